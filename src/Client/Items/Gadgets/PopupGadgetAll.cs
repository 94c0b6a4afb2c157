/// <summary>A picker of the player's gadgets, which gives the one touched to whoever opened it and sends nothing.</summary>
public sealed partial class PopupGadgetAll : Component
{
    public const string TemplatePath = "Prefabs/Common/PopupGadgetAll";

    public static readonly Vector2 v2_target = new(0, 640);

    public Node m_GoContent = null!;
    public GridPoolGroup m_GridPool = null!;
    public PopupGadgetAllDelegate? m_SelectSuccessCB;

    bool isInitPool;

    public delegate void PopupGadgetAllDelegate(ItemGadgetModel gadget);

    static UserInventoryModel Owned => UserModel.getInstance().inventory;

    public static PopupGadgetAll showYourSelf(bool ignoreUsed, PopupGadgetAllDelegate onSelected) =>
        Open(Owned.getListItemPool(RewardModel.ITEM_GADGET, ignoreUsed), onSelected);

    public static PopupGadgetAll showYourSelf(List<int> ignoreIds, PopupGadgetAllDelegate onSelected) =>
        Open([.. Owned.getListItem(RewardModel.ITEM_GADGET).Where(gadget => !ignoreIds.Contains(gadget.idItem))], onSelected);

    public void onSelectSuccessCallback(PopupGadgetAllDelegate callback) => m_SelectSuccessCB = callback;

    public void onClose() =>
        StartRoutine(Util.PopupMove(m_GoContent, v2_target.X, v2_target.Y, isShow: false, new CallFunc(Node.Destroy)));

    protected override void OnCreate() => m_GoContent.LocalPosition = v2_target;

    protected override void OnStart() => StartRoutine(Util.PopupMove(m_GoContent, 0, 0, isShow: true));

    static PopupGadgetAll Open(List<object> gadgets, PopupGadgetAllDelegate onSelected)
    {
        var picker = Util.OpenPopup<PopupGadgetAll>(TemplatePath);
        picker.m_SelectSuccessCB = onSelected;
        picker.initPool();
        picker.m_GridPool.setAdapter(gadgets, toFirst: true);
        return picker;
    }

    void initPool()
    {
        if (isInitPool)
            return;

        isInitPool = true;
        m_GridPool.howToUseCellData((cell, data) =>
        {
            var item = cell.Require<GadgetItem>();
            item.fillData((ItemGadgetModel)data, false);
            item.onClickCallback(Choose);
        });
    }

    void Choose(ItemGadgetModel gadget)
    {
        if (m_SelectSuccessCB == null)
            return;

        m_SelectSuccessCB(gadget);
        onClose();
    }
}
