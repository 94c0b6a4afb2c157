/*
 * Turns touches and d-pad presses into one steering angle, which is stored here and passed on to
 * mHandler. OnStart measures the area, places ring and knob at rest and applies the player's HUD
 * offset and size. From then on the drag code moves the knob and ends in Steer, while OnFrame lets
 * the arrow's angle catch up. Letting go puts ring and knob back at mPointInit and sets the angles
 * to ANGLE_NONE. Touch points and drag distances are worked out from the canvas size and
 * m_HudScale, so both must be up to date before a touch is read.
 */
using Port;
using Port.UI;

/// <summary>
/// The movement pad: a knob inside a ring. It sends nothing; the own player reads its angle every frame. Points are in the space
/// of its rectangle, from the centre.
/// </summary>
public partial class PanelController : Component
{
    public const float PI = 3.14159f;
    public const float PIx05 = 1.5708f;
    public const float PIx025 = 0.785398f;
    public const float PIx075 = 2.35619f;
    public const float SIZE_CIRCLE_KNOB = 210;
    public const float RADIUS_KNOB_MOVING = 54.6f;
    public const float PADDING_TOUCH_PAD_LEFT = 50;
    public const float PADDING_TOUCH_PAD_BOTTOM = 50;
    public const float PADDING_D_PAD_LEFT = 60;
    public const float PADDING_D_PAD_BOTTOM = 60;
    public const float ANGLE_NONE = -1000;

    const int NoPointer = -123;
    const float QuarterTurnsPerHeight = 6;

    static readonly SpriteController FixedLook = new("img01_92", "img01_93");
    static readonly SpriteController MovingLook = new("img01_78", "img01_76");
    static readonly Vector2 RingHome = new Vector2(PADDING_TOUCH_PAD_LEFT, PADDING_TOUCH_PAD_BOTTOM) + new Vector2(SIZE_CIRCLE_KNOB / 2);
    static readonly Vector2 DPadShift = new(PADDING_D_PAD_LEFT + 35 + 416, PADDING_D_PAD_BOTTOM + 35 + 246);

    public float CANVAS_HEIGHT = 640;
    public float CANVAS_WIDTH = 1136;
    public Node mTransformKnob = null!;
    public Node mTransformCircle = null!;
    public Node mGroupDPad = null!;
    public Node mGroupTouchPad = null!;
    public Node mGroupCheck = null!;
    public IPanelControlerHanlder? mHandler;

    /// <summary>From 0 to 360, counter-clockwise from the right; <see cref="ANGLE_NONE"/> while released, like the next two.</summary>
    public float mAngleDegree = ANGLE_NONE;

    public float mAngleRad = ANGLE_NONE;

    /// <summary>Trails <see cref="mAngleRad"/>, for the arrow under the player.</summary>
    public float mAngleRadArrow = ANGLE_NONE;

    Vector2 mPointInit;
    /// <summary>
    /// How far an outward drag must go to turn the knob by a quarter turn: a sixth of the area's
    /// height, about 107 at 640.
    /// </summary>
    float mDistConsume90 = 1;
    float m_HudScale = 1;
    Vector2 m_KnobScale;
    Vector2 m_CircleScale;

    public ControllerMode mMode { get; private set; }

    Vector2 Area => new(CANVAS_WIDTH, CANVAS_HEIGHT);

    public void SetMode(ControllerMode mode)
    {
        mMode = mode;
        mGroupDPad.Active = mode == ControllerMode.DPAD_MODE;
        // Relies on the order of the enum: the three touch modes stand before DPAD_MODE. NONE_MODE
        // hides both groups.
        mGroupTouchPad.Active = mode < ControllerMode.DPAD_MODE;
        if (!mGroupTouchPad.Active)
            return;

        var look = mode == ControllerMode.FIXED_MODE ? FixedLook : MovingLook;
        var sheet = SpriteSheets.LoadAll("Images/Sprites/img01");
        mTransformCircle.Require<Image>().Sprite = Array.Find(sheet, sprite => sprite.Name == look.mSpriteNameCircle);
        mTransformKnob.Require<Image>().Sprite = Array.Find(sheet, sprite => sprite.Name == look.mSpriteNameKnob);
    }

