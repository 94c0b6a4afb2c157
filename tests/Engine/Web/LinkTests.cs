/*
 * Checks TCP and web socket links against real sockets on loopback. The test class is itself the
 * links' handler: each callback adds a line to a queue, which the tests compare with the expected
 * story. Callbacks run while the test goes on, so the queue is concurrent, and the tests wait for
 * a condition before they assert on background work. The network's snapshot, a pending count and a
 * list of links, shows what is still alive.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;

namespace Zelk.Engine.Tests;

public sealed class LinkTests : ILinkHandler, IDisposable
{
    readonly ConcurrentQueue<string> heard = new();
    /// <summary>
    /// Set at first, so received data passes straight through; a test resets it to hold the handler
    /// inside its callback.
    /// </summary>
    readonly ManualResetEventSlim mayReturn = new(true);
    readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LinkTests() => listener.Start();

    /// <summary>
    /// The listener asks for port 0 and the system picks a free one, so the real number is known
    /// only after the constructor has started it.
    /// </summary>
    int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

    public void Dispose() => listener.Dispose();

    void ILinkHandler.OnConnected(SocketError result) => heard.Enqueue($"{result}");

    void ILinkHandler.OnClosed(Exception? error) => heard.Enqueue(error is null ? "closed" : "broken");

    void ILinkHandler.OnReceived(ReadOnlySpan<byte> data)
    {
        heard.Enqueue($"{data.Length} bytes");
        // The time limit frees the link's thread even if the test fails before setting the event.
        mayReturn.Wait(TimeSpan.FromSeconds(20));
    }

    [Fact]
    public async Task Bytes_count_as_handled_only_after_the_handler_and_a_link_is_listed_until_its_close_is_handled()
    {
        using var test = new TestStage();
        var link = new TcpLink(this);
        await link.Connect("127.0.0.1", Port);
        using var peer = listener.AcceptSocket();
        var state = new LinkState(((IPEndPoint)peer.RemoteEndPoint!).Port, Port, BytesSent: 3, BytesHandled: 0);

        mayReturn.Reset();
        link.Send(new byte[3]);
        // Answers the 3 bytes received with 5, so that the sent and handled counts cannot be
        // mistaken for each other.
        peer.Send(new byte[peer.Receive(new byte[9]) + 2]);
        WebFixture.Await(() => heard.Count == 2);
        // The handler has the 5 bytes but has not returned, so they do not count yet.
        Assert.Equal([state], Network.Current.Snapshot().Links);

        mayReturn.Set();
        WebFixture.Await(() => Network.Current.Snapshot().Links[0].BytesHandled == 5);
        peer.Close();
        WebFixture.Await(() => Network.Current.Snapshot() is (0, []));
        Assert.Equal(["Success", "5 bytes", "closed"], heard);
        Assert.Throws<IOException>(() => link.Send(new byte[1]));
    }

    [Fact]
    public async Task A_link_closed_here_delivers_its_last_bytes_and_tells_its_handler_nothing()
    {
        using var test = new TestStage();
        var link = new TcpLink(this);
        await link.Connect("127.0.0.1", Port);
        using var peer = listener.AcceptSocket();

        link.Send(new byte[4]);
        link.Dispose();

        // The second receive gives 0, the end of the stream: the link closed in good order after
        // its 4 bytes.
        Assert.Equal([4, 0], [peer.Receive(new byte[9]), peer.Receive(new byte[9])]);
        Assert.True(Network.Current.Snapshot() is (0, []));
        Assert.Equal(["Success"], heard);
    }

    [Fact]
    public async Task A_refused_or_senseless_connect_is_reported_and_leaves_nothing_in_flight()
    {
        using var test = new TestStage();
        // The listener is up on this port, so the refusals below come from the route and not from
        // the system.
        Network.Current.Route = _ => null;

        await new TcpLink(this).Connect("127.0.0.1", Port);
        await new WebSocketLink(this).Connect($"ws://127.0.0.1:{Port}/");
        // Bad arguments are also told to the handler as a result, not thrown.
        await new TcpLink(this).Connect("", -1);

        Assert.Equal(["ConnectionRefused", "ConnectionRefused", "InvalidArgument"], heard);
        Assert.True(Network.Current.Snapshot() is (0, []));
    }

    [Fact]
    public async Task A_web_socket_message_arrives_whole_however_it_was_cut()
    {
        using var web = new WebFixture(async context =>
        {
            using var peer = await context.WebSockets.AcceptWebSocketAsync();
            // The size of the client's message sets the number of fragments: 4 bytes bring 4 times
            // 50,000, and only the last is marked as the end.
            var parts = (await peer.ReceiveAsync(new byte[9], default)).Count;
            for (var part = 1; part <= parts; part++)
                await peer.SendAsync(new byte[50_000], WebSocketMessageType.Binary, part == parts, default);

            await peer.CloseAsync(WebSocketCloseStatus.NormalClosure, "", default);
        });
        var link = new WebSocketLink(this);

        await link.Connect("ws://game.test/lobby");
        link.Send(new byte[4]);

        WebFixture.Await(() => Network.Current.Snapshot() is (0, []));
        Assert.Equal(["Success", "200000 bytes", "closed"], heard);
    }
}
