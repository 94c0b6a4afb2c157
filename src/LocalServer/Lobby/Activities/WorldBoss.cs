using static Zelk.LocalServer.ActivityDay;

namespace Zelk.LocalServer;

/// <summary>
/// The world boss, open for the first half hour of every hour. Everybody attacks one boss, whose health the attacks share;
/// when the opening ends, the five who dealt the most damage are sent their tier's rewards by mail.
/// </summary>
public sealed class WorldBoss(Store store, Mail mail, Profiles profiles, ActivityMode mode, TimeProvider clock) : Feature
{
    public const long BossHealth = 1_000_000;
    public const int Tiers = 5;
    const int BattleSeconds = 90;
    const long GoldPerDamage = 10;
    const long MostGold = 20_000;
    const int LairMaps = 12;
    const int BossLevel = 10;

    /// <summary>How many of the best attackers the status lists, so that its answer costs the same however many attacked.</summary>
    public const int Listed = 100;

    static readonly TimeSpan OpenFor = TimeSpan.FromMinutes(30);

    (DateTimeOffset Start, bool Open)? lastSeen;

    /// <summary>
    /// Each opening's damage by attacker, in the ranking's order: read whole once, then followed as the damage is saved, so
    /// that no request reads every attacker.
    /// </summary>
    readonly Dictionary<long, (Dictionary<long, long> Damage, Ranked<(long Value, long Id)> Order)> boards = [];

    bool following;

    /// <summary>The most damage first and, of two alike, the lower id.</summary>
    static IComparer<(long Value, long Id)> Most { get; } =
        Comparer<(long Value, long Id)>.Create((a, b) => a.Value != b.Value ? b.Value.CompareTo(a.Value) : a.Id.CompareTo(b.Id));

    /// <summary>Gems, boss coins and gold for each place, the first first.</summary>
    static readonly (long Gems, long Coins, long Gold)[] Prizes =
        [(200, 100, 100_000), (150, 80, 80_000), (100, 60, 60_000), (80, 40, 40_000), (50, 20, 20_000)];

    public static IEnumerable<Reward> Tier(int place)
    {
        var (gems, coins, gold) = Prizes[place - 1];
        return [new(RewardKind.Gems, gems), new(RewardKind.BossBadges, coins), new(RewardKind.Gold, gold)];
    }

    /// <summary>The start of the hour in the game's time zone.</summary>
    DateTimeOffset HourStart
    {
        get
        {
            var now = Local(clock);
            return new DateTimeOffset(now.Year, now.Month, now.Day, now.Hour, 0, 0, Zone);
        }
    }

    bool IsOpen => Local(clock) < HourStart + OpenFor;

    public int Boss => Bestiary.BossOffset + 1 + HourStart.Hour % Bestiary.Worlds;

    /// <summary>The activities scene's card: open with the seconds to its close, or closed with the hour that it opens.</summary>
    public CommonVector Card(string language)
    {
        if (IsOpen)
            return Vector.Of(ActivityDay.WorldBoss, 1, SecondsLeft).With(new Phrase("Đang mở", "Open", "开放中").In(language));

        var next = HourStart.AddHours(1).Hour;
        return Vector.Of(ActivityDay.WorldBoss, 0, 0).With(new Phrase($"Mở lúc {next:00}:00", $"Opens at {next:00}:00", $"{next:00}:00开放").In(language));
    }

    int SecondsLeft => SecondsUntil(HourStart + OpenFor, clock);

    /// <summary>Looks at the windows only when an opening begins or ends, not at every step.</summary>
    public override void Step()
    {
        var now = (HourStart, IsOpen);
        if (lastSeen == now)
            return;

        lastSeen = now;
        Current();
    }

    [Serves(NetConstants.WORLD_BOSS_STATUS)]
    void Status(Request request)
    {
        var window = Current();
        var status = new ProtoGameStatus { status = IsOpen ? 1 : 0, numberAtk = (int)AttacksLeft(request.Player, ActivityDay.WorldBoss, clock) };
        foreach (var (playerId, damage) in Ranking(window).Take(Listed))
        {
            var user = profiles.Public(store.Get<PlayerRecord>(playerId));
            user.gold = damage;
            status.aUser.Add(user);
        }

        if (IsOpen)
            status.info = Vector.Rows(Vector.Of(SecondsLeft));
        else
        {
            var next = HourStart.AddHours(1).Hour;
            status.strTime = new Phrase($"Boss xuất hiện lúc {next:00}:00", $"The boss appears at {next:00}:00", $"首领将于{next:00}:00出现")
                .In(request.Player.Language);
        }

        request.Reply(status);
    }

    [Serves(NetConstants.JOIN_WORLD_BOSS)]
    void Attack(Request request)
    {
        var window = Current();
        if (!IsOpen)
            throw new Refusal("Boss thế giới chưa xuất hiện", "The world boss has not appeared yet", "世界首领尚未出现");

        if (window.Health <= 0)
            throw new Refusal("Boss thế giới đã bị hạ", "The world boss has fallen", "世界首领已被击败");

        Spend(request.Player, ActivityDay.WorldBoss, clock);
        var boss = ActivityMode.Monster(Boss, BossLevel) with { Health = (int)Math.Min(window.Health, int.MaxValue) };
        var encounter = new Encounter(Boss, 300 + (Boss - Bestiary.BossOffset - 1) % LairMaps + 1, [[boss]])
        {
            Seconds = BattleSeconds,
            IsSurvival = true,
        };
        var windowId = window.Id;
        mode.Search(request.Player, encounter, (player, fighter, _) => Settle(windowId, player, fighter));
    }

