using Port.Net;

public partial class K2Socket1
{
    public static readonly PbMethodSerializer bs = new();

    /// <summary>Decodes a reply's body. A reply without one (no friends, no mail) gives the empty message.</summary>
    public static T parse<T>(byte[]? data) where T : IProtoMessage, new()
    {
        using var stream = new MemoryStream(data ?? []);
        return (T)bs.Deserialize(stream, null, typeof(T));
    }
}
