/// <summary>A picker of the player's bombs, which gives the one touched to whoever opened it and sends nothing.</summary>
public sealed partial class PopupBoomAll : ItemPicker
{
    public const string TemplatePath = "Prefabs/Common/PopupBoomAll";

    public PopupBoomAllDelegate? onSelectSuccessCallback;

    public delegate void PopupBoomAllDelegate(BombModel bomb);

    /// <summary>
    /// Read anew on each access, so each opening lists the inventory as it is then.
    /// </summary>
    static UserInventoryModel Owned => UserModel.getInstance().inventory;

    /// <summary>
    /// Leaves the choice of bombs to the inventory, which gets ignoreUsed; the overload below
    /// filters by id itself.
    /// </summary>
    public static PopupBoomAll showYourSelf(bool ignoreUsed, PopupBoomAllDelegate onSelected) =>
        Open(Owned.getListItemPool(RewardModel.BOMB, ignoreUsed), onSelected);

    /// <summary>
    /// Leaves out the bombs whose idItem the caller lists, for example one already placed
    /// elsewhere. An empty list of ids keeps them all.
    /// </summary>
    public static PopupBoomAll showYourSelf(List<int> ignoreIds, PopupBoomAllDelegate onSelected) =>
        Open([.. Owned.getListItem(RewardModel.BOMB).Where(bomb => !ignoreIds.Contains(bomb.idItem))], onSelected);

    static PopupBoomAll Open(List<object> bombs, PopupBoomAllDelegate onSelected)
    {
        var picker = Util.OpenPopup<PopupBoomAll>(TemplatePath);
        // Set before the cells are shown, because Choose does nothing while there is no callback.
        picker.onSelectSuccessCallback = onSelected;
        // Binds one cell to one bomb. The click handler is assigned with the data, so a touch on
        // the cell reaches this picker's Choose.
        picker.Show(bombs, (cell, data) =>
        {
            var item = cell.Require<ItemBoomEquipController>();
            item.InitData((BombModel)data, true);
            item.onClickCB = picker.Choose;
        });
        return picker;
    }

    void Choose(ItemModel item)
    {
        // Without a listener, or for an item that isn't a bomb, the touch is ignored and the
        // picker stays open.
        if (onSelectSuccessCallback == null || item is not BombModel bomb)
            return;

        // The opener gets the bomb first, then the picker closes, so one opening yields one
        // choice.
        onSelectSuccessCallback(bomb);
        onClose();
    }
}
