/*
 * Plays battles with one human player, from the countdown to the reward, and checks what the
 * client shows against what the server holds. Most journeys enter the Quiet battle, some with a
 * changed script, and then act from both sides: keys and clicks on the client, and OnServer or
 * world.Controls on the simulation. A delayed or silent server brings out what the client does
 * ahead of an answer. Other journeys cover items, chat, the grid after a long fight and the memory
 * used for each frame.
 */
using Zelk.LocalServer;
using static Zelk.Journeys.BattleRoad;

namespace Zelk.Journeys;

public class SoloJourneys
{
    [Fact]
    public Task A_solo_battle_is_played_with_the_keys_and_won_and_a_second_one_follows() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby();
        // The script has to be in place before the click, since the click starts the battle that
        // uses it.
        world.Controls.Script(Quiet with { Arrange = HideTwoFlames });
        // The count begins while the curtain opens on the battle.
        mai.Click("Button_Solo").WaitForScene(Scene);
        foreach (var count in new[] { "3", "2", "1" })
            mai.WaitUntil(() => Live.labelCount.Text == count).Frames(8).Photograph("battle-countdown");
        Assert.Equal("3:00", mai.Text("PanelTime/Time"));

        mai.WaitForPlay().WalkTo(2, 1).KeyDown(Key.Space);
        // Read while the key is still down: the client shows a ghost bomb of its own that the
        // server has not confirmed yet.
        Assert.Equal((1, 0), mai.Read(Bombs));
        mai.KeyUp(Key.Space).WalkTo(1, 2).Photograph("battle-bomb");
        // The server's bomb has taken the ghost's place. The check below that only one bomb shows
        // would fail if both were drawn.
        Assert.Equal((0, 1), mai.Read(Bombs));
        Assert.Single(mai.All("Bomb_1"));

        // The bomb on (2,1) opens the box on (3,1), where HideTwoFlames put the first flame, while
        // the player shelters round the corner on (1,2).
        mai.WaitFor("Explosive_1").Frames(4).Photograph("battle-blast").WaitFor("Item_2/ani").Wait(1);
        mai.WalkTo(3, 1).WaitUntilGone("Item_2/ani").Frames(6).Photograph("battle-pickup");
        Assert.True(mai.SeesText("+ Độ dài"));

        // The second bomb lies on (1,2) and opens (1,3). The player waits on (3,1), outside the
        // bomb's row and column, and then fetches the second flame.
        mai.WalkTo(1, 2).LayBomb().WalkTo(3, 1).WaitFor("Item_2/ani").WalkTo(1, 3).WaitUntilGone("Item_2/ani").Wait(0.5);
        mai.OnServer((battle, _) => battle.Lay(Drop.Fire, new Cell(11, 1)));
        // A third flame is laid far away on (11,1), where nobody takes it. It must be opaque even
        // though the two before it vanished when they were taken.
        Assert.Equal(1, mai.Part<SpriteView>("Item_2/ani").Color.A);

        var gold = world.Controls.Player(mai.Account.Id).Gold;
        // The rival is set on (1,3), beside the bomb on (1,2), with 1 health left, so that this
        // one blast ends the battle.
        mai.WalkTo(1, 2).OnServer((battle, me) => Weaken(battle.RivalOf(me))).LayBomb().WalkTo(3, 1);
        var prize = long.Parse(mai.WaitFor("PopupEndGame").Wait(4).Photograph("battle-won").Text("Rewards/Gold/Amount"));
        mai.AcceptResult();
        Assert.True(prize > 0);
        // The sum on the result card must be the sum that reached the account, so the gold was
        // noted before the win.
        Assert.Equal(gold + prize, world.Controls.Player(mai.Account.Id).Gold);
        Assert.Equal(60, mai.Read(() => Time.TargetFrameRate));

        mai.EnterQuietBattle().WalkTo(2, 1).Wait(0.3);
        // Asked of the server, because a client that had lost its line could still walk on its own
        // screen.
        Assert.Equal(new Cell(2, 1), world.Controls.InBattle(mai.Account.Id, (_, me) => me.Cell));

