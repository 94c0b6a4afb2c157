/*
 * Lists the player's stackable items by tab and turns a tap into a request to the server. OnCreate
 * slides the window in, wires tabs and cells, and chooses the first tab, which fills the grid. A
 * tapped cell opens a tooltip, whose buttons lead to a direct use or to a further popup. A request
 * stores its item in m_ItemModel and starts the timer; ProcessKEvent then has Used apply the
 * answer to that item, clears both and refills the grid. No item id is read from the answer, so
 * the stored item decides what changes.
 */
using Port.UI;

/// <summary>
/// The bag: what the player owns of the stackable kinds, in five tabs, and the use of consumables through the server.
/// A use is guarded for 3 s, or until its answer comes, so that two answers cannot land on the wrong item.
/// </summary>
public sealed partial class PopupInventoryController : GameStateListener
{
    public const string TemplatePath = "Prefabs/Common/PopupInventory";

    public const int TAB_All = 0;
    public const int TAB_ITEM_CONSUME = 1;
    public const int TAB_FOOD = 2;
    public const int TAB_MATERIA = 3;
    public const int TAB_FRAGMENT = 4;
    public const float TIME_DELAY = 3;

    const int BulkAmount = 10;
    const string NameColor = "#FF8800";

    public static readonly Vector2 v2_target = new(0, 640);

    public Node m_GoContent = null!;
    public Node m_TabGroup = null!;
    public ScrollHelper m_ScrollHelper = null!;
    public GridPoolGroup m_GridPool = null!;
    /// <summary>
    /// -1 is no tab, so the first tabOnClick in OnCreate is not taken for a click on the tab
    /// already open.
    /// </summary>
    public int m_CurrentTab = -1;
    /// <summary>
    /// The item that the next answer is applied to. While it is null, an answer can change
    /// numberX2Exp but no item.
    /// </summary>
    public ItemModel? m_ItemModel;
    /// <summary>
    /// Seconds left of the wait; Guarded refuses new actions while it is above zero.
    /// </summary>
    public float m_TimeHander;

    static UserModel User => UserModel.getInstance();

    static K2Socket1 Session => Game.GetInstance().session;

    /// <summary>The kinds that a tab lists, in order.</summary>
    public static int[] Kinds(int tab) => tab switch
    {
        TAB_All => [RewardModel.ITEM_CONSUME, RewardModel.PET_FOOD, RewardModel.MATERIAL, RewardModel.AVATAR_FRAGMENT, RewardModel.PET_FRAGMENT, RewardModel.STONE],
        TAB_ITEM_CONSUME => [RewardModel.ITEM_CONSUME],
        TAB_FOOD => [RewardModel.PET_FOOD],
        TAB_MATERIA => [RewardModel.MATERIAL],
        TAB_FRAGMENT => [RewardModel.AVATAR_FRAGMENT, RewardModel.PET_FRAGMENT],
        _ => [],
    };

    public static string TabTerm(int tab) => tab switch
    {
        TAB_All => "Tatca",
        TAB_ITEM_CONSUME => "Vatpham",
        TAB_FOOD => "Thucpham",
        TAB_MATERIA => "Khoangsan",
        TAB_FRAGMENT => "Manhghep_Tab",
        _ => "",
    };

    public void tabOnClick(int id, int index)
    {
        if (id == m_CurrentTab)
            return;

        // Changing tabs is refused during the wait as well. The test comes after the one for the
        // same tab, so a click on the open tab brings no notice.
        if (Guarded())
            return;

        m_CurrentTab = id;
        m_ScrollHelper.scrollToX(index, Vector2.Zero, 0.2f, true);
        foreach (var tab in Tabs)
        {
            if (tab.ID == id)
                tab.turnOn();
            else
                tab.turnOff();
        }

        setAdapter(false);
    }

