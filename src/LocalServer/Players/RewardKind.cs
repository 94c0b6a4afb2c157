/*
 * Numbers that open each entry of a reward list; Reward and Rewards cast them to and from long, so
 * renumbering one changes what existing lists mean.
 */
namespace Zelk.LocalServer;

/// <summary>The kind codes of a reward list.</summary>
public enum RewardKind
{
    Gold = 1,
    Gems = 2,
    Item = 3,
    Costume = 4,
    Trophies = 5,
    Exp = 6,
    Bomb = 7,
    Material = 8,
    PetFood = 9,
    PetFragment = 10,
    CostumeFragment = 11,
    Pet = 12,
    HeroExp = 13,
    PetExp = 14,
    Stamina = 15,
    PetStamina = 16,
    Hero = 17,
    Atomic = 18,
    Picture = 19,
    Gadget = 20,
    BossBadges = 21,
    Medals = 22,
    ClanMedals = 23,
    ActivityAttacks = 24,
    Rank = 25,
    Stone = 27,
}
