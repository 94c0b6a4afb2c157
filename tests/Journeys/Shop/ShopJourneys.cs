/*
 * Plays the in-game shop through a client and checks the outcome on both sides: the player object
 * clicks and reads the client's screen and models, while world.Controls.Player gives the server's
 * record of the same account. ShopSteps holds the shared moves as extension methods, which the
 * store's journeys use too. Each test makes its own player, opens the shop on its items tab, may
 * switch to another tab by its number, and then compares texts, sprites, sent requests or the
 * record.
 */
using Zelk.LocalServer;
using static NetConstants;

namespace Zelk.Journeys;

static class ShopSteps
{
    /// <summary>Opens the shop from the lobby and waits for its items tab.</summary>
    public static Player OpenShop(this Player player) => player.Click("Shop_Btn").WaitFor("PopupShop(Clone)/Content/Well/Grid/Viewport/Content/item_0");

    /// <summary>Closes the reward popup once its rewards have come in.</summary>
    public static Player TakeReward(this Player player) =>
        player.WaitFor("PopupReward(Clone)/Content/Ok").Wait(1.5).Click("PopupReward(Clone)/Content/Ok").WaitUntilGone("PopupReward");

    /// <summary>
    /// The path names no tab, so index 0 is the first cell of whichever list is on show.
    /// </summary>
    public static string Cell(int index) => $"PopupShop(Clone)/Content/Well/Grid/Viewport/Content/item_{index}";
}

/// <summary>The shop: its tabs and their lists, buying, the black market's refresh and the sell tab.</summary>
public sealed class ShopJourneys
{
    [Fact]
    public Task Three_keys_bought_with_the_plus_reach_the_bar_the_bag_and_the_server() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai", player => player.Gems = 100);
        // Counted before the shop opens, so that the check below sees just the requests that
        // opening it sends: one, for tab 3.
        var before = mai.Sent(SHOP_LIST).Count;
        mai.OpenShop().Wait(0.6).Photograph("shop/items");
        Assert.Equal([[3L]], mai.Sent(SHOP_LIST).Skip(before).Select(request => request.Numbers.ToArray()));

        mai.Click(ShopSteps.Cell(1)).WaitFor("PopupBuyItem").Wait(0.6);
        // The chooser starts at one unit, so two presses make three, and at 10 gems apiece the
        // total is 30.
        mai.Click("Units/More").Click("Units/More").Photograph("shop/buy-chooser");
        Assert.Equal(("3", "30"), (mai.Text("Units/Number/Value"), mai.Text("Total/Value")));

