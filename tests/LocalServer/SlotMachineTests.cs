/*
 * Checks the slot machine's bets, wins, jackpot and odds. The play tests use Fix to load the reels
 * so that the outcome is certain, then compare the answer with the player's gems and the jackpot.
 * The last test draws nothing: it works out the exact return from the pay table and the real
 * weights.
 */
namespace Zelk.LocalServer.Tests;

public sealed class SlotMachineTests : ServerTest
{
    /// <summary>
    /// Gives each reel weight 1 on the wanted symbol and 0 on the other five, so 4 becomes [0, 0,
    /// 0, 1, 0, 0] and nothing else can come up.
    /// </summary>
    static int[][] Showing(params int[] symbols) => [.. symbols.Select(symbol => Enumerable.Range(1, 6).Select(id => id == symbol ? 1 : 0).ToArray())];

    void Fix(params int[] symbols) => Controls.Do(() => Server.Get<SlotMachine>().Reels = Showing(symbols));

    [Fact]
    public void A_bet_is_refused_outside_the_limits_off_the_step_or_beyond_the_gems_and_costs_nothing()
    {
        var mai = InLobby("mai", player => player.Gems = 100);
        // The numbers are the jackpot, the smallest bet, the largest bet and the step.
        Assert.Equal([10_000, 10, 500, 10], mai.Ask(SLOT_MACHINE_STATUS).aNumber);
        // 0 and 5 lie below the minimum, 15 is off the step, 510 is above the maximum, and 200 is
        // a valid bet but more than the 100 gems held.
        foreach (var bet in new long[] { 0, 5, 15, 510, 200 })
        {
            mai.Send(SLOT_MACHINE_PLAY, Vector.Of(bet));
            Assert.Equal([TOAST_MSG], mai.Take());
        }

        Assert.Equal(100, Controls.Player(mai.Id).Gems);
        Assert.Equal(10_000, mai.Ask(SLOT_MACHINE_STATUS).aNumber[0]);
    }

    [Theory]
    [InlineData(new[] { 5, 5, 5 }, 40)]
    [InlineData(new[] { 1, 1, 1 }, 5)]
    [InlineData(new[] { 6, 6, 2 }, 2)]
    [InlineData(new[] { 4, 4, 4 }, 20)]
    [InlineData(new[] { 4, 4, 1 }, 1)]
    [InlineData(new[] { 2, 2, 1 }, 0)]
    [InlineData(new[] { 1, 2, 1 }, 0)]
    public void A_win_is_the_bet_times_the_first_row_that_the_reels_match(int[] reels, long times)
    {
        var mai = InLobby("mai", player => player.Gems = 1_000);
        Fix(reels);
        // The jackpot takes a tenth of the bet, 5 of 50, even when the bet wins. For three fives
        // the gems are 1,000 - 50 + 50 * 40 = 2,950.
        Assert.Equal([10_005, 1_000 - 50 + 50 * times, 50 * times, .. reels.Select(symbol => (long)symbol)], mai.Ask(SLOT_MACHINE_PLAY, 50).aNumber);
        Assert.Equal(1_000 - 50 + 50 * times, Controls.Player(mai.Id).Gems);
        Assert.Empty(mai.Take());
    }

    [Fact]
    public void The_jackpot_grows_by_a_tenth_of_every_bet_pays_out_whole_and_starts_again_and_the_ranking_keeps_the_ten_biggest()
    {
        var mai = InLobby("mai", player => player.Gems = 10_000);
        var nam = InLobby("nam", player => player.Gems = 10_000);
        Fix(4, 4, 1);
        for (var bet = 10; bet <= 120; bet += 10)
            mai.Ask(SLOT_MACHINE_PLAY, bet);

        // The twelve bets from 10 to 120 add up to 780, a tenth of which is 78.
        Assert.Equal(10_000 + 78, nam.Ask(SLOT_MACHINE_STATUS).aNumber[0]);
        Fix(6, 6, 6);
        // Nam's own bet adds 10 before the payout, so 10,078 becomes 10,088, and the jackpot is
        // back at 10,000 in the same answer.
        Assert.Equal([10_000, 10_000 - 100 + 10_088, 10_088, 6, 6, 6], nam.Ask(SLOT_MACHINE_PLAY, 100).aNumber);

        var top = mai.Ask(SLOT_MACHINE_TOP);
        Assert.Equal(["Thắng lớn nhất", "nam", .. Enumerable.Repeat("mai", 9)], top.aString);
        // There were thirteen wins. With reels 4, 4, 1 a win equals the bet, so Mai's 120 down to
        // 40 stay below Nam's jackpot, and 30, 20 and 10 drop out.
        Assert.Equal([10_088, .. Enumerable.Range(0, 9).Select(i => 120L - 10 * i)], top.aNumber);
    }

    [Fact]
    public void The_reels_return_85_to_95_percent_without_the_jackpot_which_comes_at_most_once_in_10_000_spins()
    {
        var table = Controls.Do(() => Server.Get<SlotMachine>().PayTable());
        var chances = SlotMachine.Weights.Select(weights => weights.Select(weight => weight / (double)weights.Sum()).ToArray()).ToArray();
        double returned = 0, jackpot = 0;
        var symbols = Enumerable.Range(1, 6).ToArray();
        // Goes through all 6 * 6 * 6 = 216 outcomes. Symbols count from 1 and the weights from 0,
        // hence the - 1 below.
        foreach (var (a, b, c) in from a in symbols from b in symbols from c in symbols select (a, b, c))
        {
            var chance = chances[0][a - 1] * chances[1][b - 1] * chances[2][c - 1];
            // No matching row pays nothing. A negative multiplier marks the jackpot, whose size
            // does not depend on the bet, so only its chance is added up.
            var times = SlotMachine.Multiplier(table, [a, b, c]) ?? 0;
            (returned, jackpot) = times < 0 ? (returned, jackpot + chance) : (returned + chance * times, jackpot);
        }

        Assert.InRange(returned, 0.85, 0.95);
        Assert.InRange(jackpot, 0, 1e-4);
    }
}
