namespace Zelk.LocalServer;

public sealed partial class PlayerRecord
{
    /// <summary>The symbols earned, which are kept once earned.</summary>
    public SortedSet<int> Symbols { get; set; } = [];

    /// <summary>The saucers bought beyond the first, which everybody has; by row, with their own attack and health.</summary>
    public SortedDictionary<int, OwnedSaucer> Saucers { get; set; } = [];
}

/// <summary>A flying saucer that a player has, grown by its stones beyond the row's attack and health.</summary>
public sealed class OwnedSaucer
{
    public int Atk { get; set; }

    public int Hp { get; set; }
}
