/*
 * Connects over a TcpLink, whose callbacks drive the phase from Connecting to Open or Closed.
 * Frames sent during the connect wait in a list, which Open flushes. The result, the time limit
 * and Close compete for the phase under one lock, and the first to change it wins. Received data
 * passes through the cutter to the handler.
 */
using System.Net.Sockets;

/// <summary>
/// The TCP transport, good for one connection. It connects in the background, and once it is closed nothing that its socket
/// still does reaches the client.
/// </summary>
public sealed class UniversalSocket : RawSocket, ILinkHandler
{
    /// <summary>A serial number for log lines.</summary>
    public int id;

    /// <summary>
    /// Guards the waiting frames and the phase changes after Connect. The same thread may enter it
    /// again, so a handler called under it can call Close or Send.
    /// </summary>
    readonly Lock gate = new();
    readonly FrameCutter cutter = new(ReportBadHeader);
    readonly List<byte[]> sentWhileConnecting = [];
    readonly TcpLink mSocket;
    ITimer? connectLimit;
    /// <summary>
    /// Volatile because OnReceived reads it without the lock.
    /// </summary>
    volatile Phase phase;

    public UniversalSocket(K2SocketHandler handler) : base(handler) =>
        mSocket = new TcpLink(this, K2SocketHandler.MAX_BUFFER_SIZE);

    enum Phase
    {
        New,
        Connecting,
        Open,
        Closed,
    }

    public override bool IsConnecting => phase == Phase.Connecting;

    public override void Connect(string host, int port)
    {
        Log.Info($"------- Connect to :{host} : {host}:{port}");
        Log.Info("result connection = " + id);
        // Set before the timer and the connect start, since both outcomes are ignored in any other
        // phase.
        phase = Phase.Connecting;

        var limit = TimeSpan.FromMilliseconds(K2SocketHandler.TIMEOUT_MILLISECONDS);
        // Fires once, after 5000 ms; the infinite period prevents a repeat.
        connectLimit = Stage.Current.Options.Clock.CreateTimer(_ => TimeOut(), null, limit, Timeout.InfiniteTimeSpan);
        mSocket.Connect(host, port);
    }

    public override void Send(byte[] data)
    {
        lock (gate)
        {
            if (IsConnecting)
            {
                // Copied, because the caller may reuse its array once Send returns.
                sentWhileConnecting.Add([.. data]);
                return;
            }
        }

        mSocket.Send(data);
    }

    public override void Close()
    {
        Log.Info("goi close");
        lock (gate)
        {
            if (phase != Phase.Closed)
                Shut();
        }
    }

    void ILinkHandler.OnConnected(SocketError result)
    {
        lock (gate)
        {
            // A result that arrives after the time limit or a Close is dropped.
            if (!IsConnecting)
                return;

            Log.Info(result.ToString());
            if (result == SocketError.Success)
                Open();
            else
                Fail(result);
        }
    }

    void ILinkHandler.OnReceived(ReadOnlySpan<byte> data)
    {
        foreach (var (magic, packet) in cutter.Cut(data))
        {
            // Checked for each packet, as handling one may close the connection; the rest of the
            // read is then dropped.
            if (phase != Phase.Open || !handler.mConnected)
                return;
            handler.mHandler.ProcessPacket(magic, packet);
        }

        if (cutter.Unfinished is var (present, length))
            Log.Info($"{"------ Not receive enough data".PadRight(125, 'p')} : {present} vs :{length}");
    }

    // A reset counts like a close: a player who only watches a battle sends nothing that would discover it.
    void ILinkHandler.OnClosed(Exception? error)
    {
        lock (gate)
        {
            // Close sets the phase first, so a close by the owner is not reported as a loss.
            if (phase != Phase.Open)
                return;

            Log.Info(error == null ? " byte transferred <0 0" : $" co loi gi day {error.Message} {id}");
            if (error != null)
                handler.SuperLog(error.Message);

            phase = Phase.Closed;
            handler.mConnected = false;
            handler.mHandler.processDisConnectRead();
        }
    }

    /// <summary>
    /// The magic is tested first. With a known magic, only lengths above 1,000,000 or below 0 get
    /// here, so 1,000,001 takes the second text and -5 the last.
    /// </summary>
    static void ReportBadHeader(string magic, int length) => Log.Warning(length switch
    {
        _ when !BoomConfig.magics.Contains(magic) => $"{new string('-', 98)} Magic fail:{magic}",
        > 0 => "=============================Length too looooooooooooooooooooong",
        _ => $"{"oooooooooooooooooooooooochob".PadRight(92, 'o')} {length}",
    });

    void Open()
    {
        connectLimit?.Dispose();
        try
        {
            // Flushed while the phase is still Connecting and the lock is held, so no later frame
            // can overtake these.
            sentWhileConnecting.ForEach(frame => mSocket.Send(frame));
        }
        catch (IOException error)
        {
            // The first read finds the connection broken, and reports it.
            handler.SuperLog(error.Message);
        }

        sentWhileConnecting.Clear();
        handler.mConnected = true;
        // Set before the report, so that a handler that sends at once reaches the socket and not
        // the list, which is no longer flushed.
        phase = Phase.Open;
        handler.mHandler.processConnectStatus(true);
    }

    void Fail(SocketError error)
    {
        var badAddress = error is SocketError.HostNotFound or SocketError.InvalidArgument;
        Log.Info(badAddress ? "connect exception = " + error : "goi ket noi nhung ko thanh cong");
        handler.SuperLog(error.ToString());

        // Shut before reporting, so the handler finds the transport closed and a late result is
        // ignored.
        Shut();
        if (error == SocketError.TimedOut)
            handler.mHandler.processConnectTimeOut();
        else
            handler.mHandler.processConnectStatus(false);
    }

    void TimeOut()
    {
        // The timer may fire while the connect is finishing, so the phase is checked again under
        // the lock.
        lock (gate)
        {
            if (IsConnecting)
                Fail(SocketError.TimedOut);
        }
    }

    /// <summary>
    /// Called with the lock held. The phase changes before the socket is disposed, so callbacks
    /// caused by the disposal are ignored.
    /// </summary>
    void Shut()
    {
        handler.mConnected = false;
        phase = Phase.Closed;
        connectLimit?.Dispose();
        mSocket.Dispose();
    }
}
