/*
 * Turns a map file and the opening table into a board ready to play. initMap reads the file,
 * settles the theme and the battle's length, and sizes the model's floor and the radar grid alike.
 * Only then does it paint the scenery, place the units and warm the pools, because each of those
 * steps reads what the earlier ones set. Units of the table go through protoToflat first, so that
 * the model takes them in the form of a battle-state frame.
 */
using Port;
using Port.UI;

// Builds the map and the units of the opening table.
public partial class GameScene
{
    public const string DefaultTheme = "Grass";

    const float UsualSeconds = 180;
    const float ZombieSeconds = 120;
    const int UsualSize = 13;

    public string currentBackground = DefaultTheme;

    /// <summary>The battle's length in seconds.</summary>
    public float timeGame = UsualSeconds;

    public static Sprite? ThemePicture(string theme, string name) => Resources.Load<Sprite>($"Images/Map/{theme}/{name}");

    /// <summary>A unit of the opening table, as a battle-state frame would add it.</summary>
    public static FlatUnitAdd protoToflat(ProtoUnitAdd unit)
    {
        // The kind is narrowed to a byte, so it must lie within 0 to 255. The avatar list is
        // copied, and a unit without a position lands at (0, 0).
        var flat = new FlatUnitAdd { Id = unit.id, Type = (byte)unit.type, Add = unit.add, Avatar = [.. unit.avatar] };
        (flat.Pos.Value.X, flat.Pos.Value.Y) = (unit.pos?.x ?? 0, unit.pos?.y ?? 0);
        if (unit is not { type: UnitUI.TYPE_PLAYER, playerInfo: { } info })
            return flat;

        // The stats are told apart only by their place in aPoint. The first five must be there or
        // the read throws; the sixth may be missing, so a list of five leaves isZombie at its
        // default.
        flat.PlayerInfo.Value = new FlatPlayerInfo
        {
            Id = info.id,
            Name = info.name,
            Team = info.team,
            Avatar = [.. info.avatar],
            AItem = [.. info.aItem],
            Speed = info.aPoint[0],
            MaxHp = info.aPoint[1],
            Damage = info.aPoint[2],
            BombNum = info.aPoint[3],
            BombLength = info.aPoint[4],
            isZombie = info.aPoint.ElementAtOrDefault(5),
        };
        return flat;
    }

    public virtual void initMap(int mapId)
    {
        Tracking.Event("LevelStart", ("level", mapId));
        var file = MapData.Read(mapId) ?? MissingMap(mapId);
        // Without a battle record the scene keeps the table it already holds.
        table = User.mBattle?.table ?? table;
        // Set before any view is made, since getPrefabName puts it in the path of blocks and
        // cover.
        currentBackground = file.background;
        // The first positive time wins: the table's, then the file's, then the mode's. With both
        // at 0, a zombie battle lasts 120 seconds and any other 180.
        timeGame = table.time > 0 ? table.time
            : file.time > 0 ? file.time
            : User.mBattle is { isZombieBattle: true } ? ZombieSeconds : UsualSeconds;
        gamecore.map = MapData.Floor(file.row, file.col);
        // Must match the floor's size, because createRada indexes it with cells it has found on
        // the map.
        lstRada = new Node[file.row, file.col];

        PaintScenery(file);
        PlaceUnits(file);
        // Comes last, as it counts the skins, pets and heroes of the players already in the model.
        initPool();
    }

    /// <summary>Bare floor, on which the player can at least reach the settings and leave.</summary>
    static MapData MissingMap(int mapId)
    {
        Util.ShowToast($"Không có dữ liệu màn {mapId}", Toast.LONG_TIME);
        return new MapData(UsualSize, UsualSize) { background = DefaultTheme };
    }

    void PaintScenery(MapData file)
    {
        var theme = file.background;
        var tiles = new List<Node>();
        foreach (var decoration in file.obj_item)
        {
            // A decoration without a template is skipped, and the rest are still painted.
            if (Util.createPrefab($"{MapFolder}{theme}/Background_{decoration.imgId}")?.Instantiate() is not { } tile)
                continue;

            tile.Position = new Vector2(Pos.Round(decoration.posX), Pos.Round(decoration.posY));
            XmasTheme.Floor(tile);
            tiles.Add(tile);
        }

        imgBG.Sprite = ThemePicture(theme, "bgr");
        foreBG.Sprite = XmasTheme.MapSide(theme, "bgr_1") ?? ThemePicture(theme, "bgr_1");
        foreBG2.Sprite = XmasTheme.MapSide(theme, "bgr_2") ?? ThemePicture(theme, "bgr_2");
        XmasTheme.Battle(theme, foreBG2);
        mCamera.Background = Util.getColorBgr(theme);
        // StillFloor passes over views without a sprite, so the three backdrops need their
        // pictures by now.
        StillFloor(tiles);
    }

    void PlaceUnits(MapData file)
    {
        foreach (var box in file.box)
        {
            // Boxes and items are stored by cell, and getUnit gives the cell's point in the world;
            // decorations above are stored as points already.
            var (x, y) = MapData.getUnit(box.posX, box.posY);
            gamecore.addSquare(box.id, box.type, box.imgId, x, y, hasUI: true);
        }

        foreach (var item in file.items)
        {
            var (x, y) = MapData.getUnit(item.posX, item.posY);
            gamecore.addItem(item.id, item.itemId, x, y, hasUI: true);
        }

        foreach (var unit in table.aUnitAdd)
            gamecore.processUnit(protoToflat(unit), time: 0);
        // These items get only a hidden view here, which addItemUI or the magnifier later reveals.
        // Each needs at least one avatar entry, its picture number.
        foreach (var item in table.aItemAdd.Select(protoToflat))
            addItemVisialbe(item.Id, item.Avatar[0], item.Pos.Value.X, item.Pos.Value.Y);
    }
}
