/*
 * Checks the weapon forge: the first weapon, slots, levels, breakthroughs, combining pieces,
 * buying slot 4, and what worn weapons add in battle. Most tests prepare a player in InLobby, send
 * a request and read either the new status through Answer or the refusal through Toast, then look
 * at the stored player. Setting HasFirstWeapon keeps the server from giving weapon 1, which
 * matters where a test reads the weapon rows by a fixed index.
 */
namespace Zelk.LocalServer.Tests;

// Weapons 1-3 are of rank 1 (base 6), 4-6 of rank 2 (base 8), 10-12 of rank 4 (base 14), 16-18 red (rank 6, base 24).
public class WeaponTests : ServerTest
{
    /// <summary>
    /// The caption of an open slot; a closed one has a caption that tells what opens it.
    /// </summary>
    const string Open = "";

    /// <summary>Asks for the status, and drops the money that comes before it.</summary>
    static long[] Status(WireClient client)
    {
        long[] numbers = [.. client.Ask(WEAPON_STATUS).aNumber];
        // A balance left in the queue here could otherwise be taken for the one that a later
        // request causes, as in the test of slot 4.
        client.Take();
        return numbers;
    }

    /// <summary>
    /// For requests meant to succeed; the tests of refusals use Send and then Toast.
    /// </summary>
    static CommonVector Answer(WireClient client, int service, params long[] numbers)
    {
        client.Send(service, Vector.Of(numbers));
        return client.Expect(WEAPON_STATUS);
    }

    static string Toast(WireClient client) => client.Expect(TOAST_MSG).aString[0];

    [Fact]
    public void A_first_look_gives_weapon_1_in_slot_1_and_the_status_lists_owned_weapons_and_pieces_in_its_layout()
    {
        var mai = InLobby("mai", player =>
        {
            player.Items.Put(Forge.ForgingStone, 7);
            player.Items.Put(Forge.RedEssence, 3);
            // The piece of weapon n is item FirstPiece + n - 1, so these are 4 pieces of weapon 4
            // and, below, 61 of weapon 18.
            player.Items.Put(Forge.FirstPiece + 3, 4);
            player.Items.Put(Forge.FirstPiece + 17, 61);
        });

        var status = mai.Ask(WEAPON_STATUS);

        // Index 1 counts the open slots, 2 to 5 are the slots, 6 the stones, 7 the essence and 8
        // the bonus. Index 10 counts the weapons, each with six numbers: kind, level, stage, cap,
        // and the gold and stones of the next level. Then comes the count of piece rows, each with
        // weapon, pieces held and pieces needed: 20 for weapon 4 of rank 2, 60 for weapon 18 of
        // rank 6.
        Assert.Equal(
            [0, 1, 1, 0, 0, 0, 7, 3, 6, 0, 1, 1, 1, 0, 200, 40, 1, 2, 4, 4, 20, 18, 61, 60],
            status.aNumber);
        Assert.Equal(Controls.Player(mai.Id).Gold, mai.Expect(UPDATE_MONEY).aNumber[0]);
        Assert.Equal([Open, "Lv. 15", "VIP 2", "30 sao Thám hiểm hoặc 500 KC"], status.aString);
        var player = Controls.Player(mai.Id);
        Assert.Equal([1], player.Weapons.Keys);
        Assert.Equal([1, 0, 0, 0], player.WeaponSlots);

        // Taken off and looked at again, it is not given twice.
        Answer(mai, WEAPON_EQUIP, 0, 0, 0, 0);
        // Weapon 1 is still owned but stays off, because the gift is made once and not whenever
        // the slots are empty.
        Assert.Equal([0, 0, 0, 0], Status(mai)[2..6]);
    }

