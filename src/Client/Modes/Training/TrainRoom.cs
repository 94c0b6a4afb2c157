/*
 * Draws the training room's rule controls from static state and turns presses into requests. Setup
 * builds the card and paints it; Take stores the numbers of the server's answer and repaints,
 * rebuilding the controls when the list of levels has changed. Pick and Mode change nothing
 * locally: they call TrainHp, and the card shows a new rule once Take has stored it. Build leaves
 * the mode and level buttons in their off look, so a Refresh has to follow it. The static fields
 * can outlive the nodes they hold, hence the OrNull tests on root.
 */
namespace Port.UI;

/// <summary>
/// The training room's card, in place of the room's record card: the host sets the match rules, normal mode with a starting
/// health for everybody or one-hit mode, in which everybody has 1 health and brings the battle items chosen for the room.
/// The server keeps the rules and tells them with the training answer (264).
/// </summary>
public static class TrainRoom
{
    public const string Card = "Canvas/PanelRoom/PanelRightTeam/Bgr";
    public const string Win = "Canvas/PanelRoom/PanelRightTeam/Bgr/InfoOther/LabelPercent/Image (2)";
    public const string Start = "Canvas/PanelRoom/PanelRightTeam/ButtonStart";
    public const string Title = "LUYỆN TẬP";

    public static readonly Color Brown = new(0.42f, 0.22f, 0.08f);

    /// <summary>
    /// These four values are defaults that hold until Take overwrites them; the level buttons are
    /// built from this list, in its order.
    /// </summary>
    public static List<long> levels = [20000, 40000, 60000, 80000, 100000];
    public static long hp = 100000;
    public static long atk = 50000;
    public static bool onehit;

    static Sprite? onSpr, offSpr, orangeSpr;
    static Node? root;
    static Label? line, equipText;
    static Image? equip;
    /// <summary>
    /// Each image list runs parallel to its label list: Cell adds to both at once, and Refresh
    /// pairs them by index.
    /// </summary>
    static readonly List<Image> modes = [], chips = [];
    static readonly List<Label> modeLabels = [], labels = [];

    public static bool Is => UserModel.getInstance().roomModel.currTypePlay == RoomModel.TRAIN;

    public static void Setup(PanelRoom? panel)
    {
        if (!Is || panel == null)
            return;

        // A failure while building or painting ends in a warning, so it does not reach the caller
        // that is setting up the room.
        try
        {
            Build();
            Refresh();
        }
        catch (Exception error)
        {
            Log.Warning("TrainRoom: " + error.Message);
        }
    }

    public static void Take(byte[]? data)
    {
        // The numbers come in the order health, attack, one-hit flag, levels. So 60000, 30000, 0
        // sets normal mode with 60000 health and leaves the levels as they are, while fewer than
        // two numbers change nothing.
        var numbers = K2Socket1.parse<CommonVector>(data).aNumber;
        if (numbers.Count < 2)
            return;

        (hp, atk, onehit) = (numbers[0], numbers[1], numbers.Count > 2 && numbers[2] != 0);
        // Rebuilding destroys and recreates the buttons, so it is done only for a list that
        // differs. Without a living card the new levels are just stored, and the next Setup builds
        // from them.
        if (numbers.Count > 3 && !numbers.Skip(3).SequenceEqual(levels))
        {
            levels = [.. numbers.Skip(3)];
            if (root.OrNull() != null)
                Build();
        }

        Refresh();
    }

    public static void Pick(long level)
    {
        if (!Host())
            return;

        // One-hit mode fixes the health at 1, so a level press is answered with a hint. Otherwise
        // the level goes out with -1 in the mode's place, where Mode sends 0 or 1; pressing the
        // current level sends nothing.
        if (onehit)
            Util.ShowToast("Onehit: ai cũng 1 máu, chọn Thường để chỉnh máu", 2);
        else if (level != hp)
            Game.GetInstance().session.TrainHp(level, -1);
    }

    public static void Mode(bool one)
    {
        if (Host() && one != onehit)
            Game.GetInstance().session.TrainHp(0, one ? 1 : 0);
    }

