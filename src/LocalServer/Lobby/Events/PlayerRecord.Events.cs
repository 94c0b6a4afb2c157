namespace Zelk.LocalServer;

public sealed partial class PlayerRecord
{
    /// <summary>The steps of events that have been claimed, each as "event:step", and the free-energy periods as "0:day:period".</summary>
    public SortedSet<string> EventClaims { get; set; } = [];

    /// <summary>The server week, counted from the epoch, whose battles <see cref="WeekBattles"/> counts.</summary>
    public int BattleWeek { get; set; } = -1;

    public int WeekBattles { get; set; }
}
