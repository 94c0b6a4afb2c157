/*
 * Checks how the boss room and its chooser follow the player's progress: stars, map awards,
 * sweeps, locks, attack limits and the exploration guide. A test prepares the player's record on
 * the server, walks through the windows as a user would, and then compares three things: the text
 * or sprite shown, the requests that the client sent, and the record that is left. Sent keeps the
 * earlier requests too, so its counts and Single cover the whole test up to that point.
 */
using Zelk.LocalServer;
using static NetConstants;
using Vector = Zelk.LocalServer.Vector;

namespace Zelk.Journeys;

public class BossMapJourneys
{
    const int Nuclear = BossGates.NuclearBomb;

    [Fact]
    public Task A_first_visit_shows_the_first_map_open_with_none_of_its_thirty_stars() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby().EnterBossRoom().Wait(0.5).Photograph("bosses/first-visit");
        Assert.Equal(("0/30", "star"), (mai.Text("ItemMapBoss0/Foot/Stars"), mai.Image("ItemMapBoss0/Foot/Mark").Sprite!.Name));
        Assert.Equal(("", "Lock"), (mai.Text("ItemMapBoss1/Foot/Stars"), mai.Image("ItemMapBoss1/Foot/Mark").Sprite!.Name));
    });

    [Fact]
    public Task A_fresh_mode_is_not_asked_again_for_15_s_and_quick_switches_keep_each_mode_s_progress() => Journey.Run(world =>
    {
        // Two normal gates with three stars each give the 6/30 on the first card, and one super
        // gate with one star gives the 1/30 read later.
        var mai = world.PlayerInLobby(setUp: player => (player.BossStars, player.SuperBossStars) = ([3, 3], [1])).EnterBossRoom();
        Assert.Equal("6/30", mai.Text("ItemMapBoss0/Foot/Stars"));

        mai.Do(() =>
        {
            // Both switches run back to back inside one step, so the room is already back on the
            // normal mode when the frames after it pass.
            var room = Node.FindFirst<PanelRoomBoss>()!;
            room.MapTypeClick(MapBossController.MAP_SUPER);
            room.MapTypeClick(MapBossController.MAP_NORMAL);
        }).Frames(3);
        // The current gate is the one after those won: two won normal gates make it 3, and one won
        // super gate makes it 2.
        Assert.Equal((3, 2), mai.Read(() => (Progress(1).currentMap, Progress(2).currentMap)));
        Assert.Equal("6/30", mai.Text("MapBossNormal/Viewport/Content/ItemMapBoss0/Foot/Stars"));

        mai.Click("Tab_2").Wait(1).Photograph("bosses/room-super");
        Assert.Equal("1/30", mai.Text("MapBossSuper/Viewport/Content/ItemMapBoss0/Foot/Stars"));
        mai.Click("Tab_1").Wait(1);
        // Entering asked for mode 1 and the first switch for mode 2. The later clicks on both tabs
        // fall within 15 seconds of those answers and add no request.
        Assert.Equal([[1], [2]], mai.Sent(BOSS_LEVEL_STATUS).Select(request => request.Numbers));

        // Once 15 seconds have gone by, the same click asks for mode 2 a second time.
        mai.Wait(15).Click("Tab_2").Wait(0.5);
        Assert.Equal([1, 2, 2], mai.Sent(BOSS_LEVEL_STATUS).Select(request => request.Numbers[0]));
    });

    [Fact]
    public Task Ten_sweeps_take_exactly_ten_bombs_and_the_totals_are_the_server_s() => Journey.Run(world =>
    {
        // Nine bombs are one short of ten sweeps, while the energy is plentiful, so only the bombs
        // can be the reason for the refusal.
        var mai = world.PlayerInLobby(setUp: player => (player.BossStars, player.Items[Nuclear]) = ([3], 9)).EnterBossRoom().OpenGates(0);
        mai.Click("item_0").Click("Button_Clear10").WaitForText("Bạn không đủ bom để càn quét");
        Assert.Empty(mai.Sent(CLEAR_BOSS));

        // The server's record goes from nine to ten here, and the client's own copy is set to ten
        // in the next step. The two must agree, or the client would go on refusing, or the server
        // would count differently.
        world.Controls.Edit(mai.Account.Id, player => player.Items.Put(Nuclear, 1));
        mai.Do(() => UserModel.getInstance().inventory.getItem(Nuclear)!.number = 10);
        mai.Click("Button_Clear10").WaitFor("PopupReward(Clone)").Wait(0.6).Photograph("bosses/ten-sweeps").TakeRewards();

        var record = world.Controls.Player(mai.Account.Id);
        // Ten sweeps take ten bombs, which leaves none, and ten of the 100 energy, which leaves
        // 90.
        Assert.Equal((0L, 90), (record.Items.CountOf(Nuclear), record.Stamina.Count));
        // The gold on the screen has dots between its thousands, so they are taken out before it
        // is compared with the plain number of the record.
        Assert.Equal(("0", $"{record.Gold}", "90/100"), (mai.Text("Info/Costs/Bombs"), mai.Text("Gold/Value").Replace(".", ""), mai.Text("Stamina/Value")));
    });

    [Fact]
    public Task Stamina_for_one_sweep_lets_one_go_and_asks_to_buy_for_ten() => Journey.Run(world =>
    {
        // Ten bombs are enough for ten sweeps but one energy is not, so this time the energy is
        // what stops them.
        var mai = world.PlayerInLobby(setUp: player => (player.BossStars, player.Items[Nuclear], player.Stamina.Count) = ([3], 10, 1))
            .EnterBossRoom().OpenGates(0).Click("item_0");
        mai.Click("Button_Clear10").WaitForText("Bạn không đủ năng lượng để thám hiểm. Hãy mua thêm năng lượng!").Click("PopupConfirm/Ok");
        mai.WaitForText("Bạn có muốn đổi thêm thể lực?").Wait(0.5).Click("PopupExchange/Content/Buttons/Close").WaitUntilGone("PopupExchange");
        // The popup has asked for its status once. With no CLEAR_BOSS sent either, the refused ten
        // sweeps never reached the server.
        Assert.Equal([2], mai.Sent(EXCHANGE_GEM_STATUS).Single().Numbers);
        Assert.Empty(mai.Sent(CLEAR_BOSS));

        mai.Click("Button_Clear").WaitFor("PopupReward(Clone)");
        Assert.Equal([1, 1, 1], mai.Sent(CLEAR_BOSS).Single().Numbers);
    });

    [Fact]
    public Task A_completed_map_pays_its_awards_once_each() => Journey.Run(world =>
    {
        // Ten gates with three stars each fill the first map, so both of its awards are due. The
        // gold starts at zero, so that the total at the end comes from the awards alone.
        var mai = world.PlayerInLobby(setUp: player => (player.BossStars, player.Gold) = ([.. Enumerable.Repeat(3, 10)], 0)).EnterBossRoom();
        // While an award is waiting, its mark takes the place of the star and the count of stars
        // is empty.
        Assert.Equal(("complete_map", ""), (mai.Image("ItemMapBoss0/Foot/Mark").Sprite!.Name, mai.Text("ItemMapBoss0/Foot/Stars")));
        mai.Photograph("bosses/room-complete");

        mai.Click("ItemMapBoss0/Foot/Mark").TakeRewards();
        Assert.Equal("complete_map_3star", mai.Image("ItemMapBoss0/Foot/Mark").Sprite!.Name);
        mai.Photograph("bosses/room-three-stars");
        mai.Click("ItemMapBoss0/Foot/Mark").TakeRewards();
        Assert.Equal(("star", "30/30"), (mai.Image("ItemMapBoss0/Foot/Mark").Sprite!.Name, mai.Text("ItemMapBoss0/Foot/Stars")));

        // Both awards have been taken, so a third click must send nothing: the count of award
        // requests below stays at two.
        mai.Click("ItemMapBoss0/Foot/Mark").Wait(0.5);
        var record = world.Controls.Player(mai.Account.Id);
        // The gold and the bombs are the sums of both awards, read from the server's record.
        Assert.Equal((5_000L, 15L, 2), (record.Gold, record.Items.CountOf(Nuclear), mai.Sent(MAP_GET_AWARD).Count));
    });

    [Fact]
    public Task A_locked_map_and_a_locked_gate_say_so() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby().EnterBossRoom();
        mai.Click("ItemMapBoss1").WaitForText("Bạn chưa mở được ải này");
        Assert.False(mai.Sees("PopupGateBoss(Clone)"));

        mai.Click("Prev").Wait(1).OpenGates(0).Click("item_3").WaitForText("Bạn chưa được vào ải này");
        // The refused click leaves the choice where it was: gate 1 is still the chosen one, and
        // the first item still has the sprite of a chosen item.
        Assert.Equal((1, "bgr_content_14"), (mai.Read(() => Node.FindFirst<ChoseGateController>()!.gateId), mai.Image("item_0").Sprite!.Name));
    });

    [Fact]
    public Task The_exploration_guide_leads_from_the_lobby_to_the_first_attack() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby();
        // Puts the player where the exploration guide is the next one due: two other guides are
        // marked done, the setting for all guides is put back to 0 under this user's id, and the
        // lobby is loaded again so that it starts from these values.
        mai.Do(() =>
        {
            foreach (var guide in new[] { GuideManager.GUIDE_OPEN_CHEST, GuideManager.GUIDE_EQUIP_PET })
                GuideManager.getInstance().setGuideDone(guide);
            Settings.SetInt($"{UserModel.getInstance().userId}_{GuideManager.GUIDE_ALL_DONE}", 0);
            Game.GetInstance().mNetController.loadScene(Road.Lobby);
        }).WaitForCurtain(Road.Lobby).Wait(0.5);

        world.Controls.Script(new BattleScript { OpponentsStandStill = true });
        mai.Click("Content/Button_ThamHiem").WaitForCurtain(RoomScenes.Boss).WaitFor("Content/ItemMapBoss0").Wait(0.5).Photograph("bosses/guide-map");

        // The guide's copy of the first card came before the progress, and still shows what the card below it shows.
        Assert.Equal("0/30", mai.Text("GameSelectGuide(Clone)/Content/ItemMapBoss0/Foot/Stars"));
        mai.Click("Content/ItemMapBoss0").WaitFor("Content/Button_Attack").Wait(0.6).Photograph("bosses/guide-attack");
        mai.Click("Content/Button_Attack").WaitForPlay();
        // The guide counts as done once the battle that it led to has begun.
        Assert.True(mai.Read(() => GuideManager.getInstance().getGuide(GuideManager.GUIDE_THAM_HIEM)));
    });

    [Fact]
    public Task A_super_gate_at_its_limit_asks_for_a_refresh_which_makes_it_playable_again() => Journey.Run(world =>
    {
        // One won super gate makes gate 2 the next one, so the chooser stands on it without a
        // click on an item. BossDay is set to today, so that the three attacks count as today's.
        var mai = world.PlayerInLobby(setUp: player =>
        {
            (player.SuperBossStars, player.BossDay) = ([2], BossDay(world));
            player.SuperAttacks.Put(2, 3);
        }).EnterBossRoom().Click("Tab_2").Wait(1).OpenGates(0).Photograph("bosses/chooser-limited");
        Assert.Equal(("Đã đánh 3/3 lần", false), (mai.Text("Info/Attacks"), mai.Sees("Button_Clear10")));

        mai.Click("Button_Attack").WaitFor("PopupExchange").Click("PopupExchange/Content/Buttons/Buy").WaitForText("Đã đánh 0/3 lần");
        // The refresh names the gate as 1002, the same number that the match search carries at the
        // end of this test.
        Assert.Equal([7, 1002], mai.Sent(EXCHANGE_GEM).Single().Numbers);
        // The refresh has cleared the count on the server too, and not just the label in the
        // chooser.
        Assert.Equal(0, world.Controls.Player(mai.Account.Id).SuperAttacks.CountOf(2));
        mai.Click("PopupExchange/Content/Buttons/Close").WaitUntilGone("PopupExchange");

        world.Controls.Script(new BattleScript { OpponentsStandStill = true });
        mai.Click("Button_Attack").WaitForPlay();
        // Single also shows that the click made at the limit sent no search, since a second one
        // would make it throw.
        Assert.Equal([1002, 2], mai.Sent(MATCH_SEARCH).Single().Numbers);
    });

    [Theory]
    [InlineData(Language.Vietnamese, "vi")]
    [InlineData(Language.English, "en")]
    [InlineData(Language.Chinese, "zh")]
    public Task Only_a_gate_with_an_attack_limit_offers_a_refresh_and_there_it_is_sold(Language language, string shot) =>
        Journey.Run(world =>
        {
            // One attack out of three is spent on super gate 2, so the refresh is offered before
            // the limit is reached. The normal gate has no limit and serves as the counterexample.
            var mai = world.PlayerInLobby(setUp: player =>
            {
                (player.BossStars, player.SuperBossStars, player.BossDay) = ([3], [2], BossDay(world));
                player.SuperAttacks.Put(2, 1);
            }).Do(() => Terms.Language = language).EnterBossRoom().OpenGates(0).Click("item_0").Wait(0.3);
            mai.Photograph($"bosses/chooser-normal-{shot}");
            Assert.False(mai.Sees("Button_Refresh"));

            // The first chooser is closed and given time to slide out before the tab is clicked.
            // Item_1 is gate 2, the gate whose attack was stored above.
            mai.Click("PopupGateBoss(Clone)/Content/Close").Wait(0.6).Click("Tab_2").Wait(1).OpenGates(0).Click("item_1").Wait(0.3);
            mai.Photograph($"bosses/chooser-super-{shot}");
            mai.Click("Button_Refresh").WaitFor("PopupExchange").Click("PopupExchange/Content/Buttons/Buy").Wait(0.5);
            Assert.Equal([7, 1002], mai.Sent(EXCHANGE_GEM).Single().Numbers);
            Assert.Equal(0, world.Controls.Player(mai.Account.Id).SuperAttacks.CountOf(2));
        });

    /// <summary>
    /// Takes the day from the world's clock and not from the machine's, because that is the clock a
    /// test can move.
    /// </summary>
    static int BossDay(World world) => GameDay.Of(world.Clock.GetUtcNow()).DayNumber;

    /// <summary>
    /// Reads the client's own copy of the progress, where mode 1 is normal and mode 2 is super. It
    /// touches live game state, so call it inside Read or Do.
    /// </summary>
    static ModeBossStatus Progress(int mode) => UserModel.getInstance().mMapBossStatus.lstMode[mode];
}
