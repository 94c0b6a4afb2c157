namespace Port.UI;

// The patches of the scenes as they load: the login, the lobby with its cards and tree, and every other screen's backdrop.
public sealed partial class XmasTheme
{
    const float TreeHeight = 1.35f;

    /// <summary>The lobby's mode buttons, and the Christmas cards that stand in for their rigs.</summary>
    public static readonly IReadOnlyDictionary<string, string> Cards = new Dictionary<string, string>
    {
        ["Button_ThamHiem"] = "thamhiem",
        ["Button_HoatDong"] = "hoatdong",
        ["Button_TrangBi"] = "trangbi",
        ["Button_XepHang"] = "dautruong",
        ["Button_LuyenTap"] = "luyentap",

        // The ranked card's twin, which the lobby shows in place of it outside Vietnamese.
        ["Button_XepHangGlobal"] = "dautruong",
    };

    static readonly Dictionary<string, RigData> built = [];
    static readonly Dictionary<string, RigData> origs = [];

    /// <summary>Restyles a scene that has just loaded.</summary>
    public static void Apply(string scene)
    {
        (grid, popups) = (null, null);
        decorated.Clear();
        tries.Clear();
        if (scene != BattleScene)
            floorSeen = false;

        if (!On)
            return;

        try
        {
            Action patch = scene switch
            {
                LoginScene => Login,
                LobbyScene => Lobby,
                _ => Menus,
            };
            patch();
        }
        catch (Exception error)
        {
            Log.Warning($"XmasTheme {scene}: {error.Message}");
        }
    }

    /// <summary>The Christmas card of a name, built once from its texture, atlas and rig texts.</summary>
    public static RigData? Card(string name, RigData? own)
    {
        if (built.TryGetValue(name, out var known))
            return known;

        if (own == null)
            return null;

        const string Folder = "xmas/cards/";
        var texture = Resources.Load<Texture>(Folder + name);
        var atlas = Resources.Load<TextAsset>(Folder + name + "_atlas");
        var rig = Resources.Load<TextAsset>(Folder + name + "_skel");
        if (texture == null || atlas == null || rig == null || RigData.Build(rig.Text, atlas.Text, texture) is not { } data)
            return null;

        return built[name] = data;
    }

    /// <summary>A node by its path from a root, or null in silence.</summary>
    static Node? Find(string path)
    {
        var parts = path.Split('/', 2);
        foreach (var root in Node.Roots)
        {
            if (root.Name == parts[0] && root.ActiveInTree && (parts.Length == 1 ? root : root.Find(parts[1])) is { } found)
                return found;
        }

        return null;
    }

    static void Login()
    {
        if (Find("Canvas/splash") is not { } splash)
            return;

        XmasSnow.Under(splash, Art("flake"), LoginFlakes);
        VxSoundManager.getInstance().playMusic("background_0");
    }

    static void Lobby()
    {
        if (Find("Canvas") is not { } canvas)
            return;

        if (canvas.Find("Image") is { } backdrop)
        {
            if (backdrop.Get<Image>() is { } image && Art("lobby_bg") is { } snowy)
                image.Sprite = snowy;
            XmasSnow.Under(backdrop, Art("flake"), LobbyFlakes);
        }

        canvas.GetAllInChildren<RigGraphic>(includeHidden: true).ForEach(Dress);
        if (canvas.Find("PanelGameSelect/PanelChatWorld") is { } chat)
            PlantTree(chat);

        VxSoundManager.getInstance().playMusic("background_0");
    }

    /// <summary>Gives a mode card its Christmas rig, the framed kind where the tower's restyle framed it.</summary>
    static void Dress(RigGraphic graphic)
    {
        if (graphic.Node.Parent is not { } button || !Cards.TryGetValue(button.Name, out var card))
            return;

        if (graphic.Rig.Data is { } own && !built.ContainsValue(own))
            origs[card] = own;

        if (!origs.TryGetValue(card, out var orig))
            return;

        var name = button.Find("TowerFrame") != null ? card + "_g" : card;
        if (Card(name, orig) is { } data)
            graphic.Rig.Data = data;
    }

    static void PlantTree(Node chat)
    {
        if (chat.Find("XmasTree") != null || Art("tree") is not { } tree)
            return;

        var node = new Node("XmasTree", chat) { AnchorMin = Vector2.UnitX, AnchorMax = Vector2.UnitX, Pivot = Vector2.UnitX };
        var height = TreeHeight * chat.Height;
        node.Size = new Vector2(height * tree.Size.X / tree.Size.Y, height);
        node.AnchoredPosition = new Vector2(-14, 4);
        node.Add<Image>(image => (image.Sprite, image.TakesInput) = (tree, false));
    }

    /// <summary>Every other screen: the season's room backdrops, and snow over a plain backdrop.</summary>
    static void Menus()
    {
        if (Art("lobby_bg") is not { } snowy)
            return;

        Image? first = null;
        foreach (var image in Node.FindAll<Image>(includeHidden: true))
        {
            if (image.Sprite is not { } sprite)
                continue;

            if (Swap("images/roomscene/" + sprite.Name) is { } swapped)
            {
                image.Sprite = swapped;
            }
            else if (sprite.Name == "background" && sprite.Texture.Name == "background")
            {
                image.Sprite = snowy;
                first ??= image;
            }
        }

        if (first != null)
            Snow(first.Node);
    }

    /// <summary>Screen snow over a menu's backdrop, also for one that a restyle made snowy before the scene's patch saw it.</summary>
    public static void Snow(Node backdrop)
    {
        if (On)
            XmasSnow.Under(backdrop, Art("flake"), MenuFlakes);
    }
}
