/*
 * Checks the gold and gem chests through a lobby client: prices, free draws and their waits,
 * refusals and the reward list in the status. The constructor first swaps both reward tables for
 * single-entry ones, so that an ordinary draw has a known result. The tests then move the server's
 * clock by hand, and the waits and the daily reset they check follow from those moves.
 */
using static Zelk.LocalServer.RewardKind;

namespace Zelk.LocalServer.Tests;

public sealed class ChestTests : ServerTest
{
    const int Gold = 0;
    const int Gem = 1;

    public ChestTests() => Controls.Do(() =>
    {
        // One key a draw from the gold chest, and one strength stone from the gem chest, so that balances can be told.
        Server.Get<Chests>().GoldRewards = [(new(RewardKind.Item, 1, 4), 1)];
        Server.Get<Chests>().GemRewards = [(new(Stone, 1, 1), 1)];
    });

    [Fact]
    public void Five_gold_chests_a_day_are_free_ten_minutes_apart_and_the_day_starts_at_midnight_in_utc_plus_7()
    {
        var mai = InLobby("mai", player => player.Gold = 1_000);
        Assert.Equal([1_000, 9_000, 0, 5], mai.Ask(CHEST_STATUS).aNumber[..4]);
        for (var left = 4; left >= 0; left--)
        {
            // After the chest, gold, wait and free draws left come the reward's kind, id, new
            // balance and amount: the first draw ends with 3, 4, 1, 1 and the fifth with 3, 4, 5,
            // 1.
            Assert.Equal([Gold, 1_000, left > 0 ? 600 : 0, left, 3, 4, 5 - left, 1], mai.Ask(OPEN_CHEST, Gold, 1).aNumber);
            Assert.Equal(left > 0 ? 600 : 0, mai.Ask(CHEST_STATUS).aNumber[2]);
            Clock.Advance(TimeSpan.FromMinutes(10));
        }

        // The sixth is bought, and then the gold is gone.
        Assert.Equal([Gold, 0, 0, 0], mai.Ask(OPEN_CHEST, Gold, 1).aNumber[..4]);
        mai.Send(OPEN_CHEST, Vector.Of(Gold, 1));
        Assert.Contains("không đủ vàng", mai.Expect(TOAST_MSG).aString[0]);

        // 12:50 UTC is 19:50 in UTC+7: a new day starts at 17:00 UTC.
        Clock.Advance(new DateTimeOffset(2025, 3, 1, 16, 59, 59, TimeSpan.Zero) - Clock.GetUtcNow());
        Assert.Equal(0, mai.Ask(CHEST_STATUS).aNumber[3]);
        Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(5, mai.Ask(CHEST_STATUS).aNumber[3]);
    }

    [Fact]
    public void The_first_gem_chest_is_free_and_brings_pet_2_then_the_next_free_one_waits_a_day()
    {
        var mai = InLobby("mai", player => player.Gems = 500);
        Assert.Equal([50, 450, 0], mai.Ask(CHEST_STATUS).aNumber[4..7]);
        Assert.Equal([Gem, 500, 86_400, 5, 12, 2, 1, 0], mai.Ask(OPEN_CHEST, Gem, 1).aNumber);
        Assert.Equal([Gem, 450, 86_400, 5, 27, 1, 1, 1], mai.Ask(OPEN_CHEST, Gem, 1).aNumber);

        // Ten are merged into one reward, in the order of their first draws.
        Assert.Equal([Gem, 0, 86_400, 5, 27, 1, 11, 10], mai.Ask(OPEN_CHEST, Gem, 10).aNumber);
        Clock.Advance(TimeSpan.FromHours(24));
        // With no gems left, only a free draw can succeed here.
        Assert.Equal([Gem, 0, 86_400], mai.Ask(OPEN_CHEST, Gem, 1).aNumber[..3]);
        Assert.True(Controls.Player(mai.Id).Pets.ContainsKey(2));
    }

    /// <summary>
    /// The cases are an unknown chest, a count of 5 and a count of 0; the lone toast shows that no
    /// draw was answered.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(0, 5)]
    [InlineData(1, 0)]
    public void Only_one_or_ten_of_a_known_chest_can_be_opened(int type, int count)
    {
        var mai = InLobby("mai", player => player.Gems = 5_000);
        mai.Send(OPEN_CHEST, Vector.Of(type, count));
        Assert.Equal([TOAST_MSG], mai.Take());
    }

    [Fact]
    public void The_status_lists_the_gold_chest_s_rewards_before_the_gem_chest_s()
    {
        var status = InLobby("mai").Ask(CHEST_STATUS).aNumber;
        Assert.Equal([3, 4, 1, -2, 27, 1, 1], status[7..]);
    }
}