    /// <summary>
    /// One slot is open from the start, and level 15, VIP 2, and 30 stars or the purchase add one
    /// each. They count apart from each other: the last row has slot 4 but neither slot 2 nor slot
    /// 3.
    /// </summary>
    [Theory]
    [InlineData(14, 0, 0, false, 1)]
    [InlineData(15, 0, 0, false, 2)]
    [InlineData(1, 2, 0, false, 2)]
    [InlineData(15, 2, 29, false, 3)]
    [InlineData(15, 2, 30, false, 4)]
    [InlineData(1, 0, 0, true, 2)]
    public void Slots_open_with_the_level_the_vip_level_and_the_exploration_stars_or_once_bought(
        int level, int vip, int stars, bool bought, int open)
    {
        var mai = InLobby("mai", player =>
        {
            (player.Level, player.Vip, player.BoughtWeaponSlot) = (level, vip, bought);
            // The stars are split over both lists to show that they are added up: 29 becomes nine
            // threes and two ones.
            player.BossStars = [.. Enumerable.Repeat(3, stars / 3)];
            player.SuperBossStars = [.. Enumerable.Repeat(1, stars % 3)];
        });

        var status = mai.Ask(WEAPON_STATUS);

        Assert.Equal(open, status.aNumber[1]);
        Assert.Equal(open, status.aString.Count(caption => caption == Open));
        // Slot 2 hangs on the level alone, whatever the other conditions give.
        Assert.Equal(level >= 15, status.aString[1] == Open);
    }

    [Fact]
    public void A_weapon_moves_between_open_slots_and_what_is_not_owned_locked_or_worn_twice_is_refused()
    {
        var mai = InLobby("mai", player =>
        {
            (player.Level, player.Vip) = (15, 2);
            player.Weapons[4] = new Owned { Kind = 4, Level = 3 };
        });
        // The first status gives weapon 1, which the moves below need beside weapon 4.
        Status(mai);

        Assert.Equal([4, 1, 0, 0], Answer(mai, WEAPON_EQUIP, 4, 1, 0, 0).aNumber[2..6]);
        Assert.Equal([0, 1, 4, 0], Answer(mai, WEAPON_EQUIP, 0, 1, 4, 0).aNumber[2..6]);

        // Level 15 and VIP 2 leave slot 4 closed. The first row puts weapon 5 there, which is also
        // not owned, and hears about the ownership, so that is checked before the lock.
        foreach (var (slots, text) in new (long[], string)[]
        {
            ([0, 1, 4, 5], "chưa có"),
            ([0, 0, 0, 4], "chưa mở"),
            ([4, 4, 0, 0], "một ô"),
            ([1, 0, 0, 0, 4], "không hợp lệ"),
        })
        {
            mai.Send(WEAPON_EQUIP, Vector.Of(slots));
            Assert.Contains(text, Toast(mai));
        }

        Assert.Equal([0, 1, 4, 0], Controls.Player(mai.Id).WeaponSlots);
    }

    // A level costs 40 × rank × level gold and rank × (1 + level / 25) stones.
    [Theory]
    [InlineData(1, 1, 1, 1_000, 10, 2, 960, 9, 9)]
    [InlineData(4, 24, 10, 1_000_000, 100, 34, 1_000_000 - 80 * 285, 100 - 2 - 9 * 4, 140)]
    [InlineData(1, 1, 10, 120, 100, 3, 0, 98, 12)]
    [InlineData(1, 1, 10, 100_000, 2, 3, 100_000 - 120, 0, 12)]
    [InlineData(16, 55, 10, 1_000_000, 100, 60, 1_000_000 - 240 * 285, 100 - 5 * 18, 732)]
    public void Levels_are_bought_while_the_gold_the_stones_and_the_cap_allow(
        int weapon, int level, int wanted, long gold, long stones, int levelAfter, long goldAfter, long stonesAfter, int bonus)
    {
        var mai = InLobby("mai", player =>
        {
            player.Weapons[weapon] = new Owned { Kind = weapon, Level = level };
            (player.Gold, player.WeaponSlots[0], player.HasFirstWeapon) = (gold, weapon, true);
            player.Items.Put(Forge.ForgingStone, stones);
        });

        var status = Answer(mai, WEAPON_UPGRADE, weapon, wanted).aNumber;

        Assert.Equal((goldAfter, stonesAfter, bonus), (mai.Expect(UPDATE_MONEY).aNumber[0], status[6], status[8]));
        var player = Controls.Player(mai.Id);
        Assert.Equal((levelAfter, goldAfter, stonesAfter), (player.Weapons[weapon].Level, player.Gold, player.Items.CountOf(Forge.ForgingStone)));
    }

