namespace Zelk.Engine;

/// <summary>
/// A piece of behaviour or appearance on a <see cref="Engine.Node"/>. A failure in one of its callbacks is logged,
/// and the frame goes on.
/// </summary>
public abstract class Component : SceneObject
{
    Scheduler scheduler = null!;
    bool enabled = true;
    bool created;
    bool leaving;

    public Node Node { get; private set; } = null!;

    /// <summary>A disabled component gets no recurring callbacks and is not drawn. Its routines go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (created)
                Sync();
        }
    }

    /// <summary>Enabled, on a node that shows: true from the enable callback to the disable callback.</summary>
    public bool IsLive { get; private set; }

    internal bool Started { get; set; }

    /// <summary>A bit for each of the scheduler's lists that holds this component.</summary>
    internal int Listed { get; set; }

    /// <summary>Runs <paramref name="steps"/> up to its first wait at once. It ends when this node is hidden or this is destroyed.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Routine.Start(this, Node, steps);

    /// <summary>Calls back after <paramref name="seconds"/> of game time, also when hidden, unless this is destroyed first.</summary>
    public Routine After(float seconds, Action call) => Routine.Delay(this, seconds, call);

    /// <summary>As <see cref="After"/>, and then again every <paramref name="period"/> seconds.</summary>
    public Routine Every(float first, float period, Action call)
    {
        return Routine.Start(this, null, Repeat());

        IEnumerable<Wait> Repeat()
        {
            for (var wait = first; ; wait = period)
            {
                yield return Wait.Seconds(wait);
                Stage.Guard(call);
            }
        }
    }

    /// <summary>Ends every routine and delayed call that this component started.</summary>
    public void StopRoutines() => scheduler.StopRoutinesOf(this);

    public sealed override void DestroyNow()
    {
        if (leaving)
            return;

        Farewell();
        MarkDestroyed();
        Node.Detach(this);
    }

    public override string ToString() => $"{GetType().Name} on {Node}";

    internal void AttachTo(Node node)
    {
        Node = node;
        scheduler = Stage.Current.Scheduler;
    }

    /// <summary>Raises whichever of the creation, enable and disable callbacks the present state calls for.</summary>
    internal void Sync()
    {
        if (!created && !leaving && Node.ActiveInTree)
        {
            created = true;
            Invoke(Callback.Create);
        }

        var live = enabled && !leaving && Node.ActiveInTree;
        if (live == IsLive)
            return;

        IsLive = live;
        if (live)
            scheduler.Enlist(this);
        Invoke(live ? Callback.Enable : Callback.Disable);
    }

    internal void Farewell()
    {
        if (leaving)
            return;

        leaving = true;
        Sync();
        if (created)
            Invoke(Callback.Destroy);
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    internal void Invoke(Callback callback)
    {
        try
        {
            Dispatch(callback);
        }
        catch (Exception failure)
        {
            Log.Error($"{this}: {failure}");
        }
    }

    /// <summary>Once, inside instantiation when the whole template is wired; on a hidden node, when it first shows.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first frame callback, so the creator has had time to set fields and re-parent.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every <see cref="Time.FixedStep"/> of game time.</summary>
    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Every frame, after all frame callbacks, routines and animation.</summary>
    protected virtual void OnAfterFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component whose creation callback has run.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnQuit() { }

    /// <summary>The node's size changed. This and the next three also come while hidden, and before the creation callback.</summary>
    protected virtual void OnResized() { }

    protected virtual void OnChildResized() { }

    /// <summary>A child was added, removed, reordered, shown or hidden.</summary>
    protected virtual void OnChildrenChanged() { }

    /// <summary>The node, or one of its ancestors, got another parent.</summary>
    protected virtual void OnParentChanged() { }

    void Dispatch(Callback callback)
    {
        switch (callback)
        {
            case Callback.FixedStep: OnFixedStep(); break;
            case Callback.Frame: OnFrame(); break;
            case Callback.AfterFrame: OnAfterFrame(); break;
            case Callback.Create: OnCreate(); break;
            case Callback.Enable: OnEnable(); break;
            case Callback.Start: OnStart(); break;
            case Callback.Disable: OnDisable(); break;
            case Callback.Destroy: OnDestroy(); break;
            case Callback.Pause or Callback.Resume: OnPause(callback == Callback.Pause); break;
            case Callback.Focus or Callback.Blur: OnFocus(callback == Callback.Focus); break;
            case Callback.Quit: OnQuit(); break;
            case Callback.Resized: OnResized(); break;
            case Callback.ChildResized: OnChildResized(); break;
            case Callback.ChildrenChanged: OnChildrenChanged(); break;
            case Callback.ParentChanged: OnParentChanged(); break;
        }
    }
}
