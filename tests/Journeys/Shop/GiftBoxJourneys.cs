/*
 * Covers two popups that hand a choice back to their opener: the chooser for what a box gives, and
 * the giver of wedding gifts. The chooser's tests open it directly with a callback that collects
 * picks in a list, then compare the rows shown with the client's pet table for the egg, or with
 * the server's choices for the other boxes. The wedding tests use two befriended players and
 * follow one gift through the popup, the request, the bag and both server records, because the
 * intimacy must agree in all of them.
 */
using Zelk.LocalServer;
using static NetConstants;

namespace Zelk.Journeys;

/// <summary>Choosing what a box gives, and giving wedding gifts to a friend. The bag and the player card open these popups.</summary>
public sealed class GiftBoxJourneys
{
    const string Chooser = "PopupChooseGift(Clone)/Content/";

    /// <summary>
    /// The callback adds to the caller's list when a pick is made, so a test passes an empty list
    /// and reads it after pressing the open button. Each entry is item first, then kind, and the
    /// callback's first argument is dropped.
    /// </summary>
    static Player OpenBox(Player player, int box, List<(int Item, int Kind)> chosen) => player.Do(() =>
        PopupChooseGift.ShowYourSelf(DatabaseModel.getInstance().dataItemConsume[box], (_, item, kind) => chosen.Add((item, kind))));

    [Fact]
    public Task An_egg_offers_every_pet_without_asking_and_hands_over_the_pick() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby();
        var chosen = new List<(int Item, int Kind)>();
        OpenBox(mai, ItemConsumeModel.EGG, chosen).WaitFor(Chooser + "Choices/Viewport/Content/item_0").Wait(0.5);
        // The egg's choices come from the client's own pet table, so no list is asked of the
        // server.
        Assert.Empty(mai.Sent(LIST_CHOSE_ITEM));
        Assert.Equal(("ĐẬP TRỨNG", "* Chọn thú cưng bạn muốn mở"), (mai.Text(Chooser + "Title/Text"), mai.Text(Chooser + "Desc")));
        var offered = mai.Read(() => Node.FindFirst<PopupChooseGift>()!.lstPoolData.Cast<ItemModel>().Select(pet => (pet.type, pet.idItem, pet.number)).ToList());
        // Each pet of the table must be offered as ten fragments, and in the table's order, since
        // the two lists are compared element by element.
        Assert.Equal(mai.Read(() => DatabaseModel.getInstance().dataPet.Keys.Select(id => (RewardModel.PET_FRAGMENT, id, 10L)).ToList()), offered);
        mai.Photograph("gifts/egg");

        // Nothing is chosen yet, so the open button keeps the popup.
        mai.Click(Chooser + "Button_Open").Wait(1);
        Assert.True(mai.Sees("PopupChooseGift"));
        Assert.Empty(chosen);

