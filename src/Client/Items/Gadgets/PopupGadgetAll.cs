/// <summary>A picker of the player's gadgets, which gives the one touched to whoever opened it and sends nothing.</summary>
public sealed partial class PopupGadgetAll : ItemPicker
{
    public const string TemplatePath = "Prefabs/Common/PopupGadgetAll";

    public PopupGadgetAllDelegate? m_SelectSuccessCB;

    public delegate void PopupGadgetAllDelegate(ItemGadgetModel gadget);

    static UserInventoryModel Owned => UserModel.getInstance().inventory;

    /// <summary>
    /// With ignoreUsed the inventory is asked to leave out gadgets in use; SlotGadget opens the
    /// picker this way.
    /// </summary>
    public static PopupGadgetAll showYourSelf(bool ignoreUsed, PopupGadgetAllDelegate onSelected) =>
        Open(Owned.getListItemPool(RewardModel.ITEM_GADGET, ignoreUsed), onSelected);

    /// <summary>
    /// Filters by item id instead of by use, for a caller that keeps its own list of gadgets to
    /// leave out.
    /// </summary>
    public static PopupGadgetAll showYourSelf(List<int> ignoreIds, PopupGadgetAllDelegate onSelected) =>
        Open([.. Owned.getListItem(RewardModel.ITEM_GADGET).Where(gadget => !ignoreIds.Contains(gadget.idItem))], onSelected);

    public void onSelectSuccessCallback(PopupGadgetAllDelegate callback) => m_SelectSuccessCB = callback;

    /// <summary>
    /// Both showYourSelf overloads end here with their list already filtered. The callback is
    /// stored before the cells are filled, and each cell reports its tap to Choose on this same
    /// picker.
    /// </summary>
    static PopupGadgetAll Open(List<object> gadgets, PopupGadgetAllDelegate onSelected)
    {
        var picker = Util.OpenPopup<PopupGadgetAll>(TemplatePath);
        picker.m_SelectSuccessCB = onSelected;
        picker.Show(gadgets, (cell, data) =>
        {
            var item = cell.Require<GadgetItem>();
            item.fillData((ItemGadgetModel)data, false);
            item.onClickCallback(picker.Choose);
        });
        return picker;
    }

    /// <summary>
    /// Without a callback a tap does nothing and the picker stays open. Otherwise the callback runs
    /// first, so the slot is already updated when the picker starts to close.
    /// </summary>
    void Choose(ItemGadgetModel gadget)
    {
        if (m_SelectSuccessCB == null)
            return;

        m_SelectSuccessCB(gadget);
        onClose();
    }
}
