using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zelk.Engine;

/// <summary>A laid-out text ready to draw: one blob for each colour, kept until the text or its box changes.</summary>
internal sealed class GlyphRuns : IDisposable
{
    const float ItalicSlant = -0.2f;

    readonly List<(SKColor? Color, SKTextBlob Blob)> blobs = [];

    /// <param name="alignment">0 sets the lines against the left edge of <paramref name="width"/>, 1 against the right.</param>
    public void Build(TextLayout layout, float width, float alignment)
    {
        Dispose();
        var placed = new List<(Letter Letter, SKPoint At)>(layout.Letters.Count);
        foreach (var line in layout.Lines)
        {
            var x = (width - line.Width) * alignment;
            foreach (var letter in CollectionsMarshal.AsSpan(layout.Letters)[line.Start..line.End])
            {
                if (!letter.IsBlank)
                    placed.Add((letter, new(x, line.Baseline)));
                x += layout.AdvanceOf(letter);
            }
        }

        using var builder = new SKTextBlobBuilder();
        foreach (var colored in placed.GroupBy(item => item.Letter.Style.Color))
        {
            foreach (var run in colored.GroupBy(item => (item.Letter.Glyph.Face, item.Letter.Style)))
            {
                using var font = Font.Sized(run.Key.Face, layout.SizeOf(run.First().Letter));
                font.Embolden = run.Key.Style.Bold;
                font.SkewX = run.Key.Style.Italic ? ItalicSlant : 0;
                builder.AddPositionedRun([.. run.Select(item => item.Letter.Glyph.Id)], font, [.. run.Select(item => item.At)]);
            }

            if (builder.Build() is { } blob)
                blobs.Add((colored.Key, blob));
        }
    }

    /// <summary>Draws every letter with the paint as it is: for outlines and shadows.</summary>
    public void DrawPlain(SKCanvas canvas, float x, float y, SKPaint paint)
    {
        foreach (var (_, blob) in blobs)
            canvas.DrawText(blob, x, y, paint);
    }

    /// <summary>Draws the letters in their tags' colours, or else in the given one, whose opacity holds for all.</summary>
    public void Draw(SKCanvas canvas, float x, float y, SKPaint paint, SKColor color)
    {
        foreach (var (own, blob) in blobs)
        {
            paint.Color = own is { } tagged ? tagged.WithAlpha((byte)(tagged.Alpha * color.Alpha / byte.MaxValue)) : color;
            canvas.DrawText(blob, x, y, paint);
        }
    }

    public void Dispose()
    {
        foreach (var (_, blob) in blobs)
            blob.Dispose();
        blobs.Clear();
    }
}
