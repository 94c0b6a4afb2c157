/*
 * Plays a newcomer's way through the game on a simulated client: the intro, registering, the
 * log-in, choosing a server and a first character, and what a later start remembers. Journey.Run
 * hands each test a world with a server to launch players in, while Journey.Inside hands it a
 * client to build scenes on directly. Steps chain on the player, and checks read the screen, the
 * client's models or the server's records. The last test compares the login scene's objects with a
 * list of paths, built and looked up by the static helpers at the end.
 */
using Port.UI;
using Zelk.LocalServer;

namespace Zelk.Journeys;

/// <summary>From the splash to the first character, and back to the start screen at the next run.</summary>
public class RoadJourneys
{
    [Fact]
    public Task A_newcomer_registers_chooses_a_server_and_a_hero_and_is_remembered_until_the_logout() => Journey.Run(world =>
    {
        // The waits are cut to the intro's own timing, so changing one moves each later photograph
        // to another moment of it.
        var mai = world.Launch("mai").Wait(0.7).Photograph("login/01-splash").WaitForScene(SwitchModeController.SceneName);
        mai.Wait(0.7).Photograph("login/02-intro-clouds").Wait(1.4).Photograph("login/03-intro-bomb");
        mai.Wait(0.45).Photograph("login/04-intro-blast").Wait(1.75).Photograph("login/05-intro-end");
        // The waits after the scene came up add to 4.3 seconds (0.7 + 1.4 + 0.45 + 1.75), and the
        // intro still holds the first scene. The login scene then has 0.3 seconds to come and the
        // intro 0.6 more to go.
        Assert.Equal(SwitchModeController.SceneName, mai.Scene);
        mai.WaitForScene(LoginScene.SceneName, seconds: 0.3).WaitUntilGone("Port.Intro", seconds: 0.6).Photograph("login/06-first-screen");

        mai.Click("Button_Register").Fill("InputFieldUserName", "mai_").Fill("InputFieldPassWord", "bom123");
        // The underscore spoils the name while the password passes. The repeated password has no
        // mark yet, as nothing has been filled in there.
        Assert.Equal(["bad", "ok"], Marks(mai));
        // The repeat stops one character short of "bom123", so its mark is bad until the "3" typed
        // below completes it.
        mai.Fill("InputFieldUserName", "MaiAnh").Fill("InputFieldRePassWord", "bom12").Photograph("login/07-register");
        Assert.Equal(["ok", "ok", "bad"], Marks(mai));
        // Nothing is typed into the log-in form here, so the password that the eye reveals was
        // carried over from the registration.
        mai.Type("3").Click("Button_Action").WaitFor("PanelDNhap").Wait(3).Click("Eye").Photograph("login/08-log-in");
        Assert.True(mai.SeesText("bom123"));

        mai.Click("Button_Action").WaitForAnswers().Click("Server1/Frame").WaitFor("Server1/Check");
        mai.Wait(0.3).Photograph("login/09-servers");
        // Name and hero are both missing at the first Done, and the complaint is about the name.
        // The hero is asked for once a name is there.
        mai.ClickText("VÀO GAME").Click("Done").WaitForText("Tên nhân vật không được để trống").Wait(3).Photograph("login/10-no-hero");
        mai.Fill("Content/Name", "Mai Anh").Click("Done").WaitForText("Bạn chưa chọn nhân vật").Wait(3);
        // Both heroes are clicked so that the later click has to win; the server's record below
        // must say Girl.
        mai.Click("boy").Click("girl").Wait(0.3).Photograph("login/11-hero");
        mai.Click("Done").WaitUntil(() => Game.GetInstance().mNetController.changeScene);

        // The record is looked up on the server by the id that the client holds, so the check
        // covers what was stored and not just what was shown.
        var stored = world.Controls.Player(mai.Read(() => UserModel.getInstance().userId));
        Assert.Equal(("Mai Anh", FirstCharacter.Girl), (stored.Name, stored.Worn[Slot.Hero]));

        // No form is filled in after this restart, so the mark on the server shows that both the
        // account and the choice were remembered.
        mai.Restart().SkipIntro().WaitFor("Server1/Check").Wait(0.2).Photograph("login/12-remembered");
        Assert.Equal("Mai Anh", mai.Text("Account/Name"));
        mai.Resize(1024, 768).Photograph("login/13-narrow").Resize(1680, 720).Photograph("login/14-wide");

        // The logout has to outlast the run: after another restart the log-in panel is back in
        // place of the start screen.
        mai.Click("Button_Logout").Restart().SkipIntro().Wait(1);
        Assert.True(mai.Sees("PanelLogin") && !mai.Sees("PanelStart"));
        // The chosen server survives the logout. Names in the list count from zero, so the click
        // on Server1 above chose S2.
        Assert.Equal("Máy chủ S2 · Rừng xanh", mai.Text("Scroll1/Server"));
        mai.Click("Button_Help").WaitForText(NetConstants.version);
        // Read at the end, so that it covers the log of every screen visited above.
        Assert.False(world.Log.Contains("LoginStyle") || world.Log.Contains("LoginScreens"), "A restyle failed.");
    });

