namespace Zelk.LocalServer;

/// <summary>
/// Unlocks a hero for its row's price, with its own costume, from the character popup. It is not worn. The service shares its
/// id with the list of a box's choices, whose handler passes on the numbers that name no box.
/// </summary>
public sealed class CharacterUnlock(Tables tables, Rewards rewards) : Feature
{
    static readonly Phrase Owned = new("Bạn đã sở hữu nhân vật này", "You have this hero already", "你已经拥有这个角色");

    /// <summary>Whether the number names a hero.</summary>
    public bool IsHero(int id) => tables.Find("character", id) != null;

    /// <summary>Numbers: the hero's id. Answers [gold, gems].</summary>
    public void Unlock(Request request)
    {
        var (player, hero) = (request.Player, tables.Get("character", request.Number(0)));
        if (player.Heroes.ContainsKey(hero.Id))
            throw new Refusal(Owned);

        player.Pay((Currency)hero.Int("price_type"), hero.Long("price"));
        rewards.Grant(player, new Reward(RewardKind.Hero, Id: hero.Id), new Reward(RewardKind.Costume, 1, hero.Int("avatarId")));
        request.Reply(player.Gold, player.Gems);
    }
}
