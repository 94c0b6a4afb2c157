public partial class ItemAvarEnemyController
{
    [Template(TemplatePath)]
    static Node Layout() => Look.Unit<ItemAvarEnemyController>((enemy, root) =>
    {
        root.Size = new Vector2(96, 124);
        // The layout element repeats the root's size as the preferred size, so a parent that
        // arranges its children can reserve 96 by 124.
        root.Add<LayoutElement>(shape => (shape.PreferredWidth, shape.PreferredHeight) = (96, 124));
        var portrait = root.Group("Portrait", 90, 90).Pin(Alignment.Top, 0, -45);
        enemy.icon = portrait.Picture("Icon", size: 78);
        // The frame is larger than the portrait and drawn after it, so it takes the presses for
        // both.
        portrait.Picture("Frame", "Images/Common/Border/round_border1", 90).Clickable(enemy.ItemClick);
        enemy.element = root.Text("Element", pen: Pen.Small with { Size = 18 }, width: 96).Pin(Alignment.Bottom, 0, 14);
    });
}
