namespace Zelk.LocalServer;

/// <summary>The latest messages of one conversation, oldest first.</summary>
public sealed class ChatLog
{
    public const int Kept = 50;

    public List<ChatLine> Lines { get; set; } = [];

    /// <summary>Clients ask for what is newer than a time in seconds, so no two messages may share one.</summary>
    public void Post(PlayerRecord sender, string text, DateTimeOffset now)
    {
        var last = Lines.LastOrDefault();
        var time = Math.Max(now.ToUnixTimeSeconds(), (last?.Time ?? 0) + 1);
        Lines.Add(new ChatLine((last?.Id ?? 0) + 1, time, sender.Id, sender.Name, sender.Worn[Slot.Picture], sender.Vip, text));
        if (Lines.Count > Kept)
            Lines.RemoveAt(0);
    }

    /// <summary>The messages after a time, newest first.</summary>
    public IEnumerable<ChatLine> Since(long time) => Lines.Where(line => line.Time > time).Reverse();
}
