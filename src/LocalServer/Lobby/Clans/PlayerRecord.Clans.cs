namespace Zelk.LocalServer;

public sealed partial class PlayerRecord
{
    /// <summary>The player's <see cref="Clan"/>; 0 for none.</summary>
    public long ClanId { get; set; }

    /// <summary>
    /// The game day of the player's last muster. It is the player's and not the membership's, so that leaving and joining
    /// again, here or in another clan, does not muster twice in a day.
    /// </summary>
    public DateOnly LastMuster { get; set; }

    /// <summary>The clans whose members invited this player, and who may so join them.</summary>
    public SortedSet<long> ClanInvitations { get; set; } = [];
}
