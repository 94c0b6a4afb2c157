/*
 * Shows the material caves from the server's status. FillData stores the status, draws the
 * enemies, turns each vector into a cave model and gives the list to the pool, whose rows are
 * filled by GateMaterialController.Init. A confirmed skip comes back through ProcessKEvent, which
 * clears the wait in the stored status and repeats FillData.
 */
using static NetConstants;

/// <summary>The material caves: one of each element's monsters, the caves with their poison and materials, and the attacks left.</summary>
public partial class PopupMaterialActionController : GameStateListener
{
    /// <summary>
    /// Each vector starts with four single values: level, poison, level needed and element. The
    /// ranks of the materials follow from this position.
    /// </summary>
    const int PlainGate = 4;

    public Node enemyPanel = null!;
    public Template monsterAvaPre = null!;
    public VerticalPoolGroup layoutGate = null!;
    public List<GateMaterialModel> listItem = [];
    public Label timesWar = null!;
    public Node content = null!;
    public bool opened;
    public ProtoGameStatus? infoAction;

    /// <summary>
    /// The count is written to the shared user model, and ShowAttacks reads it back from there.
    /// </summary>
    static InfoAction Attacks => UserModel.getInstance().actionSceneModel.actionMaterial;

    protected override void OnCreate()
    {
        base.OnCreate();
        layoutGate.howToUseCellData((cell, data) => cell.Require<GateMaterialController>().Init((GateMaterialModel)data));
    }

    public void FillData(ProtoGameStatus status)
    {
        infoAction = status;
        opened = status.status == 1;
        Attacks.timesAttack = status.numberAtk;
        monsterAvaPre = Templates.Require(ItemAvarEnemyController.TemplatePath);
        ActivityGates.ShowEnemies(enemyPanel, status);

        listItem.Clear();
        foreach (var vector in ActivityGates.Gates(status))
        {
            // For example, 30, 50, 20, 2, 3, 4 makes a level 30 cave with poison 50, open from
            // level 20, of element 2, giving ranks 3 and 4. At most two ranks are taken, and a
            // shorter vector simply gives fewer icons.
            listItem.Add(new GateMaterialModel
            {
                level = ActivityGates.At(vector, 0),
                toxic = ActivityGates.At(vector, 1),
                levelRequired = (int)ActivityGates.At(vector, 2),
                typeElement = (int)ActivityGates.At(vector, 3),
                idIconMaterial = [.. vector.aNumber.Skip(PlainGate).Take(2).Select(rank => (int)rank)],
                countDown = status.cownDown,
                fee = status.fee,
            });
        }

        layoutGate.setAdapter(listItem, toFirst: true);
        ShowAttacks();
        this.SlideIn(content);
    }

    public void AddTimesWar() => Game.GetInstance().session.GetInfoExchange(5);

    public void CloseOnClick() => this.SlideOut(content);

    protected override void OnFrame() => ShowAttacks();

    void ShowAttacks() => timesWar.Text = Terms.Get("Soluotdanhcon") + Attacks.timesAttack;

    public override void ProcessKEvent(int eventId, byte[]? data)
    {
        // The event counts only after a first FillData, since there must be a stored status to
        // redraw.
        if (eventId != SKIP_WAITTING_MATERIAL || infoAction == null)
            return;

        ActivityGates.TakeSkip(data);
        // The wait has to be zero before FillData, which copies it into each cave.
        infoAction.cownDown = 0;
        FillData(infoAction);
    }
}
