using com.proto;

namespace Zelk.LocalServer;

/// <summary>The world chat, which costs a loudspeaker a post; the chat of a room, which is only relayed; and the support chat.</summary>
public sealed class Chats(Store store, Rooms rooms, Arena arena, Presence presence, TimeProvider clock) : Feature
{
    public const int Loudspeaker = 16;
    public const int LongestMessage = 200;

    const int TickerLines = 2;

    /// <summary>The one channel of the world chat among its readers'.</summary>
    const int WorldChannel = 0;

    readonly ChatReaders readers = new();
    readonly ChatPace pace = new(clock);

    ChatLog World => store.Single<WorldChat>().Log;

    static readonly Phrase WrongLength = new(
        $"Tin nhắn dài từ 1 đến {LongestMessage} ký tự",
        $"A message has 1 to {LongestMessage} characters",
        $"消息须为1到{LongestMessage}个字符");

    /// <summary>The text of a post. Refuses a blank or overlong one, or one that a screen cannot show.</summary>
    public static string MessageOf(Request request) => Texts.Line(request.Text(0), LongestMessage, WrongLength);

    static ProtoListChat List(IEnumerable<ChatLine> lines, ChatChannel channel)
    {
        var list = new ProtoListChat();
        list.aChat.AddRange(lines.Select(line => line.On(channel)));
        return list;
    }

    [Serves(NetConstants.HOME_CHAT_HISTORY)]
    void ReadTicker(Request request) => request.Reply(List(World.Since(0).Take(TickerLines), ChatChannel.World));

    [Serves(NetConstants.WORLD_CHAT_DATA)]
    void ReadWorld(Request request) =>
        request.Reply(List(World.Unread(readers, request.Player.Id, WorldChannel, request.Numbers.FirstOrDefault()), ChatChannel.World));

    [Serves(NetConstants.WORLD_CHAT)]
    void PostToWorld(Request request)
    {
        pace.Check(request.Player.Id);
        if (request.Player.Items.CountOf(Loudspeaker) == 0)
            throw new Refusal("Bạn cần có Loa để chat thế giới", "You need a loudspeaker to post to the world", "世界发言需要喇叭");

        request.Player.Items.Take(Loudspeaker);
        World.Post(request.Player, MessageOf(request), clock.GetUtcNow());
        pace.Posted(request.Player.Id);
        ReadWorld(request);
    }

    // A client forgets what it has read when it logs in, and asks from the start again.
    public override void OnLogin(Request request) => readers.Forget(request.Player.Id);

    // The sender's client has shown the message already.
    [Serves(NetConstants.CHAT_TEXT)]
    void PostToRoom(Request request)
    {
        var sender = request.Player;
        var room = rooms.Of(sender.Id);
        if (room == null && !arena.Welcomes(sender.Id))
            throw new Refusal("Bạn chưa vào phòng nào", "You are not in a room", "你不在房间中");

        var hearers = room?.Members.Where(member => member != sender.Id) ?? arena.Audience(sender.Id);

        var post = Vector.Of(sender.Id, sender.Worn[Slot.Picture]).With(sender.Name, MessageOf(request));
        presence.Push(hearers, NetConstants.CHAT_TEXT, post);
    }

    [Serves(NetConstants.CHAT_ADMIN_LIST)]
    void ReadSupport(Request request) => request.Reply(List(request.Player.SupportChat.Lines, ChatChannel.Support));

    [Serves(NetConstants.CHAT_ADMIN)]
    void PostToSupport(Request request)
    {
        request.Player.SupportChat.Post(request.Player, MessageOf(request), clock.GetUtcNow());
        request.Reply();
    }
}
