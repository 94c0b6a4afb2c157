using Port.Net;

namespace com.proto;

/// <summary>Pictures and items. No service carries it.</summary>
public sealed class ListAvatarResponse : MappedMessage
{
    public List<Avatar> lstAvatar { get; } = [];
    public List<Item> lstItem { get; } = [];

    protected override void Map(FieldMap map)
    {
        map.Repeated(1, lstAvatar);
        map.Repeated(2, lstItem);
    }
}
