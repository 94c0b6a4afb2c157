/*
 * Lists shops, redraws the black market for gems and sells goods. Apart from purchases that
 * Unlocks handles, requests work on the player's ShopPeriod, which PeriodOf finds or replaces, and
 * on the entries that ShopCatalogue makes for it. The period is fetched first, because the black
 * market keeps its draw there. Listing and buying use the same entries, so the price charged is
 * the catalogue's and not one sent by the client.
 */
namespace Zelk.LocalServer;

/// <summary>The shops: their lists, the black market's forced redraw, and buying.</summary>
public sealed class Shop(Tables tables, ServerOptions options, Rewards rewards, Unlocks unlocks, TimeProvider clock, Season season)
    : Feature
{
    readonly ShopCatalogue catalogue = new(tables, options, season);

    public const int RefreshFee = 20;
    public const int MostUnits = 999;

    /// <summary>
    /// Sent as the timeout of a shop whose period has no end, and as the redraw fee of a shop that
    /// cannot be redrawn.
    /// </summary>
    const int NoCountdown = -1;

    static readonly Phrase SoldOut = new("Vật phẩm đã hết hàng", "This item is sold out", "此物品已售罄");
    static readonly Phrase NotOnSale = new("Cửa hàng không bán vật phẩm này", "This shop does not sell that", "商店不出售此物品");
    static readonly Phrase NoShop = new("Không có cửa hàng này", "There is no such shop", "没有这个商店");

    /// <summary>The list, with the balances, so that a shop opened after a lost answer shows what was really paid.</summary>
    [Serves(NetConstants.SHOP_LIST)]
    void List(Request request)
    {
        request.Reply(ListOf(request.Player, KnownShop(request.Number(0))));
        request.PushWallet();
    }

    [Serves(NetConstants.FORCE_REFRESH_SHOP)]
    void Redraw(Request request)
    {
        var shopType = request.Number(0);
        if (shopType != ShopCatalogue.BlackMarket)
            throw new Refusal("Cửa hàng này không làm mới được", "This shop cannot be refreshed", "此商店无法刷新");

        // Paid first, so that a payment that throws leaves the current offers as they are.
        request.Player.Pay(Currency.Gems, RefreshFee);
        var period = PeriodOf(request.Player, shopType);
        // The count is part of the draw's seed, so raising it changes the draw, and the emptied
        // Offers make the catalogue draw again. Bought is cleared too, or goods drawn a second
        // time would still show as sold out.
        period.Redraws++;
        period.Bought.Clear();
        period.Offers.Clear();
        request.Reply(ListOf(request.Player, shopType));
        request.PushWallet();
    }

    [Serves(NetConstants.SHOP_BUY_ITEM)]
    void Buy(Request request)
    {
        // Asked before KnownShop, so a purchase that Unlocks serves touches neither period nor
        // catalogue here.
        if (Unlocks.Serves(request.Number(0)))
        {
            unlocks.Buy(request);
            return;
        }

        var player = request.Player;
        var (shopType, kind, id, units) = (KnownShop(request.Number(0)), request.Number(1), request.Number(2), request.Number(3, 1, MostUnits));
        var period = PeriodOf(player, shopType);
        var entry = catalogue.Of(shopType, player, period).FirstOrDefault(entry => (int)entry.Kind == kind && entry.Id == id)
            ?? throw new Refusal(NotOnSale);
        var bought = period.Bought.GetValueOrDefault(entry.Key);
        // With a stock of 5 and 3 already bought, 2 more units pass (5) and 3 are refused (6).
        if (entry.Stock != ShopEntry.Unlimited && bought + units > entry.Stock)
            throw new Refusal(SoldOut);
        if (player.Vip < entry.Vip)
            throw new Refusal($"Cần VIP {entry.Vip} để mua", $"You need VIP {entry.Vip} to buy this", $"需要VIP {entry.Vip}才能购买");
        // A costume sells one at a time, and only while the player's own is missing or at level 0.
        if (entry.Kind == RewardKind.Costume && (units > 1 || player.Costumes.GetValueOrDefault(id)?.Level > 0))
            throw new Refusal("Bạn đã có trang phục này", "You already have this costume", "你已拥有此时装");

        // Every refusal above comes before this, so a refused purchase costs nothing and uses up
        // no stock.
        player.Pay(entry.Currency, entry.Price * units);
        if (entry.Stock != ShopEntry.Unlimited)
            period.Bought[entry.Key] = bought + units;
        request.Reply(rewards.Grant(player, entry.Grants(units)));
        request.PushWallet();
    }

    ProtoShopList ListOf(PlayerRecord player, int shopType)
    {
        var now = clock.GetUtcNow();
        var hours = ShopCatalogue.PeriodHours(shopType);
        // For the black market's 6 hours, 13:30 in game time lies in the part that ends at 18:00,
        // so the timeout is 16200 seconds.
        var list = new ProtoShopList
        {
            shopType = shopType,
            timeout = hours is { } length ? GameDay.SecondsUntil(now, GameDay.Part(now, length).Ends) : NoCountdown,
            feeRefresh = shopType == ShopCatalogue.BlackMarket ? RefreshFee : NoCountdown,
        };
        var period = PeriodOf(player, shopType);
        list.aShop.AddRange(catalogue.Of(shopType, player, period).Select(entry => new ProtoShop
        {
            type = (int)entry.Kind,
            imageId = entry.Id,
            priceType = (int)entry.Currency,
            price = entry.Price,
            number = entry.Stock == ShopEntry.Unlimited ? ShopEntry.Unlimited : (int)(entry.Stock - period.Bought.GetValueOrDefault(entry.Key)),
            vipRequired = entry.Vip,
        }));
        return list;
    }

    static int KnownShop(int shopType) => ShopCatalogue.Shops.Contains(shopType) ? shopType : throw new Refusal(NoShop);

    /// <summary>
    /// The shop's current period, begun afresh once the last one has ended. Periods of shops that there are not, which a
    /// record may hold from before they were refused, are dropped.
    /// </summary>
    ShopPeriod PeriodOf(PlayerRecord player, int shopType)
    {
        // Copied to a list first, since the loop removes from the dictionary whose keys it reads.
        foreach (var unknown in player.Shops.Keys.Where(known => !ShopCatalogue.Shops.Contains(known)).ToList())
            player.Shops.Remove(unknown);

        var key = ShopCatalogue.PeriodHours(shopType) is { } hours ? GameDay.Part(clock.GetUtcNow(), hours).Key : "";
        // A new key replaces the whole period, so purchases, redraws and offers all start over
        // together. A shop without period hours has a constant key and keeps its period.
        if (!player.Shops.TryGetValue(shopType, out var period) || period.Key != key)
            player.Shops[shopType] = period = new ShopPeriod { Key = key };
        return period;
    }
}
