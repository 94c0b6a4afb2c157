/*
 * Drives the popups that feed a pet and strengthen a saucer, comparing what the client shows and
 * holds with the server's record. Each test stocks a player, opens the popup from the equipment
 * screen and taps foods or stones, which change only the client's preview. Confirm then sends one
 * request, while closing and accepting the question puts the preview back. The last test cuts the
 * connection on a confirm to show that the food is eaten once.
 */
using Zelk.LocalServer;
using static NetConstants;

namespace Zelk.Journeys;

/// <summary>A pet fed its foods and a saucer fed stones: a preview at each tap, one request on the confirm, all undone on a cancel.</summary>
public class FeedingJourneys
{
    const string PetFood = "PopupPetFood(Clone)";
    const string Stones = "PopupUFO(Clone)";

    // Pet 2 eats foods 2, 4 and 5; the dragon fruit (4) brings 1,000 experience. Reaching level 2 takes 700, level 3 980.
    const int Puppy = 2;
    const int Milk = 2;
    const int DragonFruit = 4;

    /// <summary>
    /// Looks the food's cell up by id and clicks it by node name. The path must contain "Foods",
    /// because an ItemInventory cell elsewhere could carry the same id. Two frames let the preview
    /// settle before it is read.
    /// </summary>
    static Player Feed(Player player, int food) =>
        player.Click($"Foods/Viewport/Content/{player.Read(() => Node.FindAll<ItemInventory>().First(cell => cell.ID == food && cell.Node.Path.Contains("Foods")).Node.Name)}").Frames(2);

    /// <summary>
    /// Starts from the lobby and opens the given pet's food popup. The equipment screen must be
    /// closed before this is called again, as the first test does between its cancel and its
    /// confirm.
    /// </summary>
    static Player OpenFeeding(Player player, int pet) =>
        player.OpenEquipment().Click("Tab_Pet").Wait(0.3).Click($"item_pet_{pet}/Card").Wait(0.7)
            .Click("ToolTipReviewPet(Clone)/Content/Action/Button2").WaitFor(PetFood + "/Content/Shelf").Wait(0.6);

