namespace Zelk.LocalServer;

/// <summary>One team's clear of a boss map, for the boss ranking.</summary>
public sealed class BossClear : Document
{
    public int Theme { get; set; }

    public string HostName { get; set; } = "";

    public List<long> Members { get; set; } = [];

    public int Milliseconds { get; set; }

    public DateTimeOffset At { get; set; }
}

/// <summary>
/// The boss ranking: the fastest clears of a week, which starts on Monday at 00:00 in UTC+7, by map theme. The boss battles
/// record their clears with <see cref="Record"/>. The order of each week and theme is kept in memory as clears are saved, so
/// that an answer reads only the clears that it shows.
/// </summary>
public sealed class BossClears : Feature
{
    public const int Shown = 20;

    const int ThisWeek = 0;
    const int AllThemes = 0;

    static readonly IComparer<(int Milliseconds, DateTimeOffset At, long Id)> Fastest =
        Comparer<(int Milliseconds, DateTimeOffset At, long Id)>.Create((a, b) => a.CompareTo(b));

    readonly Store store;
    readonly Profiles profiles;
    readonly TimeProvider clock;
    readonly HashSet<long> known = [];
    readonly Dictionary<(DateTimeOffset Week, int Theme), Ranked<(int Milliseconds, DateTimeOffset At, long Id)>> weeks = [];
    readonly Dictionary<int, (int Milliseconds, DateTimeOffset At, long Id)> best = [];
    readonly Dictionary<(DateTimeOffset Week, int Theme, long Player), (int Milliseconds, DateTimeOffset At, long Id)> own = [];

    public BossClears(Store store, Profiles profiles, TimeProvider clock)
    {
        (this.store, this.profiles, this.clock) = (store, profiles, clock);
        lock (store.Lock)
        {
            foreach (var clear in store.ReadAll<BossClear, BossClear>())
                Remember(clear);
        }

        store.Watch<BossClear>((_, clear) =>
        {
            if (clear != null)
                Remember(clear);
        });
    }

    public void Record(int theme, PlayerRecord host, IEnumerable<PlayerRecord> team, TimeSpan time) => store.Add(new BossClear
    {
        Theme = theme,
        HostName = host.Name,
        Members = [.. team.Select(member => member.Id)],
        Milliseconds = (int)time.TotalMilliseconds,
        At = clock.GetUtcNow(),
    });

    /// <summary>Numbers [0 this week or 1 last week, map filter]: the filter 3 × theme + 3, and 3 for every theme.</summary>
    [Serves(NetConstants.TOP_BOSS)]
    void Top(Request request)
    {
        var (week, filter) = (request.Number(0, ThisWeek, 1), request.Number(1));
        var theme = (filter - 3) / 3;
        var start = GameWeek.Start(clock.GetUtcNow()).AddDays(-7 * week);
        var list = new ProtoTopListBossDetail();
        if (!weeks.TryGetValue((start, theme), out var ofWeek))
        {
            request.Reply(list);
            return;
        }

        list.aTop.AddRange(ofWeek.Top(Shown).Select((key, place) => Entry(key, place)));
        list.aTop.Add(Entry(best[theme], 0));
        list.aTop.Add(own.TryGetValue((start, theme, request.Player.Id), out var mine)
            ? Entry(mine, ofWeek.PlaceOf(mine) - 1)
            : new ProtoTopBossDetail { hostName = request.Player.Name });
        request.Reply(list);
    }

    /// <summary>Files a clear under its own theme and under every theme, for its week and for all time.</summary>
    void Remember(BossClear clear)
    {
        if (!known.Add(clear.Id))
            return;

        var key = (clear.Milliseconds, clear.At, clear.Id);
        var week = GameWeek.Start(clear.At);
        foreach (var theme in clear.Theme == AllThemes ? [AllThemes] : new[] { clear.Theme, AllThemes })
        {
            if (!weeks.TryGetValue((week, theme), out var ranked))
                weeks[(week, theme)] = ranked = new(Fastest);

            ranked.Add(key);
            if (!best.TryGetValue(theme, out var fastest) || Fastest.Compare(key, fastest) < 0)
                best[theme] = key;

            foreach (var member in clear.Members)
            {
                if (!own.TryGetValue((week, theme, member), out var mine) || Fastest.Compare(key, mine) < 0)
                    own[(week, theme, member)] = key;
            }
        }
    }

    ProtoTopBossDetail Entry((int Milliseconds, DateTimeOffset At, long Id) key, int place)
    {
        var clear = store.Get<BossClear>(key.Id);
        var entry = new ProtoTopBossDetail { id = place, hostName = clear.HostName, time = clear.Milliseconds };
        entry.aUser.AddRange(clear.Members.Select(store.Find<PlayerRecord>).OfType<PlayerRecord>().Select(profiles.Public));
        return entry;
    }
}
