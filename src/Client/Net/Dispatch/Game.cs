/// <summary>Owns, for the whole run, the two server connections and the list of screens that listen to them.</summary>
public sealed class Game
{
    public readonly K2Socket1 session = new();
    public readonly K2SocketGame sessionBattle = new();

    /// <summary>The live listeners, oldest first.</summary>
    public readonly List<GameStateListener> handler = [];

    /// <summary>Null until the first login scene has made it; every later screen can count on it.</summary>
    public NetController mNetController = null!;

    static Game? instance;

    /// <summary>The battle client during a battle, the lobby client otherwise.</summary>
    public K2Socket1 ClientInUse => session.blockSend() ? sessionBattle : session;

    public static Game GetInstance() => instance ??= new Game();

    /// <summary>Queues a packet for the main thread. Any thread may call it.</summary>
    public void ProcessKEvent(int eventId, byte[]? datas) => mNetController.addPackage(eventId, datas);

    /// <summary>Tells every listener, including one that an earlier listener creates on hearing it.</summary>
    public void TellListeners(Action<GameStateListener> tell)
    {
        for (var i = 0; i < handler.Count; i++)
        {
            // One screen that cannot read a packet must not keep it from the screens after it.
            var listener = handler[i];
            try
            {
                tell(listener);
            }
            catch (Exception error)
            {
                Log.Error($"{listener.GetType().Name} failed on what it heard: {error}");
            }
        }
    }
}
