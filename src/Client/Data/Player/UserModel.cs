using tallomir;

/// <summary>
/// Everything that the client knows about the logged-in player. It is built on first use and dropped at logout.
/// Every total in it is the server's: setters store, and never add.
/// </summary>
public class UserModel
{
    static UserModel? instance;

    /// <summary>Whether the service ids of sent packets are logged.</summary>
    public bool debug = true;

    public RoomModel roomModel = new();
    public BattleModel? mBattle;
    public Dictionary<int, DataCache> cacheData = [];

    /// <summary>Pending battle invitations by inviter, the earliest first.</summary>
    public OrderedDictionary<long, ProtoInviteBattle> cacheDataInviteBattle = [];

    /// <summary>Pending clan invitations by clan, the earliest first.</summary>
    public OrderedDictionary<long, CommonVector> cacheDataInviteJoinClan = [];

    /// <summary>Counts the connections made.</summary>
    public int idSocket;

    public int serverId;
    public SaveData mSave = SaveLoadPrefrenceData.getInstance().Load();
    public bool submitting;
    public bool loadRes;

    /// <summary>The cap on battle inputs that the server has not answered yet.</summary>
    public int maxInput;

    /// <summary>Purchase links, from title to address.</summary>
    public OrderedDictionary<string, string> lstShowBuy = [];

    public int userId;
    public string userName = "";
    public PlayerAvatar mAvatar = new();
    public long trophy;
    public long rank;
    public long gem;
    public UserSupportBoss mSupportBoss = new();
    public UserGoldModel mGold = new();
    public UserStaminaModel mStamina = new();
    public UserSettingModel mSetting = new();
    public UserWinRateModel mWinrate = new();
    public UserLevelModel mLevel = new();
    public UserAtomicModel atomic = new();
    public UserInventoryModel inventory = new();
    public UserEventEffect eventEffect = new();
    public UserFriendModel friendUser = new();
    public UserMapBossModel mMapBossStatus = new();
    public UserNotifyModel mNotify = new();
    public UserClanModel clan = new();
    public UserSymbolModel mSymbol = new();
    public UserUFOModel mUFO = new();
    public UserActionSceneModel actionSceneModel = new();
    public CardMonthModel mCardMonth = new();
    public CardMonthModel mCardMonthVip = new();

    /// <summary>1 while the server refuses friend requests for the player.</summary>
    public int lockAddFriend = 1;

    public int countUnReadMail;
    public int starLucky;
    public bool statusSearching;

    /// <summary>The server changed what the player wears; the room redraws and clears it.</summary>
    public bool updateAvatar;

    public bool connectFb;
    public WarClanUserModel warClan = new();
    public bool needUpdateFriend = true;

    /// <summary>The id of the next loading tip.</summary>
    public int tip = 1;

    /// <summary>Boss badges.</summary>
    public long Boss { get; set; }

    /// <summary>Ranking medals.</summary>
    public long Medal { get; set; }

    public int VIP { get; set; }

    /// <summary>The gems bought in total.</summary>
    public long GemLoaded { get; set; }

    public static UserModel getInstance() => instance ??= new UserModel();

    /// <summary>The player's model when one has been made, without making one.</summary>
    public static UserModel? Existing => instance;

    /// <summary>Drops the player's data, and the weapons' status and the card loadout that came with it.</summary>
    public static void Reset()
    {
        instance = null;
        Port.UI.WeaponUi.Forget();
        Port.UI.LoanEquip.Forget();
    }

    public long getGold() => mGold.count;

    public void SetGold(long value) => mGold.count = value;

    public long getGem() => gem;

    public void SetGem(long value) => gem = value;

    public long getTrophy() => trophy;

    public void SetTrophy(long value) => trophy = value;

    public long getRank() => rank;

    public void SetRank(long value) => rank = value;

    public string getRankName() => Util.getRankName((int)rank);

    public void saveSetting() => mSetting.saveSetting();

    /// <summary>The next loading tip. The cycle turns before the table's last tip.</summary>
    public string getTipGame()
    {
        var tips = DatabaseModel.getInstance().dataTiptext;
        if (tip >= tips.Count)
            tip = 1;

        return tips.GetValueOrDefault(tip++)?.desc ?? "";
    }

    /// <summary>Notes that a reply has arrived. An entry that exists is only renewed: it keeps its lifetime and its bytes.</summary>
    public void setDataCache(int key, int seconds, byte[]? data = null)
    {
        cacheData.TryAdd(key, new DataCache { expTime = seconds, data = data });
        cacheData[key].lastTime = new DateTime(Timer.NowTicks);
    }

    public DataCache? getDataCache(int key) => cacheData.GetValueOrDefault(key);

    public void clearDataCache(int key) => cacheData.Remove(key);

    /// <summary>Whether the server must be asked again. An entry that has expired is dropped.</summary>
    public bool ExpiredTimeCache(int key)
    {
        if (getDataCache(key)?.expiredTimeCache() == false)
            return false;

        clearDataCache(key);
        return true;
    }
}
