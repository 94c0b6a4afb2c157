public static partial class Look
{
    const float ListMargin = 10;
    const float BarWidth = 8;

    /// <summary>
    /// A well that scrolls, with "Viewport/Content" and a scroll bar. Nothing places what is put in the content: this is
    /// for the recycling lists, which do that themselves.
    /// </summary>
    public static ScrollView Scroller(this Node parent, string name, float width, float height, Axis axis = Axis.Vertical)
    {
        var vertical = axis == Axis.Vertical;
        var well = parent.Panel(name, Surface.Well, width, height).Node;
        var viewport = well.Group("Viewport").Fill(ListMargin, ListMargin, ListMargin + (vertical ? BarWidth : 0), ListMargin + (vertical ? 0 : BarWidth));
        viewport.Add<RectMask>();

        var content = viewport.Group("Content");
        content.Pivot = new Vector2(0, 1);
        content.CullsChildren = true;
        content.SetAnchors(vertical ? new Vector2(0, 1) : Vector2.Zero, vertical ? Vector2.One : new Vector2(0, 1));

        var bar = ScrollBar(well, vertical);
        return well.Add<ScrollView>(scroll =>
        {
            (scroll.Viewport, scroll.Content, scroll.Vertical, scroll.Horizontal) = (viewport, content, vertical, !vertical);
            (scroll.VerticalBar, scroll.HorizontalBar) = vertical ? (bar, null) : ((ScrollBar?)null, bar);
        });
    }

    /// <summary>A scroller whose content lines its children up; going down, it also gives them its width.</summary>
    public static ScrollView List(this Node parent, string name, float width, float height, Axis axis = Axis.Vertical, float gap = 8)
    {
        var scroll = parent.Scroller(name, width, height, axis);
        if (axis == Axis.Horizontal)
        {
            scroll.Content.AsRow(gap, Alignment.Left).Hugging(height: false);
            return scroll;
        }

        var column = scroll.Content.AsColumn(gap).Hugging(width: false).Require<ColumnGroup>();
        column.ControlsWidth = column.ExpandsWidth = true;
        return scroll;
    }

    /// <summary>A scroller whose content puts its children in equal cells.</summary>
    public static ScrollView Grid(this Node parent, string name, float width, float height, Vector2 cell, float gap = 10)
    {
        var scroll = parent.Scroller(name, width, height);
        scroll.Content.AsGrid(cell, gap).Hugging(width: false);
        return scroll;
    }

    /// <summary>Takes the well away, for a list that lies directly on its panel.</summary>
    public static ScrollView Bare(this ScrollView scroll)
    {
        scroll.Node.Require<Image>().Color = Color.Clear;
        return scroll;
    }

    /// <summary>Shows an <see cref="EmptyState"/> for as long as the list holds nothing.</summary>
    public static ScrollView WhenEmpty(this ScrollView scroll, Words words)
    {
        var notice = scroll.Node.EmptyState("Empty", words);
        scroll.Content.Add<EmptyWatch>(watch => watch.notice = notice);
        return scroll;
    }

    /// <summary>A dozing bomb above a few words. In a low list the bomb gives way, so that the words keep their size.</summary>
    public static Node EmptyState(this Node parent, string name, Words words)
    {
        const float TextHeight = 52;
        const float SmallestBomb = 0.4f;

        var notice = parent.Group(name).Fill();
        var bomb = notice.Picture("Picture", "Look/empty").Node;
        var room = parent.Height - TextHeight - 2 * ListMargin;
        if (room > 0)
            bomb.Size *= Math.Clamp(room / bomb.Height, SmallestBomb, 1);

        var height = bomb.Height + TextHeight;
        bomb.At(0, (height - bomb.Height) / 2);
        notice.Text("Text", words, Pen.Hint).Across(Alignment.Center, (TextHeight - height) / 2, TextHeight, Gap);
        return notice;
    }

    /// <summary>The root of a list's row: a card, with the row's script.</summary>
    public static Node RowCard<T>(float width, float height, Action<T, Node> fill) where T : Component, new()
    {
        var card = new Node(typeof(T).Name) { Size = new Vector2(width, height) }.Dress(Art(Surface.Card)).Node;
        fill(card.Add<T>(), card);
        return card;
    }

    static ScrollBar ScrollBar(Node well, bool vertical)
    {
        var track = well.Group("ScrollBar").Dress(Art("Look/thumb")).Tinted(Color.Black.WithAlpha(0.3f)).Node;
        track.SetAnchors(vertical ? new Vector2(1, 0) : Vector2.Zero, vertical ? Vector2.One : new Vector2(1, 0));
        track.SizeDelta = vertical ? new Vector2(BarWidth, -2 * Gap) : new Vector2(-2 * Gap, BarWidth);
        track.AnchoredPosition = vertical ? new Vector2(-ListMargin, 0) : new Vector2(0, ListMargin);
        var handle = track.Group("Handle").Fill().Dress(Art("Look/thumb")).Tinted(Lilac);
        return track.Add<ScrollBar>(bar => (bar.Handle, bar.Target, bar.StartsAt) = (handle.Node, handle, vertical ? Side.Top : Side.Left));
    }
}
