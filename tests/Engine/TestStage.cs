using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;

namespace Zelk.Engine.Tests;

/// <summary>A stage on a stepped clock, with a data folder of its own and a log that the test can read.</summary>
public sealed class TestStage : IDisposable
{
    static readonly TimeSpan Frame = TimeSpan.FromMilliseconds(20);

    readonly ConcurrentQueue<LogEntry> log = new();

    public TestStage(Func<StageOptions, StageOptions>? adjust = null)
    {
        var options = new StageOptions { DataFolder = Folder, Clock = Clock, Seed = 1, Log = log.Enqueue };
        Stage = new Stage(adjust?.Invoke(options) ?? options);
    }

    public Stage Stage { get; }

    public FakeTimeProvider Clock { get; } = new();

    public string Folder { get; } = Directory.CreateTempSubdirectory("zelk-").FullName;

    public IEnumerable<string> Logged(LogLevel level) => log.Where(entry => entry.Level == level).Select(entry => entry.Message);

    /// <summary>Runs frames of 0.02 s.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(Frame);
            Stage.Step();
        }
    }

    public void Run(double seconds) => Step((int)Math.Round(seconds / Frame.TotalSeconds));

    public void Dispose()
    {
        Stage.Dispose();
        Directory.Delete(Folder, recursive: true);
    }
}
