public static partial class Look
{
    const float CellGap = 8;
    const float ArrowReach = 34;

    /// <summary>A recycling column of rows as wide as it is. Give it the layout of each kind of row.</summary>
    public static VerticalPoolGroup PoolColumn(
        this Node parent, string name, float width, float height, float cellHeight, params Func<Node>[] cells)
    {
        var scroll = parent.Scroller(name, width, height);
        return Pool<VerticalPoolGroup>(scroll, new Vector2(scroll.Viewport.Width, cellHeight), new Vector2(0, CellGap), cells);
    }

    /// <summary>A recycling row of cards as high as it is.</summary>
    public static HorizontalPoolGroup PoolRow(
        this Node parent, string name, float width, float height, float cellWidth, params Func<Node>[] cells)
    {
        var scroll = parent.Scroller(name, width, height, Axis.Horizontal);
        return Pool<HorizontalPoolGroup>(scroll, new Vector2(cellWidth, scroll.Viewport.Height), new Vector2(CellGap, 0), cells);
    }

    /// <summary>A recycling grid, with as many cells across it as fit, centred.</summary>
    public static GridPoolGroup PoolGrid(
        this Node parent, string name, float width, float height, Vector2 cellSize, Func<Node> cell, Axis axis = Axis.Vertical)
    {
        var scroll = parent.Scroller(name, width, height, axis);
        var grid = Pool<GridPoolGroup>(scroll, cellSize, new Vector2(CellGap), [cell]);
        grid.m_ConstraintCount = (int)((axis.Other.Length(scroll.Viewport.Size) + CellGap) / (axis.Other.Length(cellSize) + CellGap));
        (grid.m_StartAxis, grid.m_ChildAlignment) = axis == Axis.Vertical
            ? (UIHelperEnum.StartAxis.Horizontal, UIHelperEnum.GridAlignment.UpperCenter)
            : (UIHelperEnum.StartAxis.Vertical, UIHelperEnum.GridAlignment.MiddleLeft);
        return grid;
    }

    /// <summary>Shows an <see cref="EmptyState"/> for as long as a recycling list holds nothing.</summary>
    public static T WhenEmpty<T>(this T list, Words words) where T : BasePoolGroup
    {
        list.m_ScrollRect.WhenEmpty(words);
        return list;
    }

    /// <summary>Recycled pages side by side, each of the pager's own size, with the arrows "Prev" and "Next" outside it.</summary>
    public static ScrollSnapPool Pager(this Node parent, string name, float width, float height, Func<Node> page)
    {
        var scroll = PageScroller(parent, name, width, height);
        scroll.Viewport.Add<RectMask>();
        var pager = Paged<ScrollSnapPool>(scroll);
        pager.poolControl = Pool<HorizontalPoolGroup>(scroll, scroll.Node.Size, Vector2.Zero, [page]);
        pager.prevButton!.Active = pager.nextButton!.Active = false;
        return pager;
    }

    /// <summary>A carousel three cards wide, with the arrows "Prev" and "Next" outside it. The cards go in "Viewport/Content".</summary>
    public static Kvr_SliderMenu Carousel(this Node parent, string name, Vector2 card, float margin = 10)
    {
        var menu = Paged<Kvr_SliderMenu>(PageScroller(parent, name, 3 * (card.X + 2 * margin), card.Y));
        (menu.Element_Width, menu.Element_Height, menu.Element_Margin, menu.decelerationRate) = (card.X, card.Y, margin, 14);
        return menu;
    }

    static T Pool<T>(ScrollView scroll, Vector2 cellSize, Vector2 spacing, Func<Node>[] cells) where T : BasePoolGroup, new() =>
        scroll.Node.Add<T>(list =>
        {
            (list.m_ScrollRect, list.m_CellSize, list.m_Spacing) = (scroll, cellSize, spacing);
            list.m_CellPrefabs = [.. cells.Select((layout, kind) => new Template($"Cell{kind}", layout))];
        });

    // Neither the wheel nor gliding may leave it between two pages.
    static ScrollView PageScroller(Node parent, string name, float width, float height)
    {
        var area = parent.Group(name, width, height).Add<Image>().Tinted(Color.Clear).Node;
        var viewport = area.Group("Viewport").Fill();
        var content = viewport.Group("Content");
        content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0, 0.5f);
        return area.Add<ScrollView>(scroll =>
        {
            (scroll.Viewport, scroll.Content, scroll.Horizontal, scroll.Vertical) = (viewport, content, true, false);
            (scroll.Inertia, scroll.WheelStep) = (false, 0);
        });
    }

    static T Paged<T>(ScrollView scroll) where T : PagedScroll, new() => scroll.Node.Add<T>(pager =>
    {
        pager.prevButton = scroll.Node.RoundButton("Prev", Sign.Back, Tone.Orange).Pin(Alignment.Left, -ArrowReach, 0).Node;
        pager.nextButton = scroll.Node.RoundButton("Next", Sign.Forward, Tone.Orange).Pin(Alignment.Right, ArrowReach, 0).Node;
    });
}
