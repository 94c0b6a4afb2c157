namespace Zelk.LocalServer;

/// <summary>
/// The leaderboards: one board of players, by trophies, level, boss stars and VIP, each the top 100 with the asker's own place. The
/// trophy board has seasons that end each Monday at 00:00 in UTC+7; everyone who played in one gets their tier's reward
/// by mail, and the standings carry on.
/// </summary>
public sealed class Leaderboards(Store store, Standings standings, Tables tables, Mail mail, Clans clans, TimeProvider clock) : Feature
{
    public const int Players = 0;
    public const int Trophies = 0;
    public const int Level = 1;
    public const int Stars = 2;
    public const int Vip = 3;
    public const int Shown = 100;

    /// <summary>How many of a season's players a step pays.</summary>
    public const int PaidPerStep = 10;

    static readonly Phrase BoardName = new("Cao thủ", "Players", "玩家");

    static readonly (int Id, Phrase Name)[] Columns =
    [
        (Trophies, new("Cúp", "Trophies", "奖杯")),
        (Level, new("Cấp độ", "Level", "等级")),
        (Stars, new("Sao", "Stars", "星星")),
        (Vip, new("VIP")),
    ];

    /// <summary>The board of clans, by the numbers of <see cref="Clans.Ranking"/>: level (0) and trophies (1).</summary>
    public const int ClanBoard = 1;

    static readonly Phrase ClanBoardName = new("Bang hội", "Clans", "公会");
    static readonly (int Id, Phrase Name)[] ClanColumns = [(Clans.ByLevel, new("Cấp độ", "Level", "等级")), (Clans.ByTrophies, new("Cúp", "Trophies", "奖杯"))];

    static readonly Phrase RewardTitle = new("Thưởng mùa giải", "Season reward", "赛季奖励");
    static readonly Phrase RewardText = new(
        "Mùa giải đã kết thúc. Đây là phần thưởng theo hạng của bạn.", "The season is over. Here is the reward of your tier.", "赛季结束了，这是你段位的奖励。");

    DateTimeOffset Now => clock.GetUtcNow();

    [Serves(NetConstants.RANK_TOP_STATUS)]
    void Boards(Request request)
    {
        var language = request.Player.Language;
        var board = Vector.Of([Players, RankTypes.Players, .. Columns.Select(column => (long)column.Id)])
            .With([BoardName.In(language), .. Columns.Select(column => column.Name.In(language))]);
        var clanBoard = Vector.Of([ClanBoard, RankTypes.Clans, .. ClanColumns.Select(column => (long)column.Id)])
            .With([ClanBoardName.In(language), .. ClanColumns.Select(column => column.Name.In(language))]);
        request.Reply(new ListCommonVector { aVector = { board, clanBoard } });
    }

    [Serves(NetConstants.RANK_TOP_MONITOR)]
    void Board(Request request)
    {
        var column = request.Number(1);
        if (request.Number(0) == ClanBoard)
        {
            request.Reply(clans.Ranking(request.Player, column));
            return;
        }

        if (request.Number(0) != Players || !Columns.Any(known => known.Id == column))
            throw new Refusal(Refusal.Invalid);

        var top = new ProtoTopPlayer { type = column, nextReset = column == Trophies ? (long)(NextEnd(Now) - Now).TotalSeconds : 0 };
        foreach (var player in standings.Top(column, Shown))
        {
            var user = new ProtoUser { id = player.Id, name = player.Name, rank = player.Rank, lvl = player.Level, trophy = player.ValueOf(column) };
            user.avatar.AddRange(player.Worn);
            top.aUser.Add(user);
        }

        var place = standings.PlaceOf(column, request.Player.Id);
        top.myRank.AddRange([place is > 0 and <= Shown ? place : 0, (int)Standing.Of(request.Player).ValueOf(column)]);
        request.Reply(top);
    }

    /// <summary>
    /// Ends a season that is due: those who played in it are listed (<see cref="PlayerLists"/>), and each step then pays the
    /// next <see cref="PaidPerStep"/> of them, so that the end of a season among many players never holds the battles up.
    /// </summary>
    public override void Step()
    {
        var season = store.Single<TrophySeason>();
        if (PlayerLists.Next<SeasonDue>(store, season.Due, PaidPerStep) is { } due)
        {
            Pay(due.Players);
            return;
        }

        if (season.EndedAt == default)
            season.EndedAt = LastEnd(Now);

        if (NextEnd(season.EndedAt) > Now)
            return;

        season.EndedAt = LastEnd(Now);
        PlayerLists.Add(store, season.Due, standings.Played.Order(), () => new SeasonDue());
    }

    void Pay(IEnumerable<long> players)
    {
        foreach (var player in players.Select(store.Find<PlayerRecord>).OfType<PlayerRecord>())
        {
            if (tables.Find("rank", player.Rank) is { } tier)
                mail.Send(player, RewardTitle, RewardText, Reward.Read(tier.Numbers("bonus")));

            player.GamesAtSeasonStart = player.Wins + player.Losses;
        }
    }

    static DateTimeOffset LastEnd(DateTimeOffset moment) => GameWeek.Start(moment);

    static DateTimeOffset NextEnd(DateTimeOffset moment) => GameWeek.Start(moment).AddDays(7);
}

/// <summary>The kinds of board that a leaderboard row can be.</summary>
public static class RankTypes
{
    public const int Players = 0;
    public const int Clans = 1;
}
