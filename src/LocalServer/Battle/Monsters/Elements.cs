namespace Zelk.LocalServer;

/// <summary>
/// The elements of bombs and monsters, from 1 to 5, and which beats which: lightning beats water, water fire, fire wood,
/// wood earth and earth lightning. A bomb hits a monster that its element beats half as hard again.
/// </summary>
public static class Elements
{
    public const int Lightning = 1;
    public const int Wood = 2;
    public const int Water = 3;
    public const int Fire = 4;
    public const int Earth = 5;

    public const int Count = 5;

    static readonly Dictionary<int, int> Victims = new() { [Lightning] = Water, [Water] = Fire, [Fire] = Wood, [Wood] = Earth, [Earth] = Lightning };

    /// <summary>Each world's monster and boss; the same as the client's table of monsters' elements.</summary>
    static readonly int[] OfWorld = [Wood, Earth, Water, Lightning, Fire, Earth, Water, Lightning];

    public static bool Beats(int attacker, int defender) => Victims.TryGetValue(attacker, out var victim) && victim == defender;

    public static int OfMonster(int look) => look % Bestiary.BossOffset is var world and >= 1 and <= Bestiary.Worlds ? OfWorld[world - 1] : 0;

    /// <summary>The damage of a blow, raised when it beats the monster's element.</summary>
    public static int Blow(int damage, int attacker, int defender) => Beats(attacker, defender) ? damage * 3 / 2 : damage;

    /// <summary>The worlds whose monsters are of this element.</summary>
    public static int[] Worlds(int element) => [.. Enumerable.Range(1, Bestiary.Worlds).Where(world => OfWorld[world - 1] == element)];
}
