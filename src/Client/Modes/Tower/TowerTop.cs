/*
 * Turns each leaderboard answer into a new popup. Open merely sends the request; Show, when the
 * data arrives, removes an earlier popup and calls Build. Build reads the first vector as the
 * player's own figures, sorts the others into boardRows and prizeRows, and keeps the list's nodes
 * in static fields. Fill then makes the rows from those fields, so switching tabs needs no new
 * request. The tabs exist only when the answer brought prizes.
 */
namespace Port.UI;

/// <summary>
/// The tower's season leaderboard: the player's place, record and the time left in the season, the ranking by highest floor,
/// and the season's prizes when the server lists them. Everything comes from the leaderboard answer (263).
/// </summary>
public static class TowerTop
{
    public const float FW = 830;
    public const float FH = 568;
    /// <summary>
    /// The share of a prize bar that its icons may take. PrizeRow uses both bounds twice, to place
    /// the icons and to work out how far they must shrink.
    /// </summary>
    public const float PartsFrom = 0.34f;
    public const float PartsTo = 0.88f;

    /// <summary>
    /// Indexed by place - 1, for places 1 to 3.
    /// </summary>
    public static readonly Color[] Medal = [new(1, 0.82f, 0.25f), new(0.85f, 0.88f, 0.95f), new(0.95f, 0.6f, 0.35f)];

    static readonly Color Gold = new(1, 0.86f, 0.36f);
    static readonly Color Muted = new(0.8f, 0.78f, 0.95f);
    static readonly Color Mine = new(0.6f, 1, 1);
    static readonly Color Ink = new(0.12f, 0.03f, 0.2f);
    static readonly Color DeepInk = new(0.2f, 0.04f, 0.3f);
    static readonly Color Red = new(1, 0.55f, 0.5f);

    /// <summary>
    /// Both lists are refilled by Build and read again at each change of tab, so they must stay as
    /// they are while the popup is open.
    /// </summary>
    public static readonly List<CommonVector> boardRows = [];
    public static readonly List<CommonVector> prizeRows = [];
    /// <summary>
    /// Zero or less means that the player has no place, which the popup shows as "-".
    /// </summary>
    public static int myPlace;

    static Node? root;
    /// <summary>
    /// Set by Build for Fill, which first checks that both nodes are still alive.
    /// </summary>
    static Node? listContent, listPane;
    static Image? tabBoard, tabPrize;

    public static void Open() => Game.GetInstance().session.TowerTop();

    public static void Close()
    {
        Kit.ClosePopup(root.OrNull());
        root = null;
    }

    public static void Show(byte[]? data)
    {
        try
        {
            // An answer without vectors ends here, before anything is destroyed, so a popup that
            // is already open stays.
            if (K2Socket1.parse<ProtoGameStatus>(data).info?.aVector is not { Count: > 0 } vectors)
                return;

            // Build makes a whole new popup, so the old one has to go first or two would lie on
            // top of each other.
            root.OrNull()?.DestroyNow();
            Build(vectors);
        }
        catch (Exception error)
        {
            Log.Warning("TowerTop: " + error.Message);
        }
    }

