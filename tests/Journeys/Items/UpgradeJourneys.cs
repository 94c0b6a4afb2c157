/*
 * Drives the upgrade popup, whose one tab raises bombs with materials and a lucky stone and whose
 * other raises gadgets for gold. UpgradeSteps holds the touches that tests share, and Forge stocks
 * the bomb tests. Materials laid in a slot leave the client's counts at once, but the server takes
 * them only on the upgrade, so the tests compare Owned with the server's record. The popup shows
 * its effect for some seconds after an answer, which is why the waits between steps matter.
 */
using Zelk.LocalServer;
using Vector = Zelk.LocalServer.Vector;
using static NetConstants;

namespace Zelk.Journeys;

/// <summary>
/// Extension methods, so that touches chain with the player's other steps; they work only while the
/// upgrade popup is open.
/// </summary>
static class UpgradeSteps
{
    public const string Popup = "PopupUpgradeBoom(Clone)";

    /// <summary>Touches the bomb of this owned id in the popup's list.</summary>
    public static Player TouchBomb(this Player player, int id) =>
        player.Click($"Bombs/List/Viewport/Content/{player.Read(() => Node.FindAll<ItemBoomEquipController>().First(cell => cell.model?.idItem == id).Node.Name)}/Card").Frames(2);

    /// <summary>Touches the material or stone of this id in the popup's list.</summary>
    public static Player TouchMaterial(this Player player, int type, int id) =>
        player.Click($"Materials/List/Viewport/Content/{player.Read(() => Node.FindAll<ItemInventory>().First(cell => cell.m_ItemModel is { } item && item.type == type && item.idItem == id && cell.Node.Path.Contains("Materials")).Node.Name)}").Frames(2);

    /// <summary>
    /// The client's count, which falls as soon as something is laid in a slot and rises when it is
    /// given back. Only MATERIAL reads the materials; any other type is looked up among the items.
    /// What is not held counts as 0.
    /// </summary>
    public static long Owned(this Player player, int type, int id) => player.Read(() => type switch
    {
        RewardModel.MATERIAL => UserModel.getInstance().inventory.getMaterial(id)?.number ?? 0,
        _ => UserModel.getInstance().inventory.getItem(id)?.number ?? 0,
    });
}

/// <summary>The upgrade popup: a bomb raised with materials of its element and a lucky stone, and gadgets raised for gold.</summary>
public class UpgradeJourneys
{
    // Bomb 2 and materials 1 to 5 are of element 1; material 6 is of element 2. A level 3 asks 900 gold and 30 points,
    // of which a shard (15) brings half; a level 15 asks 22,500 gold and 1,050 points, of which a dust (5) brings a
    // rounded 0.
    const int Lightning = 2;
    /// <summary>
    /// Worth 5 points: 5 / 30 shows as 17% for the step to level 3.
    /// </summary>
    const int Dust = 1;
    const int Shard = 2;
    /// <summary>
    /// Worth one and a half times the 30 points for level 3, shown as 150%, so it is enough alone.
    /// </summary>
    const int Crystal = 3;
    const int WoodDust = 6;
    /// <summary>
    /// Plain, so a bomb without an element takes it, unlike the wood dust.
    /// </summary>
    const int SteelDust = 26;

    /// <summary>
    /// Stocks the player and returns the owned ids of three bombs of the same kind, told apart by
    /// level: one cheap to raise, one a step below the top and one at the top.
    /// </summary>
    static (int Low, int High, int Top) Forge(PlayerRecord player)
    {
        player.Gold = 30_000;
        var bombs = (player.GainBomb(Lightning, level: 2), player.GainBomb(Lightning, level: 14), player.GainBomb(Lightning, level: 15));
        player.Materials.Put(Dust, 3);
        player.Materials.Put(Crystal, 1);
        player.Materials.Put(WoodDust, 1);
        player.Materials.Put(SteelDust, 1);
        player.Items.Put(BombUpgrade.LuckyStone, 2);
        return bombs;
    }

