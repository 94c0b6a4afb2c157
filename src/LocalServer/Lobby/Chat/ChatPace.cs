namespace Zelk.LocalServer;

/// <summary>
/// How often a player may post to one of the chats that anyone may flood: the clan's, the war room's and the world's. The
/// client itself waits ten seconds between two posts, so an honest player never meets the limit.
/// </summary>
public sealed class ChatPace(TimeProvider clock)
{
    public static readonly TimeSpan Gap = TimeSpan.FromSeconds(5);

    /// <summary>Past this many posters the ones whose gap is over are let go, so that the list stays small.</summary>
    const int Kept = 1024;

    readonly Dictionary<long, DateTimeOffset> last = [];

    /// <summary>Refuses a post that comes too soon after the player's last one, and says how long to wait.</summary>
    public void Check(long playerId)
    {
        if (!last.TryGetValue(playerId, out var at) || clock.GetUtcNow() - at >= Gap)
            return;

        var seconds = (int)Math.Ceiling((Gap - (clock.GetUtcNow() - at)).TotalSeconds);
        throw new Refusal(
            $"Bạn chat nhanh quá, hãy đợi {seconds} giây", $"You are posting too fast, wait {seconds} seconds", $"发言太快了，请等{seconds}秒");
    }

    /// <summary>Notes a post that went through.</summary>
    public void Posted(long playerId)
    {
        var now = clock.GetUtcNow();
        if (last.Count >= Kept)
        {
            foreach (var over in last.Where(pair => now - pair.Value >= Gap).Select(pair => pair.Key).ToList())
                last.Remove(over);
        }

        last[playerId] = now;
    }
}
