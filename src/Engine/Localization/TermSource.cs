using System.Text.RegularExpressions;

namespace Zelk.Engine;

/// <summary>A table of terms: for each key, a text in each language of <see cref="Codes"/>.</summary>
public sealed partial class TermSource(string name, IReadOnlyList<string> codes, IEnumerable<TermSource.Entry> entries)
{
    static readonly string[] AllCodes = ["vi", "en", "zh"];

    public string Name => name;

    /// <summary>The language codes, in the order of each entry's texts.</summary>
    public IReadOnlyList<string> Codes => codes;

    public IReadOnlyList<Entry> Entries { get; } = [.. entries];

    public static string CodeOf(Language language) => AllCodes[(int)language];

    /// <summary>
    /// Reads tab-separated rows of key, vi, en and zh, skipping the header, empty lines and lines that start with #.
    /// </summary>
    public static TermSource Parse(string name, string text) => new(name, AllCodes,
        text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries)
            .Where(line => !line.StartsWith('#') && !line.StartsWith("key\t", StringComparison.Ordinal))
            .Select(line => line.Split('\t'))
            .Select(cells => new Entry(cells[0], [.. cells.Skip(1).Select(Unescape)])));

    /// <summary>The keys that have a text in the language, with that text.</summary>
    public IEnumerable<(string Key, string Text)> TextsIn(Language language)
    {
        var column = codes.ToList().IndexOf(CodeOf(language));
        return Entries.Select(entry => (entry.Key, Text: entry.Texts.ElementAtOrDefault(column) ?? ""))
            .Where(term => term.Text.Length > 0);
    }

    static string Unescape(string cell) => Escape().Replace(cell, escape => escape.ValueSpan[1] switch
    {
        'n' => "\n",
        't' => "\t",
        _ => "\\",
    });

    [GeneratedRegex(@"\\[nt\\]")]
    private static partial Regex Escape();

    public sealed record Entry(string Key, IReadOnlyList<string> Texts);
}