    /// <summary>
    /// The list is gathered afresh from the inventory, kind after kind in the order of Kinds. An
    /// unknown tab has no kinds and gives an empty grid.
    /// </summary>
    public void setAdapter(bool toFirst) =>
        m_GridPool.setAdapter(Kinds(m_CurrentTab).SelectMany(kind => User.inventory.getListItemPool(kind, false)).ToList(), toFirst);

    public void useItem(ItemModel model, long number)
    {
        if (Guarded())
            return;

        m_ItemModel = model;
        m_TimeHander = TIME_DELAY;
        Session.useItem(model.idItem, number);
    }

    public void OpenItemChose(ItemModel itemModel, int idSelected, int type)
    {
        if (Guarded())
            return;

        (m_ItemModel, m_TimeHander) = (itemModel, TIME_DELAY);
        Session.useItemSelect(type, itemModel.idItem, idSelected);
    }

    /// <summary>
    /// It has the same parameters as OpenItemChose because both are handed to
    /// PopupChooseGift.ShowYourSelf; type is not sent for an egg.
    /// </summary>
    public void OpenEgg(ItemModel itemModel, int idSelected, int type)
    {
        if (Guarded())
            return;

        (m_ItemModel, m_TimeHander) = (itemModel, TIME_DELAY);
        Session.openEgg(itemModel.idItem, idSelected);
    }

    public override void ProcessKEvent(int serviceId, byte[]? data)
    {
        base.ProcessKEvent(serviceId, data);
        if (serviceId != NetConstants.ITEM_ACTION_USE)
            return;

        var answer = K2Socket1.parse<CommonVector>(data);
        var numbers = answer.aNumber;
        // The first number is the count left, the second goes to numberX2Exp, and whatever follows
        // is rewards or level transfer data. So [3, 0] leaves three of the item and brings nothing
        // more. A shorter answer changes no item, but still ends the wait below.
        if (numbers.Count >= 2)
        {
            User.mLevel.numberX2Exp = (int)numbers[1];
            if (m_ItemModel != null)
                Used(m_ItemModel, numbers[0], [.. numbers.Skip(2)], answer.aString);
        }

        m_ItemModel = null;
        m_TimeHander = 0;
        setAdapter(false);
    }

    public void onClose() =>
        StartRoutine(Util.PopupMove(m_GoContent, v2_target.X, v2_target.Y, isShow: false, new CallFunc(Node.Destroy)));

    protected override void OnCreate()
    {
        base.OnCreate();
        // The window is put at its starting place before the move begins, and onClose slides it
        // back to the same place.
        m_GoContent.AnchoredPosition = v2_target;
        StartRoutine(Util.PopupMove(m_GoContent, 0, 0, isShow: true));
        foreach (var (index, tab) in Tabs.Index())
        {
            tab.Label = Terms.Get(TabTerm(tab.ID));
            var id = tab.ID;
            // The id that the tag reports is ignored in favour of the captured one; the index is
            // captured with it because scrollToX needs the tab's position.
            tab.callback(_ => tabOnClick(id, index));
        }

        m_GridPool.howToUseCellData((cell, data) =>
        {
            var item = cell.Require<ItemInventory>();
            item.fillData((ItemModel)data, false, true);
            item.onClickCallBack(touched => Touched(touched, item.CenterWorldPos));
        });
        m_TimeHander = 0;
        // This comes last because it fills the grid, whose cells need the filler set above.
        tabOnClick(TAB_All, 0);
    }

    protected override void OnFrame() => m_TimeHander = Math.Max(0, m_TimeHander - Time.Delta);

    /// <summary>
    /// Children without a TagsScript are skipped, so the index in OnCreate counts tabs only.
    /// </summary>
    IEnumerable<TagsScript> Tabs => m_TabGroup.Children.Select(child => child.Get<TagsScript>()).OfType<TagsScript>();

    bool Guarded()
    {
        if (m_TimeHander <= 0)
            return false;

        Util.ShowToast(Terms.Get("Haydoi"), Toast.LONG_TIME);
        return true;
    }

