using SkiaSharp;

namespace Zelk.Engine;

/// <summary>Shows a rig on a canvas, with its origin on the node's pivot. The node's scale sizes it, and its rectangle does not.</summary>
public sealed class RigGraphic : Graphic
{
    public RigPlayer Rig { get; } = new();

    protected internal override void Draw(SKCanvas canvas, Color color) => Rig.Draw(canvas, color);

    protected override void OnAfterFrame() => Rig.Advance(Time.Delta);
}
