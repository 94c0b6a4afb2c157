/*
 * Pins what K2Socket1 puts on the wire, with no server involved. A RecordingSocket takes the place
 * of the client's connection and keeps each frame; its Envelopes and Calls turn those frames back
 * into request messages and then into short text such as "57 2 b". The table test and the login
 * test compare that text, while the test with two clients compares raw hex, because battle input
 * does not travel as a RequestData. A recorder has to be built on a client before that client's
 * first request, since its constructor is what connects the two.
 */
using Port.Net;

namespace Zelk.Client.Tests;

public class RequestTests
{
    /// <summary>Each request with what it sends: service id, numbers, then texts; "+" joins the calls of one envelope.</summary>
    static (Action<K2Socket1> Ask, string Sent)[] Requests =>
    [
        (c => c.logout(), "56"),
        (c => c.setLanguage("a"), "509 a"),
        (c => c.SelectFirstCharacter(2, "b"), "57 2 b"),
        (c => c.GetNotifyData(), "76"),
        (c => c.ConnectWithFb("a", "b"), ""),
        (c => c.teamCreate(2), "20 2"),
        (c => c.joinTeam(2), "21 2"),
        (c => c.LeaveTeam(), "22"),
        (c => c.inviteFriendBattle(2, "b"), "23 2 b"),
        (c => c.matchSearch(-1), "25"),
        (c => c.matchSearch(3), "25 3"),
        (c => c.KickMember(2), "32 2"),
        (c => c.getTeamStatus(), "34"),
        (c => c.chosseMap(2), "35 2"),
        (c => c.cancleSeach(), "36"),
        (c => c.ChatText("a"), "38 a"),
        (c => c.teamReady(), "42"),
        (c => c.cancleJoinTeam(2), "87 2"),
        (c => c.CancleBattle(2), "87 2"),
        (c => c.reJoinOutGame(2), "46 2"),
        (c => c.ChatIcon(2, 3), "15 2 3"),
        (c => c.ChooseBattleItem([5, -1, 7]), "68 5 0 7"),
        (c => c.setItemUse([8, 9]), "68 8 9"),
        (c => c.getItemUse(), "69"),
        (c => c.playBoss(2, 3), "25 2 3"),
        (c => c.clearBoss(2, 3, 4), "44 3 2 4"),
        (c => c.GetTopBoss(2, 3), "41 2 3"),
        (c => c.MapBossAwardStatus(2), "45 2 + 140 2"),
        (c => c.MapBossGetAward(2, 3, 4), "141 2 3 4"),
        (c => c.refeshMapBossStatus(2), "70 7 2"),
        (c => c.ExchangeRefeshMap(2), "71 7 2"),
        (c => c.buySupport(), "400"),
        (c => c.GetActionStatus(), "200"),
        (c => c.GetActionHuntingStatus(), "210"),
        (c => c.JoinHunting(2), "211 2"),
        (c => c.GetActionMaterialStatus(), "212"),
        (c => c.JoinMaterial(2), "213 2"),
        (c => c.GetActionBossStatus(), "214"),
        (c => c.JoinWorldBoss(), "215"),
        (c => c.GiftWorldBoss(), "216"),
        (c => c.SkipWaittingHunting(), "217"),
        (c => c.SkipWaittingMaterial(), "218"),
        (c => c.ArenaJoin(), "236"),
        (c => c.ArenaSearchBattle(), "237"),
        (c => c.ArenaListNockOut(), "239"),
        (c => c.ArenaOut(), "245"),
        (c => c.ArenaSearchCancle(), "201"),
        (c => c.TowerStatus(), "260"),
        (c => c.JoinTower(2), "261 2"),
        (c => c.TowerFloors(0), "262"),
        (c => c.TowerFloors(4), "262 4"),
        (c => c.TowerTop(), "263"),
        (c => c.TrainHp(3, -1), "264 3"),
        (c => c.TrainHp(0, 0), "264 0 0"),
        (c => c.LoanEquip(-1, -1), "272"),
        (c => c.LoanEquip(0, 12), "272 0 12"),
        (c => c.WeaponOp(280, []), "280"),
        (c => c.WeaponOp(282, [4, -5]), "282 4 -5"),
        (c => c.NoelHub(), "290"),
        (c => c.NoelClaim(), "291"),
        (c => c.inventoryListItem(), "63"),
        (c => c.useItem(2, 3), "66 2 3"),
        (c => c.useItemChangeName("a"), "66 17 1 a"),
        (c => c.useItemTransLevel(2, 3, 4), "66 2 1 3 4"),
        (c => c.useItemSelect(2, 3, 4), "66 3 1 2 4"),
        (c => c.openEgg(2, 3), "66 2 1 3"),
        (c => c.GetListItemChose(2), "67 2"),
        (c => c.unlockCharacter(2), "67 2"),
        (c => c.changeCharacter(3), ""),
        (c => c.GetListCostMaterial(), "130"),
        (c => c.BuyMaterial(2, 3), "131 2 3"),
        (c => c.UpgradeBomb(2, [8, 9], 4), "132 2 4 8 9"),
        (c => c.SellMaterial(2, 3), "133 2 3"),
        (c => c.UpgradeStarPet(2), "134 2"),
        (c => c.UpgradeClothes(2, 3), "135 2 3"),
        (c => c.SetClothes([8, 9]), "136 8 9"),
        (c => c.PetEat(2, [8, 9]), "137 2 8 9"),
        (c => c.BuyUserAvatar(2), "138 2"),
        (c => c.UserAvatarStatus(), "139"),
        (c => c.upgradeGadget(9, 1), "142 9"),
        (c => c.upgradeGadget(9, 10), "142 9 10"),
        (c => c.GetListSymbol(), "144"),
        (c => c.getStone(), "147"),
        (c => c.GetListUFO(), "148"),
        (c => c.ufoUpgrade(2, [8, 9]), "149 2 8 9"),
        (c => c.petUpgrade(2), "183 2"),
        (c => c.GetListGraftTab(), "300"),
        (c => c.GetListGraftDetail(2), "301 2"),
        (c => c.GetListGraftComponent(2, 3), "302 3 2"),
        (c => c.GraftItem(2, 3), "303 3 2"),
        (c => c.shopBuyItem(2, 3, 4, 5), "62 2 3 4 5"),
        (c => c.shopGetList(2), "64 2"),
        (c => c.forceRefreshShop(2), "65 2"),
        (c => c.shopSellItem(2, 3, 4), "77 2 3 4"),
        (c => c.GetInfoExchange(2), "70 2"),
        (c => c.ExchangeGem(2), "71 2"),
        (c => c.ExchangeStar(2), "112 2"),
        (c => c.SendGiftCode("a"), "124 a"),
        (c => c.PayStatus(), "78 + 72"),
        (c => c.PayCard("a", "b", "c"), "73 a b c"),
        (c => c.PayIAP("a", 3), "74 3 a"),
        (c => c.PayHistory(), "75"),
        (c => c.receiveCardMonth(2), "79 2 + 78"),
        (c => c.GetSpinstt(), "110"),
        (c => c.Spin(), "111"),
        (c => c.GetCheststt(), "113"),
        (c => c.OpenChest(2, 3), "114 2 3"),
        (c => c.slotMachineStatus(), "231"),
        (c => c.slotMachinePlay(2), "232 2"),
        (c => c.slotMachineTop(), "233"),
        (c => c.GetInfoMission(), "100"),
        (c => c.ReceiveMission(2), "102 2"),
        (c => c.GetEventStatus(), "103"),
        (c => c.ReceiveEvent(2), "105 2"),
        (c => c.GetEventStatusDetail(2), "109 2"),
        (c => c.getActiveGift(true), "115"),
        (c => c.getActiveGift(false), "116"),
        (c => c.getSigininReward(true), "117"),
        (c => c.getSigininReward(false), "118"),
        (c => c.GetStatusInviteFB(), "242"),
        (c => c.SendLstIdFBInvite(["x", "y"]), "243 x y"),
        (c => c.ReceiveRewardFBInvite(2), "244 2"),
        (c => c.requestFriend("a", 3), "81 3 a"),
        (c => c.acceptFriend("a", 3, 4), "82 3 4 a"),
        (c => c.findFriend("a", -1), "83 a"),
        (c => c.findFriend("", 42), "83 42"),
        (c => c.getAllFriend(), "84"),
        (c => c.deleteFriend(2), "85 2"),
        (c => c.LockAddFriend(), "91"),
        (c => c.GetFriendFb(), "92"),
        (c => c.getAllListRequestAddFriend(), "95"),
        (c => c.GiveAGiftForFriend(2, 3, 4), "98 2 3 4"),
        (c => c.GetDataWorldChat(2), "93 2"),
        (c => c.WorldChat(2, "b"), "94 2 b"),
        (c => c.HomeChatHistory(), "96"),
        (c => c.ClanChatList(2), "159 2"),
        (c => c.ClanChat(2, "b"), "160 2 b"),
        (c => c.chatAdminList(), "125"),
        (c => c.chatAdmin("a"), "126 a"),
        (c => c.getAllListInbox(), "80"),
        (c => c.ReadMsg(2), "89 2"),
        (c => c.ReceivedMsgBonus(2), "90 2"),
        (c => c.RequestMarry(2, 3, "c"), "184 2 3 c"),
        (c => c.AnwserMarry(2, 3, 4), "119 2 3 4"),
        (c => c.Divorce(2), "99 2"),
        (c => c.userReport(2, 3, "c"), "127 2 3 c"),
        (c => c.GetHistoryPlayer(2), "121 2"),
        (c => c.GetBattleHistory(), "123"),
        (c => c.TopRankWorld(2), "120 2"),
        (c => c.rankTopStatus(), "129"),
        (c => c.rankTopMonitor(2, 3), "146 2 3"),
        (c => c.CreateClan("a", "b", 4), "150 4 a b"),
        (c => c.EditClanSlogan("a"), "151 a"),
        (c => c.ClanSetting(2, 3, 4, "d"), "151 2 3 4 d"),
        (c => c.JoinClan(2), "153 2"),
        (c => c.KickMemberClan(2), "154 2"),
        (c => c.ChangeNameClan("a"), "155 a"),
        (c => c.ClanMuster(), "162"),
        (c => c.GetClanStatus(2), "165 2"),
        (c => c.GetListMemberClan(2), "166 2"),
        (c => c.ClanSearch("a", 4), "167 4 a"),
        (c => c.ClanSearch("", -1), "167"),
        (c => c.GetClanTop(2), "168 2"),
        (c => c.LeaveClan(), "169"),
        (c => c.SetPositionClan(2, 3), "170 2 3"),
        (c => c.ClanSuggestion(), "173"),
        (c => c.GetStatusYourClan(), "175"),
        (c => c.AnswerRequestJoinClan(2, 3, 4), "176 2 3 4"),
        (c => c.InviteJointClan(2), "178 2"),
        (c => c.AcceptInviteJointClan(2), "180 2"),
        (c => c.GetListBonusClan(), "181"),
        (c => c.SendBonusClan(2, 3), "182 2 3"),
        (c => c.GetStatusMapWarClan(2), "219 2"),
        (c => c.RoomPreviewWarClan(2), "220 2"),
        (c => c.JoinRoomWarClan(2), "221 2"),
        (c => c.GetTopClanWarClan(2), "223 2"),
        (c => c.GetTopPersonWarClan(2), "224 2"),
        (c => c.GetDataInWarClanRoom(7), "223 7 + 224 7"),
        (c => c.ChatListWarClan(2), "226 2"),
        (c => c.GetListChatWarClan(2, 3), "226 2 3"),
        (c => c.ChatWarClan(2, "b", 4), "227 2 4 b"),
        (c => c.MatchBattleWarClan(2), "228 2"),
        (c => c.DestroyMatchBattleWarClan(2), "229 2"),
        (c => c.GetStatisticalWarClan(), "230"),
        (c => c.GetRanklWarClan(2), "235 2"),
    ];

