namespace Zelk.LocalServer;

/// <summary>
/// The gates of the boss adventure as the table "map" holds them, and the rules that do not change with a battle: which
/// gate is open to whom, what a map's awards are, and when a day begins.
/// </summary>
public sealed class BossGates(Tables tables, TimeProvider clock) : Feature
{
    public const int Normal = 1;
    public const int Super = 2;
    public const int Maps = 8;
    public const int GatesPerMap = 10;
    public const int Gates = Maps * GatesPerMap;
    public const int SuperIds = 1000;
    public const int SupportsADay = 3;
    public const int NuclearBomb = 15;

    public const int AwardComplete = 1;
    public const int AwardThreeStars = 2;

    /// <summary>The hours by which the game's day is ahead of UTC: counts are new at midnight there.</summary>
    static readonly TimeSpan DayOffset = TimeSpan.FromHours(7);

    /// <summary>The themes of the eight worlds, as the maps between players number them.</summary>
    static readonly int[] Themes = [1, 2, 3, 4, 5, 6, 7, 11];

    /// <summary>The table's row of a gate of a mode; refuses a number that is not one.</summary>
    public Row Row(int mode, int gate)
    {
        if (mode is not (Normal or Super) || gate is < 1 or > Gates)
            throw new Refusal(Refusal.Invalid);

        return tables.File("map")["gate_boss"].Items.FirstOrDefault(row => row.Id == IdOf(mode, gate))
            ?? throw new Refusal(Refusal.Invalid);
    }

    public static int IdOf(int mode, int gate) => mode == Super ? SuperIds + gate : gate;

    /// <summary>The mode and gate number of a row id; refuses an id that fits neither mode or not the one given.</summary>
    public static (int Mode, int Gate) Parse(int id, int mode)
    {
        var (found, gate) = id > SuperIds ? (Super, id - SuperIds) : (Normal, id);
        if (found != mode || gate is < 1 or > Gates)
            throw new Refusal(Refusal.Invalid);

        return (mode, gate);
    }

    /// <summary>The gate that is to be cleared next.</summary>
    public static int Current(PlayerRecord player, int mode) => player.StarsIn(mode).Count + 1;

    public static int WorldOf(int gate) => (gate - 1) / GatesPerMap;

    public static int ThemeOf(int gate) => Themes[WorldOf(gate)];

    /// <summary>0, or the award that map i waits to give: 1 once its ten gates are cleared, then 2 once it has every star.</summary>
    public static int AwardStatus(PlayerRecord player, int mode, int map)
    {
        var stars = player.StarsIn(mode);
        if (stars.Count < (map + 1) * GatesPerMap)
            return 0;

        if (player.BossAwards.CountOf(AwardKey(mode, map, AwardComplete)) == 0)
            return AwardComplete;

        var full = stars.Skip(map * GatesPerMap).Take(GatesPerMap).All(star => star >= 3);
        return full && player.BossAwards.CountOf(AwardKey(mode, map, AwardThreeStars)) == 0 ? AwardThreeStars : 0;
    }

    public static int AwardKey(int mode, int map, int award) => mode * 100 + map * 10 + award;

    /// <summary>Completing map i pays 5,000 × (i + 1) gold and 5 nuclear bombs; all its stars pay 100 gems and 10 bombs.</summary>
    public static Reward[] AwardOf(int map, int award) => award == AwardComplete
        ? [new(RewardKind.Gold, 5_000 * (map + 1)), new(RewardKind.Item, 5, NuclearBomb)]
        : [new(RewardKind.Gems, 100), new(RewardKind.Item, 10, NuclearBomb)];

    /// <summary>Today's attacks on a super gate; 0 for a normal one, which has no limit.</summary>
    public int AttacksToday(PlayerRecord player, int mode, int gate)
    {
        BringUpToDay(player);
        return mode == Super ? (int)player.SuperAttacks.CountOf(gate) : 0;
    }

    /// <summary>Forgets yesterday's attacks and supports.</summary>
    public void BringUpToDay(PlayerRecord player)
    {
        var today = (int)(clock.GetUtcNow() + DayOffset).UtcDateTime.Date.Subtract(DateTime.UnixEpoch).TotalDays;
        if (player.BossDay == today)
            return;

        (player.BossDay, player.SupportsLeft) = (today, SupportsADay);
        player.SuperAttacks.Clear();
    }

    /// <summary>The gold and experience of one clear, and each drop by its chance.</summary>
    public static IEnumerable<Reward> Spoils(Row row, Random random)
    {
        yield return new(RewardKind.Gold, row.Long("gold"));
        yield return new(RewardKind.Exp, row.Long("exp"));
        foreach (var drop in row["drop_item"].Items.Where(drop => random.Next(100) < drop.Int("percent")))
            yield return new((RewardKind)drop.Int("type"), 1, drop.Id);
    }

    /// <summary>Keeps the better stars of a gate that is cleared or current; a current one becomes cleared.</summary>
    public static void Record(PlayerRecord player, int mode, int gate, int stars)
    {
        var list = player.StarsIn(mode);
        if (gate <= list.Count)
            list[gate - 1] = Math.Max(list[gate - 1], stars);
        else if (gate == list.Count + 1)
            list.Add(stars);
    }
}
