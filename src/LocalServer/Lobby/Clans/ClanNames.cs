using System.Globalization;
using System.Text;

namespace Zelk.LocalServer;

/// <summary>
/// How a typed name finds a clan: by any part of the name, whatever its case and with or without its accents, since a player
/// seldom types a Vietnamese name exactly as its founder did.
/// </summary>
public static class ClanNames
{
    /// <summary>
    /// The id of the best of the clans whose name holds the text, or 0: the same name, then one that begins with it, then the
    /// shortest, then the oldest. It reads the names as the standings keep them, folded, rather than every clan's record.
    /// </summary>
    public static long Best(IEnumerable<ClanStanding> clans, string text)
    {
        var wanted = Fold(text.Trim());
        if (wanted == "")
            return 0;

        return clans
            .Where(clan => clan.FoldedName.Contains(wanted, StringComparison.Ordinal))
            .OrderBy(clan => clan.FoldedName == wanted ? 0 : clan.FoldedName.StartsWith(wanted, StringComparison.Ordinal) ? 1 : 2)
            .ThenBy(clan => clan.FoldedName.Length)
            .ThenBy(clan => clan.Id)
            .Select(clan => clan.Id)
            .FirstOrDefault();
    }

    /// <summary>A name in lower case without its marks; đ, which carries no mark to strip, becomes d.</summary>
    public static string Fold(string name)
    {
        var bare = new StringBuilder(name.Length);
        foreach (var letter in name.ToLowerInvariant().Normalize(NormalizationForm.FormD))
        {
            if (CharUnicodeInfo.GetUnicodeCategory(letter) != UnicodeCategory.NonSpacingMark)
                bare.Append(letter == 'đ' ? 'd' : letter);
        }

        return bare.ToString();
    }
}
