/// <summary>Turns the marked children of its node into a map's file, and a file back into them. For tools and tests only.</summary>
public class MapCreator : Component
{
    const string Folder = GameScene.MapFolder;
    const string StartName = "PlayerPos";
    const string FloorName = "Background";

    static readonly string[] BoxNames = ["Stone", "Wood", "Floor", "Water", "Caltrops", "Grass", "Pits", "Move"];

    public int mapId;

    /// <summary>The next free object id.</summary>
    public int idServer;

    public string mapType = GameScene.DefaultTheme;
    public int gridSizeX = 13;
    public int gridSizeY = 13;
    public int timeGame = 180;
    public SpriteView? imgBG;
    public SpriteView? foreBG;
    public SpriteView? foreBG2;
    public Camera? mCamera;
    public bool showGrid = true;

    /// <summary>The floor pictures that <see cref="autoAddBgr"/> scatters.</summary>
    public int[] arrBgr = [1];

    /// <summary>
    /// Evaluated anew at each use, in the order of the children; that order decides the ids and
    /// which of two boxes on a cell is kept.
    /// </summary>
    IEnumerable<MapItem> Markers => Node.Children.Select(child => child.Get<MapItem>()).OfType<MapItem>();

    /// <summary>Whether a cell is still free of boxes.</summary>
    public static bool check(int x, int y, List<Box> boxes) => !boxes.Exists(box => box.posX == x && box.posY == y);

    /// <summary>The file's text, which is also logged. Children without a marker are left out.</summary>
    public string buildMap()
    {
        // Must come first: it refreshes the cells and ids that Record copies, and leaves idServer
        // one past the last id. Three numbered markers get 1, 2 and 3, and lastId is 4.
        autoGenId();
        var map = new MapData(gridSizeX, gridSizeY) { mapId = mapId, lastId = idServer, background = mapType, time = timeGame };
        foreach (var marker in Markers)
            Record(map, marker);

        var text = Json.FromRecord(map);
        Log.Info(text);
        return text;
    }

    /// <summary>
    /// Rebuilds the markers from the map's file, and throws when there is none. The header values
    /// are taken over before anything is placed, because the template paths for boxes and floor
    /// pictures contain mapType.
    /// </summary>
    public void loadMap()
    {
        DestroyChildren("");
        var map = Json.ToRecord<MapData>(Resources.Load<TextAsset>($"{MapData.Folder}map_{mapId}")?.Text
            ?? throw new InvalidOperationException($"There is no map {mapId}."));
        (mapType, timeGame, gridSizeX, gridSizeY, idServer) = (map.background, map.time, map.row, map.col, map.lastId);
        imgBG?.Sprite = GameScene.ThemePicture(mapType, "bgr");
        foreBG?.Sprite = GameScene.ThemePicture(mapType, "bgr_1");
        foreBG2?.Sprite = GameScene.ThemePicture(mapType, "bgr_2");
        mCamera?.Background = Util.getColorBgr(mapType);

        map.box.ForEach(PlaceBox);
        map.player_pos.ForEach(start => Place(Folder + StartName, start.x, start.y));
        map.monsters.ForEach(monster =>
            Place(BossController.TemplatePrefix + monster.monsterId, monster.posX, monster.posY, monster.monsterId, monster.id));
        map.items.ForEach(item =>
            Place($"Prefabs/Game/Item/{GameScene.STR_ITEM}{item.itemId}", item.posX, item.posY, item.itemId, item.id));
        // Floor pictures are stored by world point, so each is first put on cell 0, 0 and then
        // moved to its rounded point.
        map.obj_item.ForEach(tile => PlaceFloor(tile.imgId, 0, 0).Node.Position = new Vector2(Pos.Round(tile.posX), Pos.Round(tile.posY)));
    }

    /// <summary>
    /// Puts a plain square on each edge cell, 48 of them on a 13 by 13 grid. Cells already in use
    /// are not skipped, but buildMap records only the first box it meets on a cell.
    /// </summary>
    public void addBorder()
    {
        foreach (var (x, y) in Cells(onBorder: true))
            PlaceBox(new Box { posX = x, posY = y, type = Square.TYPE_SQUARE });
    }

    /// <summary>
    /// Lays a random picture on each inner cell, 121 of them on a 13 by 13 grid. The old floor is
    /// cleared first, so repeated calls do not pile up. With inner cells to fill, arrBgr must not
    /// be empty.
    /// </summary>
    public void autoAddBgr()
    {
        clearBackGround();
        foreach (var (x, y) in Cells(onBorder: false))
            PlaceFloor(arrBgr[Chance.Range(0, arrBgr.Length)], x, y);
    }

    public void clearBackGround() => DestroyChildren(FloorName);

    /// <summary>
    /// Numbers the markers from 1 in child order, replacing ids that came from a file. Starting
    /// places get no number, as their records hold only a cell.
    /// </summary>
    public void autoGenId()
    {
        idServer = 1;
        foreach (var marker in Markers)
        {
            // Where the object stands decides its cell, so a marker that was moved by hand is
            // recorded at its new place.
            marker.autoXY();
            if (!IsNamed(marker.Node, StartName))
                marker.idServer = idServer++;
        }
    }

