namespace Zelk.LocalServer;

public sealed partial class Room
{
    /// <summary>The passed floor that the host of a tower room has picked; 0 to fight the lowest own floor.</summary>
    public int TowerPick { get; set; }
}
