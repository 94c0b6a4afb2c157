namespace Port.UI;

// The lobby patch: the mode cards on a grid of three columns and two rows, with the tower's card and the card mode's.
public static partial class TowerUi
{
    public const float W = 276;
    public const float H = 180;
    public const float Overscan = 1.04f;

    /// <summary>Names the child that marks a refitted card, which the seasonal re-skin reads.</summary>
    public const string Frame = "TowerFrame";

    public static readonly float[] Xs = [-283, 0, 287];
    public static readonly float[] Ys = [100, -89];

    const float AdventureFocus = 0.62f;
    const float Focus = 0.5f;
    const float TuckedScale = 0.6f;
    const float TuckedDrop = 25;

    static Sprite? card, title, mask, frame;

    /// <summary>Patches the lobby's cards; a second run on the same cards only places them.</summary>
    public static void Lobby()
    {
        if (!On && !LoanUi.On)
            return;
        if (PartyRoom.Find(Center) is not { } centre)
            return;

        var classic = new[] { "Button_ThamHiem", "Button_TrangBi", "Button_HoatDong", "PanelRankVN/Button_XepHang", "PanelRankVN/Button_LuyenTap" }
            .Select(path => centre.Find(path)).ToArray();
        if (classic.Any(found => found == null))
            return;

        var (adventure, equipment, activities, ranked, training) = (classic[0]!, classic[1]!, classic[2]!, classic[3]!, classic[4]!);
        var global = centre.Find("PanelRankVN/Button_XepHangGlobal");
        var tower = centre.Find("Button_Thap")
            ?? MakeCard(equipment, centre, "Button_Thap", Load(ref card, "card_thap"), "Tháp vô tận", Open);
        var loan = !LoanUi.On ? null : centre.Find("Button_LoanChien")
            ?? MakeCard(equipment, centre, "Button_LoanChien", LoanUi.Spr("card_loanchien"), "Loạn chiến", LoanUi.Join);

        Place(adventure, 0, 0, AdventureFocus);
        Place(equipment, 1, 0, Focus);
        Place(ranked, 2, 0, Focus);
        if (global != null)
            Place(global, 2, 0, Focus);

        if (loan != null)
        {
            Place(loan, 0, 1, Focus);
            Place(tower, 1, 1, Focus);
            Place(activities, 2, 1, Focus);
            tower.Active = On;
            equipment.Active = true;
            LoanUi.SideIcon(training, "Training_Btn", "icon_luyentap", "Luyện tập");
            training.Active = false;
        }
        else
        {
            Place(tower, 0, 1, Focus);
            Place(activities, 1, 1, Focus);
            Place(training, 2, 1, Focus);
        }

        NoteOn(tower);
        Tuck(centre.Parent?.Find("Figure"));
    }

    /// <summary>
    /// The lobby's figure stands behind the cards, which cover it once the grid is full; it shrinks to lie wholly behind the
    /// lower left card, so that no ear or pedestal shows between the cards on a wide screen.
    /// </summary>
    static void Tuck(Node? figure)
    {
        if (figure == null)
            return;

        figure.Find("Rays")?.Active = false;
        figure.Find("Pedestal")?.Active = false;
        figure.LocalScale = new Vector2(TuckedScale);
        figure.AnchoredPosition = new Vector2(Xs[0], Ys[1] - TuckedDrop);
    }

    /// <summary>A new card in the look of another, showing a still picture in place of the other's animation.</summary>
    static Node MakeCard(Node like, Node parent, string name, Sprite? picture, string label, Action click)
    {
        var clone = like.Clone(parent);
        clone.Name = name;
        clone.Size = new Vector2(W, H);

        foreach (var rig in clone.GetAllInChildren<RigGraphic>(includeHidden: true))
        {
            if (rig.OrNull() == null || rig.Node == clone)
                continue;

            var art = Kit.Img(clone, "Picture", picture);
            art.Node.SiblingIndex = rig.Node.SiblingIndex;
            art.Node.Fill();
            art.KeepsAspect = false;
            if (clone.Get<Button>() is { } button)
                button.Target = art;
            rig.Node.DestroyNow();
        }

        clone.GetAllInChildren<Localize>(includeHidden: true).ForEach(term => term.DestroyNow());
        clone.GetInChildren<Label>(includeHidden: true)?.Text = label;
        if (clone.Get<Button>()?.Clicked is { } clicked)
        {
            clicked.Clear();
            clicked.Bind(click);
        }

        return clone;
    }

