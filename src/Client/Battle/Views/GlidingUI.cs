/// <summary>A view that glides to wherever the server last put its unit.</summary>
public abstract class GlidingUI : UnitUI
{
    const float Arrived = 0.1f;

    /// <summary>In world units a second.</summary>
    public float speed = 12;

    /// <summary>The target not yet reached.</summary>
    public ActPlayerMove? posMove;

    public virtual void move(ActPlayerMove next)
    {
        if (posMove == null)
        {
            posMove = next;
            return;
        }

        posMove.posMove = next.posMove;
        posMove.timeMove += next.timeMove;
    }

    public override void poolObject()
    {
        base.poolObject();
        posMove = null;
    }

    protected override void OnFrame()
    {
        if (posMove?.posMove is not { } target)
            return;

        var arrived = Vector2.Distance(Node.Position, target) <= Arrived;
        Node.Position = arrived ? target : Maths.MoveTowards(Node.Position, target, speed * Time.Delta);
        if (arrived)
            posMove = null;
    }
}
