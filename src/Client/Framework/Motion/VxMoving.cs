/// <summary>Steps a point along a straight line, a frame at each read. The step is measured along x, or along y when x stays.</summary>
public sealed class VxMoving
{
    public const int DIRECTION_X = 1;
    public const int DIRECTION_Y = 0;

    /// <summary>Points whose squared distance is below this are the same.</summary>
    public const float Tolerance = 1e-10f;

    const float DefaultSpeed = 100;

    public int direction;
    public float speed;
    public float duration;
    public float distance;

    bool isMoving;
    Vector2 pointFrom;
    Vector2 pointTo;
    Vector2 pointTime;
    LineEquation lineEquation = new(0, 0);

    public bool Moving => isMoving;

    /// <summary>Advances by the frame's time.</summary>
    public Vector2 PointTime => Advance(speed * Time.Delta);

    /// <summary>Advances by a fixed step.</summary>
    public Vector2 PointTimeFixDealtaTime => Advance(speed * Time.FixedStep);

    /// <summary>The slope of a segment in degrees, from -90 to 90, whichever way it runs.</summary>
    public static float setRotation(Vector2 pointFrom, Vector2 pointTo)
    {
        var move = pointTo - pointFrom;
        var angle = float.RadiansToDegrees(MathF.Atan2(Math.Abs(move.Y), Math.Abs(move.X)));
        return move is { X: <= 0, Y: > 0 } or { X: > 0, Y: < 0 } ? -angle : angle;
    }

    public void onMovingStraightTime(Vector2 pointFrom, Vector2 pointTo, float duration)
    {
        if (!Start(pointFrom, pointTo))
            return;

        this.duration = duration == 0 ? Time.Delta : duration;
        speed = Vector2.Distance(pointFrom, pointTo) / this.duration;
    }

    public void onMovingStraightSpeed(Vector2 pointFrom, Vector2 pointTo, float speed)
    {
        if (!Start(pointFrom, pointTo))
            return;

        this.speed = speed == 0 ? DefaultSpeed : speed;
        duration = Vector2.Distance(pointFrom, pointTo) / this.speed;
    }

    bool Start(Vector2 from, Vector2 to)
    {
        if (Vector2.DistanceSquared(from, to) < Tolerance)
            return false;

        (pointFrom, pointTo, pointTime, isMoving) = (from, to, from, true);
        lineEquation = new LineEquation(from.X, from.Y, to.X, to.Y);
        direction = from.X != to.X ? DIRECTION_X : DIRECTION_Y;
        return true;
    }

    Vector2 Advance(float step)
    {
        var axis = direction == DIRECTION_X ? 0 : 1;
        var along = pointTime[axis] + (pointFrom[axis] > pointTo[axis] ? -step : step);
        pointTime = direction == DIRECTION_X ? new(along, lineEquation.GetYFromX(along)) : new(lineEquation.GetXFromY(along), along);
        distance = Math.Abs(pointTo[axis] - along);
        if (step >= distance)
            (isMoving, pointTime) = (false, pointTo);
        return pointTime;
    }
}
