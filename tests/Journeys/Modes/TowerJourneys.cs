/*
 * Plays the endless tower through a client against a local server, and compares what the screen
 * shows with the player record that the server keeps. A journey puts players in the lobby, enters
 * the room with the steps of TowerSteps, scripts the coming battle through world.Controls, then
 * reads texts, sent messages and the record. The script has to be set before the start button is
 * clicked, since it decides how that battle runs. TowerRecord decides which floor is offered next,
 * and TowerPlays counts up towards the daily limit. The season's journey edits records and moves
 * the world's clock instead of fighting.
 */
using Port.UI;
using Zelk.LocalServer;
using static NetConstants;

namespace Zelk.Journeys;

/// <summary>The endless tower: the lobby's card, the tower room, the floor picker and the battles of its floors.</summary>
public class TowerJourneys
{
    /// <summary>
    /// Wins floor 1 twice. The first win moves the record to 1 and pays a forging stone; the replay
    /// uses up a play and adds gold, but leaves record and stone as they were.
    /// </summary>
    [Fact]
    public Task A_won_floor_raises_the_record_and_a_replayed_floor_pays_gold_only() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby();
        mai.Photograph("tower/lobby");
        mai.EnterTower().Photograph("tower/picker-first");
        Assert.Equal(("TẦNG 1", "Tầng bạn đang leo", "CHỌN TẦNG 1"), (mai.Text("Details/Floor"), mai.Text("Details/Sub"), mai.Text("Details/Go/Text")));
        mai.Click("Details/Go").WaitUntilGone("TowerPick").Wait(0.5).Photograph("tower/room");
        Assert.Equal(("TẦNG 1", "Lượt 5/5", "Máu +0%", "250"), mai.Chips());

        // The banner waits 2.5 s after the battle's scene loads, then fades in, stays and fades out by 7.25 s.
        var loaded = mai.StartFloor().Read(() => Time.RealNow);
        // Both times are read on the client's own clock, so the banner is measured from the loaded
        // scene and not from the click. It may appear up to 2.6 s after loading, and then lasts
        // 7.25 - 2.5 = 4.75 s, which the range of 4.7 to 4.9 allows for.
        var shown = mai.WaitFor("TowerBanner/Band").Read(() => Time.RealNow);
        Assert.InRange(shown - loaded, 0, 2.6);
        mai.Wait(0.5).Photograph("tower/banner");
        Assert.Equal("Tầng 1 · Tầng thường: Quái bình thường", mai.Text("TowerBanner/Band/Text"));
        var gone = mai.WaitUntilGone("TowerBanner", seconds: 6).Read(() => Time.RealNow);
        Assert.InRange(gone - shown, 4.7, 4.9);
        // One bomb is enough, because StartFloor leaves a single monster with 1 health in the cell
        // beside the player.
        mai.WaitForPlay().LayBomb().WaitFor("PopupEndGame", seconds: 10).BackToTowerRoom();

        var record = world.Controls.Player(mai.Account.Id);
        Assert.Equal((1, 1, 1L), (record.TowerRecord, record.TowerPlays, record.Items.CountOf(Forge.ForgingStone)));
        // One play of five is spent, so the chip counts down to 4/5 while the record's TowerPlays
        // counts up to 1.
        Assert.Equal(("TẦNG 2", "Lượt 4/5", "Máu +0%", "300"), mai.Chips());

        // Winning made floor 2 the current one, so the passed floor 1 has to be chosen by hand
        // before it can be replayed.
        mai.Click("TowerPickButton").WaitFor("TowerPick/Frame/Details").Wait(0.6).Click("Tower/Art/Floor5");
        Assert.Equal(("TẦNG 1", "Đã qua · đánh lại chỉ nhận vàng"), (mai.Text("Details/Floor"), mai.Text("Details/Sub")));
        mai.Photograph("tower/picker-passed").Click("Details/Go").WaitUntilGone("TowerPick").Wait(0.5);
        Assert.Equal("TẦNG 1 (đánh lại)", mai.Text("TowerPlaque/Floor"));

