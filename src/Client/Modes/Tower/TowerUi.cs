namespace Port.UI;

/// <summary>Brings the endless tower into the lobby.</summary>
[Unbuilt]
public static class TowerUi
{
    public static void Ensure() { }

    public static void Take(JsonTree? section) { }

    public static void BackInLobby() { }

    public static void Show(byte[]? data) { }
}
