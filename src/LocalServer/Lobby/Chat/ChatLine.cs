using com.proto;

namespace Zelk.LocalServer;

/// <summary>
/// A stored chat message, with its sender as they were when they wrote it. A clan's notice has a <paramref name="Type"/>
/// above 0 and is worded for each reader; <paramref name="Detail"/> is what it needs beyond the name.
/// </summary>
public sealed record ChatLine(int Id, long Time, long SenderId, string Name, int Picture, int Vip, string Text, int Type = 0, int Detail = 0)
{
    public ProtoChat On(ChatChannel channel) => new()
    {
        msgId = Id,
        time = Time,
        userId = SenderId,
        name = Name,
        avatar = $"{Picture}",
        vip = Vip,
        message = Text,
        channel = (int)channel,
        msgType = Type,
    };
}
