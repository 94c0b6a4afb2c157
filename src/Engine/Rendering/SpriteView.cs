using SkiaSharp;

namespace Zelk.Engine;

/// <summary>Shows a sprite in the world, with its pivot on the node.</summary>
public sealed class SpriteView : Drawable, ITinted, IShowsSprite
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    protected internal override void Draw(SKCanvas canvas)
    {
        if (Sprite is not { } sprite)
            return;

        canvas.Concat(Placement);
        sprite.Draw(canvas, sprite.Bounds, Color);
    }

    internal override (SKRectI Touched, SKRectI Changed, SKRectI Hidden)? Footprint(SKMatrix space) =>
        Sprite is { } sprite ? sprite.Footprint(space.PreConcat(Placement.ToSkia()), sprite.Bounds, Color) : default((SKRectI, SKRectI, SKRectI));

    Matrix3x2 Placement => Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1) * Node.LocalToWorld;
}
