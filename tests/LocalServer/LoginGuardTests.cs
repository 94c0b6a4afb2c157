/*
 * Runs the login web API of a test server over plain HTTP and checks how it limits password
 * guesses and new guest accounts. Login and Guest build the request addresses and parse the JSON
 * answer, and Text reads one field of it. Strikes pile up in the running server, so each step of a
 * test relies on the ones before it, and lock-outs end only when the test moves the clock. The
 * timing test alone starts a SlowServer, since it needs a hash slow enough to measure.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.Extensions.Time.Testing;

namespace Zelk.LocalServer.Tests;

/// <summary>What a stranger on the login web API learns of a name, and whom its guesses keep out.</summary>
public class LoginGuardTests : ServerTest
{
    /// <summary>
    /// One client serves all the tests. It bypasses any proxy set on the machine, which could
    /// otherwise stand between the test and the server.
    /// </summary>
    static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    [Fact]
    public void A_name_shut_by_a_stranger_still_lets_its_owner_in_by_its_device_and_its_session()
    {
        var owner = Controls.CreatePlayer("maimai");
        // Asking with the device "new" makes the server hand out a device id, and a login with the
        // right password ties that id to the account.
        var device = Text(Login("maimai", Controls.Password), "udid");
        for (var strike = 0; strike < Accounts.MaxStrikes; strike++)
            Login("maimai", "wrong1");

        // The password is right here, so the refusal comes from the lock on the name and not from
        // a wrong guess.
        Assert.Contains("5 phút", Text(Login("maimai", Controls.Password), "desc"), StringComparison.Ordinal);
        Assert.Equal("0", Text(Login("maimai", Controls.Password, device), "status"));
        Assert.NotNull(Connect(owner.Session).Ask<ProtoLoginResponse>(LOGIN_SESSION).user);

        // The owner's own mistakes neither shut it nor count against the name.
        for (var strike = 0; strike < Accounts.MaxStrikes; strike++)
            Assert.Equal("Sai tên đăng nhập hoặc mật khẩu", Text(Login("maimai", "typo12", device), "desc"));
        Assert.Equal("0", Text(Login("maimai", Controls.Password, device), "status"));

        // Nor do its logins forgive the stranger, who would then have five more guesses.
        Assert.Contains("5 phút", Text(Login("maimai", Controls.Password), "desc"), StringComparison.Ordinal);

        // A device that knew an old password is a stranger once the password changes.
        Controls.Do(() => Server.Get<Accounts>().SetPassword(Server.Get<Accounts>().Named("maimai")!, "newer12"));
        Assert.Contains("5 phút", Text(Login("maimai", "newer12", device), "desc"), StringComparison.Ordinal);
    }

    [Fact]
    public void A_caller_who_guesses_over_many_names_is_shut_and_the_owners_devices_are_not()
    {
        Controls.CreatePlayer("maimai");
        var device = Text(Login("maimai", Controls.Password), "udid");
        // Each name gets a single wrong guess, so only the count kept for the caller can reach its
        // limit.
        for (var name = 0; name < Accounts.MaxCallerStrikes; name++)
            Login($"sweep{name:D2}", "wrong1");

        Assert.Contains("Máy này", Text(Login("maimai", Controls.Password), "desc"), StringComparison.Ordinal);
        Assert.Equal("0", Text(Login("maimai", Controls.Password, device), "status"));

        // The lock on the caller ends with time: after LockOut the same login passes without a
        // known device.
        Clock.Advance(Accounts.LockOut);
        Assert.Equal("0", Text(Login("maimai", Controls.Password), "status"));
    }

    [Fact]
    public void An_unknown_name_answers_as_a_known_one_and_after_as_long_a_hash()
    {
        using var slow = new SlowServer();
        string[] known = [.. Enumerable.Range(0, 7).Select(index => slow.Server.Controls.CreatePlayer($"known{index}").Username)];
        var (knownTimes, knownAnswers) = slow.Logins(known);
        // The prefix "un" gives names that have no account, as many as the known ones, so the two
        // lists of answers can be compared one to one.
        var (unknownTimes, unknownAnswers) = slow.Logins([.. known.Select(name => "un" + name)]);

        Assert.Equal(knownAnswers, unknownAnswers);
        // Medians keep a few slow calls, such as the first one that opens the connection, from
        // deciding the result.
        var (knownMedian, unknownMedian) = (Median(knownTimes), Median(unknownTimes));
        // The bound is loose to bear a noisy machine: with a known median of 30 ms, an unknown
        // name must take more than 10 ms. An answer that skipped the hash would come far sooner.
        Assert.True(unknownMedian > knownMedian / 3, $"unknown {unknownMedian:0.0} ms, known {knownMedian:0.0} ms");
    }

    [Fact]
    public void A_caller_makes_a_few_new_guests_an_hour_and_a_device_always_finds_its_own()
    {
        string[] devices = [.. Enumerable.Range(0, LoginApi.GuestsPerHour).Select(_ => Text(Guest("new"), "udid"))];

        // A device id that the client made up counts as a new guest just as "new" does, or
        // inventing ids would get round the limit.
        foreach (var device in (string[])["new", "0123456789abcdef"])
        {
            var refused = Guest(device);
            Assert.Equal("1", Text(refused, "status"));
            Assert.Contains("quá nhiều tài khoản chơi ngay", Text(refused, "desc"), StringComparison.Ordinal);
        }

        // Refused guests leave no account behind, and the known devices still get in while the
        // limit holds.
        Assert.Equal(devices.Length, Controls.Do(() => Server.Get<Store>().All<Account>().Count));
        Assert.All(devices, device => Assert.Equal(device, Text(Guest(device), "udid")));

        Clock.Advance(TimeSpan.FromHours(1));
        Assert.Equal("0", Text(Guest("new"), "status"));
    }

    /// <summary>
    /// Takes the middle of the sorted times: of seven, index 3, the fourth. An empty list would
    /// throw.
    /// </summary>
    static double Median(List<double> times) => times.Order().ElementAt(times.Count / 2);

    /// <summary>
    /// Values go into the address unescaped, so names and passwords must be plain letters and
    /// digits. GetStringAsync throws on an HTTP error, so a refusal has to arrive as a normal
    /// answer with its own status.
    /// </summary>
    JsonNode Login(string name, string password, string device = "new") => JsonNode.Parse(Http
        .GetStringAsync($"http://{Ports.Host}:{Server.RealPort(Ports.Gate)}/login?username={name}&password={password}&udid={device}&os=WEB")
        .GetAwaiter().GetResult())!;

    /// <summary>
    /// The checksum is the MD5 of the hex MD5 of the device followed by the salt, so the "7" in the
    /// hash must match the salt in the address.
    /// </summary>
    JsonNode Guest(string device) => JsonNode.Parse(Http
        .GetStringAsync($"http://{Ports.Host}:{Server.RealPort(Ports.Gate)}/loginInstant?udid={device}&salt=7&checksum={Md5(Md5(device + "7"))}")
        .GetAwaiter().GetResult())!;

    static string Md5(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    static string Text(JsonNode answer, string key) => answer[key]!.ToString();

    /// <summary>A server whose hash costs tens of milliseconds, as a real one's costs hundreds.</summary>
    sealed class SlowServer : IDisposable
    {
        const int Rounds = 40_000;

        readonly string folder = Directory.CreateTempSubdirectory("zelk-slow").FullName;

        public SlowServer() => Server = GameServer.Start(
            ServerOptions.ForTests(folder, Assets, new FakeTimeProvider(DateTimeOffset.UnixEpoch)) with { PasswordRounds = Rounds });

        public GameServer Server { get; }

        /// <summary>The time and the answer of a wrong password for each name.</summary>
        public (List<double> Times, List<string> Answers) Logins(string[] names)
        {
            var (times, answers) = (new List<double>(), new List<string>());
            foreach (var name in names)
            {
                var clock = Stopwatch.StartNew();
                var answer = Http.GetStringAsync($"http://{Ports.Host}:{Server.RealPort(Ports.Gate)}/login?username={name}&password=wrong1&os=WEB")
                    .GetAwaiter().GetResult();
                times.Add(clock.Elapsed.TotalMilliseconds);
                answers.Add(answer);
            }

            return (times, answers);
        }

        public void Dispose()
        {
            // The server stops before its folder goes, as it works in that folder while it runs.
            Server.Dispose();
            Directory.Delete(folder, recursive: true);
        }
    }
}
