public partial class PopupWorldBossController
{
    [Template(ActionSceneController.WorldBossTemplate)]
    static Node Layout() => Look.Window<PopupWorldBossController>(1040, 560, (popup, box) =>
    {
        // SlideIn and SlideOut move this box when the popup opens and closes.
        popup.content = box;
        box.Title(Look.Term("Bossthegioi"));
        box.CloseButton(popup.CloseOnClick);

        var boss = box.Panel("Boss", Surface.Well, 380, 300).At(-300, 70).Node;
        // The picture starts without a sprite; FillData sets it.
        popup.iconBoss = boss.Picture("IconBoss", size: 240).At(0, 10);
        var time = boss.Panel("Time", Surface.Pill, 340, 52).Pin(Alignment.Bottom, 0, 34).Node;
        time.Picture("Clock", Sign.Clock, 34).Pin(Alignment.Left, 30, 2);
        // One label serves both states: a running clock while the boss is open, and the server's
        // text otherwise.
        popup.timeCountDown = time.Text("TimeCountDown", pen: Pen.Body with { Size = 21 }, width: 280).At(16, 2);

        var attacks = box.Panel("Attacks", Surface.Pill, 380, 56).At(-300, -122).Node;
        // With its middle 160 from the left and a width of 280, the label spans 20 to 300 and
        // stays clear of the plus button, which starts at about 326.
        popup.timesWar = attacks.Text("TimesWar", pen: Pen.Small.Left, width: 280).Pin(Alignment.Left, 160, 0);
        attacks.RoundButton("AddTimesWar", Sign.Plus, Tone.Green, popup.AddTimesWar, 48).Pin(Alignment.Right, -30, 0);

        // Two buttons of 184 and the gap of 20 take 388 of the 400 available, so a wider button
        // would need a wider group.
        var buttons = box.Group("Buttons", 400, 70).At(-300, -208).AsRow(20);
        var reward = buttons.Button("Reward", Look.Term("Act_Phanthuong"), Tone.Blue, popup.InfoGiftClick).Sized(184, 62).WithIcon("Images/Common/Icon/icon_medal", 30);
        reward.Label.FontSize = 20;
        buttons.Button("Attack", Look.Term("Act_Tancong"), Tone.Orange, popup.AttackClick).Sized(184, 62).WithIcon(Sign.Play);

        box.Text("RankCaption", Look.Term("Act_Xephang"), Pen.Heading, 400).At(230, 200);
        // The pool builds its rows with this layout, and OnCreate tells it how to fill them.
        popup.layoutRankATK = box.PoolColumn("Ranking", 540, 400, 76, ItemRankWorldBossController.Layout).WhenEmpty(Look.Term("Act_Chuaaidanh"));
        popup.layoutRankATK.Node.At(230, -30);
    });
}
