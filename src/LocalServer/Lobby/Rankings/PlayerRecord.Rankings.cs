namespace Zelk.LocalServer;

public sealed partial class PlayerRecord
{
    /// <summary>Battles won and lost when the current trophy season began; more since then means the player took part.</summary>
    public int GamesAtSeasonStart { get; set; }
}

/// <summary>When the last trophy season ended.</summary>
public sealed class TrophySeason : Document
{
    public DateTimeOffset EndedAt { get; set; }
}
