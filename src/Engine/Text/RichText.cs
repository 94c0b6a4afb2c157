/*
 * Turns tagged text into styled spans that index the source string, so that letters keep their
 * place in it. Parse asks PairedTags for the tags that have partners; that walks the "<" signs,
 * has ReadTag check each one, and matches closers to openers. Parse then takes them in text order
 * and folds the open ones into one style for each stretch between tags. Strip joins the same
 * spans, while Escape alters each "<" so that ReadTag turns it down.
 */
using System.Globalization;
using SkiaSharp;

namespace Zelk.Engine;

/// <summary>
/// The tags that labels understand: b, i, size and color. A tag that is unknown, malformed or without its partner is
/// shown as text.
/// </summary>
public static class RichText
{
    /// <summary>
    /// Behind a "&lt;" it keeps the body from matching a tag, and TextLayout drops it as a format
    /// character, so it takes no room.
    /// </summary>
    const string Joiner = "\u2060";
    const int LongestTag = 32;
    const float LargestSize = 500;

    static readonly Dictionary<string, SKColor> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["aqua"] = SKColors.Aqua,
        ["black"] = SKColors.Black,
        ["blue"] = SKColors.Blue,
        ["brown"] = SKColors.Brown,
        ["cyan"] = SKColors.Cyan,
        ["darkblue"] = SKColors.DarkBlue,
        ["fuchsia"] = SKColors.Fuchsia,
        ["gray"] = SKColors.Gray,
        ["green"] = SKColors.Green,
        ["grey"] = SKColors.Gray,
        ["lightblue"] = SKColors.LightBlue,
        ["lime"] = SKColors.Lime,
        ["magenta"] = SKColors.Magenta,
        ["maroon"] = SKColors.Maroon,
        ["navy"] = SKColors.Navy,
        ["olive"] = SKColors.Olive,
        ["orange"] = SKColors.Orange,
        ["purple"] = SKColors.Purple,
        ["red"] = SKColors.Red,
        ["silver"] = SKColors.Silver,
        ["teal"] = SKColors.Teal,
        ["white"] = SKColors.White,
        ["yellow"] = SKColors.Yellow,
    };

    /// <summary>Makes a player's text safe to join to rich text: it looks the same, and holds no tags.</summary>
    public static string Escape(string? text) => text?.Replace("<", "<" + Joiner) ?? "";

    /// <summary>The text as a player reads it, without tags and escapes.</summary>
    public static string Strip(string text) =>
        string.Concat(Parse(text).Select(span => text[span.Start..span.End])).Replace(Joiner, "");

    internal static List<TextSpan> Parse(string text)
    {
        var spans = new List<TextSpan>();
        var open = new List<Tag>();
        var start = 0;
        foreach (var tag in PairedTags(text))
        {
            if (tag.Start > start)
                spans.Add(new(start, tag.Start, open.Aggregate(default(TextStyle), Combine)));

            start = tag.End;
            // A closer gets here only with its opener, which sorts before it, so the search finds
            // one; an unpaired closer would make RemoveAt throw.
            if (tag.Closes)
                open.RemoveAt(open.FindLastIndex(other => other.Name == tag.Name));
            else
                open.Add(tag);
        }

        // Each opener's partner has passed by now, so the tail has no style.
        if (start < text.Length)
            spans.Add(new(start, text.Length, default));
        return spans;
    }

    /// <summary>
    /// Folded from the outermost tag inwards: bold and italic add up, while an inner size or colour
    /// replaces the outer one.
    /// </summary>
    static TextStyle Combine(TextStyle outer, Tag tag) => new(
        outer.Bold || tag.Style.Bold,
        outer.Italic || tag.Style.Italic,
        tag.Style.Size > 0 ? tag.Style.Size : outer.Size,
        tag.Style.Color ?? outer.Color);

    static List<Tag> PairedTags(string text)
    {
        var paired = new List<Tag>();
        var open = new List<Tag>();
        for (var at = text.IndexOf('<'); at >= 0; at = text.IndexOf('<', at + 1))
        {
            if (ReadTag(text, at) is not { } tag)
                continue;

            if (!tag.Closes)
            {
                open.Add(tag);
            }
            else if (open.FindLastIndex(other => other.Name == tag.Name) is >= 0 and var partner)
            {
                // Only the partner leaves the list, so tags may overlap: in "<b><i>x</b>y</i>", x
                // is bold and italic, y italic.
                paired.AddRange(open[partner], tag);
                open.RemoveAt(partner);
            }
        }

        // Pairs are added as they close, inner before outer, but Parse needs text order.
        paired.Sort((a, b) => a.Start - b.Start);
        return paired;
    }

    static Tag? ReadTag(string text, int start)
    {
        // The limit counts both brackets, and the minimum keeps the search inside the text, where
        // IndexOf would otherwise throw.
        var end = text.IndexOf('>', start, Math.Min(LongestTag, text.Length - start));
        if (end < 0)
            return null;

        var body = text[(start + 1)..end].ToLowerInvariant();
        if (body is "/b" or "/i" or "/size" or "/color")
            return new Tag(body[1..], start, end + 1, Closes: true);

        var parts = body.Split('=', 2);
        TextStyle? style = parts switch
        {
            ["b"] => new(Bold: true),
            ["i"] => new(Italic: true),
            ["size", var value] when ReadSize(Unquote(value)) is { } size => new(Size: size),
            ["color", var value] when ReadColor(Unquote(value)) is { } color => new(Color: color),
            _ => null,
        };
        return style == null ? null : new Tag(parts[0], start, end + 1, Closes: false, style.Value);
    }

    static string Unquote(string value) =>
        value.Trim() is ['"', .. _, '"'] or ['\'', .. _, '\''] ? value.Trim()[1..^1] : value.Trim();

    /// <summary>
    /// Signs, exponents and blanks are refused, and so is 0, which in a TextStyle means no size.
    /// </summary>
    static float? ReadSize(string value) =>
        float.TryParse(value, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var size) && size > 0
            ? Math.Min(size, LargestSize)
            : null;

    static SKColor? ReadColor(string value)
    {
        if (NamedColors.TryGetValue(value, out var named))
            return named;
        if (value is not ['#', .. var digits] || !digits.All(char.IsAsciiHexDigit))
            return null;

        // Short forms double each digit: "#f80" becomes ff8800, then ff8800ff once padded with
        // full opacity.
        if (digits.Length is 3 or 4)
            digits = string.Concat(digits.Select(digit => new string(digit, 2)));
        // The length is tested first because FromHexString throws on an odd count. Alpha comes
        // last.
        return digits.Length is 6 or 8 && Convert.FromHexString(digits.PadRight(8, 'f')) is [var r, var g, var b, var a]
            ? new SKColor(r, g, b, a)
            : null;
    }

    readonly record struct Tag(string Name, int Start, int End, bool Closes, TextStyle Style = default);
}
