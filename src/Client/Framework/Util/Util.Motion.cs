public static partial class Util
{
    /// <summary>How long most popups take to come and go.</summary>
    public const float PopupSeconds = 0.5f;

    // Lets a new popup be placed and laid out before it starts to move.
    const float SettleSeconds = 0.001f;

    public static void MoveGameObject(Node o, float x, float y, float duration, Ease ease, CallFunc? onComplete = null) =>
        o.TweenLocalPosition(new Vector2(x, y), duration, ease).OnComplete(() => onComplete?.execute());

    public static void MoveGameObjectByWolrdPoint(Node o, float x, float y, float duration, Ease ease, CallFunc? onComplete = null) =>
        o.TweenPosition(new Vector2(x, y), duration, ease).OnComplete(() => onComplete?.execute());

    public static void ScaleGameObject(Node o, float x, float y, float duration, Ease ease) =>
        o.TweenScale(new Vector2(x, y), duration, ease);

    public static void ColorGameObject(Node o, Color color, float duration, Ease ease) => Tint(o, o.Require<Image>(), color, duration, ease);

    public static void ColorGameObjectRig(Node o, Color color, float duration, Ease ease) =>
        Tint(o, o.Require<ITinted>(), color, duration, ease);

    /// <summary>A routine that scales a popup's content in or out, and then calls back.</summary>
    public static IEnumerable<Wait> PopupScale(
        Node o, float x, float y, bool isShow, CallFunc? callback = null, float duration = PopupSeconds) =>
        Animate(ease => ScaleGameObject(o, x, y, duration, ease), isShow, callback, duration);

    /// <summary>A routine that moves a popup's content in or out, and then calls back.</summary>
    public static IEnumerable<Wait> PopupMove(
        Node o, float x, float y, bool isShow, CallFunc? callback = null, float duration = PopupSeconds) =>
        Animate(ease => MoveGameObject(o, x, y, duration, ease), isShow, callback, duration);

    public static IEnumerable<Wait> PopupShowAnim(Node content, float x, float y, float waitForSeconds, float duration, Ease ease)
    {
        yield return Wait.Seconds(waitForSeconds);
        MoveGameObject(content, x, y, duration, ease);
    }

    public static IEnumerable<Wait> DelayCallFunc(CallFunc? callback, float duration)
    {
        yield return Wait.Seconds(duration);
        callback?.execute();
    }

    /// <summary>Brings in a content that waits at <see cref="Entrance.Rise"/> or <see cref="Entrance.Drop"/>.</summary>
    public static void SlideIn(this Component popup, Node content, CallFunc? then = null) =>
        popup.StartRoutine(PopupMove(content, 0, 0, isShow: true, then));

    /// <summary>Drops the content out below the screen, and then destroys the popup unless something else is to be done.</summary>
    public static void SlideOut(this Component popup, Node content, CallFunc? then = null) =>
        popup.StartRoutine(PopupMove(content, 0, -Look.OffScreen, isShow: false, then ?? new CallFunc(popup.Node.Destroy)));

    /// <summary>Brings in a content that waits at <see cref="Entrance.Grow"/>.</summary>
    public static void GrowIn(this Component popup, Node content, CallFunc? then = null, float duration = PopupSeconds) =>
        popup.StartRoutine(PopupScale(content, 1, 1, isShow: true, then, duration));

    /// <summary>Grows a content in behind the spinner, and fills it once it has its full size.</summary>
    public static void GrowInLoading(this Component popup, Node content, Action fill)
    {
        var net = Game.GetInstance().mNetController;
        net.showLoadingNow();
        popup.GrowIn(content, new CallFunc(() =>
        {
            fill();
            net.hiddenLoading();
        }));
    }

    /// <summary>Shrinks the content to nothing, and then destroys the popup unless something else is to be done.</summary>
    public static void ShrinkOut(this Component popup, Node content, CallFunc? then = null, float duration = PopupSeconds) =>
        popup.StartRoutine(PopupScale(content, 0, 0, isShow: false, then ?? new CallFunc(popup.Node.Destroy), duration));

    static void Tint(Node node, ITinted target, Color color, float duration, Ease ease) =>
        Tween.To(node, () => target.Color, value => target.Color = value, color, duration, ease);

    static IEnumerable<Wait> Animate(Action<Ease> startTween, bool isShow, CallFunc? callback, float duration)
    {
        if (isShow)
            yield return Wait.Seconds(SettleSeconds);

        startTween(isShow ? Ease.BackOut : Ease.BackIn);
        if (!isShow || callback != null)
            yield return Wait.For(DelayCallFunc(callback, duration));
    }
}
