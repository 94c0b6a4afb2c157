public partial class InfoPlayerCommonController
{
    static readonly Pen Caption = Pen.Small with { Size = 18 };

    /// <summary>
    /// Builds the card and assigns the fields that SetData and the click handlers use. The portrait
    /// takes x 20 to 360 of the 1000 and the right group 380 to 980, which leaves a gap of 20
    /// between them.
    /// </summary>
    [Template("Prefabs/HomeScene/InfoPlayerCommon")]
    static Node Layout() => Look.Window<InfoPlayerCommonController>(1000, 540, fill: (card, box) =>
    {
        // InitData and CloseOnCLick slide this node, so everything that should move with the card
        // has to be inside it.
        card.content = box;
        box.Title(Look.Term("Card_Tieude"));
        box.CloseButton(card.CloseOnCLick);
        card.LayOutPortrait(box.Panel("Player", Surface.Well, 340, 450).Pin(Alignment.Left, 190, -20).Node);

        var right = box.Group("Right", 600, 450).Pin(Alignment.Right, -320, -20);
        card.rankPanel = card.LayOutRecord(right.Panel("RankPanel", Surface.Card, 600, 290).Pin(Alignment.Top, 0, -145).Node);
        // The partner's panel takes exactly the place of the record panel, so only one of the two
        // may be active. It starts hidden, and RelationshipClick and TakePlayer always switch both
        // together.
        card.relationshipPanel = LayOutPartner(right.Panel("RelationshipPanel", Surface.CardLit, 600, 290).Pin(Alignment.Top, 0, -145).Node);
        card.relationshipPanel.Active = false;
        card.LayOutActions(right.Group("Actions", 600, 150).Pin(Alignment.Bottom, 0, 75));
    });

    void LayOutPortrait(Node panel)
    {
        var frame = panel.Picture("Avatar", "Images/HomeScene/portrait", 84).Pin(Alignment.TopLeft, 56, -54).Node;
        iconAvatar = frame.Picture("Picture", size: 66);
        screenName = panel.Text("Name", pen: Pen.Heading.Left).Fill(108, 18, 14, 380);
        userId = panel.Text("UserId", pen: Caption.Left).Fill(108, 58, 14, 352);
        m_GoReport = panel.RoundButton("Report", Sign.Info, Tone.Red, reportClick, 46).Pin(Alignment.TopRight, -30, -140).Node;
        mPlayerControl = panel.Figure("Figure", 1.4f);
        mPlayerControl.Node.At(0, -40);
        // The pins are half the sizes, which sets the parts flush with the edges: the badge of 44
        // at 22 from the left and the bar of 250 at 125 from the right, leaving 16 of the 310
        // between them.
        var level = panel.Group("Level", 310, 40).Pin(Alignment.Bottom, 0, 36);
        labelLevel = level.Picture("Badge", "Look/knob_gold", 44).Pin(Alignment.Left, 22, 0).Node.Text("Value", pen: Pen.Small).Fill();
        var bar = level.Group("Bar", 250, 28).Pin(Alignment.Right, -125, 0).Bar("Exp", Tone.Green);
        (processLevel, labelExp) = (bar.Fill, bar.Text);
    }

    /// <summary>
    /// Lays out tier, trophies and VIP above a row of figures, and returns the same panel so that
    /// the caller can keep it as rankPanel.
    /// </summary>
    Node LayOutRecord(Node panel)
    {
        iconRank = panel.Picture("Rank", size: 110).Pin(Alignment.TopLeft, 90, -80);
        iconRank.Clickable(viewRankDetail);
        labelRankName = panel.Text("RankName", pen: Pen.Title.Left).Fill(170, 24, 150, 220);
        var cup = panel.Picture("Trophy", "Images/Common/Icon/trophy", 34).Pin(Alignment.TopLeft, 190, -100).Node;
        labelTrophy = cup.Text("Value", pen: Pen.Body.Left, width: 160).Pin(Alignment.Left, 100, 0);
        labelVip = panel.Text("Vip", pen: Pen.Heading, width: 110).Pin(Alignment.TopRight, -70, -50);

        // The row holds wells of 150, 150 and 240 with two gaps of 14, 568 in all, so it fits the
        // panel's 600 with little to spare.
        var record = panel.Row("Record", 14).Pin(Alignment.Bottom, 0, 60);
        countWinTeam = Figure(record, "Win", "Hoso_Thang", Look.Good);
        m_TxtWinCons = Figure(record, "Streak", "Hoso_Chuoithang", Look.Sky);
        var clan = record.Panel("Clan", Surface.Well, 240, 90).Node;
        clan.Text("Caption", Look.Term("Card_Banghoi"), Caption, 220).Pin(Alignment.Top, 0, -22);
        // The label must stay a direct child of the clan well: SetData hides the whole well
        // through the label's parent when the game is not in Vietnamese.
        labelNameClan = clan.Text("Value", pen: Pen.Body, width: 220).At(0, -14);
        return panel;
    }

    /// <summary>
    /// Makes a well with a fixed caption above a value and returns only the value's label, the one
    /// part that changes later. It is separate from panel.Figure, which supplies the player's
    /// CanvasAvatarUI.
    /// </summary>
    static Label Figure(Node row, string name, string term, Color color)
    {
        var cell = row.Panel(name, Surface.Well, 150, 90).Node;
        cell.Text("Caption", Look.Term(term), Caption, 140).Pin(Alignment.Top, 0, -22);
        return cell.Text("Value", pen: Pen.Title with { Color = color, Size = 30 }, width: 140).At(0, -14);
    }

    /// <summary>
    /// Fills the fields of an InfoCoupleController added to the panel itself, not those of the
    /// card. TakePlayer looks that component up on relationshipPanel, so it must stay on this node.
    /// </summary>
    static Node LayOutPartner(Node panel)
    {
        var couple = panel.Add<InfoCoupleController>();
        panel.Picture("Heart", "Images/Friends/heart", 44).Pin(Alignment.TopRight, -40, -36);
        var frame = panel.Picture("Avatar", "Images/HomeScene/portrait", 84).Pin(Alignment.TopLeft, 60, -56).Node;
        couple.iconAvatar = frame.Picture("Picture", size: 66);
        couple.screenName = panel.Text("Name", pen: Pen.Heading.Left).Fill(114, 18, 80, 226);
        couple.userId = panel.Text("UserId", pen: Caption.Left).Fill(114, 58, 80, 200);
        couple.labelVip = panel.Text("Vip", pen: Pen.Body with { Color = Look.Gold }, width: 120).Pin(Alignment.TopLeft, 80, -130);
        var level = panel.Group("Level", 320, 36).Pin(Alignment.BottomLeft, 180, 50);
        couple.labelLevel = level.Picture("Badge", "Look/knob_gold", 40).Pin(Alignment.Left, 20, 0).Node.Text("Value", pen: Pen.Small).Fill();
        var bar = level.Group("Bar", 260, 26).Pin(Alignment.Right, -130, 0).Bar("Exp", Tone.Green);
        (couple.processLevel, couple.labelExp) = (bar.Fill, bar.Text);
        couple.mPlayerControl = panel.Figure("Figure", 1.1f);
        couple.mPlayerControl.Node.Pin(Alignment.Right, -110, -30);
        return panel;
    }

    /// <summary>
    /// Lays the friend's gift panel and the stranger's buttons over the same area. ShowFriendship
    /// switches the gift panel as a whole, but the two buttons of the other row are switched one by
    /// one, since SetData can offer the clan invitation to a friend.
    /// </summary>
    void LayOutActions(Node actions)
    {
        giveAGiftPanel = actions.Panel("GiveAGift", Surface.Well, 600, 150).Fill().Node;
        var points = giveAGiftPanel.Picture("Heart", "Images/Friends/heart", 40).Pin(Alignment.TopLeft, 40, -36).Node;
        labelTitlePoint = points.Text("Title", pen: Caption.Left, width: 200).Pin(Alignment.Left, 146, 0);
        labelPointIntimate = giveAGiftPanel.Text("Points", pen: Pen.Heading.Left, width: 160).Pin(Alignment.TopLeft, 330, -36);
        relationshipBtn = giveAGiftPanel.RoundButton("Relationship", Sign.Heart, Tone.Red, RelationshipClick, 52)
            .Pin(Alignment.TopRight, -46, -36).Node;
        var buttons = giveAGiftPanel.Row("Buttons", 14).Pin(Alignment.Bottom, 0, 42);
        buttons.Button("Gift", Look.Term("Card_Tangqua"), Tone.Green, GiveAGiftClick).Sized(200, 56).WithIcon(Sign.Heart);
        // Marry and divorce share one handler, which decides by the friend's current relationship
        // and not by the button pressed. ShowFriendship leaves just one of them visible for each
        // status it knows.
        marriesBtn = buttons.Button("Marry", Look.Term("Card_Kethon"), Tone.Orange, MarriesClick).Sized(200, 56)
            .WithIcon("Images/Friends/ring_gold").Node;
        lyHonBtn = buttons.Button("Divorce", Look.Term("Card_Lyhon"), Tone.Grey, MarriesClick).Sized(200, 56).WithIcon(Sign.Close).Node;

        var stranger = actions.Row("Stranger", 14).Pin(Alignment.Bottom, 0, 42);
        AddFriendBtn = stranger.Button("AddFriend", Look.Term("Card_Ketban"), Tone.Blue, AddFriendOnClick).Sized(200, 56).WithIcon(Sign.Plus).Node;
        InviteJoinClanBtn = stranger.Button("InviteClan", Look.Term("Card_Moivaobang"), Tone.Violet, InviteJoinCLan).Sized(200, 56)
            .WithIcon(Sign.Flag).Node;
        // Starts hidden because SetData sets this button only for a friend without a clan, and in
        // Vietnamese; in other cases it keeps its state.
        InviteJoinClanBtn.Active = false;
    }
}
