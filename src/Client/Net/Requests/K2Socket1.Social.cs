/*
 * Sends requests for friends, chat, mail, marriage, reports and leaderboards. Ids, times and
 * choices go in the number list, while names and messages go in the text list. Replies do not come
 * back through these methods, which return nothing.
 */
using static NetConstants;

public partial class K2Socket1
{
    // Friends and gifts

    public void requestFriend(string nameFriend, long idFriend) => Send(REQUEST_ADD_FRIENDS, [idFriend], [nameFriend]);

    /// <summary>
    /// Friend 42 named "Ann" with status 1 becomes [42, 1] and ["Ann"]; the name moves behind the
    /// numbers.
    /// </summary>
    public void acceptFriend(string nameFriend, long idFriend, int status) =>
        Send(ACCEPT_FRIENDS, [idFriend, status], [nameFriend]);

    /// <summary>Searches by name, by id, or by both: an empty name and an id of -1 are left out.</summary>
    public void findFriend(string nameFind, long userId) => SendSearch(FIND_FRIENDS, nameFind, userId);

    public void getAllFriend() => SendProto(FRIENDS_USER);

    public void deleteFriend(long id) => Send(DELETE_FRIEND, [id]);

    public void LockAddFriend() => SendProto(LOCK_ADD_FRIEND);

    /// <summary>
    /// Takes the ids from the Facebook friend list as it stands at the call, one text per friend,
    /// so that list has to be loaded first.
    /// </summary>
    public void GetFriendFb() => Send(FRIEND_FB, [], FBUtilities.facebook.Friends.Select(friend => friend.Id));

    public void getAllListRequestAddFriend() => SendProto(LIST_REQUEST_ADD_FRIEND);

    public void GiveAGiftForFriend(long idFriend, int idGift, long numb) => Send(GIVE_A_GIFT, [idFriend, idGift, numb]);

    // Chat

    public void GetDataWorldChat(long lastRqTime) => Send(WORLD_CHAT_DATA, [lastRqTime]);

    /// <summary>
    /// The time of the last request goes out with the message, as it does in ClanChat; chatAdmin
    /// sends only its text.
    /// </summary>
    public void WorldChat(long lastRqTime, string msg) => Send(WORLD_CHAT, [lastRqTime], [msg]);

    public void HomeChatHistory() => SendProto(HOME_CHAT_HISTORY);

    public void ClanChatList(long lastRqTime) => Send(CLAN_CHAT_LIST, [lastRqTime]);

    public void ClanChat(long lastRqTime, string msg) => Send(CLAN_CHAT, [lastRqTime], [msg]);

    public void chatAdminList() => SendProto(CHAT_ADMIN_LIST);

    public void chatAdmin(string message) => Send(CHAT_ADMIN, [], [message]);

    // Mail

    public void getAllListInbox() => SendProto(LIST_INBOX);

    public void ReadMsg(int id) => Send(READ_MSG, [id]);

    /// <summary>
    /// Claiming is a request of its own: ReadMsg sends nothing about the bonus.
    /// </summary>
    public void ReceivedMsgBonus(int id) => Send(RECEIVED_BONUS, [id]);

    // Marriage, reports and history

    public void RequestMarry(long idFriend, int idRing, string msg) => Send(REQUEST_MARRY, [idFriend, idRing], [msg]);

    /// <summary>Accepts (1) or refuses (0) a proposal.</summary>
    public void AnwserMarry(int stt, long idFriend, long gemMarry) => Send(ACCEPT_MARRY, [stt, idFriend, gemMarry]);

    public void Divorce(long idFriend) => Send(DIVORCE, [idFriend]);

    /// <summary>
    /// The reason goes as a number beside the user id, and the free feedback as the text.
    /// </summary>
    public void userReport(long userId, int reportId, string feedback) => Send(USER_REPORT, [userId, reportId], [feedback]);

    public void GetHistoryPlayer(int id) => Send(HISTORY_INFO, [id]);

    public void GetBattleHistory() => SendProto(BATTLE_HISTORY);

    // Leaderboards

    public void TopRankWorld(int type) => Send(TOP_PLAYER, [type]);

    public void rankTopStatus() => SendProto(RANK_TOP_STATUS);

    /// <summary>
    /// Row before column: row 2 and column 5 are sent as [2, 5].
    /// </summary>
    public void rankTopMonitor(int rowId, int columnId) => Send(RANK_TOP_MONITOR, [rowId, columnId]);
}
