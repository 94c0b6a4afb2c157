/*
 * Builds one message's wire form in memory: a field method puts down a tag, then a varint, a
 * little-endian number or length-prefixed bytes. The order of calls is the order of fields, and a
 * default value is written like another, since it is FieldMap that leaves those out.
 */
using System.Text;

namespace Port.Net;

/// <summary>Appends protobuf fields to a growing buffer. There is no zig-zag form: a negative number takes ten bytes.</summary>
public sealed class ProtoWriter
{
    readonly List<byte> buf = new(64);

    /// <summary>
    /// Puts out seven bits a byte, lowest first, with the high bit set on all but the last: 300
    /// gives AC 02, and 0 still gives one byte.
    /// </summary>
    public void Raw(ulong value)
    {
        for (; value >= 0x80; value >>= 7)
            buf.Add((byte)(value | 0x80));
        buf.Add((byte)value);
    }

    public void Tag(int field, int wireType) => Raw((ulong)field << 3 | (uint)wireType);

    public void Varint(int field, long value) => Varint(field, (ulong)value);

    public void Varint(int field, ulong value)
    {
        Tag(field, Wire.Varint);
        Raw(value);
    }

    public void Bool(int field, bool value) => Varint(field, value ? 1L : 0L);

    public void Fixed32(int field, int value)
    {
        Tag(field, Wire.Fixed32);
        LittleEndian(value, sizeof(int));
    }

    public void Fixed64(int field, long value)
    {
        Tag(field, Wire.Fixed64);
        LittleEndian(value, sizeof(long));
    }

    public void Float(int field, float value) => Fixed32(field, BitConverter.SingleToInt32Bits(value));

    public void Double(int field, double value) => Fixed64(field, BitConverter.DoubleToInt64Bits(value));

    public void Bytes(int field, byte[] value)
    {
        Tag(field, Wire.Delimited);
        Raw((ulong)value.Length);
        buf.AddRange(value);
    }

    public void String(int field, string? value) => Bytes(field, Encoding.UTF8.GetBytes(value ?? ""));

    /// <summary>
    /// The length goes before the content, so the nested message is first written whole by a writer
    /// of its own.
    /// </summary>
    public void Message(int field, IProtoMessage message) => Bytes(field, Proto.ToBytes(message));

    public byte[] ToArray() => [.. buf];

    void LittleEndian(long value, int size)
    {
        for (var i = 0; i < size; i++)
            buf.Add((byte)(value >> 8 * i));
    }
}
