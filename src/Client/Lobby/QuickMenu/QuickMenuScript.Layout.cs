public partial class QuickMenuScript
{
    [Template(TemplatePath)]
    static Node Layout() => Look.Window<QuickMenuScript>(940, 520, (menu, box) =>
    {
        // OnCreate grows this node in and onClose shrinks it out.
        menu.m_GoContent = box;
        box.Title(Look.Term("Lobby_Camnang"));
        box.CloseButton(menu.onClose);
        menu.m_PoolLeft = box.PoolColumn("Groups", 260, 436, 62, () => Look.TagCell(Pen.Body with { Size = 22 })).At(-312, -14);
        // The 98 repeats the row size given to RowCard in ItemQuickMenuScript.Layout, so change
        // both together.
        menu.m_PoolRight = box.PoolColumn("Entries", 612, 436, 98, ItemQuickMenuScript.Layout).At(136, -14);
    }, Entrance.Grow);
}
