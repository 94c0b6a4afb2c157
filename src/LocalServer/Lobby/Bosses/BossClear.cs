namespace Zelk.LocalServer;

/// <summary>A won boss battle, kept for the boss rankings: who fought it, in which world and how fast.</summary>
public sealed class BossClear : Document
{
    public List<long> Team { get; set; } = [];

    public int Mode { get; set; }

    public int Gate { get; set; }

    public int Theme { get; set; }

    public int Seconds { get; set; }

    public static BossClear Of(Simulation battle, int mode, int gate) => new()
    {
        Team = [.. battle.Fighters.Where(fighter => !fighter.Entrant.IsComputer).Select(fighter => fighter.Entrant.User.id)],
        Mode = mode,
        Gate = gate,
        Theme = BossGates.ThemeOf(gate),
        Seconds = (int)Math.Ceiling(battle.ClearedAt ?? battle.Time),
    };
}
