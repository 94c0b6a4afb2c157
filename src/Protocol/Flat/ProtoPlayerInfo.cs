using System.Text;

namespace com.flat;

/// <summary>The player behind an added unit. On the wire the name takes the rest of the frame.</summary>
public sealed class ProtoPlayerInfo
{
    public long Id;
    public int Team;
    public float Speed;
    public string Name = "";
    public int[] Avatar = [];
    public int[] AItem = [];

    // A frame does not carry these: only the opening table fills them.
    public float BombLength;
    public float BombNum;
    public float MaxHp;
    public float Damage;
    public float isZombie;

    public int AvatarLength => Avatar.Length;

    public int AItemLength => AItem.Length;

    internal static ProtoPlayerInfo Read(ByteBuf buffer)
    {
        var player = new ProtoPlayerInfo
        {
            Id = buffer.readLong(),
            Team = buffer.readByte(),
            Speed = buffer.readFloat(),
            Avatar = buffer.ReadCounted(b => b.readInt()),
            AItem = buffer.ReadCounted(b => b.readInt()),
        };
        System.Diagnostics.Debug.WriteLine("avatarSize avatarSize avatarSize avatarSize avatarSize" + player.AvatarLength);

        var name = new byte[buffer.readableBytes()];
        buffer.readBytes(name);
        player.Name = Encoding.UTF8.GetString(name);
        return player;
    }

    internal void Write(FlatWriter writer)
    {
        writer.Long(Id);
        writer.Byte(Team);
        writer.Float(Speed);
        writer.Counted(Avatar, writer.Int);
        writer.Counted(AItem, writer.Int);
        writer.Bytes(Encoding.UTF8.GetBytes(Name));
    }
}
