/*
 * Compose builds a detached SVG document from one element, has the palette fill in its text, and
 * replays what the reader makes of it into a picture that the caller owns. StandAlone copies the
 * element, then Borrow adds the definitions it names, directly or through one another. The pass
 * for outlines and use sizes comes last, so that borrowed parts get them too. The index of ids is
 * built once, under the lock that Compose holds.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Zelk.Engine;

/// <summary>
/// Turns an element of one of our SVG files into a plain document that stands alone (the definitions that it names copied
/// in, outlines and colours filled in), and that into shapes.
/// </summary>
sealed partial class SvgComposer(string fileName, XElement root, Func<IEnumerable<XElement>> sharedRoots)
{
    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    static readonly XName[] SymbolOnly = ["id", "x", "y"];
    static readonly (string Name, string Value)[] Ink =
        [("stroke", "#24123f"), ("stroke-width", "2.5"), ("stroke-linejoin", "round"), ("stroke-linecap", "round")];

    /// <summary>The SVG reader makes no promise about threads.</summary>
    static readonly Lock Reader = new();

    Dictionary<string, XElement>? definitions;

    public SKPicture Compose(XElement element, Vector2 size, Palette palette)
    {
        lock (Reader)
        {
            using var reader = new SKSvg();
            var shapes = reader.FromSvg(palette.Fill(StandAlone(element, size).ToString(SaveOptions.DisableFormatting)))
                ?? throw new InvalidDataException($"{fileName} could not be read as SVG.");

            // The reader's own picture goes with the reader.
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(shapes.CullRect).DrawPicture(shapes);
            return recorder.EndRecording();
        }
    }

    XElement StandAlone(XElement element, Vector2 size)
    {
        var attributes = element.Attributes().Where(attribute => !SymbolOnly.Contains(attribute.Name));
        // The root brings its style elements among its own nodes; a symbol needs copies, or its
        // classes would lose their rules.
        var borrowed = new XElement(Svg + "defs", element == root ? null : root.Elements(Svg + "style"));
        // LINQ to XML copies nodes that already have a parent, so the later edits leave the source
        // tree as it was.
        var document = new XElement(Svg + "svg", attributes, borrowed, element.Nodes());
        document.SetAttributeValue("width", size.X);
        document.SetAttributeValue("height", size.Y);
        Borrow(document, borrowed, [.. IdsIn(document)]);

        foreach (var part in document.DescendantsAndSelf())
        {
            // A file may leave out the namespace.
            part.Name = Svg + part.Name.LocalName;
            Outline(part);
            SizeUse(part);
        }
        return document;
    }

    void Borrow(XElement user, XElement borrowed, HashSet<string> present)
    {
        // Listed first, because on the outer call borrowed lies inside the document, and adding to
        // it would change the tree being enumerated.
        foreach (var id in user.DescendantsAndSelf().Attributes().SelectMany(IdsNamedBy).ToList())
        {
            if (present.Contains(id))
                continue;

            var definition = Definition(id);
            // Marked before the recursion, so that definitions naming each other end it.
            present.UnionWith(IdsIn(definition));
            borrowed.Add(new XElement(definition));
            Borrow(definition, borrowed, present);
        }
    }

    XElement Definition(string id)
    {
        // The file's own root comes first and the first of equal ids is kept, so a file's
        // definition wins over a shared one.
        definitions ??= sharedRoots().Prepend(root).Descendants().Attributes("id")
            .DistinctBy(attribute => attribute.Value)
            .ToDictionary(attribute => attribute.Value, attribute => attribute.Parent!);
        return definitions.GetValueOrDefault(id) ?? throw new InvalidDataException($"{fileName}: nothing has the id \"{id}\".");
    }

    static IEnumerable<string> IdsIn(XElement element) => element.DescendantsAndSelf().Attributes("id").Select(id => id.Value);

    /// <summary>
    /// Matches href and xlink:href alike, by local name: "#a" gives a, and a style of
    /// "fill:url(#b)" gives b.
    /// </summary>
    static IEnumerable<string> IdsNamedBy(XAttribute attribute) =>
        attribute.Name.LocalName == "href" && attribute.Value.StartsWith('#')
            ? [attribute.Value[1..]]
            : PaintLink().Matches(attribute.Value).Select(link => link.Groups[1].Value);

    static void Outline(XElement part)
    {
        if (part.Attribute("class")?.Value.Split(' ').Contains("ink") != true)
            return;

        // A value that the part already has wins: a stroke-width of 4 stays 4.
        foreach (var (name, value) in Ink)
            part.SetAttributeValue(name, part.Attribute(name)?.Value ?? value);
    }

    /// <summary>A symbol that is used without a size keeps its own, where SVG would stretch it over the whole picture.</summary>
    void SizeUse(XElement part)
    {
        if (part.Name.LocalName != "use" || part.Attribute("width") != null)
            return;

        var link = part.Attributes().FirstOrDefault(attribute => attribute.Name.LocalName == "href");
        // A viewBox of 0 0 40 30 gives width 40 and height 30.
        if (link == null || Artwork.Numbers(Definition(link.Value.TrimStart('#')), "viewBox") is not [_, _, var width, var height])
            return;

        part.SetAttributeValue("width", width);
        part.SetAttributeValue("height", height);
    }

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex PaintLink();
}
