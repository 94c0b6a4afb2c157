/// <summary>
/// The build's identity, and the service ids: a request and its reply share one. Seven ids have two names, so these are
/// constants and not an enumeration.
/// </summary>
public static class NetConstants
{
    /// <summary>
    /// A const is copied into the assemblies that use it when they are compiled, so a changed value
    /// reaches another assembly only once that one is rebuilt. CP_CODE is static readonly and read
    /// at run time instead, which also means that it cannot serve as a case label, an attribute
    /// argument or a default parameter value.
    /// </summary>
    public const string version = "1.5.61";
    public const string OS_TYPE = "ANDROID";
    /// <summary>
    /// Holds the same text as OS_TYPE but is a constant of its own, so changing one leaves the
    /// other as it was.
    /// </summary>
    public const string PLATFORM = "ANDROID";
    public const string NAP_URL = "https://zelk.example/nap";

    /// <summary>The channel through which this build is distributed.</summary>
    public static readonly string CP_CODE = "qix";

    // Raised by the client itself when a connect ends
    public const int CONNECT_SOCKET_FAIL = -2;
    /// <summary>
    /// Both connect results are negative while the service ids start at 1, so these local events
    /// cannot collide with a service id.
    /// </summary>
    public const int CONNECT_SOCKET_SUCCESS = -1;

    // Notices and pushes
    public const int TOAST_MSG = 1;
    public const int POPUP_MSG = 2;
    public const int SLIDE_MSG = 3;
    public const int LIST_ACTION = 4;
    public const int UPDATE_MONEY = 5;
    public const int SHOP_REQUIRE = 6;
    public const int TOPUP_REQUIRE = 7;
    public const int LOGIN_REQUIRE = 8;

    // Rooms and battles
    public const int PLAYER_JOIN = 11;
    /// <summary>
    /// Shares 11 with PLAYER_JOIN, so the number alone does not tell the two apart. A switch that
    /// lists both names as cases does not compile; one case has to cover both meanings.
    /// </summary>
    public const int CLIENT_RESUME = 11;
    public const int TABLE_LEAVE = 12;
    public const int TABLE_END_GAME = 13;
    /// <summary>
    /// A different id from TABLE_LEAVE, 14 against 12, so a handler registered for one does not
    /// catch the other.
    /// </summary>
    public const int TABLE_LEAVE1 = 14;
    public const int CHAT_ICON = 15;
    public const int TEAM_CREATE = 20;
    public const int TEAM_JOIN = 21;
    public const int TEAM_LEAVE = 22;
    public const int FRIEND_INVITE = 23;
    public const int INVITE_BATTLE = 24;
    public const int MATCH_SEARCH = 25;
    public const int MATCH_FOUND = 26;
    public const int MAP_DATA = 27;
    public const int PLAYER_READY = 28;
    public const int TABLE_STATE = 30;
    public const int CLIENT_INPUT = 31;
    public const int KICK_MEMBER = 32;
    public const int TEAM_STATUS = 34;
    public const int CHOSSE_MAP_STATUS = 35;
    public const int CANCLE_GAME = 36;
    /// <summary>
    /// Joining has several ids: 21 for TEAM_JOIN, 37 here, 11 for PLAYER_JOIN and 47 for
    /// JOIN_BATTLE. Check which one a handler means before reusing it.
    /// </summary>
    public const int PLAYER_JOIN_TEAM = 37;
    public const int CHAT_TEXT = 38;
    public const int HAVE_SEARCH_TEAM = 40;
    public const int TOP_BOSS = 41;
    public const int TEAM_READY = 42;
    public const int GAME_BONUS = 43;
    public const int CLEAR_BOSS = 44;
    public const int BOSS_LEVEL_STATUS = 45;
    public const int REJOIN_OUT_GAME = 46;
    public const int JOIN_BATTLE = 47;
    public const int SERVER_BATTLE_INFO = 48;
    public const int SUPPORT_STATUS = 49;

