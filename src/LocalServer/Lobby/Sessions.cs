namespace Zelk.LocalServer;

/// <summary>Entering and leaving the lobby.</summary>
public sealed class Sessions(Store store, Profiles profiles, Features features) : Feature
{
    const int LanguageText = 7;
    const int ServerNumber = 1;

    static readonly Phrase Goodbye = new("Bạn đã đăng xuất", "You have logged out", "您已退出登录");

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
        store.Get<Account>(request.Player.Id).SessionHashes.Clear();
        request.Reply(Vector.Of(Goodbye.In(request.Player.Language)));
    }
}
