/*
 * Buys gadget levels through the lobby and compares the reply with the stored player. The theory
 * covers full, partial and refused purchases; the last test asks for a gadget that is not owned.
 */
namespace Zelk.LocalServer.Tests;

public class GadgetUpgradeTests : ServerTest
{
    // Gadget 1 is of rank 1: level 2 costs 5000, level 3 costs 7500, and so on.
    [Theory]
    [InlineData(1, 1, 100_000, 2, 95_000)]
    [InlineData(1, 10, 13_000, 3, 500)]
    [InlineData(8, 10, 1_000_000, 10, 1_000_000 - 22_500 - 25_000)]
    [InlineData(1, 10, 4_999, 1, 4_999)]
    [InlineData(10, 1, 1_000_000, 10, 1_000_000)]
    public void Levels_are_bought_one_by_one_while_the_gold_lasts_and_below_the_top(
        int level, int wanted, long gold, int levelAfter, long goldAfter)
    {
        var mai = InLobby("mai", player =>
        {
            player.Gold = gold;
            player.GainGadget(1, level);
        });
        var id = Controls.Player(mai.Id).Gadgets.Keys.Single();
        // Without a count, one level is bought. A count is an upper bound: 13,000 gold pays 5,000
        // and 7,500, and the 500 left cannot buy level 4.
        mai.Send(UPGRADE_GADGET, wanted == 1 ? Vector.Of(id) : Vector.Of(id, wanted));
        // An unchanged level means a refusal, whose toast speaks of the maximum at level 10 and of
        // gold below it.
        if (levelAfter == level)
            Assert.Contains(level == 10 ? "tối đa" : "vàng", mai.Expect(TOAST_MSG).aString[0]);
        else
            Assert.Equal([id, levelAfter, goldAfter], mai.Expect(UPGRADE_GADGET).aNumber);

        var player = Controls.Player(mai.Id);
        Assert.Equal((levelAfter, goldAfter), (player.Gadgets[id].Level, player.Gold));
    }

    [Fact]
    public void A_gadget_that_is_not_owned_is_refused()
    {
        var mai = InLobby("mai", player => player.Gold = 100_000);
        mai.Send(UPGRADE_GADGET, Vector.Of(7));
        Assert.Contains("không hợp lệ", mai.Expect(TOAST_MSG).aString[0]);
        Assert.Equal(100_000, Controls.Player(mai.Id).Gold);
    }
}
