namespace Port.UI;

/// <summary>The state of the player's weapons.</summary>
[Unbuilt]
public static class WeaponUi
{
    public static void Info(byte[]? data) { }

    public static void Take(JsonTree? section) { }
}
