/*
 * Shows the hunting gates and keeps them in step with the server's last status. FillData turns a
 * status into enemies, gate models and the attacks left, then slides the window in. The status is
 * kept, so that when a skip is confirmed ProcessKEvent can clear its wait and run FillData again.
 */
using static NetConstants;

/// <summary>
/// The hunting popup: the day's enemies, the gates with their gold and their join buttons, and the attacks left. The
/// endless tower opens the same popup in a variant of its own.
/// </summary>
public partial class PopupHuntingController : GameStateListener
{
    public Node enemyPanel = null!;
    public Template monsterAvaPre = null!;
    public VerticalPoolGroup gateLayout = null!;
    public List<GateHuntingModel> listGate = [];
    public Label timesWar = null!;
    public Node content = null!;
    public bool opened;
    public ProtoGameStatus? infoAction;

    /// <summary>
    /// The count lives in the shared user model, not in the popup, so other code can change it
    /// while the popup is open.
    /// </summary>
    static InfoAction Attacks => UserModel.getInstance().actionSceneModel.actionGoldHunting;

    protected override void OnCreate()
    {
        base.OnCreate();
        // The pool learns here how to fill a cell, before FillData first gives it a list.
        gateLayout.howToUseCellData((cell, data) => cell.Require<GateHuntingController>().Init((GateHuntingModel)data, new CallFunc(() => ItemClick((GateHuntingModel)data))));
    }

    public void FillData(ProtoGameStatus status)
    {
        infoAction = status;
        listGate.Clear();
        monsterAvaPre = Templates.Require(ItemAvarEnemyController.TemplatePath);
        opened = status.status == 1;
        Attacks.timesAttack = status.numberAtk;

        ActivityGates.ShowEnemies(enemyPanel, status);
        foreach (var vector in ActivityGates.Gates(status))
        {
            var numbers = vector.aNumber;
            // The numbers come in groups of three, and this finds where the last group starts. Six
            // numbers give (6 - 1) / 3 * 3 = 3, so positions 3, 4 and 5 are read; three numbers
            // give 0, and an empty list also gives 0.
            var last = Math.Max(0, (numbers.Count - 1) / 3 * 3);
            listGate.Add(new GateHuntingModel
            {
                level = ActivityGates.At(vector, last),
                goldReward = ActivityGates.At(vector, last + 1),
                levelRequired = (int)ActivityGates.At(vector, last + 2),
                countDown = status.cownDown,
                fee = status.fee,
            });
        }

        gateLayout.setAdapter(listGate, toFirst: true);
        ShowAttacks();
        this.SlideIn(content);
    }

    public void ItemClick(GateHuntingModel gate) { }

    /// <summary>
    /// The activity popups send the same request with different numbers: 4 here, 5 for the material
    /// caves and 6 for the world boss.
    /// </summary>
    public void AddTimesWar() => Game.GetInstance().session.GetInfoExchange(4);

    public void CloseOnClick() => this.SlideOut(content);

    /// <summary>
    /// Redrawing the label each frame picks up a changed count without any event.
    /// </summary>
    protected override void OnFrame() => ShowAttacks();

    void ShowAttacks() => timesWar.Text = Terms.Get("Soluotdanhcon") + Attacks.timesAttack;

    public override void ProcessKEvent(int eventId, byte[]? data)
    {
        if (eventId != SKIP_WAITTING_HUNTING || infoAction == null)
            return;

        ActivityGates.TakeSkip(data);
        // The wait is shared by the gates of a status, so clearing it here and refilling frees
        // them together.
        infoAction.cownDown = 0;
        FillData(infoAction);
    }
}