    /// <summary>Moves a card to its cell and, once, scales its art to fill the card's new size.</summary>
    static void Place(Node card, int col, int row, float focus)
    {
        var (a, b) = (card.Width, card.Height);
        var (x, y) = (Xs[col], Ys[row]);
        if (card.Parent is { Name: "PanelRankVN" } panel)
            (x, y) = (x - panel.AnchoredPosition.X, y - panel.AnchoredPosition.Y);

        card.AnchoredPosition = new Vector2(x, y);
        card.Size = new Vector2(W, H);
        if (a <= 0 || b <= 0 || card.Find(Frame) != null)
            return;

        var d = Math.Max(W / a, H / b) * (card.Find("Picture") != null ? 1 : Overscan);
        var shift = (focus - 0.5f) * b * d;
        var (g, h) = ((a - W) / 2, (b - H) / 2);
        foreach (var child in card.Children.ToList())
        {
            var at = child.AnchoredPosition;
            if (child.Get<Label>() != null)
            {
                child.AnchoredPosition = new Vector2(at.X < 0 ? at.X + g : at.X - g, at.Y > 0 ? at.Y - h : at.Y + h);
                continue;
            }

            child.LocalScale = new Vector2(d);
            child.AnchoredPosition = new Vector2(d * at.X, shift + d * at.Y);
        }

        Clip(card);
    }

    /// <summary>Rounds a card's corners and frames it; the labels stay above the frame.</summary>
    static void Clip(Node card)
    {
        var image = card.GetOrAdd<Image>();
        (image.Sprite, image.Mode, image.Color) = (Load(ref mask, "round_mask"), ImageMode.Sliced, Color.White);
        card.GetOrAdd<Mask>().ShowsGraphic = false;
        card.GetOrAdd<RectMask>();

        var border = Kit.Img(card, Frame, Load(ref frame, "round_frame"));
        (border.Mode, border.Node.SiblingIndex) = (ImageMode.Sliced, int.MaxValue);
        border.Node.Fill();
        foreach (var label in card.Children.Where(child => child.Name != Frame && child.Get<Label>() != null).ToList())
            label.MoveToFront();
    }

    /// <summary>Draws the note, when there is one, along the card's foot.</summary>
    static void NoteOn(Node card)
    {
        card.Find("TowerNote")?.DestroyNow();
        if (Note.Length == 0)
            return;

        var font = card.GetInChildren<Label>(includeHidden: true)?.Font ?? Font.Default;
        var strip = Kit.Img(card, "TowerNote", null).Tinted(new Color(0.1f, 0.03f, 0.18f, 0.82f)).Node;
        (strip.AnchorMin, strip.AnchorMax, strip.Pivot) = (Vector2.Zero, new Vector2(1, 0), new Vector2(0.5f, 0));
        (strip.SizeDelta, strip.AnchoredPosition) = (new Vector2(0, 40), Vector2.Zero);

        var text = Kit.Txt(strip, "Text", 24, new Color(1, 0.86f, 0.3f), Alignment.Center);
        text.Node.Fill();
        (text.Font, text.Bold, text.Text) = (font, true, Note);
        text.Node.Add<Outline>(outline => (outline.Color, outline.Distance) = (new Color(0, 0, 0, 0.85f), new Vector2(1.5f, -1.5f)));
        strip.MoveToFront();
    }

    /// <summary>A sprite of "tower/", loaded once into its cache.</summary>
    static Sprite? Load(ref Sprite? cache, string name) => cache ??= Resources.Load<Sprite>("tower/" + name);
}
