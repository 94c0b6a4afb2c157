using System.Collections.Concurrent;
using SkiaSharp;

namespace Zelk.Engine;

/// <summary>
/// An installed typeface, backed glyph by glyph by the Chinese one and then by whatever the system offers.
/// Fonts never change, and are shared by all stages.
/// </summary>
public sealed class Font
{
    /// <summary>A line's height above its baseline, in font sizes. Fixed, so that layouts do not depend on the machine.</summary>
    internal const float Ascent = 0.98f;

    internal const float LineHeight = 1.25f;

    const string DefaultFamily = "Quicksand";
    const string ChineseFamily = "WenQuanYi Micro Hei";
    const float MeasuringSize = 256;

    static readonly ConcurrentDictionary<string, Font> Known = [];
    static readonly Lock Lookup = new();

    readonly ConcurrentDictionary<int, Glyph> glyphs = [];
    readonly List<SKTypeface> faces = [];

    Font(string family)
    {
        Name = family;
        lock (Lookup)
        {
            string[] families = [family, DefaultFamily, ChineseFamily];
            faces.AddRange(families.Distinct().Select(Installed).OfType<SKTypeface>());
            if (faces.Count == 0 || faces[0].FamilyName == ChineseFamily)
                faces.Insert(0, SKTypeface.FromFamilyName(null, SKFontStyle.Bold));
        }
    }

    public static Font Default { get; } = OfFamily(DefaultFamily);

    /// <summary>For a host that keeps glyphs in textures: raised with a font whose texture it rebuilt. The desktop keeps none.</summary>
    public static Signal<Font> Rebuilt => Stage.Current.Service<Signal<Font>>();

    public string Name { get; }

    /// <summary>The bold face of an installed family; the default one stands in when it is not installed.</summary>
    public static Font OfFamily(string family) => Known.GetOrAdd(family, name => new Font(name));

    internal static SKFont Sized(SKTypeface face, float size) => new(face, size)
    {
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
        Subpixel = true,
        Edging = SKFontEdging.Antialias,
    };

    internal Glyph GlyphOf(int codePoint) => glyphs.GetOrAdd(codePoint, static (code, font) => font.Find(code), this);

    static SKTypeface? Installed(string family) => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold);

    static Glyph Measure(SKTypeface face, int codePoint)
    {
        using var font = Sized(face, MeasuringSize);
        ReadOnlySpan<ushort> id = [font.GetGlyph(codePoint)];
        return new(face, id[0], font.MeasureText(id) / MeasuringSize);
    }

    Glyph Find(int codePoint)
    {
        lock (Lookup)
        {
            foreach (var face in faces)
            {
                if (Measure(face, codePoint) is { IsMissing: false } glyph)
                    return glyph;
            }

            var offered = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, codePoint);
            return Measure(offered ?? faces[0], codePoint);
        }
    }
}
