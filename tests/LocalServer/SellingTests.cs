/*
 * Checks what SHOP_SELL_ITEM pays and what it refuses. Both tests fill a player with Stock, find
 * the key of an owned bomb or gadget with OwnedId, send kind, id and count, and read the player's
 * record again. The first compares the answer and what Left finds; the second expects a toast and
 * unchanged holdings.
 */
namespace Zelk.LocalServer.Tests;

public class SellingTests : ServerTest
{
    const int Bomb = 7;
    const int Gadget = 20;

    // Bomb 2 and gadget 1 are of rank 1, material 3 and pet food 4 of rank 3.
    static void Stock(PlayerRecord player)
    {
        player.Gold = 1000;
        player.Materials.Put(3, 5);
        player.PetFood.Put(4, 2);
        player.GainBomb(2);
        player.GainGadget(1);
    }

    /// <summary>
    /// Goods held in numbers give their count; a bomb or gadget, owned under its own key, gives 1
    /// or 0.
    /// </summary>
    static long Left(PlayerRecord player, int kind, int id) => kind switch
    {
        8 => player.Materials.CountOf(id),
        9 => player.PetFood.CountOf(id),
        Bomb => player.Bombs.ContainsKey(id) ? 1 : 0,
        _ => player.Gadgets.ContainsKey(id) ? 1 : 0,
    };

    static int OwnedId(PlayerRecord player, int kind) => kind == Bomb
        ? player.Bombs.Single(pair => pair.Value.Kind == 2).Key
        : player.Gadgets.Keys.Single();

    /// <summary>
    /// The material pays 90 apiece, so four bring 360 and leave 5 - 4 = 1; the pet food pays 180,
    /// so two bring 360 and leave none.
    /// </summary>
    [Theory]
    [InlineData(8, 3, 4, 360, 1)]
    [InlineData(9, 4, 2, 360, 0)]
    [InlineData(Bomb, 0, 1, 200, 0)]
    [InlineData(Gadget, 0, 1, 150, 0)]
    public void A_sale_pays_the_price_of_the_rank_times_the_count_as_a_gold_grant(
        int kind, int id, int count, long gold, long left)
    {
        var mai = InLobby("mai", Stock);
        // A bomb or gadget is sold by the key it is owned under, known only once the player
        // exists, so that key replaces the row's id.
        if (kind is Bomb or Gadget)
            id = OwnedId(Controls.Player(mai.Id), kind);

        Assert.Equal([(long)RewardKind.Gold, 1000 + gold, gold], mai.Ask(SHOP_SELL_ITEM, kind, id, count).aNumber);
        var player = Controls.Player(mai.Id);
        Assert.Equal((1000 + gold, left), (player.Gold, Left(player, kind, id)));
    }

    /// <summary>
    /// The bomb rows with -1 and 0 both end up naming the worn bomb: a count of 1 is refused
    /// because it is worn, a count of 2 as invalid. Id 99 is sent unchanged, and 6 is more than the
    /// 5 in stock.
    /// </summary>
    [Theory]
    [InlineData(8, 3, 6, "không đủ")]
    [InlineData(8, 3, 0, "không hợp lệ")]
    [InlineData(Bomb, -1, 1, "đang trang bị")]
    [InlineData(Bomb, 0, 2, "không hợp lệ")]
    [InlineData(Gadget, -1, 1, "đang trang bị")]
    [InlineData(Bomb, 99, 1, "không hợp lệ")]
    [InlineData(5, 1, 1, "không hợp lệ")]
    public void What_is_worn_missing_or_short_is_refused_and_nothing_changes(int kind, int id, int count, string message)
    {
        var mai = InLobby("mai", player =>
        {
            Stock(player);
            player.Worn[Slot.Bomb] = OwnedId(player, Bomb);
            player.Worn[Slot.Gadget(0)] = OwnedId(player, Gadget);
        });
        var before = Controls.Player(mai.Id);
        if (id <= 0 && kind is Bomb or Gadget)
            id = OwnedId(before, kind);

        mai.Send(SHOP_SELL_ITEM, Vector.Of(kind, id, count));
        Assert.Contains(message, mai.Expect(TOAST_MSG).aString[0]);
        var after = Controls.Player(mai.Id);
        Assert.Equal((before.Gold, before.Bombs.Count, before.Gadgets.Count, 5L),
            (after.Gold, after.Bombs.Count, after.Gadgets.Count, after.Materials.CountOf(3)));
    }
}
