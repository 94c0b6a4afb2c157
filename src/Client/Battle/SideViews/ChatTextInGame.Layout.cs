/*
 * Builds the chat panel of a battle under the given parent and returns its component with the
 * fields filled that sending and scrolling read. The panel starts hidden, and showChat makes it
 * visible.
 */
using static Look;

public partial class ChatTextInGame
{
    const int LongestLine = 80;

    /// <summary>Makes the panel, hidden, under the clock.</summary>
    public static ChatTextInGame LayOut(Node parent, GameScene scene)
    {
        var panel = parent.Panel("PanelChat", Surface.Glass, 236, 240).Pin(Alignment.TopLeft, 124, -214).Hidden().Node;
        var chat = panel.Add<ChatTextInGame>();
        chat.mGame = scene;
        chat.m_ScrollChat = panel.List("Lines", 232, 180).Bare().Pin(Alignment.Top, 0, -92);
        chat.viewPort = chat.m_ScrollChat.Viewport!;
        chat.m_TxtChat = chat.m_ScrollChat.Content.Paragraph("Text", pen: Pen.Small.Left with { Size = 17 });
        chat.m_InputField = panel.Input("Input", Term("Battle_ChatHint"), limit: LongestLine, width: 220).Pin(Alignment.Bottom, 0, 34);
        // An edit that ends without Return sends its line from here; with Return, OnFrame sends
        // it.
        chat.m_InputField.EditEnded.Bind(_ => chat.onEndEdit());
        return chat;
    }
}
