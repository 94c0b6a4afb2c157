using Port;

/// <summary>An item icon that tells a click from a hold and from a drag of its list.</summary>
public class ItemEventTrigger : BaseItemUI, IPressHandler
{
    public const float TIME_HOLD = 0.3f;
    public const float TIME_CLICK = 0.2f;

    /// <summary>Time is only counted while the pointer is within this many pixels of where it went down.</summary>
    const float StillDistance = 0.3f;

    public static float MAX_DISTANCE = 10;

    ItemEventTriggerCallback? m_TriggerHeldDownCB;
    ItemEventTriggerCallback? m_TriggerClickCB;
    ItemEventTriggerCallback? m_TriggerPinterUpCB;
    float m_TimeHold;
    float m_Distance;
    Vector2 m_PointMouseDown;
    bool pressed;

    public delegate void ItemEventTriggerCallback();

    /// <summary>How far a click may stray, for every trigger.</summary>
    [NotCloned]
    public float maxDistance { set => MAX_DISTANCE = value; }

    public void onTriggerClickCallback(ItemEventTriggerCallback? func) => m_TriggerClickCB = func;

    public void onTriggerHeldDownCallback(ItemEventTriggerCallback? func) => m_TriggerHeldDownCB = func;

    public void onTriggerPointerUpCallback(ItemEventTriggerCallback? func) => m_TriggerPinterUpCB = func;

    public virtual void OnPress(PointerEvent pointer) => (pressed, m_PointMouseDown) = (true, PortInput.mousePosition);

    public virtual void OnRelease(PointerEvent pointer)
    {
        var clicked = m_Distance <= MAX_DISTANCE && m_TimeHold is > 0 and <= TIME_CLICK;
        Forget();

        // A press also ends when the list takes it over as a drag.
        if (!PortInput.GetMouseButtonUp(0))
            return;

        m_TriggerPinterUpCB?.Invoke();
        if (clicked)
            m_TriggerClickCB?.Invoke();
    }

    public void holdOnMouse(float deltaTime)
    {
        if (!pressed || !PortInput.GetMouseButton(0))
            return;

        m_Distance = Vector2.Distance(PortInput.mousePosition, m_PointMouseDown);
        if (m_Distance > StillDistance)
            return;

        m_TimeHold += deltaTime;
        if (m_TimeHold >= TIME_HOLD)
            m_TriggerHeldDownCB?.Invoke();
    }

    protected override void OnFrame() => holdOnMouse(Time.Delta);

    protected override void OnDisable() => Forget();

    void Forget() => (pressed, m_TimeHold, m_Distance) = (false, 0, 0);
}
