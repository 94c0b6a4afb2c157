public partial class PopupGiveAGift
{
    /// <summary>
    /// Bound to the same TemplatePath that ShowYourSelf opens, so these fields are filled before
    /// InitPopup uses them.
    /// </summary>
    [Template(TemplatePath)]
    static Node Layout() => Look.Window<PopupGiveAGift>(760, 520, entrance: Entrance.Drop, fill: (popup, box) =>
    {
        // Kept because InitPopup slides this box in and CloseClick moves it out.
        popup.content = box;
        box.Title(Look.Term("Tangqua_Tieude"));
        box.CloseButton(popup.CloseClick);

        var receiver = box.Panel("Receiver", Surface.Pill, 680, 56).At(0, 168).Node;
        receiver.Text("Label", Look.Term("Tangqua_Nguoinhan"), Pen.Body.Left with { Color = Look.Lilac }, 150).Pin(Alignment.Left, 100, 0);
        popup.labelNameReceiver = receiver.Text("Name", pen: Pen.Title.Left, width: 250).Pin(Alignment.Left, 310, 0);
        receiver.Picture("Heart", Sign.Heart, 36).Pin(Alignment.Right, -150, 0);
        popup.labelPointIntimate = receiver.Text("Points", pen: Pen.Title.Left with { Color = Look.Gold }, width: 110).Pin(Alignment.Right, -70, 0);

        box.Text("Hint", Look.Term("Tangqua_Huongdan"), Pen.Small with { Color = Look.Lilac }, 680).At(0, 112);
        // The cells come from ItemInventory.Layout, and the cell callback in InitPopup requires an
        // ItemInventory on each, so change the two together.
        popup.gridPool = box.PoolGrid("Gifts", 680, 300, new Vector2(110), ItemInventory.Layout).WhenEmpty(Look.Term("Tangqua_Trong"));
        popup.gridPool.Node.At(0, -70);
    });
}
