namespace Zelk.LocalServer;

public sealed partial class PlayerRecord
{
    public SortedSet<long> Friends { get; set; } = [];

    /// <summary>The players who asked to become this player's friend, oldest first.</summary>
    public List<FriendRequest> FriendRequests { get; set; } = [];

    /// <summary>The partner's id; 0 for none.</summary>
    public long Spouse { get; set; }
}

/// <summary>A friend request that waits for an answer.</summary>
public sealed record FriendRequest(long From, DateTimeOffset At);
