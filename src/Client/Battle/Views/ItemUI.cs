/// <summary>The view of an item or a trap.</summary>
public class ItemUI : UnitUI
{
    /// <summary>The key of the glitter that an item leaves.</summary>
    public const string Glitter = GameScene.STR_EFFECT + "Glitter";

    public Animator ani = null!;

    /// <summary>It vanishes as soon as the own player stands on it, before the server says so.</summary>
    public bool preRemove = true;

    public override void poolObject()
    {
        base.poolObject();
        setInvisible(false);
        setAlpha(1);
    }

    public override void setInvisible(bool invisible) => ani.Node.Active = !(this.invisible = invisible);

    public override void setAlpha(float alpha) => FadeSprites(alpha);

    protected override void OnRemoved()
    {
        Node.Active = false;
        if (preRemove)
            mGame?.ShowAt(Glitter, Node.Position);
    }
}
