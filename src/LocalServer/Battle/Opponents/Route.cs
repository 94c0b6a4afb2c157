namespace Zelk.LocalServer;

/// <summary>The shortest safe way to a cell.</summary>
sealed record Route(Cell Goal, Cell FirstStep, int Steps);
