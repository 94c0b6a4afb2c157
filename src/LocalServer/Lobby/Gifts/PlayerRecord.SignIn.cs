namespace Zelk.LocalServer;

public sealed partial class PlayerRecord
{
    /// <summary>The calendar days claimed so far in the current round of 28.</summary>
    public int SignInDays { get; set; }

    /// <summary>The server day of the last claim, counted from the epoch; -1 before the first.</summary>
    public int SignInClaimedDay { get; set; } = -1;

    /// <summary>The distinct server days on which the player has logged in, up to the seven of the welcome gifts.</summary>
    public int LoginDays { get; set; }

    public int LastLoginDay { get; set; } = -1;

    /// <summary>The server day whose online gifts are counted in <see cref="OnlineGifts"/>.</summary>
    public int OnlineGiftDay { get; set; } = -1;

    public int OnlineGifts { get; set; }

    public DateTimeOffset OnlineGiftDue { get; set; }
}