    /// <summary>
    /// The third row is one short of the 40 × 5 = 200 gold. Weapon 16 at level 60 would also lack
    /// gold, 240 × 60 = 14,400, yet hears of the cap, so the cap is checked first. Level 0 stands
    /// for a weapon not owned.
    /// </summary>
    [Theory]
    [InlineData(1, 200, 10_000, 10, "tối đa")]
    [InlineData(16, 60, 10_000, 10, "Cần đột phá để lên quá cấp 60")]
    [InlineData(1, 5, 199, 10, "vàng")]
    [InlineData(1, 5, 10_000, 0, "Đá rèn")]
    [InlineData(2, 0, 10_000, 10, "chưa có")]
    public void An_upgrade_at_the_cap_or_short_of_gold_or_stones_is_refused_and_changes_nothing(
        int weapon, int level, long gold, long stones, string text)
    {
        var mai = InLobby("mai", player =>
        {
            // Replaced below when the row is about weapon 1 itself; otherwise it is a second
            // weapon that the refusal concerns in no way.
            player.Weapons[1] = new Owned { Kind = 1, Level = 1 };
            if (level > 0)
                player.Weapons[weapon] = new Owned { Kind = weapon, Level = level };
            (player.Gold, player.HasFirstWeapon) = (gold, true);
            player.Items.Put(Forge.ForgingStone, stones);
        });

        mai.Send(WEAPON_UPGRADE, Vector.Of(weapon, 1));

        Assert.Contains(text, Toast(mai));
        var player = Controls.Player(mai.Id);
        Assert.Equal((gold, stones), (player.Gold, player.Items.CountOf(Forge.ForgingStone)));
        Assert.Equal(level, player.Weapons.GetValueOrDefault(weapon)?.Level ?? 0);
    }

    [Fact]
    public void A_red_weapon_breaks_through_at_its_cap_for_essence_up_to_three_times()
    {
        var mai = InLobby("mai", player =>
        {
            (player.Weapons[17], player.HasFirstWeapon) = (new Owned { Kind = 17, Level = 59 }, true);
            player.Items.Put(Forge.RedEssence, 75);
        });

        mai.Send(WEAPON_BREAK, Vector.Of(17));
        Assert.Contains("Lên cấp 60 rồi mới đột phá được", Toast(mai));

        // The three breaks cost 10, 20 and 40 essence, so 75 falls to 65, 45 and 5, and the cap
        // rises from 60 to 100, 150 and 200. A break leaves the level as it is, so each round
        // first lifts it to the cap.
        foreach (var (level, stage, cap, essenceLeft) in new[] { (60, 1, 100, 65), (100, 2, 150, 45), (150, 3, 200, 5) })
        {
            Controls.Edit(mai.Id, player => player.Weapons[17].Level = level);
            var status = Answer(mai, WEAPON_BREAK, 17).aNumber;
            // The first weapon row starts at index 11, and weapon 17 is the only one owned at this
            // point.
            Assert.Equal([17, level, stage, cap], status[11..15]);
            Assert.Equal(essenceLeft, status[7]);
        }

        Controls.Edit(mai.Id, player => player.Weapons[17].Level = 200);
        mai.Send(WEAPON_BREAK, Vector.Of(17));
        Assert.Contains("đột phá hết", Toast(mai));

        Controls.Edit(mai.Id, player => player.Weapons[13] = new Owned { Kind = 13, Level = 200 });
        mai.Send(WEAPON_BREAK, Vector.Of(13));
        Assert.Contains("Chỉ vũ khí Đỏ", Toast(mai));
    }

    [Fact]
    public void A_break_short_of_essence_is_refused()
    {
        var mai = InLobby("mai", player =>
        {
            (player.Weapons[18], player.HasFirstWeapon) = (new Owned { Kind = 18, Level = 60 }, true);
            // The first break costs 10, so 9 is one short.
            player.Items.Put(Forge.RedEssence, 9);
        });

        mai.Send(WEAPON_BREAK, Vector.Of(18));

        Assert.Contains("Tinh hoa Đỏ", Toast(mai));
        Assert.Equal((0, 9L), (Controls.Player(mai.Id).Weapons[18].Stage, Controls.Player(mai.Id).Items.CountOf(Forge.RedEssence)));
    }

