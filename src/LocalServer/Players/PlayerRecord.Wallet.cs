/*
 * Holds the player's balances and takes payments out of them. Pay compares the price with Balance
 * and only then lowers the matching amount, so a refusal leaves the record as it was. Snowflakes
 * are counted in Items instead of a property here, and ClanMedals and Atomic have no Currency
 * value, so Pay cannot spend them.
 */
namespace Zelk.LocalServer;

public sealed partial class PlayerRecord
{
    public long Gold { get; set; }

    public long Gems { get; set; }

    public long BossBadges { get; set; }

    public long Medals { get; set; }

    public long ClanMedals { get; set; }

    public long Atomic { get; set; }

    public long Balance(Currency currency) => currency switch
    {
        Currency.Gold => Gold,
        Currency.Gems => Gems,
        Currency.BossBadges => BossBadges,
        Currency.Medals => Medals,
        Currency.Snowflakes => Items.CountOf(Season.Candy),
        _ => throw new Refusal(Refusal.Invalid),
    };

    /// <summary>Takes a price and gives the new balance. Refuses the request when the balance is short.</summary>
    public long Pay(Currency currency, long price)
    {
        // A negative price would pass the balance check and add to the balance.
        ArgumentOutOfRangeException.ThrowIfNegative(price);
        // Balance refuses an unknown currency, so the last arm below is reached only for Medals. A
        // price equal to the balance passes and leaves 0.
        var canPay = Balance(currency) >= price;
        return currency switch
        {
            Currency.Gold => canPay ? Gold -= price : throw new Refusal("Bạn không đủ vàng", "Not enough gold", "金币不足"),
            Currency.Gems => canPay ? Gems -= price : throw new Refusal("Bạn không đủ kim cương", "Not enough gems", "钻石不足"),
            Currency.BossBadges =>
                canPay ? BossBadges -= price : throw new Refusal("Bạn không đủ huy hiệu", "Not enough badges", "徽章不足"),
            Currency.Snowflakes =>
                canPay ? Items.Put(Season.Candy, -price) : throw new Refusal("Bạn không đủ Bông tuyết", "Not enough snowflakes", "雪花不足"),
            _ => canPay ? Medals -= price : throw new Refusal("Bạn không đủ huy chương", "Not enough medals", "奖牌不足"),
        };
    }
}
