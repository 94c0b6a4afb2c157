using Port.Net;

namespace Zelk.LocalServer;

/// <summary>
/// Keeps each player's last 20 finished battles, and shows them newest first. Each player of a kept battle carries what
/// that battle gave them: experience, gold and trophies.
/// </summary>
public sealed class BattleHistory(Store store) : Feature
{
    public const int Kept = 20;

    /// <summary>Keeps a battle's result for those of its players who have an account.</summary>
    public void Record(ProtoEndgame result, IReadOnlyDictionary<long, List<Reward>> earned, IEnumerable<long> playerIds)
    {
        var entry = Proto.Parse<ProtoEndgame>(Proto.ToBytes(result));
        foreach (var row in entry.aResult)
        {
            if (row.user is not { } user)
                continue;

            row.bonus.Clear();
            var gains = earned.GetValueOrDefault(user.id) ?? [];
            user.exp = Sum(gains, RewardKind.Exp);
            user.gold = Sum(gains, RewardKind.Gold);
            user.trophy = Sum(gains, RewardKind.Trophies);
        }

        var bytes = Proto.ToBytes(entry);
        foreach (var player in playerIds.Select(store.Find<PlayerRecord>).OfType<PlayerRecord>())
        {
            player.BattleLog.Add(bytes);
            if (player.BattleLog.Count > Kept)
                player.BattleLog.RemoveRange(0, player.BattleLog.Count - Kept);
        }
    }

    [Serves(NetConstants.BATTLE_HISTORY)]
    void Show(Request request)
    {
        var list = new ProtoListEndgame();
        list.aEndgame.AddRange(Enumerable.Reverse(request.Player.BattleLog).Select(Proto.Parse<ProtoEndgame>));
        request.Reply(list);
    }

    static long Sum(List<Reward> gains, RewardKind kind) => gains.Where(gain => gain.Kind == kind).Sum(gain => gain.Amount);
}