    static void Build(List<CommonVector> v)
    {
        var frame = Kit.Popup("TowerTop", "BẢNG XẾP HẠNG THÁP", FW, FH, Close, out var made);
        root = made;

        var head = v[0].aNumber;
        // Numbers missing from a short answer read as 0 and show as no place, no record and less
        // than a day left.
        var (place, record, seconds) = ((int)At(head, 0), (int)At(head, 1), At(head, 2));
        var end = v[0].aString.FirstOrDefault() ?? "";

        var me = frame.Group("Me");
        Kit.Frac(me, 0.084f, 0.238f, 0.345f, 0.887f);
        var trophy = Kit.Img(me, "Trophy", Kit.Spr("trophy"));
        trophy.KeepsAspect = true;
        Kit.At(trophy.Node, 0, 112, 110, 100);
        Text(me, "Label", 0, 40, 200, 26, 19, Muted).Text = "Hạng của bạn";
        var shown = Text(me, "Place", 0, -4, 200, 60, 48, Gold);
        shown.Text = place <= 0 ? "-" : "#" + place;
        Kit.Outline(shown, DeepInk, 2.5f);
        Text(me, "Best", 0, -56, 210, 28, 20, Color.White).Text = record <= 0 ? "Chưa qua tầng nào" : "Kỷ lục: tầng " + record;
        // Whole days, rounded down: 200000 seconds give 2, and anything below 86400 gives 0 and
        // the text for less than a day.
        var days = seconds / 86400;
        Text(me, "Season", 0, -120, 210, 60, 16, new Color(0.55f, 0.95f, 1)).Text =
            (end.Length > 0 ? "Mùa kết thúc " + end + "\n" : "") + (days <= 0 ? "còn chưa đầy 1 ngày" : "còn " + days + " ngày");

        boardRows.Clear();
        prizeRows.Clear();
        // A prize has at least three texts and starts with "PRIZE". FillPrizes relies on this when
        // it reads texts 1 and 2 without a check; everything else goes to the ranking.
        foreach (var row in v.Skip(1))
            (row.aString is { Count: > 2 } texts && texts[0] == "PRIZE" ? prizeRows : boardRows).Add(row);

        var pane = Kit.Img(frame, "List", null).Tinted(Color.Clear);
        // With prizes the list starts lower, at 0.335, to leave room for the tabs, which end at
        // 0.32.
        Kit.Frac(pane.Node, 0.405f, prizeRows.Count > 0 ? 0.335f : 0.27f, 0.895f, 0.87f);
        pane.Node.Add<RectMask>();
        // Spans the pane's width and hangs from its top edge, so it grows downwards as rows are
        // added.
        var content = pane.Node.Group("Content");
        (content.AnchorMin, content.AnchorMax, content.Pivot) = (new Vector2(0, 1), Vector2.One, new Vector2(0.5f, 1));
        (content.SizeDelta, content.AnchoredPosition) = (Vector2.Zero, Vector2.Zero);
        content.AsColumn(6, Alignment.Top, new Padding(4, 2, 4, 2));
        // The column sets the rows' width, which is why rows give just a height of their own.
        content.Get<ColumnGroup>()!.ControlsWidth = true;
        content.Get<ColumnGroup>()!.ExpandsWidth = true;
        // The height follows the rows, which gives the scroll view its range.
        content.Hugging(width: false);
        pane.Node.Add<ScrollView>(scroll => (scroll.Content, scroll.Horizontal, scroll.Elastic, scroll.WheelStep) = (content, false, false, 30));

        (listContent, listPane, myPlace) = (content, pane.Node, place);
        if (prizeRows.Count > 0)
            Tabs(frame);
        // Starts with the ranking. It has to come after the list's nodes are stored, or Fill would
        // return at once, and after Tabs, so that the tabs get their first colours.
        Fill(false);
    }

    static void Tabs(Node frame)
    {
        var bar = frame.Group("Tabs");
        Kit.Frac(bar, 0.405f, 0.255f, 0.895f, 0.32f);
        tabBoard = Tab(bar, "Xếp hạng", 0, 0.495f, () => Fill(false));
        tabPrize = Tab(bar, "Quà mùa", 0.505f, 1, () => Fill(true));
    }

    static Image Tab(Node bar, string label, float left, float right, Action action)
    {
        var tab = PartyRoom.Sliced(Kit.Img(bar, label, Kit.Spr("bar")));
        Kit.Frac(tab.Node, left, 0, right, 1);
        Kit.Press(tab, action);
        Kit.Outline(Kit.Label(tab.Node, label, 20, Color.White), Ink, 1.5f);
        return tab;
    }

