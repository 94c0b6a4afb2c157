/*
 * Takes the weapons tab through equipping, upgrading, breaking through, combining and buying a
 * slot, and checks the screen, the messages sent and the server's record against one another.
 * WeaponSteps holds the paths and taps, and the journeys set up a player's weapons, items and
 * money before the login. Slots are counted from 0 in the code and from 1 in the texts, so slot 1
 * is "Ô vũ khí 2". The last journey tests the views and member names that the weapons tab looks up
 * by name.
 */
using Port.UI;
using Zelk.LocalServer;
using static NetConstants;

namespace Zelk.Journeys;

static class WeaponSteps
{
    /// <summary>The weapon slots 0 to 3, by the gadget slot views that they were made of.</summary>
    public static readonly string[] Slots = ["PanelWeapon/Slots/Slot1", "PanelWeapon/Slots/Slot4", "PanelWeapon/Slots/Slot5", "PanelWeapon/Slots/Slot6"];

    /// <summary>
    /// Ends in a slash, so that a cell's name such as item_0 can be put straight after it.
    /// </summary>
    public const string Picker = "PopupGadgetAll(Clone)/Content/Gadgets/Viewport/Content/";

    /// <summary>Opens the equipment screen on its weapons tab, and waits for the status to be drawn.</summary>
    public static Player OpenWeapons(this Player player) =>
        player.OpenEquipment().Click("Tab_VuKhi").WaitUntil(() => WeaponUi.Owned.Count > 0).Wait(0.3);

    /// <summary>Taps a filled slot, and waits for the detail popup to come to rest.</summary>
    public static Player OpenSlot(this Player player, int slot) =>
        player.Click(Slots[slot] + "/Item/Icon/Border").WaitFor("PopupWeapon/Frame/WeaponBody").Wait(0.4);

    /// <summary>
    /// Works on an open, empty slot, as a filled one has no Add view to tap. It also needs a weapon
    /// or pieces to offer; otherwise a toast appears and the wait for item_0 fails.
    /// </summary>
    public static Player PickFor(this Player player, int slot) =>
        player.Click(Slots[slot] + "/Add/Hit").WaitFor(Picker + "item_0").Wait(0.6);

    public static Player CloseDetail(this Player player) => player.Click("PopupWeapon/Frame/Close").WaitUntilGone("PopupWeapon");

    /// <summary>
    /// Reads the server's record, so a comparison with it shows what was really stored and not what
    /// the client believes.
    /// </summary>
    public static PlayerRecord Record(this Player player) => player.World.Controls.Player(player.Account.Id);
}

/// <summary>The weapons tab of the equipment screen, its picker and the detail popup, against the forge.</summary>
public class WeaponJourneys
{
    /// <summary>
    /// Level 15 opens the second slot, while the third still waits for VIP 2. The two weapons are
    /// owned but not equipped, and weapon 16 stands at its level cap of 60.
    /// </summary>
    static void Armoury(PlayerRecord player)
    {
        (player.Level, player.Gold) = (15, 50_000);
        player.Weapons[5] = new Owned { Kind = 5, Level = 12 };
        player.Weapons[16] = new Owned { Kind = 16, Level = 60 };
    }

    /// <summary>
    /// Moves weapons through the slots and compares the whole slot array after each step; 0 stands
    /// for an empty slot.
    /// </summary>
    [Fact]
    public Task A_weapon_is_picked_into_an_empty_slot_moved_taken_off_and_replaced_and_the_gadget_tab_still_works() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai", Armoury);
        mai.OpenWeapons().Photograph("weapons/tab-filled");
        // Weapon 1 sits in the first slot although Armoury does not put it there.
        Assert.Equal([1, 0, 0, 0], mai.Record().WeaponSlots);
        Assert.Equal(("1", "VIP 2"), (mai.Text(WeaponSteps.Slots[0] + "/Item/Level/Value"), mai.Text(WeaponSteps.Slots[2] + "/Lock/Level")));
        Assert.Equal($"{140 + 6}", mai.Text("Totals/Atk/Value"));

