using com.proto;

namespace Zelk.LocalServer;

/// <summary>
/// The clans: founding one, finding and joining one, invitations, and the services through which every feature reaches a
/// player's clan. A player belongs to at most one; the clan's record (<see cref="Clan"/>) is the one truth about roles.
/// </summary>
public sealed class Clans(
    Store store, Standings standings, Tables tables, Presence presence, Profiles profiles, Random random, TimeProvider clock) : Feature
{
    public const int Flags = 13;
    public const int ShortestName = 2;
    public const int LongestName = 16;
    public const int LongestSlogan = 60;
    public const int Suggested = 10;
    public const int Ranked = 50;

    /// <summary>The clan's ranking by level, or by trophies, which are the members' sum.</summary>
    public const int ByLevel = 0;
    public const int ByTrophies = 1;

    public static readonly Phrase NoClan = new("Bạn chưa có bang hội", "You are not in a clan", "你还没有加入公会");
    public static readonly Phrase NoRight = new("Bạn không có quyền làm việc này", "Your role does not allow that", "你的职位无权这样做");
    static readonly Phrase HasClan = new("Bạn đã có bang hội", "You are in a clan already", "你已经加入了公会");
    static readonly Phrase NotFound = new("Không tìm thấy bang hội", "There is no such clan", "找不到该公会");
    static readonly Phrase Full = new("Bang hội đã đủ thành viên", "The clan is full", "公会成员已满");

    DateTimeOffset Now => clock.GetUtcNow();

    /// <summary>The player's clan, or null.</summary>
    public Clan? Of(PlayerRecord player) => player.ClanId > 0 ? store.Find<Clan>(player.ClanId) : null;

    /// <summary>The player's clan and their place in it. Refuses a clanless player.</summary>
    public (Clan Clan, ClanMember Me) Mine(PlayerRecord player) =>
        Of(player) is { } clan && clan.MemberOf(player.Id) is { } me ? (clan, me) : throw new Refusal(NoClan);

    /// <summary>The clan level that this much experience reaches; the rows of "clan_config" hold what each level needs.</summary>
    public int LevelOf(Clan clan) => LevelOf(clan.Exp);

    /// <summary>How many members the clan's level allows.</summary>
    public int CapOf(Clan clan) => CapOf(clan.Exp);

    int LevelOf(long exp) => tables.Rows("clan_config").Where(row => row.Long("exp") <= exp).Select(row => row.Int("level")).Append(1).Max();

    int CapOf(long exp) => tables.Rows("clan_config").FirstOrDefault(row => row.Int("level") == LevelOf(exp))?.Int("member") ?? 0;

    public long TrophiesOf(Clan clan) => clan.Members.Sum(member => store.Get<PlayerRecord>(member.Id).Trophies);

    /// <summary>Adds experience and medals; the medals show in every member's wallet.</summary>
    public void Gain(Clan clan, long exp, long medals)
    {
        clan.Exp += exp;
        clan.SetMedals(store, clan.Medals + medals);
    }

    /// <summary>Makes a war bonus that the leader can hand out, one copy to each of <paramref name="total"/> members.</summary>
    public ClanBonus AddBonus(Clan clan, Phrase description, int total, params IEnumerable<Reward> rewards)
    {
        var bonus = new ClanBonus { Id = ++clan.LastBonusId, Description = description, Total = total, Rewards = [.. rewards] };
        clan.Bonuses.Add(bonus);
        return bonus;
    }

    /// <summary>Takes a clanless player in, tells their client and the chat, and drops their other invitations.</summary>
    public void Admit(Clan clan, PlayerRecord player, ClanRole role = ClanRole.Member)
    {
        clan.Members.Add(new ClanMember { Id = player.Id, Role = role, Since = Now });
        player.ClanId = clan.Id;
        player.ClanInvitations.Clear();
        clan.SetMedals(store, clan.Medals + player.ClanMedals);
        if (role != ClanRole.Leader)
            Notice(clan, player, ClanNotice.Joined);
    }

    /// <summary>Lets a member go. A leaving leader hands the lead on first; the last one out dissolves the clan.</summary>
    public void Release(Clan clan, PlayerRecord player, bool kicked = false)
    {
        var member = clan.MemberOf(player.Id) ?? throw new Refusal(NoClan);
        clan.Members.Remove(member);
        player.ClanId = 0;
        player.ClanMedals = 0;
        if (clan.Members.Count == 0)
        {
            store.Remove(clan);
            return;
        }

        if (member.Role == ClanRole.Leader)
            clan.Members.OrderByDescending(other => other.Role).ThenBy(other => other.Since).First().Role = ClanRole.Leader;

        Notice(clan, player, ClanNotice.Left, kicked ? ClanChats.Kicked : 0);
    }

    /// <summary>Posts a notice about a player to the clan's chat, worded later in each reader's language.</summary>
    public ChatLine Notice(Clan clan, PlayerRecord about, ClanNotice notice, int detail = 0) =>
        clan.Chat.Post(about, about.Name, Now, (int)notice, detail);

    /// <summary>
    /// The clan as a player sees it: with their own role and, for their own clan, the seconds to the next muster. A list
    /// passes the members' trophies as last saved, which spares reading every member of every clan on it.
    /// </summary>
    public ProtoClan ProtoOf(Clan clan, PlayerRecord viewer, long? trophies = null)
    {
        var proto = new ProtoClan
        {
            id = (int)clan.Id,
            name = clan.Name,
            slogan = clan.Slogan,
            avatar = clan.Flag,
            level = LevelOf(clan),
            exp = clan.Exp,
            member = clan.Members.Count,
            trophy = trophies ?? TrophiesOf(clan),
            joinRule = { (int)clan.Join, clan.TrophiesRequired },
        };
        if (clan.MemberOf(viewer.Id) is { } me)
        {
            proto.position = (int)me.Role;
            proto.myInfo.Add(viewer.LastMuster == GameDay.Of(Now) ? SecondsToNextDay : 0);
        }

        return proto;
    }

    /// <summary>What lies between now and the next muster, at 00:00 in UTC+7.</summary>
    public long SecondsToNextDay => GameDay.SecondsUntil(Now, new DateTimeOffset(GameDay.Of(Now).AddDays(1), TimeOnly.MinValue, TimeSpan.FromHours(7)));

    public override void Describe(PlayerRecord player, ProtoUser user)
    {
        if (Of(player) is not { } clan || clan.MemberOf(player.Id) is not { } me)
            return;

        user.clan.AddRange([(int)clan.Id, (int)me.Role, clan.Flag, me.Musters]);
        user.clanName = clan.Name;
    }

    /// <summary>Lists clans as the finder and the rankings show them.</summary>
    public ProtoListClan ListOf(IEnumerable<Clan> clans, PlayerRecord viewer)
    {
        var list = new ProtoListClan();
        list.aClan.AddRange(clans.Select(clan => ProtoOf(clan, viewer, standings.TrophiesOfClan(clan.Id))));
        return list;
    }

    /// <summary>The top clans by level and then experience, or by trophies; with the viewer's own clan and its place.</summary>
    /// <remarks>The level follows from the experience, so the order by experience is the order by level too.</remarks>
    public ProtoListClan Ranking(PlayerRecord viewer, int order)
    {
        if (order is not (ByLevel or ByTrophies))
            throw new Refusal(Refusal.Invalid);

        var byTrophies = order == ByTrophies;
        var list = ListOf(standings.TopClans(byTrophies, Ranked).Select(store.Get<Clan>), viewer);
        if (Of(viewer) is { } own)
        {
            list.myClan = ProtoOf(own, viewer);
            list.myClanRank = standings.ClanPlaceOf(byTrophies, own.Id);
        }

        return list;
    }

    [Serves(NetConstants.CLAN_CREATE)]
    void Create(Request request)
    {
        var player = request.Player;
        if (ShowOwn(request))
            return;

        if (player.Level < tables.Config.Int("require_level_user_clan"))
            throw new Refusal(new Phrase(
                $"Cần đạt cấp {tables.Config.Int("require_level_user_clan")} để lập bang",
                $"Found a clan from level {tables.Config.Int("require_level_user_clan")}",
                $"{tables.Config.Int("require_level_user_clan")}级才能创建公会"));

        var (name, slogan, flag) = (FreeName(request.Text(0)), SloganOf(request.Text(1)), FlagOf(request.Number(0)));
        var cost = tables.Config.Long("cost_create_clan");
        if (player.Gems < cost)
            throw new Refusal("Bạn không đủ kim cương để lập bang", "Not enough gems to found a clan", "钻石不足，无法创建公会");

        player.Pay(Currency.Gems, cost);
        var clan = store.Add(new Clan { Name = name, Slogan = slogan, Flag = flag, CreatedAt = Now });
        Admit(clan, player, ClanRole.Leader);
        request.Reply(player.Gems);
        request.Push(NetConstants.CLAN_STATUS, ProtoOf(clan, player));
    }

    [Serves(NetConstants.CLAN_JOIN)]
    void Join(Request request)
    {
        var player = request.Player;
        if (ShowOwn(request))
            return;

        var clan = store.Find<Clan>(request.Number(0)) ?? throw new Refusal(NotFound);
        if (clan.Join == ClanJoin.InviteOnly)
            throw new Refusal("Bang hội này chỉ nhận người được mời", "This clan takes only those it invites", "该公会只接受邀请");
        if (clan.Members.Count >= CapOf(clan))
            throw new Refusal(Full);
        if (player.Trophies < clan.TrophiesRequired)
            throw new Refusal(new Phrase(
                $"Cần {clan.TrophiesRequired} cúp để vào bang này",
                $"This clan needs {clan.TrophiesRequired} trophies",
                $"加入该公会需要{clan.TrophiesRequired}奖杯"));

        if (clan.Join == ClanJoin.Open)
        {
            Admit(clan, player);
            request.Push(NetConstants.CLAN_STATUS, ProtoOf(clan, player));
            return;
        }

        if (clan.Requests.Exists(asked => asked.PlayerId == player.Id))
            throw new Refusal("Bạn đã xin vào bang này rồi", "You have asked this clan already", "你已经申请过该公会");

        var notice = Notice(clan, player, ClanNotice.AsksToJoin);
        clan.Requests.Add(new JoinRequest(player.Id, notice.Id));
        request.Toast(new("Đã gửi yêu cầu gia nhập bang", "Your request to join has been sent", "入会申请已发送"));
    }

    /// <summary>A member who asks to found or join gets their own clan again: their client lost an answer.</summary>
    bool ShowOwn(Request request)
    {
        if (Of(request.Player) is not { } clan)
            return false;

        request.Toast(HasClan);
        request.PushWallet();
        request.Push(NetConstants.CLAN_STATUS, ProtoOf(clan, request.Player));
        return true;
    }

    [Serves(NetConstants.CLAN_SUGGESTION)]
    void Suggest(Request request)
    {
        var player = request.Player;
        var open = standings.Clans.Where(clan =>
            clan.Join != ClanJoin.InviteOnly && clan.TrophiesRequired <= player.Trophies && clan.MemberCount < CapOf(clan.Exp)).ToArray();
        random.Shuffle(open);
        request.Reply(ListOf(open.Take(Suggested).Select(clan => store.Get<Clan>(clan.Id)), player));
    }

    [Serves(NetConstants.CLAN_SEARCH)]
    void Search(Request request)
    {
        var found = request.Numbers.Count > 0
            ? store.Find<Clan>(request.Number(0))
            : store.Find<Clan>(ClanNames.Best(standings.Clans, request.Text(0)));
        request.Reply(ProtoOf(found ?? throw new Refusal(NotFound), request.Player));
    }

    [Serves(NetConstants.CLAN_TOP)]
    void Top(Request request) => request.Reply(Ranking(request.Player, request.Numbers.Count > 0 ? request.Number(0) : ByLevel));

    [Serves(NetConstants.YOUR_CLAN_STATUS)]
    void Status(Request request)
    {
        if (Of(request.Player) is { } clan)
            request.Reply(ProtoOf(clan, request.Player));
        else
            request.Push(NetConstants.KICK_NOTIFY);
    }

    [Serves(NetConstants.CLAN_MEMBER_LIST)]
    void Members(Request request)
    {
        var (clan, _) = Mine(request.Player);
        if (request.Numbers.Count > 0 && request.Number(0) != clan.Id)
            throw new Refusal(NoRight);

        request.Reply(MemberList(clan));
    }

    /// <summary>The members' public records, each with its clan id, role, flag and musters.</summary>
    public ProtoListUser MemberList(Clan clan)
    {
        var list = new ProtoListUser();
        list.aUser.AddRange(clan.Members.Select(member => profiles.Public(store.Get<PlayerRecord>(member.Id))));
        return list;
    }

    [Serves(NetConstants.INVITE_JOIN_CLAN)]
    void Invite(Request request)
    {
        var (clan, _) = Mine(request.Player);
        var other = store.Find<PlayerRecord>(request.Number(0));
        if (other is not { HasCharacter: true } || other.Id == request.Player.Id)
            throw new Refusal("Không tìm thấy người chơi này", "There is no such player", "找不到该玩家");
        if (other.ClanId > 0)
            throw new Refusal("Người này đã có bang hội", "That player is in a clan already", "对方已经加入了公会");
        if (!presence.IsOnline(other.Id))
            throw new Refusal("Người này không trực tuyến", "That player is not online", "对方不在线");

        other.ClanInvitations.Add(clan.Id);
        presence.Push(other.Id, NetConstants.INVITE_JOIN_CLAN_NOTIFY, Vector.Of(clan.Id).With(request.Player.Name, clan.Name));
        request.Reply();
    }

    [Serves(NetConstants.ACCEPT_JOIN_CLAN)]
    void AcceptInvitation(Request request)
    {
        var player = request.Player;
        if (ShowOwn(request))
            return;

        var id = request.Number(0);
        var clan = store.Find<Clan>(id);
        if (clan == null || !player.ClanInvitations.Contains(id))
        {
            player.ClanInvitations.Remove(id);
            throw new Refusal("Lời mời không còn nữa", "That invitation is no longer there", "该邀请已不存在");
        }

        if (clan.Members.Count >= CapOf(clan))
            throw new Refusal(Full);

        Admit(clan, player);
        request.Reply(id);
        request.Push(NetConstants.NOTIFY_JOIN_CLAN, Vector.Of(id));
    }

    /// <summary>Checks a name for a new clan, or for a clan that may keep its own in another case.</summary>
    public string FreeName(string text, Clan? renamed = null)
    {
        var name = Texts.Name(text, ShortestName, LongestName, new Phrase(
            $"Tên bang dài từ {ShortestName} đến {LongestName} ký tự",
            $"A clan name has {ShortestName} to {LongestName} characters",
            $"公会名称须为{ShortestName}到{LongestName}个字符"));
        if (store.FindBy<Clan>(Clan.NameKey(name)) is { } holder && holder.Id != renamed?.Id)
            throw new Refusal("Tên bang đã có người dùng", "That clan name is taken", "该公会名称已被使用");

        return name;
    }

    public static string SloganOf(string text) => Texts.Line(text, LongestSlogan, new Phrase(
        $"Khẩu hiệu dài từ 1 đến {LongestSlogan} ký tự",
        $"A slogan has 1 to {LongestSlogan} characters",
        $"口号须为1到{LongestSlogan}个字符"));

    public static int FlagOf(int flag) => flag is >= 1 and <= Flags ? flag : throw new Refusal(Refusal.Invalid);
}

/// <summary>The kinds of notice in a clan's chat, as the client numbers them.</summary>
public enum ClanNotice
{
    Message,
    Joined,
    Left,
    Promoted,
    Demoted,
    AsksToJoin,
    Deleted,
}
