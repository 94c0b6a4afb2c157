namespace Zelk.LocalServer;

public sealed partial class Simulation
{
    const double WakingSeconds = 1.5;
    const double BetweenWavesSeconds = 1.5;
    const double LootChance = 0.35;
    const int RageEffect = 2;

    /// <summary>No monster appears closer to a player than this many steps, if there is room elsewhere.</summary>
    const int DenDistance = 5;

    readonly List<LiveMonster> monsters = [];
    IEnumerator<IReadOnlyList<Breed>>? waves;

    /// <summary>What the players are up against; null in a battle between players.</summary>
    public Encounter? Encounter { get; init; }

    /// <summary>When the last monster of the last wave fell.</summary>
    public double? ClearedAt { get; private set; }

    /// <summary>The monsters that are still standing.</summary>
    public IEnumerable<LiveMonster> Monsters => monsters.Where(monster => !monster.HasFallen);

    /// <summary>Sends the first wave in; the others follow by themselves.</summary>
    public void Unleash(IEnumerable<IReadOnlyList<Breed>> planned)
    {
        waves = planned.GetEnumerator();
        NextWave(delay: 0);
    }

    public LiveMonster Spawn(Breed breed, Cell cell)
    {
        var awake = Time + WakingSeconds;
        var monster = new LiveMonster(NewId(), breed, cell)
        {
            IsNative = Tick == 0,
            WakesAt = awake,
            RestsUntil = awake,
            AttacksAt = awake + breed.Pause * (0.5 + Random.NextDouble() / 2),
        };
        monsters.Add(monster);
        Describe(Frame, monster);
        return monster;
    }

    /// <summary>The free cells where a monster may appear, in an order left to chance.</summary>
    public Cell[] Dens()
    {
        var free = Board.OpenCells.Where(IsVacant).ToArray();
        var far = Array.FindAll(free, cell => Living.All(fighter => fighter.Cell.StepsTo(cell) >= DenDistance));
        var dens = far.Length > 0 ? far : free;
        Random.Shuffle(dens);
        return dens;
    }

    public void Hurt(LiveMonster monster, int damage, Fighter by)
    {
        if (monster.HasFallen)
            return;

        var wasEnraged = monster.IsEnraged;
        damage = Math.Min(damage, monster.Health);
        monster.Health -= damage;
        by.DamageDealt += damage;
        if (monster.HasFallen)
        {
            by.Kills++;
            Bury(monster);
            return;
        }

        Frame.Tell(monster.Id, MonsterCondition.Health, monster.Health);
        if (monster.IsEnraged == wasEnraged)
            return;

        Frame.Tell(monster.Id, MonsterCondition.Effect, RageEffect);
        TellSpeed(Frame, monster);
    }

    void BurnMonsters(List<Cell> flames, int damage, Fighter by)
    {
        foreach (var monster in Monsters.Where(monster => monster.IsIn(flames)).ToList())
            Hurt(monster, Elements.Blow(damage, by.Loadout.Element, monster.Breed.Element), by);
    }

    void Bury(LiveMonster monster)
    {
        Frame.Remove(UnitKind.Monster, monster.Id);
        if ((monster.Breed.Loot ?? (Random.NextDouble() < LootChance ? Drops.Draw(Random) : null)) is { } loot)
            Lay(loot, monster.Cell);

        if (monster.Breed.IsBoss && !Monsters.Any(other => other.Breed.IsBoss))
        {
            foreach (var minion in Monsters)
            {
                minion.Health = 0;
                Frame.Remove(UnitKind.Monster, minion.Id);
            }
        }

        if (!Monsters.Any())
            NextWave(BetweenWavesSeconds);
    }

    void NextWave(double delay)
    {
        if (waves?.MoveNext() != true)
        {
            ClearedAt = Time;
            return;
        }

        var wave = waves.Current;
        if (delay > 0)
            After(delay, () => Place(wave));
        else
            Place(wave);
    }

    void Place(IReadOnlyList<Breed> wave)
    {
        foreach (var breed in wave)
            Spawn(breed, breed.IsBoss ? Dens().MinBy(Board.Middle.StepsTo) : Dens()[0]);
    }

    /// <summary>A client adds a monster's view once for each time that it is told, so natives are never added again.</summary>
    static void Describe(StateFrame frame, LiveMonster monster)
    {
        if (monster.HasFallen)
        {
            if (monster.IsNative)
                frame.Remove(UnitKind.Monster, monster.Id);

            return;
        }

        if (!monster.IsNative)
            frame.Add(UnitKind.Monster, monster.Id, monster.Position, monster.Breed.Look, monster.Breed.Health);
        if (monster.Health < monster.Breed.Health)
            frame.Tell(monster.Id, MonsterCondition.Health, monster.Health);

        TellSpeed(frame, monster);
    }

    // Without this a monster's view crawls.
    static void TellSpeed(StateFrame frame, LiveMonster monster) =>
        frame.Tell(monster.Id, Condition.Speed, (float)(monster.Breed.Speed * monster.Haste));

    static ProtoUnitAdd MonsterUnit(LiveMonster monster)
    {
        var unit = Unit(UnitKind.Monster, monster.Id, monster.Position);
        unit.avatar.AddRange([monster.Breed.Look, monster.Breed.Health]);
        return unit;
    }
}