    /// <summary>Whether the player is the host; one who is not is told so.</summary>
    public static bool Host()
    {
        if (UserModel.getInstance().roomModel.isHost())
            return true;

        Util.ShowToast("Chỉ chủ phòng được đổi", 2);
        return false;
    }

    static void Build()
    {
        if (PartyRoom.Find(Card) is not { } card)
            return;

        // The sprites are borrowed from images already in the room and cached. One that was not
        // found stays null and is looked for again at the next Build.
        onSpr ??= Borrow(Win);
        offSpr ??= Borrow(Win + "/Panel");
        orangeSpr ??= Borrow(Start);

        // The lists hold parts of the card just destroyed, so they are emptied before Cell fills
        // them again; otherwise Refresh would pair old buttons with the new levels.
        root.OrNull()?.DestroyNow();
        modes.Clear();
        modeLabels.Clear();
        chips.Clear();
        labels.Clear();

        var title = card.Find("Title");
        if (title != null)
        {
            // The Localize components go before the text is set, so that none is left on the title
            // to replace it.
            title.GetAllInChildren<Localize>(includeHidden: true).ForEach(term => term.DestroyNow());
            title.GetInChildren<Label>(includeHidden: true)?.Text = Title;
        }

        root = card.Group("TrainCard");
        (root.AnchorMin, root.AnchorMax, root.Pivot) = (new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f, 1));
        root.Size = new Vector2(320, 380);
        // The pivot is at the root's top centre, so this puts its top edge 66 below the title's
        // position, and the y values that follow count downwards from there.
        root.AnchoredPosition = (title?.LocalPosition ?? Vector2.Zero) - new Vector2(0, 66);
        // Keep sits on the root, so it goes when the root is destroyed and a rebuild does not
        // leave two of them running.
        root.Add<Keep>(keep => (keep.Card, keep.Title) = (card, title?.GetInChildren<Label>(includeHidden: true)));

        Words(root, "ModeLabel", "Chế độ", 22, Brown, 28, 300);
        Cell(root, "Mode0", "Thường", 20, -71, 74, 140, 38, modes, modeLabels, () => Mode(false));
        Cell(root, "Mode1", "Onehit", 20, 71, 74, 140, 38, modes, modeLabels, () => Mode(true));
        Words(root, "HpLabel", "Máu trận", 22, Brown, 130, 300);
        var n = levels.Count;
        // Buttons 57 wide with gaps of 3 are centred as a row: for five levels the first centre is
        // -(285 + 12) / 2 + 28.5 = -120, and the rest follow at -60, 0, 60 and 120.
        foreach (var (i, level) in levels.Index())
            Cell(root, "Lv" + i, Kit.Short(level), 17, -(57 * n + 3 * (n - 1)) / 2f + 28.5f + 60 * i, 175, 57, 36, chips, labels, () => Pick(level));
        line = Words(root, "Line", "", 16, Brown, 222, 300);
        (line.BestFit, line.MinSize) = (true, 11);

        equip = Piece(root, "Equip", orangeSpr);
        Top(equip.Node, 0, 292, 284, 64);
        Kit.Press(equip, () => PopupChooseEquip.ShowYourself());
        var icon = Kit.Img(equip.Node, "Icon", Kit.Spr("rule_tough"));
        icon.KeepsAspect = true;
        icon.Node.Pin(Alignment.Left, 42, 1).Sized(40, 40);
        equipText = Kit.Txt(equip.Node, "Text", 23, Color.White, Alignment.Center);
        Kit.Frac(equipText.Node, 0.2f, 0, 0.98f, 1);
        equipText.Text = "Trang bị item";
        Kit.Outline(equipText, new Color(0.45f, 0.12f, 0.02f), 2);