    // Session
    public const int LOGIN_SESSION = 50;
    public const int LOG_OUT = 56;
    public const int SELECT_FIRST_CHARACTER = 57;
    public const int GEN_UDID = 59;
    /// <summary>
    /// Shares 59 with GEN_UDID, so a receiver cannot recognise a failed login by the id alone and
    /// has to go by the body or by what it sent before.
    /// </summary>
    public const int LOGIN_FAIL = 59;

    // Shop, bag and payments
    public const int SHOP_BUY_ITEM = 62;
    public const int INVENTORY_LIST_ITEM = 63;
    public const int SHOP_LIST = 64;
    public const int FORCE_REFRESH_SHOP = 65;
    public const int ITEM_ACTION_USE = 66;
    public const int UNLOCK_CHARACTER = 67;
    /// <summary>
    /// Shares 67 with UNLOCK_CHARACTER, just as 68 below serves both SET_ITEM_USE and
    /// CHOOSE_BATTLE_ITEM. A dictionary keyed by id has room for one entry per number: a second Add
    /// throws, and a second assignment through the indexer replaces the first handler.
    /// </summary>
    public const int LIST_CHOSE_ITEM = 67;
    public const int SET_ITEM_USE = 68;
    public const int CHOOSE_BATTLE_ITEM = 68;
    public const int GET_ITEM_USE = 69;
    public const int EXCHANGE_GEM_STATUS = 70;
    public const int EXCHANGE_GEM = 71;
    public const int THANH_TOAN_STATUS = 72;
    public const int THANH_TOAN_CARD = 73;
    public const int THANH_TOAN_IAP = 74;
    public const int THANH_TOAN_HISTORY = 75;
    public const int LIST_NOTIFY = 76;
    public const int SHOP_SELL_ITEM = 77;
    public const int MONTHLY_CARD_STATUS = 78;
    /// <summary>
    /// Shares 78 with MONTHLY_CARD_STATUS although the names concern different features, so a
    /// change to how 78 is handled affects both.
    /// </summary>
    public const int LOGIN_INFORM = 78;
    public const int MONTHLY_CARD_RECEIVED = 79;

    // Mail, friends and chat
    public const int LIST_INBOX = 80;
    public const int REQUEST_ADD_FRIENDS = 81;
    public const int ACCEPT_FRIENDS = 82;
    public const int FIND_FRIENDS = 83;
    public const int FRIENDS_USER = 84;
    public const int DELETE_FRIEND = 85;
    public const int INVITE_ADD_FRIEND = 86;
    /// <summary>
    /// Stands among the friend ids because the list runs in ascending order, while other team ids
    /// lie between 20 and 42. It shares 87 with CANCLE_INVITE_BATTLE, so cancelling either one uses
    /// the same number.
    /// </summary>
    public const int CANCLE_JOIN_TEAM = 87;
    public const int CANCLE_INVITE_BATTLE = 87;
    public const int RECEIVE_ACCEPT_FRIEND = 88;
    public const int READ_MSG = 89;
    public const int RECEIVED_BONUS = 90;
    public const int LOCK_ADD_FRIEND = 91;
    public const int FRIEND_FB = 92;
    public const int WORLD_CHAT_DATA = 93;
    /// <summary>
    /// Chat is split into separate ids: 94 here, 126 for CHAT_ADMIN, 160 for CLAN_CHAT and 227 for
    /// CHAT_WAR_CLAN. A rule meant for chat as a whole has to be applied to these one by one.
    /// </summary>
    public const int WORLD_CHAT = 94;
    public const int LIST_REQUEST_ADD_FRIEND = 95;
    public const int HOME_CHAT_HISTORY = 96;
    public const int CONFIG_FUNCTION = 97;
    public const int GIVE_A_GIFT = 98;
    public const int DIVORCE = 99;

    // Missions, events and chance games
    public const int MISSION_STATUS = 100;
    public const int RECIEVE_MISSION = 102;
    public const int EVENT_STATUS = 103;
    public const int RECIEVE_EVENT = 105;
    public const int EVENT_STATUS_DETAIL = 109;
    public const int SPIN_STATUS = 110;
    public const int SPIN = 111;
    public const int EXCHANGE_STAR = 112;
    public const int CHEST_STATUS = 113;
    public const int OPEN_CHEST = 114;
    public const int ACTIVE_GIFT_STATUS = 115;
    public const int ACTIVE_GIFT_GET = 116;
    public const int SIGNIN_REWARD_STATUS = 117;
    public const int SIGNIN_REWARD_GET = 118;

