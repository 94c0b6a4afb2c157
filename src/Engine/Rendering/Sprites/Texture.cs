using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zelk.Engine;

/// <summary>
/// The picture behind sprites: either a drawing, which is sharp at any scale and cannot be written, or pixels, which can.
/// Pixel rows run from the bottom up.
/// </summary>
public sealed class Texture
{
    /// <summary>A downloaded file can claim any size; larger ones are refused before memory is taken for them.</summary>
    const int LongestEdge = 8192;

    readonly Drawing? drawing;
    Pixel[] pixels = [];
    Raster? uploaded;

    /// <summary>Transparent pixels.</summary>
    public Texture(int width, int height, string name = "")
    {
        (Width, Height, Name) = (width, height, name);
        pixels = new Pixel[width * height];
    }

    public Texture(Drawing drawing, string name)
    {
        this.drawing = drawing;
        (Width, Height, Name) = ((int)MathF.Round(drawing.Size.X), (int)MathF.Round(drawing.Size.Y), name);
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => drawing?.Size ?? new Vector2(Width, Height);

    internal Drawing? Drawing => drawing;

    SKImageInfo Format => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    /// <summary>Decodes a PNG, JPEG or the like; null when the bytes are no picture.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> encoded, string name = "")
    {
        using var data = SKData.CreateCopy(encoded);
        using var decoded = encoded.IsEmpty ? null : SKImage.FromEncodedData(data);
        if (decoded == null || Math.Max(decoded.Width, decoded.Height) > LongestEdge)
            return null;

        var texture = new Texture(decoded.Width, decoded.Height, name);
        return texture.Read(texture.pixels, target => decoded.ReadPixels(target)) ? texture : null;
    }

    /// <summary>A copy of the pixels, bottom row first.</summary>
    public Pixel[] GetPixels()
    {
        if (drawing == null)
            return [.. pixels];

        var copy = new Pixel[Width * Height];
        Read(copy, drawing.Raster(Vector2.One).ReadPixels);
        return copy;
    }

    /// <summary>Replaces every pixel, bottom row first. All sprites of this texture show the change.</summary>
    public void SetPixels(ReadOnlySpan<Pixel> bottomRowFirst)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(bottomRowFirst.Length, Width * Height);
        bottomRowFirst.CopyTo(Rewrite());
    }

    public void SetPixel(int x, int y, Pixel pixel)
    {
        if (x >= 0 && x < Width && y >= 0 && y < Height)
            Rewrite()[y * Width + x] = pixel;
    }

    /// <summary>A copy in pixels, stretched to another size.</summary>
    public Texture Resized(int width, int height)
    {
        var resized = new Texture(width, height, Name);
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        Raster(resized.Size / Size).Paint(surface.Canvas, SKRect.Create(width, height), smooth);
        using var stretched = surface.Snapshot();
        resized.Read(resized.pixels, target => stretched.ReadPixels(target));
        return resized;
    }

    public byte[] EncodePng()
    {
        using var png = Raster(Vector2.One).Encode();
        return png.ToArray();
    }

    /// <summary>The picture, top row first, for showing with about this many screen pixels to each of its own.</summary>
    public Raster Raster(Vector2 scale) => drawing?.Raster(scale) ?? (uploaded ??= Upload());

    Pixel[] Rewrite()
    {
        if (drawing != null)
            throw new InvalidOperationException($"The drawing \"{Name}\" is shared and cannot be written.");

        uploaded?.Dispose();
        uploaded = null;
        return pixels;
    }

    /// <summary>Pixels that can be rewritten share no page, so that a rewrite uploads no more than they are.</summary>
    Raster Upload()
    {
        Pixel[] topRowFirst = [.. pixels];
        FlipRows(topRowFirst);
        return new Raster(SKImage.FromPixelCopy(Format, MemoryMarshal.AsBytes(topRowFirst.AsSpan())), shares: false);
    }

    unsafe bool Read(Pixel[] target, Func<SKPixmap, bool> read)
    {
        fixed (Pixel* first = target)
        {
            using var pixmap = new SKPixmap(Format, (nint)first);
            if (!read(pixmap))
                return false;
        }
        FlipRows(target);
        return true;
    }

    void FlipRows(Span<Pixel> rows)
    {
        rows.Reverse();
        for (var row = 0; row < Height; row++)
            rows.Slice(row * Width, Width).Reverse();
    }
}
