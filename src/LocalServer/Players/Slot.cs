namespace Zelk.LocalServer;

/// <summary>The places in <see cref="PlayerRecord.Worn"/>.</summary>
public static class Slot
{
    public const int Hero = 0;

    /// <summary>The owned id of the bomb; <see cref="BombKind"/> is its row.</summary>
    public const int Bomb = 1;

    public const int Costume = 2;
    public const int Pet = 3;
    public const int BombKind = 4;
    public const int Picture = 5;
    public const int Symbol = 18;
    public const int Saucer = 19;
    public const int PetStage = 20;
    public const int Count = 21;
    public const int Gadgets = 6;

    /// <summary>The owned id of gadget 0 to 5; the next place holds its row.</summary>
    public static int Gadget(int index) => 6 + 2 * index;
}
