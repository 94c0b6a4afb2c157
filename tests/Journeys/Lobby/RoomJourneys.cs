/*
 * Plays the life of a room through real clients against a local server: meeting, inviting,
 * readiness, chat, maps, kicking, leaving, searching and coming back from battle. The steps shared
 * with other lobby journeys do the clicking and waiting, and Seats turns the room panel into a
 * short string such as "mai* tung+". Where a packet must arrive alone or malformed, Receive pushes
 * it to one client only, so the server's own room does not change. Battle scripts have to be set
 * before the click that starts a search.
 */
using com.proto;
using Zelk.LocalServer;
using static NetConstants;
using Vector = Zelk.LocalServer.Vector;

namespace Zelk.Journeys;

public class RoomJourneys
{
    const string NoOpponent = "Không tìm thấy đối thủ";

    [Fact]
    public Task Two_strangers_meet_in_a_room_play_a_battle_and_come_back_to_it() => Journey.Run(world =>
    {
        // The expected id of the map picked further down as "1" under the Ice tab; the server's
        // battle is checked against it.
        const int IceMap = 3;
        var (mai, tung) = (world.PlayerInLobby("mai"), world.PlayerInLobby("tung", hero: FirstCharacter.Boy));
        // Return on an empty name must stay in the client, so no search request may have been
        // sent.
        mai.OpenRoom().Click("ButtonInvite").Click("NameFind").Press(Key.Return);
        Assert.Empty(mai.Sent(FIND_FRIENDS));

        mai.Fill("NameFind", "Tung").Press(Key.Return).ClickText("tung").Photograph("lobby/invite-stranger");
        // tung is not a friend yet, so his row offers Add but no Invite; the friendship has to be
        // accepted before BringIn can work.
        Assert.False(mai.Sees("Buttons/Invite"));
        mai.Click("Buttons/Add").Frames(2);
        tung.Click("Menu_Btn").Wait(0.5).Click("Friend_Btn").Wait(0.6).Click("TabRequests").WaitForText("mai").Click("item_0/Buttons/Ok");
        tung.Click("FriendsPopup(Clone)/Content/Close").WaitUntilGone("FriendsPopup(Clone)");
        mai.WaitForText("tung đã đồng ý kết bạn.").BringIn(tung);
        Assert.Equal("mai* tung", mai.Seats());
        // tung presses nothing here: his client reports him ready by itself about a second after
        // he enters, which the request counts below confirm.
        tung.Wait(1.1);
        Assert.Equal(("mai* tung+", "mai* tung+"), (mai.Seats(), tung.Seats()));

        tung.Click("Chat_Btn").Fill("PopupChat/Input", "Đi thôi!").Click("PopupChat/Send").Click("PopupChat/Close");
        mai.WaitFor("Chat_Btn/Notify").WaitForText("tung: Đi thôi!");
        // A guest may open the map list but not choose. The refusal comes from his own client, as
        // he sends no CHOSSE_MAP_STATUS.
        tung.Click("Map_Btn").Click("Maps/item_0").WaitForText("Bạn không phải chủ phòng").Click("PopupListMap/Close");
        mai.Click("Map_Btn").Click("Tab_Ice").ClickText("1").WaitUntilGone("PopupListMap").Photograph("lobby/room-of-two");
        Assert.Equal("Ice", tung.Wait(2).Photograph("lobby/room-as-guest").Image("Map_Btn/Cover").Sprite!.Name);
        Assert.Equal((0, 1, 0), (mai.Sent(TEAM_READY).Count, tung.Sent(TEAM_READY).Count, tung.Sent(CHOSSE_MAP_STATUS).Count));

        world.Controls.Script(new BattleScript { Seconds = 3, OpponentsStandStill = true });
        mai.Click("ButtonStart");
        // Only mai pressed start; tung's client must follow into the search and the battle on the
        // server's word.
        tung.WaitFor("PanelSearch").WaitForCurtain("GameScene");
        Assert.Equal(IceMap, world.Controls.InBattle(tung.Account.Id, (battle, _) => battle.Map.Id));

        foreach (var player in new[] { mai, tung })
            player.WaitFor("Accept", seconds: 30).Click("Accept").WaitForRoom();
        tung.Wait(1.1);
        Assert.Equal(("mai* tung+", "mai* tung+"), (mai.Seats(), tung.Seats()));
    });