    protected override void OnFrame()
    {
        var grid = Node.GetOrAdd<LineView>();
        (grid.Enabled, grid.Layer, grid.Width, grid.FollowsNode) = (showGrid, SortingLayer.Effect, 0.01f, true);
        // The points are rebuilt each frame, so a change of grid size shows at once.
        grid.Points.Clear();

        // One stroke draws them all, by going out and back along each line.
        for (var x = 0; x <= gridSizeX; x++)
            grid.Points.AddRange(Corner(x, 0), Corner(x, gridSizeY), Corner(x, 0));
        // The last vertical line ended at the top right corner, which is where this loop begins,
        // so no slanted line joins the two sets.
        for (var y = 0; y <= gridSizeY; y++)
            grid.Points.AddRange(Corner(gridSizeX, y), Corner(0, y), Corner(gridSizeX, y));

        // Cell centres lie on whole multiples of the edge, so lines run half a cell off them, and
        // rows count downwards. Corner 0, 0 is at (-0.5, 0.5) edges.
        static Vector2 Corner(int x, int y) => new Vector2(x - 0.5f, 0.5f - y) * BoomConfig.squareEdge;
    }

    static bool IsNamed(Node node, string prefix) => node.Name.StartsWith(prefix, StringComparison.Ordinal);

    /// <summary>
    /// The node's name decides the list, not typeUnit, and the first matching prefix wins. A name
    /// that matches none is recorded as a floor picture at its world point, and a box on a cell
    /// that already has one is dropped.
    /// </summary>
    static void Record(MapData map, MapItem marker)
    {
        var (node, id, x, y) = (marker.Node, marker.idServer, marker.x, marker.y);
        if (IsNamed(node, StartName))
            map.player_pos.Add(new PlayerPosDef { x = x, y = y });
        else if (IsNamed(node, "Monster"))
            map.monsters.Add(new Monster { id = id, posX = x, posY = y, monsterId = marker.id });
        else if (IsNamed(node, "Item"))
            map.items.Add(new ItemMap { id = id, posX = x, posY = y, itemId = marker.id });
        else if (!BoxNames.Any(name => IsNamed(node, name)))
            map.obj_item.Add(new ObjItem { posX = Pos.Round(node.Position.X), posY = Pos.Round(node.Position.Y), imgId = marker.id });
        else if (check(x, y, map.box))
            map.box.Add(new Box { id = id, posX = x, posY = y, type = marker.typeUnit, imgId = marker.id });
    }

    /// <summary>
    /// Yields either the edge cells or the inner ones: the comparison keeps a cell when its being
    /// on the edge equals the flag.
    /// </summary>
    IEnumerable<MapPos> Cells(bool onBorder) =>
        from x in Enumerable.Range(0, gridSizeX)
        from y in Enumerable.Range(0, gridSizeY)
        where onBorder == (x == 0 || y == 0 || x == gridSizeX - 1 || y == gridSizeY - 1)
        select new MapPos(x, y);

    /// <summary>
    /// The matches are copied to a list first, because destroying a child changes the collection
    /// being walked.
    /// </summary>
    void DestroyChildren(string prefix) =>
        Node.Children.Where(child => IsNamed(child, prefix)).ToList().ForEach(child => child.DestroyNow());

    void PlaceBox(Box box)
    {
        // Such a box has nothing to show. As it gets no marker, a later buildMap does not write
        // it.
        if (box is { type: Square.TYPE_EMPTY, imgId: 0 })
            return;

        // The arms for image 0 must stay ahead of the general ones. Squares and water have a stock
        // template for it, and other types throw. With a picture, an empty box takes the theme's
        // Object template, and the rest go through GameScene.PrefabPath.
        var path = box switch
        {
            { type: Square.TYPE_SQUARE, imgId: 0 } => Folder + "Floor",
            { type: Square.TYPE_WATER, imgId: 0 } => Folder + "Water",
            { imgId: 0 } => throw new InvalidOperationException($"Box {box.id} of map {mapId} has no picture."),
            { type: Square.TYPE_EMPTY } => $"{Folder}{mapType}/Object_{box.imgId}",
            _ => GameScene.PrefabPath($"{GameScene.SquarePrefix(box.type)}{box.imgId}", mapType),
        };
        Place(path, box.posX, box.posY, box.imgId, box.id).typeUnit = box.type;
    }

    MapItem PlaceFloor(int imgId, int x, int y) => Place($"{Folder}{mapType}/{FloorName}_{imgId}", x, y, imgId);

    /// <summary>
    /// A template without a MapItem is given one, since Markers would otherwise pass it over. The
    /// cell is set before autoPos, which works out the position from it.
    /// </summary>
    MapItem Place(string path, int x, int y, int kind = 0, int objectId = 0)
    {
        var marker = Templates.Require(path).Instantiate(Node).GetOrAdd<MapItem>();
        (marker.x, marker.y, marker.id, marker.idServer) = (x, y, kind, objectId);
        marker.autoPos();
        return marker;
    }
}
