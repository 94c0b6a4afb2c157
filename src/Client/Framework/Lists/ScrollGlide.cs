/// <summary>A steady move of a scroll view's content. One that replaces another keeps the time that has passed.</summary>
public sealed class ScrollGlide
{
    Vector2 m_PointFrom;
    Vector2 m_PointTo;
    float m_Duration;
    float m_Time;

    public bool IsRunning => m_Duration > 0;

    public void Start(Vector2 from, Vector2 to, float duration) => (m_PointFrom, m_PointTo, m_Duration) = (from, to, duration);

    public void Stop() => (m_Duration, m_Time) = (0, 0);

    /// <summary>Moves the content for this frame; true when it has arrived.</summary>
    public bool Step(ScrollView scroll)
    {
        scroll.Content.AnchoredPosition = Maths.Lerp(m_PointFrom, m_PointTo, m_Time / m_Duration);
        m_Time += Time.Delta;
        if (m_Time < m_Duration)
            return false;

        (scroll.Content.AnchoredPosition, scroll.Velocity) = (m_PointTo, Vector2.Zero);
        Stop();
        return true;
    }
}
