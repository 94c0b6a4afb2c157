namespace Zelk.LocalServer;

/// <summary>The latest messages of one conversation, oldest first.</summary>
public sealed class ChatLog
{
    public const int Kept = 50;

    public List<ChatLine> Lines { get; set; } = [];

    /// <summary>
    /// A message carries the server's clock, to the second, and never goes back behind the last one; messages of one second
    /// keep their order by their ids, by which <see cref="ChatReaders"/> also tells them apart.
    /// </summary>
    public ChatLine Post(PlayerRecord sender, string text, DateTimeOffset now, int type = 0, int detail = 0)
    {
        var last = Lines.LastOrDefault();
        var time = Math.Max(now.ToUnixTimeSeconds(), Math.Max(last?.Time ?? 0, LastTime));
        LastId = Math.Max(last?.Id ?? 0, LastId) + 1;
        var line = new ChatLine(LastId, time, sender.Id, sender.Name, sender.Worn[Slot.Picture], sender.Vip, text, type, detail);
        Lines.Add(line);
        LastTime = time;
        if (Lines.Count > Kept)
            Lines.RemoveAt(0);

        return line;
    }

    /// <summary>The id of the newest message ever posted, which outlives the message when it is taken back.</summary>
    public int LastId { get; set; }

    /// <summary>The time of the newest message ever posted.</summary>
    public long LastTime { get; set; }

    /// <summary>The messages after a time, newest first.</summary>
    public IEnumerable<ChatLine> Since(long time) => Lines.Where(line => line.Time > time).Reverse();

    /// <summary>What a reader has not been given yet after the second that it names, newest first.</summary>
    public List<ChatLine> Unread(ChatReaders readers, long reader, long channel, long after) =>
        readers.After(reader, channel, after, Lines, line => (line.Time, line.Id));
}