        mai.PickFor(1).Photograph("weapons/picker");
        Assert.Equal(["Kiếm Rồng", "Rìu Đá"], [mai.Text(WeaponSteps.Picker + "item_0/Name"), mai.Text(WeaponSteps.Picker + "item_1/Name")]);
        mai.Click(WeaponSteps.Picker + "item_0").WaitUntilGone("PopupGadgetAll(Clone)").Wait(0.3);
        Assert.Equal([1, 16, 0, 0], mai.Sent(WEAPON_EQUIP).Last().Numbers);
        Assert.Equal([1, 16, 0, 0], mai.Record().WeaponSlots);
        // The attack total is the bare 140, plus 6 from weapon 1 and 732 from weapon 16, which
        // makes 878.
        Assert.Equal(("60", $"{140 + 6 + 732}"), (mai.Text(WeaponSteps.Slots[1] + "/Item/Level/Value"), mai.Text("Totals/Atk/Value")));

        // A weapon chosen for another slot leaves the one that it was in.
        world.Controls.Edit(mai.Account.Id, player => player.Vip = 2);
        // Slot 2 needs VIP 2, so the record is edited first. Equip is called directly because the
        // picker is not under test here.
        mai.Do(() => WeaponUi.Equip(2, 16)).Wait(0.3);
        Assert.Equal([1, 0, 16, 0], mai.Record().WeaponSlots);

        mai.OpenSlot(2).Photograph("weapons/detail-red-at-cap").ClickText("Tháo ra").WaitUntilGone("PopupWeapon").Wait(0.3);
        Assert.Equal([1, 0, 0, 0], mai.Record().WeaponSlots);
        Assert.True(mai.Sees(WeaponSteps.Slots[2] + "/Add"));

        // Both spare weapons are offered again, and item_1 is weapon 5. It takes the slot over, so
        // weapon 1 is left in none.
        mai.OpenSlot(0).ClickText("Thay thế").WaitFor(WeaponSteps.Picker + "item_0").Wait(0.6).Click(WeaponSteps.Picker + "item_1").Wait(0.5);
        Assert.Equal([5, 0, 0, 0], mai.Record().WeaponSlots);

