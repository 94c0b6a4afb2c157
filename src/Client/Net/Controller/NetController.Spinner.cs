public sealed partial class NetController
{
    /// <summary>Seconds after which an active spinner gives up.</summary>
    public const float timeShowLoading = 10;

    public LoadingSpinner loading = null!;

    const float SpinnerDelay = 2.5f;

    float timeCount;
    Routine? delayedSpinner;
    SceneObject? noDataOwner;

    /// <summary>What was last asked of a server, to name in the log if the spinner gives up.</summary>
    public string Awaited { get; set; } = "";

    /// <summary>Run once when the spinner gives up, unless the component whose method it is has been destroyed.</summary>
    public NetControllerDelegate? m_CannotReceiveDataCB
    {
        get;
        set => (field, noDataOwner) = (value, value?.Target as SceneObject);
    }

    /// <param name="owner">The screen that waits; needed only when <paramref name="func"/> captures local variables.</param>
    public void onCannotReceiveDataCallback(NetControllerDelegate func, SceneObject? owner = null)
    {
        m_CannotReceiveDataCB = func;
        noDataOwner = owner ?? noDataOwner;
    }

    /// <summary>Drops the give-up of a screen that has had its answer or is closing, so that a later time-out cannot reach it.</summary>
    public void forgetCannotReceiveData(object owner)
    {
        if (ReferenceEquals(m_CannotReceiveDataCB?.Target, owner))
            m_CannotReceiveDataCB = null;
    }

    // Neither form shows while a connection dialog is open: the spinner would cover its buttons.
    public void showLoadingNow()
    {
        if (popupShow)
            return;

        delayedSpinner?.Stop();
        loading.Node.Active = true;
        loading.Play(LoadingSpinner.Turning);
    }

    public void showLoading(float timeDelay = SpinnerDelay)
    {
        if (popupShow || loading.Node.Active)
            return;

        loading.Node.Active = true;
        loading.Play(LoadingSpinner.Waiting);
        delayedSpinner = After(timeDelay, showLoadingNow);
    }

    public void hiddenLoading()
    {
        timeCount = 0;
        loading.Node.Active = false;
        delayedSpinner?.Stop();
    }

    void WatchSpinner()
    {
        if (!loading.Node.Active)
            return;

        timeCount += Time.Delta;
        if (timeCount < timeShowLoading)
            return;

        hiddenLoading();
        Log.Miss("answer", Awaited);
        Util.ShowToast(Terms.Get("KhongnhandulieuThulaisau"), Toast.LONG_TIME);

        var giveUp = noDataOwner is { IsDestroyed: true } ? null : m_CannotReceiveDataCB;
        m_CannotReceiveDataCB = null;
        giveUp?.Invoke();
    }
}