        // Gold is read after the first win and before the replay, so that the difference of 250
        // belongs to the replay alone.
        var gold = world.Controls.Player(mai.Account.Id).Gold;
        mai.StartFloor().WaitForPlay().LayBomb().WaitFor("PopupEndGame", seconds: 10).BackToTowerRoom();
        record = world.Controls.Player(mai.Account.Id);
        Assert.Equal((1, 2, gold + 250, 1L), (record.TowerRecord, record.TowerPlays, record.Gold, record.Items.CountOf(Forge.ForgingStone)));
        // The stone count staying at 1 does not rule out other prizes, so the keys from 260 to 277
        // are checked as well.
        Assert.DoesNotContain(record.Items, item => item.Key is >= 260 and <= 277);
    });

    /// <summary>
    /// Loses a floor by laying no bomb, then uses up the day's plays. A loss costs a play just as a
    /// win does, but the record stays at 0.
    /// </summary>
    [Fact]
    public Task A_lost_floor_spends_a_play_and_moves_nothing_and_no_plays_left_refuses_the_start() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby().EnterTower();
        mai.Click("TowerPick/Frame/Close").WaitUntilGone("TowerPick");
        // The start button is clicked directly here, because StartFloor would replace this script
        // with one that leaves an easy monster to beat.
        world.Controls.Script(new BattleScript { OpponentsStandStill = true, Seconds = 4 });
        mai.Click("ButtonStart").WaitForPlay().WaitFor("PopupEndGame", seconds: 10).BackToTowerRoom();
        Assert.Equal((0, 1), (world.Controls.Player(mai.Account.Id).TowerRecord, world.Controls.Player(mai.Account.Id).TowerPlays));

        // The plays are set to the limit on the server, which spares the test from fighting the
        // remaining floors. The refused start must neither count a further play nor leave the
        // room.
        world.Controls.Edit(mai.Account.Id, player => player.TowerPlays = Tower.PlaysADay);
        mai.Click("ButtonStart").WaitForText("mai đã hết lượt tháp hôm nay");
        Assert.Equal(Tower.PlaysADay, world.Controls.Player(mai.Account.Id).TowerPlays);
        Assert.Equal(RoomScenes.Team, mai.Scene);
    });

    /// <summary>
    /// Starts from a record of 9, so that the picker offers floor 10, and checks the boss's texts,
    /// the tower's battle effects and the prizes of a first clear.
    /// </summary>
    [Fact]
    public Task A_boss_floor_shows_the_towers_effects_and_pays_its_pieces_on_the_first_clear() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby(setUp: Climbed(world, 9)).EnterTower();
        Assert.Equal(("TẦNG 10", "Tầng boss · Boss gọi thêm quái: hạ boss là cả đàn ngã theo"), (mai.Text("Details/Floor"), mai.Text("Details/Sub")));
        // Scrolling up brings floors above the current one into view, so the lowest badge drawn,
        // Floor0, is now a locked floor.
        mai.Photograph("tower/picker-boss").Click("Tower/Up").Wait(0.2).Photograph("tower/picker-locked");
        Assert.Equal("CHƯA MỞ", mai.Click("Tower/Art/Floor0").Text("Details/Go/Text"));
        mai.Click("TowerPick/Frame/Close").WaitUntilGone("TowerPick");

        world.Controls.Script(new BattleScript { MapId = 1 });
        mai.Click("ButtonStart").WaitForPlay();
        // The effect is short-lived and has no fixed moment, so the test polls for a sheet whose
        // texture lies under tower/fx/. An effect without a spec yields null and does not match.
        mai.WaitUntil(() => Node.FindAll<Port.Battle.SheetFx>().Any(effect => effect.spec?.tex.StartsWith("tower/fx/") == true), seconds: 10);
        mai.Photograph("tower/battle-effect").ClearMonsters().BackToTowerRoom();
        var record = world.Controls.Player(mai.Account.Id);
        Assert.Equal(10, record.TowerRecord);
        // The two pieces may fall on any of the keys 269 to 271, so their sum is compared and not
        // the single counts.
        Assert.Equal(2, record.Items.Where(item => item.Key is >= 269 and <= 271).Sum(item => item.Value));
        Assert.Equal((10L, 1L), (record.Items.CountOf(Forge.ForgingStone), record.Items.CountOf(Forge.RedEssence)));
    });

    /// <summary>
    /// A record of 5 leads to floor 6. The laser tower is looked for twice: as a picture in the
    /// picker, and as the look of a monster in the server's battle.
    /// </summary>
    [Fact]
    public Task A_laser_floor_holds_a_laser_tower() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby(setUp: Climbed(world, 5)).EnterTower().Photograph("tower/picker-laser");
        Assert.Equal(("TẦNG 6", "Quái nhanh · Tốc độ quái +30%"), (mai.Text("Details/Floor"), mai.Text("Details/Rule/Text")));
        Assert.True(mai.Sees("Details/Monsters/m200"));
        mai.Click("TowerPick/Frame/Close").WaitUntilGone("TowerPick");

        world.Controls.Script(new BattleScript { OpponentsStandStill = true, Seconds = 4 });
        mai.Click("ButtonStart").WaitForPlay();
        Assert.Contains(TowerFloors.LaserTower, mai.OnServer(me => me.Battle.Monsters.Select(monster => monster.Breed.Look).ToList()));
    });

    /// <summary>
    /// Pairs a player with no record and one with a record of 3. Their own next floors are 1 and 4,
    /// and the room takes the lower, 1.
    /// </summary>
    [Fact]
    public Task Two_friends_fight_the_lower_floor_and_only_the_host_picks() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai");
        var tung = world.PlayerInLobby("tung", Climbed(world, 3), hero: FirstCharacter.Boy);
        mai.Befriend(tung).EnterTower().Click("TowerPick/Frame/Close").WaitUntilGone("TowerPick");
        mai.BringIn(tung);
        tung.WaitFor("TowerPlaque").Wait(1);
        mai.Wait(0.5).Photograph("tower/room-two");
        // The same floor reads differently to the two: mai has yet to pass it, while tung's record
        // of 3 makes it a replay. The second member also raises the monsters' health from +0% to
        // +60%.
        Assert.Equal(("TẦNG 1", "Máu +60%"), (mai.Text("TowerPlaque/Floor"), mai.Text("TowerChip_heart/Text")));
        Assert.Equal("TẦNG 1 (đánh lại)", tung.Text("TowerPlaque/Floor"));
        Assert.Equal(["Tầng 1", "Tầng 4"], mai.Badges());

        tung.Click("TowerPickButton").WaitFor("TowerPick/Frame/Details").Wait(0.6).Photograph("tower/picker-guest");
        Assert.Equal(("CHỦ PHÒNG CHỌN", "Tầng của đội (người thấp nhất)"), (tung.Text("Details/Go/Text"), tung.Text("Details/Sub")));
        // The label alone would not prove that a guest cannot pick, so the button's own state is
        // read too.
        Assert.False(tung.Read(() => Node.FindActive("Go")!.Get<Button>()!.Interactable));

        mai.Click("Friend_Btn").WaitFor("Friends").Wait(1.2).Photograph("tower/friends-footnote");
        Assert.Equal(PartyRoom.Footnote.Rule, mai.Text("Tip"));
    });

    /// <summary>
    /// Covers the way out for the kicked member: the lobby loads, the server holds no room for him,
    /// and his client does not ask for the tower's status again.
    /// </summary>
    [Fact]
    public Task A_kicked_member_lands_in_the_lobby_and_no_tower_room_opens() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai");
        var tung = world.PlayerInLobby("tung", hero: FirstCharacter.Boy);
        mai.Befriend(tung).EnterTower().Click("TowerPick/Frame/Close").WaitUntilGone("TowerPick");
        mai.BringIn(tung);
        tung.WaitFor("TowerPlaque").Wait(1);

        // The count is taken before the kick and compared 2 s after the lobby has appeared, so
        // that a late request would still be noticed.
        var asked = tung.Sent(TOWER_STATUS).Count;
        mai.Click("Slot1 (2)/Kick").ClickText("Đồng ý");
        tung.WaitForCurtain(Road.Lobby).Wait(2);
        Assert.Equal(asked, tung.Sent(TOWER_STATUS).Count);
        Assert.Equal(Road.Lobby, tung.Scene);
        Assert.Null(world.Controls.Do(() => world.Server.Get<Rooms>().Of(tung.Account.Id)));
    });

    /// <summary>
    /// Runs once with the host kicking and once with the guest going back. Either way the host's
    /// client must ask for the status exactly once more, since the room's floor and health depend
    /// on who is in it.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public Task A_kick_or_a_leave_asks_the_host_for_the_tower_s_status_once(bool kicked) => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai");
        var tung = world.PlayerInLobby("tung", hero: FirstCharacter.Boy);
        mai.Befriend(tung).EnterTower().Click("TowerPick/Frame/Close").WaitUntilGone("TowerPick");
        mai.BringIn(tung);
        tung.WaitFor("TowerPlaque").Wait(1);

        var asked = mai.Sent(TOWER_STATUS).Count;
        if (kicked)
            mai.Click("Slot1 (2)/Kick").ClickText("Đồng ý");
        else
            tung.Click("Header/Back");
        tung.WaitForCurtain(Road.Lobby);
        // The guest reaching the lobby says nothing about the host's screen, so the host gets a
        // second to ask and to redraw. A repeated request would show as asked + 2.
        mai.Wait(1);
        Assert.Equal(asked + 1, mai.Sent(TOWER_STATUS).Count);
        Assert.Equal(("TẦNG 1", "Máu +0%"), (mai.Text("TowerPlaque/Floor"), mai.Text("TowerChip_heart/Text")));
    });

    /// <summary>
    /// Sends picks straight through the session, which reaches the server with a floor that the
    /// picker would show as locked.
    /// </summary>
    [Fact]
    public Task A_pick_that_the_server_refuses_toasts_and_the_next_pick_opens_the_picker() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby().EnterTower();
        mai.Do(() => Game.GetInstance().session.TowerFloors(3)).WaitForText("Tầng này chưa mở cho cả đội");
        Assert.True(mai.Read(() => TowerPick.IsOpen));

        // With swallow set, the answer to the pick of floor 1 must leave the picker closed. The
        // tap that follows must open it all the same, so the flag may not block a later opening.
        mai.Do(() => TowerPick.swallow = true).Click("TowerPick/Frame/Close").WaitUntilGone("TowerPick");
        mai.Do(() => Game.GetInstance().session.TowerFloors(1)).Wait(0.5);
        Assert.False(mai.Sees("TowerPick"));
        mai.Click("TowerPickButton").WaitFor("TowerPick/Frame/Details");
    });

    /// <summary>
    /// Feeds the client a made-up status whose rule key is a path, "../x". The plaque must fall
    /// back to the rule_normal picture and still draw the other values, for example 1200 gold as
    /// 1.2K and numberAtk 3 as 3/5.
    /// </summary>
    [Fact]
    public Task A_rule_key_that_is_not_a_picture_shows_the_plain_rule() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby().EnterTower().Click("TowerPick/Frame/Close").WaitUntilGone("TowerPick");
        var status = new ProtoGameStatus { numberAtk = 3, info = Zelk.LocalServer.Vector.Rows([Zelk.LocalServer.Vector.Of(1).With("", "../x", "Quái lạ", "?", "5", "4", "", "5", "1200", "8")]) };
        mai.Receive(TOWER_STATUS, status);
        Assert.Equal(("rule_normal", "TẦNG 5 (đánh lại)", "Máu +180%", "Lượt 3/5", "1.2K"),
            (mai.Image("TowerPlaque/Rule/Icon").Sprite!.Name, mai.Text("TowerPlaque/Floor"), mai.Text("TowerChip_heart/Text"),
             mai.Text("TowerChip_refresh/Text"), mai.Text("TowerChip_coins/Text")));
    });

    /// <summary>
    /// Drops the connection while the player waits in the room, then starts. The level is read from
    /// the server's battle, so this shows that the room and its floor 1 outlived the cut.
    /// </summary>
    [Fact]
    public Task A_connection_cut_in_the_tower_room_comes_back_to_the_same_floor() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby().EnterTower().Click("TowerPick/Frame/Close").WaitUntilGone("TowerPick");
        world.Controls.Drop(mai.Account.Id);
        mai.Wait(3);
        world.Controls.Script(new BattleScript { OpponentsStandStill = true, Seconds = 4 });
        mai.Click("ButtonStart").WaitForPlay();
        Assert.Equal(1, mai.OnServer(me => me.Battle.Encounter!.Level));
    });

    /// <summary>
    /// Sets record and season together, because a record counts for its own season: once the season
    /// has ended, a player with 22 is back at floor 1. With a record of 9, the picker opens on
    /// floor 10.
    /// </summary>
    static Action<PlayerRecord> Climbed(World world, int record) =>
        player => (player.TowerRecord, player.TowerSeason) = (record, TowerSeasons.Of(world.Clock.GetUtcNow()));
}