        mai.Click(Chooser + "Choices/Viewport/Content/item_1").Wait(0.2).Photograph("gifts/egg-chosen");
        mai.Click(Chooser + "Button_Open").WaitUntilGone("PopupChooseGift");
        // Rows count from zero, so item_1 is offered[1]; the list also shows that the earlier
        // press without a choice added nothing.
        Assert.Equal([(offered[1].idItem, RewardModel.PET_FRAGMENT)], chosen);
    });

    [Theory]
    [InlineData(ItemConsumeModel.BOX_CLOTHING, "MỞ HỘP TRANG PHỤC", "* Chọn trang phục bạn muốn mở", "costumes")]
    [InlineData(ItemConsumeModel.BOX_BOMB, "MỞ HỘP BOOM", "* Chọn boom bạn muốn mở", "bombs")]
    [InlineData(ItemConsumeModel.BOX_MYSTIQUE, "MỞ HỘP BÍ ẨN", "* Chọn vật phẩm bạn muốn mở", "mystery")]
    [InlineData(285, "HỘP CHỌN MẢNH TRANG PHỤC", "* Chọn 1 món bạn muốn nhận", "choose-one")]
    public Task A_box_lists_the_choices_of_the_server_and_hands_back_the_chosen_kind(int box, string title, string desc, string photo) =>
        Journey.Run(world =>
        {
            var mai = world.PlayerInLobby();
            var chosen = new List<(int Item, int Kind)>();
            OpenBox(mai, box, chosen).WaitFor(Chooser + "Choices/Viewport/Content/item_0").Wait(0.5).Photograph($"gifts/box-{photo}");
            // Exactly one request goes out, and the box's id is its only number.
            Assert.Equal([box], mai.Sent(LIST_CHOSE_ITEM).Single().Numbers);
            Assert.Equal((title, desc), (mai.Text(Chooser + "Title/Text"), mai.Text(Chooser + "Desc")));

            // The expected choices are read from the server itself, so the test follows a change
            // of a box's contents as long as three choices remain for the item_2 pressed below.
            var offered = world.Controls.Do(() => world.Server.Get<BoxChoices>().Of(box));
            var shown = mai.Read(() => Node.FindFirst<PopupChooseGift>()!.lstPoolData.Cast<ItemModel>().Select(item => (item.type, item.idItem)).ToList());
            Assert.Equal(offered.Select(reward => ((int)reward.Kind, reward.Id)), shown);

            mai.Click(Chooser + "Choices/Viewport/Content/item_2").Click(Chooser + "Button_Open").WaitUntilGone("PopupChooseGift");
            // The shown pairs are kind then item while the callback's are item then kind, so they
            // are turned round before they are compared.
            Assert.Equal([shown[2]], chosen.Select(pick => (pick.Kind, pick.Item)));
        });

    [Fact]
    public Task A_box_with_nothing_to_choose_is_refused_and_the_list_says_so() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby();
        // Box 281 has no choices on the server. The popup stays open after the refusal with its
        // empty label, and the list passed in is never read.
        OpenBox(mai, 281, []).WaitForText("Hộp này không có gì để chọn").Wait(0.6).Photograph("gifts/box-empty");
        Assert.True(mai.Sees(Chooser + "Choices/Empty"));
        mai.Click(Chooser + "Close").WaitUntilGone("PopupChooseGift");
    });
}

/// <summary>Wedding gifts raise the intimacy of two friends, on both sides and in their friend lists.</summary>
public sealed class WeddingGiftJourneys
{
    const string Popup = "PopupGiveAGift/Content/";

