/// <summary>
/// Has a layout element ask for as much room as some nodes take: once for <see cref="childs"/>, always for
/// <see cref="child"/>.
/// </summary>
public sealed class ContentSizeFillterElementLayout : Component
{
    public LayoutElement parent = null!;
    public bool horizontal_Fit;
    public bool vertical_Fit;
    public Node? child;
    public Node[] childs = [];
    public float offset;

    protected override void OnStart()
    {
        if (childs.Length > 0)
            Ask(childs.Aggregate(Vector2.Zero, (sum, node) => sum + RoomFor(node)));
    }

    protected override void OnFrame()
    {
        if (child != null)
            Ask(RoomFor(child));
    }

    Vector2 RoomFor(Node node) => node.SizeDelta + new Vector2(offset);

    void Ask(Vector2 room)
    {
        if (horizontal_Fit)
            parent.PreferredWidth = room.X;
        else if (vertical_Fit)
            parent.PreferredHeight = room.Y;
    }
}
