/*
 * Checks the rankings of players, clans, tower climbers and boss clears, and the letters that a
 * season's end sends. Some tests place a few players with known scores. Others fill the store with
 * Populate, alter it with Change and compare each board with an order that AssertBoardsAsStored
 * works out from the stored documents. The store's read counters show that an answer does not cost
 * more as the data grows. The random numbers have fixed seeds, so a failure can be repeated.
 */
namespace Zelk.LocalServer.Tests;

/// <summary>The leaderboards and the trophy season.</summary>
public sealed class LeaderboardTests : ServerTest
{
    [Fact]
    public void The_top_holds_a_hundred_and_a_player_beyond_it_reads_place_zero_with_the_value()
    {
        for (var i = 0; i < 100; i++)
            Controls.CreatePlayer($"top{i:D3}", player => player.Trophies = 1000 + i);

        var mai = InLobby("mai", player => player.Trophies = 7);
        var top = mai.Ask<ProtoTopPlayer>(RANK_TOP_MONITOR, Vector.Of(Leaderboards.Players, Leaderboards.Trophies));
        Assert.Equal(100, top.aUser.Count);
        Assert.Equal((1099L, 1000L), (top.aUser[0].trophy, top.aUser[^1].trophy));
        Assert.Equal([0, 7], top.myRank);

        // Saturday 12:00 UTC is 19:00 in UTC+7; the season ends on Monday at 00:00 there.
        Assert.Equal((long)TimeSpan.FromHours(29).TotalSeconds, top.nextReset);
        Assert.Equal(0, mai.Ask<ProtoTopPlayer>(RANK_TOP_MONITOR, Vector.Of(Leaderboards.Players, Leaderboards.Level)).nextReset);
    }

    [Fact]
    public void The_star_column_counts_the_stars_of_normal_and_super_boss_maps_together()
    {
        Controls.CreatePlayer("lan", player => (player.BossStars, player.SuperBossStars) = ([3, 2], [1]));
        var mai = InLobby("mai", player => player.BossStars = [3]);
        var top = mai.Ask<ProtoTopPlayer>(RANK_TOP_MONITOR, Vector.Of(Leaderboards.Players, Leaderboards.Stars));
        // lan has 3 + 2 stars on normal maps and 1 on a super boss map, 6 in all, ahead of mai's
        // 3.
        Assert.Equal([("lan", 6L), ("mai", 3L)], top.aUser.Select(user => (user.name, user.trophy)));
        Assert.Equal([2, 3], top.myRank);
    }

    [Fact]
    public void A_season_s_end_mails_the_tier_s_reward_to_those_who_played_once_and_keeps_the_standings()
    {
        var played = Controls.CreatePlayer("mai", player => (player.Wins, player.Rank, player.Trophies) = (1, 2, 45));
        // The same rank as the other player but no wins, so a letter here would mean that the
        // reward goes by rank alone.
        var idle = Controls.CreatePlayer("nam", player => player.Rank = 2);
        Pass(0.1);
        Clock.Advance(TimeSpan.FromHours(29));
        Pass(0.1);
        // Another hour in the new season must not pay again, which Single below would notice.
        Clock.Advance(TimeSpan.FromHours(1));
        Pass(0.1);

        var letters = Controls.Player(played.Id).Inbox;
        Assert.Equal([new Reward(RewardKind.Gold, 1000), new Reward(RewardKind.Gems, 10)], letters.Single().Attachment);
        Assert.Empty(Controls.Player(idle.Id).Inbox);
        Assert.Equal(45, Controls.Player(played.Id).Trophies);
    }

    [Fact]
    public void A_season_s_end_among_many_pays_a_list_a_step_and_after_a_restart_pays_nobody_twice()
    {
        var ids = Controls.Do(() => Enumerable.Range(0, 250).Select(index =>
        {
            // Written straight to the store, with a win, a rank and a hero, so that all 250 are
            // due a reward.
            var player = Server.Get<Store>().Add(new PlayerRecord { Name = $"p{index}", Wins = 1, Rank = 2 });
            player.Worn[Slot.Hero] = 1;
            return player.Id;
        }).ToList());
        Pass(0.1);
        Clock.Advance(TimeSpan.FromHours(29));

        // The end lists the players from memory; each step after it pays one list.
        var read = Controls.Do(() => Server.Get<Store>().ReadsOf<PlayerRecord>());
        Server.Step();
        Assert.Equal(read, Controls.Do(() => Server.Get<Store>().ReadsOf<PlayerRecord>()));
        Server.Step();
        // One step reads as many players as it pays, so no single step has to load all 250.
        Assert.Equal(read + Leaderboards.PaidPerStep, Controls.Do(() => Server.Get<Store>().ReadsOf<PlayerRecord>()));
        Assert.Equal(Leaderboards.PaidPerStep, ids.Count(id => Controls.Player(id).Inbox.Count == 1));

        // Stops with part of the players paid and the rest still due. What is owed must therefore
        // be in the store, and a list that was paid must be gone from it, or some would get no
        // letter or two.
        Server.Restart();
        Pass(0.6);
        Assert.All(ids, id => Assert.Single(Controls.Player(id).Inbox));
        // No list is left behind once the last one is paid.
        Assert.Empty(Controls.Do(() => Server.Get<Store>().All<SeasonDue>()));
    }

