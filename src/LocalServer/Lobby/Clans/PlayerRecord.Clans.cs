namespace Zelk.LocalServer;

public sealed partial class PlayerRecord
{
    /// <summary>The player's <see cref="Clan"/>; 0 for none.</summary>
    public long ClanId { get; set; }

    /// <summary>The clans whose members invited this player, and who may so join them.</summary>
    public SortedSet<long> ClanInvitations { get; set; } = [];
}
