using System.Diagnostics.CodeAnalysis;

namespace Port.Net;

/// <summary>
/// Reassembles frames from the pieces in which one connection's bytes arrive. A bad header consumes nothing and so fails every
/// later call as well: the owner must drop the reader. It holds only the bytes that have arrived, whatever a header declares.
/// </summary>
public sealed class FrameReader
{
    const int InitialSize = 4096;

    byte[] buf = new byte[InitialSize];
    int len;

    /// <summary>The longest body taken; a header that declares more fails.</summary>
    public int MaxLength { get; set; } = 8 * 1024 * 1024;

    /// <summary>The bytes that the reader holds for frames not yet whole.</summary>
    public int Capacity => buf.Length;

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
        if (length < 0 || length > MaxLength)
            throw new FormatException(FormattableString.Invariant($"bad frame length {length}"));

        var size = K2.HeaderSize + length;
        if (len < size)
            return false;

        body = buf[K2.HeaderSize..size];
        len -= size;
        buf.AsSpan(size, len).CopyTo(buf);
        if (buf.Length > InitialSize && len <= InitialSize)
            Array.Resize(ref buf, InitialSize);

        return true;
    }

    /// <summary>Lets go of whatever is held, as when the connection closes.</summary>
    public void Clear()
    {
        buf = [];
        len = 0;
    }
}
