namespace Zelk.LocalServer;

public sealed partial class PlayerRecord
{
    /// <summary>The game day to which the attack counts belong.</summary>
    public DateOnly ActivityDay { get; set; }

    /// <summary>When the hunting gates may be entered again.</summary>
    public DateTimeOffset HuntingWaitUntil { get; set; }

    /// <summary>When the material caves may be entered again.</summary>
    public DateTimeOffset MaterialWaitUntil { get; set; }
}