    /// <summary>Opens the item's tooltip with its use, and for what may be used in bulk, ten or all at once.</summary>
    void Touched(ItemModel item, Vector2 where)
    {
        // Empty texts stand for buttons with nothing to offer. With use at -1, a count of 25
        // offers one or ten, a count of 7 offers one or all 7, and a count of 1 offers just the
        // single use.
        var (bulk, first, second) = (1L, "", "");
        if (item is ItemConsumeModel { use: not 0 } consumable)
        {
            first = Terms.Get("Sudung");
            if (consumable.use == -1 && item.number >= BulkAmount)
                (bulk, second) = (BulkAmount, Terms.Get("Sudungx") + BulkAmount);
            else if (consumable.use == -1 && item.number >= 2)
                (bulk, second) = (item.number, Terms.Get("Dunghet") + item.number);
        }

        ToolTipReview.showYourself(where, item.type, item.imgId, item.rank, item.itemName, item.Desc,
            ToolTipReview.getSysIndex(item), [first, second], [() => UseFirst(item), () => useItem(item, bulk)]);
    }

    void UseFirst(ItemModel item)
    {
        switch (item.idItem)
        {
            case ItemConsumeModel.CHANGE_NAME:
                // The popup gets an action that stores the item for the coming answer; unlike
                // useItem, that action starts no timer.
                PopupChangeName.showYourSelf(() => m_ItemModel = item);
                break;
            case ItemConsumeModel.TRANS_LEVEL_BOMB or ItemConsumeModel.TRANS_LEVEL_GADGET:
                PopupTransLevel.showYourSelf(item.idItem, item.number, () => m_ItemModel = item);
                break;
            case ItemConsumeModel.BOX_CLOTHING or ItemConsumeModel.BOX_BOMB or ItemConsumeModel.BOX_GIFT_MARRY:
            case var box when Boxes.Choose(box):
                PopupChooseGift.ShowYourSelf(item, OpenItemChose);
                break;
            case ItemConsumeModel.EGG:
                PopupChooseGift.ShowYourSelf(item, OpenEgg);
                break;
            default:
                useItem(item, 1);
                break;
        }
    }

    void Used(ItemModel item, long count, List<long> rest, List<string> texts)
    {
        // The old count is kept because the key's count below is worked out from the difference.
        var before = item.number;
        item.number = count;
        User.inventory.addInventer(item);
        // Other kinds, such as pet food, end here with their new count, without a message or a
        // reward window.
        if (item.type != RewardModel.ITEM_CONSUME)
            return;

        var toast = Terms.Get("Vatphamsudungthanhcong");
        switch (item.idItem)
        {
            case ItemConsumeModel.CHEST_GOLD when User.inventory.getItem(ItemConsumeModel.KEY_GOLD) is { } key:
                // The difference is negative after a use, so the keys fall by as many as the
                // chests: from 5 chests to 3 adds -2.
                key.number += count - before;
                User.inventory.addInventer(key);
                break;
            case ItemConsumeModel.CHANGE_NAME when texts.Count > 0:
                User.userName = texts[0];
                // The name is escaped before it goes inside the colour tag, so that markup in it
                // is not read as tags of the message.
                toast += Util.StringColor(RichText.Escape(texts[0]), NameColor);
                break;
            case ItemConsumeModel.TRANS_LEVEL_BOMB or ItemConsumeModel.TRANS_LEVEL_GADGET:
                // The transfer popup may be gone by now, and then just the count changes. The
                // empty text keeps the general message from showing.
                Node.FindFirst<PopupTransLevel>()?.process(rest, count);
                toast = "";
                break;
        }

        // For level transfers the remaining numbers belong to the popup above, so they must not be
        // parsed as rewards.
        if (item.idItem is not (ItemConsumeModel.TRANS_LEVEL_BOMB or ItemConsumeModel.TRANS_LEVEL_GADGET) && rest.Count > 0)
            PopupGift.ShowPopupReward(RewardModel.parseListReward(rest, false), false);

        if (toast != "")
            Util.ShowToast(toast, Toast.LONG_TIME);
    }
}
