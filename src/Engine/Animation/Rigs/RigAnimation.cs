namespace Zelk.Engine;

/// <summary>One named animation of a rig: the view that it shows, and the tracks that move its bones.</summary>
public sealed class RigAnimation
{
    internal RigAnimation(string name, float duration, int view, RigTrack[] tracks)
    {
        Name = name;
        Duration = duration;
        View = view;
        Tracks = tracks;
    }

    public string Name { get; }

    /// <summary>Seconds at speed 1.</summary>
    public float Duration { get; }

    internal int View { get; }

    internal RigTrack[] Tracks { get; }
}
