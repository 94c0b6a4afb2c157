/*
 * Checks buying: the adapter between the platform's store and the game, the quantity chooser, the
 * popup of web payment links, and a shop extended with a cloned tab. The adapter tests need no
 * scene; they drive IAPMorl directly, with Shelf as the store, and look at the package index its
 * callback receives. The other tests build the real panels, set the user's gems or links
 * beforehand, and read back what the panel reports or opens. IAPMorl.m_SelectedItemIndex is
 * static, so it is shared by all adapters.
 */
using static Zelk.Client.Tests.RewardFixtures;

namespace Zelk.Client.Tests;

/// <summary>The purchase adapter, the quantity chooser's limits and the list of purchase links.</summary>
public sealed class StoreTests
{
    /// <summary>
    /// Stands in for both the store and its extras. Buying does nothing here, so a test delivers
    /// the outcome itself by calling ProcessPurchase.
    /// </summary>
    sealed class Shelf(params string[] ids) : IPurchaseStore, IPurchaseExtras
    {
        public IReadOnlyList<Product> Products { get; } = [.. ids.Select(id => new Product(id, id, 1, "VND"))];

        public void Buy(Product product) { }
    }

    [Theory]
    [InlineData("tallomir.diamond.10", "tallomir.diamond.10", true, PurchaseHandling.Complete, 2)]
    [InlineData("tallomir.diamond.1", "tallomir.diamond.1", true, PurchaseHandling.Complete, 0)]
    [InlineData("tallomir.diamond.1", "tallomir.diamond.mc.5", true, PurchaseHandling.Complete, 7)]
    [InlineData("tallomir.diamond.1", "someone.else.1", true, PurchaseHandling.Pending, -1)]
    [InlineData("tallomir.diamond.1", "tallomir.diamond.1", false, PurchaseHandling.Pending, -1)]
    public Task A_purchase_reaches_the_callback_once_it_is_one_of_the_eight_and_else_stays_pending(
        string started, string bought, bool withCallback, PurchaseHandling handling, int package) => Journey.Inside(_ =>
    {
        var adapter = new IAPMorl();
        // Three outcomes stay apart: -1 means the callback never ran, -2 that it ran with the
        // wrong receipt, and anything else is the package's index.
        var credited = -1;
        if (withCallback)
            adapter.onPaySuccessCallback((_, receipt, index) => credited = receipt == "proof" ? index : -2);
        // The foreign product is on the shelf too, so its purchase stays pending because it is no
        // gem package, not because the store does not know it.
        adapter.OnInitialized(new Shelf([.. IAPMorl.PRODUCT_PACKAGE_GEM, "someone.else.1"]), new Shelf());
        adapter.BuyProductID(started);

        Assert.Equal(started, IAPMorl.m_SelectedItemIndex);
        // The package follows the product bought, not the one started: starting tallomir.diamond.1
        // and receiving tallomir.diamond.mc.5 credits index 7, not 0. Without a callback nobody
        // could credit the gems, so even a known product stays pending.
        Assert.Equal(handling, adapter.ProcessPurchase(new Product(bought, bought, 1, "VND") { Receipt = "proof" }));
        Assert.Equal(package, credited);
    });

    [Fact]
    public Task A_purchase_before_the_store_is_ready_changes_nothing() => Journey.Inside(_ =>
    {
        // The selection is static and outlives any adapter, so it is set to a known value that a
        // premature purchase would overwrite.
        IAPMorl.m_SelectedItemIndex = "tallomir.diamond.5";
        var adapter = new IAPMorl();
        adapter.InitializePurchasing(_ => Assert.Fail("The setting up does nothing."));
        adapter.BuyProductID("tallomir.diamond.1");
        Assert.False(adapter.IsInitialized());
        Assert.Equal("tallomir.diamond.5", IAPMorl.m_SelectedItemIndex);
    });

