/*
 * Keeps three dictionaries keyed by tab id, for refresh state, entries and price currencies, and
 * draws the grid, the money bar and the refresh controls from those of m_CurrentTag. OnStart fills
 * them for the tabs in the row and opens the first tab through tagOnClick, which calls getData to
 * show the list and request it when due. The answer reaches ProcessKEvent, which stores it under
 * its own tab even if another is open by then. OnFrame watches the countdowns and calls getData
 * when one ends. Cells open the buy or sell popup, whose callbacks lead to Bought and Sold.
 */
using Port.UI;

/// <summary>
/// The in-game shop: a tab for each of the server's shops, whose lists it asks for when they are due, and a sell tab built
/// from the player's own items. The money bar shows only the currencies that the open tab's prices use.
/// </summary>
public sealed partial class PopupShopController : GameStateListener
{
    public const string TemplatePath = "Prefabs/ShopScene/PopupShop";

    /// <summary>
    /// Apart from this sell tab, a tab's id is also the shop number sent with shopGetList, and it
    /// comes back as the answer's shopType.
    /// </summary>
    public const int TAB_THANHLY = 0;
    public const int TAB_VATPHAM = 3;
    public const int TAB_CHODEN = 200;
    public const int TAB_BOSS = 201;
    public const int TAB_HUYCHUONG = 202;
    public const int TAB_VIP = 203;
    public const int TAB_THOITRANG = 204;

    /// <summary>The season's tab, which keeps the label that it comes with.</summary>
    public const int TAB_NOEL = 205;

    public static readonly Vector2 v2_target = new(0, 640);

    /// <summary>
    /// Term keys for the tab labels; OnStart leaves the label alone on a tab that has no entry
    /// here.
    /// </summary>
    static readonly Dictionary<int, string> TabTerms = new()
    {
        [TAB_THANHLY] = "Thanhly",
        [TAB_VATPHAM] = "Vatpham",
        [TAB_CHODEN] = "Choden",
        [TAB_BOSS] = "Boss",
        [TAB_HUYCHUONG] = "Huychuong",
        [TAB_VIP] = "Vip",
        [TAB_THOITRANG] = "Thoitrang",
    };

    public Node m_TagsGroup = null!;
    public Node m_MoneyGroup = null!;
    public Label m_TxtAutoRefresh = null!;
    public Label m_TxtFeeRefresh = null!;
    public Node m_GoContent = null!;
    public Node m_GoReAuto = null!;
    public Node m_GoReForce = null!;
    public Node m_GoPayOff = null!;
    public GridPoolGroup m_GridPool = null!;
    /// <summary>
    /// -1 means that no tab is open yet, so the first tagOnClick gets past its check for the same
    /// tab.
    /// </summary>
    public int m_CurrentTag = -1;

    /// <summary>
    /// OnStart gives this and the next two dictionaries a key for each tab in the row. getData and
    /// ProcessKEvent index one after finding the key in another, so a tab must be added to all
    /// three together.
    /// </summary>
    public readonly Dictionary<int, RefreshShop> m_DictRefresh = [];
    public readonly Dictionary<int, List<ShopModel>> m_DictAdapter = [];
    public readonly Dictionary<int, List<int>> m_DictPriceType = [];

    public static void showYourSelf() => Util.OpenPopup<PopupShopController>(TemplatePath);

    /// <summary>
    /// Read anew from the row's children on each use, so tabs added later are included; children
    /// without a TagsScript are dropped.
    /// </summary>
    IEnumerable<TagsScript> Tags => m_TagsGroup.Children.Select(child => child.Get<TagsScript>()).OfType<TagsScript>();

    public void tagOnClick(int tagId)
    {
        if (tagId == m_CurrentTag)
            return;

        m_CurrentTag = tagId;
        foreach (var tag in Tags)
        {
            if (tag.m_Id == tagId)
                tag.turnOn();
            else
                tag.turnOff();
        }

        m_GoPayOff.Active = false;
        textRefresh();
        // Empties the grid first, so the previous tab's goods do not linger under the new tab.
        // getData then puts in what is stored for it.
        m_GridPool.setAdapter(new List<ShopModel>(), toFirst: true);
        if (tagId == TAB_THANHLY)
        {
            m_GoPayOff.Active = true;
            adapterPayOff();
        }

        getData(tagId);
    }

