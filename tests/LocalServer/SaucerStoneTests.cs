/*
 * Feeds stones to saucers and checks the points gained, the stones left and the cap. Stock gives
 * each player the same stones, and the requests name a saucer followed by pairs of stone and
 * units.
 */
namespace Zelk.LocalServer.Tests;

public class SaucerStoneTests : ServerTest
{
    // Stone 1 adds 1 attack, stone 2 adds 5 health, stone 5 adds 5 attack and 25 health; the cap is 500 points.
    static void Stock(PlayerRecord player)
    {
        player.Stones.Put(1, 3);
        player.Stones.Put(2, 2);
        player.Stones.Put(5, 20);
    }

    [Fact]
    public void Stones_are_listed_and_fed_even_to_the_first_saucer_and_listed_twice_they_add_up()
    {
        var mai = InLobby("mai", Stock);
        Assert.Equal([1, 3, 2, 2, 5, 20], mai.Ask(LIST_UFO_STONE).aNumber);

        // Stone 1 comes as 2 units and later 1, which makes 3 attack; two of stone 2 make 10
        // health. The answer then lists each stone once with none left.
        Assert.Equal([1, 3, 10, 1, 0, 2, 0], mai.Ask(UPGRADE_UFO, 1, 1, 2, 2, 2, 1, 1).aNumber);
        var player = Controls.Player(mai.Id);
        Assert.Equal((3, 10, 0L, 0L), (player.Saucers[1].Atk, player.Saucers[1].Hp, player.Stones.CountOf(1), player.Stones.CountOf(2)));
    }

    [Theory]
    [InlineData(1, 17, true)]
    [InlineData(1, 16, false)]
    [InlineData(2, 16, true)]
    public void A_feed_past_the_cap_is_refused_whole(int saucer, int galaxyStones, bool refused)
    {
        // 16 galaxy stones bring the first saucer to 480 points and 17 to 510; saucer 2, at 36 points, to 516 with 16.
        var mai = InLobby("mai", player =>
        {
            Stock(player);
            if (saucer != 1)
                player.Saucers[saucer] = new OwnedSaucer { Atk = 6, Hp = 30 };
        });
        mai.Send(UPGRADE_UFO, Vector.Of(saucer, 5, galaxyStones));
        if (refused)
        {
            Assert.Contains("điểm", mai.Expect(TOAST_MSG).aString[0]);
            Assert.Equal(20, Controls.Player(mai.Id).Stones.CountOf(5));
            // The first saucer has no record until it is fed, so a refused feed must not create
            // one.
            Assert.False(saucer == 1 && Controls.Player(mai.Id).Saucers.ContainsKey(1));
        }
        else
        {
            // Sixteen stones give 16 × 5 attack and 16 × 25 health, and four of the twenty remain.
            Assert.Equal([saucer, 80, 400, 5, 4], mai.Expect(UPGRADE_UFO).aNumber);
        }
    }

    /// <summary>
    /// The rows are a saucer not owned, four units where three are held, a stone not held, and zero
    /// units.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 1)]
    [InlineData(1, 1, 4)]
    [InlineData(1, 4, 1)]
    [InlineData(1, 1, 0)]
    public void A_saucer_or_stone_not_owned_is_refused(int saucer, int stone, int units)
    {
        var mai = InLobby("mai", Stock);
        mai.Send(UPGRADE_UFO, Vector.Of(saucer, stone, units));
        Assert.Contains("không hợp lệ", mai.Expect(TOAST_MSG).aString[0]);
        Assert.Equal(3, Controls.Player(mai.Id).Stones.CountOf(1));
    }
}
