/*
 * Shows one item, lets the player choose how many to sell, and sends the sale. showYourSelf opens
 * the popup and calls fillData, which must run before anything that reads the item, as it sets the
 * model. A press stores its direction in m_Type, HoldOnMouse then measures it frame by frame, and
 * both it and PointerUp change the number through onChangeNumber. onSell sends the number and
 * remembers it in m_Selling until Sold, a server message or the time limit clears it.
 */
using Port;

/// <summary>
/// Sells a number of one owned item back for the pay-off price of its kind and rank. The minus and plus change the number
/// by a tap, or on every frame once held. One sale is under way at a time, and the count falls by what was sold.
/// </summary>
public sealed partial class PopupSellItem : GameStateListener
{
    public const string TemplatePath = "Prefabs/ShopScene/PopupSellItem";
    /// <summary>
    /// Between the two limits lies a gap in which a press does nothing: released after 0.25
    /// seconds, it is too long for a tap and too short for a hold.
    /// </summary>
    public const float TIME_HOLD = 0.3f;
    public const float TIME_CLICK = 0.2f;

    /// <summary>How far, in pixels, a pointer may wander from where it went down and still count as held still.</summary>
    const float StillDistance = 20;

    /// <summary>How long a sale waits for its answer before another may be sent.</summary>
    const float SaleSeconds = 10;

    public ItemGift m_ItemGift = null!;
    public Label m_TxtName = null!;
    public Label m_TxtDetal = null!;
    public Label m_TxtNumber = null!;
    public Label m_TxtPriceTotal = null!;
    public Label m_TxtLevel = null!;
    public Image m_ImgLess = null!;
    public Image m_ImgMore = null!;
    public Node m_GoContent = null!;
    public PopupSellItemDelegate? m_SellSuccessCB;
    public long m_Number;
    public ShopModel m_Model = null!;
    public Vector2 m_PointMouseDown;
    public float m_TimeHold;
    public float m_Distance;
    public string m_Type = "";

    /// <summary>
    /// The number sent in the sale under way, or 0 when there is none. It is kept apart from
    /// m_Number because the player can still change that while waiting.
    /// </summary>
    long m_Selling;
    float m_SaleLeft;

    public delegate void PopupSellItemDelegate(ShopModel model);

    ItemModel Item => m_Model.itemModel!;

    /// <summary>
    /// A kind or rank missing from the pay-off table gives a price of 0.
    /// </summary>
    long UnitPrice => DatabaseModel.getInstance().dataPayOff.GetValueOrDefault(Item.type)?.GetValueOrDefault(Item.rank) ?? 0;

    public static PopupSellItem showYourSelf(ShopModel model, PopupSellItemDelegate onSellSuccessCallback)
    {
        var popup = Util.OpenPopup<PopupSellItem>(TemplatePath);
        popup.fillData(model);
        popup.m_SellSuccessCB = onSellSuccessCallback;
        return popup;
    }

    public void fillData(ShopModel model)
    {
        m_Model = model;
        // Hidden first and shown again only for a level above 0, so a level from an earlier fill
        // does not remain.
        m_TxtLevel.Node.Parent!.Active = false;
        m_ItemGift.fillData(Item.type, Item.imgId, Item.rank, model.numberUsedToShow, "", false, -1);
        m_TxtName.Text = Item.itemName;
        if (model.levelToShow > 0)
        {
            m_TxtLevel.Node.Parent!.Active = true;
            m_TxtLevel.Text = $"{model.levelToShow}";
        }

        var kind = ToolTipReview.getTypeName(Item.type);
        var element = ToolTipReview.getSysName(Item.type, ToolTipReview.getSysIndex(Item));
        m_TxtDetal.Text = (kind == "" ? "" : $"{Terms.Get("Loai")} {kind}\n")
            + (element == "" ? "" : $"{Terms.Get("He")} {element}\n")
            + Item.Desc;

        // With fewer than two there is nothing to choose. The knobs are made transparent and their
        // triggers disabled, while their nodes stay active.
        var many = Item.number >= 2;
        foreach (var image in (Image[])[m_ImgLess, m_ImgMore])
        {
            image.Color = many ? Color.White : Color.White.WithAlpha(0);
            image.Node.Require<PointerTrigger>().Enabled = many;
            foreach (var sign in image.Node.Children)
                sign.Active = many;
        }

        // An empty direction makes the call below reset the number to 1.
        m_Type = "";
        onChangeNumber();
    }

