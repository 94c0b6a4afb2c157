/*
 * Puts the login scene in front of a server that is stopped, silent, ahead of the client's version
 * or sending faulty entries, and checks what the player can still do. Most tests change the
 * server's web answers through world.Controls before the client asks for them, then look at the
 * screen and at the calls the server recorded. Downloads picks the bundle requests out of those
 * calls. Where a panel covers the start button, the tests call startGame directly, so that the
 * scene's own refusal is tested and not just the cover.
 */
using System.Text.Json.Nodes;
using Port.UI;
using Zelk.LocalServer;
using static Zelk.Journeys.AccountJourneys;

namespace Zelk.Journeys;

/// <summary>What the login scene does about a server that is down, newer than the client, slow or careless.</summary>
public class ServerJourneys
{
    [Fact]
    public Task A_server_that_is_down_gives_the_choice_to_retry_or_quit() => Journey.Run(world =>
    {
        // Stopped before the launch, so the client's first contact already fails.
        world.Server.Stop();
        var mai = world.Launch("mai").SkipIntro().WaitForText("Không kết nối được đến máy chủ");
        Assert.False(mai.Sees("PanelLogin"));
        Assert.True(mai.ClickText("Đóng").Wait(1).Stage.QuitRequested);

        mai.Restart().SkipIntro().WaitForText("Không kết nối được đến máy chủ");
        // The server comes back while the question is still on the screen, so the retry can reach
        // the log-in panel. Escape there asks to quit as well.
        world.Server.Restart();
        Assert.True(mai.ClickText("Đồng ý").WaitFor("PanelLogin").Press(Key.Escape).Stage.QuitRequested);
    });

    [Fact]
    public Task A_server_chosen_before_stays_chosen_when_a_new_list_marks_none() => Journey.Run(world =>
    {
        var mai = AtStartScreen(world);
        var chosen = Chosen(mai);
        Assert.NotEqual("", chosen);
        // The next list marks no server and renames them all. The marks go so that only the
        // client's memory can choose, and the new name shows later that this list did arrive.
        world.Controls.AmendWeb("login", answer =>
        {
            foreach (var server in answer["servers"]!.AsArray())
                (server!["selected"], server["name"]) = (false, "Renamed");
        });

        mai.Click("Button_Logout").Wait(1).LogIn();
        // Without this check an unchanged label could just mean that the old list was still in
        // use.
        Assert.Equal("Renamed", mai.Read(() => Node.FindFirst<LoginScene>()!.listServer[0].serverName));
        Assert.Equal(chosen, Chosen(mai));

        static string Chosen(Player player) => player.Read(() => Node.FindFirst<LoginScene>()!.currentServer.Text);
    });

    /// <summary>
    /// The last value is the number of links that the upgrade button should open: one for the https
    /// address, none for the file path.
    /// </summary>
    [Theory]
    [InlineData(false, "https://zelk.example/get", 1)]
    [InlineData(true, "file:///etc/passwd", 0)]
    public Task Only_an_optional_upgrade_can_be_passed(bool compulsory, string link, int opened) => Journey.Run(world =>
    {
        world.Controls.AmendWeb("login", answer =>
            (answer["latestVersion"], answer["forceUpdate"], answer["latestVersionUrl"]) = ("1.5.60", compulsory, link));
        var mai = AtStartScreen(world).WaitForText("1.5.60").Click("Button_Upgrade").Photograph($"login/upgrade-{compulsory}");
        Assert.Equal(opened, mai.OpenedLinks.Count);
        Assert.Equal(!compulsory, mai.Sees("PanelUpgrade/Button_Close"));

        // Starts the game behind the panel's back; neither a request to the server nor the call
        // for the content pack may follow.
        mai.Do(() => Node.FindFirst<LoginScene>()!.startGame()).Wait(1);
        Assert.Empty(world.Controls.Requests);
        Assert.DoesNotContain(world.Controls.WebCalls, call => call.Path == "pack4");
        // Closing the panel is what lets an optional upgrade continue to the lobby.
        if (!compulsory)
            mai.Click("PanelUpgrade/Button_Close").WaitForAnswers().EnterLobby();
    });

    [Fact]
    public Task Downloads_come_from_the_cache_the_second_time() => Journey.Run(world =>
    {
        var mai = AtStartScreen(world);
        // WebCalls keeps the calls of both runs, so a second download would raise the count of two
        // after the restart.
        Assert.Equal(2, Downloads(world).Length);

        mai.Restart().SkipIntro().WaitFor("PanelStart");
        Assert.Equal(2, Downloads(world).Length);
        Assert.True(mai.Read(() => VxAssetManager.Instance.dictAsset.ContainsKey("inform")));
    });

