namespace Zelk.LocalServer;

/// <summary>What a price is paid in, by the tables' price types.</summary>
public enum Currency
{
    Gold = 1,
    Gems = 2,
    BossBadges = 3,
    Medals = 4,
}
