/*
 * Plays the slot machine against a server whose result is fixed in advance. Fix gives each reel an
 * array of six entries for symbols 1 to 6, with 1 at the wanted one, so symbol 2 becomes [0, 1, 0,
 * 0, 0, 0]; it must run before the spin. Open brings the player to a machine that is ready, and
 * Resting and Spinning read the reels and the busy flag from the client's script. The tests then
 * follow the bet, the reels, the count-up and the answer, including answers that are odd, late or
 * lost, and compare the client's gems with the server's.
 */
using Zelk.LocalServer;
using static NetConstants;

namespace Zelk.Journeys;

/// <summary>The slot machine: the bet's limits, reels that stop on the server's symbols, the count-up, the pay table and the ranking.</summary>
public sealed class SlotMachineJourneys
{
    const string Machine = "SlotMachine(Clone)/Content/";
    const string Body = Machine + "Rounds/";
    /// <summary>
    /// Shown when a close is refused because a spin is still running.
    /// </summary>
    const string Warning = "Máy đang quay";

    /// <summary>Has every spin stop on these symbols.</summary>
    static void Fix(World world, params int[] symbols) => world.Controls.Do(() => world.Server.Get<SlotMachine>().Reels =
        [.. symbols.Select(symbol => Enumerable.Range(1, 6).Select(id => id == symbol ? 1 : 0).ToArray())]);

    /// <summary>
    /// The spin button shows up once the machine has its status, so waiting for it means that the
    /// machine can be played.
    /// </summary>
    static Player Open(Player player) => player.Click("Slot_Btn").WaitFor(Body + "Spin/Button_Spin").Wait(0.6);

    static string Bet(Player player) => player.Text(Body + "Bet/Amount/Value");

    /// <summary>The symbols that rest on the win line, reel by reel, and whether each rests there exactly.</summary>
    static (int Id, bool OnLine)[] Resting(Player player) => player.Read(() => Node.FindFirst<SlotMachineScript>()!.m_Scripts
        .Select(reel => reel.m_Scripts.MinBy(cell => Math.Abs(cell.anchoredPosition.Y))!)
        .Select(cell => (cell.ID, Math.Abs(cell.anchoredPosition.Y) < 0.01f)).ToArray());

    /// <summary>
    /// Busy covers the wait for the answer, the turning reels and the count-up of a win, so it ends
    /// later than the reels do.
    /// </summary>
    static bool Spinning(Player player) => player.Read(() => Node.FindFirst<SlotMachineScript>()!.IsBusy);

    [Fact]
    public Task The_bet_keeps_between_the_limits_and_what_the_gems_cover() => Journey.Run(world =>
    {
        var mai = Open(world.PlayerInLobby(setUp: player => player.Gems = 35)).Photograph("slot/open");
        Assert.Equal(("10", "10000", "0"), (Bet(mai), mai.Text(Body + "JackPot/Value"), mai.Text(Body + "Win/Value")));
        // The bet moves in steps of 10, so 35 gems allow 30 at most, and a further plus changes
        // nothing.
        Assert.Equal("30", Bet(mai.Click(Body + "Button_Max")));
        Assert.Equal("30", Bet(mai.Click(Body + "Bet/Plus")));
        // Three presses from 30 go to 20, to 10, and then stay at the lower limit of 10.
        Assert.Equal("10", Bet(mai.Click(Body + "Bet/Minus").Click(Body + "Bet/Minus").Click(Body + "Bet/Minus")));

        // Changes the client's count alone; the server still holds 35. With 5 gems the maximum
        // falls back to the lower limit, not to zero.
        mai.Do(() => UserModel.getInstance().gem = 5);
        Assert.Equal("10", Bet(mai.Click(Body + "Button_Max")));
        mai.Do(() => UserModel.getInstance().gem = 5_000);
        // With plenty of gems the upper limit of 500 decides.
        Assert.Equal("500", Bet(mai.Click(Body + "Button_Max")));
        Assert.Equal("490", Bet(mai.Click(Body + "Bet/Minus")));

        // A bet that the gems do not cover is the server's to refuse: the button comes back, and nothing is lost.
        mai.Click(Body + "Spin/Button_Spin").WaitForText("Bạn không đủ kim cương").WaitFor(Body + "Spin/Button_Spin");
        // The server refused 490 against its own 35 gems, and the machine is no longer busy.
        Assert.Equal((35L, false), (world.Controls.Player(mai.Account.Id).Gems, Spinning(mai)));
        // Puts the client's count back in step with the server before the machine closes.
        mai.Do(() => UserModel.getInstance().gem = 35).Click(Body + "Close").WaitUntilGone("SlotMachine(Clone)");
    });