    [Fact]
    public Task A_bomb_is_raised_from_the_lobby_fails_on_a_die_of_nothing_and_refuses_the_top() => Journey.Run(world =>
    {
        (int Low, int High, int Top) bombs = default;
        // The ids are set inside the lambda, so the variable needs a value beforehand for the
        // compiler to accept its later use.
        var mai = world.PlayerInLobby("mai", player => bombs = Forge(player));
        var record = () => world.Controls.Player(mai.Account.Id);
        mai.Click("Upgrade_Btn").WaitFor(UpgradeSteps.Popup + "/Content/Area/Forge").Wait(0.6);
        // Even a fitting material is refused until a bomb is chosen.
        mai.TouchMaterial(RewardModel.MATERIAL, Crystal).WaitForText("Hãy chọn một quả bom trước");

        // The newcomer's plain bomb lists every material, and takes only the plain ones; another bomb gives them back.
        var plain = world.Controls.Player(mai.Account.Id).Worn[Slot.Bomb];
        mai.TouchBomb(plain).TouchMaterial(RewardModel.MATERIAL, WoodDust).WaitForText("Nguyên liệu không cùng hệ với bom");
        mai.TouchMaterial(RewardModel.MATERIAL, SteelDust);
        // The wood dust left no trace: the steel dust sits in the first slot, alone makes the 50%,
        // and is the only one off the client's count.
        Assert.Equal(("+ 50 %", "50%", 0L), (mai.Text("Forge/Share0"), mai.Text("Forge/Figures/Percent/Value"), mai.Owned(RewardModel.MATERIAL, SteelDust)));
        mai.TouchBomb(bombs.Low);
        // Choosing another bomb empties the slots and gives the steel dust back.
        Assert.Equal(("", 1L), (mai.Text("Forge/Share0"), mai.Owned(RewardModel.MATERIAL, SteelDust)));
        mai.TouchMaterial(RewardModel.MATERIAL, Dust).TouchMaterial(RewardModel.ITEM_CONSUME, BombUpgrade.LuckyStone).Frames(2);
        // 5 of 30 points is 16.7, shown as 17, and the stone adds 30 for 47%. One of the two
        // stones now lies in its slot.
        Assert.Equal(("+ 17 %", "47%", "900", 1L), (mai.Text("Forge/Share0"), mai.Text("Forge/Figures/Percent/Value"), mai.Text("Forge/Figures/Cost/Value"), mai.Owned(RewardModel.ITEM_CONSUME, BombUpgrade.LuckyStone)));
        // Touching the filled stone slot takes the stone out again.
        mai.Click("Forge/Lucky").Frames(2);
        Assert.Equal(("17%", 2L), (mai.Text("Forge/Figures/Percent/Value"), mai.Owned(RewardModel.ITEM_CONSUME, BombUpgrade.LuckyStone)));

        // The crystal alone makes the level certain: the chance reads no more than 100, a further stone is refused, and
        // the dust placed before it is given back rather than spent.
        mai.TouchMaterial(RewardModel.MATERIAL, Crystal);
        // Each share is shown in full, 17 and 150, but their sum is held at 100. The level still
        // reads 2, as nothing has been sent.
        Assert.Equal(("+ 17 %", "+ 150 %", "100%", "2"), (mai.Text("Forge/Share0"), mai.Text("Forge/Share1"), mai.Text("Forge/Figures/Percent/Value"), mai.Text("Forge/Figures/Level/Value")));
        mai.Wait(2).TouchMaterial(RewardModel.ITEM_CONSUME, BombUpgrade.LuckyStone).WaitForText("Tỉ lệ thành công đã đạt 100%").Photograph("upgrades/bomb-ready");
        Assert.Equal(2L, mai.Owned(RewardModel.ITEM_CONSUME, BombUpgrade.LuckyStone));

        mai.Click("Forge/Upgrade").Frames(3);
        // 30,000 - 900 = 29,100, on screen and on the server, only three frames after the press
        // and long before the effect ends.
        Assert.Equal(("29100", 3, 29_100L), (mai.Text("Gold/Bgr/Value"), record().Bombs[bombs.Low].Level, record().Gold));
        // Only the crystal was spent; all three dusts are still there.
        Assert.Equal((0L, 3L, 2L), (record().Materials.CountOf(Crystal), record().Materials.CountOf(Dust), record().Items.CountOf(BombUpgrade.LuckyStone)));
        Assert.Equal(("", 3L), (mai.Text("Forge/Share0"), mai.Owned(RewardModel.MATERIAL, Dust)));
        mai.Wait(1).Photograph("upgrades/bomb-effect").Wait(1.5);
        // The server has already raised the bomb, but success is not announced until the effect is
        // over.
        Assert.False(mai.SeesText("Nâng cấp thành công"));
        mai.Wait(0.4).WaitForText("Nâng cấp thành công! Bom đã lên cấp 3!").Photograph("upgrades/bomb-raised");
        // Level 3 asks 1,600 for the next step, and the chance starts over because the slots are
        // empty.
        Assert.Equal(("3", "1600", "0.00%"), (mai.Text("Forge/Figures/Level/Value"), mai.Text("Forge/Figures/Cost/Value"), mai.Text("Forge/Figures/Percent/Value")));
        Assert.Equal((3, 0L, 2L), (mai.Read(() => UserModel.getInstance().inventory.getBomb(bombs.Low)!.level), mai.Owned(RewardModel.MATERIAL, Crystal), mai.Owned(RewardModel.ITEM_CONSUME, BombUpgrade.LuckyStone)));
        // Closes the message and lets the popup become free before another bomb is touched.
        mai.Click("PopupNotify(Clone)/Content/Close").Wait(4);

        mai.TouchBomb(bombs.Top).WaitForText("Bom đã đạt cấp tối đa");
        // The bomb at the top is not taken up, so the panel still shows the one raised before.
        Assert.Equal("3", mai.Text("Forge/Figures/Level/Value"));
        mai.TouchBomb(bombs.High).TouchMaterial(RewardModel.MATERIAL, Dust);
        // 5 of 1,050 points is about 0.48%, which rounds to 0; the press is allowed all the same.
        Assert.Equal(("+ 0 %", "0%"), (mai.Text("Forge/Share0"), mai.Text("Forge/Figures/Percent/Value")));
        mai.Click("Forge/Upgrade").Wait(2.8).WaitForText("Nâng cấp thất bại");
        // A failure costs the full 22,500 gold and the dust, 3 - 1 = 2, but no level: 6,600 gold
        // remain.
        Assert.Equal((14, 29_100L - 22_500, 2L), (record().Bombs[bombs.High].Level, record().Gold, record().Materials.CountOf(Dust)));
        Assert.Equal((14, 2L), (mai.Read(() => UserModel.getInstance().inventory.getBomb(bombs.High)!.level), mai.Owned(RewardModel.MATERIAL, Dust)));
    });

