/*
 * Covers the HTTP side of the client: how VxHttpRequest signs, escapes, sends and logs its
 * requests, and how WebConfig and K2WebSocket work out their addresses. Tests that need a server
 * run through NetRig.AtLogin, start a request on rig.Web, and let the player's frames run until
 * the answer reaches rig.Ear or isLoading falls. The client handles one request at a time, so each
 * test waits for the end of one before it starts the next, except where a second request is meant
 * to be dropped.
 */
using Port;
using Port.Net;
using Zelk.LocalServer;

namespace Zelk.Client.Tests;

public class WebClientTests
{
    [Fact]
    public void The_checksum_and_the_escaping_are_the_servers()
    {
        Assert.Equal("ec0405c5aef93e771cd80e0db180b88b", VxHttpRequest.Checksum("a", "bc"));
        // A space becomes "+", hex digits are lower case, Đ turns into its two UTF-8 bytes, and
        // *()~-_. stay as they are. Uri.EscapeDataString would differ, with %20 and upper-case
        // digits.
        Assert.Equal("a+%c4%90%40%26%3d%2b%25%22%60%0a*()~-_.", VxHttpRequest.Escape("a Đ@&=+%\"`\n*()~-_."));
    }

    [Fact]
    public Task The_server_accepts_each_account_request_and_no_secret_is_logged() => NetRig.AtLogin(rig =>
    {
        const string First = "p&s=%1!", Second = "other#2";
        JsonTree Check(string kind, Action<VxHttpRequest> ask)
        {
            rig.Ear.Answers.Clear();
            ask(rig.Web);
            // Asks again while the first request is still loading. This second one must be
            // dropped, or Assert.Single below would find two answers.
            rig.Web.getFirstConfig();
            rig.Player.WaitUntil(() => !rig.Web.isLoading);
            var (heard, text) = Assert.Single(rig.Ear.Answers);
            Assert.Equal((kind, 0), (heard, Json.Parse(text)["status"].Int));
            return Json.Parse(text);
        }

        rig.User.mSave.udid = "new";
        Check("submitting", web => web.getFirstConfig());
        Check("pack4", web => web.getResouces());
        // The steps build on each other: the udid given here replaces "new", Register creates the
        // account that changePass moves from First to Second, and the later calls need Second. The
        // name is written in three different cases and must be accepted in each.
        rig.User.mSave.udid = Check("playNow", web => web.playNow())["udid"].Text;
        Check("linkAcc", web => web.LinkAcc("Linked", First, "0901", "a@zelk.example", "Đặng Mai", "1/2/2000", "card77"));
        Check("register", web => web.Register("MaiMai", First, "0902", "b@zelk.example", "Đặng Mai", "1/2/2000", "card77"));
        Check("changePass", web => web.changePassWord("maimai", First, Second));
        // The address contains the names of two other request kinds, yet the answer must still be
        // reported as updateProfile.
        Check("updateProfile", web => web.updateProfile("pack4.submitting@zelk.example", "0903", "maimai", Second));
        var session = Check("login", web => web.LoginChosseSever("MAIMAI", Second))["sessionId"].Text;
        rig.Controls.AnswerWeb("loginFB", WebAnswer.Text("{}"));
        Check("loginFB", web => web.LoginFaceBook("7", "tok&en"));

        // The token arrives whole only if its "&" was escaped; otherwise the form would split
        // there and leave "tok".
        Assert.Equal("tok&en", rig.Controls.WebCalls[^1]["accessToken"]);
        // Lists values both plain and escaped, since a logged request could show either form. The
        // password pieces reach just past their first special character.
        string[] secrets =
        [
            "p%26s", "p&s", "other%23", "other#", "tok%26", "tok&", "card77", "0901", "0902", "0903", "@zelk", "%40zelk",
            "Đặng", VxHttpRequest.Escape("Đặng"), "1/2/2000", VxHttpRequest.Escape("1/2/2000"), session, rig.User.mSave.udid,
            rig.Controls.WebCalls[^1]["checksum"],
        ];
        Assert.All(secrets, secret => Assert.False(rig.Log.Contains(secret)));
        // Shows that the request was logged with its values masked, so the check above cannot pass
        // merely because nothing was written.
        Assert.Contains(rig.Log.Lines, line => line.Contains("linkAcc") && line.Contains("=***"));
    });

    /// <summary>
    /// The rows fix the order of the checks: name length, password length, name characters,
    /// password characters. "m@i!" with "abc" breaks both the second and the third rule, and the
    /// password's length is what gets reported.
    /// </summary>
    [Theory]
    [InlineData("mai", "x", "Tendangnhapdaitu4den25")]
    [InlineData("m@i!", "abc", "Matkhaudaitu4den25")]
    [InlineData("đặng", "a b c", "Tendangnhapchuvaso")]
    [InlineData("mai1", "a b c", "Matkhaukhongcokitudacbiet")]
    public Task Bad_credentials_get_a_toast_and_are_not_sent(string name, string password, string term) => NetRig.AtLogin(rig =>
    {
        Assert.False(rig.Web.linkAccFB(name, password, ""));

        Assert.False(rig.Web.isLoading);
        rig.Player.WaitForText(Terms.Get(term));
    });

