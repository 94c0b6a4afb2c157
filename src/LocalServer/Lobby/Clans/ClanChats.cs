using com.proto;

namespace Zelk.LocalServer;

/// <summary>
/// A clan's chat, kept like the world's but free and for members only. Notices are stored as what happened, and worded
/// in each reader's language as they read.
/// </summary>
public sealed class ClanChats(Store store, TimeProvider clock) : Feature
{
    /// <summary>The detail of a leaving notice for a member who was removed.</summary>
    public const int Kicked = 1;

    static readonly string[] RoleNames = ["Thành viên", "Trưởng lão", "Bang phó", "Bang chủ"];
    static readonly string[] RoleNamesEn = ["member", "elder", "co-leader", "leader"];
    static readonly string[] RoleNamesCn = ["成员", "长老", "副会长", "会长"];

    readonly ChatReaders readers = new();
    readonly ChatPace pace = new(clock);

    [Serves(NetConstants.CLAN_CHAT_LIST)]
    void Read(Request request) => request.Reply(Since(Own(request.Player), request.Numbers.FirstOrDefault(), request.Player));

    [Serves(NetConstants.CLAN_CHAT)]
    void Post(Request request)
    {
        var clan = Own(request.Player);
        pace.Check(request.Player.Id);
        clan.Chat.Post(request.Player, Chats.MessageOf(request), clock.GetUtcNow());
        pace.Posted(request.Player.Id);
        Read(request);
    }

    // A client forgets what it has read when it logs in, and asks from the start again.
    public override void OnLogin(Request request) => readers.Forget(request.Player.Id);

    /// <summary>The messages after a time, newest first, in the reader's language.</summary>
    public ProtoListChat Since(Clan clan, long time, PlayerRecord reader)
    {
        var list = new ProtoListChat();
        list.aChat.AddRange(clan.Chat.Unread(readers, reader.Id, clan.Id, time).Select(line => Worded(line, reader.Language)));
        return list;
    }

    /// <summary>Removes a notice from the chat, and tells those who have read it to remove it too.</summary>
    public void TakeBack(Clan clan, PlayerRecord by, int noticeId)
    {
        clan.Chat.Lines.RemoveAll(line => line.Id == noticeId);
        clan.Chat.Post(by, $"[{noticeId}]", clock.GetUtcNow(), (int)ClanNotice.Deleted);
    }

    Clan Own(PlayerRecord player) =>
        player.ClanId > 0 && store.Find<Clan>(player.ClanId) is { } clan && clan.MemberOf(player.Id) != null ? clan : throw new Refusal(Clans.NoClan);

    static ProtoChat Worded(ChatLine line, string language)
    {
        var chat = line.On(ChatChannel.Clan);
        if (line.Type is > (int)ClanNotice.Message and < (int)ClanNotice.Deleted)
            chat.message = Wording(line).In(language);

        return chat;
    }

    static Phrase Wording(ChatLine line)
    {
        var (name, role) = (line.Name, Math.Clamp(line.Detail, 0, RoleNames.Length - 1));
        return (ClanNotice)line.Type switch
        {
            ClanNotice.Joined => new($"{name} đã gia nhập bang hội", $"{name} joined the clan", $"{name}加入了公会"),
            ClanNotice.Left when line.Detail == Kicked =>
                new($"{name} đã bị mời ra khỏi bang", $"{name} was removed from the clan", $"{name}被请出了公会"),
            ClanNotice.Left => new($"{name} đã rời bang hội", $"{name} left the clan", $"{name}离开了公会"),
            ClanNotice.Promoted => new($"{name} được thăng làm {RoleNames[role]}", $"{name} became {RoleNamesEn[role]}", $"{name}晋升为{RoleNamesCn[role]}"),
            ClanNotice.Demoted => new($"{name} bị giáng làm {RoleNames[role]}", $"{name} became {RoleNamesEn[role]}", $"{name}降为{RoleNamesCn[role]}"),
            _ => new($"{name} xin gia nhập bang hội", $"{name} asks to join the clan", $"{name}申请加入公会"),
        };
    }
}
