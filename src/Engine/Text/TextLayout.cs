using System.Globalization;
using System.Text;

namespace Zelk.Engine;

/// <summary>A text turned into letters and broken into lines. Reused from text to text, so that it seldom allocates.</summary>
internal sealed class TextLayout
{
    /// <summary>Rounding must not wrap a text in a box that was sized to it.</summary>
    const float Tolerance = 0.05f;

    /// <summary>The share of a font size by which a line is taller than its letters need.</summary>
    const float Slack = 0.25f;

    const int LastLatin = 0x1EFF;

    float fontSize;
    float scale;

    public List<Letter> Letters { get; } = [];

    public List<TextLine> Lines { get; } = [];

    public float Width { get; private set; }

    public float Height => Lines[^1].Bottom;

    /// <summary>A word was wider than a whole line.</summary>
    public bool SplitsWord { get; private set; }

    public void SetText(string text, Font font, bool rich, TextStyle style)
    {
        Letters.Clear();
        if (!rich || !text.Contains('<'))
        {
            Append(text, font, new(0, text.Length, style));
            return;
        }

        foreach (var span in RichText.Parse(text))
        {
            var merged = span.Style with { Bold = span.Style.Bold || style.Bold, Italic = span.Style.Italic || style.Italic };
            Append(text, font, span with { Style = merged });
        }
    }

    /// <summary>Breaks the letters into lines of at most <paramref name="width"/>, with all sizes times a scale.</summary>
    public void Break(float width, float size, float lineSpacing, float sizeScale = 1)
    {
        (fontSize, scale, Width, SplitsWord) = (size, sizeScale, 0, false);
        Lines.Clear();
        var start = 0;
        var top = 0f;
        do
        {
            var line = MakeLine(start, EndOfLine(start, width + Tolerance), top);
            Lines.Add(line);
            Width = Math.Max(Width, line.Width);
            top += line.Size * Font.LineHeight * lineSpacing;
            start = line.End;
        }
        while (start < Letters.Count || (start > Lines[^1].Start && Letters[^1].IsNewLine));
    }

    public bool FitsIn(Vector2 box) => Width <= box.X + Tolerance && FitsIn(Lines[^1], box.Y);

    /// <summary>Drops the lines that reach below a height, but never the first.</summary>
    public void Truncate(float height)
    {
        while (Lines.Count > 1 && !FitsIn(Lines[^1], height))
            Lines.RemoveAt(Lines.Count - 1);
    }

    public float SizeOf(in Letter letter) => (letter.Style.Size > 0 ? letter.Style.Size : fontSize) * scale;

    public float AdvanceOf(in Letter letter) => letter.Glyph.Advance * SizeOf(letter);

    public float WidthOf(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
            width += AdvanceOf(Letters[i]);
        return width;
    }

    /// <summary>The first letter at or after an index of the source text; the count of letters when there is none.</summary>
    public int LetterAt(int source)
    {
        var letter = 0;
        while (letter < Letters.Count && Letters[letter].Source < source)
            letter++;
        return letter;
    }

    public TextLine LineOf(int letter)
    {
        var line = 0;
        while (line < Lines.Count - 1 && Lines[line].End <= letter)
            line++;
        return Lines[line];
    }

    public TextLine LineAt(float depth) => Lines[Math.Max(0, Lines.FindLastIndex(line => line.Top <= depth))];

    /// <summary>The letter before which a caret comes nearest to <paramref name="x"/> while staying on the line.</summary>
    public int LetterNear(TextLine line, float x)
    {
        var last = line == Lines[^1] ? line.End : line.End - 1;
        var letter = line.Start;
        for (; letter < last && x > AdvanceOf(Letters[letter]) / 2; letter++)
            x -= AdvanceOf(Letters[letter]);
        return letter;
    }

    static bool FitsIn(TextLine line, float height) => line.Bottom - line.Size * Slack <= height + Tolerance;

    static bool IsInvisible(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format
        || rune.Value is >= 0xFE00 and <= 0xFE0F;

    void Append(string text, Font font, TextSpan span)
    {
        for (var at = span.Start; at < span.End;)
        {
            Rune.DecodeFromUtf16(text.AsSpan(at, span.End - at), out var rune, out var length);
            if (rune.Value == '\n')
                Letters.Add(new('\n', at, font.GlyphOf(' ') with { Advance = 0 }, span.Style));
            else if (rune.Value == '\t')
                Letters.Add(new(' ', at, font.GlyphOf(' '), span.Style));
            else if (!IsInvisible(rune) && !JoinsLastLetter(rune, font))
                Letters.Add(new(rune.Value, at, GlyphOf(rune.Value, font), span.Style));
            at += length;
        }
    }

    // Some keyboards send a Vietnamese letter and its tone mark apart; the font only places the marks of whole letters well.
    bool JoinsLastLetter(Rune mark, Font font)
    {
        if (Rune.GetUnicodeCategory(mark) != UnicodeCategory.NonSpacingMark || Letters is not [.., { CodePoint: <= LastLatin }])
            return false;
        if ($"{(char)Letters[^1].CodePoint}{mark}".Normalize() is not [var whole])
            return false;

        Letters[^1] = Letters[^1] with { CodePoint = whole, Glyph = GlyphOf(whole, font) };
        return true;
    }

    static Glyph GlyphOf(int codePoint, Font font)
    {
        var glyph = font.GlyphOf(codePoint);
        if (glyph.IsMissing)
            Log.Miss("glyph", $"U+{codePoint:X4}");
        return glyph;
    }

    int EndOfLine(int start, float width)
    {
        var used = 0f;
        var lastBreak = start;
        for (var i = start; i < Letters.Count; i++)
        {
            var letter = Letters[i];
            if (letter.IsNewLine)
                return i + 1;
            if (i > start && letter.MayStartLineAfter(Letters[i - 1]))
                lastBreak = i;

            used += AdvanceOf(letter);
            if (used <= width || letter.IsBlank || i == start)
                continue;

            SplitsWord |= lastBreak == start;
            return lastBreak > start ? lastBreak : i;
        }

        return Letters.Count;
    }

    TextLine MakeLine(int start, int end, float top)
    {
        var wrapped = end < Letters.Count && !Letters[end - 1].IsNewLine;
        float used = 0, inked = 0, size = 0;
        for (var i = start; i < end; i++)
        {
            used += AdvanceOf(Letters[i]);
            size = Math.Max(size, SizeOf(Letters[i]));
            if (!Letters[i].IsBlank)
                inked = used;
        }

        return new(start, end, wrapped ? inked : used, top, size > 0 ? size : fontSize * scale);
    }
}