    /// <summary>
    /// Empties the list and fills it with prizes or the ranking; runs once from Build and then at
    /// each press on a tab.
    /// </summary>
    static void Fill(bool prizes)
    {
        if (listContent.OrNull() is not { } content || listPane.OrNull() is not { } pane)
            return;

        // Works on a copy, since detaching a child changes Children. Detached rows no longer count
        // in the column when the new ones arrive.
        foreach (var child in content.Children.ToList())
        {
            child.SetParent(null);
            child.Destroy();
        }

        // The note of an empty ranking hangs on the pane, not on the content, so the loop above
        // does not reach it.
        pane.Find("None")?.Destroy();
        tabBoard?.Color = prizes ? new Color(0.6f, 0.55f, 0.75f) : Color.White;
        tabPrize?.Color = prizes ? Color.White : new Color(0.6f, 0.55f, 0.75f);
        // Back to the top, as the other tab's scroll position means nothing for these rows.
        pane.Get<ScrollView>()?.Position = Vector2.Zero;
        if (prizes)
            FillPrizes(content);
        else
            FillBoard(content, pane);
    }

    static void FillBoard(Node content, Node pane)
    {
        // A row needs its place and its floor, numbers 0 and 1; shorter ones are dropped and do
        // not count as entries.
        var rows = boardRows.Where(row => row.aNumber.Count >= 2).ToList();
        if (rows.Count == 0)
        {
            // Placed in the pane to be centred in the whole list area; the content is just as high
            // as its rows.
            var none = Kit.Txt(pane, "None", 20, new Color(0.8f, 0.78f, 0.95f), Alignment.Center);
            none.Node.Fill();
            none.Text = "Mùa này chưa ai qua tầng nào";
            return;
        }

        foreach (var row in rows)
        {
            var place = (int)row.aNumber[0];
            // The player's row is found by place, not by name, so every row with that same place
            // is highlighted.
            Row(content, place, row.aString.FirstOrDefault() ?? "", (int)row.aNumber[1], place == myPlace);
        }
    }

    static void FillPrizes(Node content)
    {
        foreach (var row in prizeRows)
            PrizeRow(content, row.aString[1], row.aString[2]);

        // The sixth field of a prize is the lowest record that earns it. The last row that has one
        // supplies the note: "5,0,0,0,1,10" gives floor 10. Without such a row, or with an empty
        // field or "0", the note leaves the condition out.
        var floor = prizeRows.LastOrDefault(row => row.aString[2].Split(',').Length > 5)?.aString[2].Split(',')[5].Trim();
        var note = Kit.Txt(content, "Note", 15, Muted, Alignment.Center);
        note.Node.Height = 28;
        (note.BestFit, note.MinSize) = (true, 11);
        note.Text = (string.IsNullOrEmpty(floor) || floor == "0" ? "" : "Kỷ lục từ tầng " + floor + " · ") + "gửi vào Hộp thư khi hết mùa";
    }

    static void Row(Node content, int place, string name, int floor, bool mine)
    {
        var bar = PartyRoom.Sliced(Kit.Img(content, "Row" + place, Kit.Spr("bar"))).Tinted(mine ? Mine : Color.White);
        bar.Node.Height = 44;

        // Also guards the index into Medal, which has three colours.
        var top = place is >= 1 and <= 3;
        var shown = Kit.Txt(bar.Node, "Place", top ? 24 : 20, top ? Medal[place - 1] : Color.White, Alignment.Center);
        Kit.Frac(shown.Node, 0.03f, 0, 0.15f, 1);
        shown.Text = $"{place}";
        Kit.Outline(shown, Ink, 1.5f);

        var who = Kit.Txt(bar.Node, "Name", 19, mine ? Mine : Color.White, Alignment.Left);
        Kit.Frac(who.Node, 0.17f, 0, 0.68f, 1);
        (who.Truncates, who.BestFit, who.MinSize, who.Wraps) = (true, true, 13, false);
        // Escaped so that markup characters in a name appear as text and do not restyle the label.
        who.Text = RichText.Escape(name);

        var reached = Kit.Txt(bar.Node, "Floor", 19, Gold, Alignment.Right);
        Kit.Frac(reached.Node, 0.66f, 0, 0.93f, 1);
        reached.Text = "Tầng " + floor;
        Kit.Outline(reached, Ink, 1.5f);
    }

