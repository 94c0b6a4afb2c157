/*
 * Loads the map file of a battle, draws its backdrop, cells and decorations, and keeps what the
 * movement prediction must know about the cells. OnStart calls BuildMap, which settles the theme
 * first, because SetBackground and TemplateOf build their resource paths from it. PlaceBox then
 * records each cell's type for Walk and lets Place create the view. As long as no file has been
 * loaded, map is null and Walk refuses every cell.
 */
using Port.UI;

namespace Port.Battle;

public sealed partial class PortBattle
{
    const int BOX = 4;
    const int WALL = 5;
    const float MissingMapSeconds = 6;
    const string MapFolder = "prefabs/game/map/";

    /// <summary>
    /// Starts with 0 because Walk reads a cell that has no entry in tileType as 0, so cells the
    /// file leaves out are open floor.
    /// </summary>
    static readonly int[] Walkable =
    [
        0, UnitUI.TYPE_GRASS, UnitUI.TYPE_CALTROPS, UnitUI.TYPE_PITS,
        UnitUI.TYPE_MOVE_LEFT, UnitUI.TYPE_MOVE_RIGHT, UnitUI.TYPE_MOVE_UP, UnitUI.TYPE_MOVE_DOWN,
    ];

    /// <summary>
    /// The numbers do not run in step: the node fore_bgr_1 takes bgr_1, while fore_bgr takes bgr_2.
    /// </summary>
    static readonly (string Node, string Sprite)[] Backdrops = [("bgr", "bgr"), ("fore_bgr_1", "bgr_1"), ("fore_bgr", "bgr_2")];

    readonly Dictionary<(int X, int Y), int> tileType = [];
    /// <summary>
    /// Filled together with boxGo under the same box id, and just for boxes whose view could be
    /// created.
    /// </summary>
    readonly Dictionary<int, (int X, int Y)> boxTile = [];
    readonly Dictionary<int, Node> boxGo = [];
    readonly Dictionary<(int X, int Y), int> bombCells = [];
    /// <summary>
    /// Prefabs by path. A null entry means the search failed, so it is neither repeated nor warned
    /// about again.
    /// </summary>
    readonly Dictionary<string, Template?> templates = [];
    MapJson? map;
    string theme = "grass";

    /// <summary>Whether the prediction may enter a cell.</summary>
    public bool Walk(int tx, int ty) =>
        map != null && tx >= 0 && ty >= 0 && tx < map.row && ty < map.col
        && !bombCells.ContainsKey((tx, ty))
        && Walkable.Contains(tileType.GetValueOrDefault((tx, ty)));

    /// <summary>
    /// Rows count downwards while world Y points up, hence the minus: cell (3, 2) lies at (3 *
    /// EDGE, -2 * EDGE).
    /// </summary>
    static Vector2 World(int tx, int ty) => new Vector2(tx, -ty) * ClientMove.EDGE;

    void BuildMap(int mapId)
    {
        if (Resources.Load<TextAsset>("pack/database/map/map_" + mapId) is not { } file)
        {
            PortToast.Show("Không có dữ liệu màn " + mapId, MissingMapSeconds);
            return;
        }

        map = Json.ToRecord<MapJson>(file.Text);
        // A map without a background keeps the default theme. The name becomes part of paths, so
        // it is lowered here once.
        if (!string.IsNullOrEmpty(map.background))
            theme = map.background.ToLowerInvariant();
        SetBackground();
        Array.ForEach(map.box, PlaceBox);
        foreach (var decoration in map.obj_item)
            Place($"{MapFolder}{theme}/Background_{decoration.imgId}", new Vector2(decoration.posX, decoration.posY));
        Log.Info($"[port] map {mapId} ({map.row}x{map.col}, {theme}): {map.box.Length} squares, {map.obj_item.Length} decorations");
    }

    void SetBackground()
    {
        foreach (var (node, name) in Backdrops)
        {
            if (PortUi.Find("Background/" + node)?.Get<SpriteView>() is { } view)
                view.Sprite = Resources.Load<Sprite>($"images/map/{theme}/{name}") ?? view.Sprite;
        }
    }

    void PlaceBox(MapBox box)
    {
        // Recorded before the view is made, so Walk knows the type even if the cell has no
        // template or its prefab is missing.
        tileType[(box.posX, box.posY)] = box.type;
        // The test for BOX comes last on purpose: other types are placed too, but just boxes are
        // remembered by id.
        if (TemplateOf(box) is { } path && Place(MapFolder + path, World(box.posX, box.posY)) is { } view && box.type == BOX)
            (boxTile[box.id], boxGo[box.id]) = ((box.posX, box.posY), view);
    }

    string? TemplateOf(MapBox box)
    {
        // Image numbers below 1 become 1 for the floor types, so pits with imgId 0 use Pits_1.
        // Boxes keep the raw number, and a wall without a positive one gets no view.
        var image = Math.Max(1, box.imgId);
        return box.type switch
        {
            BOX => $"{theme}/Wood_{box.imgId}",
            WALL when box.imgId > 0 => $"{theme}/Stone_{box.imgId}",
            UnitUI.TYPE_WATER => "Water",
            UnitUI.TYPE_CALTROPS => $"Caltrops_{image}",
            UnitUI.TYPE_PITS => $"Pits_{image}",
            UnitUI.TYPE_MOVE_LEFT => $"Move_Left_{image}",
            UnitUI.TYPE_MOVE_RIGHT => $"Move_Right_{image}",
            UnitUI.TYPE_MOVE_UP => $"Move_Up_{image}",
            UnitUI.TYPE_MOVE_DOWN => $"Move_Down_{image}",
            _ => null,
        };
    }

    Node? Place(string path, Vector2 position)
    {
        if (!templates.TryGetValue(path, out var template) && (template = templates[path] = Templates.Find(path)) == null)
            Log.Warning("[port] no prefab " + path);

        var view = template?.Instantiate();
        view?.Position = position;

        // The classic scripts steer their views from the classic model, which this client does not keep.
        view?.Get<PlayerController>()?.Enabled = false;
        view?.Get<BombUI>()?.Enabled = false;
        return view;
    }

    /// <summary>A map file. Despite its name, <see cref="row"/> is the width.</summary>
    public sealed class MapJson
    {
        public int mapId;
        public int row;
        public int col;
        public string? background;
        public MapBox[] box = [];
        public MapObj[] obj_item = [];
    }

    /// <summary>What stands on one cell.</summary>
    public sealed class MapBox
    {
        public int id;
        public int posX;
        public int posY;
        public int type;
        public int imgId;
    }

    /// <summary>A piece of the floor, at a world position.</summary>
    public sealed class MapObj
    {
        public float posX;
        public float posY;
        public int imgId;
    }
}
