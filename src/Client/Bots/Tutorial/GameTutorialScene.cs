/// <summary>The first battle of a new player, which follows a script and cannot be lost.</summary>
public sealed partial class GameTutorialScene : LocalBattleScene
{
    public const string SceneName = "GameTutorialScene";

    const int TutorialMap = 10000;
    const int Pet = 3;
    const int FlameDamage = 100;
    const string LossColor = "#AA0000";

    static readonly MapPos Start = new(6, 4);

    /// <summary>The key that the script is waiting for. Bombs and skills work at no other time.</summary>
    int awaitedKey = GameInput.NONE;

    bool steers;

    public override void addInputKey(int key, int idEquip)
    {
        if (!TakesKeys)
            return;

        if (GameInput.isKeyMove(key))
        {
            if (steers)
                base.addInputKey(key, 0);
        }
        else if (key == awaitedKey && (key != GameInput.PutBomb || OwnCell == BombCell))
        {
            awaitedKey = GameInput.NONE;
            if (key == GameInput.PutBomb)
                addBombPre(BombCell.x, BombCell.y);
        }
    }

    public void slotInput(int key) => addInputKey(key, 0);

    /// <summary>Takes away the movement control, and the direction keys with it.</summary>
    public void disableJoystick() => steers = mJoystick.Node.Active = mInstance.Node.Active = dPad.Active = false;

    public void activeJoystick()
    {
        steers = true;
        setControl();
    }

    public void SettingClick() => step9.Active = false;

    public void ContinueClick()
    {
        // The lobby client sends nothing while there is a battle record.
        UserModel.getInstance().mBattle = null;
        step11.Active = false;
        loadScene(LoginScene.LobbyScene);
    }

    protected override bool Breaks(Square square) => square.type != Square.TYPE_EMPTY;

    protected override void Scorch(Player victim) => Strike(victim, FlameDamage);

    protected override void OnCreate()
    {
        GuideManager.getInstance().SettleTutorial();
        idCharc = UserModel.getInstance().mAvatar.getAvatarId(PlayerAvatar.CHARACTER);
        BuildLocalBattle(TutorialMap);
        AddOwnPlayer(Start, DefaultCostume(idCharc), Pet);
        disableJoystick();
    }

    protected override void OnStart()
    {
        base.OnStart();
        StartRoutine(Script());
    }

    static void Strike(Player victim, int damage)
    {
        victim.playerControl?.showTextStatus("-100", LossColor);
        Hurt(victim, damage);
    }
}
