/*
 * Checks the forgotten password calls of the account API: how long a code lives, how many wrong
 * tries it bears, how many letters and names an hour allows, and that the answers do not tell
 * whether a name exists. Call posts a request and returns its success and text, and Post keeps
 * only the success. Codes are read back from the outbox file in the server's data folder, so a
 * test must ask for a code before it reads one. Login then shows which password holds.
 */
using System.Net;
using System.Net.Http.Json;

namespace Zelk.LocalServer.Tests;

public class PasswordResetTests : ServerTest
{
    static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    /// <summary>
    /// Four wrong tries and nine minutes still leave the code good. The fifth wrong try kills it at
    /// once, and eleven minutes do so without any wrong try.
    /// </summary>
    [Theory]
    [InlineData(4, 9, true)]
    [InlineData(5, 0, false)]
    [InlineData(0, 11, false)]
    public async Task A_code_works_once_within_five_tries_and_ten_minutes(int wrongTries, int minutes, bool works)
    {
        var name = Controls.CreatePlayer("maimai").Username;
        Assert.True(await Post("forgot", new { name }));
        var code = Codes().Single();

        for (var i = 0; i < wrongTries; i++)
            Assert.False(await Post("reset-code", new { name, code = "guess", password = "stolen" }));
        Clock.Advance(TimeSpan.FromMinutes(minutes));

        Assert.Equal(works, await Post("reset-code", new { name, code, password = "newer1" }));
        // The second use fails in each case: a code that worked is spent, and one that was refused
        // stays refused.
        Assert.False(await Post("reset-code", new { name, code, password = "again1" }));
    }

    [Fact]
    public async Task Forgot_and_guesses_pipelined_from_outside_check_no_more_codes_than_an_hour_allows()
    {
        var name = Controls.CreatePlayer("maimai").Username;
        var guess = 0;
        var answers = new List<string>();
        for (var round = 0; round < 40; round++)
        {
            // A round asks for a code and sends its guesses at once, without waiting for the first answer.
            var calls = new List<Task<(bool, string Text)>> { Call("forgot", new { name }) };
            // Multiplying by 7919, which shares no factor with 1000000, gives a thousand different
            // codes: 000000, 007919, 015838 and so on.
            for (var i = 0; i < 25; i++)
                calls.Add(Call("reset-code", new { name, code = $"{(guess++ * 7919) % 1_000_000:D6}", password = "stolen1" }));

            answers.AddRange((await Task.WhenAll(calls)).Select(answer => answer.Text));
        }

        // The lower bound matters too: at least one guess must have been checked against a code,
        // or the test would pass with each call turned away earlier.
        Assert.InRange(answers.Count(answer => answer.Contains("Mã không đúng", StringComparison.Ordinal)), 1, PasswordResets.WrongTriesPerHour);
        Assert.InRange(Codes().Count, 1, PasswordResets.LettersPerHour);
        Assert.Equal("0", await Login(name, Controls.Password));
        Assert.Equal("1", await Login(name, "stolen1"));
    }

    [Fact]
    public async Task An_account_has_one_live_code_and_its_wrong_tries_count_over_all_its_codes()
    {
        var name = Controls.CreatePlayer("maimai").Username;
        await Post("forgot", new { name });
        await Post("forgot", new { name });
        // Asking twice may leave more than one letter, but they carry the same code, so a second
        // request does not widen the target for guesses.
        var first = Assert.Single(Codes().Distinct());
        for (var i = 0; i < 3; i++)
            await Post("reset-code", new { name, code = Wrong(first), password = "stolen1" });

        // Only three wrong tries were made, so it is age that makes the right code fail here.
        Clock.Advance(PasswordResets.Lifetime);
        Assert.False(await Post("reset-code", new { name, code = first, password = "newer1" }));

        // A fresh code comes with two tries, not five: a stranger gains nothing by asking again.
        await Post("forgot", new { name });
        var second = Codes()[^1];
        for (var i = 0; i < 2; i++)
            await Post("reset-code", new { name, code = Wrong(second), password = "stolen1" });
        Assert.False(await Post("reset-code", new { name, code = second, password = "newer1" }));
        await Post("forgot", new { name });
        // Four requests have left three letters, so asking does not always send one.
        Assert.Equal(3, Codes().Count);

        // Together with the earlier step this makes exactly one hour since the first requests,
        // after which a letter comes and its code works again.
        Clock.Advance(TimeSpan.FromHours(1) - PasswordResets.Lifetime);
        await Post("forgot", new { name });
        Assert.Equal(4, Codes().Count);
        Assert.True(await Post("reset-code", new { name, code = Codes()[^1], password = "newer1" }));
        Assert.Equal("0", await Login(name, "newer1"));
    }

