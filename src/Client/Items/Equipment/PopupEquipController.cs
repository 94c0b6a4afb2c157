/*
 * Runs the equipment popup from opening to closing. OnStart asks for expired lists, binds the tabs
 * and list callbacks, then calls TabOnClick, which shows the right panel and fills its list with
 * the rows from getDataShow. Rows are EquipModel objects: either a header, with text in barrier,
 * or a strip of cells cut by setDataPool. Two outfits are kept beside the player's own:
 * listAvatarCurr, which the costume tab and changeHero read, and listAvatarShow, from which
 * ProcessInfoAvatar draws the figure and totals. InitGridPool must run before the first tab is
 * selected.
 */
using Port.UI;

/// <summary>
/// The equipment screen: what the hero wears, in tabs of heroes, bombs, pets, costumes, gadgets, symbols and saucers, with
/// the live figure and its totals. A change is worn at once and then sent whole; the growth answers come back here.
/// </summary>
public sealed partial class PopupEquipController : GameStateListener
{
    public const string TemplatePath = "Prefabs/ShopScene/PopupEquip";

    public const int TAB_CHARACTER = 0;
    public const int TAB_BOOM = 1;
    public const int TAB_PET = 2;
    public const int TAB_AVATAR = 3;
    public const int TAB_JADE_TABLE = 4;
    public const int TAB_GADGET = 5;
    public const int TAB_SYMBOL = 6;
    public const int TAB_UFO = 7;
    public const int TAB_WEAPON = 8;

    /// <summary>
    /// Passed to setDataCache with the symbol and saucer lists, so reopening the screen soon after
    /// does not ask for them again.
    /// </summary>
    const int CacheSeconds = 5;
    const int HeroShop = RewardModel.HERO;
    const string LockedColor = "#34B9D5";

    /// <summary>
    /// The null! fields from here on are filled by Layout and have no value before it has run.
    /// </summary>
    public CanvasAvatarUI mPlayerControl = null!;
    public VerticalPoolGroup m_PoolItem = null!;
    public VerticalPoolGroup m_PoolSymbol = null!;
    public VerticalPoolGroup m_PoolUfo = null!;
    public Label txt_hp = null!;
    public Label txt_atk = null!;
    public CharacterIndex[] infoHero = [];
    public Node tabGroup = null!;
    public Node content = null!;
    public Node iconX2Exp = null!;
    public PanelGadget m_PanelGadget = null!;
    public Node panelSymbol = null!;
    public Node panelUfo = null!;
    public int currTab;

    /// <summary>
    /// The outfit as it was at the last tab click. changeHero takes the replaced hero and costume
    /// from it, and Costumes takes the hero whose costumes to list.
    /// </summary>
    readonly PlayerAvatar listAvatarCurr = new();
    /// <summary>
    /// The outfit that the figure and the totals display. It is reset from the player's own on each
    /// tab click.
    /// </summary>
    readonly PlayerAvatar listAvatarShow = new();

    static UserModel User => UserModel.getInstance();

    static DatabaseModel Tables => DatabaseModel.getInstance();

    static UserInventoryModel Owned => User.inventory;

    static K2Socket1 Session => Game.GetInstance().session;

    /// <summary>
    /// The tab is assigned after OpenPopup returns, and OnStart is what reads it, so OnStart has to
    /// run later than this assignment. Otherwise the screen would open on tab 0.
    /// </summary>
    public static void showYourSelf(int tabId) => Util.OpenPopup<PopupEquipController>(TemplatePath).currTab = tabId;

    /// <summary>
    /// Returns a term key, not display text; OnStart passes it through Terms.Get. Ids without a
    /// caption here, such as TAB_WEAPON, give an empty string.
    /// </summary>
    public static string TabCaption(int tab) => tab switch
    {
        TAB_CHARACTER or TAB_JADE_TABLE => "Nhanvat",
        TAB_BOOM => "Bom",
        TAB_PET => "Thucung",
        TAB_AVATAR => "Title_Trangphuc",
        TAB_GADGET => "Phukien",
        TAB_SYMBOL => "Danhhieu",
        TAB_UFO => "ufo",
        _ => "",
    };

