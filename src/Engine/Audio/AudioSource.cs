namespace Zelk.Engine;

/// <summary>
/// Plays clips. Whether it is playing follows from the real-time clock, with or without a sound device, and whatever the
/// time scale. Hiding or destroying it stops it.
/// </summary>
public sealed class AudioSource : Component
{
    readonly List<Playback> oneShots = [];
    Playback? main;

    /// <summary>What <see cref="Play"/> plays. Another clip stops the one that is playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (value != field)
                main?.Stop(Time.RealNow);

            field = value;
        }
    }

    /// <summary>Also applies to the clip that is playing.</summary>
    public bool Loop
    {
        get;
        set
        {
            field = value;
            if (!value)
                main?.EndLoop(Time.RealNow);
            else if (main?.IsPlaying(Time.RealNow) == true)
                main.Loop = true;
        }
    }

    /// <summary>A muted source goes on playing, unheard.</summary>
    public bool Mute
    {
        get;
        set
        {
            field = value;
            ApplyVolume();
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            ApplyVolume();
        }
    } = 1;

    public bool PlayOnEnable { get; set; }

    public bool IsPlaying => main?.IsPlaying(Time.RealNow) == true || oneShots.Exists(shot => shot.IsPlaying(Time.RealNow));

    float Audible => Mute ? 0 : Volume;

    /// <summary>Plays <see cref="Clip"/> from its start. Does nothing without a clip, or on a hidden source.</summary>
    public void Play()
    {
        main?.Stop(Time.RealNow);
        main = Begin(Clip, Loop);
    }

    /// <summary>Plays a clip once, over whatever else this source plays.</summary>
    public void PlayOnce(AudioClip? clip)
    {
        oneShots.RemoveAll(shot => !shot.IsPlaying(Time.RealNow));
        if (Begin(clip, loop: false) is { } playback)
            oneShots.Add(playback);
    }

    public void Stop()
    {
        main?.Stop(Time.RealNow);
        oneShots.ForEach(shot => shot.Stop(Time.RealNow));
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    Playback? Begin(AudioClip? clip, bool loop)
    {
        if (clip is null || !Enabled || !Node.ActiveInTree)
            return null;

        var playback = new Playback(clip, Time.RealNow) { Loop = loop, Volume = Audible };
        Stage.Current.Service<Mixer>().Add(playback, Time.RealNow);
        return playback;
    }

    void ApplyVolume()
    {
        main?.Volume = Audible;
        oneShots.ForEach(shot => shot.Volume = Audible);
    }
}
