/*
 * Lists the ten gates of a boss map and sends the player's attacks, sweeps and refreshes for the
 * chosen one. PanelRoomBoss.BossPlay calls InitListGate at each opening, which copies the gates
 * with the player's progress, hands them to the pooled rows and chooses the last open gate. A
 * choice goes through ItemClick, which sets the model and gateId that the buttons act on. Server
 * replies come back through ProcessKEvent, and a changed attack count is written to both the copy
 * and the shared progress before the gate is drawn again.
 */
using static NetConstants;

/// <summary>
/// The gate chooser of a boss map: its ten gates with their stars, and the chosen gate's rewards, monsters, attacks and
/// energy, with the play and the sweeps. It stays in the room, hidden, between uses.
/// </summary>
public sealed partial class ChoseGateController : GameStateListener
{
    public const string TemplatePath = "Prefabs/RoomScene/PopupGateBoss";

    /// <summary>The name of the room's chooser, by which the exchange popup finds the gate that a refresh is for.</summary>
    public const string ObjectName = "PopupGateBoss(Clone)";

    const int RefreshOffer = 7;
    const int EnergyOffer = 2;
    /// <summary>
    /// A chosen gate with an index above this is scrolled to even when its cell is already active.
    /// </summary>
    const int RowsInView = 4;
    const int TenSweeps = 10;

    public VerticalPoolGroup layoutRectReward = null!;
    public List<GateBossModel> lstGate = [];
    /// <summary>
    /// It is 0 from the reset of an opening until a gate is chosen, and buyRefesh then sends
    /// nothing.
    /// </summary>
    public int gateId;
    public GateBossModel? model;
    public Node content = null!;
    public Node panelAtk = null!;
    public Node btnClear10 = null!;

    /// <summary>Only a gate with an attack limit has attacks to buy back; on any other the refresh would buy nothing.</summary>
    public Node btnRefresh = null!;
    public Node parentReward = null!;
    public Node parentMonster = null!;
    public Template? monsterAvaPre;
    public Label timesWar = null!;
    public Label requireStamina = null!;
    public Label bomClearMap = null!;

    static UserModel User => UserModel.getInstance();

    static K2Socket1 Session => Game.GetInstance().session;

    static int Mode => User.mMapBossStatus.currentMode;

    /// <summary>
    /// Null until the room has stored a first reply for the mode; the gates then count as locked.
    /// </summary>
    static ModeBossStatus? Progress => User.mMapBossStatus.lstMode.GetValueOrDefault(Mode);

    static bool IsSuper => Mode == MapBossController.MAP_SUPER;

    static long NuclearBombs => User.inventory.getItem(ItemConsumeModel.NUCLEAR_BOOM)?.number ?? 0;

    /// <summary>
    /// The map index counts from 0, so map 2 takes k from 20 to 29, which are the gates numbered 21
    /// to 30.
    /// </summary>
    public void InitListGate(int mapIndex)
    {
        ResetInfoGate();
        var end = Progress?.currentMap ?? 0;
        for (var k = 10 * mapIndex; k < 10 * mapIndex + 10; k++)
            lstGate.Add(GateOf(k, mapIndex, end));

        layoutRectReward.setAdapter(lstGate, toFirst: true);
        // With currentMap 23 on map 2, gates 21 to 23 are open and index 2 is chosen. On a map
        // that is locked throughout the search gives -1, and no gate is chosen.
        if (lstGate.FindLastIndex(gate => gate.type != GateBossModel.TYPE_LOCK) is var chosen and >= 0)
        {
            ItemClick(lstGate[chosen]);
            var cell = layoutRectReward.getGameObject(chosen);
            if (cell == null || !cell.Active || chosen > RowsInView)
                layoutRectReward.scrollTo(chosen);
        }

        StartRoutine(Util.PopupMove(content, 0, 0, isShow: true, new CallFunc(() => GuideManager.getInstance().initGuideScene("PopupGate"))));
    }

