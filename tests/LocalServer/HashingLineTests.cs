namespace Zelk.LocalServer.Tests;

public class HashingLineTests
{
    [Fact]
    public async Task Hashes_run_on_two_lowered_workers_with_a_bounded_wait_and_the_owners_first()
    {
        var line = new HashingLine();
        using var hold = new ManualResetEventSlim();
        using var busy = new CountdownEvent(HashingLine.Workers);
        var (order, niceness) = (new List<string>(), new List<string>());
        Action Work(string name) => () =>
        {
            if (name.StartsWith("first", StringComparison.Ordinal))
                busy.Signal();
            hold.Wait();
            lock (order)
            {
                order.Add(name);
                niceness.Add(File.ReadAllText("/proc/thread-self/stat").Split(')')[1].Split(' ')[17]);
            }
        };

        var accepted = new List<Task>();
        for (var index = 0; index < HashingLine.Workers + HashingLine.MaxWaiting; index++)
        {
            Assert.True(line.TryRun(Work(index < HashingLine.Workers ? $"first{index}" : $"waiting{index}"), owners: false, out var done));
            accepted.Add(done);
            if (index == HashingLine.Workers - 1)
                Assert.True(busy.Wait(TimeSpan.FromSeconds(10), TestContext.Current.CancellationToken));
        }

        Assert.False(line.TryRun(Work("one too many"), owners: false, out _));
        Assert.True(line.TryRun(Work("owner"), owners: true, out var owners));

        hold.Set();
        await Task.WhenAll([.. accepted, owners]);

        Assert.Equal(HashingLine.Workers + HashingLine.MaxWaiting + 1, order.Count);
        Assert.DoesNotContain("one too many", order);
        // Each worker takes one more hash once let go, and the owner's is the first of them to be taken, though the other
        // worker's may end before it.
        Assert.Contains("owner", order.Take(2 * HashingLine.Workers));
        Assert.All(niceness, value => Assert.Equal("10", value));
    }
}
