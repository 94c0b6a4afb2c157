using Port;
using Port.UI;

/// <summary>Plays the music and the sound effects, and keeps the player's two switches. It is silent while there is no sound object.</summary>
public sealed class VxSoundManager
{
    /// <summary>The name of the sound object, which the login scene makes from <see cref="TemplatePath"/>.</summary>
    public const string ObjectName = "VxSoundManager";

    public const string TemplatePath = "Prefabs/Common/VxSoundManager";

    const string MusicKey = "Music";
    const string EffectsKey = "SFX";
    const int On = 1;

    static VxSoundManager? instance;

    public int isMusicOn = Settings.GetInt(MusicKey, On);
    public int isSFXOn = Settings.GetInt(EffectsKey, On);

    public bool MusicOn => isMusicOn == On;

    public bool EffectsOn => isSFXOn == On;

    // Battles play many sounds, so the search stays among the top-level nodes.
    static VxSoundManagerEditor? Player => Node.Roots.FirstOrDefault(root => root.Name == ObjectName)?.Get<VxSoundManagerEditor>();

    public static VxSoundManager getInstance() => instance ??= new VxSoundManager();

    public static AudioClip? Clip(string name) => Util.createAudioClip("Sounds/" + name);

    /// <summary>Starts a track, unless it is the one that is playing.</summary>
    public void playMusic(string name)
    {
        var track = XmasTheme.Music(name);
        if (!MusicOn || Player?.sourceAudio is not { } source || source.Clip?.Name == track || Clip(track) is not { } clip)
            return;

        (source.Clip, source.Volume) = (clip, 1);
        source.Play();
    }

    public void playSFX(string clipname, bool loop = false) => Player?.playSFX(clipname, loop);

    public void stopSFX(string clipname) => Player?.stopSFX(clipname);

    public void onOffMusic()
    {
        Flip(ref isMusicOn, MusicKey);
        Player?.MuteMusic();
        resumeMusic();
    }

    public void onOffSFX() => Flip(ref isSFXOn, EffectsKey);

    public void pauseMusic() => Player?.sourceAudio.Volume = 0;

    public void resumeMusic()
    {
        if (MusicOn)
            Player?.sourceAudio.Volume = 1;
    }

    public void onDestroy()
    {
        instance = null;
        Player?.onDestroy();
    }

    static void Flip(ref int state, string key)
    {
        state = state == On ? 0 : On;
        Settings.SetInt(key, state);
        Settings.Save();
    }
}
