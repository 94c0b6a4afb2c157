namespace Port.Net;

/// <summary>Runs poll actions every frame, for owners of sockets that have no component of their own.</summary>
public sealed class SocketPump : Component
{
    static readonly List<Action> pollers = [];
    static SocketPump? instance;

    public static void Add(Action poll)
    {
        if (instance == null)
        {
            instance = new Node("SocketPump").Add<SocketPump>();
            instance.Node.KeepAcrossScenes();
        }

        if (!pollers.Contains(poll))
            pollers.Add(poll);
    }

    public static void Remove(Action poll) => pollers.Remove(poll);

    // Backwards, so that an action may remove itself.
    protected override void OnFrame()
    {
        for (var i = pollers.Count - 1; i >= 0; i--)
        {
            if (i < pollers.Count)
                pollers[i]();
        }
    }
}
