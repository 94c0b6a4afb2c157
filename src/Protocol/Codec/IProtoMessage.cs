namespace Port.Net;

/// <summary>A message in the protobuf wire format.</summary>
public interface IProtoMessage
{
    void WriteTo(ProtoWriter w);

    /// <summary>Reads fields until the reader's window is exhausted. Repeated fields are appended to.</summary>
    void MergeFrom(ProtoReader r);
}
