/*
 * Works out from a player's record which event steps can be claimed, shows them, and grants them
 * one at a time. The static table All describes the events, and StatusesOf is the one judge of a
 * step: it looks for the step's key in EventClaims, then at the hour or at the player's progress.
 * The login notice, the list, the detail view and Claim build on it, so they agree. Battles of the
 * week reach the record through RecordBattle, while reads of that count go through WeekCount,
 * which changes nothing.
 */
using static Zelk.LocalServer.RewardKind;

namespace Zelk.LocalServer;

/// <summary>
/// The running events, each a ladder of steps that the player's progress unlocks: free energy at lunch and dinner, levels,
/// wins, ranks, and our own event of the week's battles.
/// </summary>
public sealed class Events(Rewards rewards, TimeProvider clock) : Feature
{
    public const int FreeEnergy = 0;
    public const int LevelUp = 1;
    public const int HundredWin = 4;
    public const int Famous = 5;
    public const int WeekBattles = 100;
    public const int FreeEnergyAmount = 30;

    /// <summary>
    /// Detail sends these three values to the client as they are, so their numbers are part of the
    /// protocol.
    /// </summary>
    const int NotYet = 0;
    const int Claimable = 1;
    const int Claimed = 2;
    const long ListEnd = -2;
    const int EventDot = 2;
    const int FreeEnergyNotice = 6;

    /// <summary>The hours of the server day in which the free energy can be claimed, once in each.</summary>
    public static readonly (int From, int To)[] FreeEnergyHours = [(12, 14), (18, 20)];

    static readonly Phrase NothingToClaim = new("Chưa có phần thưởng để nhận", "There is nothing to claim yet", "暂无可领取的奖励");

    /// <summary>One step of an event: what it asks, and what it gives.</summary>
    public sealed record Rung(int Goal, Phrase Title, params Reward[] Rewards);

    /// <summary>An event's texts and steps.</summary>
    public sealed record Event(int Id, int Picture, Phrase Name, Phrase Desc, Rung[] Steps);

    /// <summary>
    /// The event id and the index of a step form the key under which a claim is saved: "1:2" is the
    /// level 15 step. Reordering steps or inserting one before others would make saved claims point
    /// at different rewards, so new steps belong at the end.
    /// </summary>
    public static readonly Event[] All =
    [
        new(FreeEnergy, 0, new("Thể lực miễn phí", "Free energy", "免费体力"),
            new("Mỗi ngày nhận 30 thể lực trong 12:00-14:00 và 18:00-20:00", "30 energy a day at 12:00-14:00 and at 18:00-20:00", "每天 12:00-14:00 和 18:00-20:00 各领取 30 体力"),
            [new Rung(0, new("Nhận 30 thể lực", "Take 30 energy", "领取 30 体力"), new Reward(RewardKind.Stamina, FreeEnergyAmount))]),
        new(LevelUp, 0, new("Thăng cấp", "Level up", "升级"), new("Lên cấp để nhận quà", "Gifts for the levels you reach", "升级领取礼物"),
            [.. new[] { 5, 10, 15, 20, 30 }.Select((level, index) => new Rung(level, new($"Đạt cấp {level}", $"Reach level {level}", $"达到 {level} 级"),
                new Reward(Gold, 2_000 * (index + 1)), new Reward(Gems, 10 * (index + 1))))]),
        new(HundredWin, 0, new("Bách thắng", "A hundred wins", "百胜"), new("Thắng trận để nhận quà", "Gifts for your wins", "赢得战斗领取礼物"),
            [.. new[] { 10, 30, 50, 100 }.Select((wins, index) => new Rung(wins, new($"Thắng {wins} trận", $"Win {wins} battles", $"赢得 {wins} 场"),
                new Reward(Gems, 20 * (index + 1))))]),
        new(Famous, 0, new("Danh tiếng", "Fame", "名望"), new("Lên hạng để nhận quà", "Gifts for the ranks you reach", "提升段位领取礼物"),
            [.. Enumerable.Range(2, 5).Select(rank => new Rung(rank, new($"Đạt hạng {rank}", $"Reach rank {rank}", $"达到段位 {rank}"),
                new Reward(Gold, 3_000 * (rank - 1))))]),
        new(WeekBattles, 0, new("Chiến binh tuần", "Warrior of the week", "本周勇士"),
            new("Chơi trận đấu trong tuần để nhận quà", "Gifts for the battles of the week", "本周进行战斗领取礼物"),
            [.. new[] { 5, 15, 30 }.Select((battles, index) => new Rung(battles, new($"Chơi {battles} trận trong tuần", $"Play {battles} battles this week", $"本周进行 {battles} 场"),
                new Reward(Gold, 1_500 * (index + 1)), new Reward(RewardKind.Item, index + 1, 4)))]),
    ];

