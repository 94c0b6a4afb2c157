/*
 * Converts a player's changes to and from bytes: the id, then two lists with a count byte each, so
 * their lengths may differ. Two codes and three values take 4 + 1 + 2 + 1 + 12 = 20 bytes.
 */
namespace com.flat;

/// <summary>Changes to a player's unit: status codes, and the values that they take in turn.</summary>
public sealed class ProtoPlayerState : XAbstract
{
    public int Id;
    public int[] Status = [];
    public float[] Info = [];

    public int StatusLength => Status.Length;

    public int InfoLength => Info.Length;

    public static List<ProtoPlayerState> parseList(ByteBuf buffer) => [.. buffer.ReadCounted(parse)];

    /// <summary>
    /// The initializers run in the order written, which is the wire order, so they cannot be
    /// rearranged.
    /// </summary>
    public static ProtoPlayerState parse(ByteBuf buffer) => new()
    {
        Id = buffer.readInt(),
        Status = buffer.ReadCounted(b => (int)b.readSByte()),
        Info = buffer.ReadCounted(b => b.readFloat()),
    };

    internal override void Write(FlatWriter writer)
    {
        writer.Int(Id);
        writer.Counted(Status, writer.SByte);
        writer.Counted(Info, writer.Float);
    }
}
