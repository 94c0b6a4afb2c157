public partial class PopupChatIcon
{
    static readonly Vector2 CellSize = new(62);

    /// <summary>Builds the hidden picker "PopupChatIcon" beside the board, below the buttons of the upper right corner.</summary>
    public static PopupChatIcon Build(Node parent)
    {
        var root = parent.Group("PopupChatIcon", 246, 270).Pin(Alignment.TopRight, -130, -226).Hidden();
        return root.Add<PopupChatIcon>(picker => picker.poolIcon = root.PoolGrid("Icons", root.Width, root.Height, CellSize, Cell));
    }

    static Node Cell() => Look.RowCard<ItemChatIcon>(CellSize.X, CellSize.Y, (item, card) =>
    {
        item.icon = card.Picture("Icon").Fill(5, 4, 5, 6);
        card.Require<Image>().Clickable(item.IconClick, bounces: false);
    });
}
