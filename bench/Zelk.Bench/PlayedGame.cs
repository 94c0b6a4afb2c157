/*
 * Runs the whole game as a child process on a virtual display and turns the memory figures it
 * reports into one row. Measure starts the process with this assembly as a startup hook; Start's
 * output handler passes the marked lines through a blocking collection to Measure's loop, which
 * parses them by battle number. Once every awaited battle has reported, or something fails, the
 * process tree is killed and its data folder deleted, and only a full set of figures reaches the
 * verdict.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Zelk.Bench;

/// <summary>
/// The memory of the game as a player runs it: the process that ./run starts, with its local server, in its window on a
/// private virtual display, over 25 battles in a row. <see cref="StartupHook"/> plays them inside that process, and reports
/// what holds the memory back in the lobby, two seconds after the 5th and the 25th, with the rank's celebration closed;
/// nothing forces a collection.
/// </summary>
static class PlayedGame
{
    public const string BattlesVariable = "ZELK_BENCH_BATTLES";
    /// <summary>
    /// Starts each line meant for Measure; Start drops the game's other output.
    /// </summary>
    public const string Mark = "[bench-battle]";

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(15);

    public static IEnumerable<Row> Measure(bool quick)
    {
        var (early, late) = quick ? (1, 1) : (5, 25);
        // Figures are keyed by battle, so a quick run, with both marks at battle 1, can only ever
        // collect one.
        var marks = early == late ? 1 : 2;
        var game = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "Zelk.Desktop", Path.GetFileName(
            Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory)), "Zelk.Desktop.dll"));
        // Both paths follow from the build layout: run from a/bin/Zelk.Bench/release, the game is
        // a/bin/Zelk.Desktop/release/Zelk.Desktop.dll, and four levels above its folder is the one
        // that holds a and run.
        var run = Path.GetFullPath(Path.Combine(Path.GetDirectoryName(game)!, "..", "..", "..", "..", "run"));

        // A quick run beside the tests leaves ./run alone, which might build.
        using var display = VirtualDisplay.Start();
        string[] program = quick ? ["dotnet", game] : [run];
        // Waited for before the clock starts, so that any build it sets off counts neither towards
        // Patience nor in the reported seconds.
        if (!quick)
            Start([run, "--help"], display, []).WaitForExit();

        var data = Directory.CreateTempSubdirectory("zelk-bench-").FullName;
        var lines = new BlockingCollection<string>();
        var clock = Stopwatch.StartNew();
        using var process = Start([.. program, "--data", data], display, new()
        {
            ["DOTNET_STARTUP_HOOKS"] = typeof(PlayedGame).Assembly.Location,
            [BattlesVariable] = $"{early},{late}",
        }, lines);
        var figures = new Dictionary<int, Dictionary<string, long>>();
        try
        {
            while (figures.Count < marks)
            {
                // The short wait lets a silent game be checked each second. Lines already queued
                // are taken first, even if the process has ended since.
                if (!lines.TryTake(out var line, TimeSpan.FromSeconds(1)))
                {
                    if (process.HasExited || clock.Elapsed > Patience)
                        throw new TimeoutException($"The played game reported {figures.Count} of its {marks} battles{(process.HasExited ? " and ended" : "")}.");
                    continue;
                }

                // At most four words, so the last keeps all its name=kilobytes pairs together for
                // Parse. The second is the battle's number, or "failed", which must be ruled out
                // before int.Parse; the 8 skips " failed " with both its spaces.
                var words = line.Split(' ', 4);
                if (words[1] == "failed")
                    throw new InvalidOperationException("The played game failed: " + line[(Mark.Length + 8)..]);
                figures[int.Parse(words[1])] = MemoryReport.Parse(words[3]);
            }
        }
        finally
        {
            // The process may be only a wrapper or script around the game, hence the whole tree;
            // it has to end before the folder it uses is deleted.
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            Directory.Delete(data, recursive: true);
        }

        // Kilobytes to bytes, as the limit of 400L << 20 is in bytes.
        var (first, last) = (figures[early]["resident"] << 10, figures[late]["resident"] << 10);
        // Signed, but judged by its size: 300 MB then 312 MB is +4.0 % and passes, while 300 MB
        // then 280 MB is -6.7 % and misses.
        var growth = (double)(last - first) / first;
        yield return new Row(
            $"memory of the game as {(quick ? "its binary" : "./run")} starts it, with its local server, in its window (resident, {late} battles in {clock.Elapsed.TotalSeconds:0} s)",
            "400 MB; within 5 % between the 5th and the 25th battle",
            $"{Memory.Mb(first)} after battle {early}, {Memory.Mb(last)} after battle {late}: {growth:+0.0%;-0.0%} ({Parts(figures[late])})",
            Math.Max(first, last) <= 400L << 20 && Math.Abs(growth) <= 0.05);
    }

    /// <summary>
    /// Turns kilobytes into whole megabytes, rounding down. Figures that MemoryReport may leave out
    /// count as 0; the others must be there, so the line has to carry both Take's and Rasters'
    /// pairs.
    /// </summary>
    internal static string Parts(Dictionary<string, long> figures) =>
        $"managed heap {figures["managed"] >> 10} MB of {figures["managedCommitted"] >> 10} MB committed, C heap {figures.GetValueOrDefault("cHeap") >> 10} MB"
        + $" ({figures.GetValueOrDefault("cHeapFree") >> 10} MB free), rasters' pictures {figures["rasterPixels"] >> 10} MB, {figures["pages"]} pages,"
        + $" graphics cache {figures.GetValueOrDefault("graphicsCache") >> 10} MB, files mapped {figures["files"] >> 10} MB";

    static Process Start(string[] command, VirtualDisplay display, Dictionary<string, string> environment, BlockingCollection<string>? marks = null)
    {
        // The game gets a network of its own where the system allows it, so that the local server's fixed ports are free.
        string[] alone = ["unshare", "--user", "--map-root-user", "--net", "sh", "-c", "ip link set lo up && exec \"$@\"", "alone"];
        // A new network namespace starts with its loopback down, so the shell raises it first. The
        // word "alone" fills $0, which leaves the command intact in "$@", and exec puts it in the
        // shell's place.
        var wrapped = HasOwnNetwork.Value ? [.. alone, .. command] : command;
        var start = new ProcessStartInfo(wrapped[0]) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in wrapped[1..])
            start.ArgumentList.Add(argument);
        start.Environment["DISPLAY"] = display.Name;
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        var process = Process.Start(start)!;
        // Data is null when the stream closes, which the comparison with true lets through without
        // a line.
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data?.StartsWith(Mark, StringComparison.Ordinal) == true)
                marks?.Add(line.Data);
        };
        // Errors are read and dropped, since a full pipe that nobody empties would stall the game.
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;
    }

    /// <summary>
    /// Tried once, at the first Start: a refusal shows as a non-zero exit code, a missing unshare
    /// as the exception, and either way commands then run unwrapped.
    /// </summary>
    static readonly Lazy<bool> HasOwnNetwork = new(() =>
    {
        try
        {
            using var trial = Process.Start(new ProcessStartInfo("unshare", ["--user", "--map-root-user", "--net", "true"]) { RedirectStandardError = true })!;
            trial.WaitForExit();
            return trial.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    });
}
