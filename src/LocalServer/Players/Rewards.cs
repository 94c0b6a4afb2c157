/*
 * Applies rewards to a player and builds the list of resulting totals. Grant takes the rewards in
 * order; Apply changes the record for each and returns the numbers that follow its kind code.
 * Experience of players, heroes and pets goes through Climb, with Curve giving the cost of each
 * level, while trophies also set the rank through RankFor. Order matters, since a reward sees the
 * changes of those before it: a Hero must come before HeroExp for a hero not yet owned.
 */
using static Zelk.LocalServer.RewardKind;

namespace Zelk.LocalServer;

/// <summary>Hands rewards over, with the levels and ranks that follow from them.</summary>
public sealed class Rewards(Tables tables, Store store, TimeProvider clock)
{
    /// <summary>Pets never tire here.</summary>
    const int FullPetStamina = 100;

    /// <summary>Changes the player, and gives the list that brings a client's totals up to date.</summary>
    public List<long> Grant(PlayerRecord player, params IEnumerable<Reward> rewards)
    {
        var list = new List<long>();
        foreach (var reward in rewards)
        {
            // Kept from before Apply, so that a rank moved by trophies adds an entry of its own
            // after the trophies entry.
            var rank = player.Rank;
            list.AddRange([(long)reward.Kind, .. Apply(player, reward)]);
            if (reward.Kind == Trophies && player.Rank != rank)
                list.AddRange([(long)Rank, player.Rank]);
        }

        return list;
    }

    /// <summary>The player's stamina as it stands now; spend from what this gives.</summary>
    public Stamina StaminaOf(PlayerRecord player)
    {
        player.Stamina.Refill(clock.GetUtcNow(), TimeSpan.FromSeconds(tables.Config.Long("time_fix_stamina")));
        return player.Stamina;
    }

    /// <summary>
    /// Takes the highest rank id whose trophy threshold is reached, whatever the order of the rows;
    /// the appended 1 is the result when no row qualifies.
    /// </summary>
    public int RankFor(long trophies) =>
        tables.Rows("rank").Where(row => row.Long("trophy") <= trophies).Select(row => row.Id).Append(1).Max();

    /// <summary>
    /// Returns totals after the change, so the layout is not the one Reward.Read expects: 50 gold
    /// on top of 100 gives 150, 50 here, where a preview holds only 50.
    /// </summary>
    long[] Apply(PlayerRecord player, Reward reward)
    {
        var (kind, amount, id, stars) = reward;
        var level = (int)amount;
        // Fragments ask for level 0, which creates a missing entry without lowering an owned one.
        // Bomb and Gadget answer with the new owned id before the kind. HeroExp and PetExp need an
        // id already owned, as the indexer throws otherwise.
        return kind switch
        {
            Gold => [player.Gold += amount, amount],
            Gems => [player.Gems += amount, amount],
            Atomic => [player.Atomic += amount, amount],
            BossBadges => [player.BossBadges += amount, amount],
            Medals => [player.Medals += amount, amount],
            ClanMedals => [GiveClanMedals(player, amount), amount],
            RewardKind.Item => [id, player.Items.Put(id, amount), amount],
            Material => [id, player.Materials.Put(id, amount), amount],
            PetFood => [id, player.PetFood.Put(id, amount), amount],
            Stone => [id, player.Stones.Put(id, amount), amount],
            ActivityAttacks => [id, player.ActivityAttacks.Put(id, amount), amount],
            PetFragment => [id, player.GainPet(id, level: 0).Fragments += amount, amount],
            CostumeFragment => [id, player.GainCostume(id, level: 0).Fragments += amount, amount],
            Costume => [id, player.GainCostume(id, level).Level],
            Bomb => [player.GainBomb(id, level), id, level],
            Gadget => [player.GainGadget(id, level), id, level],
            Hero => [player.GainHero(id).Kind],
            Pet => GivePet(player.GainPet(id, level), stars),
            Picture => GivePicture(player, id),
            Rank => [player.Rank = id],
            Trophies => GiveTrophies(player, amount),
            Exp => GiveExp(player, amount),
            HeroExp => Train(player.Heroes[id], amount, "level_hero_max", from => Curve(1.23f, from, 120)),
            PetExp => Train(player.Pets[id], amount, "level_pet_max", from => Curve(1.4f, from, 500)),
            RewardKind.Stamina => [StaminaOf(player).Count += level, amount, StaminaOf(player).SecondsToNext],
            PetStamina => [id, FullPetStamina, amount],
            _ => throw new ArgumentOutOfRangeException(nameof(reward), kind, "A reward list cannot hold this kind."),
        };
    }

    /// <summary>Clan medals belong to the clan, and to a clanless player until they join one.</summary>
    long GiveClanMedals(PlayerRecord player, long amount)
    {
        // A clan id that finds no clan in the store falls back to the player's own balance.
        if (player.ClanId > 0 && store.Find<Clan>(player.ClanId) is { } clan)
            clan.SetMedals(store, clan.Medals + amount);
        else
            player.ClanMedals += amount;

        return player.ClanMedals;
    }

    /// <summary>
    /// Stars only rise, as GainPet has already done for the level.
    /// </summary>
    static long[] GivePet(Owned pet, int stars) => [pet.Kind, pet.Level, pet.Stars = Math.Max(pet.Stars, stars)];

    static long[] GivePicture(PlayerRecord player, int id)
    {
        player.Pictures.Add(id);
        return [id];
    }

    long[] GiveTrophies(PlayerRecord player, long amount)
    {
        // A loss stops at zero: with 30 trophies, -50 becomes -30, and -30 is also the amount
        // reported.
        amount = Math.Max(amount, -player.Trophies);
        player.Trophies += amount;
        // Recomputed from the total, so the rank can fall too, and it replaces one set by a Rank
        // reward.
        player.Rank = RankFor(player.Trophies);
        return [player.Trophies, amount];
    }

    long[] GiveExp(PlayerRecord player, long amount)
    {
        (player.Level, player.Exp) = Climb(player.Level, player.Exp + amount, "level_user_max", from => Curve(1.24f, from, 120));
        return [player.Level, player.Exp, amount];
    }

    long[] Train(Owned owned, long amount, string cap, Func<int, long> need)
    {
        (owned.Level, owned.Exp) = Climb(owned.Level, owned.Exp + amount, cap, need);
        return [owned.Kind, owned.Level, owned.Exp, amount];
    }

    (int Level, long Exp) Climb(int level, long exp, string cap, Func<int, long> need)
    {
        // Each pass pays for the current level, then moves up. A player at level 1 with 400
        // experience pays 149 and 185 and ends at level 3 with 66, if the cap is higher.
        var top = tables.Config.Int(cap);
        while (level < top && exp >= need(level))
            exp -= need(level++);

        // At the cap, leftover experience is dropped and shows as 0.
        return (level, level < top ? exp : 0);
    }

    /// <summary>The experience that passes a level, in the same single precision as the client's bars.</summary>
    static long Curve(float growth, int level, float start) => (long)MathF.Round(MathF.Pow(growth, level) * start);
}
