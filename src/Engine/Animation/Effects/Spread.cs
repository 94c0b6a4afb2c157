namespace Zelk.Engine;

/// <summary>A range from which each particle draws its own value. A single number stands for itself.</summary>
public readonly record struct Spread(float Least, float Most)
{
    public static implicit operator Spread(float value) => new(value, value);

    internal float Pick() => Chance.Range(Least, Most);
}
