/*
 * Reads rewards from flat lists of numbers and checks three views of them: the preview, the answer
 * of a grant, and the inventory that the player then sees. Each case starts from a fresh player.
 */
namespace Zelk.LocalServer.Tests;

public class RewardTests : ServerTest
{
    /// <summary>
    /// A grant reports new totals beside amounts: "3 7 2 3 7 1" gives item 7 a total of 2, then 3,
    /// so rewards apply in order. Taking 100 from 45 stops at 0 and reports -45.
    /// </summary>
    [Theory]
    [InlineData("1 500", "1 5500 500")]
    [InlineData("2 5 18 6 21 7 22 8 23 9", "2 105 5 18 6 6 21 7 7 22 8 8 23 9 9")]
    [InlineData("3 7 2 3 7 1", "3 7 2 2 3 7 3 1")]
    [InlineData("8 4 2 9 1 3 27 2 4 24 2 1", "8 4 2 2 9 1 3 3 27 2 4 4 24 2 1 1")]
    [InlineData("4 7 2 4 7 1", "4 7 2 4 7 2")]
    [InlineData("5 45 5 -100", "5 45 45 25 2 5 0 -45 25 1")]
    [InlineData("6 340", "6 3 6 340")]
    [InlineData("7 9 3 20 4 2", "7 2 9 3 20 3 4 2")]
    [InlineData("10 3 20 11 7 5", "10 3 20 20 11 7 5 5")]
    [InlineData("12 2 1 1 14 2 0 750 16 2 5", "12 2 1 1 14 2 2 50 750 16 2 100 5")]
    [InlineData("13 1 150", "13 1 2 2 150")]
    [InlineData("15 20", "15 120 20 300")]
    [InlineData("17 5 19 9 25 4", "17 5 19 9 25 4")]
    public void A_reward_has_a_preview_and_a_grant(string preview, string grant)
    {
        var rewards = Reward.Read([.. preview.Split(' ').Select(long.Parse)]);

        Assert.Equal(preview, string.Join(' ', Reward.Preview(rewards)));
        Controls.CreatePlayer("Mai", player =>
            Assert.Equal(grant, string.Join(' ', Server.Get<Rewards>().Grant(player, rewards))));
    }

    [Fact]
    public void What_was_granted_is_in_the_inventory()
    {
        var gifts = Reward.Read([3, 7, 2, 8, 4, 3, 9, 1, 4, 27, 2, 5, 10, 3, 20, 12, 2, 6, 1, 11, 7, 5, 20, 4, 2, 13, 1, 9]);
        var mai = InLobby("Mai", player => Server.Get<Rewards>().Grant(player, gifts));

        var owned = mai.Ask<ProtoStorage>(INVENTORY_LIST_ITEM);

        // The order here must match the expected strings below. The reward 8 4 3, for one, appears
        // under material as "4 3", and 27 2 5 under the saucer stones as "2 5".
        CommonVector?[] vectors =
        [
            owned.hero, owned.bomb, owned.avatar, owned.pet, owned.item, owned.material, owned.petFood, owned.accessories,
            owned.stoneUfo,
        ];
        Assert.Equal(
            ["1 9 1", "1 1 1", "1 1 0 7 0 5", "2 0 6 1 0 0 3 0 0 0 20 0", "7 2 16 5", "4 3", "1 4", "2 4 2", "2 5"],
            vectors.Select(vector => string.Join(' ', vector!.aNumber)));
    }
}
