/// <summary>A tooltip with a pointer at the point and its content beyond that. It turns round where there is no room.</summary>
public class ToolTipWithArrow : BaseToolTip
{
    public Node m_RectArrow = null!;

    /// <summary>The content goes to the right of the pointer, or else to its left.</summary>
    public void checkPosLR(Vector2 worldPoint, float offsetXBetweenArrowAndContent, float offsetXIfTurnLeft) =>
        Place(worldPoint, Vector2.UnitX, offsetXBetweenArrowAndContent, offsetXIfTurnLeft);

    /// <summary>The content goes above the pointer, or else below it.</summary>
    public void checkPosTB(Vector2 worldPoint, float offsetYBetweenArrowAndContent, float offsetYIfTurnDown) =>
        Place(worldPoint, Vector2.UnitY, offsetYBetweenArrowAndContent, offsetYIfTurnDown);

    static Vector2 Centre(Node rect) => rect.AnchoredPosition + rect.Rect.Center;

    void Place(Vector2 worldPoint, Vector2 along, float gap, float turnOffset)
    {
        var (arrow, content, across) = (m_RectArrow, m_RectContent, Vector2.One - along);
        PutAt(arrow, worldPoint);
        PutAt(content, worldPoint);

        var start = Along(arrow.AnchoredPosition + arrow.Rect.Min);
        var needed = Along(content.Size) + gap;
        var overflow = start + Along(arrow.Size) + needed - Along(Canvas.Node.Size);
        var turned = overflow > 0 && start + turnOffset >= needed;
        if (turned)
            arrow.LocalScale = across - along;
        arrow.AnchoredPosition += ShiftOntoCanvas(arrow) * across + along * (turned ? turnOffset : -Math.Max(0, overflow));

        var distance = Along(arrow.Size + content.Size) / 2 + gap;
        content.AnchoredPosition = Centre(arrow) + along * (turned ? -distance : distance) - content.Rect.Center;
        content.AnchoredPosition += ShiftOntoCanvas(content) * across;

        float Along(Vector2 vector) => Vector2.Dot(vector, along);
    }
}
