/// <summary>The view of a box, or of anything else that stands on a cell until it is removed.</summary>
public class Wood : UnitUI
{
    /// <summary>The key of the splinters that a box leaves.</summary>
    public const string Debris = GameScene.STR_EFFECT + "Debris";

    public override void setAlpha(float alpha) => FadeSprites(alpha);

    protected override void OnRemoved()
    {
        Node.Active = false;
        if (typeUnit == (int)UNIT_ID.SQUARE_SOFT)
            mGame?.ShowAt(Debris, Node.Position);
    }
}
