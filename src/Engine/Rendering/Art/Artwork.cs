/*
 * Turns SVG text into drawings that are cached by element and palette. The constructor parses the
 * file and indexes its symbols; Whole and Symbol then go through DrawingOf, which calls Read on a
 * cache miss. Read works out size, pivot and border at once but leaves composing the shapes to the
 * first paint, so errors in the shapes surface only then.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Zelk.Engine;

/// <summary>A parsed SVG file. It yields drawings, of the whole file or of one symbol, in any palette.</summary>
public sealed class Artwork
{
    readonly string name;
    readonly XElement root;
    readonly SvgComposer composer;
    readonly OrderedDictionary<string, XElement> symbols = new(StringComparer.OrdinalIgnoreCase);
    /// <summary>
    /// Both halves of the key compare by reference, so a new palette with the same colours makes a
    /// new drawing.
    /// </summary>
    readonly ConcurrentDictionary<(XElement Element, Palette Palette), Drawing> drawings = new();

    /// <param name="name">Names the file in error messages.</param>
    /// <param name="shared">Files whose ids this one may name without defining them.</param>
    internal Artwork(string name, string svg, Func<IEnumerable<Artwork>> shared)
    {
        this.name = name;
        root = XElement.Parse(svg);
        composer = new SvgComposer(name, root, () => shared().Select(artwork => artwork.root));
        // Only direct children of the root are indexed; of two ids that differ at most in case,
        // the later symbol wins.
        foreach (var symbol in root.Elements().Where(element => element.Name.LocalName == "symbol"))
            symbols[(string?)symbol.Attribute("id") ?? ""] = symbol;
    }

    public IEnumerable<string> SymbolIds => symbols.Keys;

    public Drawing Whole(Palette? palette = null) => DrawingOf(root, palette);

    public Drawing? Symbol(string id, Palette? palette = null) =>
        symbols.TryGetValue(id, out var symbol) ? DrawingOf(symbol, palette) : null;

    /// <summary>
    /// Null when the attribute is absent; a blank one gives an empty array, and text that is not a
    /// number throws.
    /// </summary>
    internal static float[]? Numbers(XElement element, string attribute) => element.Attribute(attribute)?.Value
        .Replace("px", "")
        .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
        .Select(number => float.Parse(number, CultureInfo.InvariantCulture))
        .ToArray();

    Drawing DrawingOf(XElement element, Palette? palette) =>
        drawings.GetOrAdd((element, palette ?? Palette.None), static (key, self) => self.Read(key.Element, key.Palette), this);

    Drawing Read(XElement element, Palette palette)
    {
        var size = SizeOf(element);
        var pivot = PivotOf(element);
        var border = Numbers(element, "data-border") is [var left, var top, var right, var bottom]
            ? new Border(left, top, right, bottom)
            : default;
        var shapes = new Lazy<SKPicture>(() => composer.Compose(element, size, palette));
        return new Drawing(size, pivot, border, canvas =>
        {
            // SVG runs y down from the top left, a drawing y up about its pivot. At 100 by 40 with
            // a central pivot, (0, 0) lands on (-50, 20) and (0, 40) on (-50, -20).
            var flip = SKMatrix.CreateScaleTranslation(1, -1, -pivot.X * size.X, (1 - pivot.Y) * size.Y);
            canvas.DrawPicture(shapes.Value, in flip);
        });
    }

    static Vector2 PivotOf(XElement element)
    {
        if (element.Attribute("data-pivot")?.Value != "origin")
            return Numbers(element, "data-pivot") is [var x, var y] ? new Vector2(x, y) : new Vector2(0.5f);

        // The SVG's own origin as a fraction of the box, y up: viewBox "-20 -30 40 40" gives (0.5,
        // 0.25). Without a viewBox the origin is the top left corner, (0, 1).
        return Numbers(element, "viewBox") is [var left, var top, var width, var height]
            ? new Vector2(-left / width, 1 + top / height)
            : Vector2.UnitY;
    }

    Vector2 SizeOf(XElement element)
    {
        if (Numbers(element, "width") is [var width] && Numbers(element, "height") is [var height])
            return new Vector2(width, height);
        return Numbers(element, "viewBox") is [_, _, var boxWidth, var boxHeight]
            ? new Vector2(boxWidth, boxHeight)
            : throw new InvalidDataException($"{name}: a drawing needs a width and a height, or a viewBox.");
    }
}
