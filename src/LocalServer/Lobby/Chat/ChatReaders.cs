namespace Zelk.LocalServer;

/// <summary>
/// Where each reader of a polled chat has got to. A line carries the second in which it was posted, and a client asks for
/// what is newer than the newest second that it holds; several lines may share a second, so one that joins a second after a
/// reader was given it is told apart by its id, which rises with every line.
/// </summary>
public sealed class ChatReaders
{
    readonly Dictionary<long, Dictionary<long, (long Time, long Id)>> newest = [];

    /// <summary>
    /// The lines after the second that the reader names, newest first, with those of that very second that came after what
    /// the reader was last given.
    /// </summary>
    public List<T> After<T>(long reader, long channel, long after, IEnumerable<T> oldestFirst, Func<T, (long Time, long Id)> keyOf)
    {
        var given = newest.GetValueOrDefault(reader);
        var seen = given != null && given.TryGetValue(channel, out var last) && last.Time == after ? last.Id : long.MaxValue;
        var lines = oldestFirst.Where(line => keyOf(line) is var key && (key.Time > after || (key.Time == after && key.Id > seen)))
            .Reverse().ToList();
        if (lines.Count > 0)
        {
            if (given == null)
                newest[reader] = given = [];

            given[channel] = keyOf(lines[0]);
        }

        return lines;
    }

    public void Forget(long reader) => newest.Remove(reader);
}
