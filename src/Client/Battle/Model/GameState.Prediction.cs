using Port.Battle;
using Zelk.Protocol;

// The own player is shown ahead of the server: its pending inputs are walked from the last place that the server confirmed.
// The walking rule itself is ClientMove, which the server uses too.
public partial class GameState
{
    /// <summary>The number of the last input made.</summary>
    public long input_seq;

    public bool client_predict = true;

    /// <summary>The seconds of walking that one input is worth.</summary>
    public float frameTime = ClientMove.FRAME;

    readonly ClientMove.Walk walk;
    readonly float[] walked = new float[2];

    ServerUpdate.UnitStatePos? NewestOwnState => server_updates is [.., var newest] ? newest.currentPlayerState : null;

    /// <summary>The number of the newest input that the server has acknowledged.</summary>
    public long lastInputSeq() => NewestOwnState?.last_input_seq ?? 0;

    public void client_update_physics()
    {
        if (!client_predict || currentPlayer is not { cur_state_pos: { } before } player)
            return;

        process_input(player);
        player.direction = ActPlayerMove.Heading(before, player.cur_state_pos.Value, player.direction);
    }

    public void client_process_net_prediction_correction()
    {
        if (NewestOwnState is not { last_input_seq: > 0 } confirmed || currentPlayer is not { } player)
            return;

        var acknowledged = 0;
        while (acknowledged < player.inputs.Count && player.inputs[acknowledged].seq != confirmed.last_input_seq)
            acknowledged++;
        if (acknowledged == player.inputs.Count)
            return;

        player.inputs.RemoveRange(0, acknowledged + 1);
        (player.cur_state_pos, player.last_input_seq) = (confirmed.pos, confirmed.last_input_seq);
        client_update_physics();
        client_update_local_position();
    }

    public void client_update_local_position()
    {
        if (client_predict && currentPlayer?.cur_state_pos is { } predicted)
            currentPlayer.pos = predicted;
    }

    /// <summary>Walks the pending inputs that have not been walked yet.</summary>
    public void process_input(Player player)
    {
        if (!player.add || player.inputs.Count == 0 || player.cur_state_pos is not { } place)
            return;

        foreach (var input in player.inputs)
        {
            if (input.seq > player.last_input_seq)
                Walk(input, ref place);
        }

        (player.cur_state_pos, player.last_input_seq) = (place, player.inputs[^1].seq);
    }

    /// <summary>Takes one step, sliding round corners, and gives the distance not used.</summary>
    public float move(float distance, ref Pos pos, MapPos step) =>
        Finish(ClientMove.Move(walk, distance, Begin(pos), (step.x, step.y)), out pos);

    /// <summary>The cell diagonally ahead, on the side toward which a position leans; null off the grid.</summary>
    public Square? getOppSquare(Pos pos, MapPos cell, MapPos step)
    {
        ClientMove.Opp(Begin(pos), cell.x, cell.y, (step.x, step.y), out var x, out var y);
        return map.Find(x, y);
    }

    /// <summary>Moves toward a neighbouring cell by way of the current one's centre, and gives the distance not used.</summary>
    public float moveToSquare(float distance, ref Pos pos, Square current, Square target, Square? next)
    {
        var left = ClientMove.MoveToSquare(walk, Begin(pos), Cell(current), Cell(target), next != null, Cell(next ?? target), distance);
        return Finish(left, out pos);

        static (int, int) Cell(Square square) => (square.mPos.x, square.mPos.y);
    }

    void Walk(GameInput input, ref Pos place)
    {
        var keys = input.inputKeys;
        var distance = BoomConfig.parseSpeed(input.speed) * frameTime;
        for (var i = 0; i < keys.Count; i += 1 + InputKey.Operands(keys[i]))
        {
            if (!InputKey.IsMove(keys[i]))
                continue;

            foreach (var (x, y) in ClientMove.MapDir[keys[i]])
            {
                if (move(distance, ref place, new MapPos(x, y)) <= 0)
                    break;
            }
        }
    }

    float[] Begin(Pos pos)
    {
        (walked[0], walked[1]) = pos;
        return walked;
    }

    float Finish(float left, out Pos pos)
    {
        pos = new Pos(walked[0], walked[1]);
        return left;
    }
}
