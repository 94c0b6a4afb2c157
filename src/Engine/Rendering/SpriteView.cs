/*
 * Draws its sprite through the canvas or the pen, placing it by the same matrix either way.
 */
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

        canvas.Concat(Place);
        sprite.Draw(canvas, sprite.Bounds, Color);
    }

    internal override bool Draw(SpritePen pen, in Matrix3x2 space)
    {
        if (Sprite is { } sprite)
            sprite.Draw(pen, SpritePen.Compose(space, Place), sprite.Bounds, Color);
        // True even without a sprite: nothing is left to draw, and false would send the renderer
        // to the canvas.
        return true;
    }

    /// <summary>
    /// The flip comes before the node's transform, so it mirrors about the pivot: x = 2 becomes -2,
    /// then is placed.
    /// </summary>
    Matrix3x2 Place => Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1) * Node.LocalToWorld;
}
