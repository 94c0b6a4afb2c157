namespace Zelk.LocalServer;

public sealed partial class PlayerRecord
{
    /// <summary>The day, in the game's time zone, to which the attack counts and the exchanges bought belong.</summary>
    public DateOnly ActivityDay { get; set; }

    /// <summary>When the hunting gates may be entered again.</summary>
    public DateTimeOffset HuntingWaitUntil { get; set; }

    /// <summary>When the material caves may be entered again.</summary>
    public DateTimeOffset MaterialWaitUntil { get; set; }

    /// <summary>How many of each exchange offer have been bought today, by kind.</summary>
    public Bag ExchangesBought { get; set; } = [];
}
