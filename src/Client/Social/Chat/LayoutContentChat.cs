/// <summary>Shows the last two messages of a team or boss room in its first two children.</summary>
public sealed class LayoutContentChat : Component
{
    const int LineLength = 35;
    const int Lines = 2;

    /// <summary>
    /// Handed over by Build once the strip exists; OnFrame switches it on while the room has no
    /// messages.
    /// </summary>
    Node? hint;

    /// <summary>Makes the panel "PanelChatRoom", for the scene to place and make clickable.</summary>
    public static Node Build(Node parent)
    {
        var panel = parent.ChatStrip("PanelChatRoom", out var hint);
        var lines = panel.Group("Lines").Fill(ChatLook.StripIndent, 8, 12, 8);
        lines.Add<RectMask>();
        lines.Text("First", pen: ChatLook.Line).Share(0, 0.5f, 1, 1).Wraps = false;
        lines.Text("Second", pen: ChatLook.Line).Share(0, 0, 1, 0.5f).Wraps = false;
        // The component sits on the "Lines" group, so that its children 0 and 1 are "First" and
        // "Second", which OnFrame fetches by index.
        lines.Add<LayoutContentChat>(preview => preview.hint = hint);
        return panel;
    }

    protected override void OnFrame()
    {
        if (UserModel.getInstance().roomModel.currTypePlay is not (RoomModel.TEAM or RoomModel.BOSS))
            return;

        var messages = MiniModel.Instance.lstChatRoom;
        // With five messages, shown is 2 and the lines take messages 3 and 4, the newer one below.
        // With one, the first line takes message 0 and the second is hidden.
        var shown = Math.Min(Lines, messages.Count);
        hint?.Active = shown == 0;
        for (var i = 0; i < Lines; i++)
        {
            var line = Node.Children[i];
            line.Active = i < shown;
            if (line.Active)
                line.GetInChildren<Label>()!.Text = Describe(messages[messages.Count - shown + i]);
        }
    }

    static string Describe(ChatModel chat)
    {
        var sender = chat.name + ": ";
        // The sender counts towards the line: "Anna: " takes 6 of the 35 characters and leaves 29
        // for the message.
        var text = Util.SpilitString(chat.message, LineLength - sender.Length);
        return Util.StringColor(RichText.Escape(sender), "#5FCBFE") + Util.StringColor(RichText.Escape(text), "#FFFFFF");
    }
}
