/*
 * Runs both clients against the local server where connections are the subject: the classic one
 * over a K2WebSocket, and the newer one, PortNet, from registration to the end of a battle.
 * WithNewerClient brings PortNet into the lobby before a test body starts, and Outcome turns its
 * callbacks into a value to assert on. The server's side is scripted through rig.Controls, and
 * rig.Player runs the frames in which the clients take in what was sent.
 */
using Port;
using Port.Net;
using Zelk.LocalServer;
using static NetConstants;

namespace Zelk.Client.Tests;

public class WebSocketTests
{
    [Fact]
    public Task The_classic_client_works_over_a_web_socket_and_reports_its_loss() => NetRig.InLobby(rig =>
    {
        rig.Session.mSocket!.Close();
        rig.Session.mSocket = new K2WebSocket(rig.Session);
        rig.Session.mSocket.Connect(Ports.Host, Ports.Lobby);
        // InLobby cleared the packets last, so this can only be the new socket's event.
        rig.Player.WaitUntil(() => rig.Ear.Heard(CONNECT_SOCKET_SUCCESS));

        rig.Session.inventoryListItem();
        rig.Player.WaitUntil(() => rig.Ear.Heard(INVENTORY_LIST_ITEM));
        // Larger than 65,535 bytes, the most that a 16-bit web socket length can express.
        rig.Push(CLAN_TOP, [], new string('x', 200_000));
        Assert.True(rig.Ear.Heard(CLAN_TOP));
        Assert.True(rig.Player.World.Server.Connections().Single(connection => !connection.Closed).IsWebSocket);

        rig.Controls.Drop();
        // After the loss the client must reconnect by itself, and with a UniversalSocket rather
        // than another web socket.
        rig.Player.WaitUntil(() => rig.Session is { mSocket: UniversalSocket, mConnected: true });
    });

    [Fact]
    public Task A_web_socket_that_never_opens_is_a_failed_connect() => NetRig.AtLogin(rig =>
    {
        rig.Player.World.Server.Stop();

        new K2WebSocket(rig.Session).Connect(Ports.Host, Ports.Lobby);

        rig.Player.WaitUntil(() => rig.Net.popupShow);
    });

    [Fact]
    public Task The_newer_client_registers_logs_in_and_plays_a_room() => WithNewerClient((rig, net) =>
    {
        var events = new List<string>();
        net.OnToast += events.Add;
        net.OnReady += unit => events.Add($"ready {unit}");
        net.OnK3 += state => events.Add($"state {state.ServerTime}");
        net.OnBattleEnd += (opcode, _) => events.Add($"end {opcode}");
        // Port 0 cannot be connected to, so the join arrives only if the client ignores this
        // address; the key, however, must come back in JOIN_BATTLE.
        rig.Controls.Answer(MATCH_SEARCH, request => request.Push(SERVER_BATTLE_INFO, LocalServer.Vector.Of("unused", "0", "key")));
        rig.Controls.Answer(JOIN_BATTLE, request => request.Push(MAP_DATA, new ProtoInitTable { mapId = 9 }));
        rig.Controls.Answer(PLAYER_READY, request => request.Reply(4));
        rig.Controls.Ignore(GAME_PING);

        rig.Push(TOAST_MSG, [], "hello").Push(SYNC_MONEYS, [1, 2, 3, 4, 5, 6, 7]).Push(SYNC_MONEYS, [8, 9]);
        net.StartAdventure(3);
        rig.Player.WaitForScene(PortNet.BattleScene);
        net.SendReady();
        rig.Player.Wait(2.1);
        // One byte is too short for a state and must raise no event. The next four, 41 40 00 00,
        // are the big-endian float 12, hence "state 12".
        rig.Controls.PushState(rig.Player.Account.Id, [0x41]);
        rig.Controls.PushState(rig.Player.Account.Id, [0x41, 0x40, 0, 0]);
        rig.Push(TABLE_END_GAME).Controls.Drop(line: Line.Battle);
        rig.Player.Frames(3);

        Assert.Equal(["hello", "ready 4", "state 12", "end 13", "end -1"], events);
        // Five values are kept: the first push leaves 1 to 5, and the shorter second one
        // overwrites only the first two.
        Assert.Equal([8, 9, 3, 4, 5], net.Moneys);
        Assert.Equal((9, false, true), (net.BattleMapId, net.InBattle, net.LobbyOpen));
        Assert.Equal([net.SessionId!, "maimai", "key"], rig.Received(JOIN_BATTLE).Single().Texts);
        Assert.Equal(2, rig.Received(GAME_PING).Count);
    });

    [Fact]
    public Task A_framing_error_closes_the_newer_socket_once_and_no_byte_reaches_the_next() => WithNewerClient((rig, net) =>
    {
        var lost = 0;
        net.Disconnected += () => lost++;

        rig.Controls.PushBytes(rig.Player.Account.Id, "no frame"u8.ToArray());
        rig.Player.Frames(5);
        Assert.Equal((1, false), (lost, net.LobbyOpen));

        for (var connect = 0; connect < 2; connect++)
        {
            net.ConnectLobby();
            rig.Player.WaitUntil(() => net.User != null);
            // Sends 10 of a frame's 46 bytes. If they outlived the socket, the next connection's
            // first bytes would be read as the rest of that frame.
            rig.Controls.PushBytes(rig.Player.Account.Id, K2.Wrap(K2.MagicK2, new byte[40])[..10]);
            rig.Player.Frames(2);
        }
    });

    /// <summary>
    /// A status of 0 is not enough without a session id, and an HTTP 500 fails whatever its body
    /// says.
    /// </summary>
    [Theory]
    [InlineData("""{"status":0,"sessionId":""}""", 200, "Đăng nhập thất bại")]
    [InlineData("""{"status":1,"desc":"Sai"}""", 200, "Sai")]
    [InlineData("<html>", 200, "Máy chủ trả lời không đọc được")]
    [InlineData("{}", 500, "Không kết nối được máy chủ")]
    public Task A_failed_newer_login_gives_its_text(string answer, int status, string shown) => NetRig.AtLogin(rig =>
    {
        rig.Controls.AnswerWeb("login", WebAnswer.Text(answer, status));

        Assert.Equal(shown, Outcome(rig, done => PortNet.Ensure().Login("maimai", "secret", done)));
    });

    static Task WithNewerClient(Action<NetRig, PortNet> test) => NetRig.AtLogin(rig =>
    {
        var net = PortNet.Ensure();
        Assert.Null(Outcome(rig, done => net.Register("maimai", "se&cret", done)));
        Assert.Null(Outcome(rig, done => net.Login("maimai", "se&cret", done)));
        net.ConnectLobby();
        rig.Player.WaitUntil(() => net.User != null);
        // NetRig.Push addresses the player by Account.Id, so the account must be set before the
        // test pushes anything.
        rig.Player.Account = new TestPlayer(net.User!.id, "maimai", "se&cret", net.SessionId!);
        test(rig, net);
    });

    static string? Outcome(NetRig rig, Action<Action<string?>> start)
    {
        // A list tells a callback that brought null, meaning success, from one that has not come
        // yet, and Single rejects a second call.
        var outcomes = new List<string?>();
        start(outcomes.Add);
        rig.Player.WaitUntil(() => outcomes.Count > 0);
        return outcomes.Single();
    }
}
