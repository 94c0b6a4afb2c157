public partial class ClanSceneController
{
    [Scene(SceneName)]
    static void Layout()
    {
        // The controller is added to the root before any panel exists, because the LayOut methods
        // run on that instance and write its fields as they build.
        var (_, canvas, _) = Look.Scene();
        canvas.Backdrop("background", "Images/ClanScene/background");

        var root = canvas.Group("ClanScene").Fill();
        var scene = root.Add<ClanSceneController>();
        root.Header(Look.Term("Clan_Banghoi"), scene.BackClick);
        // The home panel starts below the header and holds both frames. Hiding it therefore leaves
        // the header's back button in reach, and BackClick needs that to bring the panel back.
        scene.homePanel = root.Group("Home").Fill(0, Look.HeaderHeight, 0, 0);
        scene.LayOutInfo(scene.homePanel.Panel("Info", Surface.Frame, 430, 470).Pin(Alignment.Left, 250, -6).Node);
        scene.LayOutMembers(scene.homePanel.Panel("Members", Surface.Frame, 660, 470).Pin(Alignment.Right, -360, -6).Node);
        TopBarController.Build(canvas, TopBarController.WithoutStamina);
    }

    void LayOutInfo(Node panel)
    {
        var flag = panel.Panel("FlagFrame", Surface.Well, 130, 130).Pin(Alignment.TopLeft, 90, -90).Node;
        iconClan = flag.Picture("Flag", "Images/ClanScene/Icon/clan_flag_1", 110);
        nameClan = panel.Text("Name", pen: Pen.Title.Left).Fill(170, 34, 24, 392);
        idClan = panel.Text("Id", pen: Pen.Hint.Left).Fill(170, 78, 24, 360);
        var members = panel.Picture("MemberIcon", Sign.User, 30).Pin(Alignment.TopLeft, 186, -134).Node;
        numbMember = members.Text("Value", pen: Pen.Body.Left, width: 110).Pin(Alignment.Left, 76, 0);
        var badge = panel.Picture("Level", "Images/ClanScene/mark_level", 54).Pin(Alignment.TopRight, -52, -134).Node;
        level = badge.Text("Value", pen: Pen.Small, width: 50).At(0, 1);

        // Fill and caption of the one bar go to separate fields, since FillData sets a ratio on
        // the first and words such as 250/1000 on the second.
        var bar = panel.Group("ExpBar", 380, 30).Pin(Alignment.Top, 0, -192).Bar("Exp", Tone.Green);
        (processExp, exp) = (bar.Fill, bar.Text);
        var words = panel.Panel("SloganFrame", Surface.Well, 380, 110).Pin(Alignment.Top, 0, -278).Node;
        slogan = words.Paragraph("Slogan", pen: Pen.Small, width: 350);
        slogan.Node.At(0, 0);

        // The muster button and the waiting pill below share one spot, 64 above the bottom edge,
        // so only one of them may be active at a time. FillData and DiemDanhClick switch them as a
        // pair.
        musterShow = panel.Button("Muster", Look.Term("Clan_Diemdanh"), Tone.Green, DiemDanhClick).Sized(230, 62)
            .WithIcon("Images/ClanScene/mark_muster", 40).Pin(Alignment.Bottom, 0, 64).Node;
        notify = musterShow.Badge("Notify").Node.Pin(Alignment.TopRight, -6, -6);
        // The caption and the clock's figures stand in a row, so that a longer caption pushes the figures along.
        musterHide = panel.Panel("Mustered", Surface.Pill, 340, 62).Pin(Alignment.Bottom, 0, 64).Node.Hidden();
        var wait = musterHide.Row("Wait", 10);
        wait.Picture("Clock", Sign.Clock, 34);
        wait.Word("Caption", Look.Term("Clan_Diemdanhsau"), Pen.Hint);
        timeMusterCountDown = wait.Word("Countdown", pen: Pen.Body with { Color = Look.Gold });
    }

    void LayOutMembers(Node panel)
    {
        // The list's controller sits on the panel itself. Its tabGroup and poolMember must both be
        // assigned during layout, because its OnStart walks the tabs and registers the row
        // callbacks on the pool.
        listMemberControl = panel.Add<MemberClanController>();
        listMemberControl.tabGroup = panel.Row("TabGroup", 6).Pin(Alignment.TopLeft, 130, -40);
        PopupRankTopClanController.Tab(listMemberControl.tabGroup, "TabMember", MemberClanController.TAB_MEMBER, Look.Term("Thanhvien"));
        // The cell height of 84 repeats the card height in ItemMemberClan.Layout, and the 610
        // width leaves room for its 600. Change them together.
        listMemberControl.poolMember = panel.PoolColumn("List", 610, 300, 84, ItemMemberClan.Layout).WhenEmpty(Look.Term("Clan_Chuacothanhvien"));
        listMemberControl.poolMember.Node.Pin(Alignment.Top, 0, -230);

        // The five buttons take 110 + 118 + 118 + 110 + 110 = 566, and four gaps of 10 bring the
        // row to 606 of the panel's 660. Little is left for a wider button.
        var buttons = panel.Row("Buttons", 10).Pin(Alignment.Bottom, 0, 48);
        buttons.Button("Chat", Look.Term("Clan_Chat"), Tone.Blue, ChatClick).Sized(110, 58).WithIcon(Sign.Chat);
        buttons.Button("Rank", Look.Term("Clan_Xephang"), Tone.Orange, RankClick).Sized(118, 58).WithIcon(Sign.Star);
        buttons.Button("Setting", Look.Term("Clan_Caidat"), Tone.Violet, SettingClick).Sized(118, 58).WithIcon(Sign.Gear);
        buttons.Button("Camp", Look.Term("Clan_Qua"), Tone.Green, CampClick).Sized(110, 58).WithIcon(Sign.Heart);
        buttons.Button("Leave", Look.Term("Clan_Roi"), Tone.Red, LeaveClanClick).Sized(110, 58).WithIcon(Sign.Exit);
    }
}
