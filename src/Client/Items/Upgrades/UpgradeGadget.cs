/// <summary>
/// The gadget tab of the upgrade popup: the owned gadgets, the chosen one with its level and the gold of its next, and
/// buttons that raise it one level or up to ten. The popup receives the answers and hands them here.
/// </summary>
public sealed class UpgradeGadget : Component
{
    /// <summary>
    /// The level count that onUpgradeBulk sends to the session; onUpgrade sends 1 through the same
    /// call.
    /// </summary>
    public const int BulkLevels = 10;
    const float BulkRise = 50;
    const float ResultSeconds = 2.5f;

    public Node m_PanelLeft = null!;
    public BaseItemUI m_BaseItemUI = null!;
    public Label m_TxtCurrentLevel = null!;
    public Label m_TxtGold = null!;
    public Label m_TxtNothing = null!;
    public GridPoolGroup m_GridPool = null!;
    public RigGraphic m_GoAnimation = null!;

    /// <summary>
    /// The chosen gadget, null from initData until fillUpgrade sets it. Both upgrade handlers may
    /// use it without a null test only because Refused has run first.
    /// </summary>
    public ItemGadgetModel? m_Model;
    /// <summary>
    /// True while the success effect plays. Raised sets it; Unlock clears it after ResultSeconds,
    /// and so does any call of fillUpgrade.
    /// </summary>
    public bool isLock;
    /// <summary>
    /// Written only by fillUpgrade, together with the label that shows it. Both buttons compare the
    /// player's gold with it, so it must be refreshed whenever the chosen gadget or its level
    /// changes.
    /// </summary>
    public long goldUpgrade;
    public Node? m_Bulk;

    bool m_InitPool;
    string m_Warning = "";

    static UserModel User => UserModel.getInstance();

    static List<object> OwnedGadgets => User.inventory.getListItemPool(RewardModel.ITEM_GADGET, false);

    public void show()
    {
        m_PanelLeft.Active = true;
        // Runs on each show, but does its work only until the bulk button exists.
        ensureBulk();
        initData();
    }

    public void hide()
    {
        m_PanelLeft.Active = false;
        m_GridPool.setAdapter(new List<object>(), toFirst: true);
        m_TxtNothing.Text = "";
    }

    public void initData()
    {
        // Cleared before the list is filled at the end, so that no cell is drawn as the chosen
        // one.
        m_Model = null;
        hideAnimation();
        m_BaseItemUI.Node.Active = false;
        m_TxtCurrentLevel.Text = m_TxtGold.Text = "0";
        if (!m_InitPool)
        {
            m_InitPool = true;
            // Registered once for the life of the component. The callback reads m_Model each time
            // that a cell is filled, so the highlight follows the choice whenever setAdapter runs
            // again.
            m_GridPool.howToUseCellData((cell, data) =>
            {
                var gadget = (ItemGadgetModel)data;
                var item = cell.Require<GadgetItem>();
                item.fillData(gadget, m_Model is { } chosen && Same(chosen, gadget));
                item.onClickCallback(Choose);
            });
        }

        setAdapter(true, false);
    }

    public void setAdapter(bool toFirst, bool enableScrollToIdx)
    {
        var gadgets = OwnedGadgets;
        m_GridPool.setAdapter(gadgets, toFirst);
        m_TxtNothing.Text = gadgets.Count == 0 ? Terms.Get("Bankhongcophukien") : "";
        if (gadgets.Count == 0 || m_Model is not { } chosen || !enableScrollToIdx)
            return;

        // FindIndex gives -1 when the chosen gadget is not in the list, which Max turns into 0,
        // the first row.
        var index = Math.Max(0, gadgets.FindIndex(gadget => Same(chosen, (ItemGadgetModel)gadget)));
        m_GridPool.scrollTo(index, 0.02f, cancelIfFitInMaskHeight: true);
    }

    public void fillUpgrade(ItemGadgetModel model, bool enableScrollToIdx)
    {
        (m_Model, isLock) = (model, false);
        m_BaseItemUI.Node.Active = true;
        m_BaseItemUI.setItemAllTexture(RewardModel.ITEM_GADGET, model.imgId, model.rank);
        m_TxtCurrentLevel.Text = $"{model.Level}";
        // The price is looked up by the level to be reached: a gadget at level 4 that can still
        // rise asks for level 5. One at its maximum has no next level, so it asks for its own.
        goldUpgrade = ItemGadgetModel.goldUpgrade(model.IsMaxLevel ? model.Level : model.Level + 1, model.rank);
        m_TxtGold.Text = $"{goldUpgrade}";
        // Fills the list again to move the highlight to the new choice, without asking for a
        // return to the first row.
        setAdapter(false, enableScrollToIdx);
    }

