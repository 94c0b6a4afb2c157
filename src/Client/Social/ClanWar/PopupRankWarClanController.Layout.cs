public sealed partial class PopupRankWarClanController
{
    /// <summary>
    /// Sets the fields that the controller declares without a value, so initPopup and ProcessKEvent
    /// can use them with no null check.
    /// </summary>
    [Template(TemplatePath)]
    static Node Layout() => Look.Window<PopupRankWarClanController>(760, 560, (popup, box) =>
    {
        popup.content = box;
        box.Title(Look.Term("War_Xephangcanhan"), 420);
        box.CloseButton(popup.CloseClick);

        popup.myRank = ItemRankPlayerWarClanController.Own(box);
        popup.myRank.Node.Pin(Alignment.Top, 0, -90);
        // Takes the same spot as the player's own row, because ProcessKEvent turns on just one of
        // the two: the row if the answer gives a place, the tip if not.
        popup.tip = box.Panel("Tip", Surface.Pill, 640, 54).Pin(Alignment.Top, 0, -90).Hidden().Node;
        popup.tip.Text("Text", Look.Term("War_Chuacohang"), Pen.Hint, 600);

        popup.verPoolGr = box.PoolColumn("List", 680, 400, ItemRankPlayerWarClanController.Height, ItemRankPlayerWarClanController.Layout)
            .WhenEmpty(Look.Term("War_Chuaaichoi"));
        popup.verPoolGr.m_ScrollRect.Node.Pin(Alignment.Bottom, 0, 230);
    });
}
