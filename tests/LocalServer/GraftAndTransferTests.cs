/*
 * Checks lobby requests that trade one possession for another: levels moved by a card, souls
 * grafted into items, gold paid for heroes, and atomic energy for materials. Each test stocks a
 * player inside InLobby, sends the request, and compares the numbers in the reply with the stored
 * record. Refusals are recognised by a piece of the toast's Vietnamese text, and the goods at
 * stake are then checked to be still there.
 */
namespace Zelk.LocalServer.Tests;

/// <summary>The level transfer, grafting, the heroes' list and unlock, and the material exchange.</summary>
public class GraftAndTransferTests : ServerTest
{
    const int BombCard = LevelTransfer.BombCard;
    const int GadgetCard = LevelTransfer.GadgetCard;

    [Fact]
    public void A_transfer_gives_the_right_one_the_left_ones_level_drops_the_left_to_one_and_spends_a_card()
    {
        // Declared out here because the ids exist only once GainBomb has run inside the lambda.
        var (high, low) = (0, 0);
        var mai = InLobby("mai", player =>
        {
            (high, low) = (player.GainBomb(2, level: 7), player.GainBomb(3, level: 2));
            player.Items.Put(BombCard, 2);
        });

        // Near the end of each group of four stand the bomb's id, its kind and its new level: the
        // left, of kind 2, is now at 1, and the right, of kind 3, at 7.
        Assert.Equal([1, 0, 7, high, 2, 1, 7, low, 3, 7], mai.Ask(ITEM_ACTION_USE, BombCard, 1, high, low).aNumber);
        var player = Controls.Player(mai.Id);
        Assert.Equal((1, 7, 1L), (player.Bombs[high].Level, player.Bombs[low].Level, player.Items.CountOf(BombCard)));
    }

    /// <summary>
    /// The rows hold functions, since ids are known only after a player is stocked. Tuple parts run
    /// from left to right, so in the second row Keys.Max() already sees the bomb just gained and
    /// names it again.
    /// </summary>
    public static TheoryData<string, int, Func<PlayerRecord, (int Left, int Right)>, string> TransferRefusals => new()
    {
        { "the left is the lower", BombCard, player => (player.GainBomb(2, level: 2), player.GainBomb(3, level: 5)), "cao hơn" },
        { "the same bomb twice", BombCard, player => (player.GainBomb(2, level: 5), player.Bombs.Keys.Max()), "không hợp lệ" },
        { "a gadget on the bomb card", BombCard, player => (player.GainGadget(2, level: 5), player.GainGadget(3)), "không hợp lệ" },
        { "a bomb on the gadget card", GadgetCard, player => (player.GainBomb(2, level: 5), player.GainBomb(3)), "không hợp lệ" },
    };

    [Theory]
    [MemberData(nameof(TransferRefusals))]
    public void A_transfer_is_refused_with_nothing_changed(string why, int card, Func<PlayerRecord, (int Left, int Right)> stock, string message)
    {
        (int Left, int Right) ids = default;
        var mai = InLobby("mai", player =>
        {
            // Must run before the request is built, which reads the ids from the captured
            // variable.
            ids = stock(player);
            player.Items.Put(card, 1);
        });
        var before = Levels(Controls.Player(mai.Id));
        mai.Send(ITEM_ACTION_USE, Vector.Of(card, 1, ids.Left, ids.Right));

        Assert.Contains(message, mai.Expect(TOAST_MSG).aString[0]);
        Assert.True(before.SequenceEqual(Levels(Controls.Player(mai.Id))) && Controls.Player(mai.Id).Items.CountOf(card) == 1, why);
    }

    static IEnumerable<int> Levels(PlayerRecord player) => player.Bombs.Values.Concat(player.Gadgets.Values).Select(item => item.Level);

