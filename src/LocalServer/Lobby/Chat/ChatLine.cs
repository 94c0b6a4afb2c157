using com.proto;

namespace Zelk.LocalServer;

/// <summary>A stored chat message, with its sender as they were when they wrote it.</summary>
public sealed record ChatLine(int Id, long Time, long SenderId, string Name, int Picture, int Vip, string Text)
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
    };
}
