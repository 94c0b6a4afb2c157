namespace Zelk.LocalServer;

public sealed partial class PlayerRecord
{
    /// <summary>The gift codes used already, in capitals.</summary>
    public SortedSet<string> GiftCodes { get; set; } = [];
}
