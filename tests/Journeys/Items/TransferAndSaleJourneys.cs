/*
 * Covers two uses of the bag: a card that moves a level between two bombs, and selling materials
 * back in the shop. OpenCard and Pick bring the transfer popup to the point where a test begins.
 * The server settles a transfer at once while the popup shows the old levels until its effect
 * ends, so the tests read both sides at set moments. The sale tests change the answer's timing or
 * cut it off, and count requests, gold and items.
 */
using Zelk.LocalServer;
using static NetConstants;

namespace Zelk.Journeys;

/// <summary>A level moved from one bomb to another with a transfer card from the bag, and items sold back in the shop.</summary>
public class TransferAndSaleJourneys
{
    const string Transfer = "PopupTransLevel(Clone)";
    const string Picker = "PopupBoomAll(Clone)";
    const string Sale = "PopupSellItem(Clone)";
    const int BombCard = 19;

    /// <summary>
    /// Clicks the bomb's card in the open picker by owned id. The path check matters because cells
    /// of the same type elsewhere may show the same bomb. Returns once the picker has gone, so the
    /// next click meets the transfer popup.
    /// </summary>
    static Player Pick(Player player, int bomb) =>
        player.Click($"{Picker}/Content/Bombs/Viewport/Content/{player.Read(() => Node.FindAll<ItemBoomEquipController>().First(cell => cell.model?.idItem == bomb && cell.Node.Path.Contains("PopupBoomAll")).Node.Name)}/Card")
            .WaitUntilGone(Picker);

    /// <summary>
    /// Goes from the lobby through the bag and the card's tooltip to the transfer popup. The player
    /// must own a card, or First finds no cell and throws.
    /// </summary>
    static Player OpenCard(Player player) =>
        player.Click("Inventory_Btn").WaitFor("PopupInventory(Clone)/Content/Well").Wait(0.7)
            .Click($"Grid/Viewport/Content/{player.Read(() => Node.FindAll<ItemInventory>().First(cell => cell.ID == BombCard).Node.Name)}/Border").Wait(0.6)
            .Click("Actions/Action0").WaitFor(Transfer + "/Content/Slots").Wait(0.6);