    public void onUpgrade()
    {
        if (Refused())
            return;

        m_Warning = User.getGold() < goldUpgrade ? "Bankhongduvang" : "";
        // The maximum is tested before the warning about gold, so a finished gadget says so even
        // to a player who is short of gold.
        if (m_Model!.IsMaxLevel)
            Say("Phukiendatcaptoida");
        else if (m_Warning == "")
            Game.GetInstance().session.upgradeGadget(m_Model.idItem, 1);
        else
            Say(m_Warning);
    }

    public void onUpgradeBulk()
    {
        if (Refused())
            return;

        // The gold is held against goldUpgrade, the price of the next level alone, so the request
        // for ten goes out as soon as one level can be paid.
        if (m_Model!.IsMaxLevel)
            Say("Phukiendatcaptoida");
        else if (User.getGold() >= goldUpgrade)
            Game.GetInstance().session.upgradeGadget(m_Model.idItem, BulkLevels);
        else
            Say("Bankhongduvang");
    }

    /// <summary>Makes the ten-level button once, from the first "Action" below the panel, 50 units above it.</summary>
    public void ensureBulk()
    {
        if (m_Bulk != null)
            return;

        // Without an "Action" node m_Bulk stays null, and the next show looks again.
        if (m_PanelLeft.Descendants().FirstOrDefault(node => node.Name == "Action") is not { } action)
            return;

        var bulk = action.Clone(action.Parent);
        bulk.Name = "ActionBulk";
        (bulk.AnchorMin, bulk.AnchorMax, bulk.Pivot, bulk.SizeDelta) = (action.AnchorMin, action.AnchorMax, action.Pivot, action.SizeDelta);
        bulk.AnchoredPosition = action.AnchoredPosition + new Vector2(0, BulkRise);
        // The Localize components copied with the button are removed before the caption is set, so
        // that none remains on the copy to govern its text.
        foreach (var localize in bulk.GetAllInChildren<Localize>(includeHidden: true))
            localize.DestroyNow();
        bulk.GetInChildren<Label>(includeHidden: true)?.Text = "Nâng x10";
        var button = bulk.Require<Button>();
        // Emptied first, so that onUpgradeBulk is the only handler on the copy.
        button.Clicked.Clear();
        button.Clicked.Add(onUpgradeBulk);
        m_Bulk = bulk;
    }

    public void showAnimation()
    {
        m_GoAnimation.Node.Active = true;
        m_GoAnimation.Rig.Play("Upgrade", loop: false);
    }

    public void hideAnimation() => m_GoAnimation.Node.Active = false;

    public void onItemUpgradeClick()
    {
    }

    /// <summary>
    /// The answer to an upgrade: the gold, the new level, the next cost and the word of success at once, so that the
    /// panel never shows the old price of a level already paid for. The panel stays locked while the effect plays.
    /// </summary>
    public void Raised(int id, int level, long gold)
    {
        // The gold is taken even when the inventory no longer holds the gadget; only the redraw
        // and the word of success depend on finding it.
        User.SetGold(gold);
        if (User.inventory.getItemGadget(id) is { } gadget)
        {
            // Must come before fillUpgrade, which reads the level for both its label and the next
            // price.
            gadget.Level = level;
            fillUpgrade(gadget, false);
            Say("Nangcapthanhcong");
            Node.FindFirst<UpgradeBoomController>()?.upgradeSuccessCallback?.execute();
        }

        // Must come after fillUpgrade, which sets isLock to false; the other way round, the panel
        // would be open during the effect.
        isLock = true;
        showAnimation();
        StartRoutine(Unlock());
    }

    /// <summary>
    /// Compares ids rather than references, so two model objects for the same gadget count as one.
    /// </summary>
    static bool Same(ItemGadgetModel a, ItemGadgetModel b) => a.idItem == b.idItem && a.imgId == b.imgId;

    static void Say(string term) => Util.ShowToast(Terms.Get(term), Toast.LONG_TIME);

    bool Refused()
    {
        // The lock is tested first, so only one message is shown when the panel is locked and
        // nothing is chosen. A false result guarantees that m_Model is not null.
        if (isLock)
            Say("Phukiendangtrongquatrinhnangcap");
        else if (m_Model == null)
            Say("Haychonphukiennangcap");
        return isLock || m_Model == null;
    }

    void Choose(ItemGadgetModel gadget)
    {
        // A click during the effect is dropped without a message. Letting it reach fillUpgrade
        // would end the lock early.
        if (isLock)
            return;

        // A gadget at its maximum is not taken as the choice, and the earlier choice stays on the
        // panel.
        if (gadget.IsMaxLevel)
            Say("Phukiendatcaptoida");
        else
            fillUpgrade(gadget, false);
    }

    /// <summary>
    /// A routine started by Raised; the wait keeps both buttons and the list refused for 2.5
    /// seconds.
    /// </summary>
    IEnumerable<Wait> Unlock()
    {
        yield return Wait.Seconds(ResultSeconds);
        isLock = false;
    }
}
