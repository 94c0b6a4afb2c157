/*
 * Plays through the equipment screen of a game client connected to a local server: wearing,
 * buying, upgrading, assembling and being refused. Extension methods on Player turn clicks on node
 * paths into steps that chain, and the journeys check the server's record and the client's model
 * between them. World.Controls.Edit changes the server's side, so some journeys also write the
 * client's model through Do, and one leaves the two apart on purpose to see them corrected. Tabs
 * are left and opened again where the list has to be drawn anew. What is worn is one flat list of
 * numbers, with positions named by Slot and PlayerAvatar.
 */
using Zelk.LocalServer;
using static NetConstants;

namespace Zelk.Journeys;

static class EquipmentSteps
{
    /// <summary>Opens the equipment screen from the lobby's card, and waits for it to come to rest.</summary>
    public static Player OpenEquipment(this Player player) =>
        player.Click("Button_TrangBi").WaitFor("PopupEquip(Clone)/Content/Shelf").Wait(0.7);

    /// <summary>Touches a cell of a row of the list that shows, and then the tooltip's first action.</summary>
    public static Player Wear(this Player player, string list, int row, int cell, int action = 0) =>
        player.Click($"{list}/Viewport/Content/item_{row}/Cells/Cell{cell}/Card").Wait(0.6).Click($"Actions/Action{action}").Wait(0.4);

    /// <summary>
    /// The client's own list, to be held against the server's Worn for the same player.
    /// </summary>
    public static int[] Worn(this Player player) => player.Read(() => UserModel.getInstance().mAvatar.getData());

    /// <summary>The card of the cell that shows this item on the tab that is open.</summary>
    public static string Card(this Player player, int id) => player.Read(() =>
    {
        // Symbols and saucers are matched through their own models, the rest through m_ItemModel.
        // Hidden cells are passed over because ids repeat between kinds: 2 is a hero, a costume, a
        // pet and a symbol. First throws if no visible cell shows the item.
        var cell = Node.FindFirst<PopupEquipController>()!.Node.GetAllInChildren<BaseItemEquip>().First(cell => cell.Node.ActiveInTree && cell switch
        {
            ItemSymbolController symbol => symbol.model?.id == id,
            ItemUFOController saucer => saucer.model?.idItem == id,
            _ => cell.m_ItemModel?.idItem == id,
        });
        // Two parents up from the cell is its row, so Cell0 in row item_2 gives
        // item_2/Cells/Cell0/Card. The path holds only until the list is sorted again, so ask for
        // it just before each click.
        return $"{cell.Node.Parent!.Parent!.Name}/Cells/{cell.Node.Name}/Card";
    });
}

/// <summary>The equipment screen: what is worn, what is owned and what is still to be had.</summary>
public class EquipmentJourneys
{
    /// <summary>
    /// Gives things to own but puts nothing on, so a journey starts from what a new player wears,
    /// such as bomb 1, and sees each change.
    /// </summary>
    static void Wardrobe(PlayerRecord player)
    {
        player.GainHero(2);
        player.GainCostume(2);
        player.GainCostume(9);
        player.GainBomb(3, level: 4);
        player.GainPet(2);
        // Above level 10, at which symbol 2 is earned, so that symbol can be worn without being
        // given here.
        player.Level = 12;
    }

    [Fact]
    public Task A_bomb_and_a_hero_are_worn_from_the_list_stored_and_kept_after_a_restart() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai", Wardrobe);
        // A function and not a value, so that each call asks the server for the list as it is by
        // then.
        var record = () => world.Controls.Player(mai.Account.Id).Worn;
        mai.OpenEquipment().Photograph("equipment/heroes");
        // Row 0 holds the owned heroes; row 1 is the barrier that heads those not yet owned.
        Assert.Equal("Nhân vật chưa sở hữu", mai.Text("Items/Viewport/Content/item_1/Barrier"));

        mai.Wear("Items", 0, 1);
        // Wearing a hero changes the costume with it: hero 2 brings costume 2, and going back to
        // hero 1 below brings costume 1.
        Assert.Equal((2, 2), (record()[Slot.Hero], record()[Slot.Costume]));
        // The whole list of 21 numbers is sent even though only the hero was touched.
        Assert.Equal(21, mai.Sent(EQUIP_AVATAR).Last().Numbers.Count);

