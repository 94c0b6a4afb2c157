using Port.Battle;

// No view is destroyed during a battle: one that is done hides itself, and is handed out again under its key.
public partial class GameScene
{
    public const string STR_EXPLOSIVE = "Explosive_";
    public const string STR_BOMB = "Bomb_";
    public const string STR_PLAYER = "Player_";
    public const string STR_ITEM = "Item_";
    public const string STR_WOOD = "Wood_";
    public const string STR_GRASS = "Grass_";
    public const string STR_CALTROPS = "Caltrops_";
    public const string STR_PITS = "Pits_";
    public const string STR_MOVE_DOWN = "Move_Down_";
    public const string STR_MOVE_UP = "Move_Up_";
    public const string STR_MOVE_LEFT = "Move_Left_";
    public const string STR_MOVE_RIGHT = "Move_Right_";
    public const string STR_RADA = "Rada";
    public const string STR_STONE = "Stone_";
    public const string STR_MONSTER = "Monster_";
    public const string STR_UNIT_MOVING = "UnitMoving_";
    public const string STR_ALERT = "Alert";
    public const string STR_TEXT_GOLD = "Gold";
    public const string STR_EFFECT = "Effect_";

    public const string MapFolder = "Prefabs/Game/Map/";

    /// <summary>The one template of all bombs, which differ by skin.</summary>
    const string BombTemplate = STR_BOMB + "1";

    const int Handful = 10;

    static readonly (string Folder, string[] Prefixes)[] Folders =
    [
        ("Prefabs/Game/Bomb/", [STR_BOMB]),
        ("Prefabs/Game/Bomb/Explosive/", [STR_EXPLOSIVE]),
        ("Prefabs/Game/Player/", [STR_PLAYER]),
        ("Prefabs/Game/Item/", [STR_ITEM]),
        (MapFolder + "Monsters/", [STR_MONSTER]),
        ("Prefabs/Game/Effects/", [STR_TEXT_GOLD, STR_EFFECT]),
        ("Prefabs/Game/Rada/", [STR_RADA, STR_ALERT]),
        ("Prefabs/Game/UnitMoving/", [STR_UNIT_MOVING]),
        (MapFolder, [STR_CALTROPS, STR_PITS, STR_MOVE_DOWN, STR_MOVE_UP, STR_MOVE_LEFT, STR_MOVE_RIGHT]),
    ];

    readonly Dictionary<string, List<Node>> lstPool = [];

    /// <summary>The path of a key's template. Blocks and cover belong to the theme.</summary>
    public static string PrefabPath(string key, string theme)
    {
        var (folder, _) = Array.Find(Folders, entry => entry.Prefixes.Any(prefix => key.StartsWith(prefix, StringComparison.Ordinal)));
        return (folder ?? $"{MapFolder}{theme}/") + key;
    }

    /// <summary>The digits of a text as one number; 0 when it has none.</summary>
    public static int getNumber(string text) => int.TryParse(string.Concat(text.Where(char.IsAsciiDigit)), out var number) ? number : 0;

    public string getPrefabName(string key) => PrefabPath(key, currentBackground);

    /// <summary>Shows a spare object of a key, or a new one; null when there is no such template.</summary>
    public Node? getObjPool(string key, string? template = null)
    {
        if (Pool(key).Find(static spare => !spare.Active) is not { } reused)
            return Make(key, SheetFx.Prefab(template ?? key) ?? Util.createPrefab(getPrefabName(template ?? key)), null);

        reused.Active = true;
        reused.Get<UnitUI>()?.poolObject();
        return reused;
    }

    /// <summary>
    /// Fills a pool ahead of need, a frame from now, and has one of its views drawn out of sight, so that the pictures are
    /// ready when the first is shown.
    /// </summary>
    IEnumerable<Wait> addObjPool(string key, string template, int count)
    {
        yield return Wait.NextFrame;

        // They are made under a hidden node, so that none of them is seen or heard.
        var shelf = new Node("Shelf") { Active = false };
        for (var i = 0; i < count && Make(key, Util.createPrefab(getPrefabName(template)), shelf) is { } spare; i++)
        {
            spare.Active = false;
            spare.SetParent(null);
            if (i == 0)
                Renderer.Current.Rehearse(spare);
        }

        shelf.Destroy();
    }

    void initPool()
    {
        var worn = gamecore.Players.Where(player => player.type == Player.TYPE_PLAYER).Select(player => player.mAvatar).ToList();
        var bombs = worn.Select(avatar => avatar.getAvatarId(PlayerAvatar.BOMB_IMAGE)).SelectMany(BombNeeds);
        var pets = worn.CountBy(avatar => avatar.getAvatarId(PlayerAvatar.PET)).SelectMany(pet => PetNeeds(pet.Key, pet.Value));
        var heroes = worn.CountBy(avatar => avatar.getAvatarId(PlayerAvatar.CHARACTER)).SelectMany(hero => HeroNeeds(hero.Key, hero.Value));

        foreach (var (key, count) in bombs.Concat(pets).Concat(heroes).Append((STR_ALERT, Handful * worn.Count)))
            StartRoutine(addObjPool(key, IsBombKey(key) ? BombTemplate : key, count));
    }

    static bool IsBombKey(string key) => key.StartsWith(STR_BOMB, StringComparison.Ordinal);

    static int Few(int players) => players < 3 ? 2 : 4;

    static (string Key, int Count)[] BombNeeds(int image) => DatabaseModel.getInstance().dictBomb.TryGetValue(image, out var bomb)
        ? [(STR_BOMB + image, Handful), (STR_EXPLOSIVE + BombModel.imgExplosive[bomb.bombType], Handful)]
        : [];

    static (string Key, int Count)[] PetNeeds(int pet, int players) => pet switch
    {
        1 => [(STR_RADA, 30)],
        2 => [(STR_EFFECT + 4, Few(players))],
        3 => [(STR_EFFECT + 5, players), (STR_EFFECT + 7, 5 * players)],
        4 => [(STR_EFFECT + 6, players)],
        5 => [(STR_EXPLOSIVE + 3, 20 * players)],
        6 => [(STR_EFFECT + 9, players)],
        7 => [(STR_EFFECT + 8, players)],
        8 => [(STR_ITEM + 1008, Handful * players)],
        10 => [(STR_BOMB + 1000, Handful)],
        11 => [(STR_EFFECT + 11, players)],
        _ => [],
    };

    static (string Key, int Count)[] HeroNeeds(int hero, int players) => hero switch
    {
        1 => [(STR_EFFECT + 1, Few(players))],
        3 => [(STR_EFFECT + 2, Few(players))],
        4 => [(STR_ITEM + 1001, 5 * players)],
        6 => [(STR_EFFECT + 14, players), (STR_ITEM + 1022, players)],
        _ => [],
    };

    List<Node> Pool(string key) => lstPool.TryGetValue(key, out var pool) ? pool : lstPool[key] = [];

    Node? Make(string key, Template? template, Node? parent)
    {
        if (template?.Instantiate(parent) is not { } made)
            return null;

        if (IsBombKey(key))
            made.Require<BombUI>().setAvatar(getNumber(key));

        Pool(key).Add(made);
        return made;
    }
}
