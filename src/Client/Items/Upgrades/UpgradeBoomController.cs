/// <summary>
/// Raises a bomb one level with materials of its element and perhaps a lucky stone, and, in its second tab, a gadget for
/// gold. The server rolls the die; the popup shows the chance, plays the effect and then the result.
/// </summary>
public sealed partial class UpgradeBoomController : GameStateListener
{
    public const string TemplatePath = "Prefabs/ShopScene/PopupUpgradeBoom";
    /// <summary>
    /// Tab ids are matched with TagsScript.ID and are not indexes: the gadget tab is the second in
    /// tabGroup, yet its id is 2.
    /// </summary>
    public const int TAB_BOMB = 0;
    public const int TAB_GADGET = 2;

    /// <summary>What a lucky stone adds to the chance, in percent.</summary>
    public const float LuckyShare = 30;

    /// <summary>Any packet that reaches the popup ends the wait this much later.</summary>
    const float ReplySeconds = 4;

    /// <summary>The longest wait after an upgrade is sent, in case nothing comes back at all.</summary>
    const float SendSeconds = 10;

    /// <summary>The highest chance, which no further material or stone can raise.</summary>
    const int Certain = 100;

    /// <summary>
    /// The effect takes 0.2 and then 2.5 seconds, 2.7 in all. That is less than ReplySeconds, so
    /// the wait started by the reply itself outlasts it; keep the sum below 4.
    /// </summary>
    const float SpendSeconds = 0.2f;
    const float ResultSeconds = 2.5f;
    const string NoChance = "0.00%";

    public InventoryManager gridPoolBoom = null!;
    public InventoryManager gridPoolInventoryUpgrade = null!;
    public InventoryManager gridPoolInventoryShop = null!;
    public TagsScript[] tabGroup = [];
    public Node content = null!;
    public Node panelShop = null!;
    public Node panelSlot = null!;
    public Node m_GoUpgradeBoom = null!;
    public UpgradeGadget m_UpgradeGadget = null!;
    public SlotUpgradeController itemUpgrade = null!;
    public SlotUpgradeController itemLucky = null!;
    public SlotUpgradeController[] slotMaterials = [];
    public Label[] txtMaterials = [];
    public Label txt_Curr_Lvl = null!;
    public Label txt_Cost = null!;
    public Label txt_Percent = null!;
    public RigGraphic aniUpgrade = null!;

    /// <summary>
    /// While true, tabs, items, slots, the upgrade button and closing do nothing. UpgradeClick and
    /// a gadget reply set it, and EndWait clears it.
    /// </summary>
    public bool processing;
    public CallFunc? upgradeSuccessCallback;
    /// <summary>
    /// No tab has the id -1, so the first TabOnClick is not taken for a touch on the open tab.
    /// </summary>
    public int currTab = -1;
    /// <summary>
    /// A copy of the chosen bomb, or null. Upgraded writes the new level to it before storing it in
    /// the inventory.
    /// </summary>
    public BombModel? itemBomb;
    public ItemConsumeModel? itemConsumLucky;
    /// <summary>
    /// Either 0 or LuckyShare. It counts toward the chance and also tells UpgradeClick whether to
    /// send a stone.
    /// </summary>
    public float percentLucky;

    /// <summary>
    /// The last chance written to the label. Emptying it makes ProcessPercent write again even when
    /// the figure is the same.
    /// </summary>
    string m_ShownPercent = "";

    // Each send and each packet starts a timer that ends the wait; a send makes the timers before it stale.
    int m_WaitGeneration;

    static UserModel User => UserModel.getInstance();

    static UserInventoryModel Owned => User.inventory;

    static K2Socket1 Session => Game.GetInstance().session;

    public static UpgradeBoomController showYourSelf(int tabId, object? focus, CallFunc? callbackSuccess)
    {
        var popup = Util.OpenPopup<UpgradeBoomController>(TemplatePath);
        popup.fillData(tabId, focus, callbackSuccess);
        return popup;
    }

