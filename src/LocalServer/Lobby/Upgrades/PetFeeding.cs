namespace Zelk.LocalServer;

/// <summary>Feeds an owned pet the foods it eats, whose experience climbs its levels up to the top.</summary>
public sealed class PetFeeding(Tables tables, Rewards rewards) : Feature
{
    static readonly Phrase AtTheTop = new("Thú cưng đã đạt cấp tối đa", "This pet is at its highest level", "宠物已达最高等级");
    static readonly Phrase NotItsFood = new("Thú cưng không ăn món này", "This pet does not eat that", "宠物不吃这个");

    /// <summary>Numbers: the pet's id, then (food id, units) pairs. Answers [pet id, level, experience, then (food id, count)].</summary>
    [Serves(NetConstants.PET_EAT)]
    void Feed(Request request)
    {
        var (player, id) = (request.Player, request.Number(0));
        if (player.Pets.GetValueOrDefault(id) is not { Level: >= 1 } pet)
            throw new Refusal(Refusal.Invalid);
        if (pet.Level >= tables.Config.Int("level_pet_max"))
            throw new Refusal(AtTheTop);

        var eats = tables.Get("pet", id).Numbers("food");
        var fed = FedPairs.Of(request).Select(pair => (Food: pair.Id, pair.Units)).ToList();
        if (fed.Any(food => !eats.Contains(food.Food)))
            throw new Refusal(NotItsFood);
        if (fed.Any(food => player.PetFood.CountOf(food.Food) < food.Units))
            throw new Refusal(Refusal.Invalid);

        var exp = fed.Sum(food => food.Units * tables.Get("pet_fruit", food.Food).Long("exp"));
        var left = fed.SelectMany(food => (long[])[food.Food, player.PetFood.Take(food.Food, food.Units)]).ToList();
        rewards.Grant(player, new Reward(RewardKind.PetExp, exp, id));
        request.Reply([id, pet.Level, pet.Exp, .. left]);
    }
}