/// <summary>The tower's season leaderboard, and what the end of a season does.</summary>
public class TowerTopJourneys
{
    /// <summary>
    /// Follows the board from empty to ranked and over the season's end. Two players hold records
    /// of 35 and 22, take places 1 and 2, and find their prizes in the inbox.
    /// </summary>
    [Fact]
    public Task The_leaderboard_ranks_the_season_and_its_end_mails_the_prizes_once() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby().EnterTower().Click("TowerPick/Frame/Close").WaitUntilGone("TowerPick");
        mai.Click("TowerBoard").WaitFor("TowerTop/Frame/List").Wait(0.6).Photograph("tower/top-empty");
        Assert.Equal(("-", "Chưa qua tầng nào", "Mùa này chưa ai qua tầng nào"), (mai.Text("Me/Place"), mai.Text("Me/Best"), mai.Text("List/None")));
        Assert.Equal("Mùa kết thúc 29/03/2026\ncòn 27 ngày", mai.Text("Me/Season"));

        var season = TowerSeasons.Of(world.Clock.GetUtcNow());
        var lan = world.Controls.CreatePlayer("lan", player => (player.TowerRecord, player.TowerSeason) = (35, season));
        world.Controls.Edit(mai.Account.Id, player => (player.TowerRecord, player.TowerSeason) = (22, season));
        // The records were changed on the server while the board was open, so it is closed and
        // opened again to show them.
        mai.Click("TowerTop/Frame/Close").WaitUntilGone("TowerTop").Click("TowerBoard").WaitFor("List/Content/Row2").Wait(0.6);
        mai.Photograph("tower/top-board");
        Assert.Equal(("#2", "Kỷ lục: tầng 22"), (mai.Text("Me/Place"), mai.Text("Me/Best")));
        Assert.Equal(("lan", "Tầng 35", "mai"), (mai.Text("Row1/Name"), mai.Text("Row1/Floor"), mai.Text("Row2/Name")));
        mai.Click("Tabs/Quà mùa").Wait(0.3).Photograph("tower/top-prizes");
        Assert.True(mai.SeesText("Hạng 1") && mai.SeesText("Hạng 11-50"));
        Assert.Equal("Kỷ lục từ tầng 5 · gửi vào Hộp thư khi hết mùa", mai.Text("List/Content/Note"));

