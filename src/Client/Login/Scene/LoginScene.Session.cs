// The start screen: the choice of server, the connection to its lobby, and the way back out.
public sealed partial class LoginScene
{
    /// <summary>
    /// A position in this list is the id that tiles and selectServer use, so reordering or
    /// refilling it makes the ids held by existing tiles stale until InitListServer runs again.
    /// </summary>
    public readonly List<ServerModel> listServer = [];

    /// <summary>The chosen server's name; empty while there is none.</summary>
    public Label currentServer = null!;

    /// <summary>
    /// Null until the list is first opened; after that the same panel is hidden and shown again.
    /// </summary>
    public Node? panelListServer;

    /// <summary>For testers: while it shows, its host and port take the place of the chosen server's.</summary>
    public Node panelHost = null!;

    public InputField inputHost = null!;
    public InputField inputPort = null!;

    /// <summary>
    /// Both counts must match exactly: (5, 3) shows the host panel, and one more tap, (6, 3), hides
    /// it again.
    /// </summary>
    static readonly (int First, int Second) UnlockingTaps = (5, 3);

    int firstTaps;
    int secondTaps;

    /// <summary>
    /// The road to the lobby runs through here: createNetWork connects, success sends the session
    /// login, and its answer leads to EnterGame.
    /// </summary>
    public override void ProcessKEvent(int eventId, byte[]? data)
    {
        base.ProcessKEvent(eventId, data);
        switch (eventId)
        {
            case NetConstants.CONNECT_SOCKET_SUCCESS:
                Lobby.loginSession();
                break;
            case NetConstants.LOGIN_SESSION:
                EnterGame();
                break;
            case NetConstants.LOGIN_INFORM:
                TakeNotices(K2Socket1.parse<ListCommonVector>(data));
                break;
        }
    }

    /// <param name="id">An index into <see cref="listServer"/>.</param>
    public void selectServer(int id)
    {
        // Must be a valid index, since any other value throws here before anything has been
        // changed.
        var server = listServer[id];
        (User.serverId, currentServer.Text) = (server.id, server.serverName);
        (ServerInfo.mHost, ServerInfo.mPort, ServerInfo.serverId) = (server.ip, server.port, server.id);
        (inputHost.Text, inputPort.Text) = (server.ip, $"{server.port}");
        if (panelListServer is { Active: true })
            panelListServer.Require<PanelListServerControl>().CloseClick();
        // Comes on even while content is still loading; startGame checks contentReady for itself.
        panelStart.Active = true;
    }

    public void showListServer()
    {
        // Stays shut while bundles are waiting, as TakeContent has hidden the start panel, which
        // this method would show again.
        if (lstAssetDownload.Count > 0)
            return;

        // The two conditional calls serve a panel that exists already. Creation comes last because
        // ShowYourSelt fills the new panel itself, which would otherwise be filled and slid in
        // twice.
        panelListServer?.Active = true;
        panelListServer?.Require<PanelListServerControl>().InitListServer(listServer);
        panelListServer ??= PanelListServerControl.ShowYourSelt(listServer);
        panelStart.Active = true;
    }

    public void closeListServer() => panelListServer?.Active = false;

    public void startGame()
    {
        if (!contentReady)
            return;

        if (currentServer.Text == "")
            ToastTerm("Chuachonmaychu");
        else
            createNetWork();
    }

    public void createNetWork()
    {
        // The testers' host is read first, so a bad port stops everything before the network is
        // touched. CreateIfAbsent returns true when it has just made the controller, and this call
        // then ends without connecting.
        if ((panelHost.Active && !TakeTestersHost()) || CreateIfAbsent("NetController"))
            return;

        // Drops any earlier connection before the new one is opened to the address in ServerInfo.
        Lobby.DisconnectSocket();
        Game.GetInstance().mNetController.showLoadingNow();
        Lobby.Connect(ServerInfo.mHost, ServerInfo.mPort);
    }

