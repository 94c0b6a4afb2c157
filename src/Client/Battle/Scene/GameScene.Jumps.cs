/*
 * Plays the jump events of units on their views. A player's event is split by its type into a
 * leap, a teleport or a dash, and other types do nothing; an item first tries ItemFall and gets a
 * plain arc only if that declines. Units without a view are skipped.
 */
using Port.Battle;

// Jumps, teleports and dashes of figures, and the arcs of items.
public partial class GameScene
{
    const float ItemArcHeight = 0.5f;
    const float ItemArcSeconds = 0.5f;

    public void playerJump(UnitEventJump jump)
    {
        if (gamecore.getUnit(jump.unitId) is not Player { playerControl: { } view } player)
            return;

        switch (jump.type)
        {
            case UnitEventJump.JUMP:
                Leap(player, view, jump.Target);
                break;
            case UnitEventJump.TELEPORT:
                view.teleport(jump.posX, jump.posY);
                break;
            case UnitEventJump.DASH:
                view.dash(new ActPlayerMove { posMove = jump.Target });
                break;
        }
    }

    public void itemJump(UnitEventJump jump)
    {
        if (getUnitUI(jump.unitId)?.Node is { } view && !ItemFall.Play(view, jump.type, jump.Target))
            view.GetOrAdd<VxJump>().jump(Vector2.Zero, jump.Target, VxJump.TYPE_NONE, ItemArcHeight, ItemArcSeconds);
    }

    void Leap(Player player, PlayerController view, Pos target)
    {
        // The view's position is read before the jump begins, since PellJump needs the starting
        // point too.
        var (from, to, start) = (MapData.getBlock(player.pos), MapData.getBlock(target), view.Node.Position);
        // Columns are compared before rows, and rows grow downwards: (3,4) to (5,6) gives Right,
        // (3,4) to (3,6) gives Down, and a jump within one cell gives Up.
        var fallback = from.x < to.x ? ActPlayerMove.Right
            : from.x > to.x ? ActPlayerMove.Left
            : from.y < to.y ? ActPlayerMove.Down : ActPlayerMove.Up;

        addPlaySound(player.isZombie ? "zombie_skill" : "jump");
        view.jump(JumpLand.Facing(start, target, fallback), target.x, target.y);
        PellJump.Play(player.id, player.mAvatar.getAvatarRig(), start, from, to, target);
    }
}
