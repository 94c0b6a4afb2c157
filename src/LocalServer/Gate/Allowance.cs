namespace Zelk.LocalServer;

/// <summary>
/// How many times each key may do something within a sliding window, such as the letters that one account is sent in an
/// hour. It is kept in memory only, and keys whose times have all aged out are dropped, so that a stream of new keys from a
/// stranger cannot grow it without bound.
/// </summary>
public sealed class Allowance<TKey>(int limit, TimeSpan window, TimeProvider clock)
    where TKey : notnull
{
    /// <summary>The fewest keys at which the table is swept for aged ones; it is swept again when it has doubled since.</summary>
    const int FirstSweep = 1024;

    readonly Dictionary<TKey, Queue<DateTimeOffset>> used = [];
    int sweepAt = FirstSweep;

    public int Limit => limit;

    public bool IsSpent(TKey key) => Recent(key) >= limit;

    /// <summary>How many times the key has been used within the window.</summary>
    public int Recent(TKey key)
    {
        if (!used.TryGetValue(key, out var times))
            return 0;

        Age(times);
        if (times.Count == 0)
            used.Remove(key);
        return times.Count;
    }

    /// <summary>How long until the key has room again; zero when it has room now.</summary>
    public TimeSpan Wait(TKey key) =>
        IsSpent(key) ? used[key].Peek() + window - clock.GetUtcNow() : TimeSpan.Zero;

    public void Use(TKey key)
    {
        if (!used.TryGetValue(key, out var times))
        {
            used[key] = times = new Queue<DateTimeOffset>();
            if (used.Count >= sweepAt)
                Sweep();
        }

        times.Enqueue(clock.GetUtcNow());
        while (times.Count > limit)
            times.Dequeue();
    }

    public void Forgive(TKey key) => used.Remove(key);

    void Age(Queue<DateTimeOffset> times)
    {
        var now = clock.GetUtcNow();
        while (times.Count > 0 && times.Peek() + window <= now)
            times.Dequeue();
    }

    void Sweep()
    {
        foreach (var key in used.Keys.ToList())
            Recent(key);
        sweepAt = Math.Max(FirstSweep, 2 * used.Count);
    }
}
