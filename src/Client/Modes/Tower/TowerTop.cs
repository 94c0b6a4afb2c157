namespace Port.UI;

/// <summary>The tower's leaderboard.</summary>
[Unbuilt]
public static class TowerTop
{
    public static void Open() => Game.GetInstance().session.TowerTop();

    public static void Show(byte[]? data) { }
}