    [Fact]
    public Task Reels_stop_on_the_server_s_symbols_a_win_counts_up_and_closing_waits_for_both() => Journey.Run(world =>
    {
        var mai = Open(world.PlayerInLobby(setUp: player => player.Gems = 1_000));
        var id = mai.Account.Id;
        // Opening the machine asks for the ranking once; the count is taken up again after the
        // minute's wait below.
        Assert.Single(mai.Sent(SLOT_MACHINE_TOP));

        // No win: the button is back as soon as the third reel stops.
        Fix(world, 1, 2, 3);
        // The delay keeps the answer away long enough to try a close before the client knows the
        // result.
        world.Controls.Delay(TimeSpan.FromSeconds(0.5), id);
        mai.Click(Body + "Spin/Button_Spin").Frames(2);
        Assert.False(mai.Sees(Body + "Spin/Button_Spin"));
        // Closing is refused while the answer is awaited, and again on the next line while the
        // reels turn.
        mai.Click(Body + "Close").WaitForText(Warning).World.Controls.Restore();
        mai.Wait(1).Photograph("slot/turning").Click(Body + "Close").WaitForText(Warning);
        // The bet of 10 has already left the client's 1,000 gems, though the reels have not
        // stopped.
        Assert.Equal(990L, mai.Read(() => UserModel.getInstance().gem));
        mai.WaitUntil(() => !Node.FindFirst<SlotMachineScript>()!.IsBusy, seconds: 10);
        // Resting takes the cell nearest to height zero, the win line, on each reel. The flag is
        // true when it lies within 0.01 of the line, so this checks both the symbol and the exact
        // stop.
        Assert.Equal([(1, true), (2, true), (3, true)], Resting(mai));
        Assert.Equal((true, "0", 990L), (mai.Sees(Body + "Spin/Button_Spin"), mai.Text(Body + "Win/Value"), mai.Read(() => UserModel.getInstance().gem)));
        mai.Photograph("slot/resting-1-2-3");

        // A win of 40 times the bet: the gems are the bet lower until the reels stop, and then the win counts up.
        Fix(world, 5, 5, 5);
        mai.Click(Body + "Bet/Plus").Click(Body + "Spin/Button_Spin").Wait(0.5);
        // The plus raised the bet to 20, and 990 less 20 is 970. The win must not show in the gems
        // yet.
        Assert.Equal(970L, mai.Read(() => UserModel.getInstance().gem));
        // This flag marks the count-up, which begins after the reels have come to rest.
        mai.WaitUntil(() => Node.FindFirst<SlotMachineScript>()!.effectAddGem, seconds: 10);
        Assert.Equal([(5, true), (5, true), (5, true)], Resting(mai));
        mai.Frames(5).Photograph("slot/counting").Click(Body + "Close").WaitForText(Warning);
        // The reels stand still, but the count-up alone keeps the machine busy and refuses the
        // close.
        Assert.True(Spinning(mai));
        mai.WaitUntil(() => !Node.FindFirst<SlotMachineScript>()!.IsBusy, seconds: 3);
        // 40 times 20 is 800, and 970 plus 800 makes 1,770 on the server and, below, on the
        // client.
        Assert.Equal(("800", "20", 1_770L), (mai.Text(Body + "Win/Value"), Bet(mai), world.Controls.Player(id).Gems));
        Assert.Equal(1_770L, mai.Read(() => UserModel.getInstance().gem));

        // The ranking asks again a minute after it opened, and shows the win.
        mai.Wait(60).WaitFor(Machine + "Top/Rows/Viewport/Content/item_0");
        Assert.Equal(2, mai.Sent(SLOT_MACHINE_TOP).Count);
        var name = world.Controls.Player(id).Name;
        Assert.Equal((name, "800"), (mai.Text(Machine + "Top/Rows/Viewport/Content/item_0/Name"), mai.Text(Machine + "Top/Rows/Viewport/Content/item_0/Gem/Value")));
        mai.Click(Body + "Button_Extend").Wait(0.6).Photograph("slot/ranking");
        // The button that opens the ranking is hidden while the ranking is out, and returns once
        // it is closed.
        Assert.False(mai.Sees(Body + "Button_Extend"));
        mai.Click(Machine + "Top/Close").Wait(0.6);
        Assert.True(mai.Sees(Body + "Button_Extend"));

        mai.Click(Body + "Close").WaitUntilGone("SlotMachine(Clone)");
        // The ranking has its own script, which must go together with the machine.
        Assert.False(mai.Read(() => Node.FindFirst<SMTopScript>() != null));
    });

