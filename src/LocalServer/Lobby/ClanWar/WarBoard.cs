namespace Zelk.LocalServer;

/// <summary>
/// One round's standings, kept in memory: the players of each gate and of each kind of gate, the clans of each gate, and who
/// joined which gate. It is read whole once and then told of each fighter as it is saved, so that an answer of the war reads
/// its own page rather than every fighter.
/// </summary>
sealed class WarBoard(long round)
{
    readonly Dictionary<long, WarFighter> fighters = [];
    readonly Dictionary<int, Ranked<Key>> playersByGate = [];
    readonly Dictionary<int, Ranked<Key>> playersByMode = [];
    readonly Dictionary<int, Ranked<Key>> clansByGate = [];

    /// <summary>Each clan's points on each gate, by the members that earned them there.</summary>
    readonly Dictionary<(int Gate, long Clan), Dictionary<long, (long Points, DateTimeOffset Since)>> clanShares = [];

    readonly Dictionary<int, HashSet<long>> joined = [];

    public long Round { get; } = round;

    /// <summary>More points first; of two alike, the one who reached them first, then the lower id.</summary>
    static IComparer<Key> Best { get; } = Comparer<Key>.Create((a, b) =>
        a.Points != b.Points ? b.Points.CompareTo(a.Points) : a.Since != b.Since ? a.Since.CompareTo(b.Since) : a.Id.CompareTo(b.Id));

    /// <summary>A player's or a clan's place in a ranking.</summary>
    public readonly record struct Key(long Points, DateTimeOffset Since, long Id);

    /// <summary>Puts a player's part, as saved now, in the board; null takes it out.</summary>
    public void Note(long playerId, WarFighter? now)
    {
        if (fighters.Remove(playerId, out var before))
            Place(playerId, before, remove: true);

        if (now == null)
            return;

        var copy = now.Copy();
        fighters[playerId] = copy;
        Place(playerId, copy, remove: false);
    }

    /// <summary>The best of a gate's players, and the asker's key if they scored there.</summary>
    public (IEnumerable<Key> Best, Key? Own, int Place) PlayersOn(int gate, int count, long playerId) =>
        Ranking(playersByGate, gate, count, fighters.TryGetValue(playerId, out var fighter) ? OnGate(playerId, fighter, gate) : null);

    /// <summary>The best players over every gate of a kind, each with the clan of their latest points there.</summary>
    public (IEnumerable<Key> Best, Key? Own, int Place) PlayersIn(int mode, int count, long playerId) =>
        Ranking(playersByMode, mode, count, fighters.TryGetValue(playerId, out var fighter) ? InMode(playerId, fighter, mode) : null);

    /// <summary>The best clans of a gate, and the asker's clan's key if it scored there.</summary>
    public (IEnumerable<Key> Best, Key? Own, int Place) ClansOn(int gate, int count, long clanId) =>
        Ranking(clansByGate, gate, count, clanShares.TryGetValue((gate, clanId), out var shares) ? ClanKey(clanId, shares) : null);

    /// <summary>The clan that a player last earned points for on a gate of a kind.</summary>
    public long ClanIn(int mode, long playerId) =>
        fighters.TryGetValue(playerId, out var fighter) ? fighter.Scores.LastOrDefault(score => ModeOf(score.Gate) == mode)?.ClanId ?? 0 : 0;

    /// <summary>A player's points and war battles over every gate for one clan.</summary>
    public (long Points, int Battles) TotalFor(long playerId, long clanId) =>
        fighters.TryGetValue(playerId, out var fighter)
            ? fighter.Scores.Where(score => score.ClanId == clanId).Aggregate((0L, 0), (sum, score) => (sum.Item1 + score.Points, sum.Item2 + score.Battles))
            : (0, 0);

    /// <summary>Those who joined a gate this round.</summary>
    public IReadOnlyCollection<long> JoinedTo(int gate) => joined.TryGetValue(gate, out var ids) ? ids : [];

    /// <summary>The saved fighters' ids, for forgetting the round.</summary>
    public IEnumerable<long> FighterIds => fighters.Values.Select(fighter => fighter.Id);

    (IEnumerable<Key>, Key?, int) Ranking(Dictionary<int, Ranked<Key>> rankings, int group, int count, Key? own)
    {
        if (!rankings.TryGetValue(group, out var ranked))
            return ([], null, 0);

        return (ranked.Top(count), own, own is { } key ? ranked.PlaceOf(key) : 0);
    }

    void Place(long playerId, WarFighter fighter, bool remove)
    {
        Change(joined, fighter.Gate, playerId, remove);
        foreach (var gate in fighter.Scores.Select(score => score.Gate).Distinct())
        {
            Change(playersByGate, gate, OnGate(playerId, fighter, gate)!.Value, remove);
            foreach (var clan in fighter.Scores.Where(score => score.Gate == gate).Select(score => score.ClanId).Distinct())
                Share(gate, clan, playerId, fighter, remove);
        }

        foreach (var mode in fighter.Scores.Select(score => ModeOf(score.Gate)).Distinct())
            Change(playersByMode, mode, InMode(playerId, fighter, mode)!.Value, remove);
    }

    /// <summary>Moves a clan in its gate's ranking as one member's points there come or go.</summary>
    void Share(int gate, long clanId, long playerId, WarFighter fighter, bool remove)
    {
        if (!clanShares.TryGetValue((gate, clanId), out var shares))
            clanShares[(gate, clanId)] = shares = [];
        else
            Change(clansByGate, gate, ClanKey(clanId, shares), remove: true);

        if (remove)
            shares.Remove(playerId);
        else
            shares[playerId] = Total(fighter.Scores.Where(score => score.Gate == gate && score.ClanId == clanId));

        if (shares.Count == 0)
            clanShares.Remove((gate, clanId));
        else
            Change(clansByGate, gate, ClanKey(clanId, shares), remove: false);
    }

    static Key ClanKey(long clanId, Dictionary<long, (long Points, DateTimeOffset Since)> shares) =>
        new(shares.Values.Sum(share => share.Points), shares.Values.Max(share => share.Since), clanId);

    static Key? OnGate(long playerId, WarFighter fighter, int gate) => KeyOf(playerId, fighter.Scores.Where(score => score.Gate == gate));

    static Key? InMode(long playerId, WarFighter fighter, int mode) => KeyOf(playerId, fighter.Scores.Where(score => ModeOf(score.Gate) == mode));

    static Key? KeyOf(long id, IEnumerable<WarScore> scores)
    {
        var list = scores.ToList();
        if (list.Count == 0)
            return null;

        var (points, since) = Total(list);
        return new Key(points, since, id);
    }

    static (long Points, DateTimeOffset Since) Total(IEnumerable<WarScore> scores) =>
        scores.Aggregate((Points: 0L, Since: DateTimeOffset.MinValue), (sum, score) => (sum.Points + score.Points, sum.Since > score.Since ? sum.Since : score.Since));

    static int ModeOf(int gate) => WarGate.All.FirstOrDefault(known => known.Id == gate)?.Mode ?? 0;

    static void Change<T>(Dictionary<int, HashSet<T>> sets, int group, T item, bool remove)
    {
        if (!sets.TryGetValue(group, out var set))
            sets[group] = set = [];

        if (remove)
            set.Remove(item);
        else
            set.Add(item);
    }

    static void Change(Dictionary<int, Ranked<Key>> rankings, int group, Key key, bool remove)
    {
        if (!rankings.TryGetValue(group, out var ranked))
            rankings[group] = ranked = new(Best);

        if (remove)
            ranked.Remove(key);
        else
            ranked.Add(key);
    }
}
