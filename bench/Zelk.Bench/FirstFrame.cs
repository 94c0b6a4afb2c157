using System.Diagnostics;
using System.Net.NetworkInformation;

namespace Zelk.Bench;

/// <summary>
/// Starts the built game in a window on a private virtual display, and times it from the process's start until the window
/// shows its first drawn frame: until then the window is black, and every frame starts by filling it with colour.
/// </summary>
static class FirstFrame
{
    static readonly int[] LocalServerPorts = [6662, 8089, 6664, 6665, 6670];

    public static IEnumerable<Row> Measure(bool quick)
    {
        var game = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "Zelk.Desktop", Path.GetFileName(
            Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory)), "Zelk.Desktop.dll"));
        if (!File.Exists(game))
            throw new FileNotFoundException("Build the game first.", game);

        // The local server's ports are fixed; where another one holds them, or in a quick run beside the tests, which may
        // want them, the game is led to a closed port instead.
        var withServer = !quick && !IPGlobalProperties.GetIPGlobalProperties().GetActiveTcpListeners().Any(end => LocalServerPorts.Contains(end.Port));
        using var display = VirtualDisplay.Start();
        var times = Enumerable.Range(0, quick ? 1 : 5).Select(_ => TimeToFirstFrame("dotnet", [game], display, withServer)).ToList();
        yield return Verdict("process start to the first frame, already built", times, withServer);

        // The script checks that nothing has changed since its last build; the first start builds if something has, which a
        // quick run beside the tests leaves alone.
        const string ThroughRun = "./run to the first frame, already built";
        if (quick)
        {
            yield return new Row(ThroughRun, "1.5 s", "not measured in a quick run", false);
            yield break;
        }

        var run = Path.Combine(Path.GetDirectoryName(game)!, "..", "..", "..", "..", "run");
        Start(run, ["--help"], display).WaitForExit();
        times = [.. Enumerable.Range(0, 5).Select(_ => TimeToFirstFrame(run, [], display, withServer))];
        yield return Verdict(ThroughRun, times, withServer);
    }

    static Row Verdict(string what, List<double> times, bool withServer)
    {
        var median = times.Median();
        return new Row(
            $"{what} ({(withServer ? "with the local server" : "without the local server")}, median of {times.Count})",
            "1.5 s", $"{median / 1000:0.00} s (slowest {times.Max() / 1000:0.00} s)", median <= 1500);
    }

    static double TimeToFirstFrame(string program, string[] arguments, VirtualDisplay display, bool withServer)
    {
        var data = Directory.CreateTempSubdirectory("zelk-bench-").FullName;
        var clock = Stopwatch.StartNew();
        using var process = Start(program, [.. arguments, "--data", data, .. withServer ? [] : (string[])["-server=http://127.0.0.1:9/"]], display);
        try
        {
            for (; clock.Elapsed < TimeSpan.FromSeconds(30) && !process.HasExited; Thread.Sleep(5))
            {
                if (!display.IsBlackAtCentre())
                    return clock.Elapsed.TotalMilliseconds;
            }

            throw new InvalidOperationException("The game showed no frame.");
        }
        finally
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            Directory.Delete(data, recursive: true);
        }
    }

    static Process Start(string program, string[] arguments, VirtualDisplay display)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        start.Environment["DISPLAY"] = display.Name;

        var process = Process.Start(start)!;
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;
    }
}
