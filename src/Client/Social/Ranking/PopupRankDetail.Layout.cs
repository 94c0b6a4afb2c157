public partial class PopupRankDetail
{
    [Template(TemplatePath)]
    static Node Layout() => Look.Window<PopupRankDetail>(1040, 460, entrance: Entrance.None, fill: (popup, box) =>
    {
        popup.m_GoContent = box;
        box.Title(Look.Term("Capbac_Tieude"));
        box.CloseButton(popup.onClose);
        box.Paragraph("Note", Look.Term("Capbac_Ghichu"), Pen.Small, 900).Pin(Alignment.Top, 0, -82);
        // Cells are 180 wide in a row of 960, so at most five show whole and the other groups need
        // scrolling.
        popup.m_Pool = box.PoolRow("Groups", 960, 300, 180, ItemRank.Layout);
        popup.m_Pool.Node.At(0, -40);
    });
}
