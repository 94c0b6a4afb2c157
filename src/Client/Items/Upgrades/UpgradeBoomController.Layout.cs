public sealed partial class UpgradeBoomController
{
    /// <summary>The rig of the upgrade effect, which other screens play too.</summary>
    public const string EffectRig = "Rig/Effect/Upgrade/Upgrade_SkeletonData";

    /// <summary>
    /// The window's height of 570 less the area's margins of 90 and 26 leaves 454, so the wells
    /// fill the area exactly.
    /// </summary>
    const float PanelHeight = 454;
    const float MaterialSlot = 84;

    // Four material slots about the bomb, each with its share below it.
    static readonly Vector2[] MaterialPlaces = [new(-122, 168), new(122, 168), new(-122, 56), new(122, 56)];

    /// <summary>
    /// showYourSelf opens the popup by this same path, so the two must stay equal.
    /// </summary>
    [Template(TemplatePath)]
    static Node Layout() => Look.Window<UpgradeBoomController>(1080, 570, (popup, box) =>
    {
        // The sliding in fillData and CloseOnClick moves this box.
        popup.content = box;
        box.Title(Look.Term("Nangcap"));
        box.CloseButton(popup.CloseOnClick);
        var tabs = box.Row("Tabs", 6).Pin(Alignment.TopLeft, 203, -60);
        // TabOnClick receives these ids and compares them, so they must be the TAB constants and
        // not positions in the array.
        popup.tabGroup = [tabs.TagTab("Tab_Bomb", TAB_BOMB, Look.Term("Bom")), tabs.TagTab("Tab_Gadget", TAB_GADGET, Look.Term("Phukien"))];

        var area = box.Group("Area").Fill(22, 90, 22, 26);
        // Holds only the two side wells. The forge between them is a child of the area, so
        // TabOnClick has to switch both.
        popup.m_GoUpgradeBoom = area.Group("PanelBomb").Fill();
        // A pinned offset is measured to the middle: half of 372 is 186, which puts the well flush
        // with the edge. The other wells follow the same rule.
        var bombs = popup.m_GoUpgradeBoom.Panel("Bombs", Surface.Well, 372, PanelHeight).Pin(Alignment.Left, 186, 0).Node;
        popup.gridPoolBoom = Grid(bombs, "List", 362, new Vector2(336, 120), ItemBoomEquipController.Layout, Look.Term("Chuacobom"));
        var materials = popup.m_GoUpgradeBoom.Panel("Materials", Surface.Well, 270, PanelHeight).Pin(Alignment.Right, -135, 0).Node;
        popup.gridPoolInventoryUpgrade = Grid(materials, "List", 260, new Vector2(ItemInventory.Size), ItemInventory.Layout, Look.Term("Chuaconguyenlieu"));

        // The forge and the exchange take the same place, so only one of them may be active at a
        // time.
        popup.panelSlot = area.Panel("Forge", Surface.Well, 370, PanelHeight).At(52, 0).Node;
        popup.LayOutForge(popup.panelSlot);
        popup.panelShop = area.Panel("Exchange", Surface.Well, 370, PanelHeight).At(52, 0).Node;
        popup.LayOutExchange(popup.panelShop);
        popup.panelShop.Active = false;

        popup.m_UpgradeGadget = UpgradeGadgetLayout(area);
    });

    /// <summary>
    /// Puts an InventoryManager on the grid's own node, so that the controller reaches the grid
    /// through gridPoolControl and can switch it by the manager's node.
    /// </summary>
    static InventoryManager Grid(Node well, string name, float width, Vector2 cell, Func<Node> layout, Words empty)
    {
        var grid = well.PoolGrid(name, width, PanelHeight - 10, cell, layout).WhenEmpty(empty);
        return grid.Node.Add<InventoryManager>(manager => manager.gridPoolControl = grid);
    }

    void LayOutForge(Node forge)
    {
        forge.Rays("Rays", 260).Tinted(Look.Gold.WithAlpha(0.3f)).Node.At(0, 112);
        var bomb = forge.Picture("BombSlot", "Look/slot_gold", 128).At(0, 112);
        // A clear image that serves as the bomb slot's iconMaterial. The slot shows, hides and
        // tests this node, and the bomb's figure, being its child, appears and vanishes with it.
        var view = bomb.Node.Group("View").Fill().Add<Image>().Tinted(Color.Clear);
        // The view covers the frame, and it is the frame that takes the touch.
        view.TakesInput = false;
        var figure = view.Node.Group("Bomb").At(0, -6).Add<CanvasAvatarUI>();
        figure.aniBomb = figure.Node.Puppet("Rig", scale: 1.6f);
        itemUpgrade = SlotOf(bomb, view, figure);

        // The two arrays run in step: label i shows the share of slot i, and ProcessPercent relies
        // on that.
        slotMaterials = new SlotUpgradeController[MaterialPlaces.Length];
        txtMaterials = new Label[MaterialPlaces.Length];
        for (var i = 0; i < MaterialPlaces.Length; i++)
        {
            var (frame, icon, _) = forge.Slot($"Material{i}", Tone.Blue, size: MaterialSlot);
            frame.At(MaterialPlaces[i].X, MaterialPlaces[i].Y);
            slotMaterials[i] = SlotOf(frame, icon, null);
            // Half a slot is 42, so an offset of 54 puts the label's middle 12 below the slot's
            // edge. For the first slot, at height 168, that is 114.
            txtMaterials[i] = forge.Text($"Share{i}", pen: Pen.Small with { Color = Look.Good }, width: 110).At(MaterialPlaces[i].X, MaterialPlaces[i].Y - 54);
        }

        var (luckyFrame, luckyIcon, _) = forge.Slot("Lucky", Tone.Green, size: 76);
        luckyFrame.At(0, 8);
        luckyFrame.Node.Picture("Clover", "Images/Common/Icon/icon_star", 24).Pin(Alignment.TopRight, -12, -12);
        itemLucky = SlotOf(luckyFrame, luckyIcon, null);

        aniUpgrade = forge.Puppet("Animation", 0, 112, 1.3f);
        // Loaded once here and kept hidden until Upgraded plays it on a reply.
        aniUpgrade.Rig.Data = Resources.Load<RigData>(EffectRig);
        aniUpgrade.Node.Active = false;

        var figures = forge.Group("Figures", 330, 110).AsColumn(4).At(0, -90);
        txt_Curr_Lvl = Figure(figures, "Level", Look.Term("Capdangco"), null);
        txt_Percent = Figure(figures, "Percent", Look.Term("Tilethanhcong"), null);
        txt_Cost = Figure(figures, "Cost", Look.Term("Chiphi"), "Images/Common/Icon/gold");
        forge.Button("Upgrade", Look.Term("Nangcap"), Tone.Green, UpgradeClick).Sized(220, 58).At(0, -190);
    }

    /// <summary>
    /// Makes a frame into a slot that starts empty: Filled reads whether the view is active, so the
    /// view must be hidden here. The figure is given only for the bomb, and InitSlot draws a bomb
    /// only where there is one.
    /// </summary>
    static SlotUpgradeController SlotOf(Image frame, Image view, CanvasAvatarUI? figure)
    {
        view.Node.Active = false;
        var slot = frame.Node.Add<SlotUpgradeController>(made => (made.iconMaterial, made.iconBoom) = (view, figure));
        // An empty slot has nothing to give back, so it takes a touch only while filled.
        frame.Clickable(slot.SlotClick).LooksSameWhenOff().Interactable = false;
        return slot;
    }

    /// <summary>
    /// Builds a row of caption, optional icon and value, and returns just the value's label, as
    /// nothing else in the row changes later.
    /// </summary>
    static Label Figure(Node column, string name, Words caption, string? icon)
    {
        var row = column.Group(name, 330, 32);
        row.Text("Caption", caption, Pen.Small.Left with { Color = Look.Lilac }, 170).Pin(Alignment.Left, 95, 0);
        if (icon != null)
            row.Picture("Icon", icon, 28).Pin(Alignment.Left, 200, 0);
        // The value is 110 wide, so at 250 it starts at 195. The icon reaches 214, so beside one
        // the value moves to 274 and starts at 219.
        return row.Text("Value", "0", Pen.Body.Left with { Size = 22 }, 110).Pin(Alignment.Left, icon == null ? 250 : 274, 0);
    }

    /// <summary>
    /// Fills the exchange's fields, which ResetInfoShop writes to when the popup closes. They must
    /// therefore exist even while the panel stays hidden.
    /// </summary>
    void LayOutExchange(Node panel)
    {
        var list = panel.PoolGrid("List", 360, 200, new Vector2(ItemInventory.Size), ItemInventory.Layout).WhenEmpty(Look.Term("Chuaconguyenlieu"));
        list.Node.At(0, 118);
        gridPoolInventoryShop = list.Node.Add<InventoryManager>(manager => manager.gridPoolControl = list);
        txt_Name = panel.Text("Name", pen: Pen.Heading, width: 330).At(0, -8);
        txt_Desc = panel.Paragraph("Desc", pen: Pen.Small, width: 330).At(0, -44);
        var price = panel.Row("Price", 6).At(0, -84);
        price.Picture("Icon", "Images/Common/item_atomic", 30);
        txt_Automic = price.Word("Value", "0");
        var count = panel.Row("Count", 10).At(0, -124);
        subBtn = count.RoundButton("Sub", Sign.Minus, Tone.Red, SubClick, 40);
        txt_SL = count.Word("Value", "0");
        addBtn = count.RoundButton("Add", Sign.Plus, Tone.Green, AddClick, 40);
        txt_TotalAutomic = panel.Text("Total", pen: Pen.Body with { Color = Look.Gold }, width: 200).At(0, -160);
        // The button has no caption of its own; ChooseExchange writes the word for buying or
        // selling.
        var buy = panel.Button("Buy", Tone.Orange, BuyClick).Sized(200, 52).At(0, -202);
        (buyBtn, txt_Btn) = (buy.Node, buy.Label);
    }

    static UpgradeGadget UpgradeGadgetLayout(Node area)
    {
        var root = area.Group("PanelGadget").Fill();
        var panel = root.Add<UpgradeGadget>();
        // This field gets the root of the whole gadget tab, with the list on the right as well as
        // the chosen gadget.
        panel.m_PanelLeft = root;
        var chosen = root.Panel("Chosen", Surface.Well, 372, PanelHeight).Pin(Alignment.Left, 186, 0).Node;
        chosen.Rays("Rays", 260).Tinted(Look.Gold.WithAlpha(0.3f)).Node.At(0, 120);
        chosen.Picture("Stand", "Look/slot_gold", 140).At(0, 120);
        panel.m_BaseItemUI = BaseItemUI.Build<BaseItemUI>(chosen, "Icon", 112).At(0, 120);
        panel.m_GoAnimation = chosen.Puppet("Effect", 0, 120, 1.3f);
        panel.m_GoAnimation.Rig.Data = Resources.Load<RigData>(EffectRig);
        panel.m_GoAnimation.Node.Active = false;

        var figures = chosen.Group("Figures", 330, 70).AsColumn(4).At(0, -6);
        panel.m_TxtCurrentLevel = Figure(figures, "Level", Look.Term("Capdangco"), null);
        panel.m_TxtGold = Figure(figures, "Cost", Look.Term("Chiphi"), "Images/Common/Icon/gold");
        chosen.Button("Action", Look.Term("Nangcap"), Tone.Green, panel.onUpgrade).Sized(220, 46).At(0, -190);

        var list = root.Panel("Gadgets", Surface.Well, 652, PanelHeight).Pin(Alignment.Right, -326, 0).Node;
        // The cell size must equal the root size set in GadgetItem.Layout.
        panel.m_GridPool = list.PoolGrid("List", 640, PanelHeight - 10, new Vector2(250, 132), GadgetItem.Layout);
        panel.m_TxtNothing = list.Paragraph("Nothing", pen: Pen.Hint, width: 460);
        // Starts hidden; TabOnClick shows the panel when the gadget tab is chosen.
        root.Active = false;
        return panel;
    }
}
