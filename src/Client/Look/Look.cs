/// <summary>
/// The widgets that every layout is made of. Each makes a named child of the node that it is called on, at a size that
/// suits it, and gives back the component that a script wants to keep. Colours, fonts, frames and spacing live here, once.
/// </summary>
public static partial class Look
{
    /// <summary>The usual space between neighbours.</summary>
    public const float Gap = 16;

    public static readonly Color Outline = Color.Hex("#24123f");
    public static readonly Color Hollow = Color.Hex("#3a2a80");
    public static readonly Color Gold = Color.Hex("#ffdb5c");
    public static readonly Color Lilac = Color.Hex("#c9b8ff");
    public static readonly Color Brown = Color.Hex("#7a3b12");
    public static readonly Color Good = Color.Hex("#a6f05c");
    public static readonly Color Bad = Color.Hex("#ff8f8f");
    public static readonly Color Sky = Color.Hex("#7fdcff");

    const float DefaultWidth = 200;

    public static Sprite? Art(string path) => Resources.Load<Sprite>(path);

    public static Sprite? Art(Surface surface) => Art($"Look/{surface}");

    public static Sprite? Art(Sign sign) => Art($"Look/sign_{sign}");

    /// <summary>The face of a button, for a script that changes its colour.</summary>
    public static Sprite? Art(Tone tone) => Art($"Look/button_{tone}");

    /// <summary>A node that draws nothing, to gather others.</summary>
    public static Node Group(this Node parent, string name, float width = 0, float height = 0) =>
        new(name, parent) { Size = new Vector2(width, height) };

    /// <summary>A picture that keeps its shape and takes no clicks. Without a size it has the drawing's own.</summary>
    public static Image Picture(this Node parent, string name, string? path = null, float size = 0)
    {
        var sprite = path == null ? null : Art(path);
        var node = new Node(name, parent) { Size = size > 0 ? new Vector2(size) : sprite?.Size ?? Vector2.Zero };
        return node.Add<Image>(image => (image.Sprite, image.KeepsAspect, image.TakesInput) = (sprite, true, false));
    }

    public static Image Picture(this Node parent, string name, Sign sign, float size = 32) => parent.Picture(name, $"Look/sign_{sign}", size);

    /// <summary>A panel, which stops clicks. Without a width it is as wide as its parent has room for.</summary>
    public static Image Panel(this Node parent, string name, Surface surface, float width = 0, float height = 80) =>
        parent.Group(name, width > 0 ? width : Room(parent), height).Dress(Art(surface));

    /// <summary>Gives a node a stretching background of its own.</summary>
    public static Image Dress(this Node node, Sprite? sprite) => node.Add<Image>(image => (image.Sprite, image.Mode) = (sprite, ImageMode.Sliced));

    /// <summary>A slowly turning burst of light, to stand behind a prize.</summary>
    public static Image Rays(this Node parent, string name, float size)
    {
        var rays = parent.Picture(name, "Look/rays", size).Tinted(Gold);
        rays.Node.Add<Turning>();
        return rays;
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>The width that a new child can take.</summary>
    static float Room(Node parent)
    {
        var padding = parent.Get<LayoutGroup>()?.Padding ?? default;
        return parent.Width > 0 && parent.Get<RowGroup>() == null ? parent.Width - padding.Left - padding.Right : DefaultWidth;
    }
}
