using SkiaSharp;

namespace Zelk.Engine;

/// <summary>A character's shape in the typeface that has it, with its advance in font sizes.</summary>
internal readonly record struct Glyph(SKTypeface Face, ushort Id, float Advance)
{
    public bool IsMissing => Id == 0;
}
