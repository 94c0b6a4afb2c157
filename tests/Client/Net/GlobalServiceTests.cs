/*
 * Checks what the client does by itself when the server pushes a packet, and whether the packet
 * then still reaches the screens' listeners. Push sends a packet through the client, Ear holds
 * what was passed on, and Received shows what the client sent back. Effects are read from the user
 * model, the popups on screen or the scene being loaded. Several pushes build on the state left by
 * earlier ones, so their order matters.
 */
using Port.Net;
using Zelk.LocalServer;
using static NetConstants;

namespace Zelk.Client.Tests;

public class GlobalServiceTests
{
    const long Lan = 77;

    static ProtoUser Friend => new() { id = Lan, name = "Lan" };

    [Fact]
    public Task Each_push_has_its_effect_and_is_consumed_or_passed_on() => NetRig.InLobby(rig =>
    {
        var user = rig.User;
        FriendModel Spouse() => user.friendUser.GetFiendById(Lan, UserFriendModel.TYPE_FRIEND)!;
        // The effect must be absent first, or a leftover state would pass as a result. The service
        // number is part of both tuples so that a failure names the push concerned.
        void Check(int service, IProtoMessage? body, bool passedOn, Func<bool> effect)
        {
            rig.Ear.Packets.Clear();
            Assert.False(effect(), $"{service} had its effect beforehand");
            rig.Push(service, body).Player.Wait(0.4);
            Assert.Equal((service, true, passedOn), (service, effect(), rig.Ear.Heard(service)));
        }

        Check(TOAST_MSG, Texts("toast"), true, () => rig.Player.SeesText("toast"));
        Check(POPUP_MSG, Texts("notice"), true, () => rig.Player.SeesText("notice"));
        Check(SLIDE_MSG, Texts("marquee"), true, () => rig.Player.Sees("SlideMessage"));
        // Of the two texts the second is the one shown.
        Check(TOPUP_REQUIRE, Texts("unused", "top up"), false, () => rig.Player.SeesText("top up"));
        Check(SHOP_REQUIRE, Texts("unused", "go shopping"), false, () => rig.Player.SeesText("go shopping"));
        Check(UPDATE_MONEY, Numbers(11, 12, 0), false, () => (user.getGold(), user.gem) == (11, 12));
        Check(SYNC_MONEYS, Numbers(1, 2, 3, 4, 5), false, () => (user.gem, user.Boss, user.Medal, user.clan.medal) == (2, 3, 4, 5));
        Check(TRACKING_MONEY, Numbers(20_000).With("pack"), false, () => rig.Log.Contains("purchase_diamon"));
        // The second number is the new balance: it is neither added to the old one nor replaced by
        // the third number. The same holds for the gems below.
        Check(SYN_REWARD, Numbers(RewardModel.GOLD, 50, 51), true, () => user.getGold() == 50);
        Check(SHOP_BUY_ITEM, Numbers(RewardModel.GEM, 60, 62), true, () => user.gem == 60);
        Check(VIP_INFO, Numbers(3, 900), true, () => (user.VIP, user.GemLoaded) == (3, 900));
        Check(SUPPORT_STATUS, Numbers(1, 60, 7, 8), false, () => user.mSupportBoss is { timeRefresh.time: 60, feeSkipTimeSupport: 8 });
        // The first of the 21 numbers is the one checked in the avatar. The push also marks the
        // pet guide as done.
        Check(EQUIP_AVATAR, Numbers([2, .. new long[20]]), false, () => user.updateAvatar && user.mAvatar.arrAvatar[0] == 2 && Guides.getGuide(GuideManager.GUIDE_EQUIP_PET));
        Check(LIST_NOTIFY, Numbers(UserNotifyModel.HOM_THU, 3), true, () => user.countUnReadMail == 3);
        Check(CONFIG_FUNCTION, Numbers(1, 1).With("""{"desc":"evenings"}"""), true, () => user.mNotify.notifyFuncRank.desc == "evenings");
        Check(INVITE_ADD_FRIEND, null, false, () => user.mNotify.GetStatusNotify(UserNotifyModel.BAN_BE));
        // The flag is tested first, so that Spouse() is not called while the list is still due.
        // The friend stored here is needed by the marriage pushes below.
        Check(FRIENDS_USER, new ProtoListUser { aUser = { Friend } }, true, () => !user.needUpdateFriend && Spouse().name == "Lan" && user.getDataCache(FRIENDS_USER) != null);
        Check(RECEIVE_ACCEPT_FRIEND, Friend, true, () => user.needUpdateFriend && rig.Shows("Dadongyketban"));
        // The second number is the answer: 0 is a refusal and leaves idCouple at 0, while 2 in the
        // next push weds the two and sets the gems to 40.
        Check(ACCEPT_MARRY, Numbers(Lan, 0), true, () => rig.Shows("Datuchoikethonvoiban") && Spouse().idCouple == 0);
        Check(ACCEPT_MARRY, Numbers(Lan, 2, 40), true, () => Spouse().idCouple == user.userId && user.gem == 40 && rig.Shows("Bandakethonvoi"));
        // Needs the marriage made just before, without which idCouple would already be 0.
        Check(DIVORCE, Numbers(Lan, 0, 9), true, () => Spouse() is { idCouple: 0, sttRelationship: 0, pointIntimate: 9 } && rig.Shows("Banlidivoi"));
        Check(NOTIFY_JOIN_CLAN, Numbers(6), false, () => user.clan.clanId == 6 && rig.Shows("Banduocgianhapbang"));
        Check(KICK_NOTIFY, null, true, () => user.clan.clanId == -1 && rig.Shows("Banbikichkhoibang"));
        // The client answers this ping itself instead of passing it on.
        Check(PING_IDLE, null, false, () => rig.Received(PING_IDLE).Count == 1);
        Check(INVITE_BATTLE, new ProtoInviteBattle { userId = Lan, name = "Lan" }, false, () => user.cacheDataInviteBattle.Count == 1);
        Check(INVITE_JOIN_CLAN_NOTIFY, Numbers(6).With("Lan", "Sao"), false, () => user.cacheDataInviteJoinClan.Count == 1);
        // Stays last because it starts a scene change, during which later packets would be held
        // back.
        Check(TEAM_JOIN, new ProtoTeamStatus { type = RoomModel.TEAM }, false, () => rig.Net.nextScene == "RoomTeamScene");
    });

