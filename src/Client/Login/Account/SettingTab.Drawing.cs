/*
 * Supplies the building blocks of the settings page: cached sprites, sized pictures, placing
 * helpers, and the card, switch row and button row made from them. Pic and Bar size a picture, and
 * Top, Left and Right then fix a node to an edge of its parent, with distances counted inward.
 * Sprites, the bold font and the disc are made on first use and held in static fields, so all
 * pages share them. A switch row is made without its word; SetSwitch fills that in when Refresh
 * runs.
 */
namespace Port.UI;

// The pictures of "SettingB/", and the drawing that the page, the change-password restyle and the e-mail popup share.
public sealed partial class SettingTab
{
    public static readonly Color Ink = Color.FromBytes(74, 42, 18);
    public static readonly Color Soft = Color.FromBytes(128, 92, 60);
    public static readonly Color Cream = Color.FromBytes(255, 246, 222);
    public static readonly Color Dark = Color.FromBytes(60, 26, 6);

    const int RoundSize = 128;

    static readonly Color LineColor = Color.FromBytes(160, 120, 80, 70);
    /// <summary>
    /// Keyed by border as well as name, since the border belongs to the sprite: one picture asked
    /// for with two borders gives two entries.
    /// </summary>
    static readonly Dictionary<(string Name, Border Border), Sprite> cache = [];
    static Font? font;
    static Sprite? round;

    /// <summary>
    /// Falls back to the kit's font when the bold one is missing, and keeps whichever it got.
    /// </summary>
    static Font Bold => font ??= Resources.Load<Font>("fonts/UTM AvoBold") ?? Kit.Font;

    /// <summary>A picture of "SettingB/" with this slicing border, or null when there is none.</summary>
    public static Sprite? S(string name, Border border = default)
    {
        if (cache.TryGetValue((name, border), out var known))
            return known;

        var texture = Resources.Load<Texture>("SettingB/" + name);
        // A picture that is not found is not cached, so it is looked for again on the next call,
        // and callers must cope with null.
        return texture == null ? null : cache[(name, border)] = new Sprite(texture, name) { Border = border };
    }

    /// <summary>A sliced bar <paramref name="h"/> high, that keeps its ends and the top and bottom tenths of its picture.</summary>
    public static Image Bar(Node parent, string name, string sprite, float h, float left, float right)
    {
        // A missing picture counts as h high, which gives a density of 1.
        var height = Resources.Load<Texture>("SettingB/" + sprite)?.Height ?? h;
        // Top and bottom borders are 0.3 of the picture's height each. A picture 100 high drawn 50
        // high has borders of 30 and a density of 2.
        var image = Kit.Img(parent, name, S(sprite, new Border(left, 0.3f * height, right, 0.3f * height)));
        (image.Mode, image.Density) = (ImageMode.Sliced, height / h);
        image.Node.Size = new Vector2(image.Node.Width, h);
        return image;
    }

    /// <summary>A picture <paramref name="w"/> wide, as high as its shape gives.</summary>
    public static Image Pic(Node parent, string name, string sprite, float w)
    {
        var picture = S(sprite);
        var image = Kit.Img(parent, name, picture);
        image.KeepsAspect = true;
        // A 200 by 100 picture asked for at 76 wide becomes 38 high. A missing one takes a square
        // of w by w.
        image.Node.Size = new Vector2(w, picture is { } known ? w * known.Size.Y / known.Size.X : w);
        return image;
    }

    /// <summary>A label of one line, in the chunky kit font or the bold one.</summary>
    public static Label Words(Node parent, string name, string text, float size, Color colour, Alignment alignment, bool chunky)
    {
        var label = Kit.Txt(parent, name, size, colour, alignment);
        (label.Text, label.Font, label.Wraps) = (text, chunky ? Kit.Font : Bold, false);
        return label;
    }

    public static Label Shadowed(Label text)
    {
        Kit.Outline(text, Dark, 1.6f);
        return text;
    }

    /// <summary>Stretches a node across its parent, hanging <paramref name="top"/> below its top.</summary>
    public static Node Top(Node r, float top, float h, float padL, float padR)
    {
        r.SetAnchors(new Vector2(0, 1), new Vector2(1, 1));
        r.Pivot = new Vector2(0.5f, 1);
        // Offsets count upwards from the parent's top, hence the minus signs: top 92 and h 40
        // cover the strip from 92 to 132 below it.
        r.SetOffsets(new Vector2(padL, -top - h), new Vector2(-padR, -top));
        return r;
    }

    /// <summary>
    /// Here x is the gap from the parent's left edge to the node's left edge, and y is measured up
    /// from the middle.
    /// </summary>
    public static Node Left(Node r, float x, float y, float w, float h)
    {
        r.SetAnchors(new Vector2(0, 0.5f), new Vector2(0, 0.5f));
        r.Pivot = new Vector2(0, 0.5f);
        (r.Size, r.AnchoredPosition) = (new Vector2(w, h), new Vector2(x, y));
        return r;
    }

    /// <summary>
    /// Mirrors Left: a positive x moves the node inward from the right edge, so it is negated
    /// below.
    /// </summary>
    public static Node Right(Node r, float x, float y, float w, float h)
    {
        r.SetAnchors(new Vector2(1, 0.5f), new Vector2(1, 0.5f));
        r.Pivot = new Vector2(1, 0.5f);
        (r.Size, r.AnchoredPosition) = (new Vector2(w, h), new Vector2(-x, y));
        return r;
    }

