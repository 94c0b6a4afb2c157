namespace Port.Net;

/// <summary>Turns whole messages into bytes and back.</summary>
public static class Proto
{
    public static byte[] ToBytes(IProtoMessage message)
    {
        var writer = new ProtoWriter();
        message.WriteTo(writer);
        return writer.ToArray();
    }

    /// <summary>Reads a message. An absent body gives the empty message.</summary>
    public static T Parse<T>(byte[]? data) where T : IProtoMessage, new()
    {
        var message = new T();
        if (data != null)
            message.MergeFrom(new ProtoReader(data, 0, data.Length));
        return message;
    }
}
