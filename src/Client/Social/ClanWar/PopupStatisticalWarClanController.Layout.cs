public sealed partial class PopupStatisticalWarClanController
{
    [Template(TemplatePath)]
    static Node Layout() => Look.Window<PopupStatisticalWarClanController>(760, 560, (popup, box) =>
    {
        popup.content = box;
        box.Title(Look.Term("War_Thongke"), 420);
        box.CloseButton(popup.CloseClick);

        // The headings stand outside the pooled list, so they stay put while the rows scroll.
        // Their offsets are set by hand and do not follow a change in the row's layout.
        var heads = box.Group("Heads", 640, 40).Pin(Alignment.Top, 0, -86);
        heads.Text("Place", Look.Term("War_Hang"), Pen.Hint, 90).Pin(Alignment.Left, 34, 0);
        heads.Text("Name", Look.Term("War_Thanhvien"), Pen.Hint.Left, 280).Pin(Alignment.Left, 220, 0);
        heads.Text("Battles", Look.Term("War_Sotran"), Pen.Hint, 110).Pin(Alignment.Right, -190, 0);
        heads.Text("Score", Look.Term("War_Diem"), Pen.Hint, 100).Pin(Alignment.Right, -54, 0);

        // Height and builder both come from ItemStatisticalController, the component that
        // initPopup requires on a cell before filling it.
        popup.verPoolGr = box.PoolColumn("List", 680, 420, ItemStatisticalController.Height, ItemStatisticalController.Layout)
            .WhenEmpty(Look.Term("War_Chuaaichoi"));
        popup.verPoolGr.m_ScrollRect.Node.Pin(Alignment.Bottom, 0, 240);
    });
}
