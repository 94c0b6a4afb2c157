namespace Zelk.LocalServer;

/// <summary>
/// What each floor of the endless tower holds and pays. Floor f belongs to world ((f - 1) / 10) mod 8 + 1; every tenth floor
/// is a boss floor, and the others bring a rule by f mod 5. The numbers are in the local server's document.
/// </summary>
public static class TowerFloors
{
    public const int Seconds = 150;

    /// <summary>The monster that clients draw as a laser tower.</summary>
    public const int LaserTower = 200;

    public const int PieceColourFrom50 = 5;
    public const int PieceColour = 4;
    public const int FirstPiece = 260;
    public const int WeaponsPerColour = 3;

    /// <summary>The moves that tower monsters show with effects of their own: before a strike, along a row or a column, and so on.</summary>
    public const int RuneEffect = 211;
    public const int RowEffect = 212;
    public const int WaxEffect = 213;
    public const int StompEffect = 214;
    public const int SummonEffect = 215;
    public const int ColumnEffect = 216;

    const int BossHealthTimes = 3;
    const int MostMonsters = 8;
    const int BossMinions = 2;

    /// <summary>A rule: its key (the client's picture is "rule_" and the key), its name and what it does.</summary>
    public sealed record Rule(string Key, string Name, string What);

    public static readonly Rule Normal = new("normal", "Tầng thường", "Quái bình thường");
    public static readonly Rule Tough = new("tough", "Quái trâu", "Máu quái +50%");
    public static readonly Rule Swift = new("swift", "Quái nhanh", "Tốc độ quái +30%");
    public static readonly Rule Boss = new("boss", "Tầng boss", "Boss và đàn quái của nó");

    public static int World(int floor) => (floor - 1) / 10 % Bestiary.Worlds + 1;

    public static bool IsBoss(int floor) => floor % 10 == 0;

    public static Rule RuleOf(int floor) => floor switch
    {
        _ when IsBoss(floor) => Boss,
        _ when floor % 5 == 3 => Tough,
        >= 6 when floor % 5 == 1 => Swift,
        _ => Normal,
    };

    public static bool HasLaser(int floor) => floor >= 6 && floor % 3 == 0;

    public static int Count(int floor) => Math.Min(MostMonsters, 3 + floor / 10);

    /// <summary>Each member beyond the first adds 60 % to the monsters' health; a tough floor adds 50 % more.</summary>
    public static int Health(int floor, int members)
    {
        var health = (150 + 40L * floor) * (10 + 6 * (Math.Max(1, members) - 1)) / 10;
        return (int)Math.Min(int.MaxValue / 4, RuleOf(floor) == Tough ? health * 3 / 2 : health);
    }

    public static int Damage(int floor) => (int)Math.Min(int.MaxValue / 4, 60 + 12L * floor);

    public static long Gold(int floor) => 200 + 50L * floor;

    public static int PieceColourOf(int floor) => floor >= 50 ? PieceColourFrom50 : PieceColour;

    public static int PiecesOf(int floor) => IsBoss(floor) ? 2 : 0;

    /// <summary>
    /// What a first clear pays, as the picker lists it: gold, stones, essence, the pieces' colour and their count. Stones and
    /// essence are the weapons' own, which this server does not keep yet, so they stay at 0.
    /// </summary>
    public static long[] Parts(int floor) => [Gold(floor), 0, 0, PieceColourOf(floor), PiecesOf(floor)];

    /// <summary>The ids of the monsters that the floor's plaque shows, in order.</summary>
    public static List<long> Faces(int floor)
    {
        var world = World(floor);
        List<long> faces = IsBoss(floor) ? [Bestiary.BossOffset + world, world] : [world];
        if (HasLaser(floor))
            faces.Add(LaserTower);
        return faces;
    }

    /// <summary>The floor's battle for a room of this many members.</summary>
    public static Encounter EncounterOf(int floor, int members)
    {
        var (world, rule) = (World(floor), RuleOf(floor));
        var (health, damage) = (Health(floor, members), Damage(floor));
        var monster = Marked(Bestiary.Of(world, health, damage));
        if (rule == Swift)
            monster = monster with { Speed = monster.Speed * 1.3f };

        List<Breed> wave = IsBoss(floor)
            ? [Marked(Bestiary.Of(Bestiary.BossOffset + world, health * BossHealthTimes, damage)), .. Enumerable.Repeat(monster, BossMinions)]
            : [.. Enumerable.Repeat(monster, Count(floor))];
        if (HasLaser(floor))
            wave.Add(Laser(health, damage));

        var theme = BossGates.ThemeOf(1 + (world - 1) * BossGates.GatesPerMap);
        var map = IsBoss(floor) ? BattleMap.Lair(theme) : BattleMap.Field(theme, floor);
        return new Encounter(floor, map, [wave])
        {
            Seconds = Seconds,
            Arrange = rule == Tough ? Wax : null,
        };
    }

    /// <summary>A tower that stands where it is and, now and then, fires at every player's cell.</summary>
    static Breed Laser(int health, int damage) =>
        new Breed(LaserTower, health, damage) { Speed = 0, Sight = int.MaxValue, Pause = 6, Attacks = [Mark(Attacks.Rain(0), RuneEffect)] };

    /// <summary>The same monster, whose moves show the tower's effects.</summary>
    static Breed Marked(Breed breed) => breed with { Attacks = [.. breed.Attacks.Select(Effected)] };

    /// <summary>Tells clients which of the tower's effects shows the move, by the shape of its first volley.</summary>
    static Attack Effected(Attack attack) => (battle, monster, target) =>
    {
        var volleys = attack(battle, monster, target).Select(volley => volley.ToList()).ToList();
        battle.Frame.Tell(monster.Id, MonsterCondition.Effect, EffectOf(volleys, monster.Cell));
        return volleys;
    };

    /// <summary>A summon brings no volleys, a line runs along a row or a column, rings spread as a stomp; anything else is a rune.</summary>
    static int EffectOf(List<List<Cell>> volleys, Cell at)
    {
        if (volleys.Count == 0)
            return SummonEffect;

        var first = volleys[0];
        if (first.Count > 1 && first.TrueForAll(cell => cell.Y == first[0].Y))
            return RowEffect;
        if (first.Count > 1 && first.TrueForAll(cell => cell.X == first[0].X))
            return ColumnEffect;

        return volleys.Count > 1 && first.TrueForAll(cell => cell.StepsTo(at) == 1) ? StompEffect : RuneEffect;
    }

    static Attack Mark(Attack attack, int effect) => (battle, monster, target) =>
    {
        battle.Frame.Tell(monster.Id, MonsterCondition.Effect, effect);
        return attack(battle, monster, target);
    };

    static void Wax(Simulation battle)
    {
        foreach (var monster in battle.Monsters.Where(monster => monster.Breed.Look != LaserTower))
            battle.Frame.Tell(monster.Id, MonsterCondition.Effect, WaxEffect);
    }
}
