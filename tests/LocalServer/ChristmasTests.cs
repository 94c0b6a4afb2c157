/*
 * Runs the Christmas event against a live test server, partly over HTTP for the theme and content
 * pack and partly through lobby clients for gifts, hunts and purchases. The season comes from the
 * clock's date in UTC+7 unless Controls.Season forces it, and most tests force it on because the
 * test clock starts in March. The calendar then counts its 25 days from the current date. The
 * helpers at the end fetch the hub's JSON and pick single values out of it.
 */
using System.Text.Json.Nodes;

namespace Zelk.LocalServer.Tests;

/// <summary>The Christmas season's switch, its calendar of gifts, the Santa hunt's tries and the event's shop.</summary>
public class ChristmasTests : ServerTest
{
    /// <summary>
    /// One client serves the test cases; it bypasses any configured proxy, which could otherwise
    /// intercept requests meant for the local server.
    /// </summary>
    static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    /// <summary>
    /// The season runs from 1 to 25 December in UTC+7: 17:30 UTC on the 25th is already 00:30 on
    /// the 26th there, so it is over. The last two cases show that the manual switch wins over the
    /// date in both directions.
    /// </summary>
    [Theory]
    [InlineData("2025-11-30T23:59:00+07:00", null, "")]
    [InlineData("2025-12-01T00:00:00+07:00", null, "xmas")]
    [InlineData("2025-12-25T23:59:00+07:00", null, "xmas")]
    [InlineData("2025-12-25T17:30:00+00:00", null, "")]
    [InlineData("2025-12-10T12:00:00+07:00", false, "")]
    [InlineData("2025-03-02T12:00:00+07:00", true, "xmas")]
    public void The_season_follows_the_players_calendar_unless_it_is_switched_by_hand(string now, bool? forced, string theme)
    {
        Clock.SetUtcNow(DateTimeOffset.Parse(now, System.Globalization.CultureInfo.InvariantCulture));
        Controls.Season(forced);

        Assert.Equal(theme, Web("theme"));
        var content = JsonNode.Parse(Web("pack4"))!;
        Assert.Equal(theme, content["theme"]!.GetValue<string>());
        // The shop and hub flags follow the theme, while the currency stays item 100 in and out of
        // season.
        Assert.Equal((theme != "", theme != "", 100), (content["noel"]!["shop"]!.GetValue<bool>(),
            content["noel"]!["hub"]!.GetValue<bool>(), content["noel"]!["currency"]!.GetValue<int>()));
    }

    [Fact]
    public void Everything_of_the_event_is_refused_out_of_season_and_the_activities_have_no_hunt_card()
    {
        var mai = InLobby("mai");
        foreach (var (service, numbers) in new (int, long[])[] { (NOEL_HUB, []), (NOEL_CLAIM, []), (TEAM_CREATE, [22]), (SHOP_LIST, [205]) })
        {
            mai.Send(service, Vector.Of(numbers));
            Assert.Equal(["Sự kiện Giáng Sinh đã kết thúc"], mai.Expect(TOAST_MSG).aString);
        }

        // The refused TEAM_CREATE must not leave the player in a room.
        Assert.Null(Controls.Do(() => Server.Get<Rooms>().Of(mai.Id)));
        Assert.DoesNotContain(6, mai.Ask<ListCommonVector>(ACTION_STATUS).aVector.Select(card => card.aNumber[0]));
    }

    [Fact]
    public void Switched_on_by_hand_the_calendar_begins_today_and_a_day_s_gifts_are_taken_once_on_that_day_only()
    {
        Controls.Season(true);
        var mai = InLobby("mai");
        var hub = Hub(mai);
        // A day's state is 0 when still to come, 1 when it can be taken, 2 when taken and 3 when
        // missed.
        Assert.Equal((25, 1, 0), (hub["days"]!.AsArray().Count, Day(hub, 0), Day(hub, 1)));
        Assert.Equal(("01/03 - 25/03", 3, 3, 16, 300), (Text(hub, "range"), Int(hub, "tries"), Int(hub, "tries_max"), Int(hub, "prize"), Int(hub, "price")));
        // It is 19:00 in UTC+7 on the first day, so 5 hours of today and 24 whole days remain
        // until the end of the 25th.
        Assert.Equal(24 * 86400 + 5 * 3600, hub["ends"]!.GetValue<long>());

        // Gold is listed as kind, new balance and amount, so 1, 6000, 1000 means 5000 before the
        // gift; an item also has its id after the kind: 3, 100, 10, 10.
        Assert.Equal([1, 6000, 1000, 3, 100, 10, 10], mai.Ask(NOEL_CLAIM).aNumber);
        var pushed = JsonNode.Parse(mai.Expect(NOEL_HUB).aString[0])!;
        Assert.Equal((2, 10), (Day(pushed, 0), Int(pushed, "candy")));
        mai.Send(NOEL_CLAIM);
        Assert.Equal(["Hôm nay bạn đã nhận quà rồi"], mai.Expect(TOAST_MSG).aString);

        Clock.Advance(TimeSpan.FromDays(2));
        var later = Hub(mai);
        // Two days on, the first gift is taken, the second was skipped and is lost, the third is
        // open and the fourth waits.
        Assert.Equal((2, 3, 1, 0), (Day(later, 0), Day(later, 1), Day(later, 2), Day(later, 3)));
        // The balances still show a single gift, so the refused second claim added nothing.
        Assert.Equal((6000L, 10L), (Controls.Player(mai.Id).Gold, Controls.Player(mai.Id).Items.CountOf(100)));
    }