    /// <summary>
    /// Moves the number one step in the direction held in m_Type, then refreshes the total. With 5
    /// owned, "less" at 1 stays at 1 and "more" at 5 stays at 5.
    /// </summary>
    public void onChangeNumber()
    {
        m_Number = m_Type switch
        {
            "" => 1,
            "less" => Math.Max(1, m_Number - 1),
            "more" => Math.Min(Item.number, m_Number + 1),
            _ => m_Number,
        };
        m_TxtPriceTotal.Text = $"{m_Number * UnitPrice}";
        m_TxtNumber.Text = $"{m_Number}";
    }

    public void PointerDown(string type) => (m_PointMouseDown, m_Type) = (PortInput.mousePosition, type);

    public void PointerUp()
    {
        if (!PortInput.GetMouseButtonUp(0))
            return;

        // A tap needs some measured time, so at least one frame of HoldOnMouse must have seen the
        // press. The change must come before m_Type is cleared, since an empty direction would
        // reset the number to 1.
        if (m_Distance <= StillDistance && m_TimeHold is > 0 and <= TIME_CLICK)
            onChangeNumber();
        (m_TimeHold, m_Distance, m_Type) = (0, 0, "");
    }

    public void HoldOnMouse(float deltaTime)
    {
        if (m_Type == "" || !PortInput.GetMouseButton(0))
            return;

        // Kept in a field because PointerUp uses it to refuse a tap that wandered. While the
        // pointer is too far away the hold time stands still, and it goes on from there if the
        // pointer returns.
        m_Distance = Vector2.Distance(PortInput.mousePosition, m_PointMouseDown);
        if (m_Distance > StillDistance)
            return;

        m_TimeHold += deltaTime;
        // Once reached, this holds on every later frame, so the speed follows the frame rate: at
        // 60 frames a second, a press of one second makes about 42 steps.
        if (m_TimeHold >= TIME_HOLD)
            onChangeNumber();
    }

    public void onSell()
    {
        // Ignores further clicks while a sale waits, so the number remembered is the one that the
        // answer belongs to.
        if (m_Selling > 0)
            return;

        (m_Selling, m_SaleLeft) = (m_Number, SaleSeconds);
        Game.GetInstance().session.shopSellItem(Item.type, Item.idItem, m_Number);
    }

    public override void ProcessKEvent(int eventId, byte[]? data)
    {
        base.ProcessKEvent(eventId, data);
        switch (eventId)
        {
            // Without a sale waiting, the answer is ignored, as there would be no number to take
            // off.
            case NetConstants.SHOP_SELL_ITEM when m_Selling > 0:
                Sold(K2Socket1.parse<CommonVector>(data).aNumber);
                break;
            // Either message ends the wait, whatever its text, so the player can try again without
            // waiting out the time limit. The item's count is left alone.
            case NetConstants.TOAST_MSG or NetConstants.POPUP_MSG:
                m_Selling = 0;
                break;
        }
    }

    public void onClose() => this.ShrinkOut(m_GoContent);

    public void onSellSuccessCB(PopupSellItemDelegate callback) => m_SellSuccessCB = callback;

    protected override void OnCreate()
    {
        base.OnCreate();
        // Set at creation so that the content is not seen at full size before OnStart grows it in.
        m_GoContent.LocalScale = Vector2.Zero;
    }

    protected override void OnStart() => this.GrowIn(m_GoContent);

    protected override void OnFrame()
    {
        HoldOnMouse(Time.Delta);
        // The time is taken off only while a sale waits, because the second test is skipped
        // otherwise.
        if (m_Selling > 0 && (m_SaleLeft -= Time.Delta) <= 0)
            m_Selling = 0;
    }

    void Sold(List<long> numbers)
    {
        RewardModel.parseListReward(numbers, false);
        Util.ShowToast(Terms.Get("Banthanhcong"), Toast.LONG_TIME);
        // Takes off the number that was sent, so it must come before m_Selling is cleared: 8 owned
        // less 3 sold leaves 5. The result is kept from going below 0.
        Item.number = Math.Max(0, Item.number - m_Selling);
        m_Selling = 0;
        UserModel.getInstance().inventory.addInventer(Item);
        // Called after the count is lowered and stored, so the opener sees the new number in the
        // model.
        m_SellSuccessCB?.Invoke(m_Model);
        onClose();
    }
}
