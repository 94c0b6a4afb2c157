namespace Zelk.Engine;

public sealed partial class Node
{
    readonly List<Component> components = [];

    /// <summary>The components in the order of their adding.</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>Adds a component. <paramref name="setUp"/> runs before its creation callback.</summary>
    public T Add<T>(Action<T>? setUp = null) where T : Component, new()
    {
        var component = new T();
        Attach(component);
        setUp?.Invoke(component);
        component.Sync();
        return component;
    }

    /// <summary>The first component that is a <typeparamref name="T"/>, which may be an interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
                return match;
        }

        return null;
    }

    /// <summary>As <see cref="Get{T}"/>, among the components that are enabled, whether or not the node shows.</summary>
    public T? GetEnabled<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && component.Enabled && !component.IsDestroyed)
                return match;
        }

        return null;
    }

    /// <summary>As <see cref="Get{T}"/>, for a component that has to be there.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The first match on this node or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeHidden = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in children)
        {
            if ((includeHidden || child.active) && child.GetInChildren<T>(includeHidden) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Every match on this node and below it, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeHidden = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeHidden);
        return found;
    }

    /// <summary>The nearest match on this node or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    internal void Attach(Component component)
    {
        component.AttachTo(this);
        components.Add(component);
    }

    internal void Detach(Component component) => components.Remove(component);

    void Collect<T>(List<T> found, bool includeHidden) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
                found.Add(match);
        }

        foreach (var child in children)
        {
            if (includeHidden || child.active)
                child.Collect(found, includeHidden);
        }
    }

    void Notify(Callback callback)
    {
        if (callback == Callback.ChildrenChanged)
            ChildOrder = ChildOrder.Unknown;
        for (var i = 0; i < components.Count; i++)
            components[i].Invoke(callback);
    }

    void NotifyTree(Callback callback)
    {
        Notify(callback);
        for (var i = 0; i < children.Count; i++)
            children[i].NotifyTree(callback);
    }
}