    /// <summary>
    /// Runs the whole table through one client. The expected text follows the order on the wire,
    /// not the order of the arguments: clearBoss(2, 3, 4) must give "44 3 2 4", and
    /// requestFriend("a", 3) gives "81 3 a" because numbers are listed before texts. Some rows pin
    /// a changed or omitted value: ChooseBattleItem([5, -1, 7]) sends 0 for the -1, and
    /// matchSearch(-1) sends no number at all. An empty text, as for changeCharacter, means that
    /// the call must send nothing.
    /// </summary>
    [Fact]
    public Task Every_request_sends_its_body() => Journey.Inside(_ =>
    {
        var client = new K2Socket1();
        var socket = new RecordingSocket(client);

        // Assert.All goes on after a failing row and reports the failures together, so one run
        // shows each request whose body has changed.
        Assert.All(Requests, request =>
        {
            // The recorder is shared by the rows, so without this the frames of earlier requests
            // would show up in front of the next one's, split off by " | ".
            socket.Frames.Clear();
            request.Ask(client);
            // Also checks the grouping: "45 2 + 140 2" matches only when both calls share one
            // envelope, as two frames would read "45 2 | 140 2".
            Assert.Equal(request.Sent, socket.Calls);
        });
    });

    /// <summary>
    /// The login takes its values from the saved user and ServerInfo rather than from arguments, so
    /// the test fills those in first. The values differ from each other, which makes two swapped
    /// fields visible in the compared text.
    /// </summary>
    [Fact]
    public Task The_session_login_names_the_account_the_build_and_the_device() => Journey.Inside(_ =>
    {
        var client = new K2Socket1();
        var socket = new RecordingSocket(client);
        var save = UserModel.getInstance().mSave;
        (save.sessionID, save.username, save.language, save.isForeign, ServerInfo.serverId) = ("s3", "mai", "vi", 1, 4);

        client.loginSession();

        // After service 50 come the two numbers, isForeign 1 and serverId 4, and then the texts,
        // from the session id to the language. The device's model and id are read at run time
        // because they depend on the machine.
        Assert.Equal($"50 1 4 s3 mai 1.5.61 ANDROID qix {Device.Model} {Device.Id} vi", socket.Calls);
        // The session id has to be in the envelope as well as among the texts of the call. Single
        // also fails if the login takes more than one frame.
        Assert.Equal("s3", socket.Envelopes.Single().session);
    });

