namespace Port.UI;

/// <summary>The tower's battle effects.</summary>
[Unbuilt]
public static class TowerFx
{
    public static void Ensure() { }
}