    [Fact]
    public void The_groups_come_in_the_players_language_and_a_graft_spends_its_souls_gives_the_item_and_lists_them_afresh()
    {
        // The discard lets a single expression set the language and put in 25 of item 50.
        var mai = InLobby("mai", player => (player.Language, _) = ("en", player.Items.Put(50, 25)));
        var tabs = mai.Ask(LIST_GRAFT_TAB);
        Assert.Equal([1, 2, 3], tabs.aNumber);
        Assert.Equal(["Costumes", "Gadgets", "Pets"], tabs.aString);
        Assert.Equal([4, 5, 1, 4, 6, 1, 4, 8, 1], mai.Ask(LIST_GRAFT_DETAIL, 1).aNumber);
        // Each group of four is kind, item, needed and owned: 30 of item 50 with 25 in hand, and 1
        // of item 53 with none.
        Assert.Equal([3, 50, 30, 25, 3, 53, 1, 0], mai.Ask(LIST_GRAFT_COMPONENT, 4, 6).aNumber);

        Assert.Equal([4, 5, 1], mai.Ask(GRAFT_ITEM, 4, 5).aNumber);
        // The graft used 20 of the 25 souls, so the list sent afresh shows 5 left.
        Assert.Equal([3, 50, 20, 5], mai.Expect(LIST_GRAFT_COMPONENT).aNumber);
        Assert.Equal((1, 5L), (Controls.Player(mai.Id).Costumes[5].Level, Controls.Player(mai.Id).Items.CountOf(50)));
    }

    [Theory]
    [InlineData(4, 5, "sở hữu")]
    [InlineData(4, 6, "Chưa đủ hồn")]
    [InlineData(12, 6, "sở hữu")]
    [InlineData(4, 1, "không hợp lệ")]
    public void A_graft_of_something_owned_short_of_souls_or_without_a_recipe_is_refused(int kind, int id, string message)
    {
        var mai = InLobby("mai", player =>
        {
            // With 100 of item 50 in stock, costume 6 is still refused, because its recipe also
            // needs one of item 53. Costume 5 and pet 6 are refused as owned, and costume 1 has no
            // recipe.
            player.Items.Put(50, 100);
            player.GainCostume(5);
            player.GainPet(6);
        });
        mai.Send(GRAFT_ITEM, Vector.Of(kind, id));
        Assert.Contains(message, mai.Expect(TOAST_MSG).aString[0]);
        Assert.Equal(100, Controls.Player(mai.Id).Items.CountOf(50));
    }

    [Fact]
    public void The_hero_list_holds_only_those_not_owned_and_an_unlock_pays_the_price_and_brings_the_costume()
    {
        var mai = InLobby("mai", player => (player.Gold, _) = (6_000, player.GainHero(2)));
        var heroes = mai.Ask<ProtoShopList>(SHOP_LIST, Vector.Of(17)).aShop.Select(entry => entry.imageId).ToList();
        Assert.DoesNotContain(2, heroes);
        Assert.Contains(3, heroes);

        // Hero 3 costs 5,000 of the 6,000 gold. The reply gives the gold and gems that remain.
        Assert.Equal([1_000, Controls.Player(mai.Id).Gems], mai.Ask(UNLOCK_CHARACTER, 3).aNumber);
        Assert.True(Controls.Player(mai.Id).Heroes.ContainsKey(3));
        mai.Send(UNLOCK_CHARACTER, Vector.Of(3));
        Assert.Contains("đã sở hữu", mai.Expect(TOAST_MSG).aString[0]);
        Assert.NotEmpty(mai.Ask(LIST_CHOSE_ITEM, 25).aNumber);
    }

    [Fact]
    public void Materials_are_bought_and_sold_for_atomic_energy_at_their_price()
    {
        var mai = InLobby("mai", player => player.Atomic = 100);
        Assert.Equal([1, 10, 10], mai.Ask(LIST_COST_MATERIAL).aNumber.Take(3));
        // One of material 3 costs 90, so 100 falls to 10 and a second is refused. Selling returns
        // the same 90. The replies give the energy left, the material and the number owned.
        Assert.Equal([10, 3, 1], mai.Ask(BUY_MATERIAL, 3, 1).aNumber);
        mai.Send(BUY_MATERIAL, Vector.Of(3, 1));
        Assert.Contains("nguyên tử", mai.Expect(TOAST_MSG).aString[0]);
        Assert.Equal([100, 3, 0], mai.Ask(SELL_MATERIAL, 3, 1).aNumber);
    }
}
