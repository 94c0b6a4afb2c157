using Port.Net;
using Zelk.LocalServer;
using static NetConstants;
using static Zelk.Journeys.CutJourneys;
using ClanWarSteps = Zelk.Journeys.ClanWarSteps;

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
            if (at == step)
                Recover(mai, recovery, $"faults/cut-{road}-after-{step}", RoomScenes.Team, Start);
        }
    });

    /// <summary>
    /// The lobby's newer grants, each cut once after the server has made it: a weapon forged from pieces, the fourth weapon
    /// slot bought, a wedding gift given, an open clan joined. The grant is made once, its price is paid once, and asking
    /// again changes nothing.
    /// </summary>
    [Theory]
    [InlineData(CLAN_JOIN)]
    [InlineData(WEAPON_COMBINE)]
    [InlineData(WEAPON_BUY_SLOT)]
    [InlineData(GIVE_A_GIFT)]
    public Task A_cut_after_a_lobby_grant_makes_it_once(int step) => Journey.Run(world =>
    {
        var nam = world.Controls.CreatePlayer("nam", hero: FirstCharacter.Boy);
        var mai = world.PlayerInLobby("mai", player =>
        {
            (player.Level, player.Gems) = (15, 600);
            player.Items.Put(Forge.FirstPiece + 3, 20);
            player.Items.Put(31, 5);
            (player.Friends, player.Intimacy) = ([nam.Id], new() { [nam.Id] = 0 });
        });
        world.Controls.Edit(nam.Id, player => (player.Friends, player.Intimacy) = ([mai.Account.Id], new() { [mai.Account.Id] = 0 }));
        const string Gift = "PopupGiveAGift/Content/";
        var clan = world.Controls.GiveClan(nam.Id, "Rồng Lửa");
        switch (step)
        {
            case CLAN_JOIN:
                mai.OpenFinder().Click("TabFind").Click("SelectType").ClickText("Theo ID").Frames(2).Fill("NameFind", $"{clan}")
                    .Click("Find").WaitFor("Found/item_0").Wait(0.5);
                break;
            case WEAPON_COMBINE:
                mai.OpenWeapons().PickFor(1).Click(WeaponSteps.Picker + "item_0").WaitFor("PopupWeapon/Frame/WeaponBody/PieceMask").Wait(0.4);
                break;
            case WEAPON_BUY_SLOT:
                mai.OpenWeapons();
                break;
            default:
                mai.Do(() => Game.GetInstance().session.getAllFriend()).Wait(0.5);
                mai.Do(() => PopupGiveAGift.ShowYourSelf(nam.Id, _ => { })).WaitFor(Gift + "Gifts/Viewport/Content/item_0").Wait(0.6);
                break;
        }

        world.Controls.CutAfter(step);
        Ask();
        mai.Wait(12);
        Assert.Single(mai.Sent(step));
        Granted();

        // Once reconnected, the same request again is turned down or finds nothing left to take.
        if (step == GIVE_A_GIFT)
            return;

        var asked = mai.Sent(step).Single().Data;
        mai.Do(() => Game.GetInstance().session.SendProto(step, Proto.Parse<CommonVector>(asked))).Wait(2);
        Granted();

        void Ask()
        {
            switch (step)
            {
                case CLAN_JOIN:
                    mai.Click("Found/item_0/Join");
                    break;
                case WEAPON_COMBINE:
                    mai.ClickText("GHÉP");
                    break;
                case WEAPON_BUY_SLOT:
                    mai.Click(WeaponSteps.Slots[3] + "/TapSlot4").WaitForText("Đồng ý").Wait(0.5).ClickText("Đồng ý");
                    break;
                default:
                    mai.Click(Gift + "Gifts/Viewport/Content/item_0").WaitFor("PopupShowItemMarry").Wait(0.5);
                    mai.Do(() => Node.FindFirst<PopupShowItemMarry>()!.m_Number = 3).Click("PopupShowItemMarry/Content/Give");
                    break;
            }
        }

        void Granted()
        {
            var (record, friend) = (world.Controls.Player(mai.Account.Id), world.Controls.Player(nam.Id));
            switch (step)
            {
                case CLAN_JOIN:
                    Assert.Equal(clan, record.ClanId);
                    Assert.Equal(2, world.Controls.ClanOf(nam.Id)!.Members.Count);
                    break;
                case WEAPON_COMBINE:
                    Assert.Equal((1, 0L), (record.Weapons[4].Level, record.Items.CountOf(Forge.FirstPiece + 3)));
                    break;
                case WEAPON_BUY_SLOT:
                    Assert.Equal((true, 100L), (record.BoughtWeaponSlot, record.Gems));
                    break;
                default:
                    Assert.Equal((2L, 30L, 30L), (record.Items.CountOf(31), record.Intimacy[nam.Id], friend.Intimacy[mai.Account.Id]));
                    Assert.Single(friend.Inbox, letter => letter.Text.Vietnamese == "mai đã tặng bạn 3 Hoa Hồng.");
                    break;
            }
        }
    });

    /// <summary>
    /// A clan-war battle at a gate, cut when the player's search is taken and when the won result is accepted: the points come
    /// once. The battle's own hand-over is the solo road's, cut in <see cref="CutJourneys"/>.
    /// </summary>
    [Theory]
    [InlineData(MATCH_BATTLE_WAR_CLAN)]
    [InlineData(REJOIN_OUT_GAME)]
    public Task A_cut_on_the_clan_war_s_road_counts_the_win_once(int step) => Journey.Run(world =>
    {
        var mai = world.Leader("mai", "Rồng Lửa").OpenWarMap().OpenGate(1).JoinGate();
        var lan = world.Leader("lan", "Sói Xám").OpenWarMap().OpenGate(1).JoinGate();
        world.Controls.Script(Zelk.Journeys.BattleRoad.Quiet);
        world.Controls.CutAfter(step);
        // The search panel opens on the answer: without it, the player is back in the room and asks again.
        if (step == MATCH_BATTLE_WAR_CLAN)
        {
            mai.Click("Search_Btn").Wait(3).Photograph("faults/cut-war-search");
            Assert.False(mai.Sees("PopupConfirm") || mai.Sees("PanelSearchWarClan"));
        }

        mai.Click("Search_Btn").WaitFor("PanelSearchWarClan");

        lan.Click("Search_Btn");
        lan.WaitForPlay();
        mai.WaitForPlay().Win().AcceptResult(ClanWarSteps.Room);
        lan.WaitFor("PopupEndGame", seconds: 12).AcceptResult(ClanWarSteps.Room);

        mai.WaitUntil(() => mai.Text("Score/Value") == "3" && mai.Text("Streak/Value") == "1");
        var scores = world.Controls.WarFighter(mai.Account.Id)!.Scores;
        Assert.Equal((3L, 1L), (scores.Sum(score => (long)score.Points), scores.Sum(score => (long)score.Battles)));
    });
}