    /// <summary>Gives the pad its place of rest and its size. A held knob goes there when it is let go.</summary>
    public void HudHome(float offsetX, float offsetY, float scale)
    {
        if (Node.Width < 1 || Node.Height < 1 || mTransformKnob == null || mTransformCircle == null)
            return;

        // Also sets mPointInit afresh, so the offset added below does not pile up over repeated
        // calls.
        Measure(Node.Size);
        mGroupTouchPad.At(0, 0);
        // Notes the unscaled sizes once, with zero meaning not yet noted. Scaling the current
        // sizes instead would multiply one scale by the next.
        if (m_KnobScale == Vector2.Zero)
            (m_KnobScale, m_CircleScale) = (mTransformKnob.LocalScale, mTransformCircle.LocalScale);

        m_HudScale = scale;
        (mTransformKnob.LocalScale, mTransformCircle.LocalScale) = (m_KnobScale * scale, m_CircleScale * scale);
        mPointInit += new Vector2(offsetX, offsetY);
        if (!mOnDrag)
            InitController();
    }

    public void SetControllerPosition(float x, float y) => mTransformKnob.LocalPosition = mTransformCircle.LocalPosition = new Vector2(x, y);

    public void InitController() => SetControllerPosition(mPointInit.X, mPointInit.Y);

    /// <summary>
    /// Moves the origin to the centre: at a width of 1136, x runs from -568 to 568. OnPress takes x
    /// from 0 up as the bomb side.
    /// </summary>
    public Vector2 GetCanvasPointFromScreenPoint(Vector2 point) => point / Screen.Size * Area - Area / 2;

    public void SetAngleResult(float angleRad)
    {
        if (angleRad == ANGLE_NONE)
        {
            mAngleDegree = mAngleRad = mAngleRadArrow = ANGLE_NONE;
            return;
        }

        // Atan2 gives negative angles below the axis, so -90 degrees becomes 270. mAngleRad keeps
        // its sign, which Inward needs to tell the quadrants apart.
        var degrees = float.RadiansToDegrees(angleRad);
        (mAngleDegree, mAngleRad) = (degrees < 0 ? degrees + 360 : degrees, angleRad);
        if (mAngleRadArrow == ANGLE_NONE)
            mAngleRadArrow = angleRad;
    }

    public void ButtonDPadClick(Misc.GameDirection direction) => Steer(direction switch
    {
        Misc.GameDirection.LEFT => MathF.PI,
        Misc.GameDirection.DOWN => -MathF.PI / 2,
        Misc.GameDirection.UP => MathF.PI / 2,
        _ => 0,
    });

    public void ButtonDPadRelease()
    {
        // Cleared before the handler is told, so a handler that reads the angles finds them at
        // ANGLE_NONE.
        SetAngleResult(ANGLE_NONE);
        mHandler?.OnControllerRelease();
    }

    protected override void OnStart()
    {
        // Keeps the width and takes the height from the screen's shape: 1920 by 1080 gives 639.
        // HudHome below measures again from the node, if that has a size by then.
        Measure(new Vector2(CANVAS_WIDTH, CANVAS_WIDTH * Screen.Size.Y / Screen.Size.X));
        mGroupDPad.AnchoredPosition += DPadShift - Area / 2;
        InitController();
        mGroupCheck.Active = false;

        var offset = HudLayout.PadOffset();
        HudHome(offset.X, offset.Y, HudLayout.PadSize());
    }

    protected override void OnFrame()
    {
        // Also true after a release, when both are ANGLE_NONE, so the handler gets no arrow angle
        // then.
        if (mAngleRadArrow == mAngleRad)
            return;

        mAngleRadArrow = mAngleRadArrow == ANGLE_NONE ? mAngleRad : Misc.LerpDegree(mAngleRadArrow, mAngleRad, 0.5f);
        mHandler?.SetAngleArrow(mAngleRadArrow);
    }

    void Measure(Vector2 area)
    {
        (CANVAS_WIDTH, CANVAS_HEIGHT) = (area.X, area.Y);
        mDistConsume90 = area.Y / QuarterTurnsPerHeight;
        // RingHome counts from the bottom left corner, 155 each way. In an area of 1136 by 640
        // that is (-413, -165) from the centre.
        mPointInit = RingHome - area / 2;
    }

    void Steer(float angleRad)
    {
        SetAngleResult(angleRad);
        mHandler?.OnAngleChanged(angleRad);
    }

    /// <summary>The names of the ring's and the knob's sprites.</summary>
    sealed record SpriteController(string mSpriteNameCircle, string mSpriteNameKnob);
}