    [Fact]
    public Task A_hanging_transfer_times_out_and_the_next_request_goes_through() => NetRig.AtLogin(rig =>
    {
        rig.Log.Expect("answer");
        rig.Controls.SilenceWeb("submitting");
        rig.Web.getFirstConfig();
        rig.Player.WaitForText(Terms.Get("KhongtheketnoimangVuilongketnoilai"), seconds: 20);
        // Listeners still get one answer for the failed request, with an empty text.
        Assert.Equal([("submitting", "")], rig.Ear.Answers);

        rig.Web.getResouces();

        // The count of two includes the empty answer of the timed-out request.
        rig.Player.WaitUntil(() => rig.Ear.Answers.Count == 2);
    });

    [Fact]
    public Task The_newer_request_kinds_operations_send_nothing_and_hold_up_nothing() => NetRig.AtLogin(rig =>
    {
        rig.Web.UpdateRequestData([1, 2, 3], new() { ["Content-Type"] = "application/octet-stream" });
        rig.Web.WaitForTextAnswer();
        rig.Web.WaitForDataAnswer();
        Assert.False(rig.Web.isLoading);

        rig.Web.getFirstConfig();
        rig.Player.WaitUntil(() => !rig.Web.isLoading);
        Assert.Equal("submitting", Assert.Single(rig.Ear.Answers).Item1);
        // The one call on record is getFirstConfig's, so the three operations before it sent
        // nothing.
        Assert.Single(rig.Controls.WebCalls);
    });

    [Fact]
    public Task A_gate_answer_goes_to_the_listeners_past_the_global_handling() => NetRig.AtLogin(rig =>
    {
        var answer = new ResponseData { actions = { new() { service = NetConstants.LOGIN_REQUIRE } } };
        rig.Controls.AnswerWeb("", new WebAnswer(Proto.ToBytes(answer)));
        rig.User.mSave.sessionID = "s";

        rig.Web.sendNoData(NetConstants.SHOP_LIST);

        rig.Player.WaitUntil(() => rig.Ear.Heard(NetConstants.LOGIN_REQUIRE));
        // 0A 01 73 is the session "s"; 12 02 08 40 is a call with service 64 and no body.
        Assert.Equal("0A017312020840", Convert.ToHexString(rig.Controls.WebCalls.Single().Body));
    });

    /// <summary>
    /// A server value in the query is unescaped and replaces the host for login and top-up, but not
    /// for the room. An empty or malformed one leaves the page's host.
    /// </summary>
    [Theory]
    [InlineData(null, "https://zelk.example/gate/", "https://zelk.example/nap", "wss://zelk.example/ws/room")]
    [InlineData("https://a.example/?x&server=b%2Eexample", "https://b.example/gate/", "https://b.example/nap", "wss://a.example/ws/room")]
    [InlineData("http://a.example/?server=&server=b=c", "http://a.example:6662/", "http://a.example:8089/nap", "ws://a.example:6670/room")]
    [InlineData("http://[", "http://127.0.0.1:6662/", "http://127.0.0.1:8089/nap", "ws://127.0.0.1:6670/room")]
    [InlineData("a.example", "http://127.0.0.1:6662/", "http://127.0.0.1:8089/nap", "ws://given:6670/room")]
    public void The_addresses_follow_from_the_page(string? page, string login, string topUp, string room)
    {
        var logged = new List<LogEntry>();
        // Adds a second -server argument to show that the first one wins.
        string[] arguments = page == null ? [] : ["--other", "-server=" + page, "-server=http://second.example/"];
        using var stage = new Stage(new StageOptions { DataFolder = "unused", Arguments = arguments, Log = logged.Add });

        Assert.Equal((login, topUp, room), (WebConfig.LoginBase, WebConfig.TopUpUrl, K2WebSocket.UrlFor("given", 6665)));
        Assert.Equal(login.Contains("127.0.0.1"), logged.Count > 0);
    }

    [Theory]
    [InlineData("  http://a.example/\n", "http://a.example/")]
    [InlineData("a.example", null)]
    public void The_file_beside_the_program_names_the_page(string text, string? page)
    {
        var folder = Directory.CreateTempSubdirectory("zelk-");
        File.WriteAllText(Path.Combine(folder.FullName, "server.txt"), text);

        var named = WebConfig.NamedPage([], folder.FullName);
        // Deletes the folder before the assertion, so a wrong result leaves nothing behind.
        folder.Delete(recursive: true);

        Assert.Equal(page, named);
    }
}
