public sealed partial class PopupBoomAll
{
    [Template(TemplatePath)]
    static Node Layout() => Look.Window<PopupBoomAll>(780, 520, (popup, box) =>
    {
        popup.m_GoContent = box;
        box.Title(Look.Term("Bom"));
        box.CloseButton(popup.onClose);
        // Cells come from ItemBoomEquipController.Layout, the component that Open requires on
        // each. An empty list shows the term given to WhenEmpty.
        popup.m_GridPool = box.PoolGrid("Bombs", 720, 420, new Vector2(336, 120), ItemBoomEquipController.Layout)
            .WhenEmpty(Look.Term("Chuacobom"));
        popup.m_GridPool.Node.At(0, -30);
    }, Entrance.None);
}
