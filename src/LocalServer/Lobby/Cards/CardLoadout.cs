namespace Zelk.LocalServer;

/// <summary>The two mythic cards that a player brings to the card mode, and the ones that can go there.</summary>
public sealed class CardLoadout(CardDeck deck) : Feature
{
    static readonly Phrase NotYours = new(
        "Bạn chưa sở hữu thẻ này", "You do not own this card", "你还没有这张卡");

    /// <summary>No body asks; [slot 1, slot 2] sets. Either way the answer is [slot 1, slot 2, owned mythic ids...].</summary>
    [Serves(NetConstants.LOAN_STATUS)]
    void Loadout(Request request)
    {
        var player = request.Player;
        if (request.Numbers.Count >= 2)
        {
            long[] wanted = [request.Numbers[0], request.Numbers[1]];
            if (IsValid(player, wanted))
                player.CardSlots = wanted;
            else
                request.Toast(NotYours);
        }

        request.Reply(Answer(player));
    }

    /// <summary>The slots as worn: a card that has left the bag no longer counts.</summary>
    public long[] Worn(PlayerRecord player)
    {
        var owned = deck.Owned(player).ToHashSet();
        return [.. player.CardSlots.Select(id => owned.Contains(id) ? id : 0)];
    }

    IEnumerable<long> Answer(PlayerRecord player) => [.. Worn(player), .. deck.Owned(player)];

    bool IsValid(PlayerRecord player, long[] wanted)
    {
        var owned = deck.Owned(player).ToHashSet();
        return wanted.All(id => id == 0 || owned.Contains(id)) && (wanted[0] == 0 || wanted[0] != wanted[1]);
    }
}
