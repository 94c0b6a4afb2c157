using Port.Battle;

/// <summary>A map: the fields of its file, in the file's order, and the grid of a battle on it.</summary>
public class MapData
{
    public const string Folder = "Pack/Database/Map/";

    public int mapId;

    /// <summary>The builder's next free object id.</summary>
    public int lastId;

    /// <summary>The theme.</summary>
    public string background = "";

    public List<Box> box = [];
    public List<ObjItem> obj_item = [];
    public List<PlayerPosDef> player_pos = [];
    public List<Monster> monsters = [];
    public List<ItemMap> items = [];

    /// <summary>The width: how many cells a row has.</summary>
    public int row;

    /// <summary>The height: how many cells a column has.</summary>
    public int col;

    /// <summary>The battle's length in seconds; 0 for the usual one.</summary>
    public int time;

    public MapData()
    {
    }

    public MapData(int row, int col)
    {
        (this.row, this.col) = (row, col);
        initSquare();
    }

    /// <summary>The cells, by [x, y].</summary>
    public Square[,] map { get; set; } = new Square[0, 0];

    /// <summary>A map's file, without a grid; null when there is none.</summary>
    public static MapData? Read(int mapId) =>
        Json.TryParse(Util.createTextAsset($"{Folder}map_{mapId}", $"map_{mapId}")?.Text) is { } file ? Json.ToRecord<MapData>(file) : null;

    /// <summary>A grid of empty floor.</summary>
    public static MapData Floor(int row, int col)
    {
        var grid = new MapData(row, col);
        for (var x = 0; x < row; x++)
        {
            for (var y = 0; y < col; y++)
            {
                grid.map[x, y] = new Square(Square.TYPE_EMPTY, new MapPos(x, y)) { pos = getUnit(x, y) };
                grid.map[x, y].pos.round();
            }
        }

        return grid;
    }

    /// <summary>A cell's centre.</summary>
    public static Pos getUnit(int x, int y) => new(x * BoomConfig.squareEdge, -y * BoomConfig.squareEdge);

    /// <inheritdoc cref="getUnit(int, int)"/>
    public static Pos getUnit(MapPos mPos) => getUnit(mPos.x, mPos.y);

    /// <summary>The cell under a point. Points above the top row fold back onto the grid.</summary>
    public static MapPos getBlock(float wx, float wy)
    {
        ClientMove.GetBlock(wx, wy, out var x, out var y);
        return new MapPos(x, y);
    }

    /// <inheritdoc cref="getBlock(float, float)"/>
    public static MapPos getBlock(Pos pos) => getBlock(pos.x, pos.y);

    /// <summary>The centre of the cell under a point.</summary>
    public static Pos CentreUnder(Pos pos) => getUnit(getBlock(pos));

    public void initSquare() => map = new Square[row, col];

    public Square[,] getMap() => map;

    public Square getSquare(int x, int y) => map[x, y];

    public Square getSquare(MapPos mPos) => map[mPos.x, mPos.y];

    /// <summary>A cell, or null off the grid.</summary>
    public Square? Find(int x, int y) => (uint)x < row && (uint)y < col ? map[x, y] : null;

    /// <summary>The cell under a point, or null off the grid.</summary>
    public Square? Under(Pos pos)
    {
        var (x, y) = getBlock(pos);
        return Find(x, y);
    }

    public bool IsWalkable(int x, int y) => Find(x, y)?.walkAbles() ?? false;
}
