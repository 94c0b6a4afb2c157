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
/// record their clears with <see cref="Record"/>.
/// </summary>
public sealed class BossClears(Store store, Profiles profiles, TimeProvider clock) : Feature
{
    public const int Shown = 20;

    const int ThisWeek = 0;
    const int AllThemes = 0;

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
        var ofTheme = store.All<BossClear>().Where(clear => theme == AllThemes || clear.Theme == theme).ToList();
        var ofWeek = ofTheme.Where(clear => clear.At >= start && clear.At < start.AddDays(7)).OrderBy(Fastest).ToList();

        var list = new ProtoTopListBossDetail();
        list.aTop.AddRange(ofWeek.Take(Shown).Select((clear, place) => Entry(clear, place)));
        if (ofWeek.Count > 0)
        {
            list.aTop.Add(Entry(ofTheme.OrderBy(Fastest).First(), 0));
            var own = ofWeek.FirstOrDefault(clear => clear.Members.Contains(request.Player.Id));
            list.aTop.Add(own != null ? Entry(own, ofWeek.IndexOf(own)) : new ProtoTopBossDetail { hostName = request.Player.Name });
        }

        request.Reply(list);
    }

    static (int, DateTimeOffset) Fastest(BossClear clear) => (clear.Milliseconds, clear.At);

    ProtoTopBossDetail Entry(BossClear clear, int place)
    {
        var entry = new ProtoTopBossDetail { id = place, hostName = clear.HostName, time = clear.Milliseconds };
        entry.aUser.AddRange(clear.Members.Select(store.Find<PlayerRecord>).OfType<PlayerRecord>().Select(profiles.Public));
        return entry;
    }
}
