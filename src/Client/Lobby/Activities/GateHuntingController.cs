/*
 * Shows one gate and turns a click on its button into a request to join or an offer to pay off the
 * wait. Init fills the labels and gets the wait from ActivityGates.DrawJoin, OnFrame counts it
 * down, and JoinClick decides by what is left of it.
 */
using Port.UI;

/// <summary>One hunting gate: its level, its gold, and a join button that shows the level needed or the wait.</summary>
public partial class GateHuntingController : Component
{
    const long Thousand = 1000;
    const string NotOpen = "Chưa mở";

    public Label level_txt = null!;
    public Label goldReward_txt = null!;
    public Label level_Required_txt = null!;
    public CallFunc? onclickCB;
    public TimeStruct timeCountDown;
    public GateHuntingModel? dataGate;

    public void Init(GateHuntingModel gate, CallFunc? callback)
    {
        dataGate = gate;
        TowerUi.Gate(this);
        timeCountDown = 0;
        level_txt.Text = $"{gate.level}";
        // The division drops the remainder: 999 shows as "999", 1999 as "1K".
        goldReward_txt.Text = Gold(gate.goldReward);
        // In tower mode, a gate whose required level is at or above TowerUi.Locked gets this text;
        // otherwise null leaves DrawJoin to name the level.
        var towerLocked = TowerUi.Active && gate.levelRequired > TowerUi.Locked - 1 ? NotOpen : null;
        timeCountDown = ActivityGates.DrawJoin(level_Required_txt, gate.levelRequired, gate.countDown, towerLocked);
        // A null callback keeps the one from an earlier Init.
        onclickCB = callback ?? onclickCB;
    }

    /// <summary>Below a thousand as it is, else in whole thousands with "K".</summary>
    public static string Gold(long gold) => gold < Thousand ? $"{gold}" : $"{gold / Thousand}K";

    public void JoinClick()
    {
        if (dataGate == null)
            return;

        // While the wait runs, a click only offers the skip for the gate's fee; no join is sent.
        if (timeCountDown > 0)
        {
            ActivityGates.OfferSkip(dataGate.fee, Game.GetInstance().session.SkipWaittingHunting);
            return;
        }

        if (TowerUi.Active)
            TowerUi.Join(dataGate.level);
        else
            Game.GetInstance().session.JoinHunting(dataGate.level);
    }

    public void ItemClick() => onclickCB?.execute();

    /// <summary>
    /// Passed by ref, so the countdown that JoinClick tests is the one ticked here.
    /// </summary>
    protected override void OnFrame() => ActivityGates.Tick(ref timeCountDown, level_Required_txt);
}
