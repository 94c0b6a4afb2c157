public partial class PopupChooseGift
{
    [Template(TemplatePath)]
    static Node Layout() => Look.Window<PopupChooseGift>(820, 540, entrance: Entrance.Grow, fill: (popup, box) =>
    {
        // InitPopup grows this node in and CloseClick shrinks it out.
        popup.content = box;
        popup.title = box.Title(Look.Term("Chonqua_Tieude"), 460);
        box.CloseButton(popup.CloseClick);
        popup.desc = box.Text("Desc", Look.Term("Chonqua_Huongdan"), Pen.Body with { Color = Look.Gold }, 720).At(0, 200);
        // InitPopup's cell filler requires an ItemInventory on every cell, so the cells have to
        // come from that layout.
        popup.gridPool = box.PoolGrid("Choices", 740, 320, new Vector2(110), ItemInventory.Layout)
            .WhenEmpty(Look.Term("Chonqua_Trong"));
        popup.gridPool.Node.At(0, 10);
        popup.openButton = box.Button("Button_Open", Look.Term("Chonqua_Mo"), Tone.Green, popup.OpenClick).Sized(220, 62).At(0, -210);
    });
}