    // Rankings, history and reports
    public const int ACCEPT_MARRY = 119;
    public const int TOP_PLAYER = 120;
    public const int HISTORY_INFO = 121;
    public const int BATTLE_HISTORY = 123;
    public const int GIFT_CODE = 124;
    public const int CHAT_ADMIN_LIST = 125;
    public const int CHAT_ADMIN = 126;
    public const int USER_REPORT = 127;
    public const int VIP_INFO = 128;
    public const int RANK_TOP_STATUS = 129;

    // Growth and equipment
    public const int LIST_COST_MATERIAL = 130;
    public const int BUY_MATERIAL = 131;
    public const int UPGRADE_BOMB = 132;
    public const int SELL_MATERIAL = 133;
    public const int UPGRADE_STAR_PET = 134;
    public const int UPGRADE_CLOTHES = 135;
    public const int EQUIP_AVATAR = 136;
    public const int PET_EAT = 137;
    public const int BUY_USER_AVATAR = 138;
    public const int USER_AVATAR_STATUS = 139;
    public const int MAP_AWARD_STATUS = 140;
    public const int MAP_GET_AWARD = 141;
    public const int UPGRADE_GADGET = 142;
    public const int LIST_SYMBOL = 144;
    public const int RANK_TOP_MONITOR = 146;
    public const int LIST_UFO_STONE = 147;
    public const int LIST_UFO = 148;
    public const int UPGRADE_UFO = 149;

    // Clans
    public const int CLAN_CREATE = 150;
    public const int CLAN_SLOGAN = 151;
    /// <summary>
    /// Shares 151 with CLAN_SLOGAN, so a slogan and a settings call can be told apart only by their
    /// content; 152 has no name here.
    /// </summary>
    public const int CLAN_SETTING = 151;
    public const int CLAN_JOIN = 153;
    public const int CLAN_KICK = 154;
    public const int CLAN_CHANGE_NAME = 155;
    public const int CLAN_CHAT_LIST = 159;
    public const int CLAN_CHAT = 160;
    public const int CLAN_MUSTER = 162;
    public const int CLAN_STATUS = 165;
    public const int CLAN_MEMBER_LIST = 166;
    public const int CLAN_SEARCH = 167;
    public const int CLAN_TOP = 168;
    public const int CLAN_LEAVE = 169;
    public const int CLAN_SET_POSITION = 170;
    public const int CLAN_SUGGESTION = 173;
    public const int KICK_NOTIFY = 174;
    public const int YOUR_CLAN_STATUS = 175;
    public const int ANSWER_REQUEST_JOIN_CLAN = 176;
    public const int NOTIFY_JOIN_CLAN = 177;
    public const int INVITE_JOIN_CLAN = 178;
    public const int INVITE_JOIN_CLAN_NOTIFY = 179;
    public const int ACCEPT_JOIN_CLAN = 180;
    public const int BONUS_WAR_CLAN = 181;
    /// <summary>
    /// Clan war is spread over two groups: 181 and 182 stand here, and further ids lie between 219
    /// and 235, with the slot machine's 231 to 233 among them.
    /// </summary>
    public const int SEND_BONUS_WAR_CLAN = 182;

    // Pets and marriage
    public const int UPGRADE_PET = 183;
    /// <summary>
    /// The request is 184, but ACCEPT_MARRY is 119 among the rankings and DIVORCE is 99 among the
    /// chat ids, so work on marriage touches three groups.
    /// </summary>
    public const int REQUEST_MARRY = 184;

