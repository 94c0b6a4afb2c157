using SkiaSharp;

namespace Zelk.Engine;

/// <summary>Carries the engine's rectangles and transforms over to the drawing library.</summary>
public static class SkiaExtensions
{
    /// <summary>The same area: with y up, the result's Top is the lower edge.</summary>
    public static SKRect ToSkia(this Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);

    public static SKMatrix ToSkia(this Matrix3x2 matrix) =>
        new(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1);

    /// <summary>Through the library's own four by four form, which it takes for less than the three by three.</summary>
    public static void Concat(this SKCanvas canvas, Matrix3x2 matrix)
    {
        var full = matrix.ToSkia44();
        canvas.Concat(in full);
    }

    public static SKMatrix44 ToSkia44(this Matrix3x2 matrix) =>
        new(matrix.M11, matrix.M12, 0, 0, matrix.M21, matrix.M22, 0, 0, 0, 0, 1, 0, matrix.M31, matrix.M32, 0, 1);

    /// <summary>How many pixels a unit along each of the current axes covers.</summary>
    public static Vector2 PixelsPerUnit(this SKCanvas canvas) => PixelsPerUnit(canvas.TotalMatrix);

    /// <summary>The same for a canvas that holds <paramref name="matrix"/>.</summary>
    public static Vector2 PixelsPerUnit(SKMatrix matrix) =>
        new(new Vector2(matrix.ScaleX, matrix.SkewY).Length(), new Vector2(matrix.SkewX, matrix.ScaleY).Length());

    /// <summary>The same for a canvas that holds <paramref name="matrix"/>.</summary>
    public static Vector2 PixelsPerUnit(Matrix3x2 matrix) =>
        new(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());

    /// <summary>Writes a PNG file, and its folder if need be.</summary>
    public static void SavePng(this SKImage image, string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var png = image.Encode();
        File.WriteAllBytes(file, png.AsSpan());
    }
}