    [Fact]
    public Task A_search_and_an_exchange_offer_open_their_popups_and_reach_no_listener() => NetRig.InLobby(rig =>
    {
        // Compares by prefix, as the names of instantiated popups carry a suffix such as (Clone).
        bool Opened(string popup) => Node.FindActive("CanvasPopup")!.Children.Any(child => child.Name.StartsWith(popup));

        rig.Push(HAVE_SEARCH_TEAM).Push(EXCHANGE_GEM_STATUS, [1, 10, 500, 3]);

        Assert.True(Opened("PanelSearch") && Opened("PopupExchange"));
        Assert.Empty(rig.Ear.Packets);
    });

    [Fact]
    public Task A_batch_is_handled_in_order_and_a_bad_packet_costs_only_itself() => NetRig.InLobby(rig =>
    {
        rig.Log.Expect("ArgumentOutOfRangeException");
        // Without a body there are no numbers to read, so handling this packet throws. The
        // exception is logged, the packet is not passed on, and the batch behind it still gets
        // through.
        rig.Net.addPackage(VIP_INFO, null);

        rig.Push(LIST_ACTION, new ListAction { aAction = { new() { service = TOAST_MSG }, new() { service = CLAN_TOP } } });

        Assert.Equal([TOAST_MSG, CLAN_TOP], rig.Ear.Packets.Select(packet => packet.Service));
    });

