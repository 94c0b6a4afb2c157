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

    /// <summary>A player's part in the round under way, as stored, or null for one who has none.</summary>
    public WarFighter? WarFighter(long playerId) =>
        Do(() => Store.Find<WarFighter>(LocalServer.WarFighter.IdOf(ClanWar.RoundAt(server.Get<TimeProvider>().GetUtcNow()), playerId)));

    /// <summary>Changes a player's part in the round under way, making it first if need be.</summary>
    public void AtWar(long playerId, Action<WarFighter> change) => Do(() =>
    {
        var id = LocalServer.WarFighter.IdOf(ClanWar.RoundAt(server.Get<TimeProvider>().GetUtcNow()), playerId);
        change(Store.Find<WarFighter>(id) ?? Store.Add(new WarFighter { Id = id }));
    });
}
