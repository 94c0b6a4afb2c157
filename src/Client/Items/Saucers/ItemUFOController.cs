/// <summary>A flying saucer's cell: the attack and health of an owned one, or the price and buy button of one on sale.</summary>
public sealed partial class ItemUFOController : BaseItemEquip
{
    const int SaucerShop = RewardModel.UFO;

    public Image? bgr;
    public Image? icon_Hp;
    public Image? icon_Atk;
    public Image? lable_hp;
    public Image? lable_atk;
    public Image priceType = null!;
    public Label txtPrice = null!;
    public Node panelInfor = null!;
    public Node panelPrice = null!;
    /// <summary>
    /// Set by whoever fills the cell. Without it a click on the card is only logged.
    /// </summary>
    public BaseItemUFODelegate? ufoOnclickCB;
    public UFOModel? model;

    public delegate void BaseItemUFODelegate(UFOModel saucer);

    static UserUFOModel Saucers => UserModel.getInstance().mUFO;

    public override void InitData(UFOModel data)
    {
        base.InitData(data);
        model = data;
        name_txt?.Text = data.itemName;
        // Ownership is decided by id, not by the object passed in. The attack and health shown
        // come from the owned record, so they are right even when data is another copy of that
        // saucer.
        var owned = Saucers.getUFOById(data.idItem) is { } held ? held : null;
        (panelInfor.Active, panelPrice.Active) = (owned != null, owned == null);
        if (owned != null)
            (hp_txt.Text, atk_txt.Text) = ($"{owned.hp}", $"{owned.atk}");
        else
        {
            // A saucer on sale has no figures of its own to show yet, so its health and attack are
            // set to the unknown mark. That also clears what a previous saucer may have left in
            // the cell.
            txtPrice.Text = $"{data.price}";
            priceType.Sprite = Util.createPriceType(data.priceType);
            (hp_txt.Text, atk_txt.Text) = (EquipCell.Unknown, EquipCell.Unknown);
        }

        var has = owned != null;
        // Each call takes a pair of picture paths, the owned look first and the dimmed one second.
        // All five must follow the same flag, or the cell would mix both looks.
        EquipCell.Looks(bgr, has, "Images/EquipScene/bgr_item_lable", "Images/EquipScene/bgr_item_lable_hide");
        EquipCell.Looks(icon_Hp, has, "Images/Common/Icon/icon_hp", "Images/Common/Icon/icon_hp_hide");
        EquipCell.Looks(icon_Atk, has, "Images/Common/Icon/icon_atk", "Images/Common/Icon/icon_atk_hide");
        EquipCell.Looks(lable_hp, has, "Images/EquipScene/label_symbol", "Images/EquipScene/lable_hide");
        EquipCell.Looks(lable_atk, has, "Images/EquipScene/label_symbol", "Images/EquipScene/lable_hide");
    }

    public void ItemOnClick()
    {
        if (ufoOnclickCB == null || model == null)
        {
            Log.Info("NULLLL");
            return;
        }

        ufoOnclickCB(model);
    }

    public void InfoClick()
    {
    }

    /// <summary>Offers the saucer for its price; once bought it is owned at once, and the open equipment screen shows it.</summary>
    public void unlockUfo()
    {
        // The local copy is what the purchase callback captures, so the right saucer is added even
        // if the cell has been filled with another one by then.
        if (model is not { } saucer)
            return;

        PopupBuyItem.showYourSelf(new ShopModel(SaucerShop, saucer), true, (_, _) =>
        {
            // addUFO moves the saucer from the sale list to the owned list, and must come before
            // the tab is opened again so that the tab sees it as owned. If the equipment screen is
            // not found, the refresh is skipped and the saucer stays owned.
            Saucers.addUFO(saucer);
            Node.FindActive("PopupEquip(Clone)")?.Get<PopupEquipController>()?.TabOnClick(PopupEquipController.TAB_UFO);
        });
    }
}
