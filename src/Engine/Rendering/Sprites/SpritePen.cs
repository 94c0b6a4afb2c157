using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zelk.Engine;

/// <summary>
/// Draws the renderer's sprites with as few calls into the drawing library as it can: each sprite's transform is composed
/// here, exactly as the canvas would compose it, and set only where it differs from the one the canvas holds, so that a sprite
/// costs its image, and a matrix when it is not drawn in whole pixels. Nothing is saved or restored round it. It works only on
/// a canvas that starts a frame without a transform, as the window's and the photographs' do.
/// </summary>
sealed class SpritePen
{
    /// <summary>The drawing library's own factor, a single-precision quotient, and its tolerance for a sine or cosine of zero.</summary>
    static readonly float RadiansPerDegree = MathF.PI / Degrees;
    const float Degrees = 180;
    const float NearlyZero = 1f / 65536;

    SKCanvas? canvas;
    SKRect reach;
    int saves;

    /// <summary>The matrix that the canvas holds now, while <see cref="known"/>.</summary>
    Matrix3x2 held;
    bool known;

    public SKCanvas Canvas => canvas ?? throw new InvalidOperationException("The pen has no canvas.");

    /// <summary>Takes a canvas for a frame; false where it has a transform already, which leaves it to the canvas's own calls.</summary>
    public bool Begin(SKCanvas target)
    {
        canvas = null;
        if (!target.TotalMatrix.IsIdentity)
            return false;

        canvas = target;
        (held, known, saves) = (Matrix3x2.Identity, true, target.SaveCount);
        var clip = target.DeviceClipBounds;
        reach = clip.IsEmpty ? SKRect.Empty : SKRect.Inflate(clip, 1, 1);
        return true;
    }

    /// <summary>Leaves the canvas as <see cref="Begin"/> found it.</summary>
    public void End()
    {
        Plain();
        canvas = null;
    }

    /// <summary>Gives the canvas back its starting transform, for a drawable that draws through its own calls.</summary>
    public void Plain()
    {
        if (canvas != null && (!known || !IsIdentity(held)))
            canvas.ResetMatrix();
        (held, known) = (Matrix3x2.Identity, true);
    }

    /// <summary>After a drawable failed halfway: whatever it saved is restored, and its transform is forgotten.</summary>
    public void Recover()
    {
        canvas?.RestoreToCount(saves);
        known = false;
        Plain();
    }

    /// <summary>
    /// <paramref name="inner"/> within <paramref name="outer"/>, in the canvas's own order of operations, so that the result
    /// is the very matrix that the canvas would hold after concatenating the two, to the last bit.
    /// </summary>
    public static Matrix3x2 Compose(in Matrix3x2 outer, in Matrix3x2 inner)
    {
        var zero = 0f;
        return new Matrix3x2(
            outer.M11 * inner.M11 + (outer.M21 * inner.M12 + (zero * zero + outer.M31 * zero)),
            outer.M12 * inner.M11 + (outer.M22 * inner.M12 + (zero * zero + outer.M32 * zero)),
            outer.M11 * inner.M21 + (outer.M21 * inner.M22 + (zero * zero + outer.M31 * zero)),
            outer.M12 * inner.M21 + (outer.M22 * inner.M22 + (zero * zero + outer.M32 * zero)),
            outer.M11 * inner.M31 + (outer.M21 * inner.M32 + (zero * zero + outer.M31)),
            outer.M12 * inner.M31 + (outer.M22 * inner.M32 + (zero * zero + outer.M32)));
    }

    /// <summary>What the canvas holds after translating under <paramref name="matrix"/>: only the last column changes.</summary>
    public static Matrix3x2 Translate(in Matrix3x2 matrix, float x, float y)
    {
        if (x == 0 && y == 0)
            return matrix;

        var zero = 0f;
        return matrix with
        {
            M31 = matrix.M11 * x + (matrix.M21 * y + (zero * zero + matrix.M31)),
            M32 = matrix.M12 * x + (matrix.M22 * y + (zero * zero + matrix.M32)),
        };
    }

