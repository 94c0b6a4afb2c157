/*
 * Drives a running server through plain sockets, test clients and signed web calls, and checks
 * where it closes, refuses or keeps serving. Most tests send through clients made by the base
 * class, move the test clock with Pass or Clock.Advance, and look at IsClosed or the answers
 * taken. State inside the server is read and changed through Controls.Do, which runs as one
 * transaction. The connection limits get a server of their own with small numbers and real
 * sockets, and the account tests use the web gate through the Get and Login helpers at the end.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Reflection;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Zelk.LocalServer.Tests;

/// <summary>What a client that means harm can do to the server from a plain socket, and what the server does about it.</summary>
public class HostileClientTests : ServerTest
{
    /// <summary>
    /// Bypasses a system proxy, which could otherwise catch the calls to the local gate.
    /// </summary>
    static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    [Theory]
    [InlineData(64 * 1024, false)]
    [InlineData((64 * 1024) + 1, true)]
    [InlineData(8 * 1024 * 1024, true)]
    public void A_stranger_may_declare_a_small_frame_only(int length, bool closed)
    {
        var stranger = Connect("nobody");
        var header = new byte[K2.HeaderSize];
        K2.WriteHeader(header, K2.MagicK2, length);

        // Just 100 bytes of body follow the header, so a closed connection was judged by the
        // length it declared and not by what arrived. 65,536 is still accepted and 65,537 is not.
        stranger.SendBytes([.. header, .. new byte[100]]);

        Assert.Equal(closed, stranger.IsClosed);
    }

    [Fact]
    public void A_player_may_send_larger_frames_than_a_stranger_but_not_without_bound()
    {
        var player = InLobby("Mai");
        player.SendBytes(K2.Frame(player.Session, PING_IDLE, new byte[200 * 1024]));
        Assert.False(player.IsClosed);

        player.SendBytes(K2.Frame(player.Session, PING_IDLE, new byte[300 * 1024]));
        Assert.True(player.IsClosed);

        // A request that logs the connection in counts for the frame right behind it, though both come in one piece.
        var fresh = Connect(player.Session);
        // The second frame's 200 KiB is over a stranger's 64 KiB, so it passes only if the first
        // frame's login counts by the time its length is checked. The idle ping brings no answer,
        // which leaves one entry to take.
        fresh.SendBytes([.. K2.Frame(fresh.Session, INVENTORY_LIST_ITEM, null), .. K2.Frame(fresh.Session, PING_IDLE, new byte[200 * 1024])]);
        Assert.False(fresh.IsClosed);
        Assert.Equal([INVENTORY_LIST_ITEM], fresh.Take());
    }

    [Fact]
    public void A_stranger_is_closed_thirty_seconds_after_it_opened_whatever_it_sent_and_a_player_is_not()
    {
        var (silent, beating, halfway) = (Connect("nobody"), Connect("nobody"), Connect("nobody"));
        var (late, player) = (Connect(Controls.CreatePlayer("Lan").Session), InLobby("Mai"));
        // Five bytes are less than a whole frame, so this connection stays in the middle of
        // reading one.
        halfway.SendBytes(K2.Frame("nobody", PING_IDLE, null)[..5]);
        // Steps of 10, 10 and 9 seconds add up to 29, just short of the limit, with a ping from
        // one stranger before each step.
        for (var second = 0; second < 29; second += 10)
        {
            beating.Send(PING_IDLE);
            Pass(Math.Min(10, 29 - second));
        }

        // Logging in at 29 seconds must lift the limit from a connection that was as old as the
        // strangers.
        late.Ask<ProtoLoginResponse>(LOGIN_SESSION);
        Assert.False(silent.IsClosed || beating.IsClosed || halfway.IsClosed);

        // Brings the total to 30.1 seconds.
        Pass(1.1);
        Assert.True(silent.IsClosed && beating.IsClosed && halfway.IsClosed);
        Assert.False(late.IsClosed || player.IsClosed);
    }

    [Fact]
    public void Connections_beyond_the_limits_in_all_and_from_one_address_are_closed_at_once()
    {
        var folder = Directory.CreateTempSubdirectory("zelk-capped").FullName;
        // Four from one address and two from another reach both limits, so the fifth from address
        // 1 tests the limit per address and the first from address 3 the limit in all.
        var options = ServerOptions.ForTests(folder, Assets, Clock) with { MaxConnections = 6, MaxConnectionsPerAddress = 4 };
        var sockets = new List<Socket>();
        try
        {
            using var capped = GameServer.Start(options);
            Socket Open(int address, int port = Ports.Lobby) => Opened(sockets, capped, address, port);
            int OpenOnServer() => capped.Connections().Count(connection => !connection.Closed);

            var first = Enumerable.Range(0, 4).Select(_ => Open(1)).ToArray();
            Assert.True(IsRefused(Open(1)));
            var second = new[] { Open(2), Open(2, Ports.Battle) };
            // Connect can return on the client before the server has counted the connection, so
            // the test waits for all six before it tries a seventh.
            Assert.True(SpinWait.SpinUntil(() => OpenOnServer() == 6, TimeSpan.FromSeconds(10)));
            Assert.True(IsRefused(Open(3)));
            Assert.True(IsRefused(Open(3, Ports.WebSocket)));
            // A socket polls as readable when data has come or the other side has closed, so false
            // means that it is still open and that nothing was sent.
            Assert.All([.. first, .. second], socket => Assert.False(socket.Poll(0, SelectMode.SelectRead)));

            // A place that comes free is taken again, once the server has let go of the closed connection.
            first[0].Dispose();
            // Each try opens a new socket, because a refused one stays closed. Half a second
            // without a close (Poll counts in microseconds) means that it was let in.
            Assert.True(SpinWait.SpinUntil(() => !Open(3).Poll(500_000, SelectMode.SelectRead), TimeSpan.FromSeconds(10)));
            Assert.True(SpinWait.SpinUntil(() => OpenOnServer() == 6, TimeSpan.FromSeconds(10)));
        }
        finally
        {
            sockets.ForEach(socket => socket.Dispose());
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Binds the client to 127.0.0.x, so that the server sees a different address for each number,
    /// while port 0 lets the system choose the local port. The socket joins the list before it
    /// binds or connects, so the caller's cleanup disposes of it even when one of these throws.
    /// </summary>
    static Socket Opened(List<Socket> sockets, GameServer server, int address, int port)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { ReceiveTimeout = 10_000 };
        sockets.Add(socket);
        socket.Bind(new IPEndPoint(new IPAddress([127, 0, 0, (byte)address]), 0));
        socket.Connect(IPAddress.Loopback, server.RealPort(port));
        return socket;
    }

    /// <summary>Whether the server closed the connection without waiting for a word from the client.</summary>
    static bool IsRefused(Socket socket)
    {
        // Receive returns 0 on an orderly close, and a reset counts as a refusal too. A connection
        // that stays open and silent runs into the 10 second timeout set in Opened, and that
        // exception passes the filter and fails the test.
        try
        {
            return socket.Receive(new byte[1]) == 0;
        }
        catch (SocketException error) when (error.SocketErrorCode == SocketError.ConnectionReset)
        {
            return true;
        }
    }

    [Fact]
    public async Task Battles_step_between_the_requests_of_one_frame_and_a_frame_carries_few()
    {
        const int Slow = 100;
        var player = InLobby("Mai");
        // Makes each ping take 100 ms, so that a whole frame takes far longer than a step should
        // have to wait.
        Controls.Answer(GAME_PING, request =>
        {
            Thread.Sleep(Slow);
            request.Reply();
        });
        // The frame is handled on another thread, so that this one can go on stepping the battles
        // meanwhile and time how long each step is held up.
        var sending = Task.Run(
            () => player.SendBytes(Requests(player.Session, Dispatcher.MaxActionsPerFrame)), TestContext.Current.CancellationToken);
        var longest = TimeSpan.Zero;
        while (!sending.IsCompleted)
        {
            var step = Stopwatch.StartNew();
            Pass(0.02);
            longest = TimeSpan.FromTicks(Math.Max(longest.Ticks, step.Elapsed.Ticks));
        }

        await sending;
        // A step waits for about one request, not for the whole frame's 1.6 s.
        var bound = TimeSpan.FromMilliseconds(Dispatcher.MaxActionsPerFrame * Slow / 2);
        Assert.True(longest < bound, $"A step waited {longest.TotalMilliseconds:0} ms");
        Assert.Equal(Dispatcher.MaxActionsPerFrame, player.Take().Count(service => service == GAME_PING));

        player.SendBytes(Requests(player.Session, Dispatcher.MaxActionsPerFrame + 1));
        Assert.True(player.IsClosed);
        // The frame with one request too many is refused whole: not even its first requests are
        // answered.
        Assert.Empty(player.Take());
    }

    [Fact]
    public void Logouts_again_and_again_leave_one_watch_on_the_connection_and_the_last_one_counts()
    {
        var mai = InLobby("Mai");
        var connection = Controls.Do(() => Server.Get<Dispatcher>().Connections.Single(open => open.PlayerId == mai.Id));
        for (var frame = 0; frame < 20; frame++)
            mai.SendBytes(Requests(mai.Session, Dispatcher.MaxActionsPerFrame, LOG_OUT));

        // Two handlers on each event, however many logouts came. A logout that added another watch
        // each time would raise these numbers with every request.
        Assert.Equal((2, 2), Controls.Do(() => (Handlers(connection, "FrameArrived"), Handlers(connection, "Closed"))));

        // Declined by a request, then asked again and agreed to by leaving: the session ends.
        mai.Ask<ProtoStorage>(INVENTORY_LIST_ITEM);
        mai.Ask(LOG_OUT);
        mai.Close();
        var back = Connect(mai.Session);
        back.Send(INVENTORY_LIST_ITEM);
        back.Expect(LOGIN_REQUIRE);
    }

    /// <summary>
    /// An event declared without its own accessors keeps its handlers in a private field of the
    /// same name, which is read here. Renaming the event, or an event with no handlers, gives null
    /// and throws instead of returning 0.
    /// </summary>
    static int Handlers(Connection connection, string name) =>
        (typeof(Connection).GetField(name, BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(connection) as Delegate)!
            .GetInvocationList().Length;

    /// <summary>
    /// Packs all the requests into one envelope and so into one frame, which is what the limit per
    /// frame and the stepping between requests are about.
    /// </summary>
    static byte[] Requests(string session, int count, int service = GAME_PING)
    {
        var envelope = new RequestData { session = session };
        envelope.actions.AddRange(Enumerable.Range(0, count).Select(_ => new com.proto.Action { service = service }));
        return K2.Wrap(K2.MagicK2, Proto.ToBytes(envelope));
    }

    [Fact]
    public void A_player_keeps_two_connections_on_a_line_and_a_new_one_closes_the_oldest()
    {
        var session = Controls.CreatePlayer("Mai").Session;
        var lobbies = Enumerable.Range(0, 4).Select(_ => Connect(session)).ToArray();
        var battle = Connect(session, Line.Battle);
        // Each lobby client makes its first request in turn: the third pushes out the first, and
        // the fourth the second. The battle client is on another line and takes no place from
        // them.
        foreach (var lobby in lobbies)
            lobby.Ask<ProtoStorage>(INVENTORY_LIST_ITEM);
        battle.Send(GAME_PING);

        Assert.Equal([true, true, false, false, false], [.. lobbies.Append(battle).Select(client => client.IsClosed)]);
        // The newest connection must still be served, not merely be open.
        lobbies[^1].Ask<ProtoStorage>(INVENTORY_LIST_ITEM);
    }

    [Fact]
    public void Accounts_are_found_by_their_current_name_device_and_address()
    {
        var first = Get("loginInstant?udid=new", "new7");
        var device = Text(first, "udid");
        Controls.CreatePlayer("other");
        Controls.Do(() =>
        {
            var accounts = Server.Get<Accounts>();
            var guest = accounts.GuestOn(device)!;
            accounts.Link(guest, "Linked", "secret1");
            // Stored in mixed case and looked up in another, so the search must ignore case.
            guest.Email = "Mai@Example.com";

            // Within the transaction that made them, the changes are found already.
            Assert.Same(guest, accounts.Named("LINKED"));
            Assert.Same(guest, accounts.WithEmail("mai@example.COM"));
        });

        Controls.Do(() =>
        {
            var accounts = Server.Get<Accounts>();
            var guest = accounts.Named("linked")!;
            // Linking leaves the guest's own user name on the account, but the account is found by
            // the linked name from then on. The device still leads to it.
            Assert.Equal(Text(first, "username"), guest.Username);
            Assert.Same(guest, accounts.GuestOn(device));
            Assert.Null(accounts.Named(guest.Username));

            // Clearing the address must take the old one out of the lookup within the same
            // transaction.
            guest.Email = "";
            Assert.Null(accounts.WithEmail("mai@example.com"));
            Server.Get<Store>().Remove(accounts.Named("other")!);
        });

        Controls.Do(() => Assert.Null(Server.Get<Accounts>().Named("other")));

        // Characters are found by name as well, whatever its case, and under a new name only.
        var mai = Controls.CreatePlayer("Mai Anh");
        Controls.Edit(mai.Id, player => player.Name = "Mai Hoa");
        Controls.Do(() =>
        {
            var store = Server.Get<Store>();
            Assert.Equal(mai.Id, PlayerRecord.Named(store, "MAI HOA")?.Id);
            Assert.Null(PlayerRecord.Named(store, "Mai Anh"));
        });
        Assert.Equal("linked", Text(Get("login?username=linked&password=secret1&os=WEB", ""), "usernameLink"));
    }

    [Theory]
    [InlineData("DROP TABLE keys; DROP TABLE indexed;")]
    [InlineData("DELETE FROM keys; UPDATE indexed SET kind = 'Account:0';")]
    public void A_data_folder_from_before_the_keys_or_these_keys_finds_its_accounts(string past)
    {
        var first = Get("loginInstant?udid=new", "new7");
        Controls.CreatePlayer("maimai");
        Server.Stop();
        // Without pooling, disposing of the connection really closes the file before the server
        // opens it again.
        using (var database = new SqliteConnection($"Data Source={Path.Combine(Data, "server.db")};Pooling=False"))
        {
            database.Open();
            using var command = database.CreateCommand();
            command.CommandText = past;
            command.ExecuteNonQuery();
        }

        Server.Restart();

        Assert.Equal("0", Text(Get("login?username=maimai&password=secret1&os=WEB", ""), "status"));
        var device = Text(first, "udid");
        Assert.Equal(device, Text(Get($"loginInstant?udid={device}", device + "7"), "udid"));
        // Still two accounts: the device login found the old guest and did not make a third.
        Assert.Equal(2, Controls.Do(() => Server.Get<Store>().All<Account>().Count));
    }

    [Fact]
    public void Repeated_wrong_passwords_shut_a_name_for_a_while_and_no_other()
    {
        Controls.CreatePlayer("maimai");
        Controls.CreatePlayer("tungtung");
        string[] answers = [.. Enumerable.Range(0, Accounts.MaxStrikes).Select(_ => Login("maimai", "wrong1"))];

        Assert.All(answers[..^1], answer => Assert.Equal("Sai tên đăng nhập hoặc mật khẩu", answer));
        Assert.Contains("5 phút", answers[^1]);
        // While the name is shut, even the right password gets the same answer as the last wrong
        // one.
        Assert.Equal(answers[^1], Login("maimai", Controls.Password));
        Assert.Equal("", Login("tungtung", Controls.Password));

        Clock.Advance(Accounts.LockOut);
        Assert.Equal("", Login("maimai", Controls.Password));

        // A right password forgives the wrong ones before it.
        for (var count = 0; count < Accounts.MaxStrikes - 1; count++)
            Login("maimai", "wrong1");
        Assert.Equal("", Login("maimai", Controls.Password));
        Assert.Equal("Sai tên đăng nhập hoặc mật khẩu", Login("maimai", "wrong1"));
    }

    [Fact]
    public void A_call_that_stops_for_a_hash_is_undone_and_runs_again_whole()
    {
        AssertDone(Get("register?username=maimai&password=first1&os=WEB", ""));
        Controls.Do(() =>
        {
            // Outside a web call the hash is made on the spot.
            var account = Server.Get<Accounts>().Named("maimai")!;
            Assert.True(Server.Get<Passwords>().Matches("first1", account.PasswordHash));
        });

        // The checksum covers the name, the old password and the salt: "maimai", "first1" and "7".
        AssertDone(Get("changePassword?username=maimai&oldPassword=first1&newPassword=second2", "maimaifirst17"));

        Assert.Equal("", Login("maimai", "second2"));
        Assert.NotEqual("", Login("maimai", "first1"));
        // One account and one logged call show that the run that was broken off left nothing
        // behind, neither in the store nor in the list of calls.
        Assert.Equal(1, Controls.Do(() => Server.Get<Store>().All<Account>().Count));
        Assert.Single(Controls.WebCalls, call => call.Path == "changePassword");
    }

    /// <summary>
    /// Gives an empty string on success and the server's message otherwise, so a test can compare
    /// both outcomes with one assert.
    /// </summary>
    string Login(string name, string password)
    {
        var answer = Get($"login?username={name}&password={password}&os=WEB", "");
        return Text(answer, "status") == "0" ? "" : Text(answer, "desc");
    }

    static string Text(JsonNode answer, string key) => answer[key]!.ToString();

    static void AssertDone(JsonNode answer) => Assert.True(Text(answer, "status") == "0", answer.ToString());

    static string Md5(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>
    /// Adds salt 7 and the doubled MD5 of the signed text, which the caller must end with that same
    /// 7. The address needs a query already, since the salt is joined with "&amp;".
    /// </summary>
    JsonNode Get(string address, string signed) => JsonNode.Parse(Http
        .GetStringAsync($"http://{Ports.Host}:{Server.RealPort(Ports.Gate)}/{address}&salt=7&checksum={Md5(Md5(signed))}")
        .GetAwaiter().GetResult())!;
}
