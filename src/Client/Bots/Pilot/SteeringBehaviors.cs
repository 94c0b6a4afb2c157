/// <summary>Turns a target cell into direction keys: toward its centre, an axis at a time, the longer way first.</summary>
public class SteeringBehaviors(AIPlayer bot)
{
    public const int NONE = 0;
    public const int SEEK = 2;
    public const int FLEE = 4;
    public const int ARRIVE = 8;
    public const int WANDER = 16;

    /// <summary>Kept for the key of a step; nothing reads it.</summary>
    public int m_Key = -1;

    int m_iFlags;

    /// <summary>A cell; zero for none.</summary>
    Vector2 m_vTarget;

    public bool On(int bt) => (m_iFlags & bt) == bt;

    public void SetTarget(float x, float y) => m_vTarget = new Vector2(x, y);

    public Vector2 Target() => m_vTarget;

    public void RemoveTarget() => m_vTarget = Vector2.Zero;

    public void SeekOn() => m_iFlags |= SEEK;

    public void SeekOff() => m_iFlags &= ~SEEK;

    public void ArriveOn() => m_iFlags |= ARRIVE;

    public void ArriveOff() => m_iFlags &= ~ARRIVE;

    /// <summary>This frame's keys, or null when the bot is not walking. Arriving needs no target: it heads for the first cell.</summary>
    public List<int>? Calculate()
    {
        if (m_vTarget.LengthSquared() >= 9.99999944e-11f && On(SEEK))
            return Seek(m_vTarget.X, m_vTarget.Y);

        return On(ARRIVE) ? Arrive(m_vTarget.X, m_vTarget.Y) : null;
    }

    /// <summary>The keys toward the target that was set, whatever the arguments.</summary>
    public List<int> Seek(float x, float y)
    {
        var centre = MapData.getUnit((int)m_vTarget.X, (int)m_vTarget.Y);
        var (across, down) = (centre.x - bot.Position.x, Math.Abs(centre.y) - Math.Abs(bot.Position.y));
        var key = Math.Abs(across) > Math.Abs(down) ? AIPlayer.KeyToward(across, 0) : AIPlayer.KeyToward(0, down);
        return [key, GameInput.NONE];
    }

    public List<int> Arrive(float x, float y) => Seek(x, y);
}
