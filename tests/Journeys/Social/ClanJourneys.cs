/*
 * Plays clan life from the finder to the hall with up to three players against the local server.
 * ClanSteps holds the shared moves as chainable extensions: open the finder, found a clan, open
 * the hall, open or close a member's card. The journeys act through one client and then check both
 * the screens and the server's own records. Some memberships, roles and bonuses are written on the
 * server through world.Controls; a client that is already running then needs a notice, or has to
 * enter the hall again, before it shows them.
 */
using Zelk.LocalServer;
using static NetConstants;
using Vector = Zelk.LocalServer.Vector;

namespace Zelk.Journeys;

static class ClanSteps
{
    public const string Finder = "PopupClanCreate(Clone)";
    public const string Hall = ClanSceneController.SceneName;

    /// <summary>
    /// For a player without a clan this button opens the finder; for a member it leads to the hall,
    /// as OpenHall expects. The last wait lets the popup settle before it is clicked or
    /// photographed.
    /// </summary>
    public static Player OpenFinder(this Player player) =>
        player.Click("Clan_Btn").WaitFor(Finder + "/Content/TabGroup").Wait(0.6);

    /// <summary>Founds a clan through the finder's form, and waits for the hall.</summary>
    public static Player Found(this Player player, string name, string slogan = "Cùng nhau chiến thắng") =>
        player.Click("TabCreate").Fill("NameClan", name).Fill("Slogan", slogan).Click("Create").WaitForCurtain(Hall).WaitFor("List/item_0");

    public static Player OpenHall(this Player player) => player.Click("Clan_Btn").WaitForCurtain(Hall).WaitFor("List/item_0");

    public const string Card = "InfoMemberClan(Clone)";

    /// <summary>Opens the card of the member of that name from the hall's list.</summary>
    public static Player OpenCard(this Player player, string name)
    {
        // The hall shortens long names, so the wanted name goes through the same function before
        // it is compared.
        var shown = player.Read(() => Util.SpilitString(name, 9));
        // Twenty rows are enough for a full clan. Sees is asked before Text because rows beyond
        // the last member do not exist, and First throws when nobody matches.
        var row = Enumerable.Range(0, 20).Select(index => $"List/item_{index}").First(row => player.Sees(row) && player.Text(row + "/Name") == shown);
        return player.Click(row).WaitFor(Card + "/Content/Actions").Wait(0.6);
    }

    /// <summary>
    /// Waits until the card is gone, so that the next OpenCard cannot mistake the old card for the
    /// new one.
    /// </summary>
    public static Player CloseCard(this Player player) => player.Click(Card + "/Content/Close").WaitUntilGone(Card);

    /// <summary>
    /// Asks the server, not the client, and needs a player who is in a clan.
    /// </summary>
    public static long ClanId(this Player player) => player.World.Controls.ClanOf(player.Account.Id)!.Id;
}