    [Fact]
    public Task Four_shards_of_half_a_level_read_a_certain_100_percent_and_only_the_two_that_make_it_are_spent() => Journey.Run(world =>
    {
        (int Low, int High, int Top) bombs = default;
        var mai = world.PlayerInLobby("mai", player =>
        {
            bombs = Forge(player);
            player.Materials.Put(Shard, 4);
        });
        mai.Click("Upgrade_Btn").WaitFor(UpgradeSteps.Popup + "/Content/Area/Forge").Wait(0.6);
        mai.TouchBomb(bombs.Low).TouchMaterial(RewardModel.MATERIAL, Shard).TouchMaterial(RewardModel.MATERIAL, Shard);
        // 15 of 30 points each, so the second shard already makes the level certain.
        Assert.Equal(("+ 50 %", "+ 50 %", "100%"), (mai.Text("Forge/Share0"), mai.Text("Forge/Share1"), mai.Text("Forge/Figures/Percent/Value")));
        mai.TouchMaterial(RewardModel.MATERIAL, Shard).TouchMaterial(RewardModel.MATERIAL, Shard);
        // The last two touches put nothing in the slots: two of the four shards are still counted
        // as held.
        Assert.Equal(("", "", "100%", 2L), (mai.Text("Forge/Share2"), mai.Text("Forge/Share3"), mai.Text("Forge/Figures/Percent/Value"), mai.Owned(RewardModel.MATERIAL, Shard)));
        Assert.True(mai.SeesText("Tỉ lệ thành công đã đạt 100%"));

        mai.Click("Forge/Upgrade").Wait(3).WaitForText("Nâng cấp thành công! Bom đã lên cấp 3!");
        // The server spent two shards as well, so the client's count needs no correction.
        Assert.Equal((3, 2L), (world.Controls.Player(mai.Account.Id).Bombs[bombs.Low].Level, world.Controls.Player(mai.Account.Id).Materials.CountOf(Shard)));
        Assert.Equal(2L, mai.Owned(RewardModel.MATERIAL, Shard));
    });

