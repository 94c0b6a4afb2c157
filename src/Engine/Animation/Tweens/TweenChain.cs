namespace Zelk.Engine;

/// <summary>Tweens, pauses and calls, one after another. Each tween is made when its turn comes.</summary>
public sealed class TweenChain(SceneObject target)
{
    readonly List<Action<Action>> links = [];
    Tween? current;
    bool stopped;

    public TweenChain Then(Func<Tween> start)
    {
        links.Add(next => current = start().OnComplete(next));
        return this;
    }

    public TweenChain Pause(float seconds) => Then(() => Tween.Run(target, seconds, Ease.Linear, _ => { }));

    public TweenChain Call(Action call)
    {
        links.Add(next =>
        {
            call();
            next();
        });
        return this;
    }

    /// <summary>Starts the chain. One that loops needs at least one tween or pause.</summary>
    public TweenChain Play(bool loop = false)
    {
        stopped = false;
        Follow(0, loop);
        return this;
    }

    public void Stop()
    {
        stopped = true;
        current?.Stop();
    }

    void Follow(int index, bool loop)
    {
        if (stopped || target.IsDestroyed)
            return;

        if (index < links.Count)
            links[index](() => Follow(index + 1, loop));
        else if (loop)
            Follow(0, loop);
    }
}
