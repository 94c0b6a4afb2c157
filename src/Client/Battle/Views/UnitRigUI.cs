/// <summary>The view of a cell or unit that a rig draws.</summary>
public class UnitRigUI : UnitUI
{
    public RigView aniSet = null!;

    /// <summary>Played once at the removal; empty for none.</summary>
    public string aniExplosive = "Attack";

    /// <summary>Looped when it is used again; empty for none.</summary>
    public string aniPool = "Idle";

    public override void poolObject()
    {
        base.poolObject();
        aniSet.Rig.Play(aniPool, loop: true);
    }

    public override void setAlpha(float alpha) => aniSet.Alpha = alpha;

    public override void setInvisible(bool invisible) => aniSet.Node.Active = !(this.invisible = invisible);

    protected override void OnRemoved()
    {
        setInvisible(false);
        setAlpha(1);
        aniSet.Rig.Play(aniExplosive, loop: false);
    }
}
