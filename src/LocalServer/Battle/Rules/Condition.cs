namespace Zelk.LocalServer;

/// <summary>The status codes of a player. On the wire, the negative code ends a status.</summary>
public enum Condition
{
    Immortal = 2,
    Invisible = 3,
    Gloves = 4,
    Kick = 5,
    Muddled = 6,
    LooseBombs = 8,
    Superhero = 9,
    GotItem = 10,
    GotGold = 12,
    UsedBattleItem = 14,
    Speed = 16,
    Radar = 17,
    BombsUnseen = 19,
    Magnifier = 21,
    Stunned = 22,
    BombLimit = 23,
    Health = 24,
    HeroCoolDown = 25,
    PetCoolDown = 26,
    AttackUp = 27,
    Effect = 30,
    FlameLength = 31,
    PetAnimation = 32,

    // The client knows the rest only through the numbers that they change.
    Hasted = 1000,
    Slowed,
    Held,
    Enraged,
}
