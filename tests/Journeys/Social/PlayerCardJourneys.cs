/*
 * Follows two players from first request to marriage and divorce, and tests the gifts that raise
 * their intimacy. Friends writes a ready-made friendship to the server before either client logs
 * in; OpenCard and CloseCard then move between the lobby, the friends popup and the card.
 * Friendship, intimacy, spouse and gems are stored on the server, so the journeys compare its
 * records with what the card shows. The gift picker is also tried alone, with a made-up item and a
 * callback that shows the chosen count.
 */
using Zelk.LocalServer;
using static NetConstants;

namespace Zelk.Journeys;

/// <summary>The player card and marriage, against the local server: a stranger, a friend and a spouse.</summary>
public sealed class PlayerCardJourneys
{
    const string Card = "InfoPlayerCommon";

    [Fact]
    public Task A_stranger_s_card_offers_friendship_and_sends_the_request() => Journey.Run(world =>
    {
        var (mai, nam) = (world.PlayerInLobby("mai"), world.PlayerInLobby("nam"));
        // The identifier shown on the card tells that nam's data has arrived; the further wait
        // lets the card settle for the picture.
        mai.Do(() => Util.ShowInfoUserCommon((int)nam.Account.Id)).WaitForText("ID: " + nam.Account.Id).Wait(0.6);
        mai.Photograph("card/stranger");
        // A stranger's card must not offer gifts, clan invitations or reports.
        Assert.False(mai.Sees("GiveAGift") || mai.Sees("InviteClan") || mai.Sees("Report"));

        mai.Click($"{Card}/Content/Right/Actions/Stranger/AddFriend").WaitForText("Đã gửi lời mời kết bạn tới nam!");
        Assert.False(mai.Sees("Stranger/AddFriend"));
        Assert.Single(world.Controls.Player(nam.Account.Id).FriendRequests);
    });

    [Theory]
    [InlineData(Language.Vietnamese, "Điểm thân mật", "điểm thân mật", "Bạn chưa có quà cưới nào: mua ở mục Vật phẩm trong Cửa hàng")]
    [InlineData(Language.English, "Intimacy", "intimacy", "You have no wedding gifts: buy them under Items in the shop")]
    [InlineData(Language.Chinese, "亲密度", "亲密度", "你还没有婚礼礼物：可在商店的道具中购买")]
    public Task A_friend_s_card_and_the_gift_popup_name_the_intimacy_alike_and_no_gifts_say_where_they_are_sold(
        Language language, string caption, string hint, string empty) => Journey.Run(world =>
    {
        // Gifts are left at their default of 0, so the popup has to show its text for an empty
        // list.
        var (mai, _) = Friends(world, intimacy: 120);
        // The language is set before the card is opened, so the card and the gift popup are both
        // built in it.
        OpenCard(mai.Do(() => Terms.Language = language));
        Assert.Equal(caption, mai.Text("GiveAGift/Heart/Title"));
        mai.Click("GiveAGift/Buttons/Gift").WaitFor("PopupGiveAGift/Content").Wait(0.6).Photograph($"card/give-none-{language}");
        Assert.Contains(hint, mai.Text("PopupGiveAGift/Content/Hint"));
        Assert.Equal(empty, mai.Text("PopupGiveAGift/Content/Gifts/Empty"));
    });

