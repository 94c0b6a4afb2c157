public sealed partial class StoreAndBenefit
{
    const string Art = "Images/Shop/";
    const float PageWidth = 1000;
    const float PageHeight = 400;

    /// <summary>
    /// Builds the node tree and stores the nodes that change later in the popup's fields. Those
    /// fields are declared null!, so onStore, ShowHeader and the rest rely on this having run
    /// first.
    /// </summary>
    [Template(TemplatePath)]
    static Node Layout() => Look.Window<StoreAndBenefit>(1070, 570, entrance: Entrance.None, fill: (popup, box) =>
    {
        // The whole box is kept because fillData and onClose slide it as one piece.
        popup.m_GoContent = box;
        box.Title(Look.Term("Napkimcuong"));
        box.CloseButton(popup.onClose);
        Header(popup, box);

        // Both tips must stay direct children of this strip: OnStart hides it through
        // m_GoTipFirst.Parent when no tip is due.
        var tips = box.Group("Tips", PageWidth, 34).Pin(Alignment.Top, 0, -134);
        popup.m_GoTipFirst = tips.Text("First", Look.Term("Goiy_Napdau"), Pen.Small with { Color = Look.Gold }).Fill().Node;
        popup.m_GoTipSecond = tips.Text("Second", Look.Term("Goiy_Vip"), Pen.Small).Fill().Hidden().Node;

        // The offset is half the height plus a margin, 400 / 2 + 16 = 216, which leaves 16 below
        // the pages.
        var pages = box.Group("Pages", PageWidth, PageHeight).Pin(Alignment.Bottom, 0, PageHeight / 2 + 16);
        popup.m_PanelStore = StorePage(pages);
        popup.m_PanelBenefit = BenefitPage(pages);
    });

    static void Header(StoreAndBenefit popup, Node box)
    {
        // ShowHeader switches the direct children of this row on and off. At the highest level it
        // keeps the current badge, the bar and the Remain label, so a new child vanishes there
        // unless it is added to that list.
        popup.m_GoTitleVip = box.Group("Vip", 760, 56).Pin(Alignment.TopLeft, 420, -92).AsRow(10, Alignment.Left);
        popup.m_TxtVipExists = VipBadge(popup.m_GoTitleVip, "Current");
        var bar = popup.m_GoTitleVip.Bar("Bar", Tone.Gold, 240, 30);
        (popup.m_ImgProcess, popup.m_TxtProcess) = (bar.Fill, bar.Text);
        popup.m_GoTitleVip.Word("Need", Look.Term("Napthem"), Pen.Small);
        popup.m_TxtGemRemain = popup.m_GoTitleVip.Word("Remain", "0", Pen.Body with { Color = Look.Sky });
        popup.m_GoTitleVip.Picture("Gem", "Images/Common/Icon/gem", 30);
        popup.m_GoTitleVip.Word("To", Look.Term("Delen"), Pen.Small);
        popup.m_TxtVipNext = VipBadge(popup.m_GoTitleVip, "Next");

        // The two page buttons share one position. hideAll turns both off, then onStore or
        // onBenefit turns on the one that leads to the other page.
        popup.m_GoActionBenefit = box.Button("Benefit", Look.Term("Dacquyenvip"), Tone.Violet, popup.onBenefit)
            .WithIcon(Sign.Star).Node.Pin(Alignment.TopRight, -140, -92);
        popup.m_GoActionStore = box.Button("Store", Look.Term("Napkimcuong"), Tone.Green, popup.onStore)
            .WithIcon("Images/Common/Icon/gem", 30).Node.Pin(Alignment.TopRight, -140, -92);
    }

    /// <summary>
    /// Returns the label of the number, not the badge. The label has to remain a direct child of
    /// the picture, as ShowHeader reaches the badge through the label's parent.
    /// </summary>
    static Label VipBadge(Node row, string name)
    {
        var badge = row.Picture(name, Art + "vip_badge").Node;
        badge.Size = new Vector2(92, 52);
        badge.Text("Word", "VIP", Pen.Small with { Size = 15 }).Pin(Alignment.Left, 26, 2);
        return badge.Text("Value", "0", Pen.Heading with { Color = Color.White }, 40).Pin(Alignment.Right, -28, 2);
    }

    static PanelStore StorePage(Node pages)
    {
        var page = pages.Panel("PanelStore", Surface.Well).Fill().Node;
        var store = page.Add<PanelStore>();
        var shelf = page.Group("Cells").Fill(10).AsGrid(new Vector2(236, 186), 8, Alignment.Center);
        // Eight cells fit as four by two: 4 × 236 + 3 × 8 = 968 across, within 980, and 2 × 186 +
        // 8 = 380 down, which is all the height left after the inset of 10. More or larger cells
        // need a new layout.
        store.m_ItemIAP = [.. Enumerable.Range(0, 8).Select(index => Cell(shelf, index))];
        return store;
    }

    static ItemIAP Cell(Node shelf, int index)
    {
        var card = shelf.Panel($"Package{index}", Surface.Card, 236, 186);
        var cell = card.Node.Add<ItemIAP>(item => item.m_ID = index);
        // The click belongs to the whole card; the Buy plate below is only a picture with the cost
        // on it.
        card.Clickable(cell.onBuyClick, bounces: false);
        // An index that is not one of the two month cards is part of the picture's name, such as
        // gems_3, so another cell also needs a picture of that name.
        var picture = index switch { PanelStore.INDEX_CARD_MONTH => "card_month", PanelStore.INDEX_CARD_MONTH_VIP => "card_month_vip", _ => $"gems_{index}" };
        card.Node.Picture("Picture", Art + picture, 104).Pin(Alignment.Top, 0, -56);
        var value = card.Node.Row("Value", gap: 4).Pin(Alignment.Bottom, 0, 68);
        value.Picture("Gem", "Images/Common/Icon/gem", 26);
        cell.m_TxtValue = value.Word("Amount", "0", Pen.Heading with { Color = Look.Sky });
        // This counts on the month cards having the highest indices: a package added after them
        // would get the daily word too.
        if (index >= PanelStore.INDEX_CARD_MONTH)
            value.Word("Daily", Look.Term("Moingay"), Pen.Small);

        var buy = card.Node.Group("Buy", 190, 44).Pin(Alignment.Bottom, 0, 28).Dress(Look.Art(Tone.Orange)).Node;
        cell.m_TxtCost = buy.Text("Cost", "", Pen.Body with { Size = 20 }).Fill(8, 4, 8, 2);
        // Claim has the same size and place as Buy and starts hidden, so whoever shows it has to
        // deal with the Buy plate as well.
        cell.mButton = card.Node.Group("Claim", 190, 44).Pin(Alignment.Bottom, 0, 28).Dress(Util.createSprite(ItemIAP.ClaimPicture)).Hidden();
        cell.txtStatus = cell.mButton.Node.Text("Text", "", Pen.Body with { Size = 20 }).Fill(8, 4, 8, 2);
        return cell;
    }

    static PanelBenefit BenefitPage(Node pages)
    {
        var page = pages.Group("PanelBenefit").Fill().Hidden();
        var benefit = page.Add<PanelBenefit>();
        // The right inset of 1000 - 260 = 740 leaves a column 260 wide. With the content panel of
        // 728 that makes 988, so 12 remain between the two.
        var level = page.Panel("Level", Surface.Well, 260, 0).Fill(0, 0, PageWidth - 260, 0).Node;
        var badge = level.Picture("Badge", Art + "vip_badge").At(0, 20).Node;
        badge.Size = new Vector2(200, 112);
        badge.Text("Word", "VIP", Pen.Heading).Pin(Alignment.Left, 62, 4);
        benefit.m_TxtVip = badge.Text("Value", "0", Pen.Banner with { Color = Color.White }, 80).Pin(Alignment.Right, -58, 4);
        // The words passed here must match those in onArowClick, where any other word leaves the
        // level as it is.
        benefit.m_GoArrowLeft = level.RoundButton("Left", Sign.Back, Tone.Blue, () => benefit.onArowClick("left")).Node.Pin(Alignment.Bottom, -60, 60);
        benefit.m_GoArrowRight = level.RoundButton("Right", Sign.Forward, Tone.Blue, () => benefit.onArowClick("right")).Node.Pin(Alignment.Bottom, 60, 60);

        // Pinned by half its width, -364, so that its right edge meets the page's.
        // PanelBenefit.resize later changes its height and vertical place but keeps this
        // horizontal one.
        benefit.m_RectContent = page.Panel("Content", Surface.Well, PageWidth - 272, PageHeight).Pin(Alignment.Right, -(PageWidth - 272) / 2, 0).Node;
        benefit.m_SRMain = benefit.m_RectContent.Scroller("Main", PageWidth - 292, PageHeight - 20);
        // The column takes its height from its content, which lets long texts scroll, while its
        // width stays fixed. The paragraphs of 670 and the side padding of 32 make 702, within the
        // scroller's 708.
        var column = benefit.m_SRMain.Content.AsColumn(8, padding: new Padding(16, 10, 16, 10)).Hugging(width: false);
        benefit.m_TxtGiftOther = column.Paragraph("Allowances", pen: Pen.Body.Left with { Size = 19 }, width: PageWidth - 330);
        benefit.m_TxtGiftUp = column.Paragraph("GiftHeading", pen: Pen.Body.Left with { Size = 19 }, width: PageWidth - 330);
        benefit.m_SRGiftUp = column.List("Gifts", PageWidth - 330, 116, Axis.Horizontal, gap: 14);
        return benefit;
    }
}