    /// <summary>The whole weeks since the epoch, in the server's days; a week starts on a Monday.</summary>
    public static int WeekOf(DateTimeOffset time) => (Chests.DayOf(time) + 3) / 7;

    /// <summary>Counts a battle towards the week's event.</summary>
    public void RecordBattle(PlayerRecord player)
    {
        // Must come before the count goes up. The other way round, the first battle of a new week
        // would be added to the old count and then wiped with it.
        StartWeek(player);
        player.WeekBattles++;
    }

    public override void OnLogin(Request request)
    {
        var player = request.Player;
        // The vector holds pairs of a notice and its value: the event dot as 1 or 0, then the
        // seconds until free energy.
        request.Push(NetConstants.LIST_NOTIFY, Vector.Of(EventDot, All.Any(e => StatusesOf(player, e).Contains(Claimable)) ? 1 : 0,
            FreeEnergyNotice, SecondsToFreeEnergy()));
    }

    [Serves(NetConstants.EVENT_STATUS)]
    void List(Request request)
    {
        var (player, language) = (request.Player, request.Player.Language);
        // Four numbers for each event here and three texts below, both in the order of All, which
        // is how the client can match them.
        var reply = Vector.Of(All.SelectMany(e => (IEnumerable<long>)[
            e.Id, CurrentOf(player, e.Id), StatusesOf(player, e).Contains(Claimable) ? 1 : 0, e.Picture,
        ]));
        request.Reply(reply.With([.. All.SelectMany(e => (IEnumerable<string>)[e.Name.In(language), e.Desc.In(language), PeriodOf(e.Id)])]));
    }

    [Serves(NetConstants.EVENT_STATUS_DETAIL)]
    void Detail(Request request)
    {
        var (player, e) = (request.Player, Find(request.Number(0)));
        var statuses = StatusesOf(player, e);
        // Steps differ in how many rewards they preview, so ListEnd closes each one: its status,
        // the reward numbers, then -2.
        var numbers = e.Steps.SelectMany((step, index) => (IEnumerable<long>)[statuses[index], .. Reward.Preview(step.Rewards), ListEnd]);
        request.Reply(Vector.Of([e.Id, .. numbers]).With([.. e.Steps.Select(step => step.Title.In(player.Language))]));
    }

    [Serves(NetConstants.RECIEVE_EVENT)]
    void Claim(Request request)
    {
        var (player, e) = (request.Player, Find(request.Number(0)));
        // Takes the first claimable step only. A player who reaches level 15 with nothing claimed
        // needs three requests, for the steps at 5, 10 and 15, and a fourth is refused.
        var step = StatusesOf(player, e).IndexOf(Claimable);
        if (step < 0)
            throw new Refusal(NothingToClaim);

        // The key has to be built by ClaimKey, as in StatusesOf, or the step would stay claimable
        // after its reward was granted.
        player.EventClaims.Add(ClaimKey(e.Id, step));
        request.Reply([e.Id, .. rewards.Grant(player, e.Steps[step].Rewards)]);
    }

