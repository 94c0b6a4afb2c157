/*
 * Checks how RewardModel decodes flat lists of numbers into rewards and what it stores in
 * UserModel on the way. An entry starts with its kind, and its length depends on that kind and on
 * the form: a preview carries what is shown, while a grant mostly adds the new totals or ids to
 * store. Entries have no separator, so one misread length spoils the rest of the list; the tests
 * therefore put further entries behind the one under test.
 */
namespace Zelk.Client.Tests;

public class RewardTests
{
    /// <summary>Follows each case, to show that its values were all consumed and no more.</summary>
    static readonly long[] Marker = [RewardModel.ICON_AVATAR, 77];

    static UserModel User => UserModel.getInstance();

    static UserInventoryModel Bag => User.inventory;

    /// <summary>For each kind: its two forms, what both show, and what holds once it is granted.</summary>
    static (long[] Preview, long[] Grant, (int Picture, long Amount, string Name) Shown, Func<bool>? Granted)[] Kinds() =>
    [
        ([1, 5], [1, 90, 5], (0, 5, "Vàng"), () => User.getGold() == 90),
        ([2, 5], [2, 91, 5], (0, 5, "Kim cương"), () => User.gem == 91),
        ([3, 7, 2], [3, 7, 9, 2], (7, 2, "Trứng Thú Cưng"), () => Bag.getItem(7)?.number == 9),
        ([4, 7, 2], [4, 7, 2], (7, 0, "Cá Mập Nhí"), () => Bag.getAvatar(7)?.level == 2),
        ([5, -8], [5, 40, -8], (0, -8, "Cúp"), () => User.trophy == 40),
        ([6, 15], [6, 12, 340, 15], (0, 15, "Kinh nghiệm"), () => User.mLevel is { currLevel: 12, expCurr: 340 }),
        ([7, 3, 2], [7, 120, 3, 2], (3, 0, "Bom Hạt Dẻ"), () => Bag.getBomb(120) is { imgId: 3, level: 2 }),
        ([8, 6, 2], [8, 6, 9, 2], (6, 2, "Bụi Cây"), () => Bag.getMaterial(6)?.number == 9),
        ([9, 1, 2], [9, 1, 9, 2], (1, 2, "Táo Đỏ"), () => Bag.getPetFood(1)?.number == 9),
        ([10, 2, 4], [10, 2, 9, 4], (2, 4, "Cún Bông"), () => Bag.getPetFragment(2)?.number == 9),
        ([11, 10, 4], [11, 10, 9, 4], (10, 4, "Hoa Sen"), () => Bag.getAvatarFragment(10)?.number == 9),
        ([12, 4, 3, 1], [12, 4, 3, 1], (4, 0, "Rùa Ngọc"), () => Bag.getPet(4) is { level: 3, star: 1 }),
        ([13, 1, 6], [13, 1, 4, 50, 6], (1, 6, "Mai"), () => Bag.getHero(1) is { level: 4, exp: 50 }),
        ([14, 5, 2, 6], [14, 5, 2, 50, 6], (5, 6, "Kinh Nghiệm"), () => Bag.getPet(5) is { level: 2, exp: 50 }),
        ([15, 3], [15, 18, 3, 120], (0, 3, "Thể lực"), () => User.mStamina.count == 18),
        ([16, 6, 3], [16, 6, 80, 3], (6, 3, "Thể lực"), null),
        ([17, 5], [17, 5], (5, 0, ""), () => Bag.getHero(5)?.level == 1),
        ([18, 5], [18, 92, 5], (0, 5, "Atomic"), () => User.atomic.automic == 92),
        ([19, 4], [19, 4], (0, 0, ""), null),
        ([20, 2, 3], [20, 130, 2, 3], (2, 0, "Ná Gỗ"), () => Bag.getItemGadget(130) is { imgId: 2, Level: 3 }),
        ([21, 5], [21, 93, 5], (0, 5, "Huy hiệu boss"), () => User.Boss == 93),
        ([22, 5], [22, 94, 5], (0, 5, "Huy chương xếp hạng"), () => User.Medal == 94),
        ([23, 5], [23, 95, 5], (0, 5, ""), () => User.clan.medal == 95),
        ([24, 2, 1], [24, 2, 4, 1], (0, 1, ""), () => User.actionSceneModel is { actionBoss.timesAttack: 4, updateInfo: true }),
        ([27, 1, 2], [27, 1, 9, 2], (1, 2, "Đá Sức Mạnh"), () => Bag.getStone(1)?.number == 9),
    ];

