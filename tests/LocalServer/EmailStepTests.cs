/*
 * Drives the gate's e-mail calls over HTTP as the player maimai, whom the constructor creates anew
 * for each test. Step adds her name and password to a call, Get fetches and parses the JSON
 * answer, and State reduces it to status, email, verified and stage. Mailed codes are read back
 * from the outbox file in the server's data folder, so a step that mails a code must come before
 * LastCode.
 */
using System.Text.Json.Nodes;

namespace Zelk.LocalServer.Tests;

public class EmailStepTests : ServerTest
{
    static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    readonly TestPlayer mai;

    public EmailStepTests() => mai = Controls.CreatePlayer("maimai");

    [Fact]
    public void An_address_is_proved_then_changed_in_two_proved_steps_and_each_answer_carries_the_state()
    {
        Assert.Equal(["0", "", "0", ""], State(Step("emailInfo")));
        Assert.Equal(["0", "", "0", "code"], State(Step("emailSend", "&email=%20Mai%40Example.org")));
        Assert.Equal("mai@example.org", Text(Step("emailInfo"), "pending"));
        Assert.Equal(["0", "mai@example.org", "1", ""], State(Step("emailConfirm", "&code=" + LastCode("mai@example.org"))));

        // Once an address is verified, a new one is refused until a code sent to the old one is
        // proved. The stage then runs old, new, code, and email changes only at the last confirm.
        Assert.Equal(["1", "mai@example.org", "1", ""], State(Step("emailNew", "&email=new%40example.org")));
        Assert.Equal(["0", "mai@example.org", "1", "old"], State(Step("emailChange")));
        Assert.Equal(["0", "mai@example.org", "1", "new"], State(Step("emailProve", "&code=" + LastCode("mai@example.org"))));
        Assert.Equal(["0", "mai@example.org", "1", "code"], State(Step("emailNew", "&email=new%40example.org")));
        Assert.Equal(["0", "new@example.org", "1", ""], State(Step("emailConfirm", "&code=" + LastCode("new@example.org"))));
    }

    [Theory]
    [InlineData(0, "000000", "Mã không đúng")]
    [InlineData(11, null, "Mã đã hết hạn, hãy gửi lại mã")]
    public void A_wrong_or_expired_code_is_refused_and_the_step_stays(int minutes, string? code, string complaint)
    {
        Step("emailSend", "&email=mai%40example.org");
        Clock.Advance(TimeSpan.FromMinutes(minutes));
        // A null code stands for the one really mailed, so the second row fails by age alone:
        // after 11 minutes it has expired.
        var answer = Step("emailConfirm", "&code=" + (code ?? LastCode("mai@example.org")));
        Assert.Equal(["1", "", "0", "code"], State(answer));
        Assert.Equal(complaint, Text(answer, "desc"));
    }

    [Fact]
    public void The_same_step_to_the_same_address_waits_a_minute_and_another_address_does_not()
    {
        Step("emailSend", "&email=mai%40example.org");
        Clock.Advance(TimeSpan.FromSeconds(50));
        Assert.StartsWith("Vừa gửi mã tới email này, đợi 10 giây", Text(Step("emailSend", "&email=mai%40example.org"), "desc"));
        Assert.Equal("0", Text(Step("emailSend", "&email=other%40example.org"), "status"));

        Clock.Advance(TimeSpan.FromSeconds(10));
        Assert.Equal("0", Text(Step("emailSend", "&email=mai%40example.org"), "status"));
        // Three mails: the first, the one to the other address and the repeat after 60 seconds.
        // The call refused at 50 seconds wrote no line.
        Assert.Equal(3, File.ReadLines(Path.Combine(Data, Outbox.FileName)).Count());
    }

    [Theory]
    [InlineData("emailInfo?username=maimai&password=wrong")]
    [InlineData("emailSend?username=maimai&password=secret1&email=a%20b%40c.de")]
    [InlineData("emailSend?username=maimai&password=secret1&email=a%40c.d")]
    public void A_wrong_password_or_a_bad_address_sends_nothing(string address)
    {
        // Attribute arguments must be constants, so the rows carry secret1 and the real password
        // is put in here.
        Assert.Equal("1", Text(Get(address.Replace("secret1", Controls.Password)), "status"));
        Assert.False(File.Exists(Path.Combine(Data, Outbox.FileName)));
    }

    [Theory]
    [InlineData("vi", "Tài khoản khách chưa có mật khẩu, hãy liên kết tài khoản trước")]
    [InlineData("en", "A guest account has no password: link an account first")]
    public void A_guest_is_told_in_its_language_to_link_an_account_first(string language, string complaint)
    {
        var guest = Controls.Do(() => Server.Get<Accounts>().RegisterGuest("phone-1"));
        Controls.Edit(guest.Id, player => player.Language = language);

        var answer = Get($"emailSend?username={guest.Username}&password=&email=mai%40example.org");
        Assert.Equal(("1", complaint), (Text(answer, "status"), Text(answer, "desc")));
        Assert.False(File.Exists(Path.Combine(Data, Outbox.FileName)));
    }

    /// <summary>
    /// Takes the last six characters of the newest line that mentions the address, and throws if
    /// there is no such line.
    /// </summary>
    string LastCode(string to) => File.ReadLines(Path.Combine(Data, Outbox.FileName)).Last(line => line.Contains(to))[^6..];

    /// <summary>
    /// The rest goes into the URL as it stands, so it must start with &amp; and be percent-encoded
    /// already.
    /// </summary>
    JsonNode Step(string what, string rest = "") => Get($"{what}?username={mai.Username}&password={mai.Password}{rest}");

    JsonNode Get(string address) => JsonNode.Parse(Http
        .GetStringAsync($"http://{Ports.Host}:{Server.RealPort(Ports.Gate)}/{address}")
        .GetAwaiter().GetResult())!;

    static string Text(JsonNode answer, string key) => answer[key]!.ToString();

    static string[] State(JsonNode answer) => [.. new[] { "status", "email", "verified", "stage" }.Select(key => Text(answer, key))];
}
