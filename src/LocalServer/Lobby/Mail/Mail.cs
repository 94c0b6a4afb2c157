/*
 * Stores letters in the player's record and turns them into messages when the inbox is listed.
 * Features call Send, which makes room, adds the letter and pushes the unread count. Read finishes
 * letters without an attachment, while Claim finishes those with one and grants their rewards.
 * Mailings to many players pass through Send too, a few at each step.
 */
namespace Zelk.LocalServer;

/// <summary>The inbox, through which any feature can tell a player something or send a reward.</summary>
public sealed partial class Mail(Store store, Rewards rewards, Presence presence, TimeProvider clock) : Feature
{
    /// <summary>Beyond this many letters the oldest go, unless they have an unclaimed attachment.</summary>
    public const int Capacity = 50;

    const int MailDot = 4;
    const int EveryLetter = 0;

    /// <summary>Delivers a letter, whether the player is online or not. The attachment is granted when it is claimed.</summary>
    public void Send(PlayerRecord player, Phrase title, Phrase text, params IEnumerable<Reward> attachment)
    {
        var spent = player.Inbox.Where(letter => letter.IsDone || letter.Attachment.Count == 0);
        // With 50 letters one goes, with 49 none, since Take ignores counts below one. ToList ends
        // the lazy query before Remove changes the list it reads.
        foreach (var old in spent.Take(player.Inbox.Count + 1 - Capacity).ToList())
            player.Inbox.Remove(old);

        // Ids start at 1, which leaves 0 free to mean every letter in Claim.
        player.Inbox.Add(new Letter(++player.LastLetterId, title, text, [.. attachment], clock.GetUtcNow()));
        presence.Push(player.Id, NetConstants.LIST_NOTIFY, Vector.Of(MailDot, player.UnreadLetters));
    }

    public override void OnLogin(Request request)
    {
        if (request.Player.UnreadLetters is > 0 and var unread)
            request.Push(NetConstants.LIST_NOTIFY, Vector.Of(MailDot, unread));
    }

    [Serves(NetConstants.LIST_INBOX)]
    void List(Request request)
    {
        var list = new ProtoMailList();
        list.aMsg.AddRange(request.Player.Inbox.Select(letter => MessageOf(letter, request.Player.Language)).Reverse());
        request.Reply(list);
    }

    [Serves(NetConstants.READ_MSG)]
    void Read(Request request)
    {
        // A letter with an attachment is left alone here, so reading it neither forfeits the
        // reward nor lowers the unread count.
        request.Player.Inbox.Find(letter => letter.Id == request.Number(0) && letter.Attachment.Count == 0)?.IsDone = true;
        request.Reply();
    }

    [Serves(NetConstants.RECEIVED_BONUS)]
    void Claim(Request request)
    {
        var id = request.Number(0);
        var letters = request.Player.Inbox.FindAll(
            letter => letter is { IsDone: false, Attachment.Count: > 0 } && (id == EveryLetter || letter.Id == id));
        if (letters.Count == 0)
            throw new Refusal("Không có quà để nhận", "There is nothing to claim", "没有可领取的附件");

        // IsDone is what keeps a later claim from finding these letters again.
        letters.ForEach(letter => letter.IsDone = true);
        request.Reply(rewards.Grant(request.Player, letters.SelectMany(letter => letter.Attachment)));
    }

    ProtoMessage MessageOf(Letter letter, string language)
    {
        // The time sent is the letter's age in whole seconds, not a date.
        var message = new ProtoMessage
        {
            id = letter.Id,
            title = letter.Title.In(language),
            message = letter.Text.In(language),
            msgType = letter.Attachment.Count > 0,
            receive = letter.IsDone ? 1 : 0,
            time = (long)(clock.GetUtcNow() - letter.SentAt).TotalSeconds,
        };
        message.bonus.AddRange(Reward.Preview(letter.Attachment).Select(number => (int)number));
        return message;
    }
}