    static Event Find(int id) => All.FirstOrDefault(e => e.Id == id) ?? throw new Refusal(Refusal.Invalid);

    /// <summary>
    /// The progress that is held against a step's goal. Free energy falls to the default of 0,
    /// since its status depends on the hour and not on a count.
    /// </summary>
    long CurrentOf(PlayerRecord player, int id) => id switch
    {
        LevelUp => player.Level,
        HundredWin => player.Wins,
        Famous => player.Rank,
        WeekBattles => WeekCount(player),
        _ => 0,
    };

    /// <summary>
    /// The claim is checked before the progress, so a claimed step stays claimed however far the
    /// player gets. Outside the free-energy hours ClaimKey falls back to period 0, so at 15:00 a
    /// lunch that was taken shows as claimed and a missed one as not yet.
    /// </summary>
    List<int> StatusesOf(PlayerRecord player, Event e) =>
        [.. e.Steps.Select((step, index) => player.EventClaims.Contains(ClaimKey(e.Id, index)) ? Claimed
            : e.Id == FreeEnergy ? (CurrentPeriod() >= 0 ? Claimable : NotYet)
            : CurrentOf(player, e.Id) >= step.Goal ? Claimable : NotYet)];

    /// <summary>A free-energy claim belongs to its day and period, the others to their step.</summary>
    string ClaimKey(int id, int step) =>
        id == FreeEnergy ? $"{id}:{Chests.DayOf(clock.GetUtcNow())}:{Math.Max(0, CurrentPeriod())}" : $"{id}:{step}";

    /// <summary>
    /// Gives the index in FreeEnergyHours of the period that is running, or -1 between periods. The
    /// start hour is included and the end hour is not: 13:59 gives 0, 14:00 gives -1 and 18:00
    /// gives 1.
    /// </summary>
    int CurrentPeriod()
    {
        // Adding the offset to UTC makes the hour that of the server day, whatever time zone the
        // clock reports.
        var hour = (clock.GetUtcNow().ToUniversalTime() + Chests.DayOffset).Hour;
        return Array.FindIndex(FreeEnergyHours, period => hour >= period.From && hour < period.To);
    }

    long SecondsToFreeEnergy()
    {
        // Zero throughout a running period, whether or not this player has already claimed it.
        if (CurrentPeriod() >= 0)
            return 0;

        var local = clock.GetUtcNow().ToUniversalTime() + Chests.DayOffset;
        var next = FreeEnergyHours.Select(period => local.Date.AddHours(period.From)).Where(start => start > local)
            .DefaultIfEmpty(local.Date.AddDays(1).AddHours(FreeEnergyHours[0].From)).First();
        return (long)(next - local).TotalSeconds;
    }

    string PeriodOf(int id)
    {
        // These hours are written out by hand, so a change to FreeEnergyHours must be repeated
        // here and in the event's description in All.
        if (id != WeekBattles)
            return id == FreeEnergy ? "12:00-14:00, 18:00-20:00" : "";

        // Undoes WeekOf to find the Monday that a week starts on. The epoch was a Thursday, so
        // week 1 gives 1 * 7 - 3 = 4 days after it, Monday 5 January 1970, and the period reads
        // from the 5th to the 11th.
        var monday = DateTimeOffset.UnixEpoch.AddDays(WeekOf(clock.GetUtcNow()) * 7 - 3);
        return $"{monday:dd/MM};{monday.AddDays(6):dd/MM}";
    }

    /// <summary>
    /// A count left from an earlier week reads as 0 without being reset; the record itself changes
    /// only at the next battle, in StartWeek.
    /// </summary>
    int WeekCount(PlayerRecord player) => player.BattleWeek == WeekOf(clock.GetUtcNow()) ? player.WeekBattles : 0;

    void StartWeek(PlayerRecord player)
    {
        var week = WeekOf(clock.GetUtcNow());
        if (player.BattleWeek != week)
            (player.BattleWeek, player.WeekBattles) = (week, 0);
    }
}
