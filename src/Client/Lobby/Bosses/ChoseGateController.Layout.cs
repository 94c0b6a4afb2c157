public sealed partial class ChoseGateController
{
    const float RowHeight = 62;

    /// <summary>
    /// Builds the window under TemplatePath, the path that PanelRoomBoss.BossPlay opens, and hands
    /// the controller the nodes and labels that it fills later.
    /// </summary>
    [Template(TemplatePath)]
    static Node Layout() => Look.Window<ChoseGateController>(1040, 560, (popup, box) =>
    {
        popup.content = box;
        box.Title(Look.Term("Boss_Chonai"));
        box.CloseButton(popup.CloseOnClick);

        // The rows come from a pool, so they show no gate until ResetInfoGate has set how a cell
        // is bound and InitListGate has given the adapter its list.
        popup.layoutRectReward = box.PoolColumn("Gates", 380, 440, RowHeight, ItemGateControl.Layout)
            .WhenEmpty(Look.Term("Boss_Chonai"));
        popup.layoutRectReward.m_ScrollRect.Node.Pin(Alignment.Left, 222, -24);

        var info = box.Panel("Info", Surface.Well, 580, 440).Pin(Alignment.Right, -322, -24).Node;
        info.Text("RewardsLabel", Look.Term("Phanthuong"), Pen.Heading.Left, 300).Pin(Alignment.TopLeft, 170, -22);
        popup.parentReward = info.Group("Rewards", 540, 100).Pin(Alignment.Top, 0, -92).AsRow(10, Alignment.Left);
        info.Text("MonstersLabel", Look.Term("Boss_Quaivat"), Pen.Heading.Left, 300).Pin(Alignment.TopLeft, 170, -158);
        popup.parentMonster = info.Group("Monsters", 540, 124).Pin(Alignment.Top, 0, -234).AsRow(10, Alignment.Left);
        popup.timesWar = info.Text("Attacks", "", Pen.Body, 540).Pin(Alignment.Top, 0, -312);

        var costs = info.Row("Costs", 16).Pin(Alignment.Top, 0, -346);
        costs.Picture("Stamina", "Images/Common/item_energy", 40);
        popup.requireStamina = costs.Text("Energy", "0", Pen.Body, 70);
        costs.Picture("Bomb", "Pack/Consume/consume_15", 44);
        popup.bomClearMap = costs.Text("Bombs", "0", Pen.Body, 70);

        // Hidden until ItemClick has chosen a gate, since the buttons act on that gate.
        popup.panelAtk = info.Row("PanelAtk", 10).Pin(Alignment.Bottom, 0, 40).Hidden();
        popup.panelAtk.Button("Button_Attack", Look.Term("Tancong"), Tone.Orange, popup.PlayGate).Sized(150, 58).WithIcon(Sign.Play);
        popup.panelAtk.Button("Button_Clear", Look.Term("Boss_Canquet"), Tone.Blue, popup.clearGate).Sized(130, 58);
        // This node and the refresh button's are kept because ItemClick shows one of the two: ten
        // sweeps for a gate without an attack limit, the refresh for a gate with one.
        popup.btnClear10 = popup.panelAtk.Button("Button_Clear10", Look.Term("Boss_Canquet10"), Tone.Violet, popup.clearGatex10)
            .Sized(140, 58).Node;
        popup.btnRefresh = popup.panelAtk.RoundButton("Button_Refresh", Sign.Refresh, Tone.Green, popup.buyRefesh, 58).Node;
    });
}
