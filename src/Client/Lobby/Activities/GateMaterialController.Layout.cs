public partial class GateMaterialController
{
    /// <summary>
    /// GatePopup receives this method as the builder of one pooled row, so it only creates the
    /// parts and stores them; Init fills them later.
    /// </summary>
    public static Node Layout() => Look.RowCard<GateMaterialController>(540, 80, (gate, card) =>
    {
        gate.level_txt = ActivityLooks.Level(card, Look.Term("Act_Cap"), 100);
        gate.element = card.Picture("Element", size: 44).Pin(Alignment.Left, 134, 0);
        var poison = card.Group("Toxic", 80, 60).Pin(Alignment.Left, 200, 0);
        poison.Picture("Icon", "Images/ActionScene/icon_poison", 30).At(-22, 0);
        gate.toxic_txt = poison.Text("Value", pen: Pen.Small, width: 60).At(16, 0);
        // The clear image covers the whole group, so a press on either the icon or the number
        // opens the explanation.
        poison.Group("Info", 80, 60).Fill().Add<Image>().Tinted(Color.Clear).Clickable(gate.InfoToxic, bounces: false);
        gate.iconPanel = card.Group("Materials", 110, 64).Pin(Alignment.Left, 306, 0).AsRow(6);
        gate.level_Required_txt = ActivityLooks.Join(card, gate.JoinClick);
    });
}