    /// <summary>
    /// The argument must be a boxed int, as the unboxing cast accepts nothing else; OnStart passes
    /// the button's id.
    /// </summary>
    public void TabOnClick(object tabId)
    {
        currTab = (int)tabId;
        // Both outfits start again from what the player wears, so anything only tried on in the
        // last tab is dropped.
        listAvatarCurr.setData(User.mAvatar.arrAvatar);
        listAvatarShow.setData(User.mAvatar.arrAvatar);
        foreach (var tab in Tabs)
        {
            if (tab.id == currTab)
                tab.TabShowImage();
            else
                tab.TabHideImage();
        }

        // Everything optional is hidden first and the switch below shows only what the tab needs,
        // so no case has to know which tab was open before.
        m_PanelGadget.hideYourself();
        WeaponUi.Hide();
        panelSymbol.Active = panelUfo.Active = false;
        // Symbols and weapons do without the main list. For gadgets it is given no rows, because
        // getDataShow returns an empty list for that tab.
        m_PoolItem.Node.Active = currTab is not (TAB_SYMBOL or TAB_WEAPON);
        if (m_PoolItem.Node.Active)
            m_PoolItem.setAdapter(getDataShow(currTab), toFirst: true);

        switch (currTab)
        {
            case TAB_PET:
                GuideManager.getInstance().initGuideScene("Tab_Pet");
                break;
            case TAB_GADGET:
                m_PanelGadget.showYourself();
                break;
            case TAB_SYMBOL:
                panelSymbol.Active = true;
                m_PoolSymbol.setAdapter(getDataShow(TAB_SYMBOL), toFirst: true);
                break;
            case TAB_UFO:
                panelUfo.Active = true;
                m_PoolUfo.setAdapter(getDataShow(TAB_UFO), toFirst: true);
                break;
            case TAB_WEAPON:
                // Weapons are shown through the gadget panel, which is why that panel is passed
                // along after being hidden above.
                WeaponUi.Show(m_PanelGadget);
                break;
        }
    }

    /// <summary>The rows of a tab: what the player owns first, then fragments, then what is still to be had, each under a header.</summary>
    public List<EquipModel> getDataShow(int tab) => tab switch
    {
        TAB_CHARACTER => OwnedThenOthers(Owned.getListItem(RewardModel.HERO), Tables.dataHero.Values, "Nhanvatchuasohuu"),
        TAB_BOOM => OwnedThenOthers(Owned.getListItem(RewardModel.BOMB), Tables.dictBomb.Values, "Bomchuasohuu"),
        TAB_PET => Pets(),
        TAB_AVATAR => Costumes(),
        TAB_SYMBOL => Symbols(),
        TAB_UFO => Saucers(),
        _ => [],
    };

    /// <summary>
    /// Cuts the list into rows of at most step items: 5 items with step 2 give rows of 2, 2 and 1.
    /// The row takes the type of its first item, from which ItemTemplate picks the template, so a
    /// list should hold one kind. The empty barrier marks the row as cells. An empty list gives no
    /// rows, and step must be at least 1.
    /// </summary>
    public List<EquipModel> setDataPool(List<ItemModel> list, int step) =>
        [.. list.Chunk(step).Select(stride => new EquipModel(stride[0].type, "") { lstItemModel = [.. stride] })];

    /// <summary>
    /// Same cut, but the items go in lstSymbolModel.
    /// </summary>
    public List<EquipModel> setDataPool(List<SymbolModel> list, int step) =>
        [.. list.Chunk(step).Select(stride => new EquipModel(stride[0].type, "") { lstSymbolModel = [.. stride] })];

    public List<EquipModel> setDataPool(List<UFOModel> list, int step) =>
        [.. list.Chunk(step).Select(stride => new EquipModel(stride[0].type, "") { lstUFOModel = [.. stride] })];

