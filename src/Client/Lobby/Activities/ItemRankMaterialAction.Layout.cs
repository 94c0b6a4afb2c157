public partial class ItemRankMaterialAction
{
    const float Size = 50;

    [Template(TemplatePath)]
    static Node Layout() => Look.Unit<ItemRankMaterialAction>((icon, root) =>
    {
        root.Size = new Vector2(Size);
        root.Add<LayoutElement>(shape => (shape.PreferredWidth, shape.PreferredHeight) = (Size, Size));
        // The icon is 50 - 10 = 40 wide, which leaves 5 on each side inside the border drawn after
        // it.
        icon.iconMaterial = root.Picture("Icon", size: Size - 10);
        icon.border = root.Picture("Border", size: Size);
    });
}