    [Theory]
    [InlineData(LOGIN_REQUIRE)]
    [InlineData(LOGIN_FAIL)]
    [InlineData(DUPLICATE_LOGIN)]
    public Task An_ended_session_forgets_the_player_and_leads_to_the_login(int service) => NetRig.InLobby(rig =>
    {
        rig.Controls.Push(rig.Player.Account.Id, service);
        // The drop and the request after it would normally cause a reconnect; once the session has
        // ended they must lead to the login dialog instead.
        rig.Controls.Drop();
        rig.Player.Frames(2);
        rig.Session.HomeChatHistory();

        rig.Answer("Bancandangnhaplai", agree: true).Arrive(NetRig.Login);

        // Clearing autoLogin matters as much as clearing the user, or the login screen could sign
        // the same player in again.
        Assert.Equal((0, 0, false), (rig.User.userId, rig.User.mSave.autoLogin, rig.Session.mConnected));
        Assert.Empty(rig.Ear.Packets);
    });

    [Fact]
    public Task A_logout_leads_to_the_login() => NetRig.InLobby(rig =>
    {
        // A logout goes to the login directly, with no dialog to answer.
        rig.Push(LOG_OUT, [], "").Arrive(NetRig.Login);

        Assert.Equal((0, false), (rig.User.userId, rig.Ear.Heard(LOG_OUT)));
    });

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public Task A_proposal_is_answered_even_before_the_friend_list_has_come(bool agree, long answer) => NetRig.InLobby(rig =>
    {
        // The reply names a friend the client does not know yet, so handling it must not depend on
        // the friend list.
        rig.Controls.Answer(ACCEPT_MARRY, request => request.Reply(Lan, 0));

        rig.Push(REQUEST_MARRY, [Lan, 300], "?").Answer("Bannhanloicauhon", agree);

        // The answer comes first, 1 for yes and 0 for no; the friend's id and the 300 go back as
        // they came.
        Assert.Equal([answer, Lan, 300], rig.Received(ACCEPT_MARRY).Single().Numbers);
    });

    [Fact]
    public Task The_arena_calls_from_other_scenes_and_an_expelled_member_leaves_the_clans() => NetRig.InLobby(rig =>
    {
        rig.Push(ARENA_ATENTION_BATTLE, [], Terms.Get("Nhacnho")).Answer("Nhacnho", agree: true).Arrive("ArenaScene");
        // Inside the arena the same call asks nothing, as the player is already there.
        Assert.False(rig.Push(ARENA_ATENTION_BATTLE, [], Terms.Get("Nhacnho")).Player.Sees("PopupConfirm(Clone)"));

        rig.Enter("ClanScene");
        rig.Push(KICK_NOTIFY).Arrive(NetRig.Lobby);
    });

    /// <summary>
    /// The sixth point decides. Any of the shown values but 0 makes it a zombie battle, while the
    /// look changes for 1 and 3 alone and keeps the second avatar part, 9. A value of 2.5 sets the
    /// flag and leaves the look as it was.
    /// </summary>
    [Theory]
    [InlineData(0, false, new[] { 9, 9, 9, 9, 9 })]
    [InlineData(1, true, new[] { 5, 9, 1000, 0, 0 })]
    [InlineData(2.5f, true, new[] { 9, 9, 9, 9, 9 })]
    [InlineData(3, true, new[] { 2, 9, 1001, 0, 0 })]
    public Task The_opening_table_dresses_the_zombies_and_loads_the_battle(float kind, bool zombies, int[] look) => NetRig.InLobby(rig =>
    {
        var player = new ProtoPlayerInfo { avatar = { 9, 9, 9, 9, 9 }, aPoint = { 1, 1, 1, 1, 1, kind } };
        // Set beforehand, so that the opening table is seen to clear it.
        rig.User.statusSearching = true;
        rig.JoinBattle();

        rig.Push(MAP_DATA, new ProtoInitTable { aUnitAdd = { new() { type = 1, playerInfo = player } } }).Arrive("GameScene");

        Assert.Equal((zombies, false), (rig.User.mBattle!.isZombieBattle, rig.User.statusSearching));
        Assert.Equal(look, rig.User.mBattle.table.aUnitAdd[0].playerInfo!.avatar);
        // During a battle the ping has to be answered on the battle line, not the lobby's.
        Assert.Equal(Line.Battle, rig.Push(PING_IDLE).Received(PING_IDLE).Single().Line);
        Assert.False(rig.Ear.Heard(MAP_DATA));
    });

