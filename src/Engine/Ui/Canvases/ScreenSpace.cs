namespace Zelk.Engine;

/// <summary>Relates nodes on canvases to the screen, whose points are pixels from its lower left corner.</summary>
public static class ScreenSpace
{
    /// <summary>The front-most graphic that takes input at a point.</summary>
    public static Graphic? HitTest(Vector2 screenPoint) => Stage.Current.Service<CanvasList>().HitTest(screenPoint);

    /// <summary>The upright rectangle around a node on the screen.</summary>
    public static Rect ScreenRect(this Node node) => node.Rect.Transform(LocalToScreen(node));

    /// <summary>What its masks and the screen's edges leave of a node's rectangle; null when they leave nothing.</summary>
    public static Rect? VisibleRect(this Node node)
    {
        var rect = node.ScreenRect().Intersect(new(Vector2.Zero, Screen.Size));
        for (; node.Parent != null && node.Get<Canvas>() is not { SortsItself: true }; node = node.Parent)
        {
            if (IsMask(node.Parent))
                rect = rect.Intersect(node.Parent.ScreenRect());
        }

        return rect is { Width: > 0, Height: > 0 } ? rect : null;
    }

    public static Vector2 LocalToScreen(this Node node, Vector2 point) => Vector2.Transform(point, LocalToScreen(node));

    /// <summary>A screen point in a node's own space, where its pivot is the origin; zero for a node scaled to nothing.</summary>
    public static Vector2 ScreenToLocal(this Node node, Vector2 screenPoint) =>
        Matrix3x2.Invert(LocalToScreen(node), out var toLocal) ? Vector2.Transform(screenPoint, toLocal) : Vector2.Zero;

    public static bool ContainsScreenPoint(this Node node, Vector2 screenPoint) =>
        Matrix3x2.Invert(LocalToScreen(node), out var toLocal) && node.Rect.Contains(Vector2.Transform(screenPoint, toLocal));

    internal static bool IsMask(Node node) => node.GetEnabled<RectMask>() != null || node.GetEnabled<Mask>() != null;

    internal static Matrix3x2 LocalToScreen(Node node) =>
        node.LocalToWorld * (Canvas.RootOf(node)?.WorldToScreen ?? Camera.WorldToScreenMatrix(Camera.Main));
}