    [Fact]
    public Task A_card_from_the_bag_moves_a_level_shown_after_the_effect_and_the_popup_waits_meanwhile() => Journey.Run(world =>
    {
        // Filled in by the lambda below with the owned ids, which exist only once the bombs are
        // given.
        var (high, low) = (0, 0);
        var mai = world.PlayerInLobby("mai", player =>
        {
            (high, low) = (player.GainBomb(2, level: 6), player.GainBomb(3));
            player.Items.Put(BombCard, 2);
        });
        OpenCard(mai);
        Assert.Equal(("Chuyển cấp bom", "Bạn còn 2 thẻ chuyển cấp"), (mai.Text(Transfer + "/Content/Title/Text"), mai.Text(Transfer + "/Content/Count")));
        // Pressed while both places are empty: a message and no confirmation.
        mai.Click("Transfer").WaitForText("Hãy đặt vật phẩm vào cả hai ô");

        mai.Click("SlotLeft/Add/Hit").WaitFor(Picker + "/Content/Bombs").Wait(0.6).Photograph("growth/bomb-picker");
        Pick(mai, high).Click("SlotRight/Add/Hit").WaitFor(Picker + "/Content/Bombs").Wait(0.6);
        Pick(mai, low).Click("Transfer").WaitFor("PopupConfirm(Clone)");
        Assert.Equal("Bạn có đồng ý chuyển cấp không?\nTừ Bom Pin[Lvl.6] sang Bom Hạt Dẻ[Lvl.1]?", mai.Text("PopupConfirm(Clone)/Content/Message"));
        // The second press comes three frames after the confirmation, while the effect still
        // plays, and must be turned away.
        mai.Click("PopupConfirm(Clone)/Content/Buttons/Ok").Frames(3).Click("Transfer").WaitForText("Đang chuyển cấp, bạn hãy đợi");
        var record = world.Controls.Player(mai.Account.Id);
        // The server has already swapped levels 6 and 1 and taken one of two cards.
        Assert.Equal((1, 6, 1L), (record.Bombs[high].Level, record.Bombs[low].Level, record.Items.CountOf(BombCard)));
        // The count of cards is new at once, but the levels stay the old ones until the effect
        // ends.
        Assert.Equal(("6", "1", "Bạn còn 1 thẻ chuyển cấp"), (mai.Text("SlotLeft/Item/Level/Value"), mai.Text("SlotRight/Item/Level/Value"), mai.Text(Transfer + "/Content/Count")));

        mai.Wait(1).Photograph("growth/transfer").Wait(1.6);
        // By now, over two and a half seconds after the press, the popup shows the swapped levels.
        Assert.Equal(("1", "6"), (mai.Text("SlotLeft/Item/Level/Value"), mai.Text("SlotRight/Item/Level/Value")));
        Assert.Equal((1, 6), mai.Read(() => (UserModel.getInstance().inventory.getBomb(high)!.level, UserModel.getInstance().inventory.getBomb(low)!.level)));

        // The left one is now the lower: the server refuses, and the popup waits its ten seconds out.
        mai.Click("Transfer").WaitFor("PopupConfirm(Clone)").Click("PopupConfirm(Clone)/Content/Buttons/Ok").WaitForText("Cấp của vật cho phải cao hơn vật nhận");
        // Two seconds after the refusal the popup still ignores its close button.
        mai.Wait(2).Click(Transfer + "/Content/Close").Frames(2);
        Assert.True(mai.Sees(Transfer));
        mai.Wait(8).Click(Transfer + "/Content/Close").WaitUntilGone(Transfer);
        // Two requests went out, but only the first cost a card.
        Assert.Equal((1L, 2), (world.Controls.Player(mai.Account.Id).Items.CountOf(BombCard), mai.Sent(ITEM_ACTION_USE).Count));

        // A peer client that names another player's bomb changes nothing.
        var nam = world.PlayerInLobby("nam", player => player.GainBomb(2, level: 9));
        // The highest id is taken as the bomb just given; its level of 9 is checked below.
        var theirs = world.Controls.Player(nam.Account.Id).Bombs.Keys.Max();
        // Skips the popup, which offers only the player's own bombs, to reach the server's check
        // of ownership.
        mai.Do(() => Game.GetInstance().session.useItemTransLevel(BombCard, theirs, high)).WaitForText("không hợp lệ");
        Assert.Equal((9, 1), (world.Controls.Player(nam.Account.Id).Bombs[theirs].Level, world.Controls.Player(mai.Account.Id).Bombs[high].Level));
    });

