/// <summary>One chat message.</summary>
public class ChatModel
{
    /// <summary>
    /// World is 0, so a model made without setting its channel counts as a world message.
    /// </summary>
    public const int CHANNEL_OTHER = -1;
    public const int CHANNEL_WORLD = 0;
    public const int CHANNEL_CLAN = 1;
    public const int CHANNEL_ADMIN = 2;

    /// <summary>
    /// These types are told apart only within the clan channel, where 0 is ordinary talk and the
    /// others are notices.
    /// </summary>
    public const int CLAN_CHAT_MSG = 0;
    public const int CLAN_CHAT_JOIN = 1;
    public const int CLAN_CHAT_LEAVE = 2;
    public const int CLAN_CHAT_PROMOTE = 3;
    public const int CLAN_CHAT_DEMOTE = 4;
    public const int CLAN_CHAT_REQUEST_JOIN = 5;
    public const int CLAN_CHAT_DELETE = 6;

    public const long AdminId = 1;

    public string name = "";
    public string message = "";

    public long userId;
    public int avatarId;
    public int messageType;
    /// <summary>
    /// Deletion notices name a message by the negative of this, so -42 removes message 42.
    /// ChatDelete passes over ids of 0 or less.
    /// </summary>
    public int messageId;
    public int vip;
    public int channel;

    /// <summary>Unix seconds.</summary>
    public long timeCreated;

    /// <summary>
    /// Decides in ItemChat between a notice card and a bubble. Types without a look of their own,
    /// such as CLAN_CHAT_DELETE, count as notices too.
    /// </summary>
    public bool IsClanNotice => channel == CHANNEL_CLAN && messageType != CLAN_CHAT_MSG;

    /// <summary>Reads a message of a reply. A picture that is no number is the default one.</summary>
    public static ChatModel From(ProtoChat chat) => new()
    {
        name = chat.name,
        message = chat.message,
        userId = chat.userId,
        avatarId = int.TryParse(chat.avatar, out var picture) ? picture : 0,
        messageType = chat.msgType,
        messageId = chat.msgId,
        vip = chat.vip,
        channel = chat.channel,
        timeCreated = chat.time,
    };
}
