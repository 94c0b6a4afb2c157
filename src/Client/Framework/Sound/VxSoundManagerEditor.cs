/// <summary>The sound object, kept across scenes: the music's source, and a small pool of players for each effect.</summary>
public sealed class VxSoundManagerEditor : Component
{
    const string ClipPrefix = "VxClip_";

    public AudioSource sourceAudio = null!;
    public Template poolSFX = null!;
    public float timeClearPool = 5;
    public float maxSFX = 5;

    string currentScene = "";
    float time;

    /// <summary>Plays an effect, unless as many of it as are allowed are already playing.</summary>
    public void playSFX(string clipname, bool loop)
    {
        // The switch is read only when an effect is requested, so turning it off does not cut
        // short those already playing.
        if (!VxSoundManager.getInstance().EffectsOn)
            return;

        // Each effect has its own group node, made at its first request. An inactive child is an
        // idle player, because SFXPool deactivates a player whose clip has ended.
        var group = Node.Find(ClipPrefix + clipname) ?? new Node(ClipPrefix + clipname, Node);
        if ((group.Children.FirstOrDefault(idle => !idle.Active) ?? NewPlayer(group, clipname)) is not { } player)
            return;

        player.Active = true;
        var source = player.Require<AudioSource>();
        source.Loop = loop;
        source.Play();
    }

    /// <summary>
    /// Stopped sources are not deactivated here; SFXPool does that on a later frame, which returns
    /// them to the pool.
    /// </summary>
    public void stopSFX(string clipname) => Node.Find(ClipPrefix + clipname)?.GetAllInChildren<AudioSource>().ForEach(source => source.Stop());

    /// <summary>Destroys the idle players, or the busy ones too. Each effect keeps its last.</summary>
    public void clearSound(bool clearActive)
    {
        // The last player of a group is skipped even if it is busy: of three, only the first two
        // can go, and a group of one loses nothing.
        foreach (var player in Node.Children.SelectMany(group => group.Children.SkipLast(1)))
        {
            if (clearActive || !player.Active)
                player.Destroy();
        }
    }

    /// <summary>
    /// This toggles rather than sets, so it agrees with the music switch only while both are
    /// flipped together, starting from the state that OnCreate gives.
    /// </summary>
    public void MuteMusic() => sourceAudio.Mute = !sourceAudio.Mute;

    public void onDestroy() => Node.Destroy();

    protected override void OnCreate()
    {
        sourceAudio.Mute = !VxSoundManager.getInstance().MusicOn;
        Node.KeepAcrossScenes();
    }

    protected override void OnStart() => currentScene = Scenes.Active;

    protected override void OnFrame()
    {
        if (currentScene != Scenes.Active)
        {
            currentScene = Scenes.Active;
            clearSound(clearActive: true);
        }

        time += Time.Delta;
        if (time < timeClearPool)
            return;

        time = 0;
        clearSound(clearActive: false);
    }

    [Template(VxSoundManager.TemplatePath)]
    static Node Layout() => new Node(VxSoundManager.ObjectName).Add<VxSoundManagerEditor>(sound =>
    {
        // Each pooled player carries its AudioSource and SFXPool on the same node, which lets
        // playSFX fetch the source from the player directly.
        sound.sourceAudio = sound.Node.Add<AudioSource>(music => music.Loop = true);
        sound.poolSFX = new Template("Player", () => new Node("Player").Add<SFXPool>(pool => pool.sourceClip = pool.Node.Add<AudioSource>()).Node);
    }).Node;

    Node? NewPlayer(Node group, string clipname)
    {
        // With the limit at 5, a sixth request while five are busy gets null, and playSFX drops
        // it.
        if (group.Children.Count >= maxSFX)
            return null;

        var player = poolSFX.Instantiate(group);
        player.Name = group.Name;
        // The clip is assigned once, since a group serves a single effect and its players are
        // reused only for that one.
        player.Require<AudioSource>().Clip = VxSoundManager.Clip(clipname);
        return player;
    }
}
