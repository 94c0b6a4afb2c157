using static NetConstants;

/// <summary>The hall's list of members, online first and each group by name. A touch opens the member's card.</summary>
public class MemberClanController : GameStateListener
{
    public const int TAB_MEMBER = 0;
    public const string CardPath = "Prefabs/ClanScene/InfoMemberClan";

    public VerticalPoolGroup poolMember = null!;
    public Node tabGroup = null!;
    public int currTab = TAB_MEMBER;

    static UserClanModel Clan => UserModel.getInstance().clan;

    protected override void OnStart()
    {
        poolMember.howToUseCellPrefab(_ => poolMember.getCellPrefab(0));
        poolMember.howToUseCellData((cell, data) =>
        {
            if (currTab != TAB_MEMBER)
                return;

            var row = cell.Require<ItemMemberClan>();
            var member = (MemberClanModel)data;
            row.onclick = new CallFunc(() => ItemMemberClick(member));
            row.InitItem(member);
        });
        foreach (var tab in tabGroup.GetAllInChildren<TabButton>(includeHidden: true))
        {
            var id = tab.id;
            tab.onClick = new CallFunc(() => TabOnclick(id));
        }

        TabOnclick(currTab);
        Refill();
    }

    public void TabOnclick(int id)
    {
        currTab = id;
        foreach (var tab in tabGroup.GetAllInChildren<TabButton>(includeHidden: true))
        {
            if (tab.id == id)
                tab.TabShowImage();
            else
                tab.TabHideImage();
        }
    }

    /// <summary>Shows the members as the clan's record holds them now.</summary>
    public void Refill() => poolMember.setAdapter(Clan.GetListMemberPool(), toFirst: false);

    public void ItemMemberClick(MemberClanModel data) => Util.OpenPopup<InfoMemberClanCommon>(CardPath).Init(data);

    public override void ProcessKEvent(int eventId, byte[]? data)
    {
        base.ProcessKEvent(eventId, data);
        if (eventId != CLAN_MEMBER_LIST)
            return;

        Clan.listMemberClan.Clear();
        foreach (var user in K2Socket1.parse<ProtoListUser>(data).aUser)
            Clan.AddMember(Clan.ParseInfoMember(user, isMember: true));

        // The server also sends the list unasked to a member whose role an officer changed: the own row is the new role.
        if (Clan.GetMemberById(UserModel.getInstance().userId) is { } own)
            Clan.position = own.position;

        poolMember.setAdapter(Clan.GetListMemberPool(), toFirst: true);
    }
}