    [Fact]
    public Task The_pay_table_lists_each_multiplier_and_the_jackpot_between_its_titles() => Journey.Run(world =>
    {
        var mai = Open(world.PlayerInLobby()).Click(Body + "Button_PayTable").WaitFor("SMPayTable(Clone)/Content/Rows/Viewport/Content/item_0").Wait(0.6);
        mai.Photograph("slot/pay-table");
        const string Rows = "SMPayTable(Clone)/Content/Rows/Viewport/Content/";
        Assert.Equal("Chỉ trả thưởng một lần", mai.Text(Rows + "item_0/Title"));
        Assert.True(mai.Sees(Rows + "item_1/Line/Right/JackPot"));
        Assert.Equal(("40x", "20x"), (mai.Text(Rows + "item_3/Line/Right/Times"), mai.Text(Rows + "item_4/Line/Right/Times")));
        // Scrolls down to the lower rows before they are measured.
        mai.Wheel("SMPayTable(Clone)/Content/Rows", -10).Wait(0.5).WaitFor(Rows + "item_6");
        Assert.Equal(2, mai.All(Rows + "item_6/Line/Left/Group").Count);
        // The row with two groups of symbols must be clearly taller than a row before it, or its
        // groups would not have been given room.
        Assert.True(mai.Find(Rows + "item_6").ScreenRect().Height > mai.Find(Rows + "item_5").ScreenRect().Height + 40);
        mai.Click("SMPayTable(Clone)/Content/Close").WaitUntilGone("SMPayTable(Clone)");
        Assert.True(mai.Sees(Body + "Spin/Button_Spin"));
    });

