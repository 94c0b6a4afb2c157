namespace Zelk.Engine;

/// <summary>The room that something asks for on one axis. A negative value leaves that question to others.</summary>
/// <param name="Flexible">Its weight when spare room is shared out.</param>
public readonly record struct Demand(float Min, float Preferred, float Flexible)
{
    public static Demand None => new(-1, -1, -1);

    internal Demand Max(Demand other) =>
        new(Math.Max(Min, other.Min), Math.Max(Preferred, other.Preferred), Math.Max(Flexible, other.Flexible));

    internal Demand Or(Demand other) => new(
        Min >= 0 ? Min : other.Min,
        Preferred >= 0 ? Preferred : other.Preferred,
        Flexible >= 0 ? Flexible : other.Flexible);

    internal Demand Plus(float length) => new(Min + length, Preferred + length, Flexible);
}
