/// <summary>Plays the music and the sound effects.</summary>
public sealed class VxSoundManager
{
    [Unbuilt]
    public static VxSoundManager getInstance() => new();

    [Unbuilt]
    public void playSFX(string name, bool loop) { }
}
