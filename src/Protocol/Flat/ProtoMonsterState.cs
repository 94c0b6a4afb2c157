/*
 * Converts a monster's changes to and from bytes: the id, a count, then each code directly
 * followed by its value, so two changes take 4 + 1 + 2 * 5 = 15 bytes.
 */
namespace com.flat;

/// <summary>Changes to a monster: status codes, each with exactly one value.</summary>
public sealed class ProtoMonsterState : XAbstract
{
    public int Id;
    public int[] Status = [];
    public float[] Info = [];

    public int StatusLength => Status.Length;

    public static List<ProtoMonsterState> parseList(ByteBuf buffer) => [.. buffer.ReadCounted(parse)];

    public static ProtoMonsterState parse(ByteBuf buffer)
    {
        var id = buffer.readInt();
        var pairs = buffer.ReadCounted(b => (Status: (int)b.readSByte(), Info: b.readFloat()));
        // Splits the pairs into parallel arrays: Info[i] belongs to Status[i].
        return new() { Id = id, Status = [.. pairs.Select(pair => pair.Status)], Info = [.. pairs.Select(pair => pair.Info)] };
    }

    internal override void Write(FlatWriter writer)
    {
        writer.Int(Id);
        writer.Byte(Status.Length);
        // Status sets the count, so Info needs at least as many entries; a shorter one ends in an
        // index error.
        for (var i = 0; i < Status.Length; i++)
        {
            writer.SByte(Status[i]);
            writer.Float(Info[i]);
        }
    }
}
