namespace Port.Net;

/// <summary>One battle state, as the newer battle client reads it.</summary>
public sealed class K3Frame
{
    public float ServerTime;
    public readonly List<K3Pos> Pos = [];
    public readonly List<K3Add> Adds = [];
    public readonly List<K3Boom> Booms = [];
    public readonly List<K3Jump> Jumps = [];
    public readonly List<K3State> Players = [];
    public readonly List<K3State> Monsters = [];
}
