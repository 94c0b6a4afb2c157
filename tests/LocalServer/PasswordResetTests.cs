using System.Net;
using System.Net.Http.Json;

namespace Zelk.LocalServer.Tests;

public class PasswordResetTests : ServerTest
{
    static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    [Theory]
    [InlineData(4, 9, true)]
    [InlineData(5, 0, false)]
    [InlineData(0, 11, false)]
    public async Task A_code_works_once_within_five_tries_and_ten_minutes(int wrongTries, int minutes, bool works)
    {
        var name = Controls.CreatePlayer("maimai").Username;
        Assert.True(await Post("forgot", new { name }));
        var code = File.ReadLines(Path.Combine(Data, Outbox.FileName)).Single()[^6..];

        for (var i = 0; i < wrongTries; i++)
            Assert.False(await Post("reset-code", new { name, code = "guess", password = "stolen" }));
        Clock.Advance(TimeSpan.FromMinutes(minutes));

        Assert.Equal(works, await Post("reset-code", new { name, code, password = "newer1" }));
        Assert.False(await Post("reset-code", new { name, code, password = "again1" }));
    }

    async Task<bool> Post(string what, object body)
    {
        var address = $"http://{Ports.Host}:{Server.RealPort(Ports.AccountApi)}/api/account/{what}";
        using var answer = await Http.PostAsJsonAsync(address, body, TestContext.Current.CancellationToken);
        return answer.StatusCode == HttpStatusCode.OK;
    }
}
