using Port.Battle;

namespace Zelk.LocalServer;

/// <summary>A bomb that has been laid and has not gone off.</summary>
public sealed class LiveBomb(int id, Fighter owner, Cell cell, double laidAt)
{
    public const double Fuse = 3;

    internal const int TicksPerSlide = 4;

    public int Id => id;

    public Fighter Owner => owner;

    public double LaidAt => laidAt;

    public int Length { get; } = owner.FlameLength;

    public int Damage { get; } = owner.Damage;

    /// <summary>How many bombs its owner had laid before it.</summary>
    public int Ordinal { get; } = owner.BombsLaid;

    /// <summary>The cell that it holds; while it slides or hops, the one that it is heading for.</summary>
    public Cell Cell { get; internal set; } = cell;

    public double DueAt { get; internal set; } = laidAt + Fuse;

    public bool InFlight { get; internal set; }

    /// <summary>The way it slides or flies; null at rest.</summary>
    internal Cell? Heading { get; set; }

    internal int SlideTicksLeft { get; set; }

    internal (float X, float Y) Position
    {
        get
        {
            var (to, from) = (Cell.Centre, (Cell - Heading.GetValueOrDefault()).Centre);
            var back = (float)SlideTicksLeft / TicksPerSlide;
            return (ClientMove.Round(float.Lerp(to.X, from.X, back)), ClientMove.Round(float.Lerp(to.Y, from.Y, back)));
        }
    }
}
