/// <summary>Walks a monster of an offline level to and fro along its row. Its touch is deadly.</summary>
public sealed class OffMonster(Player monster, GameState state)
{
    public readonly Player mMonster = monster;

    readonly GameState mState = state;

    public Pos offPos = monster.pos;

    bool isMoveRight = true;

    /// <summary>One frame's step. It turns round once it has set foot in a blocked cell.</summary>
    public void processMonster(float time)
    {
        if (!mMonster.add || Time.Scale != 1)
            return;

        offPos.x += mMonster.speed * mState.frameTime * (isMoveRight ? 1 : -1);
        var cell = MapData.getBlock(offPos);

        // It heads out of the blocked cell. Merely turning round would trap it in one where a bomb has just been laid.
        if (!mState.map.IsWalkable(cell.x, cell.y))
            isMoveRight = offPos.x > MapData.getUnit(cell).x;

        monsterMove(time);
        if (mState.currentPlayer is { currHp: > 0 } player && MapData.getBlock(player.pos) == cell)
        {
            player.currHp = 0;
            player.playerControl?.die();
        }
    }

    /// <summary>Reports the monster's place as a server would, so that its view moves as it does online.</summary>
    public void monsterMove(float time)
    {
        mMonster.lstStatePos.Add(new ServerUpdate.UnitStatePos { id = mMonster.id, pos = offPos, timeServer = time });
        mMonster.last_pos = offPos;
        mState.onserverupdate_recieved(new ServerUpdate { timeServer = time });
    }
}
