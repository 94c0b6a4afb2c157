// The client's clock runs a little behind the server's, so that the other units can be shown between two snapshots.
public partial class GameState
{
    /// <summary>The time of the newest frame; above 0 once play has begun.</summary>
    public float server_time;

    public float client_time;

    /// <summary>How far the clock may fall behind the newest frame, in seconds.</summary>
    public float net_offset = 0.25f;

    public float min_net_offset = 0.1f;
    public float max_net_offset = 0.25f;
    public int client_smooth = 10;

    /// <summary>The snapshots, oldest first.</summary>
    public readonly List<ServerUpdate> server_updates = [];

    readonly List<int> lstDelete = [];

    public int countServerUpdate => server_updates.Count;

    /// <summary>Where the frame of a snapshot put a unit, if it did.</summary>
    public static Pos? getPosInServerUpdate(Unit unit, ServerUpdate snapshot)
    {
        foreach (var state in unit.lstStatePos.data)
        {
            if (state?.timeServer == snapshot.timeServer)
                return state.pos;
        }

        return null;
    }

    public static Pos? getLastPosInServer(Unit unit) => Array.FindLast(unit.lstStatePos.data, state => state != null)?.pos;

    /// <summary>Does nothing: a unit's ring overwrites its old positions by itself.</summary>
    public static void removeState(Unit unit)
    {
    }

    public float getLastTimeServer() => countServerUpdate > 1 ? server_updates[^1].timeServer : server_time;

    public void setNetOffset(float seconds) => net_offset = Math.Clamp(seconds, min_net_offset, max_net_offset);

    public void onserverupdate_recieved(ServerUpdate snapshot)
    {
        server_time = snapshot.timeServer;
        client_time = Math.Max(client_time, server_time - net_offset);
        server_updates.Add(snapshot);
        if (countServerUpdate >= BUFFER_SIZE)
            server_updates.RemoveAt(0);
    }

    /// <summary>A frame's step: the clock, the queued events, the other units' places, and the removal of what has gone.</summary>
    public void client_process_net_updates()
    {
        var time = client_time;
        if (server_updates is [.., var newest] && Math.Min(server_time, newest.timeServer) > time + min_net_offset)
            client_time += Time.Delta;

        processUnitEvent(time);
        if (countServerUpdate == 0)
            return;

        processUnitPosistion(time);
        foreach (var id in lstDelete)
        {
            lstUnitMove.Remove(id);
            lstPlayerId.Remove(id);
            lstItem.Remove(id);
            lstUnit.Remove(id);
        }

        lstDelete.Clear();
    }

    public void processUnitPosistion(float t)
    {
        var (older, newer) = SnapshotsAround(t);
        var span = newer.timeServer - older.timeServer;
        var share = span == 0 ? 0 : (newer.timeServer - t) / span;
        for (int i = 0, count = lstUnitMove.Count; i < count; i++)
        {
            var unit = lstUnit[lstUnitMove[i]];
            if (unit == currentPlayer)
                continue;
            if (!unit.add)
                lstDelete.Add(unit.id);
            if (newer.timeServer < unit.leftAt)
                continue;
            if (getPosInServerUpdate(unit, older) is { } from && getPosInServerUpdate(unit, newer) is { } to && to != unit.pos)
                Interpolate(unit, from, to, share, span);
        }
    }

    (ServerUpdate Older, ServerUpdate Newer) SnapshotsAround(float t)
    {
        for (var i = 1; i < countServerUpdate; i++)
        {
            if (server_updates[i - 1].timeServer < t && t <= server_updates[i].timeServer)
                return (server_updates[i - 1], server_updates[i]);
        }

        return (server_updates[0], server_updates[0]);
    }

    // Figures, bombs and fliers are put on the newer place outright, and their views glide there.
    void Interpolate(Unit unit, Pos from, Pos to, float share, float span)
    {
        var direction = ActPlayerMove.Heading(from, to);
        switch (unit)
        {
            case Player player:
                player.pos = to;
                player.playerControl?.movePlayer(new ActPlayerMove { posMove = to, direction = direction });
                break;
            case Bomb { add: true } bomb:
                Refile(bomb, to);
                bomb.View?.move(new ActPlayerMove { posMove = to, timeMove = span });
                break;
            case UnitMoving flier:
                flier.pos = to;
                flier.gameObj?.move(new ActPlayerMove { posMove = to, timeMove = span, direction = direction });
                break;
            default:
                unit.pos = Pos.v_lerpRound(unit.pos, Pos.v_lerpRound(from, to, share), Time.Delta * client_smooth);
                break;
        }
    }
}