    /// <summary>A faint rule along the foot of a row.</summary>
    public static void Line(Node row)
    {
        var line = Kit.Img(row, "Line", null).Tinted(LineColor);
        line.Node.SetAnchors(Vector2.Zero, new Vector2(1, 0));
        line.Node.Pivot = new Vector2(0.5f, 0);
        line.Node.SetOffsets(new Vector2(6, 0), new Vector2(-6, 1));
    }

    /// <summary>A white disc with a soft edge one pixel wide, for round masks.</summary>
    public static Sprite RoundSprite()
    {
        if (round != null)
            return round;

        var texture = new Texture(RoundSize, RoundSize);
        const float Middle = RoundSize / 2f;
        for (var y = 0; y < RoundSize; y++)
        {
            for (var x = 0; x < RoundSize; x++)
            {
                // Measured from the pixel's centre, hence the 0.5.
                var distance = MathF.Sqrt(MathF.Pow(x + 0.5f - Middle, 2) + MathF.Pow(y + 0.5f - Middle, 2));
                // Alpha is the distance left to the rim, clamped to one pixel. In row 64, x = 0
                // lies about 63.5 from the middle, which leaves 0.5 and an alpha of 127; a corner
                // gets 0 and the centre 255.
                texture.SetPixel(x, y, new Pixel(255, 255, 255, (byte)Maths.Round(Maths.Clamp01(Middle - distance) * 255)));
            }
        }

        return round = new Sprite(texture, new Rect(Vector2.Zero, texture.Size), new Vector2(0.5f), 100, "round");
    }

    public static void SetSwitch(Image image, Label text, bool on)
    {
        image.Sprite = S(on ? "toggle_on" : "toggle_off");
        text.Text = on ? "Bật" : "Tắt";
        // The wide margin of 30 changes sides with the state, so the word moves across the switch.
        text.Fill(on ? 6 : 30, 0, on ? 30 : 6, 2);
    }

    /// <summary>
    /// The heights y0 and y1 are fractions of the parent. The header's node name matters, as Make
    /// finds it by "Header" to add the edit button.
    /// </summary>
    static Node Card(Node parent, string name, float y0, float y1, string badge, string title)
    {
        var card = Kit.Img(parent, name, S("card", new Border(40, 40, 40, 40)));
        (card.Mode, card.TakesInput) = (ImageMode.Sliced, true);
        Kit.Frac(card.Node, 0, y0, 1, y1);

        var header = Kit.Img(card.Node, "Header", S("header", new Border(30, 12, 30, 12)));
        header.Mode = ImageMode.Sliced;
        Top(header.Node, 4, 40, 4, 4);
        // Written as centre minus half the width: 20 - 23 puts the badge 3 outside the header's
        // left edge. It ends at 43, clear of the title at 48.
        Left(Pic(header.Node, "Badge", badge, 46).Node, 20 - 23, 0, 46, 46);
        Shadowed(Words(header.Node, "Title", title, 18, Cream, Alignment.Left, chunky: true).Fill(48, 0, 8, 2));
        return card.Node;
    }

    (Image Switch, Label State) Switch(Node card, int i, string icon, string label, Action action)
    {
        // Rows are 42 apart and 40 high, so row 1 runs from 92 to 132 below the card's top and row
        // 2 starts at 134.
        var row = Top(card.Group("Row" + i), 50 + 42 * i, 40, 10, 10);
        Left(Pic(row, "Icon", icon, 22).Node, 16 - 11, 0, 22, 22);
        var text = Words(row, "Label", label, 17, Ink, Alignment.Left, chunky: false).Fill(36, 0, 84, 0);
        (text.Wraps, text.BestFit, text.MinSize) = (true, true, 12);
        // A label with its own line break gets a fixed size and tighter lines instead of being
        // fitted to the row.
        if (label.Contains('\n'))
            (text.FontSize, text.LineSpacing, text.BestFit) = (16, 0.82f, false);

        var face = Pic(row, "Switch", "toggle_on", 76);
        Right(face.Node, 40 - 38, 0, 76, 29);
        var state = Words(face.Node, "State", "", 15, Color.White, Alignment.Center, chunky: true);
        Kit.Outline(state, Color.Black.WithAlpha(0.4f), 1.2f);
        // The handler runs first, so that Refresh reads the state it has just changed.
        Kit.Press(face, () =>
        {
            action();
            Refresh();
        }, look: false);
        // The last of the three rows has no rule beneath it.
        if (i < 2)
            Line(row);
        return (face, state);
    }

    /// <summary>
    /// The label also names the node. Rows are 46 high, so tops of 222 and 274 leave a gap of 6.
    /// </summary>
    void RowButton(Node card, float top, string icon, string label, Action action)
    {
        var row = Kit.Img(card, label, S("row", new Border(20, 14, 30, 14)));
        row.Mode = ImageMode.Sliced;
        Top(row.Node, top, 46, 16, 16);
        Left(Pic(row.Node, "Icon", icon, 30).Node, 30 - 15, 0, 30, 30);
        Words(row.Node, "Label", label, 19, Ink, Alignment.Left, chunky: true).Fill(58, 0, 30, 2);
        Kit.Press(row, action);
    }
}
