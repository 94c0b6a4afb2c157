namespace Port.UI;

/// <summary>The state of the player's weapons.</summary>
[Unbuilt]
public static class WeaponUi
{
    public static void Info(byte[]? data) { }

    public static void Take(JsonTree? section) { }

    /// <summary>The rank of the weapon that an item is a piece of; 0 for any other item.</summary>
    public static int PieceRank(int itemId) => itemId is >= 260 and <= 277 ? 1 : 0;
}