    /// <summary>
    /// What the canvas holds after turning under <paramref name="matrix"/>: the library's turn, with its own conversion to
    /// radians and its sines and cosines snapped to zero, concatenated; a turn that comes to none leaves the matrix as it is.
    /// </summary>
    public static Matrix3x2 Rotate(in Matrix3x2 matrix, float degrees)
    {
        var radians = degrees * RadiansPerDegree;
        var (sin, cos) = (MathF.Sin(radians), MathF.Cos(radians));
        sin = MathF.Abs(sin) <= NearlyZero ? 0 : sin;
        cos = MathF.Abs(cos) <= NearlyZero ? 0 : cos;
        return sin == 0 && cos == 1 ? matrix : Compose(matrix, new Matrix3x2(cos, sin, -sin, cos, 0, 0));
    }

    /// <summary>What the canvas holds after scaling both axes under <paramref name="matrix"/>; a scale of 1 changes nothing.</summary>
    public static Matrix3x2 Scale(in Matrix3x2 matrix, float scale) =>
        scale == 1 ? matrix : new(matrix.M11 * scale, matrix.M12 * scale, matrix.M21 * scale, matrix.M22 * scale, matrix.M31, matrix.M32);

    /// <summary>What the canvas holds after flipping y under <paramref name="matrix"/>, as it scales: the second axis negated.</summary>
    public static Matrix3x2 FlipY(in Matrix3x2 matrix) =>
        new(matrix.M11, matrix.M12, matrix.M21 * -1f, matrix.M22 * -1f, matrix.M31, matrix.M32);

    /// <summary>Whether a rectangle under the matrix would miss the canvas's clip, as the canvas's own quick test finds it.</summary>
    public bool Rejects(in Matrix3x2 matrix, SKRect rect)
    {
        var (a, b, c, d) = (Map(matrix, rect.Left, rect.Top), Map(matrix, rect.Right, rect.Top), Map(matrix, rect.Left, rect.Bottom), Map(matrix, rect.Right, rect.Bottom));
        var (left, right) = (MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X)), MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X)));
        var (top, bottom) = (MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)), MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y)));
        if (!float.IsFinite(left) || !float.IsFinite(right) || !float.IsFinite(top) || !float.IsFinite(bottom))
            return true;

        return !(MathF.Max(left, reach.Left) < MathF.Min(right, reach.Right) && MathF.Max(top, reach.Top) < MathF.Min(bottom, reach.Bottom));
    }

    /// <summary>Draws a part of a raster over the target under the matrix, setting it first where the canvas holds another.</summary>
    public void Draw(in Matrix3x2 matrix, Raster raster, SKRect source, SKRect target, SKSamplingOptions sampling, SKPaint paint)
    {
        var drawn = Canvas;
        if (!known || !Same(held, matrix))
        {
            var full = matrix.ToSkia44();
            drawn.SetMatrix(in full);
            (held, known) = (matrix, true);
        }

        raster.Draw(drawn, source, target, sampling, paint);
    }

    static Vector2 Map(in Matrix3x2 matrix, float x, float y) =>
        new(x * matrix.M11 + y * matrix.M21 + matrix.M31, x * matrix.M12 + y * matrix.M22 + matrix.M32);

    static bool IsIdentity(in Matrix3x2 matrix) => Same(matrix, Matrix3x2.Identity);

    /// <summary>Bit for bit, so that a zero's sign is kept as the canvas would keep it.</summary>
    static bool Same(in Matrix3x2 a, in Matrix3x2 b) =>
        MemoryMarshal.AsBytes(new ReadOnlySpan<Matrix3x2>(in a)).SequenceEqual(MemoryMarshal.AsBytes(new ReadOnlySpan<Matrix3x2>(in b)));
}
