using Port.Net;

namespace com.proto;

/// <summary>A table of generic bodies.</summary>
public sealed class ListCommonVector : MappedMessage
{
    public List<CommonVector> aVector { get; } = [];

    protected override void Map(FieldMap map) => map.Repeated(1, aVector);
}
