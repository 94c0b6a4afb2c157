namespace Zelk.LocalServer;

/// <summary>Players who search and play together. It lives in memory, and outlasts their absence during a battle.</summary>
public sealed partial class Room(int id, BattleMode mode, long hostId)
{
    public int Id => id;

    public BattleMode Mode => mode;

    public long HostId { get; set; } = hostId;

    /// <summary>In seat order.</summary>
    public List<long> Members { get; } = [hostId];

    public bool IsFull => Members.Count >= mode.RoomSize;

    /// <summary>Those whose invitation is still open.</summary>
    public HashSet<long> Invited { get; } = [];

    public HashSet<long> Ready { get; } = [];

    /// <summary>The chosen map, or 0 for any.</summary>
    public int MapId { get; set; }

    /// <summary>The monsters that its latest search asked for.</summary>
    public Encounter? Encounter { get; set; }

    /// <summary>When its search began; null while it is not searching.</summary>
    public DateTimeOffset? SearchingSince { get; set; }
}
