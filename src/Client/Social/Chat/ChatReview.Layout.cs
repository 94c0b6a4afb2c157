public sealed partial class ChatReview
{
    Node hint = null!;

    /// <summary>Makes the panel "PanelChatWorld", for the scene to place and make clickable.</summary>
    public static ChatReview Build(Node parent)
    {
        var panel = parent.ChatStrip("PanelChatWorld", out var hint);
        var ticker = panel.Add<ChatReview>(made => made.hint = hint);
        ticker.m_TxtChat = panel.Text("Text", pen: ChatLook.Line).Fill(ChatLook.StripIndent, 8, 12, 8);
        ticker.m_TxtChat.Wraps = false;
        return ticker;
    }
}