    /// <summary>
    /// The lobby and the battle client share one Game, and UserModel's mBattle is what changes
    /// between the two passes. Each request is made twice and must leave just one frame, so a
    /// client that sent in both passes would fail on the count alone.
    /// </summary>
    [Fact]
    public Task Only_the_client_in_use_sends_and_its_frames_are_these_bytes() => Journey.Inside(_ =>
    {
        var game = Game.GetInstance();
        // Both recorders must be in place before the first pass, as each one also marks its client
        // as connected.
        var (lobby, battle) = (new RecordingSocket(game.session), new RecordingSocket(game.sessionBattle));
        void SendOnBoth()
        {
            game.session.shopGetList(2);
            game.sessionBattle.SendClientInput(new GameInput { seq = 5, time = 1.2345f, inputKeys = [3], speed = 6 });
            game.sessionBattle.SendClientInput2(new GameInput { seq = 6, inputKeys = [25, -1, 0] });
        }

        SendOnBoth();
        // Setting mBattle is the only step between the passes, so it alone has to move sending
        // from one client to the other.
        UserModel.getInstance().mBattle = new BattleModel();
        SendOnBoth();

        // Reads as the two bytes 4B 32, the length 00000008 and eight bytes of protobuf. In those,
        // 12 06 opens the call, 08 40 is service 64, and 12 02 08 02 is a body holding the number
        // 2.
        Assert.Equal(["4B32000000081206084012020802"], lobby.Frames.Select(Convert.ToHexString));
        // Battle frames start with 4B 33 and a length, then hold plain big-endian fields. In the
        // first, 0A is ten bytes: seq 5 in four, the time 1.2345 as 000004D2 (1234, in
        // thousandths), then key 03 and speed 06. In the second, 0D is thirteen: seq 6, time 0,
        // the keys 25, -1 and 0 as 19 FF 00, and FE FE at the end.
        Assert.Equal(
            ["4B330000000A00000005000004D20306", "4B330000000D000000060000000019FF00FEFE"], battle.Frames.Select(Convert.ToHexString));
    });

