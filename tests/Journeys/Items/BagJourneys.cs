/*
 * Drives a game client through its own screens against a local server and checks that the client's
 * model, the server's record and the requests sent agree after items are used, chosen or equipped.
 * Each journey runs inside Journey.Run, where PlayerInLobby first fills the player's record; the
 * journey then opens a popup, clicks cells by path and waits for what should follow. Server state
 * is read through world.Controls, client state through Read, and requests through Sent. The same
 * controls make the server ignore, delay or cut requests, so the order of control, click and wait
 * matters.
 */
using Zelk.LocalServer;
using static NetConstants;

namespace Zelk.Journeys;

/// <summary>The bag: its tabs, and items used one, ten or all at a time through the server.</summary>
public class BagJourneys
{
    /// <summary>
    /// Cells below this path are named by place, not by item: item_0 is whatever stands first, so a
    /// name can come to mean another item once a stack is used up.
    /// </summary>
    const string Cells = "Grid/Viewport/Content";

    /// <summary>
    /// WaitFor only shows that the node is there; the fixed pause lets the popup settle before a
    /// cell is clicked.
    /// </summary>
    static Player OpenBag(Player player) => player.Click("Inventory_Btn").WaitFor("PopupInventory(Clone)/Content/Well").Wait(0.7);

    /// <summary>Waits for every reward to be shown, and takes them.</summary>
    static Player TakeRewards(Player player) => player.WaitFor("PopupReward(Clone)/Content/Ok").Wait(5.5)
        .Click("PopupReward(Clone)/Content/Ok").WaitUntilGone("PopupReward(Clone)");

    /// <summary>
    /// Reads the client's count, not the server's. An item without an entry counts as zero, so a
    /// used-up stack passes whether its entry is removed or kept at nought.
    /// </summary>
    static long Count(Player player, int id) => player.Read(() => UserModel.getInstance().inventory.getItem(id)?.number ?? 0);

