namespace Zelk.LocalServer;

/// <summary>
/// A transfer card moves the level of one owned bomb (card 19) or gadget (card 20) to another of the player's: the right one
/// takes the left one's level and the left one drops to level 1. The bag's use of the card calls it.
/// </summary>
public sealed class LevelTransfer : Feature
{
    public const int BombCard = 19;
    public const int GadgetCard = 20;

    static readonly Phrase NotHigher = new(
        "Cấp của vật cho phải cao hơn vật nhận", "The one giving its level must be the higher", "转出的等级必须高于接收的");

    /// <summary>Numbers: the card, 1, the left owned id and the right one. Gives the grant list that holds both new levels.</summary>
    public List<long> Move(Request request, int card)
    {
        var (player, left, right) = (request.Player, request.Number(2), request.Number(3));
        var (owned, kind) = card == BombCard ? (player.Bombs, RewardKind.Bomb) : (player.Gadgets, RewardKind.Gadget);
        if (left == right || owned.GetValueOrDefault(left) is not { } giver || owned.GetValueOrDefault(right) is not { } taker)
            throw new Refusal(Refusal.Invalid);
        if (giver.Level <= taker.Level)
            throw new Refusal(NotHigher);

        (taker.Level, giver.Level) = (giver.Level, 1);
        return [(long)kind, left, giver.Kind, giver.Level, (long)kind, right, taker.Kind, taker.Level];
    }
}
