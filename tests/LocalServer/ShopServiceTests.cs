/*
 * Drives the shop, the exchange, gift codes and top-ups over the wire and then reads the player's
 * record to see what was really paid and gained. Most tests set the wallet in InLobby, send a
 * request, and compare numbers worked out by hand. Those about daily stock and the black market
 * move the shared Clock to reach the next day or period. The restart test runs a second server on
 * the same data folder.
 */
namespace Zelk.LocalServer.Tests;

/// <summary>The shop's, the exchange's, the gift codes' and the top-up page's rules.</summary>
public class ShopServiceTests : ServerTest
{
    /// <summary>
    /// The wallet is large enough that a row fails for its own reason: an id not on sale, a missing
    /// VIP level, six units of a stock of five, or a count of 0 or 1,000. Costume 1 is already
    /// owned; costume 2 is refused because two are asked for. Only the last row fails on price.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 999, 1, "không bán")]
    [InlineData(203, 3, 4, 1, "Cần VIP 1")]
    [InlineData(201, 3, 4, 6, "hết hàng")]
    [InlineData(204, 4, 1, 1, "đã có trang phục")]
    [InlineData(204, 4, 2, 2, "đã có trang phục")]
    [InlineData(3, 3, 4, 1_000, "không hợp lệ")]
    [InlineData(3, 3, 4, 0, "không hợp lệ")]
    [InlineData(3, 3, 3, 1, "không đủ vàng")]
    public void A_purchase_is_refused_before_anything_is_paid(int shop, int kind, int id, int units, string complaint)
    {
        var mai = InLobby("mai", player =>
        {
            (player.Gold, player.Gems, player.BossBadges) = (1_000, 500, 100);
            player.GainCostume(1);
        });
        mai.Send(SHOP_BUY_ITEM, Vector.Of(shop, kind, id, units));
        Assert.Contains(complaint, mai.Expect(TOAST_MSG).aString[0]);

        var player = Controls.Player(mai.Id);
        // All three currencies are compared, since the shops in the rows need not take the same
        // one.
        Assert.Equal((1_000, 500, 100, 0), (player.Gold, player.Gems, player.BossBadges, player.Items.CountOf(4)));
    }

    [Fact]
    public void A_day_s_stock_is_sold_once_a_day_and_the_next_day_is_whole_again()
    {
        var mai = InLobby("mai", player => player.BossBadges = 100);
        mai.Ask(SHOP_BUY_ITEM, 201, 3, 4, 5);
        mai.Send(SHOP_BUY_ITEM, Vector.Of(201, 3, 4, 1));
        Assert.Contains("hết hàng", mai.Expect(TOAST_MSG).aString[0]);
        // The entry's number is what is left to buy today: five were sold, so it is 0, and a day
        // later it is 5 again.
        Assert.Equal(0, mai.Ask<ProtoShopList>(SHOP_LIST, Vector.Of(201)).aShop.Single(entry => (entry.type, entry.imageId) == (3, 4)).number);

        Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(5, mai.Ask<ProtoShopList>(SHOP_LIST, Vector.Of(201)).aShop.Single(entry => (entry.type, entry.imageId) == (3, 4)).number);
        // The refused sixth unit cost nothing: five units at 5 badges take 100 down to 75.
        Assert.Equal((75, 5), (Controls.Player(mai.Id).BossBadges, Controls.Player(mai.Id).Items.CountOf(4)));
    }

    [Fact]
    public void The_black_market_draws_the_same_offers_within_a_period_and_others_after_it()
    {
        var mai = InLobby("mai");
        // Folds kind and id into one number, so kind 3 with id 4 becomes 3004, and the lists can
        // be compared in order.
        int[] Offers() => [.. mai.Ask<ProtoShopList>(SHOP_LIST, Vector.Of(200)).aShop.Select(entry => entry.type * 1000 + entry.imageId)];
        var first = Offers();
        Assert.Equal(8, first.Distinct().Count());
        Clock.Advance(TimeSpan.FromHours(1));
        Assert.Equal(first, Offers());

        // Seven hours have now passed since the first list, enough to leave its period, while one
        // hour was not.
        Clock.Advance(TimeSpan.FromHours(6));
        Assert.NotEqual(first, Offers());
    }

