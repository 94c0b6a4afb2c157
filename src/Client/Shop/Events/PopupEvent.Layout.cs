public partial class PopupEvent
{
    [Template(TemplatePath)]
    static Node Layout() => Look.Window<PopupEvent>(1040, 540, entrance: Entrance.None, fill: (popup, box) =>
    {
        popup.m_GoContent = box;
        box.Title(Look.Term("Sukien_Tieude"));
        box.CloseButton(popup.onClose);
        popup.m_PoolLeft = box.PoolColumn("Tags", 250, 460, 84, TagEvent.Layout).WhenEmpty(Look.Term("Hientaikhongcosukiennao"));
        popup.m_PoolLeft.Node.At(-375, -20);
        // The order of these templates must match HeaderFirst, HeaderOwn, StepRow and HeaderOther
        // in PopupEvent, because KindOf's result is used as the index for getCellPrefab.
        popup.m_PoolRight = box.PoolColumn("Steps", 690, 460, ItemEventReward.Height,
            Event1.Layout, ItemEventInfo.Layout, ItemEventReward.Layout, EventDefault.Layout).WhenEmpty(Look.Term("Sukien_Trong"));
        popup.m_PoolRight.Node.At(135, -20);
        // This copy and the next aren't shown: SizeOf fills them with an item and measures them.
        popup.m_PreItemEventInfo = Hidden<ItemEventInfo>(box, ItemEventInfo.Layout());
        popup.m_PreEventDefault = Hidden<EventDefault>(box, EventDefault.Layout());
    });

    /// <summary>
    /// The cell goes under the window's box, switched off, and its component is returned for the
    /// popup to keep.
    /// </summary>
    static T Hidden<T>(Node box, Node cell) where T : Component
    {
        cell.SetParent(box);
        cell.Active = false;
        return cell.Require<T>();
    }
}
