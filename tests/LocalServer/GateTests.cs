/*
 * Calls the gate over HTTP: registration, login by name or device, linking, and changes of profile
 * and password. Get adds a fixed salt and a checksum over the text that the test passes, so a test
 * can sign a call rightly or wrongly. A login's sessionId then opens the lobby connection. A
 * refusal is an ordinary HTTP answer whose JSON has status 1 and a reason.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Zelk.LocalServer.Tests;

public class GateTests : ServerTest
{
    static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    [Fact]
    public void A_registered_account_logs_in_and_no_secret_is_stored_in_the_clear()
    {
        // JSON that is percent-encoded twice: %2540 becomes %40 and then @. The login below
        // returns the email m@z from it.
        var details = "%257b%2522email%2522%253a%2522m%2540z%2522%257d";
        AssertDone(Get($"register?username=maimai&password=p%26ss%2bword&udid=a+b&regFull={details}", "maimaip&ss+word7a+b"));
        var answer = Get("login?username=maimai&password=p%26ss%2bword&udid=new", "maimaip&ss+word7");

        Assert.Equal(["0", "", "m@z", "1.5.61"], Texts(answer, "status", "desc", "email", "latestVersion"));
        Assert.Equal(Enumerable.Repeat("127.0.0.1:6664", 3), answer["servers"]!.AsArray().Select(row => Text(row!, "address")));
        var user = Connect(Text(answer, "sessionId")).Ask<ProtoLoginResponse>(LOGIN_SESSION).user!;
        Assert.True(user.id > 1);
        Assert.Equal(new int[21], user.avatar);

        // The server stops first, so that it is not writing to the files while they are read.
        Server.Stop();
        // Latin-1 turns each byte into one character, so binary files can be searched as text.
        // Finding maimai shows that the search works before the absences are checked.
        var stored = string.Concat(Directory.GetFiles(Data).Select(file => File.ReadAllText(file, Encoding.Latin1)));
        Assert.Contains("maimai", stored);
        // The field name Password itself contains "word", the tail of the secret, and has to be
        // taken out before the search.
        Assert.DoesNotContain("word", stored.Replace("Password", ""));
        Assert.DoesNotContain(Text(answer, "sessionId"), stored);
    }

    [Theory]
    [InlineData("login?username=maimai&password=wrong", "maimaiwrong7")]
    [InlineData("login?username=maimai&password=secret1", "something else")]
    [InlineData("login?username=maimai&password=wrong&os=WEB", "")]
    [InlineData("login?username=nobody&password=secret1", "nobodysecret17")]
    [InlineData("register?username=MaiMai&password=other1&os=WEB", "")]
    [InlineData("register?username=a%27b--&password=other1&os=WEB", "")]
    [InlineData("register?username=newcomer&password=abc&os=WEB", "")]
    [InlineData("loginInstant?udid=new&os=WEB", "")]
    [InlineData("loginFB?fbId=fb1&accessToken=t", "fb1t7")]
    [InlineData("linkAcc?usernameLink=other&passwordLink=other1&udid=x", "xotherother17")]
    [InlineData("updateProfile?username=maimai&password=wrong&mobile=1&email=e", "maimaiwrong1e7")]
    [InlineData("changePassword?username=maimai&oldPassword=wrong&newPassword=other1", "maimaiwrong7")]
    public void A_bad_call_is_refused_with_a_reason(string address, string signed)
    {
        // This is the one account that may exist afterwards; the count at the end shows that no
        // refused call added another.
        Controls.CreatePlayer("maimai");

        var answer = Get(address, signed);

        Assert.Equal("1", Text(answer, "status"));
        Assert.NotEmpty(Text(answer, "desc"));
        Assert.Equal(1, Controls.Do(() => Server.Get<Store>().All<Account>().Count));
    }

    [Fact]
    public void A_guest_returns_by_device_links_a_name_and_changes_its_password()
    {
        // The udid "new" asks for a fresh guest, so a second such call gives another username. The
        // udid in the answer is what brings this guest back.
        var first = Get("loginInstant?udid=new", "new7");
        var device = Text(first, "udid");
        Assert.NotEqual(Text(first, "username"), Text(Get("loginInstant?udid=new", "new7"), "username"));

        AssertDone(Get($"linkAcc?usernameLink=linked&passwordLink=old1&udid={device}", $"{device}linkedold17"));
        AssertDone(Get("changePassword?username=linked&oldPassword=old1&newPassword=new1", "linkedold17"));
        AssertDone(Get("updateProfile?username=linked&password=new1&mobile=09&email=e", "linkednew109e7"));

        // Login by device and login by name must reach the same account: username stays the
        // guest's, and the linked name stands beside it in usernameLink.
        JsonNode[] logins =
            [Get($"loginInstant?udid={device}", device + "7"), Get("login?username=linked&password=new1&os=WEB", "")];
        Assert.All(logins, login =>
            Assert.Equal([Text(first, "username"), "linked", "09"], Texts(login, "username", "usernameLink", "mobile")));
    }

    [Fact]
    public void A_held_port_is_named()
    {
        using var holder = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, Ports.Gate);
        _ = Record.Exception(holder.Start); // Someone else's hold serves as well.

        // Without FreePorts the server must take the fixed port numbers, so it runs into the held
        // one.
        var error = Assert.Throws<PortInUseException>(() => GameServer.Start(Server.Options with { FreePorts = false }));

        Assert.Contains("6662", error.Message);
    }

    static string Text(JsonNode answer, string key) => answer[key]!.ToString();

    static IEnumerable<string> Texts(JsonNode answer, params string[] keys) => keys.Select(key => Text(answer, key));

    static void AssertDone(JsonNode answer) =>
        Assert.True(Text(answer, "status") == "0" && Text(answer, "desc") != "", answer.ToString());

    /// <summary>
    /// The hex must be lower case, since the outer hash is taken over the text of the inner one.
    /// </summary>
    static string Md5(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>
    /// The address needs a query already, because the salt is joined on with &amp;. The signed text
    /// holds decoded values and includes the salt 7, as in "maimaiwrong7".
    /// </summary>
    JsonNode Get(string address, string signed) => JsonNode.Parse(Http
        .GetStringAsync($"http://{Ports.Host}:{Server.RealPort(Ports.Gate)}/{address}&salt=7&checksum={Md5(Md5(signed))}")
        .GetAwaiter().GetResult())!;
}
