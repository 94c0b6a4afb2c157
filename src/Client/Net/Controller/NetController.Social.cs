// The packets about friends, marriage and the clan.
public sealed partial class NetController
{
    const int FriendList = UserFriendModel.TYPE_FRIEND;
    const int FriendCacheLifetime = 10;
    const float ShortToast = 1.5f;

    /// <summary>A nameless stand-in while the friend list has not been fetched, so that a proposal is not lost for that.</summary>
    static FriendModel Friend(long id) => User.friendUser.GetFiendById(id, FriendList) ?? new FriendModel();

    static void AddFriend(ProtoUser player) => User.friendUser.AddFriend(User.friendUser.ParseInfoFriend(player, true), FriendList);

    /// <summary>
    /// Clears the request for a fresh list and starts the cache period, even when the list is
    /// empty. The friends are added one by one to those already held; nothing is removed here
    /// first.
    /// </summary>
    static void TakeFriends(ProtoListUser friends)
    {
        User.needUpdateFriend = false;
        friends.aUser.ForEach(AddFriend);
        User.setDataCache(NetConstants.FRIENDS_USER, FriendCacheLifetime, null);
    }

    /// <summary>
    /// The new friend is added at once, and the flag asks for a fresh list as well; TakeFriends
    /// clears it when that list arrives.
    /// </summary>
    static void WelcomeFriend(ProtoUser player)
    {
        AddFriend(player);
        // Names are chosen by players, so they are escaped to keep markup in them from formatting
        // the toast.
        Util.ShowToast(RichText.Escape(player.name) + Terms.Get("Dadongyketban"), ShortToast);
        User.needUpdateFriend = true;
    }

    static void Divorce(List<long> numbers)
    {
        var friend = Friend(numbers[0]);
        Util.ShowToast(Terms.Get("Banlidivoi") + RichText.Escape(friend.name), Toast.LONG_TIME);
        friend.sttRelationship = (int)numbers[1];
        friend.pointIntimate = (int)numbers[2];
        friend.idCouple = 0;
    }

    static void AskAboutProposal(Body body)
    {
        Log.Info("vao");
        // Both values are captured by the two buttons and sent back with the answer, 1 for yes and
        // 0 for no. The suitor's message is optional and reads as empty when absent.
        var (suitor, cost) = (body.Numbers[0], body.Numbers[1]);
        Util.ShowConfirm(
            $"{Terms.Get("Bannhanloicauhon")}{RichText.Escape(Friend(suitor).name)}:\n{RichText.Escape(body.Texts.ElementAtOrDefault(0) ?? "")}",
            new CallFunc(() => Game.session.AnwserMarry(1, suitor, cost)),
            new CallFunc(() => Game.session.AnwserMarry(0, suitor, cost)));
    }

    /// <summary>
    /// The second number decides: 0 is a refusal, and the method ends without touching any data.
    /// Any other value is an acceptance and becomes the relationship status, and only then is a
    /// third number needed, the player's new gem balance.
    /// </summary>
    static void HearProposalAnswer(List<long> numbers)
    {
        var friend = Friend(numbers[0]);
        if (numbers[1] == 0)
        {
            Util.ShowToast(RichText.Escape(friend.name) + Terms.Get("Datuchoikethonvoiban"), Toast.LONG_TIME);
            return;
        }

        Util.ShowToast(Terms.Get("Bandakethonvoi") + RichText.Escape(friend.name), Toast.LONG_TIME);
        friend.sttRelationship = (int)numbers[1];
        // The friend's record points back at this player; Divorce sets it to 0 again.
        friend.idCouple = User.userId;
        friend.pointIntimate = 0;
        User.gem = numbers[2];
    }

    static void EnterClan(List<long> numbers)
    {
        Util.ShowToast(Terms.Get("Banduocgianhapbang"), ShortToast);
        User.clan.clanId = (int)numbers[0];
    }

    /// <summary>
    /// Runs as a preparer, so listeners hear of the kick when the clan data and chat are already
    /// cleared. The clan scene is left last, and loadScene only starts the curtain, so that scene
    /// is still up when they are told.
    /// </summary>
    void LeaveClan()
    {
        Util.ShowToast(Terms.Get("Banbikichkhoibang"), ShortToast);
        User.clan.Reset();
        MiniModel.Instance.clearAllClanChat();
        if (Scenes.Active == "ClanScene")
            loadScene("GameSelectScene");
    }
}
