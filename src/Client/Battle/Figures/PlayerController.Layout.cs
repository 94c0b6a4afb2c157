using static Look;

public partial class PlayerController
{
    /// <summary>Where a figure's feet stand, from its cell's centre.</summary>
    public const float Feet = -0.18f;

    const string Folder = "Prefabs/Game/Player/";
    const float CaptionSeconds = 1.3f;

    /// <summary>Keeps a head in the top row on the screen.</summary>
    const float HeroScale = 0.86f;

    /// <summary>What every figure has: its rig, its shield, its health bar and the point above its head.</summary>
    protected static T Figure<T>(float height) where T : PlayerController, new()
    {
        var root = new Node(typeof(T).Name);
        var view = root.Add<T>();
        view.mJump = root.Add<VxJump>();
        view.sorting = root.Add<VxSortingPlayer>(sorting => (sorting.mPlayer, sorting.autoSort) = (view, true));
        view.avatar = root.Group("Avatar");
        view.aniSet = view.avatar.Rig("Set", order: 2).At(0, Feet);
        view.namePos = root.Group("NamePos").At(0, Feet + height);

        var aura = root.Group("Auras");
        aura.LocalScale = new Vector2(Math.Max(1, height / 0.9f));
        view.shield = aura.Art("Shield", BattleArt + "Effects/Shield", SortingLayer.Characters, 4).Node.Pulsing().Hidden();

        // Under the feet, since a head in the top row touches the edge of the screen.
        var bar = view is BossController or TowerController ? "HealthBarPanel" : "HealthBar";
        view.healthBar = root.Art(bar, "Images/GameScene/health_bar", SortingLayer.Effect, 20).At(0, -0.29f).Node;
        view.curr_HealthBar = view.healthBar.Art("health_bar", "Images/GameScene/health1", SortingLayer.Effect, 21).At(-0.21f, 0).Node;
        return view;
    }

    [Template(Folder + "Player_1")]
    static Node Layout()
    {
        var view = Figure<PlayerController>(height: 0.84f);
        view.aniSet.Node.LocalScale = new Vector2(HeroScale);
        var root = view.Node;
        view.aniBike = view.aniSet.Node.Rig("Bike", order: 3);
        view.superMen = root.Art("SuperMen", BattleArt + "Effects/SuperMen", SortingLayer.Characters).Node.Pulsing().Hidden();
        view.focus = root.Art("Focus", BattleArt + "Effects/Focus", SortingLayer.Item).At(0, Feet).Node.Pulsing();
        view.arrow = root.Group("Arrow").At(0, Feet / 2).Hidden();
        view.arrow.Art("Tip", BattleArt + "Effects/Arrow", SortingLayer.Effect).At(0.46f, 0);

        view.chat_icon = root.Art("ChatIcon", null, SortingLayer.Effect, 100).At(0.5f, 0.2f).Node.Hidden().Add<Animator>();
        view.chat_icon.State(EmoticonState, 1.8f)
            .Scale("", (0, 0), (0.25f, 0.85f, Ease.BackOut))
            .Rotation("", (0.25f, 0), (0.5f, 12, Ease.SineOut), (0.9f, -12, Ease.SineInOut), (1.3f, 8, Ease.SineInOut), (1.8f, 0));
        return root;
    }

    [Template(Folder + "NameTitleMyTeam")]
    static Node FriendNameLayout() => UnderFlames(Floating(Pen.Small with { Size = 17, Color = Sky }));

    [Template(Folder + "NameTitleOtherTeam")]
    static Node FoeNameLayout() => UnderFlames(Floating(Pen.Small with { Size = 17, Color = Bad }));

    /// <summary>A name is drawn above every figure but under flames and effects, which matter more.</summary>
    static Node UnderFlames(Node title) =>
        title.Add<Canvas>(canvas => (canvas.SortsItself, canvas.Layer, canvas.Order, canvas.TakesInput) = (true, SortingLayer.Effect, 0, false)).Node;

    [Template(Folder + "Status_Infor")]
    static Node CaptionLayout()
    {
        var root = Floating(Pen.Heading);
        root.Add<CanvasGroup>();
        root.Plays(CaptionSeconds)
            .Scale("Text", (0, 0.4f), (0.18f, 1, Ease.BackOut))
            .Y("Text", (0, -14), (CaptionSeconds, 10, Ease.QuadOut))
            .Alpha("", (CaptionSeconds - 0.3f, 1), (CaptionSeconds, 0));
        return root;
    }

    [Template("Prefabs/Game/Effects/Title_Effect")]
    static Node SymbolLayout()
    {
        var root = new Node("Title_Effect");
        root.Rig("ani", 100, SortingLayer.Effect).At(0, 0.15f);
        root.Plays(3).Scale("", (0, 0), (0.3f, 1, Ease.BackOut), (2.7f, 1), (3, 0, Ease.BackIn));
        return root;
    }

    /// <summary>A line of text that a script places from the canvas's lower left corner.</summary>
    static Node Floating(Pen pen)
    {
        var root = new Node("Floating").Pin(Alignment.BottomLeft, 0, 0);
        root.Text("Text", pen: pen, width: 260);
        return root;
    }
}
