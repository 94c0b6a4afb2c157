namespace Zelk.LocalServer;

/// <summary>A hunting gate: its monsters' level, the most gold that it pays, and the player level that it needs.</summary>
public sealed record HuntingGate(int Level)
{
    public static readonly HuntingGate[] All = [.. new[] { 1, 10, 20, 30, 40, 50 }.Select(level => new HuntingGate(level))];

    public long Gold => 1_000 + 400 * Level;

    public int Required => Level;

    /// <summary>Each monster felled pays this much, until the gate's gold is paid.</summary>
    public long GoldPerMonster => Gold / 20;

    public static HuntingGate Find(int level) => Array.Find(All, gate => gate.Level == level) ?? throw new Refusal(Refusal.Invalid);
}

/// <summary>A material cave, of one element, with its poison and the ranks of the materials that clearing it gives.</summary>
public sealed record MaterialGate(int Number)
{
    public const int Count = 10;

    public static readonly MaterialGate[] All = [.. Enumerable.Range(1, Count).Select(number => new MaterialGate(number))];

    public int Level => 5 * Number;

    public int Required => Level;

    public int Element => (Number - 1) % Elements.Count + 1;

    public int Poison => 15 * Level;

    public int LowerRank => Number <= 5 ? 1 : 3;

    public int HigherRank => LowerRank + 1;

    public static int MaterialId(int element, int rank) => 5 * (element - 1) + rank;

    public static MaterialGate Find(int level) => Array.Find(All, gate => gate.Level == level) ?? throw new Refusal(Refusal.Invalid);
}
