/*
 * Holds a world position as a plain value that converts implicitly to and from Vector2, with
 * arithmetic whose rounded variants go through ClientMove.
 */
using Port.Battle;

/// <summary>A place in the world, y up.</summary>
public record struct Pos(float x, float y)
{
    const float PhysicsStep = 0.015f;

    public static implicit operator Vector2(Pos p) => new(p.x, p.y);

    public static implicit operator Pos(Vector2 point) => new(point.X, point.Y);

    /// <summary>To three decimals, halves to even.</summary>
    public static float Round(float v) => ClientMove.Round(v);

    public static Pos copy(Pos p) => p;

    public static float distance(Pos a, Pos b) => ClientMove.Dist(a.x, a.y, b.x, b.y);

    public static float lerp(float p, float n, float t) => Maths.Lerp(p, n, t);

    /// <summary>
    /// Rounds the fraction before it interpolates and the result after. From 0 to 2 at 0.12345, the
    /// fraction becomes 0.123 and the result 0.246, where rounding only the end would give 0.247.
    /// </summary>
    public static float lerpRound(float p, float n, float t) => Round(lerp(p, n, Round(t)));

    public static Pos v_lerp(Pos v, Pos tv, float t) => new(lerp(v.x, tv.x, t), lerp(v.y, tv.y, t));

    public static Pos v_lerpRound(Pos v, Pos tv, float t) => new(lerpRound(v.x, tv.x, t), lerpRound(v.y, tv.y, t));

    public static Pos v_add(Pos a, Pos b) => new(a.x + b.x, a.y + b.y);

    public static Pos v_sub(Pos a, Pos b) => new(a.x - b.x, a.y - b.y);

    /// <summary>
    /// The movement of one fixed step: direction (1, 0) at speed 2 gives (0.03, 0).
    /// </summary>
    public static Pos physics_movement_vector_from_direction(float x, float y, float speed) =>
        new(x * speed * PhysicsStep, y * speed * PhysicsStep);

    public readonly Pos clone() => this;

    public readonly float distance(Pos other) => distance(this, other);

    /// <summary>
    /// Changes the value in place, so call it on the variable or field itself; on a copy the result
    /// is lost.
    /// </summary>
    public void round() => (x, y) = (Round(x), Round(y));
}