        mai.Click("Tab_Bomb").Wait(0.3).Photograph("equipment/bombs").Wear("Items", 0, 1);
        // The slot holds the key of one owned bomb, not its kind. Looking it up in Bombs gives
        // level 4, which shows that the bomb given in Wardrobe is the one worn.
        var bomb = record()[Slot.Bomb];
        Assert.Equal((3, 4), (record()[Slot.BombKind], world.Controls.Player(mai.Account.Id).Bombs[bomb].Level));

        // The same row and cell now give hero 1, because the list opened again puts the worn hero
        // 2 ahead of it.
        mai.Click("Tab_Hero").Wait(0.3).Wear("Items", 0, 1);
        Assert.Equal((1, 1), (record()[Slot.Hero], record()[Slot.Costume]));

        mai.Restart().EnterLobby();
        // The restarted client has to get these from the server, so this shows that the choice was
        // stored and not only kept in the client's memory.
        Assert.Equal((1, bomb, 3), (mai.Worn()[PlayerAvatar.CHARACTER], mai.Worn()[PlayerAvatar.BOMB_ID], mai.Worn()[PlayerAvatar.BOMB_IMAGE]));
    });

    [Fact]
    public Task Every_tab_shows_and_a_pet_is_worn_and_taken_off_keeping_its_stage() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai", Wardrobe);
        mai.OpenEquipment();
        foreach (var (tab, name) in new[] { ("Tab_Pet", "pets"), ("Tab_Costume", "costumes"), ("Tab_Gadget", "gadgets"), ("Tab_Symbol", "symbols"), ("Tab_Ufo", "saucers") })
            mai.Click(tab).Wait(0.4).Photograph("equipment/" + name);

        mai.Click("Tab_Pet").Wait(0.3).Click("item_pet_2/Card").Wait(0.7).Photograph("equipment/pet-review");
        mai.Click("ToolTipReviewPet(Clone)/Content/Action/Button").Wait(0.4);
        // For a pet the slot holds the pet's number itself, and 0 when none is worn.
        Assert.Equal(2, world.Controls.Player(mai.Account.Id).Worn[Slot.Pet]);

        // The same button takes off a pet that is worn, so a second press brings the slot back to
        // 0.
        mai.Click("item_pet_2/Card").Wait(0.7).Click("ToolTipReviewPet(Clone)/Content/Action/Button").Wait(0.4);
        Assert.Equal(0, world.Controls.Player(mai.Account.Id).Worn[Slot.Pet]);
    });

    /// <summary>
    /// The prices follow from the balances: 20,000 less 12,000 leaves 8,000 gold for the hero, and
    /// 200 less 120 leaves 80 gems for the saucer.
    /// </summary>
    [Fact]
    public Task A_hero_and_a_saucer_are_bought_in_the_confirm_popup_and_owned_but_not_worn() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai", player => (player.Gold, player.Gems) = (20_000, 200));
        // The hero for sale is further down the list, so it is wheeled into view and given a
        // second to stop; a click on a moving list could miss.
        mai.OpenEquipment().Wheel("Shelf/Items", -4).Wait(1).Click("Items/Viewport/Content/item_2/Cells/Cell0/Price/Buy").WaitFor("PopupBuyItem(Clone)/Content/Confirm").Wait(0.5);
        mai.Photograph("equipment/buy-hero").Click("PopupBuyItem(Clone)/Content/Buttons/Buy").WaitUntilGone("PopupBuyItem(Clone)").Wait(0.3);
        var record = world.Controls.Player(mai.Account.Id);
        // The hero is now in Heroes while the worn slot still says 1: buying does not put it on.
        Assert.Equal((8_000, true, 1), (record.Gold, record.Heroes.ContainsKey(2), record.Worn[Slot.Hero]));
        Assert.Equal((8_000L, 1), mai.Read(() => (UserModel.getInstance().getGold(), UserModel.getInstance().mAvatar.getAvatarId(PlayerAvatar.CHARACTER))));
        // The bought hero has moved from the cells for sale in row 2 to the owned row, next to the
        // first hero.
        Assert.Equal("Tít", mai.Text("Items/Viewport/Content/item_0/Cells/Cell1/Name"));

        mai.Click("Tab_Ufo").Wait(0.4).Wheel("PanelUfo/List", -4).Wait(1).Click("PanelUfo/List/Viewport/Content/item_2/Cells/Cell1/Price/Buy").WaitFor("PopupBuyItem(Clone)/Content/Confirm").Wait(0.5);
        mai.Click("PopupBuyItem(Clone)/Content/Buttons/Buy").WaitUntilGone("PopupBuyItem(Clone)").Wait(0.3);
        record = world.Controls.Player(mai.Account.Id);
        // Saucer 3 is owned and paid for in gems, while saucer 1 stays on.
        Assert.Equal((80, true, 1), (record.Gems, record.Saucers.ContainsKey(3), record.Worn[Slot.Saucer]));
        Assert.Equal("Bánh Vòng", mai.Text("PanelUfo/List/Viewport/Content/item_0/Cells/Cell1/Name"));
    });

    [Fact]
    public Task A_purchase_s_grant_list_is_taken_once_with_the_equipment_screen_open() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai").OpenEquipment();
        var rank = mai.Read(() => UserModel.getInstance().rank);
        // Makes sure that the client has a rank before a grant of the next one is pushed.
        Assert.NotEqual(0, rank);

        // Taking a new tier is the one grant that says so in the log, each time that it is taken.
        world.Controls.Push(mai.Account.Id, SHOP_BUY_ITEM, Zelk.LocalServer.Vector.Of(RewardModel.UPDATE_RANK_ID, rank + 1));
        // The push arrives without a request from the client, so there is no button or popup to
        // wait on, only a few frames.
        mai.Frames(3);
        Assert.Equal(rank + 1, mai.Read(() => UserModel.getInstance().rank));
        // The rank alone could not show a double grant: setting it to rank + 1 twice ends at the
        // same number. Two log lines would give it away.
        Assert.Single(world.Log.Lines, line => line.Contains("Rank up "));
    });

    /// <summary>
    /// The third star needs 150 fragments and the evolution 5 gems. The player starts with 149 and
    /// 4, one short of each, so both refusals are tested right at the limit.
    /// </summary>
    [Fact]
    public Task A_star_is_refused_one_fragment_short_and_sent_at_the_need_and_evolution_waits_for_its_gems() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai", player =>
        {
            (player.GainPet(2).Stars, player.Pets[2].Fragments) = (2, 149);
            player.Items.Put(Growth.EvolutionGem, 4);
        });
        mai.OpenEquipment().Click("Tab_Pet").Wait(0.3).Click("item_pet_2/Owned/Star").WaitForText("Chưa đủ mảnh ghép");
        // The client turns the star down by itself, without asking the server.
        Assert.Empty(mai.Sent(UPGRADE_STAR_PET));

        world.Controls.Edit(mai.Account.Id, player => player.Pets[2].Fragments = 150);
        // The client's fragment count is written by hand to match the edit just made to the
        // server's record; left at 149 it would refuse again.
        mai.Do(() => UserModel.getInstance().inventory.getPetFragment(2)!.number = 150);
        // Leaving the tab and coming back draws the pet's cell anew with the changed count.
        mai.Click("Tab_Hero").Click("Tab_Pet").Wait(0.3).Click("item_pet_2/Owned/Star").WaitForText("Đã nâng lên sao 3 thành công");
        // The 150 fragments are spent to the last one as the pet goes from 2 stars to 3.
        Assert.Equal((3, 0), (world.Controls.Player(mai.Account.Id).Pets[2].Stars, world.Controls.Player(mai.Account.Id).Pets[2].Fragments));

        mai.Click("item_pet_2/Card").Wait(0.7).Click("ToolTipReviewPet(Clone)/Content/Head/NextForm/Border").Wait(0.7).Photograph("equipment/evolve");
        Assert.Equal("4 / 5", mai.Text("ToolTipUpgradePet(Clone)/Content/Needs/Gems/Value"));
        mai.Click("ToolTipUpgradePet(Clone)/Content/Evolve").WaitForText("Chưa đủ ngọc tiến hóa");

        // Brings the four gems up to the five needed. Only the server's record is edited here, and
        // the client is not written to as it was for the fragments.
        world.Controls.Edit(mai.Account.Id, player => player.Items.Put(Growth.EvolutionGem, 1));
        mai.Click("ToolTipReviewPet(Clone)/Content/Head/NextForm/Border").Wait(0.7).Click("ToolTipUpgradePet(Clone)/Content/Evolve").Wait(0.5);
        Assert.Equal(1, world.Controls.Player(mai.Account.Id).Pets[2].Stage);
        // The client must follow the server's stage as petLv and show the gems as spent; an item
        // without an entry reads as 0.
        Assert.Equal((1, 0L), mai.Read(() => (UserModel.getInstance().inventory.getPet(2)!.petLv, UserModel.getInstance().inventory.getItem(Growth.EvolutionGem)?.number ?? 0)));
    });

    [Fact]
    public Task A_new_players_pet_guide_leads_from_the_lobby_to_a_worn_pet_and_back() => Journey.Run(world =>
    {
        // The first gem chest gives a new account pet 2; here the server's controls give it.
        var mai = world.PlayerInLobby("mai", player => player.GainPet(2));
        // Puts this user's guide back on: the flag that says everything is done is cleared and the
        // chest step is marked as done, so the pet step is next. The lobby is loaded again
        // afterwards, because the guide has to start from there with the new flags.
        mai.Do(() =>
        {
            Settings.SetInt($"{UserModel.getInstance().userId}_{GuideManager.GUIDE_ALL_DONE}", 0);
            GuideManager.getInstance().setGuideDone(GuideManager.GUIDE_OPEN_CHEST);
            Game.GetInstance().mNetController.loadScene(Road.Lobby);
        });
        mai.WaitForCurtain(Road.Lobby).Wait(0.5).Click("Button_TrangBi").WaitFor("PopupEquip(Clone)/Content/Shelf").Wait(1);
        mai.Photograph("equipment/guide-tab").Click("Tab_Pet").Wait(0.5).Photograph("equipment/guide-pet").Click("item_pet_2").Wait(1);
        // Wears the pet through the guide's own button, not through the review tooltip that the
        // other journeys use.
        mai.Photograph("equipment/guide-wear").Click("GameSelectGuide/Content/Button").Wait(0.5);
        mai.Photograph("equipment/guide-close").Click("Button_Equip_Close").WaitUntilGone("PopupEquip(Clone)").Wait(0.5);

        Assert.Equal(2, world.Controls.Player(mai.Account.Id).Worn[Slot.Pet]);
        // The guide's step is checked apart from the worn pet, since the pet could be on while the
        // step was never marked as done.
        Assert.True(mai.Read(() => GuideManager.getInstance().getGuide(GuideManager.GUIDE_EQUIP_PET)));
    });

    /// <summary>
    /// Goes through the three reasons for an empty slot in turn: no gadget owned, the slot locked
    /// below level 5, and the only gadget already worn.
    /// </summary>
    [Fact]
    public Task Gadgets_fill_the_open_slots_a_locked_one_opens_with_the_level_and_the_toasts_say_why_nothing_opens() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai", player => player.Level = 4);
        mai.OpenEquipment().Click("Tab_Gadget").Wait(0.3).Click("Slot1/Add/Hit").WaitForText("Bạn chưa có phụ kiện nào");
        Assert.Equal("Lv. 5", mai.Text("Slot2/Lock/Level"));

        // Changes the server's side only; the Do that follows repeats the gadget and the level in
        // the client's model.
        world.Controls.Edit(mai.Account.Id, player =>
        {
            player.GainGadget(3);
            player.Level = 5;
        });
        mai.Do(() =>
        {
            // The copy comes from the catalogue by kind, 3, and then takes the key of the gadget
            // that the server holds. Without that key the client would ask to wear a gadget that
            // the server does not know as owned.
            var gadget = DatabaseModel.getInstance().CopyItem(RewardModel.ITEM_GADGET, 3)!;
            gadget.idItem = world.Controls.Player(mai.Account.Id).Gadgets.Keys.Single();
            UserModel.getInstance().inventory.addInventer(gadget);
            UserModel.getInstance().mLevel.currLevel = 5;
        });
        mai.Click("Slot1/Add/Hit").WaitFor("PopupGadgetAll(Clone)/Content/Gadgets/Viewport/Content/item_0").Wait(0.6);
        mai.Click("PopupGadgetAll(Clone)/Content/Gadgets/Viewport/Content/item_0").WaitUntilGone("PopupGadgetAll(Clone)");
        var worn = world.Controls.Player(mai.Account.Id).Worn;
        // A gadget takes two neighbouring numbers, its key and then its kind. The kind is 3 in the
        // first slot, and the second slot's key is still 0.
        Assert.Equal((3, 0), (worn[Slot.Gadget(0) + 1], worn[Slot.Gadget(1)]));

        // The level was changed behind the open screen, so the tab is opened again for the lock to
        // go.
        mai.Click("Tab_Hero").Click("Tab_Gadget").Wait(0.3);
        Assert.False(mai.Sees("Slot2/Lock"));
        // The slot is open now, but the one gadget is already in slot 1, so the toast differs from
        // the first one.
        mai.Click("Slot2/Add/Hit").WaitForText("Mọi phụ kiện của bạn đều đang được lắp");
        mai.Click("Slot1/Item/Icon/Border").Wait(0.6).Click("Actions/Action0").Wait(0.4);
        // Taking the gadget off clears both numbers, key and kind.
        Assert.Equal((0, 0), (world.Controls.Player(mai.Account.Id).Worn[Slot.Gadget(0)], world.Controls.Player(mai.Account.Id).Worn[Slot.Gadget(0) + 1]));
    });

    [Fact]
    public Task Costumes_held_as_fragments_are_listed_most_first_and_a_stale_count_is_put_right_by_the_refusal() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai", player =>
        {
            // Level 0 stands for a costume held as fragments but not yet owned.
            player.GainCostume(10, level: 0).Fragments = 3;
            player.GainCostume(11, level: 0).Fragments = 7;
            player.GainCostume(67, level: 0).Fragments = 5;
        });
        mai.OpenEquipment().Click("Tab_Costume").Wait(0.4).Photograph("equipment/costume-fragments");
        var names = mai.Read(() => Node.FindFirst<PopupEquipController>()!.getDataShow(PopupEquipController.TAB_AVATAR)
            .SelectMany(row => row.lstItemModel).Select(item => item.idItem).ToList());
        // The owned costume 1 leads, then the fragments from most to fewest: 7 for costume 11, 5
        // for 67 and 3 for 10.
        Assert.Equal([1, 11, 67, 10], names);

        // The server has taken fragments away behind the client's back, so the client asks and is told the truth.
        world.Controls.Edit(mai.Account.Id, player => player.Costumes[67].Fragments = 2);
        // The client now believes in 40 fragments while the server holds 2, so the client offers
        // the assembly and the server refuses it.
        mai.Do(() => UserModel.getInstance().inventory.getAvatarFragment(67)!.number = 40);
        // With 40 fragments costume 67 sorts ahead of costume 11, which has 7, and so stands first
        // in its row. That is why Cell0 is the one to press after the tab is drawn again.
        mai.Click("Tab_Hero").Click("Tab_Costume").Wait(0.4).Wheel("Shelf/Items", -4).Wait(1).Click("item_2/Cells/Cell0/Pieces/Join").WaitForText("Không nâng cấp được trang phục");
        // The false 40 has become the server's 2, so the refusal put the count right without a
        // restart.
        Assert.Equal(2, mai.Read(() => UserModel.getInstance().inventory.getAvatarFragment(67)!.number));
    });

    [Fact]
    public Task A_room_mate_s_seat_follows_what_they_wear_from_the_room() => Journey.Run(world =>
    {
        var (mai, tung) = (world.PlayerInLobby("mai"), world.PlayerInLobby("tung", Wardrobe));
        mai.Befriend(tung).OpenRoom().BringIn(tung);
        // Lets the seats settle after tung has come in, before the figures are read.
        tung.Wait(1.1);
        Assert.Equal(("Boom1_SkeletonData", null), SeatOf(mai, "tung"));

        tung.Click("Equip_Btn").WaitFor("PopupEquip(Clone)/Content/Shelf").Wait(0.7).Click("Tab_Bomb").Wait(0.3).Wear("Items", 0, 1);
        mai.Wait(0.5);
        Assert.Equal(("Boom3_SkeletonData", null), SeatOf(mai, "tung"));
        tung.Click("Tab_Pet").Wait(0.3).Click("item_pet_2/Card").Wait(0.7).Click("ToolTipReviewPet(Clone)/Content/Action/Button").Wait(0.4);
        mai.Wait(0.5).Photograph("equipment/room-mate");
        Assert.Equal(("Boom3_SkeletonData", "Pet2_SkeletonData"), SeatOf(mai, "tung"));
        // The player's own view of the seat must agree with what the room mate sees.
        Assert.Equal(("Boom3_SkeletonData", "Pet2_SkeletonData"), SeatOf(tung, "tung"));

        // Taking the pet off shows on the mate's seat too.
        tung.Click("item_pet_2/Card").Wait(0.7).Click("ToolTipReviewPet(Clone)/Content/Action/Button").Wait(0.4);
        mai.Wait(0.5);
        Assert.Equal(("Boom3_SkeletonData", null), SeatOf(mai, "tung"));

        // The bomb and pet rigs on the seat of the member of that name, as the other member sees it.
        static (string? Bomb, string? Pet) SeatOf(Player viewer, string name) => viewer.Read(() =>
        {
            // Empty seats are left out, and Single fails if the name is on no seat or on two.
            var figure = Node.FindFirst<PanelRoom>()!.Node.GetAllInChildren<SlotRoomController>().Single(seat => seat.IsTaken && seat.nameUser.Text == name).avatarUI;
            return (Shown(figure.aniBomb), Shown(figure.aniPet));
        });

        // A rig that is missing, hidden or without data gives null, so a pet that has been taken
        // off reads the same however the figure drops it.
        static string? Shown(RigGraphic? rig) => rig is { Node.ActiveInTree: true, Rig.Data: { } data } ? data.Name : null;
    });

    [Fact]
    public Task A_costume_a_symbol_and_a_saucer_are_worn_and_the_totals_the_figure_and_a_restart_follow() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai", player =>
        {
            Wardrobe(player);
            player.GainCostume(11);
            player.Saucers[3] = new OwnedSaucer { Atk = 12, Hp = 60 };
        });
        var worn = () => world.Controls.Player(mai.Account.Id).Worn;
        mai.OpenEquipment();
        // Taken before anything is changed, so the later checks rest on differences and not on the
        // starting totals.
        var before = Totals(mai);

        // Costume 11 adds 12 and 60; symbol 2, earned at level 10, adds 4 and 20; saucer 3 adds its own 12 and 60.
        mai.Click("Tab_Costume").Wait(0.4).Click(mai.Card(11)).Wait(0.6).Click("Actions/Action0").Wait(0.5);
        Assert.Equal(11, worn()[Slot.Costume]);
        Assert.Equal((before.Atk + 12, before.Hp + 60), Totals(mai));
        // The figure on the screen must wear the costume too, not only the totals change.
        Assert.Equal("Player11_SkeletonData", mai.Part<RigGraphic>("Hero/Figure/Hero").Rig.Data!.Name);

        // The symbol's and the saucer's tooltips show their own pictures, and the saucer's what it adds.
        mai.Click("Tab_Symbol").Wait(0.5).Click(mai.Card(2)).Wait(0.6);
        Assert.Equal("ico_danh_hieu_2", Picture());
        mai.Click("Actions/Action0").Wait(0.5);
        Assert.Equal(2, worn()[Slot.Symbol]);
        mai.Click("Tab_Ufo").Wait(0.5).Click(mai.Card(3)).Wait(0.6).Photograph("equipment/saucer-tooltip");
        Assert.Equal(("ico_ufo_3", "Máu 60\nTấn công 12"), (Picture(), mai.Text("ToolTipReview(Clone)/Content/Well/Description")));
        Assert.False(mai.SeesText("Nguồn"));
        mai.Click("Actions/Action0").Wait(0.5);
        Assert.Equal(3, worn()[Slot.Saucer]);
        // Whichever kind of item was put on, the full list of 21 numbers was sent.
        Assert.All(mai.Sent(EQUIP_AVATAR), sent => Assert.Equal(21, sent.Numbers.Count));
        // The three gains add up: 12 + 4 + 12 is 28 attack, and 60 + 20 + 60 is 140 health.
        Assert.Equal((before.Atk + 12 + 4 + 12, before.Hp + 60 + 20 + 60), Totals(mai.Click("Tab_Hero").Wait(0.4)));
        mai.Photograph("equipment/worn-costume-symbol-saucer");

        mai.Restart().EnterLobby();
        Assert.Equal((11, 2, 3), mai.Read(() => (UserModel.getInstance().mAvatar.getAvatarId(PlayerAvatar.AVATAR), UserModel.getInstance().mAvatar.getAvatarId(PlayerAvatar.SYMBOL), UserModel.getInstance().mAvatar.getAvatarId(PlayerAvatar.UFO))));
        // The same 28 and 140 after a restart show that the totals are worked out again from what
        // was stored.
        Assert.Equal((before.Atk + 28, before.Hp + 140), Totals(mai.OpenEquipment()));

        // Reads the totals as the player sees them, so a text that is not a plain whole number
        // fails the parse.
        static (int Atk, int Hp) Totals(Player player) => (int.Parse(player.Text("Hero/Totals/Atk/Value")), int.Parse(player.Text("Hero/Totals/Hp/Value")));

        // The picture's name in the review tooltip, which has to be open when this is called.
        string? Picture() => mai.Read(() => Node.FindFirst<ToolTipReview>()!.m_ItemGift.m_ImgItem!.Sprite?.Name);

    });

    [Fact]
    public Task A_pet_and_a_costume_held_as_fragments_are_assembled_and_the_costume_is_raised() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai", player =>
        {
            player.GainPet(3, level: 0).Fragments = 50;
            player.GainCostume(10, level: 0).Fragments = 90;
        });
        var record = () => world.Controls.Player(mai.Account.Id);

        // Costume 10 is of rank 3: 30 fragments assemble it, 60 more raise it to level 2.
        mai.OpenEquipment().Click("Tab_Costume").Wait(0.4).Wheel("Shelf/Items", -4).Wait(1);
        // The button sits beside Card in the same cell, so the cell's path serves with its last
        // part swapped.
        mai.Click(mai.Card(10).Replace("/Card", "/Pieces/Join")).Wait(0.6);
        // 90 fragments less the 30 for assembling leave 60, just enough for the next level.
        Assert.Equal((1, 60L), (record().Costumes[10].Level, record().Costumes[10].Fragments));
        // The cell is looked up again, because a costume that has become owned may have moved to
        // another row.
        mai.Click(mai.Card(10).Replace("/Card", "/Owned/Upgrade")).Wait(0.6);
        Assert.Equal((2, 0L), (record().Costumes[10].Level, record().Costumes[10].Fragments));
        Assert.Equal((2, 0L), mai.Read(() => (UserModel.getInstance().inventory.getAvatar(10)!.level, UserModel.getInstance().inventory.getAvatarFragment(10)?.number ?? 0)));
        // Assembling and raising go out as the same request, one for each press.
        Assert.Equal(2, mai.Sent(UPGRADE_CLOTHES).Count);

        // A pet held as fragments is assembled at fifty: level 1 and no star.
        mai.Click("Tab_Pet").Wait(0.4).Click("item_pet_3/Pieces/Join").Wait(0.6).Photograph("equipment/pet-assembled");
        Assert.Equal((1, 0, 0L), (record().Pets[3].Level, record().Pets[3].Stars, record().Pets[3].Fragments));
        Assert.True(mai.Read(() => UserModel.getInstance().inventory.getPet(3) is { level: 1, star: 0 }));
        Assert.True(mai.Sees("item_pet_3/Owned"));
    });

    [Fact]
    public Task A_gadget_that_a_client_does_not_own_is_refused_with_a_toast_and_the_stored_list_comes_back() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai", Wardrobe);
        var worn = mai.Worn();
        (worn[Slot.Gadget(0)], worn[Slot.Gadget(0) + 1]) = (999, 3);
        // Sends the list straight through the session, as the screen offers only gadgets that are
        // owned.
        mai.Do(() => Game.GetInstance().session.SetClothes([.. worn])).WaitForText("chưa sở hữu");
        Assert.Equal((0, 0), (world.Controls.Player(mai.Account.Id).Worn[Slot.Gadget(0)], mai.Worn()[Slot.Gadget(0)]));
        // Not only the gadget's place but the whole list must be back to what the server has
        // stored.
        Assert.Equal(world.Controls.Player(mai.Account.Id).Worn, mai.Worn());
    });
}
