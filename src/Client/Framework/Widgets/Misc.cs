/// <summary>Small helpers for chance, blending and angles. All angles are in radians.</summary>
public static class Misc
{
    public const float PI = MathF.PI;
    public const float PIx2 = PI * 2;
    public const float PIx05 = PI / 2;
    public const float PIx025 = PI / 4;
    public const float PIx075 = PI * 0.75f;

    public enum GameDirection
    {
        /// <summary>
        /// The rest count on from 1, up to NONE at 5, so a field left at 0 matches no name here.
        /// </summary>
        UP = 1,
        DOWN,
        LEFT,
        RIGHT,
        NONE,
    }

    public enum RotateDirection
    {
        CLOCK_WISE,
        COUNTER_CLOCK_WISE,
    }

    public enum PlayerState
    {
        WALK,
        IDLE,
    }

    /// <summary>Both ends included.</summary>
    public static int GenRandomInt(int from, int to) => from >= to ? from : Chance.Range(100 * from, 100 * to + 99) / 100;

    public static float GenRandomFloat(float from, float to) => Chance.Range(from, to);

    public static void PrintListInt(List<int> lst) => Log.Info(string.Concat(lst.Select(number => number + " , ")));

    /// <summary>A blend that neither stands still nor arrives.</summary>
    public static float Lerp(float from, float to, float t) => Maths.Lerp(from, to, t switch { <= 0 => 0.01f, >= 1 => 0.9f, _ => t });

    /// <summary>
    /// Here speed is the longest step of this one call, not a fraction: from 0 to 10 with speed 3
    /// gives 3.
    /// </summary>
    public static float Lerp2(float from, float to, float speed) => Maths.MoveTowards(from, to, speed);

    /// <summary>Turns the short way round.</summary>
    public static float LerpDegree(float start, float end, float factor)
    {
        // When the ends are more than half a turn apart, the smaller is raised by a full turn, so
        // the blend crosses zero. From 0.1 to 6.2 the start becomes 6.383, half way is 6.292, and
        // the remainder below brings that back to 0.008.
        if (Math.Abs(end - start) > PI)
            (start, end) = start < end ? (start + PIx2, end) : (start, end + PIx2);

        var angle = start + (end - start) * factor;
        return angle is >= 0 and <= PIx2 ? angle : angle % PIx2;
    }

    /// <summary>
    /// A negative end is raised by one turn before the blend, so -PI/2 counts as 3PI/2.
    /// </summary>
    public static float LerpRadian(float radFrom, float radTo, float factor) =>
        Maths.Lerp(radFrom < 0 ? radFrom + PIx2 : radFrom, radTo < 0 ? radTo + PIx2 : radTo, factor);
}
