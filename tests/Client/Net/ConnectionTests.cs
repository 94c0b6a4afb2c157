/*
 * Drives the client's connection handling against a local server: logging in, reconnecting,
 * timeouts, scene changes and the battle socket. NetRig starts a journey at the login, in the
 * lobby or in a battle; Controls makes the server drop, ignore, stay silent or push, and Ear
 * records the packets that reach listeners. A test typically causes a fault, lets frames or
 * seconds pass, answers the dialog and checks what the server received. User.idSocket counts
 * connection attempts, so differences in it reveal hidden retries. Expected log lines are
 * announced before the step that causes them.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using Zelk.LocalServer;
using static NetConstants;

namespace Zelk.Client.Tests;

public class ConnectionTests
{
    /// <summary>
    /// These are keys into Terms, not the text on screen, so a wait for plain text has to pass them
    /// through Terms.Get.
    /// </summary>
    const string NoServer = "Khongtheketnoimaychu";
    const string BattleLost = "Coloiketnoitrandanh";
    const string LogInAgain = "Bancandangnhaplai";
    const string NoData = "KhongnhandulieuThulaisau";

    [Fact]
    public Task A_guest_logs_in_and_the_player_data_fills() => NetRig.AtLogin(rig =>
    {
        rig.User.mSave.udid = "new";
        rig.Web.playNow();
        rig.Player.WaitUntil(() => rig.Ear.Answers.Count == 1);
        // The web answer carries the session id, which must be stored before OpenSession can use
        // it.
        rig.User.mSave.sessionID = Json.Parse(rig.Ear.Answers[0].Text)["sessionId"].Text;

        rig.OpenSession();

        var stored = rig.Controls.Player(rig.User.userId);
        Assert.Equal((stored.Gold, stored.Gems, 1), (rig.User.getGold(), rig.User.gem, rig.User.mLevel.currLevel));
        Assert.True(rig.User.mStamina.max > 0);
        Assert.Equal(1, rig.User.mSave.autoLogin);
        // The session id must not end up in the log.
        Assert.False(rig.Log.Contains(rig.User.mSave.sessionID));

        // Values that no default shares, so that each field is seen to come from the server.
        rig.Controls.Edit(rig.User.userId, player => (player.Name, player.Gold, player.Gems, player.Level, player.Exp, player.Trophies, player.Vip) =
            ("Hoa", 4321, 765, 7, 33, 420, 2));
        // Without clearing, the packet of the first login would satisfy the wait at once and the
        // old values would be compared.
        rig.Ear.Packets.Clear();
        rig.Session.loginSession();
        rig.Player.WaitUntil(() => rig.Ear.Heard(LOGIN_SESSION));
        Assert.Equal(("Hoa", 4321, 765, 7, 33, 420, 2), (
            rig.User.userName, rig.User.getGold(), rig.User.gem, rig.User.mLevel.currLevel, rig.User.mLevel.expCurr, rig.User.trophy, rig.User.VIP));
    });

    [Fact]
    public Task A_dropped_lobby_socket_recovers_silently() => NetRig.InLobby(rig =>
    {
        rig.Controls.Drop();
        rig.Player.WaitUntil(() => rig.Ear.Heard(CONNECT_SOCKET_SUCCESS));
        rig.Session.inventoryListItem();

        rig.Player.WaitUntil(() => rig.Ear.Heard(INVENTORY_LIST_ITEM));
        // Silent means that no text was shown to the player while the connection came back.
        Assert.Empty(rig.Player.Texts);
    });

    [Fact]
    public Task Requests_made_while_connecting_go_out_in_order_on_that_one_connection() => NetRig.InLobby(rig =>
    {
        rig.Controls.Ignore(SHOP_LIST);
        // The counter rises by one for the explicit Connect; a larger rise would mean that a
        // queued request had opened a connection of its own.
        var connects = rig.User.idSocket;

        rig.Session.Connect(Ports.Host, Ports.Lobby);
        rig.Session.shopGetList(1);
        rig.Session.shopGetList(2);
        rig.Player.Frames(2);

        Assert.Equal([1, 2], rig.Received(SHOP_LIST).Select(request => request.Numbers[0]));
        Assert.Equal(connects + 1, rig.User.idSocket);
    });

    [Fact]
    public Task A_stopped_server_gives_the_dialog_after_151_tries_and_retry_works_once_it_is_back() => NetRig.InLobby(rig =>
    {
        var (connects, frame) = (rig.User.idSocket, Time.Frame);
        rig.Player.World.Server.Stop();
        rig.Player.WaitUntil(() => rig.Net.popupShow);
        // The count is exact, as idSocket rises with each try. The frame check after it shows that
        // the tries are spread over frames and not made in one blocking loop.
        Assert.Equal(151, rig.User.idSocket - connects);
        Assert.True(Time.Frame - frame > 150);

        // A request made while the dialog is open must not spoil the retry.
        rig.Session.getAllFriend();
        rig.Player.Wait(3).Photograph("net-no-server");
        // The server has to be back before the dialog is answered, or the retry would run into the
        // same failure.
        rig.Player.World.Server.Restart();
        rig.Answer(NoServer, agree: true).Session.inventoryListItem();

        rig.Player.WaitUntil(() => rig.Ear.Heard(INVENTORY_LIST_ITEM));
    });

    [Theory]
    [InlineData("nowhere.invalid")]
    [InlineData("")]
    public Task A_bad_address_before_the_first_scene_change_offers_retry_or_quit(string host) => NetRig.AtLogin(rig =>
    {
        rig.Session.Connect(host, Ports.Lobby);

        rig.Answer(NoServer, agree: false);

        // One attempt in total: before the first scene change a failure goes to the dialog without
        // the series of retries.
        Assert.Equal((NetRig.Login, 1), (rig.Net.nextScene, rig.User.idSocket));
    });

    [Fact]
    public Task A_connect_that_times_out_goes_straight_to_the_dialog_and_is_closed_when_it_completes() => NetRig.InLobby(rig =>
    {
        // Port 0 lets the system pick a free port. The listener accepts the late connection at
        // socket level, so that there is something to close.
        using var late = new TcpListener(IPAddress.Loopback, 0);
        late.Start();
        var release = new TaskCompletionSource();
        Network.Current.Route = _ =>
        {
            // Holds the connect until the timeout has passed. This works because the route is
            // resolved away from the test's own thread, which would otherwise wait for itself.
            release.Task.Wait();
            return new DnsEndPoint(Ports.Host, ((IPEndPoint)late.LocalEndpoint).Port);
        };

        rig.Session.Connect(Ports.Host, Ports.Lobby);
        var connects = rig.User.idSocket;
        // The time must pass before the release; the other way round the connection could succeed
        // in time.
        rig.Player.World.Clock.Advance(TimeSpan.FromSeconds(5));
        release.SetResult();
        rig.Player.WaitForText(Terms.Get(NoServer));

        // The counter was read after Connect, so an equal value means that no retry followed the
        // timeout.
        Assert.Equal((connects, false), (rig.User.idSocket, rig.Session.mConnected));
        Assert.False(rig.Ear.Heard(CONNECT_SOCKET_SUCCESS));
        // The connection that completed too late must not stay open.
        Assert.Empty(Network.Current.Snapshot().Links);
    });

    [Fact]
    public Task A_silent_server_gives_the_spinner_and_then_the_toast() => NetRig.InLobby(rig =>
    {
        var gaveUp = 0;
        rig.Log.Expect("to service 64");
        rig.Log.Expect("to service 25");
        rig.Controls.Silence();
        rig.Session.shopGetList(1);
        rig.Net.m_CannotReceiveDataCB = () => gaveUp++;

        // Counted from the request, the spinner appears between 2.4 and 2.6 seconds. At 9.9
        // seconds it still turns without a toast, and by 10.3 the toast has replaced it.
        rig.Player.Wait(2.4);
        Assert.False(rig.Net.loading.Shows);
        rig.Player.Wait(0.2).Photograph("net-spinner").Wait(7.3);
        Assert.True(rig.Net.loading.Shows && !rig.Shows(NoData));
        rig.Player.Wait(0.4).Photograph("net-no-data");
        Assert.True(!rig.Net.loading.Shows && rig.Shows(NoData));

        // This request shows the spinner at once, without the delay of the first.
        rig.Session.matchSearch(-1);
        Assert.True(rig.Net.loading.Shows);
        rig.Player.Wait(10.2);
        // The second silence lasts past the limit too, yet the callback has run once: it serves
        // one failure and is not kept for the next.
        Assert.Equal(1, gaveUp);

        // Some requests show no spinner at all.
        rig.Session.HomeChatHistory();
        Assert.False(rig.Net.loading.Node.Active);
    });

    [Fact]
    public Task The_no_data_callback_of_a_closed_screen_is_skipped() => NetRig.InLobby(rig =>
    {
        var screen = new Node("Waiting").Add<WaitingScreen>();
        // The delegate stays bound to the component after its node is destroyed, so nothing in the
        // delegate itself would stop GiveUp from running.
        rig.Net.m_CannotReceiveDataCB = screen.GiveUp;
        screen.Node.Destroy();

        rig.Log.Expect("to service 64");
        rig.Controls.Silence();
        rig.Session.shopGetList(1);
        // The toast proves that the limit was reached, so the unset flag below is not just a
        // matter of checking too early.
        rig.Player.WaitForText(Terms.Get(NoData));

        Assert.False(screen.GaveUp);
    });

    [Fact]
    public Task Packets_wait_during_a_scene_change_and_a_second_change_is_dropped() => NetRig.InLobby(rig =>
    {
        rig.Net.loadScene("ClanScene");
        rig.Net.loadScene("ArenaScene");
        // One packet comes from the server and one is added locally; both have to wait in the same
        // queue.
        rig.Push(CLAN_STATUS).Net.addPackage(CLAN_TOP, null);
        rig.Player.Wait(0.1).Photograph("net-curtain-closing").Wait(0.6).Photograph("net-curtain");
        Assert.Empty(rig.Ear.Packets);

        rig.Arrive("ClanScene");
        rig.Player.Frames(1);

        // The recorded scene shows that delivery happened after the change, in the order of
        // arrival.
        Assert.Equal([(CLAN_STATUS, "ClanScene"), (CLAN_TOP, "ClanScene")], rig.Ear.Packets);
    });

    [Fact]
    public Task A_dialog_lost_with_its_scene_does_not_silence_the_next_loss() => NetRig.AtLogin(rig =>
    {
        rig.Net.loadScene(NetRig.Login);
        rig.Session.getAllFriend();
        Assert.True(rig.Net.popupShow);
        // Arriving removes the dialog along with its scene. If popupShow stayed set, the next loss
        // would be taken as already reported.
        rig.Arrive(NetRig.Login);
        Assert.False(rig.Shows(NoServer));

        rig.Session.getAllFriend();

        rig.Player.WaitForText(Terms.Get(NoServer));
    });

    [Fact]
    public Task A_lost_battle_socket_keeps_the_battle_and_retry_joins_again() => NetRig.InLobby(rig =>
    {
        rig.JoinBattle();
        var battle = rig.User.mBattle;
        // Joining a battle leaves the lobby session closed, and the battle connection is not
        // announced as a lobby reconnect.
        Assert.False(rig.Session.mConnected || rig.Ear.Heard(CONNECT_SOCKET_SUCCESS));

        rig.Controls.Drop();
        rig.Answer(BattleLost, agree: true);

        Assert.Same(battle, rig.User.mBattle);
        // Retry sends the same key again on the battle line, so the server can put the player back
        // into the same battle.
        Assert.Equal([(Line.Battle, "key"), (Line.Battle, "key")], rig.Received(JOIN_BATTLE).Select(join => (join.Line, join.Texts[2])));

        rig.Controls.Drop();
        // Refusing both dialogs still ends at the login, and the battle is given up there.
        rig.Answer(BattleLost, agree: false).Answer(LogInAgain, agree: false).Arrive(NetRig.Login);
        Assert.Null(rig.User.mBattle);
    });

    [Theory]
    [InlineData(TABLE_END_GAME)]
    [InlineData(TABLE_LEAVE1)]
    public Task A_battle_server_may_hang_up_after_the_end(int end) => NetRig.InLobby(rig =>
    {
        rig.JoinBattle();

        rig.Controls.Push(rig.Player.Account.Id, end);
        rig.Controls.Drop();
        rig.Player.Wait(1);

        Assert.True(rig.Ear.Heard(end));
        Assert.False(rig.Net.popupShow || rig.Session.mConnected);
    });

    [Fact]
    public Task The_lobby_sockets_close_is_ignored_while_there_is_a_battle() => NetRig.InLobby(rig =>
    {
        // A battle model alone is enough to silence the lobby's reconnect; no battle socket is
        // opened here.
        var battle = rig.User.mBattle = new BattleModel();

        rig.Controls.Drop();
        rig.Player.Wait(1);

        Assert.Same(battle, rig.User.mBattle);
        Assert.False(rig.Net.popupShow || rig.Session.mConnected);
    });

    [Fact]
    public Task Retry_after_a_refused_join_leads_to_the_login() => NetRig.InLobby(rig =>
    {
        rig.JoinBattle();

        // After a refusal the key is of no more use, so agreeing to retry must lead to the login
        // dialog instead of another join.
        rig.Push(JOIN_BATTLE_FAIL).Controls.Drop();

        rig.Answer(BattleLost, agree: true).Answer(LogInAgain, agree: true).Arrive(NetRig.Login);
    });

    [Fact]
    public Task A_battle_that_never_starts_leads_to_the_login_after_15_seconds() => NetRig.InLobby(rig =>
    {
        rig.Log.Expect("to service 47");
        rig.Controls.Ignore(GAME_PING);
        rig.JoinBattle();

        rig.Player.Wait(14.8);
        Assert.NotNull(rig.User.mBattle);
        // The unanswered ping is not repeated during the wait.
        Assert.Single(rig.Received(GAME_PING));

        rig.Answer(LogInAgain, agree: true).Arrive(NetRig.Login);
        Assert.False(Game.GetInstance().sessionBattle.mConnected);
    });

    [Fact]
    public Task Held_states_reach_their_own_battle_in_order_and_no_later_one() => NetRig.InLobby(rig =>
    {
        // The body is a single byte that identifies the state. The frame lets the client take it
        // before the next step.
        void PushState(byte mark)
        {
            rig.Controls.PushState(rig.Player.Account.Id, [mark]);
            rig.Player.Frames(1);
        }

        rig.JoinBattle();
        PushState(1);
        // The second join replaces the battle, so the held state 1 must be dropped with the first
        // one.
        rig.JoinBattle();
        PushState(2);
        PushState(3);
        var scene = new RecordingBattle();
        // States 2 and 3 were held because the battle had no scene; they have to reach it ahead of
        // state 4.
        rig.User.mBattle!.mGame = scene;
        PushState(4);

        Assert.Equal([2, 3, 4], scene.Marks);
    });

    [Fact]
    public Task A_battle_on_the_local_server_takes_inputs_and_sends_states() => NetRig.InLobby(rig =>
    {
        var (client, scene) = (Game.GetInstance().sessionBattle, new RecordingBattle());
        rig.Session.teamCreate(RoomModel.SOLO);
        rig.Session.matchSearch(-1);
        rig.Player.WaitForScene("GameScene", seconds: 30);
        // The recorder takes the place of the loaded scene, so the states sent after playerReady
        // can be inspected.
        rig.User.mBattle!.mGame = scene;
        client.playerReady();
        rig.Player.WaitUntil(() => scene.States.Any(state => state.ServerTime > 0));

        client.SendClientInput(new GameInput { seq = 7, time = scene.States.Last().ServerTime, inputKeys = [0], speed = 20 });

        // The server reports the last input it handled for a unit, so seeing 7 proves the whole
        // round trip. States without unit positions are skipped.
        rig.Player.WaitUntil(() => scene.States.SelectMany(state => state.AUnitPos ?? []).Any(unit => unit.LastInputSeq == 7));
    });

    sealed class WaitingScreen : Component
    {
        public bool GaveUp { get; private set; }

        public void GiveUp() => GaveUp = true;
    }

    sealed class RecordingBattle : GameScene
    {
        readonly ConcurrentQueue<byte[]> bodies = new();

        public IEnumerable<int> Marks => bodies.Select(body => (int)body[0]);

        /// <summary>
        /// Parses the bodies anew on each enumeration with a fresh ByteBuf, so that reading states
        /// twice does not depend on an earlier read position.
        /// </summary>
        public IEnumerable<FlatTableState> States => bodies.Select(body => FlatTableState.parseTableState(new ByteBuf(body)));

        /// <summary>
        /// Keeps the body whatever the event is. A null or empty body would fail later, when Marks
        /// reads its first byte.
        /// </summary>
        public override void ProcessKEvent(int eventId, byte[]? data) => bodies.Enqueue(data!);
    }
}