    [Fact]
    public void A_board_reads_the_documents_that_its_page_shows_however_many_players_there_are()
    {
        var mai = InLobby("mai");
        // 600 players are already more than the hundred that a player board shows, so the 4,000
        // added later can raise the reads only if an answer looks beyond its page.
        Populate(new Random(5), 600);
        var few = ReadsOfEveryBoard(mai);
        Populate(new Random(6), 4_000);

        Assert.Equal(few, ReadsOfEveryBoard(mai));
    }

    [Fact]
    public void The_boards_follow_every_change_of_score_and_read_the_same_after_a_restart()
    {
        var chance = new Random(11);
        var mai = InLobby("mai");
        Populate(chance, 160);
        var ids = Controls.Do(() => Server.Get<Store>().All<PlayerRecord>().Select(player => player.Id).ToArray());
        for (var change = 0; change < 240; change++)
        {
            Change(chance, ids[chance.Next(ids.Length)]);
            // Compares after changes 0, 40, 80 and so on up to 200. Checking after each one would
            // load all the documents 240 times.
            if (change % 40 == 0)
                AssertBoardsAsStored(mai);
        }

        AssertBoardsAsStored(mai);
        Server.Restart();
        // The boards must come back from the stored data alone, now asked for by a player who is
        // new to them.
        AssertBoardsAsStored(InLobby("tung"));
    }

    [Fact]
    public void The_boss_ranking_orders_by_week_theme_and_time_and_reads_only_the_clears_that_it_shows()
    {
        var mai = InLobby("mai");
        var tung = Controls.CreatePlayer("tung");
        Clear(1, mai.Id, 50);
        Clear(1, tung.Id, 40);
        Clear(4, tung.Id, 30);
        // Moves the first three clears into the week before, which is asked for as week 1. The two
        // that follow are in week 0.
        Clock.Advance(TimeSpan.FromDays(7));
        Clear(1, tung.Id, 60);
        Clear(1, mai.Id, 70);

        // After the week's clears come two more rows: the fastest clear under the filter from
        // either week, here tung's 40 seconds, and the asker's own with its place. Places count
        // from 0, and times are in milliseconds.
        Assert.Equal(
            [("tung", 60_000, 0), ("mai", 70_000, 1), ("tung", 40_000, 0), ("mai", 70_000, 1)], BossRanking(mai, week: 0, filter: 6));
        Assert.Equal(
            [("tung", 40_000, 0), ("mai", 50_000, 1), ("tung", 40_000, 0), ("mai", 50_000, 1)], BossRanking(mai, week: 1, filter: 6));
        Assert.Equal(
            [("tung", 30_000, 0), ("tung", 40_000, 1), ("mai", 50_000, 2), ("tung", 30_000, 0), ("mai", 50_000, 2)],
            BossRanking(mai, week: 1, filter: 3));
        // mai has no clear under this filter, so her own row has time 0 and place 0.
        Assert.Equal([("tung", 30_000, 0), ("tung", 30_000, 0), ("mai", 0, 0)], BossRanking(mai, week: 1, filter: 15));
        // With no clear in the week the answer is empty, without the two extra rows, although the
        // week before has one.
        Assert.Empty(BossRanking(mai, week: 0, filter: 15));

        var reads = Controls.Do(() => Server.Get<Store>().DocumentsRead);
        BossRanking(mai, week: 0, filter: 6);
        var few = Controls.Do(() => Server.Get<Store>().DocumentsRead) - reads;
        // These 300 clears fall in the same week but have theme 4, which filter 6 leaves out, so
        // the same question must cost the same reads as before.
        for (var clear = 0; clear < 300; clear++)
            Clear(4, tung.Id, 100 + clear);
        reads = Controls.Do(() => Server.Get<Store>().DocumentsRead);
        BossRanking(mai, week: 0, filter: 6);
        Assert.Equal(few, Controls.Do(() => Server.Get<Store>().DocumentsRead) - reads);
    }

