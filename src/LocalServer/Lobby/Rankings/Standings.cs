namespace Zelk.LocalServer;

/// <summary>
/// The order of every ranking of players and clans, kept in memory and brought up to date as their documents are saved, so
/// that a board's answer reads its own page and the asker's place rather than every player. It is read whole once, when
/// the server starts.
/// </summary>
public sealed class Standings
{
    /// <summary>The leaderboard's columns: trophies, level, stars and VIP.</summary>
    const int Columns = 4;

    readonly Dictionary<long, Standing> players = [];
    readonly Dictionary<long, ClanStanding> clans = [];
    readonly Dictionary<long, long> clanTrophies = [];
    readonly Ranked<(long Value, long Id)>[] columns = [.. Enumerable.Range(0, Columns).Select(_ => new Ranked<(long, long)>(Highest))];
    readonly Dictionary<int, Ranked<(int Record, DateTimeOffset At, long Id)>> towers = [];
    readonly Ranked<(long Value, long Id)> clansByExp = new(Highest);
    readonly Ranked<(long Value, long Id)> clansByTrophies = new(Highest);
    readonly HashSet<long> played = [];

    public Standings(Store store)
    {
        lock (store.Lock)
            Fill(store);

        store.Watch<PlayerRecord>((id, player) => Update(id, player == null ? null : Standing.Of(player)));
        store.Watch<Clan>((id, clan) => Update(id, clan == null ? null : ClanStanding.Of(clan)));
    }

    /// <summary>The highest first and, of two equal, the lower id.</summary>
    static IComparer<(long Value, long Id)> Highest { get; } =
        Comparer<(long Value, long Id)>.Create((a, b) => a.Value != b.Value ? b.Value.CompareTo(a.Value) : a.Id.CompareTo(b.Id));

    /// <summary>The highest record first and, of two equal, the one who got there first.</summary>
    static IComparer<(int Record, DateTimeOffset At, long Id)> HighestFloor { get; } =
        Comparer<(int Record, DateTimeOffset At, long Id)>.Create((a, b) =>
            a.Record != b.Record ? b.Record.CompareTo(a.Record) : a.At != b.At ? a.At.CompareTo(b.At) : a.Id.CompareTo(b.Id));

    /// <summary>Players with a character by a column of the leaderboard, the first <paramref name="count"/> of them.</summary>
    public IEnumerable<Standing> Top(int column, int count) => columns[column].Top(count).Select(key => players[key.Id]);

    /// <summary>A player's place in a column from 1, or 0 for one without a character.</summary>
    public int PlaceOf(int column, long playerId) =>
        players.TryGetValue(playerId, out var player) ? columns[column].PlaceOf((player.ValueOf(column), playerId)) : 0;

    /// <summary>Those with a record in a tower season, in its order.</summary>
    public IEnumerable<Standing> TowerTop(int season, int count) =>
        towers.TryGetValue(season, out var ranked) ? ranked.Top(count).Select(key => players[key.Id]) : [];

    public int TowerPlaceOf(int season, long playerId) =>
        players.TryGetValue(playerId, out var player) && player.TowerSeason == season && towers.TryGetValue(season, out var ranked)
            ? ranked.PlaceOf(player.TowerKey)
            : 0;

    /// <summary>Clans by experience, which orders them by level too, or by their members' trophies.</summary>
    public IEnumerable<long> TopClans(bool byTrophies, int count) => (byTrophies ? clansByTrophies : clansByExp).Top(count).Select(key => key.Id);

    public int ClanPlaceOf(bool byTrophies, long clanId) => clans.TryGetValue(clanId, out var clan)
        ? (byTrophies ? clansByTrophies : clansByExp).PlaceOf(byTrophies ? (TrophiesOfClan(clanId), clanId) : (clan.Exp, clanId))
        : 0;

    /// <summary>The trophies of a clan's members together, as saved.</summary>
    public long TrophiesOfClan(long clanId) => clanTrophies.GetValueOrDefault(clanId);

    /// <summary>A player as last saved, or null for one that there is not.</summary>
    public Standing? Player(long playerId) => players.GetValueOrDefault(playerId);

    /// <summary>A clan as last saved, or null for one that there is not.</summary>
    public ClanStanding? Clan(long clanId) => clans.GetValueOrDefault(clanId);

    /// <summary>Every clan as saved, for a search that reads a few fields of each.</summary>
    public IEnumerable<ClanStanding> Clans => clans.Values;

    /// <summary>Those who won or lost a battle since their trophy season began.</summary>
    public IReadOnlyCollection<long> Played => played;

