/// <summary>Passes an animation's numbered events to whoever registered for them.</summary>
public sealed class AnimHandler : Component
{
    public Animator m_Animator = null!;

    readonly Dictionary<int, AnimHandlerDelegate> dictAnimEvent = [];

    public delegate void AnimHandlerDelegate(int id);

    public Animator animator => m_Animator;

    /// <summary>
    /// Keeps one handler per id; registering again replaces the earlier one.
    /// </summary>
    public void onAnimEventCallback(int id, AnimHandlerDelegate func) => dictAnimEvent[id] = func;

    /// <summary>
    /// An id without a handler is ignored. The id is passed on, so one handler can serve several
    /// events.
    /// </summary>
    public void onAnimEvent(int id) => dictAnimEvent.GetValueOrDefault(id)?.Invoke(id);

    public void onShow() => Node.Active = true;

    public void onHide() => Node.Active = false;

    public void onDestroy() => Node.Destroy();
}