    [Fact]
    public Task A_quick_match_leads_back_to_a_lobby_in_which_invitations_arrive() => Journey.Run(world =>
    {
        var (mai, tung) = (world.PlayerInLobby("mai"), world.PlayerInLobby("tung"));
        world.Controls.Script(new BattleScript { Seconds = 3, OpponentsStandStill = true });
        tung.Click("Button_Solo").WaitForCurtain("GameScene").WaitFor("Accept", seconds: 30).Click("Accept").WaitForCurtain(Road.Lobby);
        Assert.Equal("5150", tung.Wait(1).Text("Gold"));

        // The friendship is made only after tung is back, and BringIn passes only if his lobby
        // still shows invitations after the battle.
        Assert.Equal("mai* tung", mai.Befriend(tung).OpenRoom().BringIn(tung).Seats());
    });

    [Fact]
    public Task The_crown_and_the_ready_marks_follow_the_members_when_the_host_leaves() => Journey.Run(world =>
    {
        var (mai, tung, lan) = (world.PlayerInLobby("mai"), world.PlayerInLobby("tung", hero: 3), world.PlayerInLobby("lan", hero: 6));
        mai.Befriend(tung).Befriend(lan).OpenRoom("Training_Btn").BringIn(tung).BringIn(lan).Wait(1.1);
        Assert.Equal("mai* tung+ lan+", lan.Seats());

        // The chat is pushed to mai alone, in lan's name. The bubble must still hang on lan's seat
        // after 7.5 seconds and vanish within another 0.6.
        mai.Receive(CHAT_TEXT, Vector.Of(lan.Account.Id, 1).With("lan", "hi")).Wait(7.5).Photograph("lobby/room-of-three");
        Assert.Equal("Slot1 (3)", mai.Find("NotifyChat").Parent!.Name);
        mai.WaitUntilGone("NotifyChat", seconds: 0.6).Click("Header/Back").WaitForCurtain(Road.Lobby);

        // The crown moves to tung, who loses his ready mark with it, while lan keeps hers. Both
        // remaining clients must agree.
        Assert.Equal(("tung* lan+", "tung* lan+"), (tung.Seats(), lan.Seats()));
        Assert.Equal(("Bắt đầu", "Sẵn sàng"), (tung.Text("ButtonStart"), lan.Text("ButtonStart")));
    });

    [Fact]
    public Task The_crown_passed_by_a_leave_renames_the_new_hosts_button_before_any_room_status() => Journey.Run(world =>
    {
        var (mai, tung) = (world.PlayerInLobby("mai"), world.PlayerInLobby("tung", hero: 3));
        mai.Befriend(tung).OpenRoom().BringIn(tung).Wait(1.1);
        Assert.Equal("Sẵn sàng", tung.Text("ButtonStart"));

        // The leave alone, as it arrives ahead of the status that follows it.
        tung.Receive(TEAM_LEAVE, Vector.Of(mai.Account.Id, tung.Account.Id));
        Assert.Equal("Bắt đầu", tung.Text("ButtonStart"));
    });

    [Fact]
    public Task A_kicked_player_can_be_invited_again() => Journey.Run(world =>
    {
        var (mai, tung) = (world.PlayerInLobby("mai"), world.PlayerInLobby("tung"));
        mai.Befriend(tung).OpenRoom().BringIn(tung).Wait(1.1);
        Assert.False(tung.Sees("Kick"));

        mai.Click("Kick").WaitForText("Bạn muốn mời tung ra khỏi phòng?").Click("PopupConfirm/Ok");
        tung.WaitForCurtain(Road.Lobby);
        Assert.Equal("mai*", mai.Seats());
        // The kick must leave no trace: the friendship still stands, and the same invitation
        // brings tung back to the second seat.
        Assert.Equal("mai* tung", mai.BringIn(tung).Seats());
    });

    [Fact]
    public Task The_card_shows_a_members_record_even_when_it_came_short() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai", player => (player.Wins, player.Losses, player.WinStreak) = (2, 1, 2)).OpenRoom();
        // Two wins in three battles make 2 / 3 = 66.7%, and the streak is 2.
        Assert.Equal(["66.7%", "2", "Chưa có hạng"], Card());

        // This member comes without wins, streak, rank or level. The card must fall back to zeros
        // and the seat to level 1, and the tags in the name must show as plain text.
        mai.Receive(PLAYER_JOIN_TEAM, new ProtoUser { id = 77, name = "<b>x</b>", avatar = { 1 } }).Click("Slot1 (2)");
        Assert.Equal(["0", "0", "Chưa có hạng"], Card());
        Assert.Equal(("1", "<b>x</b>"), (mai.Text("Slot1 (2)/Level"), mai.Text("Slot1 (2)/Name")));

