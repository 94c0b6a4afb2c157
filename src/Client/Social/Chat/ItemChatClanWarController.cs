/// <summary>A cell of the clan-war room's chat: a line of text, or a battle's result on a card.</summary>
public sealed class ItemChatClanWarController : Component
{
    public const int CHAT_NORMAL = 0;
    public const int RESULT_WAR = 7;

    public Label contentChat = null!;
    public Label resultWar = null!;
    public Node panelClanWarClan = null!;

    public Vector2 contentSize => Node.LaidOutSize();

    /// <summary>A cell that is as wide as it is made, and as high as its message.</summary>
    public static Node Layout() => Look.Unit<ItemChatClanWarController>((cell, root) =>
    {
        var column = root.AsColumn(0).Hugging(width: false).Require<ColumnGroup>();
        column.ControlsWidth = column.ExpandsWidth = column.ControlsHeight = true;
        cell.contentChat = root.Passage("Text", pen: Pen.Small.Left);
        cell.panelClanWarClan = root.Panel("Result", Surface.CardLit).Node.AsTextBox(new Padding(14, 10, 14, 12));
        cell.panelClanWarClan.Require<SizeFitter>().Enabled = false;
        cell.resultWar = cell.panelClanWarClan.Passage("Text", pen: Pen.Small.Left);
    });

    const string SenderColor = "#5FCBFE";

    /// <summary>
    /// The message is shown with its tags: whoever composes it escapes what players wrote. A player's line leads with its
    /// sender, as the lobby's ticker does, since the room's lines of every clan, one's own among them, share one column.
    /// </summary>
    public void fillData(ChatModel model)
    {
        contentChat.Node.Active = model.messageType == CHAT_NORMAL;
        panelClanWarClan.Active = model.messageType == RESULT_WAR;
        resultWar.Text = model.message;
        contentChat.Text = model.name == "" ? model.message : Util.StringColor(RichText.Escape(model.name) + ": ", SenderColor) + model.message;
    }
}
