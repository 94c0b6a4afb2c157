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
        canvas.Concat(Place);
        Rig.Draw(canvas, Color);
    }

    /// <summary>A see-through rig fades in a layer of its own, which its own calls make.</summary>
    internal override bool Draw(SpritePen pen, in Matrix3x2 space)
    {
        if (Color.A < 1)
            return false;

        Rig.Draw(pen, SpritePen.Compose(space, Place), Color);
        return true;
    }

    Matrix3x2 Place => Matrix3x2.CreateScale(WorldUnitsPerDrawingUnit) * Node.LocalToWorld;

    protected override void OnAfterFrame() => Rig.Advance(Time.Delta);
}
