namespace com.flat;

/// <summary>Holds the player of an added unit; empty for every other kind of unit.</summary>
public sealed class PlayerInfoObject
{
    public ProtoPlayerInfo? Value;
}
