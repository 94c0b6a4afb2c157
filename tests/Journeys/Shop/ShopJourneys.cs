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

    public static string Cell(int index) => $"PopupShop(Clone)/Content/Well/Grid/Viewport/Content/item_{index}";
}

/// <summary>The shop: its tabs and their lists, buying, the black market's refresh and the sell tab.</summary>
public sealed class ShopJourneys
{
    [Fact]
    public Task Three_keys_bought_with_the_plus_reach_the_bar_the_bag_and_the_server() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai", player => player.Gems = 100);
        var before = mai.Sent(SHOP_LIST).Count;
        mai.OpenShop().Wait(0.6).Photograph("shop/items");
        Assert.Equal([[3L]], mai.Sent(SHOP_LIST).Skip(before).Select(request => request.Numbers.ToArray()));

        mai.Click(ShopSteps.Cell(1)).WaitFor("PopupBuyItem").Wait(0.6);
        mai.Click("Units/More").Click("Units/More").Photograph("shop/buy-chooser");
        Assert.Equal(("3", "30"), (mai.Text("Units/Number/Value"), mai.Text("Total/Value")));

        mai.Click("Buttons/Buy").WaitForText("Mua thành công").WaitUntilGone("PopupBuyItem");
        var record = world.Controls.Player(mai.Account.Id);
        Assert.Equal((70, 3), (record.Gems, record.Items.CountOf(4)));
        Assert.Equal("70", mai.Text("Money2/Bgr/Value"));
        Assert.Equal(3, mai.Read(() => UserModel.getInstance().inventory.getListItemIgnoreUsed(RewardModel.ITEM_CONSUME).Single(item => item.idItem == 4).number));
    });
}
