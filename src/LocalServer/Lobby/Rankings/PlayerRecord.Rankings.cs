namespace Zelk.LocalServer;

public sealed partial class PlayerRecord
{
    /// <summary>Battles won and lost when the current trophy season began; more since then means the player took part.</summary>
    public int GamesAtSeasonStart { get; set; }
}

/// <summary>When the last trophy season ended, and the lists of those still to be paid for it.</summary>
public sealed class TrophySeason : Document
{
    public DateTimeOffset EndedAt { get; set; }

    public PlayerListCount Due { get; set; } = new();
}

/// <summary>Those who played in the season that ended last, to be paid a few at each step.</summary>
public sealed class SeasonDue : PlayerList;
