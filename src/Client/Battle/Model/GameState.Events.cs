// Applies the queued events, in the order of their arrival.
public partial class GameState
{
    /// <summary>
    /// Filled while a frame is read and emptied by processUnitEvent, so views change there and not
    /// during parsing.
    /// </summary>
    public readonly Queue<UnitEvent> lstUnitEvent = [];

    public void addEvent(UnitEvent news) => lstUnitEvent.Enqueue(news);

    /// <summary>Empties the queue, whatever the time. An event for an unknown bomb leaves the rest to the next frame.</summary>
    public void processUnitEvent(float time)
    {
        // An event leaves the queue before it is handled, so none is handled twice.
        while (lstUnitEvent.TryDequeue(out var news))
        {
            switch (news)
            {
                case UnitEventAdd { add: true } added:
                    mGame.processUnitUI(added);
                    break;
                case UnitEventAdd removed:
                    Remove(getUnit(removed.unit.id));
                    break;
                // Stands ahead of the bomb lookup because a boss's blast needs no bomb in the
                // model.
                case UnitEventBomb { status: UnitUpdate.BOMB_BOSS_EXPLOSIVE } blast:
                    mGame.createBombBossUI(blast);
                    break;
                // The bomb is looked up again here, since an earlier event in the queue may have
                // removed it after this one was added.
                case UnitEventBomb change when getUnit(change.boomId) is Bomb bomb:
                    Apply(change, bomb);
                    break;
                // Only the events behind this one wait; this one has already been taken out.
                case UnitEventBomb:
                    return;
                case UnitEventJump jump:
                    Apply(jump);
                    break;
                case UnitEventPlayerState state:
                    processPlayerStatus(state);
                    break;
                case UnitEventMonsterState state:
                    processMonster(state);
                    break;
            }
        }
    }

    /// <summary>
    /// Null matches no case, so removing an unknown unit does nothing. Neither does removing a
    /// player that has no view yet.
    /// </summary>
    void Remove(Unit? unit)
    {
        switch (unit)
        {
            case Square:
                removeSquare(unit.id);
                break;
            case Item:
                removeItem(unit.id);
                break;
            case UnitMoving flier:
                mGame.removeUnitUI(flier.id);
                flier.gameObj = null;
                break;
            case Bomb bomb:
                removeBomb(bomb);
                break;
            case Player { playerControl: { } view } player:
                view.die();
                if (player == currentPlayer)
                    mGame.stopRada();
                // Health still on record is shown as lost in one go: a player removed at 30 shows
                // -30.
                if (player.currHp > 0)
                    view.showTextStatus($"-{player.currHp}", PlayerController.LossColor);
                view.hit();
                break;
        }
    }

    void Apply(UnitEventBomb change, Bomb bomb)
    {
        // Stamped for each status, before the switch, with the server's time and not the frame's.
        bomb.leftAt = change.timeEvent;
        switch (change.status)
        {
            // The four lengths go onto the bomb before removeBomb, which is handed nothing but the
            // bomb.
            case UnitUpdate.BOMB_EXPLOSIVE:
                (bomb.lengUp, bomb.lengRight) = (change.lengUp, change.lengRight);
                (bomb.lengDown, bomb.lengLeft) = (change.lengDown, change.lengLeft);
                removeBomb(bomb);
                break;
            case UnitUpdate.BOMB_THROW:
                Unfile(bomb);
                mGame.playerThrowBomb(change.playerThrow, bomb, change.posX, change.posY);
                break;
            case UnitUpdate.BOMB_JUMP:
                mGame.bombJump(bomb);
                break;
            case UnitUpdate.BOMB_SET:
                // For this status posX and posY are a cell, which MapData.getUnit turns into a
                // position.
                Refile(bomb, MapData.getUnit(change.posX, change.posY));
                mGame.bombSetPos(bomb, bomb.pos);
                break;
        }
    }

    void Apply(UnitEventJump jump)
    {
        var unit = getUnit(jump.unitId);
        // An unknown unit is passed over here and then matches no case below.
        unit?.leftAt = jump.timeEvent;
        switch (unit)
        {
            case Item item:
                item.pos = jump.Target;
                mGame.itemJump(jump);
                break;
            case Player player:
                Log.Info($"Jump! {jump.unitId} {currentPlayer?.id}");
                mGame.playerJump(jump);
                // The view is told of the jump before the model moves, so playerJump can still
                // find the take-off point in pos. Both positions then go to the target together,
                // so that neither stays behind at the old place.
                player.cur_state_pos = player.pos = jump.Target;
                break;
        }
    }
}
