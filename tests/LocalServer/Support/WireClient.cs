/*
 * Speaks the server's protocol over a loopback connection, plain or through a WebSocket, so that
 * tests need no sleeps. SendBytes writes and waits until the server has counted the bytes; Receive
 * reads exactly the bytes that the server says it has sent and sorts the decoded packets into
 * inbox and states. Expect and the Take methods call Receive first and then remove from those
 * lists. The counters written and read must therefore match the server's counts byte for byte.
 */
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;

namespace Zelk.LocalServer.Tests;

/// <summary>A bare client on a real socket. Each call returns when nothing is in flight, by the server's own counts.</summary>
public sealed class WireClient : IDisposable
{
    readonly GameServer server;
    readonly Socket socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
    readonly Stream stream;
    readonly FrameReader frames = new();
    readonly List<K2Message> inbox = [];
    readonly List<K3Frame> states = [];
    readonly int port;
    long written;
    long read;

    public WireClient(GameServer server, string session, Line line, bool webSocket)
    {
        this.server = server;
        Session = session;
        // A read that waits for bytes that never come fails after 20 seconds instead of hanging
        // the run.
        socket.ReceiveTimeout = 20_000;
        var tcpPort = line == Line.Lobby ? Ports.Lobby : Ports.Battle;
        // Both lines share one WebSocket port and are told apart by the path given to Upgrade;
        // plain connections have a port for each line.
        socket.Connect(IPAddress.Loopback, server.RealPort(webSocket ? Ports.WebSocket : tcpPort));
        // The server knows this client by its port. It is saved now because the socket can no
        // longer be asked once it is disposed, and Close still needs it.
        port = ((IPEndPoint)socket.LocalEndPoint!).Port;
        stream = new NetworkStream(socket, ownsSocket: true);
        if (webSocket)
            stream = Upgrade(stream, line == Line.Lobby ? "lobby" : "room");
    }

    public string Session { get; }

    public long Id => State.PlayerId;

    public bool IsClosed => State.Closed;

    /// <summary>
    /// The system may hand a port out again, so the latest connection with it is taken.
    /// </summary>
    ConnectionState State => server.Connections().LastOrDefault(connection => connection.RemotePort == port);

    public void Send(int service, IProtoMessage? body = null) =>
        SendBytes(K2.Frame(Session, service, body == null ? null : Proto.ToBytes(body)));

    public void SendBytes(byte[] bytes)
    {
        stream.Write(bytes);
        written += bytes.Length;
        WaitUntil(() => State.Received == written);
    }

    /// <summary>Sends a request, and gives the answer under the same id.</summary>
    public T Ask<T>(int service, IProtoMessage? body = null) where T : IProtoMessage, new()
    {
        Send(service, body);
        return Expect<T>(service);
    }

    public CommonVector Ask(int service, params long[] numbers) => Ask<CommonVector>(service, Vector.Of(numbers));

    /// <summary>Takes the oldest packet with this id out of what has arrived.</summary>
    public T Expect<T>(int service) where T : IProtoMessage, new()
    {
        Receive();
        // Checked before the search, so a missing packet fails the test and shows the ids that did
        // arrive.
        Assert.Contains(service, inbox.Select(message => message.Opcode));
        var found = inbox.Find(message => message.Opcode == service);
        inbox.Remove(found);
        return Proto.Parse<T>(found.Payload);
    }

    public CommonVector Expect(int service) => Expect<CommonVector>(service);

    /// <summary>Takes all the packets that have arrived, and gives their ids.</summary>
    public int[] Take() => [.. TakeMessages().Select(message => message.Opcode)];

    /// <summary>Takes all the packets that have arrived, bodies and all.</summary>
    public K2Message[] TakeMessages()
    {
        Receive();
        K2Message[] taken = [.. inbox];
        inbox.Clear();
        return taken;
    }

    /// <summary>Takes all the battle states that have arrived.</summary>
    public K3Frame[] TakeStates()
    {
        Receive();
        K3Frame[] taken = [.. states];
        states.Clear();
        return taken;
    }

    /// <summary>
    /// Reads away what was sent before the end, then tries one more byte: a read gives 0 only when
    /// the other side has closed. On a plain connection that is still open, the read runs into the
    /// timeout and throws.
    /// </summary>
    public bool SeesTheEnd()
    {
        Receive();
        return stream.Read(new byte[1]) == 0;
    }

    /// <summary>
    /// Unlike Dispose, this waits until the server has noticed, so a test can go on to reconnect or
    /// move the clock.
    /// </summary>
    public void Close()
    {
        Dispose();
        WaitUntil(() => IsClosed);
    }

    public void Dispose() => socket.Dispose();

    static void WaitUntil(Func<bool> settled) => Assert.True(SpinWait.SpinUntil(settled, TimeSpan.FromSeconds(20)));

    static Stream Upgrade(Stream tcp, string path)
    {
        // The callback hands over the stream that is already connected, so the handshake runs on
        // the socket whose port is known and no second one is opened.
        var http = new HttpMessageInvoker(new SocketsHttpHandler { ConnectCallback = (_, _) => new(tcp), UseProxy = false });
        var webSocket = new ClientWebSocket();
        webSocket.ConnectAsync(new Uri($"ws://{Ports.Host}/{path}"), http, CancellationToken.None).GetAwaiter().GetResult();
        // Wrapped as a stream, the WebSocket is read and written by the same code as plain TCP.
        // The counts then cover the payload, without the WebSocket's own headers.
        return WebSocketStream.Create(webSocket, WebSocketMessageType.Binary);
    }

    void Receive()
    {
        // With 150 bytes sent and 100 read, this takes 50; with nothing new, the array is empty
        // and the read returns at once.
        var bytes = new byte[State.Sent - read];
        stream.ReadExactly(bytes);
        read += bytes.Length;
        frames.Feed(bytes);
        // The bytes may hold several frames, and one K2 frame may hold several messages. Frames
        // with any other magic are decoded as battle states.
        while (frames.Next(out var magic, out var body))
        {
            if (magic == K2.MagicK2)
                inbox.AddRange(K2.Messages(body));
            else
                states.Add(K3.Decode(body));
        }
    }
}
