namespace Zelk.LocalServer;

public sealed partial class PlayerRecord
{
    public SortedSet<long> Friends { get; set; } = [];
}
