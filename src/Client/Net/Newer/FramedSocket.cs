namespace Port.Net;

/// <summary>A WebSocket with a frame reader of its own, so that no byte outlives its connection. A framing error closes it.</summary>
sealed class FramedSocket : IDisposable
{
    readonly PortSocket socket = new();
    readonly FrameReader frames = new();
    bool abandoned;

    public FramedSocket(string url) => socket.Connect(url);

    public bool IsOpen => socket.IsOpen;

    /// <summary>Whether the socket has closed, and everything that it received has been taken.</summary>
    public bool IsOver { get; private set; }

    /// <summary>Whether <see cref="JustOpened"/> has said yes.</summary>
    public bool IsGreeted { get; private set; }

    /// <summary>True once, when the socket is first found open.</summary>
    public bool JustOpened() => !IsGreeted && (IsGreeted = socket.IsOpen);

    public void Send(byte[] frame) => socket.Send(frame);

    /// <summary>The next whole frame, or null when there is none for now.</summary>
    public (int Magic, byte[] Body)? Next()
    {
        var closed = socket.IsClosed;
        try
        {
            while (!abandoned)
            {
                if (frames.Next(out var magic, out var body))
                    return (magic, body);
                if (socket.Receive() is not { } message)
                    break;
                frames.Feed(message);
            }
        }
        catch (FormatException error)
        {
            Log.Warning("[port] " + error.Message);
            Dispose();
        }

        IsOver = closed || abandoned;
        return null;
    }

    public void Dispose()
    {
        abandoned = true;
        socket.Dispose();
    }
}
