/*
 * Moves the content by drag, wheel and time. The drag handlers place it under the one pointer that
 * holds it, while Move, run from OnAfterFrame, turns the offset's change since its last run into
 * Velocity. Once the pointer lets go, Move glides on with that velocity and pulls back whatever
 * Excess finds past the limits.
 */
namespace Zelk.Engine;

public sealed partial class ScrollView
{
    const float Negligible = 0.01f;

    /// <summary>The share of its speed that gliding content keeps after a second.</summary>
    const float SpeedKept = 0.135f;

    const float SlowestGlide = 5;
    const float SpringRate = 14;
    const float SpringSnap = 0.3f;
    const float BrakeRate = 30;
    const float SpeedSmoothing = 20;
    const float Stiffness = 0.55f;

    int? dragger;
    Vector2 dragOrigin;
    Vector2 offsetAtGrab;
    Vector2 lastOffset;

    void IDragHandler.OnGrab(PointerEvent pointer) => Velocity = Vector2.Zero;

    void IDragHandler.OnDragStart(PointerEvent pointer)
    {
        if (dragger != null || Content == null)
            return;

        dragger = pointer.Id;
        dragOrigin = Viewport.ScreenToLocal(pointer.Position - pointer.Delta);
        offsetAtGrab = lastOffset = Offset;
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (dragger != pointer.Id)
            return;

        // Measured from the grab, not added to the current offset, which may already be stretched.
        var wanted = offsetAtGrab + (Viewport.ScreenToLocal(pointer.Position) - dragOrigin) * Freedom;
        var excess = Excess(wanted);
        // With Elastic, 100 units past the end of a 200-unit viewport show as 55 / (55 / 200 + 1),
        // about 43.
        Offset = wanted - excess + (Elastic ? Stretched(excess) : Vector2.Zero);
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer)
    {
        if (dragger == pointer.Id)
            dragger = null;
    }

    bool IWheelHandler.OnWheel(Vector2 notches)
    {
        if (Content == null)
            return false;

        // Most mice have one wheel, which also serves a view that only moves sideways.
        var step = Vertical ? -notches : new Vector2(notches.Y - notches.X, 0);
        var wanted = Offset + step * Freedom * WheelStep;
        var before = Offset;
        Offset = wanted - Excess(wanted);
        Velocity = Vector2.Zero;
        // False at an end, where clamping leaves the offset as it was.
        return Vector2.Distance(before, Offset) > Negligible;
    }

    /// <summary>Pulling past an end gets harder, and never goes further than the viewport is long.</summary>
    Vector2 Stretched(Vector2 excess) =>
        excess * Stiffness / (Vector2.Abs(excess) * Stiffness / Vector2.Max(Viewport.Size, Vector2.One) + Vector2.One);

    void Move(float seconds)
    {
        if (seconds <= 0)
            return;

        if (dragger != null)
        {
            var speed = Inertia ? (Offset - lastOffset) / seconds : Vector2.Zero;
            // A frame of 1/60 s blends in a third of the new speed; from 0.05 s up it replaces the
            // old.
            Velocity = Vector2.Lerp(Velocity, speed, Math.Min(1, seconds * SpeedSmoothing));
            lastOffset = Offset;
            return;
        }

        Velocity = Velocity.Length() < SlowestGlide ? Vector2.Zero : Velocity * Freedom * MathF.Pow(SpeedKept, seconds);
        var offset = Offset + Velocity * seconds;
        var excess = Excess(offset);
        // At 1/60 s, exp(-14 / 60) keeps about 79% of the excess; 0.3 units or less vanish at
        // once.
        var kept = Elastic && excess.Length() > SpringSnap ? MathF.Exp(-SpringRate * seconds) : 0;
        var brake = Elastic ? MathF.Exp(-BrakeRate * seconds) : 0;
        // Brakes only an axis past its end, to a dead stop without Elastic.
        Velocity *= new Vector2(excess.X == 0 ? 1 : brake, excess.Y == 0 ? 1 : brake);
        Offset = offset - excess * (1 - kept);
    }
}