    int Season => Controls.Do(() => Server.Get<Tower>().Season);

    /// <summary>
    /// Records a clear with the host as the whole party, at the test clock's present time, so the
    /// clock decides which week it belongs to.
    /// </summary>
    void Clear(int theme, long hostId, int seconds) => Controls.Do(() =>
    {
        var host = Server.Get<Store>().Get<PlayerRecord>(hostId);
        Server.Get<BossClears>().Record(theme, host, [host], TimeSpan.FromSeconds(seconds));
    });

    static (string, int, int)[] BossRanking(WireClient asker, int week, int filter) =>
        [.. asker.Ask<ProtoTopListBossDetail>(TOP_BOSS, Vector.Of(week, filter)).aTop.Select(entry => (entry.hostName, entry.time, entry.id))];

    /// <summary>Players with every kind of score, a tenth of them in clans of a few members.</summary>
    void Populate(Random chance, int count) => Controls.Do(() =>
    {
        var (store, clans, season) = (Server.Get<Store>(), Server.Get<Clans>(), Server.Get<Tower>().Season);
        Clan? clan = null;
        for (var index = 0; index < count; index++)
        {
            var player = store.Add(new PlayerRecord
            {
                Trophies = chance.Next(2_000),
                Level = chance.Next(1, 60),
                Vip = chance.Next(10),
                BossStars = [chance.Next(4), chance.Next(4)],
                TowerRecord = chance.Next(3),
                TowerSeason = season - chance.Next(2),
                TowerRecordAt = Clock.GetUtcNow().AddMinutes(-chance.Next(100)),
            });
            // The name needs the id, which is there once the store has added the player.
            player.Name = $"p{player.Id}";
            player.Worn[Slot.Hero] = chance.Next(8) == 0 ? 0 : 1;
            // The first of each ten players brings a new clan, and the first four join it: 600
            // players make 60 clans of four. Index 0 makes one too, so clan is set before anyone
            // is admitted.
            if (index % 10 == 0)
                clan = store.Add(new Clan { Name = $"c{player.Id}", Exp = chance.Next(5_000), CreatedAt = Clock.GetUtcNow() });
            if (index % 10 < 4)
                clans.Admit(clan!, player);
        }
    });

    /// <summary>How many documents each board's answer reads.</summary>
    long[] ReadsOfEveryBoard(WireClient asker)
    {
        (int Service, long[] Numbers)[] asks =
        [
            .. Enumerable.Range(0, 4).Select(column => (RANK_TOP_MONITOR, new long[] { Leaderboards.Players, column })),
            (RANK_TOP_MONITOR, [Leaderboards.ClanBoard, Clans.ByLevel]), (RANK_TOP_MONITOR, [Leaderboards.ClanBoard, Clans.ByTrophies]),
            (CLAN_TOP, [Clans.ByTrophies]), (CLAN_SUGGESTION, []), (TOWER_TOP, []),
        ];
        // Takes the difference of the store's counter around each request. Take empties the
        // client's answers before the next question.
        return [.. asks.Select(ask =>
        {
            var before = Controls.Do(() => Server.Get<Store>().DocumentsRead);
            asker.Send(ask.Service, Vector.Of(ask.Numbers));
            asker.Take();
            return Controls.Do(() => Server.Get<Store>().DocumentsRead) - before;
        })];
    }

    /// <summary>
    /// Makes one random change to something that a board sorts by, shows or filters on. The steps
    /// of the clock in the last case give later tower records a different time, so that ties are
    /// broken by time as well as by id.
    /// </summary>
    void Change(Random chance, long playerId) => Controls.Do(() =>
    {
        var (store, clans) = (Server.Get<Store>(), Server.Get<Clans>());
        var player = store.Get<PlayerRecord>(playerId);
        switch (chance.Next(8))
        {
            case 0:
                player.Trophies = chance.Next(2_000);
                break;
            case 1:
                (player.Level, player.Vip) = (chance.Next(1, 60), chance.Next(10));
                break;
            case 2:
                player.SuperBossStars = [chance.Next(4)];
                break;
            case 3:
                (player.TowerRecord, player.TowerSeason, player.TowerRecordAt) = (chance.Next(5), Server.Get<Tower>().Season, Clock.GetUtcNow());
                break;
            // A player in a clan leaves it. One without a clan falls to the next case and joins a
            // random one, which needs at least one clan in the store.
            case 4 when clans.Of(player) is { } clan:
                clans.Release(clan, player);
                break;
            case 4:
                var joined = store.All<Clan>()[chance.Next(store.All<Clan>().Count)];
                clans.Admit(joined, player);
                joined.Exp += chance.Next(500);
                break;
            case 5:
                // Takes the hero off or puts it back, so the player leaves the boards or returns
                // with the same scores.
                player.Worn[Slot.Hero] = player.Worn[Slot.Hero] == 0 ? 1 : 0;
                break;
            case 6:
                (player.Name, player.Rank) = ($"p{playerId}-{chance.Next(100)}", chance.Next(1, 10));
                break;
            default:
                Clock.Advance(TimeSpan.FromMinutes(1));
                break;
        }
    });