    /// <summary>
    /// The order matters: the cells' fillers are set before TabOnClick gives the grids their data,
    /// and the focus is applied after it, because TabOnClick clears the chosen bomb.
    /// </summary>
    public void fillData(int tabId, object? focus, CallFunc? callback)
    {
        // A null callback keeps the one from an earlier call.
        if (callback != null)
            upgradeSuccessCallback = callback;

        gridPoolBoom.gridPoolControl.howToUseCellData((cell, data) =>
        {
            var bomb = (BombModel)data;
            var item = cell.Require<ItemBoomEquipController>();
            item.InitData(bomb, true);
            // The chosen bomb has the mark; until one is chosen, the bomb that the popup was
            // opened for has it.
            item.iconFocus?.Active = itemBomb is { } chosen ? SameBomb(chosen, bomb) : focus is BombModel first && SameBomb(first, bomb);
            item.onClickCB = ItemClick;
        });
        gridPoolInventoryUpgrade.gridPoolControl.howToUseCellData((cell, data) =>
        {
            var item = cell.Require<ItemInventory>();
            item.fillData((ItemModel)data, true, true);
            item.onClickCallBack(ItemClick);
        });
        gridPoolInventoryShop.gridPoolControl.howToUseCellData((cell, data) =>
        {
            var item = cell.Require<ItemInventory>();
            item.fillData((ItemModel)data, true, true);
            item.onClickCallBack(ItemClick);
        });

        foreach (var tab in tabGroup)
            tab.callback(TabOnClick);

        TabOnClick(tabId);
        if (focus is BombModel bombFocus)
            ItemClick(bombFocus);
        else if (focus is ItemGadgetModel gadgetFocus)
            m_UpgradeGadget.fillUpgrade(gadgetFocus, true);

        this.SlideIn(content);
    }

    public void TabOnClick(int id)
    {
        if (processing || id == currTab)
            return;

        // Leaving the bomb tab gives back what lies in the slots, as the inventory was already
        // reduced when it was placed.
        if (currTab == TAB_BOMB)
            ResetInfoUpgrade();

        currTab = id;
        itemExchange = null;
        itemBomb = null;
        foreach (var tab in tabGroup)
        {
            tab.Label = Terms.Get(tab.ID == TAB_BOMB ? "Bom" : "Phukien");
            if (tab.ID == id)
                tab.turnOn();
            else
                tab.turnOff();
        }

        // Everything is hidden first, and then the chosen tab shows its own parts, so no panel of
        // the former tab is left over.
        panelSlot.Active = panelShop.Active = m_GoUpgradeBoom.Active = false;
        m_UpgradeGadget.hide();
        switch (id)
        {
            case TAB_BOMB:
                // On the first opening no tab was left behind, so this call sets the figures to
                // zero.
                ResetInfoUpgrade();
                panelSlot.Active = m_GoUpgradeBoom.Active = gridPoolBoom.Node.Active = true;
                gridPoolInventoryShop.Node.Active = false;
                gridPoolInventoryUpgrade.gridPoolControl.setAdapter(getListMaterialToUpgrade(0), toFirst: true);
                gridPoolBoom.gridPoolControl.setAdapter(Owned.getListItemPool(RewardModel.BOMB, false), toFirst: true);
                break;
            case TAB_GADGET:
                m_UpgradeGadget.show();
                break;
        }
    }

    /// <summary>The owned materials of an element (0 lists them all), and then the lucky stones.</summary>
    public List<object> getListMaterialToUpgrade(int typeBomb) =>
    [
        .. Owned.getListItemPool(RewardModel.MATERIAL, false).Where(item => typeBomb == 0 || ((MaterialModel)item).materialType == typeBomb),
        .. Owned.getListItem(RewardModel.ITEM_CONSUME).Where(item => item.idItem == ItemConsumeModel.LUCKY_STONE),
    ];

