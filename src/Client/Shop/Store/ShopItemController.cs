/// <summary>One entry of the shop's grid: the item, its price, its level and VIP badges, its element, and why it cannot be bought.</summary>
public sealed partial class ShopItemController : Component
{
    public ItemGift m_ItemGift = null!;
    public Image m_ImgPrice = null!;
    public Label m_TxtItemName = null!;
    public Label m_TxtSystem = null!;
    public Label m_TxtPrice = null!;
    public Label m_TxtShape = null!;
    public Label m_TxtVip = null!;
    public Label m_TxtLvl = null!;
    public Node m_GoShape = null!;
    public Node m_GoNotForSale = null!;
    public Node m_GoOutOfStock = null!;
    public Node m_GoOwned = null!;
    public Image m_ImgBuy = null!;
    public ShopModel? m_Model;
    public string m_Warning = "";

    ShopItemDelegate? m_ClickSucceesCB;

    public delegate void ShopItemDelegate();

    const float NameLine = 27;
    const float NameLines = 46;
    const float NameY = -126;
    const float NameLinesY = -134;

    bool OnSellList => m_Model?.shopType == PopupShopController.TAB_THANHLY;

    public void onClickSuccessCB(ShopItemDelegate? callback) => m_ClickSucceesCB = callback;

    public void fillData(ShopModel model)
    {
        m_Model = model;
        m_TxtLvl.Node.Parent!.Active = m_TxtVip.Node.Parent!.Active = false;
        var item = model.itemModel ?? new ItemModel();
        m_ItemGift.fillData(item.type, item.imgId, item.rank, model.numberUsedToShow, "", false, ItemGift.NoElement);
        m_ItemGift.onClickCallback(onClick);
        m_TxtItemName.Text = item.itemName;
        m_ImgPrice.Sprite = Util.createPriceType(model.priceType);
        m_TxtPrice.ShowNumber(model.price);
        m_TxtShape.Text = Terms.Get(OnSellList ? "Ban1" : "Mua1");
        if (model.levelToShow > 0)
            Badge(m_TxtLvl, $"{model.levelToShow}");
        if (model.vipRequired > 0)
            Badge(m_TxtVip, $"{model.vipRequired}");

        m_GoShape.Active = true;
        m_TxtSystem.Node.Active = false;
        var element = ToolTipReview.getSysIndex(item);
        if (element != ItemGift.NoElement && ToolTipReview.getSysName(item.type, element) is { Length: > 0 } name)
        {
            m_GoShape.Active = false;
            m_TxtSystem.Node.Active = true;
            var colour = element < Util.typeColor.Length ? "#" + Util.typeColor[element] : "#FFFFFF";
            m_TxtSystem.Text = Util.StringColor($"{Terms.Get("He")} {name}", colour);
        }

        FitName();
        checkIn();
    }

    public void checkIn()
    {
        m_GoNotForSale.Active = m_GoOutOfStock.Active = m_GoOwned.Active = false;
        m_Warning = "";
        m_ImgBuy.Sprite = Look.Art(Tone.Green);
        if (m_Model == null || OnSellList)
            return;

        if (m_Model.priceType == (int)PriceType.NotSale)
        {
            m_GoNotForSale.Active = true;
            m_Warning = Terms.Get("Cuahangkhongbanvatphamnay");
        }
        else if (m_Model.shopNumber == 0)
        {
            m_GoOutOfStock.Active = true;
            m_Warning = Terms.Get("Vatphamhethang");
        }
        else if (OwnsCostume(m_Model.itemModel))
        {
            // A costume is had once: the shop says so on the card, not only after a purchase that the server refuses.
            m_GoOwned.Active = true;
            m_Warning = Terms.Get("Shop_Dacotrangphuc");
        }

        // What cannot be bought has a grey price.
        if (m_Warning != "")
            m_ImgBuy.Sprite = Look.Art(Tone.Grey);
    }

    static bool OwnsCostume(ItemModel? item) =>
        item is { type: RewardModel.AVATAR } && UserModel.getInstance().inventory.getAvatar(item.idItem) is { level: >= 1 };

    public void onClick()
    {
        if (m_Model == null)
            return;

        if (m_Warning != "")
            Util.ShowToast(m_Warning, Toast.LONG_TIME);
        else
            m_ClickSucceesCB?.Invoke();
    }

    /// <summary>
    /// A name too long for its line takes the room of the plain line under it too, where the card has no element line,
    /// and wraps there instead of shrinking out of sight.
    /// </summary>
    void FitName()
    {
        var name = m_TxtItemName.Node;
        var twoLines = !m_TxtSystem.Node.Active && m_TxtItemName.PreferredWidth > name.Width;
        name.Height = twoLines ? NameLines : NameLine;
        name.AnchoredPosition = new Vector2(name.AnchoredPosition.X, twoLines ? NameLinesY : NameY);
        m_GoShape.Active = !m_TxtSystem.Node.Active && !twoLines;
    }

    static void Badge(Label label, string text)
    {
        label.Text = text;
        label.Node.Parent!.Active = true;
    }
}
