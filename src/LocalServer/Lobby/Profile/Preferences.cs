namespace Zelk.LocalServer;

/// <summary>What players choose for themselves on the server's side: the language of its messages, and friend requests.</summary>
public sealed class Preferences : Feature
{
    static readonly string[] Languages = ["vi", "en", "cn"];

    [Serves(NetConstants.LANGUAGE_IN_GAME)]
    void Speak(Request request)
    {
        var language = request.Text(0);
        request.Player.Language = Languages.Contains(language) ? language : throw new Refusal(Refusal.Invalid);
        request.Reply();
    }

    /// <summary>Switches friend requests off or on, and tells the client which.</summary>
    [Serves(NetConstants.LOCK_ADD_FRIEND)]
    void LockFriendRequests(Request request)
    {
        request.Player.LocksFriendRequests = !request.Player.LocksFriendRequests;
        request.Reply(request.Player.LocksFriendRequests ? 1 : 0);
    }
}
