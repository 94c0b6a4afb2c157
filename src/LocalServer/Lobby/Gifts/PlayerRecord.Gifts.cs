namespace Zelk.LocalServer;

public sealed partial class PlayerRecord
{
    /// <summary>The intimacy with each friend, by their id. Both of a pair hold the same number.</summary>
    public SortedDictionary<long, long> Intimacy { get; set; } = [];
}
