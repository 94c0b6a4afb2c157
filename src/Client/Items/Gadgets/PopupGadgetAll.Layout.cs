public sealed partial class PopupGadgetAll
{
    [Template(TemplatePath)]
    static Node Layout() => Look.Window<PopupGadgetAll>(860, 520, (popup, box) =>
    {
        popup.m_GoContent = box;
        box.Title(Look.Term("Phukien"));
        box.CloseButton(popup.onClose);
        // The cells come from GadgetItem.Layout, which is why Open can require a GadgetItem on
        // each one it fills.
        popup.m_GridPool = box.PoolGrid("Gadgets", 800, 420, new Vector2(250, 132), GadgetItem.Layout)
            .WhenEmpty(Look.Term("Bankhongcophukiennao"));
        popup.m_GridPool.Node.At(0, -30);
    }, Entrance.None);
}