    [Fact]
    public Task Queued_effects_play_once_after_the_next_scene_change() => NetRig.InLobby(rig =>
    {
        rig.User.eventEffect.lstEvent.AddRange(UserEventEffect.GOlD_HUNT, UserEventEffect.RANK_DOWN);

        rig.Enter("ClanScene");

        rig.Player.WaitForText(Terms.Get("Bandaxuonghang") + rig.User.getRankName());
        // The queue must be emptied, or the effects would play again at the next scene change.
        Assert.Empty(rig.User.eventEffect.lstEvent);
    });

    [Fact]
    public Task Pausing_schedules_the_reminders_that_are_due_and_resuming_cancels_them() => NetRig.InLobby(rig =>
    {
        (rig.User.mStamina.count, rig.User.mStamina.timeCountDown) = (rig.User.mStamina.max - 3, 40);
        rig.User.mStamina.timeNow = Timer.NowTicks;
        MiniModel.Instance.mNotifyFreeEnergyModel.initData(90);

        Stage.Current.Pause(true);
        // Three points of stamina are missing: the running countdown of 40 seconds fills the first
        // and two full periods fill the rest, giving 40 + 2 × TIMEFIXSTAMINA. The free energy is
        // due in 90 seconds, and a further reminder follows a day after the pause.
        Assert.Equal([86_400, 90, 40 + 2 * BombConstant.TIMEFIXSTAMINA], Notifications.Scheduled.Select(due => (long)due.Delay.TotalSeconds));

        Stage.Current.Pause(false);
        Assert.Empty(Notifications.Scheduled);
    });

    [Fact]
    public Task A_shop_reminder_shows_its_second_text_and_only_the_shops_leads_to_the_shop() => NetRig.InLobby(rig =>
    {
        // With one text there is no second to show, so the push fails with a logged exception and
        // opens no dialog.
        rig.Log.Expect("ArgumentOutOfRangeException");
        rig.Push(SHOP_REQUIRE, [], "only one").Player.Wait(0.4);
        Assert.False(rig.Player.Sees("PopupConfirm(Clone)"));

        foreach (var (service, text, opens) in new[] { (TOPUP_REQUIRE, "top up", false), (SHOP_REQUIRE, "go shopping", true) })
        {
            rig.Push(service, [], "unused", text).Player.WaitForText(text).Wait(0.4).ClickText(Terms.Get("Dongy")).Wait(0.2);
            Assert.Equal((service, opens), (service, rig.Player.Sees("PopupShop")));
            // The dialog has to be gone before the next reminder, or the wait for a popup could
            // match the old one.
            rig.Player.WaitUntilGone("PopupConfirm(Clone)").Wait(2.5);
        }

        // The single list request comes from the shop reminder; agreeing to the top-up one sends
        // none.
        Assert.Equal([3L], rig.Received(SHOP_LIST).Single().Numbers);
        Assert.All(rig.Ear.Packets, packet => Assert.Contains(packet.Service, (int[])[SHOP_LIST, SYNC_MONEYS]));
    });

    static GuideManager Guides => GuideManager.getInstance();

    static CommonVector Numbers(params long[] numbers) => LocalServer.Vector.Of(numbers);

    static CommonVector Texts(params string[] texts) => new CommonVector().With(texts);
}
