namespace Port.UI;

/// <summary>Brings the endless tower into the lobby.</summary>
[Unbuilt]
public static class TowerUi
{
    /// <summary>The room type of the tower's room.</summary>
    public const int TypePlay = 20;

    public static void Ensure() { }

    public static void Take(JsonTree? section) { }

    public static void BackInLobby() { }

    public static void Show(byte[]? data) { }

    /// <summary>The required level that marks a floor that is not open yet.</summary>
    public const int Locked = 9999;

    /// <summary>The tower's variant of the hunting popup is open.</summary>
    public static bool Active => false;

    /// <summary>Relabels a hunting gate as a floor, while the tower's variant is open.</summary>
    public static void Gate(GateHuntingController gate) { }

    /// <summary>Enters the tower's room.</summary>
    public static void Join(long floor) { }
}
