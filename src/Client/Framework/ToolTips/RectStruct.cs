/// <summary>The edges of an anchored rectangle, measured like its anchored position.</summary>
public readonly record struct RectStruct
{
    public readonly float xLeft;
    public readonly float xRight;
    public readonly float yBottom;
    public readonly float yTop;

    public RectStruct(Node rect, Vector2 padding = default)
    {
        // Rect.Min and Rect.Max count from the anchored position, and a positive padding widens
        // each side: at X 100, a rect from -50 to 50 with padding 10 gives xLeft 40, xRight 160.
        var min = rect.AnchoredPosition + rect.Rect.Min - padding;
        var max = rect.AnchoredPosition + rect.Rect.Max + padding;
        (xLeft, yBottom, xRight, yTop) = (min.X, min.Y, max.X, max.Y);
    }

    public float xMiddle => (xLeft + xRight) / 2;

    public float yMiddle => (yBottom + yTop) / 2;
}
