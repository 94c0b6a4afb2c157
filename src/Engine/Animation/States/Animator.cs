namespace Zelk.Engine;

/// <summary>
/// Plays one of its named states at a time on the nodes below it. Disabling it holds it where it is; hiding its node makes it
/// forget what it played.
/// </summary>
/// <example>
/// <code>
/// node.Add&lt;Animator&gt;().State("Pop", seconds: 1)
///     .Scale("Box", (0, 0.6f), (0.2f, 1, Ease.BackOut))
///     .Alpha("Box", (0.8f, 1), (1, 0))
///     .AtEnd(toast.Close);
/// </code>
/// </example>
public sealed class Animator : Component
{
    const float ShortestState = 0.001f;

    [Cloned]
    readonly List<AnimatorState> states = [];

    float lapTime;
    int laps;
    int nextEvent;
    int plays;
    bool ended;

    /// <summary>The first state plays whenever the node is shown and no other was asked for.</summary>
    public bool AutoPlay { get; set; } = true;

    public float Speed { get; set; } = 1;

    /// <summary>It goes on while game time is held.</summary>
    public bool UsesRealTime { get; set; }

    [NotCloned]
    public AnimatorState? Current { get; private set; }

    /// <summary>How many times the current state's length has passed; it goes on counting after the end.</summary>
    public float NormalizedTime => Current == null ? 0 : laps + lapTime / Current.Length;

    /// <summary>Declares a state; chain its tracks and events to the result.</summary>
    public AnimatorState State(string name, float seconds, bool loop = false)
    {
        states.Add(new AnimatorState(name, Math.Max(seconds, ShortestState), loop));
        return states[^1];
    }

    /// <summary>Plays a state from its start, and takes its first pose at once. An unknown name is noted and changes nothing.</summary>
    public void Play(string name)
    {
        foreach (var state in states)
        {
            if (state.Name != name)
                continue;

            Rewind(state);
            state.Apply(Node, 0);
            return;
        }

        Log.Miss("animation state", $"{Node.Path}: {name}");
    }

    protected override void OnEnable() => PlayFirstIfIdle();

    protected override void OnDisable()
    {
        if (!Node.ActiveInTree)
            Rewind(null);
    }

    protected override void OnAfterFrame()
    {
        PlayFirstIfIdle();
        if (Current is not { } state)
            return;

        lapTime += (UsesRealTime ? Time.RealDelta : Time.Delta) * Math.Max(Speed, 0);
        if (!ended)
            Advance(state);
    }

    void PlayFirstIfIdle()
    {
        if (Current == null && AutoPlay && states is [var first, ..])
            Play(first.Name);
    }

    void Rewind(AnimatorState? state)
    {
        (Current, lapTime, laps, nextEvent, ended) = (state, 0, 0, 0, false);
        plays++;
    }

    void Advance(AnimatorState state)
    {
        var play = plays;
        state.Apply(Node, state.Loops ? lapTime % state.Length : Math.Min(lapTime, state.Length));

        // A track or an event may hide the node or play something else, which ends this play on the spot.
        while (play == plays && !ended)
        {
            if (nextEvent < state.Events.Count && state.Events[nextEvent].Time <= lapTime)
                Stage.Guard(state.Events[nextEvent++].Call);
            else if (lapTime >= state.Length)
                EndLap(state);
            else
                return;
        }
    }

    void EndLap(AnimatorState state)
    {
        if (state.Loops)
        {
            (lapTime, laps, nextEvent) = (lapTime - state.Length, laps + 1, 0);
            return;
        }

        ended = true;
        if (state.Next != null)
            Play(state.Next);
    }
}
