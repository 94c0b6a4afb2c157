namespace Port.UI;

/// <summary>
/// The card mode, "Loạn chiến": its switch and card table from the content answer, the art of the mode, the lobby's way in,
/// and the restyle of the team room for its room type.
/// </summary>
public static partial class LoanUi
{
    public const int TypePlay = RoomModel.CARD_BATTLE;
    public const string Pref = "port_loan";

    const string RoomMark = "LoanRoom";
    const float SideIconFallback = 90;

    /// <summary>How far a lobby rail reaches below its column, for the last icon's label.</summary>
    const float RailFoot = 24;

    public static readonly string[] TierNames = ["", "Bạc", "Vàng", "Kim cương", "Thần thoại"];

    static readonly string[] TierKeys = ["", "bac", "vang", "kimcuong", "thanthoai"];
    static readonly Dictionary<string, Sprite?> cache = [];

    /// <summary>The mode is offered: its table holds at least one card.</summary>
    public static bool On { get; set; }

    public static Dictionary<long, Card> Cards { get; } = [];

    /// <summary>One spell card, as the server names it in the hands, the picks and the loadout.</summary>
    public sealed class Card
    {
        public long Id;
        public string Code = "";
        public string Name = "";
        public string Desc = "";
        public int Tier = 1;
    }

    /// <summary>Reads the card table of the content answer, and keeps it for the next start (empty while the mode is off).</summary>
    public static void Take(JsonTree? node)
    {
        node = node is { Exists: true } ? node : null;
        Read(node);
        Settings.SetString(Pref, On && node != null ? node.ToString() : "");
        Settings.Save();
    }

    public static void Read(JsonTree? node)
    {
        Cards.Clear();
        On = node is { Exists: true } && node["cards"] is { IsArray: true, Count: > 0 };
        if (!On)
            return;

        foreach (var row in node!["cards"].Items)
        {
            var card = new Card
            {
                Id = row["id"].Int,
                Code = row["code"].Text,
                Name = row["name"].Text,
                Desc = row["desc"].Text,
                Tier = Tier(row["tier"].Int),
            };
            Cards[card.Id] = card;
        }

        LoanFx.Take(node["fx"]);
    }

    /// <summary>At start-up: the built-in effects, then the card table kept from the last run.</summary>
    public static void Ensure()
    {
        LoanFx.Ensure();
        var kept = Settings.GetString(Pref);
        if (kept.Length == 0)
            return;

        try
        {
            Read(Json.Parse(kept));
        }
        catch (Exception failure)
        {
            (On, _) = (false, failure);
            Cards.Clear();
            Log.Warning("LoanUi: the kept card table is unreadable: " + failure.Message);
        }
    }

    public static Card? Get(long id) => Cards.GetValueOrDefault(id);

    /// <summary>A picture of the mode, from a content update first; a missing one is looked for again next time.</summary>
    public static Sprite? Spr(string name)
    {
        if (cache.GetValueOrDefault(name) is { } known)
            return known;

        return cache[name] = Ota.Get<Sprite>("loan_" + name.Replace('/', '_')) ?? Resources.Load<Sprite>("loan/" + name);
    }

    public static int Tier(int tier) => Math.Clamp(tier, 1, 4);

    public static string TierKey(int tier) => TierKeys[Tier(tier)];

    /// <summary>The lobby card's action: asks for a room of the card mode.</summary>
    public static void Join()
    {
        UserModel.getInstance().roomModel.currTypePlay = TypePlay;
        Game.GetInstance().session.teamCreate(TypePlay);
    }

