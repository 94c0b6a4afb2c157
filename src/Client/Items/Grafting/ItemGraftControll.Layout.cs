public sealed partial class ItemGraftControll
{
    public static Node Layout() => Look.Unit<ItemGraftControll>((cell, root) =>
    {
        root.Size = new Vector2(180, 190);
        cell.bgrItem = root.Picture("Background", Hidden).Fill();
        cell.bgrItem.Mode = ImageMode.Sliced;
        cell.bgrItem.Clickable(cell.ItemClick, bounces: false);
        cell.iconItem = BaseItemUI.Build<BaseItemUI>(root, "Icon", 110).At(0, 22);
        // The border lies over the background and would take the tap; with its input off, the
        // whole cell answers through ItemClick.
        cell.iconItem.m_ImgBorder!.TakesInput = false;
        cell.nameItem = root.Text("Name", pen: Pen.Small, width: 164).At(0, -64);
    });

    /// <summary>
    /// Cells start out with the unselected background, and InitData picks the right one for each
    /// record.
    /// </summary>
    const string Hidden = GraftSceneController.Hidden;
}
