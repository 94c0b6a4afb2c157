namespace Zelk.LocalServer;

public sealed partial class PlayerRecord
{
    /// <summary>The server day whose missions <see cref="MissionProgress"/> counts.</summary>
    public int MissionDay { get; set; } = -1;

    /// <summary>How far each of the day's missions has come, by its id.</summary>
    public SortedDictionary<int, int> MissionProgress { get; set; } = [];

    /// <summary>The missions of the day whose rewards have been claimed.</summary>
    public SortedSet<int> MissionsClaimed { get; set; } = [];
}
