/*
 * Checks the waits FramePacer asks for, on a fake clock that wakes it 1 ms late each time.
 */
using Microsoft.Extensions.Time.Testing;

namespace Zelk.Desktop.Tests;

public class FramePacerTests
{
    [Fact]
    public void Late_waking_is_made_up_for_but_a_stall_is_not()
    {
        var clock = new FakeTimeProvider();
        List<int> waits = [];
        var pacer = new FramePacer(clock, wait =>
        {
            waits.Add(wait.Milliseconds);
            clock.Advance(wait + TimeSpan.FromMilliseconds(1));
        });

        // At 50 a second, waking at 21 ms leaves 14 until 40. The 500 ms stall gets no wait and
        // restarts the schedule, so 15 follows, then 34 at 25 a second.
        foreach (var (work, rate) in new[] { (5, 50), (5, 50), (500, 50), (5, 50), (5, 25) })
        {
            clock.Advance(TimeSpan.FromMilliseconds(work));
            pacer.Wait(rate);
        }

        Assert.Equal([15, 14, 15, 34], waits);
    }
}
