/*
 * Checks the tower mode and the training room's rules against the test server. The floor tables
 * are asked directly through TowerFloors, while status, floor choice, leaderboard and training go
 * through the clients that InLobby returns, with records and rooms set up beforehand through
 * Controls. The constructor moves the clock to a fixed instant, so season, time left and dates
 * come out the same in each run. Take drops what a client has received so far, so that a following
 * Expect sees what the next request causes.
 */
namespace Zelk.LocalServer.Tests;

public class TowerTests : ServerTest
{
    static readonly DateTimeOffset InSeason3 = new(2026, 3, 2, 9, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Advance takes a span, so the difference from the present clock lands exactly on InSeason3.
    /// xUnit builds the class anew for each test case, so this runs before a test makes its
    /// players.
    /// </summary>
    public TowerTests() => Clock.Advance(InSeason3 - Clock.GetUtcNow());

    /// <summary>
    /// The tests set TowerSeason to this number beside TowerRecord, since a record of another
    /// season is not ranked.
    /// </summary>
    int Season => TowerSeasons.Of(Clock.GetUtcNow());

    /// <summary>
    /// The rows fit health 150 + 40 × floor, half as much again on a tough floor, damage 60 + 12 ×
    /// floor and gold 200 + 50 × floor. Floor 58 is tough: 2470 × 1.5 = 3705, 60 + 696 = 756, 200 +
    /// 2900 = 3100. Floor 81 is back in world 1.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "normal", 3, false, 190, 72, 250)]
    [InlineData(3, 1, "tough", 3, false, 405, 96, 350)]
    [InlineData(6, 1, "swift", 3, true, 390, 132, 500)]
    [InlineData(11, 2, "swift", 4, false, 590, 192, 750)]
    [InlineData(10, 1, "boss", 4, false, 550, 180, 700)]
    [InlineData(81, 1, "swift", 8, true, 3390, 1032, 4250)]
    [InlineData(58, 6, "tough", 8, false, 3705, 756, 3100)]
    public void Each_floor_has_its_world_rule_monsters_and_pay(
        int floor, int world, string rule, int count, bool laser, int health, int damage, long gold)
    {
        Assert.Equal((world, rule, count, laser), (TowerFloors.World(floor), TowerFloors.RuleOf(floor).Key, TowerFloors.Count(floor), TowerFloors.HasLaser(floor)));
        Assert.Equal((health, damage, gold), (TowerFloors.Health(floor, 1), TowerFloors.Damage(floor), TowerFloors.Gold(floor)));
    }

    /// <summary>
    /// Floor 1 has 190 for one player and 114 more for each further member: 190 + 3 × 114 = 532 for
    /// four.
    /// </summary>
    [Theory]
    [InlineData(1, 190)]
    [InlineData(2, 304)]
    [InlineData(4, 532)]
    public void Each_member_beyond_the_first_adds_60_percent_to_the_monsters_health(int members, int health) =>
        Assert.Equal(health, TowerFloors.Health(1, members));

    [Fact]
    public void A_boss_floor_brings_its_boss_with_minions_and_pays_pieces_of_its_colour()
    {
        var waves = TowerFloors.EncounterOf(50, 1).Waves.ToList();
        Assert.Equal([105, 5, 5], waves.Single().Select(breed => breed.Look));
        // The first part is the floor's gold: 200 + 50 × 50 = 2700 here, and 200 + 50 × 9 = 650
        // below.
        Assert.Equal([2700, 0, 0, 5, 2], TowerFloors.Parts(50));
        Assert.Equal([650, 0, 0, 4, 0], TowerFloors.Parts(9));
    }

    [Fact]
    public void The_lobby_status_tells_the_own_floor_and_the_room_the_lowest_of_its_members()
    {
        var (mai, tung) = (InLobby("mai"), InLobby("tung", player => (player.TowerRecord, player.TowerSeason) = (6, Season)));
        var alone = tung.Ask<ProtoGameStatus>(TOWER_STATUS);
        Assert.Equal(5, alone.numberAtk);
        // A record of 6 makes floor 7 the next one, with 200 + 50 × 7 = 550 gold. From index 10 on
        // there is one entry a member, name and floor split by a tab.
        Assert.Equal(["Tầng 7 · Tầng thường: Quái bình thường", "normal", "Tầng thường", "Quái bình thường", "7", "1", "", "5", "550", "7", "tung\t7"],
            alone.info!.aVector[0].aString);

        Controls.FormRoom(RoomType.Tower, tung.Id, mai.Id);
        var status = tung.Ask<ProtoGameStatus>(TOWER_STATUS).info!.aVector[0];
        // Mai has no record, so her floor 1 becomes the room's at index 4, while index 9 still
        // holds tung's own 7.
        Assert.Equal(["1", "2", "7"], [status.aString[4], status.aString[5], status.aString[9]]);
        Assert.Equal(["tung\t7", "mai\t1"], status.aString.Skip(10));
        Assert.Equal([1], status.aNumber);
    }

    [Fact]
    public void The_host_picks_a_passed_floor_for_all_and_a_refused_pick_still_gets_the_floors()
    {
        var (mai, tung) = (InLobby("mai", player => (player.TowerRecord, player.TowerSeason) = (4, Season)), InLobby("tung"));
        Controls.FormRoom(RoomType.Tower, mai.Id, tung.Id);

        var floors = mai.Ask<ProtoGameStatus>(TOWER_FLOORS).info!.aVector;
        Assert.Equal([1, 1, 5, 2, 5, 5, 4], floors[0].aNumber);
        Assert.Equal(14, floors.Count - 1);
        Assert.Equal([1, 250, 1, 0, 1], floors[1].aNumber);
        Assert.Equal([2, 300, 2, 0, 1], floors[2].aNumber);

        mai.Take();
        tung.Take();
        // Mai's record of 4 would let her enter floor 3, but tung without a record may enter only
        // floor 1, and the lowest member decides.
        var refused = mai.Ask<ProtoGameStatus>(TOWER_FLOORS, Vector.Of(3));
        Assert.Equal(["Tầng này chưa mở cho cả đội"], mai.Expect(TOAST_MSG).aString);
        Assert.Equal(1, refused.info!.aVector[0].aNumber[0]);
        tung.Ask<ProtoGameStatus>(TOWER_FLOORS, Vector.Of(1));
        Assert.Equal(["Chỉ chủ phòng được chọn tầng"], tung.Expect(TOAST_MSG).aString);

        // A record of 2 opens floor 3 to tung, so floor 2 is now passed by both.
        Controls.Edit(tung.Id, player => (player.TowerRecord, player.TowerSeason) = (2, Season));
        mai.Ask<ProtoGameStatus>(TOWER_FLOORS, Vector.Of(2));
        Assert.Equal("2", tung.Expect<ProtoGameStatus>(TOWER_STATUS).info!.aVector[0].aString[4]);
    }

    [Fact]
    public void The_leaderboard_ranks_the_season_s_records_the_earlier_first_on_a_tie()
    {
        var now = Clock.GetUtcNow();
        var mai = InLobby("mai", player => (player.TowerRecord, player.TowerSeason, player.TowerRecordAt) = (8, Season, now));
        InLobby("tung", player => (player.TowerRecord, player.TowerSeason, player.TowerRecordAt) = (8, Season, now.AddHours(-1)));
        InLobby("lan", player => (player.TowerRecord, player.TowerSeason) = (30, Season - 1));

        var board = mai.Ask<ProtoGameStatus>(TOWER_TOP).info!.aVector;
        // Mai is second with record 8. The 2,361,600 seconds are 27 days and 8 hours, which end on
        // 29 March at 17:00 UTC, midnight at UTC+7, so 29/03 is the last day.
        Assert.Equal([2, 8, 2_361_600], board[0].aNumber);
        Assert.Equal(["29/03/2026"], board[0].aString);
        Assert.Equal([("tung", 1L), ("mai", 2L)], board.Skip(1).Where(row => row.aNumber.Count == 2).Select(row => (row.aString[0], row.aNumber[0])));
        Assert.Equal(["PRIZE", "Hạng 1", "20,0,500,0,16,30"], board.First(row => row.aString is ["PRIZE", ..]).aString);
    }

    [Fact]
    public void Training_rules_change_only_by_the_host_and_reach_every_member()
    {
        var (mai, tung) = (InLobby("mai"), InLobby("tung"));
        Controls.FormRoom(RoomType.Training, mai.Id, tung.Id);
        mai.Send(TEAM_STATUS);
        // The three rules come first, then the five values that the first of them may take.
        Assert.Equal([100000, 50000, 0, 20000, 40000, 60000, 80000, 100000], mai.Expect(TRAINING_DAMAGE).aNumber);

        mai.Send(TRAINING_DAMAGE, Vector.Of(60000));
        Assert.Equal([60000, 50000, 0], tung.Expect(TRAINING_DAMAGE).aNumber.Take(3));
        // The 0 leaves the first rule at 60000, and the second number sets the third rule.
        mai.Send(TRAINING_DAMAGE, Vector.Of(0, 1));
        Assert.Equal([60000, 50000, 1], tung.Expect(TRAINING_DAMAGE).aNumber.Take(3));

        tung.Take();
        tung.Send(TRAINING_DAMAGE, Vector.Of(20000));
        Assert.Equal(["Chỉ chủ phòng được đổi"], tung.Expect(TOAST_MSG).aString);
        mai.Take();
        // 12345 is not among the five values offered, so the rules read from the room below stay
        // as they were.
        mai.Send(TRAINING_DAMAGE, Vector.Of(12345));
        Assert.Contains(TOAST_MSG, mai.Take());
        Assert.Equal(new TrainingRules(60000, 50000, true), Controls.Do(() => Server.Get<Rooms>().Of(mai.Id)!.Training));
    }
}
