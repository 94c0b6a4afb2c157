using SkiaSharp;

namespace Zelk.Engine;

/// <summary>
/// A component that the <see cref="Renderer"/> draws while it is live: by layer, then by order, then by age, the youngest in
/// front. An override of the enable or disable callback must call the base.
/// </summary>
public abstract class Drawable : Component
{
    readonly Renderer renderer = Renderer.Current;
    readonly long birth = Renderer.Current.NextBirth();

    public SortingLayer Layer { get; set; }

    public int Order { get; set; }

    /// <summary>Drawn in screen pixels, above everything that the camera sees.</summary>
    public virtual bool IsOverlay => false;

    internal (bool, int, int, long) Depth => (IsOverlay, (int)Layer, Order, birth);

    /// <summary>Negative when <paramref name="a"/> is drawn behind <paramref name="b"/>.</summary>
    public static int Compare(Drawable a, Drawable b) => a.Depth.CompareTo(b.Depth);

    /// <summary>The canvas is in world space, or for an overlay in screen pixels; y is up. It is restored afterwards.</summary>
    protected internal abstract void Draw(SKCanvas canvas);

    /// <summary>
    /// Draws through the pen, in <paramref name="space"/> as the canvas would hold it, where this drawable has that quicker
    /// way; false leaves it to <see cref="Draw(SKCanvas)"/>.
    /// </summary>
    internal virtual bool Draw(SpritePen pen, in Matrix3x2 space) => false;

    protected override void OnEnable() => renderer.Add(this);

    protected override void OnDisable() => renderer.Remove(this);
}
