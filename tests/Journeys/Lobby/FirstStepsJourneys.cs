/*
 * Checks the ways out of the lobby and the login screen by pressing their buttons on a client in a
 * world of its own: the question before logging out, the help sheet's links and the offline button
 * beneath that sheet. Each test plays two opposite cases in a row on the same client, so the
 * second also proves that the first has left it usable.
 */
namespace Zelk.Journeys;

/// <summary>The lobby's small roads, as a new player walks them: leaving, and the buttons that lead out of the game.</summary>
public class FirstStepsJourneys
{
    [Fact]
    public Task Logging_out_is_asked_first_and_declining_stays_in_the_lobby() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai");
        mai.Click("Menu_Btn").Wait(0.4).Click("Logout_Btn").WaitFor("PopupLogout").Wait(0.6).Photograph("lobby/logout");
        Assert.Equal("Bạn có muốn đăng xuất không?", mai.Text("PopupLogout(Clone)/Content/Message"));

        mai.Click("PopupLogout(Clone)/Content/Buttons/No").WaitUntilGone("PopupLogout").Wait(1);
        Assert.Equal(Road.Lobby, mai.Scene);

        // A player who declined plays on: the lobby connection closes on the way into a battle, and the session holds.
        mai.EnterQuietBattle().Win().AcceptResult();
        // Menu_Btn toggles, so it is pressed only while Logout_Btn is out of reach; pressing it
        // with the side menu open would hide the button again.
        if (!mai.CanClick("Logout_Btn"))
            mai.Click("Menu_Btn").Wait(0.5);
        mai.Click("Logout_Btn").WaitFor("PopupLogout").Wait(0.6);
        mai.Click("PopupLogout(Clone)/Content/Buttons/Ok").WaitForScene(LoginScene.SceneName);
    });

    [Fact]
    public Task A_link_that_no_browser_takes_is_shown_in_a_toast_and_one_that_opens_is_not() => Journey.Run(world =>
    {
        var mai = world.Launch("mai");
        mai.Account = world.Controls.CreatePlayer("mai");
        mai.SkipIntro().Click("Button_Help").WaitFor("PopupHelpInfo").Wait(0.6);
        mai.Click("Website/Button").Wait(0.2);
        Assert.Equal(["https://zelk.example/"], mai.OpenedLinks);
        Assert.False(mai.SeesText("Không mở được trình duyệt"));

        // From here the client finds no browser, so the next link must come up as a toast instead
        // of joining OpenedLinks, which still holds one entry at the end.
        mai.HasNoBrowser = true;
        mai.Click("Group/Button").WaitForText("https://zelk.example/community").Wait(0.5).Photograph("login/no-browser");
        Assert.True(mai.SeesText("Không mở được trình duyệt, hãy mở địa chỉ này: https://zelk.example/community"));
        Assert.Single(mai.OpenedLinks);
    });

    [Fact]
    public Task The_offline_button_lies_under_the_help_sheet_that_dims_the_login() => Journey.Run(world =>
    {
        var mai = world.Launch("mai").SkipIntro().WaitFor("Button_Offline");
        mai.Click("Button_Help").WaitFor("PopupHelpInfo").Wait(0.6).Photograph("login/help");
        // Sees and CanClick part here: the sheet leaves the button visible but takes its presses.
        Assert.True(mai.Sees("Button_Offline"));
        Assert.False(mai.CanClick("Button_Offline"));

        mai.Click("PopupHelpInfo(Clone)/Content/Close").WaitUntilGone("PopupHelpInfo").Wait(0.2);
        Assert.True(mai.CanClick("Button_Offline"));
    });
}
