/// <summary>Carries places from the world onto a canvas.</summary>
public static class UIAdjust
{
    /// <summary>A world point in canvas units, from each of two anchors.</summary>
    public static (Vector2 Min, Vector2 Max) PixelAdjustPoint(Vector2 anchorMin, Vector2 anchorMax, Vector2 worldPoint, Canvas canvas)
    {
        var (viewport, size) = (Camera.Main!.WorldToViewport(worldPoint), canvas.Node.Size);
        return ((viewport - anchorMin) * size, (viewport - anchorMax) * size);
    }

    /// <summary>Anchors a rectangle at its parent's lower left corner, at the size that it has.</summary>
    public static void AnchorAtOrigin(Node rect) => rect.Pin(Alignment.BottomLeft, rect.AnchoredPosition.X, rect.AnchoredPosition.Y);
}
