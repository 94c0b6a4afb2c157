using Zelk.LocalServer;
using static NetConstants;
using static Zelk.Journeys.CutJourneys;

namespace Zelk.Journeys;

/// <summary>
/// The connection cut at each step of the newer roads, as <see cref="CutJourneys"/> cuts the solo battle's: just after the
/// server has done the step's work and before its answer gets out. After the retry or the silent reconnect, what is stored is
/// what one whole road gives: nothing lost, nothing twice.
/// </summary>
public class RoadCutJourneys
{
    public enum BattleRoad
    {
        /// <summary>The tower's first floor, won: the record, a play, the floor's gold and its forging stone.</summary>
        Tower,

        /// <summary>A card battle, won: the mode's stones, essence and weapon pieces.</summary>
        Cards,
    }

    [Theory]
    [InlineData(BattleRoad.Tower, MATCH_SEARCH, Recovery.AskAgain)]
    [InlineData(BattleRoad.Tower, JOIN_BATTLE, Recovery.Retry)]
    [InlineData(BattleRoad.Tower, PLAYER_READY, Recovery.Retry)]
    [InlineData(BattleRoad.Tower, REJOIN_OUT_GAME, Recovery.Silent)]
    [InlineData(BattleRoad.Cards, MATCH_SEARCH, Recovery.AskAgain)]
    [InlineData(BattleRoad.Cards, JOIN_BATTLE, Recovery.Retry)]
    [InlineData(BattleRoad.Cards, PLAYER_READY, Recovery.Retry)]
    [InlineData(BattleRoad.Cards, LOAN_PICK, Recovery.Retry)]
    [InlineData(BattleRoad.Cards, REJOIN_OUT_GAME, Recovery.Silent)]
    public Task A_cut_on_a_mode_s_battle_road_loses_nothing_and_pays_once(BattleRoad road, int step, Recovery recovery) => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby();
        var gold = world.Controls.Player(mai.Account.Id).Gold;
        if (road == BattleRoad.Tower)
            mai.EnterTower().Click("Details/Go").WaitUntilGone("TowerPick").Wait(0.5);
        else
            mai.EnterCardRoom();

        world.Controls.CutAfter(step);
        Start();
        RecoverAt(MATCH_SEARCH);
        RecoverAt(JOIN_BATTLE);
        RecoverAt(PLAYER_READY);
        if (road == BattleRoad.Cards)
        {
            mai.WaitFor("CardPick/Cards").Wait(0.5);
            mai.Click("CardPick/Cards/" + mai.Read(() => Node.FindActive("CardPick")!.Find("Cards")!.Children[0].Name));
            RecoverAt(LOAN_PICK);
        }

        var played = mai.WaitForPlay();
        (road == BattleRoad.Tower ? played.ClearMonsters() : played.Win()).Wait(5);
        if (mai.Sees("PopupReward(Clone)"))
            mai.TakeRewards();
        mai.Click("PopupEndGame/Accept").WaitForCurtain(RoomScenes.Team).Wait(1);
        Assert.False(mai.Sees("PopupConfirm"));

        var record = world.Controls.Player(mai.Account.Id);
        if (road == BattleRoad.Tower)
        {
            Assert.Equal((1, 1, gold + 250, 1L), (record.TowerRecord, record.TowerPlays, record.Gold, record.Items.CountOf(Forge.ForgingStone)));
            Assert.Equal("TẦNG 2", mai.Text("TowerPlaque/Floor"));
        }
        else
        {
            Assert.Equal((6L, 1L, 2L), (record.Items.CountOf(Forge.ForgingStone), record.Items.CountOf(Forge.RedEssence),
                record.Items.Where(item => item.Key is >= Forge.FirstPiece and <= Forge.LastPiece).Sum(item => item.Value)));
        }

        void Start()
        {
            world.Controls.Script(new BattleScript { MapId = 1, OpponentsStandStill = true });
            mai.Click("ButtonStart");
        }

        void RecoverAt(int at)
        {
            if (at != step)
                return;

            switch (recovery)
            {
                case Recovery.Retry:
                    mai.WaitFor("PopupConfirm").Wait(0.6).Photograph($"faults/cut-{road}-after-{step}").Click("PopupConfirm/Ok");
                    break;
                case Recovery.AskAgain:
                    mai.Wait(3).WaitForCurtain(RoomScenes.Team).WaitUntilGone("PanelSearch");
                    Assert.False(mai.Sees("PopupConfirm"));
                    Start();
                    break;
            }
        }
    });
}
