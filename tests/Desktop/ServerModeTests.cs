/*
 * Starts the real program as a server inside a fresh network namespace and judges it by its
 * console and exit status. One test brings a second server into that namespace, the other a game
 * with a window; both enter it with nsenter through the first server's process id. ReadUntil takes
 * the opening lines from a process, and Finish or Terminate may read the rest only once that has
 * completed.
 */
namespace Zelk.Desktop.Tests;

/// <summary>
/// The local server run alone. It takes fixed ports, so it runs in a network of its own, where nobody else on this machine
/// holds them.
/// </summary>
public class ServerModeTests
{
    [Fact]
    public async Task The_server_alone_names_its_addresses_keeps_a_second_one_out_and_stops_on_ctrl_c()
    {
        var (data, other) = (Directory.CreateTempSubdirectory("zelk-"), Directory.CreateTempSubdirectory("zelk-"));
        var game = typeof(LaunchOptions).Assembly.Location;
        // The shell gets the program as $0 and the data folder as $1. Since unshare and sh both
        // replace themselves by exec, server.Id is the id of the server itself, which the
        // namespace path and the kill below depend on.
        using var server = Tool.Start(
            "", "unshare", "--net", "sh", "-c", "ip link set lo up && exec dotnet \"$0\" server --data \"$1\"", game, data.FullName);
        var banner = ReadUntil(server.StandardOutput, "Ctrl-C stops it.");
        // A server that hangs without a word would leave the reading open for good, so a delay
        // races it, and the server's error output explains the failure.
        if (await Task.WhenAny(banner, Task.Delay(Tool.Patience, TestContext.Current.CancellationToken)) != banner)
            Assert.Fail("The server did not start: " + server.Terminate().Errors);

        // The second server has a data folder of its own and shares just the network with the
        // first.
        var second = Tool.Start("", "nsenter", $"--net=/proc/{server.Id}/ns/net", "dotnet", game, "server", "--data", other.FullName);
        Assert.Equal((1, "", "A local server is running already."), second.Finish());
        Tool.Start("", "kill", "-INT", $"{server.Id}").Finish();
        // The banner has been read already, so rest holds what was written after it, which must be
        // nothing.
        var (status, rest, errors) = server.Finish();

        Assert.Equal((0, "", ""), (status, rest, errors));
        Assert.Equal(
            [
                $"The local server is running, with its data in {Path.Combine(data.FullName, "server")}",
                "  login API     http://127.0.0.1:6662/",
                "  account API   http://127.0.0.1:8089/",
                "  lobby         127.0.0.1:6664",
                "  battles       127.0.0.1:6665",
                "  WebSockets    ws://127.0.0.1:6670/lobby and /room",
                "Ctrl-C stops it.",
            ],
            await banner);
        Assert.NotEmpty(Directory.GetFiles(Path.Combine(data.FullName, "server")));
        data.Delete(recursive: true);
        other.Delete(recursive: true);
    }

    [Fact]
    public async Task A_game_started_beside_a_running_server_plays_against_it()
    {
        var (data, other) = (Directory.CreateTempSubdirectory("zelk-"), Directory.CreateTempSubdirectory("zelk-"));
        var game = typeof(LaunchOptions).Assembly.Location;
        using var display = new VirtualDisplay();
        using var server = Tool.Start(
            "", "unshare", "--net", "sh", "-c", "ip link set lo up && exec dotnet \"$0\" server --data \"$1\"", game, data.FullName);
        var banner = ReadUntil(server.StandardOutput, "Ctrl-C stops it.");
        if (await Task.WhenAny(banner, Task.Delay(Tool.Patience, TestContext.Current.CancellationToken)) != banner)
            Assert.Fail("The server did not start: " + server.Terminate().Errors);

        // The game's own server cannot take the ports here, so the first answer can only come from the running one.
        var player = Tool.Start(display.Name, "nsenter", $"--net=/proc/{server.Id}/ns/net", "dotnet", game, "--data", other.FullName);
        // The reading stops at the first line that starts with this mark, so that line is the last
        // of the list and the request stands somewhere before it.
        var answer = ReadUntil(player.StandardOutput, line => line.StartsWith("data----------"));
        if (await Task.WhenAny(answer, Task.Delay(Tool.Patience, TestContext.Current.CancellationToken)) != answer)
            Assert.Fail("The game had no answer: " + player.Terminate().Errors);

        display.WaitForWindow();
        Assert.Contains((await answer)[..^1], line => line.StartsWith("http://127.0.0.1:6662/submitting?"));
        Assert.Contains("\"loadRes\":true", (await answer)[^1]);
        // The game ends before its server does, and both must give status 0.
        Assert.Equal(0, player.Terminate().Status);
        Tool.Start("", "kill", "-INT", $"{server.Id}").Finish();
        Assert.Equal(0, server.Finish().Status);
        data.Delete(recursive: true);
        other.Delete(recursive: true);
    }

    static Task<List<string>> ReadUntil(StreamReader output, string last) => ReadUntil(output, line => line == last);

    static async Task<List<string>> ReadUntil(StreamReader output, Func<string, bool> last)
    {
        var lines = new List<string>();
        // The end of the output also ends the loop, so a process that dies early gives a shorter
        // list instead of a hanging task.
        while (await output.ReadLineAsync() is { } line)
        {
            lines.Add(line);
            if (last(line))
                break;
        }

        return lines;
    }
}
