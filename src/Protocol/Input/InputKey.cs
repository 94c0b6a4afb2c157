namespace Zelk.Protocol;

/// <summary>The key codes of a battle input. Codes 0 to 11 are directions, counter-clockwise from the right.</summary>
public static class InputKey
{
    public const int Right = 0;
    public const int Up = 3;
    public const int Left = 6;
    public const int Down = 9;
    public const int Directions = 12;

    /// <summary>Followed by the bomb's cell.</summary>
    public const int PutBomb = 20;
    public const int UseItem1 = 21;
    public const int UseSkillHero = 22;
    public const int UseSkillPet = 23;
    public const int UseItemRevival = 24;

    /// <summary>Followed by the direction's x and y, each -1, 0 or 1.</summary>
    public const int ThrowBomb = 25;
    public const int Teleport = 26;

    /// <summary>Followed by the id of the equipped item.</summary>
    public const int UseEquip = 27;

    /// <summary>Fills the bytes of a packet that say nothing.</summary>
    public const int Filler = 254;

    public static bool IsMove(int key) => (uint)key < Directions;

    /// <summary>How many entries after a key are its operands.</summary>
    public static int Operands(int key) => key switch
    {
        PutBomb or ThrowBomb => 2,
        UseEquip => 1,
        _ => 0,
    };
}
