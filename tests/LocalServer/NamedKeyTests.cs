/*
 * Sends made-up numbers to the lobby's handlers and checks that the stored documents do not grow
 * with them. One test sweeps the services and measures the database through Stored; the other
 * follows shop numbers that no shop has, both in requests and in an old record.
 */
using Microsoft.Data.Sqlite;

namespace Zelk.LocalServer.Tests;

/// <summary>Numbers that a client makes up are never kept as keys: a handler refuses what its tables lack.</summary>
public class NamedKeyTests : ServerTest
{
    /// <summary>What eighty requests may add in all: a lucky spin's prizes, say, but not a key for each number.</summary>
    const int MostGrowth = 200;

    [Fact]
    public void No_handler_keeps_a_key_for_each_number_that_a_client_makes_up()
    {
        var mai = InLobby("Mai", player => (player.Level, player.Vip, player.Gold, player.Gems) = (40, 5, 50_000_000, 5_000_000));
        Controls.GiveClan(mai.Id, "Rồng Vàng");
        var grown = new List<string>();
        foreach (var service in Server.Served(Line.Lobby).Where(service => service is not (LOG_OUT or LOGIN_SESSION)))
        {
            // Three rounds come before the measurement, so that what a handler stores on first use
            // is not taken for growth.
            for (var round = 0; round < 3; round++)
                Send(mai, service, round);

            var before = Stored();
            for (var round = 3; round < 43; round++)
                Send(mai, service, round);

            // Forty rounds follow the baseline. One new six-digit key for each would add 240
            // characters in digits alone, which is over the limit.
            if (Stored() - before is var growth and > MostGrowth)
                grown.Add($"{service} grew the documents by {growth} bytes");
        }

        Assert.Empty(grown);
    }

    [Fact]
    public void An_unknown_shop_is_refused_and_the_periods_that_a_record_kept_of_unknown_shops_are_dropped()
    {
        var mai = InLobby("Mai", player =>
        {
            player.Language = "en";
            foreach (var shopType in new[] { 7, 999, -1 })
                player.Shops[shopType] = new ShopPeriod();
        });

        mai.Send(SHOP_LIST, Vector.Of(999));
        Assert.Equal(["There is no such shop"], mai.Expect(TOAST_MSG).aString);
        mai.Send(SHOP_BUY_ITEM, Vector.Of(999, 1, 1, 1));
        Assert.Equal(["There is no such shop"], mai.Expect(TOAST_MSG).aString);
        // A refusal neither adds a period nor clears the old ones. The request for a real shop
        // below is what drops 7, 999 and -1.
        Assert.Equal(3, Controls.Player(mai.Id).Shops.Count);

        Assert.Equal(ShopCatalogue.BlackMarket, mai.Ask<ProtoShopList>(SHOP_LIST, Vector.Of(ShopCatalogue.BlackMarket)).shopType);
        Assert.Equal([ShopCatalogue.BlackMarket], Controls.Player(mai.Id).Shops.Keys);
    }

    static void Send(WireClient client, int service, int round)
    {
        // Each round makes another number, from 100000 in round 0 to 432598 in round 42, so a
        // handler that keeps them cannot reuse a key.
        var made = 100_000 + (round * 7919);
        client.Send(service, Vector.Of(made, made, made, 1));
        client.Send(service, Vector.Of(made));
        client.Take();
    }

    long Stored()
    {
        // Reads the server's own file through a second, read-only connection. Without pooling, the
        // connection really closes at the end and does not hold the file.
        using var database = new SqliteConnection($"Data Source={Path.Combine(Data, "server.db")};Pooling=False;Mode=ReadOnly");
        database.Open();
        using var command = database.CreateCommand();
        command.CommandText = "SELECT COALESCE(SUM(LENGTH(json)), 0) FROM documents";
        return (long)command.ExecuteScalar()!;
    }
}
