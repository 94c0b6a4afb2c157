/// <summary>
/// What the account popups share: a body that grows in and shrinks out, and a wait for the server's answer during which
/// neither sending again nor closing is allowed.
/// </summary>
public abstract class AccountPopup : GameStateListener
{
    public Node m_GoContent = null!;

    /// <summary>Seconds left to wait for an answer; 0 when nothing is pending.</summary>
    public float m_TimeDelay;

    protected abstract float MaxDelay { get; }

    /// <summary>The term that asks the player to wait.</summary>
    protected abstract string WaitTerm { get; }

    public void onClose()
    {
        if (!StillWaiting())
            this.ShrinkOut(m_GoContent);
    }

    /// <summary>Toasts the wait term while an answer is pending.</summary>
    protected bool StillWaiting()
    {
        if (m_TimeDelay <= 0)
            return false;

        Util.ShowToast(Terms.Get(WaitTerm), Toast.LONG_TIME);
        return true;
    }

    protected void StartWaiting(bool sent)
    {
        if (sent)
            m_TimeDelay = MaxDelay;
    }

    /// <summary>Reads a web answer, or null when it is empty or not JSON (the web client has already told the player).</summary>
    protected static JsonTree? Answer(string text)
    {
        try
        {
            return Json.Parse(text) is { IsObject: true } answer ? answer : null;
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }

    protected override void OnStart()
    {
        m_GoContent.LocalScale = Vector2.Zero;
        this.GrowIn(m_GoContent);
    }

    protected override void OnFrame() => m_TimeDelay = Math.Max(0, m_TimeDelay - Time.Delta);
}
