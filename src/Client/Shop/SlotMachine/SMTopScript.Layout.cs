public partial class SMTopScript
{
    /// <summary>The ranking panel "Top", made inside the machine's content, where it waits behind the machine's body.</summary>
    public static SMTopScript Build(Node content)
    {
        // The position equals v2_close, so onClose brings the panel back to where it was built. A
        // change to one needs the same change to the other.
        var panel = content.Panel("Top", Surface.Frame, 340, 460).At(0, -25).Node;
        var top = panel.Add<SMTopScript>();
        // m_Go is the node that onExtend and onClose move.
        top.m_Go = panel;
        top.m_TxtTitle = panel.Text("Title", Look.Term("SM_Xephang"), Pen.Heading, 260).Pin(Alignment.Top, -8, -34);
        panel.RoundButton("Close", Sign.Back, Tone.Orange, top.onClose, 44).Pin(Alignment.TopRight, -34, -34);
        top.m_Pool = panel.PoolColumn("Rows", 300, 370, 56, Row).WhenEmpty(Look.Term("SM_Chuacoai"));
        top.m_Pool.Node.At(0, -30);
        return top;
    }

    static Node Row() => Look.Unit<SMTopCellScript>((row, root) =>
    {
        // Even rows take the first sprite and odd rows the second, the reverse of the pay table's
        // order.
        row.m_SprBgr = [Look.Art(Surface.Card), Look.Art(Surface.CardLit)];
        row.m_ImgBgr = root.Panel("Bgr", Surface.Card).Fill();
        row.m_TxtName = root.Text("Name", pen: Pen.Small.Left, width: 170).Pin(Alignment.Left, 98, 0);
        var gem = root.Row("Gem", 4).Pin(Alignment.Right, -60, 0);
        gem.Picture("Icon", "Images/Common/Icon/gem", 26);
        row.m_TxtGem = gem.Word("Value", "0", Pen.Small with { Color = Look.Gold });
    });
}