    /// <summary>
    /// A null body must give a message whose list is empty rather than null, so code that loops
    /// over aUser needs no check of its own.
    /// </summary>
    [Fact]
    public void A_reply_without_a_body_is_the_empty_message() => Assert.Empty(K2Socket1.parse<ProtoListUser>(null).aUser);

    /// <summary>Stands in for a client's connection.</summary>
    sealed class RecordingSocket : RawSocket
    {
        /// <summary>
        /// Sets mConnected by hand, because Connect below does nothing and no connect event will
        /// ever do it.
        /// </summary>
        public RecordingSocket(K2Socket1 client) : base(client) => (client.mSocket, client.mConnected) = (this, true);

        public List<byte[]> Frames { get; } = [];

        /// <summary>
        /// Cuts off the header and parses the rest, which works only for frames that carry a
        /// RequestData. The query is lazy: each use parses whatever Frames holds at that moment, so
        /// clearing Frames empties it too.
        /// </summary>
        public IEnumerable<RequestData> Envelopes => Frames.Select(frame => Proto.Parse<RequestData>(frame[K2.HeaderSize..]));

        /// <summary>
        /// Separates frames by " | " and the calls inside one frame by " + ". With no frames the
        /// result is the empty string, which the table uses for requests that stay silent.
        /// </summary>
        public string Calls => string.Join(" | ", Envelopes.Select(envelope => string.Join(" + ", envelope.actions.Select(Describe))));

        /// <summary>
        /// Stores a copy, so a sender that reuses its buffer cannot change a frame already
        /// recorded.
        /// </summary>
        public override void Send(byte[] data) => Frames.Add([.. data]);

        public override void Connect(string host, int port) { }

        public override void Close() { }

        static string Describe(ServiceCall call)
        {
            // Reads each body as a CommonVector, whose numbers and texts are two separate lists.
            // The order between a number and a text is therefore not on the wire, and the
            // description puts numbers first: WorldChat(2, "b") becomes "94 2 b".
            var body = Proto.Parse<CommonVector>(call.data);
            return string.Join(' ', [$"{call.service}", .. body.aNumber.Select(number => $"{number}"), .. body.aString]);
        }
    }
}
