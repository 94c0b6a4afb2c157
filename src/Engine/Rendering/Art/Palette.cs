using System.Text.RegularExpressions;

namespace Zelk.Engine;

/// <summary>Colours for the slots that a drawing leaves open as <c>var(--slot)</c>.</summary>
public sealed partial class Palette(IReadOnlyDictionary<string, string> colors)
{
    /// <summary>A slot that nothing fills is made hard to overlook.</summary>
    const string Unfilled = "#ff00ff";

    public static Palette None { get; } = new(new Dictionary<string, string>());

    public IReadOnlyDictionary<string, string> Colors => colors;

    /// <summary>Reads an object of slots and their colours.</summary>
    public static Palette Read(JsonTree slots) => new(slots.Members.ToDictionary(slot => slot.Key, slot => slot.Value.Text));

    /// <summary>Reads an object of named palettes.</summary>
    public static Dictionary<string, Palette> ReadAll(JsonTree palettes) =>
        palettes.Members.ToDictionary(palette => palette.Key, palette => Read(palette.Value));

    /// <summary>This palette with the other's colours laid over it.</summary>
    public Palette With(Palette other) => new(other.Colors.UnionBy(colors, slot => slot.Key).ToDictionary());

    internal string Fill(string svg)
    {
        // A fallback may itself be a slot, so each round fills the innermost ones.
        const int DeepestNesting = 4;
        for (var round = 0; round < DeepestNesting && svg.Contains("var(--"); round++)
            svg = Slot().Replace(svg, ColorOf);
        return svg;
    }

    string ColorOf(Match slot)
    {
        var fallback = slot.Groups["fallback"];
        return colors.GetValueOrDefault(slot.Groups["name"].Value) ?? (fallback.Success ? fallback.Value : Unfilled);
    }

    [GeneratedRegex(@"var\(--(?<name>[\w-]+)\s*(,\s*(?<fallback>(rgba?\([^()]*\)|[^()])*))?\)")]
    private static partial Regex Slot();
}
