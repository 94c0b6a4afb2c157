namespace Zelk.LocalServer;

public sealed partial class PlayerRecord
{
    /// <summary>The days on which the Christmas calendar's gifts were taken.</summary>
    public List<DateOnly> NoelClaimed { get; set; } = [];

    /// <summary>The day of the last Santa hunt, and the hunts begun on it.</summary>
    public DateOnly NoelHuntDay { get; set; }

    public int NoelHunts { get; set; }
}
