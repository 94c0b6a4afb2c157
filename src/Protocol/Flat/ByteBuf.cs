/*
 * Decodes numbers from a byte array that is used in place. The read methods take a value at the
 * cursor and move it on, while the Get methods look at a given index and leave the cursor alone.
 * Both assemble numbers in ReadLittleEndian, and the signed and floating-point forms reinterpret
 * its result. The cursor is unguarded state, so a reader serves one caller at a time.
 */
namespace com.flat;

/// <summary>A read cursor over big-endian numbers. A read past the end raises an argument-out-of-range error.</summary>
public sealed class ByteBuf(byte[]? data)
{
    byte[] _buffer = data ?? [];
    int _pos;

    public void setData(byte[]? data, int pos = 0)
    {
        _buffer = data ?? [];
        _pos = pos;
    }

    public void Reset() => _pos = 0;

    public int readableBytes() => _buffer.Length - _pos;

    public byte readByte() => Get(Advance(sizeof(byte)));

    public sbyte readSByte() => GetSbyte(Advance(sizeof(sbyte)));

    /// <summary>
    /// Only 1 counts as true: a byte of 2 gives false, as 0 does.
    /// </summary>
    public bool readBoolean() => readByte() == 1;

    public int readInt() => GetInt(Advance(sizeof(int)));

    public long readLong() => GetLong(Advance(sizeof(long)));

    public float readFloat() => GetFloat(Advance(sizeof(float)));

    public void readBytes(byte[] dest) => _buffer.AsSpan(Advance(dest.Length), dest.Length).CopyTo(dest);

    /// <summary>Reads a count byte and that many entries.</summary>
    public T[] ReadCounted<T>(Func<ByteBuf, T> read)
    {
        // The count is one byte, so there are 0 to 255 entries. The callback reads from this same
        // cursor and must consume exactly its own entry.
        var entries = new T[readByte()];
        for (var i = 0; i < entries.Length; i++)
            entries[i] = read(this);
        return entries;
    }

    public byte Get(int index) => (byte)ReadLittleEndian(index, sizeof(byte));

    public sbyte GetSbyte(int index) => (sbyte)Get(index);

    public short GetShort(int index) => (short)GetUshort(index);

    public ushort GetUshort(int index) => (ushort)ReadLittleEndian(index, sizeof(ushort));

    public int GetInt(int index) => (int)GetUint(index);

    public uint GetUint(int index) => (uint)ReadLittleEndian(index, sizeof(uint));

    public long GetLong(int index) => (long)GetUlong(index);

    public ulong GetUlong(int index) => ReadLittleEndian(index, sizeof(ulong));

    public float GetFloat(int index) => BitConverter.Int32BitsToSingle(GetInt(index));

    public double GetDouble(int index) => BitConverter.Int64BitsToDouble(GetLong(index));

    /// <summary>Reads big-endian, whatever the name says: the byte at the offset is the most significant.</summary>
    public ulong ReadLittleEndian(int offset, int count)
    {
        AssertOffsetAndLength(offset, count);
        ulong value = 0;
        // Bytes 01 02 give 1 << 8 | 2, which is 258.
        for (var i = 0; i < count; i++)
            value = value << 8 | _buffer[offset + i];
        return value;
    }

    public void AssertOffsetAndLength(int offset, int length)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(offset);
        // Subtracting keeps a large offset from overflowing. A length beyond the buffer makes the
        // limit negative, so that even offset 0 is refused.
        ArgumentOutOfRangeException.ThrowIfGreaterThan(offset, _buffer.Length - length);
    }

    int Advance(int size)
    {
        // Checked before the cursor moves, so a failed read leaves it in place.
        AssertOffsetAndLength(_pos, size);
        _pos += size;
        return _pos - size;
    }
}
