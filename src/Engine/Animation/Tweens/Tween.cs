/*
 * Drives values over time from a list that each tween joins in its constructor, so making one is
 * what starts it. In the stage's animation phase the Runner steps the running tweens, then drops
 * those that have ended or lost their target. Step adds the frame's time, works out the round and
 * the fraction of it, and passes the eased progress to the function that begin supplies. Stopping
 * only sets a flag; the list shrinks solely at the end of the Runner's pass.
 */
namespace Zelk.Engine;

/// <summary>
/// A value that changes over time. It starts when it is made, goes on while its target is hidden, and ends without
/// completing when the target is destroyed.
/// </summary>
public sealed class Tween
{
    public const int Forever = int.MaxValue;

    readonly float duration;
    readonly Ease ease;
    readonly Func<Action<float>> begin;
    readonly Signal completed = new();
    Action<float>? apply;
    float elapsed;
    int rounds = 1;
    bool backAndForth;
    bool inRealTime;
    bool ended;

    Tween(SceneObject target, float duration, Ease ease, Func<Action<float>> begin)
    {
        Target = target;
        this.duration = duration;
        this.ease = ease;
        this.begin = begin;
        Stage.Current.Service<Runner>().Tweens.Add(this);
    }

    public bool IsRunning => !ended && !Target.IsDestroyed;

    SceneObject Target { get; }

    /// <summary>Calls <paramref name="apply"/> in every frame with the eased progress, from 0 to 1.</summary>
    public static Tween Run(SceneObject target, float duration, Ease ease, Action<float> apply) => new(target, duration, ease, () => apply);

    /// <summary>Moves a vector from what it is when the tween begins, after any delay.</summary>
    public static Tween To(SceneObject target, Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration, Ease ease) =>
        Between(target, get, set, to, duration, ease, Vector2.Lerp);

    public static Tween To(SceneObject target, Func<float> get, Action<float> set, float to, float duration, Ease ease) =>
        Between(target, get, set, to, duration, ease, float.Lerp);

    public static Tween To(SceneObject target, Func<Color> get, Action<Color> set, Color to, float duration, Ease ease) =>
        Between(target, get, set, to, duration, ease, Color.Lerp);

    /// <summary>Stops every tween of <paramref name="target"/> where it is.</summary>
    public static void StopAll(SceneObject target)
    {
        foreach (var tween in Stage.Current.Service<Runner>().Tweens)
            tween.ended |= tween.Target == target;
    }

    public Tween Delayed(float seconds)
    {
        // A delay is negative elapsed time: after 0.5 s of it, Step applies nothing until the sum
        // is back at zero. Several delays add up.
        elapsed -= seconds;
        return this;
    }

    public Tween Repeated(int times, bool backAndForth = false)
    {
        (rounds, this.backAndForth) = (times, backAndForth);
        return this;
    }

    public Tween InRealTime()
    {
        inRealTime = true;
        return this;
    }

    public Tween OnComplete(Action handler)
    {
        completed.Add(handler);
        return this;
    }

    public void Stop() => ended = true;

    static Tween Between<T>(SceneObject target, Func<T> get, Action<T> set, T to, float duration, Ease ease, Func<T, T, float, T> blend) =>
        new(target, duration, ease, () =>
        {
            // Read once, on the first step after the delay, so a chained tween starts from where
            // the one before left the value.
            var from = get();
            return progress => set(blend(from, to, progress));
        });

    void Step()
    {
        elapsed += inRealTime ? Time.RealDelta : Time.Delta;
        if (elapsed < 0)
            return;

        // Counted in rounds: 0.6 s into a duration of 0.5 gives 1.2, which is round 1 at fraction
        // 0.2. A duration of zero counts as all rounds done, so it ends on its first step.
        var position = duration > 0 ? elapsed / duration : rounds;
        ended = position >= rounds;
        var round = ended ? rounds - 1 : (int)position;
        // The last step is set to exactly 1, however far the frame overshot, so the value lands on
        // its goal.
        var fraction = ended ? 1 : position - round;
        apply ??= begin();
        // Odd rounds run backwards, so two rounds back and forth finish at progress 0, where they
        // began.
        apply(ease.At(backAndForth && round % 2 == 1 ? 1 - fraction : fraction));
        if (ended)
            completed.Raise();
    }

    sealed class Runner
    {
        public Runner(Stage stage) => stage.On(FramePhase.Animation, Step);

        public List<Tween> Tweens { get; } = [];

        void Step()
        {
            // The count is taken first, so a tween that a callback adds waits for the next frame.
            for (int i = 0, count = Tweens.Count; i < count; i++)
            {
                try
                {
                    if (Tweens[i].IsRunning)
                        Tweens[i].Step();
                }
                catch (Exception failure)
                {
                    // A tween that throws is ended alone, and the others still get their step.
                    Tweens[i].Stop();
                    Log.Error(failure);
                }
            }

            Tweens.RemoveAll(static tween => !tween.IsRunning);
        }
    }
}
