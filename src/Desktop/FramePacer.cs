namespace Zelk.Desktop;

/// <summary>Holds a frame rate by waiting. A wait that ran long is made up for in the next frame; a stall is not.</summary>
sealed class FramePacer(TimeProvider clock, Action<TimeSpan> sleep)
{
    readonly long origin = clock.GetTimestamp();
    TimeSpan due;

    public void Wait(int framesPerSecond)
    {
        var now = clock.GetElapsedTime(origin);
        due += TimeSpan.FromSeconds(1.0 / framesPerSecond);
        if (due > now)
            sleep(due - now);
        else
            due = now;
    }
}
