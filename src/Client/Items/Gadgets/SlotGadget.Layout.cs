public sealed partial class SlotGadget
{
    public static SlotGadget Build(Node parent, int id, float size)
    {
        var frame = parent.Picture($"Slot{id}", "Look/slot_violet", size);
        // The id is set in the initializer passed to Add, together with the creation of the
        // component. It is the key into PlayerAvatar.GADGET and the unlock table; PanelGadget
        // numbers its slots from 1.
        var slot = frame.Node.Add<SlotGadget>(made => made.Id = id);

        slot.m_GoAdd = frame.Node.Group("Add").Fill();
        slot.m_GoAdd.Picture("Plus", "Images/EquipScene/slot_add", size * 0.5f).Clickable(slot.onClickAdd);
        // The plus covers only half the slot's size, so a separate hit area leads to the same
        // handler.
        slot.m_GoAdd.ClickArea("Hit", slot.onClickAdd);

        slot.m_GoItem = frame.Node.Group("Item").Fill();
        slot.m_BaseItemUI = BaseItemUI.Build<BaseItemUI>(slot.m_GoItem, "Icon", size - 16);
        slot.m_BaseItemUI.m_ImgBorder!.Clickable(slot.onClickItem, bounces: false);
        var badge = slot.m_GoItem.Picture("Level", "Look/knob_gold", 36).Pin(Alignment.TopLeft, 10, -10);
        slot.m_TxtLvlGadget = badge.Node.Text("Value", pen: Pen.Small with { Size = 16 }).Fill(2);

        slot.m_GoLock = frame.Node.Group("Lock").Fill();
        slot.m_GoLock.Add<Image>().Tinted(Look.Outline.WithAlpha(0.6f));
        slot.m_GoLock.Picture("Padlock", "Images/EquipScene/slot_lock", size * 0.5f).At(0, 12);
        slot.m_TxtLvlUnlock = slot.m_GoLock.Text("Level", pen: Pen.Small with { Size = 18 }, width: size - 10).At(0, -34);

        // The three faces start hidden; fillData decides which one to show, so a slot stays blank
        // until its panel calls showYourself.
        slot.m_GoAdd.Active = slot.m_GoItem.Active = slot.m_GoLock.Active = false;
        return slot;
    }
}
