namespace Zelk.LocalServer;

/// <summary>The type codes of the units that a state frame adds and removes.</summary>
public enum UnitKind : byte
{
    Player = 1,
    Bomb = 2,
    Item = 3,
    Box = 4,
    Monster = 6,
    Flyer = 10,
    Warning = 11,
    FallenBlock = 12,
    Effect = 13,
}
