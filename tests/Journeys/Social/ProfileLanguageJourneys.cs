/*
 * Checks that what the player reads about level, language and tiers agrees wherever it appears.
 * The journeys put mai in the lobby, go through the profile, settings or trophy popups, and
 * compare the same fact in several places, such as the lobby bar against the profile or the
 * client's language against the server's. One of them measures nodes on the screen instead of
 * reading texts.
 */
namespace Zelk.Journeys;

/// <summary>What the profile shows of the level and the language, as a new player meets it.</summary>
public class ProfileLanguageJourneys
{
    [Fact]
    public Task The_lobby_bar_its_bubble_and_the_profile_give_one_figure_for_the_level() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai", player => (player.Level, player.Exp) = (1, 0));
        Assert.Equal("0/149", mai.Text("Text_Exp"));
        mai.Click("PanelInfoUser/PanelLevel/Image/BgrExp").Wait(0.2);
        Assert.True(mai.SeesText("0 / 149"));

        mai.Click("BgrName").WaitFor("HistoryPlayer").Wait(0.6);
        Assert.Equal("0/149", mai.Read(() => Node.FindFirst<HistoryPlayer>()!.labelExp.Text));

        // Another player of the same level, on the card that anyone can open.
        var nam = world.Controls.CreatePlayer("nam", player => (player.Level, player.Exp) = (1, 0));
        mai.Do(() => Util.ShowInfoUserCommon((int)nam.Id)).WaitForText("ID: " + nam.Id).Wait(0.6);
        Assert.Equal("0/149", mai.Read(() => Node.FindFirst<InfoPlayerCommonController>()!.labelExp.Text));
    });

    [Fact]
    public Task The_record_tab_hides_outside_vietnamese_and_the_switch_names_the_language_in_force() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai");
        mai.OpenSettings().Click("Language/Switch").WaitForText("Settings");
        Assert.Equal(("VI", "EN"), (mai.Text("Language/Switch/Vi"), mai.Text("Language/Switch/En")));
        mai.Click("Chinese").WaitForText("设置").Photograph("profile/chinese");
        Assert.Equal("中文", mai.Text("Language/Switch/En"));

        // The tab is checked after the popup has been closed and opened again, both when it should
        // be hidden and when it should be back.
        Reopen();
        Assert.False(mai.Sees("TabInfo"));
        mai.Click("Language/Switch").WaitForText("Cài đặt");
        Assert.Equal("EN", mai.Text("Language/Switch/En"));
        Reopen();
        Assert.True(mai.Sees("TabInfo"));
        mai.Click("TabInfo").WaitFor("Level/Bar");

        // Goes back to the settings from the open popup. The lobby's menu is still open behind it,
        // so the settings button is pressed directly, without OpenSettings.
        void Reopen() => mai.Click("HistoryPlayer(Clone)/Content/Close").WaitUntilGone("HistoryPlayer").Click("Setting_Btn").WaitFor("PortSetting").Wait(0.6);
    });

    [Fact]
    public Task A_restart_speaks_vietnamese_to_the_server_too_after_a_switch_to_chinese() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai");
        mai.OpenSettings().Click("Language/Switch").WaitForText("Settings").Click("Chinese").WaitForText("设置");
        // The switch is told to the server without an answer to wait for.
        world.WaitUntil(() => world.Controls.Player(mai.Account.Id).Language == "cn", () => "the server keeps the switch to Chinese");

        mai.Restart().EnterLobby();
        // The log also holds the login from before the restart, so the last one is taken. The
        // language is the final text of that request.
        var login = world.Controls.Requests.Last(request => request.Service == NetConstants.LOGIN_SESSION);
        Assert.Equal("vi", login.Texts[^1]);
        Assert.Equal("vi", world.Controls.Player(mai.Account.Id).Language);
        // The server words its own texts in the language of the session.
        mai.Click("Menu_Btn").Wait(0.4).Click("Logout_Btn").WaitFor("PopupLogout").Wait(0.6);
        Assert.Equal("Bạn có muốn đăng xuất không?", mai.Text("PopupLogout(Clone)/Content/Message"));
    });

    [Fact]
    public Task A_group_of_tiers_opens_below_the_note_with_every_tier_whole_and_its_name_level_with_its_trophies() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai");
        mai.Click("IconTrophy").WaitFor("Groups/Viewport/Content/item_0").Wait(0.6);
        mai.Click("Groups/Viewport/Content/item_0/Card").WaitFor("TipRankDetail").Wait(0.3).Photograph("profile/tier-group-whole");
        mai.Do(() =>
        {
            const string Tiers = "TipRankDetail(Clone)/Content/Tiers/";
            var viewport = Node.FindActive(Tiers + "Viewport")!.ScreenRect();
            var rows = Node.FindActive(Tiers + "Viewport/Content")!.Children;
            // Heights grow upward here: a row is whole if its lower edge is not below that of the
            // viewport, with half a unit allowed for rounding. By the same rule, the top of the
            // popup must not be above the bottom of the note.
            Assert.All(rows, row => Assert.True(row.ScreenRect().Bottom >= viewport.Bottom - 0.5f, $"{row} is cut"));
            Assert.All(rows, row => Assert.Equal(row.Find("Cup")!.ScreenRect().Center.Y, row.Find("Name")!.ScreenRect().Center.Y, 0.5f));
            var note = Node.FindActive("PopupRankDetail(Clone)")!.Find("Content/Note")!.ScreenRect();
            Assert.True(Node.FindActive("TipRankDetail(Clone)/Content")!.ScreenRect().Top <= note.Bottom, "the note is covered");
        });
    });
}