    /// <summary>
    /// The first switch sorts the touch by kind. A stone is dealt with there and a maximum bomb
    /// refused, while a material or a lower bomb goes on to be placed or, outside the bomb tab,
    /// offered for exchange.
    /// </summary>
    public void ItemClick(ItemModel item)
    {
        if (processing)
            return;

        MaterialModel? material = null;
        switch (item)
        {
            // Must stand before the general stone case, or a stone could be placed where the
            // chance is already certain.
            case ItemConsumeModel { idItem: ItemConsumeModel.LUCKY_STONE } when IsCertain():
                Util.ShowToast(Terms.Get("Tilethanhcongtoida"), Toast.LONG_TIME);
                return;
            case ItemConsumeModel { idItem: ItemConsumeModel.LUCKY_STONE } stone:
                PlaceLucky(stone);
                return;
            case MaterialModel touched:
                material = touched.ShallowCopy();
                break;
            case BombModel bomb when bomb.IsMaxLevel:
                Util.ShowToast(Terms.Get("Bomdatcaptoida"), Toast.LONG_TIME);
                return;
            case BombModel bomb:
                // A copy, so that the level written after an upgrade reaches the inventory only
                // through addInventer.
                itemBomb = bomb.ShallowCopy();
                break;
        }

        if (currTab != TAB_BOMB)
        {
            if (material != null)
                ChooseExchange(material);
            return;
        }

        // Without a material the touch concerns the bomb. A material needs a chosen bomb first,
        // then the same element, and then a chance still below certainty.
        if (material == null && itemBomb != null)
            PlaceBomb(itemBomb);
        else if (itemBomb == null)
            Util.ShowToast(Terms.Get("Banchuachonbomtinhluyen"), Toast.LONG_TIME);
        else if (material != null && material.materialType == itemBomb.bombType && IsCertain())
            Util.ShowToast(Terms.Get("Tilethanhcongtoida"), Toast.LONG_TIME);
        else if (material != null && material.materialType == itemBomb.bombType)
            PlaceMaterial(material);
        else if (material != null)
            Util.ShowToast(Terms.Get("Nguyenlieukhongcunghe"), 1.5f);

        // A bomb that has just been raised to its maximum can still lie in the slot, and it has no
        // next level to work out.
        if (itemBomb != null && !itemBomb.IsMaxLevel)
            ProcessPercent(itemBomb.level);
    }

    /// <summary>
    /// Gives a placed item back. It is reached through the slot's onclick, after the slot has
    /// hidden its icon, so ProcessPercent here no longer counts that slot.
    /// </summary>
    public void SlotClick(ItemModel item)
    {
        if (processing)
            return;

        switch (item)
        {
            case ItemConsumeModel:
                ReturnLucky();
                if (itemBomb != null)
                    ProcessPercent(itemBomb.level);
                ShowMaterials(toFirst: itemBomb == null);
                break;
            case MaterialModel material:
                // Starts from the inventory's present count. If the entry is gone, a copy from the
                // table with 0 takes its place, so the piece given back makes it 1.
                var owned = Owned.getMaterial(material.idItem)?.ShallowCopy()
                    ?? DatabaseModel.getInstance().dictMaterial[material.idItem].ShallowCopy(fresh => fresh.number = 0);
                owned.number++;
                Owned.addInventer(owned);
                if (itemBomb != null)
                    ProcessPercent(itemBomb.level);
                ShowMaterials(toFirst: itemBomb == null);
                break;
            case BombModel:
                // Cleared before the materials go back: their own SlotClick calls then skip the
                // chance, and the list shows every element again. A lucky stone stays in its slot.
                itemBomb = null;
                (txt_Curr_Lvl.Text, txt_Percent.Text, txt_Cost.Text) = ("0", NoChance, "0");
                itemUpgrade.iconMaterial?.Node.Active = false;
                ReturnMaterials();
                ShowMaterials(toFirst: true);
                break;
        }
    }

