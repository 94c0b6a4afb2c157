namespace Port.UI;

// The pictures of "LoginC/", and the pieces that the code-built login screens share.
public sealed partial class LoginStyle
{
    public const float LogoW = 380;
    public const float LogoH = 258.4f;
    public const float LogoTop = -138;

    public static readonly Color Cream = Color.FromBytes(255, 246, 222);
    public static readonly Color Ink = Color.FromBytes(70, 40, 20);
    public static readonly Color Hint = Color.FromBytes(150, 112, 78);
    public static readonly Color LinkInk = Color.FromBytes(150, 60, 10);

    static readonly Color Rim = Color.FromBytes(60, 26, 6);
    static readonly Border PanelBorder = new(Left: 140, Top: 150, Right: 140, Bottom: 110);
    static readonly Border InputBorder = new(26, 26, 26, 26);
    static readonly Dictionary<(string Name, Border Border, bool Seasonal), Sprite> cache = [];

    /// <summary>The frames that get an edge of snow in the Christmas season.</summary>
    static readonly List<Node> snowy = [];

    /// <summary>A picture of "LoginC/", in its "_xmas" form during the season if it has one.</summary>
    public static Sprite? Load(string name, Border border = default)
    {
        var (key, path) = ((name, border, XmasTheme.On), "LoginC/" + name);
        if (cache.TryGetValue(key, out var known))
            return known;

        var texture = (XmasTheme.On ? Resources.TryLoad<Texture>(path + "_xmas") : null) ?? Resources.Load<Texture>(path);
        return texture == null ? null : cache[key] = new Sprite(texture, name) { Border = border };
    }

    /// <summary>Registers a frame for the seasonal edge, which lies so far inside its top and sides.</summary>
    public static void Snow(Node frame, float top, float side)
    {
        if (top > 0 || side > 0)
        {
            frame = frame.Group("XmasEdge").Loose().Fill(side, top, side, 0);
            frame.MoveToBack();
        }

        snowy.RemoveAll(known => known == null || known == frame);
        snowy.Add(frame);
        if (XmasTheme.On)
            XmasTheme.Cap(frame);
    }

    public static Image NewImage(string name, Node parent, Sprite? sprite) => Kit.Img(parent, name, sprite);

    /// <summary>A picture of "LoginC/" that keeps its shape.</summary>
    public static Image Img(string name, Node parent, string sprite, float width, float height) =>
        Skin(NewImage(name, parent, null).Node.Sized(width, height), sprite)!;

    /// <summary>An outlined label of one line.</summary>
    public static Label NewText(string name, Node parent, float size, Color color)
    {
        var label = Kit.Txt(parent, name, size, color, Alignment.Center);
        label.Wraps = false;
        Kit.Outline(label, Rim, 1.6f);
        return label;
    }

    /// <summary>A plain label of one line, for parchment.</summary>
    public static Label Writing(string name, Node parent, string text, float size, Color color, Alignment alignment = Alignment.Center)
    {
        var label = Kit.Txt(parent, name, size, color, alignment);
        (label.Font, label.Text, label.Wraps) = (LoginScreens.Avo(), text, false);
        return label;
    }

    /// <summary>The logo at the top of the screen, and the band of light that waits beside it and shows only over it.</summary>
    public static (Image Logo, Node Shine) NewLogo(string name, Node parent, float shineWidth, float shineAlpha)
    {
        var logo = NewImage(name, parent, Load("logo")).Sized(LogoW, LogoH).Pin(Alignment.Top, 0, LogoTop);
        logo.Node.Add<Mask>();
        var shine = NewImage("Shine", logo.Node, PaintedSprites.Band).Tinted(Color.White.WithAlpha(shineAlpha)).Node;
        shine.At(-LogoW, 0, shineWidth, LogoH * 1.6f).Rotation = -22;
        return (logo, shine);
    }

    /// <summary>An empty progress bar at the foot of the screen.</summary>
    public static (Node Bar, Image Fill, Label Line) NewBar(string name, Node parent, float width, float y)
    {
        var bar = NewImage(name, parent, Load("bar")).Sized(width, width * 0.12f).Pin(Alignment.Bottom, 0, y).Node;
        var fill = NewImage("Fill", bar, Load("bar_fill"));
        Kit.Frac(fill.Node, 0.085f, 0.24f, 0.915f, 0.76f);
        (fill.Mode, fill.Fill) = (ImageMode.Filled, 0);
        return (bar, fill, NewText("Line", bar, 19, Cream).Fill());
    }

