/// <summary>
/// Conducts an online battle: builds the model and the map, runs each frame's steps in their order, and owns the views. The
/// scenes that play without a server derive from it and replace its virtual steps.
/// </summary>
public partial class GameScene : GameStateListener
{
    public const int FrameRate = 30;

    const int UsualFrameRate = 60;
    const int BattleTunes = 4;
    const float NetOffsetMargin = 0.1f;

    public Node controlBomb = null!;
    public Node panelControl = null!;
    public Node dPad = null!;
    public PanelController mInstance = null!;
    public Joystick mJoystick = null!;
    public PopupChatIcon popupChat = null!;
    public ChatTextInGame panelChat = null!;
    public Node notificationChat = null!;

    /// <summary>The skill and item buttons; see <see cref="HeroSlot"/> and its neighbours.</summary>
    public ItemEquip[] lstItemEquip = [];

    public Label labelCount = null!;
    public Label labelTime = null!;
    public Label labelPing = null!;
    public Label labelFps = null!;
    public Animator alertHp = null!;
    public Camera mCamera = null!;
    public SpriteView imgBG = null!;
    public SpriteView foreBG = null!;
    public SpriteView foreBG2 = null!;

    /// <summary>There is no battle server, so inputs are predicted but not sent.</summary>
    public bool isTutorial;

    /// <summary>Battle-state frames are dropped.</summary>
    public volatile bool stopData;

    public GameState gamecore = null!;

    /// <summary>The opening table. It is kept here because the battle's record goes while the scene is still showing.</summary>
    public ProtoInitTable table = new();

    public bool startGame;

    /// <summary>A bot that plays for the own player.</summary>
    public AIPlayer? AI;

    readonly List<string> lstPlaySound = [];

    /// <summary>The hero's skill, or the first battle item.</summary>
    public ItemEquip HeroSlot => lstItemEquip[1];

    /// <summary>The pet's skill, or the second battle item.</summary>
    public ItemEquip PetSlot => lstItemEquip[2];

    public ItemEquip RevivalSlot => lstItemEquip[4];

    /// <summary>The battle is played with battle items in place of skills.</summary>
    public bool UsesBattleItems => table.mode == BattleModel.MODE_GLOBAL;

    public PlayerController? OwnView => gamecore.currentPlayer?.playerControl;

    static UserModel User => UserModel.getInstance();

    static bool InTeamRoom => User.roomModel.currTypePlay == RoomModel.TEAM;

    /// <summary>The scene of the battle that is showing, if there is one.</summary>
    public static GameScene? Find() => Node.FindActive("Script")?.Get<GameScene>();

    /// <summary>Queues a sound for the end of the frame, once however often it is asked for.</summary>
    public void addPlaySound(string name)
    {
        if (!lstPlaySound.Contains(name))
            lstPlaySound.Add(name);
    }

    /// <summary>Hides an item as soon as the own player stands on it, without waiting for the server.</summary>
    public virtual void processMovePlayer()
    {
        if (gamecore.currentPlayer is not { playerControl: not null } player)
            return;

        foreach (var id in gamecore.lstItem.ToArray())
        {
            if (gamecore.getUnit(id) is not Item item || !item.isCollect(player)
                || getUnitUI(item.id) is not ItemUI { preRemove: true } view)
                continue;

            view.setInvisible(true);
            view.setAlpha(0);
            gamecore.lstItem.Remove(id);
        }
    }

    /// <summary>Does nothing: the map is chosen by the opening table.</summary>
    public void SetMapID(int mapId)
    {
    }

    protected static void PlayBattleMusic() => VxSoundManager.getInstance().playMusic($"Battle_Grass_{Chance.Range(0, BattleTunes)}");

    /// <summary>Makes the model and the map, and slows the frame rate to the battle's.</summary>
    protected void BuildBattle(int mapId)
    {
        gamecore = new GameState(this);
        initMap(mapId);
        Time.TargetFrameRate = FrameRate;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        setControl();

        // The newer battle client draws in this scene too, and keeps no record.
        if (User.mBattle is not { table.mapId: var mapId })
        {
            Enabled = false;
            return;
        }

        Log.Info($"map Id>>>{mapId}");
        PrepareCode();
        BuildBattle(mapId);
        WarmResultPopup();
    }

    /// <summary>
    /// Builds the result popup once, hidden so that none of its scripts run, fills it and draws it where nobody sees it, while
    /// the scene loads: its first showing otherwise stalls the frame in which the battle ends. The copy goes a frame later,
    /// once drawn.
    /// </summary>
    void WarmResultPopup()
    {
        var holder = new Node("ResultPopupRehearsal", Util.CanvasPopupPanel) { Active = false }.Fill();
        var popup = Templates.Require(PopupEndGame.TemplatePath).Instantiate(holder);
        popup.Require<PopupEndGame>().Rehearse();
        Layouts.Force(popup);
        Renderer.Current.Rehearse(holder);
        holder.Destroy(0);
    }

    protected override void OnStart()
    {
        Game.GetInstance().sessionBattle.playerReady();
        VxNetOffset.resetOffset();
        VxPing.tmpPing = 0;
        User.mBattle?.mGame = this;
        timeWaitStart = InTeamRoom ? TeamCountdown : Countdown;
        PlayBattleMusic();
        Game.GetInstance().mNetController.hiddenLoading();
    }

    protected override void OnFixedStep()
    {
        if (gamecore.currentPlayer?.cur_state_pos == null)
            return;

        if (BoomConfig.isClient)
            gamecore.client_update_physics();
        if (BoomConfig.isServer)
            gamecore.client_process_net_prediction_correction();
    }

    protected override void OnFrame()
    {
        while (receivedStates.TryDequeue(out var state))
            ReadState(state);

        setPingFPS();
        if (gamecore.server_time > 0)
            processFirstUI();
        else
            processReadyUI();

        AI?.Update();
        client_handle_input();
        gamecore.client_process_net_updates();
        processMovePlayer();

        lstPlaySound.ForEach(PlayNow);
        lstPlaySound.Clear();
    }

    protected override void OnAfterFrame()
    {
        gamecore.setNetOffset(VxNetOffset.getNetOffset() + NetOffsetMargin);
        processRada();
        processMagnify();
    }

    // Not in the destruction callback, which the scenes without a server replace.
    protected override void OnDisable() => Time.TargetFrameRate = UsualFrameRate;

    // A state that cannot be read is dropped by itself: the rest of the frame, input and views included, still runs.
    void ReadState(byte[]? state)
    {
        try
        {
            gamecore.ProcessKEvent(NetConstants.TABLE_STATE, state);
        }
        catch (Exception error)
        {
            Log.Error($"A battle state of {state?.Length ?? 0} bytes could not be read: {error}");
        }
    }

    static void PlayNow(string sound) => VxSoundManager.getInstance().playSFX(sound, false);
}
