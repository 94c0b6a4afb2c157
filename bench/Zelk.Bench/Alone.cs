using System.Diagnostics;

namespace Zelk.Bench;

/// <summary>
/// Runs one measurement in a fresh process of the bench, so that what the earlier rows of a run opened and played stays out of
/// its figures. The bench starts itself with that row's name; the process prints its rows one a line, which this reads back.
/// </summary>
static class Alone
{
    /// <summary>Set in the process that measures one row alone.</summary>
    public const string Variable = "ZELK_BENCH_ALONE";

    const string Mark = "[bench-row]";

    /// <summary>The rows of <paramref name="measurement"/> as a process of its own measures them; in that process, measures them here.</summary>
    public static IEnumerable<Row> Measure(string measurement, bool quick, Func<IEnumerable<Row>> here)
    {
        if (Environment.GetEnvironmentVariable(Variable) != null)
            return here();

        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
        foreach (var argument in (string[])[typeof(Alone).Assembly.Location, measurement, .. quick ? ["--quick"] : Array.Empty<string>()])
            start.ArgumentList.Add(argument);
        start.Environment[Variable] = "1";
        using var process = Process.Start(start)!;
        var lines = process.StandardOutput.ReadToEnd().Split('\n');
        process.WaitForExit();
        var rows = lines.Where(line => line.StartsWith(Mark, StringComparison.Ordinal)).Select(line => line.TrimEnd('\r').Split('\t'))
            .Select(fields => new Row(fields[1], fields[2], fields[3], fields[4] == "met")).ToList();
        return rows.Count > 0 ? rows : throw new InvalidOperationException($"The process of its own printed no row and ended with {process.ExitCode}.");
    }

    /// <summary>Prints the rows for the process that started this one.</summary>
    public static void Print(IEnumerable<Row> rows)
    {
        foreach (var row in rows)
            Console.WriteLine(string.Join('\t', Mark, row.What, row.Goal, row.Measured, row.Verdict));
    }
}