        // Ghosts are bombs that the client laid ahead of the server; confirmed ones are counted in
        // boomInMap. A bomb moves from the first count to the second.
        static (int Ghosts, int Confirmed) Bombs() =>
            (Live.gamecore.currentPlayer!.lstBoomPre.Count, Live.gamecore.currentPlayer.boomInMap);

        static void Weaken(Fighter rival)
        {
            rival.MoveTo(new Cell(1, 3));
            rival.Health = 1;
        }

        static void HideTwoFlames(Simulation battle)
        {
            battle.Hide(Drop.Fire, new Cell(3, 1));
            battle.Hide(Drop.Fire, new Cell(1, 3));
        }
    });

    [Fact]
    public Task The_clock_and_the_rate_are_written_once_the_battle_has_run_a_second() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai");
        world.Controls.Script(Quiet);
        mai.Click("Button_Solo").WaitForScene(Scene).Frames(2);
        // Two frames in, nothing has been written yet. The wait of 1.2 seconds then carries the
        // battle past its first second.
        Assert.Equal(("", ""), mai.Read(() => (Live.labelTime.Text, Live.labelFps.Text)));

        mai.Wait(1.2);
        Assert.Matches(@"^\d+:\d\d$", mai.Read(() => Live.labelTime.Text));
        Assert.Matches(@"^FPS:\d+\.$", mai.Read(() => Live.labelFps.Text));
    });

    [Fact]
    public Task The_result_rehearsed_while_the_battle_loads_leaves_no_trace_in_the_battle_or_in_the_real_result() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby();
        // Noted before the battle loads, so that a rehearsed win, loss or reward that got into the
        // user's record would show as a difference.
        var (record, gold) = (mai.Read(Record), world.Controls.Player(mai.Account.Id).Gold);

        // Each frame is drawn, as in the window, so that the rehearsal is drawn too.
        mai.Step = stage =>
        {
            stage.Step();
            stage.Service<Renderer>().Photograph().Dispose();
        };
        mai.EnterQuietBattle();
        // Plain steps are enough from here on; only the loading has to be drawn.
        mai.Step = stage => stage.Step();

        Assert.Equal(record, mai.Read(Record));
        // The music plays at full volume, neither result sound has been played, and no result
        // popup is left.
        Assert.Equal((1, false, false, 0), mai.Read(() => (Music().Volume, Played("win"), Played("lose"), Copies())));
        Assert.DoesNotContain(world.Controls.Requests, request => request.Service == NetConstants.REJOIN_OUT_GAME);

        mai.Win().Wait(1.5);
        // The same probes now give other answers, which shows that they would have noticed a
        // rehearsal that left its mark.
        Assert.Equal((0, true), mai.Read(() => (Music().Volume, Played("win"))));
        Assert.Equal([true, true, true, false], ((string[])["Gold", "Exp", "Trophy", "Diamond"]).Select(row => mai.Sees($"Rewards/{row}")));
        Assert.DoesNotContain(mai.Texts, text => text.Contains("1234567890"));

        var prize = long.Parse(mai.Text("Rewards/Gold/Amount"));
        mai.AcceptResult();
        Assert.Equal(gold + prize, world.Controls.Player(mai.Account.Id).Gold);

        static (long Rank, int Wins, int Losses, long Gold, bool Gift) Record()
        {
            var user = UserModel.getInstance();
            return (user.rank, user.mWinrate.countWin, user.mWinrate.countLose, user.getGold(), Node.FindFirst<popup_show_gift>() != null);
        }

        static AudioSource Music() => Node.FindFirst<VxSoundManagerEditor>()!.sourceAudio;

        // An effect counts as played once the sound manager has a child node for it, such as
        // VxClip_win.
        static bool Played(string effect) => Node.FindFirst<VxSoundManagerEditor>()!.Node.Find("VxClip_" + effect) != null;

        // Hidden popups count as well, since a copy that was only switched off would still be a
        // trace.
        static int Copies() => Node.FindAll<PopupEndGame>(includeHidden: true).Count;
    });

    [Fact]
    public Task An_item_taken_ahead_of_a_slow_server_leaves_its_view_fit_for_the_next_one() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby().EnterQuietBattle().OnServer(Stagecraft.ClearBoxes);
        world.Controls.Delay(TimeSpan.FromMilliseconds(150));

        mai.OnServer((battle, _) => battle.Lay(Drop.Fire, new Cell(3, 1))).WaitFor("Item_2/ani").WalkTo(3, 1);
        // The server's word is 150 ms late, so the client has to hide the item by itself on
        // arrival.
        Assert.False(mai.Sees("Item_2/ani"));

        // The second of waiting lets the server's own removal arrive. The next flame must then
        // show at full strength, whatever the early pickup did to the view.
        mai.Wait(1).OnServer((battle, _) => battle.Lay(Drop.Fire, new Cell(5, 1))).WaitFor("Item_2/ani");
        Assert.Equal(1, mai.Part<SpriteView>("Item_2/ani").Color.A);
    });

    [Fact]
    public Task A_ghost_bomb_that_the_server_never_confirms_vanishes_without_flames() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby().EnterQuietBattle();
        // From here on the server tells the client nothing, so a bomb laid now stays a ghost.
        world.Controls.Silence();

        Assert.True(mai.LayBomb().Wait(1.3).Sees("Bomb_1"));
        // The ghost still stood after 1.3 seconds and must be gone by 1.6, without a blast.
        Assert.False(mai.Wait(0.3).Sees("Bomb_1") || mai.Sees("Explosive_1"));
        // The lost ghost must not use up the player's bombs, or this second one could not be laid.
        Assert.True(mai.LayBomb().Sees("Bomb_1"));
    });

    [Fact]
    public Task Battle_items_take_the_places_of_the_skills_and_run_out() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby().EnterQuietBattle(Quiet with
        {
            AmendTable = table =>
            {
                table.mode = BattleModel.MODE_GLOBAL;
                // The list is flat, with each item followed by its number: one revival, one cure
                // and three TNT. The slots below therefore read 1 and 3.
                table.aUnitAdd[0].playerInfo!.aItem.AddRange(ItemUseModel.ITEM_REVIVAL, 1,
                    ItemUseModel.ITEM_CURE, 1, ItemUseModel.ITEM_TNT, 3);
            },
        });
        Assert.Equal(("1", "3"), (mai.Photograph("battle-items").Text("Slot2/Number"), mai.Text("Slot3/Number")));

        mai.KeyDown(Key.Q);
        // The key puts the item's id into the newest input; the slot stays as it is until the
        // server answers.
        Assert.Equal([27, ItemUseModel.ITEM_CURE], mai.Read(() => Live.gamecore.currentPlayer!.inputs[^1].inputKeys));

        mai.OnServer((battle, me) => battle.Tell(me, PlayerStatus.USE_BATTLE_ITEM, ItemUseModel.ITEM_CURE));
        // The only cure is spent and its slot goes, while the TNT next to it stays.
        Assert.Equal((false, true), (mai.Sees("Slot2"), mai.Sees("Slot3")));

        // The battle's record goes with the results, while the scene and its keys are still there.
        mai.Win().Frames(2).KeyDown(Key.W);
        Assert.True(mai.Read(() => UserModel.getInstance().mBattle == null));
        Assert.Equal([27, ItemUseModel.ITEM_TNT], mai.Read(() => Live.gamecore.currentPlayer!.inputs[^1].inputKeys));
    });

    [Fact]
    public Task Typing_in_the_chat_steers_nothing_and_a_name_brings_no_tags() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby().EnterQuietBattle();

        mai.Press(Key.Return).Hold(Key.RightArrow, 0.3).Press(Key.Space).Press(Key.Q).Type("chào  <b>bạn");
        // The arrow, Space and Q were pressed while the chat had the keyboard, so no input may
        // have been counted.
        Assert.Equal(0, mai.Read(() => Live.gamecore.input_seq));

        mai.Press(Key.Return).Do(() => Live.panelChat.fillData("<size=90>Bi", "<color=red>hi</color>", isSameTeam: false));
        mai.Hold(Key.RightArrow, 0.3).Photograph("battle-chat");
        // The player's own line has lost its tag and one of its two spaces. The tags in the other
        // name and text appear as plain letters and do not change the size or colour.
        Assert.Equal("mai: chào bạn\n<size=90>Bi: <color=red>hi</color>", mai.Text("PanelChat/Lines"));
        Assert.NotEqual(0, mai.Read(() => Live.gamecore.input_seq));

        mai.Press(Key.Return).Type("nữa").Press(Key.Return).WaitForText("Bạn chat quá nhanh");
        // The second line came too soon after the first and was refused before it was sent, so the
        // server knows of one request only.
        Assert.Single(world.Controls.Requests, request => request.Service == NetConstants.CHAT_ICON);

        // Return on a line that waits in the input, not being typed, sends it rather than opening the typing.
        mai.Wait(3.1).Do(() => Live.panelChat.m_InputField.Text = "gg").Press(Key.Return).Wait(0.2);
        Assert.Equal(2, world.Controls.Requests.Count(request => request.Service == NetConstants.CHAT_ICON));
        Assert.False(mai.Read(() => Live.panelChat.isChat()));
    });

    [Theory]
    [InlineData(5)]
    [InlineData(8)]
    public Task After_a_minute_among_computer_players_and_falling_blocks_the_grid_is_still_the_servers(int mapId) => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby();
        // The battle has to outlast the 60 seconds that the journey waits for, so it gets 75 and
        // may not end early.
        world.Controls.Script(new BattleScript { MapId = mapId, Seconds = 75, NeverEnds = true });
        world.Controls.StartBattle(RoomType.Team, mai.Account.Id);
        mai.WaitForPlay().Wait(30).WaitFor("Explosive_1/Core", seconds: 25).Frames(4).Photograph($"battle-melee-{mapId}");
        mai.WaitUntil(() => Live.gamecore.server_time > 60, seconds: 40).Photograph($"battle-collapse-{mapId}");

        // Counts the 13 by 13 cells row by row: index 15 is the cell (2,1).
        var cells = Enumerable.Range(0, 13 * 13).Select(index => new Cell(index % 13, index / 13)).ToList();
        var open = world.Controls.InBattle(mai.Account.Id, (battle, _) => cells.FindAll(battle.Board.IsOpen));
        // Both sides filter the same list in the same order, so the two results are equal only if
        // they agree on each cell.
        Assert.Equal(open, mai.Read(() => cells.FindAll(cell => Live.gamecore.map.getSquare(cell.X, cell.Y).explosiveAble())));
    });

    [Fact]
    public Task A_busy_battle_allocates_little_and_fits_any_window() => Journey.Run(world =>
    {
        const int Frames = 300;
        // Eight seconds of battle go by before anything is measured, which keeps the cost of the
        // start out of the figures.
        var mai = world.PlayerInLobby().EnterQuietBattle(Quiet with { MapId = 3, NeverEnds = true, OpponentsStandStill = false }).Wait(8);
        mai.Resize(1024, 768).Photograph("battle-4x3").Resize(1500, 640).Photograph("battle-21x9");

        // The client's own share of this thread's allocations, from the first phase of its frame to the last.
        long began = 0, bytes = 0;
        // The first handler notes the thread's total and the last adds the growth since then, so
        // what the test allocates between frames is left out.
        mai.Stage.On(Enum.GetValues<FramePhase>()[0], () => began = GC.GetAllocatedBytesForCurrentThread());
        mai.Stage.On(Enum.GetValues<FramePhase>()[^1], () => bytes += GC.GetAllocatedBytesForCurrentThread() - began);
        mai.KeyDown(Key.RightArrow).Frames(Frames);

        TestContext.Current.SendDiagnosticMessage($"{bytes / Frames} bytes a battle frame");
        // The lower bound catches handlers that never ran, as 0 bytes would otherwise look like a
        // perfect result. The upper bound allows 16,384 bytes for each of the 300 frames.
        Assert.InRange(bytes / Frames, 1, 16 * 1024);
    });
}
