using System.Diagnostics.CodeAnalysis;

namespace Port.Net;

/// <summary>
/// Reassembles frames from the pieces in which one connection's bytes arrive. A bad header consumes nothing and so fails every
/// later call as well: the owner must drop the reader.
/// </summary>
public sealed class FrameReader
{
    const int MaxLength = 8 * 1024 * 1024;

    byte[] buf = new byte[4096];
    int len;

    public void Feed(ReadOnlySpan<byte> data)
    {
        if (len + data.Length > buf.Length)
            Array.Resize(ref buf, Math.Max(buf.Length * 2, len + data.Length));

        data.CopyTo(buf.AsSpan(len));
        len += data.Length;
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
        if (length is < 0 or > MaxLength)
            throw new FormatException(FormattableString.Invariant($"bad frame length {length}"));

        var size = K2.HeaderSize + length;
        if (len < size)
            return false;

        body = buf[K2.HeaderSize..size];
        len -= size;
        buf.AsSpan(size, len).CopyTo(buf);
        return true;
    }
}
