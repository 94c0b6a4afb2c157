/// <summary>Hangs a tooltip above a control, or below it near the top of the screen, and keeps it inside the screen's width.</summary>
public sealed class ToolTipChild : Component
{
    const float CanvasUnitsPerWorldUnit = 100;
    const float SmallestLift = 10;

    public Node rectContent = null!;

    /// <summary>The small pointer, drawn pointing down with its pivot at its point.</summary>
    public Node? tip;

    public CallFunc? destroyCB;
    public bool isTurnToBelow;

    /// <summary>The distance to keep from the point, and the pivot of the control that stands at it.</summary>
    public Vector2 padding;

    public Vector2 pivot = new(0.5f);

    CanvasScaler canvasScaler => Node.GetInParents<CanvasScaler>()!;

    public void initPos(Vector2 worldPoint) => checkPos(worldPoint, Util.WorldToCanvasPoint(canvasScaler, worldPoint));

    public void initPos() => checkPos(Node.Position, Node.AnchoredPosition);

    public void initPosNew(Vector2 worldPoint) => rectContent.AnchoredPosition = worldPoint;

    public void destroy() => destroyCB?.execute();

    /// <summary>Places the tooltip for a point that is given both in the world and on the canvas.</summary>
    public void checkPos(Vector2 worldPoint, Vector2 vMe)
    {
        var top = worldPoint.Y + (padding.Y + rectContent.Height) / CanvasUnitsPerWorldUnit;
        var below = isTurnToBelow || top > Camera.Main!.HalfHeight;
        rectContent.Pivot = new Vector2(0.5f, below ? 1 : 0);
        tip?.LocalScale = new Vector2(1, below ? -1 : 1);

        var place = below
            ? vMe - new Vector2(pivot.X > 0 ? padding.X : 0, pivot.Y > 0 ? padding.Y : 0)
            : vMe + new Vector2(pivot.X < 1 ? padding.X : 0, pivot.Y < 1 ? padding.Y : SmallestLift);
        Node.AnchoredPosition = place;

        var half = rectContent.Width / 2;
        var shift = place.X < half ? half - place.X : Math.Min(0, canvasScaler.ReferenceSize.X - place.X - half);
        rectContent.AnchoredPosition = new Vector2(Math.Clamp(shift, -half, half), 0);
    }
}
