public sealed partial class PopupInfoGateController
{
    const float ListWidth = 470;

    [Template(TemplatePath)]
    static Node Layout() => Look.Window<PopupInfoGateController>(1040, 570, (popup, box) =>
    {
        popup.content = box;
        popup.title = box.Title("", 440);
        box.CloseButton(popup.CloseClick);
        // The two halves only create their nodes and store them in the popup's fields; InitPopup
        // and the ranking methods fill them later.
        popup.LayOutRewards(box.Panel("Rewards", Surface.Well, 480, 400).Pin(Alignment.Left, 270, 10).Node);
        popup.LayOutRanks(box.Group("Ranks", ListWidth + 20, 440).Pin(Alignment.Right, -265, 0));
        box.Button("Join", Look.Term("War_Thamgia"), Tone.Green, popup.JoinGate).WithIcon(Sign.Play).Sized(230, 62).Pin(Alignment.Bottom, -250, 48);
    });

    void LayOutRewards(Node well)
    {
        well.Text("RewardsLabel", Look.Term("War_Quachiemlinh"), Pen.Heading.Left, 440).Pin(Alignment.Top, 0, -28);
        // Left empty for InitPopup, which puts in rewards of RewardSide, 100 by 100, so the row's
        // height of 100 just holds them.
        panelReward = well.Group("Reward", 440, 100).Pin(Alignment.Top, 0, -100).AsRow(10, Alignment.Left);
        well.Text("VipLabel", Look.Term("War_QuaVIP"), Pen.Heading.Left, 440).Pin(Alignment.Top, 0, -172);
        panelRewardVIP = well.Group("RewardVIP", 440, 100).Pin(Alignment.Top, 0, -244).AsRow(10, Alignment.Left);
        descr = well.Paragraph("Rule", pen: Pen.Small.Left with { Color = Look.Lilac }, width: 440).Pin(Alignment.Bottom, 0, 56);
    }

    void LayOutRanks(Node ranks)
    {
        tabGroup = ranks.Group("Tabs", ListWidth, 52).Pin(Alignment.Top, 0, -26).AsRow(8);
        // The ids given to the tabs come back through their clicks to TabOnClick, so each must be
        // one of the ids its switch knows.
        WarLooks.Tab(tabGroup, "TabClan", TAB_RANK_CLAN, "War_Tabbang", 200);
        WarLooks.Tab(tabGroup, "TabPersonal", TAB_RANK_PERSONAL, "War_Tabcanhan", 200);

        // Rows are 28 narrower than the list, 442 of 470. What a row shows is set by InitPopup,
        // not here.
        layoutRank = ranks.PoolColumn("List", ListWidth, 300, ItemRankWarController.Height, () => ItemRankWarController.Layout(ListWidth - 28))
            .WhenEmpty(Look.Term("War_Chuaaichoi"));
        // The list reaches from 56 to 356 below the top, between the tabs, which end at 52, and
        // the player's own line, which starts at 362.
        layoutRank.m_ScrollRect.Node.Pin(Alignment.Top, 0, -206);

        (var own, labelXH, xh_txt, score_txt) = WarLooks.OwnLine(ranks, ListWidth);
        own.Pin(Alignment.Bottom, 0, 50);
    }
}
