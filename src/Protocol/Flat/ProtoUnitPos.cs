namespace com.flat;

/// <summary>A unit's world position, and the last input of its player that the server has applied.</summary>
public sealed class ProtoUnitPos : XAbstract
{
    public int Id;
    public float PosX;
    public float PosY;
    public int LastInputSeq;

    public static List<ProtoUnitPos> parseList(ByteBuf buffer) => [.. buffer.ReadCounted(parse)];

    public static ProtoUnitPos parse(ByteBuf buffer) =>
        new() { Id = buffer.readInt(), LastInputSeq = buffer.readInt(), PosX = buffer.readFloat(), PosY = buffer.readFloat() };

    internal override void Write(FlatWriter writer)
    {
        writer.Int(Id);
        writer.Int(LastInputSeq);
        writer.Float(PosX);
        writer.Float(PosY);
    }
}
