namespace Port.Battle;

/// <summary>Keeps a direction that is held through a jump from taking effect until just after the landing.</summary>
public static class JumpLand
{
    const float Pause = 0.1f;
    const float OnTheSpot = 0.1f;

    static float landAt = -1;
    static bool waiting;

    /// <summary>The own player has left the ground for so many seconds.</summary>
    public static void Jumped(float air) => (waiting, landAt) = (true, Time.Now + air);

    /// <summary>Whether movement must still wait.</summary>
    public static bool Hold(bool moving)
    {
        waiting &= Time.Now < landAt + (moving ? Pause : 0);
        return waiting && moving;
    }

    /// <summary>The facing of a jump, by its longer axis.</summary>
    public static int Facing(Vector2 from, Vector2 to, int fallback)
    {
        var (way, length) = (to - from, Vector2.Abs(to - from));
        if (length is { X: < OnTheSpot, Y: < OnTheSpot })
            return fallback;

        return ActPlayerMove.Heading(Vector2.Zero, length.X >= length.Y ? way with { Y = 0 } : way);
    }
}
