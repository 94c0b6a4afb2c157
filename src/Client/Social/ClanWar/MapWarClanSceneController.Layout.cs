public sealed partial class MapWarClanSceneController
{
    const string Art = "Images/MapWarClanScene/";
    const string LobbyArt = "Images/HomeScene/";

    [Scene(SceneName)]
    static void Layout()
    {
        var (_, canvas, _) = Look.Scene();
        canvas.Backdrop("Image", Art + "background");

        var root = canvas.Group("PanelMap").Fill();
        // Added before the rest, because the buttons below bind to its methods and the parts are
        // stored in its fields.
        var scene = root.Add<MapWarClanSceneController>();
        scene.map_panel = LayOutMap(root);
        root.Header(Look.Term("War_Lanhdia"), scene.BackClick);

        var clock = root.Panel("Clock", Surface.Pill, 250, 56).Pin(Alignment.Top, 0, -40).Node;
        clock.Picture("Icon", Sign.Clock, 40).Pin(Alignment.Left, 30, 0);
        scene.timeWar_txt = clock.Text("Time", "00:00:00", Pen.Body with { Size = 26 }, 170).Pin(Alignment.Right, -96, 0);

        var modes = root.Group("Modes", 240, 64).Pin(Alignment.TopRight, -140, -40);
        // The buttons lie in one place and take turns. ChangeMode hides the one at mode - 1, so on
        // the super map (1) "ToSuper" at index 0 is hidden and "ToNormal" shows.
        scene.tab_changes =
        [
            modes.Button("ToSuper", Look.Term("War_Bandosieucap"), Tone.Orange, () => scene.ChangeMode(MAP_SUPER)).Sized(240, 60).Node,
            modes.Button("ToNormal", Look.Term("War_Bandothuong"), Tone.Blue, () => scene.ChangeMode(MAP_NORMAL)).Sized(240, 60).Node,
        ];

        var tools = root.Group("Tools", 340, 100).Pin(Alignment.BottomRight, -190, 66).AsRow(20, Alignment.Right);
        tools.PictureButton("Statistical_Btn", Art + "icon_statistics", Look.Term("War_Thongke"), scene.StatisticalClick, 72);
        tools.PictureButton("Rank_Btn", LobbyArt + "icon_top", Look.Term("War_Xephang"), scene.RankClick, 72);
        tools.PictureButton("Chat_Btn", LobbyArt + "icon_chat", Look.Term("War_Chatbang"), scene.ChatClick, 72);

        // Laid out last, so that the clouds cover the map, the header and the tools alike.
        scene.aniLoadingMap = LayOutOverlay(root);
    }

    /// <summary>A view of the whole screen that the map, larger than it, scrolls in both ways.</summary>
    static ScrollView LayOutMap(Node root)
    {
        var view = root.Group("map_panel").Fill();
        var viewport = view.Group("Viewport").Fill();
        viewport.Add<RectMask>();
        // Draws nothing, but gives the viewport a surface on which a drag can start between the
        // gates.
        viewport.Add<Image>().Tinted(Color.Clear);
        var content = viewport.Group("Content");
        // Anchored and pivoted at the top left, as ShowMap does with the map, so position zero
        // shows the map's top left corner. The content gets its size in ShowMap, from the map put
        // in it.
        content.SetAnchors(new Vector2(0, 1), new Vector2(0, 1));
        content.Pivot = new Vector2(0, 1);
        return view.Add<ScrollView>(scroll => (scroll.Viewport, scroll.Content, scroll.Vertical, scroll.Horizontal) = (viewport, content, true, true));
    }

    /// <summary>Clouds that close over the map while it changes, and part again; they cover a screen of any shape.</summary>
    static Animator LayOutOverlay(Node root)
    {
        // Closed, the left cloud's centre is at -300 and it reaches from -850 to 250, the right
        // one from -250 to 850: they overlap by 500 and cover a width of 1700. At 1400 their inner
        // edges are 850 from the middle, just outside that width.
        const float Cloud = 1100, Closed = 300, Away = 1400;
        var overlay = root.Group("aniLoadingMap").Fill();
        overlay.Add<Image>().Tinted(Color.Clear);
        overlay.Picture("Left", Art + "cloud_left").Sized(Cloud, Cloud).At(-Away, 0);
        overlay.Picture("Right", Art + "cloud_right").Sized(Cloud, Cloud).At(Away, 0);
        overlay.Picture("Compass", Art + "compass", 150).At(0, 0).Node.Add<Turning>(turn => turn.degreesPerSecond = 200);
        // Nothing plays by itself: ChangeMode plays "Start" and Switch plays "End".
        var animator = overlay.Add<Animator>(made => made.AutoPlay = false);
        // Has to end within CoverSeconds, after which the map is swapped: 0.6 of 1 second leaves
        // the clouds shut for 0.4 before that. The compass stays at scale 0 until 0.4, when the
        // clouds have nearly met.
        animator.State("Start", 0.6f)
            .X("Left", (0, -Away), (0.6f, -Closed, Ease.QuadOut))
            .X("Right", (0, Away), (0.6f, Closed, Ease.QuadOut))
            .Scale("Compass", (0, 0), (0.4f, 0), (0.6f, 1, Ease.BackOut));
        // Starts from where "Start" ends and lasts as long as UncoverSeconds, when the overlay is
        // switched off; a longer state would be cut short.
        animator.State("End", 0.5f)
            .X("Left", (0, -Closed), (0.5f, -Away, Ease.QuadIn))
            .X("Right", (0, Closed), (0.5f, Away, Ease.QuadIn))
            .Scale("Compass", (0, 1), (0.2f, 0));
        return animator;
    }
}
