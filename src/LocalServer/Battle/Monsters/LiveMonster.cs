using Port.Battle;

namespace Zelk.LocalServer;

/// <summary>A monster inside a battle. It walks from one cell's centre to the next.</summary>
public sealed class LiveMonster(int id, Breed breed, Cell start)
{
    const double RageHaste = 1.35;

    public int Id => id;

    public Breed Breed => breed;

    public int Health { get; internal set; } = breed.Health;

    public bool HasFallen => Health == 0;

    /// <summary>The cell that holds most of it.</summary>
    public Cell Cell => Progress < 0.5 ? From : From + Heading;

    public (float X, float Y) Position
    {
        get
        {
            var (from, to) = (From.Centre, (From + Heading).Centre);
            return (ClientMove.Round(float.Lerp(from.X, to.X, Progress)), ClientMove.Round(float.Lerp(from.Y, to.Y, Progress)));
        }
    }

    public bool IsEnraged => breed.IsBoss && Health <= breed.Health / 2;

    /// <summary>Until then it neither walks nor attacks.</summary>
    public double RestsUntil { get; set; }

    /// <summary>Until then its touch is harmless, so that nobody is hit by one that has only just appeared.</summary>
    internal double WakesAt { get; init; }

    /// <summary>It stood on the board before the first tick, and so belongs in the opening table.</summary>
    internal bool IsNative { get; init; }

    internal double Haste => IsEnraged ? RageHaste : 1;

    internal Cell From { get; set; } = start;

    /// <summary>The way of its latest step.</summary>
    internal Cell Heading { get; set; }

    /// <summary>How far into the step it is, from 0 to 1; at 0 it stands on a centre.</summary>
    internal float Progress { get; set; }

    internal double AttacksAt { get; set; }

    internal int AttacksMade { get; set; }

    internal bool IsIn(List<Cell> flames) => flames.Exists(cell => cell.StepsTo(Cell) <= (breed.IsBoss ? 1 : 0));
}