    [Theory]
    [InlineData(0, "Đang tải… inform .0%")]
    [InlineData(1, "Đang cập nhật nội dung mới 1/1 (0%)")]
    public Task A_download_shows_its_progress_and_holds_the_start_back(int download, string line) => Journey.Run(world =>
    {
        // This first player is launched to learn the paths of the two downloads. One of them is
        // then silenced for a second player, who has yet to fetch them.
        AtStartScreen(world);
        world.Controls.SilenceWeb(Downloads(world)[download]);

        var lan = world.Launch("lan").SkipIntro().Click("Button_Guest").WaitForText(line).Photograph($"login/download-{download}");
        // Half a second after a forced start the start panel must still be hidden and no request
        // sent.
        lan.Do(() => Node.FindFirst<LoginScene>()!.startGame()).Wait(0.5);
        Assert.False(lan.Sees("PanelStart"));
        Assert.Empty(world.Controls.Requests);
    });

    [Fact]
    public Task The_progress_bar_counts_over_all_packs_and_never_rounds_up() => Journey.Run(world =>
    {
        var mai = world.Launch("mai").SkipIntro();
        (int, int, float, string)[] cases = [(3, 5, 0.5f, "3/5 (50%)"), (1, 3, 0.999f, "1/3 (33%)"), (2, 2, 7, "2/2 (100%)")];
        foreach (var (n, count, progress, shown) in cases)
            Assert.EndsWith(shown, mai.Do(() => LoginStyle.Progress(n, count, progress)).Text("PortLoadBar"));
    });

    [Fact]
    public Task Broken_entries_are_skipped_and_a_missing_bundle_stops_the_road() => Journey.Run(world =>
    {
        world.Controls.AmendWeb("login", answer =>
        {
            // With the first server's address unusable, the choice is expected to fall on the
            // server with id 2.
            answer["servers"]![0]!["address"] = "nowhere";
            // Two links share the title "a"; the first one is kept and the repeat must not throw.
            answer["topUrls"] = JsonNode.Parse("""[{"title":"a","url":"first"},{"title":"a","url":"second"}]""");
        });
        // Of the four names only the last leads to a request, and as no such bundle exists its 404
        // stops the road before the start panel.
        world.Controls.AmendWeb("pack4", answer =>
            answer["assetFiles"] = new JsonArray("plain", "x_version_y", "../a_version_1", "lost_version_2"));
        world.Controls.CreatePlayer("mai");

        var mai = world.Launch("mai").SkipIntro().Click("Button_Login").SendForm("mai0", Controls.Password);
        mai.WaitForText("Lỗi khi tải lost HTTP 404");
        Assert.Equal(["bundles/lost_version_2"], Downloads(world));
        Assert.Equal((2, "first"), mai.Read(() => (ServerInfo.serverId, UserModel.getInstance().lstShowBuy["a"])));
        Assert.False(mai.Sees("PanelStart"));
    });

    [Fact]
    public Task Short_and_unknown_notices_are_dropped() => Journey.Run(world =>
    {
        // Three rows: one too short, one of the unknown kind 7, and one whole row of kind 1 with
        // id 2. The last alone survives, as a picture notice.
        var notices = Port.Net.Proto.ToBytes(LocalServer.Vector.Rows(
            LocalServer.Vector.Of(0).With("short"),
            LocalServer.Vector.Of(7, 0).With("a", "b", "c"),
            LocalServer.Vector.Of(1, 2).With("a", "b", "c")));
        // The bytes go straight to the scene's handler, so the server need not be able to send
        // such rows.
        var mai = world.Launch("mai").SkipIntro().Do(() => Node.FindFirst<LoginScene>()!.ProcessKEvent(NetConstants.LOGIN_INFORM, notices));
        Assert.Equal((0, 2), mai.Read(() => (MiniModel.Instance.lstInformText.Count, MiniModel.Instance.lstInformImage.Single().id)));
    });

    /// <summary>
    /// Bundle paths such as "bundles/lost_version_2" hold a slash, while calls such as "login" and
    /// "pack4" do not. The order of the calls and any repeats are kept.
    /// </summary>
    static string[] Downloads(World world) => [.. world.Controls.WebCalls.Select(call => call.Path).Where(path => path.Contains('/'))];
}
