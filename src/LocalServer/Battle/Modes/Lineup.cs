namespace Zelk.LocalServer;

/// <summary>Who is to play a battle: each team's players by id. Teams with fewer than the size get computer players.</summary>
public sealed record Lineup(IReadOnlyList<IReadOnlyList<long>> Teams, int TeamSize)
{
    /// <summary>The monsters that they are to meet, if any.</summary>
    public Encounter? Encounter { get; init; }

    /// <summary>Computer players made beforehand for some of the empty seats, each on its own team.</summary>
    public IReadOnlyList<Entrant> StandIns { get; init; } = [];

    public IEnumerable<long> People => Teams.SelectMany(team => team);
}
