namespace Port.UI;

// The battle: the season's side scenery, a floor of snow from edge to edge, and snow falling over the map.
public sealed partial class XmasTheme
{
    const string OwnTheme = "Xmas";
    const float Cell = 0.55f;
    const int FloorOrder = 4;
    const int BattleFlakes = 46;

    static Vector2 floorMin;
    static Vector2 floorMax;
    static bool floorSeen;

    /// <summary>Notes a floor tile of the map being built, to size the snow floor.</summary>
    public static void Floor(Node tile)
    {
        if (!On)
            return;

        var at = tile.Position;
        (floorMin, floorMax) = floorSeen ? (Vector2.Min(floorMin, at), Vector2.Max(floorMax, at)) : (at, at);
        floorSeen = true;
    }

    /// <summary>The season's side scenery of a map theme, or null for the theme's own.</summary>
    public static Sprite? MapSide(string theme, string name) =>
        On && !string.IsNullOrEmpty(theme) && theme != OwnTheme ? Resources.Load<Sprite>($"xmas/map/{theme.ToLowerInvariant()}/{name}") : null;

    /// <summary>Lays the snow floor and starts the snow, once the map is built. The Christmas map has its own.</summary>
    public static void Battle(string theme, SpriteView? side)
    {
        var seen = floorSeen;
        floorSeen = false;
        if (!On || theme == OwnTheme)
            return;

        try
        {
            if (seen && Art("snow_floor") is { } snow)
                LayFloor(snow);

            XmasSnowWorld.Begin(Art("flake"), BattleFlakes);
        }
        catch (Exception error)
        {
            Log.Warning("XmasTheme battle: " + error.Message);
        }
    }

    static void LayFloor(Sprite snow)
    {
        var node = new Node("XmasSnowFloor") { LocalPosition = (floorMin + floorMax) / 2 };
        var size = snow.Bounds.Size;
        node.LocalScale = (floorMax - floorMin + new Vector2(Cell)) / size;
        node.Add<SpriteView>(view => (view.Sprite, view.Layer, view.Order) = (snow, SortingLayer.Background, FloorOrder));
    }
}
