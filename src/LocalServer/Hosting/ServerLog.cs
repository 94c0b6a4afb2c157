using System.Globalization;
using System.Text;

namespace Zelk.LocalServer;

/// <summary>
/// Writes what clients make the server say, which they can make it say again and again. Text that a client chose is quoted:
/// cut short, with its control characters escaped, so that nothing it sends reaches a terminal as it is. A line of one kind
/// is written at most once a minute; the next one, or the first step after the minute, tells how many were left out. A kind
/// may name a player, such as the reporter of a report, so that one player's flood does not hide another's lines.
/// </summary>
public sealed class ServerLog(ServerOptions options) : Feature
{
    public static readonly TimeSpan Quiet = TimeSpan.FromMinutes(1);

    /// <summary>The most of a client's text that a line quotes.</summary>
    public const int Quoted = 160;

    readonly Lock gate = new();
    readonly Dictionary<string, (DateTimeOffset Written, long Left, string Last, Action<string> Writer)> kinds = [];

    /// <summary>Something that a client did, under a kind named by the code, such as "unserved".</summary>
    public void Info(string kind, string text) => Write(kind, text, options.Info);

    public void Error(string kind, string text) => Write(kind, text, options.Error);

    /// <summary>A client's text as a line may hold it: control and format characters escaped, and cut after a few words.</summary>
    public static string Quote(string text, int most = Quoted)
    {
        var quoted = new StringBuilder();
        foreach (var letter in text.Length > most ? text[..Cut(text, most)] : text)
        {
            if (char.IsControl(letter) || char.GetUnicodeCategory(letter) == UnicodeCategory.Format)
                quoted.Append(CultureInfo.InvariantCulture, $"\\u{(int)letter:x4}");
            else
                quoted.Append(letter);
        }

        if (text.Length > most)
            quoted.Append(CultureInfo.InvariantCulture, $"… ({text.Length} characters)");

        return quoted.ToString();
    }

    public override void Step()
    {
        lock (gate)
        {
            var now = options.Clock.GetUtcNow();
            foreach (var (kind, (written, left, last, writer)) in kinds.Where(pair => now - pair.Value.Written >= Quiet).ToList())
            {
                if (left == 0)
                {
                    kinds.Remove(kind);
                    continue;
                }

                kinds[kind] = (now, 0, "", writer);
                writer($"{left} more \"{kind}\" lines in the last minute, the last: {last}");
            }
        }
    }

    // A cut never splits a surrogate pair, whose half would be written as a broken character.
    static int Cut(string text, int most) => char.IsHighSurrogate(text[most - 1]) ? most - 1 : most;

    void Write(string kind, string text, Action<string> writer)
    {
        lock (gate)
        {
            var now = options.Clock.GetUtcNow();
            if (kinds.TryGetValue(kind, out var seen) && now - seen.Written < Quiet)
            {
                kinds[kind] = seen with { Left = seen.Left + 1, Last = text };
                return;
            }

            kinds[kind] = (now, 0, "", writer);
            writer(seen.Left > 0 ? $"{text} ({seen.Left} more before it)" : text);
        }
    }
}
