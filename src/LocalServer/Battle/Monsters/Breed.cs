namespace Zelk.LocalServer;

/// <summary>A kind of monster at one strength. <see cref="Bestiary"/> has the usual ones; change them with <c>with</c>.</summary>
/// <param name="Look">The number of the view that clients draw.</param>
public sealed record Breed(int Look, int Health, int Damage)
{
    /// <summary>In world units a second; a new hero walks at 1.8.</summary>
    public float Speed { get; init; } = 0.8f;

    /// <summary>From how many steps away it goes for a player.</summary>
    public int Sight { get; init; } = 4;

    /// <summary>A boss treads boxes down, is hit by flames beside it too, and takes its wave with it when it falls.</summary>
    public bool IsBoss { get; init; }

    /// <summary>Used in turn.</summary>
    public IReadOnlyList<Attack> Attacks { get; init; } = [];

    /// <summary>Seconds of walking between two attacks. A boss below half health is quicker.</summary>
    public double Pause { get; init; } = 4;

    public int FlameImage { get; init; } = 1;

    /// <summary>Bombs of the element that beats it hit harder.</summary>
    public int Element { get; init; } = Elements.OfMonster(Look);

    /// <summary>What it leaves where it falls, besides the odd item.</summary>
    public Drop? Loot { get; init; }
}
