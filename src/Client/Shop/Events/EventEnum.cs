/// <summary>The events that the game knows by id. The server may run others, which show its own texts.</summary>
public enum EventEnum
{
    FreeEnergy = 0,
    LevelUp = 1,
    Discovery = 2,
    Glory = 3,
    HundredWin = 4,
    Famous = 5,
    Super1 = 6,
    Super2 = 7,
    Super3 = 8,
    Super4 = 9,
    Super5 = 10,
}
