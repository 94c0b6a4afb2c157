/// <summary>A cell of the chat popup: the player's own bubble, somebody else's, or a clan notice.</summary>
public sealed class ItemChat : Component
{
    public ContentChat m_ChatMe = null!;
    public ContentChat m_ChatOther = null!;
    public ClanChat m_ClanChat = null!;
    public LayoutGroup m_LayoutGroup = null!;

    ItemChatDelegate? m_OnClickCB;
    ChatModel? m_Model;

    public delegate void ItemChatDelegate(ChatModel model);

    /// <summary>
    /// Depends on which view is active and on its text, so it is of use only after fillData.
    /// </summary>
    public Vector2 contentSize => Node.LaidOutSize();

    /// <summary>
    /// Builds all three views once in each cell, and fillData then shows the one that fits, so a
    /// cell can be reused for any kind of message.
    /// </summary>
    public static Node Layout() => Look.Unit<ItemChat>((cell, root) =>
    {
        cell.m_LayoutGroup = root.AsColumn(0, padding: new Padding(4, 0, 8, 2)).Hugging(width: false).Require<LayoutGroup>();
        cell.m_ChatMe = ContentChat.Build(root, "Me", own: true);
        cell.m_ChatOther = ContentChat.Build(root, "Other", own: false);
        cell.m_ClanChat = ClanChat.Build(root);
        // Bound once to onClick, which looks up the model and the callback at the click and so
        // follows a cell that has been refilled.
        root.Add<Button>(button => button.Feedback = Feedback.None).Clicked.Bind(cell.onClick);
    });

    public void fillData(ChatModel model)
    {
        m_Model = model;
        var own = model.userId == UserModel.getInstance().userId;
        // The three conditions exclude each other, so exactly one view is active. A notice about
        // the player is still a notice and not their own bubble.
        m_ClanChat.Node.Active = model.IsClanNotice;
        m_ChatMe.Node.Active = !model.IsClanNotice && own;
        m_ChatOther.Node.Active = !model.IsClanNotice && !own;
        if (model.IsClanNotice)
        {
            m_LayoutGroup.Alignment = Alignment.Top;
            m_ClanChat.fillData(model.userId, model.messageType, model.message);
            return;
        }

        // Has to be set on each fill, since the cell may last have held a notice or a bubble of
        // the other side.
        m_LayoutGroup.Alignment = own ? Alignment.TopRight : Alignment.TopLeft;
        var bubble = own ? m_ChatMe : m_ChatOther;
        bubble.fillData(model.avatarId, model.vip, model.name, model.message, Port.ChatTime.Label(model.timeCreated));
    }

    public void onClickCallback(ItemChatDelegate? func) => m_OnClickCB = func;

    public void onClick()
    {
        // A click does nothing before the first fillData or while no callback is set.
        if (m_Model != null)
            m_OnClickCB?.Invoke(m_Model);
    }
}
