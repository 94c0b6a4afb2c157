namespace Zelk.LocalServer;

public sealed partial class PlayerRecord
{
    /// <summary>The stars that spins of the lucky wheel have earned, to be exchanged for rewards.</summary>
    public long LuckyStars { get; set; }
}
