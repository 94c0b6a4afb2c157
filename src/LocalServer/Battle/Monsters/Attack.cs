namespace Zelk.LocalServer;

/// <summary>
/// A monster's special move. It gives the cells to strike, as volleys that follow each other; the simulation warns of
/// them first, and sees to it that every player has somewhere to run.
/// </summary>
public delegate IEnumerable<IEnumerable<Cell>> Attack(Simulation battle, LiveMonster monster, Fighter target);