    [Theory]
    [InlineData(30, 100, -1, 3, true)]
    [InlineData(30, 100, 2, 2, true)]
    [InlineData(30, 100, 5, 3, true)]
    [InlineData(0, 4, -1, 4, true)]
    [InlineData(200, 100, -1, 1, false)]
    public Task The_chooser_offers_what_the_gems_pay_for_and_no_more_than_the_stock(
        long price, long gems, long stock, long most, bool steps) => Journey.Inside(client =>
    {
        client.Show(Backdrop);
        UserModel.getInstance().gem = gems;
        var chooser = BuyItemScript.Build(Look.Scene().Canvas.Group("Chooser", 620, 340));
        var bought = (0L, 0L);
        // The callback reports each choice of number and total, not a finished purchase: no buy
        // button is pressed here. It is set before fillData so that no report is missed.
        chooser.onBuyItemCallback((number, total) => bought = (number, total));
        var item = DatabaseModel.getInstance().CopyItem(RewardModel.ITEM_CONSUME, 4)!;
        chooser.fillData(new ShopModel { itemModel = item, shopType = 3, price = price, priceType = 2, shopNumber = stock });

        chooser.m_Type = BuyItemScript.More;
        // Six presses are more than any row needs, as the highest limit is 4. With 100 gems at 30
        // each the number stops at 100 / 30 = 3; a stock of 2 lowers that to 2, and -1 sets no
        // limit.
        for (var press = 0; press < 6; press++)
            chooser.onChangeNumber();
        Assert.Equal((most, most * price), bought);
        // Reaching the limit does not switch the button off; it is dead only in the row where not
        // even one can be paid for. There the number stays 1 and the total is still reported, as
        // 200.
        Assert.Equal(steps, chooser.m_ImgMore.Node.Get<CanvasGroup>()!.TakesInput);

        chooser.m_Type = BuyItemScript.Less;
        for (var press = 0; press < 9; press++)
            chooser.onChangeNumber();
        Assert.Equal(1, chooser.m_Number);
    });

    [Fact]
    public Task The_purchase_links_fill_in_the_server_and_the_product_and_need_no_in_app_row() => Journey.Inside(client =>
    {
        client.Show(Backdrop);
        var user = UserModel.getInstance();
        user.serverId = 4;
        user.lstShowBuy.Clear();
        user.lstShowBuy.Add("Thẻ cào", "https://pay.example/<serverId>/<itemId>");
        user.lstShowBuy.Add("Ví", "https://wallet.example/?s=<serverId>");

        var store = Look.Scene().Canvas.Group("Store").Hidden().Add<PanelStore>();
        // Package 2 is tallomir.diamond.10, the same index the purchase callback gives, and that
        // id replaces <itemId> in the link.
        store.showPopupWeb(2);
        client.Frames(2).ClickText("Thẻ cào");
        Assert.Equal("https://pay.example/4/tallomir.diamond.10", client.OpenedLinks.Single());
        Assert.Null(Node.FindFirst<PopupBuy>()!.mKey);
        Assert.Equal(200, Node.FindFirst<PopupBuy>()!.rect.Size.Y);
        Assert.True(PanelStore.isVnOperator("Viettel Telecom"));
        Assert.False(PanelStore.isVnOperator(""));
    });
}

/// <summary>What the season's event does to the shop: it clones the medal tab and the medal entry before the shop starts.</summary>
public sealed class ShopCloneTests
{
    [Fact]
    public Task A_cloned_tab_and_money_entry_work_as_the_shop_s_own() => NetRig.InLobby(rig =>
    {
        var client = rig.Player;
        var shop = Util.OpenPopup<PopupShopController>(PopupShopController.TemplatePath);
        var tab = shop.m_TagsGroup.Find("Tab202")!.Clone(shop.m_TagsGroup);
        // The clone needs a name of its own, or the lookups by path below could not tell it from
        // Tab202.
        tab.Name = "Tab205";
        (tab.Require<TagsScript>().m_Id, tab.Require<TagsScript>().Label) = (PopupShopController.TAB_NOEL, "Noel");
        var medals = shop.m_MoneyGroup.Children.Single(entry => entry.Find("Icon")!.Require<Image>().Sprite?.Name == "icon_medal");
        var season = medals.Clone(shop.m_MoneyGroup);
        season.Require<MoneyHandler>().SetPriceType((PriceType)MoneyHandler.SeasonCurrency);

        client.Frames(3).Click("Tab205").Frames(2);
        Assert.Equal((PopupShopController.TAB_NOEL, "Noel"), (shop.m_CurrentTag, tab.Require<TagsScript>().Label));
        Assert.True(shop.m_DictAdapter.ContainsKey(PopupShopController.TAB_NOEL));
        Assert.Equal((true, false), (tab.Find("On")!.Active, shop.m_TagsGroup.Find("Tab202/On")!.Active));
        // The new tab has no currencies listed yet, so the cloned entry stays hidden. Listing them
        // and calling showMoney again brings it up, while the medal entry it came from is hidden,
        // not being in the list.
        Assert.False(season.Active);

        shop.m_DictPriceType[PopupShopController.TAB_NOEL] = [2, MoneyHandler.SeasonCurrency];
        shop.showMoney();
        Assert.Equal((true, false), (season.Active, medals.Active));
        // The season's currency is won, not bought: its plus shows what it is.
        client.Frames(1).Click("Money4/Add").Frames(2);
        Assert.True(Node.FindFirst<ToolTipReview>() != null && client.SeesText("Đổi lấy quà ở Cửa hàng > Noel"));
    });
}
