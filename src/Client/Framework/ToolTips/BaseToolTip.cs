/// <summary>A tooltip that puts its content at a world point, and pulls it back onto the canvas. Its root fills the canvas.</summary>
public class BaseToolTip : Component
{
    public Vector2 m_Padding;
    public Vector2 m_Pivot = new(0.5f, 0);
    public Node m_RectContent = null!;

    public delegate void BaseToolTipDelegate();

    protected Canvas Canvas => Node.GetInParents<Canvas>()!;

    /// <summary>The shift that brings a span inside 0 to <paramref name="maxX"/>. When it sticks out at both ends, the right decides.</summary>
    public static float calOffsetX(float xLeft, float xRight, float maxX) => xRight > maxX ? maxX - xRight : Math.Max(0, -xLeft);

    public static float calOffsetY(float yTop, float yBottom, float maxY) => calOffsetX(yBottom, yTop, maxY);

    public virtual void onClose() => Node.Destroy();

    public void normalizeUIAnchor(Node rect)
    {
        UIAdjust.AnchorAtOrigin(rect);
        rect.Pivot = m_Pivot;
    }

    public void checkPos(Vector2 worldPoint)
    {
        PutAt(m_RectContent, worldPoint);
        m_RectContent.AnchoredPosition += ShiftOntoCanvas(m_RectContent);
    }

    protected void PutAt(Node rect, Vector2 worldPoint)
    {
        // The text may have been set this very frame, and the size must be the one that it leads to.
        Layouts.Force(rect);
        normalizeUIAnchor(rect);
        rect.AnchoredPosition = UIAdjust.PixelAdjustPoint(rect.AnchorMin, rect.AnchorMax, worldPoint, Canvas).Min + m_Padding;
    }

    protected Vector2 ShiftOntoCanvas(Node rect)
    {
        var (edges, canvas) = (new RectStruct(rect), Canvas.Node.Size);
        return new Vector2(calOffsetX(edges.xLeft, edges.xRight, canvas.X), calOffsetY(edges.yTop, edges.yBottom, canvas.Y));
    }
}
