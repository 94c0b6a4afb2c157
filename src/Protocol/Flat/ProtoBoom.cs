/*
 * Converts a bomb event to and from its bytes: status, id, then an image id, a cell and four flame
 * lengths as the status calls for. parse and Write test the status in the same order and must
 * change together, since the entries of a list follow one another with no length to find the next
 * one by.
 */
namespace com.flat;

/// <summary>Something that happens to a bomb. The status decides which of the other fields travel.</summary>
public sealed class ProtoBoom : XAbstract
{
    /// <summary>The bomb explodes.</summary>
    public const byte STATUS_REMOVE = 0;
    public const byte STATUS_JUMP = 1;
    public const byte STATUS_JUMP_CONTINUE = 2;
    public const byte STATUS_LANDING = 3;

    /// <summary>An explosion at a cell, without a bomb unit.</summary>
    public const byte STATUS_BOSS_EXPLODE = 100;

    public byte Status;
    public int Id;
    /// <summary>
    /// One byte on the wire, so writing an explosion throws for a value outside 0 to 255.
    /// </summary>
    public int ImageId;
    public int PlayerUnitId;
    public MPosObject MPos = new();

    /// <summary>The cells that an explosion's flames reach up, right, down and left.</summary>
    public sbyte[]? BombLength;

    bool Explodes => Status is STATUS_REMOVE or STATUS_BOSS_EXPLODE;

    public static List<ProtoBoom> parseList(ByteBuf buffer) => [.. buffer.ReadCounted(parse)];

    public static ProtoBoom parse(ByteBuf buffer)
    {
        var boom = new ProtoBoom { Status = buffer.readByte(), Id = buffer.readInt() };
        if (boom.Explodes)
            boom.ImageId = buffer.readByte();

        // Here the cell is signed, and for a boss explosion unsigned: byte FF is -1 in one and 255
        // in the other. Other statuses, STATUS_REMOVE among them, carry no cell.
        if (boom.Status is STATUS_JUMP or STATUS_LANDING)
            boom.MPos.Value = new() { X = buffer.readSByte(), Y = buffer.readSByte() };
        else if (boom.Status == STATUS_BOSS_EXPLODE)
            boom.MPos.Value = new() { X = buffer.readByte(), Y = buffer.readByte() };

        if (boom.Explodes)
            boom.BombLength = [buffer.readSByte(), buffer.readSByte(), buffer.readSByte(), buffer.readSByte()];
        return boom;
    }

    internal override void Write(FlatWriter writer)
    {
        writer.Byte(Status);
        writer.Int(Id);
        if (Explodes)
            writer.Byte(ImageId);

        if (Status is STATUS_JUMP or STATUS_LANDING)
            WriteCell(writer.SByte);
        else if (Status == STATUS_BOSS_EXPLODE)
            WriteCell(writer.Byte);

        if (!Explodes)
            return;
        // parse takes four bytes with no count before them, so another number would shift
        // everything that follows.
        if (BombLength is not { Length: 4 })
            throw new InvalidOperationException("An explosion needs four flame lengths.");

        foreach (var length in BombLength)
            writer.SByte(length);
    }

    /// <summary>
    /// The method passed in sets the range: -1 is accepted by SByte, but overflows in Byte.
    /// </summary>
    void WriteCell(Action<int> write)
    {
        write(MPos.Value.X);
        write(MPos.Value.Y);
    }
}