        card.Parent?.Find("TrainLevels")?.Destroy();
    }

    static void Refresh()
    {
        if (root.OrNull() == null)
            return;

        // Index 0 is the normal mode and index 1 is one-hit, so exactly the button that agrees
        // with the flag is painted as on.
        foreach (var (i, mode) in modes.Index())
            Paint(mode, modeLabels[i], on: (i == 1) == onehit, dim: false);

        // The shorter length bounds the loop, because levels can be replaced while the buttons of
        // an earlier list still stand, as when Build finds no card.
        for (var i = 0; i < Math.Min(chips.Count, levels.Count); i++)
            Paint(chips[i], labels[i], on: !onehit && levels[i] == hp, dim: onehit);

        // The share is a whole-number division: 50000 * 100 / 100000 gives 50%. A health below 1
        // shows 50 and avoids dividing by zero.
        line!.Text = onehit ? "Onehit: ai cũng 1 máu, dùng item đã cài" : $"Sát thương = {(hp >= 1 ? atk * 100 / hp : 50)}% máu";
        equip!.Color = onehit ? Color.White : new Color(0.85f, 0.85f, 0.85f, 0.8f);
        equipText!.Color = Color.White.WithAlpha(onehit ? 1 : 0.8f);
    }

    static void Paint(Image image, Label text, bool on, bool dim)
    {
        image.Sprite = on ? onSpr : offSpr;
        PartyRoom.Sliced(image);
        image.Color = Color.White.WithAlpha(dim ? 0.45f : 1);
        text.Color = on ? Color.White : dim ? Brown.WithAlpha(0.5f) : Brown;
        // The outline is created on the first paint and afterwards only switched, so repainting
        // does not stack outlines on a label.
        var outline = text.Node.Get<Outline>() ?? text.Node.Add<Outline>(o => (o.Color, o.Distance) = (new Color(0.1f, 0.3f, 0.05f, 0.9f), new Vector2(1.2f, -1.2f)));
        outline.Enabled = on;
    }

    /// <summary>The sprite of the image at a path, also when it is hidden.</summary>
    static Sprite? Borrow(string path)
    {
        if (PartyRoom.Find(path)?.Get<Image>()?.Sprite is { } sprite)
            return sprite;

        // When the direct lookup yields no sprite, the images are searched by full path with
        // hidden ones included.
        return Node.FindAll<Image>(includeHidden: true).FirstOrDefault(image => Path(image.Node) == path)?.Sprite;
    }

    static string Path(Node node) => node.Path;

    static Image Piece(Node parent, string name, Sprite? sprite) => PartyRoom.Sliced(Kit.Img(parent, name, sprite));

    static Label Words(Node parent, string name, string text, float size, Color color, float y, float width)
    {
        var label = Kit.Txt(parent, name, size, color, Alignment.Center);
        (label.Wraps, label.Text) = (false, text);
        Top(label.Node, 0, y, width, size + 10);
        return label;
    }

    static void Cell(
        Node parent, string name, string text, float size, float x, float y, float w, float h, List<Image> images, List<Label> texts,
        Action press)
    {
        // The cell starts with the off sprite; Refresh decides its real look.
        var cell = Piece(parent, name, offSpr);
        Top(cell.Node, x, y, w, h);
        Kit.Press(cell, press);
        var label = Kit.Label(cell.Node, text, size, Brown);
        images.Add(cell);
        texts.Add(label);
    }

    /// <summary>Centres a node at (x, −y) from its parent's top centre.</summary>
    static void Top(Node node, float x, float y, float w, float h)
    {
        (node.AnchorMin, node.AnchorMax) = (new Vector2(0.5f, 1), new Vector2(0.5f, 1));
        (node.Size, node.AnchoredPosition) = (new Vector2(w, h), new Vector2(x, -y));
    }

    /// <summary>Keeps the classic code that fills the record card from showing through the training card.</summary>
    public sealed class Keep : Component
    {
        public Node? Card;
        public Label? Title;

        protected override void OnFrame()
        {
            // The text is compared first, so the label is written only after something else has
            // changed it.
            if (Title != null && Title.Text != TrainRoom.Title)
                Title.Text = TrainRoom.Title;
            if (Card == null)
                return;

            // This runs each frame, so a child that is switched on again later is hidden again.
            // The training card itself and the title are spared.
            foreach (var child in Card.Children.Where(child => child != Node && child.Name != "Title" && child.Active))
                child.Active = false;
        }
    }
}
