public static partial class Look
{
    /// <summary>The height of a page's header, below which its content starts.</summary>
    public const float HeaderHeight = 80;

    public const string NightBackdrop = "Look/night";

    /// <summary>How far from the centre a popup's content is out of sight.</summary>
    public const float OffScreen = 800;

    /// <summary>The shade that a popup lays over what is behind it.</summary>
    public static readonly Color Dimmer = Color.Hex("#0d0524b0");
    static readonly Padding DialogPadding = new(40, 52, 40, 40);

    /// <summary>Makes a scene's camera and its two canvases.</summary>
    public static SceneFrame Scene() => new(
        new Node("Main Camera").Add<Camera>(),
        new Node("Canvas").AsCanvas(SortingLayer.Canvas).Node,
        new Node("CanvasPopup").AsCanvas(SortingLayer.CanvasPopup).Node);

    /// <summary>Makes a node a canvas that is laid out for the reference size.</summary>
    public static Canvas AsCanvas(this Node node, SortingLayer layer, int order = 0, CanvasSpace space = CanvasSpace.Camera)
    {
        node.Add<CanvasScaler>(scaler => scaler.Match = Screen.Size.X / Screen.Size.Y < Screen.ReferenceSize.X / Screen.ReferenceSize.Y ? 0 : 1);
        return node.Add<Canvas>(canvas => (canvas.Layer, canvas.Order, canvas.Space) = (layer, order, space));
    }

    /// <summary>Gives a node inside a canvas a drawing order of its own.</summary>
    public static Node Above(this Node node, Storey storey) =>
        node.Add<Canvas>(canvas => (canvas.SortsItself, canvas.Layer, canvas.Order) = (true, SortingLayer.UI, (int)storey)).Node;

    /// <summary>A template's root that draws nothing and stops no clicks, with its script.</summary>
    public static Node Unit<T>(Action<T, Node> fill) where T : Component, new()
    {
        var root = new Node(typeof(T).Name);
        fill(root.Add<T>(), root);
        return root;
    }

    /// <summary>A painting that covers its parent at any window shape, and stops clicks.</summary>
    public static Image Backdrop(this Node parent, string name, string path = NightBackdrop)
    {
        var image = parent.Picture(name, path);
        var size = image.Sprite?.Size ?? Screen.ReferenceSize;
        (image.KeepsAspect, image.TakesInput) = (false, true);
        image.Node.Add<AspectFitter>(fitter => (fitter.Mode, fitter.Ratio) = (AspectMode.CoverParent, size.X / size.Y));
        return image;
    }

    /// <summary>A popup's root, with its script and the dimmer "Background". <paramref name="fill"/> gets the root.</summary>
    public static Node Popup<T>(Action<T, Node> fill) where T : Component, new()
    {
        var root = new Node(typeof(T).Name).Stretch();
        var script = root.Add<T>();
        fill(script, root.Dimmed());
        return root;
    }

    /// <summary>Gives a node that fills the screen the dimmer "Background", which stops clicks.</summary>
    public static Node Dimmed(this Node root)
    {
        root.Group("Background").Fill().Add<Image>().Tinted(Dimmer).Node.Add<BGPopup>();
        return root;
    }

    /// <summary>A popup whose frame "Content" is a column that grows with what is put in it.</summary>
    public static Node Dialog<T>(float width, Action<T, Node> fill, Entrance entrance = Entrance.Grow, Surface surface = Surface.Frame)
        where T : Component, new() =>
        Window<T>(width, 0, (script, box) => fill(script, box.AsColumn(Gap * 1.5f, padding: DialogPadding).Hugging(width: false)), entrance, surface);

    /// <summary>A popup whose frame "Content" has a fixed size, at most 1080 × 570, in which things are placed by hand.</summary>
    public static Node Window<T>(
        float width, float height, Action<T, Node> fill, Entrance entrance = Entrance.Rise, Surface surface = Surface.Frame)
        where T : Component, new() =>
        Popup<T>((script, root) => fill(script, root.Panel("Content", surface, width, height).Node.Waiting(entrance)));

    /// <summary>A popup whose "Content" covers the screen with a backdrop. Give it a <see cref="Header"/>.</summary>
    public static Node Page<T>(Action<T, Node> fill, string backdrop = NightBackdrop, Entrance entrance = Entrance.None)
        where T : Component, new() => Popup<T>((script, root) =>
    {
        var page = root.Group("Content").Fill().Waiting(entrance);
        page.Add<RectMask>();
        page.Backdrop("Backdrop", backdrop);
        fill(script, page);
    });

    /// <summary>The bar "Header" along the top of a page or scene, with the button "Back" and the label "Title".</summary>
    public static Label Header(this Node page, Words title, Action back)
    {
        var header = page.Group("Header").Across(Alignment.Top, -HeaderHeight / 2, HeaderHeight).Dress(Art("Look/header")).Node;
        header.RoundButton("Back", Sign.Back, Tone.Orange, back).Pin(Alignment.Left, 44, 6);
        return header.Text("Title", title, Pen.Title.Left, 340).Pin(Alignment.Left, 256, 7);
    }

    /// <summary>The ribbon "Title" on a frame's top edge.</summary>
    public static Label Title(this Node frame, Words words, float width = 380)
    {
        var ribbon = frame.Group("Title", width, 66).Loose().Pin(Alignment.Top, 0, -8).Dress(Art("Look/ribbon"));
        return ribbon.Node.Text("Text", words, Pen.Title).Fill(46, 3, 46, 12);
    }

    /// <summary>The red cross on a frame's upper right corner.</summary>
    public static Button CloseButton(this Node frame, Action close, string name = "Close") =>
        frame.Picture(name, "Images/Common/Button/btn_close_1", 52).Loose().Pin(Alignment.TopRight, -14, -12).Clickable(close);

    /// <summary>Puts a popup's content where its entrance starts.</summary>
    public static Node Waiting(this Node content, Entrance entrance)
    {
        content.LocalScale = entrance == Entrance.Grow ? Vector2.Zero : Vector2.One;
        content.AnchoredPosition += new Vector2(0, entrance switch { Entrance.Rise => -OffScreen, Entrance.Drop => OffScreen, _ => 0 });
        return content;
    }
}