    /// <summary>Works out the chance from the materials in their slots, and writes it where it changed.</summary>
    public void ProcessPercent(int lvlBomb)
    {
        // With no bomb in its slot, or no points asked for the next level, the labels are left
        // alone and only the remembered text is dropped.
        if (!itemUpgrade.Filled || Shares(lvlBomb) is not { } shares)
        {
            m_ShownPercent = "";
            return;
        }

        for (var i = 0; i < slotMaterials.Length; i++)
        {
            // For an empty slot Find returns a default tuple, whose Slot is null, and the label
            // becomes blank.
            var share = shares.Find(placed => placed.Slot == slotMaterials[i]);
            var text = share.Slot != null ? $"+ {share.Share} %" : "";
            // OnFrame comes here on every frame, so a label is written only when its text differs.
            if (txtMaterials[i].Text != text)
                txtMaterials[i].Text = text;
        }

        // Shares beyond certainty add nothing, so the chance reads at most 100.
        var shown = $"{Math.Min(Certain, percentLucky + shares.Sum(placed => placed.Share)):0}%";
        // Shares of 40 and 45 with a stone's 30 make 115, which is shown as 100%.
        if (shown != m_ShownPercent)
            txt_Percent.Text = m_ShownPercent = shown;
    }

    /// <summary>What each filled material slot adds to the bomb's next level, or null when that level asks nothing.</summary>
    List<(SlotUpgradeController Slot, int Share)>? Shares(int lvlBomb)
    {
        // The table is keyed by the level to be reached: a bomb of level 3 looks up 4. Refusing 0
        // points also keeps Share from dividing by zero.
        if (!DatabaseModel.getInstance().dictUpgradeBommb.TryGetValue(lvlBomb + 1, out var next) || next.requirePoint <= 0)
            return null;

        return [.. slotMaterials.Where(slot => slot.Filled && slot.GetData() is MaterialModel)
            .Select(slot => (slot, Share(((MaterialModel)slot.GetData()!).point, next.requirePoint)))];
    }

    /// <summary>
    /// Not capped, unlike the label, because GiveBackSpares needs to see how far the sum goes
    /// beyond 100. It is 0 without a bomb or a next level.
    /// </summary>
    float Chance() => itemBomb != null && Shares(itemBomb.level) is { } shares ? percentLucky + shares.Sum(placed => placed.Share) : 0;

    bool IsCertain() => Chance() >= Certain;

    /// <summary>
    /// Gives back, smallest share first, every material and the stone without which the chance is still certain, so that
    /// an upgrade spends nothing that adds nothing.
    /// </summary>
    void GiveBackSpares()
    {
        // Shares of 20, 50 and 60 with a stone's 30 make 160. Giving back the 20 leaves 140, and
        // the stone 110; without the 50 only 60 would remain, so the 50 and the 60 stay.
        var total = Chance();
        if (total < Certain || itemBomb == null || Shares(itemBomb.level) is not { } shares)
            return;

        var spares = shares.Select(placed => (Slot: placed.Slot, Share: (float)placed.Share)).ToList();
        if (itemLucky.Filled)
            spares.Add((itemLucky, percentLucky));
        // The shares were gathered into a list beforehand, so emptying slots along the way does
        // not disturb the walk.
        foreach (var (slot, share) in spares.OrderBy(spare => spare.Share))
        {
            // Later shares are at least as large, so once one must stay the rest stay too.
            if (total - share < Certain)
                continue;

            total -= share;
            slot.SlotClick();
        }
    }

    /// <summary>A material's share of the next level, as a whole percent with halves to the even neighbour.</summary>
    public static int Share(int point, int requirePoint) => (int)MathF.Round((float)point / requirePoint * 100f);

    public void ScrollToBoomUpgrade()
    {
        if (itemBomb is not { } chosen)
            return;

        var bombs = Owned.getListItem(RewardModel.BOMB);
        // A bomb that is not found gives -1, which is raised to 0 and scrolls to the top.
        var index = Math.Max(0, bombs.FindIndex(bomb => SameBomb(chosen, (BombModel)bomb)));
        gridPoolBoom.gridPoolControl.scrollTo(index, 0.02f, cancelIfFitInMaskHeight: true);
    }

