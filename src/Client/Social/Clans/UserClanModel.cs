/// <summary>The player's clan with its members, and also a row of the clan finder.</summary>
public class UserClanModel
{
    public const int CLAN_MEMBER = 0;
    public const int CLAN_ELDER = 1;
    public const int CLAN_CO_LEADER = 2;
    public const int CLAN_LEADER = 3;

    public const int RULE_TYPE_JOIN = 0;
    public const int RULE_TROPHY_REQUIRE = 1;

    public const int CLAN_JOIN_OPEN = 0;
    public const int CLAN_JOIN_CLOSED = 1;
    public const int CLAN_JOIN_INVITE_ONLY = 2;

    /// <summary>0 or less when the player has no clan.</summary>
    public int clanId = -1;

    public int idFlag;
    public string nameClan = "";
    public string sloganClan = "";
    public long expClan;
    public int levelClan;
    public int numbMember;

    /// <summary>The player's role.</summary>
    public int position;

    public long medal;
    public long trophy;

    /// <summary>The time until the daily roll call opens.</summary>
    public TimeStruct timeMuster;

    public List<int> ruleClan;
    public List<int> ruleDef = [CLAN_JOIN_OPEN, 0];
    public List<MemberClanModel> listMemberClan = [];

    public UserClanModel() => ruleClan = [.. ruleDef];

    /// <summary>Fills the record from the server's clan, the member count and the muster countdown too.</summary>
    public void Take(ProtoClan proto)
    {
        (clanId, expClan, levelClan, nameClan, sloganClan) = (proto.id, proto.exp, proto.level, proto.name, proto.slogan);
        (position, idFlag, numbMember) = (proto.position, proto.avatar, proto.member);
        SetDataRule(proto.joinRule);
        if (proto.myInfo.Count > 0)
            timeMuster = proto.myInfo[0];
    }

    /// <summary>The member cap of the clan's level, from the clan level table.</summary>
    public static int CapOf(int level) => DatabaseModel.getInstance().dataClanConfig.GetValueOrDefault(level)?.maxMember ?? 0;

    public bool CanAcceptOrRejectRequestJoin => position is CLAN_CO_LEADER or CLAN_LEADER;

    public int GetRuleClan(int typeRule) => ruleClan.ElementAtOrDefault(typeRule);

    public void SetRuleClanByIndex(int typeRule, int rule)
    {
        if (typeRule < ruleClan.Count)
            ruleClan[typeRule] = rule;
    }

    public void SetDataRule(IEnumerable<int> data) => ruleClan = [.. data];

    /// <summary>Makes the record say that the player has no clan. Medals, trophies, the roll call and the rules stay.</summary>
    public void Reset()
    {
        position = clanId = -1;
        expClan = idFlag = levelClan = numbMember = 0;
        nameClan = sloganClan = "";
        listMemberClan.Clear();
    }

    public void AddMember(MemberClanModel member) => FriendModel.Put(listMemberClan, member);

    public void RemoveMember(long idMember)
    {
        if (GetMemberById(idMember) is not { } member)
            return;

        listMemberClan.Remove(member);
        numbMember--;
    }

    public MemberClanModel? GetMemberById(long id) => listMemberClan.Find(member => member.idUser == id);

    public List<object> GetListMemberPool()
    {
        listMemberClan = SortMember(listMemberClan);
        return [.. listMemberClan];
    }

    public List<MemberClanModel> SortMember(List<MemberClanModel> lst) => FriendModel.Sorted(lst);

    public MemberClanModel ParseInfoMember(ProtoUser comm, bool isMember)
    {
        var member = new MemberClanModel
        {
            rank = comm.rank,
            trophy = comm.trophy,
            exp = comm.exp,
            idClan = comm.clan.ElementAtOrDefault(0),
            position = comm.clan.ElementAtOrDefault(1),
            flagId = comm.clan.ElementAtOrDefault(2),
            numbMuster = comm.clan.ElementAtOrDefault(3),
            VIP = (int)comm.infor.FirstOrDefault(),
            type_member = isMember ? MemberClanModel.TYPE_MEMBER_CLAN : MemberClanModel.TYPE_MEMBER_REQUEST,
        };
        member.ReadIdentity(comm);
        return member;
    }
}
