namespace Zelk.LocalServer;

/// <summary>The clan-war bonuses, which need clans: until the server keeps clans, nobody has a bonus to give.</summary>
public sealed class ClanBonuses : Feature
{
    [Serves(NetConstants.BONUS_WAR_CLAN)]
    void List(Request request) => request.Reply(new ListCommonVector());

    [Serves(NetConstants.SEND_BONUS_WAR_CLAN)]
    void Give(Request request) => throw new Refusal("Bạn chưa có bang hội", "You are not in a clan", "你还没有加入公会");
}
