using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using System.Text;

namespace Port.Net;

/// <summary>
/// Reads protobuf fields from a window of an array, which is never copied. Malformed input raises a
/// <see cref="FormatException"/>, or an <see cref="OverflowException"/> for a length beyond 31 bits.
/// </summary>
public sealed class ProtoReader(byte[] data, int offset, int count)
{
    const int MaxVarint = 10;

    // One field map for each depth of nesting, used again by every message read at that depth.
    readonly List<FieldMap> maps = [];
    int depth;
    int end = offset + count;
    int pos = offset;
    ulong tag;

    /// <summary>The field number of the tag read last.</summary>
    public int Field => (int)(tag >> 3);

    /// <summary>The wire type of the tag read last.</summary>
    public int WireType => (int)(tag & 7);

    public bool IsPacked => WireType == Wire.Delimited;

    /// <summary>The tag read last, both its field number and its wire type.</summary>
    internal ulong Tag => tag;

    internal int Position => pos;

    /// <summary>Reads the next tag; false at the end of the window.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Next()
    {
        if (pos >= end)
            return false;

        tag = Varint();
        return true;
    }

    /// <summary>
    /// Moves past the next tag when it is <paramref name="expected"/> in its shortest form, as between the elements of a list
    /// that is not packed, and makes it the tag read last; otherwise leaves it to <see cref="Next"/>.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal bool Again(ulong expected)
    {
        var at = pos;
        if (expected < 0x80)
        {
            if (at >= end || data[at] != expected)
                return false;

            (pos, tag) = (at + 1, expected);
            return true;
        }

        if (expected >= 0x4000 || end - at < 2 || data[at] != (byte)(expected | 0x80) || data[at + 1] != expected >> 7)
            return false;

        (pos, tag) = (at + 2, expected);
        return true;
    }

    // Most tags and many values fit in one byte: that test is made where the value is wanted, and only longer ones make a call.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public ulong Varint()
    {
        var at = pos;
        if (at < end && data[at] < 0x80)
        {
            pos = at + 1;
            return data[at];
        }

        return LongVarint();
    }

    ulong LongVarint()
    {
        // A varint has ten bytes at most, so only those that the window holds of them are looked at.
        var bytes = data.AsSpan(pos, Math.Min(end - pos, MaxVarint));
        ulong result = 0;
        for (var i = 0; i < bytes.Length; i++)
        {
            result |= (ulong)(bytes[i] & 0x7F) << 7 * i;
            if (bytes[i] < 0x80)
            {
                pos += i + 1;
                return result;
            }
        }

        throw new FormatException(bytes.Length == MaxVarint ? "varint too long" : "truncated varint");
    }

    public int Fixed32Int() => BinaryPrimitives.ReadInt32LittleEndian(Take(sizeof(int), "truncated fixed32"));

    public long Fixed64Long() => BinaryPrimitives.ReadInt64LittleEndian(Take(sizeof(long), "truncated fixed64"));

    public float Float() => BitConverter.Int32BitsToSingle(Fixed32Int());

    public double Double() => BitConverter.Int64BitsToDouble(Fixed64Long());

    /// <summary>Reads a length prefix that fits in the window, and stays before the bytes that it announces.</summary>
    public int Length()
    {
        var length = checked((int)Varint());
        return length <= end - pos ? length : throw new FormatException("bad length");
    }

    public string String() => Encoding.UTF8.GetString(Delimited());

    public byte[] BytesValue() => Delimited().ToArray();

    public T Message<T>(T message) where T : IProtoMessage
    {
        // The nested message reads through this reader, its window narrowed to the message's bytes.
        var length = Length();
        var outer = end;
        end = pos + length;
        depth++;
        try
        {
            message.MergeFrom(this);
        }
        finally
        {
            depth--;
        }

        (pos, end) = (end, outer);
        return message;
    }

    /// <summary>The field map for a message read at the current depth.</summary>
    internal FieldMap Map()
    {
        if (maps.Count == depth)
            maps.Add(new FieldMap(this));
        return maps[depth].Restart();
    }

    /// <summary>Enters a packed run, and gives the position at which it stops.</summary>
    public int BeginPacked()
    {
        var length = Length();
        return pos + length;
    }

    public bool Before(int stop) => pos < stop;

    /// <summary>Passes over the value of the tag read last.</summary>
    public void Skip()
    {
        if (WireType == Wire.Varint)
        {
            Varint();
            return;
        }

        var size = WireType switch
        {
            Wire.Fixed64 => sizeof(long),
            Wire.Delimited => Length(),
            Wire.Fixed32 => sizeof(int),
            _ => throw new FormatException("wire type " + WireType),
        };
        Take(size, "truncated field");
    }

    ReadOnlySpan<byte> Delimited() => Take(Length(), "bad length");

    ReadOnlySpan<byte> Take(int size, string failure)
    {
        if (size > end - pos)
            throw new FormatException(failure);

        pos += size;
        return data.AsSpan(pos - size, size);
    }
}
