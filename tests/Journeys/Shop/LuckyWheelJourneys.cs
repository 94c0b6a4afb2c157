/*
 * Plays the lucky wheel through its popup and compares what the client shows with the server's
 * record. The first test pays for twelve spins and checks for each that one request went out, that
 * closing is refused while the wheel turns and that it stops on the cell it was told to. The
 * second trades stars for a reward, then shows that too few stars or too few gems end in a
 * message. Both go through OpenWheel and TakeRewards, and a reward must be taken before the next
 * press.
 */
using Zelk.LocalServer;
using static NetConstants;

namespace Zelk.Journeys;

/// <summary>The lucky wheel: spins that come to rest under the pointer on the server's cell, and the star exchange.</summary>
public sealed class LuckyWheelJourneys
{
    const string Popup = "PopupLuckySpin(Clone)/Content/";

    static Player OpenWheel(Player player) => player.Click("Spin_Btn").WaitFor(Popup + "Exchange/Rows/Viewport/Content/item_0").Wait(0.6);

    /// <summary>
    /// Waiting until the popup is gone keeps the next spin's wait from finding this reward instead
    /// of its own.
    /// </summary>
    static Player TakeRewards(Player player) =>
        player.WaitFor("PopupReward/Content/Ok").Wait(1).Click("PopupReward/Content/Ok").WaitUntilGone("PopupReward");

    [Fact]
    public Task Spins_rest_under_the_pointer_on_the_server_s_cell_and_closing_waits_for_the_effect() => Journey.Run(world =>
    {
        // Twelve spins at the fee of 20. Rewards may add gems, so the end compares client with
        // server and does not expect zero.
        var mai = world.PlayerInLobby(setUp: player => player.Gems = 20 * 12);
        OpenWheel(mai).Photograph("wheel/open");
        Assert.Equal("20", mai.Text(Popup + "Stage/Fee/Value"));

        // The wheel's bar shows the stars where the lobby's shows the stamina; the lobby's figures stay out from under it.
        Assert.True(mai.Sees("Star/Bgr/Value"));
        Assert.False(mai.Sees("Stamina/Bgr/Value"));
        var cells = new HashSet<int>();
        for (var spin = 1; spin <= 12; spin++)
        {
            // A second press before the answer sends nothing more.
            if (spin == 1)
                world.Controls.Delay(TimeSpan.FromSeconds(0.3), mai.Account.Id);

            mai.Click(Popup + "Stage/Button_Spin");
            if (spin == 1)
                mai.Click(Popup + "Stage/Button_Spin").WaitForText("Đang đợi dữ liệu").World.Controls.Restore();

            mai.Wait(0.5);
            // For the first spin this proves that the second press sent nothing; for the later
            // ones, that each press sent exactly one request.
            Assert.Equal(spin, mai.Sent(SPIN).Count);
            mai.Wait(1);
            mai.Click(Popup + "Close").WaitForText("Vòng quay đang quay");
            if (spin == 1)
                mai.Photograph("wheel/turning");

            mai.WaitUntil(() => Node.FindFirst<PopupLuckySpin>()!.m_Done, seconds: 20).Wait(0.5);
            var (won, pointed) = mai.Read(() =>
            {
                var wheel = Node.FindFirst<PopupLuckySpin>()!;
                // The remainder folds the angle into -180 to 180, so the smallest absolute value
                // is the cell nearest the pointer. With the wheel at 350 and a cell at 15, the sum
                // 365 becomes 5, while a cell at 5 gives 355, which becomes -5 and not a distant
                // 355.
                var atTop = wheel.m_LuckyItem.MinBy(cell => Math.Abs(Math.IEEERemainder(wheel.m_TranWheel.Rotation + cell.eulerAngles, 360)))!;
                return (wheel.m_IndexResult, Array.IndexOf(wheel.m_LuckyItem, atTop));
            });
            Assert.Equal(won, pointed);
            cells.Add(won);
            TakeRewards(mai);
        }

        // Twelve spins must reach at least five different cells, or a wheel stuck on one cell
        // would pass the check above.
        Assert.True(cells.Count >= 5, $"cells {string.Join(',', cells)}");
        var record = world.Controls.Player(mai.Account.Id);
        // Each spin brings one star, so both sides hold twelve.
        Assert.Equal((record.Gems, 12L, 12), (mai.Read(() => UserModel.getInstance().gem), record.LuckyStars, mai.Read(() => UserModel.getInstance().starLucky)));
        // A popup counts as closed when it is gone or merely inactive, so the check holds whether
        // it is destroyed or hidden for reuse.
        mai.Click(Popup + "Close").WaitUntil(() => !Node.FindFirst<PopupLuckySpin>().OrNull()?.Node.ActiveInTree ?? true);
        mai.WaitFor("Stamina/Bgr/Value");
    });

    [Fact]
    public Task Stars_buy_a_reward_and_too_few_gems_ask_to_buy_more_without_a_spin() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby(setUp: player => (player.Gems, player.LuckyStars) = (5, 12));
        OpenWheel(mai).Click(Popup + "Exchange/Rows/Viewport/Content/item_0/Button_Exchange").WaitFor("Actions/Action0").Wait(0.5);
        mai.Photograph("wheel/exchange").Click("Actions/Action0").WaitFor("PopupReward/Content/Ok");
        TakeRewards(mai);
        // The first row takes ten stars and gives 20 gems: 12 - 10 = 2 and 5 + 20 = 25.
        Assert.Equal((2L, 25L), (world.Controls.Player(mai.Account.Id).LuckyStars, world.Controls.Player(mai.Account.Id).Gems));

        // The two stars left do not cover the ten that the same row costs.
        mai.Click(Popup + "Exchange/Rows/Viewport/Content/item_0/Button_Exchange").WaitFor("Actions/Action0").Wait(0.5);
        mai.Click("Actions/Action0").WaitForText("Bạn không đủ sao");

        // The exchange raised the gems to 25, enough for a spin, so both the server's record and
        // the client's own figure go back to 5. The client's matters most, because it must refuse
        // before sending anything.
        world.Controls.Edit(mai.Account.Id, player => player.Gems = 5);
        mai.Do(() => UserModel.getInstance().gem = 5).Click(Popup + "Stage/Button_Spin").WaitForText("Bạn có muốn mua thêm kim cương?").Photograph("wheel/too-few-gems");
        Assert.Empty(mai.Sent(SPIN));
    });
}
