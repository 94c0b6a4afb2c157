namespace Zelk.LocalServer;

public sealed partial class Mail
{
    /// <summary>How many letters of a mailing to many players a step delivers.</summary>
    public const int DeliveredPerStep = 10;

    /// <summary>Whether a mailing may be under way: unknown until the first step looks.</summary>
    bool? delivering;

    /// <summary>
    /// Delivers one letter to many players, such as a prize of the day's arena, a few at each step (<see cref="PlayerLists"/>),
    /// so that a mailing to everyone never holds the battles up and a restart delivers none twice.
    /// </summary>
    public void SendToMany(IEnumerable<long> players, Phrase title, Phrase text, params Reward[] attachment)
    {
        PlayerLists.Add(store, store.Single<Mailings>().Lists, players, () => new DueLetters { Title = title, Text = text, Attachment = attachment });
        store.AfterCommit(() => delivering = true);
    }

    public override void Step()
    {
        if (delivering == false)
            return;

        if (PlayerLists.Next<DueLetters>(store, store.Single<Mailings>().Lists, DeliveredPerStep) is not { } due)
        {
            delivering = false;
            return;
        }

        foreach (var player in due.Players.Select(store.Find<PlayerRecord>).OfType<PlayerRecord>())
            Send(player, due.List.Title, due.List.Text, due.List.Attachment);
    }
}

/// <summary>The lists of the mailings to many players.</summary>
public sealed class Mailings : Document
{
    public PlayerListCount Lists { get; set; } = new();
}

/// <summary>A letter that goes to many players, and some of them.</summary>
public sealed class DueLetters : PlayerList
{
    public Phrase Title { get; set; } = new("");

    public Phrase Text { get; set; } = new("");

    public Reward[] Attachment { get; set; } = [];
}