    [Serves(NetConstants.GIFT_BOSS)]
    void Gifts(Request request) => request.Reply(Vector.Rows(Enumerable.Range(1, Tiers).Select(place => Vector.Of(Reward.Preview(Tier(place))))));

    /// <summary>The damage leaves the shared health; a tenth of it is paid in gold.</summary>
    IEnumerable<Reward> Settle(long windowId, PlayerRecord player, Fighter fighter)
    {
        if (store.Find<WorldBossWindow>(windowId) is not { } window)
            return [];

        var damage = Math.Min(fighter.DamageDealt, window.Health);
        window.Health -= damage;
        AddDamage(window, player.Id, damage);
        return [new Reward(RewardKind.Gold, Math.Min(MostGold, damage / GoldPerDamage))];
    }

    IEnumerable<(long PlayerId, long Damage)> Ranking(WorldBossWindow window) =>
        BoardOf(window).Order.Top(int.MaxValue).TakeWhile(key => key.Value > 0).Select(key => (key.Id, key.Value));

    void AddDamage(WorldBossWindow window, long playerId, long damage)
    {
        var id = WorldBossDamage.IdOf(window.Id, playerId);
        var dealt = store.Find<WorldBossDamage>(id) ?? store.Add(new WorldBossDamage { Id = id });
        dealt.Damage += damage;
        Note(window.Id, playerId, dealt.Damage);
    }

    /// <summary>An opening's board, read whole at its first use; a new opening's has nothing to read.</summary>
    (Dictionary<long, long> Damage, Ranked<(long Value, long Id)> Order) BoardOf(WorldBossWindow window, bool fresh = false)
    {
        if (boards.TryGetValue(window.Id, out var board))
            return board;

        boards[window.Id] = board = ([], new(Most));
        if (!fresh)
        {
            foreach (var saved in store.ReadAll<WorldBossDamage, WorldBossDamage>().Where(saved => WorldBossDamage.WindowOf(saved.Id) == window.Id))
                Note(window.Id, WorldBossDamage.PlayerOf(saved.Id), saved.Damage);
        }

        if (!following)
        {
            following = true;
            store.Watch<WorldBossDamage>((id, saved) => Note(WorldBossDamage.WindowOf(id), WorldBossDamage.PlayerOf(id), saved?.Damage));
        }

        return board;
    }

    /// <summary>Puts an attacker's damage, or its removal as null, in the board of an opening that has one.</summary>
    void Note(long windowId, long playerId, long? damage)
    {
        if (!boards.TryGetValue(windowId, out var board))
            return;

        if (board.Damage.Remove(playerId, out var before))
            board.Order.Remove((before, playerId));

        if (damage is not { } now)
            return;

        board.Damage[playerId] = now;
        board.Order.Add((now, playerId));
    }

    /// <summary>Moves the damage that an opening holds into documents of its own, adding to any that it already has.</summary>
    void MoveOutDamage(WorldBossWindow window)
    {
        if (window.Damage.Count == 0)
            return;

        BoardOf(window);
        foreach (var (playerId, damage) in window.Damage)
            AddDamage(window, playerId, damage);

        window.Damage.Clear();
    }

    /// <summary>Forgets an opening with its attackers' damage.</summary>
    void Forget(WorldBossWindow window)
    {
        foreach (var playerId in BoardOf(window).Damage.Keys.ToList())
        {
            if (store.Find<WorldBossDamage>(WorldBossDamage.IdOf(window.Id, playerId)) is { } dealt)
                store.Remove(dealt);
        }

        store.Remove(window);
        boards.Remove(window.Id);
    }

    /// <summary>The window of this hour, made when the hour comes; an ended one first mails its tiers, once.</summary>
    WorldBossWindow Current()
    {
        var start = HourStart;
        var windows = store.All<WorldBossWindow>();
        windows.ForEach(MoveOutDamage);
        foreach (var ended in windows.Where(window => window.Start != start || !IsOpen))
        {
            if (!ended.Mailed)
                MailTiers(ended);

            // An attack that began just before the close still counts its damage when it ends.
            if (ended.Start < start.AddHours(-1))
                Forget(ended);
        }

        if (windows.Find(window => window.Start == start) is { } current)
            return current;

        var added = store.Add(new WorldBossWindow { Start = start, Health = BossHealth, Mailed = !IsOpen });
        BoardOf(added, fresh: true);
        return added;
    }

    void MailTiers(WorldBossWindow window)
    {
        window.Mailed = true;
        foreach (var ((playerId, damage), place) in Ranking(window).Take(Tiers).Select((entry, index) => (entry, index + 1)))
        {
            mail.Send(
                store.Get<PlayerRecord>(playerId),
                new Phrase("Boss thế giới", "World boss", "世界首领"),
                new Phrase($"Bạn đứng hạng {place} với {damage} sát thương.", $"You came {place} with {damage} damage.", $"你以{damage}点伤害排名第{place}。"),
                Tier(place));
        }
    }
}