    /// <summary>
    /// Checks the slots, the level and the gold in turn, each with its own toast, and changes
    /// nothing until all three pass.
    /// </summary>
    public void UpgradeClick()
    {
        if (processing)
            return;

        // A stone alone is not enough: at least one material must be placed.
        if (itemBomb == null || !itemUpgrade.Filled || !slotMaterials.Any(slot => slot.Filled))
        {
            Util.ShowToast(Terms.Get("Banchuachonbomnangcap"), Toast.LONG_TIME);
            return;
        }

        if (itemBomb.IsMaxLevel)
        {
            Util.ShowToast(Terms.Get("Bomdatcaptoida"), Toast.LONG_TIME);
            return;
        }

        // The price is that of the level to be reached, so a bomb of level 3 asks for the price of
        // 4.
        var cost = BombConstant.GoldUpgradeBomb(itemBomb.rank, itemBomb.level + 1);
        if (User.getGold() < cost)
        {
            Util.ShowToast(Terms.Get("Bankhongduvangnangcap"), Toast.LONG_TIME);
            return;
        }

        // Must come before processing is set, because SlotClick gives nothing back while it is
        // true, and before the ids are read, so that spares are not sent.
        GiveBackSpares();
        // One id for each filled slot, so a material placed twice is sent twice.
        var materials = slotMaterials.Where(slot => slot.Filled).Select(slot => slot.GetData()!.idItem).ToList();

        processing = true;
        // The gold shown drops at once; the total in the reply replaces it later.
        User.SetGold(User.getGold() - cost);
        // Starts a new generation, so a timer left from an earlier packet cannot end this wait
        // early.
        WaitAtMost(SendSeconds, stalesEarlier: true);
        // GiveBackSpares sets percentLucky to 0 when it returns the stone, so this flag agrees
        // with what is in the slot.
        Session.UpgradeBomb(itemBomb.idItem, materials, percentLucky != 0 ? 1 : 0);
    }

    public override void ProcessKEvent(int eventId, byte[]? data)
    {
        base.ProcessKEvent(eventId, data);
        // Keeps the generation, so the first timer to run out ends the wait: with a packet one
        // second after the send, that is at 5 seconds and not at 10.
        WaitAtMost(ReplySeconds, stalesEarlier: false);
        switch (eventId)
        {
            case NetConstants.UPGRADE_BOMB:
                StartRoutine(Upgraded(K2Socket1.parse<CommonVector>(data).aNumber));
                break;
            // Needs at least three numbers; a shorter reply matches no case and changes nothing.
            case NetConstants.UPGRADE_GADGET when K2Socket1.parse<CommonVector>(data).aNumber is [var id, var level, var gold, ..]:
                // Locks the popup while the result is shown. The timer started above the switch
                // releases it.
                processing = true;
                m_UpgradeGadget.isLock = true;
                m_UpgradeGadget.Raised((int)id, (int)level, gold);
                break;
            case NetConstants.LIST_COST_MATERIAL or NetConstants.BUY_MATERIAL or NetConstants.SELL_MATERIAL:
                Exchanged(eventId, K2Socket1.parse<CommonVector>(data).aNumber);
                break;
        }
    }

    public void CloseOnClick()
    {
        if (processing)
            return;

        // The slots are emptied once the box is off the screen but before the node is destroyed.
        // Without this, placed materials and a stone would stay missing from the shown inventory.
        StartRoutine(Util.PopupMove(content, 0, -Look.OffScreen, isShow: false, new CallFunc(() =>
        {
            ResetInfoShop();
            ResetInfoUpgrade();
            Node.Destroy();
        })));
    }

