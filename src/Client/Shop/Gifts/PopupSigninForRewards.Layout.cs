public partial class PopupSigninForRewards
{
    [Template(TemplatePath)]
    static Node Layout() => Look.Window<PopupSigninForRewards>(900, 540, entrance: Entrance.None, fill: (popup, box) =>
    {
        popup.m_GoContent = box;
        box.Title(Look.Term("Diemdanh_Tieude"));
        box.CloseButton(popup.onClose);
        box.Text("Hint", Look.Term("Diemdanh_Huongdan"), Pen.Small with { Color = Look.Lilac }, 820).At(0, 212);
        // SigninReward.Layout builds the cells, which is why fillData can require a SigninReward
        // on each. The cell size here repeats the 112 by 142 that the layout gives its root, so
        // change both together.
        popup.gridPool = box.PoolGrid("Days", 840, 400, new Vector2(112, 142), SigninReward.Layout).WhenEmpty(Look.Term("Diemdanh_Trong"));
        popup.gridPool.Node.At(0, -24);
    });
}
