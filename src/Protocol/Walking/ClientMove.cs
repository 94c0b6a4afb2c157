using Zelk.Protocol;
using Cell = (int X, int Y);
using Step = (int X, int Y);

namespace Port.Battle;

/// <summary>
/// The rule by which a player walks the grid and slides round corners. A position is [world x, world y], changed in place and
/// rounded to three decimals at every step, which is why coordinates can be compared exactly. Cell rows grow downward.
/// </summary>
public static class ClientMove
{
    public const float EDGE = 0.55f;
    public const float HALF = 0.275f;

    /// <summary>A blocked step slides sideways when the nearer side cell's centre is closer than this.</summary>
    public const float DIST_TO_MOVE = 0.4f;

    /// <summary>The seconds of walking that one direction key stands for.</summary>
    public const float FRAME = 0.03f;

    public static readonly Step R = (1, 0);
    public static readonly Step U = (0, -1);
    public static readonly Step L = (-1, 0);
    public static readonly Step D = (0, 1);

    /// <summary>The steps of each direction key, tried in order.</summary>
    public static readonly Step[][] MapDir = [[R], [R, U], [U, R], [U], [U, L], [L, U], [L], [L, D], [D, L], [D], [D, R], [R, D]];

    /// <summary>Whether a unit may enter a cell.</summary>
    public delegate bool Walk(int tx, int ty);

    public static float Round(float v) => MathF.Round(v * 1000f) / 1000f;

    public static void Centre(int tx, int ty, out float x, out float y)
    {
        x = Round(tx * EDGE);
        y = Round(-ty * EDGE);
    }

    public static void GetBlock(float x, float y, out int tx, out int ty)
    {
        tx = (int)((x + HALF) / EDGE);
        ty = (int)(MathF.Abs(y - HALF) / EDGE);
    }

    public static float Dist(float ax, float ay, float bx, float by) => MathF.Sqrt((ax - bx) * (ax - bx) + (ay - by) * (ay - by));

    public static float Toward(float target, float v) => target > v ? 1 : -1;

    /// <summary>The distance of one key, at a speed in tenths of a unit a second.</summary>
    public static float StepDist(int speed) => speed / 10f * FRAME;

    /// <summary>Walks the direction keys of one input, passing over every other key and its operands.</summary>
    public static void ApplyInput(Walk walk, float[] pos, byte[] keys, int keyCount, int speed)
    {
        var dist = StepDist(speed);
        for (var i = 0; i < keyCount; i += 1 + InputKey.Operands(keys[i]))
        {
            if (InputKey.IsMove(keys[i]))
                ApplyKey(walk, pos, keys[i], dist);
        }
    }

    /// <summary>Walks one direction key: the first of its steps that is not blocked takes the whole distance.</summary>
    public static void ApplyKey(Walk walk, float[] pos, int key, float dist)
    {
        foreach (var step in MapDir[key])
        {
            if (Move(walk, dist, pos, step) <= 0)
                return;
        }
    }

    /// <summary>The cell diagonally ahead, on the side toward which the position leans.</summary>
    public static void Opp(float[] pos, int bx, int by, Step step, out int ox, out int oy)
    {
        Cell one = (bx + (step.X == -1 ? -1 : 1), by + (step.Y == -1 ? -1 : 1));
        Cell other = (bx + (step.X != 0 ? step.X : -1), by + (step.Y != 0 ? step.Y : -1));
        (ox, oy) = DistanceTo(pos, one) < DistanceTo(pos, other) ? one : other;
    }

    /// <summary>Takes one step of at most <paramref name="dist"/>, and gives the distance not used.</summary>
    public static float Move(Walk walk, float dist, float[] pos, Step step)
    {
        GetBlock(pos[0], pos[1], out var cx, out var cy);
        Centre(cx, cy, out var centreX, out var centreY);
        Opp(pos, cx, cy, step, out var ox, out var oy);

        Cell ahead = (cx + step.X, cy + step.Y);
        var open = walk(ahead.X, ahead.Y);
        if (open && walk(ox, oy))
            return Place(pos, pos[0] + step.X * dist, pos[1] - step.Y * dist);

        if (pos[0] != centreX && pos[1] != centreY)
            return Approach(pos, alongX: step.X != 0, centreX, centreY, dist);

        return open ? MoveToSquare(walk, pos, (cx, cy), ahead, false, default, dist) : Slide(walk, pos, (cx, cy), step, dist);
    }

    /// <summary>Moves toward a neighbouring cell, by way of the current one's centre, and gives the distance not used.</summary>
    public static float MoveToSquare(Walk walk, float[] pos, Cell current, Cell target, bool hasNext, Cell next, float dist)
    {
        var open = walk(target.X, target.Y);
        if (open && InLineWith(pos, target))
            current = target;

        Centre(current.X, current.Y, out var centreX, out var centreY);
        var offX = pos[0] != centreX;
        if (offX != (pos[1] != centreY))
            return Approach(pos, offX, centreX, centreY, dist);

        if (!open || (hasNext && !walk(next.X, next.Y)))
        {
            Place(pos, pos[0], pos[1]);
            return dist;
        }

        Centre(target.X, target.Y, out var targetX, out var targetY);
        return pos[0] != targetX
            ? Place(pos, pos[0] + Toward(targetX, pos[0]) * dist, pos[1])
            : Place(pos, pos[0], pos[1] + Toward(targetY, pos[1]) * dist);
    }

    static float Slide(Walk walk, float[] pos, Cell current, Step step, float dist)
    {
        Step across = (step.X == 0 ? 1 : 0, step.Y == 0 ? 1 : 0);
        Cell plus = (current.X + across.X, current.Y + across.Y);
        Cell minus = (current.X - across.X, current.Y - across.Y);
        var side = DistanceTo(pos, plus) < DistanceTo(pos, minus) ? plus : minus;

        Cell beyond = (side.X + step.X, side.Y + step.Y);
        if (InLineWith(pos, side) && !walk(beyond.X, beyond.Y))
            return dist;

        var distance = Round(DistanceTo(pos, side));
        return distance is > EDGE or < DIST_TO_MOVE ? MoveToSquare(walk, pos, current, side, true, beyond, dist) : dist;
    }

    static float DistanceTo(float[] pos, Cell cell)
    {
        Centre(cell.X, cell.Y, out var x, out var y);
        return Dist(pos[0], pos[1], x, y);
    }

    static bool InLineWith(float[] pos, Cell cell)
    {
        Centre(cell.X, cell.Y, out var x, out var y);
        return pos[0] == x || pos[1] == y;
    }

    static float Approach(float[] pos, bool alongX, float x, float y, float dist) =>
        alongX ? Place(pos, Approach(pos[0], x, dist), pos[1]) : Place(pos, pos[0], Approach(pos[1], y, dist));

    static float Approach(float from, float to, float dist) => MathF.Abs(to - from) < dist ? to : from + Toward(to, from) * dist;

    /// <summary>Stores a position. The step is then used up, so the distance left is 0.</summary>
    static float Place(float[] pos, float x, float y)
    {
        pos[0] = Round(x);
        pos[1] = Round(y);
        return 0;
    }
}
