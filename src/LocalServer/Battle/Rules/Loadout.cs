namespace Zelk.LocalServer;

/// <summary>The numbers with which a player enters a battle.</summary>
/// <param name="Speed">In points of the hero's bar.</param>
public sealed record Loadout(int Health, int Damage, Gauge Bombs, Gauge Flame, Gauge Speed)
{
    /// <summary>The consumable that brings its holder round, once in a battle.</summary>
    public const int RevivalHeart = 39;

    /// <summary>The id under which a pet's table lists the skills that change numbers.</summary>
    const int PassiveSkill = 1016;

    /// <summary>The flame's picture for each type of bomb.</summary>
    static readonly int[] FlameImages = [1, 5, 6, 7, 1, 8];

    enum PetStat { BombsStart, BombsMax, FlameStart, FlameMax, SpeedStart, SpeedMax, HealthPercent, AttackPercent }

    public int Hero { get; init; }

    public int Pet { get; init; }

    public int HeroCoolDown { get; init; }

    public int BombImage { get; init; } = 1;

    public int FlameImage { get; init; } = 1;

    public bool HasRevival { get; init; }

    /// <summary>The battle items chosen for battles that use them, by id in the bag, with how many the player has.</summary>
    public IReadOnlyDictionary<int, int> BattleItems { get; init; } = new Dictionary<int, int>();

    /// <summary>That of the bomb worn, which decides what it hits harder.</summary>
    public int Element { get; init; }

    /// <summary>Adds up what the player wears, the weapons too, as the equipment screen does.</summary>
    public static Loadout Of(PlayerRecord player, Tables tables)
    {
        var bonus = Forge.Bonus(player, tables);
        var worn = player.Worn;
        var hero = tables.Get("character", worn[Slot.Hero]);
        var passives = PetPassives(player, tables).ToLookup(pair => (PetStat)pair[0], pair => (int)pair[1]);
        Gauge GaugeOf(string name, PetStat start) =>
            new(hero.Int(name + "_min") + passives[start].Sum(), hero.Int(name + "_max") + passives[start + 1].Sum());

        return new Loadout(
            Total(player, tables, "hp", passives[PetStat.HealthPercent]) + bonus,
            Total(player, tables, "atk", passives[PetStat.AttackPercent]) + bonus,
            GaugeOf("boom", PetStat.BombsStart),
            GaugeOf("length", PetStat.FlameStart),
            GaugeOf("speed", PetStat.SpeedStart))
        {
            Hero = hero.Id,
            Pet = worn[Slot.Pet],
            HeroCoolDown = hero["skill"].Int("time_recover"),
            BombImage = worn[Slot.BombKind],
            FlameImage = FlameImages[tables.Find("bomb", worn[Slot.BombKind])?.Int("type") ?? 0],
            Element = tables.Find("bomb", worn[Slot.BombKind])?.Int("type") ?? 0,
            HasRevival = player.Items.CountOf(RevivalHeart) > 0,
            BattleItems = player.BattleItems
                .Where(id => BattleGear.BattleIdOf(id) > 0 && player.Items.CountOf(id) > 0)
                .Distinct()
                .ToDictionary(id => id, id => (int)Math.Min(player.Items.CountOf(id), int.MaxValue)),
        };
    }

    static int Total(PlayerRecord player, Tables tables, string stat, IEnumerable<int> petPercents)
    {
        var worn = player.Worn;
        int Grown(string table, SortedDictionary<int, Owned> things, int slot) =>
            things.TryGetValue(worn[slot], out var owned) && tables.Find(table, owned.Kind) is { } row
                ? row.Int(stat) + Growth(row, stat) * (owned.Level - 1)
                : 0;

        return Grown("character", player.Heroes, Slot.Hero)
            + Grown("set_avatar", player.Costumes, Slot.Costume)
            + Grown("bomb", player.Bombs, Slot.Bomb)
            + Enumerable.Range(0, Slot.Gadgets).Sum(index => Grown("item_gadget", player.Gadgets, Slot.Gadget(index)))
            + PetTotal(player, tables, stat, petPercents)
            + (Saucers.StatsOf(tables, player, worn[Slot.Saucer]) is var (atk, hp) ? stat == "atk" ? atk : hp : 0)
            + (tables.File("Symbol")["symbol"].Items.FirstOrDefault(row => row.Id == worn[Slot.Symbol])?.Int(stat) ?? 0);
    }

    // The tables spell the gain per level both ways: "shp" and "sHp", "satk" and "sAtk".
    static int Growth(Row row, string stat) => row.Int("s" + stat) + row.Int($"s{char.ToUpperInvariant(stat[0])}{stat[1..]}");

    static int PetTotal(PlayerRecord player, Tables tables, string stat, IEnumerable<int> percents)
    {
        if (!player.Pets.TryGetValue(player.Worn[Slot.Pet], out var pet))
            return 0;

        var row = tables.Get("pet", pet.Kind);
        var total = row.Int(stat) + Growth(row, stat) * (pet.Level - 1) * (pet.Stars + 1);
        total = percents.Aggregate(total, (sum, percent) => sum + (int)(percent / 100f * sum));
        return pet.Stage == 0 ? total : total + ((int)row.Numbers("evolutionStat")[pet.Stage - 1] + 100) * total / 100;
    }

    static IEnumerable<long[]> PetPassives(PlayerRecord player, Tables tables) =>
        player.Pets.TryGetValue(player.Worn[Slot.Pet], out var pet)
            ? tables.Get("pet", pet.Kind)["skills"].Items
                .Where(skill => skill.Int("level") <= pet.Level)
                .SelectMany(skill => skill["data"].Items)
                .Where(data => data.Id == PassiveSkill)
                .SelectMany(data => data.Numbers("value").Chunk(2))
            : [];
}
