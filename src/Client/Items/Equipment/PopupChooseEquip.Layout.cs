public sealed partial class PopupChooseEquip
{
    [Template(TemplatePath)]
    static Node Layout() => Look.Window<PopupChooseEquip>(760, 540, (popup, box) =>
    {
        popup.m_GoContent = box;
        box.Title(Look.Term("Chonvatphamchientran"), 440);
        box.CloseButton(popup.CloseClick);
        var slots = box.Row("Slots", 40).Pin(Alignment.Top, 0, -120);
        // The order is the slot number used everywhere: in the click handler, in the chosen ids
        // and in the server's answer.
        popup.slotEquips = [Slot(slots, popup, 0), Slot(slots, popup, 1)];
        var well = box.Panel("Well", Surface.Well, 700, 300).Pin(Alignment.Bottom, 0, 176).Node;
        popup.m_GridPool = well.PoolGrid("Grid", 680, 280, new Vector2(ItemInventory.Size, ItemInventory.Size), ItemInventory.Layout)
            .WhenEmpty(Look.Term("Chuacovatphamchientran"));
    }, Entrance.Grow);

    /// <summary>A slot: an empty look behind the chosen item's picture, which starts with none.</summary>
    static Image Slot(Node row, PopupChooseEquip popup, int index)
    {
        var frame = row.Picture($"Slot{index}", "Look/slot_orange", 120);
        frame.Node.Picture("Empty", "Images/EquipScene/slot_add", 50).Tinted(Color.White.WithAlpha(0.35f));
        // Added after the empty mark so that it lies over it. It starts clear, which lets the mark
        // show through until an item is drawn.
        var item = frame.Node.Picture("Item").Fill(16).Tinted(Color.Clear);
        // The click belongs to the item's picture even while that is clear. The index is a
        // parameter of this call, so each slot's handler keeps its own number.
        item.Clickable(() => popup.slotClick(index), bounces: false);
        return item;
    }
}
