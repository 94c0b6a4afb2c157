public sealed partial class PopupTransLevel
{
    [Template(TemplatePath)]
    static Node Layout() => Look.Window<PopupTransLevel>(760, 470, (popup, box) =>
    {
        // OnCreate shrinks this box to nothing and OnStart grows it, which is why the window
        // itself is given Entrance.None.
        popup.m_GoContent = box;
        popup.m_TxtTitle = box.Title("");
        box.CloseButton(popup.onClose);
        var well = box.Panel("Slots", Surface.Well, 680, 250).Pin(Alignment.Top, 0, -172).Node;
        // The left slot gives its level and the right one receives it; Transfer sends their ids in
        // that order.
        popup.m_SlotLeft = Slot(well, "SlotLeft", -190, Look.Term("Vatchuyencap"));
        popup.m_SlotRight = Slot(well, "SlotRight", 190, Look.Term("Vatnhancap"));
        well.Picture("Arrow", Sign.Forward, 72).At(0, 14);
        popup.m_TxtNum = box.Text("Count", pen: Pen.Body, width: 600).Pin(Alignment.Bottom, 0, 138);
        box.Button("Transfer", Look.Term("Chuyencap"), Tone.Orange, popup.onDoSomething).Sized(240, 62).Pin(Alignment.Bottom, 0, 64);
    }, Entrance.None);

    /// <summary>
    /// Builds one slot from three layers over the same frame: the add sign, the item with its level
    /// badge, and the effect.
    /// </summary>
    static SlotTransLevel Slot(Node well, string name, float x, Words caption)
    {
        var frame = well.Picture(name, "Look/slot_gold", 150).At(x, 20);
        var slot = frame.Node.Add<SlotTransLevel>();
        well.Text(name + "Caption", caption, Pen.Small with { Color = Look.Lilac }, 240).At(x, -88);

        slot.m_GoAdd = frame.Node.Group("Add").Fill();
        slot.m_GoAdd.Picture("Plus", Sign.Plus, 64).Clickable(slot.onAddClick);
        // A click area beside the plus picture with the same handler, so a touch doesn't have to
        // hit the sign itself.
        slot.m_GoAdd.ClickArea("Hit", slot.onAddClick);

        slot.m_GoItem = frame.Node.Group("Item").Fill();
        slot.m_BaseItemUI = BaseItemUI.Build<BaseItemUI>(slot.m_GoItem, "Icon", 122);
        // Touching a placed item goes to onItemClick, a different handler from the empty slot's
        // onAddClick.
        slot.m_BaseItemUI.m_ImgBorder!.Clickable(slot.onItemClick, bounces: false);
        var badge = slot.m_GoItem.Picture("Level", "Look/knob_gold", 44).Pin(Alignment.TopLeft, 14, -14);
        slot.m_TxtItemLvl = badge.Node.Text("Value", pen: Pen.Small with { Size = 18 }).Fill(2);

        slot.m_GoAnimation = frame.Node.Puppet("Effect", 0, 0, 0.95f);
        // Uses the effect rig named by UpgradeBoomController, so both screens share one animation.
        slot.m_GoAnimation.Rig.Data = Resources.Load<RigData>(UpgradeBoomController.EffectRig);
        (slot.m_GoAdd.Active, slot.m_GoItem.Active, slot.m_GoAnimation.Node.Active) = (true, false, false);
        // The slot is returned empty: only the add sign is active, with the item and the effect
        // hidden.
        return slot;
    }
}
