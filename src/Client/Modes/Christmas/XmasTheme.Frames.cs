namespace Port.UI;

// The periodic scan: a cap of snow with holly on each popup's frame, and candy frames on the lobby's framed cards.
public sealed partial class XmasTheme
{
    const int LastScan = 12;
    const float Opening = 0.0001f;
    const float CandyDensity = 1.6f;
    const float HollyOnCard = 52;

    static readonly string[] Battles = ["GameScene", "GameOfflineScene", "GameTutorialScene"];
    static readonly HashSet<Node> decorated = [];
    static readonly Dictionary<Node, int> tries = [];
    static Node? grid;
    static Node? popups;

    /// <summary>Lays a cap of snow along the top of a frame, and a sprig of holly on its upper left corner.</summary>
    public static void Cap(Node? frame)
    {
        if (frame == null || Art("snowcap") is not { } cap || frame.Find("XmasCap") != null)
            return;

        var s = Math.Clamp(0.05f * frame.Width, 20, 44);
        var snow = Decoration("XmasCap", frame, cap, new Vector2(0, 1), new Vector2(1, 1));
        snow.SizeDelta = new Vector2(0.6f * s, s);
        snow.AnchoredPosition = new Vector2(0, 0.12f * s);
        snow.Get<Image>()!.Mode = ImageMode.Sliced;
        snow.MoveToBack();

        if (Art("holly") is not { } holly)
            return;

        var sprig = Decoration("XmasHolly", frame, holly, new Vector2(0, 1), new Vector2(0, 1));
        sprig.SizeDelta = new Vector2(2.1f * s, 2.1f * s * holly.Size.Y / holly.Size.X);
        sprig.AnchoredPosition = new Vector2(0.5f * s, 0.05f * s);
    }

    static Node Decoration(string name, Node parent, Sprite sprite, Vector2 anchorMin, Vector2 anchorMax)
    {
        var node = new Node(name, parent) { AnchorMin = anchorMin, AnchorMax = anchorMax, Pivot = new Vector2(0.5f) };
        node.Add<Image>(image => (image.Sprite, image.TakesInput) = (sprite, false));
        node.Add<LayoutElement>(element => element.Ignored = true);
        return node;
    }

    /// <summary>Caps each popup of the popup canvas once it has opened, giving up on one after thirteen looks.</summary>
    static void Decorate()
    {
        if (Battles.Contains(Scenes.Active))
            return;

        popups ??= Find("CanvasPopup");
        if (popups == null)
            return;

        var (w, h) = (popups.Width, popups.Height);
        foreach (var popup in popups.Children.ToList())
        {
            if (!popup.ActiveInTree || decorated.Contains(popup))
                continue;

            var count = tries.GetValueOrDefault(popup);
            tries[popup] = count + 1;
            if (count >= LastScan)
                decorated.Add(popup);

            var scale = popup.WorldScale;
            if (Math.Abs(scale.X) < Opening || Math.Abs(scale.Y) < Opening)
                continue;

            if (FrameOf(popup, scale, w, h) is { } frame)
            {
                decorated.Add(popup);
                Cap(frame);
            }
        }
    }

    /// <summary>The popup's largest shown picture that is neither a full-screen backdrop nor one of ours.</summary>
    static Node? FrameOf(Node popup, Vector2 popupScale, float w, float h)
    {
        var canvasScale = popups!.WorldScale;
        (Node? Node, float Area) best = (null, 0);
        foreach (var image in popup.GetAllInChildren<Image>())
        {
            if (image.Sprite == null || image.Color.A < 0.5f || image.Node.Name is "XmasCap" or "XmasHolly")
                continue;

            var own = image.Node.WorldScale;
            var (rx, ry) = (own.X / popupScale.X, own.Y / popupScale.Y);
            if (rx is < 0.8f or > 1.25f || ry is < 0.8f or > 1.25f)
                continue;

            var width = image.Node.Width * own.X / canvasScale.X;
            var height = image.Node.Height * own.Y / canvasScale.Y;
            if (width < 0.35f * w || height < 0.3f * h || (width > 0.95f * w && height > 0.9f * h))
                continue;

            if (width * height > best.Area)
                best = (image.Node, width * height);
        }

        return best.Node;
    }

    /// <summary>Candy frames and holly on the cards that the tower's lobby restyle framed.</summary>
    static void Frames()
    {
        grid ??= Find("Canvas/PanelGameSelect/Panel_Center");
        if (grid == null || Art("candy_frame") is not { } candy)
            return;

        foreach (var image in grid.GetAllInChildren<Image>(includeHidden: true))
        {
            if (image.Node.Name != "TowerFrame" || image.Sprite == candy)
                continue;

            // The candy frame's middle is empty; leaving it out keeps the filtered edges of its tiles off the card.
            (image.Sprite, image.Mode, image.Density, image.FillsCenter) = (candy, ImageMode.Tiled, CandyDensity, false);
            if (image.Node.Parent is { } card)
                Garnish(card, image.Node);
        }
    }

    static void Garnish(Node card, Node frame)
    {
        if (card.GetInChildren<RigGraphic>(includeHidden: true) is { } graphic && Cards.TryGetValue(card.Name, out var name)
            && origs.TryGetValue(name, out var orig) && Card(name + "_g", orig) is { } framed && framed != graphic.Rig.Data)
        {
            graphic.Rig.Data = framed;
        }

        if (Art("holly") is not { } holly || card.Find("XmasHolly") != null)
            return;

        // In the upper right corner: the lower edge holds the card's name, which the sprig would cover.
        var sprig = Decoration("XmasHolly", card, holly, Vector2.One, Vector2.One);
        (sprig.Pivot, sprig.SiblingIndex) = (Vector2.One, frame.SiblingIndex + 1);
        sprig.SizeDelta = new Vector2(HollyOnCard, HollyOnCard * holly.Size.Y / holly.Size.X);
        sprig.AnchoredPosition = new Vector2(-2, -2);
    }
}
