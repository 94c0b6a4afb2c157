namespace Port.Net;

/// <summary>A message that lists its fields once, for writing and for reading, so that the two cannot drift apart.</summary>
public abstract class MappedMessage : IProtoMessage
{
    public virtual void WriteTo(ProtoWriter w) => Map(new FieldMap(w));

    public virtual void MergeFrom(ProtoReader r)
    {
        var map = r.Map();
        while (map.Next())
            Map(map);
    }

    /// <summary>Passes every field through <paramref name="map"/>, in ascending order of field numbers.</summary>
    protected abstract void Map(FieldMap map);
}