    [Fact]
    public Task With_one_bomb_the_second_picker_takes_it_from_the_first_place() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai", player => player.Items.Put(BombCard, 1));
        // The bomb a new player wears is the only one owned here.
        var only = world.Controls.Player(mai.Account.Id).Worn[Slot.Bomb];
        OpenCard(mai).Click("SlotLeft/Add/Hit").WaitFor(Picker + "/Content/Bombs").Wait(0.6);
        // Tapping the placed bomb and choosing Action1 asks for another in its stead, and there is
        // none.
        Pick(mai, only).Click("SlotLeft/Item/Icon/Border").Wait(0.6).Click("Actions/Action1").WaitForText("Bạn không còn quả bom nào khác");
        // The right place's picker does offer the bomb lying on the left, so choosing it moves it.
        mai.Wait(2.2).Click("SlotRight/Add/Hit").WaitFor(Picker + "/Content/Bombs").Wait(0.6);
        Pick(mai, only);
        // The left place is empty again: one bomb cannot be both giver and taker.
        Assert.Equal((true, false), (mai.Sees("SlotLeft/Add"), mai.Sees("SlotLeft/Item")));
    });

    [Fact]
    public Task Several_are_sold_at_once_a_double_press_sells_once_and_the_last_leaves_the_bag() => Journey.Run(world =>
    {
        // Material 3 is of rank 3: 90 gold each.
        var mai = world.PlayerInLobby("mai", player => (player.Gold, _) = (1_000, player.Materials.Put(3, 5)));
        mai.OpenShop().Click("Tab0").WaitFor(ShopSteps.Cell(0)).Wait(0.6);
        // Looked up anew at each use, because the list can change after a sale and an old path
        // might no longer hold.
        string Entry() => mai.Read(() => Node.FindAll<ShopItemController>().First(cell => cell.m_Model?.itemModel is { type: RewardModel.MATERIAL, idItem: 3 }).Node.Path);
        mai.Click(Entry()).WaitFor(Sale + "/Content/Count").Wait(0.6);
        Assert.Equal(("1", "90"), (mai.Text("Count/Number/Value"), mai.Text("Total/Value")));
        // From 1: two up, one down, two up gives 4, and 4 × 90 = 360.
        mai.Click("Count/More").Click("Count/More").Click("Count/Less").Click("Count/More").Click("Count/More");
        Assert.Equal(("4", "360"), (mai.Text("Count/Number/Value"), mai.Text("Total/Value")));
        mai.Photograph("growth/sell");

        // Holds the answer back so that the second press comes while the first sale is still open.
        world.Controls.Delay(TimeSpan.FromSeconds(0.3), mai.Account.Id);
        mai.Click(Sale + "/Content/Sell").Frames(2).Click(Sale + "/Content/Sell").WaitForText("Bán thành công").WaitUntilGone(Sale);
        world.Controls.Restore();
        // One request: 1,000 + 360 = 1,360 gold and 5 - 4 = 1 left.
        Assert.Equal((1, 1_360L, 1L), (mai.Sent(SHOP_SELL_ITEM).Count, world.Controls.Player(mai.Account.Id).Gold, world.Controls.Player(mai.Account.Id).Materials.CountOf(3)));
        Assert.Equal(("1360", 1L), (mai.Text("Gold/Bgr/Value"), mai.Read(() => UserModel.getInstance().inventory.getMaterial(3)!.number)));

        // One left: minus and plus are gone, and selling it takes it out of the bag and the list.
        mai.Click(Entry()).WaitFor(Sale + "/Content/Count").Wait(0.6);
        // The button is made invisible rather than removed, so it can still be clicked below, and
        // that click must not change the count.
        Assert.Equal(0f, mai.Image("Count/More").Color.A);
        mai.Click("Count/More");
        Assert.Equal("1", mai.Text("Count/Number/Value"));
        mai.Click(Sale + "/Content/Sell").WaitUntilGone(Sale);
        // An entry that is used up must be gone, not kept with a number of 0.
        Assert.True(mai.Read(() => UserModel.getInstance().inventory.getMaterial(3) is null));
        Assert.Equal(0L, world.Controls.Player(mai.Account.Id).Materials.CountOf(3));
    });

    [Fact]
    public Task A_sale_whose_answer_is_cut_off_pays_once() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai", player => (player.Gold, _) = (1_000, player.Materials.Put(3, 5)));
        mai.OpenShop().Click("Tab0").WaitFor(ShopSteps.Cell(0)).Wait(0.6)
            .Click(mai.Read(() => Node.FindAll<ShopItemController>().First(cell => cell.m_Model?.itemModel is { type: RewardModel.MATERIAL, idItem: 3 }).Node.Path))
            .WaitFor(Sale + "/Content/Count").Wait(0.6);
        world.Controls.CutAfter(SHOP_SELL_ITEM);
        // Pressed again after three seconds, although the first sale's answer never came.
        mai.Click(Sale + "/Content/Sell").Wait(3).Click(Sale + "/Content/Sell").Wait(3);
        // Still one request and one payment: 1,000 + 90 = 1,090 gold and four left.
        Assert.Equal((1, 1_090L, 4L), (mai.Sent(SHOP_SELL_ITEM).Count, world.Controls.Player(mai.Account.Id).Gold, world.Controls.Player(mai.Account.Id).Materials.CountOf(3)));
    });
}
