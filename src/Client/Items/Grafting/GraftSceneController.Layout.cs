public sealed partial class GraftSceneController
{
    const float ListHeight = 440;
    static readonly Vector2 CellSize = new(180, 190);

    [Template(TemplatePath)]
    static Node Layout() => Look.Window<GraftSceneController>(1080, 570, (popup, box) =>
    {
        popup.content = box;
        box.Title(Look.Term("Ghepdo"));
        box.CloseButton(popup.CloseClick);
        popup.tabGroups = box.Row("Tabs", 6).Pin(Alignment.TopLeft, 40, -60);
        // With the pivot on the left edge, the row keeps its start in place however many tabs
        // InitTab adds.
        popup.tabGroups.Pivot = new Vector2(0, 0.5f);

        // The vertical offset is the 96 left for title and tabs plus half the height: -96 - 220 =
        // -316. The horizontal 322 is half the width of 600 plus a margin of 22, which the forge
        // mirrors on the right with 205 + 22 = 227.
        var shelf = box.Panel("Shelf", Surface.Well, 600, ListHeight).Pin(Alignment.TopLeft, 322, -96 - ListHeight / 2).Node;
        popup.gridview = shelf.PoolGrid("Grid", 590, ListHeight - 10, CellSize, ItemGraftControll.Layout).WhenEmpty(Look.Term("Khongcocongthuc"));

        var forge = box.Panel("Forge", Surface.Well, 410, ListHeight).Pin(Alignment.TopRight, -227, -96 - ListHeight / 2).Node;
        forge.Rays("Rays", 250).Tinted(Look.Gold.WithAlpha(0.3f)).Node.At(0, 120);
        forge.Picture("Stand", "Look/slot_gold", 150).At(0, 120);
        popup.itemSelected = BaseItemUI.Build<BaseItemUI>(forge, "Chosen", 120).At(0, 120);
        forge.Text("Hint", Look.Term("Chonmondeghep"), Pen.Hint, 360).At(0, 28);
        var souls = forge.Row("Souls", 12).At(0, -60);
        // Four slots are built; InitSlotComponent draws no more groups than there are slots here.
        popup.slotComponents = [.. Enumerable.Range(0, 4).Select(i => Soul(souls, i))];
        forge.Button("Graft", Look.Term("Ghepngay"), Tone.Orange, popup.GraftItemClick).Sized(220, 58).At(0, -170);
    }, Entrance.Drop);

    static SlotSoulGraft Soul(Node row, int index)
    {
        var (frame, icon, count) = row.Slot($"Soul{index}", Tone.Violet, size: 84);
        var slot = frame.Node.Add<SlotSoulGraft>();
        (slot.icon, slot.numbSoulGraft) = (icon, count);
        // The mask is the icon's own node, so hiding it hides the picture until InitSlot shows it
        // again.
        slot.maskIcon = icon.Node;
        slot.maskIcon.Active = false;
        return slot;
    }

    /// <summary>
    /// A separate template because the number of tabs is known only when the server answers.
    /// InitTab clones it and replaces the id 0 given here.
    /// </summary>
    [Template(TabPath)]
    static Node TabLayout()
    {
        var root = new Node("TabGraft") { Size = new Vector2(170, 52) };
        root.TagTab("Tab", 0, width: 170).Node.At(0, 0);
        return root;
    }
}
