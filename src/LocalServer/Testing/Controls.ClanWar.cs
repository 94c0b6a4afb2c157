namespace Zelk.LocalServer;

public sealed partial class Controls
{
    /// <summary>Makes a new clan led by the player, as founding one in the game would, without the price.</summary>
    public long GiveClan(long playerId, string name) => Do(() =>
    {
        var clan = Store.Add(new Clan { Name = name, Slogan = "", Flag = 1, CreatedAt = server.Get<TimeProvider>().GetUtcNow() });
        server.Get<Clans>().Admit(clan, Store.Get<PlayerRecord>(playerId), ClanRole.Leader);
        return clan.Id;
    });

    /// <summary>The clan war as it stands, as stored.</summary>
    public WarRound WarRound() => Do(() => Store.Single<WarRound>());
}
