namespace Zelk.LocalServer;

/// <summary>
/// Buys a hero (shop type 17) or a flying saucer (26) at its row's price. A hero comes with its own costume and is not
/// worn; the answer's grant list carries the new balance.
/// </summary>
public sealed class Unlocks(Tables tables, Rewards rewards, Saucers saucers) : Feature
{
    public const int HeroShop = 17;
    public const int SaucerShop = 26;

    static readonly Phrase Owned = new("Bạn đã sở hữu rồi", "You have it already", "你已经拥有了");
    static readonly Phrase NotSold = new("Món này không bán ở đây", "That is not sold here", "这里不卖这个");

    /// <summary>Whether a purchase from this shop is an unlock, which <see cref="Buy"/> serves for the shop.</summary>
    public static bool Serves(int shop) => shop is HeroShop or SaucerShop;

    /// <summary>Numbers: shop type, item kind, item id, count.</summary>
    public void Buy(Request request)
    {
        var (player, shop, id) = (request.Player, request.Number(0), request.Number(2));
        switch (shop)
        {
            case HeroShop:
                var hero = tables.Get("character", id);
                if (player.Heroes.ContainsKey(id))
                    throw new Refusal(Owned);

                var heroBalance = Pay(player, hero.Int("price_type"), hero.Long("price"));
                request.Reply([.. rewards.Grant(player, new Reward(RewardKind.Hero, Id: id), new Reward(RewardKind.Costume, 1, hero.Int("avatarId"))), .. heroBalance]);
                break;
            case SaucerShop:
                var saucer = tables.Get("Ufo", id);
                if (saucers.Owns(player, id))
                    throw new Refusal(Owned);

                var balance = Pay(player, saucer.Int("price_type"), saucer.Long("price"));
                saucers.Give(player, id);
                request.Reply(balance);
                break;
            default:
                throw new Refusal(NotSold);
        }
    }

    /// <summary>Takes the price, and gives the balance as a grant of nothing, which carries the total.</summary>
    List<long> Pay(PlayerRecord player, int priceType, long price)
    {
        var currency = (Currency)priceType;
        player.Pay(currency, price);
        return rewards.Grant(player, new Reward(currency == Currency.Gold ? RewardKind.Gold : RewardKind.Gems, 0));
    }
}