    [Theory]
    [InlineData(1, "[[1,0,1000],[3,100,10]]")]
    [InlineData(6, "[[1,0,2000],[3,100,10]]")]
    [InlineData(23, "[[1,0,5000],[3,100,10]]")]
    [InlineData(24, "[[2,0,50],[3,100,50]]")]
    [InlineData(25, "[[2,0,100],[3,100,100]]")]
    public void The_last_two_days_give_more(int day, string gifts)
    {
        Controls.Season(true);
        Assert.Equal(gifts, Hub(InLobby("mai"))["days"]![day - 1]!["r"]!.ToJsonString());
    }

    [Fact]
    public void A_hunt_spends_a_try_of_each_member_and_is_refused_naming_one_who_has_none()
    {
        // Tries left are 3 minus the hunts counted for the current UTC+7 date, so tung's count is
        // stored together with that date.
        Controls.Season(true);
        var (mai, tung) = (InLobby("mai"), InLobby("tung", player =>
            (player.NoelHuntDay, player.NoelHunts) = (DateOnly.FromDateTime(Clock.GetUtcNow().AddHours(7).DateTime), 3)));
        Controls.FormRoom(RoomType.Christmas, mai.Id, tung.Id);

        mai.Send(MATCH_SEARCH);
        Assert.Equal(["tung đã hết lượt săn hôm nay"], mai.Expect(TOAST_MSG).aString);
        // The refusal charges nobody: mai still has her three tries although she started the
        // search.
        Assert.Equal(3, Int(Hub(mai), "tries"));

        // Two hunts used leave tung one try, which the search then spends.
        Controls.Edit(tung.Id, player => player.NoelHunts = 2);
        mai.Send(MATCH_SEARCH);
        Assert.Contains(HAVE_SEARCH_TEAM, mai.Take());
        Assert.Equal((2, 0), (Int(Hub(mai), "tries"), Int(Hub(tung), "tries")));
    }

    /// <summary>
    /// Each player after the first adds 3000 health, so four give 6000 + 3 × 3000 = 15000.
    /// </summary>
    [Theory]
    [InlineData(1, 6000)]
    [InlineData(2, 9000)]
    [InlineData(4, 15000)]
    public void Santa_grows_stronger_with_each_player_who_comes(int players, int health) =>
        Assert.Equal((HuntMode.Santa, health, true), (HuntMode.SantaFor(players).Look, HuntMode.SantaFor(players).Health, HuntMode.SantaFor(players).IsBoss));

    [Fact]
    public void The_event_s_shop_sells_for_snowflakes_and_refuses_a_short_balance()
    {
        Controls.Season(true);
        // 340 snowflakes pay for the 300 item and leave 40, which is too little for two of the 40
        // item.
        var mai = InLobby("mai", player => player.Items.Put(100, 340));
        var list = mai.Ask<ProtoShopList>(SHOP_LIST, Vector.Of(205)).aShop;
        // The mythic cards join the list with the card mode's items.
        var cards = Controls.Do(() => new[] { 290, 291, 292, 293 }.Where(id => Server.Get<Tables>().Find("item_consume", id) != null).ToList());
        // The price of 150 is expected only for those cards found in the item table, so the check
        // holds with or without them.
        Assert.Equal([(7, 16, 300), .. cards.Select(id => (3, id, 150)), (3, 288, 40)], list.Select(entry => (entry.type, entry.imageId, (int)entry.price)));
        Assert.All(list, entry => Assert.Equal(5, entry.priceType));

        mai.Ask(SHOP_BUY_ITEM, 205, 7, 16, 1);
        mai.Send(SHOP_BUY_ITEM, Vector.Of(205, 3, 288, 2));
        Assert.Equal(["Bạn không đủ Bông tuyết"], mai.Expect(TOAST_MSG).aString);
        var player = Controls.Player(mai.Id);
        Assert.Equal((40L, 0L, true), (player.Items.CountOf(100), player.Items.CountOf(288), player.Bombs.Values.Any(bomb => bomb.Kind == 16)));
    }

    [Fact]
    public void The_activities_show_the_hunt_with_its_tries_in_season()
    {
        Controls.Season(true);
        var cards = InLobby("mai").Ask<ListCommonVector>(ACTION_STATUS).aVector;
        var hunt = cards.Single(card => card.aNumber[0] == 6);
        Assert.Equal([6, 1, 24 * 86400 + 5 * 3600], hunt.aNumber);
        Assert.Equal(["Còn 3 lượt"], hunt.aString);
        // Only the order from the hunt card onwards is fixed; cards listed before it are skipped.
        Assert.Equal([6, 105, 5], cards.Select(card => (int)card.aNumber[0]).SkipWhile(code => code != 6));
    }

    static JsonNode Hub(WireClient client) => JsonNode.Parse(client.Ask(NOEL_HUB).aString[0])!;

    static int Day(JsonNode hub, int index) => hub["days"]![index]!["s"]!.GetValue<int>();

    static int Int(JsonNode hub, string key) => hub[key]!.GetValue<int>();

    static string Text(JsonNode hub, string key) => hub[key]!.GetValue<string>();

    /// <summary>
    /// Blocks until the response body has arrived, and an error status throws and fails the test.
    /// </summary>
    string Web(string path) =>
        Http.GetStringAsync($"http://{Ports.Host}:{Server.RealPort(Ports.Gate)}/{path}").GetAwaiter().GetResult();
}
