namespace Zelk.Engine.Tests;

/// <summary>Counts the bytes that this thread allocates.</summary>
static class Allocations
{
    const int Attempts = 5;

    /// <summary>
    /// What the work allocates every time. In a busy test process, frames that allocate nothing now and then count some
    /// kilobytes, above all when a collection that another test's thread set off moves this thread's count; so the work is
    /// counted up to five times, and the least count holds, of those that no collection crossed if there are any. Work that
    /// allocates whenever it runs still shows.
    /// </summary>
    public static long During(Action work)
    {
        var (least, leastUncrossed) = (long.MaxValue, long.MaxValue);
        for (var attempt = 0; attempt < Attempts && leastUncrossed > 0; attempt++)
        {
            var (collections, before) = (GC.CollectionCount(0), GC.GetAllocatedBytesForCurrentThread());
            work();
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            least = Math.Min(least, allocated);
            if (GC.CollectionCount(0) == collections)
                leastUncrossed = Math.Min(leastUncrossed, allocated);
        }

        return leastUncrossed < long.MaxValue ? leastUncrossed : least;
    }
}
