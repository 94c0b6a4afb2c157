using SkiaSharp;

namespace Zelk.Engine;

/// <summary>
/// An immutable rectangle of a texture, with a pivot and a border. It draws itself in a space whose y is up, from the raster
/// that suits the canvas's current matrix.
/// </summary>
/// <param name="rect">In the texture's pixels, from its bottom left.</param>
/// <param name="pivot">From 0 to 1, y up.</param>
public sealed class Sprite(Texture texture, Rect rect, Vector2 pivot, float pixelsPerUnit = 100, string name = "")
{
    /// <summary>The whole of a texture; a drawing brings its own pivot and border.</summary>
    public Sprite(Texture texture, string name = "")
        : this(texture, new Rect(0, 0, texture.Size.X, texture.Size.Y), texture.Drawing?.Pivot ?? new Vector2(0.5f), name: name)
    {
        Border = texture.Drawing?.Border ?? default;
    }

    public string Name => name;

    public Texture Texture => texture;

    public Rect Rect => rect;

    public Vector2 Pivot => pivot;

    /// <summary>How many of its pixels make one world unit.</summary>
    public float PixelsPerUnit => pixelsPerUnit;

    public Border Border { get; init; }

    /// <summary>In pixels, which are canvas units.</summary>
    public Vector2 Size => new(rect.Width, rect.Height);

    /// <summary>What it covers in world units, about its pivot.</summary>
    public Rect Bounds
    {
        get
        {
            var size = Size / pixelsPerUnit;
            return new Rect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        }
    }

    public void Draw(SKCanvas canvas, Rect target, Color tint) => DrawPart(canvas, new Rect(0, 0, 1, 1), target, tint);

    /// <summary>Stretches a part of the sprite, given from 0 to 1 with y up, over the target.</summary>
    public void DrawPart(SKCanvas canvas, Rect part, Rect target, Color tint)
    {
        var source = SKRect.Create(part.X * rect.Width, part.Y * rect.Height, part.Width * rect.Width, part.Height * rect.Height);
        if (source.Width <= 0 || source.Height <= 0 || !Shows(canvas, target, tint))
            return;

        var stretch = new Vector2(target.Width / source.Width, target.Height / source.Height);
        var matrix = canvas.TotalMatrix;
        var raster = texture.Raster(SkiaExtensions.PixelsPerUnit(matrix) * stretch);
        Blitter.Draw(canvas, matrix, raster, Within(raster, source), target.ToSkia(), Tinting.Paint(tint));
    }

    /// <summary>The whole sprite over the target, through the pen, under a matrix that it composed.</summary>
    internal void Draw(SpritePen pen, in Matrix3x2 matrix, Rect target, Color tint)
    {
        var source = SKRect.Create(0, 0, rect.Width, rect.Height);
        if (source.Width <= 0 || source.Height <= 0 || tint.A <= 0 || target.Width <= 0 || target.Height <= 0 || pen.Rejects(matrix, target.ToSkia()))
            return;

        var stretch = new Vector2(target.Width / source.Width, target.Height / source.Height);
        var raster = texture.Raster(SkiaExtensions.PixelsPerUnit(matrix) * stretch);
        Blitter.Draw(pen, matrix, raster, Within(raster, source), target.ToSkia(), Tinting.Paint(tint));
    }

    /// <summary>
    /// Stretches the middle and keeps the border at <paramref name="borderScale"/> times its size, or smaller where the
    /// target has no room for that.
    /// </summary>
    public void DrawSliced(SKCanvas canvas, Rect target, Color tint, float borderScale = 1, bool fillCenter = true)
    {
        if (Border.IsEmpty)
        {
            Draw(canvas, target, tint);
            return;
        }
        if (!Shows(canvas, target, tint))
            return;

        var columns = new Slices(rect.Width, Border.Left, Border.Right, target.X, target.Width, borderScale);
        var rows = new Slices(rect.Height, Border.Bottom, Border.Top, target.Y, target.Height, borderScale);
        var matrix = canvas.TotalMatrix;
        var raster = texture.Raster(SkiaExtensions.PixelsPerUnit(matrix) * new Vector2(columns.Scale, rows.Scale));
        var paint = Tinting.Paint(tint);
        for (var cell = 0; cell < 9; cell++)
        {
            var (y, x) = Math.DivRem(cell, 3);
            var from = new SKRect(columns.Source(x), rows.Source(y), columns.Source(x + 1), rows.Source(y + 1));
            var to = new SKRect(columns.Target(x), rows.Target(y), columns.Target(x + 1), rows.Target(y + 1));
            if (to.Width > 0 && to.Height > 0 && (fillCenter || (x, y) != (1, 1)))
                Blitter.DrawSlice(canvas, matrix, raster, Within(raster, from), to, paint);
        }
    }

    public override string ToString() => name;

    static bool Shows(SKCanvas canvas, Rect target, Color tint) =>
        tint.A > 0 && target.Width > 0 && target.Height > 0 && !canvas.QuickReject(target.ToSkia());

    /// <summary>From the sprite's own pixels, y up, to those of a raster of its texture, y down.</summary>
    SKRect Within(Raster raster, SKRect part)
    {
        var scale = new Vector2(raster.Width, raster.Height) / texture.Size;
        var top = texture.Size.Y - rect.Y - part.Top - part.Height;
        return SKRect.Create((rect.X + part.Left) * scale.X, top * scale.Y, part.Width * scale.X, part.Height * scale.Y);
    }

    /// <summary>Where the four cuts along one axis fall, in the sprite and in the target.</summary>
    readonly struct Slices(float length, float low, float high, float start, float extent, float borderScale)
    {
        /// <summary>Borders that meet leave no middle to stretch, so each lends it this much.</summary>
        const float LeastMiddle = 0.01f;

        public float Scale => low + high > 0 ? MathF.Min(borderScale, extent / (low + high)) : extent / length;

        public float Source(int cut) => cut switch
        {
            0 => 0,
            1 => MathF.Min(low, length - high - LeastMiddle),
            2 => MathF.Max(length - high, low + LeastMiddle),
            _ => length,
        };

        public float Target(int cut) => start + cut switch
        {
            0 => 0,
            1 => low * Scale,
            2 => extent - high * Scale,
            _ => extent,
        };
    }
}
