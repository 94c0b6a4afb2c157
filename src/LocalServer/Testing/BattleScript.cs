namespace Zelk.LocalServer;

/// <summary>How a test wants the coming battles to differ from real ones.</summary>
public sealed record BattleScript
{
    public int? MapId { get; init; }

    public int? Seconds { get; init; }

    public bool OpponentsStandStill { get; init; }

    /// <summary>Searches find nothing.</summary>
    public bool HoldsSearches { get; init; }

    /// <summary>The battle goes on whoever falls, and past its time.</summary>
    public bool NeverEnds { get; init; }

    /// <summary>
    /// The battle never starts by itself, so that every state frame can come from <see cref="Controls.PushState"/>.
    /// </summary>
    public bool SendsNoFrames { get; init; }

    /// <summary>Runs once the mode has set the board up, before any client has seen it.</summary>
    public Action<Simulation>? Arrange { get; init; }

    /// <summary>Changes the opening table on its way out; the rules know nothing of the change.</summary>
    public Action<ProtoInitTable>? AmendTable { get; init; }
}
