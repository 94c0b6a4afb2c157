public partial class MailController
{
    /// <summary>
    /// Shared by the list and its empty notice, so that both cover the same area.
    /// </summary>
    const float ListHeight = 456;

    [Template("Prefabs/Common/MailPopup")]
    static Node Layout() => Look.Window<MailController>(1060, 570, fill: (popup, box) =>
    {
        popup.content = box;
        box.Title(Look.Term("Hopthu_Tieude"));
        box.CloseButton(popup.CloseClick);

        var background = box.Group("Bgr").Fill();
        // The names bgr_content and line are looked up by ensureClaimAll to place its button, so
        // renaming them moves that button to its fallback position.
        background.Panel("bgr_content", Surface.Well).Fill(22, 64, 22, 22);
        background.Group("line", 4, 440).Dress(Look.Art("Look/thumb")).Tinted(Look.Lilac).Node.Pin(Alignment.Left, 402, -21);

        var inbox = box.Group("PannelInbox").Fill();
        popup.scrollviewMail = inbox.PoolColumn("ScrollRect_Inbox", 360, ListHeight, 84, ItemMailController.Layout);
        // With the pivot on the top edge, the shorter height set by ensureClaimAll is taken from
        // the bottom, which frees room for the button.
        popup.scrollviewMail.Node.Pivot = new Vector2(0.5f, 1);
        popup.scrollviewMail.Node.Pin(Alignment.Top, -318, -72);
        // The notice is centred on the list's span: -72 - 456 / 2 = -300, halfway between -72 and
        // -528.
        popup.emptyNotify = inbox.Group("Empty", 360, ListHeight).Pin(Alignment.Top, -318, -72 - ListHeight / 2)
            .EmptyState("Notice", Look.Term("Chuacothu"));
        popup.emptyNotify.Active = false;

        var letter = box.Group("Letter").Fill(420, 72, 34, 30);
        // The hint and the panel share this area. The hint shows until a letter is opened, when
        // FillDataPanelRight swaps the two.
        popup.hintNotify = letter.EmptyState("Hint", Look.Term("Hopthu_Chonthu"));
        popup.panelRigt = letter.Group("PanelRight").Fill().Hidden();
        popup.title_txt = popup.panelRigt.Text("Title", pen: Pen.Title.Left).Across(Alignment.Top, -26, 48, 10);
        popup.content_txt = popup.panelRigt.Paragraph("Body", pen: Pen.Body.Left, width: 580).Pin(Alignment.TopLeft, 300, -120);
        // Holds the rewards, the claim button and the claimed mark, so hiding this one node is
        // enough for a letter without an attachment.
        popup.layoutReward = popup.panelRigt.Group("Attachment", 590, 190).Pin(Alignment.Bottom, 0, 95);
        popup.layoutReward.Text("Caption", Look.Term("Hopthu_Dinhkem"), Pen.Heading.Left, 300).Pin(Alignment.TopLeft, 150, -14);
        popup.panelReward = popup.layoutReward.Row("Rewards", 12);
        // A pivot on the left edge keeps the first reward in place, however many follow it.
        popup.panelReward.Pivot = new Vector2(0, 0.5f);
        popup.panelReward.Pin(Alignment.Left, 10, -10);
        popup.receiveBtn = popup.layoutReward.Button("Receive", Look.Term("Nhan"), Tone.Green, popup.ReceiveOnclick)
            .Sized(180, 62).Pin(Alignment.BottomRight, -96, 34).Node;
        // Sits at the same spot as the claim button and starts hidden; ShowClaimed shows one of
        // the two.
        popup.claimedMark = popup.layoutReward.Panel("Claimed", Surface.Pill, 180, 52).Pin(Alignment.BottomRight, -96, 34).Hidden().Node;
        var claimed = popup.claimedMark.Row("Words", 8);
        claimed.Picture("Check", Sign.Check, 28);
        claimed.Word("Text", Look.Term("Danhan"), Pen.Body with { Color = Look.Good });
    });
}
