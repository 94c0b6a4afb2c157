/// <summary>Switches an effect's player off when its clip has ended, which frees it for the next request.</summary>
public sealed class SFXPool : Component
{
    public AudioSource sourceClip = null!;

    protected override void OnFrame()
    {
        if (sourceClip.Clip != null && !sourceClip.IsPlaying)
            Node.Active = false;
    }
}
