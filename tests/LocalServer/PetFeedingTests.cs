/*
 * Feeds pets through PET_EAT and checks levels, left-over experience and food. Stock gives each
 * player the same pet and bag, so the expected numbers follow from the food values noted above it.
 */
namespace Zelk.LocalServer.Tests;

public class PetFeedingTests : ServerTest
{
    // Pet 1 eats foods 1 (100 experience), 4 (1000) and 5 (20000). Level 2 needs 700, level 3 980 more.
    static void Stock(PlayerRecord player, int level)
    {
        player.GainPet(1, level);
        player.PetFood.Put(1, 10);
        player.PetFood.Put(2, 10);
        player.PetFood.Put(4, 1);
        player.PetFood.Put(5, 10);
    }

    /// <summary>
    /// Foods are pairs of kind and units. In the second row 1000 + 300 + 400 is 1700; levels 2 and
    /// 3 take 700 and 980, which leaves 20. In the third, 8650000 passes the top and the surplus is
    /// dropped.
    /// </summary>
    [Theory]
    [InlineData(1, 0, new long[] { 4, 1, 1, 1 }, 2, 400, new long[] { 4, 0, 1, 9 })]
    [InlineData(1, 0, new long[] { 4, 1, 1, 3, 1, 4 }, 3, 20, new long[] { 4, 0, 1, 3 })]
    [InlineData(29, 8_630_000, new long[] { 5, 1 }, 30, 0, new long[] { 5, 9 })]
    [InlineData(29, 0, new long[] { 5, 2 }, 29, 40_000, new long[] { 5, 8 })]
    public void Food_climbs_the_levels_and_stops_at_the_top_with_no_experience(
        int level, long exp, long[] foods, int levelAfter, long expAfter, long[] left)
    {
        // Level 30, the top, needs about 8 635 000.
        var mai = InLobby("mai", player =>
        {
            Stock(player, level);
            player.Pets[1].Exp = exp;
        });
        // The answer holds the pet, its level and experience, then each food with the units left,
        // named once even if it was fed twice.
        Assert.Equal([1, levelAfter, expAfter, .. left], mai.Ask(PET_EAT, [1, .. foods]).aNumber);
        var pet = Controls.Player(mai.Id).Pets[1];
        Assert.Equal((levelAfter, expAfter), (pet.Level, pet.Exp));
    }

    /// <summary>
    /// In the second row food 1 alone would be fine, but food 2 spoils the whole meal, so the ten
    /// units of food 1 must remain.
    /// </summary>
    [Theory]
    [InlineData(30, new long[] { 1, 1 }, "tối đa")]
    [InlineData(1, new long[] { 1, 1, 2, 1 }, "không ăn")]
    [InlineData(1, new long[] { 4, 2 }, "không hợp lệ")]
    [InlineData(1, new long[] { 1, 0 }, "không hợp lệ")]
    public void A_pet_at_the_top_a_food_it_does_not_eat_or_too_few_are_refused(int level, long[] foods, string message)
    {
        var mai = InLobby("mai", player => Stock(player, level));
        mai.Send(PET_EAT, Vector.Of([1, .. foods]));
        Assert.Contains(message, mai.Expect(TOAST_MSG).aString[0]);
        var player = Controls.Player(mai.Id);
        Assert.Equal((level, 0L, 10L, 1L), (player.Pets[1].Level, player.Pets[1].Exp, player.PetFood.CountOf(1),
            player.PetFood.CountOf(4)));
    }
}