    [Fact]
    public async Task Forgot_answers_alike_for_any_name_and_a_caller_may_ask_about_a_few_names_an_hour()
    {
        var name = Controls.CreatePlayer("maimai").Username;
        var other = Controls.CreatePlayer("tungtung").Username;
        var known = await Call("forgot", new { name });
        var unknown = await Call("forgot", new { name = "nobodyhere" });
        Assert.Equal(known, unknown);
        // The name "tungtung" exists but has asked for no code. Its answer must match that of a
        // name that does not exist.
        Assert.Equal(await Call("reset-code", new { name = "nobodyhere", code = "123456", password = "stolen1" }),
            await Call("reset-code", new { name = other, code = "123456", password = "stolen1" }));

        // Counting starts at 3 because "maimai" and "nobodyhere" have used the first two names of
        // the hour.
        for (var count = 3; count <= PasswordResets.CallerNamesPerHour; count++)
            Assert.Equal(known, await Call("forgot", new { name = $"stranger{count}" }));
        var refused = await Call("forgot", new { name = "onetoomany" });
        Assert.False(refused.Ok);
        Assert.Contains("quá nhiều tên", refused.Text, StringComparison.Ordinal);

        // A name already asked about costs nothing more, so its owner still gets the code.
        Assert.Equal(known, await Call("forgot", new { name = "MaiMai" }));
        Assert.True(await Post("reset-code", new { name, code = Codes()[^1], password = "newer1" }));

        Clock.Advance(TimeSpan.FromHours(1));
        Assert.Equal(known, await Call("forgot", new { name = "onetoomany" }));
    }

    /// <summary>
    /// Gives a code of the right form that is sure to differ from the real one.
    /// </summary>
    static string Wrong(string code) => code == "000000" ? "000001" : "000000";

    /// <summary>
    /// Each line of the outbox is one letter that ends in its six-digit code. The newest is last,
    /// which is why the tests take the final entry.
    /// </summary>
    List<string> Codes() => [.. File.ReadLines(Path.Combine(Data, Outbox.FileName)).Select(letter => letter[^6..])];

    async Task<bool> Post(string what, object body) => (await Call(what, body)).Ok;

    /// <summary>
    /// Returns a tuple, which compares by value, so one Assert.Equal on two calls covers both
    /// status and text.
    /// </summary>
    async Task<(bool Ok, string Text)> Call(string what, object body)
    {
        var address = $"http://{Ports.Host}:{Server.RealPort(Ports.AccountApi)}/api/account/{what}";
        using var answer = await Http.PostAsJsonAsync(address, body, TestContext.Current.CancellationToken);
        return (answer.StatusCode == HttpStatusCode.OK, await answer.Content.ReadAsStringAsync(TestContext.Current.CancellationToken));
    }

    /// <summary>
    /// Names no device, and returns the status in the answer: "0" for a login, "1" for a refusal.
    /// </summary>
    async Task<string> Login(string name, string password)
    {
        var address = $"http://{Ports.Host}:{Server.RealPort(Ports.Gate)}/login?username={name}&password={password}&os=WEB";
        var answer = System.Text.Json.Nodes.JsonNode.Parse(await Http.GetStringAsync(address, TestContext.Current.CancellationToken))!;
        return answer["status"]!.ToString();
    }
}
