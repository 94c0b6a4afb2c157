/// <summary>
/// The choice of the two battle items to take into team battles: the slots above, the battle items owned below. A change
/// is sent whole at once; the answer draws the slots that it fills.
/// </summary>
public sealed partial class PopupChooseEquip : GameStateListener
{
    public const string TemplatePath = "Prefabs/RoomScene/PopupChooseEquip";

    public Node m_GoContent = null!;
    public GridPoolGroup m_GridPool = null!;
    public Image[] slotEquips = [];
    public List<ItemModel> lstItemEquip = [];

    /// <summary>
    /// The room model's own array, not a copy: writing to it changes the choice for everyone who
    /// reads the model. An entry below 1 is an empty slot.
    /// </summary>
    static int[] Chosen => UserModel.getInstance().roomModel.lstIdEquip;

    public static PopupChooseEquip ShowYourself() => Util.OpenPopup<PopupChooseEquip>(TemplatePath);

    /// <summary>
    /// Empties a slot. The picture is cleared here because the server's answer only fills slots and
    /// would leave the old item in view.
    /// </summary>
    public void slotClick(int idSlot)
    {
        Show(slotEquips[idSlot], 0);
        Chosen[idSlot] = 0;
        Send();
    }

    public void CloseClick() => this.ShrinkOut(m_GoContent);

    public override void ProcessKEvent(int eventId, byte[]? data)
    {
        base.ProcessKEvent(eventId, data);
        if (eventId != NetConstants.CHOOSE_BATTLE_ITEM)
            return;

        // Take keeps a longer answer from running past the slots. Only slots without a picture are
        // drawn: with both empty, [0, 7] draws item 7 in the second and leaves the first alone. A
        // zero does not clear a slot.
        foreach (var (slot, id) in K2Socket1.parse<CommonVector>(data).aNumber.Take(slotEquips.Length).Index())
        {
            if (id > 0 && slotEquips[slot].Sprite == null)
                Show(slotEquips[slot], (int)id);
        }
    }

    protected override void OnStart()
    {
        // Tells the grid how to fill a cell, which must be set before the list is handed over
        // below.
        m_GridPool.howToUseCellData((cell, data) =>
        {
            var item = cell.Require<ItemInventory>();
            item.fillData((ItemModel)data, false, false);
            item.onClickCallBack(touched => Review(touched, item.CenterWorldPos));
        });
        // Draws the choice already stored in the room model, which must have an entry for each
        // slot.
        foreach (var (slot, image) in slotEquips.Index())
        {
            if (Chosen[slot] > 0)
                Show(image, Chosen[slot]);
        }

        lstItemEquip = UserModel.getInstance().inventory.getListItemEquip();
        // The list is handed to the grid in GrowIn's callback rather than at once, separate from
        // the opening animation.
        this.GrowIn(m_GoContent, new CallFunc(() => m_GridPool.setAdapter(lstItemEquip, toFirst: true)));
    }

    /// <summary>Shows a battle item in a slot, or, for none, lets the empty look behind it show.</summary>
    static void Show(Image slot, int id)
    {
        // An item without a picture is treated like an empty slot: the colour follows the sprite,
        // so the mark behind shows instead of a blank white square.
        slot.Sprite = id > 0 ? Util.createSpriteItem(RewardModel.ITEM_CONSUME, id) : null;
        slot.Color = slot.Sprite == null ? Color.Clear : Color.White;
    }

    /// <summary>
    /// Sends the whole choice, with negative entries as 0: [-1, 5] goes out as [0, 5]. The stored
    /// array is not changed.
    /// </summary>
    static void Send() => Game.GetInstance().session.ChooseBattleItem([.. Chosen.Select(id => Math.Max(0, id))]);

    static void Review(ItemModel item, Vector2 where)
    {
        // Only a consumable whose use is not 0 can be chosen. Others get an empty label, which
        // keeps the labels and actions paired by position.
        var usable = item is ItemConsumeModel { use: not 0 };
        ToolTipReview.showYourself(where, item.type, item.imgId, item.rank, item.itemName, item.Desc, ToolTipReview.getSysIndex(item),
            [usable ? Terms.Get("Sudung") : ""], [() => Use(item)]);
    }

    static void Use(ItemModel item)
    {
        // The order of the tests matters: once a full choice is ruled out, the search below surely
        // finds an empty slot and cannot return -1. With [0, 7], item 9 gives [9, 7], while 7 is
        // refused as already chosen. The picture is not drawn here but when the answer comes.
        if (Chosen.All(id => id >= 1))
            Util.ShowToast(Terms.Get("Toast_FullSlot"), Toast.LONG_TIME);
        else if (Chosen.Contains(item.idItem))
            Util.ShowToast(Terms.Get("Toast_ItemUsed"), Toast.LONG_TIME);
        else
        {
            Chosen[Array.FindIndex(Chosen, id => id < 1)] = item.idItem;
            Send();
        }
    }
}
