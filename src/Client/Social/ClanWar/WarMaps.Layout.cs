/// <summary>
/// The two clan-war maps, each larger than the screen. Their direct children are the gates, in the order of the server's
/// rows for that mode; the ground itself is the map's own picture.
/// </summary>
public static class WarMaps
{
    const string Art = "Images/MapWarClanScene/";

    /// <summary>The four great gates of the super map, three stars each.</summary>
    static readonly (float X, float Y)[] SuperGates = [(-560, 190), (470, 250), (-420, -280), (560, -230)];

    /// <summary>The eight gates of the normal map: the first four of two stars, the rest of one.</summary>
    static readonly (float X, float Y, int Stars)[] NormalGates =
    [
        (-820, 330, 2), (-140, 420, 2), (620, 360, 2), (900, -60, 2),
        (-880, -250, 1), (-320, -60, 1), (250, -300, 1), (720, -420, 1),
    ];

    [Template(MapWarClanSceneController.SuperMap)]
    static Node Super() => Map("big_map_super", 1800, 1100, SuperGates.Select(gate => (gate.X, gate.Y, 3)));

    [Template(MapWarClanSceneController.NormalMap)]
    static Node Normal() => Map("big_map_normal", 2300, 1300, NormalGates);

    static Node Map(string name, float width, float height, IEnumerable<(float X, float Y, int Stars)> gates)
    {
        var map = new Node(name) { Size = new Vector2(width, height) }.Dress(Look.Art(Art + name)).Node;
        foreach (var (index, (x, y, stars)) in gates.Index())
            ItemGateMapController.Build(map, $"Gate{index + 1}", x, y, stars);

        return map;
    }
}
