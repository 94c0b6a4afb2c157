/*
 * Handles requests that members send from inside their clan. Each handler begins with Clans.Mine,
 * which yields the clan and the sender's membership or refuses a clanless player. Handlers that
 * need a role test it next and throw a Refusal before they change anything, since no code here
 * undoes a half-made change. Admission, release, experience and notices go through Clans, which
 * keeps the member list and the player's ClanId in step, while Presence carries messages to other
 * players.
 */
namespace Zelk.LocalServer;

/// <summary>
/// What members do in their clan's hall: the daily muster, leaving, and what the officers may do with members, requests,
/// settings and the name. Every right is checked against the clan's own record of the sender's role.
/// </summary>
public sealed class ClanHall(Store store, Tables tables, Clans clans, ClanChats chats, Presence presence, TimeProvider clock) : Feature
{
    public const int MusterExp = 10;
    public const int MusterMedals = 2;
    /// <summary>
    /// The highest trophy requirement a clan may set; Clans.Join compares the requirement with the
    /// player's trophies.
    /// </summary>
    public const int LongestRequirement = 99_999;

    const int Accept = 1;

    DateTimeOffset Now => clock.GetUtcNow();

    [Serves(NetConstants.CLAN_MUSTER)]
    void Muster(Request request)
    {
        var (clan, me) = clans.Mine(request.Player);
        var today = GameDay.Of(Now);
        // A repeated muster on the same game day gains nothing but is still answered with the
        // current figures.
        if (request.Player.LastMuster != today)
        {
            request.Player.LastMuster = today;
            me.Musters++;
            clans.Gain(clan, MusterExp, MusterMedals);
        }

        request.Reply(clans.SecondsToNextDay, clan.Medals, clan.Exp, clans.LevelOf(clan));
        request.PushWallet();
    }

    [Serves(NetConstants.CLAN_LEAVE)]
    void Leave(Request request)
    {
        var (clan, _) = clans.Mine(request.Player);
        clans.Release(clan, request.Player);
        request.Reply();
    }

    [Serves(NetConstants.CLAN_KICK)]
    void Kick(Request request)
    {
        var (clan, me) = clans.Mine(request.Player);
        var target = clan.MemberOf(request.Number(0));
        // Both sides are compared, so a co-leader can remove only those below co-leader, and
        // nobody can remove an equal or themselves.
        if (target == null || target.Id == me.Id || me.Role < ClanRole.CoLeader || target.Role >= me.Role)
            throw new Refusal(Clans.NoRight);

        // The target ranks below the sender, who stays, so this release neither passes on the lead
        // nor dissolves the clan.
        clans.Release(clan, store.Get<PlayerRecord>(target.Id), kicked: true);
        presence.Push(target.Id, NetConstants.KICK_NOTIFY);
        request.Reply(target.Id);
    }

    [Serves(NetConstants.CLAN_SET_POSITION)]
    void SetRole(Request request)
    {
        var (clan, me) = clans.Mine(request.Player);
        var target = clan.MemberOf(request.Number(0));
        var role = (ClanRole)request.Number(1, (int)ClanRole.Member, (int)ClanRole.Leader);
        // A co-leader can raise a member as far as co-leader, but only the leader can give the
        // lead away.
        var highest = me.Role == ClanRole.Leader ? ClanRole.Leader : ClanRole.CoLeader;
        if (target == null || target.Id == me.Id || me.Role < ClanRole.CoLeader || target.Role >= me.Role || role > highest)
            throw new Refusal(Clans.NoRight);

        // Kept before the assignment, because the comparisons below tell a promotion from a
        // demotion by it.
        var before = target.Role;
        target.Role = role;
        // Handing over the lead costs the sender theirs, so the clan keeps one leader.
        if (role == ClanRole.Leader)
            me.Role = ClanRole.CoLeader;

        if (role != before)
        {
            clans.Notice(clan, store.Get<PlayerRecord>(target.Id), role > before ? ClanNotice.Promoted : ClanNotice.Demoted, (int)role);

            // The member learns the new role at once, in a hall already open too, from the list that holds it.
            presence.Push(target.Id, NetConstants.CLAN_MEMBER_LIST, clans.MemberList(clan));
        }

        request.Reply(target.Id, (int)role);
    }

    [Serves(NetConstants.CLAN_SETTING)]
    void Settings(Request request)
    {
        var (clan, me) = clans.Mine(request.Player);
        if (me.Role < ClanRole.CoLeader)
            throw new Refusal(Clans.NoRight);

        // All four values are read and checked before any is stored, so a refused flag or slogan
        // leaves the settings as they were.
        var join = (ClanJoin)request.Number(0, (int)ClanJoin.Open, (int)ClanJoin.InviteOnly);
        var required = request.Number(1, 0, LongestRequirement);
        var flag = Clans.FlagOf(request.Number(2));
        var slogan = Clans.SloganOf(request.Text(0));
        (clan.Join, clan.TrophiesRequired, clan.Flag, clan.Slogan) = (join, required, flag, slogan);
        request.Reply();
    }

    [Serves(NetConstants.CLAN_CHANGE_NAME)]
    void Rename(Request request)
    {
        var (clan, me) = clans.Mine(request.Player);
        if (me.Role != ClanRole.Leader)
            throw new Refusal(Clans.NoRight);

        // Checked before paying, so a refused name costs no gems. Passing the clan lets it keep
        // its own name in another case.
        var name = clans.FreeName(request.Text(0), clan);
        request.Player.Pay(Currency.Gems, tables.Config.Long("cost_change_name_clan"));
        clan.Name = name;
        request.Reply(request.Player.Gems);
    }

    /// <summary>An officer's answer to a request to join. Either way the request leaves every officer's chat.</summary>
    [Serves(NetConstants.ANSWER_REQUEST_JOIN_CLAN)]
    void Answer(Request request)
    {
        var (clan, me) = clans.Mine(request.Player);
        if (me.Role < ClanRole.CoLeader)
            throw new Refusal(Clans.NoRight);

        var since = request.Numbers[0];
        var asked = clan.Requests.Find(asked => asked.PlayerId == request.Number(1))
            ?? throw new Refusal("Yêu cầu không còn nữa", "That request is no longer there", "该请求已不存在");
        var asker = store.Get<PlayerRecord>(asked.PlayerId);
        // Removed whatever the answer, so a player accepted into a full clan has to ask again.
        clan.Requests.Remove(asked);
        chats.TakeBack(clan, request.Player, asked.NoticeId);
        if (request.Number(2) == Accept)
        {
            // The request may be old: the asker may have joined a clan since, or the places
            // filled. Admit checks neither.
            if (asker.ClanId > 0)
                request.Toast(new("Người này đã vào bang khác", "That player is in another clan now", "对方已加入其他公会"));
            else if (clan.Members.Count >= clans.CapOf(clan))
                request.Toast(new("Bang hội đã đủ thành viên", "The clan is full", "公会成员已满"));
            else
            {
                clans.Admit(clan, asker);
                presence.Push(asker.Id, NetConstants.NOTIFY_JOIN_CLAN, Vector.Of(clan.Id));
            }
        }

        request.Reply();
        request.Push(NetConstants.CLAN_CHAT_LIST, chats.Since(clan, since, request.Player));
    }
}
