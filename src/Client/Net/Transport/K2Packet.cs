/// <summary>One frame to send, or one that was received.</summary>
public sealed class K2Packet(byte[]? body = null)
{
    public const byte HEADER_BATTLE = (byte)'3';

    /// <summary>Set only for a battle input, which is sent from preallocated buffers.</summary>
    public int serviceId = -1;

    /// <summary>The second byte of the magic.</summary>
    public byte header = (byte)'2';

    public byte[]? body = body;
}
