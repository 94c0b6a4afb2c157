using System.Collections.Concurrent;
using System.Diagnostics;

namespace Zelk.Desktop.Tests;

/// <summary>
/// The real program, with its own local server, in a process of its own that keeps what it writes to the console. Where the
/// system allows it, the process gets a network of its own, so that the server's fixed ports are free whatever else runs here.
/// </summary>
sealed class RunningProgram : IDisposable
{
    readonly Process process;

    public RunningProgram(VirtualDisplay display, params string[] arguments)
    {
        string[] game = ["dotnet", typeof(LaunchOptions).Assembly.Location, .. arguments];
        process = HasOwnNetwork
            ? Tool.Start(display.Name, "unshare", [.. AloneOnTheNetwork, .. game])
            : Tool.Start(display.Name, game[0], game[1..]);

        process.StandardInput.Close();
        process.OutputDataReceived += (_, line) => Keep(line.Data);
        process.ErrorDataReceived += (_, line) => Keep(line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>What the program has written so far, a line at a time.</summary>
    public ConcurrentQueue<string> Console { get; } = new();

    public bool Wrote(string text) => Console.Any(line => line.Contains(text, StringComparison.Ordinal));

    /// <summary>Asks the program to end as a closing window would, and gives its status.</summary>
    public int Quit()
    {
        Tool.Start("", "kill", $"{process.Id}").Finish();
        if (!process.WaitForExit(Tool.Patience))
            throw new TimeoutException("The program did not end.");

        return process.ExitCode;
    }

    public void Dispose()
    {
        if (!process.HasExited)
            process.Kill(entireProcessTree: true);
        process.Dispose();
    }

    void Keep(string? line)
    {
        if (line != null)
            Console.Enqueue(line);
    }

    /// <summary>A user and network namespace whose loopback is up, in which the program takes the place of the shell.</summary>
    static readonly string[] AloneOnTheNetwork = ["--user", "--map-root-user", "--net", "sh", "-c", "ip link set lo up && exec \"$@\"", "alone"];

    static bool HasOwnNetwork => ownNetwork.Value;

    static readonly Lazy<bool> ownNetwork = new(() =>
    {
        try
        {
            return Tool.Start("", "unshare", [.. AloneOnTheNetwork, "true"]).Finish().Status == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    });
}