/// <summary>The clans against the local server: the finder, founding, joining, the hall, the members, the settings and the bonuses.</summary>
public sealed class ClanJourneys
{
    [Fact]
    public Task A_founder_pays_once_and_a_lost_answer_leads_to_the_clan_already_made() => Journey.Run(world =>
    {
        // 200 gems are exactly the price of founding a clan, so a second charge would show.
        var mai = world.PlayerInLobby("mai", player => (player.Level, player.Gems) = (5, 200)).OpenFinder();
        mai.Photograph("clans/finder-suggestions-empty");
        Assert.Single(mai.Sent(CLAN_SUGGESTION));

        mai.Click("TabCreate").Click("Create").WaitForText("Bạn chưa nhập tên bang");
        // Name and slogan are both empty, but only the first missing field is reported.
        Assert.False(mai.SeesText("Bạn chưa nhập khẩu hiệu bang"));
        // Only the client's copy of the gems drops to 199. The server still holds 200, so the
        // refusal must come from the client, before a request is sent.
        mai.Do(() => UserModel.getInstance().gem = 199).Fill("NameClan", "Rồng Lửa").Fill("Slogan", "Cùng nhau").Click("Create")
            .WaitForText("Bạn không đủ kim cương để lập bang");
        Assert.Empty(mai.Sent(CLAN_CREATE));

        mai.Click("FlagFrame/Flag").WaitFor("PopupGuildFlag(Clone)/Content/Flags/Viewport/Content/item_12").Wait(0.6);
        mai.Photograph("clans/flags").Click("Flags/Viewport/Content/item_4");
        // Picking a flag leaves the popup open; it has to be closed separately.
        Assert.True(mai.Sees("PopupGuildFlag(Clone)"));
        mai.Click("PopupGuildFlag(Clone)/Content/Close").WaitUntilGone("PopupGuildFlag(Clone)");
        // The items count from 0 and the sprites from 1, so item_4 gives clan_flag_5.
        Assert.Equal("clan_flag_5", mai.Image("FlagFrame/Flag").Sprite!.Name);

        // The server carries out the request but its answer is lost: the gems are gone there while
        // the client stays outside the hall.
        world.Controls.CutAfter(CLAN_CREATE);
        mai.Do(() => UserModel.getInstance().gem = 200).Click("Create").Wait(11);
        Assert.Equal(0, world.Controls.Player(mai.Account.Id).Gems);
        Assert.NotEqual(ClanSteps.Hall, mai.Scene);
        // Asking again must lead into the clan that was already made, without a second payment.
        mai.Click("Create").WaitForCurtain(ClanSteps.Hall).WaitFor("List/item_0");
        Assert.Equal(2, mai.Sent(CLAN_CREATE).Count);
        // The client's copy was set back to 200 above and must now agree with the server's 0.
        Assert.Equal(200L - 200, mai.Read(() => UserModel.getInstance().gem));
        Assert.Equal(("Rồng Lửa", $"ID {mai.ClanId()}", "1/20", "0/1000"), (mai.Text("Info/Name"), mai.Text("Info/Id"), mai.Text("MemberIcon/Value"), mai.Text("ExpBar/Text")));
        Assert.Equal(("mai", "Bang chủ"), (mai.Text("List/item_0/Name"), mai.Text("List/item_0/Position")));
        Assert.Equal("clan_flag_5", mai.Image("FlagFrame/Flag").Sprite!.Name);
        mai.Wait(0.5).Photograph("clans/hall-muster-open");
    });

    [Fact]
    public Task A_clan_is_found_by_name_or_id_joined_open_or_asked_and_an_officer_answers_for_every_officer() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai", player => (player.Level, player.Gems) = (5, 200)).OpenFinder().Found("Rồng Lửa");
        var id = mai.ClanId();
        var nam = world.PlayerInLobby("nam").OpenFinder();
        nam.WaitFor("Clans/item_0").Photograph("clans/finder-suggestions");
        // Going back and forth between the tabs must reuse the lists already received, as the
        // single request of each kind shows.
        nam.Click("TabRank").WaitFor("Ranking/item_0").Click("TabSuggest").Click("TabRank").WaitFor("Ranking/item_0");
        Assert.Equal("card", nam.Image("Ranking/item_0").Sprite!.Name);
        Assert.Single(nam.Sent(CLAN_TOP));
        Assert.Single(nam.Sent(CLAN_SUGGESTION));
        // An id with a letter in it is refused by the client, so no search reaches the server.
        nam.Click("TabFind").Click("SelectType").ClickText("Theo ID").Frames(2).Fill("NameFind", "12a").Click("Find").WaitForText("ID chỉ gồm chữ số");
        Assert.Empty(nam.Sent(CLAN_SEARCH));
        // The search ignores case: the clan was founded as "Rồng Lửa".
        nam.Click("SelectType").ClickText("Theo tên").Frames(2).Fill("NameFind", "rồng lửa").Click("Find").WaitFor("Found/item_0");
        nam.Photograph("clans/finder-search");
        Assert.Equal(("Rồng Lửa", "1/20"), (nam.Text("Found/item_0/Name"), nam.Text("Found/item_0/Members/Value")));
        nam.Click("SelectType").ClickText("Theo ID").Frames(2).Fill("NameFind", "999").Click("Find").WaitForText("Không tìm thấy bang hội");
        // A search without a result must also clear the row of the one before.
        Assert.False(nam.Sees("Found/item_0"));
        // A new clan is open, so Join leads straight into the hall without a request to answer.
        nam.Fill("NameFind", $"{id}").Click("Find").WaitFor("Found/item_0").Click("Found/item_0/Join").WaitForCurtain(ClanSteps.Hall).WaitFor("List/item_1");
        Assert.Equal(("2/20", "Thành viên"), (nam.Text("MemberIcon/Value"), nam.Text("List/item_1/Position")));

