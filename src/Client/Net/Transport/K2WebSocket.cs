/*
 * Connects through a PortSocket and registers Poll with SocketPump, which runs it every frame.
 * Poll reports the opening, cuts waiting messages into packets for the handler, and finally
 * reports the end. Handler calls thus happen in Poll, not on the socket's own callbacks.
 */
using Port;
using Port.Net;

/// <summary>The classic client's frames inside WebSocket messages, polled on the main thread. The game itself uses TCP.</summary>
public sealed class K2WebSocket(K2SocketHandler handler) : RawSocket(handler)
{
    public const int WsPort = WebConfig.WebSocketPort;
    public const int RoomPort = 6665;

    PortSocket? socket;
    FrameCutter cutter = NewCutter();
    /// <summary>
    /// Whether the opening was reported; at the end it separates a lost connection from a failed
    /// connect.
    /// </summary>
    bool wasOpen;
    bool battle;

    public static string UrlFor(string host, int port)
    {
        var page = WebConfig.PageHref;
        var path = port == RoomPort ? "room" : "lobby";
        // Browsers refuse plain ws from an https page. The host argument and WsPort go unused
        // here: port 6665 gives /ws/room on the page's own host.
        if (page.StartsWith("https://", StringComparison.Ordinal))
            return $"wss://{WebConfig.Page().Host}/ws/{path}";

        return $"ws://{(page.StartsWith("http://", StringComparison.Ordinal) ? WebConfig.Host : host)}:{WsPort}/{path}";
    }

    public override void Connect(string host, int port)
    {
        Close();
        // A fresh cutter keeps half a frame of the last connection from being joined to this one.
        cutter = NewCutter();
        wasOpen = false;
        battle = port == RoomPort;
        socket = new PortSocket();
        socket.Connect(UrlFor(host, port));
        SocketPump.Add(Poll);
    }

    public override void Send(byte[] data) => socket?.Send(data);

    public override void Close()
    {
        SocketPump.Remove(Poll);
        socket?.Dispose();
        socket = null;
    }

    public void Poll()
    {
        if (socket is not { } polled)
            return;

        // Read before the inbox is emptied, so that the last messages are not lost to a close that comes in between.
        var closed = polled.IsClosed;
        // HasOpened outlasts the connection, so one that opens and ends between two polls still
        // reports both events.
        if (!wasOpen && polled.HasOpened)
        {
            wasOpen = handler.mConnected = true;
            handler.mHandler.processConnectStatus(true);
        }

        while (wasOpen && polled.Receive() is { } message)
        {
            foreach (var (magic, packet) in cutter.Cut(message))
                handler.mHandler.ProcessPacket(magic, packet);
        }

        if (closed)
            ReportClosed();
    }

    static FrameCutter NewCutter() => new((magic, length) => Log.Warning($"K2WebSocket: bad frame {magic} {length}"));

    void ReportClosed()
    {
        // Closing first stops further polls, so the end is reported once, and a Connect made by
        // the handler is not undone.
        Close();
        var wasConnected = handler.mConnected;
        handler.mConnected = false;
        if (!wasOpen)
            handler.mHandler.processConnectStatus(false);
        else if (wasConnected && battle && UserModel.getInstance().mBattle != null)
            Game.GetInstance().mNetController.AfterQueuedPackets(Game.GetInstance().mNetController.showDisconected);
        else if (wasConnected)
            handler.mHandler.processDisConnectRead();
    }
}
