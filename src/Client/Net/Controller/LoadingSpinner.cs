/// <summary>What shows while an answer is awaited: nothing at first, so that quick answers do not flicker, then a dial.</summary>
public sealed class LoadingSpinner : Component
{
    public const string Waiting = "def";
    public const string Turning = "loading";

    /// <summary>Dims the screen, takes its clicks and holds the dial.</summary>
    public Node veil = null!;

    public bool Shows => veil.ActiveInTree;

    public void Play(string state) => veil.Active = state == Turning;
}
