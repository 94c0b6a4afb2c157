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

        mai.Click("Logout_Btn").WaitFor("PopupLogout").Wait(0.6);
        mai.Click("PopupLogout(Clone)/Content/Buttons/Ok").WaitForScene(LoginScene.SceneName);
    });
}
