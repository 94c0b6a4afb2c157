public static partial class Look
{
    /// <summary>Puts a widget's centre at (x, y) from its parent's centre, y up.</summary>
    public static T At<T>(this T widget, float x, float y) where T : SceneObject => widget.Pin(Alignment.Center, x, y);

    public static T At<T>(this T widget, float x, float y, float width, float height) where T : SceneObject =>
        widget.Sized(width, height).At(x, y);

    /// <summary>Puts a widget's centre at (x, y) from a corner or side of its parent, and keeps it there at any window size.</summary>
    public static T Pin<T>(this T widget, Alignment place, float x, float y) where T : SceneObject
    {
        var node = NodeOf(widget);
        var (size, anchor) = (node.Size, new Vector2((int)place % 3, 2 - (int)place / 3) / 2);
        node.SetAnchors(anchor, anchor);
        (node.Size, node.AnchoredPosition) = (size, new Vector2(x, y));
        return widget;
    }

    public static T Sized<T>(this T widget, float width, float height) where T : SceneObject
    {
        NodeOf(widget).Size = new Vector2(width, height);
        return widget;
    }

    /// <summary>Makes a widget fill its parent, less the margins.</summary>
    public static T Fill<T>(this T widget, float left, float top, float right, float bottom) where T : SceneObject
    {
        NodeOf(widget).Stretch(left, top, right, bottom);
        return widget;
    }

    public static T Fill<T>(this T widget, float margin = 0) where T : SceneObject => widget.Fill(margin, margin, margin, margin);

    /// <summary>Gives a widget a share of its parent at any size; the edges run from 0 to 1, y up.</summary>
    public static T Share<T>(this T widget, float left, float bottom, float right, float top) where T : SceneObject
    {
        var node = NodeOf(widget);
        node.SetAnchors(new Vector2(left, bottom), new Vector2(right, top));
        node.SetOffsets(Vector2.Zero, Vector2.Zero);
        return widget;
    }

    /// <summary>Makes a widget a strip across its parent, with its centre <paramref name="y"/> from the top, centre or bottom.</summary>
    public static T Across<T>(this T widget, Alignment place, float y, float height, float margin = 0) where T : SceneObject
    {
        var node = NodeOf(widget.Pin(place, 0, y));
        node.SetAnchors(node.AnchorMin with { X = 0 }, node.AnchorMax with { X = 1 });
        node.SizeDelta = new Vector2(-2 * margin, height);
        return widget;
    }

    /// <summary>Keeps a widget out of its parent's row, column or grid.</summary>
    public static T Loose<T>(this T widget) where T : SceneObject
    {
        NodeOf(widget).GetOrAdd<LayoutElement>().Ignored = true;
        return widget;
    }

    public static T Hidden<T>(this T widget) where T : SceneObject
    {
        NodeOf(widget).Active = false;
        return widget;
    }

    /// <summary>Children side by side, each at its own size. The row is as large as they are.</summary>
    public static Node Row(this Node parent, string name, float gap = Gap) => parent.Group(name).AsRow(gap).Hugging();

    /// <summary>Children one below another, each at its own size. The column is as high as they are.</summary>
    public static Node Column(this Node parent, string name, float gap = Gap, float width = 0) =>
        parent.Group(name, width > 0 ? width : Room(parent)).AsColumn(gap).Hugging(width: false);

    /// <summary>Makes a node of a given size line its children up.</summary>
    public static Node AsRow(this Node node, float gap = Gap, Alignment alignment = Alignment.Center, Padding padding = default) =>
        node.Add<RowGroup>(row => (row.Spacing, row.Alignment, row.Padding) = (gap, alignment, padding)).Node;

    public static Node AsColumn(this Node node, float gap = Gap, Alignment alignment = Alignment.Top, Padding padding = default) =>
        node.Add<ColumnGroup>(column => (column.Spacing, column.Alignment, column.Padding) = (gap, alignment, padding)).Node;

    public static Node AsGrid(this Node node, Vector2 cell, float gap = Gap, Alignment alignment = Alignment.Top, Padding padding = default) =>
        node.Add<GridGroup>(grid => (grid.CellSize, grid.Spacing, grid.Alignment, grid.Padding) = (cell, new(gap), alignment, padding)).Node;

    /// <summary>Makes a node wrap itself round a column of passages, each as wide as its text or its layout element says.</summary>
    public static Node AsTextBox(this Node node, Padding padding = default, float gap = 0)
    {
        var column = node.AsColumn(gap, Alignment.TopLeft, padding).Hugging().Require<ColumnGroup>();
        column.ControlsWidth = column.ControlsHeight = true;
        return node;
    }

    /// <summary>The size that a node's contents lead to, also while it is hidden.</summary>
    public static Vector2 LaidOutSize(this Node node)
    {
        Layouts.Force(node);
        return node.Size;
    }

    /// <summary>Makes a node as large as its text or its lined-up children.</summary>
    public static Node Hugging(this Node node, bool width = true, bool height = true) =>
        node.Add<SizeFitter>(fit => (fit.Horizontal, fit.Vertical) = (width ? Fit.Preferred : Fit.None, height ? Fit.Preferred : Fit.None)).Node;

    static Node NodeOf(SceneObject widget) => widget as Node ?? ((Component)widget).Node;
}