        // The first jump lands one minute past the end, and the second a day later. If the prizes
        // were mailed again on a later day, the inboxes would hold two letters and the one-element
        // comparisons below would fail.
        world.Clock.Advance(TowerSeasons.End(season) - world.Clock.GetUtcNow() + TimeSpan.FromMinutes(1));
        mai.Wait(1);
        world.Clock.Advance(TimeSpan.FromDays(1));
        mai.Wait(1);
        var (first, second) = (world.Controls.Player(lan.Id), world.Controls.Player(mai.Account.Id));
        Assert.Equal([500], first.Inbox.Select(letter => letter.Attachment[0].Amount));
        Assert.Equal([300], second.Inbox.Select(letter => letter.Attachment[0].Amount));
        // The first attachment, the 300, is compared above; Skip(1) leaves the pieces, essence and
        // stones, whose order counts as well.
        Assert.Equal([Forge.Piece(13, 12), Forge.Essence(3), Forge.Stones(120)], second.Inbox[0].Attachment.Skip(1));

        // The new season starts without records, so the board is empty and the picker is back at
        // floor 1.
        mai.Click("TowerTop/Frame/Close").WaitUntilGone("TowerTop").Click("TowerBoard").WaitFor("List/None").Wait(0.3);
        Assert.Equal(("-", "Mùa này chưa ai qua tầng nào"), (mai.Text("Me/Place"), mai.Text("List/None")));
        mai.Click("TowerTop/Frame/Close").WaitUntilGone("TowerTop").Click("TowerPickButton").WaitFor("TowerPick/Frame/Details").Wait(0.6);
        Assert.Equal("TẦNG 1", mai.Text("Details/Floor"));
    });
}