        IEnumerable<string> Card() => ((string[])["LabelPercent/Value", "Streak/Value", "RankName"]).Select(mai.Text);
    });

    [Fact]
    public Task After_the_room_status_a_guest_is_shown_the_second_seats_card_and_a_leave_takes_one_seat() => Journey.Run(world =>
    {
        var (mai, tung) = (world.PlayerInLobby("mai"), world.PlayerInLobby("tung", player => (player.Wins, player.WinStreak) = (4, 3)));
        var lan = world.PlayerInLobby("lan", player => (player.Wins, player.WinStreak) = (9, 7));
        mai.Befriend(tung).Befriend(lan).OpenRoom("Training_Btn").BringIn(tung).BringIn(lan).Wait(1.1);
        // lan sees tung's 4 and 3, not her own 9 and 7. The percent label holds the bare number of
        // wins here, since four wins without a loss would otherwise read as a percentage.
        Assert.Equal(["4", "3"], Card(lan));

        var twice = new ProtoUser { id = 77, name = "twice", avatar = { 1 } };
        // The same id joins twice and takes two seats; a single leave frees just one, so one
        // "twice" remains.
        mai.Receive(PLAYER_JOIN_TEAM, twice).Receive(PLAYER_JOIN_TEAM, twice);
        mai.Receive(TEAM_LEAVE, Vector.Of(77, mai.Account.Id));
        Assert.Equal("mai* tung+ lan+ twice", mai.Seats());

        // The training card stands over the record card, which is still filled behind it.
        static IEnumerable<string> Card(Player player) => player.Read(() => Node.FindFirst<PanelRoomTeam>() is { } room
            ? (string[])[room.percent_win_txt.Text, room.m_TxtWinConsOther.Text]
            : []);
    });

    [Fact]
    public Task A_locked_map_says_its_level_and_is_not_sent() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby().OpenRoom().Click("Map_Btn");
        // Each tile is set up again with its own id and name but with level 9, above what the
        // player has, so the map is locked whatever the server sent.
        mai.Do(() => Node.FindAll<ItemListMapControl>().ForEach(tile => tile.Init(tile.id, tile.nameMap.Text, 9)));
        mai.ClickText("Lvl. 9").WaitForText("Require level 9").Wait(0.5).Photograph("lobby/locked-maps");
        Assert.Empty(mai.Sent(CHOSSE_MAP_STATUS));
    });

    [Fact]
    public Task A_team_search_gives_up_after_a_minute() => Journey.Run(world =>
    {
        world.Controls.Script(new BattleScript { HoldsSearches = true });
        var mai = world.PlayerInLobby().OpenRoom().Click("ButtonStart").WaitFor("PanelSearch");
        // The room panel is closed under the running search, which must go on counting. After 59.5
        // seconds nothing has been cancelled yet.
        mai.Do(() => Node.FindFirst<PanelRoom>()!.close()).Wait(59.5);
        Assert.Equal((0, 0), (mai.Sent(CANCLE_GAME).Count, mai.Sent(TEAM_LEAVE).Count));

        mai.WaitForText(NoOpponent, seconds: 2).WaitUntilGone("PanelSearch", seconds: 1);
        // Giving up sends one cancel and keeps the team room, unlike the solo search below, whose
        // room ends too.
        Assert.Equal((1, RoomModel.TEAM), (mai.Sent(CANCLE_GAME).Count, mai.RoomType()));
    });

    [Theory]
    [InlineData(CANCLE_GAME)]
    [InlineData(TABLE_LEAVE)]
    public Task Only_the_server_ends_a_solo_search_and_its_room_ends_with_it(int ending) => Journey.Run(world =>
    {
        world.Controls.Script(new BattleScript { HoldsSearches = true });
        var mai = world.PlayerInLobby().Click("Button_Solo").WaitFor("PanelSearch");
        // Asking for a team room during a solo search must not open another: the single
        // TEAM_CREATE counted below covers both.
        mai.Do(() => Node.FindFirst<GameSelectScene>()!.playMode(RoomModel.TEAM));
        // At the minute the client only says that nobody was found. The panel stays at 0:00 and no
        // cancel goes out until the server's packet arrives.
        world.Clock.Advance(TimeSpan.FromSeconds(60));
        mai.WaitForText(NoOpponent).Wait(0.5);
        Assert.Equal(("0:00", 0, 1), (mai.Text("PanelSearch/Time"), mai.Sent(CANCLE_GAME).Count, mai.Sent(TEAM_CREATE).Count));
        Assert.Empty(mai.Sent(MATCH_SEARCH).Single().Numbers);

        mai.Receive(ending, Vector.Of(mai.Account.Id)).WaitUntilGone("PanelSearch", seconds: 1);
        Assert.Equal(RoomModel.NONE, mai.RoomType());
    });
}
