/*
 * Moves each unit's view one step per frame, picks the clip that suits the step, and then places
 * the camera. Units go first, so that the camera follows the position shown in this frame. The own
 * unit chases Predicted, the others the Target kept in their Unit.
 */
namespace Port.Battle;

// Glides the views to their targets, and keeps the camera on the own one.
public sealed partial class PortBattle
{
    const float SnapDistance = 0.6f;
    const float SlowestOwn = 1.5f;
    const float OwnHaste = 1.25f;
    const float SlowestOther = 2.6f;
    const float CatchUpRate = 8;
    const float LeastGap = 0.001f;
    const float LeastMoveSquared = 1e-8f;
    const float CameraMargin = 0.4f;

    /// <summary>
    /// A tie counts as vertical: (0.3, -0.3) faces down, and so does no movement at all.
    /// </summary>
    static int Facing(Vector2 move) => MathF.Abs(move.X) > MathF.Abs(move.Y)
        ? move.X > 0 ? ClientMoveDir.Right : ClientMoveDir.Left
        : move.Y > 0 ? ClientMoveDir.Up : ClientMoveDir.Down;

    /// <summary>Where the camera stands along one axis of the map: in the middle if all of it fits, else over the player.</summary>
    static float Follow(float player, int cells, float halfView)
    {
        var length = (cells - 1) * ClientMove.EDGE;
        // With length 10 and halfView 4 the camera stays between 3.6 and 6.4. The fitting case is
        // split off first, which keeps the lower bound of Clamp below the upper one.
        return length < 2 * halfView ? length / 2 : Math.Clamp(player, halfView - CameraMargin, length - halfView + CameraMargin);
    }

    void Animate()
    {
        foreach (var (id, unit) in units)
        {
            if (unit.Go != null)
                Animate(unit, own: id == myId);
        }

        if (cam == null || map == null || !units.TryGetValue(myId, out var me))
            return;

        // World Y runs from 0 downwards, but Follow works on positive lengths, so Y is negated
        // going in and coming out.
        cam.Node.Position = new Vector2(
            Follow(me.Shown.X, map.row, cam.HalfHeight * cam.Aspect), -Follow(-me.Shown.Y, map.col, cam.HalfHeight));
    }

    void Animate(Unit unit, bool own)
    {
        var (from, target) = (unit.Shown, own ? Predicted : unit.Target);
        var gap = Vector2.Distance(from, target);
        // Others speed up with their gap: 0.5 gives 4 units a second, while 0.1 would give 0.8 and
        // is raised to 2.6.
        var speed = own ? MathF.Max(speedByte / 10f, SlowestOwn) * OwnHaste : MathF.Max(gap * CatchUpRate, SlowestOther);
        unit.Go.Position = unit.Shown = gap > SnapDistance ? target : Maths.MoveTowards(from, target, speed * Time.Delta);
        if (!unit.IsFigure || unit.Dying)
            return;

        var moved = Vector2.DistanceSquared(from, unit.Shown) > LeastMoveSquared;
        // The own figure faces where it is steered, even when blocked; others keep their last
        // facing while they stand.
        unit.Face = own ? lastDir : moved ? Facing(unit.Shown - from) : unit.Face;
        var view = unit.Face switch { ClientMoveDir.Up => "Top", ClientMoveDir.Down => "Down", _ => "Right" };
        unit.Play((moved || (own && gap > LeastGap) ? "Run_" : "Idle_") + view, loop: true);
        // There is no clip for left: the "Right" one is mirrored.
        unit.Anim?.FlipX = unit.Face == ClientMoveDir.Left;
    }
}
