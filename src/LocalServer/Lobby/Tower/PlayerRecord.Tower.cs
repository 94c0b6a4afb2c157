namespace Zelk.LocalServer;

public sealed partial class PlayerRecord
{
    /// <summary>The highest floor cleared in <see cref="TowerSeason"/>; the climb of any other season counts as none.</summary>
    public int TowerRecord { get; set; }

    /// <summary>When the record was set, which ranks the earlier of two equal records first.</summary>
    public DateTimeOffset TowerRecordAt { get; set; }

    /// <summary>The number of the season (<see cref="TowerSeasons"/>) to which the record belongs.</summary>
    public int TowerSeason { get; set; }

    /// <summary>The game day (<see cref="GameDay"/>) to which <see cref="TowerPlays"/> belongs.</summary>
    public int TowerDay { get; set; }

    /// <summary>Battles of the tower begun that day.</summary>
    public int TowerPlays { get; set; }
}
