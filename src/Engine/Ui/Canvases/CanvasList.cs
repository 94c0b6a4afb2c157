/*
 * Finds the front-most graphic under a screen point by searching each eligible canvas's tree and
 * keeping the hit whose canvas sorts highest. The search runs in the reverse of CanvasPainter's
 * drawing order, so what was painted last is hit first. Canvases are fitted to the screen in both
 * the input and the layout phase, and pending layouts are flushed after the second fitting.
 */
namespace Zelk.Engine;

/// <summary>The shown canvases of one stage: keeps them fitted to the screen, and finds what lies under a point.</summary>
internal sealed class CanvasList
{
    readonly List<Canvas> canvases = [];

    public CanvasList(Stage stage)
    {
        // Before the frame's input, so that a resized window is hit rightly, and after it, for a camera that moved.
        stage.On(FramePhase.Input, FitScreen);
        stage.On(FramePhase.Layout, () =>
        {
            FitScreen();
            Layouts.Flush();
        });
        stage.Service<PointerRouter>();
    }

    public void Add(Canvas canvas) => canvases.Add(canvas);

    public void Remove(Canvas canvas) => canvases.Remove(canvas);

    public Graphic? HitTest(Vector2 screenPoint)
    {
        Canvas? front = null;
        Graphic? hit = null;
        foreach (var canvas in canvases)
        {
            // The tree search below starts at the canvas's own node, so groups above it must be
            // asked here.
            if (!canvas.StandsAlone || !canvas.TakesInput || !CanvasGroup.Over(canvas.Node).TakesInput)
                continue;
            // On a tie the canvas later in the list wins, because only a strictly lower one is
            // skipped.
            if (front != null && Drawable.Compare(canvas, front) < 0)
                continue;

            Matrix3x2.Invert(canvas.WorldToScreen, out var screenToWorld);
            if (HitTest(canvas.Node, Vector2.Transform(screenPoint, screenToWorld)) is { } graphic)
                (front, hit) = (canvas, graphic);
        }

        return hit;
    }

    static Graphic? HitTest(Node node, Vector2 point)
    {
        if (node.GetEnabled<CanvasGroup>() is { TakesInput: false })
            return null;
        if (ScreenSpace.IsMask(node) && !Contains(node, point))
            return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            var child = node.Children[i];
            // A nested canvas that sorts itself is skipped, as in painting: its place in the order
            // isn't its place in this tree.
            if (child.Active && child.Get<Canvas>() is null or { Enabled: true, SortsItself: false, TakesInput: true }
                && HitTest(child, point) is { } hit)
                return hit;
        }

        return node.GetEnabled<Graphic>() is { TakesInput: true } graphic && Contains(node, point) ? graphic : null;
    }

    static bool Contains(Node node, Vector2 point) =>
        Matrix3x2.Invert(node.LocalToWorld, out var toLocal) && node.Rect.Contains(Vector2.Transform(point, toLocal));

    void FitScreen()
    {
        for (var i = 0; i < canvases.Count; i++)
            canvases[i].FitScreen();
    }
}