    /// <summary>
    /// Adds a button to the lobby's right-hand icon column that does what <paramref name="card"/> does, made from the column's
    /// mission button, and shrinks the column so that one more icon fits in about the same height.
    /// </summary>
    public static void SideIcon(Node? card, string name, string sprite, string text)
    {
        if (PortUi.Find("Canvas/PanelGameSelect/Panel_Right") is not { } column || card == null || column.Find(name) != null)
            return;
        if (column.Find("Mission_Btn") is not { } template)
            return;

        var clone = template.Clone(column);
        clone.Name = name;
        foreach (var child in clone.Children.ToArray())
        {
            if (child.GetInChildren<Label>(includeHidden: true) == null)
                child.DestroyNow();
        }

        if (clone.Get<Image>() is { } image && Spr(sprite) is { } picture)
            (image.Sprite, image.KeepsAspect) = (picture, true);

        foreach (var term in clone.GetAllInChildren<Localize>(includeHidden: true))
            term.DestroyNow();
        clone.GetInChildren<Label>(includeHidden: true)?.Text = text;

        if (column.Get<ColumnGroup>() is { } group)
        {
            Squeeze(column, group, template.Height <= 1 ? SideIconFallback : template.Height);
            Lengthen(column);
        }

        if (clone.Get<Button>() is { } button)
        {
            button.Clicked.Clear();
            if (card.Get<Button>() is { } source)
                button.Clicked.Add(source.Clicked.Raise);
        }
    }

    /// <summary>
    /// Makes <paramref name="view"/> a clipped list that scrolls down a grid of cells, and gives its content. The view is
    /// almost invisible, so that a drag anywhere in it scrolls.
    /// </summary>
    public static Node CardGrid(Image view, Vector2 cell, Vector2 spacing, Padding padding, int columns)
    {
        (view.Color, view.TakesInput) = (Color.White.WithAlpha(0.001f), true);
        view.Node.Add<RectMask>();

        var content = view.Node.Group("Cards");
        content.SetAnchors(new Vector2(0, 1), new Vector2(1, 1));
        content.Pivot = new Vector2(0.5f, 1);
        content.SetOffsets(Vector2.Zero, Vector2.Zero);
        content.Add<GridGroup>(grid =>
        {
            (grid.CellSize, grid.Spacing, grid.CellsPerLine) = (cell, spacing, columns);
            (grid.Padding, grid.Alignment) = (padding, Alignment.Top);
        });
        content.Hugging(width: false);
        view.Node.Add<ScrollView>(scroll =>
        {
            (scroll.Content, scroll.Viewport, scroll.Vertical, scroll.Horizontal) = (content, view.Node, true, false);
            (scroll.Elastic, scroll.WheelStep) = (false, 30);
        });
        return content;
    }

    static void Squeeze(Node column, ColumnGroup group, float h)
    {
        var s = group.Spacing;
        var scale = Math.Clamp(1.06f * (4 * h + 3 * s) / (5 * h + 4 * s), 0.75f, 1);
        var topBefore = TopMiddle(column);
        column.LocalScale = new Vector2(scale, scale);
        column.LocalPosition += topBefore - TopMiddle(column);
        Layouts.Force(column);
    }

    /// <summary>Lets the column's rail reach below its new last icon and that icon's label, as it did below the old one.</summary>
    static void Lengthen(Node column)
    {
        if (column.Parent?.Find(column.Name + "_Rail") is not { } rail)
            return;

        var icons = column.Children.Where(child => child.Active).ToList();
        if (icons.Count == 0)
            return;

        var top = rail.LocalPosition.Y + (1 - rail.Pivot.Y) * rail.Height;
        var lowest = rail.Parent!.ToLocal(new Vector2(0, icons.Min(icon => icon.WorldRect.Bottom))).Y;
        var bottom = Math.Min(lowest - RailFoot * column.LocalScale.Y, rail.LocalPosition.Y - rail.Pivot.Y * rail.Height);
        rail.Height = top - bottom;
        rail.LocalPosition = new Vector2(rail.LocalPosition.X, bottom + rail.Pivot.Y * rail.Height);
    }

    static Vector2 TopMiddle(Node node) =>
        node.LocalPosition + new Vector2((0.5f - node.Pivot.X) * node.Width, (1 - node.Pivot.Y) * node.Height) * node.LocalScale;
}
