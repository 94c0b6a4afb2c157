public static partial class Util
{
    [Unbuilt]
    public static void ShowToast(string msg, float timeDelay) { }

    /// <summary>
    /// The body is empty, so neither callback runs and the call returns at once. A flow that goes
    /// on only from okCallback or noCallback does not go on after this call.
    /// </summary>
    [Unbuilt]
    public static void ShowConfirm(string msg, CallFunc? okCallback, CallFunc? noCallback) { }

    [Unbuilt]
    public static void ShowNotify(string msg, CallFunc? callback) { }

    [Unbuilt]
    public static void ShowSlideMessage(string msg) { }

    [Unbuilt]
    public static void ShowLogout(string msg) { }

    [Unbuilt]
    public static void ShowSearching() { }

    [Unbuilt]
    public static void ShowPopupExchange(List<long> aNumber) { }

    [Unbuilt]
    public static void TeamJoin(ProtoTeamStatus teamStatus, byte[] data) { }

    [Unbuilt]
    public static void InviteJoinBattle(ProtoInviteBattle value) { }

    [Unbuilt]
    public static void InviteJoinClan(CommonVector value) { }
}
