using Port;

/// <summary>
/// Chooses how many units of an entry to buy: a tap on minus or plus is one step, and holding either repeats a step every
/// frame. The most it offers is what the balance pays for, and no more than the stock.
/// </summary>
public sealed partial class BuyItemScript : Component
{
    public const float TIME_HOLD = 0.3f;
    public const float TIME_CLICK = 0.2f;

    public const string Less = "less";
    public const string More = "more";

    /// <summary>How far the pointer may stray from where it went down for a press still to count.</summary>
    const float StillDistance = 20;

    public ItemGift m_ItemGift = null!;
    public Label m_TxtName = null!;
    public Label m_TxtDetal = null!;
    public Label m_TxtNumber = null!;
    public Label m_TxtPriceTotal = null!;
    public Label m_TxtNumInStock = null!;
    public Image m_ImgPriceTotal = null!;
    public Image m_ImgLess = null!;
    public Image m_ImgMore = null!;
    public ShopModel m_Model = new();
    public long m_Number;
    public Vector2 m_PointMouseDown;
    public float m_TimeHold;
    public float m_Distance;
    public string m_Type = "";
    public long m_Max;

    BuyItemDelegate? m_BuyItemCallBack;

    public delegate void BuyItemDelegate(long number, long totalPrice);

    public void onBuyItemCallback(BuyItemDelegate? callback) => m_BuyItemCallBack = callback;

    public void fillData(ShopModel model)
    {
        m_Model = model;
        m_Max = MostAffordable(model);
        var steps = model.shopNumber != 1 && m_Max != 1;
        Steppable(m_ImgLess, steps);
        Steppable(m_ImgMore, steps);

        var item = model.itemModel ?? new ItemModel();
        m_ItemGift.fillData(item.type, item.imgId, item.rank, model.numberUsedToShow, "", false, ItemGift.NoElement);
        m_TxtName.Text = item.itemName;
        m_TxtDetal.Text = Details(item);
        m_ImgPriceTotal.Sprite = Util.createPriceType(model.priceType);
        m_TxtNumInStock.Text = model.shopNumber <= 0 ? "" : $"{Terms.Get("Trongkhocon")}{model.shopNumber}{Terms.Get("Sp")}";
        m_Type = "";
        onChangeNumber();
    }

    /// <summary>The units that the balance pays for, at least one; one for a currency without a balance.</summary>
    public static long MostAffordable(ShopModel model) =>
        MoneyHandler.Balance(model.priceType) is { } balance ? Math.Max(1, balance / Math.Max(1, model.price)) : 1;

    public void PointerDown(string kind) => (m_PointMouseDown, m_Type) = (PortInput.mousePosition, kind);

    /// <summary>Applies one step when the press that ends this frame was a quick tap.</summary>
    public void PointerUp()
    {
        if (!PortInput.GetMouseButtonUp(0))
            return;

        if (m_Type != "" && m_Distance <= StillDistance && m_TimeHold > 0 && m_TimeHold <= TIME_CLICK)
            onChangeNumber();
        (m_TimeHold, m_Distance, m_Type) = (0, 0, "");
    }

    /// <summary>Counts how long a button is held still, and steps on every frame once that is long enough.</summary>
    public void HoldOnMouse(float deltaTime)
    {
        if (m_Type == "" || !PortInput.GetMouseButton(0))
            return;

        m_Distance = Vector2.Distance(m_PointMouseDown, PortInput.mousePosition);
        if (m_Distance > StillDistance)
            return;

        m_TimeHold += deltaTime;
        if (m_TimeHold >= TIME_HOLD)
            onChangeNumber();
    }

    public void onChangeNumber()
    {
        m_Number = m_Type switch
        {
            Less => Math.Max(m_Number - 1, 1),
            More => Capped(m_Number + 1),
            _ => 1,
        };
        var total = m_Number * m_Model.price;
        m_TxtPriceTotal.ShowNumber(total);
        m_TxtNumber.Text = $"{m_Number}";
        m_BuyItemCallBack?.Invoke(m_Number, total);
    }

    protected override void OnFrame()
    {
        HoldOnMouse(Time.Delta);
        PointerUp();
    }

    long Capped(long units) => m_Model.shopNumber switch
    {
        > 1 => Math.Min(units, Math.Min(m_Max, m_Model.shopNumber)),
        -1 => Math.Min(units, m_Max),
        _ => units,
    };

    // The button's sign fades with it, so the whole button is made clear.
    static void Steppable(Image button, bool on)
    {
        var group = button.Node.Get<CanvasGroup>() ?? button.Node.Add<CanvasGroup>();
        (group.Alpha, group.TakesInput) = (on ? 1 : 0, on);
    }

    static string Details(ItemModel item)
    {
        var text = "";
        if (ToolTipReview.getTypeName(item.type) is { Length: > 0 } kind)
            text += $"{Terms.Get("Loai")} {kind}\n";
        var element = ToolTipReview.getSysIndex(item);
        if (element != ItemGift.NoElement && ToolTipReview.getSysName(item.type, element) is { Length: > 0 } name)
            text += $"{Terms.Get("He")} {name}\n";
        return text + item.Desc;
    }
}