    [Fact]
    public Task A_player_with_a_hero_reaches_the_lobby_with_the_notices_and_does_so_again_after_a_restart() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai");
        Assert.Equal("mai", mai.Read(() => UserModel.getInstance().userName));

        // The second round logs in by the form after a restart, and the notices must then be there
        // exactly once, in this order.
        mai.Restart().SkipIntro().LogIn().Click("Button_Start").WaitUntil(() => Game.GetInstance().mNetController.changeScene);
        Assert.Equal(["Chào mừng", "Tài khoản"], mai.Read(() => MiniModel.Instance.lstInformText.ConvertAll(notice => notice.title)));
        Assert.Equal(0, mai.Read(() => MiniModel.Instance.lstInformImage.Count));
        Assert.NotNull(mai.Read(() => Util.createSpriteInform("grand_opening")));
        Assert.True(mai.Read(() => DatabaseModel.getInstance().dataTiptext.ContainsKey(11)), "The content pack's tip is missing.");
    });

    [Fact]
    public Task The_intro_holds_the_scene_back_and_is_silent_when_effects_are_off() => Journey.Inside(client =>
    {
        // The setting goes in before Intro.Play, and "Next" is registered before the intro has to
        // load it.
        Settings.SetInt("SFX", 0);
        Scenes.Register("Next", () => Look.Scene());
        // A tenth of a second past the blast the sparks are out, so a sound that went with it
        // would be playing by now.
        client.Show(() => Intro.Play("Next")).Wait(Intro.Boom + 0.1);
        Assert.Equal(26, client.All("Spark").Count);
        Assert.False(client.Part<AudioSource>("Port.Intro").IsPlaying);
        // The client is still in the scene it began in; "Next" has to follow within 2.1 seconds.
        Assert.Equal("Test", client.Scene);
        client.WaitForScene("Next", seconds: 2.1);
    });

    [Fact]
    public Task With_the_submission_switch_on_a_newcomer_sees_no_help_and_skips_the_tutorial() => Journey.Run(world =>
    {
        // Amended before the launch, so that the client's first question already gets the
        // switched-on answer.
        world.Controls.AmendWeb("submitting", answer => answer["on"] = true);
        var mai = world.Launch("mai").SkipIntro();
        Assert.False(mai.Sees("Button_Help") || mai.Sees("HotLine"));

        mai.Click("Button_Guest").WaitForAnswers().Click("Button_Start");
        mai.Click("girl").Fill("PopupSelectCharacter/Name", "Mai").Click("Done").WaitForCurtain(Road.Lobby);
        Assert.False(mai.Read(() => GuideManager.getInstance().OwesTutorial), "A later start, the switch off, would bring the tutorial.");
    });

    [Fact]
    public Task The_login_scene_holds_every_object_that_the_restyles_look_for_by_name() => Journey.Run(world =>
    {
        // The restyles skip what they miss, so a renamed object would fail nowhere but here.
        string[] paths =
        [
            "Canvas/splash", "Canvas/Download", "Canvas/PanelUpgrade", "Canvas/PanelServer/InputHost", "Canvas/PanelServer/InputPort",
            "Canvas/Pass1", "Canvas/Pass2", "Canvas/Pass3", "Canvas/PanelLogin/Note",
            "Canvas/PanelLogin/Content/Button_Login", "Canvas/PanelLogin/Content/Button_Register",
            "Canvas/PanelStart/Button_Logout", "Canvas/PanelStart/Content/Button_Start", "Canvas/PanelStart/Content/Button_Server/CurrSV",
            "Canvas/PanelForm/Content/Button_Close", "Canvas/PanelForm/Content/Button_Action/LabelAction",
            .. FieldsOf("PanelDNhap", "UserName", "PassWord"),
            .. FieldsOf("PanelDki", "UserName", "PassWord", "RePassWord", "Phone", "FullName", "Cmnd", "Email", "Birth", "DateCmnd", "AddrCmnd"),
        ];
        // Filled by the handler below while the login scene loads, and compared as a whole after
        // the intro. The handler has to be subscribed before SkipIntro, which brings that scene.
        var seen = new List<string>();
        var mai = world.Launch("mai").Do(() => Scenes.Loaded += scene =>
        {
            // The handler runs for each scene that loads, and the paths exist in the login scene
            // alone.
            if (scene != LoginScene.SceneName)
                return;

            var roots = Node.Roots.Select(root => root.Name).ToList();
            var login = Node.FindFirst<LoginScene>()!;
            // What is found is added in the order of the expected list: paths, roots, columns,
            // then the marker. A missing object leaves a gap that the comparison shows.
            seen.AddRange(paths.Where(path => At(path) != null));
            // Filtering the fixed array, not the roots, keeps the order independent of how the
            // roots are sorted.
            seen.AddRange(new[] { "Script", "CanvasPopup", "Canvas" }.Where(roots.Contains));
            seen.AddRange(Columns().Where(path => At(path)?.Get<ColumnGroup>() != null));
            // Five conditions share one marker; if one of them fails, the marker is absent and the
            // comparison fails.
            if (!login.showZov && !login.skipForm && login.currentServer.Text == "" && login.Node.Name == "Script")
                seen.Add("switched off, no server");
            // Each unset reference adds an entry that the expected list lacks, so the failure
            // names the field.
            seen.AddRange(UnsetReferences(login));
        });
        mai.SkipIntro();

        Assert.Equal([.. paths, "Script", "CanvasPopup", "Canvas", .. Columns(), "switched off, no server"], seen);
        foreach (var language in Enum.GetValues<Language>())
        {
            var captions = mai.Read(() => { Terms.Language = language; return new[] { "Dangnhap", "Dangky", "Chuyendoi" }.Select(Terms.Get); });
            // Three distinct captions mean that no two of the keys share a text in that language.
            Assert.Equal(3, captions.Distinct().Count());
        }
    });

    /// <summary>
    /// FieldsOf("PanelDki", "Phone") gives
    /// "Canvas/PanelForm/Content/PanelDki/ScrollView/Viewport/Content/InputFieldPhone".
    /// </summary>
    static IEnumerable<string> FieldsOf(string panel, params string[] fields) =>
        fields.Select(field => $"Canvas/PanelForm/Content/{panel}/ScrollView/Viewport/Content/InputField{field}");

    /// <summary>
    /// Three paths: the form's own content and the scrolled content of its two panels, each of
    /// which must carry a ColumnGroup.
    /// </summary>
    static IEnumerable<string> Columns() =>
        ["Canvas/PanelForm/Content", .. new[] { "PanelDNhap", "PanelDki" }.Select(panel => $"Canvas/PanelForm/Content/{panel}/ScrollView/Viewport/Content")];

    /// <summary>The node at a path that starts with a root's name, hidden or not.</summary>
    static Node? At(string path)
    {
        // "Canvas/Pass1" splits at 6 into the root "Canvas" and the rest "Pass1". The path must
        // hold a slash, since without one the index is -1 and the slice throws.
        var slash = path.IndexOf('/');
        return Node.Roots.FirstOrDefault(root => path.AsSpan(0, slash).SequenceEqual(root.Name))?.Find(path.AsSpan(slash + 1));
    }

    /// <summary>The scene's references that the layout has to set, named when it did not.</summary>
    static IEnumerable<string> UnsetReferences(LoginScene scene)
    {
        // Reads the nullable annotations at run time, so a new field joins the check by its
        // declaration alone.
        var nullability = new System.Reflection.NullabilityInfoContext();
        // GetFields returns public fields. Strings, statics and readonly fields are left out, as
        // none of them is a reference for the layout to set.
        return typeof(LoginScene).GetFields()
            .Where(field => field.FieldType.IsClass && field.FieldType != typeof(string) && !field.IsStatic && !field.IsInitOnly)
            .Where(field => nullability.Create(field).WriteState == System.Reflection.NullabilityState.NotNull && field.GetValue(scene) == null)
            .Select(field => $"unset {field.Name}");
    }

    /// <summary>
    /// The sprite's name is the verdict, "ok" or "bad", one for each mark found. A mark without an
    /// image or a sprite throws.
    /// </summary>
    static string[] Marks(Player player) => [.. player.All("Hint/Mark").Select(mark => mark.Require<Image>().Sprite!.Name)];
}