    /// <summary>Shows a tab's list, and asks for it when it is due: the first time, once its countdown has run out, or while it came back empty.</summary>
    public void getData(int tagId)
    {
        setAdapter(tagId, true);
        showMoney();
        if (tagId == TAB_THANHLY || !m_DictRefresh.TryGetValue(tagId, out var refresh))
            return;

        // RefreshShop.None starts the countdown at -1 with an empty list, which makes the first
        // visit ask. Afterwards 0 means that the time has run out, and a positive value means that
        // the stored list still holds.
        var countdown = refresh.timeRefresh.time;
        if (countdown == 0 || (countdown < 0 && m_DictAdapter[tagId].Count == 0))
        {
            Game.GetInstance().mNetController.showLoadingNow();
            Game.GetInstance().session.shopGetList(tagId);
        }
    }

    public void setAdapter(int tagId, bool toFirst)
    {
        // A list for a tab in the background is only stored; it is drawn when tagOnClick opens
        // that tab.
        if (tagId == m_CurrentTag && m_DictAdapter.TryGetValue(tagId, out var list))
            m_GridPool.setAdapter(list, toFirst);
    }

    public void showMoney()
    {
        var shown = m_DictPriceType.GetValueOrDefault(m_CurrentTag) ?? [];
        foreach (var child in m_MoneyGroup.Children)
        {
            if (child.Get<MoneyHandler>() is not { } money)
                continue;

            money.hide();
            if (shown.Contains((int)money.priceType))
                money.show();
        }
    }

    public void textRefresh()
    {
        m_GoReAuto.Active = m_GoReForce.Active = false;
        if (!m_DictRefresh.TryGetValue(m_CurrentTag, out var refresh))
            return;

        // remain is what the server sent and does not count down, so the clock stays visible at
        // zero. A negative remain or fee means that the tab has no such refresh, and its group
        // stays hidden.
        if (refresh.remain >= 0)
        {
            m_GoReAuto.Active = true;
            m_TxtAutoRefresh.Text = Timer.calculatingTimeDisplay(Math.Max(0, refresh.timeRefresh.time), "hh/mm/ss");
        }

        if (refresh.fee >= 0)
        {
            m_GoReForce.Active = true;
            m_TxtFeeRefresh.ShowNumber(refresh.fee);
        }
    }

    /// <summary>Lists what the player owns and does not wear, at the sell price of its kind and rank.</summary>
    public void adapterPayOff()
    {
        // A new list replaces the stored one each time, so items sold or put on since then drop
        // out. The grid changes only at the next setAdapter.
        var list = m_DictAdapter[TAB_THANHLY] = [];
        foreach (var kind in DatabaseModel.getInstance().dataPayOff.Keys)
            list.AddRange(getPayOff(kind));
    }

    /// <summary>The owned items of a kind that can be sold; one whose rank has no price is left out.</summary>
    public static List<ShopModel> getPayOff(int itemType)
    {
        // itemType must be a key of dataPayOff, as it is when adapterPayOff passes it. The ranks
        // are filtered before prices is indexed, so the lookup below finds its key.
        var prices = DatabaseModel.getInstance().dataPayOff[itemType];
        return
        [
            .. UserModel.getInstance().inventory.getListItemIgnoreUsed(itemType)
                .Where(item => prices.ContainsKey(item.rank))
                .Select(item => new ShopModel
                {
                    itemModel = item,
                    shopType = TAB_THANHLY,
                    priceType = (int)PriceType.Gold,
                    price = prices[item.rank],
                }),
        ];
    }

    public void onForceRefresh()
    {
        var fee = m_DictRefresh.GetValueOrDefault(m_CurrentTag)?.fee ?? 0;
        var price = Util.StringColor($"{fee}{(" " + Terms.Get("Kimcuong"))}", "#FF0000");
        // Copied now because the tab can change before the player confirms; the refresh must go to
        // the shop whose fee was shown.
        var shop = m_CurrentTag;
        Util.ShowConfirm(
            $"{Terms.Get("Bancodongydung")} {price} {Terms.Get("Delammoicuanhang")}",
            new CallFunc(() => Game.GetInstance().session.forceRefreshShop(shop)),
            null,
            "Đồng ý",
            "Hủy");
    }

    public void onClose() => StartRoutine(Util.PopupMove(m_GoContent, v2_target.X, v2_target.Y, isShow: false, new CallFunc(Node.Destroy)));

