namespace Port.Net;

/// <summary>The wire types that the codec supports.</summary>
public static class Wire
{
    public const int Varint = 0;
    public const int Fixed64 = 1;
    public const int Delimited = 2;
    public const int Fixed32 = 5;
}
