namespace Port.UI;

/// <summary>The choice of the tower's floor.</summary>
[Unbuilt]
public static class TowerPick
{
    public static void Show(byte[]? data) { }
}