    /// <summary>Every board against an order worked out here from every stored document.</summary>
    void AssertBoardsAsStored(WireClient asker)
    {
        var (players, clans, season) = Controls.Do(() => (Server.Get<Store>().All<PlayerRecord>(), Server.Get<Store>().All<Clan>(), Server.Get<Tower>().Season));
        long ValueOf(PlayerRecord player, int column) => column switch
        {
            Leaderboards.Level => player.Level,
            Leaderboards.Stars => player.BossStars.Sum() + player.SuperBossStars.Sum(),
            Leaderboards.Vip => player.Vip,
            _ => player.Trophies,
        };

        for (var column = 0; column < 4; column++)
        {
            // Equal values are ordered by id. Without this second key the expected order would
            // depend on the order in which the store lists its players.
            var ranked = players.Where(player => player.HasCharacter).OrderByDescending(player => ValueOf(player, column)).ThenBy(player => player.Id).ToList();
            var top = asker.Ask<ProtoTopPlayer>(RANK_TOP_MONITOR, Vector.Of(Leaderboards.Players, column));
            Assert.Equal(
                ranked.Take(100).Select(player => (player.Id, player.Name, (long)player.Rank, ValueOf(player, column))),
                top.aUser.Select(user => (user.id, user.name, user.rank, user.trophy)));
            // FindIndex gives -1 for a player who is not ranked, which becomes place 0. Index 99
            // becomes place 100, and index 100 is beyond the page and reads 0.
            Assert.Equal(ranked.FindIndex(player => player.Id == asker.Id) + 1 is var place and <= 100 ? place : 0, top.myRank[0]);
        }

        // Adds up the members' trophies afresh, so a sum that the server failed to update when
        // someone joined, left or scored shows up here.
        var trophies = clans.ToDictionary(clan => clan.Id, clan => players.Where(player => player.ClanId == clan.Id).Sum(player => player.Trophies));
        var byTrophies = clans.OrderByDescending(clan => trophies[clan.Id]).ThenBy(clan => clan.Id).Take(Clans.Ranked);
        var clanTop = asker.Ask<ProtoListClan>(CLAN_TOP, Vector.Of(Clans.ByTrophies)).aClan;
        Assert.Equal(byTrophies.Select(clan => (clan.Id, trophies[clan.Id])), clanTop.Select(clan => ((long)clan.id, clan.trophy)));
        var byLevel = clans.OrderByDescending(clan => clan.Exp).ThenBy(clan => clan.Id).Take(Clans.Ranked).Select(clan => (long)clan.Id);
        Assert.Equal(byLevel, asker.Ask<ProtoListClan>(CLAN_TOP, Vector.Of(Clans.ByLevel)).aClan.Select(clan => (long)clan.id));

        // Equal floors go to whoever got there first, then to the lower id. Unlike the player
        // boards, the asker's place is not cut to 0 beyond the page.
        var climbers = players.Where(player => player.TowerSeason == season && player.TowerRecord > 0)
            .OrderByDescending(player => player.TowerRecord).ThenBy(player => player.TowerRecordAt).ThenBy(player => player.Id).ToList();
        var tower = asker.Ask<ProtoGameStatus>(TOWER_TOP).info!.aVector;
        Assert.Equal(climbers.FindIndex(player => player.Id == asker.Id) + 1, tower[0].aNumber[0]);
        Assert.Equal(
            climbers.Take(TowerSeasons.Ranked).Select(player => (player.Name, (long)player.TowerRecord)),
            tower.Skip(1).Where(row => row.aString is not ["PRIZE", ..]).Select(row => (row.aString[0], row.aNumber[1])));
    }
}
