public partial class PopupMarries
{
    [Template(TemplatePath)]
    static Node Layout() => Look.Dialog<PopupMarries>(width: 640, fill: (popup, box) =>
    {
        popup.content = box;
        box.Title(Look.Term("Marry_Tieude"));
        box.CloseButton(popup.CloseClick);

        var rings = box.Row("Rings", 24);
        // Gold is drawn as chosen because optionSelected starts as GOLD_RING. Change the default
        // in both places, or the mark and the ring sent will differ until a click.
        popup.optionGoldRing = Ring(rings, "GoldRing", "ring_gold", "Marry_Nhanvang", "99", () => popup.OptionClick(GOLD_RING), true);
        popup.optionDiamondRing = Ring(rings, "DiamondRing", "ring_diamond", "Marry_Nhankimcuong", "299", () => popup.OptionClick(DIAMOND_RING), false);
        popup.labelMsgMarry = box.Input("Message", Look.Term("Marry_Loinhan"), limit: 100);
        box.Button("Send", Look.Term("Marry_Gui"), Tone.Red, popup.SendMarryClick).Sized(240, 62).WithIcon("Images/Friends/heart");
    });

    /// <summary>
    /// Builds one ring card and returns only its option mark, the picture that OptionClick swaps
    /// later.
    /// </summary>
    static Image Ring(Node row, string name, string picture, string term, string price, Action choose, bool chosen)
    {
        var card = row.Panel(name, Surface.Card, 260, 200).Node;
        // The click is put on the card's own image, so the whole card chooses the ring and not
        // just the small mark.
        card.Require<Image>().Clickable(choose);
        card.Picture("Ring", "Images/Friends/" + picture, 96).Pin(Alignment.Top, 0, -62);
        card.Text("Name", Look.Term(term), Pen.Body, 240).Pin(Alignment.Bottom, 0, 62);
        var gem = card.Picture("Gem", "Images/Common/Icon/gem", 26).Pin(Alignment.Bottom, -20, 28).Node;
        // The price is only text here: SendMarryClick sends the ring's number, not this amount.
        gem.Text("Price", price, Pen.Body.Left, 80).Pin(Alignment.Left, 56, 0);
        return card.Picture("Option", chosen ? OptionOn : OptionOff, 40).Pin(Alignment.TopLeft, 30, -30);
    }
}
