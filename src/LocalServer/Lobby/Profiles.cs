namespace Zelk.LocalServer;

/// <summary>Writes a player as the one record that every list of players is made of.</summary>
public sealed class Profiles(Store store, Presence presence, Rewards rewards, Features features, TimeProvider clock) : Feature
{
    /// <summary>In <c>online</c>, 1 means now and any other number means that many seconds ago.</summary>
    const int OnlineNow = 1;

    /// <summary>What anybody may see of a player.</summary>
    public ProtoUser Public(PlayerRecord player)
    {
        var away = (long)(clock.GetUtcNow() - player.LastSeen).TotalSeconds;
        var user = new ProtoUser
        {
            id = player.Id,
            username = store.Find<Account>(player.Id)?.Username ?? "",
            name = player.Name,
            lvl = player.Level,
            exp = player.Exp,
            trophy = player.Trophies,
            rank = player.Rank,
            online = presence.IsOnline(player.Id) ? OnlineNow : Math.Max(away, OnlineNow + 1),
        };
        user.avatar.AddRange(player.Worn);
        user.winRate.AddRange([player.Wins, player.Losses]);
        user.infor.AddRange([player.Vip, player.GemsBought, player.WinStreak, .. player.BattleItems]);
        foreach (var feature in features.All)
            feature.Describe(player, user);

        return user;
    }

    /// <summary>What players see of themselves.</summary>
    public ProtoUser Own(PlayerRecord player)
    {
        var user = Public(player);
        user.gold = player.Gold;
        user.gem = player.Gems;
        user.medal = player.Medals;
        user.atomic = (int)player.Atomic;
        user.settings.Add(player.LocksFriendRequests ? 1 : 0);

        var stamina = rewards.StaminaOf(player);
        user.energy.AddRange([stamina.Count, Stamina.Max, stamina.SecondsToNext]);
        return user;
    }

    public override void OnOffline(long playerId) => store.Get<PlayerRecord>(playerId).LastSeen = clock.GetUtcNow();
}
