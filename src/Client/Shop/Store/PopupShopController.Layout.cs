public sealed partial class PopupShopController
{
    /// <summary>
    /// The tabs stand in the row in this order. TAB_NOEL is not among them; OnStart hands the row
    /// to NoelUi.Shop before it wires the tabs.
    /// </summary>
    static readonly int[] TabIds = [TAB_THANHLY, TAB_VATPHAM, TAB_CHODEN, TAB_BOSS, TAB_HUYCHUONG, TAB_VIP, TAB_THOITRANG];

    /// <summary>
    /// A price in a currency without an entry in the bar has no balance to show, since showMoney
    /// only switches existing entries on and off.
    /// </summary>
    static readonly int[] Currencies = [(int)PriceType.Gold, (int)PriceType.Gem, (int)PriceType.Boss, (int)PriceType.Medal];

    [Template(TemplatePath)]
    static Node Layout() => Look.Window<PopupShopController>(1060, 566, entrance: Entrance.Drop, fill: (popup, box) =>
    {
        popup.m_GoContent = box;
        box.Title(Look.Term("Cuahang"));
        box.CloseButton(popup.onClose);

        popup.m_TagsGroup = box.Row("Tags", gap: 6).Pin(Alignment.Top, 0, -76);
        foreach (var id in TabIds)
            popup.m_TagsGroup.TagTab($"Tab{id}", id, width: 134);

        var well = box.Panel("Well", Surface.Well, 1000, 350).Pin(Alignment.Top, 0, -284).Node;
        // The grid takes its cells from ShopItemController.Layout, and OnStart says how to fill
        // them. A width of 984 has room for at most five cards of 180.
        popup.m_GridPool = well.PoolGrid("Grid", 984, 336, ShopItemController.Size, ShopItemController.Layout)
            .WhenEmpty(Look.Term("Cuahangtrong"));
        // The hint stands in the foot beside the balances, where the refresh of the other tabs goes, and never over the goods.
        popup.m_GoPayOff = box.Panel("PayOff", Surface.Pill, 540, 44).Pin(Alignment.BottomRight, -300, 48).Hidden().Node;
        popup.m_GoPayOff.Text("Text", Look.Term("Thanhly_Note"), Pen.Small).Fill(16, 2, 16, 2);

        popup.m_MoneyGroup = box.Row("Money", gap: 10).Pin(Alignment.BottomLeft, 24, 48);
        // With the pivot on its left edge, the row starts at the pinned 24 however wide it is.
        popup.m_MoneyGroup.Pivot = new Vector2(0, 0.5f);
        foreach (var type in Currencies)
            MoneyHandler.Build(popup.m_MoneyGroup, type, width: 150);

        // This group and the forced one below are switched by textRefresh, which hides both before
        // it looks at the open tab's values; the texts given here are overwritten when they are
        // shown.
        popup.m_GoReAuto = box.Group("Auto", 210, 44).Pin(Alignment.BottomRight, -430, 48);
        popup.m_GoReAuto.Picture("Clock", Sign.Clock, 32).Pin(Alignment.Left, 16, 0);
        popup.m_GoReAuto.Text("Caption", Look.Term("Lammoisau"), Pen.Small.Left, 86).Pin(Alignment.Left, 79, 0);
        popup.m_TxtAutoRefresh = popup.m_GoReAuto.Text("Value", "00:00:00", Pen.Body with { Size = 22, Color = Look.Gold }, 88)
            .Pin(Alignment.Right, -44, 0);

        popup.m_GoReForce = box.Group("Force", 300, 56).Pin(Alignment.BottomRight, -170, 48);
        popup.m_GoReForce.Button("Refresh", Look.Term("Lammoi"), Tone.Orange, popup.onForceRefresh).WithIcon(Sign.Refresh)
            .Node.Pin(Alignment.Left, 100, 0);
        popup.m_GoReForce.Picture("Gem", "Images/Common/Icon/gem", 30).Pin(Alignment.Right, -84, 0);
        popup.m_TxtFeeRefresh = popup.m_GoReForce.Text("Fee", "0", Pen.Body with { Size = 22 }, 50).Pin(Alignment.Right, -36, 0);
    });
}
