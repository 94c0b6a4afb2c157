namespace Zelk.LocalServer;

/// <summary>Tells players how a battle ended, and keeps what they earned until they are back in the lobby.</summary>
public sealed class BattleResults(Store store, Rewards rewards, BattleHistory history, Missions missions, TimeProvider clock) : Feature
{
    // What a battle can change in the lobby, each as a grant of nothing, which carries the total as it stands.
    static readonly Reward[] Standing = [new(RewardKind.Gold, 0), new(RewardKind.Exp, 0), new(RewardKind.Trophies, 0)];

    /// <summary>
    /// Grants what is waiting, and gives the list that tells the client. With nothing waiting, as when the answer to an earlier
    /// collection was lost on the way, the list gives the totals, so that the client catches up without anything granted twice.
    /// </summary>
    public List<long> Collect(PlayerRecord player)
    {
        var granted = rewards.Grant(player, player.BattleRewards.Count > 0 ? player.BattleRewards : Standing);
        player.BattleRewards = [];
        return granted;
    }

    internal void Announce(Match match) => End(match, [.. match.Playing], match.Winner!.Value, NetConstants.TABLE_END_GAME);

    internal void AnnounceLeaving(Seat seat)
    {
        var rival = seat.Match.Battle.Fighters.FirstOrDefault(seat.Fighter.IsRivalOf);
        End(seat.Match, [seat], rival?.Team ?? BattleMode.Nobody, NetConstants.TABLE_LEAVE1);
    }

    void End(Match match, List<Seat> seats, int winner, int service)
    {
        var result = new ProtoEndgame
        {
            teamWin = winner,
            type = (int)match.Mode.Type,
            star = match.Mode.Stars(match.Battle),
            gameId = match.Id,
            timeCreated = clock.GetUtcNow().ToUnixTimeMilliseconds(),
        };
        var earned = new Dictionary<long, List<Reward>>();
        foreach (var fighter in match.Battle.Fighters)
        {
            // The user still has the old rank, so that the client sees it change when the rewards are granted.
            var row = new ProtoPlayerResult { team = fighter.Team, user = fighter.Entrant.User };
            if (seats.Exists(seat => seat.Fighter == fighter))
            {
                earned[fighter.Entrant.User.id] = Settle(match.Mode, fighter, OutcomeOf(fighter, winner, service));
                row.bonus.AddRange(Reward.Preview(earned[fighter.Entrant.User.id]));
            }

            result.aResult.Add(row);
        }

        history.Record(result, earned, seats.Select(seat => seat.PlayerId));

        foreach (var seat in seats)
        {
            seat.Ending = (service, result);
            seat.Connection?.Send(service, result);
        }
    }

    /// <summary>What the bag gives up for the battle items used, each as a negative amount, which the results do not show.</summary>
    static IEnumerable<Reward> SpentBattleItems(PlayerRecord player, Fighter fighter) =>
        fighter.Spent
            .Select(spent => (Item: spent.Key, Count: Math.Min(spent.Value, player.Items.CountOf(spent.Key))))
            .Where(spent => spent.Count > 0)
            .Select(spent => new Reward(RewardKind.Item, -spent.Count, spent.Item));

    static Outcome OutcomeOf(Fighter fighter, int winner, int service) =>
        service == NetConstants.TABLE_LEAVE1 ? Outcome.Left
        : winner == BattleMode.Nobody ? Outcome.Drew
        : winner == fighter.Team ? Outcome.Won
        : Outcome.Lost;

    List<Reward> Settle(BattleMode mode, Fighter fighter, Outcome outcome)
    {
        var player = store.Get<PlayerRecord>(fighter.Entrant.User.id);
        var earned = ItemUse.DoubleExp(player, [.. mode.Settle(player, fighter, outcome), .. SpentBattleItems(player, fighter)]);
        player.BattleRewards.AddRange(earned);
        missions.RecordBattle(player, mode.Type, outcome == Outcome.Won);
        return earned;
    }
}
