/// <summary>One side of the level transfer: empty with an add button, or holding a bomb or gadget with its level.</summary>
public sealed class SlotTransLevel : Component
{
    public Node m_GoAdd = null!;
    public Node m_GoItem = null!;
    public RigGraphic m_GoAnimation = null!;
    public BaseItemUI m_BaseItemUI = null!;
    public Label m_TxtItemLvl = null!;
    public SlotTransLevelDelegate? m_OnChangeCB;
    public ItemModel? m_Model;
    public int consumeID;
    /// <summary>
    /// Both checkToOpen methods compare the count of these ids with the number of items owned, so
    /// each id here should belong to an owned item of this slot's kind.
    /// </summary>
    public List<int> ignoreIds = [];
    public bool block;

    public delegate void SlotTransLevelDelegate(ItemModel model);

    public ItemModel? Model => m_Model;

    /// <summary>
    /// Read from the model on each call, so it follows a change to the item's level at once; an
    /// empty slot gives 0.
    /// </summary>
    public int Level => m_Model switch
    {
        BombModel bomb => bomb.level,
        ItemGadgetModel gadget => gadget.Level,
        _ => 0,
    };

    static UserInventoryModel Owned => UserModel.getInstance().inventory;

    /// <summary>
    /// Empties the slot without calling m_OnChangeCB, so an owner that needs to know must act for
    /// itself.
    /// </summary>
    public void reset(int consumeID)
    {
        (this.consumeID, m_Model, block) = (consumeID, null, false);
        m_GoAdd.Active = true;
        m_GoItem.Active = false;
        hideAnimation();
        ignoreIds = [];
    }

    public void fillData(ItemModel model)
    {
        m_Model = model;
        m_GoAdd.Active = false;
        m_GoItem.Active = true;
        // Replaces the whole list, so the picker leaves out only the item held here, and ids put
        // in before are dropped.
        ignoreIds = [model.idItem];
        m_BaseItemUI.setItemAllTexture(model.type, model.imgId, model.rank);
        m_TxtItemLvl.Text = $"{Level}";
    }

    public void onAddClick()
    {
        if (block)
            return;

        // Any consumable id other than the bomb's opens the gadget picker.
        if (consumeID == ItemConsumeModel.TRANS_LEVEL_BOMB)
            checkToOpenBomb();
        else
            checkToOpenGadget();
    }

    public void checkToOpenBomb()
    {
        // With one bomb owned and that bomb in the slot, 1 >= 1 gives the toast; an empty slot
        // with no bombs gives 0 >= 0 and the same toast.
        if (ignoreIds.Count >= Owned.getListItem(RewardModel.BOMB).Count)
            Util.ShowToast(Terms.Get("Bankhongdubom"), Toast.LONG_TIME);
        else
            PopupBoomAll.showYourSelf(ignoreIds, Chosen);
    }

    public void checkToOpenGadget()
    {
        if (ignoreIds.Count >= Owned.getListItem(RewardModel.ITEM_GADGET).Count)
            Util.ShowToast(Terms.Get("Bankhongdukphukien"), Toast.LONG_TIME);
        else
            PopupGadgetAll.showYourSelf(ignoreIds, Chosen);
    }

    public void onItemClick()
    {
        if (block || m_Model is not { } item)
            return;

        // The first action empties the slot for the same consumeID. The second opens the picker
        // again, and the old item stays until another is chosen.
        ToolTipReview.showYourself(Vector2.Zero, item.type, item.imgId, item.rank, item.itemName, item.Desc, ToolTipReview.getSysIndex(item),
            [Terms.Get("Ghobo"), Terms.Get("Thaythe")], [() => reset(consumeID), onAddClick]);
    }

    public void showAnimation()
    {
        m_GoAnimation.Node.Active = true;
        m_GoAnimation.Rig.Play("Upgrade", loop: false);
    }

    public void hideAnimation() => m_GoAnimation.Node.Active = false;

    public void onChangeCallback(SlotTransLevelDelegate callback) => m_OnChangeCB = callback;

    /// <summary>
    /// The slot is filled before the callback runs, so a listener already reads the new Model and
    /// Level.
    /// </summary>
    void Chosen(ItemModel item)
    {
        fillData(item);
        m_OnChangeCB?.Invoke(item);
    }
}
