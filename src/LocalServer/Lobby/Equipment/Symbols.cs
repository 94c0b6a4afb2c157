namespace Zelk.LocalServer;

/// <summary>
/// The symbols: titles earned by a figure that the server keeps, named by the row's "progress", once it reaches "require".
/// An earned symbol is kept even when the figure falls again.
/// </summary>
public sealed class Symbols(Tables tables) : Feature
{
    const int Earned = 1;

    public IEnumerable<Row> Rows => tables.File("Symbol")["symbol"].Items;

    /// <summary>The player's figure of that name; an unknown name counts nothing.</summary>
    public static long Progress(PlayerRecord player, string figure) => figure switch
    {
        "battles" => player.Wins + player.Losses,
        "wins" => player.Wins,
        "trophies" => player.Trophies,
        "friends" => player.Friends.Count,
        "level" => player.Level,
        _ => 0,
    };

    /// <summary>In fours: id, 1 when earned, the figure needed and the player's figure.</summary>
    [Serves(NetConstants.LIST_SYMBOL)]
    void List(Request request)
    {
        var player = request.Player;
        request.Reply(Rows.SelectMany(row =>
        {
            var (need, now) = (row.Long("require"), Progress(player, row.Text("progress")));
            if (now >= need)
                player.Symbols.Add(row.Id);

            return new[] { row.Id, player.Symbols.Contains(row.Id) ? Earned : 0, need, Math.Min(now, need) };
        }));
    }
}
