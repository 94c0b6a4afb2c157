/// <summary>Hides its node when a rig completes an animation.</summary>
public sealed class VxRigAnimation : Component
{
    public RigView? ani;
    public RigGraphic? aniGraphic;

    protected override void OnStart()
    {
        ani?.Rig.Completed += Hide;
        aniGraphic?.Rig.Completed += Hide;
    }

    void Hide(RigAnimation completed) => Node.Active = false;
}
