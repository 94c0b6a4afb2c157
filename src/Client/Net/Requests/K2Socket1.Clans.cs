/*
 * Sends the player's clan and clan war requests. A method passes a service id to a shared send
 * helper, with numbers in one list and texts in another. The values carry no names, so their place
 * in the list is their meaning and must not change. Nothing is returned or remembered here.
 */
using static NetConstants;

public partial class K2Socket1
{
    // Clans

    public void CreateClan(string name, string slogan, int idFlag) => Send(CLAN_CREATE, [idFlag], [name, slogan]);

    /// <summary>
    /// The empty list stands for the numbers, because texts are the argument after them.
    /// </summary>
    public void EditClanSlogan(string slogan) => Send(CLAN_SLOGAN, [], [slogan]);

    public void ClanSetting(int typeJoin, int cupJoin, int idAvatar, string slogan) =>
        Send(CLAN_SETTING, [typeJoin, cupJoin, idAvatar], [slogan]);

    public void JoinClan(int id) => Send(CLAN_JOIN, [id]);

    public void KickMemberClan(long userId) => Send(CLAN_KICK, [userId]);

    public void ChangeNameClan(string name_clan) => Send(CLAN_CHANGE_NAME, [], [name_clan]);

    public void ClanMuster() => SendProto(CLAN_MUSTER);

    public void GetClanStatus(int clanId) => Send(CLAN_STATUS, [clanId]);

    public void GetListMemberClan(int idClan) => Send(CLAN_MEMBER_LIST, [idClan]);

    /// <summary>
    /// Shares its helper with findFriend, so an empty name or an id of -1 is left out of the
    /// search.
    /// </summary>
    public void ClanSearch(string nameFind, int userId) => SendSearch(CLAN_SEARCH, nameFind, userId);

    public void GetClanTop(int fillType) => Send(CLAN_TOP, [fillType]);

    public void LeaveClan() => SendProto(CLAN_LEAVE);

    public void SetPositionClan(long userId, int position) => Send(CLAN_SET_POSITION, [userId, position]);

    public void ClanSuggestion() => SendProto(CLAN_SUGGESTION);

    public void GetStatusYourClan() => SendProto(YOUR_CLAN_STATUS);

    /// <summary>
    /// The chat time leads the list: a time of 500, user 42 and type 1 go out as [500, 42, 1].
    /// </summary>
    public void AnswerRequestJoinClan(long lastReqChat, long userId, int type) =>
        Send(ANSWER_REQUEST_JOIN_CLAN, [lastReqChat, userId, type]);

    public void InviteJointClan(long userId) => Send(INVITE_JOIN_CLAN, [userId]);

    public void AcceptInviteJointClan(long clanId) => Send(ACCEPT_JOIN_CLAN, [clanId]);

    public void GetListBonusClan() => SendProto(BONUS_WAR_CLAN);

    public void SendBonusClan(long userId, int bonusId) => Send(SEND_BONUS_WAR_CLAN, [userId, bonusId]);

    // Clan war

    public void GetStatusMapWarClan(int mode) => Send(MAP_WAR_STATUS, [mode]);

    public void RoomPreviewWarClan(int roomId) => Send(ROOM_PREVIEW_CLAN_WAR, [roomId]);

    public void JoinRoomWarClan(int roomId) => Send(JOIN_ROOM_WAR_CLAN, [roomId]);

    public void GetTopClanWarClan(int roomId) => Send(TOP_CLAN_WAR_CLAN, [roomId]);

    public void GetTopPersonWarClan(int roomId) => Send(TOP_PERSON_WAR_CLAN, [roomId]);

    /// <summary>
    /// Asks for both leaderboards with the same room id, the pair that the two methods above
    /// request singly.
    /// </summary>
    public void GetDataInWarClanRoom(int roomId) => SendBoth(TOP_CLAN_WAR_CLAN, TOP_PERSON_WAR_CLAN, [roomId]);

    public void ChatListWarClan(int roomId) => Send(CHAT_LIST_WAR_CLAN, [roomId]);

    /// <summary>
    /// Same service as ChatListWarClan, which sends the room alone; the second number is the only
    /// difference between the requests.
    /// </summary>
    public void GetListChatWarClan(int roomId, long lastRequestTime) => Send(CHAT_LIST_WAR_CLAN, [roomId, lastRequestTime]);

    /// <summary>
    /// The time moves ahead of the text: room 3, "hi" and time 900 become [3, 900] and ["hi"].
    /// </summary>
    public void ChatWarClan(int roomId, string msg, long lastRequestTime) =>
        Send(CHAT_WAR_CLAN, [roomId, lastRequestTime], [msg]);

    public void MatchBattleWarClan(int roomId) => Send(MATCH_BATTLE_WAR_CLAN, [roomId]);

    public void DestroyMatchBattleWarClan(int roomId) => Send(DESTROY_MATCH_BATTLE_WAR_CLAN, [roomId]);

    public void GetStatisticalWarClan() => SendProto(STATISTICAL_WAR_CLAN);

    public void GetRanklWarClan(int mode) => Send(RANK_WAR_CLAN, [mode]);
}
