namespace Port.UI;

// The lobby's icon of the hub, and the hunt room's restyle: four seats, the snowy backdrop, the title and the invite footnote.
public static partial class NoelUi
{
    const float TitleWidth = 760;
    const float TitleHeight = 120;
    const float BigImageWidth = 900;
    const float BigImageHeight = 380;

    static readonly Color TitleInk = new(1, 0.93f, 0.7f, 1);
    static readonly Color TitleEdge = new(0.45f, 0.05f, 0.08f, 1);
    static readonly Color SubEdge = new(0.05f, 0.08f, 0.2f, 1);

    /// <summary>Restyles a team room as the hunt's, at each of its set-ups.</summary>
    public static void Room(PanelRoom? panel)
    {
        if (!Is || panel == null)
            return;

        try
        {
            PartyRoom.Seats4(panel, false);
            Backdrop();
            Title();
            if (Find("Canvas/PanelRoom/NotifyTrain") is { } notice)
                notice.Active = false;
            if (Find("Canvas/PanelRoom/PanelRightTeam/Bgr") is { } card)
                card.Active = false;
        }
        catch (Exception error)
        {
            Log.Warning("NoelUi room: " + error.Message);
        }
    }

    /// <summary>The host starts the hunt; the others say they are ready.</summary>
    public static void Status34(Label? play) => play?.Text = UserModel.getInstance().roomModel.isHost() ? "BẮT ĐẦU" : "SẴN SÀNG";

    /// <summary>In a hunt room, tells in the friends popup how many may come.</summary>
    public static void FriendList(Node? popup)
    {
        if (Is && popup != null)
            popup.Add<Footnote>();
    }

    /// <summary>An active node by its full path from a root, or null.</summary>
    public static Node? Find(string path)
    {
        var parts = path.Split('/', 2);
        var root = Node.FindActive(parts[0]);
        return parts.Length == 1 ? root : root?.Find(parts[1]) is { ActiveInTree: true } found ? found : null;
    }

    static void Backdrop()
    {
        if (Resources.Load<Sprite>("xmas/lobby_bg") is not { } snowy || Node.FindActive("Canvas") is not { } canvas)
            return;

        var own = canvas.Find("Image");
        foreach (var image in canvas.GetAllInChildren<Image>(includeHidden: true))
        {
            if (image.Sprite == null || image.Node.Width < BigImageWidth || image.Node.Height < BigImageHeight)
                continue;

            if (own != null && image.Node != own)
                image.Color = image.Color.WithAlpha(0);
            else
                (image.Sprite, image.Color, image.Mode, image.KeepsAspect) = (snowy, Color.White, ImageMode.Plain, false);
        }

        // The room is dressed before the scene's own patch, which then finds no ordinary backdrop to snow on.
        if (own != null)
            XmasTheme.Snow(own);
    }

    static void Title()
    {
        if (Find("Canvas/PanelRoom") is not { } room || room.Find("NoelTitle") != null)
            return;

        var title = new Node("NoelTitle", room) { AnchorMin = new Vector2(0.5f, 1), AnchorMax = new Vector2(0.5f, 1), Pivot = new Vector2(0.5f, 1) };
        (title.Size, title.AnchoredPosition) = (new Vector2(TitleWidth, TitleHeight), new Vector2(0, -60));
        Words(title, "Title", "SĂN QUÀ NOEL", 44, TitleInk, Alignment.Top, TitleEdge, 3);
        Words(title, "Sub", "Hạ Ông Già Noel lực sĩ ở Làng Giáng Sinh · đi 1 mình hoặc rủ tới 3 bạn · thắng nhận Bông tuyết", 20,
            Color.White, Alignment.Bottom, SubEdge, 1.5f);
    }

    static void Words(Node parent, string name, string text, float size, Color color, Alignment align, Color edge, float width)
    {
        var label = Kit.Txt(parent, name, size, color, align);
        label.Text = text;
        label.Node.Stretch();
        Kit.Outline(label, edge, width);
    }

    /// <summary>Adds the hub's icon under the events' icon in the lobby's left column.</summary>
    static void LeftIcon()
    {
        if (PortUi.Find("Canvas/PanelGameSelect/Panel_Left") is not { } column || column.Find("Noel_Btn") != null)
            return;

        if (column.Find("SuKien_Btn") is not { } template)
            return;

        var icon = template.Clone(column);
        (icon.Name, icon.SiblingIndex) = ("Noel_Btn", template.SiblingIndex + 1);
        foreach (var child in icon.Children.Where(child => child.GetInChildren<Label>(includeHidden: true) == null).ToList())
            child.DestroyNow();

        if (icon.Get<Image>() is { } picture && NoelHub.Spr("icon") is { } sprite)
            (picture.Sprite, picture.KeepsAspect) = (sprite, true);

        Unlocalize(icon);
        icon.GetInChildren<Label>(includeHidden: true)?.Text = "Noel";
        if (column.Get<ColumnGroup>() is { } group)
            Squeeze(column, group, template.Height);

        if (icon.Get<Button>() is { } button)
        {
            button.Clicked.Clear();
            button.Clicked.Add(NoelHub.Open);
        }
    }

    /// <summary>Shrinks a column of four icons so that a fifth fits, keeping the middle of its top edge in place.</summary>
    static void Squeeze(Node column, ColumnGroup group, float iconHeight)
    {
        var h = iconHeight <= 1 ? 90 : iconHeight;
        var s = group.Spacing;
        var scale = Math.Clamp(1.06f * (4 * h + 3 * s) / (5 * h + 4 * s), 0.75f, 1);
        var top = column.ToWorld(new Vector2(column.Rect.Center.X, column.Rect.Top));
        column.LocalScale = new Vector2(scale);
        column.Position += top - column.ToWorld(new Vector2(column.Rect.Center.X, column.Rect.Top));
        Layouts.Force(column);
    }

    /// <summary>Puts the hunt's rule in place of the friends popup's line about adventures, for its first second and once more.</summary>
    public sealed class Footnote : Component
    {
        public const string Rule = "* Đi 1-4 người, Ông Già Noel thêm máu với mỗi người vào thêm";
        const float Seconds = 1;

        float until;

        protected override void OnStart() => until = Time.RealNow + Seconds;

        protected override void OnAfterFrame()
        {
            foreach (var label in Node.GetAllInChildren<Label>(includeHidden: true).Where(label => label.Text.Contains("thám hiểm")))
            {
                label.Node.Get<Localize>()?.DestroyNow();
                label.Text = Rule;
            }

            if (Time.RealNow > until)
                Enabled = false;
        }
    }
}
