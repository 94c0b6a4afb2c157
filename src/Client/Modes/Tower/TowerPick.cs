namespace Port.UI;

/// <summary>The choice of the tower's floor.</summary>
[Unbuilt]
public static class TowerPick
{
    public static void Open() => Game.GetInstance().session.TowerFloors(0);

    public static void Show(byte[]? data) { }
}