    void Fill(Store store)
    {
        foreach (var saved in store.ReadAll<PlayerRecord, SavedPlayer>())
            Remember(Standing.Of(saved));
        foreach (var clan in store.ReadAll<Clan, SavedClan>())
            clans[clan.Id] = ClanStanding.Of(clan);

        foreach (var (column, ranked) in columns.Index())
            ranked.Fill(players.Values.Where(player => player.HasCharacter).Select(player => (player.ValueOf(column), player.Id)));
        foreach (var season in players.Values.Where(player => player.TowerRecord > 0).GroupBy(player => player.TowerSeason))
            TowerOf(season.Key).Fill(season.Select(player => player.TowerKey));

        clansByExp.Fill(clans.Values.Select(clan => (clan.Exp, clan.Id)));
        clansByTrophies.Fill(clans.Values.Select(clan => (TrophiesOfClan(clan.Id), clan.Id)));
    }

    void Remember(Standing player)
    {
        players[player.Id] = player;
        AddTrophies(player.ClanId, player.Trophies);
        if (player.Played)
            played.Add(player.Id);
    }

    /// <summary>Changes a clan's trophies and moves it in their order.</summary>
    void AddTrophies(long clanId, long trophies)
    {
        if (clanId <= 0)
            return;

        var known = clans.ContainsKey(clanId);
        if (known)
            clansByTrophies.Remove((TrophiesOfClan(clanId), clanId));

        clanTrophies[clanId] = TrophiesOfClan(clanId) + trophies;
        if (known)
            clansByTrophies.Add((TrophiesOfClan(clanId), clanId));
    }

    void Update(long id, Standing? now)
    {
        var before = players.GetValueOrDefault(id);

        // Most saves change nothing that orders a board, and moving keys costs more than the lists' shown fields.
        if (before != null && now != null && before.OrdersAlike(now))
        {
            players[id] = now;
            return;
        }

        // Only the keys that changed move, since moving one shifts every key behind it in its list.
        foreach (var (column, ranked) in columns.Index())
            Move(ranked, ColumnKey(before, column), ColumnKey(now, column));

        var (towerBefore, towerNow) = (TowerPlace(before), TowerPlace(now));
        if (towerBefore != towerNow)
        {
            if (towerBefore is var (oldSeason, oldKey))
                TowerOf(oldSeason).Remove(oldKey);
            if (towerNow is var (newSeason, newKey))
                TowerOf(newSeason).Add(newKey);
        }

        if ((before?.ClanId, before?.Trophies) != (now?.ClanId, now?.Trophies))
        {
            if (before != null)
                AddTrophies(before.ClanId, -before.Trophies);
            if (now != null)
                AddTrophies(now.ClanId, now.Trophies);
        }

        if (now?.Played == true)
            played.Add(id);
        else
            played.Remove(id);

        if (now == null)
            players.Remove(id);
        else
            players[id] = now;
    }

    static (long Value, long Id)? ColumnKey(Standing? player, int column) =>
        player is { HasCharacter: true } ? (player.ValueOf(column), player.Id) : null;

    static (int Season, (int Record, DateTimeOffset At, long Id) Key)? TowerPlace(Standing? player) =>
        player is { TowerRecord: > 0 } ? (player.TowerSeason, player.TowerKey) : null;

    static void Move<T>(Ranked<T> ranked, T? before, T? now) where T : struct
    {
        if (EqualityComparer<T?>.Default.Equals(before, now))
            return;

        if (before is { } old)
            ranked.Remove(old);
        if (now is { } key)
            ranked.Add(key);
    }

    void Update(long id, ClanStanding? now)
    {
        if (clans.Remove(id, out var before))
        {
            clansByExp.Remove((before.Exp, id));
            clansByTrophies.Remove((TrophiesOfClan(id), id));
        }

        if (now == null)
            return;

        clans[id] = now;
        clansByExp.Add((now.Exp, id));
        clansByTrophies.Add((TrophiesOfClan(id), id));
    }

    Ranked<(int Record, DateTimeOffset At, long Id)> TowerOf(int season)
    {
        if (!towers.TryGetValue(season, out var ranked))
            towers[season] = ranked = new(HighestFloor);

        return ranked;
    }

    /// <summary>What a player's saved JSON holds of the rankings; the rest of the document is skipped as it is read.</summary>
    internal sealed class SavedPlayer
    {
        public long Id { get; set; }

        public string Name { get; set; } = "";

        public int Level { get; set; }

        public long Trophies { get; set; }

        public int Rank { get; set; }

        public int Vip { get; set; }

        public int Wins { get; set; }

        public int Losses { get; set; }

        public int GamesAtSeasonStart { get; set; }

        public int[] Worn { get; set; } = [];

        public List<int> BossStars { get; set; } = [];

        public List<int> SuperBossStars { get; set; } = [];

        public int TowerRecord { get; set; }

        public DateTimeOffset TowerRecordAt { get; set; }

        public int TowerSeason { get; set; }

