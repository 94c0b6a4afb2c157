using Port.Battle;
using Zelk.Protocol;

namespace Zelk.LocalServer;

/// <summary>Plays one fighter by sending it the inputs that a client would, one a tick.</summary>
public sealed partial class ComputerPlayer(Simulation battle, Fighter me, int seed)
{
    /// <summary>Ticks between two looks at the board while it stands.</summary>
    const int Idling = 6;

    /// <summary>Ticks after which a step that has not arrived is thought over.</summary>
    const int Patience = 15;

    readonly Random random = new(seed);
    Cell? heading;
    int nextLook;
    int sequence;

    public void Play()
    {
        if (!me.CanAct)
        {
            if (me.HasRevival)
                Send([InputKey.UseItemRevival]);

            return;
        }

        if (battle.Tick >= nextLook || (heading is { } cell && (HasReached(cell) || !battle.IsWalkable(cell))))
        {
            var keys = Decide();
            nextLook = battle.Tick + (keys != null ? 1 : heading == null ? Idling : Patience);
            if (keys != null)
            {
                Send(keys);
                return;
            }
        }

        Walk();
    }

    static int KeyOf(Cell way) =>
        way.X > 0 ? InputKey.Right : way.X < 0 ? InputKey.Left : way.Y < 0 ? InputKey.Up : InputKey.Down;

    bool HasReached(Cell cell)
    {
        var (x, y) = cell.Centre;
        var left = me.Facing.X != 0 ? (x - me.Position[0]) * me.Facing.X : (me.Position[1] - y) * me.Facing.Y;
        return me.Cell == cell && left <= ClientMove.StepDist(me.Speed) / 2;
    }

    void Walk()
    {
        var belt = battle.IsWalkable(me.Cell) ? battle.Board.BeltAt(me.Cell) : null;
        if (heading is not { } goal)
        {
            if (belt != null)
                Send([KeyOf(belt.Value)], Simulation.BeltSpeed);

            return;
        }

        // Reversed controls would not trouble it, so a muddle makes it stumble instead.
        if (me.Has(Condition.Muddled) && random.Next(3) == 0)
            return;

        var way = goal == me.Cell ? me.Facing : goal - me.Cell;
        var push = belt == way ? Simulation.BeltSpeed : belt == way * -1 ? -Simulation.BeltSpeed : 0;
        Send([KeyOf(way)], Math.Max(0, me.Speed + push));
    }

    void Send(int[] keys, int speed = 0) => me.Send(new InputPacket(++sequence, (int)(battle.Time * 1000), keys, speed));
}