    /// <summary>Orders the entries held only as fragments by their count, largest first, over the places that they hold.</summary>
    public List<ItemModel> SortFragmentAscend(List<ItemModel> list, int key)
    {
        Func<ItemModel, ItemModel?> fragment = key switch
        {
            RewardModel.AVATAR => item => Owned.getAvatarFragment(item.idItem),
            RewardModel.PET => item => Owned.getPetFragment(item.idItem),
            _ => _ => null,
        };
        // Only costumes and pets are sorted by fragments; any other kind comes back untouched.
        if (key is not (RewardModel.AVATAR or RewardModel.PET))
            return list;

        // Exchange sort in place, over the entries at level 0 or below; the rest stay where they
        // are. With A at level 3, B with 5 fragments, C at level 1 and D with 20, the order A, B,
        // C, D becomes A, D, C, B.
        for (var i = 0; i < list.Count; i++)
        {
            if (Level(list[i]) > 0)
                continue;

            for (var j = i + 1; j < list.Count; j++)
            {
                // Both entries need a fragment record to be compared. The count at place i is read
                // again on each pass, because a swap may have put another item there.
                if (Level(list[j]) <= 0 && fragment(list[i]) is { } mine && fragment(list[j]) is { } other && other.number > mine.number)
                    (list[i], list[j]) = (list[j], list[i]);
            }
        }

        return list;
    }

    /// <summary>
    /// Tells the three lists how to choose, size and fill a cell. The callbacks read the data by
    /// index when called, so they stay right after setAdapter brings new rows.
    /// </summary>
    public void InitGridPool()
    {
        m_PoolItem.howToUseCellPrefab(index => m_PoolItem.getCellPrefab(ItemTemplate((EquipModel)m_PoolItem.getCellData(index))));
        m_PoolItem.howToUseCellSize(index => ItemRowSize((EquipModel)m_PoolItem.getCellData(index)));
        m_PoolItem.howToUseCellData(FillRow);
        // Each turn of the loop has its own list variable, so each lambda keeps to the list it was
        // made for.
        foreach (var list in (VerticalPoolGroup[])[m_PoolSymbol, m_PoolUfo])
        {
            list.howToUseCellPrefab(index => list.getCellPrefab(IsHeader(list.getCellData(index)) ? 1 : 0));
            list.howToUseCellSize(index => new Vector2(SmallRowWidth, IsHeader(list.getCellData(index)) ? HeaderHeight : SmallRowHeight));
            list.howToUseCellData(FillRow);
        }
    }

    /// <summary>
    /// Redraws the figure and recomputes attack, health and the three bars from listAvatarShow.
    /// Call it after any change to that outfit or to the stats behind it, as nothing here updates
    /// by itself.
    /// </summary>
    public void ProcessInfoAvatar()
    {
        mPlayerControl.initAvatar(listAvatarShow.arrAvatar);
        var totals = new UserCharacterModel();
        totals.ProcessHpAtkData(listAvatarShow);
        // The same weapon bonus is added to attack and to health.
        txt_atk.Text = $"{totals.TotalAtk() + WeaponUi.Bonus}";
        txt_hp.Text = $"{totals.TotalHp() + WeaponUi.Bonus}";
        // If the shown hero is not in the inventory, the bars keep their last values, though the
        // figure and totals above are already updated.
        if (Owned.getHero(listAvatarShow.getAvatarId(PlayerAvatar.CHARACTER)) is not { } hero)
            return;

        // Each bar gets the hero's own value plus what the outfit adds, and setData divides by 10:
        // a length_min of 2 with 1 added fills 0.3 of the bar.
        infoHero[0].setData(hero.length_min + totals.addLengthMin, hero.length_max + totals.addLengthMax);
        infoHero[1].setData(hero.speed_min + totals.addSpeedMin, hero.speed_max + totals.addSpeedMax);
        infoHero[2].setData(hero.boom_min + totals.addBoomMin, hero.boom_max + totals.addBoomMax);
    }

    /// <summary>Puts on the hero now shown, in its last costume, and keeps the costume of the hero that it replaces.</summary>
    public void changeHero()
    {
        var replaced = listAvatarCurr.getAvatarId(PlayerAvatar.CHARACTER);
        // The costume is remembered on the hero's shared table row, where the lookup below finds
        // it when that hero is chosen again. A hero missing from the table is skipped.
        Tables.dataHero.GetValueOrDefault(replaced)?.setLastAvatar(listAvatarCurr.getAvatarId(PlayerAvatar.AVATAR));
        var chosen = listAvatarShow.getAvatarId(PlayerAvatar.CHARACTER);
        User.mAvatar.setAvatar(PlayerAvatar.CHARACTER, chosen);
        // A chosen hero with no table row gets costume 0.
        User.mAvatar.setAvatar(PlayerAvatar.AVATAR, Tables.dataHero.GetValueOrDefault(chosen)?.getLastAvatar() ?? 0);
        m_PoolItem.setAdapter(getDataShow(currTab), toFirst: true);
    }

