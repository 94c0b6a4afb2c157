/*
 * Walks one client through the shop, the buying popups, the gem exchange, the gift code and the
 * store, and photographs them for each language and window size that LobbyLooks.Windows supplies.
 * The language is set before the first popup opens, and each popup is closed before the next part
 * begins. Server packets are fed straight to the client where a state would otherwise need play to
 * reach. The local Shoot does the waiting, naming and chaining.
 */
using Zelk.LocalServer;
using static NetConstants;

namespace Zelk.Journeys;

/// <summary>The shop's and the store's screens in every language and window.</summary>
public sealed class ShopLooks
{
    [Theory]
    [MemberData(nameof(LobbyLooks.Windows), MemberType = typeof(LobbyLooks))]
    public Task The_shop_and_the_store_fit_every_language_and_window(Language language, int width, int height) => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai", player => (player.Gems, player.Medals, player.BossBadges) = (900, 60, 40)).Resize(width, height);
        mai.Do(() =>
        {
            Terms.Language = language;
            DatabaseModel.getInstance().setLanguge();
        });

        mai.OpenShop();
        // The cast gives the collection expression a type, which foreach needs.
        foreach (var tab in (int[])[3, 0, 200, 201, 202, 203, 204])
            Shoot($"tab-{tab}", mai.Click($"Tab{tab}"));
        mai.Click("Tab3").Click(ShopSteps.Cell(1)).WaitFor("PopupBuyItem");
        Shoot("buy-chooser", mai.Click("Units/More")).Click("PopupBuyItem(Clone)/Content/Close").WaitUntilGone("PopupBuyItem");
        // Opened directly with a made-up hero offer, to picture the popup without buying from a
        // list.
        mai.Do(() => PopupBuyItem.showYourSelf(
            new ShopModel(17, DatabaseModel.getInstance().CopyItem(RewardModel.HERO, 2)!) { price = 500, priceType = 2 }, true, null));
        Shoot("buy-confirm", mai).Click("PopupBuyItem(Clone)/Content/Close").WaitUntilGone("PopupBuyItem");

        // Three states of the exchange are fed in as answers; the first number of each also names
        // its picture.
        foreach (var offer in new long[][] { [1, 10, 2000, 2], [2, 10, 20, 1], [6, 30, 0, 1] })
            Shoot($"exchange-{offer[0]}", mai.Receive(EXCHANGE_GEM_STATUS, Zelk.LocalServer.Vector.Of(offer)));
        mai.Click("PopupExchange/Content/Close").WaitUntilGone("PopupExchange").Click("PopupShop(Clone)/Content/Close").WaitUntilGone("PopupShop");

        mai.Do(() => PopupGiftCode.showYourSelf());
        Shoot("gift-code", mai).Click("PopupGiftCode(Clone)/Content/Close").WaitUntilGone("PopupGiftCode");

        mai.Click("Diamond/Add").WaitFor("PopupFirstRecharge(Clone)/Content");
        Shoot("first-recharge", mai).Click("PopupFirstRecharge(Clone)/Content/Close").WaitUntilGone("PopupFirstRecharge");
        Shoot("store-vip0", mai);
        // The VIP level and the gems bought are sent as a packet, so one player can show levels 5
        // and 10 in turn.
        foreach (var (vip, bought) in new[] { (5, 3_000L), (10, 50_000L) })
            Shoot($"benefits-vip{vip}", mai.Receive(VIP_INFO, Zelk.LocalServer.Vector.Of(vip, bought)));
        Shoot("store-vip10", mai.Click("StoreAndBenefit(Clone)/Content/Store"));

        // Waits a second before the picture. Language and size are in the name, so the theory's
        // cases do not overwrite one another.
        Player Shoot(string name, Player player) => player.Wait(1).Photograph($"shop-looks/{name}-{language}-{width}x{height}");
    });
}