    /// <summary>
    /// Makes the gate the one that the buttons act on and redraws its details. It runs on a row's
    /// click, at opening and after a changed count, so both panels are emptied before they are
    /// filled.
    /// </summary>
    public void ItemClick(GateBossModel gate)
    {
        (model, gateId) = (gate, gate.id);
        Clear(parentMonster);
        Clear(parentReward);

        // A flat list of type and amount in turn, the form that parseListReward reads; the casts
        // drop any fraction.
        List<long> shown = [RewardModel.GOLD, (long)gate.gold, RewardModel.EXP, (long)gate.exp];
        var rewards = RewardModel.parseListReward(shown, preview: true);
        rewards.AddRange(RewardModel.parseGateReward(gate.drop_item));
        PopupGift.initPopupGift(rewards, parentReward, 100, 100, needName: false);

        monsterAvaPre ??= Templates.Require(ItemAvarEnemyController.TemplatePath);
        foreach (var monster in gate.data_monster)
        {
            var portrait = monsterAvaPre.Instantiate<ItemAvarEnemyController>(parentMonster);
            portrait.Node.LocalScale = Vector2.One;
            portrait.InitItem(monster.id);
        }

        // A gate with a limit of 3 and one attack made shows 1/3 and the refresh; a limit of 0 or
        // less shows the unlimited text and the ten sweeps.
        var unlimited = gate.times_atk <= 0;
        btnClear10.Active = unlimited;
        btnRefresh.Active = !unlimited;
        timesWar.Text = unlimited
            ? Terms.Get("Khonggioihanluotdanh")
            : $"{Terms.Get("Dadanh")}{gate.attacked}/{gate.times_atk}{Terms.Get("Lan")}";

        panelAtk.Active = true;
        requireStamina.Text = $"{gate.energy}";
        ShowBombs();
    }

    /// <summary>
    /// Energy is checked before the attack count, so a player short of it gets the energy offer
    /// first.
    /// </summary>
    public void PlayGate()
    {
        if (model is not { } gate)
            return;

        if (User.mStamina.count < gate.energy)
            AskEnergy("BankhongduthelucthamhiemHaymuathemtheluc");
        else if (gate.attacked == gate.times_atk)
            buyRefesh();
        else
            Play(gate);
    }

    public void clearGate() => Sweep(1, bombsNeeded: 1);

    public void clearGatex10() => Sweep(TenSweeps, bombsNeeded: TenSweeps);

    /// <summary>Asks for the offer that lets the chosen gate be attacked again today.</summary>
    public void buyRefesh()
    {
        if (gateId != 0)
            Session.refeshMapBossStatus(gateId);
    }

    /// <summary>
    /// The popup is switched off rather than destroyed, as BossPlay keeps its node and activates it
    /// again.
    /// </summary>
    public void CloseOnClick() =>
        StartRoutine(Util.PopupMove(content, 0, -Look.OffScreen, isShow: false, new CallFunc(() => Node.Active = false)));

    public override void ProcessKEvent(int eventId, byte[]? data)
    {
        switch (eventId)
        {
            case CLEAR_BOSS:
                TakeSweep(K2Socket1.parse<CommonVector>(data).aNumber);
                break;
            // Other exchanges share this event, so the first number must name the refresh offer;
            // the chosen gate's count then goes back to 0.
            case EXCHANGE_GEM when K2Socket1.parse<CommonVector>(data).aNumber is [RefreshOffer, ..] && model != null:
                Count(0);
                break;
        }
    }