    [Fact]
    public Task Gifts_to_a_friend_raise_the_intimacy_that_popup_friend_list_and_server_agree_on() => Journey.Run(world =>
    {
        var nam = world.PlayerInLobby("nam");
        // Five of item 31 leave some over after three are given, while the single item 33 is used
        // up by one gift; the test needs both cases.
        var mai = world.PlayerInLobby("mai", player => (player.Items[31], player.Items[33]) = (5, 1)).Befriend(nam);
        mai.Do(() => Game.GetInstance().session.getAllFriend()).Wait(0.5);
        var points = new List<int>();
        mai.Do(() => PopupGiveAGift.ShowYourSelf(nam.Account.Id, points.Add)).WaitFor(Popup + "Gifts/Viewport/Content/item_1").Wait(0.6);
        Assert.Equal(("nam", "0"), (mai.Text(Popup + "Receiver/Name"), mai.Text(Popup + "Receiver/Points")));
        mai.Photograph("gifts/give");

        // The picker of how many hands its choice back to the popup's give.
        mai.Click(Popup + "Gifts/Viewport/Content/item_0").WaitFor("PopupShowItemMarry").Wait(0.5);
        // The count is set on the picker directly, so its own number controls are not exercised
        // here.
        mai.Do(() => Node.FindFirst<PopupShowItemMarry>()!.m_Number = 3).Click("PopupShowItemMarry/Content/Give").WaitForText("Tặng quà thành công");
        // Three of item 31 bring 30 points, ten for each.
        Assert.Equal("30", mai.Text(Popup + "Receiver/Points"));
        Assert.Equal([30], points);
        // The request carries the friend's id, the item and the count, in that order.
        Assert.Equal([nam.Account.Id, 31, 3], mai.Sent(GIVE_A_GIFT).Single().Numbers);
        Assert.Equal(2, mai.Read(() => UserModel.getInstance().inventory.getItem(31)!.number));
        var (mine, theirs) = (world.Controls.Player(mai.Account.Id), world.Controls.Player(nam.Account.Id));
        // Each record keeps the intimacy under the other player's id, so a gift has to write to
        // both: 5 - 3 = 2 items left, and 30 points on either side.
        Assert.Equal((2L, 30L, 30L), (mine.Items.CountOf(31), mine.Intimacy[nam.Account.Id], theirs.Intimacy[mai.Account.Id]));
        Assert.Contains(theirs.Inbox, letter => letter.Text.Vietnamese == "mai đã tặng bạn 3 Hoa Hồng.");

        // Reopening for the same friend reuses the popup; the last of a gift leaves the list and the bag.
        mai.Do(() => PopupGiveAGift.ShowYourSelf(nam.Account.Id, points.Add)).Wait(0.6);
        Assert.Single(mai.All("PopupGiveAGift"));
        // The first picker must be gone before the second gift is pressed, or the wait would find
        // the old one and give the wrong item.
        mai.WaitUntilGone("PopupShowItemMarry").Click(Popup + "Gifts/Viewport/Content/item_1").WaitFor("PopupShowItemMarry").Wait(0.5);
        // No count is set this time, and the picker's own gives the one item 33: 30 + 80 = 110
        // points.
        mai.Click("PopupShowItemMarry/Content/Give").WaitForText("110");
        Assert.True(mai.Read(() => UserModel.getInstance().inventory.getItem(33) == null));
        Assert.False(mai.Sees(Popup + "Gifts/Viewport/Content/item_1"));

        // The friend's list carries the intimacy that the server keeps for the pair.
        nam.Do(() => Game.GetInstance().session.getAllFriend()).Wait(0.5);
        Assert.Equal(110, nam.Read(() => UserModel.getInstance().friendUser.GetFiendById(mai.Account.Id, UserFriendModel.TYPE_FRIEND)!.pointIntimate));
        mai.Click(Popup + "Close").WaitUntilGone("PopupGiveAGift");
    });

    [Fact]
    public Task A_gift_beyond_what_the_player_holds_is_refused_and_changes_nothing() => Journey.Run(world =>
    {
        var nam = world.PlayerInLobby("nam");
        var mai = world.PlayerInLobby("mai", player => player.Items[31] = 2).Befriend(nam);
        // The popup is opened only once the client's bag holds the item, so that there is a row to
        // press.
        mai.WaitUntil(() => UserModel.getInstance().inventory.getItem(31) != null).Do(() => PopupGiveAGift.ShowYourSelf(nam.Account.Id, null)).WaitFor(Popup + "Gifts/Viewport/Content/item_0").Wait(0.6);
        // Calling GiveClick directly with 3 while 2 are held gets round whatever count the picker
        // would offer.
        mai.Click(Popup + "Gifts/Viewport/Content/item_0").Do(() => Node.FindFirst<PopupGiveAGift>()!.GiveClick(3)).WaitForText("Bạn không đủ vật phẩm");
        Assert.Equal(2, mai.Read(() => UserModel.getInstance().inventory.getItem(31)!.number));
        // The friend's record must have no intimacy entry at all, not even one of zero.
        Assert.Equal((2L, false), (world.Controls.Player(mai.Account.Id).Items.CountOf(31), world.Controls.Player(nam.Account.Id).Intimacy.Any()));
        Assert.DoesNotContain(world.Controls.Player(nam.Account.Id).Inbox, letter => letter.Title.Vietnamese == "Quà tặng");
    });
}