    [Fact]
    public Task Closing_gives_back_what_lay_in_the_slots_and_a_refusal_sets_the_gold_right_again() => Journey.Run(world =>
    {
        (int Low, int High, int Top) bombs = default;
        var mai = world.PlayerInLobby("mai", player => bombs = Forge(player));
        mai.Click("Upgrade_Btn").WaitFor(UpgradeSteps.Popup + "/Content/Area/Forge").Wait(0.6);
        mai.TouchBomb(bombs.Low).TouchMaterial(RewardModel.MATERIAL, Dust).TouchMaterial(RewardModel.MATERIAL, Dust)
            .TouchMaterial(RewardModel.ITEM_CONSUME, BombUpgrade.LuckyStone).TouchMaterial(RewardModel.ITEM_CONSUME, BombUpgrade.LuckyStone);
        // Two dusts lie in slots, but of the two touches on the lucky stone only one took a stone.
        Assert.Equal((1L, 1L), (mai.Owned(RewardModel.MATERIAL, Dust), mai.Owned(RewardModel.ITEM_CONSUME, BombUpgrade.LuckyStone)));

        // Another client spends the dust meanwhile: the server refuses, and its balances put the gold back.
        world.Controls.Edit(mai.Account.Id, player => player.Materials.Take(Dust, 3));
        mai.Click("Forge/Upgrade").WaitForText("không hợp lệ");
        mai.Wait(0.5);
        // The client had taken the 900 off in advance; after the refusal it shows the full 30,000
        // again.
        Assert.Equal(("30000", 2), (mai.Text("Gold/Bgr/Value"), world.Controls.Player(mai.Account.Id).Bombs[bombs.Low].Level));
        // Too early: the popup does not close yet, and the same press works four seconds later.
        mai.Click("Close").Wait(0.2);
        Assert.True(mai.Sees(UpgradeSteps.Popup));
        mai.Wait(4).Click("Close").WaitUntilGone(UpgradeSteps.Popup);
        // The slots' contents return to the client's counts: 1 + 2 dusts and 1 + 1 stones.
        Assert.Equal((3L, 2L), (mai.Owned(RewardModel.MATERIAL, Dust), mai.Owned(RewardModel.ITEM_CONSUME, BombUpgrade.LuckyStone)));
    });

    [Fact]
    public Task The_equipment_screens_bomb_opens_the_popup_with_it_chosen_and_a_cut_connection_upgrades_once() => Journey.Run(world =>
    {
        (int Low, int High, int Top) bombs = default;
        var mai = world.PlayerInLobby("mai", player => bombs = Forge(player));
        mai.OpenEquipment().Click("Tab_Bomb").Wait(0.3);
        // Found by owned id, since the three bombs of one kind differ only in level.
        var cell = mai.Read(() => Node.FindAll<ItemBoomEquipController>().First(cell => cell.model?.idItem == bombs.Low).Node.Path);
        mai.Click(cell + "/Card").Wait(0.6).Click("Actions/Action1").WaitFor(UpgradeSteps.Popup + "/Content/Area/Forge").Wait(0.6);
        // The popup opens with this bomb already chosen, so no touch on the list is needed.
        Assert.Equal(("2", "900"), (mai.Text("Forge/Figures/Level/Value"), mai.Text("Forge/Figures/Cost/Value")));

        mai.TouchMaterial(RewardModel.MATERIAL, Crystal);
        world.Controls.CutAfter(UPGRADE_BOMB);
        // The level is raised although the answer is lost; the long wait gives a repeated request
        // time to appear.
        mai.Click("Forge/Upgrade").Wait(12);
        Assert.Equal((3, 1), (world.Controls.Player(mai.Account.Id).Bombs[bombs.Low].Level, mai.Sent(UPGRADE_BOMB).Count));
        mai.Click("Close").WaitUntilGone(UpgradeSteps.Popup);
    });

