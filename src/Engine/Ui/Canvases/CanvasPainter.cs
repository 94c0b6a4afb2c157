using SkiaSharp;

namespace Zelk.Engine;

/// <summary>Walks a canvas's tree and draws its graphics with their effects, inside their masks.</summary>
internal readonly struct CanvasPainter(SKCanvas canvas)
{
    /// <summary>Room for an outline or shadow, when deciding that a graphic is out of view.</summary>
    const float EffectReach = 8;

    /// <summary>Room for what a culled child's drawing may overhang, such as a badge on a row's corner.</summary>
    const float OverhangReach = 64;

    readonly SKMatrix view = canvas.TotalMatrix;

    public void Paint(Node node, float alpha)
    {
        var parts = new Parts(node);
        alpha *= parts.Group?.Alpha ?? 1;
        if (alpha <= 0)
            return;

        if (parts.Graphic != null && parts.Mask is not { ShowsGraphic: false })
            PaintGraphic(parts.Graphic, parts, alpha);

        if (parts.Mask == null && !parts.ClipsToRect)
            PaintChildren(node, alpha);
        else
            PaintMasked(node, parts.Mask == null || parts.Graphic is Image { Shown: null } ? null : parts.Graphic, alpha);
    }

    void PaintChildren(Node node, float alpha)
    {
        var near = node.CullsChildren ? NearView(node) : (SKRect?)null;
        var (first, last) = near is { } shown ? ChildSpan.Near(node, shown) : (0, node.Children.Count - 1);
        for (var i = first; i <= last; i++)
        {
            var child = node.Children[i];
            if (near is { } view && !view.IntersectsWith(ChildSpan.Bounds(child)))
                continue;
            if (child.Active && child.Get<Canvas>() is null or { Enabled: true, SortsItself: false })
                Paint(child, alpha);
        }
    }

    /// <summary>The view, with room to overhang, in the node's own space.</summary>
    SKRect NearView(Node node)
    {
        Enter(node);
        var view = canvas.LocalClipBounds;
        view.Inflate(OverhangReach, OverhangReach);
        return view;
    }

    void PaintGraphic(Graphic graphic, in Parts parts, float alpha)
    {
        var color = graphic.Color * graphic.Tint;
        color = color.WithAlpha(color.A * alpha);
        if (color.A <= 0 || graphic.Concealed)
            return;

        Enter(graphic.Node);
        if (graphic.Extent is { } extent && canvas.QuickReject(SKRect.Inflate(extent.ToSkia(), EffectReach, EffectReach)))
            return;

        if (parts.Shadow is { } shadow)
            graphic.DrawShadow(canvas, shadow.Color.WithAlpha(shadow.Color.A * color.A), shadow.Distance);

        // An outline lies under the whole graphic, so it fades faster, or it would darken a fading graphic.
        if (parts.Outline is { } outline)
            graphic.DrawOutline(canvas, outline.Color.WithAlpha(outline.Color.A * color.A * color.A), outline.Distance);
        graphic.Draw(canvas, color);
    }

    void PaintMasked(Node node, Graphic? stencil, float alpha)
    {
        Enter(node);
        var bounds = node.Rect.ToSkia();
        if (canvas.QuickReject(bounds))
            return;

        var depth = canvas.Save();
        canvas.ClipRect(bounds);
        if (stencil != null)
            canvas.SaveLayer(bounds, null);

        PaintChildren(node, alpha);
        if (stencil != null)
        {
            Enter(node);
            canvas.SaveLayer(Brushes.Stencil);
            stencil.Draw(canvas, Color.White);
        }

        canvas.RestoreToCount(depth);
    }

    void Enter(Node node)
    {
        canvas.SetMatrix(view);
        canvas.Concat(node.LocalToWorld);
    }

    /// <summary>The enabled components of a node that matter to drawing, found in one pass.</summary>
    readonly struct Parts
    {
        public Parts(Node node)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is not { Enabled: true } component)
                    continue;

                Graphic ??= component as Graphic;
                Group ??= component as CanvasGroup;
                Mask ??= component as Mask;
                Shadow = component as Shadow ?? Shadow;
                Outline = component as Outline ?? Outline;
                ClipsToRect |= component is RectMask;
            }
        }

        public Graphic? Graphic { get; }

        public CanvasGroup? Group { get; }

        public Mask? Mask { get; }

        public Shadow? Shadow { get; }

        public Outline? Outline { get; }

        public bool ClipsToRect { get; }
    }
}
