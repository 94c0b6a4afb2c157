namespace Port;

/// <summary>The Christmas pictures and music that stand in for the usual ones during the season.</summary>
[Unbuilt]
public static class XmasTheme
{
    public static void Ensure() { }

    public static Sprite? Swap(string path) => null;

    public static void Floor(Node tile) { }

    public static Sprite? MapSide(string theme, string name) => null;

    public static void Battle(string theme, SpriteView side) { }

    public static string Music(string name) => name;

    public static void Take(JsonTree? section) { }

    public static bool On => false;

    public static void Cap(Node frame) { }
}
