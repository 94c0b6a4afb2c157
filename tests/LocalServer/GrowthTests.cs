/*
 * Raises pets and costumes through the lobby and checks the cost, the remainder and the new state.
 * Each test sets up a player with exact stocks, so that one more or one fewer fragment or gem
 * would change the outcome or the figures.
 */
namespace Zelk.LocalServer.Tests;

public class GrowthTests : ServerTest
{
    [Theory]
    [InlineData(1, 2, 149, 0, 0)]
    [InlineData(1, 2, 150, 3, 0)]
    [InlineData(0, 0, 49, 0, 0)]
    [InlineData(0, 0, 55, 0, 5)]
    public void A_star_takes_fifty_more_fragments_each_time_and_fragments_alone_assemble_the_pet(
        int level, int star, long fragments, int starAfter, long left)
    {
        // The targets on the left are evaluated in order, so GainPet has added pet 2 before
        // Pets[2] is looked up.
        var mai = InLobby("mai", player => (player.GainPet(2, level).Stars, player.Pets[2].Fragments) = (star, fragments));
        mai.Send(UPGRADE_STAR_PET, Vector.Of(2));
        var pet = Controls.Player(mai.Id).Pets[2];
        // From 2 stars the next costs 150, so 149 fails. At level 0 the first 50 fragments
        // assemble the pet instead: 55 leave 5, the level becomes 1 and the stars stay 0.
        if (fragments < Growth.StarCost(star))
        {
            Assert.Contains("mảnh", mai.Expect(TOAST_MSG).aString[0]);
            Assert.Equal((level, star, fragments), (pet.Level, pet.Stars, pet.Fragments));
            return;
        }

        Assert.Equal([2, starAfter, left], mai.Expect(UPGRADE_STAR_PET).aNumber);
        Assert.Equal((Math.Max(level, 1), starAfter, left), (pet.Level, pet.Stars, pet.Fragments));
    }

    [Fact]
    public void A_costume_is_assembled_then_raised_and_a_short_one_gets_the_true_figures()
    {
        // Costume 10 is Mai's, of rank 3: 30 fragments assemble it, and 60 more raise it to level 2.
        var mai = InLobby("mai", player => player.GainCostume(10, level: 0).Fragments = 95);
        // The reply starts with 1 for success or 0 for refusal and ends with level and fragments:
        // 95 less 30 is 65, less 60 is 5, and then the figures stand still.
        Assert.Equal([1, 10, 5000, 1, 65], mai.Ask(UPGRADE_CLOTHES, 1, 10).aNumber);
        Assert.Equal([1, 10, 5000, 2, 5], mai.Ask(UPGRADE_CLOTHES, 1, 10).aNumber);
        Assert.Equal([0, 10, 5000, 2, 5], mai.Ask(UPGRADE_CLOTHES, 1, 10).aNumber);
        Assert.Equal([0, 10, 5000, 2, 5], mai.Ask(UPGRADE_CLOTHES, 3, 10).aNumber);
    }

    [Fact]
    public void Evolution_takes_the_gems_of_its_stage_and_a_worn_pet_wears_the_new_form()
    {
        var mai = InLobby("mai", player =>
        {
            player.GainPet(2).Stars = 3;
            player.Worn[Slot.Pet] = 2;
            player.Items.Put(Growth.EvolutionGem, 4);
        });
        mai.Send(UPGRADE_PET, Vector.Of(2));
        Assert.Contains("ngọc", mai.Expect(TOAST_MSG).aString[0]);

        // Put adds to the stock: 4 gems were too few, 6 pay the price of 5 and leave 1.
        Controls.Edit(mai.Id, player => player.Items.Put(Growth.EvolutionGem, 2));
        Assert.Equal([2, 1, 1], mai.Ask(UPGRADE_PET, 2).aNumber);
        // The stage is also kept among the worn things, so a worn pet's evolution must update both
        // places.
        Assert.Equal((1, 1), (Controls.Player(mai.Id).Pets[2].Stage, Controls.Player(mai.Id).Worn[Slot.PetStage]));
        mai.Send(UPGRADE_PET, Vector.Of(2));
        Assert.Contains("tối đa", mai.Expect(TOAST_MSG).aString[0]);
    }
}
