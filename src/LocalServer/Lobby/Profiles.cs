using System.Globalization;

namespace Zelk.LocalServer;

/// <summary>
/// Writes a player as the one record that every list of players is made of. What others see holds only what some list of
/// theirs reads; the login name, the mail, the balances and what was bought are the player's own.
/// </summary>
public sealed class Profiles(Store store, Presence presence, Rewards rewards, Features features, TimeProvider clock) : Feature
{
    /// <summary>In <c>online</c>, 1 means now and any other number means that many seconds ago.</summary>
    const int OnlineNow = 1;

    /// <summary>The place in <c>infor</c> of the gems bought, which others see as 0.</summary>
    const int GemsBoughtSlot = 1;

    /// <summary>
    /// What a room tells its members apart by, in their records and in the ready mark: the player's id as text. The client
    /// calls it the user name, but the login name is nobody else's business.
    /// </summary>
    public static string Handle(long playerId) => playerId.ToString(CultureInfo.InvariantCulture);

    /// <summary>What anybody may see of a player.</summary>
    public ProtoUser Public(PlayerRecord player)
    {
        var away = (long)(clock.GetUtcNow() - player.LastSeen).TotalSeconds;
        var user = new ProtoUser
        {
            id = player.Id,
            username = Handle(player.Id),
            name = player.Name,
            lvl = player.Level,
            exp = player.Exp,
            trophy = player.Trophies,
            rank = player.Rank,
            online = presence.IsOnline(player.Id) ? OnlineNow : Math.Max(away, OnlineNow + 1),
        };
        user.avatar.AddRange(player.Worn);
        user.winRate.AddRange([player.Wins, player.Losses]);
        user.infor.AddRange([player.Vip, 0, player.WinStreak]);
        foreach (var feature in features.All)
            feature.Describe(player, user);

        return user;
    }

    /// <summary>What players see of themselves.</summary>
    public ProtoUser Own(PlayerRecord player)
    {
        var user = Public(player);
        user.username = store.Find<Account>(player.Id)?.Username ?? "";
        user.unreadMail = player.UnreadLetters;
        user.infor[GemsBoughtSlot] = player.GemsBought;
        user.infor.AddRange([.. player.BattleItems]);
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