        // A closed clan still accepts requests: lan stays in the lobby and has to wait for an
        // officer's answer.
        world.Controls.EditClan(mai.Account.Id, clan => clan.Join = ClanJoin.Closed);
        var lan = world.PlayerInLobby("lan").OpenFinder();
        lan.WaitFor("Clans/item_0").Click("Clans/item_0/Join").WaitForText("Đã gửi yêu cầu gia nhập bang");
        Assert.Equal(Road.Lobby, lan.Scene);

        mai.Click("Chat").WaitFor("TabClan").Click("TabClan").WaitForText("lan xin gia nhập bang hội").Wait(0.6).Photograph("clans/chat-request");
        // The leader can answer the request; nam, a plain member, sees the same notice without
        // buttons.
        Assert.True(mai.Sees("ClanNotice/Answers/Accept"));
        nam.Click("Chat").WaitFor("TabClan").Click("TabClan").WaitForText("lan xin gia nhập bang hội");
        Assert.False(nam.Sees("ClanNotice/Answers/Accept"));

        // A second officer joins before the answer is given. One acceptance must still clear the
        // request for the whole clan.
        world.Controls.JoinClan(world.Controls.CreatePlayer("hoa").Id, mai.Account.Id, ClanRole.CoLeader);
        mai.Click("ClanNotice/Answers/Accept").WaitForText("lan đã gia nhập bang hội");
        Assert.False(mai.SeesText("lan xin gia nhập bang hội"));
        lan.WaitForText("Bạn đã được nhận vào bang hội.");
        Assert.Equal(id, world.Controls.Player(lan.Account.Id).ClanId);
        Assert.Empty(world.Controls.ClanOf(mai.Account.Id)!.Requests);
        // The finder is still open on lan's client. Once it is closed, the clan button leads to
        // the hall, since the notice has told the client of its clan.
        lan.Click(ClanSteps.Finder + "/Content/Close").WaitUntilGone(ClanSteps.Finder).OpenHall();
        // The four are mai, nam, hoa and lan.
        Assert.Equal("4/20", lan.Text("MemberIcon/Value"));
    });

    [Fact]
    public Task The_finder_finds_a_clan_by_a_part_of_its_name_typed_without_accents() => Journey.Run(world =>
    {
        world.PlayerInLobby("mai", player => (player.Level, player.Gems) = (5, 200)).OpenFinder().Found("Sao Băng");
        var nam = world.PlayerInLobby("nam").OpenFinder().Click("TabFind");
        // "Sao" is the beginning of the name as written; "bang" is its second word in lower case
        // and without the accent of "Băng".
        foreach (var text in new[] { "Sao", "bang" })
        {
            nam.Fill("NameFind", text).Click("Find").WaitFor("Found/item_0");
            Assert.Equal("Sao Băng", nam.Text("Found/item_0/Name"));
        }

        nam.Photograph("clans/finder-part-of-name");
    });

    [Fact]
    public Task Roles_decide_what_each_may_do_on_a_card_and_in_the_settings_and_a_handover_makes_the_leader_co_leader() => Journey.Run(world =>
    {
        // 400 gems pay for the founding at 200 and the renaming at 100, which leaves the 100
        // checked further down.
        var mai = world.PlayerInLobby("mai", player => (player.Level, player.Gems) = (5, 400)).OpenFinder().Found("Rồng Lửa");
        var nam = world.PlayerInLobby("nam");
        world.Controls.JoinClan(nam.Account.Id, mai.Account.Id);
        // The membership was written on the server directly, so the notice that nam's client needs
        // is handed to it here.
        nam.Receive(NOTIFY_JOIN_CLAN, Vector.Of(mai.ClanId())).WaitForText("Bạn đã được nhận vào bang hội.");
        var lan = world.Controls.CreatePlayer("lan");
        world.Controls.JoinClan(lan.Id, mai.Account.Id, ClanRole.Elder);
        // Leaving and entering the hall loads the members again; without this the list would lack
        // nam and lan.
        mai.Click("Back").WaitForCurtain(Road.Lobby).OpenHall().WaitFor("List/item_2");

        mai.OpenCard("nam").Photograph("clans/card-leader");
        Assert.True(mai.Sees("Actions/Buttons/Kick") && mai.Sees("Actions/Buttons/Give"));
        // Save appears only after another role has been chosen.
        mai.Click("PositionMember").ClickText("Bang phó").Frames(2);
        Assert.True(mai.Sees("Actions/Buttons/Save"));

        // With the save button, all four stand in the card: none reaches past its body.
        mai.Photograph("clans/card-new-role");
        // The card's body is the limit that the visible buttons are measured against.
        var body = mai.Find(ClanSteps.Card + "/Content").ScreenRect();
        Assert.All(mai.Find("Actions/Buttons").Children.Where(button => button.Active), button =>
            Assert.True(Inside(button.ScreenRect(), body), $"{button.Name} leaves the card"));
        mai.Click("Actions/Buttons/Save").WaitForText("Đã lưu thông tin");
        Assert.Equal(ClanRole.CoLeader, world.Controls.ClanOf(mai.Account.Id)!.MemberOf(nam.Account.Id)!.Role);
        mai.CloseCard();

        nam.OpenHall().WaitFor("List/item_2").OpenCard("mai").Photograph("clans/card-co-leader");
        // A co-leader has no power over the leader, but may remove lan, an elder, in the next
        // step.
        Assert.False(nam.Sees("Actions/Buttons/Kick") || nam.Sees("Actions/Buttons/Give"));
        nam.CloseCard().OpenCard("lan");
        nam.Click("Actions/Buttons/Kick").WaitFor("PopupConfirm").WaitForText("Bạn muốn mời lan ra khỏi bang hội?").ClickText("Đồng ý").WaitUntilGone(ClanSteps.Card);
        // A clan id of 0 means that the player is in no clan.
        Assert.Equal(0, world.Controls.Player(lan.Id).ClanId);
        Assert.Equal("2/20", nam.Frames(2).Text("MemberIcon/Value"));

        nam.Click("Setting").WaitFor("PopupSettingClan(Clone)/Content/Save").Wait(0.6);
        nam.Fill("Slogan", "Không ngừng tiến lên").Click("Save").WaitForText("Cài đặt đã được cập nhật");
        Assert.Equal("Không ngừng tiến lên", world.Controls.ClanOf(mai.Account.Id)!.Slogan);
        // A co-leader may change the slogan but not the name. The client refuses, puts the old
        // name back into the field and sends nothing.
        nam.Fill("Rename/NameClan", "Rồng Xanh").Click("ChangeName").WaitForText("Chỉ bang chủ mới được đổi tên bang");
        Assert.Equal("Rồng Lửa", nam.Text("Rename/NameClan"));
        Assert.Empty(nam.Sent(CLAN_CHANGE_NAME));
        nam.Click("PopupSettingClan(Clone)/Content/Close").WaitUntilGone("PopupSettingClan(Clone)").Frames(2);
        Assert.Equal("Không ngừng tiến lên", nam.Text("SloganFrame/Slogan"));

        mai.Click("Setting").WaitFor("PopupSettingClan(Clone)/Content/Save").Wait(0.6).Photograph("clans/settings");
        // The name has not been changed, so the button must not send a request or spend gems.
        mai.Click("ChangeName").Frames(2);
        mai.Fill("CupRequire", "").Click("Save").Frames(2);
        Assert.Empty(mai.Sent(CLAN_CHANGE_NAME));
        // The one settings request is nam's from before; mai's Save with an empty cup requirement
        // must send none.
        Assert.Single(mai.Sent(CLAN_SETTING).Concat(nam.Sent(CLAN_SETTING)));
        // The field is changed again while the answer is still on its way. The clan must get the
        // name that was sent, not the one typed afterwards.
        mai.Fill("Rename/NameClan", "Rồng Xanh").Click("ChangeName").Fill("Rename/NameClan", "Rồng Vàng").WaitForText("Đổi tên thành công");
        Assert.Equal((100L, "Rồng Xanh"), (world.Controls.Player(mai.Account.Id).Gems, world.Controls.ClanOf(mai.Account.Id)!.Name));
        mai.Click("PopupSettingClan(Clone)/Content/Close").WaitUntilGone("PopupSettingClan(Clone)").Frames(2);
        Assert.Equal("Rồng Xanh", mai.Read(() => UserModel.getInstance().clan.nameClan));

        // A clan has one leader, so giving that role to nam must make mai co-leader in the same
        // step. Mai's card, client and server record all have to agree.
        mai.OpenCard("nam").Click("PositionMember").ClickText("Bang chủ").Frames(2).Click("Actions/Buttons/Save").WaitForText("Đã lưu thông tin");
        Assert.False(mai.Sees("Actions/Buttons/Give"));
        Assert.Equal("Bang phó", mai.Read(() => ItemMemberClan.RoleName(UserModel.getInstance().clan.position)));
        var clan = world.Controls.ClanOf(mai.Account.Id)!;
        Assert.Equal((ClanRole.CoLeader, ClanRole.Leader), (clan.MemberOf(mai.Account.Id)!.Role, clan.MemberOf(nam.Account.Id)!.Role));
    });

    [Fact]
    public Task A_member_card_counts_experience_against_the_members_own_level_as_the_lobby_bar_does() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai", player => (player.Level, player.Gems) = (5, 400)).OpenFinder().Found("Rồng Lửa");
        var nam = world.PlayerInLobby("nam", player => player.Exp = 20);
        world.Controls.JoinClan(nam.Account.Id, mai.Account.Id);
        mai.Click("Back").WaitForCurtain(Road.Lobby).OpenHall().WaitFor("List/item_1");

        mai.OpenCard("nam");
        // Nam's 20 points are read from the card on mai's client and from the lobby bar on nam's
        // own; both must show them against the same limit of 149.
        var card = mai.Read(() => Node.FindFirst<InfoMemberClanCommon>()!.labelExp.PlainText);
        Assert.Equal(("20/149", "20/149"), (card, nam.Text("Text_Exp")));
    });

    [Fact]
    public Task A_promotion_reaches_the_promoted_member_s_open_hall_at_once() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai", player => (player.Level, player.Gems) = (5, 400)).OpenFinder().Found("Rồng Lửa");
        var nam = world.PlayerInLobby("nam");
        world.Controls.JoinClan(nam.Account.Id, mai.Account.Id);
        // Nam is in the hall before the promotion and does not leave it, so the new role can reach
        // the screen only through a message from the server.
        nam.Receive(NOTIFY_JOIN_CLAN, Vector.Of(mai.ClanId())).WaitForText("Bạn đã được nhận vào bang hội.").OpenHall().WaitFor("List/item_1");
        mai.Click("Back").WaitForCurtain(Road.Lobby).OpenHall().WaitFor("List/item_1");

        mai.OpenCard("nam").Click("PositionMember").ClickText("Bang phó").Frames(2).Click("Actions/Buttons/Save").WaitForText("Đã lưu thông tin");
        // Waits for the client's own record to change, as the save is confirmed to mai and not to
        // nam.
        nam.WaitUntil(() => UserModel.getInstance().clan.position == UserClanModel.CLAN_CO_LEADER);
        // The row is looked up by name, so the check does not depend on the order of the list.
        var own = Enumerable.Range(0, 2).Select(index => $"List/item_{index}").First(row => nam.Text(row + "/Name") == "nam");
        Assert.Equal("Bang phó", nam.Text(own + "/Position"));
        nam.Photograph("clans/hall-promoted");
    });

    [Fact]
    public Task A_kick_sends_a_member_in_the_hall_to_the_lobby_leaving_ends_there_and_an_invitation_reaches_a_friend() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai", player => (player.Level, player.Gems) = (5, 200)).OpenFinder().Found("Rồng Lửa");
        var (nam, lan) = (world.PlayerInLobby("nam"), world.PlayerInLobby("lan"));
        foreach (var member in new[] { nam, lan })
        {
            world.Controls.JoinClan(member.Account.Id, mai.Account.Id);
            member.Receive(NOTIFY_JOIN_CLAN, Vector.Of(mai.ClanId())).WaitForText("Bạn đã được nhận vào bang hội.").OpenHall();
        }

        // The clan tab is opened once before the kick, so that a tab kept by mistake would show up
        // afterwards.
        nam.Click("Chat").WaitFor("TabClan").Click("PopupChat(Clone)/Content/Close").Frames(2);
        mai.Click("Back").WaitForCurtain(Road.Lobby).OpenHall().WaitFor("List/item_2").OpenCard("nam");
        mai.Click("Actions/Buttons/Kick").WaitFor("PopupConfirm").ClickText("Đồng ý").WaitUntilGone(ClanSteps.Card);
        nam.WaitForText("Bạn đã bị mời ra khỏi bang hội.").WaitForCurtain(Road.Lobby);
        // Opens the chat from the lobby; the clan tab must not have survived the kick.
        nam.Do(() => PopupChat.showYourSelf(PopupChat.TAB_WORLD, false)).WaitFor("TabWorld").Frames(2);
        Assert.False(nam.Sees("TabClan"));
        // The clan button opens the finder again, which shows that the client has forgotten its
        // clan.
        nam.Click("PopupChat(Clone)/Content/Close").Frames(2).OpenFinder();
        Assert.Equal(0, world.Controls.Player(nam.Account.Id).ClanId);

        lan.Click("Leave").WaitFor("PopupConfirm").WaitForText("Bạn có muốn rời bang hội không?").ClickText("Đồng ý").WaitForCurtain(Road.Lobby);
        lan.OpenFinder();
        Assert.Equal(["mai"], world.Controls.ClanOf(mai.Account.Id)!.Members.Select(member => world.Controls.Player(member.Id).Name));

        // The friendship is made outside mai's client, so the client has to ask for its friends
        // before the card can offer an invitation.
        mai.Befriend(lan).Do(() => Game.GetInstance().session.getAllFriend()).Frames(3);
        mai.Click("Back").WaitForCurtain(Road.Lobby).Do(() => Util.ShowInfoUserCommon((int)lan.Account.Id)).WaitFor("InviteClan").Wait(0.6);
        mai.Click("InviteClan").Frames(2);
        // Accepting the invitation makes lan a member at once, with no request for an officer to
        // answer.
        lan.WaitFor("PopupNotifyDown/Ok").Click("PopupNotifyDown/Ok").WaitForText("Bạn đã được nhận vào bang hội.");
        Assert.Equal(mai.ClanId(), world.Controls.Player(lan.Account.Id).ClanId);
        // The finder opened after leaving is still there and would cover the clan button.
        lan.Click(ClanSteps.Finder + "/Content/Close").WaitUntilGone(ClanSteps.Finder).OpenHall();
        Assert.Equal("2/20", lan.Text("MemberIcon/Value"));
    });

    [Fact]
    public Task The_ranking_is_asked_once_in_two_minutes_and_the_bonuses_are_given_once_by_mail() => Journey.Run(world =>
    {
        world.Controls.CreatePlayer("sói", player => (player.Level, player.Gems) = (5, 200));
        var mai = world.PlayerInLobby("mai", player => (player.Level, player.Gems) = (5, 200)).OpenFinder().Found("Rồng Lửa");
        var other = world.PlayerInLobby("hùng", player => (player.Level, player.Gems) = (5, 200)).OpenFinder().Found("Sói Xám");
        // A level takes 1000 points, so this clan reaches level 2 and stands above the new one at
        // level 1.
        world.Controls.EditClan(other.Account.Id, clan => clan.Exp = 1_000);

        mai.Click("Rank").WaitFor("Ranking/item_1").Wait(0.6).Photograph("clans/ranking");
        Assert.Equal(["Sói Xám 2", "Rồng Lửa 1"], [mai.Text("Ranking/item_0/Name") + " " + mai.Text("Ranking/item_0/Value"), mai.Text("Ranking/item_1/Name") + " " + mai.Text("Ranking/item_1/Value")]);
        // The lit card marks the player's own clan, here in second place.
        Assert.Equal(("card", "cardlit"), (mai.Image("Ranking/item_0").Sprite!.Name, mai.Image("Ranking/item_1").Sprite!.Name));
        Assert.False(mai.Sees("TabTrophy"));
        mai.Click("PopupRankTopClan(Clone)/Content/Close").WaitUntilGone("PopupRankTopClan(Clone)");
        Assert.True(mai.Sees("Home"));
        // After about a minute the ranking is shown from the copy already held. The 61 seconds
        // that follow pass the two-minute limit, and the next opening asks again.
        mai.Wait(60).Click("Rank").WaitFor("Ranking/item_1").Click("PopupRankTopClan(Clone)/Content/Close").WaitUntilGone("PopupRankTopClan(Clone)");
        Assert.Single(mai.Sent(CLAN_TOP));
        mai.Wait(61).Click("Rank").WaitFor("Ranking/item_1").Click("PopupRankTopClan(Clone)/Content/Close").WaitUntilGone("PopupRankTopClan(Clone)");
        Assert.Equal(2, mai.Sent(CLAN_TOP).Count);

        mai.Click("Camp").WaitFor("PopupGiftWarClan(Clone)/Content/Bonuses/Empty").Wait(0.6).Photograph("clans/bonuses-empty");
        mai.Click("PopupGiftWarClan(Clone)/Content/Close").WaitUntilGone("PopupGiftWarClan(Clone)");

        var nam = world.PlayerInLobby("nam");
        world.Controls.JoinClan(nam.Account.Id, mai.Account.Id);
        // The bonus carries its name in three languages and can be given three times; each gift
        // holds both rewards.
        world.Controls.AddClanBonus(mai.Account.Id, new("Hạng nhất vòng 1", "First of round 1", "第一轮第一名"), 3,
            new Reward(RewardKind.Gems, 50), new Reward(RewardKind.Gold, 2_000));
        mai.Click("Back").WaitForCurtain(Road.Lobby).OpenHall().WaitFor("List/item_1");
        mai.Click("Camp").WaitFor("Bonuses/Viewport/Content/item_0").Wait(0.6).Photograph("clans/bonuses-view");
        // Opened from the hall, the list is only for viewing. The Give button needs a receiver and
        // appears when the list is opened from a member's card.
        Assert.False(mai.Sees("item_0/Give"));
        mai.Click("item_0/About/Receivers").WaitFor("PopupStatisticaGiftlWarClan(Clone)/Content/Well").Wait(0.6).Photograph("clans/receivers-none");
        Assert.True(mai.SeesText("Chưa ai nhận phần quà này"));
        mai.Click("PopupStatisticaGiftlWarClan(Clone)/Content/Close").WaitUntilGone("PopupStatisticaGiftlWarClan(Clone)");
        mai.Click("PopupGiftWarClan(Clone)/Content/Close").WaitUntilGone("PopupGiftWarClan(Clone)");

        mai.OpenCard("nam").Click("Actions/Buttons/Give").WaitFor("Bonuses/Viewport/Content/item_0/Give").Wait(0.6).Photograph("clans/bonuses-give");
        Assert.Equal("Số lượng: 3/3", mai.Text("item_0/About/Status"));
        mai.Click("item_0/Give").WaitForText("Đã gửi quà thành công");
        // One of the three gifts is used up, and the open list must show it without being opened
        // again.
        Assert.Equal("Số lượng: 2/3", mai.Frames(2).Text("item_0/About/Status"));
        var letter = world.Controls.Player(nam.Account.Id).Inbox.Single();
        // The rewards arrive as the attachment of a single letter.
        Assert.Equal([new Reward(RewardKind.Gems, 50), new Reward(RewardKind.Gold, 2_000)], letter.Attachment);
        // The same member cannot receive a bonus twice, even with two gifts left; the inbox must
        // still hold one letter.
        mai.Click("item_0/Give").WaitForText("Người này đã nhận phần quà này");
        Assert.Single(world.Controls.Player(nam.Account.Id).Inbox);
        mai.Click("PopupGiftWarClan(Clone)/Content/Close").WaitUntilGone("PopupGiftWarClan(Clone)").CloseCard();
        mai.Click("Camp").WaitFor("Bonuses/Viewport/Content/item_0").Wait(0.6).Click("item_0/About/Receivers")
            .WaitFor("PopupStatisticaGiftlWarClan(Clone)/Content/Well").Wait(0.6).Photograph("clans/receivers");
        Assert.Equal("nam", mai.Text("DsMember"));
    });

    [Fact]
    public Task The_muster_hides_at_once_counts_down_the_servers_seconds_and_opens_after_midnight() => Journey.Run(world =>
    {
        // 16:58 in UTC is 23:58 in UTC+7, two minutes before the day changes there. The clock is
        // set before the player enters.
        world.Clock.SetUtcNow(new DateTimeOffset(2026, 3, 2, 16, 58, 0, TimeSpan.Zero));
        var mai = world.PlayerInLobby("mai", player => (player.Level, player.Gems) = (5, 200)).OpenFinder().Found("Rồng Lửa");
        Assert.True(mai.Sees("Info/Muster") && mai.Sees("Info/Muster/Notify"));
        // With no answer from the server, only the client itself can hide the button, and it must
        // do so within one frame.
        world.Controls.Ignore(CLAN_MUSTER);
        mai.Click("Info/Muster").Frames(1);
        Assert.False(mai.Sees("Info/Muster"));
        Assert.True(mai.Sees("Info/Mustered"));
        world.Controls.Restore();
        // The unanswered request will be reported in the log, so the message is announced before
        // the eleven seconds in which it falls due.
        world.Log.Expect("answer to");
        mai.Wait(11);

        // The ignored request changed nothing on the server, so entering the hall again brings the
        // button back.
        mai.Click("Back").WaitForCurtain(Road.Lobby).OpenHall();
        mai.Click("Info/Muster").WaitFor("Info/Mustered/Countdown").Wait(1.2);
        // Less than two minutes remain until midnight, so the minutes can only be 00 or 01.
        Assert.Matches(@"^00:0[01]:\d\d$", mai.Text("Info/Mustered/Countdown"));
        mai.Photograph("clans/hall-muster-counting");
        var (caption, countdown, pill) =
            (mai.Find("Info/Mustered/Caption").ScreenRect(), mai.Find("Info/Mustered/Countdown").ScreenRect(), mai.Find("Info/Mustered").ScreenRect());
        Assert.False(caption.Overlaps(countdown), "the countdown covers its caption");
        Assert.True(Inside(caption, pill) && Inside(countdown, pill), "the caption or the countdown leaves its plate");
        // One muster adds 10 points to the clan, 1 to the member's count and 2 medals to the
        // player.
        Assert.Equal(("10/1000", "1"), (mai.Text("ExpBar/Text"), mai.Text("List/item_0/Muster/Value")));
        Assert.Equal(2, world.Controls.Player(mai.Account.Id).ClanMedals);
        Assert.Equal(2L, mai.Read(() => UserModel.getInstance().clan.medal));

        // Two minutes carry the clock past midnight, and the button must return while the hall
        // stays open.
        mai.Wait(120).WaitFor("Info/Muster");
        Assert.True(mai.Sees("Info/Muster/Notify"));
        mai.Click("Info/Muster").WaitFor("Info/Mustered/Countdown").Wait(1.2);
        // Shortly after midnight almost a whole day is left, so the countdown starts again from
        // just under 24 hours.
        Assert.Matches(@"^23:5\d:\d\d$", mai.Text("Info/Mustered/Countdown"));
        // The second day's muster brings two more medals, from 2 to 4.
        Assert.Equal(4, world.Controls.Player(mai.Account.Id).ClanMedals);
    });

    /// <summary>
    /// Touching edges count as inside. Top is the larger vertical value, so the coordinates grow
    /// upwards.
    /// </summary>
    static bool Inside(Rect inner, Rect outer) =>
        inner.Left >= outer.Left && inner.Right <= outer.Right && inner.Bottom >= outer.Bottom && inner.Top <= outer.Top;
}