    /// <summary>
    /// Twelve chests and thirteen keys keep the two counts apart: ten uses leave 2 and 3, and using
    /// the last two leaves 0 and 1. The key left over shows that keys go one for each chest and are
    /// not simply cleared.
    /// </summary>
    [Fact]
    public Task Chests_open_ten_at_once_and_then_all_that_are_left_each_taking_a_key() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai", player =>
        {
            player.Items.Put(ItemUse.GoldChest, 12);
            player.Items.Put(ItemUse.GoldKey, 13);
            player.PetFood.Put(1, 2);
            player.Materials.Put(3, 4);
            player.GainPet(1, level: 0).Fragments = 7;
        });
        OpenBag(mai).Photograph("bag/all");
        foreach (var tab in (int[])[1, 2, 3, 4])
            mai.Click($"Tab{tab}").Wait(0.3).Photograph($"bag/tab-{tab}");

        mai.Click("Tab0").Wait(0.3).Click($"{Cells}/item_0/Border").Wait(0.6).Photograph("bag/chest-tooltip");
        // With 12 chests the second action offers a batch of ten; with 2 left, further down, the
        // same button offers just those two.
        Assert.Equal(("Sử dụng", "Dùng x10"), (mai.Text("Actions/Action0/Text"), mai.Text("Actions/Action1/Text")));
        // Waits as TakeRewards does, but keeps the popup open for the photograph, so the Ok click
        // follows separately below.
        mai.Click("Actions/Action1").WaitFor("PopupReward(Clone)/Content/Ok").Wait(5.5).Photograph("bag/chest-rewards");
        Assert.Equal([ItemUse.GoldChest, 10], mai.Sent(ITEM_ACTION_USE).Last().Numbers);
        Assert.Equal((2, 3), (Count(mai, ItemUse.GoldChest), Count(mai, ItemUse.GoldKey)));
        var record = world.Controls.Player(mai.Account.Id);
        // The server's record is checked as well, because a client that only changed its own
        // numbers would pass the check before this.
        Assert.Equal((2, 3), (record.Items.CountOf(ItemUse.GoldChest), record.Items.CountOf(ItemUse.GoldKey)));

        mai.Click("PopupReward(Clone)/Content/Ok").WaitUntilGone("PopupReward(Clone)").Click($"{Cells}/item_0/Border").Wait(0.6);
        Assert.Equal("Dùng hết 2", mai.Text("Actions/Action1/Text"));
        TakeRewards(mai.Click("Actions/Action1"));
        Assert.Equal((0, 1), (Count(mai, ItemUse.GoldChest), Count(mai, ItemUse.GoldKey)));
        // The emptied chest stack has lost its cell, so the key has moved up into item_0.
        Assert.Equal(ItemUse.GoldKey, mai.Read(() => ((ItemModel)Node.FindActive("item_0")!.Require<ItemInventory>().m_ItemModel!).idItem));
    });

    [Fact]
    public Task A_second_use_waits_for_the_first_answer_and_a_card_doubles_the_next_battles() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai", player => player.Items.Put(ItemUse.DoubleExpCard, 3));
        // Leaving the first use unanswered keeps it pending in the client while the second is
        // tried.
        world.Controls.Ignore(ITEM_ACTION_USE);
        // Announced before the click, since the unanswered use is what should bring this line into
        // the log.
        world.Log.Expect("answer to service 66");
        OpenBag(mai).Click($"{Cells}/item_1/Border").Wait(0.6).Click("Actions/Action0").Wait(0.5);
        mai.Click($"{Cells}/item_1/Border").Wait(0.6).Click("Actions/Action0").WaitForText("Hãy đợi");
        // The action was pressed twice but one request went out, so the second press was stopped
        // in the client.
        Assert.Single(mai.Sent(ITEM_ACTION_USE));

        world.Controls.Restore();
        // The pause gives the client time to let go of the unanswered use; a click made too early
        // could meet the same waiting toast again.
        mai.Wait(3).Click($"{Cells}/item_1/Border").Wait(0.6).Click("Actions/Action0").WaitForText("Đã dùng vật phẩm");
        // Only the answered use counts: one card gives five charges on both sides, and three cards
        // become two.
        Assert.Equal((5, 5), (mai.Read(() => UserModel.getInstance().mLevel.numberX2Exp), world.Controls.Player(mai.Account.Id).DoubleExpCharges));
        Assert.Equal(2, Count(mai, ItemUse.DoubleExpCard));
    });

    /// <summary>
    /// Two eggs and one box cover both ends of a stack: the egg's cell stays with one left, the
    /// box's cell goes. A choice is confirmed three times, but the one made while another is
    /// pending sends nothing.
    /// </summary>
    [Fact]
    public Task An_egg_and_a_box_open_through_the_choice_once_each_and_a_second_opening_waits_for_the_first() => Journey.Run(world =>
    {
        const string Chooser = "PopupChooseGift(Clone)/Content/";
        var mai = world.PlayerInLobby("mai", player =>
        {
            player.Items.Put(ItemUse.Egg, 2);
            player.Items.Put(ItemConsumeModel.BOX_CLOTHING, 1);
        });
        OpenBag(mai);

        // The egg asks nothing before its choice; the pet chosen gets ten fragments, once.
        mai.Click(CellOf(mai, ItemUse.Egg) + "/Border").Wait(0.6).Click("Actions/Action0").WaitFor(Chooser + "Choices/Viewport/Content/item_1").Wait(0.5);
        Assert.Empty(mai.Sent(LIST_CHOSE_ITEM));
        // Read at the index of the cell clicked next, so the expected pet is the one offered there
        // and no pet id is fixed in the test.
        var pet = mai.Read(() => Node.FindFirst<PopupChooseGift>()!.lstPoolData.Cast<ItemModel>().ElementAt(1).idItem);
        mai.Click(Chooser + "Choices/Viewport/Content/item_1").Click(Chooser + "Button_Open").WaitUntilGone("PopupChooseGift");
        TakeRewards(mai);
        // The numbers are the item, the amount and the chosen reward, in that order.
        Assert.Equal([ItemUse.Egg, 1, pet], mai.Sent(ITEM_ACTION_USE).Single().Numbers);
        var record = world.Controls.Player(mai.Account.Id);
        Assert.Equal((10L, 1), (record.Pets[pet].Fragments, record.Items.CountOf(ItemUse.Egg)));
        Assert.Equal((1L, 10L), (Count(mai, ItemUse.Egg), mai.Read(() => UserModel.getInstance().inventory.getPetFragment(pet)?.number ?? 0)));

        // While the box's opening is on its way, the second egg is refused; the box's last unit then leaves the bag.
        mai.Click(CellOf(mai, ItemConsumeModel.BOX_CLOTHING) + "/Border").Wait(0.6).Click("Actions/Action0").WaitFor(Chooser + "Choices/Viewport/Content/item_2").Wait(0.5);
        // Unlike the egg, the box asks the server for its choices before the popup can show them.
        Assert.Equal([ItemConsumeModel.BOX_CLOTHING], mai.Sent(LIST_CHOSE_ITEM).Single().Numbers);
        var costume = mai.Read(() => Node.FindFirst<PopupChooseGift>()!.lstPoolData.Cast<ItemModel>().ElementAt(2).idItem);
        // Must outlast the steps up to the second egg's confirmation, whose fixed waits are 0.3
        // and 0.4 seconds. If the box's answer came sooner, nothing would be pending and the egg
        // would be opened.
        world.Controls.Delay(TimeSpan.FromSeconds(1.4), mai.Account.Id);
        mai.Click(Chooser + "Choices/Viewport/Content/item_2").Click(Chooser + "Button_Open").WaitUntilGone("PopupChooseGift");
        mai.Click(CellOf(mai, ItemUse.Egg) + "/Border").Wait(0.3).Click("Actions/Action0").WaitFor(Chooser + "Choices/Viewport/Content/item_1").Wait(0.4);
        // The delay is lifted only after the toast is seen, because the refusal depends on the
        // box's answer still being out.
        mai.Click(Chooser + "Choices/Viewport/Content/item_1").Click(Chooser + "Button_Open").WaitForText("Hãy đợi").World.Controls.Restore();
        TakeRewards(mai);
        Assert.Equal(2, mai.Sent(ITEM_ACTION_USE).Count);
        record = world.Controls.Player(mai.Account.Id);
        Assert.Equal((1, 0, 1), (record.Costumes[costume].Level, record.Items.CountOf(ItemConsumeModel.BOX_CLOTHING), record.Items.CountOf(ItemUse.Egg)));
        Assert.Equal((0L, 1L), (Count(mai, ItemConsumeModel.BOX_CLOTHING), Count(mai, ItemUse.Egg)));
        Assert.Null(CellOf(mai, ItemConsumeModel.BOX_CLOTHING));
        Assert.True(mai.Read(() => UserModel.getInstance().inventory.getAvatar(costume) is { level: >= 1 }));
    });

    [Fact]
    public Task The_rename_card_from_the_bag_renames_once_and_leaves_the_bag() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai", player => player.Items.Put(ItemUse.RenameCard, 1));
        OpenBag(mai).Click(CellOf(mai, ItemUse.RenameCard) + "/Border").Wait(0.6).Click("Actions/Action0").WaitFor("PopupChangeName").Wait(0.6);
        mai.Fill("InputName", "Mai Hoa").Click("Button_Change").WaitUntilGone("PopupChangeName", seconds: 2).Wait(0.5);
        var record = world.Controls.Player(mai.Account.Id);
        Assert.Equal(("Mai Hoa", 0), (record.Name, record.Items.CountOf(ItemUse.RenameCard)));
        // Opening the name popup and confirming it make one item use together, so the card is not
        // spent a second time by the confirmation.
        Assert.Single(mai.Sent(ITEM_ACTION_USE));
        Assert.Null(CellOf(mai, ItemUse.RenameCard));
        Assert.Equal(0L, Count(mai, ItemUse.RenameCard));
    });

    /// <summary>The path of the bag's cell that shows an item, or null.</summary>
    static string? CellOf(Player player, int id) => player.Read(() => Node.FindFirst<PopupInventoryController>()!.Node
        .GetAllInChildren<ItemInventory>().FirstOrDefault(cell => cell.Node.ActiveInTree && cell.m_ItemModel is ItemConsumeModel { idItem: var shown } && shown == id)
        ?.Node.Name) is { } name ? $"{Cells}/{name}" : null;
}

