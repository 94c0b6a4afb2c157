/*
 * Checks what the user's bag does when the server's item counts are merged in, and how the worn
 * equipment adds up to health and attack. Items go in through addInventer, which fills them out
 * from the DatabaseModel tables, and UserCharacterModel then totals hero, avatar, pet and gadgets.
 */
namespace Zelk.Client.Tests;

public class InventoryTests
{
    static UserInventoryModel Bag => UserModel.getInstance().inventory;

    [Fact]
    public Task A_stack_takes_the_new_count_and_goes_at_zero() => Journey.Inside(client =>
    {
        // Counts replace each other and are not added: after 3, merging 8 gives 8 and not 11. Zero
        // removes the stack and does no harm when there is none.
        foreach (var (merged, held) in new (long, long?)[] { (0, null), (3, 3), (8, 8), (0, null) })
        {
            Bag.addInventer(new ItemConsumeModel { idItem = 5, number = merged });
            Assert.Equal(held, Bag.getItem(5)?.number);
        }

        // The bag holds its own object, so the table row keeps its count of 0.
        Assert.Equal(0, DatabaseModel.getInstance().dataItemConsume[5].number);
        Assert.Throws<KeyNotFoundException>(() => Bag.addInventer(new ItemConsumeModel { idItem = 9999, number = 1 }));
    });

    [Fact]
    public Task Bombs_are_owned_one_by_one_under_ids_of_their_own() => Journey.Inside(client =>
    {
        Bag.addInventer(new BombModel { idItem = 120, imgId = 3, level = 5 });
        Bag.addInventer(new BombModel { idItem = 121, imgId = 3 });
        Bag.addInventer(new BombModel { idItem = 120, imgId = 3, level = 6 });
        // The second merge under id 120 updates that bomb. The one under 121 stays separate,
        // although both share imgId 3.
        Assert.True(Bag.getBomb(120) is { level: 6, itemName: "Bom Hạt Dẻ" });

        Bag.addInventer(new BombModel { idItem = 120, number = 0 });
        // Removing a bomb that was never owned changes nothing.
        Bag.addInventer(new BombModel { idItem = 500, number = 0 });
        Assert.Equal([121], Bag.GetAllItem().Select(item => item.idItem));
    });

    [Fact]
    public Task Fragments_bring_a_placeholder_but_never_reset_an_owned_pet() => Journey.Inside(client =>
    {
        var pets = DatabaseModel.getInstance().dataPet;
        Bag.addInventer(new PetModel { idItem = 1, level = 9, stamina = 0 });
        Bag.addInventer(new PetFragmentModel(pets[1]) { number = 4 });
        Bag.addInventer(new PetFragmentModel(pets[2]) { number = 4 });
        Bag.addInventer(new PetFragmentModel(pets[2]) { number = 0 });

        // Pet 1 was owned before its fragments came, so it keeps level 9. With no stamina it is
        // not ready.
        Assert.True(Bag.getPet(1) is { level: 9, ready: false });
        Assert.True(Bag.getPet(2) is { level: 0 });
        // The placeholder has to be a copy, since changes to an owned pet would otherwise reach
        // the shared table.
        Assert.NotSame(pets[2], Bag.getPet(2));
        // Unlike a stack of consumables, fragments stay in the bag at zero, and only the list
        // below leaves them out.
        Assert.Equal(0, Bag.getPetFragment(2)!.number);
        Assert.Equal([Bag.getPetFragment(1)!], Bag.getListItemPool(RewardModel.PET_FRAGMENT, false));
    });

    [Fact]
    public Task The_worn_item_leads_its_list() => Journey.Inside(client =>
    {
        foreach (var id in new[] { 1, 2, 3 })
            Bag.addInventer(new AvatarModel { idItem = id, level = 1 });

        // The third value is the worn avatar. Avatar 3 therefore comes first, and is the one left
        // out by getListItemIgnoreUsed.
        UserModel.getInstance().mAvatar.setData([0, 0, 3]);

        Assert.Equal([3, 2, 1], Bag.getListItem(RewardModel.AVATAR).Select(item => item.idItem));
        Assert.Equal([2, 1], Bag.getListItemIgnoreUsed(RewardModel.AVATAR).Select(item => item.idItem));
    });

    [Fact]
    public Task Totals_count_tried_on_items_at_level_one_and_only_the_gadgets_really_worn() => Journey.Inside(client =>
    {
        ServerTables.Send("character", """[{"id": 1, "hp": 500, "shp": 10, "atk": 100, "satk": 2}]""");
        ServerTables.Send("set_avatar", """[{"id": 1, "hp": 20, "sHp": 5}]""");
        ServerTables.Send("item_gadget", """[{"id": 1, "hp": 3, "atk": 1}]""");
        ServerTables.Send("pet", """[{"id": 1, "atk": 7, "skills": [{"level": 15, "data": [{"id": 1016, "value": [1, 2]}]}]}]""");
        Bag.addInventer(new HeroModel { idItem = 1, level = 3 });
        Bag.addInventer(new PetModel { idItem = 1, level = 15 });
        Bag.addInventer(new ItemGadgetModel { idItem = 40, imgId = 1 });
        // Gadget 40 is worn through the user's own avatar data. The four values given to
        // ProcessHpAtkData do not mention it, yet it counts.
        UserModel.getInstance().mAvatar.setData([0, 0, 0, 0, 0, 0, 0, 0, 40, 1]);

        var totals = new UserCharacterModel();
        totals.ProcessHpAtkData([1, 0, 1, 1]);

        // The owned hero at level 3 gives 500 + 2 * 10 health and 100 + 2 * 2 attack. The avatar
        // is not owned, so it counts at level one: 20 health without its sHp of 5. The pet adds 7
        // attack and the gadget 3 and 1. The 2 extra bombs are the second value of the pet's level
        // 15 skill.
        Assert.Equal((520 + 20 + 3, 104 + 7 + 1, 2), (totals.TotalHp(), totals.TotalAtk(), totals.addBoomMax));
    });
}
