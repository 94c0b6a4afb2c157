namespace Zelk.LocalServer;

public sealed partial class Controls
{
    /// <summary>A copy of the player's clan as stored, or null.</summary>
    public Clan? ClanOf(long playerId) => Do(() => server.Get<Clans>().Of(Store.Get<PlayerRecord>(playerId)));

    /// <summary>Changes the player's clan without telling anyone.</summary>
    public void EditClan(long playerId, Action<Clan> change) =>
        Do(() => change(server.Get<Clans>().Of(Store.Get<PlayerRecord>(playerId)) ?? throw new InvalidOperationException("No clan.")));

    /// <summary>Puts a player into another's clan at a role, as an officer's acceptance would.</summary>
    public void JoinClan(long playerId, long memberId, ClanRole role = ClanRole.Member) => Do(() =>
    {
        var clans = server.Get<Clans>();
        var clan = clans.Of(Store.Get<PlayerRecord>(memberId)) ?? throw new InvalidOperationException("No clan.");
        clans.Admit(clan, Store.Get<PlayerRecord>(playerId), role);
    });

    /// <summary>Gives the player's clan a war bonus, as a round of the clan war does.</summary>
    public ClanBonus AddClanBonus(long playerId, Phrase description, int total, params Reward[] rewards) => Do(() =>
    {
        var clans = server.Get<Clans>();
        var clan = clans.Of(Store.Get<PlayerRecord>(playerId)) ?? throw new InvalidOperationException("No clan.");
        return clans.AddBonus(clan, description, total, rewards);
    });
}