/// <summary>The two battle items chosen in the team room.</summary>
public class BattleItemJourneys
{
    const string Cells = "PopupChooseEquip(Clone)/Content/Well/Grid/Viewport/Content";

    /// <summary>
    /// The cell is counted from zero; with the items given below, cells 0, 1 and 2 show 38, 39 and
    /// 41. A refusal does not stop this step, so the caller has to look for its toast.
    /// </summary>
    static Player Choose(Player player, int cell) =>
        player.Click($"{Cells}/item_{cell}/Border").Wait(0.6).Click("Actions/Action0").Wait(0.3);

    /// <summary>
    /// Slots keep their places: 38 and 39 fill them, emptying the first leaves 0 and 39, and the
    /// next choice lands in the gap to give 41 and 39.
    /// </summary>
    [Fact]
    public Task Two_items_are_chosen_a_third_is_refused_a_slot_is_emptied_and_the_choice_outlasts_a_restart() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai", player =>
        {
            foreach (var id in (int[])[38, 39, 41])
                player.Items.Put(id, 2);
        });
        mai.OpenRoom().Click("Items_Btn").WaitFor(Cells).Wait(0.6).Photograph("battle-items/empty");
        Choose(mai, 0);
        Choose(mai, 0).WaitForText("Vật phẩm này đã được chọn");
        Choose(mai, 1).Photograph("battle-items/full");
        Assert.Equal([38, 39], world.Controls.Player(mai.Account.Id).BattleItems);
        Assert.Equal(("consume_38", "consume_39"), (mai.Image("Slots/Slot0/Item").Sprite?.Name, mai.Image("Slots/Slot1/Item").Sprite?.Name));

        Choose(mai, 2).WaitForText("Cả hai ô đã có vật phẩm");
        mai.Click("PopupChooseEquip(Clone)/Content/Slots/Slot0/Item").Wait(0.3);
        Assert.Equal([0, 39], world.Controls.Player(mai.Account.Id).BattleItems);
        Choose(mai, 2);
        Assert.Equal([41, 39], world.Controls.Player(mai.Account.Id).BattleItems);

        mai.Restart().EnterLobby();
        Assert.Equal([41, 39], mai.Read(() => UserModel.getInstance().roomModel.lstIdEquip));
    });
}

