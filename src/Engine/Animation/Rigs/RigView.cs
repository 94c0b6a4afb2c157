using SkiaSharp;

namespace Zelk.Engine;

/// <summary>Shows a rig in the world, with its origin on the node.</summary>
public sealed class RigView : Drawable, ITinted
{
    const float WorldUnitsPerDrawingUnit = 0.01f;

    public RigPlayer Rig { get; } = new();

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    protected internal override void Draw(SKCanvas canvas)
    {
        canvas.Concat(Matrix3x2.CreateScale(WorldUnitsPerDrawingUnit) * Node.LocalToWorld);
        Rig.Draw(canvas, Color);
    }

    protected override void OnAfterFrame() => Rig.Advance(Time.Delta);
}