        public long ClanId { get; set; }
    }

    /// <summary>What a clan's saved JSON holds of the rankings and the finder.</summary>
    internal sealed class SavedClan
    {
        public long Id { get; set; }

        public string Name { get; set; } = "";

        public long Exp { get; set; }

        public ClanJoin Join { get; set; }

        public int TrophiesRequired { get; set; }

        public List<ClanMember> Members { get; set; } = [];

        public List<ClanBonus> Bonuses { get; set; } = [];
    }
}

/// <summary>What the rankings show of a player, as last saved.</summary>
public sealed record Standing(
    long Id, string Name, int Level, long Trophies, int Rank, int Vip, long Stars, int[] Worn, bool Played,
    int TowerRecord, DateTimeOffset TowerRecordAt, int TowerSeason, long ClanId)
{
    public bool HasCharacter => Worn.Length > Slot.Hero && Worn[Slot.Hero] != 0;

    internal (int Record, DateTimeOffset At, long Id) TowerKey => (TowerRecord, TowerRecordAt, Id);

    /// <summary>Whether both stand in the same place on every board and count alike for their clan and the season.</summary>
    internal bool OrdersAlike(Standing other) =>
        (HasCharacter, Level, Trophies, Vip, Stars, Played, TowerKey, TowerSeason, ClanId)
        == (other.HasCharacter, other.Level, other.Trophies, other.Vip, other.Stars, other.Played, other.TowerKey, other.TowerSeason, other.ClanId);

    public long ValueOf(int column) => column switch
    {
        Leaderboards.Level => Level,
        Leaderboards.Stars => Stars,
        Leaderboards.Vip => Vip,
        _ => Trophies,
    };

    public static Standing Of(PlayerRecord player) => new(
        player.Id, player.Name, player.Level, player.Trophies, player.Rank, player.Vip,
        player.BossStars.Sum() + player.SuperBossStars.Sum(), [.. player.Worn], player.Wins + player.Losses > player.GamesAtSeasonStart,
        player.TowerRecord, player.TowerRecordAt, player.TowerSeason, player.ClanId);

    internal static Standing Of(Standings.SavedPlayer player) => new(
        player.Id, player.Name, player.Level, player.Trophies, player.Rank, player.Vip,
        player.BossStars.Sum() + player.SuperBossStars.Sum(), player.Worn, player.Wins + player.Losses > player.GamesAtSeasonStart,
        player.TowerRecord, player.TowerRecordAt, player.TowerSeason, player.ClanId);
}

/// <summary>What the clan rankings and the clan finder read of a clan, as last saved.</summary>
public sealed class ClanStanding
{
    public long Id { get; init; }

    public string Name { get; init; } = "";

    /// <summary>The name as a search by name compares it (<see cref="ClanNames.Fold"/>).</summary>
    public string FoldedName { get; init; } = "";

    public long Exp { get; init; }

    public ClanJoin Join { get; init; }

    public int TrophiesRequired { get; init; }

    public int MemberCount { get; init; }

    public int BonusCount { get; init; }

    public static ClanStanding Of(Clan clan) =>
        Of(clan.Id, clan.Name, clan.Exp, clan.Join, clan.TrophiesRequired, clan.Members.Count, clan.Bonuses.Count);

    internal static ClanStanding Of(Standings.SavedClan clan) =>
        Of(clan.Id, clan.Name, clan.Exp, clan.Join, clan.TrophiesRequired, clan.Members.Count, clan.Bonuses.Count);

    static ClanStanding Of(long id, string name, long exp, ClanJoin join, int trophiesRequired, int members, int bonuses) => new()
    {
        Id = id,
        Name = name,
        FoldedName = ClanNames.Fold(name),
        Exp = exp,
        Join = join,
        TrophiesRequired = trophiesRequired,
        MemberCount = members,
        BonusCount = bonuses,
    };
}

/// <summary>Keys in a sorted list: a place is found by halving, and a change moves the keys behind it along.</summary>
sealed class Ranked<T>(IComparer<T> order)
{
    readonly List<T> keys = [];

    public int Count => keys.Count;

    public void Fill(IEnumerable<T> all)
    {
        keys.AddRange(all);
        keys.Sort(order);
    }

    public void Add(T key)
    {
        var index = keys.BinarySearch(key, order);
        keys.Insert(index < 0 ? ~index : index, key);
    }

    public void Remove(T key)
    {
        if (keys.BinarySearch(key, order) is var index and >= 0)
            keys.RemoveAt(index);
    }

    /// <summary>From 1, or 0 for a key that is not there.</summary>
    public int PlaceOf(T key) => keys.BinarySearch(key, order) is var index and >= 0 ? index + 1 : 0;

    public IEnumerable<T> Top(int count) => keys.Take(count);
}
