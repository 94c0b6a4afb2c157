namespace com.flat;

/// <summary>The world position to which a unit jumps (type 0), teleports (1) or dashes (2).</summary>
public sealed class ProtoUnitJumpPos : XAbstract
{
    public int Id;
    public byte Type;
    public float PosX;
    public float PosY;

    public static List<ProtoUnitJumpPos> parseList(ByteBuf buffer) => [.. buffer.ReadCounted(parse)];

    public static ProtoUnitJumpPos parse(ByteBuf buffer) =>
        new() { Type = buffer.readByte(), Id = buffer.readInt(), PosX = buffer.readFloat(), PosY = buffer.readFloat() };

    internal override void Write(FlatWriter writer)
    {
        writer.Byte(Type);
        writer.Int(Id);
        writer.Float(PosX);
        writer.Float(PosY);
    }
}
