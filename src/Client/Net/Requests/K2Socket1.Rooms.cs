using static NetConstants;

public partial class K2Socket1
{
    /// <summary>The kind of exchange offer that buys more attempts at a boss map.</summary>
    const int MapRefreshOffer = 7;

    // Rooms and matchmaking

    public void teamCreate(int type) => Send(TEAM_CREATE, [type]);

    public void joinTeam(int idTeam) => Send(TEAM_JOIN, [idTeam]);

    public void LeaveTeam() => SendProto(TEAM_LEAVE);

    public void inviteFriendBattle(long idUser, string nameUser) => Send(FRIEND_INVITE, [idUser], [nameUser]);

    /// <summary>Searches for a match, on the room's own map for -1.</summary>
    public void matchSearch(int mapId) => Send(MATCH_SEARCH, mapId == -1 ? [] : [mapId]);

    public void KickMember(long idUser) => Send(KICK_MEMBER, [idUser]);

    public void getTeamStatus() => SendProto(TEAM_STATUS);

    public void chosseMap(int mapId) => Send(CHOSSE_MAP_STATUS, [mapId]);

    public void cancleSeach() => SendProto(CANCLE_GAME);

    public void ChatText(string msg) => Send(CHAT_TEXT, [], [msg]);

    public void teamReady() => SendProto(TEAM_READY);

    public void cancleJoinTeam(int idTeam) => Send(CANCLE_JOIN_TEAM, [idTeam]);

    public void CancleBattle(int teamId) => Send(CANCLE_INVITE_BATTLE, [teamId]);

    /// <summary>Returns to the lobby after a battle: type 1 after a forced end, else 0.</summary>
    public void reJoinOutGame(int type) => Send(REJOIN_OUT_GAME, [type]);

    public void ChatIcon(int playerId, int idIcon) => Send(CHAT_ICON, [playerId, idIcon]);

    // Battle items

    /// <summary>Empty slots (negative entries) become 0, in the caller's list too.</summary>
    public void ChooseBattleItem(List<int> lstItems)
    {
        for (var i = 0; i < lstItems.Count; i++)
            lstItems[i] = Math.Max(0, lstItems[i]);
        Send(CHOOSE_BATTLE_ITEM, [.. lstItems]);
    }

    public void setItemUse(int[] lstItem) => Send(SET_ITEM_USE, [.. lstItem]);

    public void getItemUse() => SendProto(GET_ITEM_USE);

    // Boss maps

    public void playBoss(int mapId, int mode)
    {
        Log.Info($"Map {mapId} {mode}");
        Send(MATCH_SEARCH, [mapId, mode]);
    }

    public void clearBoss(int mode, int mapId, int numbAtk) => Send(CLEAR_BOSS, [mapId, mode, numbAtk]);

    public void GetTopBoss(int type, int idMapBoss) => Send(TOP_BOSS, [type, idMapBoss]);

    public void MapBossAwardStatus(int mode) => SendBoth(BOSS_LEVEL_STATUS, MAP_AWARD_STATUS, [mode]);

    public void MapBossGetAward(int mapId, int awardStt, int typeMap) => Send(MAP_GET_AWARD, [mapId, awardStt, typeMap]);

    public void refeshMapBossStatus(int mapId) => Send(EXCHANGE_GEM_STATUS, [MapRefreshOffer, mapId]);

    public void ExchangeRefeshMap(int mapId) => Send(EXCHANGE_GEM, [MapRefreshOffer, mapId]);

    public void buySupport() => SendProto(BUY_SUPPORT_STATUS);
}
