using System.Diagnostics;
using System.Globalization;

namespace Zelk.Bench;

/// <summary>
/// Measures the game against its performance goals and prints one table. With --quick every measurement runs briefly, to
/// show that the whole table still comes out; its figures mean nothing. Names of measurements, such as Scrolling, run only
/// those; a name such as HostileClients.Boards runs one attack of the hostile clients.
/// </summary>
static class Program
{
    static int Main(string[] arguments)
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        var quick = arguments.Contains("--quick");
        if (!quick && !IsOptimised())
            Console.Error.WriteLine("Warning: this is not a Release build, so the figures mean little.");

        var chosen = arguments.Where(argument => !argument.StartsWith('-')).Select(argument => argument.Split('.')[0]).ToList();
        HostileClients.Chosen = [.. arguments.Where(argument => argument.StartsWith(nameof(HostileClients) + '.', StringComparison.Ordinal))
            .Select(argument => argument[(nameof(HostileClients).Length + 1)..])];
        var rows = new List<Row>();
        foreach (var measure in Measurements.Where(measure => chosen.Count == 0 || chosen.Contains(measure.Method.DeclaringType!.Name)))
        {
            try
            {
                rows.AddRange(measure(quick));
            }
            catch (Exception failure)
            {
                rows.Add(new Row(measure.Method.DeclaringType!.Name, "", $"failed: {failure.GetType().Name}: {failure.Message.Split('\n')[0]}", false));
                Console.Error.WriteLine(failure);
            }
        }

        if (Environment.GetEnvironmentVariable(Alone.Variable) != null)
            Alone.Print(rows);
        else
            Print(rows);
        return 0;
    }

    static readonly Func<bool, IEnumerable<Row>>[] Measurements =
    [
        GameFrames.Measure,
        BattleGrowth.Measure,
        Scrolling.Measure,
        FirstFrame.Measure,
        Memory.Measure,
        PlayerListDecoding.Measure,
        HostileClients.Measure,
        ServerCapacity.Measure,

        // Last, so that in a whole run its figure is taken after every other row has ended.
        PlayedGame.Measure,
    ];

    static void Print(List<Row> rows)
    {
        Console.WriteLine("| what | goal | measured | |");
        Console.WriteLine("|---|---|---|---|");
        foreach (var row in rows)
            Console.WriteLine($"| {row.What} | {row.Goal} | {row.Measured} | {row.Verdict} |");
    }

    static bool IsOptimised() =>
        typeof(Program).Assembly.GetCustomAttributes(typeof(DebuggableAttribute), false) is not [DebuggableAttribute { IsJITOptimizerDisabled: true }];
}
