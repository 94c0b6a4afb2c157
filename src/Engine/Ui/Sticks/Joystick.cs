namespace Zelk.Engine;

/// <summary>
/// An on-screen stick that feeds two named axes of <see cref="Input"/>. It is held by a press on any graphic on or below
/// its node; its base and stick share a parent.
/// </summary>
public sealed class Joystick : Component, IPressHandler, IDragHandler
{
    int? holder;
    Vector2 baseRest;
    Vector2 stickRest;
    Vector2 center;

    public Node Base { get; set; } = null!;

    public Node Stick { get; set; } = null!;

    public string HorizontalAxis { get; set; } = "Horizontal";

    public string VerticalAxis { get; set; } = "Vertical";

    /// <summary>How far the stick leaves the centre at full deflection.</summary>
    public float Range { get; set; } = 50;

    /// <summary>The base jumps to where the finger lands; otherwise it stays, and the stick leans towards the finger.</summary>
    public bool SnapsToFinger { get; set; } = true;

    public bool IsHeld => holder != null;

    /// <summary>Takes the places where base and stick now stand as their places of rest, unless it is held.</summary>
    public void HudRebase()
    {
        if (!IsHeld && Base != null && Stick != null && Range > 0)
            (baseRest, stickRest) = (Base.AnchoredPosition, Stick.AnchoredPosition);
    }

    void IPressHandler.OnPress(PointerEvent pointer)
    {
        if (IsHeld || Range <= 0)
            return;

        HudRebase();
        holder = pointer.Id;
        center = SnapsToFinger ? FingerAt(pointer) : stickRest;
        Base.AnchoredPosition = baseRest + center - stickRest;
        Lean(pointer);
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (holder == pointer.Id)
            Lean(pointer);
    }

    void IPressHandler.OnRelease(PointerEvent pointer)
    {
        if (holder == pointer.Id)
            LetGo();
    }

    protected override void OnDisable()
    {
        if (IsHeld)
            LetGo();
    }

    /// <summary>The anchored position that would put the stick under the pointer.</summary>
    Vector2 FingerAt(PointerEvent pointer) =>
        Stick.Parent!.ScreenToLocal(pointer.Position) - Stick.LocalPosition + Stick.AnchoredPosition;

    void Lean(PointerEvent pointer)
    {
        var lean = (FingerAt(pointer) - center) / Range;
        if (lean.Length() > 1)
            lean = Vector2.Normalize(lean);

        Stick.AnchoredPosition = center + lean * Range;
        Feed(lean);
    }

    void LetGo()
    {
        holder = null;
        (Base.AnchoredPosition, Stick.AnchoredPosition) = (baseRest, stickRest);
        Feed(Vector2.Zero);
    }

    void Feed(Vector2 lean)
    {
        var devices = Stage.Current.Service<InputDevices>();
        devices.SetAxis(HorizontalAxis, lean.X);
        devices.SetAxis(VerticalAxis, lean.Y);
    }
}
