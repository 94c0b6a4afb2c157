public partial class ItemAvarEnemyController
{
    public const float Width = 84;
    const float Height = 92;

    [Template(TemplatePath)]
    static Node Layout() => Look.Unit<ItemAvarEnemyController>((enemy, root) =>
    {
        root.Size = new Vector2(Width, Height);
        root.Add<LayoutElement>(shape => (shape.PreferredWidth, shape.PreferredHeight) = (Width, Height));
        var portrait = root.Group("Portrait", 70, 70).Pin(Alignment.Top, 0, -35);
        enemy.icon = portrait.Picture("Icon", size: 60);
        portrait.Picture("Frame", "Images/Common/Border/round_border1", 70).Clickable(enemy.ItemClick);
        enemy.element = root.Text("Element", pen: Pen.Small with { Size = 16 }, width: Width).Pin(Alignment.Bottom, 0, 10);
    });
}
