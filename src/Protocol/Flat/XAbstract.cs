namespace com.flat;

/// <summary>A record of a battle-state frame.</summary>
public abstract class XAbstract
{
    public const byte TYPE_ADD = 1;
    public const byte TYPE_POS = 2;
    public const byte TYPE_BOOM = 3;
    public const byte TYPE_JUMP = 4;
    public const byte TYPE_PLAYER_STATE = 5;
    public const byte TYPE_MONSTER_STATE = 6;

    public const int PROTO_UPDATE_BOOM = 1;
    public const int PROTO_UPDATE_PLAYER = 2;
    public const int PROTO_UPDATE_MONSTER = 3;
    public const int PROTO_UPDATE_JUMP = 4;

    /// <summary>Does nothing: frames are read by <see cref="ProtoTableState.parseTableState"/>.</summary>
    public static void parseTableState(byte[] data)
    {
    }

    internal abstract void Write(FlatWriter writer);

    /// <summary>Holds a world position.</summary>
    public sealed class PosObject
    {
        public ValueObject Value = new();
    }

    /// <summary>A world position.</summary>
    public sealed class ValueObject
    {
        public float X;
        public float Y;
    }

    /// <summary>Holds a cell.</summary>
    public sealed class MPosObject
    {
        public MValueObject Value = new();
    }

    /// <summary>A cell.</summary>
    public sealed class MValueObject
    {
        public int X;
        public int Y;
    }
}
