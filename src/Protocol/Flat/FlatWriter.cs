namespace com.flat;

/// <summary>Appends big-endian numbers, for <see cref="ByteBuf"/>. A value too wide for its place is an error.</summary>
internal sealed class FlatWriter
{
    readonly List<byte> bytes = new(256);

    public void Byte(int value) => bytes.Add(checked((byte)value));

    public void SByte(int value) => bytes.Add(unchecked((byte)checked((sbyte)value)));

    public void Int(int value) => BigEndian(value, sizeof(int));

    public void Long(long value) => BigEndian(value, sizeof(long));

    public void Float(float value) => Int(BitConverter.SingleToInt32Bits(value));

    public void Bytes(byte[] values) => bytes.AddRange(values);

    /// <summary>Writes a count byte and the entries.</summary>
    public void Counted<T>(IReadOnlyCollection<T> entries, Action<T> write)
    {
        Byte(entries.Count);
        foreach (var entry in entries)
            write(entry);
    }

    public byte[] ToArray() => [.. bytes];

    void BigEndian(long value, int size)
    {
        for (var i = size - 1; i >= 0; i--)
            bytes.Add((byte)(value >> 8 * i));
    }
}
