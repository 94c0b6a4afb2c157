/*
 * Checks how raw table rows become the models in DatabaseModel, and how their texts follow the
 * language. ServerTables.Send replaces a table, getInstance then gives the built tables, and
 * setLanguge renames both the rows and the items the user owns. Tables are sent before getInstance
 * is called, since the build reads them.
 */
namespace Zelk.Client.Tests;

public class DatabaseTests
{
    [Fact]
    public Task Rows_are_read_leniently_and_by_each_tables_own_spelling() => Journey.Inside(client =>
    {
        // The spelling decides: this table reads shp and satk, so the 30 under sHp is ignored. An
        // id in quotes is accepted, and a fraction in a whole-number field such as hp gives 0.
        ServerTables.Send("character", """[{"id": "9", "shp": 3, "sHp": 30, "satk": 4, "hp": 12.5, "skill": {"time_recover": 7}}]""");
        // Here the attack bonus is read from sAtk, so 6 counts and 60 does not.
        ServerTables.Send("item_gadget", """[{"id": 2, "shp": 5, "sAtk": 6, "satk": 60}]""");
        // The price is beyond the range of an int and ends up as 0 instead of failing the build.
        ServerTables.Send("item_consume", """[{"id": 1, "pricetype": 2, "price": 5000000000}]""");
        ServerTables.Send("thanhly", """[{"type": 7, "rank": 1, "gold": 5}, {"type": 8, "rank": 1}, {"type": 7, "rank": 1, "gold": 9}]""");
        ServerTables.Send("pet", """
            [{"id": 1, "skills": [
              {"level": 15, "data": [{"id": 1016, "value": [6, 1]}, {"id": 1016, "value": [7, 2]}, {"id": 3, "value": [0, 0]}]},
              {"level": 1, "data": [{"id": 1016, "value": [0, 9]}]}]}]
            """);

        var tables = DatabaseModel.getInstance();

        Assert.True(tables.dataHero[9] is { idItem: 9, imgId: 9, sHp: 3, sAtk: 4, hp: 0, time_recover: 7, itemName: "" });
        Assert.True(tables.dataItemGadget[2] is { idItem: 0, imgId: 2, sHp: 5, sAtk: 6, Level: 1, number: 1 });
        Assert.True(tables.dataItemConsume[1] is { priceType: 2, price: 0 });
        // Skill 1016 is listed twice at level 15 and the later value wins. The level 1 entry does
        // not leak in, and a level that is missing stays null.
        Assert.True(tables.dataPet[1] is { dataLevel15: [7, 2], dataLevel30: null });
        // Two rows share type 7 and rank 1, and the last one counts.
        Assert.Equal(9, tables.dataPayOff[7][1]);
    });

    [Fact]
    public Task A_bad_database_fails_the_build_and_the_next_call_starts_over() => Journey.Inside(client =>
    {
        // An object, null, cut-off JSON, a repeated id and a number where a list belongs each have
        // to throw.
        foreach (var bad in new[] { "{}", "null", "[{", """[{"id": 1}, {"id": 1}]""", """[{"id": 1, "bonus": 3}]""" })
        {
            ServerTables.Send("rank", bad);
            Assert.ThrowsAny<Exception>(DatabaseModel.getInstance);
        }

        ServerTables.Send("rank", """[{"id": 1, "bonus": [1, 5]}]""");
        // The failed builds must leave no half-built instance behind, or this call would return
        // it.
        Assert.Equal([1, 5], DatabaseModel.getInstance().dataRank[1].bonus);
    });

    [Fact]
    public Task Names_follow_the_language_but_a_row_without_a_term_keeps_its_own() => Journey.Inside(client =>
    {
        ServerTables.Send("bomb", """[{"id": 1, "name": "replaced"}, {"id": 900, "name": "Bom Mới"}]""");
        var tables = DatabaseModel.getInstance();
        var bag = UserModel.getInstance().inventory;
        // An owned bomb has an id of its own, 120, and finds its name through imgId 1.
        bag.addInventer(new BombModel { idItem = 120, imgId = 1, number = 1 });
        bag.addInventer(new ItemConsumeModel { idItem = ItemConsumeModel.KEY_GOLD, number = 2 });
        Assert.Equal(["Bom Tròn", "Bom Mới"], tables.dictBomb.Values.Select(bomb => bomb.itemName));

        Terms.Language = Language.English;
        // Changing Terms.Language alone does not rename what is already built, so this call has to
        // follow it.
        tables.setLanguge();

        Assert.Equal(["Round Bomb", "Bom Mới"], tables.dictBomb.Values.Select(bomb => bomb.itemName));
        Assert.Equal("Round Bomb", bag.getListItem(RewardModel.BOMB).Single().itemName);
        Assert.Equal("Opens a Gold Chest.", bag.getListItem(RewardModel.ITEM_CONSUME).Single().Desc);
        Assert.Equal("Opens a Gold Chest.", tables.dataItemConsume[ItemConsumeModel.KEY_GOLD].Desc);
        Assert.Equal("", tables.dataVIPBenefit[0].tip);
    });

    [Fact]
    public Task An_owned_hero_and_pet_take_the_names_and_notes_of_their_skills_in_the_new_language_too() => Journey.Inside(client =>
    {
        var tables = DatabaseModel.getInstance();
        var bag = UserModel.getInstance().inventory;
        var (heroRow, petRow) = (tables.dataHero[1], tables.dataPet[1]);
        // The owned copies start with texts in the old language, so the checks show that
        // setLanguge reaches the bag and not just the tables.
        bag.addInventer(new HeroModel { idItem = 1, nameSkill = heroRow.nameSkill, descSkill = heroRow.descSkill });
        bag.addInventer(new PetModel { type = RewardModel.PET, idItem = 1, nameSkill_1 = petRow.nameSkill_1, descSkill_1 = petRow.descSkill_1 });

        Terms.Language = Language.English;
        tables.setLanguge();

        var hero = (HeroModel)bag.getListItem(RewardModel.HERO).Single();
        var pet = (PetModel)bag.getListItem(RewardModel.PET).Single();
        Assert.Equal(("Soothing Tea", "Restores 100 health at once."), (hero.nameSkill, hero.descSkill));
        Assert.Equal(("Echo", "Reveals the items hidden in boxes."), (pet.nameSkill_1, pet.descSkill_1));
        // The pet was given no texts for its level 15 and 30 skills, so they have to come from its
        // table row.
        Assert.Equal((petRow.nameSkill_15, petRow.descSkill_30), (pet.nameSkill_15, pet.descSkill_30));
    });

    [Fact]
    public Task Rows_can_be_kept_in_terms() => Journey.Inside(client =>
    {
        // The row holds only a key. The term item_gadget_key_900 supplies the real row as JSON,
        // and the result is filed under the id in there, 4, not under 900.
        ServerTables.Send("item_gadget_eng", """[{"item_gadget_key": 900}]""");
        Terms.AddSource(TermSource.Parse("test", "item_gadget_key_900\t{\"id\": 4, \"hp\": 70}\t\t"));

        Assert.Equal(70, GXMLParser.ParseGadgetEng()[4].Hp);
    });
}
