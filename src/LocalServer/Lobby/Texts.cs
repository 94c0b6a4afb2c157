using System.Globalization;
using System.Text;

namespace Zelk.LocalServer;

/// <summary>
/// The one check of what players write, before any feature keeps it or passes it on. Every field is a single line: a line
/// break becomes a blank, and any other control character is refused, since a screen shows it as nothing or as a box. A
/// name refuses format characters too, such as zero-width and direction marks, which make one name look like another.
/// Lengths count characters, not the halves of a character that lies outside the basic plane.
/// </summary>
public static class Texts
{
    static readonly Phrase ControlCharacter = new(
        "Nội dung không được chứa ký tự điều khiển",
        "A text may not hold control characters",
        "内容不能包含控制字符");

    static readonly Phrase FormatCharacter = new(
        "Tên không được chứa ký tự ẩn hay ký tự định hướng",
        "A name may not hold invisible or direction characters",
        "名字不能包含隐藏字符或方向字符");

    /// <summary>A line of free text without its outer blanks, or a refusal in the words given when it is empty or too long.</summary>
    public static string Line(string text, int longest, Phrase wrongLength) => Checked(text, 1, longest, wrongLength, name: false);

    /// <summary>A name without its outer blanks: as <see cref="Line"/>, and without format characters.</summary>
    public static string Name(string text, int shortest, int longest, Phrase wrongLength) =>
        Checked(text, shortest, longest, wrongLength, name: true);

    /// <summary>What a name is told apart from others by: its compatibility form, case folded, so that look-alikes collide.</summary>
    public static string Fold(string name) =>
        name.Normalize(NormalizationForm.FormKC).ToUpperInvariant().ToLowerInvariant().Normalize(NormalizationForm.FormKC);

    /// <summary>How many characters a text has, whole.</summary>
    public static int Length(string text) => text.EnumerateRunes().Count();

    static string Checked(string text, int shortest, int longest, Phrase wrongLength, bool name)
    {
        var line = text.ReplaceLineEndings(" ").Trim();
        foreach (var rune in line.EnumerateRunes())
        {
            var category = Rune.GetUnicodeCategory(rune);
            if (category == UnicodeCategory.Control)
                throw new Refusal(ControlCharacter);
            if (name && category == UnicodeCategory.Format)
                throw new Refusal(FormatCharacter);
        }

        return Length(line) >= shortest && Length(line) <= longest ? line : throw new Refusal(wrongLength);
    }
}