    [Fact]
    public Task A_friend_short_of_intimacy_is_told_and_one_at_20000_is_proposed_to_and_accepts() => Journey.Run(world =>
    {
        // One point below the 20,000 that a proposal needs, to test the limit from its lower side.
        var (mai, nam) = Friends(world, intimacy: 19_999);
        OpenCard(mai).Photograph("card/friend");
        Assert.Equal("19999", mai.Text("GiveAGift/Points"));
        Assert.False(mai.Sees("AddFriend") || mai.Sees("Divorce") || mai.Sees("Relationship"));
        mai.Click("Buttons/Marry").WaitForText("Điểm thân mật phải đạt 20000 mới có thể kết hôn").Click("PopupNotify(Clone)/Content/Close");

        SetIntimacy(world, mai, nam, 20_000);
        // The card is reached through the friends list, and eleven seconds is what FriendJourneys
        // allows for the client's kept list to expire. Reopening sooner could show the old
        // intimacy.
        CloseCard(mai).Wait(11);
        OpenCard(mai).Click("Buttons/Marry").WaitFor("PopupMarries").Wait(0.6).Photograph("card/proposal");
        // An empty proposal is stopped on the client, so no REQUEST_MARRY is sent.
        mai.Click("PopupMarries/Content/Send").WaitForText("Hãy viết lời cầu hôn");
        Assert.Empty(mai.Sent(REQUEST_MARRY));

        mai.Click("DiamondRing").Fill("PopupMarries/Content/Message", "Lấy mình <b>nhé</b>").Click("PopupMarries/Content/Send");
        mai.WaitForText("Đã gửi lời cầu hôn");
        // The message carries the receiver's identifier and the chosen ring, which is 1 for the
        // diamond ring.
        Assert.Equal([nam.Account.Id, 1], mai.Sent(REQUEST_MARRY).Single().Numbers);
        // The tags mai typed must reach nam as plain characters and not as formatting.
        nam.WaitForText("Bạn nhận được lời cầu hôn từ mai:\nLấy mình <b>nhé</b>").Photograph("card/proposal-received").Click("Buttons/Ok");

        nam.WaitForText("Bạn đã kết hôn với mai");
        mai.WaitForText("Bạn đã kết hôn với nam");
        var (one, other) = (world.Controls.Player(mai.Account.Id), world.Controls.Player(nam.Account.Id));
        // Both records name the other as spouse. The proposer pays: 500 gems less 299 for the
        // diamond ring leave 201.
        Assert.Equal((nam.Account.Id, mai.Account.Id, 201L), (one.Spouse, other.Spouse, one.Gems));
        // Each spouse receives the wedding boxes by letter, two of them in a single attachment.
        Assert.All(new[] { one, other }, player => Assert.Equal(2, player.Inbox.SelectMany(letter => letter.Attachment).Single(gift => gift.Id == Marriage.WeddingBox).Amount));
        Assert.Equal("201", mai.Text("Diamond/Bgr/Value"));

        mai.Click("PopupMarries/Content/Close").WaitUntilGone("PopupMarries").Wait(0.2).Photograph("card/spouse");
        Assert.True(mai.Sees("Buttons/Divorce") && mai.Sees("Relationship"));
        Assert.False(mai.Sees("Buttons/Marry"));
        mai.Click("Relationship").WaitFor("RelationshipPanel").Wait(0.2).Photograph("card/partner");
        // The panel on nam's card describes nam's partner, so it shows mai's own identifier.
        Assert.Equal("ID: " + mai.Account.Id, mai.Text("RelationshipPanel/UserId"));
        // A second click on Relationship switches back to the rank panel.
        mai.Click("Relationship").Frames(2);
        Assert.True(mai.Sees("RankPanel") && !mai.Sees("RelationshipPanel"));
        Assert.Equal(3, mai.Sent(HISTORY_INFO).Count);
    });

