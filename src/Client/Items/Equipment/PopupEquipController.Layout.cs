public sealed partial class PopupEquipController
{
    /// <summary>
    /// RowWidth and SmallRowWidth are shared by the rows built here and by the size callbacks in
    /// InitGridPool, so a row and the space its list reserves for it agree. Each list is made 30
    /// wider than its rows.
    /// </summary>
    public const float RowWidth = 685;
    public const float SmallRowWidth = 638;
    public const float HeaderHeight = 80;
    public const float SmallRowHeight = 184;

    /// <summary>
    /// Sets the shelf and, less 10, the lists inside it. The shelf's vertical offset is worked out
    /// from it: -96 - 440 / 2 = -316.
    /// </summary>
    const float ListHeight = 440;
    const float TabWidth = 88;

    /// <summary>
    /// Tabs are laid out in this order, which is not tied to the ids: TabOnClick and OnStart go by
    /// id. TAB_JADE_TABLE and TAB_WEAPON have no entry, and OnStart passes the finished group to
    /// WeaponUi.AddTab.
    /// </summary>
    static readonly (int Id, string Name, string Icon)[] TabLooks =
    [
        (TAB_CHARACTER, "Tab_Hero", "tab_hero"), (TAB_BOOM, "Tab_Bomb", "tab_bomb"), (TAB_PET, "Tab_Pet", "tab_pet"),
        (TAB_AVATAR, "Tab_Costume", "tab_costume"), (TAB_GADGET, "Tab_Gadget", "tab_gadget"),
        (TAB_SYMBOL, "Tab_Symbol", "tab_symbol"), (TAB_UFO, "Tab_Ufo", "tab_ufo"),
    ];

    /// <summary>The template of a general row by its kind, and its size; a header and any other kind take the last.</summary>
    static int ItemTemplate(EquipModel row) => row.barrier != "" ? 4 : row.type switch
    {
        RewardModel.AVATAR => 0,
        RewardModel.BOMB => 1,
        RewardModel.HERO => 2,
        RewardModel.PET => 3,
        _ => 4,
    };

    /// <summary>
    /// These heights must equal the ones that Layout gives to Row for the same template number, or
    /// rows would overlap or leave gaps. A bomb row, for example, is template 1 and 130 high in
    /// both places.
    /// </summary>
    static Vector2 ItemRowSize(EquipModel row) => new(RowWidth, ItemTemplate(row) switch
    {
        0 => 210,
        1 => 130,
        2 => 250,
        3 => 255,
        _ => HeaderHeight,
    });

    /// <summary>
    /// Fills the screen's null! fields while it builds the nodes, so the rest of the class can use
    /// them without checks. Captions, click targets and list callbacks are still unset afterwards;
    /// OnStart supplies them.
    /// </summary>
    [Template(TemplatePath)]
    static Node Layout() => Look.Window<PopupEquipController>(1080, 570, (screen, box) =>
    {
        screen.content = box;
        box.Title(Look.Term("Lobby_Trangbi"));
        box.CloseButton(screen.CloseOnClick, "Button_Equip_Close");
        screen.LayOutHero(box.Panel("Hero", Surface.Well, 318, 490).Pin(Alignment.Left, 179, -22).Node);

        screen.tabGroup = box.Row("TabGroup", 2).Pin(Alignment.TopLeft, 706, -65);
        foreach (var (id, name, icon) in TabLooks)
            Tab(screen.tabGroup, name, id, icon);

        var shelf = box.Panel("Shelf", Surface.Well, 720, ListHeight).Pin(Alignment.TopRight, -374, -96 - ListHeight / 2).Node;
        // The order of these factories is the numbering that ItemTemplate returns: 0 costume, 1
        // bomb, 2 hero, 3 pet, 4 header. Moving one means changing ItemTemplate and ItemRowSize as
        // well. The cell counts must match the step that the row builders pass to setDataPool: 1
        // for pets, 2 for the others.
        screen.m_PoolItem = shelf.PoolColumn("Items", RowWidth + 30, ListHeight - 10, HeaderHeight,
            () => Row<ItemAvatarEquipController>(210, 2, ItemAvatarEquipController.Layout),
            () => Row<ItemBoomEquipController>(130, 2, ItemBoomEquipController.Layout),
            () => Row<ItemHeroEquipControl>(250, 2, ItemHeroEquipControl.Layout),
            () => Row<ItemPetEquipController>(255, 1, ItemPetEquipController.Layout),
            () => HeaderRow(RowWidth)).WhenEmpty(Look.Term("Chuacovatpham"));

        // These panels share the shelf with the main list, so TabOnClick has to switch them on and
        // off by tab.
        screen.panelSymbol = SmallPanel(shelf, "PanelSymbol", out screen.m_PoolSymbol, ItemSymbolController.Layout);
        screen.panelUfo = SmallPanel(shelf, "PanelUfo", out screen.m_PoolUfo, ItemUFOController.Layout);
        screen.m_PanelGadget = PanelGadget.Build(shelf);
    });

    static Node Tab(Node row, string name, int id, string icon)
    {
        var face = row.Group(name, TabWidth, 58).Dress(Look.Art("Images/Common/Tab/tab_3_off"));
        var mark = face.Node.Picture("Icon", $"Images/EquipScene/{icon}", 34).Pin(Alignment.Top, 0, -20);
        // Left without text here; OnStart writes the caption from TabCaption.
        var caption = face.Node.Text("Text", pen: Pen.Small with { Size = 15 }, width: TabWidth - 10).Pin(Alignment.Bottom, 0, 14);
        // The button carries its tab id, by which TabOnClick tells the chosen tab from the others.
        // Its onClick is bound only in OnStart.
        var script = face.Node.Add<TabButton>(made => (made.id, made.idImageTab, made.lable, made.icon) = (id, 3, caption, mark.Node));
        face.Clickable(script.BtnOnClick, bounces: false);
        return face.Node;
    }

    /// <summary>
    /// Builds one pooled row with a fixed number of cells, named Cell0, Cell1 and so on. Each cell
    /// comes from its own call of the factory and must hold a T, as Require asks for one.
    /// </summary>
    static Node Row<T>(float height, int cells, Func<Node> cell) where T : BaseItemEquip =>
        Look.Unit<BaseItemEquipGroup>((group, root) =>
        {
            root.Size = new Vector2(RowWidth, height);
            var across = root.Group("Cells").Fill().AsRow(13, Alignment.Left);
            group.m_ArrayBaseItemEquip = [.. Enumerable.Range(0, cells).Select(i =>
            {
                var made = cell();
                made.SetParent(across);
                made.Name = $"Cell{i}";
                return made.Require<T>();
            })];
            // A row of cells needs this label too, since FillRow sets its visibility on whichever
            // row it is given.
            group.m_TxtBarrier = root.Text("Barrier", pen: Pen.Heading, width: RowWidth - 40).Hidden();
        });

    /// <summary>
    /// A header sets only the label and no cell array, and its text stays visible from the start,
    /// unlike that of a cell row.
    /// </summary>
    static Node HeaderRow(float width) => Look.Unit<BaseItemEquipGroup>((group, root) =>
    {
        root.Size = new Vector2(width, HeaderHeight);
        root.Picture("Line", "Images/Common/Other/Shape").Sized(width - 60, 8).At(0, -26);
        group.m_TxtBarrier = root.Text("Barrier", pen: Pen.Heading, width: width - 40).At(0, 4);
    });

    /// <summary>
    /// Template 0 is a row of cells and 1 is a header, the numbers that InitGridPool picks for both
    /// small lists.
    /// </summary>
    static Node SmallPanel(Node shelf, string name, out VerticalPoolGroup list, Func<Node> cell)
    {
        var panel = shelf.Panel(name, Surface.Well).Fill().Node;
        list = panel.PoolColumn("List", SmallRowWidth + 30, ListHeight - 10, HeaderHeight,
            () => SmallRow(cell), () => HeaderRow(SmallRowWidth)).WhenEmpty(Look.Term("Chuacovatpham"));
        // Stays hidden until TabOnClick selects its tab.
        panel.Active = false;
        return panel;
    }

    /// <summary>
    /// Two cells per row, to match the step of 2 in Symbols and Saucers.
    /// </summary>
    static Node SmallRow(Func<Node> cell) => Look.Unit<BaseItemEquipGroup>((group, root) =>
    {
        root.Size = new Vector2(SmallRowWidth, SmallRowHeight);
        var across = root.Group("Cells").Fill().AsRow(14, Alignment.Left);
        group.m_ArrayBaseItemEquip = [.. Enumerable.Range(0, 2).Select(i =>
        {
            var made = cell();
            made.SetParent(across);
            made.Name = $"Cell{i}";
            return made.Require<BaseItemEquip>();
        })];
        group.m_TxtBarrier = root.Text("Barrier", pen: Pen.Heading, width: SmallRowWidth - 40).Hidden();
    });

    void LayOutHero(Node panel)
    {
        panel.Rays("Rays", 300).Tinted(Look.Gold.WithAlpha(0.35f)).Node.At(0, 90);
        panel.Picture("Plinth", "Images/HomeScene/pedestal").Sized(240, 90).At(0, 10);
        mPlayerControl = panel.Figure("Figure", 1.7f);
        mPlayerControl.Node.At(0, 20);

        var totals = panel.Group("Totals", 296, 40).Pin(Alignment.Bottom, 0, 170);
        txt_atk = Total(totals, "Atk", "icon_atk", -76);
        txt_hp = Total(totals, "Hp", "icon_hp", 76);
        // ProcessInfoAvatar fills these by position: 0 is length, 1 speed and 2 bomb count, so the
        // order must hold.
        infoHero =
        [
            CharacterIndex.Bars(panel, "Length", "LoginC/stat_Power", Tone.Orange, 220).Pin(Alignment.Bottom, 18, 112),
            CharacterIndex.Bars(panel, "Speed", "LoginC/stat_Speed", Tone.Green, 220).Pin(Alignment.Bottom, 18, 72),
            CharacterIndex.Bars(panel, "Count", "LoginC/stat_Bomb", Tone.Blue, 220).Pin(Alignment.Bottom, 18, 32),
        ];

        var x2 = panel.Picture("X2Exp", "Images/EquipScene/x2_exp", 56).Pin(Alignment.TopLeft, 42, -42);
        x2.Clickable(showX2Count);
        iconX2Exp = x2.Node;
        // OnStart shows it when the player's numberX2Exp is above zero.
        iconX2Exp.Active = false;
    }

    static Label Total(Node row, string name, string icon, float x)
    {
        var pill = row.Panel(name, Surface.Pill, 140, 38).At(x, 0).Node;
        pill.Picture("Icon", $"Images/Common/Icon/{icon}", 40).Pin(Alignment.Left, 4, 0);
        return pill.Text("Value", "0", Pen.Body with { Size = 21 }, 90).At(14, 0);
    }

    /// <summary>
    /// Fills a row for all three lists. The cast and Require mean that each list may hold only
    /// EquipModel data and BaseItemEquipGroup rows. The callbacks are set before fillData, so they
    /// are in place when the cells are filled.
    /// </summary>
    void FillRow(Node cell, object data)
    {
        var row = cell.Require<BaseItemEquipGroup>();
        (row.onClickCB, row.onBuyHeroCB, row.onUpgradeCB, row.onUpgradeStarPetCB) = (ItemClick, UnlockHeroCB, UpgradeCB, UpgradeStarPetCB);
        (row.onSymbolClickCB, row.onUFOClickCB) = (ItemSymbolClick, ItemUFOClick);
        var model = (EquipModel)data;
        // Set both ways on each fill, so a reused row does not keep the state of the data it
        // showed before.
        row.m_TxtBarrier.Node.Active = model.barrier != "";
        row.fillData(model);
    }
}
