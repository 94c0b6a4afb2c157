/*
 * Checks the arithmetic and wording of items: experience curves, bomb prices, a pet's attack and
 * the descriptions that a player reads. The sums are asked for directly, while prices and
 * descriptions are tested within Journey.Inside, on a client whose DatabaseModel has been fetched
 * first.
 */
namespace Zelk.Client.Tests;

public class ItemTests
{
    [Fact]
    public void The_experience_curves_give_the_servers_numbers()
    {
        // The user numbers fit 120 × 1.24^level from level 0, the hero numbers 120 × 1.23^level
        // from level 1, and the pet numbers 500 × 1.4^(level - 1), each rounded: the fifth pet
        // value is 1920.8, so 1921.
        Assert.Equal([120, 149, 185, 229, 284, 352], Enumerable.Range(0, 6).Select(BombConstant.ExpUserUpLevel));
        Assert.Equal([148, 182, 223, 275], Enumerable.Range(1, 4).Select(BombConstant.ExpHeroUpLevel));
        Assert.Equal([500, 700, 980, 1372, 1921], Enumerable.Range(1, 5).Select(level => BombConstant.ExpPetUpLevel(level, 3)));
        Assert.Equal((50f, 150f, 90f), (BombConstant.FragmentPetUpStar(0, 4), BombConstant.FragmentPetUpStar(2, 1), BombConstant.FragmentAvatarUpLevel(2, 3)));
    }

    [Fact]
    public Task A_bomb_upgrade_beyond_the_table_has_no_price() => Journey.Inside(client =>
    {
        DatabaseModel.getInstance();
        // Range takes a count, not an end, so this covers levels 2 to BOMB_LEVEL_MAX.
        Assert.All(Enumerable.Range(2, BombConstant.BOMB_LEVEL_MAX - 1), level => Assert.True(BombConstant.GoldUpgradeBomb(1, level) > 0));
        Assert.Throws<KeyNotFoundException>(() => BombConstant.GoldUpgradeBomb(1, BombConstant.BOMB_LEVEL_MAX + 1));
    });

    /// <summary>
    /// Level 14 gives 100 + 13 × 10 = 230, and level 0 falls one step below the base, to 90. At
    /// level 15 the ATK pair of dataLevel15 adds 10%: 240 becomes 264. At level 30 both bonuses
    /// compound: 390 × 1.1 × 1.5 = 643.5, cut to 643.
    /// </summary>
    [Theory]
    [InlineData(14, 0, 0, 230)]
    [InlineData(14, 2, 0, 490)]
    [InlineData(15, 0, 0, 264)]
    [InlineData(30, 0, 0, 643)]
    [InlineData(1, 0, 1, 200)]
    [InlineData(1, 0, 2, 225)]
    [InlineData(0, 0, 0, 90)]
    public void A_pets_attack_grows_with_level_stars_skills_and_evolution(int level, int star, int stage, int attack)
    {
        var pet = new PetModel
        {
            Atk = 100,
            sAtk = 10,
            level = level,
            star = star,
            petLv = stage,
            evolutionStat = [0, 25],
            dataLevel15 = [PetModel.HP, 99, PetModel.ATK, 10],
            dataLevel30 = [PetModel.ATK, 50],
        };

        Assert.Equal(attack, pet.getTotalAtk());
    }

    [Fact]
    public Task Descriptions_name_what_an_item_does() => Journey.Inside(client =>
    {
        Terms.Language = Language.English;
        var tables = DatabaseModel.getInstance();
        (ItemModel Item, string Text)[] cases =
        [
            (new BombModel { atkBoom = 40, sAtkBoom = 3, level = 3 }, "Attack 46 [<+3> /level]"),
            (new ItemGadgetModel { Hp = 10, sHp = 2 }, "Health 10 [<+2>/level]"),
            (new ItemGadgetModel { Hp = 10, Atk = 5, sAtk = 1, Level = 2 }, "Health 10 [<+0>/level]\nAttack 6 [<+1>/level]"),
            (new AvatarModel { character = 99 }, ""),
            (new AvatarFragmentModel { character = 99 }, "A whole costume takes <10> fragments"),
            (new AvatarFragmentModel { character = 2, rank = 3 }, "Worn by: Zip\nA whole costume takes <30> fragments"),
            (new PetFragmentModel(tables.dataPet[1]), "A whole pet takes <50> fragments"),
            (new PetFoodModel { idItem = 3, exp = 7 }, "Gives <7> experience to: <Speckled Hen>, <Jade Turtle>"),
            (new PetFoodModel { idItem = 4, exp = 7 }, "Gives <7> experience <to any pet>"),
        ];

        // Cutting these two pieces out of a colour tag leaves one "<" and one ">", so the expected
        // texts still show which words are coloured.
        Assert.All(cases, row => Assert.Equal(row.Text, row.Item.Desc.Replace("color=\"#00b939\">", "").Replace("</color", "")));
    });
}
