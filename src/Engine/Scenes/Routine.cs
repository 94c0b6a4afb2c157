/*
 * Runs nested sequences of steps as one routine, kept as a stack of enumerators whose top one is
 * advancing. Start runs the first steps at once and leaves the routine with the Scheduler, whose
 * later passes call Resume. Resume checks the frame and the clock, Advance the condition, and
 * RunToNextWait then moves on to the next wait. Stop only sets a flag, and the Scheduler drops the
 * routine after a pass.
 */
namespace Zelk.Engine;

/// <summary>A sequence of steps spread over frames. A failure in a step is logged and ends the routine.</summary>
public sealed class Routine
{
    readonly FrameClock clock = Stage.Current.Clock;
    readonly Stack<IEnumerator<Wait>> stack = new();
    readonly Node? host;
    readonly int timesHidden;
    bool stopped;
    Wait wait;
    int waitFrame;
    TimeSpan due;

    Routine(SceneObject owner, Node? host)
    {
        Owner = owner;
        this.host = host;
        timesHidden = host?.TimesHidden ?? 0;
    }

    /// <summary>
    /// Comparing counts ends the routine even when its host was hidden and shown again between two
    /// passes.
    /// </summary>
    public bool IsRunning => !stopped && !Owner.IsDestroyed && (host is null || host.TimesHidden == timesHidden);

    internal SceneObject Owner { get; }

    TimeSpan Now => wait.InRealTime ? clock.Real : clock.Game;

    public void Stop() => stopped = true;

    /// <summary>Starts a routine that ends with its <paramref name="owner"/>, or when <paramref name="host"/> is hidden.</summary>
    internal static Routine Start(SceneObject owner, Node? host, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, host);
        if (host is { ActiveInTree: false })
        {
            Log.Warning($"A routine cannot start on the hidden '{host.Path}'.");
            routine.Stop();
            return routine;
        }

        routine.stack.Push(steps.GetEnumerator());
        Stage.Current.Scheduler.Add(routine);
        routine.Advance();
        return routine;
    }

    internal static Routine Delay(SceneObject owner, float seconds, Action call)
    {
        return Start(owner, null, Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            call();
        }
    }

    internal void Resume()
    {
        if (IsRunning && clock.Frame > waitFrame && Now >= due)
            Advance();
    }

    void Advance()
    {
        try
        {
            // Without a condition this compares null with false and goes on; a condition that
            // gives false leaves the wait as it is, to be asked again on the next pass.
            if (wait.Condition?.Invoke() != false)
                RunToNextWait();
        }
        catch (Exception failure)
        {
            Stop();
            Log.Error($"{Owner}: {failure}");
        }
    }

    void RunToNextWait()
    {
        while (IsRunning && stack.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                // The outer sequence goes on in this same loop, so the end of an inner one costs
                // no frame.
                stack.Pop().Dispose();
            }
            else if (steps.Current.Steps is { } inner)
            {
                stack.Push(inner.GetEnumerator());
            }
            else
            {
                (wait, waitFrame) = (steps.Current, clock.Frame);

                // Rounded, so that 0.3f waits 0.3 s and not a hair, and with it a frame, longer.
                due = Now + TimeSpan.FromSeconds(Math.Round(Math.Clamp(wait.Duration, 0, int.MaxValue), 5));
                return;
            }
        }

        Stop();
    }
}