    [Fact]
    public Task Symbols_that_the_reels_lack_stop_them_between_two_and_a_lost_answer_frees_the_machine_at_the_give_up() => Journey.Run(world =>
    {
        world.Log.Expect("answer to service 232");
        var mai = Open(world.PlayerInLobby(setUp: player => player.Gems = 1_000));

        // No symbol, and one that is not on the strip: each reel comes to rest half a cell off the line.
        world.Controls.Answer(SLOT_MACHINE_PLAY, request => request.Reply(10_001, 990, 0, 0, 9, 0));
        // The answer above gives 990 gems, which is 1,000 less the bet of 10, and ends with the
        // three symbols 0, 9 and 0. Fix could not produce them, as it knows ids 1 to 6.
        mai.Click(Body + "Spin/Button_Spin").WaitUntil(() => !Node.FindFirst<SlotMachineScript>()!.IsBusy, seconds: 10);
        // Takes the distance of the nearest cell from the line on each reel. Half a cell's height
        // is the largest it can be on a strip without gaps, and means that the line runs between
        // two symbols.
        var between = mai.Read(() => Node.FindFirst<SlotMachineScript>()!.m_Scripts
            .Select(reel => reel.m_Scripts.Min(cell => Math.Abs(cell.anchoredPosition.Y))).ToArray());
        Assert.All(between, offset => Assert.Equal(ItemSMScript.HEIGHT / 2, offset, 0.01f));
        mai.Photograph("slot/between-symbols");

        // A play that is never answered keeps the machine open until the spinner gives up, and then lets it close. The spinner
        // stops clicks meanwhile, so the close is asked for directly, as the back key would.
        world.Controls.Ignore(SLOT_MACHINE_PLAY);
        // The wait lets the play leave first, so that the close meets a machine that is awaiting
        // its answer.
        mai.Click(Body + "Spin/Button_Spin").Wait(1).Do(() => Node.FindFirst<SlotMachineScript>()!.onClose()).WaitForText(Warning);
        Assert.True(mai.Wait(1).Sees("SlotMachine(Clone)"));
        // The message marks the moment of giving up. The button returns with it, and the close
        // that was refused before now works.
        mai.WaitForText("Không nhận được dữ liệu").WaitFor(Body + "Spin/Button_Spin");
        mai.Click(Body + "Close").WaitUntilGone("SlotMachine(Clone)");
    });

    [Fact]
    public Task Any_other_packet_before_the_status_closes_the_machine() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby();
        world.Controls.Ignore(SLOT_MACHINE_STATUS);
        // The ranking is silenced as well as the status, so that the pushed toast is the first
        // packet to reach the waiting machine.
        world.Controls.Ignore(SLOT_MACHINE_TOP);
        mai.Click("Slot_Btn").Wait(1);
        Assert.True(mai.Read(() => Node.FindFirst<SlotMachineScript>() != null));
        world.Controls.Push(mai.Account.Id, TOAST_MSG, Zelk.LocalServer.Vector.Of("Xin chào"));
        // The toast is still shown to the player; it is not swallowed by the machine that it
        // closes.
        mai.WaitForText("Xin chào").WaitUntil(() => Node.FindFirst<SlotMachineScript>() == null);
    });

    [Fact]
    public Task A_spin_whose_answer_is_cut_is_paid_once_and_the_next_spin_shows_the_gems_that_the_server_keeps() => Journey.Run(world =>
    {
        var mai = Open(world.PlayerInLobby(setUp: player => player.Gems = 1_000));
        var id = mai.Account.Id;
        Fix(world, 5, 5, 5);
        // The server plays and pays the spin, but the connection breaks before the client learns
        // of it.
        world.Controls.CutAfter(SLOT_MACHINE_PLAY);
        mai.Click(Body + "Spin/Button_Spin").Wait(12).WaitFor(Body + "Spin/Button_Spin");
        // 1,000 less 10 plus 40 times 10 is 1,390. A single sent play shows that the client did
        // not repeat the spin once it was back.
        Assert.Equal((1_390L, 1), (world.Controls.Player(id).Gems, mai.Sent(SLOT_MACHINE_PLAY).Count));
        // Without an answer the client puts the bet back and shows 1,000, which is behind the
        // server until the next answer.
        Assert.Equal(1_000L, mai.Read(() => UserModel.getInstance().gem));

        Fix(world, 1, 2, 3);
        mai.Click(Body + "Spin/Button_Spin").Wait(0.5).WaitUntil(() => !Node.FindFirst<SlotMachineScript>()!.IsBusy);
        // The next spin loses 10 from the server's 1,390. Its answer carries the full balance, so
        // the client jumps to 1,380 rather than to 990.
        Assert.Equal((1_380L, 1_380L), (world.Controls.Player(id).Gems, mai.Read(() => UserModel.getInstance().gem)));
        var top = world.Controls.Do(() => world.Server.Get<Store>().Single<SlotMachinePot>().Wins);
        // One entry of 400 in the server's list of wins confirms that the cut spin was paid once.
        Assert.Equal([400L], top.Select(win => win.Gems));
        mai.Click(Body + "Close").WaitUntilGone("SlotMachine(Clone)");
    });
}
