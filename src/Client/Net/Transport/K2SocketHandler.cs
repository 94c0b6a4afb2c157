/// <summary>What a transport reports to: the base of the lobby client and the battle client.</summary>
public abstract class K2SocketHandler
{
    public const int TIMEOUT_MILLISECONDS = 5000;
    public const int MAX_BUFFER_SIZE = 12048;

    public readonly InputHandler mHandler;

    /// <summary>Whether the current transport is connected. Socket threads and the main thread both write it.</summary>
    public volatile bool mConnected;

    protected K2SocketHandler() => mHandler = new InputHandler(this);

    /// <summary>Whether the game still counts on this connection, so that its loss has to be dealt with.</summary>
    public abstract bool IsNeeded { get; }

    /// <summary>Gets the text of every error that a transport catches, and ignores it: the transport logs it too.</summary>
    public void SuperLog(string msg)
    {
    }
}
