using System.Globalization;
using System.Text;

namespace Zelk.LocalServer;

/// <summary>
/// How a typed name finds a clan: by any part of the name, whatever its case and with or without its accents, since a player
/// seldom types a Vietnamese name exactly as its founder did.
/// </summary>
public static class ClanNames
{
    /// <summary>The best of the clans whose name holds the text: the same name, then one that begins with it, then the shortest, then the oldest.</summary>
    public static Clan? Best(IEnumerable<Clan> clans, string text)
    {
        var wanted = Fold(text.Trim());
        if (wanted == "")
            return null;

        return clans
            .Select(clan => (Clan: clan, Name: Fold(clan.Name)))
            .Where(entry => entry.Name.Contains(wanted, StringComparison.Ordinal))
            .OrderBy(entry => entry.Name == wanted ? 0 : entry.Name.StartsWith(wanted, StringComparison.Ordinal) ? 1 : 2)
            .ThenBy(entry => entry.Name.Length)
            .ThenBy(entry => entry.Clan.Id)
            .Select(entry => entry.Clan)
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