    [Fact]
    public void The_black_market_shows_the_same_goods_after_a_restart_with_another_seed_and_a_bought_good_stays_bought()
    {
        var account = Controls.CreatePlayer("mai", player => (player.Gems, player.Gold) = (1_000, 100_000));
        static (int, int, int)[] Offers(WireClient client) =>
            [.. client.Ask<ProtoShopList>(SHOP_LIST, Vector.Of(ShopCatalogue.BlackMarket)).aShop.Select(entry => (entry.type, entry.imageId, entry.number))];

        var mai = Connect(account.Session);
        mai.Ask<ProtoLoginResponse>(LOGIN_SESSION);
        // Any offer would do; its place in the list is kept so that it can be found again after
        // the purchase.
        var (kind, id, _) = Offers(mai)[2];
        mai.Ask<CommonVector>(SHOP_BUY_ITEM, Vector.Of(ShopCatalogue.BlackMarket, kind, id, 1));
        var before = Offers(mai);
        Assert.Equal(0, before[2].Item3);

        // The game starts its own server afresh, with a seed of its own, on the same data.
        Server.Stop();
        // The data folder and clock are shared with the stopped server and only the seed differs,
        // so equal offers cannot come from an equal seed. Errors go to the same queue, so Dispose
        // checks this server too.
        using var again = GameServer.Start(ServerOptions.ForTests(Data, Assets, Clock) with { Seed = 2, Error = Errors.Enqueue });
        // Connect would attach to the stopped server, so this client is made directly. It is
        // declared after the server and is therefore disposed before it.
        using var back = new WireClient(again, account.Session, Line.Lobby, webSocket: false);
        back.Ask<ProtoLoginResponse>(LOGIN_SESSION);

        Assert.Equal(before, Offers(back));
        // Empties the inbox, so that a toast found below can only come from the purchase.
        back.Take();
        back.Send(SHOP_BUY_ITEM, Vector.Of(ShopCatalogue.BlackMarket, kind, id, 1));
        Assert.Contains(TOAST_MSG, back.Take());
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(2, 6)]
    public void Gold_is_sold_as_often_a_day_as_the_vip_level_allows(int vip, int times)
    {
        var mai = InLobby("mai", player => (player.Vip, player.Gems, player.Level) = (vip, 1_000, 3));
        for (var bought = 0; bought < times; bought++)
        {
            var answer = mai.Ask(EXCHANGE_GEM, 1).aNumber;
            // The nth purchase costs 10 * n gems, so the total is a triangular sum. After the
            // second, 1,000 - 10 * 2 * 3 / 2 = 970 gems remain, the next costs 30, and the last
            // number is how many are left today.
            Assert.Equal([1, 1_000 - 10 * (bought + 1) * (bought + 2) / 2, 10 * (bought + 2), times - bought - 1], answer.Take(4));
        }

        mai.Send(EXCHANGE_GEM, Vector.Of(1));
        Assert.Contains("hết lượt", mai.Expect(TOAST_MSG).aString[0]);
        // A purchase brings 1,600 gold on top of the starting 5,000: two make 8,200 and six make
        // 14,600.
        Assert.Equal(5_000 + times * 1_600, Controls.Player(mai.Id).Gold);
    }

    [Fact]
    public void A_fresh_boss_map_is_offered_only_for_a_super_gate()
    {
        var mai = InLobby("mai");
        mai.Send(EXCHANGE_GEM_STATUS, Vector.Of(7, 1));
        Assert.Equal(Refusal.Invalid.Vietnamese, mai.Expect(TOAST_MSG).aString[0]);
    }

    [Fact]
    public void A_gift_code_is_read_in_any_case_without_its_blanks_once_for_each_player()
    {
        var mai = InLobby("mai", player => player.Gems = 0);
        var good = mai.Ask<CommonVector>(GIFT_CODE, new CommonVector().With("  chaoMung "));
        Assert.Equal(("Nhận quà thành công", 3), (good.aString.Single(), Controls.Player(mai.Id).Items.CountOf(4)));
        Assert.NotEmpty(good.aNumber);

        // A refused code is answered under the same id with a text and no numbers, not with a
        // toast. The first code differs from the accepted one only in case and blanks, so it
        // counts as the same code.
        foreach (var (code, word) in new[] { ("CHAOMUNG", "đã dùng"), ("NOPE", "không đúng"), ("", "không đúng") })
        {
            var answer = mai.Ask<CommonVector>(GIFT_CODE, new CommonVector().With(code));
            Assert.Empty(answer.aNumber);
            Assert.Contains(word, answer.aString.Single());
        }

        Assert.Equal(3, Controls.Player(mai.Id).Items.CountOf(4));
    }

    [Fact]
    public void Gems_bought_past_three_levels_mail_the_gift_of_each()
    {
        var mai = InLobby("mai");
        // One top-up crosses three levels at once, so the gift of a level that was only passed
        // through would be missed if just the final one were mailed.
        Controls.Edit(mai.Id, record => Server.Get<TopUpPage>().Take(record, 4));
        var player = Controls.Player(mai.Id);
        Assert.Equal((3, 625), (player.Vip, player.GemsBought));
        // Other letters may be in the inbox, so only the VIP gifts are compared, in the order they
        // were mailed.
        Assert.Equal(["Quà VIP 1", "Quà VIP 2", "Quà VIP 3"], player.Inbox.Select(letter => letter.Title.Vietnamese).Where(title => title.StartsWith("Quà VIP")));
        Assert.Equal([3, 625], mai.Expect(VIP_INFO).aNumber);
    }
}
