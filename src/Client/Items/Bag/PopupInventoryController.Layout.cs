public sealed partial class PopupInventoryController
{
    [Template(TemplatePath)]
    static Node Layout() => Look.Window<PopupInventoryController>(900, 560, (popup, box) =>
    {
        popup.m_GoContent = box;
        box.Title(Look.Term("Lobby_Tuido"));
        box.CloseButton(popup.onClose);

        var bar = box.Group("Tabs", 840, 80).Pin(Alignment.Top, 0, -72);
        var scroll = bar.List("Scroll", 840, 80, Axis.Horizontal, 6).Bare();
        popup.m_TabGroup = scroll.Content;
        // Tabs are made in the order of their ids, both bounds included, so TAB_All has to stay
        // the lowest id and TAB_FRAGMENT the highest.
        for (var tab = TAB_All; tab <= TAB_FRAGMENT; tab++)
            popup.m_TabGroup.TagTab($"Tab{tab}", tab, Look.Term(TabTerm(tab)), 156);

        popup.m_ScrollHelper = bar.Add<ScrollHelper>(helper => helper.m_ScrollRect = scroll);
        var well = box.Panel("Well", Surface.Well, 840, 420).Pin(Alignment.Bottom, 0, 234).Node;
        // The grid builds its cells from ItemInventory.Layout, which gives them the ItemInventory
        // that the filler in OnCreate requires.
        popup.m_GridPool = well.PoolGrid("Grid", 820, 400, new Vector2(ItemInventory.Size, ItemInventory.Size), ItemInventory.Layout)
            .WhenEmpty(Look.Term("Tuidotrong"));
    }, Entrance.None);
}
