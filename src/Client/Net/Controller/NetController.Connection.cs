public sealed partial class NetController
{
    const string LoginScene = "TeamScene";

    // Summed in 32 bits, 150 steps stay just below the limit, which makes 151 silent reconnects.
    const float ReconnectStep = 0.02f;
    const float ReconnectLimit = 3;

    float tmpTimeConnect;
    int lastReconnectFrame = -1;

    /// <summary>The battle whose end has been announced, after which its server may hang up.</summary>
    BattleModel? endedBattle;

    /// <summary>Whether a connection dialog is open.</summary>
    public bool popupShow { get; private set; }

    /// <summary>Deals with the loss of the connection in use: silent reconnects in the lobby, else a retry-or-quit dialog.</summary>
    public void showDisconected()
    {
        // News of a loss can wait in the queue while a request has already brought the connection back.
        if (popupShow || Game.ClientInUse.CanSend)
            return;

        if (User.mBattle is { } battle)
        {
            if (battle != endedBattle)
                showQuitTranDanh();
        }
        else if (nextScene is not ("" or LoginScene) && tmpTimeConnect < ReconnectLimit)
        {
            tmpTimeConnect += ReconnectStep;
            lastReconnectFrame = Time.Frame;
            ReconnectLobby();
        }
        else
        {
            AskPlayer("Khongtheketnoimaychu", ReconnectLobby, LoadLoginScene);
        }
    }

    /// <summary>Makes the next loss of the lobby connection ask the player.</summary>
    public void GiveUpSilentReconnects() => tmpTimeConnect = ReconnectLimit;

    /// <summary>The dialog of a lost battle connection.</summary>
    public void showQuitTranDanh() => AskPlayer("Coloiketnoitrandanh", ReconnectBattle, () => showLogin());

    /// <summary>Forgets the player and leads back to the login scene.</summary>
    /// <param name="mess">Not shown: the dialog says the same whatever the cause.</param>
    public void showLogin(string mess = "")
    {
        User.mSave.autoLogin = 0;
        User.mSave.save();
        UserModel.Reset();
        MiniModel.Reset();
        FBUtilities.Reset();
        DisconnectBoth();

        const string LogInAgain = "Bancandangnhaplai";
        if (Terms.Get(LogInAgain) == "")
            LoadLoginScene();
        else
            AskPlayer(LogInAgain, LoadLoginScene, LoadLoginScene);
    }

    /// <summary>Every frame of a battle: gives up a join that takes too long, and keeps the ping going.</summary>
    public void processConnectInBattle()
    {
        if (User.mBattle is not { } battle || !Game.sessionBattle.mConnected)
            return;

        if (battle.mGame is null)
        {
            battle.timeJoinBattle += Time.Delta;
            if (battle.timeJoinBattle >= BattleModel.TIME_OUT_JOIN_BATTLE)
                showLogin();
            showLoadingNow();
        }

        VxPing.startPing();
    }

    /// <summary>Does nothing: the lobby connection needs no care between requests.</summary>
    public void processConnectOutBattle()
    {
    }

    static void DisconnectBoth()
    {
        Game.session.DisconnectSocket();
        Game.sessionBattle.DisconnectSocket();
    }

    void LoadLoginScene() => loadScene(LoginScene);

    void ReconnectLobby()
    {
        Game.session.Connect(ServerInfo.mHost, ServerInfo.mPort);
        showLoadingNow();
    }

    void ReconnectBattle()
    {
        // A refused join drops the record, and with it the address.
        if (User.mBattle is { } battle)
            ConnectBattle(battle);
        else
            showLogin();
    }

    void ConnectBattle(BattleModel battle)
    {
        showLoadingNow();
        Game.sessionBattle.Connect(battle.mHostGame, battle.mPortGame);
    }

    void AskPlayer(string term, Action agree, Action refuse)
    {
        hiddenLoading();
        popupShow = true;
        Util.ShowConfirm(Terms.Get(term), Answer(agree), Answer(refuse));

        CallFunc Answer(Action then) => new(() =>
        {
            popupShow = false;
            then();
        });
    }
}
