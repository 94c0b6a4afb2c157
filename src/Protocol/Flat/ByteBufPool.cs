/*
 * Recycles ByteBuf readers between two lists, both guarded by the lock on _available: GetObject
 * moves a reader to the in-use list, and the release methods empty it and move it back.
 */
namespace com.flat;

/// <summary>A pool of readers that any thread may use.</summary>
public static class ByteBufPool
{
    static readonly List<ByteBuf> _available = [];
    static readonly List<ByteBuf> _inUse = [];

    public static ByteBuf GetObject(byte[]? data = null)
    {
        lock (_available)
        {
            var reader = _available.FirstOrDefault() ?? new ByteBuf(data);
            _available.Remove(reader);
            // Also rewinds the cursor, which a recycled reader needs.
            reader.setData(data);
            _inUse.Add(reader);
            return reader;
        }
    }

    public static void ReleaseObject(ByteBuf reader)
    {
        CleanUp(reader);
        lock (_available)
        {
            _available.Add(reader);
            _inUse.Remove(reader);
        }
    }

    public static void ReleaseAllObject()
    {
        lock (_available)
        {
            _inUse.ForEach(CleanUp);
            _available.AddRange(_inUse);
            _inUse.Clear();
        }
    }

    /// <summary>
    /// Drops the reference to the caller's array, so that a pooled reader does not keep it alive.
    /// </summary>
    public static void CleanUp(ByteBuf reader) => reader.setData(null);
}
