namespace Zelk.LocalServer;

/// <summary>One message of an inbox. It is done once it has been read or, with an attachment, claimed.</summary>
public sealed record Letter(int Id, Phrase Title, Phrase Text, List<Reward> Attachment, DateTimeOffset SentAt)
{
    public bool IsDone { get; set; }
}