    /// <summary>
    /// The kinds share one client and are not reset in between, so each row needs an id or total
    /// that no earlier row has stored. Gold, for example, is [1, 5] as a preview and [1, 90, 5] as
    /// a grant: both show 5, but only the grant sets the player's gold to 90.
    /// </summary>
    [Fact]
    public Task Every_kind_is_shown_in_both_forms_and_stored_only_by_a_grant() => Journey.Inside(client => Assert.All(Kinds(), kind =>
    {
        // The preview must go first: its check is that nothing has been stored yet, which would
        // fail after the grant.
        foreach (var (values, preview) in new[] { (kind.Preview, true), (kind.Grant, false) })
        {
            var rewards = RewardModel.parseListReward([.. values, .. Marker], preview);

            // Exactly two rewards, the second of the marker's kind, show that the decoder stopped
            // at the right number.
            Assert.Equal([values[0], Marker[0]], rewards.Select(reward => (long)reward.type));
            Assert.Equal(kind.Shown, (rewards[0].imgId, rewards[0].number, rewards[0].nameItem));
            // A row without a Granted check compares !preview with itself and so always passes
            // here.
            Assert.Equal(!preview, kind.Granted?.Invoke() ?? !preview);
        }
    }));

    [Fact]
    public Task A_bad_entry_ends_the_list_and_what_came_before_it_stands() => Journey.Inside(client =>
    {
        // In turn: kind 26, kind 0, an item id that is not in the tables, and a gem grant cut off
        // before its amount. The first three are followed by a good gem grant, [2, 60, 5], so gems
        // of 60 would show that decoding went on.
        long[][] badEndings = [[26, 5, 2, 60, 5], [0, 2, 60, 5], [3, 999999, 1, 1, 2, 60, 5], [2, 60]];
        foreach (var ending in badEndings)
        {
            UserModel.Reset();
            Assert.Single(RewardModel.parseListReward([1, 100, 7, .. ending], false));
            Assert.Equal((100, 0), (User.getGold(), User.gem));
        }
    });

    [Fact]
    public Task An_amount_of_nothing_is_not_shown_but_its_total_is_stored() => Journey.Inside(client =>
    {
        // Clan medals: total 8, amount 0, not shown. Trophies: total 40, amount 0, shown all the
        // same.
        var rewards = RewardModel.parseListReward([23, 8, 0, 5, 40, 0], false);

        Assert.IsType<TrophyReward>(Assert.Single(rewards));
        Assert.Equal(8, User.clan.medal);
    });

    [Fact]
    public Task Pet_experience_leaves_stars_stamina_and_evolution_alone() => Journey.Inside(client =>
    {
        Bag.addInventer(new PetModel { idItem = 3, level = 4, star = 3, petLv = 1, stamina = 20 });

        // Pet 3 goes to level 5 with 60 experience; the last number is the 100 gained. The entry
        // says nothing of the other fields, so they must survive from the pet already in the bag.
        RewardModel.parseListReward([14, 3, 5, 60, 100], false);

        Assert.True(Bag.getPet(3) is { level: 5, exp: 60, star: 3, petLv: 1, stamina: 20 });
    });

    [Fact]
    public Task A_rank_changes_even_in_a_preview_and_queues_its_effect() => Journey.Inside(client =>
    {
        // Four entries set the rank to 5, 7, 7 and 6. They yield no reward to show, and leave one
        // rise and one fall in the queue, in that order.
        Assert.Empty(RewardModel.parseListReward([25, 5, 25, 7, 25, 7, 25, 6], true));

        Assert.Equal(6, User.rank);
        Assert.Equal([UserEventEffect.RANK_UP, UserEventEffect.RANK_DOWN], User.eventEffect.lstEvent);
    });

    [Fact]
    public Task A_shop_offer_carries_a_copy_of_its_row_or_a_blank() => Journey.Inside(client =>
    {
        static ItemModel? Offer(int type, int id) => RewardModel.parseModelFromProtoShop(new() { type = type, imageId = id }, 1).itemModel;

        Assert.True(Offer(RewardModel.BOMB, 3) is BombModel { idItem: 3, imgId: 3 });
        // The offer's idItem was set to 3 while the table's row still has 0, so the offer did not
        // write into the shared row.
        Assert.Equal(0, DatabaseModel.getInstance().dictBomb[3].idItem);
        // An id without a row gives a blank item of type -1, whereas gold, which is no item, gives
        // null.
        Assert.True(Offer(RewardModel.BOMB, 999) is { idItem: 0, type: -1 });
        Assert.Null(Offer(RewardModel.GOLD, 1));
    });
}