/// <summary>Connections cut just after the server has done what was asked, before its answer got out.</summary>
public class EquipmentCutJourneys
{
    [Fact]
    public Task A_cut_after_wearing_or_using_leaves_the_server_and_the_next_storage_answer_agreeing() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai", player =>
        {
            player.GainBomb(3, level: 2);
            player.Items.Put(ItemUse.ResetCard, 2);
            player.Wins = 4;
        });
        world.Controls.CutAfter(EQUIP_AVATAR);
        // The wait leaves time for the client to recover from the cut before its list is compared
        // with the server's.
        mai.OpenEquipment().Click("Tab_Bomb").Wait(0.3).Wear("Items", 0, 1).Wait(3);
        // Slot.Bomb holds the key of one owned bomb, so it is read from the record; Slot.BombKind
        // holds which bomb it is, here 3.
        var bomb = world.Controls.Player(mai.Account.Id).Worn[Slot.Bomb];
        Assert.Equal((3, bomb), (world.Controls.Player(mai.Account.Id).Worn[Slot.BombKind], mai.Worn()[PlayerAvatar.BOMB_ID]));
        mai.Click("Button_Equip_Close").WaitUntilGone("PopupEquip(Clone)");

        world.Controls.CutAfter(ITEM_ACTION_USE);
        mai.Click("Inventory_Btn").WaitFor("PopupInventory(Clone)/Content/Well").Wait(0.7)
            .Click("Grid/Viewport/Content/item_1/Border").Wait(0.6).Click("Actions/Action0").Wait(4);
        var record = world.Controls.Player(mai.Account.Id);
        // A use whose answer was lost must not be sent again. Two cards are given so that a repeat
        // would show, leaving 0 and not 1.
        Assert.Equal(1, world.Controls.Requests.Count(request => request.Service == ITEM_ACTION_USE));
        Assert.Equal((1, 0), (record.Items.CountOf(ItemUse.ResetCard), record.Wins));

        mai.Restart().EnterLobby().Wait(1);
        Assert.Equal((1L, bomb), mai.Read(() => (UserModel.getInstance().inventory.getItem(ItemUse.ResetCard)?.number ?? 0, UserModel.getInstance().mAvatar.getAvatarId(PlayerAvatar.BOMB_ID))));
    });
}
