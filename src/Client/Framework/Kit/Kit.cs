using System.Globalization;

namespace Port.UI;

/// <summary>The primitives from which the newer layer builds its screens, in units of the 1136 × 640 reference.</summary>
public static partial class Kit
{
    const int TriangleEdge = 32;
    const int TriangleBase = 2;

    static readonly Dictionary<string, Sprite?> cache = [];
    static Font? font;
    static Sprite? tri;

    public static Font Font => font ??= Resources.Load<Font>("fonts/UTM Kabel KT") ?? Font.Default;

    /// <summary>A sprite of "tower/ui/". A missing one is looked for again at the next call.</summary>
    public static Sprite? Spr(string name) => cache[name] = cache.GetValueOrDefault(name) ?? Resources.Load<Sprite>("tower/ui/" + name);

    /// <summary>An image that takes no clicks.</summary>
    public static Image Img(Node parent, string name, Sprite? sprite) =>
        Child(parent, name).Add<Image>(image => (image.Sprite, image.TakesInput) = (sprite, false));

    /// <summary>A label that wraps, and may run over the foot of its box.</summary>
    public static Label Txt(Node parent, string name, float size, Color color, Alignment align) =>
        Child(parent, name).Add<Label>(label => (label.Font, label.FontSize, label.Color, label.Alignment) = (Font, size, color, align));

    /// <summary>The centred label "Text", which fills its parent.</summary>
    public static Label Label(Node parent, string text, float size, Color color)
    {
        var label = Txt(parent, "Text", size, color, Alignment.Center);
        label.Text = text;
        Stretch(label.Node, 0);
        return label;
    }

    public static void Outline(Graphic g, Color c, float d) =>
        g.Node.Add<Outline>(outline => (outline.Color, outline.Distance) = (c, new(d, -d)));

    public static void Stretch(Node rect, float pad) => rect.Fill(pad);

    /// <summary>Anchors a node to a box given in fractions of its parent, from the upper left corner with y down.</summary>
    public static void Frac(Node rect, float x0, float y0, float x1, float y1)
    {
        rect.SetAnchors(new Vector2(x0, 1 - y1), new Vector2(x1, 1 - y0));
        rect.SetOffsets(Vector2.Zero, Vector2.Zero);
    }

    public static void At(Node rect, float x, float y, float w, float h) => rect.At(x, y, w, h);

    /// <summary>"999", "1.5K", "12.3M": cut after the first decimal, never rounded up.</summary>
    public static string Short(long n) => n switch
    {
        < 1000 => n.ToString(CultureInfo.InvariantCulture),
        < 1_000_000 => Tenths(n / 100) + "K",
        _ => Tenths(n / 100_000) + "M",
    };

    /// <summary>A white arrow that points up.</summary>
    public static Sprite Triangle() => tri ??= DrawTriangle();

    /// <summary>
    /// Makes a graphic a button that clicks, and with <paramref name="look"/> also darkens and sinks. Earlier actions
    /// stay.
    /// </summary>
    public static Button Press(Graphic graphic, Action action, bool look = true)
    {
        graphic.TakesInput = true;
        var button = graphic.Node.GetOrAdd<Button>();
        (button.Feedback, button.Target) = (look ? Feedback.Tint : Feedback.None, graphic);
        button.Colors = new StateColors(button.Colors.Normal, Color.White, new Color(0.75f, 0.75f, 0.75f), Color.White, FadeSeconds: 0.05f);
        button.Clicked.Add(action);
        graphic.Node.GetOrAdd<VxButton>();
        if (look)
            graphic.Node.GetOrAdd<Sink>();
        return button;
    }

    static Node Child(Node parent, string name) => parent.Group(name, 100, 100);

    static string Tenths(long tenths) => (tenths / 10m).ToString("0.#", CultureInfo.InvariantCulture);

    static Sprite DrawTriangle()
    {
        const float Last = TriangleEdge - 1;
        var texture = new Texture(TriangleEdge, TriangleEdge);
        for (var y = 0; y < TriangleEdge; y++)
        {
            for (var x = 0; x < TriangleEdge; x++)
            {
                var alpha = y < TriangleBase ? 0 : Maths.Clamp01((Last - y) / 2 - Math.Abs(x - Last / 2) + 0.5f);
                texture.SetPixel(x, y, new Pixel(255, 255, 255, (byte)Maths.Round(alpha * 255)));
            }
        }

        return new Sprite(texture, new Rect(Vector2.Zero, texture.Size), new Vector2(0.5f), 100, "triangle");
    }
}
