namespace Zelk.LocalServer;

public sealed partial class PlayerRecord
{
    /// <summary>The stand-in top-ups of the page, oldest first.</summary>
    public List<TopUp> TopUps { get; set; } = [];

    /// <summary>Until when each month card runs, by card: 0 the plain one, 1 the VIP one.</summary>
    public Dictionary<int, DateTimeOffset> CardsUntil { get; set; } = [];

    /// <summary>The game day on which each card's gems were last claimed.</summary>
    public Dictionary<int, DateOnly> CardsClaimed { get; set; } = [];
}

/// <summary>One package taken on the top-up page.</summary>
public sealed record TopUp(int Package, DateTimeOffset At, long GemsBefore, long GemsAdded);
