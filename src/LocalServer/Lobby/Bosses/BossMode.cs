namespace Zelk.LocalServer;

/// <summary>
/// A boss room: up to four friends against the monsters of one gate. Each member pays the gate's energy, and on the super
/// maps one of the day's attacks; a win pays each of them and moves on the progress of each for whom the gate was open.
/// </summary>
public sealed class BossMode(BossGates gates, BossSupport support, BossClears clears, Store store, Rewards rewards, Random random)
    : MonsterMode
{
    /// <summary>A win within this many seconds earns a star.</summary>
    const double QuickSeconds = 90;

    const int BattleSeconds = 180;
    const int OfEachMonster = 3;

    public override RoomType Type => RoomType.Boss;

    public override int RoomSize => 4;

    public override int Stars(Simulation battle) =>
        battle.ClearedAt is not { } cleared ? 0
        : 1 + (battle.Fighters.All(fighter => fighter.TimesStunned == 0) ? 1 : 0) + (cleared <= QuickSeconds ? 1 : 0);

    public override void Welcome(Room room, Request request) => support.Tell(request);

    public override void Invite(Room room, PlayerRecord host) => support.RequireFree(host);

    public override void Admit(Room room, PlayerRecord host) => support.RequireFreeToJoin(host);

    public override void Joined(Room room, PlayerRecord host, Request request) => support.Spend(host);

    protected override Encounter Plan(Room room, Request request)
    {
        if (request.Numbers.Count == 0)
            throw new Refusal("Hãy chọn ải", "Choose a gate", "请选择关卡");

        var (mode, gate) = BossGates.Parse(request.Number(0), request.Number(1));
        var row = gates.Row(mode, gate);
        if (gate > BossGates.Current(request.Player, mode))
            throw new Refusal("Bạn chưa mở được ải này", "You have not opened this gate yet", "你尚未开启此关卡");

        var members = room.Members.Select(store.Get<PlayerRecord>).ToList();
        foreach (var member in members)
            Check(member, mode, gate, row);

        foreach (var member in members)
        {
            rewards.StaminaOf(member).Count -= row.Int("energy");
            if (mode == BossGates.Super)
                member.SuperAttacks.Put(gate, 1);
        }

        return EncounterOf(row, gate);
    }

    protected override IEnumerable<Reward> Earn(PlayerRecord player, Fighter fighter, Encounter encounter, Outcome outcome)
    {
        // Brings the client's stamina up to date, since the search took it.
        var standing = new Reward(RewardKind.Stamina, 0);
        if (outcome != Outcome.Won)
            return [standing];

        var (mode, gate) = BossGates.Parse(encounter.Level, encounter.Level > BossGates.SuperIds ? BossGates.Super : BossGates.Normal);
        var battle = fighter.Battle;
        BossGates.Record(player, mode, gate, Stars(battle));
        // The host sits first, and records the team's clear once for the ranking.
        var people = battle.Fighters.Where(other => !other.Entrant.IsComputer).ToList();
        if (people[0] == fighter)
        {
            var team = people.Select(other => store.Get<PlayerRecord>(other.Entrant.User.id)).ToList();
            clears.Record(BossGates.RankingThemeOf(gate), player, team, TimeSpan.FromSeconds(battle.ClearedAt ?? battle.Time));
        }

        return [.. BossGates.Spoils(gates.Row(mode, gate), random), standing];
    }

    void Check(PlayerRecord member, int mode, int gate, Row row)
    {
        if (rewards.StaminaOf(member).Count < row.Int("energy"))
            throw new Refusal($"{member.Name} không đủ thể lực", $"{member.Name} lacks the energy", $"{member.Name}体力不足");

        if (mode == BossGates.Super && gates.AttacksToday(member, mode, gate) >= row.Int("times_atk"))
            throw new Refusal(
                $"{member.Name} đã hết lượt đánh ải này", $"{member.Name} has no attacks left on this gate", $"{member.Name}已无挑战次数");
    }

    /// <summary>Three of each monster, and then the boss alone, which brings its own minions. A boss fights in its lair.</summary>
    internal static Encounter EncounterOf(Row row, int gate)
    {
        var monsters = row["data_monster"].Items.Select(entry => Bestiary.Of(entry.Id, entry.Int("hp"), entry.Int("atk"))).ToList();
        var (bosses, others) = (monsters.Where(breed => breed.IsBoss).ToList(), monsters.Where(breed => !breed.IsBoss).ToList());
        List<IReadOnlyList<Breed>> waves = [];
        if (others.Count > 0)
            waves.Add([.. others.SelectMany(breed => Enumerable.Repeat(breed, OfEachMonster))]);

        waves.AddRange(bosses.Select(boss => (IReadOnlyList<Breed>)[boss]));
        var theme = BossGates.ThemeOf(gate);
        var map = bosses.Count > 0 ? BattleMap.Lair(theme) : BattleMap.Field(theme, gate);
        return new Encounter(row.Id, map, waves) { Seconds = BattleSeconds };
    }
}
