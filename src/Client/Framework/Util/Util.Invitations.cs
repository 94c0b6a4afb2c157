public static partial class Util
{
    const string InviterColor = "#5EDD55";

    static UserModel User => UserModel.getInstance();

    static K2Socket1 Lobby => Game.GetInstance().session;

    // Invitations are offered one at a time, and never in a battle. A refused notice that is still sliding away does not count.
    static bool InvitationsWait => Scenes.Active == "GameScene" || Node.FindAll<PopupNotifyDown>().Exists(notice => !notice.done);

    /// <summary>Enters the room that the server has put the player in.</summary>
    public static void TeamJoin(ProtoTeamStatus? teamStatus, byte[]? data)
    {
        if (teamStatus == null || data == null)
            return;

        User.roomModel.currTypePlay = teamStatus.type;
        switch (teamStatus.type)
        {
            case RoomModel.TEAM or RoomModel.TRAIN or RoomModel.TOWER or RoomModel.CARD_BATTLE or RoomModel.CHRISTMAS_HUNT:
                LoadScene("RoomTeamScene");
                break;
            case RoomModel.BOSS:
                LoadScene("RoomBossScene");
                break;
        }
    }

    /// <summary>Offers a friend's invitation into a team, now or when its turn comes. A player in a room gets none.</summary>
    public static void InviteJoinBattle(ProtoInviteBattle value)
    {
        if (User.roomModel.currTypePlay != RoomModel.NONE)
            return;

        User.cacheDataInviteBattle.TryAdd(value.userId, value);
        if (!InvitationsWait)
            ShowNotifyDown(value.name + Terms.Get("Moithamgiatrandau"), new CallFunc(Accept), new CallFunc(Refuse));

        void Accept()
        {
            User.cacheDataInviteBattle.Clear();
            Lobby.joinTeam(value.teamId);
        }

        void Refuse()
        {
            User.cacheDataInviteBattle.Remove(value.userId);
            Lobby.cancleJoinTeam(value.teamId);
        }
    }

    /// <summary>Offers an invitation into a clan: its id, then the inviter's name and the clan's.</summary>
    public static void InviteJoinClan(CommonVector value)
    {
        var (clanId, inviter, clanName) = (value.aNumber[0], value.aString[0], value.aString[1]);
        User.cacheDataInviteJoinClan.TryAdd(clanId, value);
        if (InvitationsWait)
            return;

        var text = StringColor(RichText.Escape(inviter), InviterColor) + Terms.Get("Moithamgiabanghoi")
            + StringColor(RichText.Escape(clanName), InviterColor);
        ShowNotifyDown(text, new CallFunc(Accept), new CallFunc(() => User.cacheDataInviteJoinClan.Remove(clanId)));

        void Accept()
        {
            User.cacheDataInviteBattle.Clear();
            Lobby.AcceptInviteJointClan(clanId);
            (User.clan.clanId, User.clan.nameClan) = ((int)clanId, clanName);
        }
    }

    static void LoadScene(string name) => Game.GetInstance().mNetController.loadScene(name);
}
