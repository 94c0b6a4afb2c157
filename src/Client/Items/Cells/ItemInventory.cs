/// <summary>An owned item's cell: its icon, its count or level and a frame that marks it as chosen.</summary>
[Unbuilt]
public class ItemInventory : ItemEventTrigger
{
    public delegate void ItemInventoryDelegate(ItemModel model);

    public Label m_TxtNumber = null!;
    public Node m_GoFocus = null!;
    public ItemInventoryDelegate? m_ClickCB;
    public bool m_NeedFocus;
    public ItemModel? m_ItemModel;

    /// <summary>
    /// Reads 0 until fillData has run, so an unfilled cell compares as item 0.
    /// </summary>
    public int ID => m_ItemModel?.idItem ?? 0;

    /// <summary>A cell of a recycling list.</summary>
    public static Node Layout() => Look.Unit<ItemInventory>((cell, root) =>
    {
        root.Size = new Vector2(100, 100);
        cell.m_GoFocus = root.Panel("Focus", Surface.CardLit).Fill(-8, -8, -8, -8).Hidden().Node;
        cell.LayOutIcon(root);
        cell.m_TxtNumber = root.Text("Count", pen: Pen.Body.Right with { Size = 21 }).Share(0.06f, 0.02f, 0.93f, 0.36f);
        root.Add<Button>(button => button.Feedback = Feedback.None).Clicked.Bind(cell.onClick);
    });

    public void fillData(ItemModel model, bool needFocus, bool needShowTypeElement)
    {
        (m_ItemModel, m_NeedFocus) = (model, needFocus);
        setItemAllTexture(model.type, model.imgId, model.rank);
        // A count of zero or less leaves the label blank, while 3 shows as "3".
        m_TxtNumber.Text = model.number > 0 ? $"{model.number}" : "";
        // A recycled cell may still carry the mark of the item it showed before, so each fill
        // clears it.
        m_GoFocus.Active = false;
    }

    public void onClickCallBack(ItemInventoryDelegate? func) => m_ClickCB = func;

    public void onClick()
    {
        // Without a callback or a model the click ends here, so the focus frame does not move
        // either.
        if (m_ClickCB == null || m_ItemModel == null)
            return;

        m_ClickCB(m_ItemModel);
        if (!m_NeedFocus)
            return;

        m_GoFocus.Active = true;
        // Focus is exclusive among the cells under one parent. Siblings are compared by item id,
        // not by instance, so a sibling showing the same id keeps its mark as it is. Children
        // without this component yield null and are skipped.
        foreach (var other in Node.Parent!.Children.Select(sibling => sibling.Get<ItemInventory>()))
        {
            if (other != null && other.ID != ID)
                other.m_GoFocus.Active = false;
        }
    }
}
