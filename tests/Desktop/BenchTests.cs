namespace Zelk.Desktop.Tests;

public class BenchTests
{
    static readonly string Bench = Path.Combine(
        AppContext.BaseDirectory, "..", "..", "Zelk.Bench", Path.GetFileName(Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory)), "Zelk.Bench.dll");

    /// <summary>
    /// A quick run plays each measurement briefly; its figures mean nothing, but every row must come out measured. It starts the
    /// game for a battle in real time too, so it is given 10 minutes on a loaded machine, and is ended if it takes longer.
    /// </summary>
    [Fact]
    public async Task The_benchmarks_start_and_print_a_measured_row_for_every_goal()
    {
        using var bench = Tool.Start("", "dotnet", Bench, "--quick");
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(TestContext.Current.CancellationToken);
        patience.CancelAfter(TimeSpan.FromMinutes(10));
        using var ending = patience.Token.Register(() => bench.Kill(entireProcessTree: true));
        var (output, errors) = (bench.StandardOutput.ReadToEndAsync(patience.Token), bench.StandardError.ReadToEndAsync(patience.Token));
        await bench.WaitForExitAsync(patience.Token);

        var rows = (await output).Split('\n').Where(line => line.StartsWith("| ") && !line.StartsWith("| what ")).ToList();
        Assert.True(bench.ExitCode == 0, await errors);
        Assert.Equal(34, rows.Count);
        Assert.All(rows, row => Assert.DoesNotContain("failed:", row));
        Assert.All(rows, row => Assert.Matches(@"\| (met|missed) \|$", row.TrimEnd()));
    }
}