    public void Logout()
    {
        // Clearing contentReady along with the panel means that a new start has to wait for
        // downloadAssetDone again.
        contentReady = panelStart.Active = false;
        ShowEntrance();
        // Has to be saved before the scene is loaded again, because OnStart resets the user model.
        User.mSave.autoLogin = 0;
        User.mSave.save();
        // Without a connection, showing the entrance is enough; with one, it is closed and the
        // whole scene starts over.
        if (!Lobby.IsSocketConnected())
            return;

        Lobby.DisconnectSocket();
        loadScene(SceneName);
    }

    static void TakeNotices(ListCommonVector notices)
    {
        // The id is the position before unreadable notices are dropped, so of three notices with a
        // broken second one, ids 0 and 2 remain.
        var all = notices.aVector.Select(ReadNotice).OfType<InformModel>().ToList();
        MiniModel.Instance.lstInformText = all.FindAll(notice => notice.msgType == InformModel.MSG_TYPE_TEXT);
        MiniModel.Instance.lstInformImage = all.FindAll(notice => notice.msgType == InformModel.MSG_TYPE_IMAGE);
    }

    /// <summary>
    /// Needs at least two numbers and three strings; further ones are ignored, and a shorter or
    /// null notice gives null.
    /// </summary>
    static InformModel? ReadNotice(CommonVector notice, int position) =>
        notice is { aNumber: [var type, var action, ..], aString: [var title, var content, var data, ..] }
            ? new() { id = position, msgType = (int)type, actionType = (int)action, title = title, content = content, actionData = data }
            : null;

    static void ShowCarrier() => Util.ShowToast(VxHttpRequest.GetNetworkOperatorName(), Toast.LONG_TIME);

    void TakeServers(JsonTree servers)
    {
        listServer.Clear();
        // Entries that Read turns into null are dropped first, so the indices count only the
        // servers kept.
        listServer.AddRange(Objects(servers).Select(ServerModel.Read).OfType<ServerModel>());

        // A server chosen before, as before a logout, stays chosen unless the new list marks another.
        if (listServer.FindLastIndex(server => server.selected) is >= 0 and var marked)
            selectServer(marked);
        // Falls back to the first server if none was marked or chosen before. With an empty list
        // nothing is selected.
        if (listServer.Count > 0 && currentServer.Text == "")
            selectServer(0);
    }

    bool TakeTestersHost()
    {
        // Accepts 0 to 65535; an empty text or "70000" is refused, and the stored host and port
        // stay untouched.
        if (!ushort.TryParse(inputPort.Text, out var port))
        {
            ToastTerm("Congkhonghople");
            return false;
        }

        (ServerInfo.mHost, ServerInfo.mPort) = (inputHost.Text, port);
        Settings.SetString("ServerHost", ServerInfo.mHost);
        Settings.SetInt("ServerPort", port);
        return true;
    }

    void EnterGame()
    {
        logoutBtn.Active = true;
        // An avatar id of 0 means that no character has been chosen yet, which leads to the choice
        // popup below.
        var hasHero = User.mAvatar.getAvatarId(PlayerAvatar.CHARACTER) != 0;
        if (hasHero && GuideManager.getInstance().OwesTutorial && !User.submitting)
        {
            // The hero was chosen, but the game ended before the tutorial began: this is still the account's first start.
            loadScene(GameTutorialScene.SceneName);
        }
        else if (hasHero)
        {
            // Reached when no tutorial is owed, or when User.submitting rules it out; either way
            // the guide is marked as done before the lobby opens.
            GuideManager.getInstance().setGuideDone(GuideManager.GUIDE_ALL_DONE);
            loadScene(LobbyScene);
        }
        else if (Node.FindFirst<PopupSelectCharacter>() == null)
        {
            // A reconnect logs in again while the choice is still open.
            Util.OpenPopup<PopupSelectCharacter>("Prefabs/RoomScene/PopupSelectCharacter");
        }
    }
}