    /// <summary>Empties the slots, giving the bomb, the materials and the stone back to the shown inventory.</summary>
    public void ResetInfoUpgrade()
    {
        (txt_Curr_Lvl.Text, txt_Percent.Text, txt_Cost.Text) = ("0", NoChance, "0");
        // Touching a filled slot runs its onclick, which leads to SlotClick here and returns the
        // item. For the bomb that also sends back the materials.
        if (itemUpgrade.Filled)
            itemUpgrade.SlotClick();
        ReturnMaterials();
        if (itemLucky.Filled)
            itemLucky.SlotClick();
    }

    protected override void OnFrame()
    {
        // Stops during an upgrade, so the texts that Upgraded writes are not overwritten.
        // Forgetting the last text makes the next valid frame write the chance afresh.
        if (!processing && currTab == TAB_BOMB && itemBomb != null && itemUpgrade.Filled)
            ProcessPercent(itemBomb.level);
        else
            m_ShownPercent = "";
    }

    /// <summary>
    /// Compares by ids and not by reference, because the chosen bomb is a copy.
    /// </summary>
    static bool SameBomb(BombModel a, BombModel b) => a.idItem == b.idItem && a.imgId == b.imgId;

    void PlaceLucky(ItemConsumeModel stone)
    {
        // One stone at a time: another touch while one lies in its slot takes nothing more.
        if (itemLucky.Filled || stone.number <= 0)
            return;

        // The copy holds what is left after one stone is taken, and serves as both the slot's item
        // and the new inventory entry: 5 owned become 4.
        var placed = itemConsumLucky = stone.ShallowCopy(copy => copy.number--);
        percentLucky = LuckyShare;
        itemLucky.InitSlot(placed);
        itemLucky.onclick = new CallFunc(() => SlotClick(placed));
        Owned.addInventer(placed);
        ShowMaterials(toFirst: false);
        if (itemBomb != null)
            ProcessPercent(itemBomb.level);
    }

    void ReturnLucky()
    {
        // Adds one to what the inventory holds now; if no entry is left, the stone comes back with
        // a count of 1.
        if (itemConsumLucky is { } stone)
            Owned.addInventer(Owned.getItem(stone.idItem)?.ShallowCopy(copy => copy.number++) ?? stone.ShallowCopy(copy => copy.number = 1));

        (itemConsumLucky, percentLucky) = (null, 0);
        // Clear does not run onclick; SlotClick would lead back into this method.
        itemLucky.Clear();
    }

    void PlaceBomb(BombModel bomb)
    {
        txt_Curr_Lvl.Text = $"{bomb.level}";
        txt_Cost.Text = $"{BombConstant.GoldUpgradeBomb(bomb.rank, bomb.level + 1)}";
        // The slot remembers its last bomb even after being emptied, so this must run before
        // InitSlot replaces it. Touching the same bomb again keeps the materials; another bomb
        // sends them back.
        if (itemUpgrade.GetData() is BombModel before && before.idItem != bomb.idItem)
            ReturnMaterials();

        itemUpgrade.InitSlot(bomb);
        itemUpgrade.onclick = new CallFunc(() => SlotClick(bomb));
        ShowMaterials(toFirst: false);
        // Draws the list again so that the mark moves to the bomb just chosen.
        RedrawBombs(toFirst: false);
        ScrollToBoomUpgrade();
    }

    void PlaceMaterial(MaterialModel material)
    {
        // With every slot filled, or no piece left, the touch does nothing.
        if (slotMaterials.FirstOrDefault(slot => !slot.Filled) is not { } slot || material.number <= 0)
            return;

        // The inventory is reduced as soon as a piece is placed. Placing two of 3 stores 2 and
        // then 1; giving them back reads the stored count each time and returns through 2 to 3.
        var copy = material.ShallowCopy(placed => placed.number--);
        slot.InitSlot(copy);
        slot.onclick = new CallFunc(() => SlotClick(copy));
        Owned.addInventer(copy);
        ShowMaterials(toFirst: false);
    }

    /// <summary>Touches every filled material slot, which gives its material back.</summary>
    void ReturnMaterials()
    {
        foreach (var text in txtMaterials)
            text.Text = "";
        // Each touch hides only its own slot, so testing the slots one by one during the walk is
        // sound.
        foreach (var slot in slotMaterials.Where(slot => slot.Filled))
            slot.SlotClick();
    }

