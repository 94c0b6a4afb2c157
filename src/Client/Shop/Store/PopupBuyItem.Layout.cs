public sealed partial class PopupBuyItem
{
    [Template(TemplatePath)]
    static Node Layout() => Look.Window<PopupBuyItem>(ChooserSize.X, ChooserSize.Y, entrance: Entrance.Grow, fill: (popup, box) =>
    {
        popup.m_GoContent = box;
        box.Title(Look.Term("Mua1"));
        box.CloseButton(popup.onClose);

        // The item, character and confirm panes share the same insets and so lie on top of each
        // other; fillData has to leave just one of them active.
        popup.m_GoItem = box.Group("Item").Fill(36, 70, 36, 110);
        popup.m_BuyItem = BuyItemScript.Build(popup.m_GoItem);
        popup.m_GoCharacter = box.Group("Character").Fill(36, 70, 36, 110).Hidden();
        // PopupBuyItem.fillData fetches this script back from m_GoCharacter with Require, so Build
        // has to leave it on that very node.
        BuyCharacterScript.Build(popup.m_GoCharacter);

        popup.m_GoConfirm = box.Panel("Confirm", Surface.Parchment).Fill(36, 70, 36, 110).Hidden().Node;
        popup.m_TxtConfirm = popup.m_GoConfirm.Paragraph("Question", pen: Pen.Ink with { Size = 24 }).Fill(24, 14, 24, 14);

        var buttons = box.Row("Buttons", gap: 28).Pin(Alignment.Bottom, 0, 56);
        buttons.Button("Cancel", Look.Term("Huy"), Tone.Blue, popup.onClose);
        popup.btnBuy = buttons.Button("Buy", Look.Term("Mua1"), Tone.Green, popup.onBuy);
    });
}
