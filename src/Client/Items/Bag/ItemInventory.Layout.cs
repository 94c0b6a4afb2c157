public sealed partial class ItemInventory
{
    /// <summary>
    /// The bag's grid takes its cell size from this constant too, so a change here resizes both.
    /// </summary>
    public const float Size = 110;

    [Template("Prefabs/Common/ItemInventory")]
    public static Node Layout() => Look.Unit<ItemInventory>((cell, root) =>
    {
        root.Size = new Vector2(Size, Size);
        cell.LayOutIcon(root);
        cell.m_GoPointCenter = root.Group("Center");
        // Unlike the tick, the focus frame and the badge, the cover is not switched off here;
        // fillData does that each time it fills the cell.
        cell.m_LayerMask = root.Group("Cover").Fill(6).Add<Image>().Tinted(Look.Outline.WithAlpha(0.55f)).Node;
        cell.m_TxtNumber = root.Text("Count", pen: Pen.Body.Right with { Size = 20 }).Share(0.06f, 0.02f, 0.93f, 0.34f);
        cell.m_GoTick = root.Picture("Tick", Sign.Check, 30).Tinted(Look.Good).Pin(Alignment.TopRight, -16, -16).Node;
        cell.m_GoFocus = root.Picture("Focus", "Images/Common/Border/round_border5").Fill(-5).Node;
        // Inside the top edge: a grid's viewport would cut off a badge that stood above its first row.
        var badge = root.Panel("Element", Surface.Pill, 78, 26).Pin(Alignment.Top, 0, -18).Node;
        // showTypeElement writes to the label that it finds beneath the badge, so the badge has to
        // keep one.
        badge.Text("Text", pen: Pen.Small with { Size = 15 }).Fill(4, 0, 4, 0);
        cell.m_TypeElement = badge;
        (cell.m_GoTick.Active, cell.m_GoFocus.Active, badge.Active) = (false, false, false);
    });
}
