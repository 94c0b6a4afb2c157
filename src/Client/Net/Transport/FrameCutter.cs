using System.Text;
using Port.Net;

/// <summary>
/// Cuts one connection's reads into frames, keeping an unfinished one for the next read. A bad header costs the rest of its
/// read, and the next read is taken to begin with a header.
/// </summary>
/// <param name="reportBadHeader">Gets the magic and the length of a header that is refused.</param>
public sealed class FrameCutter(Action<string, int> reportBadHeader)
{
    public const int MaxBodyLength = 1_000_000;

    byte[]? mByteLeftPrev;

    /// <summary>How much of the kept frame's body is there, and how much it announces; null without a whole kept header.</summary>
    public (int Present, int Length)? Unfinished =>
        mByteLeftPrev is { Length: >= K2.HeaderSize } kept ? (kept.Length - K2.HeaderSize, K2.ReadHeader(kept).Length) : null;

    /// <summary>The frames that this read completes, each with a body of its own.</summary>
    public List<(string Magic, K2Packet Packet)> Cut(ReadOnlySpan<byte> read)
    {
        var data = mByteLeftPrev == null ? read : (byte[])[.. mByteLeftPrev, .. read];
        mByteLeftPrev = null;

        var frames = new List<(string, K2Packet)>();
        while (data.Length >= BoomConfig.requireByteReadMin)
        {
            var magic = Encoding.UTF8.GetString(data[..2]);
            var length = K2.ReadHeader(data).Length;
            if (!BoomConfig.magics.Contains(magic) || length is < 0 or > MaxBodyLength)
            {
                reportBadHeader(magic, length);
                return frames;
            }

            if (data.Length < K2.HeaderSize + length)
                break;

            frames.Add((magic, new K2Packet(data.Slice(K2.HeaderSize, length).ToArray())));
            data = data[(K2.HeaderSize + length)..];
        }

        if (!data.IsEmpty)
            mByteLeftPrev = data.ToArray();
        return frames;
    }
}
