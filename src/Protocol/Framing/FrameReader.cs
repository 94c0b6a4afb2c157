using System.Diagnostics.CodeAnalysis;

namespace Port.Net;

/// <summary>
/// Reassembles frames from the pieces in which one connection's bytes arrive. A bad header consumes nothing and so fails every
/// later call as well: the owner must drop the reader. It holds only the bytes that have arrived, whatever a header declares.
/// </summary>
public sealed class FrameReader
{
    const int InitialSize = 4096;

    /// <summary>
    /// A frame longer than the first buffer is gathered in chunks of at most this size as its bytes come, below the size at
    /// which the runtime keeps arrays apart, so that a frame that never ends holds no more than has come of it, and what it
    /// held goes back with the next collection once it is whole.
    /// </summary>
    const int ChunkSize = 16 * 1024;

    readonly List<byte[]> chunks = [];
    byte[] buf = new byte[InitialSize];
    int len;

    // The long frame being gathered, if any: its header stays in the buffer's first bytes, its body in the chunks.
    int gathering = -1;
    int gathered;

    /// <summary>The longest body taken; a header that declares more fails.</summary>
    public int MaxLength { get; set; } = 8 * 1024 * 1024;

    /// <summary>The bytes that the reader holds for frames not yet whole.</summary>
    public int Capacity => buf.Length + chunks.Sum(chunk => chunk.Length);

    public void Feed(ReadOnlySpan<byte> data)
    {
        if (gathering >= 0)
        {
            var taken = Math.Min(data.Length, gathering - gathered);
            Gather(data[..taken]);
            data = data[taken..];
            if (data.IsEmpty)
                return;
        }

        if (len + data.Length > buf.Length)
            Array.Resize(ref buf, Math.Max(buf.Length * 2, len + data.Length));

        data.CopyTo(buf.AsSpan(len));
        len += data.Length;
        StartGathering();
    }

    /// <summary>Takes the next frame, if a whole one is held.</summary>
    /// <exception cref="FormatException">The magic is unknown, or the length is out of bounds.</exception>
    public bool Next(out int magic, [NotNullWhen(true)] out byte[]? body)
    {
        magic = 0;
        body = null;
        if (len < K2.HeaderSize)
            return false;

        (magic, var length) = K2.ReadHeader(buf);
        if (magic is not (K2.MagicK2 or K2.MagicK3))
            throw new FormatException($"bad frame magic 0x{magic:X4}");
        if (length < 0 || length > MaxLength)
            throw new FormatException(FormattableString.Invariant($"bad frame length {length}"));

        if (gathering >= 0)
            return gathered == gathering && Gathered(out body);

        var size = K2.HeaderSize + length;
        if (len < size)
            return false;

        body = buf[K2.HeaderSize..size];
        Consume(size);
        return true;
    }

    /// <summary>Lets go of whatever is held, as when the connection closes.</summary>
    public void Clear()
    {
        buf = [];
        len = 0;
        chunks.Clear();
        gathering = -1;
    }

    /// <summary>Moves the body of a long frame at the buffer's start into chunks, keeping its header where it is.</summary>
    void StartGathering()
    {
        if (gathering >= 0 || len < K2.HeaderSize)
            return;

        var (_, length) = K2.ReadHeader(buf);
        var size = K2.HeaderSize + length;
        if (size <= InitialSize || len >= size)
            return;

        (gathering, gathered) = (length, 0);
        Gather(buf.AsSpan(K2.HeaderSize, len - K2.HeaderSize));
        len = K2.HeaderSize;
        Shrink();
    }

    void Gather(ReadOnlySpan<byte> data)
    {
        while (!data.IsEmpty)
        {
            var room = chunks.Count * ChunkSize - gathered;
            if (room == 0)
            {
                chunks.Add(new byte[Math.Min(ChunkSize, gathering - gathered)]);
                room = chunks[^1].Length;
            }

            var taken = Math.Min(room, data.Length);
            data[..taken].CopyTo(chunks[^1].AsSpan(gathered % ChunkSize));
            gathered += taken;
            data = data[taken..];
        }
    }

    bool Gathered(out byte[] body)
    {
        body = new byte[gathering];
        for (var index = 0; index < chunks.Count; index++)
            chunks[index].CopyTo(body, index * ChunkSize);

        chunks.Clear();
        gathering = -1;
        Consume(K2.HeaderSize);
        return true;
    }

    void Consume(int size)
    {
        len -= size;
        buf.AsSpan(size, len).CopyTo(buf);
        Shrink();
        StartGathering();
    }

    void Shrink()
    {
        if (buf.Length > InitialSize && len <= InitialSize)
            Array.Resize(ref buf, InitialSize);
    }
}
