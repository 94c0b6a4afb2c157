namespace Zelk.LocalServer;

/// <summary>What can lie on a cell, by the number of its picture.</summary>
public enum Drop
{
    Bomb = 1,
    Fire = 2,
    Shoes = 3,
    Shield = 4,
    Gloves = 5,
    Cloak = 6,
    MaxFire = 7,
    MaxShoes = 8,
    Kick = 9,
    Muddle = 10,
    LooseBombs = 11,
    RedDevil = 12,
    Superhero = 13,
    SteelCoin = 14,
    SilverCoin = 15,
    GoldCoin = 16,
    WhiteWallet = 17,
    BlueWallet = 18,
    RedWallet = 19,
    Chest = 20,
    SkillReset = 41,
    MaxBombs = 42,
    Trap = 43,
    Burr = 1001,
    Web = 1008,
    Rune = 1022,
}
