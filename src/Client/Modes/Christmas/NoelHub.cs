namespace Port.UI;

/// <summary>
/// The Christmas event's hub: a popup with the time left, the player's snowflakes, a calendar of daily gifts in which today's
/// can be taken, the entry to the Santa hunt with the tries left, and the entry to the event's shop. The server decides
/// everything; the hub draws its answer 290 and forwards presses.
/// </summary>
public static partial class NoelHub
{
    public const float W = 1000;
    public const float H = 598.31f;

    public static readonly Color Gold = new(1, 0.93f, 0.62f, 1);
    public static readonly Color Wine = new(0.4f, 0.04f, 0.06f, 1);
    public static readonly Color Brown = new(0.35f, 0.18f, 0.05f, 1);
    public static readonly Color Night = new(0.05f, 0.08f, 0.25f, 1);

    static readonly Color GreenEdge = new(0.05f, 0.3f, 0.05f, 1);
    static readonly Color OrangeEdge = new(0.45f, 0.18f, 0.02f, 1);
    static readonly Color ChipColor = new(0.05f, 0.08f, 0.2f, 0.72f);
    static readonly Dictionary<string, Sprite?> sprites = [];

    static Node? root;
    static Node? frame;

    /// <summary>The open hub's root, or null.</summary>
    public static Node? Root => root.OrNull();

    static K2Socket1 Session => Game.GetInstance().session;

    /// <summary>A picture of "xmas/hub/".</summary>
    public static Sprite? Spr(string name) => sprites[name] = sprites.GetValueOrDefault(name) ?? Resources.Load<Sprite>("xmas/hub/" + name);

    /// <summary>Asks the server for the hub, whose answer opens it.</summary>
    public static void Open() => Session.NoelHub();

    /// <summary>Answer 290: opens the hub, or fills the open one again.</summary>
    public static void Show(byte[]? data)
    {
        if (data == null || K2Socket1.parse<CommonVector>(data) is not { aString: [var text, ..] })
            return;

        var state = Json.Parse(text);
        if (!state.IsObject)
            return;

        if (Root == null)
            Build();
        Fill(state);
    }

    public static void Close()
    {
        Kit.ClosePopup(Root);
        (root, frame) = (null, null);
    }

    /// <summary>Answer 291: the day's gifts, granted, in the reward popup above the hub.</summary>
    public static void Claimed(byte[]? data)
    {
        if (data == null || K2Socket1.parse<CommonVector>(data).aNumber is not { Count: > 0 } rewards)
            return;

        var canvas = Node.FindActive("CanvasPopup");
        var before = canvas?.Children.Count ?? 0;
        PopupGift.ShowPopupReward(rewards, false, false);
        if (Root is not { } hub || canvas == null)
            return;

        foreach (var popup in canvas.Children.Skip(before).Reverse().ToList())
            Lift(popup, hub);
    }

    static void Lift(Node popup, Node hub)
    {
        popup.SetParent(hub);
        popup.MoveToFront();
        popup.LocalScale = Vector2.One;
        popup.AnchoredPosition = Vector2.Zero;
        if (popup.AnchorMin == Vector2.Zero && popup.AnchorMax == Vector2.One)
            popup.SetOffsets(Vector2.Zero, Vector2.Zero);
    }

    static void Build()
    {
        frame = Kit.Popup("NoelHub", "", W, H, Close, out var made);
        root = made;
        if (frame.Get<Image>() is { } art)
            (art.Sprite, art.Mode) = (Spr("frame"), ImageMode.Plain);

        frame.Find("Title")?.DestroyNow();
        frame.Find("Close")?.DestroyNow();
        var tap = Kit.Img(frame, "CloseTap", null);
        tap.Color = Color.Clear;
        Kit.Frac(tap.Node, 0.866f, 0.085f, 0.935f, 0.2f);
        Kit.Press(tap, Close, look: false);
    }
}