    [Fact]
    public Task Two_levels_come_in_one_tap_the_confirm_matches_the_server_and_a_cancel_gives_back_a_used_up_food() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai", player =>
        {
            // Ten short of level 2, so that a single fruit crosses two levels.
            player.GainPet(Puppy).Exp = 690;
            player.PetFood.Put(DragonFruit, 2);
            player.PetFood.Put(Milk, 1);
        });
        // A function rather than a value, so each call reads the server's record as it is then.
        var pet = () => world.Controls.Player(mai.Account.Id).Pets[Puppy];
        OpenFeeding(mai, Puppy);
        Assert.Equal(("Lv. 1", "690/700"), (mai.Text("Subject/About/Level"), mai.Text("About/Exp/Text")));

        Feed(mai, DragonFruit).WaitForText("Cấp: 3").Photograph("growth/pet-food");
        // 690 + 1000 = 1690; less 700 for level 2 and 980 for level 3 leaves 10 towards the next
        // 1372.
        Assert.Equal(("Lv. 3", "10/1372", "+ 1000"), (mai.Text("Subject/About/Level"), mai.Text("About/Exp/Text"), mai.Text("About/Gains/Gain(Clone)")));
        Feed(mai, Milk);
        // The only milk is used up, and an entry that is gone reads as null, hence the fallback to
        // 0.
        Assert.Equal(("110/1372", 0), (mai.Text("About/Exp/Text"), mai.Read(() => UserModel.getInstance().inventory.getPetFood(Milk)?.number ?? 0)));
        // Both gain labels are still on screen, 40 units apart, so the newer one does not cover
        // the older.
        Assert.Equal([35f, -5f], mai.All("About/Gains/Gain(Clone)").Select(gain => MathF.Round(gain.AnchoredPosition.X)));
        // Two taps so far and no request: feeding stays on the client until the confirm.
        Assert.Empty(mai.Sent(PET_EAT));

        mai.Click(PetFood + "/Content/Close").WaitFor("PopupConfirm(Clone)").Click("PopupConfirm(Clone)/Content/Buttons/Ok").WaitUntilGone(PetFood);
        // The cancel must undo the level as well as the experience, and bring back the milk entry
        // that had run out.
        Assert.Equal((1, 690L, 1L, 2L), mai.Read(() =>
        {
            var owned = UserModel.getInstance().inventory;
            return (owned.getPet(Puppy)!.level, owned.getPet(Puppy)!.exp, owned.getPetFood(Milk)!.number, owned.getPetFood(DragonFruit)!.number);
        }));
        Assert.Equal((1, 690L), (pet().Level, pet().Exp));

        mai.Click("Button_Equip_Close").WaitUntilGone("PopupEquip(Clone)");
        OpenFeeding(mai, Puppy);
        Feed(Feed(mai, DragonFruit), Milk);
        mai.Click(PetFood + "/Content/Confirm").WaitUntilGone(PetFood).WaitForText("Thú cưng đã lớn thêm");
        // The request carries the pet's id, then a food id and a count for each food: 2, then 4
        // and 1, then 2 and 1.
        Assert.Equal([Puppy, DragonFruit, 1, Milk, 1], mai.Sent(PET_EAT).Single().Numbers);
        Assert.Equal((3, 110L, 1L, 0L), (pet().Level, pet().Exp, world.Controls.Player(mai.Account.Id).PetFood.CountOf(DragonFruit), world.Controls.Player(mai.Account.Id).PetFood.CountOf(Milk)));
        // The client's own copy must land on the same level and experience as the server's record
        // above.
        Assert.Equal((3, 110L), mai.Read(() => (UserModel.getInstance().inventory.getPet(Puppy)!.level, UserModel.getInstance().inventory.getPet(Puppy)!.exp)));
    });

    [Fact]
    public Task The_top_level_stops_the_feeding_with_the_experience_dropped_and_a_peer_feeding_what_the_pet_does_not_eat_is_refused() => Journey.Run(world =>
    {
        // Fixes the starting experience relative to the step up to level 30, so the test does not
        // depend on the table's figure.
        var need = (long)BombConstant.ExpPetUpLevel(30, 1);
        var mai = world.PlayerInLobby("mai", player =>
        {
            (player.GainPet(Puppy, level: 29).Exp, player.Pets[Puppy].Stars) = (need - 500, 0);
            player.PetFood.Put(DragonFruit, 3);
            player.PetFood.Put(1, 1);
        });
        OpenFeeding(mai, Puppy);
        // The pet is 500 short and the fruit brings 1,000: it reaches level 30 and the other 500
        // are dropped, which is why the server's record ends at 0 experience.
        Feed(mai, DragonFruit);
        Assert.Equal(("Lv. 30", "Cấp tối đa", 1f), (mai.Text("Subject/About/Level"), mai.Text("About/Exp/Text"), mai.Image("About/Exp/Fill").Fill));
        mai.Wait(2.2);
        Feed(mai, DragonFruit).WaitForText("Thú cưng lên cấp tối đa thì không ăn thêm được");
        // Three fruits less the one eaten; the refused tap took none.
        Assert.Equal(2L, mai.Read(() => UserModel.getInstance().inventory.getPetFood(DragonFruit)!.number));
        mai.Click(PetFood + "/Content/Confirm").WaitUntilGone(PetFood).Wait(0.5);
        Assert.Equal((30, 0L), (world.Controls.Player(mai.Account.Id).Pets[Puppy].Level, world.Controls.Player(mai.Account.Id).Pets[Puppy].Exp));

        // A peer client that feeds a level-30 pet, or food 1, which pet 2 does not eat, changes nothing.
        world.Controls.Edit(mai.Account.Id, player => player.Pets[Puppy].Level = 5);
        // Calls the session directly, past the popup's own checks. The pet was set to level 5
        // first so that the refusal is about the food and not about the top level.
        mai.Do(() => Game.GetInstance().session.PetEat(Puppy, [1, 1])).WaitForText("Thú cưng không ăn món này");
        Assert.Equal((5, 1L), (world.Controls.Player(mai.Account.Id).Pets[Puppy].Level, world.Controls.Player(mai.Account.Id).PetFood.CountOf(1)));
    });

    [Fact]
    public Task Stones_stop_at_the_cap_naming_the_points_missing_and_a_cancel_puts_the_saucer_back() => Journey.Run(world =>
    {
        // The cap is 500; the big life stone brings 15, the life stone 5.
        var mai = world.PlayerInLobby("mai", player =>
        {
            // 100 + 390 = 490 points, ten short of the cap of 500.
            player.Saucers[1] = new OwnedSaucer { Atk = 100, Hp = 390 };
            player.Stones.Put(2, 3);
            player.Stones.Put(4, 1);
        });
        var saucer = () => world.Controls.Player(mai.Account.Id).Saucers[1];
        mai.OpenEquipment().Click("Tab_Ufo").Wait(0.4).Click("PanelUfo/List/Viewport/Content/item_0/Cells/Cell0/Card").Wait(0.6)
            .Click("Actions/Action1").WaitFor(Stones + "/Content/Shelf").Wait(0.6);
        Assert.Equal("490/500", mai.Text("About/Exp/Text"));

        // The big stone's 15 points would pass the cap, so it is refused whole rather than cut to
        // the 10 that fit.
        Stone(4).WaitForText("Đĩa bay chỉ còn nhận được 10 điểm nữa");
        Stone(2).Wait(2.2);
        Stone(2);
        // Two life stones bring 10 health, 390 to 400, and the total to exactly 500.
        Assert.Equal(("Tối đa", "400"), (mai.Text("About/Exp/Text"), mai.Text("Stats/Hp/Value")));
        mai.Photograph("growth/saucer-stones");
        Stone(2).WaitForText("Đĩa bay chỉ nhận đá tới điểm tối đa");
        // Two of three stones are laid; the third tap at the cap took nothing.
        Assert.Equal(1L, mai.Read(() => UserModel.getInstance().inventory.getStone(2)!.number));

        mai.Click(Stones + "/Content/Close").WaitFor("PopupConfirm(Clone)").Click("PopupConfirm(Clone)/Content/Buttons/Ok").WaitUntilGone(Stones);
        Assert.Equal((390, 3L), mai.Read(() => (UserModel.getInstance().mUFO.getUFOById(1)!.hp, UserModel.getInstance().inventory.getStone(2)!.number)));

        // Opened afresh after the cancel, so the confirm below must count from 390 health and
        // three stones again.
        mai.Click("PanelUfo/List/Viewport/Content/item_0/Cells/Cell0/Card").Wait(0.6).Click("Actions/Action1").WaitFor(Stones + "/Content/Shelf").Wait(0.6);
        Stone(2).Click(Stones + "/Content/Confirm").WaitUntilGone(Stones).WaitForText("Đĩa bay đã mạnh thêm");
        // One stone: health 390 + 5 = 395, attack unchanged, and two of three stones left.
        Assert.Equal(((100, 395), 2L), ((saucer().Atk, saucer().Hp), world.Controls.Player(mai.Account.Id).Stones.CountOf(2)));

        // The counterpart of Feed for stones, written as a local function so that it can use this
        // test's player.
        Player Stone(int id) =>
            mai.Click($"Foods/Viewport/Content/{mai.Read(() => Node.FindAll<ItemInventory>().First(cell => cell.ID == id && cell.Node.Path.Contains("Foods")).Node.Name)}").Frames(2);
    });

    [Fact]
    public Task A_feeding_whose_answer_is_cut_off_is_fed_once() => Journey.Run(world =>
    {
        // The tuple assignment fits both steps into one expression; the discard takes what Put
        // returns.
        var mai = world.PlayerInLobby("mai", player => (player.GainPet(Puppy).Exp, _) = (0, player.PetFood.Put(DragonFruit, 2)));
        OpenFeeding(mai, Puppy);
        Feed(mai, DragonFruit);
        world.Controls.CutAfter(PET_EAT);
        // Twelve seconds leave time for the client to recover from the cut and for a second
        // request to show up, if one were sent.
        mai.Click(PetFood + "/Content/Confirm").WaitUntilGone(PetFood).Wait(12);
        // 1,000 experience pays the 700 for level 2 once. Fed twice, the pet would stand at level
        // 3 with no fruit left.
        Assert.Equal((2, 1L, 1), (world.Controls.Player(mai.Account.Id).Pets[Puppy].Level, world.Controls.Player(mai.Account.Id).PetFood.CountOf(DragonFruit), mai.Sent(PET_EAT).Count));
    });
}