    [Fact]
    public Task A_refused_proposal_costs_nothing_and_a_divorce_from_either_side_ends_the_marriage() => Journey.Run(world =>
    {
        var (mai, nam) = Friends(world, intimacy: 25_000);
        OpenCard(mai).Click("Buttons/Marry").WaitFor("PopupMarries").Wait(0.6);
        mai.Fill("PopupMarries/Content/Message", "Cưới nhé").Click("PopupMarries/Content/Send");
        nam.WaitFor("PopupConfirm(Clone)").Click("Buttons/No").WaitForText("Bạn đã từ chối lời cầu hôn");
        mai.WaitForText("nam đã từ chối lời cầu hôn của bạn.");
        // A spouse of 0 means unmarried, and the gems still stand at the initial 500: a proposal
        // is paid for when it is accepted, not when it is sent.
        Assert.Equal((0L, 500L), (world.Controls.Player(mai.Account.Id).Spouse, world.Controls.Player(mai.Account.Id).Gems));

        // The proposal popup is still open with its message, so sending again needs no new input.
        mai.Click("PopupMarries/Content/Send");
        nam.WaitFor("PopupConfirm(Clone)").Click("Buttons/Ok").WaitForText("Bạn đã kết hôn với mai");
        // No ring was picked here, and the preselected one costs 99: 500 becomes 401.
        Assert.Equal(401, world.Controls.Player(mai.Account.Id).Gems);
        // Nam, who received the proposal, starts the divorce, which must clear both records
        // without mai's consent.
        OpenCard(nam).Click("Buttons/Divorce").WaitForText("Bạn có chắc muốn ly hôn với mai?").Click("Buttons/Ok");
        nam.WaitForText("Bạn đã ly hôn với mai");
        mai.WaitForText("Bạn đã ly hôn với nam");
        Assert.Equal((0L, 0L), (world.Controls.Player(mai.Account.Id).Spouse, world.Controls.Player(nam.Account.Id).Spouse));
        Assert.True(nam.WaitFor("Buttons/Marry").Sees("Buttons/Marry"));
    });

    [Fact]
    public Task The_gift_picker_steps_by_clicks_and_by_holding_but_not_past_what_is_owned() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai");
        Open(3);
        var point = mai.Read(() => Node.FindFirst<PopupShowItemMarry>()!.point);
        Assert.True(point > 0);
        // The count starts at 1, so four clicks would reach 5; it stops at the 3 owned. Four
        // clicks on Less then stop at 1, not at 0.
        for (var click = 0; click < 4; click++)
            mai.Click("More").Wait(0.1);
        Assert.Equal(("3", $"{3 * point}"), (mai.Text("Count/Value"), mai.Text("Heart/Point")));
        for (var click = 0; click < 4; click++)
            mai.Click("Less").Wait(0.1);
        Assert.Equal("1", mai.Text("Count/Value"));
        mai.Photograph("card/gift-picker").Click("Give").WaitForText("Tặng 1").WaitUntilGone("PopupShowItemMarry");

        // Owning 40 leaves room to see the count run while the button is held.
        Open(40);
        // A quarter of a second is too short for the repeat to begin, and the count stays at 1.
        mai.LongPress("More", 0.25);
        Assert.Equal("1", mai.Text("Count/Value"));
        mai.LongPress("More", 0.5);
        var held = int.Parse(mai.Text("Count/Value"));
        // A range is accepted because the exact number of steps in half a second is not fixed.
        Assert.InRange(held, 6, 16);
        // Two more seconds of holding would run past 40, so the count has to stop at what is
        // owned.
        mai.LongPress("More", 2);
        Assert.Equal("40", mai.Text("Count/Value"));

