namespace Zelk.LocalServer;

/// <summary>
/// Part of a long list of players that some work, such as a mailing to everyone, goes through a few at each step: the ids
/// and how many of them are done, saved with the work that did them, so that a restart goes on where it stopped and nobody
/// is done twice. See <see cref="PlayerLists"/>.
/// </summary>
public abstract class PlayerList : Document
{
    public List<long> Players { get; set; } = [];

    public int Done { get; set; }
}

/// <summary>How many lists of a kind were made, and how many of them are finished; the lists' ids count from 1.</summary>
public sealed class PlayerListCount
{
    public long Made { get; set; }

    public long Finished { get; set; }
}

/// <summary>
/// Long lists of players, kept a thousand to a document so that making one writes a few documents and a step that takes the
/// next few rewrites one.
/// </summary>
public static class PlayerLists
{
    public const int Longest = 1_000;

    /// <summary>Adds lists of the players after those of the count, each made by <paramref name="make"/>.</summary>
    public static void Add<T>(Store store, PlayerListCount count, IEnumerable<long> players, Func<T> make) where T : PlayerList
    {
        foreach (var part in players.Chunk(Longest))
        {
            var list = make();
            (list.Id, list.Players) = (++count.Made, [.. part]);
            store.Add(list);
        }
    }

    /// <summary>The next players to do, at most <paramref name="most"/>, with their list, now moved past them; null when none are left.</summary>
    public static (T List, long[] Players)? Next<T>(Store store, PlayerListCount count, int most) where T : PlayerList
    {
        while (count.Finished < count.Made)
        {
            var list = store.Find<T>(count.Finished + 1);
            var players = list?.Players.Skip(list.Done).Take(most).ToArray() ?? [];
            if (list != null)
                list.Done += players.Length;

            if (list == null || list.Done >= list.Players.Count)
            {
                if (list != null)
                    store.Remove(list);

                count.Finished++;
            }

            if (players.Length > 0)
                return (list!, players);
        }

        return null;
    }
}
