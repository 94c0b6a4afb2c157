namespace Zelk.LocalServer;

public sealed partial class Mail
{
    /// <summary>How many letters of a mailing to many players a step delivers.</summary>
    public const int DeliveredPerStep = 10;

    /// <summary>Whether a mailing may be under way: unknown until the first step looks.</summary>
    bool? delivering;

    /// <summary>
    /// Delivers letters to many players, such as the day's prizes, a few at each step, so that a mailing to everyone never
    /// holds the battles up. The letters are kept in lists of <see cref="DeliveredPerStep"/>, each removed with the letters
    /// that it delivered, so that a restart goes on where it stopped and delivers none twice.
    /// </summary>
    public void SendToMany(IEnumerable<DueLetter> letters)
    {
        var queue = store.Single<Mailings>();
        foreach (var list in letters.Chunk(DeliveredPerStep))
            store.Add(new DueLetters { Id = ++queue.Made, Letters = [.. list] });

        store.AfterCommit(() => delivering = true);
    }

    public override void Step()
    {
        if (delivering == false)
            return;

        var queue = store.Single<Mailings>();
        if (queue.Delivered >= queue.Made)
        {
            delivering = false;
            return;
        }

        if (store.Find<DueLetters>(queue.Delivered + 1) is { } due)
        {
            foreach (var letter in due.Letters)
            {
                if (store.Find<PlayerRecord>(letter.PlayerId) is { } player)
                    Send(player, letter.Title, letter.Text, letter.Attachment);
            }

            store.Remove(due);
        }

        queue.Delivered++;
    }
}

/// <summary>How many lists of letters to many players were made, and how many of them were delivered; their ids count from 1.</summary>
public sealed class Mailings : Document
{
    public long Made { get; set; }

    public long Delivered { get; set; }
}

/// <summary>Letters of a mailing to many players, delivered together by one step.</summary>
public sealed class DueLetters : Document
{
    public List<DueLetter> Letters { get; set; } = [];
}

public sealed record DueLetter(long PlayerId, Phrase Title, Phrase Text, Reward[] Attachment);
