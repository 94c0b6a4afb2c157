namespace Zelk.LocalServer;

/// <summary>The moves that monsters have.</summary>
public static class Attacks
{
    const int MaxMinions = 4;

    /// <summary>Along the monster's row and column, as far as a flame would go.</summary>
    public static Attack Cross(int length) => (battle, monster, _) => [battle.Board.Blast(monster.Cell, length)];

    /// <summary>Rings that spread from the monster.</summary>
    public static Attack Stomp(int radius) => (battle, monster, _) =>
        Enumerable.Range(1, radius).Select(ring => battle.Board.OpenCells.Where(cell => cell.StepsTo(monster.Cell) == ring));

    /// <summary>Both diagonals through the monster.</summary>
    public static Attack Diagonals => (battle, monster, _) =>
        [battle.Board.OpenCells.Where(cell => Math.Abs(cell.X - monster.Cell.X) == Math.Abs(cell.Y - monster.Cell.Y))];

    /// <summary>The target's whole row, and then its whole column.</summary>
    public static Attack Lanes => (battle, _, target) =>
    [
        battle.Board.OpenCells.Where(cell => cell.Y == target.Cell.Y),
        battle.Board.OpenCells.Where(cell => cell.X == target.Cell.X),
    ];

    /// <summary>Every third column, from left to right.</summary>
    public static Attack Tide => (battle, _, target) =>
        battle.Board.OpenCells.Where(cell => (cell.X - target.Cell.X) % 3 == 0).GroupBy(cell => cell.X).OrderBy(column => column.Key);

    /// <summary>A small cross on the target.</summary>
    public static Attack Lob => (battle, _, target) => [battle.Board.Blast(target.Cell, 1)];

    /// <summary>The cell of every player, and then showers on cells picked by chance.</summary>
    public static Attack Rain(int showers, int cellsEach = 7) => (battle, _, _) =>
    {
        var cells = battle.Board.OpenCells.ToArray();
        battle.Random.Shuffle(cells);
        return [battle.Living.Select(fighter => fighter.Cell), .. cells.Chunk(cellsEach).Take(showers)];
    };

    /// <summary>Calls for help, unless the board is crowded already.</summary>
    public static Attack Summon(Breed minion, int count) => (battle, monster, _) =>
    {
        var room = MaxMinions - battle.Monsters.Count(other => !other.Breed.IsBoss);
        foreach (var cell in battle.Dens().OrderBy(cell => cell.StepsTo(monster.Cell)).Take(Math.Min(count, room)).ToList())
            battle.Spawn(minion, cell);

        return [];
    };
}
