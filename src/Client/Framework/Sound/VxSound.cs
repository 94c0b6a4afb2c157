/// <summary>Plays a sound when its node is shown, and another when it is hidden.</summary>
public sealed class VxSound : Component
{
    public string soundStart = "";
    public string soundEnd = "";
    public bool playSound = true;

    protected override void OnEnable() => Play(soundStart);

    protected override void OnDisable() => Play(soundEnd);

    void Play(string clip)
    {
        if (playSound && clip != "")
            VxSoundManager.getInstance().playSFX(clip);
    }
}