    public override void ProcessKEvent(int eventId, byte[]? data)
    {
        if (eventId is not (NetConstants.SHOP_LIST or NetConstants.FORCE_REFRESH_SHOP))
            return;

        var answer = K2Socket1.parse<ProtoShopList>(data);
        var tab = answer.shopType;
        // An answer for a shop without a tab in the row is dropped here.
        if (!m_DictAdapter.TryGetValue(tab, out var list))
            return;

        m_DictRefresh[tab] = new RefreshShop(answer.timeout, answer.feeRefresh);
        var priceTypes = m_DictPriceType[tab] = [(int)PriceType.Gem];
        list.Clear();
        foreach (var entry in answer.aShop)
        {
            var model = RewardModel.parseModelFromProtoShop(entry, tab);
            // An entry without an item, or with an id of 0 or less, is not listed, though its
            // currency still counts below.
            if (model.itemModel?.idItem > 0)
                list.Add(model);
            if (!priceTypes.Contains(entry.priceType))
                priceTypes.Add(entry.priceType);
        }

        // Gem is always in the list, and Gold joins it when no entry brought a second currency.
        // Prices all in gems give Gem and Gold; some in Boss give Gem and Boss.
        if (priceTypes.Count <= 1)
            priceTypes.Add((int)PriceType.Gold);
        setAdapter(tab, true);
        showMoney();
        textRefresh();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Puts the window at its off-screen point before OnStart slides it in; onClose moves it
        // back to the same point and then destroys the popup.
        m_GoContent.AnchoredPosition = v2_target;
    }

    protected override void OnStart()
    {
        this.SlideIn(m_GoContent);
        // Must come before the loop, so that a tab it puts in the row also gets its callback and
        // its dictionary entries.
        NoelUi.Shop(m_TagsGroup, m_MoneyGroup);
        foreach (var tag in Tags)
        {
            if (TabTerms.TryGetValue(tag.m_Id, out var term))
                tag.Label = Terms.Get(term);
            tag.callback(tagOnClick);
            m_DictRefresh[tag.m_Id] = new RefreshShop(RefreshShop.None, RefreshShop.None);
            m_DictAdapter[tag.m_Id] = [];
            m_DictPriceType[tag.m_Id] = [(int)PriceType.Gem, (int)PriceType.Gold];
        }

        m_GridPool.howToUseCellData((cell, data) => FillCell(cell.Require<ShopItemController>(), (ShopModel)data));
        tagOnClick(NoelUi.StartTab(TAB_VATPHAM));
    }

    protected override void OnFrame()
    {
        var changed = false;
        foreach (var (tab, refresh) in m_DictRefresh)
        {
            if (!refresh.timeRefresh.RunsOut())
            {
                // A running clock in one tab is enough to have the refresh texts rewritten;
                // textRefresh itself reads only the open tab.
                changed |= refresh.timeRefresh.time > 0;
                continue;
            }

            // Set to exactly 0 because getData takes that value as the sign to ask again, for tabs
            // in the background too.
            refresh.timeRefresh.time = 0;
            getData(tab);
            changed = true;
        }

        if (changed)
            textRefresh();
    }

    void FillCell(ShopItemController cell, ShopModel entry)
    {
        cell.fillData(entry);
        // Set at each fill because the grid reuses its cells: a callback from an earlier fill
        // would open the popup for the wrong entry.
        cell.onClickSuccessCB(entry.shopType == TAB_THANHLY
            ? () => PopupSellItem.showYourSelf(entry, _ => Sold())
            : () => PopupBuyItem.showYourSelf(entry, false, Bought));
    }

    void Sold()
    {
        adapterPayOff();
        setAdapter(TAB_THANHLY, false);
    }

    /// <summary>Takes what was bought off the entry's stock, never below nothing, and redraws its tab where it stands.</summary>
    void Bought(ShopModel entry, long number)
    {
        // Only a counted stock goes down: 5 less 2 leaves 3, and 2 less 3 leaves 0, which the card
        // shows as sold out. A stock of -1, which the chooser does not cap, stays as it is.
        if (entry.shopNumber > 0)
            entry.shopNumber = Math.Max(0, entry.shopNumber - number);
        if (!m_DictAdapter.TryGetValue(entry.shopType, out var list))
            return;

        // Compared by id, picture and type and not by reference, because an answer may have
        // refilled the list with new models while the popup was open.
        var at = list.FindIndex(shown => shown.itemModel?.idItem == entry.itemModel?.idItem
            && shown.itemModel?.imgId == entry.itemModel?.imgId && shown.itemModel?.type == entry.itemModel?.type);
        if (at >= 0)
            list[at] = entry;
        setAdapter(entry.shopType, false);
    }
}