        // The weapon slots are made from the gadget tab's views, so that tab is tried as well, and
        // then the way back.
        mai.Click("Tab_Gadget").Wait(0.3).Click("PanelGadget/Slots/Slot1/Add/Hit").WaitForText("Bạn chưa có phụ kiện nào");
        Assert.False(mai.Sees("PanelWeapon"));
        mai.Click("Tab_VuKhi").Wait(0.3);
        Assert.True(mai.Sees(WeaponSteps.Slots[0] + "/Item"));
    });

    /// <summary>
    /// Follows one weapon from level 1 to 12 and another through its cap, and checks the price of
    /// each step in the server's record.
    /// </summary>
    [Fact]
    public Task Levels_and_a_breakthrough_show_their_banners_cost_what_the_server_took_and_refusals_only_toast() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai", player =>
        {
            Armoury(player);
            player.WeaponSlots = [1, 16, 0, 0];
            (player.HasFirstWeapon, player.Weapons[1]) = (true, new Owned { Kind = 1, Level = 1 });
            player.Items.Put(Forge.ForgingStone, 40);
            player.Items.Put(Forge.RedEssence, 15);
        });
        mai.OpenWeapons().OpenSlot(0).Photograph("weapons/detail").ClickText("Nâng cấp").WaitForText("NÂNG CẤP THÀNH CÔNG!");
        Assert.True(mai.SeesText("Lv 1 → 2"));
        mai.Wait(0.2).Photograph("weapons/banner-upgrade");
        // The step from level 1 costs 40 gold and one stone: 50,000 becomes 49,960, and 40 stones
        // become 39.
        Assert.Equal((2, 49_960L, 39L), (mai.Record().Weapons[1].Level, mai.Record().Gold, mai.Record().Items.CountOf(Forge.ForgingStone)));
        Assert.Equal(49_960, mai.Read(() => UserModel.getInstance().getGold()));

        mai.Wait(2.5).ClickText("Nâng x10").WaitForText("Lv 2 → 12");
        // A step costs 40 gold times the level it starts from. Levels 1 to 11 add up to 66, so
        // both upgrades together cost 40 * 66 = 2,640 and leave 47,360.
        Assert.Equal((12, 50_000L - 40 * 66), (mai.Record().Weapons[1].Level, mai.Record().Gold));
        Assert.True(mai.SeesText("Lv 12 / 200"));
        mai.CloseDetail();

        mai.OpenSlot(1).ClickText("Nâng cấp").WaitForText("Cần đột phá để lên quá cấp 60");
        // At the cap the client answers by itself, so no upgrade for weapon 16 may have been sent.
        Assert.DoesNotContain(mai.Sent(WEAPON_UPGRADE), sent => sent.Numbers[0] == 16);
        mai.ClickText("Đột phá").WaitForText("ĐỘT PHÁ THÀNH CÔNG!");
        Assert.True(mai.SeesText("Giới hạn cấp 100"));
        mai.Wait(0.2).Photograph("weapons/banner-break");
        // The breakthrough takes 10 of the 15 essences. It raises the cap from 60 to 100 and
        // leaves the level at 60.
        Assert.Equal((1, 5L), (mai.Record().Weapons[16].Stage, mai.Record().Items.CountOf(Forge.RedEssence)));
        Assert.True(mai.Wait(2.5).SeesText("Lv 60 / 100"));

        // The server takes the gold away behind the client's back: the upgrade is refused with its toast, and nothing moves.
        world.Controls.Edit(mai.Account.Id, player => player.Gold = 100);
        mai.ClickText("Nâng cấp").WaitForText("Bạn không đủ vàng");
        Assert.Equal((60, 100L), (mai.Record().Weapons[16].Level, mai.Record().Gold));
        mai.CloseDetail();

        // A restarted client has to show the levels from what the server kept, and the total is
        // worked out with Forge.Stat for the levels 12 and 60.
        mai.Restart().EnterLobby().OpenWeapons();
        Assert.Equal(("12", "60"), (mai.Text(WeaponSteps.Slots[0] + "/Item/Level/Value"), mai.Text(WeaponSteps.Slots[1] + "/Item/Level/Value")));
        Assert.Equal($"{140 + Forge.Stat(6, 12) + Forge.Stat(24, 60)}", mai.Text("Totals/Atk/Value"));
    });

    /// <summary>
    /// Covers two ways to gain something new: pieces turned into a weapon, and gems turned into the
    /// fourth slot.
    /// </summary>
    [Fact]
    public Task Enough_pieces_combine_into_a_weapon_too_few_are_counted_and_slot_4_is_bought_with_gems() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai", player =>
        {
            (player.Level, player.Gems) = (15, 600);
            // A weapon's pieces lie at FirstPiece plus its number less one, so these 20 belong to
            // weapon 4. The other kind has 3 of 30, which leaves 27 missing and fills the bar to
            // 0.1.
            player.Items.Put(Forge.FirstPiece + 3, 20);
            player.Items.Put(Forge.FirstPiece + 6, 3);
        });
        mai.OpenWeapons().Photograph("weapons/tab-locked").PickFor(1);
        Assert.Equal(("20 / 20", "Chạm để GHÉP"), (mai.Text(WeaponSteps.Picker + "item_0/Stats/WeaponPieces/Count"), mai.Text(WeaponSteps.Picker + "item_0/Stats/WeaponPiecesNote/Text")));
        Assert.Equal(("3 / 30", "Thiếu 27 mảnh"), (mai.Text(WeaponSteps.Picker + "item_1/Stats/WeaponPieces/Count"), mai.Text(WeaponSteps.Picker + "item_1/Stats/WeaponPiecesNote/Text")));
        Assert.Equal(0.1f, mai.Image(WeaponSteps.Picker + "item_1/Stats/WeaponPieces/Bar/Fill").Fill, 3);

        mai.Click(WeaponSteps.Picker + "item_1").WaitFor("PopupWeapon/Frame/WeaponBody/PieceMask").Wait(0.4).Photograph("weapons/combine-short");
        mai.ClickText("GHÉP").WaitForText("Cần thêm 27 mảnh Giáo Bạc");
        // Too few pieces are refused by the client, before a request goes out.
        Assert.Empty(mai.Sent(WEAPON_COMBINE));
        mai.CloseDetail().PickFor(1).Click(WeaponSteps.Picker + "item_0").WaitFor("PopupWeapon/Frame/WeaponBody/PieceMask").Wait(0.4);
        mai.Photograph("weapons/combine").ClickText("GHÉP").WaitForText("GHÉP THÀNH CÔNG!").Wait(0.1).Photograph("weapons/banner-combine");
        Assert.True(mai.SeesText("Lv 1 / 200"));
        // Combining spends the 20 pieces and gives the weapon at level 1.
        Assert.Equal((1, 0L), (mai.Record().Weapons[4].Level, mai.Record().Items.CountOf(Forge.FirstPiece + 3)));
        mai.CloseDetail();

        mai.Click(WeaponSteps.Slots[3] + "/TapSlot4").WaitForText("Đồng ý").Wait(0.5).Photograph("weapons/slot4-confirm");
        Assert.True(mai.SeesText("Mở ô vũ khí 4 với 500 kim cương?"));
        mai.ClickText("Đồng ý").WaitUntil(() => WeaponUi.IsOpen(3)).Wait(0.3).Photograph("weapons/tab-slot4");
        // The slot costs 500 of the 600 gems. The record and the client's own model must both
        // arrive at 100.
        Assert.Equal((true, 100L), (mai.Record().BoughtWeaponSlot, mai.Record().Gems));
        Assert.Equal(100, mai.Read(() => UserModel.getInstance().getGem()));
        Assert.True(mai.Sees(WeaponSteps.Slots[3] + "/Add"));
    });

    /// <summary>
    /// Starts with 10 gems and the second to fourth slots closed, and reads the reason that each
    /// gives when tapped.
    /// </summary>
    [Fact]
    public Task Locked_slots_tell_how_they_open_and_a_full_armoury_says_so() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai", player => player.Gems = 10);
        mai.OpenWeapons().Click(WeaponSteps.Slots[1] + "/Lock").WaitForText("Ô vũ khí 2 mở ở cấp 15");
        mai.Click(WeaponSteps.Slots[2]).WaitForText("Ô vũ khí 3 mở ở VIP 2");

        // Slot 4 is for sale while another slot is open; the gems are the server's to count.
        mai.Click(WeaponSteps.Slots[3] + "/TapSlot4").ClickText("Đồng ý").WaitForText("Bạn không đủ kim cương");
        Assert.False(mai.Record().BoughtWeaponSlot);

        world.Controls.Edit(mai.Account.Id, player => player.Level = 15);
        // The level was changed on the server, so the tabs are switched to and fro and the test
        // waits until the client knows that the slot is open.
        mai.Click("Tab_Gadget").Click("Tab_VuKhi").WaitUntil(() => WeaponUi.IsOpen(1)).Wait(0.3);
        // The one weapon owned is already in the first slot, so the picker has nothing to offer
        // and a toast takes its place. PickFor would wait in vain here.
        mai.Click(WeaponSteps.Slots[1] + "/Add/Hit").WaitForText("Toàn bộ vũ khí đã được lắp!");
    });

    /// <summary>
    /// Cuts the connection once the server has taken the upgrade, so that the client never gets
    /// that answer. It must find level 2 after the reconnect without asking for the upgrade a
    /// second time.
    /// </summary>
    [Fact]
    public Task An_upgrade_whose_answer_is_lost_is_shown_after_the_reconnect_paid_once_and_a_battle_counts_the_weapons() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai", player =>
        {
            player.Gold = 1_000;
            player.Items.Put(Forge.ForgingStone, 5);
        });
        mai.OpenWeapons().OpenSlot(0);
        world.Controls.CutAfter(WEAPON_UPGRADE);
        mai.ClickText("Nâng cấp").WaitForText("Lv 2 / 200").Wait(0.5);
        // A repeated request would pay twice. One request leaves 1,000 - 40 = 960 gold on both
        // sides.
        Assert.Equal(1, world.Controls.Requests.Count(request => request.Service == WEAPON_UPGRADE));
        Assert.Equal((2, 960L), (mai.Record().Weapons[1].Level, mai.Record().Gold));
        Assert.Equal(960, mai.Read(() => UserModel.getInstance().getGold()));
        mai.CloseDetail().Click("Button_Equip_Close").WaitUntilGone("PopupEquip(Clone)");

        var (record, tables) = (mai.Record(), world.Server.Get<Tables>());
        var armed = Loadout.Of(record, tables);
        // The armed loadout has to be worked out before the slots are emptied, since both come
        // from the same record. The difference of 9 health and 9 damage is what weapon 1 gives at
        // level 2, and the battle is expected to use the armed numbers.
        record.WeaponSlots = new int[Forge.Slots];
        var plain = Loadout.Of(record, tables);
        Assert.Equal((plain.Health + 9, plain.Damage + 9), (armed.Health, armed.Damage));
        mai.EnterQuietBattle();
        Assert.Equal((armed.Health, armed.Damage), mai.OnServer(me => (me.Loadout.Health, me.Loadout.Damage)));
    });

    /// <summary>
    /// Guards the names and the layout that the weapons tab builds on. Members are looked up by
    /// strings, so a renamed one would still compile and would show only when the tab runs; here it
    /// fails by name.
    /// </summary>
    [Fact]
    public Task The_equipment_screen_holds_every_view_and_member_that_the_weapons_read() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby("mai");
        mai.OpenEquipment().Do(() =>
        {
            var screen = Node.FindFirst<PopupEquipController>()!;
            Assert.NotNull(typeof(PopupEquipController).GetMethod(nameof(PopupEquipController.TabOnClick), [typeof(object)]));
            var ids = WeaponUi.F<Node>(screen, "tabGroup")!.Children.Select(tab => tab.Get<TabButton>()?.id).ToList();
            // Further tabs are allowed, as the set has to contain these ids and need not equal
            // them. A child without a TabButton gives null, hence the nullable ids.
            Assert.Superset(new HashSet<int?> { 0, 1, 2, 3, 5, 6, 7, WeaponUi.TabId }, ids.ToHashSet());

            var gadgets = WeaponUi.F<PanelGadget>(screen, "m_PanelGadget")!;
            var views = WeaponUi.F<SlotGadget[]>(gadgets, "m_SlotGadgets")!;
            Assert.Equal(6, views.Length);
            var places = views.Select(view => view.Node.LocalPosition).ToList();
            var (top, bottom) = (places.MaxBy(place => place.Y), places.MinBy(place => place.Y));
            // The highest and lowest views must share a column, within 20 units, with others to
            // the left and right of it. The weapon slots are made of some of these views, so a
            // changed layout would move them.
            Assert.InRange(bottom.X - top.X, -20, 20);
            Assert.Contains(places, place => place.X < top.X);
            Assert.Contains(places, place => place.X > top.X);
            foreach (var view in views)
            {
                Assert.All(["m_GoAdd", "m_GoItem", "m_GoLock"], member => Assert.NotNull(WeaponUi.F<Node>(view, member)));
                Assert.All(["m_TxtLvlUnlock", "m_TxtLvlGadget"], member => Assert.NotNull(WeaponUi.F<Label>(view, member)));
                // The icon is a view inside the slot, so its pictures are looked up on it and not
                // on the slot.
                var icon = WeaponUi.F<BaseItemUI>(view, "m_BaseItemUI");
                Assert.All(["m_ImgItem", "m_ImgBorder", "m_ImgMask"], member => Assert.NotNull(WeaponUi.F<Image>(icon, member)));
                Assert.NotEmpty(view.Node.GetAllInChildren<Button>(includeHidden: true));
            }

            var picker = Util.OpenPopup<PopupGadgetAll>(PopupGadgetAll.TemplatePath);
            Assert.NotNull(WeaponUi.F<GridPoolGroup>(picker, "m_GridPool"));
            Assert.NotNull(typeof(PopupGadgetAll).GetMethod(nameof(PopupGadgetAll.onClose), Type.EmptyTypes));
            var cell = GadgetItem.Layout().Require<GadgetItem>();
            Assert.All(["m_TxtName", "m_TxtLevel", "m_TxtHp", "m_TxtAtk"], member => Assert.NotNull(WeaponUi.F<Label>(cell, member)));
            Assert.All(["m_GoHp", "m_GoAtk", "m_GoUsed", "m_GoFocus"], member => Assert.NotNull(WeaponUi.F<Node>(cell, member)));
            Assert.NotNull(WeaponUi.F<BaseItemUI>(cell, "m_BaseItemUI"));
            // The level's label needs a holder of its own, because a label placed directly in the
            // cell would have the whole cell as its parent.
            Assert.NotSame(cell.Node, WeaponUi.F<Label>(cell, "m_TxtLevel")!.Node.Parent);
            Assert.NotNull(WeaponUi.F<Node>(cell, "m_GoHp")!.Parent!.Get<LayoutGroup>());
            Assert.NotNull(cell.Node.Get<Button>());
            // Besides the button on the cell itself, there has to be another one further inside.
            Assert.Contains(cell.Node.GetAllInChildren<Button>(includeHidden: true), button => button.Node != cell.Node);

            // The popup is made from its template just to find the rig called "Animation" and its
            // "Upgrade" clip, and is destroyed at once so that it does not stay on the screen.
            var boom = Templates.Find("prefabs/shopscene/PopupUpgradeBoom")!.Instantiate();
            var rig = boom.GetAllInChildren<RigGraphic>(includeHidden: true).Find(graphic => graphic.Node.Name == "Animation")!;
            Assert.True(rig.Rig.Has("Upgrade"));
            boom.DestroyNow();
        });
    });
}
