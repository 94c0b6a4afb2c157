namespace Zelk.LocalServer;

/// <summary>A hero, costume, pet, bomb or gadget that a player has. At level 0 only fragments of it are owned.</summary>
public sealed class Owned
{
    /// <summary>Its row in its table.</summary>
    public int Kind { get; set; }

    public int Level { get; set; }

    public long Exp { get; set; }

    public long Fragments { get; set; }

    public int Stars { get; set; }

    /// <summary>How many times a pet has evolved.</summary>
    public int Stage { get; set; }
}
