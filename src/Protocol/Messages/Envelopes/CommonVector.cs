using Port.Net;

namespace com.proto;

/// <summary>The generic body: numbers and texts whose meaning each service fixes.</summary>
public sealed class CommonVector : MappedMessage
{
    public List<long> aNumber { get; } = [];
    public List<string> aString { get; } = [];

    protected override void Map(FieldMap map)
    {
        map.Repeated(1, aNumber);
        map.Repeated(2, aString);
    }
}
