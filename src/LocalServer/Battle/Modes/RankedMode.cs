/*
 * Fills two teams from the searching rooms, and after the battle turns each outcome into record
 * changes and rewards. Settle updates wins, losses and streak in place, but only reports trophies,
 * gold and experience as rewards. Subclasses supply the room type and the team size.
 */
namespace Zelk.LocalServer;

/// <summary>Two teams of a room's size, playing for trophies.</summary>
public abstract class RankedMode(Tables tables) : BattleMode
{
    /// <summary>How long a search waits for people before computer players take the empty seats.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    /// <summary>
    /// Left has no entry, so leaving early pays neither gold nor experience, and gold found in
    /// battle is not paid either.
    /// </summary>
    static readonly Dictionary<Outcome, (int Gold, int Exp)> Pay = new()
    {
        [Outcome.Won] = (300, 60),
        [Outcome.Drew] = (150, 35),
        [Outcome.Lost] = (80, 20),
    };

    public override Lineup? Match(IReadOnlyList<Room> searching, TimeSpan waited)
    {
        List<long>[] teams = [[], []];
        foreach (var room in searching)
        {
            var team = teams.MinBy(team => team.Count)!;
            // Rooms are never split: with a size of 2, rooms of 1, 2 and 1 members fill the teams
            // to 1-0, 1-2, then 2-2.
            if (team.Count + room.Members.Count <= RoomSize)
                team.AddRange(room.Members);
        }

        return waited >= Patience || teams.All(team => team.Count == RoomSize) ? new Lineup(teams, RoomSize) : null;
    }

    public override IEnumerable<Reward> Settle(PlayerRecord player, Fighter fighter, Outcome outcome)
    {
        // The client counts a draw as a loss, and the two records should agree.
        if (outcome == Outcome.Won)
            (player.Wins, player.WinStreak) = (player.Wins + 1, player.WinStreak + 1);
        else
            (player.Losses, player.WinStreak) = (player.Losses + 1, 0);

        List<Reward> rewards = [new(RewardKind.Trophies, Trophies(player, outcome))];
        if (Pay.TryGetValue(outcome, out var pay))
        {
            rewards.Add(new Reward(RewardKind.Gold, pay.Gold + fighter.GoldFound));
            rewards.Add(new Reward(RewardKind.Exp, pay.Exp));
            rewards.Add(new Reward(RewardKind.HeroExp, pay.Exp, fighter.Loadout.Hero));
        }

        return [.. rewards, .. SpentRevival(player, fighter)];
    }

    /// <summary>
    /// Losing or leaving takes no more than the player has: with 5 trophies and a loss of 8, the
    /// result is -5.
    /// </summary>
    long Trophies(PlayerRecord player, Outcome outcome) => outcome switch
    {
        Outcome.Won => tables.Get("rank", player.Rank).Long("win"),
        Outcome.Drew => 0,
        _ => -Math.Min(tables.Get("rank", player.Rank).Long("lose"), player.Trophies),
    };
}