        // Opens the picker directly, without a friend or the server. The callback turns the
        // confirmed count into a toast that the journey can wait for.
        void Open(long owned) => mai.Do(() =>
        {
            var gift = new ItemMarriesModel { idItem = 31, imgId = 31, number = owned, type = 3, itemName = "Hoa hồng" };
            PopupShowItemMarry.ShowYourSelf(gift, count => Util.ShowToast($"Tặng {count}"));
        }).Wait(0.6);
    });

    [Fact]
    public Task A_gift_from_the_card_raises_the_pair_s_intimacy_on_the_server_and_the_card() => Journey.Run(world =>
    {
        var (mai, nam) = Friends(world, intimacy: 19_990, gifts: 3);
        OpenCard(mai).Click("Buttons/Gift").WaitFor("PopupGiveAGift").Wait(0.6).Click("Gifts/item_0").WaitFor("PopupShowItemMarry").Wait(0.6);
        // Three clicks from 1 would give 4, but the count ends at the three gifts owned.
        mai.Click("More").Wait(0.1).Click("More").Wait(0.1).Click("More").Wait(0.1);
        Assert.Equal("3", mai.Text("Count/Value"));
        // Three gifts add 30 points, taking 19,990 to 20,020. Nam's record is polled, with a
        // missing entry read as 0, because the server handles the gift after the click.
        mai.Click("Give").WaitUntilGone("PopupShowItemMarry").WaitUntil(() => world.Controls.Player(nam.Account.Id).Intimacy.GetValueOrDefault(mai.Account.Id) == 20_020);
        mai.WaitUntil(() => mai.Text("GiveAGift/Points") == "20020");
        Assert.Equal(0, world.Controls.Player(mai.Account.Id).Items.CountOf(31));
    });

    [Theory]
    [InlineData(Language.English, 1024, 768)]
    [InlineData(Language.Chinese, 1493, 640)]
    public Task The_card_and_the_proposal_fit(Language language, int width, int height) => Journey.Run(world =>
    {
        // Well above the 20,000 needed, so Marry opens the proposal and not the message about
        // missing points.
        var (mai, _) = Friends(world, intimacy: 30_000);
        mai.Resize(width, height).Do(() => Terms.Language = language);
        OpenCard(mai).Photograph($"card/friend-{language}-{width}");
        mai.Click("Buttons/Marry").WaitFor("PopupMarries").Wait(0.6).Photograph($"card/proposal-{language}-{width}");
    });

    /// <summary>
    /// Creates both accounts and their mutual friendship before any client starts, so both clients
    /// have it from their login. Mai gets 500 gems and the given number of item 31; nam gets
    /// neither.
    /// </summary>
    static (Player Mai, Player Nam) Friends(World world, int intimacy, int gifts = 0)
    {
        var one = world.Controls.CreatePlayer("mai", player => (player.Gems, _) = (500, player.Items.Put(31, gifts)));
        var other = world.Controls.CreatePlayer("nam");
        // Replaces the friend list and the intimacy table as a whole, and the next edit mirrors
        // both for nam.
        world.Controls.Edit(one.Id, player => (player.Friends, player.Intimacy) = ([other.Id], new() { [other.Id] = intimacy }));
        world.Controls.Edit(other.Id, player => (player.Friends, player.Intimacy) = ([one.Id], new() { [one.Id] = intimacy }));
        return (Enter(world, "mai", one), Enter(world, "nam", other));
    }

    /// <summary>
    /// Launches a client for an existing account. The account has to be set before EnterLobby,
    /// which logs in with it.
    /// </summary>
    static Player Enter(World world, string name, TestPlayer account)
    {
        var player = world.Launch(name);
        player.Account = account;
        return player.EnterLobby();
    }

    /// <summary>
    /// Intimacy is kept in both players' records, so both are written to keep the pair equal.
    /// </summary>
    static void SetIntimacy(World world, Player one, Player other, int intimacy)
    {
        world.Controls.Edit(one.Account.Id, player => player.Intimacy[other.Account.Id] = intimacy);
        world.Controls.Edit(other.Account.Id, player => player.Intimacy[one.Account.Id] = intimacy);
    }

    /// <summary>Opens the card of the first friend from the friends popup.</summary>
    static Player OpenCard(Player player)
    {
        // The friends button may be folded away in the side menu, which is then opened first.
        if (!player.CanClick("Friend_Btn"))
            player.Click("Menu_Btn").Wait(0.5);

        player.Click("Friend_Btn").WaitFor("Friends/item_0").Wait(0.6).Click("Friends/item_0");
        return player.WaitFor($"{Card}/Content/Player").Wait(0.7);
    }

    /// <summary>
    /// Closes the card and then the friends popup beneath it, waiting for each to go, so that
    /// OpenCard can start again from the lobby.
    /// </summary>
    static Player CloseCard(Player player) =>
        player.Click($"{Card}/Content/Close").WaitUntilGone(Card).Click("FriendsPopup(Clone)/Content/Close").WaitUntilGone("FriendsPopup(Clone)");
}
