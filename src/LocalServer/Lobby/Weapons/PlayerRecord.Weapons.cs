namespace Zelk.LocalServer;

public sealed partial class PlayerRecord
{
    /// <summary>The weapons owned, by weapon id: <see cref="Owned.Level"/>, and <see cref="Owned.Stage"/> for breakthroughs.</summary>
    public SortedDictionary<int, Owned> Weapons { get; set; } = [];

    /// <summary>The weapon worn in each of the four weapon slots, 0 for none.</summary>
    public int[] WeaponSlots { get; set; } = new int[Forge.Slots];

    /// <summary>The fourth weapon slot has been bought with gems, for good.</summary>
    public bool BoughtWeaponSlot { get; set; }

    /// <summary>The first weapon has been handed out, at the first look at the weapons.</summary>
    public bool HasFirstWeapon { get; set; }
}
