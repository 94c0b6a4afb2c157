using Port.Net;

namespace com.proto;

/// <summary>A command sent by text message. No service carries it.</summary>
public sealed class SmsSyntax : MappedMessage
{
    public int serviceNumber { get; set; }
    public string serviceCode { get; set; } = "";
    public string tag { get; set; } = "";

    protected override void Map(FieldMap map)
    {
        serviceNumber = map.Field(1, serviceNumber, always: true);
        serviceCode = map.Field(2, serviceCode, always: true);
        tag = map.Field(3, tag);
    }
}
