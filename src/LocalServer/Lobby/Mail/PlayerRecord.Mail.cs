/*
 * Holds the inbox state that Mail changes; unclaimed attachments count as unread.
 */
namespace Zelk.LocalServer;

public sealed partial class PlayerRecord
{
    /// <summary>Oldest first.</summary>
    public List<Letter> Inbox { get; set; } = [];

    public int LastLetterId { get; set; }

    public int UnreadLetters => Inbox.Count(letter => !letter.IsDone);
}
