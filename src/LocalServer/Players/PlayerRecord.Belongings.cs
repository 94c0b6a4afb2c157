namespace Zelk.LocalServer;

public sealed partial class PlayerRecord
{
    /// <summary>What the player wears, by <see cref="Slot"/>.</summary>
    public int[] Worn { get; set; } = new int[Slot.Count];

    /// <summary>The consumables in the two battle-item slots.</summary>
    public int[] BattleItems { get; set; } = [0, 0];

    public SortedDictionary<int, Owned> Heroes { get; set; } = [];

    public SortedDictionary<int, Owned> Costumes { get; set; } = [];

    public SortedDictionary<int, Owned> Pets { get; set; } = [];

    /// <summary>By owned id, since a player can have several of one kind.</summary>
    public SortedDictionary<int, Owned> Bombs { get; set; } = [];

    /// <inheritdoc cref="Bombs"/>
    public SortedDictionary<int, Owned> Gadgets { get; set; } = [];

    public int LastOwnedId { get; set; }

    public Bag Items { get; set; } = [];

    public Bag Materials { get; set; } = [];

    public Bag PetFood { get; set; } = [];

    public Bag Stones { get; set; } = [];

    public SortedSet<int> Pictures { get; set; } = [];

    public Owned GainHero(int id) => Gain(Heroes, id, 1);

    /// <summary>Gives the costume at this level, or at the higher one that it has already.</summary>
    public Owned GainCostume(int id, int level = 1) => Gain(Costumes, id, level);

    /// <inheritdoc cref="GainCostume"/>
    public Owned GainPet(int id, int level = 1) => Gain(Pets, id, level);

    /// <summary>Adds one more, and gives its owned id.</summary>
    public int GainBomb(int kind, int level = 1) => GainAnother(Bombs, kind, level);

    /// <inheritdoc cref="GainBomb"/>
    public int GainGadget(int kind, int level = 1) => GainAnother(Gadgets, kind, level);

    static Owned Gain(SortedDictionary<int, Owned> things, int id, int level)
    {
        things.TryAdd(id, new Owned { Kind = id });
        things[id].Level = Math.Max(things[id].Level, level);
        return things[id];
    }

    int GainAnother(SortedDictionary<int, Owned> things, int kind, int level)
    {
        things[++LastOwnedId] = new Owned { Kind = kind, Level = level };
        return LastOwnedId;
    }
}