    /// <summary>
    /// Works on a copy, so the player's stars and counts never reach the database's own entry. For
    /// k = 12 the number is 13, and the entry read is 13 in the normal mode or 1013 in the super
    /// mode.
    /// </summary>
    static GateBossModel GateOf(int k, int mapIndex, int end)
    {
        var gate = DatabaseModel.getInstance().getMap((IsSuper ? 1001 : 1) + k).ShallowCopy();
        var number = k + 1;
        (gate.idBoss, gate.index) = (mapIndex, number);
        // With end at 13, gate 12 is passed and has its stars, 13 is current and 14 is locked. A
        // number below end implies that Progress exists, since end is 0 without it.
        var counted = IsSuper ? Progress?.lstGateCount.GetValueOrDefault(number) ?? 0 : 0;
        (gate.type, gate.currStar, gate.attacked) = number < end ? (GateBossModel.TYPE_PASS, Progress!.lstGateStar.GetValueOrDefault(number), counted)
            : number == end ? (GateBossModel.TYPE_CURRENT, 0, counted)
            : (GateBossModel.TYPE_LOCK, 0, 0);
        return gate;
    }

    static void Clear(Node panel)
    {
        // The array is a snapshot, so destroying a child does not disturb the loop over the
        // children.
        foreach (var child in panel.Children.ToArray())
            child.DestroyNow();
    }

    static void AskEnergy(string term) =>
        Util.ShowConfirm(Terms.Get(term), new CallFunc(() => TopBarController.AskOffer(EnergyOffer)), null, "Đồng ý", "Hủy");

    void Play(GateBossModel gate)
    {
        // The battle may change the progress, so the stored one is marked stale and MapTypeClick
        // asks the server again.
        if (Progress is { } progress)
            progress.needUpdate = true;

        Session.playBoss(gate.id, Mode);
    }

    /// <summary>
    /// Bombs are checked first, then the energy of all the sweeps together: ten sweeps of a gate
    /// that costs 6 need 10 bombs and 60 energy.
    /// </summary>
    void Sweep(int count, int bombsNeeded)
    {
        if (model is not { } gate)
            return;

        if (NuclearBombs < bombsNeeded)
            Util.ShowToast(Terms.Get("Bankhongdubomdecanquet"), 1.5f);
        else if (User.mStamina.count < count * gate.energy)
            AskEnergy("BankhongdunangluongdethamhiemHaymuathemnangluong");
        else if (gate.attacked == gate.times_atk)
            buyRefesh();
        else
            Session.clearBoss(Mode, gate.id, count);
    }

    void TakeSweep(List<long> numbers)
    {
        var rewards = RewardModel.parseListReward(numbers, preview: false);
        // Energy and nuclear bombs are left out of the reward popup; the bomb count is redrawn
        // from the inventory below.
        rewards.RemoveAll(reward => reward is UserEnergyReward
            || (reward.type == RewardModel.ITEM_CONSUME && reward.id == ItemConsumeModel.NUCLEAR_BOOM));
        PopupGift.ShowPopupReward(rewards, needEffect: false);
        ShowBombs();
        // Attacks are counted in the super mode alone. One reply adds one, which fits a limited
        // gate because its ten-sweep button is hidden.
        if (IsSuper && model != null)
            Count(model.attacked + 1);
    }

    /// <summary>Stores the chosen gate's attacks of today, and shows the gate again.</summary>
    void Count(int attacked)
    {
        // The copy feeds the details shown now, and the progress feeds GateOf at the next opening,
        // so both must change together.
        model!.attacked = attacked;
        if (Progress is { } progress)
            progress.lstGateCount[model.index] = attacked;

        ItemClick(model);
    }

    void ShowBombs() => bomClearMap.Text = NuclearBombs > 0 ? $"{NuclearBombs}" : "0";

    void ResetInfoGate()
    {
        gateId = 0;
        Clear(parentReward);
        Clear(parentMonster);
        layoutRectReward.howToUseCellData((cell, data) =>
        {
            var row = cell.Require<ItemGateControl>();
            var gate = (GateBossModel)data;
            // Set before InitItem, because binding the current gate clicks the row at once and
            // that click runs this callback. It is set at every bind, as a pooled cell may have
            // served another gate.
            row.onclick = new CallFunc(() => ItemClick(gate));
            row.InitItem(gate);
        });
        lstGate.Clear();
    }
}
