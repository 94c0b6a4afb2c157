namespace com.flat;

/// <summary>An input with a counted list of keys. Clients send <see cref="Zelk.Protocol.InputPacket"/> instead.</summary>
public sealed class ProtoInput
{
    public int Seq;
    public byte[] Key = [];

    public static ProtoInput parse(byte[] data)
    {
        var buffer = new ByteBuf(data);
        return new() { Seq = buffer.readInt(), Key = buffer.ReadCounted(b => b.readByte()) };
    }
}
