namespace Zelk.Engine;

/// <summary>
/// A list of handlers of two kinds: those that a layout binds come along when their node is cloned, those added at
/// run time do not. Bound handlers run first.
/// </summary>
public abstract class SignalBase<THandler> : ICopiesBindings where THandler : Delegate
{
    // Replaced rather than changed, so that handlers can come and go while the signal is being raised.
    THandler[] handlers = [];
    int bound;

    private protected SignalBase()
    {
    }

    public bool HasHandlers => handlers.Length > 0;

    private protected THandler[] Handlers => handlers;

    /// <summary>For layouts: a handler that a clone gets too, retargeted when its target is inside the cloned subtree.</summary>
    public void Bind(THandler handler)
    {
        handlers = [.. handlers[..bound], handler, .. handlers[bound..]];
        bound++;
    }

    /// <summary>A run-time handler, which a clone does not get.</summary>
    public void Add(THandler handler) => handlers = [.. handlers, handler];

    /// <summary>Removes a run-time handler.</summary>
    public void Remove(THandler handler) => handlers = [.. handlers[..bound], .. handlers[bound..].Where(other => !other.Equals(handler))];

    /// <summary>Drops the run-time handlers, and keeps the bound ones.</summary>
    public void ClearAdded() => handlers = handlers[..bound];

    /// <summary>Drops the handlers of both kinds.</summary>
    public void Clear() => (handlers, bound) = ([], 0);

    void ICopiesBindings.CopyBindingsFrom(object source, Func<Delegate, Delegate> retarget)
    {
        var other = (SignalBase<THandler>)source;
        handlers = [.. other.handlers[..other.bound].Select(handler => (THandler)retarget(handler)), .. handlers[bound..]];
        bound = other.bound;
    }
}
