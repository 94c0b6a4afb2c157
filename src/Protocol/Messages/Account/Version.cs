/*
 * Maps two version strings, two messages and wap to fields 1 to 5, each with always set. Inside
 * com.proto the plain name Version means this class and not System.Version, which must be written
 * in full there.
 */
using Port.Net;

namespace com.proto;

/// <summary>From which versions an update is recommended or forced. No service carries it.</summary>
public sealed class Version : MappedMessage
{
    public string versionRcmUpdate { get; set; } = "";
    public string versionForceUpdate { get; set; } = "";
    public string msgRcmUpdate { get; set; } = "";
    public string msgForceUpdate { get; set; } = "";
    public string wap { get; set; } = "";

    protected override void Map(FieldMap map)
    {
        versionRcmUpdate = map.Field(1, versionRcmUpdate, always: true);
        versionForceUpdate = map.Field(2, versionForceUpdate, always: true);
        msgRcmUpdate = map.Field(3, msgRcmUpdate, always: true);
        msgForceUpdate = map.Field(4, msgForceUpdate, always: true);
        wap = map.Field(5, wap, always: true);
    }
}