    /// <summary>
    /// Lists only the chosen bomb's element, or all of them while no bomb is chosen.
    /// </summary>
    void ShowMaterials(bool toFirst) =>
        gridPoolInventoryUpgrade.gridPoolControl.setAdapter(getListMaterialToUpgrade(itemBomb?.bombType ?? 0), toFirst);

    void RedrawBombs(bool toFirst) =>
        gridPoolBoom.gridPoolControl.setAdapter(Owned.getListItemPool(RewardModel.BOMB, false), toFirst);

    /// <summary>Ends the wait after this long, unless a later send has started a wait of its own.</summary>
    void WaitAtMost(float seconds, bool stalesEarlier)
    {
        if (stalesEarlier)
            m_WaitGeneration++;

        // Each timer keeps the generation it started with, which EndWait compares with the current
        // one.
        var generation = m_WaitGeneration;
        StartRoutine(EndWait(seconds, generation));
    }

    IEnumerable<Wait> EndWait(float seconds, int generation)
    {
        yield return Wait.Seconds(seconds);
        // A timer from before the latest send finds another number here and leaves the new wait
        // alone.
        if (generation == m_WaitGeneration)
            processing = false;
    }

    /// <summary>
    /// Plays the effect and then applies the reply: the outcome, the level, the gold, a fourth
    /// number not read here, and pairs of material id and remaining count.
    /// </summary>
    IEnumerable<Wait> Upgraded(List<long> numbers)
    {
        aniUpgrade.Node.Active = true;
        aniUpgrade.Rig.Play("Upgrade", loop: false);
        yield return Wait.Seconds(SpendSeconds);
        // Clear and not SlotClick, as a touch would give the spent materials back.
        foreach (var slot in slotMaterials)
            slot.Clear();
        yield return Wait.Seconds(ResultSeconds);

        var raised = numbers is [1, ..];
        // A reply with fewer than four numbers changes neither gold nor inventory, but the slots
        // and texts below are still reset.
        if (numbers is [_, var level, var gold, _, ..])
        {
            User.SetGold(gold);
            // In 1, 5, 9000, 0, 12, 3 the upgrade succeeded, the level is 5, the gold 9000, and
            // material 12 has 3 pieces left. Table entries are copied because they are shared.
            foreach (var pair in numbers.Skip(4).Chunk(2).Where(pair => pair.Length == 2))
                Owned.addInventer(DatabaseModel.getInstance().dictMaterial[(int)pair[0]].ShallowCopy(material => material.number = pair[1]));
            if (itemBomb != null)
            {
                // The level is taken from the reply after a failure too, so the bomb always shows
                // what the server holds.
                itemBomb.level = (int)level;
                Owned.addInventer(itemBomb);
            }
        }

        // The stone is spent whatever the die said.
        (itemConsumLucky, percentLucky) = (null, 0);
        itemLucky.Clear();
        txt_Percent.Text = NoChance;
        foreach (var text in txtMaterials)
            text.Text = "";

        string message;
        if (raised && itemBomb != null)
        {
            txt_Curr_Lvl.Text = $"{itemBomb.level}";
            // A bomb at its maximum has no next price, so a word stands in its place.
            txt_Cost.Text = itemBomb.IsMaxLevel ? Terms.Get("Toida") : $"{BombConstant.GoldUpgradeBomb(itemBomb.rank, itemBomb.level + 1)}";
            message = $"{Terms.Get("Nangcapthanhconglevel")}{itemBomb.level}!";
        }
        else
            message = Terms.Get("Nangcapthatbai");

        Util.ShowNotify(message);
        // Comes after the inventory is updated, so that the cells are drawn with the new level and
        // counts.
        RedrawBombs(toFirst: true);
        ShowMaterials(toFirst: false);
        // Runs after either outcome, once the lists are up to date.
        upgradeSuccessCallback?.execute();
    }
}
