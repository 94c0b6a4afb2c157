public partial class PanelController : IPressHandler, IDragHandler
{
    // A knob that turns along the ring lies just outside the radius, so that it still counts as on the ring in the next step.
    const float TurningRadius = 54.7f;
    const float FollowingRadius = 54.5f;

    int mPointerIdKnob = NoPointer;
    bool mOnDrag;

    /// <summary>The ring's centre while the knob is held.</summary>
    Vector2 mPointControllerTmp;

    Vector2 Knob { get => mTransformKnob.LocalPosition; set => mTransformKnob.LocalPosition = value; }

    bool KnobIsInside => Vector2.Distance(Knob, mPointControllerTmp) < RADIUS_KNOB_MOVING * m_HudScale;

    /// <summary>The signs of a move that leads back into the ring from the knob's quadrant.</summary>
    Vector2 Inward => mAngleRad switch
    {
        >= 0 and < PIx05 => new(-1, -1),
        >= PIx05 => new(1, -1),
        > -PIx05 => new(-1, 1),
        _ => new(1, 1),
    };

    void IPressHandler.OnPress(PointerEvent pointer)
    {
        if (mMode == ControllerMode.DPAD_MODE)
            return;

        var point = GetCanvasPointFromScreenPoint(pointer.Position);
        if (point.X >= 0)
        {
            mHandler?.OnPlantBombClick();
            return;
        }

        (mOnDrag, mPointerIdKnob) = (true, pointer.Id);
        if (mMode is ControllerMode.DYNAMIC_MODE or ControllerMode.FOLLOW_FINGER_MODE)
            SetControllerPosition(point.X, point.Y);
        mPointControllerTmp = Knob;
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (!mOnDrag)
            return;

        var delta = pointer.Delta * CANVAS_HEIGHT / Screen.Size.Y;
        if (mMode == ControllerMode.FIXED_MODE)
            ProcessDragFixed(delta);
        else if (mMode == ControllerMode.DYNAMIC_MODE)
            ProcessDragDynamic(pointer.Position);
        else if (mMode == ControllerMode.FOLLOW_FINGER_MODE)
            ProcessDragFollowFinger(delta);
    }

    void IPressHandler.OnRelease(PointerEvent pointer)
    {
        if (mMode != ControllerMode.DPAD_MODE && pointer.Id == mPointerIdKnob)
            LetGo();
    }

    // A pad that is hidden while held never hears of the release, and would steer for ever.
    protected override void OnDisable()
    {
        if (mOnDrag)
            LetGo();
    }

    static Vector2 Heading(float angleRad) => new(MathF.Cos(angleRad), MathF.Sin(angleRad));

    void LetGo()
    {
        (mOnDrag, mPointerIdKnob) = (false, NoPointer);
        InitController();
        ButtonDPadRelease();
    }

    void ProcessDragFixed(Vector2 delta)
    {
        var before = Knob;
        if (KnobIsInside)
        {
            PullKnobTo(before + delta);
            return;
        }

        if (InwardPart(delta) != Vector2.Zero)
            MoveKnobByDelta(delta);
        else
            MoveKnobByAngleDelta(delta);
        Steer(AngleOf(before));
    }

    void ProcessDragDynamic(Vector2 screenPoint) => PullKnobTo(GetCanvasPointFromScreenPoint(screenPoint));

    void ProcessDragFollowFinger(Vector2 delta)
    {
        if (!KnobIsInside)
        {
            mPointControllerTmp = Knob + InwardPart(delta) - FollowingRadius * m_HudScale * Heading(CalculateAngleByDelta(delta));
            mTransformCircle.LocalPosition = mPointControllerTmp;
        }

        Knob += delta;
        Steer(AngleOf(Knob));
    }

    void PullKnobTo(Vector2 point)
    {
        Knob = point;
        Steer(AngleOf(point));
        if (!KnobIsInside)
            Knob = mPointControllerTmp + RADIUS_KNOB_MOVING * m_HudScale * Heading(mAngleRad);
    }

    void MoveKnobByDelta(Vector2 delta) => Knob += InwardPart(delta);

    void MoveKnobByAngleDelta(Vector2 delta) => Knob = mPointControllerTmp + TurningRadius * m_HudScale * Heading(Turned(delta));

    float CalculateAngleByDelta(Vector2 delta) => InwardPart(delta) == Vector2.Zero ? Turned(delta) : AngleOf(Knob + InwardPart(delta));

    Vector2 InwardPart(Vector2 delta) => Vector2.Max(delta * Inward, Vector2.Zero) * Inward;

    /// <summary>The angle after an outward move, which slides the knob along the ring towards the axis that it pushes along.</summary>
    float Turned(Vector2 delta) =>
        mAngleRad + Inward.X * Inward.Y * (MathF.Abs(delta.Y) - MathF.Abs(delta.X)) * PIx05 / mDistConsume90;

    float AngleOf(Vector2 point) => MathF.Atan2(point.Y - mPointControllerTmp.Y, point.X - mPointControllerTmp.X);
}
