namespace Zelk.LocalServer;

/// <summary>What a party is up against in one battle.</summary>
/// <param name="Level">The mode's own number for it, such as a gate or a floor.</param>
/// <param name="Waves">Each comes when the one before has fallen. There may be no end to them.</param>
public sealed record Encounter(int Level, int MapId, IEnumerable<IReadOnlyList<Breed>> Waves)
{
    /// <summary>In place of the map's own length.</summary>
    public int? Seconds { get; init; }

    /// <summary>Lasting until the time is up counts as a win.</summary>
    public bool IsSurvival { get; init; }

    /// <summary>Runs once the players and the first wave stand on the board, to add rules of its own.</summary>
    public Action<Simulation>? Arrange { get; init; }
}