    public void showX2Count() => Util.OpenPopup<ToolTipCommon>(ToolTipCommon.TemplatePath)
        .initToolTip(iconX2Exp, $"{User.mLevel.numberX2Exp}{Terms.Get("Tran")}");

    /// <summary>
    /// The node is destroyed only in the callback of the move, so the popup can slide out first.
    /// The guide is told after that.
    /// </summary>
    public void CloseOnClick() => StartRoutine(Util.PopupMove(content, 0, -800, isShow: false, new CallFunc(() =>
    {
        Node.Destroy();
        GuideManager.getInstance().initGuideScene("EndEquipPetDone");
    })));

    protected override void OnStart()
    {
        // Asks only when the cached list has expired; the answers come back through ProcessKEvent
        // to TakeSymbols and TakeSaucers.
        if (User.ExpiredTimeCache(NetConstants.LIST_SYMBOL))
            Session.GetListSymbol();
        if (User.ExpiredTimeCache(NetConstants.LIST_UFO))
            Session.GetListUFO();

        foreach (var tab in Tabs)
        {
            if (tab.id is >= TAB_CHARACTER and <= TAB_UFO)
                tab.lable?.Text = Terms.Get(TabCaption(tab.id));
            // The symbol tab is shown only when the language is Vietnamese.
            if (tab.id == TAB_SYMBOL)
                tab.Node.Active = Terms.Language == Language.Vietnamese;

            // The id is read once here, so the click keeps this value even if the button's id
            // changes later.
            var id = tab.id;
            tab.onClick = new CallFunc(() => TabOnClick(id));
        }

        // Comes after the loop, so the captions and clicks set above go only to the tabs from
        // Layout.
        WeaponUi.AddTab(this, tabGroup);
        WeaponUi.Ask();
        // Has to come before TabOnClick, which sets the first rows; the list needs these callbacks
        // to lay them out.
        InitGridPool();
        TabOnClick(currTab);
        StartRoutine(Util.PopupMove(content, 0, 0, isShow: true, new CallFunc(() => GuideManager.getInstance().initGuideScene("PopupEquip"))));
        iconX2Exp.Active = User.mLevel.numberX2Exp > 0;
        // A slot change updates the totals and then sends the player's whole outfit, not just the
        // changed slot.
        m_PanelGadget.onSlotChangeCallback(() =>
        {
            ProcessInfoAvatar();
            Session.SetClothes(User.mAvatar.arrAvatar);
        });
        m_PanelGadget.gadgetUpgradeCB = new CallFunc(ProcessInfoAvatar);
        // Comes after TabOnClick, which loaded listAvatarShow; before that the shown outfit would
        // not yet be the player's.
        ProcessInfoAvatar();
    }

    /// <summary>An item's level; 0 for one that is not owned, or held only as fragments.</summary>
    public static int Level(ItemModel item) => item switch
    {
        GrowingItem growing => growing.level,
        PetModel pet => pet.level,
        BombModel bomb => bomb.level,
        _ => 1,
    };

    /// <summary>
    /// A row counts as a header by its barrier text alone; its type is not looked at. Data that is
    /// not an EquipModel is no header.
    /// </summary>
    static bool IsHeader(object row) => row is EquipModel { barrier: not "" };

    static EquipModel Header(string text) => new(0, text);

    /// <summary>
    /// Reads the children again on each use, so tabs added after the layout are included. Children
    /// without a TabButton are left out.
    /// </summary>
    IEnumerable<TabButton> Tabs => tabGroup.Children.Select(child => child.Get<TabButton>()).OfType<TabButton>();

