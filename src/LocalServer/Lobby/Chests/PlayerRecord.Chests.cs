namespace Zelk.LocalServer;

public sealed partial class PlayerRecord
{
    /// <summary>The server day, counted from the epoch, of the free gold chests counted in <see cref="FreeGoldChests"/>.</summary>
    public int FreeGoldChestDay { get; set; }

    public int FreeGoldChests { get; set; }

    public DateTimeOffset? LastFreeGoldChest { get; set; }

    public DateTimeOffset? LastFreeGemChest { get; set; }

    public bool HasOpenedGemChest { get; set; }
}