    // Activities, clan war, slot machine and arena
    public const int ACTION_STATUS = 200;
    /// <summary>
    /// Belongs to the arena although its other ids start at 236. Those are not one run either: 242
    /// to 244 are invitation ids, and ARENA_OUT follows at 245.
    /// </summary>
    public const int ARENA_SEARCH_CANCLE = 201;
    public const int HUNTING_STATUS = 210;
    public const int JOIN_HUNTING = 211;
    public const int MATERIAL_STATUS = 212;
    public const int JOIN_MATERIAL = 213;
    public const int WORLD_BOSS_STATUS = 214;
    public const int JOIN_WORLD_BOSS = 215;
    public const int GIFT_BOSS = 216;
    public const int SKIP_WAITTING_HUNTING = 217;
    public const int SKIP_WAITTING_MATERIAL = 218;
    public const int MAP_WAR_STATUS = 219;
    public const int ROOM_PREVIEW_CLAN_WAR = 220;
    public const int JOIN_ROOM_WAR_CLAN = 221;
    public const int TOP_CLAN_WAR_CLAN = 223;
    public const int TOP_PERSON_WAR_CLAN = 224;
    public const int CHAT_LIST_WAR_CLAN = 226;
    public const int CHAT_WAR_CLAN = 227;
    public const int MATCH_BATTLE_WAR_CLAN = 228;
    public const int DESTROY_MATCH_BATTLE_WAR_CLAN = 229;
    public const int STATISTICAL_WAR_CLAN = 230;
    public const int SLOT_MACHINE_STATUS = 231;
    public const int SLOT_MACHINE_PLAY = 232;
    public const int SLOT_MACHINE_TOP = 233;
    public const int RANK_WAR_CLAN = 235;
    public const int ARENA_JOIN = 236;
    public const int ARENA_SEARCH_BATTLE = 237;
    public const int ARENA_LIST_USER = 238;
    public const int ARENA_LIST_USER_KONOCK_OUT = 239;
    public const int ARENA_ROOMINFOR = 240;
    public const int ARENA_ATENTION_BATTLE = 241;
    public const int STATUS_INVITE_FB = 242;
    public const int INVITE_FB = 243;
    public const int RECEIVE_REWARD_INVITE = 244;
    public const int ARENA_OUT = 245;

    // Tower, training, card mode, weapons and Christmas
    public const int TOWER_STATUS = 260;
    public const int TOWER_JOIN = 261;
    public const int TOWER_FLOORS = 262;
    public const int TOWER_TOP = 263;
    public const int TRAINING_DAMAGE = 264;
    public const int LOAN_PICK = 270;
    public const int LOAN_PICKED = 271;
    public const int LOAN_STATUS = 272;
    public const int WEAPON_STATUS = 280;
    public const int WEAPON_EQUIP = 281;
    public const int WEAPON_UPGRADE = 282;
    public const int WEAPON_BREAK = 283;
    public const int WEAPON_COMBINE = 284;
    public const int WEAPON_BUY_SLOT = 286;
    public const int NOEL_HUB = 290;
    public const int NOEL_CLAIM = 291;

    // Grafting and support
    public const int LIST_GRAFT_TAB = 300;
    public const int LIST_GRAFT_DETAIL = 301;
    public const int LIST_GRAFT_COMPONENT = 302;
    public const int GRAFT_ITEM = 303;
    /// <summary>
    /// The ids jump from 303 to 400, then to 503 and on to 10001, so a lookup by id suits a
    /// dictionary better than an array sized by the highest value.
    /// </summary>
    public const int BUY_SUPPORT_STATUS = 400;

    // Account and battle pushes
    public const int DUPLICATE_LOGIN = 503;
    public const int SYN_REWARD = 504;
    /// <summary>
    /// Distinct from UPDATE_MONEY at 5 and TRACKING_MONEY at 506, so code that follows money by id
    /// has to name the ones it wants.
    /// </summary>
    public const int SYNC_MONEYS = 505;
    public const int TRACKING_MONEY = 506;
    public const int JOIN_BATTLE_FAIL = 508;
    public const int LANGUAGE_IN_GAME = 509;

    // Pings
    public const int GAME_PING = 10001;
    /// <summary>
    /// The compiler accepts a number that is already taken, so search the whole list before adding
    /// an id: 10002 is free in it, for example, while 59 already has two names.
    /// </summary>
    public const int PING_IDLE = 10003;
}
