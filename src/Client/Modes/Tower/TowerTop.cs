namespace Port.UI;

/// <summary>The tower's leaderboard.</summary>
[Unbuilt]
public static class TowerTop
{
    public static void Show(byte[]? data) { }
}
