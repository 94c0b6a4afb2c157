public sealed partial class PopupChat
{
    const string TemplatePath = "Prefabs/Chat/PopupChat";
    const float ListWidth = 1004;
    const float FooterY = 58;
    const int LongestMessage = 200;

    [Template(TemplatePath)]
    static Node Layout() => Look.Window<PopupChat>(1060, 570, entrance: Entrance.None, fill: (popup, box) =>
    {
        // Opening and closing move this box, while the popup's own node is switched on and off
        // around the move.
        popup.m_GoContent = box;
        box.CloseButton(popup.onClose);

        var tabs = box.Group("Tabs", 700, 52).Pin(Alignment.TopLeft, 396, -50).AsRow(6, Alignment.Left);
        // A name's position becomes the tab's id, so this order has to match the TAB_ constants
        // and TabTerms: "TabRoom" is at 1, which is TAB_ROOM.
        popup.m_Tabs = [.. new[] { "TabWorld", "TabRoom", "TabAdmin", "TabClan" }.Select((name, id) => tabs.TagTab(name, id))];
        popup.m_GoFbGroup = box.Button("Community", Look.Term("Congdong"), Tone.Blue, popup.openFbGroup)
            .Sized(200, 48).WithIcon(Sign.Heart).Pin(Alignment.TopRight, -160, -46).Node;

        popup.m_PoolChat = box.PoolColumn("Messages", ListWidth, 398, 0, ItemChat.Layout).WhenEmpty(Look.Term("Chuacotinnhan"));
        popup.m_PoolChat.Pin(Alignment.Top, 0, -273);
        // Built from the same layout as the list's cells and given their width on the next line,
        // so a message wraps here as it does in the list and its measured height fits.
        popup.m_PreItemChat = new Template("Measure", ItemChat.Layout).Instantiate<ItemChat>(box).Hidden();
        popup.m_PreItemChat.Node.Width = popup.m_PoolChat.m_CellSize.X;

        popup.LayOutFooter(box.Group("Footer", ListWidth, 62).Pin(Alignment.Bottom, 0, FooterY).AsRow(12));
    });

    void LayOutFooter(Node footer)
    {
        // The row sets the widths of its children from their layout elements: the pill and the
        // send button state a preferred width, and the flexible input takes what is left.
        footer.Require<RowGroup>().ControlsWidth = true;
        (m_GoLoa, m_TxtLoa) = footer.MoneyPill("Loudspeakers", $"Pack/Consume/consume_{ItemConsumeModel.LOA}", loaClick, 140);
        m_GoLoa.Add<LayoutElement>().PreferredWidth = m_GoLoa.Width;

        m_Input = footer.Input("Input", Look.Term("Nhaptinnhan"), limit: LongestMessage);
        m_Input.Node.Add<LayoutElement>().FlexibleWidth = 1;
        m_Input.Submitted.Bind(SendAndKeepTyping);

        var send = footer.Button("Send", Look.Term("Gui"), Tone.Green, onSend).WithIcon(Sign.Send);
        send.Node.Add<LayoutElement>().PreferredWidth = 150;
    }

    /// <summary>
    /// Submitting from the keyboard keeps the focus for the next message; the send button calls
    /// onSend alone. The argument goes unused because onSend reads the input itself.
    /// </summary>
    void SendAndKeepTyping(string _)
    {
        onSend();
        m_Input.Focus();
    }
}
