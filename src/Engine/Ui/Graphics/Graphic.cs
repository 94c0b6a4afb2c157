using SkiaSharp;

namespace Zelk.Engine;

/// <summary>Something that a <see cref="Canvas"/> draws in a node's rectangle, and that pointers can hit.</summary>
public abstract class Graphic : LayoutPart, ITinted
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Pointers stop at its rectangle, however transparent it is.</summary>
    public bool TakesInput { get; set; } = true;

    /// <summary>A canvas draws it, and it is not wholly transparent. It may still be covered, masked or off the screen.</summary>
    public bool IsShown => IsLive && !Concealed && Canvas.RootOf(Node) is { IsLive: true } && Color.A * CanvasGroup.Over(Node).Alpha > 0;

    /// <summary>What a control multiplies the colour by to show its state.</summary>
    internal Color Tint { get; set; } = Color.White;

    /// <summary>Its toggle or input field has no use for it at the moment. It still takes input.</summary>
    internal bool Concealed { get; set; }

    /// <summary>All that it draws, in the node's space, so that it can be skipped when out of view; null when unknown.</summary>
    protected internal virtual Rect? Extent => null;

    /// <summary>Draws it in the node's space, y up. The colour already holds its own, and the opacity of its groups.</summary>
    protected internal abstract void Draw(SKCanvas canvas, Color color);

    /// <summary>Draws what lies around it, <paramref name="distance"/> away.</summary>
    internal virtual void DrawOutline(SKCanvas canvas, Color color, Vector2 distance)
    {
        DrawShadow(canvas, color, distance);
        DrawShadow(canvas, color, -distance);
        DrawShadow(canvas, color, distance with { X = -distance.X });
        DrawShadow(canvas, color, distance with { Y = -distance.Y });
    }

    internal virtual void DrawShadow(SKCanvas canvas, Color color, Vector2 offset)
    {
        canvas.Translate(offset.X, offset.Y);
        Draw(canvas, color);
        canvas.Translate(-offset.X, -offset.Y);
    }
}
