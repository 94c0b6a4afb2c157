namespace Zelk.LocalServer;

/// <summary>What a price is paid in, by the tables' price types.</summary>
public enum Currency
{
    Gold = 1,
    Gems = 2,
    BossBadges = 3,
    Medals = 4,

    /// <summary>The Christmas event's snowflakes, item 100 of the bag.</summary>
    Snowflakes = 5,
}
