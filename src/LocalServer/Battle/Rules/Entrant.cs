namespace Zelk.LocalServer;

/// <summary>One seat of a battle: who sits in it, on which side, and how strong they are. Teams count from 1.</summary>
public sealed record Entrant(ProtoUser User, int Team, Loadout Loadout)
{
    /// <summary>For a computer player, the share of rivals' bombs that it notices too late; null for a person.</summary>
    public double? Carelessness { get; init; }

    public bool IsComputer => Carelessness != null;
}
