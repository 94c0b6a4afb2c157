namespace Port.UI;

/// <summary>The state of the player's weapons.</summary>
[Unbuilt]
public static class WeaponUi
{
    public static void Info(byte[]? data) { }

    public static void Take(JsonTree? section) { }

    /// <summary>What the weapons add to both the attack and the health of the equipment screen's totals.</summary>
    public static int Bonus => 0;

    public static void AddTab(PopupEquipController screen, Node tabGroup) { }

    public static void Ask() { }

    public static void Show(PanelGadget panel) { }

    public static void Hide() { }

    /// <summary>The rank of the weapon that an item is a piece of; 0 for any other item.</summary>
    public static int PieceRank(int itemId) => itemId is >= 260 and <= 277 ? 1 : 0;

    /// <summary>A weapon's icon by its id in decimal, or "essence" or "stone"; none until the weapons come.</summary>
    [Unbuilt]
    public static Sprite? Icon(string name) => null;
}