        mai.Click("Buttons/Buy").WaitForText("Mua thành công").WaitUntilGone("PopupBuyItem");
        var record = world.Controls.Player(mai.Account.Id);
        // 100 gems less 30 leave 70. The record proves the server's side; the bar and the client's
        // inventory below must agree with it without a new login.
        Assert.Equal((70, 3), (record.Gems, record.Items.CountOf(4)));
        Assert.Equal("70", mai.Text("Money2/Bgr/Value"));
        Assert.Equal(3, mai.Read(() => UserModel.getInstance().inventory.getListItemIgnoreUsed(RewardModel.ITEM_CONSUME).Single(item => item.idItem == 4).number));
    });

    [Fact]
    public Task A_black_market_offer_sells_out_and_a_forced_refresh_costs_twenty_gems() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai", player => (player.Gems, player.Gold) = (500, 50_000));
        mai.OpenShop().Click("Tab200").WaitFor(ShopSteps.Cell(7)).Wait(0.6).Photograph("shop/black-market");
        Assert.StartsWith("01:59:", mai.Text("Auto/Value"));
        Assert.Equal("20", mai.Text("Force/Fee"));
        // The key marks the current stock. It is kept to show later that a paid refresh redraws
        // the offers without starting a new period.
        var first = world.Controls.Player(mai.Account.Id).Shops[200].Key;

        mai.Click(ShopSteps.Cell(0)).WaitFor("PopupBuyItem").Wait(0.6);
        // An offer of the black market is sold as a single lot, so the chooser's plus cannot be
        // pressed.
        Assert.False(mai.CanClick("Units/More"));
        mai.Click("Buttons/Buy").WaitForText("Mua thành công").WaitUntilGone("PopupBuyItem").WaitFor($"{ShopSteps.Cell(0)}/OutOfStock");
        Assert.Equal("button_grey", mai.Image($"{ShopSteps.Cell(0)}/Buy").Sprite!.Name);
        // A sold-out cell still takes the click, but answers with a message in place of the buying
        // popup.
        mai.Click(ShopSteps.Cell(0)).WaitForText("Vật phẩm đã hết hàng");
        Assert.False(mai.Sees("PopupBuyItem"));

        // Read after the purchase, so that the difference below is the refresh fee alone, whatever
        // the offer cost.
        var gems = world.Controls.Player(mai.Account.Id).Gems;
        mai.Click("Force/Refresh").WaitFor("PopupConfirm").Wait(0.6).Click("PopupConfirm/Ok").WaitUntil(() => Node.FindActive("OutOfStock") == null);
        var record = world.Controls.Player(mai.Account.Id);
        // The refresh takes 20 gems, counts one redraw and keeps the key. The list of bought
        // offers is emptied, which is why the sold-out mark goes away.
        Assert.Equal((gems - 20, 1, first), (record.Gems, record.Shops[200].Redraws, record.Shops[200].Key));
        Assert.Empty(record.Shops[200].Bought);
    });

    [Fact]
    public Task A_countdown_that_runs_out_on_another_tab_asks_for_its_list_again() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai");
        mai.OpenShop().Click("Tab200").WaitFor(ShopSteps.Cell(7)).Click("Tab3").Wait(0.5);
        // Taken after the tab's first load, so that one more request can be put down to the
        // countdown.
        var asked = mai.Sent(SHOP_LIST).Count(request => request.Numbers[0] == 200);

        // The first countdown starts just under two hours, so this step carries it past zero while
        // tab 3 is on show.
        world.Clock.Advance(TimeSpan.FromHours(2));
        mai.Wait(1);
        Assert.Equal(asked + 1, mai.Sent(SHOP_LIST).Count(request => request.Numbers[0] == 200));
        // The list that arrives for tab 200 must not disturb the tab on show, whose label stays as
        // it was.
        Assert.Equal("Vật phẩm", mai.Read(() => Node.FindActive("Tab3")!.Require<TagsScript>().Label));
        mai.Click("Tab200").Wait(0.5);
        Assert.StartsWith("05:59:", mai.Text("Auto/Value"));
        // The answer fetched in the background is used as it stands: opening the tab shows the new
        // countdown, just under six hours, and sends no further request.
        Assert.Equal(asked + 1, mai.Sent(SHOP_LIST).Count(request => request.Numbers[0] == 200));
    });

    [Fact]
    public Task The_fashion_shop_marks_a_costume_that_the_player_has_before_any_purchase() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai", player => player.Gems = 1_000);
        mai.OpenShop().Click("Tab204").WaitFor(ShopSteps.Cell(1)).Wait(0.6).Photograph("shop/fashion-owned");
        Assert.Equal((true, "button_grey"), (mai.Sees($"{ShopSteps.Cell(0)}/Owned"), mai.Image($"{ShopSteps.Cell(0)}/Buy").Sprite!.Name));
        Assert.Equal((false, "button_green"), (mai.Sees($"{ShopSteps.Cell(1)}/Owned"), mai.Image($"{ShopSteps.Cell(1)}/Buy").Sprite!.Name));
        mai.Click(ShopSteps.Cell(0)).WaitForText("Bạn đã có trang phục này");
        Assert.False(mai.Sees("PopupBuyItem"));
        // The client refuses an owned costume by itself, so no purchase request may have left.
        Assert.Empty(mai.Sent(SHOP_BUY_ITEM));

        mai.Click(ShopSteps.Cell(1)).WaitFor("PopupBuyItem").Wait(0.6).Click("Buttons/Buy").WaitForText("Mua thành công").WaitUntilGone("PopupBuyItem");
        // The mark has to appear on the open list, without the shop being opened again.
        mai.WaitFor($"{ShopSteps.Cell(1)}/Owned");
    });

    [Fact]
    public Task Medal_prices_hide_gold_the_plus_of_medals_explains_them_and_the_sell_tab_lists_a_spare_bomb() => Journey.Run(world =>
    {
        // The discard lets one expression both set the medals and call GainBomb, whose result is
        // not needed here.
        var mai = world.PlayerInLobby("mai", player => (player.Medals, _) = (40, player.GainBomb(kind: 8)));
        mai.OpenShop().Click("Tab202").WaitFor(ShopSteps.Cell(0)).Wait(0.6).Photograph("shop/medals");
        Assert.Equal((true, true, false), (mai.Sees("Money2"), mai.Sees("Money4"), mai.Sees("Money1")));
        mai.Click("Money4/Add").WaitForText("Huy chương xếp hạng").Photograph("shop/medal-tooltip");

        mai.Do(() => Node.FindFirst<ToolTipReview>()!.Node.Destroy()).Click("Tab0").WaitFor(ShopSteps.Cell(0)).Wait(0.6).Photograph("shop/sell");
        Assert.Equal(("Bán", "800"), (mai.Text($"{ShopSteps.Cell(0)}/Buy/Shape"), mai.Text($"{ShopSteps.Cell(0)}/Buy/Price")));
        Assert.True(mai.Sees($"{ShopSteps.Cell(0)}/Level"));
        // Compares the rectangles on the screen, since a hint can be visible and still lie over
        // the list.
        Assert.False(mai.Find("PopupShop(Clone)/Content/PayOff").ScreenRect().Overlaps(mai.Find("PopupShop(Clone)/Content/Well/Grid").ScreenRect()),
            "the sell hint covers the goods");
    });

    [Fact]
    public Task Too_little_gold_is_the_server_s_word_and_a_double_click_buys_once() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai", player => (player.Gold, player.Gems) = (1_000, 100));
        mai.OpenShop().Click(ShopSteps.Cell(0)).WaitFor("PopupBuyItem").Wait(0.6).Click("Buttons/Buy").WaitForText("Bạn không đủ vàng");
        mai.WaitUntilGone("PopupBuyItem");
        // The refusal closes the popup and must leave the gold on the server untouched.
        Assert.Equal(1_000, world.Controls.Player(mai.Account.Id).Gold);

        var before = mai.Sent(SHOP_BUY_ITEM).Count;
        // Holding the answers back for 0.3 seconds makes the second click land while the first
        // purchase is still awaited.
        world.Controls.Delay(TimeSpan.FromSeconds(0.3), mai.Account.Id);
        // The point is taken once, so both clicks hit the same spot even if the popup changes
        // between them.
        var buy = mai.Click(ShopSteps.Cell(1)).WaitFor("PopupBuyItem").Wait(0.6).Aim("Buttons/Buy");
        mai.ClickAt(buy).ClickAt(buy).WaitForText("Mua thành công");
        world.Controls.Restore();
        // Two clicks give one request and one item. The baseline was read after the refused
        // purchase, so that attempt does not count.
        Assert.Equal(before + 1, mai.Sent(SHOP_BUY_ITEM).Count);
        Assert.Equal(1, world.Controls.Player(mai.Account.Id).Items.CountOf(4));
    });
}