    /// <summary>
    /// Parts reads "pieces,essence,gems,stones,weapon": "10,5,200,0,3" shows 10 pieces of weapon 3,
    /// 5 essence and 200 gems. The weapon picks the pieces' picture and has no part of its own.
    /// </summary>
    static void PrizeRow(Node content, string label, string parts)
    {
        var bar = PartyRoom.Sliced(Kit.Img(content, "Prize", Kit.Spr("bar")));
        bar.Node.Height = 46;
        var title = Kit.Txt(bar.Node, "Label", 18, Gold, Alignment.Left);
        Kit.Frac(title.Node, 0.045f, 0, 0.33f, 1);
        (title.BestFit, title.MinSize, title.Text) = (true, 11, label);
        Kit.Outline(title, Ink, 1.5f);

        var row = bar.Node.Group("Parts");
        Kit.Frac(row, PartsFrom, 0, PartsTo, 1);
        row.AsRow(8, Alignment.Left);

        var fields = parts.Split(',');
        // A missing or unreadable field gives 0, which skips its part, so short texts are
        // accepted.
        long Field(int i) => i < fields.Length && long.TryParse(fields[i].Trim(), out var value) ? value : 0;
        var (pieces, essence, gems, stones, weapon) = (Field(0), Field(1), Field(2), Field(3), Field(4));
        var running = 0f;
        if (pieces > 0)
        {
            var icon = PartIcon(row, WeaponUi.Icon($"{weapon}"), pieces + " mảnh", Red, ref running);
            // Laid over the weapon's icon as its child, to mark it as a piece.
            Kit.Img(icon.Node, "Piece", Util.createSpriteBorder(6, "piece")).Node.Fill();
        }

        if (essence > 0)
            PartIcon(row, WeaponUi.Icon("essence"), $"{essence}", Red, ref running);
        if (gems > 0)
            PartIcon(row, Util.createPriceType(2), Kit.Short(gems), new Color(0.6f, 0.9f, 1), ref running);
        if (stones > 0)
            PartIcon(row, WeaponUi.Icon("stone"), $"{stones}", Color.White, ref running);

        // Falls back to 400 when the list has no width to measure.
        var width = listPane?.Width is > 0 and var w ? w : 400;
        // For a width of 400 this is 392 * 0.54 - 4, about 207.7; parts that take 260 are then
        // scaled to about 0.8.
        var room = (width - 8) * (PartsTo - PartsFrom) - 4;
        // Pivot on the left edge, so a shrunken row still starts where the others do.
        row.Pivot = new Vector2(0, 0.5f);
        row.LocalScale = new Vector2(running > room ? room / running : 1);
    }

    /// <summary>
    /// Makes one icon with its text and adds the space it takes to running, from which PrizeRow
    /// gets the scale once all parts are made.
    /// </summary>
    static Image PartIcon(Node row, Sprite? sprite, string text, Color color, ref float running)
    {
        var part = row.Group("Part");
        var icon = Kit.Img(part, "Icon", sprite);
        icon.KeepsAspect = true;
        icon.Node.Pin(Alignment.Left, 0, 0).Sized(30, 30);
        icon.Node.Pivot = new Vector2(0, 0.5f);

        var label = Kit.Txt(part, "Text", 17, color, Alignment.Left);
        (label.Wraps, label.Text) = (false, text);
        Kit.Outline(label, Ink, 1.5f);
        label.Node.Pin(Alignment.Left, 33, 0).Sized(label.PreferredWidth, 30);
        label.Node.Pivot = new Vector2(0, 0.5f);

        // 33 is the icon's 30 plus a gap of 3, the same offset at which the label starts.
        part.Size = new Vector2(label.PreferredWidth + 33, 40);
        // The 8 repeats the row's spacing from PrizeRow and must change with it. A label of 47
        // makes a part of 80 and adds 88.
        running += part.Width + 8;
        return icon;
    }

    static Label Text(Node parent, string name, float x, float y, float w, float h, float size, Color color)
    {
        var label = Kit.Txt(parent, name, size, color, Alignment.Center);
        Kit.At(label.Node, x, y, w, h);
        return label;
    }

    static long At(List<long> numbers, int i) => i < numbers.Count ? numbers[i] : 0;
}
