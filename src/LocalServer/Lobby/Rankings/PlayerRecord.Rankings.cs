namespace Zelk.LocalServer;

public sealed partial class PlayerRecord
{
    /// <summary>Battles won and lost when the current trophy season began; more since then means the player took part.</summary>
    public int GamesAtSeasonStart { get; set; }
}

/// <summary>When the last trophy season ended, and which of the lists of those to be paid for it are left.</summary>
public sealed class TrophySeason : Document
{
    public DateTimeOffset EndedAt { get; set; }

    /// <summary>How many <see cref="SeasonDue"/> lists have been paid, and how many were ever made: their ids count from 1.</summary>
    public long DuePaid { get; set; }

    public long DueMade { get; set; }
}

/// <summary>Some of those who played in the season that ended last, not yet paid: a step pays one such list.</summary>
public sealed class SeasonDue : Document
{
    public List<long> Players { get; set; } = [];
}
