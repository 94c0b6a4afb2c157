using Port.Net;

/// <summary>The codec over streams. It has no state, so any thread may use one instance.</summary>
public sealed class PbMethodSerializer
{
    public void Serialize(Stream destination, object message) => destination.Write(Proto.ToBytes((IProtoMessage)message));

    /// <summary>Merges the rest of the stream into <paramref name="value"/>, or into a new message when that is null.</summary>
    public object Deserialize(Stream source, object? value, Type type)
    {
        var message = (IProtoMessage)(value ?? Activator.CreateInstance(type)!);
        using var bytes = new MemoryStream();
        source.CopyTo(bytes);
        message.MergeFrom(new ProtoReader(bytes.GetBuffer(), 0, (int)bytes.Length));
        return message;
    }
}
