namespace Zelk.LocalServer;

/// <summary>Entering and leaving the lobby.</summary>
public sealed class Sessions(Store store, Profiles profiles, Features features) : Feature
{
    const int LanguageText = 7;
    const int ServerNumber = 1;

    // The client asks this before it leaves, and stays in the lobby when the player declines.
    static readonly Phrase Goodbye = new("Bạn có muốn đăng xuất không?", "Do you want to log out?", "确定要退出登录吗？");

    /// <summary>The connections that have asked to log out, and whether the player has declined since the last time.</summary>
    readonly Dictionary<Connection, bool> leaving = [];

    [Serves(NetConstants.LOGIN_SESSION)]
    void Login(Request request)
    {
        var account = store.Get<Account>(request.Player.Id);
        Accounts.CloseOtherSessions(account, request.Connection.Session);
        account.LastServerId = (int)request.Numbers.ElementAtOrDefault(ServerNumber);
        if (request.Texts.ElementAtOrDefault(LanguageText) is { Length: 2 } language)
            request.Player.Language = language;

        foreach (var feature in features.All)
            feature.OnLogin(request);

        request.Reply(new ProtoLoginResponse { user = profiles.Own(request.Player) });
        request.PushWallet();
    }

    [Serves(NetConstants.LOG_OUT)]
    void Logout(Request request)
    {
        // The answer asks the player, who may decline and play on. A client that asks for anything more has declined, and
        // its sessions outlive this connection, which it closes on its way into a battle; one that leaves without asking
        // for more has agreed, and its sessions end. A connection is watched once, however often it asks, and the last
        // logout is the one that counts.
        var connection = request.Connection;
        if (!leaving.ContainsKey(connection))
            Watch(connection, request.Player.Id);

        leaving[connection] = false;
        request.Reply(Vector.Of(Goodbye.In(request.Player.Language)));
    }

    void Watch(Connection connection, long id)
    {
        connection.FrameArrived += (magic, body) =>
        {
            if (leaving.TryGetValue(connection, out var declined) && !declined && magic == K2.MagicK2 && PlaysOn(body))
                leaving[connection] = true;
        };
        connection.Closed += () =>
        {
            if (leaving.Remove(connection, out var declined) && !declined)
                store.Transact(() => store.Get<Account>(id).SessionHashes.Clear());
        };
    }

    static bool PlaysOn(byte[] body) => Request.TryParse<RequestData>(body)?.actions
        .Any(action => action.service is not (NetConstants.LOG_OUT or NetConstants.GAME_PING or NetConstants.PING_IDLE)) == true;
}
