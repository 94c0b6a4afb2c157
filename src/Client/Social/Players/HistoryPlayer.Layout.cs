public partial class HistoryPlayer
{
    /// <summary>
    /// Four tabs with three gaps of 6 between them take 4 × 190 + 3 × 6 = 778 of the 1080 wide
    /// window. A fifth tab would need narrower ones.
    /// </summary>
    const float TabWidth = 190;

    /// <summary>
    /// The small pen at size 18, shared by the captions of the info and settings pages so that they
    /// change together.
    /// </summary>
    static readonly Pen Caption = Pen.Small with { Size = 18 };

    [Template(TemplatePath)]
    static Node Layout() => Look.Window<HistoryPlayer>(1080, 570, fill: (popup, box) =>
    {
        popup.content = box;
        popup.tabGroup = box.Row("TabGroup", 6).Pin(Alignment.TopLeft, 440, -36);
        // Of the four tabs only this one's node is kept in a field; the others are reached through
        // the tab group.
        popup.tab_info = Tab(popup.tabGroup, "TabInfo", TAB_INFO, "Hoso_Thongtin");
        Tab(popup.tabGroup, "TabSetting", TAB_SETTING, "Hoso_Caidat");
        Tab(popup.tabGroup, "TabAvatar", TAB_SETAVATAR, "Hoso_Anhdaidien");
        Tab(popup.tabGroup, "TabHotKey", TAB_HOTKEY, "Hoso_Phimtat");
        box.CloseButton(popup.BackClick);

        var panel = box.Group("Panel").Fill(18, 68, 18, 10);
        // The order matters to code that picks a page by index. LibraryPanel is empty and has no
        // tab here, but it keeps HotKey at index 4; removing it would move HotKey to 3.
        popup.lstPanel =
        [
            popup.LayOutInfo(panel.Group("InfoPanel").Fill()),
            popup.LayOutSettings(panel.Group("SettingPanel").Fill()),
            popup.LayOutPictures(panel.Group("AvatarPanel").Fill()),
            panel.Group("LibraryPanel").Fill(),
            LayOutKeys(panel.Group("HotKey").Fill()),
        ];
    });

    /// <summary>
    /// Builds one tab and ties it to its page through the id given to its TabButton.
    /// </summary>
    static Node Tab(Node row, string name, int id, string term)
    {
        var tab = row.Tab(name, Look.Term(term), width: TabWidth);
        // The id is set while the component is added, so it is in place before a click can reach
        // BtnOnClick.
        var script = tab.Node.Add<TabButton>(made => (made.id, made.idImageTab) = (id, 1));
        // The click goes to the TabButton and not straight to the popup, so the switching of pages
        // starts there.
        tab.Clicked.Bind(script.BtnOnClick);
        return tab.Node;
    }

    /// <summary>
    /// Not static, unlike LayOutKeys, because it fills the popup's own fields. setData writes to
    /// them, so this layout has to run first.
    /// </summary>
    Node LayOutInfo(Node page)
    {
        var card = page.Panel("Player", Surface.Well, 330, 470).Pin(Alignment.Left, 170, 0).Node;
        mPlayerControl = card.Figure("Figure", 1.7f);
        mPlayerControl.Node.At(0, -40);
        // The portrait is a frame of 92 with the player's picture of 72 as its child, which leaves
        // a rim of 10 on each side.
        var frame = card.Picture("Avatar", "Images/HomeScene/portrait", 92).Pin(Alignment.TopLeft, 60, -58).Node;
        iconAvatar = frame.Picture("Picture", size: 72);
        screenName = card.Text("Name", pen: Pen.Title.Left, width: 200).Pin(Alignment.TopLeft, 210, -44);
        userId = card.Text("UserId", pen: Caption.Left, width: 200).Pin(Alignment.TopLeft, 210, -80);
        // The two copy buttons are 120 wide with their middles 76 either side of the centre, so 2
        // × 76 − 120 = 32 is left between them.
        card.Button("CopyId", Look.Term("Hoso_Saochep"), Tone.Blue, CopyUserId).Sized(120, 44).Pin(Alignment.Bottom, -76, 40);
        card.Button("CopyUdid", "UDID", Tone.Orange, CopyUDID).Sized(120, 44).Pin(Alignment.Bottom, 76, 40);

        // The offset is measured to the panel's middle: −320 is half of the 640 width, which puts
        // its right side on the page's edge. A new width needs a new offset.
        var stats = page.Panel("Stats", Surface.Card, 640, 470).Pin(Alignment.Right, -320, 0).Node;
        var level = stats.Group("Level", 580, 70).Pin(Alignment.Top, 0, -50);
        level.Text("LevelCaption", Look.Term("Hoso_Capdo"), Caption.Left, 120).Pin(Alignment.Left, 60, 0);
        labelLevel = level.Text("Value", pen: Pen.Title, width: 60).Pin(Alignment.Left, 150, 0);
        // The bar gives back its fill and its text. setData sets the fill to the share of
        // experience gained, so 50 of 200 is 0.25, and the text to "50/200".
        var bar = level.Group("Bar", 330, 30).Pin(Alignment.Right, -165, 0).Bar("Exp", Tone.Green);
        (processLevel, labelExp) = (bar.Fill, bar.Text);

        var tier = stats.Group("Tier", 580, 110).Pin(Alignment.Top, 0, -150);
        iconRank = tier.Picture("Rank", size: 100).Pin(Alignment.Left, 60, 0);
        // The tier's picture doubles as a button that opens the rank details.
        iconRank.Clickable(viewRankDetail);
        labelRankName = tier.Text("RankName", pen: Pen.Title.Left, width: 240).Pin(Alignment.Left, 240, 24);
        // The count is a child of the cup, so moving the cup moves both.
        var cup = tier.Picture("Trophy", "Images/Common/Icon/trophy", 34).Pin(Alignment.Left, 140, -24).Node;
        labelTrophy = cup.Text("Value", pen: Pen.Body.Left, width: 140).At(90, 0);
        labelVip = tier.Text("Vip", pen: Pen.Body with { Color = Look.Gold }, width: 120).Pin(Alignment.Right, -80, 0);

        // Four cells of 136 and three gaps of 12 make 580, the width of the level and tier groups
        // above, so the edges line up.
        var record = stats.Row("Record", 12).Pin(Alignment.Bottom, 0, 110);
        countWinTeam = Figure(record, "Win", "Hoso_Thang", Look.Good);
        countLoseTeam = Figure(record, "Lose", "Hoso_Thua", Look.Bad);
        // Filled from WinPercent: 3 wins and 1 loss show as "75.0%".
        percentWinTeam = Figure(record, "Percent", "Hoso_Tilethang", Look.Gold);
        m_TxtWinCons = Figure(record, "Streak", "Hoso_Chuoithang", Look.Sky);
        return page;
    }

    /// <summary>
    /// Returns only the value's label, since the caption is fixed once laid out and setData has
    /// just the number to change.
    /// </summary>
    static Label Figure(Node row, string name, string term, Color color)
    {
        var cell = row.Panel(name, Surface.Well, 136, 120).Node;
        cell.Text("Caption", Look.Term(term), Caption, 120).Pin(Alignment.Top, 0, -26);
        return cell.Text("Value", pen: Pen.Title with { Color = color, Size = 34 }, width: 120).At(0, -14);
    }

    Node LayOutSettings(Node page)
    {
        // Leaves 60 free at the bottom for the Extras bar, which is 54 high. A taller bar needs
        // more room here too.
        var setting = page.Group("Setting").Fill(0, 0, 0, 60);
        // Laid out although hidden, because code that follows the settings still writes to the
        // fields it fills.
        LayOutClassic(setting);

        var extras = page.Panel("Extras", Surface.Well, height: 54).Across(Alignment.Bottom, 27, 54).Node;
        var language = extras.Group("Language", 330, 50).Pin(Alignment.Left, 180, 0);
        language.Text("Caption", Look.Term("Hoso_Ngonngu"), Caption, 90).Pin(Alignment.Left, 45, 0);
        // The pill is kept as a node, because the click, both captions and the knob all hang on
        // it.
        bgrLanguage = language.Panel("Switch", Surface.Pill, 150, 44).Pin(Alignment.Left, 175, 0).Node;
        // The whole pill takes the click, so the player needn't hit the knob or one of the
        // captions.
        bgrLanguage.Require<Image>().Clickable(btnLanguageClicked, bounces: false);
        bgrLanguage.Text("Vi", "VI", Pen.Small, 40).At(-48, 0);
        otherLanguage = bgrLanguage.Text("En", "EN", Pen.Small, 40).At(48, 0);
        // Laid out at the pill's middle, between the captions at −48 and 48. The node is kept so
        // that the knob can be moved to a side.
        transLanguage = bgrLanguage.Picture("Knob", $"Look/knob_{Tone.Gold}", 46).Node;
        // The pill has only two sides, for VI and EN, so Chinese gets a button of its own.
        language.Button("Chinese", "中文", Tone.Red, btnChineseClicked).Sized(70, 44).Pin(Alignment.Right, -35, 0);

        var lockRow = extras.Group("LockFriend", 250, 50).Pin(Alignment.Left, 490, 0);
        lockRow.Text("Caption", Look.Term("Hoso_Chanketban"), Caption.Left, 160).Pin(Alignment.Left, 80, 0);
        // The picture is only a starting state: the layout doesn't read the player's setting, so
        // it has to be set when the page is filled.
        iconLockFriend = lockRow.Picture("Switch", "SettingB/toggle_on", 76).Sized(76, 29).Pin(Alignment.Right, -38, 0);
        iconLockFriend.Clickable(LockAddFriend, bounces: false);

        // The field takes the button's node, not the button. This one and the next are 190 wide
        // with middles 210 apart, which leaves 20 between them.
        m_GoLinkAcc = extras.Button("LinkAccount", Look.Term("Lienkettaikhoan"), Tone.Green, onLinkAccount)
            .Sized(190, 46).Pin(Alignment.Right, -315, 0).Node;
        btnUpdateProfile = extras.Button("UpdateProfile", Look.Term("Capnhatthongtin"), Tone.Blue, onUpdateProfile)
            .Sized(190, 46).Pin(Alignment.Right, -105, 0).Node;
        return page;
    }

    /// <summary>The classic page, which the code-built one hides; its pictures still follow the settings.</summary>
    void LayOutClassic(Node setting)
    {
        var control = setting.Group("PanelControl", 700, 120).At(0, 60);
        // The four controls sit 160 apart, from −240 to 240. The first is drawn as on and the rest
        // as off, as starting pictures and not from the saved choice.
        iconJoystick = control.Picture("Joystick", "Images/Setting/joy_on", 90).At(-240, 0);
        iconJoystick2 = control.Picture("Joystick2", "Images/Setting/joy_off", 90).At(-80, 0);
        iconJoystick3 = control.Picture("Joystick3", "Images/Setting/joy_off", 90).At(80, 0);
        iconDpad = control.Picture("Dpad", "Images/Setting/dp_off", 90).At(240, 0);

        var other = setting.Group("PanelOther", 700, 120).At(0, -80);
        iconMusicBg = other.Picture("Music", "Images/Setting/nen_on", 70).At(-240, 0);
        iconSoundFx = other.Picture("Sound", "Images/Setting/hieu_ung_on", 70).At(-120, 0);
        // Built like the language switch, a pill with a knob as its child, but with no click bound
        // here.
        bgrDisplay = other.Panel("Display", Surface.Pill, 176, 56).At(40, 0).Node;
        transDisplay = bgrDisplay.Picture("Knob", $"Look/knob_{Tone.Gold}", 60).Node;
        m_GoChangePwd = other.Button("ChangePwd", Look.Term("Doimatkhau"), Tone.Blue, onChangePwd).Sized(180, 56).At(250, 0).Node;
    }

    Node LayOutPictures(Node page)
    {
        // Only the empty grid is made here; its pictures are supplied later through
        // groupItemAvatar. At 150 a cell, 1000 has room for six columns at most, as 6 × 150 = 900.
        groupItemAvatar = page.PoolGrid("Pictures", 1000, 460, new Vector2(150, 190), ItemUserAvatar.Layout)
            .WhenEmpty(Look.Term("Hoso_Chuacoanh"));
        groupItemAvatar.Node.At(0, 0);
        return page;
    }

    /// <summary>
    /// Static because HotKeyPanel builds the whole page and no field of the popup has to be filled.
    /// </summary>
    static Node LayOutKeys(Node page)
    {
        HotKeyPanel.Build(page, 940).Node.At(0, 0);
        return page;
    }
}
