/// <summary>A picker of the player's bombs, which gives the one touched to whoever opened it and sends nothing.</summary>
public sealed partial class PopupBoomAll : Component
{
    public const string TemplatePath = "Prefabs/Common/PopupBoomAll";

    public static readonly Vector2 v2_target = new(0, 640);

    public Node m_GoContent = null!;
    public GridPoolGroup m_GridPool = null!;
    public PopupBoomAllDelegate? onSelectSuccessCallback;

    bool isInitPool;

    public delegate void PopupBoomAllDelegate(BombModel bomb);

    static UserInventoryModel Owned => UserModel.getInstance().inventory;

    public static PopupBoomAll showYourSelf(bool ignoreUsed, PopupBoomAllDelegate onSelected) =>
        Open(Owned.getListItemPool(RewardModel.BOMB, ignoreUsed), onSelected);

    public static PopupBoomAll showYourSelf(List<int> ignoreIds, PopupBoomAllDelegate onSelected) =>
        Open([.. Owned.getListItem(RewardModel.BOMB).Where(bomb => !ignoreIds.Contains(bomb.idItem))], onSelected);

    public void onClose() =>
        StartRoutine(Util.PopupMove(m_GoContent, v2_target.X, v2_target.Y, isShow: false, new CallFunc(Node.Destroy)));

    protected override void OnCreate() => m_GoContent.LocalPosition = v2_target;

    protected override void OnStart() => StartRoutine(Util.PopupMove(m_GoContent, 0, 0, isShow: true));

    static PopupBoomAll Open(List<object> bombs, PopupBoomAllDelegate onSelected)
    {
        var picker = Util.OpenPopup<PopupBoomAll>(TemplatePath);
        picker.onSelectSuccessCallback = onSelected;
        picker.initPool();
        picker.m_GridPool.setAdapter(bombs, toFirst: true);
        return picker;
    }

    void initPool()
    {
        if (isInitPool)
            return;

        isInitPool = true;
        m_GridPool.howToUseCellData((cell, data) =>
        {
            var item = cell.Require<ItemBoomEquipController>();
            item.InitData((BombModel)data, true);
            item.onClickCB = Choose;
        });
    }

    void Choose(ItemModel item)
    {
        if (onSelectSuccessCallback == null || item is not BombModel bomb)
            return;

        onSelectSuccessCallback(bomb);
        onClose();
    }
}