    [Fact]
    public Task A_gadget_from_its_slot_rises_one_level_then_as_many_as_the_gold_pays_and_the_top_and_short_gold_are_refused() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai", player =>
        {
            player.Gold = 50_000;
            // One of each kind 1 to 6, so the list has cells beside those the test uses.
            foreach (var kind in Enumerable.Range(1, 6))
                player.GainGadget(kind);
            // Level 10 is the top, and only this gadget may have it, as it is found by level
            // below.
            player.GainGadget(2, level: 10);
            player.Worn[Slot.Gadget(0)] = player.GainGadget(5, level: 3);
            player.Worn[Slot.Gadget(0) + 1] = 5;
        });
        var gadget = world.Controls.Player(mai.Account.Id).Worn[Slot.Gadget(0)];
        // Read anew at each call, so that it follows the server after each upgrade.
        var level = () => world.Controls.Player(mai.Account.Id).Gadgets[gadget].Level;
        mai.OpenEquipment().Click("Tab_Gadget").Wait(0.3).Click("Slot1/Item/Icon/Border").Wait(0.6).Click("Actions/Action2")
            .WaitFor(UpgradeSteps.Popup + "/Content/Area/PanelGadget/Chosen").Wait(0.6).Photograph("upgrades/gadget");
        Assert.Equal(("3", "20000", "Nâng x10"), (mai.Text("Chosen/Figures/Level/Value"), mai.Text("Chosen/Figures/Cost/Value"), mai.Text("Chosen/ActionBulk/Text")));
        // The focus must lie on the worn gadget itself, although another of the same kind 5 is
        // owned.
        Assert.True(mai.Read(() => Node.FindAll<GadgetItem>().Single(cell => cell.m_Model?.idItem == gadget).m_GoFocus.Active));

        mai.Click("Chosen/Action").WaitForText("Nâng cấp thành công");
        // 50,000 - 20,000 = 30,000; the next step, from level 4, costs 25,000.
        Assert.Equal((4, 30_000L, "30000"), (level(), world.Controls.Player(mai.Account.Id).Gold, mai.Text("Gold/Bgr/Value")));
        Assert.Equal(("4", "25000"), (mai.Text("Chosen/Figures/Level/Value"), mai.Text("Chosen/Figures/Cost/Value")));
        mai.Wait(2.6);

        mai.Wait(2).Click("Chosen/ActionBulk").Wait(3);
        // The bulk button names ten levels but takes only what the gold covers: 25,000 for level
        // 5, and the 5,000 left do not pay for another.
        Assert.Equal((5, 5_000L), (level(), world.Controls.Player(mai.Account.Id).Gold));
        mai.Click("Chosen/Action").WaitForText("Bạn không đủ vàng").Wait(2.2).Click("Chosen/ActionBulk").WaitForText("Bạn không đủ vàng");
        // One single and one bulk upgrade were sent; both presses without enough gold were stopped
        // on the client.
        Assert.Equal(2, mai.Sent(UPGRADE_GADGET).Count);

        var top = mai.Read(() => Node.FindAll<GadgetItem>().Single(cell => cell.m_Model?.Level == 10).Node.Path);
        mai.Click(top).WaitForText("Phụ kiện đã đạt cấp tối đa");
        // The gadget at the top is not taken up; the one chosen before stays on the panel.
        Assert.Equal("5", mai.Text("Chosen/Figures/Level/Value"));

        // An answer about a gadget that is not held leaves the panel free.
        world.Controls.Push(mai.Account.Id, UPGRADE_GADGET, Vector.Of(99_999, 4, 5_000));
        mai.Wait(0.2);
        // Even this answer locks the panel for the length of the effect, so the check that follows
        // is about the lock being lifted.
        Assert.True(mai.Read(() => Node.FindFirst<UpgradeGadget>()!.isLock));
        mai.Wait(2.6);
        Assert.False(mai.Read(() => Node.FindFirst<UpgradeGadget>()!.isLock));
    });

    [Fact]
    public Task A_gadget_raised_from_the_lobby_shows_its_new_level_cost_and_success_at_once_and_refuses_a_press_while_the_effect_plays() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai", player => (player.Gold, _) = (50_000, player.GainGadget(1)));
        mai.Click("Upgrade_Btn").WaitFor(UpgradeSteps.Popup + "/Content/Area/Forge").Wait(0.6).Click("Tab_Gadget").Wait(0.6);
        // Skips cells without a model; the player's one gadget is the first that has one.
        mai.Click(mai.Read(() => Node.FindAll<GadgetItem>().First(cell => cell.m_Model != null).Node.Path)).Wait(0.3);
        Assert.Equal(("1", "5000"), (mai.Text("Chosen/Figures/Level/Value"), mai.Text("Chosen/Figures/Cost/Value")));

        mai.Click("Chosen/Action").Wait(0.3).Photograph("upgrades/gadget-raised");
        // Level, next cost and gold, 50,000 - 5,000, are already new 0.3 seconds after the press,
        // unlike a bomb's, which wait for the effect.
        Assert.Equal(("2", "7500", "45000"), (mai.Text("Chosen/Figures/Level/Value"), mai.Text("Chosen/Figures/Cost/Value"), mai.Text("Gold/Bgr/Value")));
        Assert.True(mai.SeesText("Nâng cấp thành công"));
        Assert.True(mai.Read(() => Node.FindFirst<UpgradeGadget>()!.m_GoAnimation.Node.Active));

        // About 2.3 seconds after the first press the effect still runs, so this one gets a
        // message and sends nothing.
        mai.Wait(2).Click("Chosen/Action").WaitForText("Phụ kiện đang được nâng cấp, hãy đợi");
        Assert.Single(mai.Sent(UPGRADE_GADGET));
        // A little later the effect is over and the same button works, taking the gadget to level
        // 3.
        mai.Wait(0.6).Click("Chosen/Action").Wait(0.3);
        Assert.Equal(("3", "10000"), (mai.Text("Chosen/Figures/Level/Value"), mai.Text("Chosen/Figures/Cost/Value")));
    });
}
