/*
 * Fills the hashing queue with jobs that block until the test lets them go, so that the workers
 * are busy and the waiting places taken before the limits are tried. Jobs write their name and
 * their thread's niceness to two lists under one lock, and the asserts read the order and priority
 * of the work from these.
 */
namespace Zelk.LocalServer.Tests;

public class HashingLineTests
{
    [Fact]
    public async Task Hashes_run_on_two_lowered_workers_with_a_bounded_wait_and_the_owners_first()
    {
        var line = new HashingLine();
        using var firstHeld = new ManualResetEventSlim();
        using var secondHeld = new ManualResetEventSlim();
        using var busy = new CountdownEvent(HashingLine.Workers);
        var (order, niceness) = (new List<string>(), new List<string>());
        Action Work(string name) => () =>
        {
            if (name.StartsWith("first", StringComparison.Ordinal))
            {
                busy.Signal();
                (name == "first0" ? firstHeld : secondHeld).Wait();
            }

            lock (order)
            {
                order.Add(name);
                // Splitting after the command name's bracket leaves an empty first element, so
                // index 17 is field 19 of the stat line, the nice value.
                niceness.Add(File.ReadAllText("/proc/thread-self/stat").Split(')')[1].Split(' ')[17]);
            }
        };

        var accepted = new List<Task>();
        for (var index = 0; index < HashingLine.Workers + HashingLine.MaxWaiting; index++)
        {
            Assert.True(line.TryRun(Work(index < HashingLine.Workers ? $"first{index}" : $"waiting{index}"), owners: false, out var done));
            accepted.Add(done);
            // Both workers must be inside their held jobs before more are queued, or a "waiting"
            // job could start early and spoil the counts and the order.
            if (index == HashingLine.Workers - 1)
                Assert.True(busy.Wait(TimeSpan.FromSeconds(10), TestContext.Current.CancellationToken));
        }

        Assert.False(line.TryRun(Work("one too many"), owners: false, out _));
        Assert.True(line.TryRun(Work("owner"), owners: true, out var owners));

        // One worker let go takes the owner's hash before any that waited longer; the other is still held.
        firstHeld.Set();
        await owners.WaitAsync(TimeSpan.FromSeconds(10), TestContext.Current.CancellationToken);
        lock (order)
            Assert.Equal(["first0", "owner"], order.Take(2));

        secondHeld.Set();
        await Task.WhenAll(accepted);

        Assert.Equal(HashingLine.Workers + HashingLine.MaxWaiting + 1, order.Count);
        Assert.DoesNotContain("one too many", order);
        Assert.All(niceness, value => Assert.Equal("10", value));
    }
}
