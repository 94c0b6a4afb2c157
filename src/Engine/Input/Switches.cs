namespace Zelk.Engine;

/// <summary>A set of keys or buttons: which are held, and which went down or came up in this frame.</summary>
internal sealed class Switches<T> where T : notnull
{
    readonly HashSet<T> held = [];
    readonly HashSet<T> pressed = [];
    readonly HashSet<T> released = [];

    public IEnumerable<T> AllHeld => held;

    public bool AnyPressed => pressed.Count > 0;

    public bool Held(T name) => held.Contains(name);

    public bool Pressed(T name) => pressed.Contains(name);

    public bool Released(T name) => released.Contains(name);

    public void Set(T name, bool down)
    {
        if (down && held.Add(name))
            pressed.Add(name);
        else if (!down && held.Remove(name))
            released.Add(name);
    }

    public void BeginFrame()
    {
        pressed.Clear();
        released.Clear();
    }
}
