/// <summary>One gadget slot: locked below its level, empty with an add button, or showing the gadget worn there.</summary>
public sealed partial class SlotGadget : Component
{
    public Node m_GoAdd = null!;
    public Node m_GoItem = null!;
    public Node m_GoLock = null!;
    public BaseItemUI m_BaseItemUI = null!;
    public Label m_TxtLvlUnlock = null!;
    public Label m_TxtLvlGadget = null!;
    public int Id;
    public SlotGadgetDelegate? m_OnChangeCB;
    public CallFunc? gadgetUpgradeSuccessCB;
    /// <summary>
    /// The worn gadget, or null while the slot is locked, empty or blank. Clicks, upgrades and the
    /// level refresh all check it first.
    /// </summary>
    public ItemGadgetModel? m_Model;

    public delegate void SlotGadgetDelegate();

    static UserModel User => UserModel.getInstance();

    /// <summary>
    /// Rebuilds the slot from the avatar: everything is hidden, then the lock is tested, then the
    /// worn id is read. At most one of the three faces ends up visible.
    /// </summary>
    public void fillData()
    {
        m_GoAdd.Active = m_GoItem.Active = m_GoLock.Active = false;
        m_Model = null;
        checkUnlock();
        // checkUnlock reports through the lock's visibility, so it has to run before this test. A
        // slot id with no entry in GADGET stays blank.
        if (m_GoLock.Active || !PlayerAvatar.GADGET.TryGetValue(Id, out var places))
            return;

        var (id, image) = (User.mAvatar.getAvatarId(places.access_Id), User.mAvatar.getAvatarId(places.access_Image));
        if (id <= 0)
        {
            m_GoAdd.Active = true;
            return;
        }

        // A worn gadget that the inventory does not hold leaves the slot blank.
        if ((m_Model = User.inventory.getItemGadget(id)) == null)
            return;

        m_GoItem.Active = true;
        m_BaseItemUI.setItemAllTexture(RewardModel.ITEM_GADGET, image, m_Model.rank);
        m_TxtLvlGadget.Text = $"{m_Model.Level}";
    }

    /// <summary>
    /// Only ever turns the lock on; fillData has turned it off beforehand. A slot missing from the
    /// table counts as open. With an unlock level of 10, a player at level 9 sees the lock and one
    /// at level 10 does not.
    /// </summary>
    public void checkUnlock()
    {
        if (!DatabaseModel.getInstance().dataUnlockGadget.TryGetValue(Id, out var level) || User.mLevel.currLevel >= level)
            return;

        m_GoLock.Active = true;
        m_TxtLvlUnlock.Text = $"Lv. {level}";
    }

    /// <summary>
    /// The second count, which includes used gadgets, only picks the message: zero means the player
    /// owns none, more means that all of them are already worn.
    /// </summary>
    public void onClickAdd()
    {
        if (User.inventory.getListItemPool(RewardModel.ITEM_GADGET, ignoreUsed: true).Count > 0)
            PopupGadgetAll.showYourSelf(true, Wear);
        else if (User.inventory.getListItemPool(RewardModel.ITEM_GADGET, ignoreUsed: false).Count == 0)
            Util.ShowToast(Terms.Get("Bankhongcophukiennao"), Toast.LONG_TIME);
        else
            Util.ShowToast(Terms.Get("Toanbophukienduoclap"), Toast.LONG_TIME);
    }

    /// <summary>
    /// Wearing another gadget overwrites the slot's ids in Write, so replacing needs no removal
    /// first.
    /// </summary>
    public void replaceGadget() => onClickAdd();

    public void onClickItem()
    {
        if (m_Model is not { } gadget)
            return;

        // The labels and the handlers are matched by position: remove, replace, upgrade. Keep both
        // lists in the same order.
        ToolTipReview.showYourself(Node.Position, RewardModel.ITEM_GADGET, gadget.imgId, gadget.rank, gadget.itemName, gadget.Desc, -1,
            [Terms.Get("Ghobo"), Terms.Get("Thaythe"), Terms.Get("Nangcap")], [removeGadget, replaceGadget, upgradeGadget]);
    }

    /// <summary>
    /// An id of 0 is what fillData reads as an empty slot, so writing zeros and refilling brings
    /// the add button back. The change is reported last, when the avatar already holds the new
    /// state.
    /// </summary>
    public void removeGadget()
    {
        Write(0, 0);
        fillData();
        m_OnChangeCB?.Invoke();
    }

    public void upgradeGadget()
    {
        if (m_Model is not { } gadget)
            return;

        if (gadget.IsMaxLevel)
            Util.ShowToast(Terms.Get("Phukiendatcaptoida"), Toast.LONG_TIME);
        else
            UpgradeBoomController.showYourSelf(2, gadget, gadgetUpgradeSuccessCB);
    }

    public void onChangeCallback(SlotGadgetDelegate callback) => m_OnChangeCB = callback;

    /// <summary>
    /// Rereads the level every frame, so that a level raised on the held model shows without
    /// another fillData.
    /// </summary>
    protected override void OnFrame()
    {
        if (m_Model != null)
            m_TxtLvlGadget.Text = $"{m_Model.Level}";
    }

    void Wear(ItemGadgetModel gadget)
    {
        Write(gadget.idItem, gadget.imgId);
        fillData();
        m_OnChangeCB?.Invoke();
    }

    /// <summary>
    /// Changes only the local avatar, storing the gadget id and its image id in the two places that
    /// belong to this slot. Callers follow it with fillData and the change callback. Indexing
    /// throws if the slot id is not in GADGET.
    /// </summary>
    void Write(int id, int image)
    {
        var places = PlayerAvatar.GADGET[Id];
        User.mAvatar.setAvatar(places.access_Id, id);
        User.mAvatar.setAvatar(places.access_Image, image);
    }
}