    /// <summary>
    /// Items are matched by imgId, not by id, so a table row whose image is already owned is not
    /// offered again. The header appears only when something is left to list: 3 owned and 2 others
    /// give two rows, a header and one row.
    /// </summary>
    List<EquipModel> OwnedThenOthers<T>(List<ItemModel> owned, IEnumerable<T> table, string header) where T : ItemModel
    {
        var images = owned.Select(item => item.imgId).ToHashSet();
        var others = table.Where(row => !images.Contains(row.imgId)).Select(NotOwned).ToList();
        var rows = setDataPool(owned, 2);
        if (others.Count > 0)
            rows = [.. rows, Header(Terms.Get(header)), .. setDataPool(others, 2)];

        return rows;
    }

    List<EquipModel> Pets()
    {
        // Works on a new list, because the sort and Sections both change the list they are given.
        var owned = SortFragmentAscend([.. Owned.getListItem(RewardModel.PET)], RewardModel.PET);
        // Pets held only as fragments are still in this list, so they do not show up a second time
        // among the others.
        var images = owned.Select(item => item.imgId).ToHashSet();
        var others = Tables.dataPet.Values.Where(row => !images.Contains(row.imgId)).Select(NotOwned).ToList();
        return Sections(owned, others, 1, "Manhthucung", "Thucungchuasohuu");
    }

    List<EquipModel> Costumes()
    {
        // Lists the costumes of the hero worn at the last tab click, not of one that is only being
        // shown.
        var hero = listAvatarCurr.getAvatarId(PlayerAvatar.CHARACTER);
        var owned = SortFragmentAscend(Owned.GetListAvatarByCharacter2(hero), RewardModel.AVATAR);
        // A costume counts as held only if both image and character match.
        var others = Tables.dataSetAvatar.Values
            .Where(row => row.character == hero && !owned.Any(item => item.imgId == row.imgId && item.character == row.character))
            .Select(NotOwned)
            .ToList();
        return Sections(owned, others, 2, "Manhtrangphuc", "Trangphucchuasohuu");
    }

    /// <summary>
    /// Changes owned: entries below level 1 are moved out to a section of their own, so callers
    /// must pass a list they can give up. Empty sections get no header. Levels 3, 0 and 1 with one
    /// other item and step 2 give five rows: a pair, a header, one fragment, a header, one other.
    /// </summary>
    List<EquipModel> Sections(List<ItemModel> owned, List<ItemModel> others, int step, string fragmentHeader, string othersHeader)
    {
        var fragments = owned.FindAll(item => Level(item) < 1);
        owned.RemoveAll(item => Level(item) < 1);
        var rows = setDataPool(owned, step);
        if (fragments.Count > 0)
            rows = [.. rows, Header(Terms.Get(fragmentHeader)), .. setDataPool(fragments, step)];
        if (others.Count > 0)
            rows = [.. rows, Header(Terms.Get(othersHeader)), .. setDataPool(others, step)];

        return rows;
    }

    List<EquipModel> Symbols()
    {
        var rows = setDataPool(User.mSymbol.getListItem(), 2);
        // The coloured header and second block are added only when there are symbols not owned;
        // otherwise the rows are just the owned ones.
        if (User.mSymbol.dicSymbolNoExist.Count > 0)
            rows = [.. rows, Header(Util.StringColor(Terms.Get("Danhhieuchuusohuu"), LockedColor)), .. setDataPool([.. User.mSymbol.dicSymbolNoExist.Values], 2)];

        return rows;
    }

    /// <summary>
    /// Built like Symbols, but from the saucer collections.
    /// </summary>
    List<EquipModel> Saucers()
    {
        var rows = setDataPool(User.mUFO.getListItem(), 2);
        if (User.mUFO.dicUFONoExist.Count > 0)
            rows = [.. rows, Header(Util.StringColor(Terms.Get("Diabaychuasohuu"), LockedColor)), .. setDataPool([.. User.mUFO.dicUFONoExist.Values], 2)];

        return rows;
    }

    /// <summary>
    /// Sets the level to 0 on a copy, so that Level reports the item as not owned while the shared
    /// table row keeps its own level. A model of any other kind is copied unchanged.
    /// </summary>
    static ItemModel NotOwned<T>(T row) where T : ItemModel => row.ShallowCopy(copy =>
    {
        switch (copy)
        {
            case GrowingItem growing:
                growing.level = 0;
                break;
            case PetModel pet:
                pet.level = 0;
                break;
            case BombModel bomb:
                bomb.level = 0;
                break;
        }
    });
}
