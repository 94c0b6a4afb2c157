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

    static readonly TimeSpan OpenFor = TimeSpan.FromMinutes(30);

    (DateTimeOffset Start, bool Open)? lastSeen;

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
        foreach (var (playerId, damage) in Ranking(window))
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
        window.Damage[player.Id] = window.Damage.GetValueOrDefault(player.Id) + damage;
        return [new Reward(RewardKind.Gold, Math.Min(MostGold, damage / GoldPerDamage))];
    }

    static IEnumerable<(long PlayerId, long Damage)> Ranking(WorldBossWindow window) =>
        window.Damage.Where(entry => entry.Value > 0).OrderByDescending(entry => entry.Value).ThenBy(entry => entry.Key)
            .Select(entry => (entry.Key, entry.Value));

    /// <summary>The window of this hour, made when the hour comes; an ended one first mails its tiers, once.</summary>
    WorldBossWindow Current()
    {
        var start = HourStart;
        foreach (var ended in store.All<WorldBossWindow>().Where(window => window.Start != start || !IsOpen))
        {
            if (!ended.Mailed)
                MailTiers(ended);

            // An attack that began just before the close still counts its damage when it ends.
            if (ended.Start < start.AddHours(-1))
                store.Remove(ended);
        }

        return store.All<WorldBossWindow>().Find(window => window.Start == start)
            ?? store.Add(new WorldBossWindow { Start = start, Health = BossHealth, Mailed = !IsOpen });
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