    /// <summary>The plaque on a frame's top edge. Gives its title.</summary>
    public static Label NewPlaque(Node frame, float textSize)
    {
        var plaque = NewImage("Plaque", frame, Load("plaque")).Sized(193.84616f, 49.23077f).Loose().Node;
        return NewText("Title", Hang(plaque, Alignment.Top, 0, 20), textSize, Cream).Fill(16, 2, 16, 4);
    }

    /// <summary>Makes a node a sheet of parchment in a wooden frame.</summary>
    public static void Frame(Node node)
    {
        Slice(node, "panel", PanelBorder, 2.6f);
        Snow(node, 29, 12);
    }

    /// <summary>Gives a node's image, if it has one, a picture that keeps its shape.</summary>
    public static Image? Skin(Node node, string sprite)
    {
        var image = node.Get<Image>();
        if (image != null)
            (image.Sprite, image.Mode, image.KeepsAspect, image.Color) = (Load(sprite), ImageMode.Plain, true, Color.White);
        return image;
    }

    /// <summary>Puts a node's corner or side at (x, y) from the same one of its parent.</summary>
    public static Node Hang(Node node, Alignment place, float x, float y)
    {
        node.Pivot = node.Pin(place, x, y).AnchorMin;
        return node;
    }

    /// <summary>Makes a button a plank of this width, as high as its picture asks.</summary>
    public static void Plank(Node target, string up, string down, float width, Vector2? at = null)
    {
        if (Load(up) is not { } face || Skin(target, up) == null)
            return;

        target.Size = face.Size * width / face.Size.X;
        target.AnchoredPosition = at ?? target.AnchoredPosition;
        if (target.Get<LayoutElement>() is { } element)
            (element.PreferredWidth, element.PreferredHeight) = (target.Width, target.Height);
        if (target.Get<Button>() is { } button && Load(down) is { } pressed)
            (button.Feedback, button.Sprites) = (Feedback.SwapSprite, button.Sprites with { Hovered = face, Pressed = pressed });

        foreach (var text in target.GetAllInChildren<Label>(includeHidden: true))
            Label(text, Math.Max(20, MathF.Round(target.Height * 0.36f)));
    }

    /// <summary>Styles a button's caption.</summary>
    public static void Label(Label text, float size)
    {
        (text.Color, text.FontSize, text.BestFit, text.Alignment) = (Cream, Math.Max(size, text.FontSize), false, Alignment.Center);
        var outline = text.Node.GetOrAdd<Outline>();
        (outline.Color, outline.Distance) = (Rim, new Vector2(2, -2));
    }

    public static void StyleInput(InputField input)
    {
        Slice(input.Node, "input", InputBorder, 2.2f);
        Flatten(input.Label, Ink);
        Flatten(input.Placeholder, Hint);
        (input.SelectionColor, input.CaretColor) = (Color.FromBytes(255, 196, 90, 140), Ink);
    }

    public void Plank(string path, string up, string down, float width, Vector2? at = null)
    {
        if (Find(path) is { } target)
            Plank(target, up, down, width, at);
    }

    /// <summary>Makes the image at a path look like an input field.</summary>
    public void Slot(string path, float multiplier)
    {
        if (Find(path) is not { } slot)
            return;

        Slice(slot, "input", InputBorder, multiplier);
        slot.GetAllInChildren<Label>(includeHidden: true).ForEach(text => Flatten(text, Ink));
    }

    static void Slice(Node node, string sprite, Border border, float density)
    {
        if (node.Get<Image>() is { } image)
            (image.Sprite, image.Mode, image.Density, image.Color) = (Load(sprite, border), ImageMode.Sliced, density, Color.White);
    }

    static void Flatten(Graphic? text, Color color)
    {
        text?.Color = color;
        text?.Node.GetAllInChildren<GraphicEffect>(includeHidden: true).ForEach(effect => effect.Enabled = false);
    }
}
