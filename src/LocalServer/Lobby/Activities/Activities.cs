/*
 * Answers the requests of the activities scene: it lists the cards, shows the hunting and cave
 * gates, starts their battles and sells the end of a wait. A join checks the player, spends one of
 * the day's attacks, starts the wait, then hands ActivityMode an Encounter and a function that
 * works out the rewards when asked. The attack counts and the two wait times live in PlayerRecord;
 * ActivityDay renews the counts at the first look on a new day. Inside a battle, Arrange starts a
 * chain of timed callbacks that announces gold or deals poison.
 */
using static Zelk.LocalServer.ActivityDay;

namespace Zelk.LocalServer;

/// <summary>
/// The activities scene's cards, and its two gate activities: hunting, where endless waves pay gold as they fall, and the
/// material caves, where two waves of one element's monsters guard materials behind a poison that never kills.
/// </summary>
public sealed class Activities(
    ActivityMode mode, WorldBoss worldBoss, Arena arena, ClanWar clanWar, TimeProvider clock, Season season, NoelCalendar noel) : Feature
{
    public const int SkipFee = 10;
    public const int ArenaCode = 105;
    public const int NoelCode = 6;

    /// <summary>
    /// The waits run from the join, not from the battle's end: a hunt that lasts its 120 seconds
    /// leaves about 180 of the 300, and a cave that lasts its 150 leaves about 30 of the 180.
    /// </summary>
    static readonly TimeSpan HuntingWait = TimeSpan.FromSeconds(300);
    static readonly TimeSpan MaterialWait = TimeSpan.FromSeconds(180);
    const int HuntingSeconds = 120;
    const int CaveSeconds = 150;
    const double PoisonSeconds = 5;
    const int MonstersInWave = 3;
    const int HuntingKinds = 3;
    const int LowerRankCount = 3;
    const int HuntingExpPerLevel = 20;
    const double WatchSeconds = 0.1;

    /// <summary>
    /// Reading the attacks left also renews them on a new day, so opening the scene can change the
    /// player's record. Out of season the Noel row is missing and the rows after it move up.
    /// </summary>
    [Serves(NetConstants.ACTION_STATUS)]
    void Cards(Request request)
    {
        var player = request.Player;
        var language = player.Language;
        request.Reply(Vector.Rows(
        [
            Vector.Of(Hunting, AttacksLeft(player, Hunting, clock)).With(Left(AttacksLeft(player, Hunting, clock)).In(language)),
            worldBoss.Card(language),
            Vector.Of(Material, AttacksLeft(player, Material, clock)).With(Left(AttacksLeft(player, Material, clock)).In(language)),
            .. season.IsOn ? [NoelCard(player, language)] : Array.Empty<CommonVector>(),
            ArenaCard(language),
            clanWar.CardOf(language),
        ]));
    }

    /// <summary>The Santa hunt, open for the rest of the season, with the tries left today.</summary>
    CommonVector NoelCard(PlayerRecord player, string language) =>
        Vector.Of(NoelCode, 1, season.SecondsLeft()).With(Left(noel.TriesLeft(player)).In(language));

    /// <summary>The arena, open until its day's results stand, with the seconds left in its phase and the phase's name.</summary>
    CommonVector ArenaCard(string language)
    {
        var (open, seconds, name) = arena.Card();
        return Vector.Of(ArenaCode, open ? 1 : 0, seconds).With(name.In(language));
    }

    /// <summary>The day's three kinds of monster, different each day.</summary>
    public int[] HuntingKindsToday()
    {
        var day = Today(clock).DayNumber;
        // Each kind moves on by one a day, so the kind in second place today is in first place
        // three days later. The three differ as long as Bestiary.Worlds is not a divisor of 6.
        return [.. Enumerable.Range(0, HuntingKinds).Select(index => (day + 3 * index) % Bestiary.Worlds + 1)];
    }

    [Serves(NetConstants.HUNTING_STATUS)]
    void HuntingStatus(Request request)
    {
        var gates = HuntingGate.All.Select(gate => Vector.Of(gate.Level, gate.Gold, gate.Required));
        request.Reply(Status(request.Player, Hunting, request.Player.HuntingWaitUntil, Vector.Of(HuntingKindsToday()), gates));
    }

    [Serves(NetConstants.MATERIAL_STATUS)]
    void MaterialStatus(Request request)
    {
        // One monster stands for each element: its first world, which is also the first monster in
        // the waves that Cave builds.
        var enemies = Enumerable.Range(1, Elements.Count).Select(element => Elements.Worlds(element)[0]);
        var gates = MaterialGate.All.Select(gate =>
            Vector.Of(gate.Level, gate.Poison, gate.Required, gate.Element, gate.LowerRank, gate.HigherRank));
        request.Reply(Status(request.Player, Material, request.Player.MaterialWaitUntil, Vector.Of(enemies), gates));
    }

    [Serves(NetConstants.JOIN_HUNTING)]
    void JoinHunting(Request request)
    {
        // The order matters: Find and Admit refuse before Spend takes an attack, so an unknown
        // gate, a low level or a running wait costs nothing.
        var (player, gate) = (request.Player, HuntingGate.Find(request.Number(0)));
        Admit(player, gate.Required, player.HuntingWaitUntil);
        Spend(player, Hunting, clock);
        player.HuntingWaitUntil = clock.GetUtcNow() + HuntingWait;
        mode.Search(player, Hunt(gate), (_, fighter, outcome) => HuntingPay(gate, fighter, outcome));
    }

    [Serves(NetConstants.JOIN_MATERIAL)]
    void JoinMaterial(Request request)
    {
        var (player, gate) = (request.Player, MaterialGate.Find(request.Number(0)));
        Admit(player, gate.Required, player.MaterialWaitUntil);
        Spend(player, Material, clock);
        player.MaterialWaitUntil = clock.GetUtcNow() + MaterialWait;
        // A lost cave pays no materials, but ActivityMode still adds the gold picked up on the
        // board.
        mode.Search(player, Cave(gate), (_, _, outcome) => outcome == Outcome.Won ? CavePay(gate) : []);
    }

    /// <summary>
    /// The default DateTimeOffset lies far in the past, so SecondsUntil gives 0 and the next join
    /// is admitted.
    /// </summary>
    [Serves(NetConstants.SKIP_WAITTING_HUNTING)]
    void SkipHunting(Request request) =>
        request.Reply(Skip(request.Player, request.Player.HuntingWaitUntil, player => player.HuntingWaitUntil = default));

    [Serves(NetConstants.SKIP_WAITTING_MATERIAL)]
    void SkipMaterial(Request request) =>
        request.Reply(Skip(request.Player, request.Player.MaterialWaitUntil, player => player.MaterialWaitUntil = default));

    /// <summary>
    /// Ids run in fives by element: for element 2 at ranks 3 and 4 this gives three of material 8
    /// and one of material 9.
    /// </summary>
    public static IEnumerable<Reward> CavePay(MaterialGate gate) =>
    [
        new(RewardKind.Material, LowerRankCount, MaterialGate.MaterialId(gate.Element, gate.LowerRank)),
        new(RewardKind.Material, 1, MaterialGate.MaterialId(gate.Element, gate.HigherRank)),
    ];

    static IEnumerable<Reward> HuntingPay(HuntingGate gate, Fighter fighter, Outcome outcome)
    {
        // Kills are paid whatever the outcome. The gate of level 10 pays 250 a kill up to 5,000,
        // reached at 20 kills; a win there adds 200 experience.
        yield return new Reward(RewardKind.Gold, Math.Min(gate.Gold, fighter.Kills * gate.GoldPerMonster));
        if (outcome == Outcome.Won)
            yield return new Reward(RewardKind.Exp, HuntingExpPerLevel * gate.Level);
    }

    /// <summary>
    /// The first row of info holds the enemies and the gates follow, one row each; the countdown is
    /// 0 when no wait runs.
    /// </summary>
    ProtoGameStatus Status(PlayerRecord player, int activity, DateTimeOffset waitUntil, CommonVector enemies, IEnumerable<CommonVector> gates) =>
        new()
        {
            status = 1,
            numberAtk = (int)AttacksLeft(player, activity, clock),
            fee = SkipFee,
            cownDown = SecondsUntil(waitUntil, clock),
            info = Vector.Rows([enemies, .. gates]),
        };

    /// <summary>
    /// Changes nothing, so a refusal leaves the player as they were. The attacks left are checked
    /// later, by Spend.
    /// </summary>
    void Admit(PlayerRecord player, int required, DateTimeOffset waitUntil)
    {
        if (player.Level < required)
            throw new Refusal($"Cần đạt cấp {required}", $"You need level {required}", $"需要达到{required}级");

        if (SecondsUntil(waitUntil, clock) > 0)
            throw new Refusal("Hãy chờ hết thời gian nghỉ", "Wait until the rest is over", "请等待休息时间结束");
    }

    /// <summary>Ends a running wait for gems; a client whose countdown outlived the server's wait is told that there is none.</summary>
    List<long> Skip(PlayerRecord player, DateTimeOffset waitUntil, Action<PlayerRecord> endWait)
    {
        if (SecondsUntil(waitUntil, clock) <= 0)
            throw new Refusal("Không có thời gian chờ nào để bỏ qua", "There is no wait to skip", "没有需要跳过的等待时间");

        // Payment comes before the wait is ended, so if Pay throws, the wait stands.
        player.Pay(Currency.Gems, SkipFee);
        endWait(player);
        return [player.Gems];
    }

    /// <summary>Waves of the day's kinds without end, paid by the monster: lasting to the end is the win.</summary>
    Encounter Hunt(HuntingGate gate)
    {
        // The kinds are fixed here, so a hunt that runs past the change of day keeps the monsters
        // it began with.
        var kinds = HuntingKindsToday();
        return new Encounter(gate.Level, FieldMap(gate.Level), Endless(kinds, gate.Level))
        {
            Seconds = HuntingSeconds,
            IsSurvival = true,
            Arrange = battle => PayAsTheyFall(battle, gate),
        };
    }

    /// <summary>
    /// This sequence has no end: take waves from it one at a time, since counting it or copying it
    /// to a list would never finish.
    /// </summary>
    static IEnumerable<IReadOnlyList<Breed>> Endless(int[] kinds, int level)
    {
        while (true)
            yield return [.. kinds.Select(kind => ActivityMode.Monster(kind, level))];
    }

    /// <summary>Shows each monster's share of the gold as it falls; the battle's settlement pays the same amount.</summary>
    static void PayAsTheyFall(Simulation battle, HuntingGate gate)
    {
        // One counter serves the whole battle, which holds because ActivityMode's rooms have a
        // single player.
        var told = 0;
        void Watch()
        {
            foreach (var fighter in battle.Living)
            {
                // Catches up on several kills between two looks, with one message for each. At
                // level 10 it stops at 20, since a 21st share would make 5,250 and pass the gate's
                // 5,000.
                for (; told < fighter.Kills && (told + 1) * gate.GoldPerMonster <= gate.Gold; told++)
                    battle.Frame.Tell(fighter.Id, Condition.GotGold, (int)gate.GoldPerMonster);
            }

            battle.After(WatchSeconds, Watch);
        }

        Watch();
    }

    /// <summary>Two waves of the gate's element, under a poison that takes health every few seconds and leaves one.</summary>
    Encounter Cave(MaterialGate gate)
    {
        var worlds = Elements.Worlds(gate.Element);
        // The worlds repeat when an element has fewer than three: two worlds a and b would give a,
        // b, a.
        IReadOnlyList<Breed> Wave() => [.. Enumerable.Range(0, MonstersInWave).Select(index => ActivityMode.Monster(worlds[index % worlds.Length], gate.Level))];
        return new Encounter(gate.Level, 200 + worlds[0], [Wave(), Wave()])
        {
            Seconds = CaveSeconds,
            Arrange = battle => Poison(battle, gate.Poison),
        };
    }

    static void Poison(Simulation battle, int poison)
    {
        void Sting()
        {
            // The loss is capped at health less one: a poison of 75 takes 59 from a fighter with
            // 60, who is then skipped while at 1. The filter looks at health alone, not at sides.
            foreach (var fighter in battle.Living.Where(fighter => fighter.Health > 1))
                battle.Heal(fighter, -Math.Min(poison, fighter.Health - 1));

            battle.After(PoisonSeconds, Sting);
        }

        // The first sting waits five seconds, and each sting books the next.
        battle.After(PoisonSeconds, Sting);
    }

    /// <summary>
    /// Division comes first, then the remainder: level 1 gives map 101, level 10 gives 102 and
    /// level 50 gives 106; the result stays within 101 to 112.
    /// </summary>
    static int FieldMap(int level) => 100 + level / 10 % 12 + 1;
}
