namespace Zelk.LocalServer;

/// <summary>What a cell is, by the type codes of the map files.</summary>
public enum Ground
{
    Floor = 0,
    Box = 4,
    Block = 5,
    Water = 7,
    Grass = 8,
    Caltrops = 9,
    Pit = 15,
    BeltLeft = 16,
    BeltRight = 17,
    BeltUp = 18,
    BeltDown = 19,
}