    [Fact]
    public void Ten_pieces_a_rank_combine_into_the_weapon_at_level_1_once()
    {
        var mai = InLobby("mai", player =>
        {
            // Weapon 10 is of rank 4 and needs 40 pieces, so 39 is one short.
            player.Items.Put(Forge.FirstPiece + 9, 39);
            player.HasFirstWeapon = true;
        });

        mai.Send(WEAPON_COMBINE, Vector.Of(10));
        Assert.Contains("Chưa đủ mảnh", Toast(mai));

        // Put adds to what is there: 39 + 3 = 42, of which 40 are used and 2 stay.
        Controls.Edit(mai.Id, player => player.Items.Put(Forge.FirstPiece + 9, 3));
        var status = Answer(mai, WEAPON_COMBINE, 10).aNumber;

        // One weapon at level 1, whose next level costs 40 × 4 × 1 = 160 gold and 4 stones. The
        // last 0 is the count of piece rows: the 2 pieces left over are not listed once the weapon
        // is owned.
        Assert.Equal([1, 10, 1, 0, 200, 160, 4, 0], status[10..]);
        Assert.Equal((1, 2L), (Controls.Player(mai.Id).Weapons[10].Level, Controls.Player(mai.Id).Items.CountOf(Forge.FirstPiece + 9)));
        mai.Send(WEAPON_COMBINE, Vector.Of(10));
        Assert.Contains("đã có", Toast(mai));
    }

    [Fact]
    public void Slot_4_is_bought_for_500_gems_once()
    {
        var mai = InLobby("mai", player => player.Gems = 499);
        Status(mai);

        mai.Send(WEAPON_BUY_SLOT, Vector.Of(4));
        Assert.Contains("kim cương", Toast(mai));

        Controls.Edit(mai.Id, player => player.Gems = 600);
        var status = Answer(mai, WEAPON_BUY_SLOT, 4);
        // The second number of UPDATE_MONEY is the gems, 600 - 500 = 100. The refusal that follows
        // must not charge again.
        Assert.Equal((100, Open), (mai.Expect(UPDATE_MONEY).aNumber[1], status.aString[3]));

        mai.Send(WEAPON_BUY_SLOT, Vector.Of(4));
        Assert.Contains("đã mở", Toast(mai));
        Assert.Equal((100, true), (Controls.Player(mai.Id).Gems, Controls.Player(mai.Id).BoughtWeaponSlot));
    }

    [Fact]
    public void The_worn_weapons_add_to_health_and_damage_in_battle()
    {
        Controls.CreatePlayer("Mai", player =>
        {
            var tables = Server.Get<Tables>();
            // Taken before the weapons are added, as the measure for the armed values.
            var plain = Loadout.Of(player, tables);
            player.Weapons[1] = new Owned { Kind = 1, Level = 3 };
            player.Weapons[16] = new Owned { Kind = 16, Level = 2 };
            player.Weapons[5] = new Owned { Kind = 5, Level = 9 };
            player.WeaponSlots = [1, 16, 0, 0];

            var armed = Loadout.Of(player, tables);

            // Weapon 1 gives 6 × 4 / 2 = 12 and weapon 16 gives 24 × 3 / 2 = 36. Weapon 5 is owned
            // but in no slot, so it adds nothing. The full 48 goes to health and to damage alike.
            Assert.Equal(12 + 36, Forge.Bonus(player, tables));
            Assert.Equal((plain.Health + 48, plain.Damage + 48), (armed.Health, armed.Damage));
        });
    }

    [Fact]
    public void Rewards_of_pieces_stones_and_essence_land_in_the_bag_as_items()
    {
        Controls.CreatePlayer("Mai", player =>
        {
            var list = Server.Get<Rewards>().Grant(player, Forge.Piece(18, 5), Forge.Stones(20), Forge.Essence(2));

            // Four numbers a reward, in the order of the arguments, with the item second and the
            // amount third.
            Assert.Equal([3, 277, 5, 5, 3, 278, 20, 20, 3, 279, 2, 2], list);
        });
    }
}
