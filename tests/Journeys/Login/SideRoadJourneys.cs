/*
 * Tries the login scene's side ways: a publisher's popup, the full server list, a testers' panel,
 * a newer login controller and an earlier check for online play. None of them opens in the
 * ordinary run, so each test first switches its way on, by setting a flag, calling the scene,
 * pressing hidden buttons or adding a component. The first three run in a whole world with a
 * server and a launched player; the last two build their scenes inside a client.
 */
using Port.UI;
using Zelk.LocalServer;
using static Zelk.Journeys.AccountJourneys;

namespace Zelk.Journeys;

/// <summary>The ways through the login scene that the shipped game leaves switched off.</summary>
public class SideRoadJourneys
{
    [Fact]
    public Task The_publisher_popup_registers_logs_in_and_does_so_again_by_itself() => Journey.Run(world =>
    {
        var mai = WithPublisherPopup(world.Launch("mai")).Click("Forgot").Photograph("login/publisher-login");
        Assert.EndsWith("oauth/accounts/mobile/LostPassword.aspx", Assert.Single(mai.OpenedLinks));

        // The repeated password is left out at first; the popup refuses by itself, and no register
        // call may reach the server.
        mai.Click("ToRegister").Fill("RegisterPanel/UserName", "maianh").Fill("RegisterPanel/Password", "bom123");
        mai.Photograph("login/publisher-register").Click("Register").WaitForText("Mật khẩu nhập lại không chính xác");
        Assert.DoesNotContain(world.Controls.WebCalls, call => call.Path == "register");

        mai.Fill("Again", "bom123").Click("Register").WaitForAnswers().Click("LoginPanel/Login").WaitForAnswers().Click("Server2/Frame");
        // The flag belongs to the scene object, so the new run needs it set again. The start panel
        // must then come without the popup's form.
        WithPublisherPopup(mai.Restart()).WaitFor("PanelStart").Frames(2);
        Assert.False(mai.Sees("LoginPanel"));
    });

    [Fact]
    public Task The_server_list_names_the_recent_and_the_recommended_server_and_chooses_one() => Journey.Run(world =>
    {
        var mai = AtStartScreen(world).Do(() => Node.FindFirst<LoginScene>()!.showListServer()).Wait(0.6);
        // No server has been entered yet, so there is no recent one to name. Entering the lobby
        // below makes S3 the recent one.
        Assert.False(mai.Sees("Recent"));
        mai.Click("Other/Itemserver").WaitUntilGone("PanelListServer").WaitFor("Server2/Check").EnterLobby();

        mai.Restart().SkipIntro().WaitFor("PanelStart");
        // Opened twice, because the rows of the first opening must not stay beside those of the
        // second; three are counted below.
        for (var opening = 0; opening < 2; opening++)
            mai.Do(() => Node.FindFirst<LoginScene>()!.showListServer()).Wait(0.6).Photograph("login/server-list");
        Assert.Equal(("S3 · Sa mạc", "S1 · Đại dương"), (mai.Text("Recent/Name"), mai.Text("Important/Name")));
        Assert.Equal(3, mai.All("Other/Itemserver").Count);
    });

    [Fact]
    public Task The_testers_panel_overrides_the_chosen_server() => Journey.Run(world =>
    {
        var mai = AtStartScreen(world);
        // Five presses on the first hidden button and then three on the second bring up the panel.
        foreach (var button in Enumerable.Repeat("Pass1", 5).Concat(Enumerable.Repeat("Pass2", 3)))
            mai.Click(button);

        // 99999 is above 65535, the highest port there is, so the start is refused before the real
        // port is filled in.
        mai.Fill("InputHost", "localhost").Fill("InputPort", "99999").Click("Button_Start").WaitForText("Cổng không hợp lệ");
        mai.Wait(0.5).Photograph("login/testers-panel").Fill("InputPort", $"{Ports.Lobby}").EnterLobby();
        // The host is taken for this run and also written to the settings.
        Assert.Equal(("localhost", "localhost"), mai.Read(() => (ServerInfo.mHost, Settings.GetString("ServerHost"))));
    });

    [Fact]
    public Task The_newer_controller_registers_logs_in_and_enters_the_lobby() => Journey.Inside(client =>
    {
        VxHttpRequest.getInstance().SERVER_LOGIN = Port.WebConfig.LoginBase;
        Scenes.Register(Road.Lobby, () => Look.Scene());
        Scenes.Load(LoginScene.SceneName);
        // The controller is added a frame after the login scene is asked for, so that it finds the
        // scene in place.
        client.Frames(1).Do(() => new Node("Port.TeamScene").Add<PortLogin>()).Frames(5);

        // Spaces alone count as an empty password.
        client.Click("Button_Register").Fill("PanelDki/InputFieldPassWord", "   ");
        client.Click("Button_Action").WaitForText("Nhập tên đăng nhập và mật khẩu");
        // The name is sent with spaces around it and has to be remembered without them, as
        // "maianh".
        client.SendForm(" maianh ", "bom123").WaitForText("Đăng ký thành công, mời đăng nhập");
        client.Fill("InputFieldPassWord", "bom123").Click("Button_Action").WaitForText("S1 · Đại dương");
        Assert.Equal("maianh", Settings.GetString("port_user"));

        // With the session request left unanswered, a second press must not send another one.
        // After the failure message the button works again, as the last press shows.
        client.World.Controls.Ignore(NetConstants.LOGIN_SESSION);
        client.Click("Button_Start").Click("Button_Start").WaitForText("Không vào được sảnh, thử lại sau");
        Assert.Single(client.World.Controls.Requests, request => request.Service == NetConstants.LOGIN_SESSION);

        client.World.Controls.Restore();
        client.Click("Button_Start").WaitForScene(Road.Lobby);
    });

    /// <summary>
    /// The body "999" leads online and "0" offline. A status of 500 leads offline whatever the body
    /// says, and an unexpected "5" changes nothing, so the client stays in "Test".
    /// </summary>
    [Theory]
    [InlineData("999", 200, LoginScene.SceneName)]
    [InlineData("0", 200, "LevelScene")]
    [InlineData("999", 500, "LevelScene")]
    [InlineData("5", 200, "Test")]
    public Task The_earlier_check_chooses_between_online_and_offline_play(string body, int status, string scene) => Journey.Inside(client =>
    {
        client.World.Controls.AnswerWeb("log.php", WebAnswer.Text(body, status));
        Scenes.Register("LevelScene", () => { });
        Scenes.Register(LoginScene.SceneName, () => { });
        client.Show(() => { });

        // Made disabled, so that its address can be set first and the routine started by hand.
        var check = new Node("Script").Add<SwitchModeController>(made => made.Enabled = false);
        check.URL_CHECK = Port.WebConfig.LoginBase + "log.php";
        check.StartRoutine(check.WaitForRequest());
        Assert.Equal(scene, client.Frames(5).Scene);
    });

    /// <summary>
    /// Subscribed before the intro is skipped, so the flag is set as the login scene loads. Scenes
    /// without a LoginScene pass through the null check untouched.
    /// </summary>
    static Player WithPublisherPopup(Player player) =>
        player.Do(() => Scenes.Loaded += _ => Node.FindFirst<LoginScene>()?.showZov = true).SkipIntro();
}
