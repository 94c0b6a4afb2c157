/*
 * Serves one request that moves wedding gifts from the giver's items into the intimacy shared with
 * a friend. Give checks the friend and the gift before it takes anything, then writes the new
 * intimacy to both records and tells the friend by mail.
 */
namespace Zelk.LocalServer;

/// <summary>Wedding gifts given to a friend. Each raises the intimacy of the pair, which both of them see in their friend lists.</summary>
public sealed class Gifts(Tables tables, Store store, Mail mail) : Feature
{
    const int FirstGift = 31;
    const int LastGift = 36;

    static readonly Phrase NotAFriend = new("Người này không còn là bạn của bạn", "That player is not your friend", "对方不是你的好友");
    static readonly Phrase NotAGift = new("Vật phẩm này không phải quà cưới", "That is not a wedding gift", "这不是婚礼礼物");
    static readonly Phrase Title = new("Quà tặng", "A gift", "礼物");

    [Serves(NetConstants.GIVE_A_GIFT)]
    void Give(Request request)
    {
        // Read from Numbers because player ids are long, while Number yields an int.
        var (player, friendId) = (request.Player, request.Numbers is [var id, ..] ? id : throw new Refusal(Refusal.Invalid));
        var (gift, count) = (request.Number(1), request.Number(2, 1, int.MaxValue));
        if (!player.Friends.Contains(friendId) || store.Find<PlayerRecord>(friendId) is not { } friend)
            throw new Refusal(NotAFriend);
        if (gift is < FirstGift or > LastGift)
            throw new Refusal(NotAGift);

        var left = player.Items.Take(gift, count);
        // The giver's figure is the base for both sides, so the pair stays equal: 40 with 3 gifts
        // of value 10 makes 70 in both records.
        var intimacy = player.Intimacy.GetValueOrDefault(friendId) + count * tables.Get("item_marries", gift).Long("value");
        (player.Intimacy[friendId], friend.Intimacy[player.Id]) = (intimacy, intimacy);

        var name = tables.Get("item_consume", gift).Text("name");
        mail.Send(friend, Title, new Phrase(
            $"{player.Name} đã tặng bạn {count} {name}.", $"{player.Name} gave you {count} {name}.", $"{player.Name} 送给你 {count} 个{name}。"));
        request.Reply(friendId, intimacy, 0, left);
    }
}
