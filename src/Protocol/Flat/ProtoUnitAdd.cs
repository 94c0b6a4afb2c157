/*
 * Reads and writes the record that puts a unit into a battle or takes it out. parse and Write
 * mirror each other field by field, so a change to the order in one must be made in the other.
 * AddsPlayer decides in both whether player info follows, and TableStateWriter ends a frame after
 * such a record.
 */
namespace com.flat;

/// <summary>A unit that enters the battle, with its position and look, or one that leaves it.</summary>
public sealed class ProtoUnitAdd : XAbstract
{
    const byte PlayerType = 1;

    public byte Type;
    public int Id;
    public int[] Avatar = [];
    public PosObject Pos = new();
    public bool Add;
    public PlayerInfoObject PlayerInfo = new();

    public int AvatarLength => Avatar.Length;

    internal bool AddsPlayer => Add && Type == PlayerType;

    public static List<ProtoUnitAdd> parseList(ByteBuf buffer) => [.. buffer.ReadCounted(parse)];

    public static ProtoUnitAdd parse(ByteBuf buffer)
    {
        var unit = new ProtoUnitAdd { Type = buffer.readByte(), Id = buffer.readInt(), Add = buffer.readBoolean() };
        // A removal ends after type, id and flag; position, avatar and player info keep their
        // defaults.
        if (!unit.Add)
            return unit;

        unit.Pos.Value.X = buffer.readFloat();
        unit.Pos.Value.Y = buffer.readFloat();
        unit.Avatar = buffer.ReadCounted(b => b.readInt());
        if (unit.AddsPlayer)
            unit.PlayerInfo.Value = ProtoPlayerInfo.Read(buffer);
        return unit;
    }

    internal override void Write(FlatWriter writer)
    {
        writer.Byte(Type);
        writer.Int(Id);
        writer.Byte(Add ? 1 : 0);
        if (!Add)
            return;

        writer.Float(Pos.Value.X);
        writer.Float(Pos.Value.Y);
        writer.Counted(Avatar, writer.Int);
        if (AddsPlayer)
            (PlayerInfo.Value ?? throw new InvalidOperationException("An added player needs its player info.")).Write(writer);
    }
}
