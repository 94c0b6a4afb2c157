/*
 * Sorts each received packet by its service id into one of two tables and acts on it.
 * processPackage asks Consumer first, and a packet found there ends with its handler. Any other
 * packet goes through Preparer, which may update shared state such as the user model or show a
 * message, and then on to the listeners through backToScene. Handlers receive a Body, which
 * decodes the bytes only when they ask for numbers, texts or a typed message. Connection events
 * arrive as service ids too, so connects and losses take the same path as server packets.
 */
using static NetConstants;

// The packets that matter whatever screen is showing.
public sealed partial class NetController
{
    /// <summary>Handles a packet for the whole game, and passes it on to the listeners unless that was all it needed.</summary>
    public void processPackage(int serviceId, byte[]? data)
    {
        // The order of the two lookups matters for CONNECT_SOCKET_SUCCESS, which is in both
        // tables. With a battle record it is consumed here and joins the battle; without one it
        // falls through to Preparer, which resets the count of silent reconnects, and then reaches
        // the listeners.
        if (Consumer(serviceId) is { } consume)
        {
            consume(new Body(data));
            return;
        }

        // Runs before the listeners, so that they find the model already updated. An id without a
        // preparer goes straight on, and an exception here keeps the packet from them.
        Preparer(serviceId)?.Invoke(new Body(data));
        backToScene(serviceId, data);
    }

    /// <summary>The handling of a packet that no listener gets.</summary>
    Action<Body>? Consumer(int serviceId) => serviceId switch
    {
        CONNECT_SOCKET_SUCCESS when User.mBattle != null => _ => JoinBattle(),
        CONNECT_SOCKET_FAIL => _ => showDisconected(),
        PING_IDLE => _ => Game.ClientInUse.sendPingIdle(),
        GAME_PING => _ => VxPing.endPing(),
        LOGIN_REQUIRE or LOGIN_FAIL or DUPLICATE_LOGIN => _ => showLogin(),
        LOG_OUT => body => Util.ShowLogout(body.Texts[0]),

        UPDATE_MONEY => body => UpdateMoney(body.Numbers),
        SYNC_MONEYS => body => SyncMoneys(body.Numbers),
        TRACKING_MONEY => body => Tracking.Purchase("purchase_diamon", body.Numbers[0], "VND", body.Texts[0], "Diamon"),
        SHOP_REQUIRE => body => Util.ShowConfirm(body.Texts[1], new CallFunc(PopupShopController.showYourSelf), null),
        TOPUP_REQUIRE => body => Util.ShowConfirm(body.Texts[1], null, null),
        EXCHANGE_GEM_STATUS => body => Util.ShowPopupExchange(body.Numbers),
        SUPPORT_STATUS => body => UpdateSupportBoss(body.Numbers),
        EQUIP_AVATAR => body => Wear(body.Numbers),

        TEAM_JOIN => body => Util.TeamJoin(body.As<ProtoTeamStatus>(), body.Data ?? []),
        INVITE_BATTLE => body => Util.InviteJoinBattle(body.As<ProtoInviteBattle>()),
        HAVE_SEARCH_TEAM => _ => Util.ShowSearching(),
        SERVER_BATTLE_INFO => body => MoveToBattleServer(body.Texts),
        MAP_DATA => body => StartBattle(body.As<ProtoInitTable>()),
        JOIN_BATTLE_FAIL => _ => LoseBattle(),
        ARENA_ATENTION_BATTLE => CallToArena,

        INVITE_ADD_FRIEND => _ => User.mNotify.SetStatusNotify(UserNotifyModel.BAN_BE, true),
        REQUEST_MARRY => AskAboutProposal,
        NOTIFY_JOIN_CLAN => body => EnterClan(body.Numbers),
        INVITE_JOIN_CLAN_NOTIFY => body => Util.InviteJoinClan(body.Vector),
        _ => null,
    };

    /// <summary>The handling of a packet that the listeners get afterwards.</summary>
    Action<Body>? Preparer(int serviceId) => serviceId switch
    {
        CONNECT_SOCKET_SUCCESS => _ => tmpTimeConnect = 0,
        TOAST_MSG => body => body.WithFirstText(text => Util.ShowToast(text, Toast.LONG_TIME)),
        POPUP_MSG => body => body.WithFirstText(text => Util.ShowNotify(text, null)),
        SLIDE_MSG => body => body.WithFirstText(text => Util.ShowSlideMessage(text)),
        TABLE_END_GAME or TABLE_LEAVE1 => _ => endedBattle = User.mBattle,

        LOGIN_SESSION => body => FillPlayer(body.As<ProtoLoginResponse>()),
        SHOP_BUY_ITEM or SYN_REWARD => body => RewardModel.parseListReward(body.Numbers, false),
        LIST_NOTIFY => body => User.mNotify.ParseNotify(body.Numbers),
        CONFIG_FUNCTION => body => User.mNotify.notifyFuncRank.ParseConfigFunction(body.Vector),
        VIP_INFO => body => (User.VIP, User.GemLoaded) = ((int)body.Numbers[0], body.Numbers[1]),

        FRIENDS_USER => body => TakeFriends(body.As<ProtoListUser>()),
        RECEIVE_ACCEPT_FRIEND => body => WelcomeFriend(body.As<ProtoUser>()),
        DIVORCE => body => Divorce(body.Numbers),
        ACCEPT_MARRY => body => HearProposalAnswer(body.Numbers),
        KICK_NOTIFY => _ => LeaveClan(),
        _ => null,
    };

    /// <summary>A packet's body, decoded only as far as its handling asks.</summary>
    sealed class Body(byte[]? data)
    {
        /// <summary>
        /// The undecoded bytes, null when the packet came without a body.
        /// </summary>
        public byte[]? Data => data;

        /// <summary>
        /// Decoded at the first use and then kept, so a handler that reads both Numbers and Texts,
        /// as for TRACKING_MONEY, parses the bytes once. A handler that ignores its body, as for
        /// GAME_PING, parses nothing.
        /// </summary>
        public CommonVector Vector => field ??= As<CommonVector>();

        /// <summary>
        /// The length is not checked here: a handler that indexes past the end throws.
        /// </summary>
        public List<long> Numbers => Vector.aNumber;

        public List<string> Texts => Vector.aString;

        /// <summary>
        /// Decodes anew at each call and returns a separate object, so a handler should call it
        /// once and keep the result.
        /// </summary>
        public T As<T>() where T : Port.Net.IProtoMessage, new() => K2Socket1.parse<T>(data);

        /// <summary>
        /// Skips a packet without texts, where Texts[0] would throw.
        /// </summary>
        public void WithFirstText(Action<string> show)
        {
            if (Texts is [var text, ..])
                show(text);
        }
    }
}
