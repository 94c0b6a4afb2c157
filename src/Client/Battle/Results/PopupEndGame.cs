/// <summary>
/// The results of a battle, and the way from the battle server back to the lobby server. It leads on only once the lobby has
/// handed over the rewards.
/// </summary>
public partial class PopupEndGame : GameStateListener
{
    public const string TemplatePath = "Prefabs/Common/PopupEndGame";

    /// <summary>Seconds to wait for the reward answer.</summary>
    const float TIME_OUT = 20;

    const int ChatAbovePopup = 20;
    const string Lobby = "GameSelectScene";

    /// <summary>The player left, or was sent away, and so has no room to return to.</summary>
    public bool forceQuit;

    float tmpTimeOut;
    bool synReward;

    static UserModel User => UserModel.getInstance();

    static NetController Net => Game.GetInstance().mNetController;

    /// <summary>Closes the battle, forgets it, and connects to the lobby server again.</summary>
    public static void ReconnectLobby()
    {
        Game.GetInstance().sessionBattle.DisconnectSocket();
        User.mBattle = null;
        Game.GetInstance().session.Connect(ServerInfo.mHost, ServerInfo.mPort);
    }

    public override void ProcessKEvent(int eventId, byte[]? data)
    {
        base.ProcessKEvent(eventId, data);
        if (eventId == NetConstants.CONNECT_SOCKET_SUCCESS)
        {
            Game.GetInstance().session.reJoinOutGame(forceQuit ? 1 : 0);
        }
        else if (eventId == NetConstants.SYN_REWARD)
        {
            synReward = true;
            Net.hiddenLoading();
        }
    }

    public void btnAccept()
    {
        if (!synReward)
        {
            if (isOffline)
                backToListLevel();
            return;
        }

        Util.CanvasPopupPanel.Active = false;
        PlayLobbyMusic();

        var room = User.roomModel;
        var scene = forceQuit ? Lobby : SceneOf(room.currTypePlay);
        if (scene == Lobby)
            room.currTypePlay = RoomModel.NONE;
        else if (room.currTypePlay == RoomModel.WAR_CLAN)
            Game.GetInstance().session.JoinRoomWarClan(User.warClan.myRoomId);
        loadScene(scene);
    }

    public static void PlayLobbyMusic()
    {
        VxSoundManager.getInstance().playMusic(MiniModel.Instance.getTheme(false));
        VxSoundManager.getInstance().resumeMusic();
    }

    /// <summary>Opens the battle's chat above this popup.</summary>
    public void showMatchChat()
    {
        if (Node.FindFirst<GameScene>() is not { } scene || scene.panelChat == null)
            return;

        var (chat, above) = (scene.panelChat, scene.panelChat.Node.Parent?.GetInParents<Canvas>());
        var own = chat.Node.GetOrAdd<Canvas>();
        own.SortsItself = true;
        if (above != null)
            (own.Layer, own.Order) = (above.Layer, above.Order + ChatAbovePopup);
        if (chat.Node.Active)
            return;

        Util.hide(scene.notificationChat);
        chat.showChat();
        chat.openChat();
    }

    protected override void OnStart()
    {
        if (isOffline)
            return;

        ReconnectLobby();
        Net.showLoadingNow();
    }

    protected override void OnFrame()
    {
        if (isOffline)
            return;

        if (Input.Pressed(Key.Return) || Input.Pressed(Key.PadEnter))
            showMatchChat();
        if (!synReward)
            AwaitReward();
    }

    static string SceneOf(int roomType) => roomType switch
    {
        RoomModel.TEAM or RoomModel.TRAIN or RoomModel.TOWER or RoomModel.CARD_BATTLE or RoomModel.CHRISTMAS_HUNT => "RoomTeamScene",
        RoomModel.BOSS => "RoomBossScene",
        RoomModel.HOATDONG => "ActionScene",
        RoomModel.WAR_CLAN => "RoomWarClanScene",
        RoomModel.ARENA => "ArenaScene",
        _ => Lobby,
    };

    void AwaitReward()
    {
        tmpTimeOut += Time.Delta;
        Net.showLoadingNow();
        if (tmpTimeOut < TIME_OUT)
            return;

        // Giving up once is enough: waiting on would stack dialogs, and carry the spinner into the login scene.
        Enabled = false;
        Net.showLogin();
    }
}
