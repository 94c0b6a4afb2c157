/// <summary>One purchase link of <see cref="PopupBuy"/>.</summary>
public sealed class ItemBuy : Component
{
    public const string TemplatePath = "Prefabs/ShopIAP/ItemBuy";

    public Label label = null!;
    public Button btn = null!;

    [Template(TemplatePath)]
    static Node Layout() => Look.Unit<ItemBuy>((row, root) =>
    {
        // The width is 620 - 40 = 580, which leaves the 20 that the popup's group keeps free on
        // each side; the height is what initData counts for each row.
        root.Size = new Vector2(PopupBuy.Width - 40, PopupBuy.RowHeight);
        row.btn = root.Button("Button", Tone.Blue).Fill(4);
        // The button's own label, so initData sets the title and the click on one control.
        row.label = row.btn.Label;
    });
}
