using System.Globalization;
using System.Text.RegularExpressions;

public static partial class Util
{
    static readonly string[] TagFragments = ["<b>", "</b>", "<i>", "</i>", "<size=", "</size>", "<color=", "</color>"];

    [GeneratedRegex(@"\s+")]
    private static partial Regex WhiteSpace { get; }

    public static string StringColor(string source, string colorHTMLformat) => $"<color=\"{colorHTMLformat}\">{source}</color>";

    public static string StringSize(string source, int fontSize) => $"<size={fontSize}>{source}</size>";

    public static string StringBoldface(string source) => $"<b>{source}</b>";

    public static string StringItalics(string source) => $"<i>{source}</i>";

    /// <summary>Breaks every rich-text tag in what a player typed, including those that breaking others would put together.</summary>
    public static string stripHTML(string p)
    {
        while (Array.Exists(TagFragments, p.Contains))
            p = TagFragments.Aggregate(p, (text, fragment) => text.Replace(fragment, ""));
        return p;
    }

    /// <summary>Drops line breaks at both ends, and makes every run of white space one blank.</summary>
    public static string cleanString(string dirtyString) => WhiteSpace.Replace(dirtyString.Trim('\r', '\n'), " ");

    /// <summary>Cuts a text to a length, and marks the cut with three dots.</summary>
    public static string SpilitString(string Content, int lenghtMax)
    {
        var length = Math.Max(0, lenghtMax);
        return Content.Length > length ? Content[..length] + "..." : Content;
    }

    /// <summary>1 when the two are out of alphabetical order, else 0.</summary>
    public static int CompareString(string str1, string str2) => string.Compare(str1, str2, StringComparison.InvariantCulture) > 0 ? 1 : 0;

    /// <summary>Converts a loosely typed value; the default when its type cannot be converted.</summary>
    public static T? Parse<T>(object? data)
    {
        try
        {
            return data is T same ? same : (T?)Convert.ChangeType(data, typeof(T), CultureInfo.InvariantCulture);
        }
        catch (InvalidCastException)
        {
            return default;
        }
    }
}
