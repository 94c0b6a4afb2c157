/*
 * Splits a server frame into what must be known at once and what can wait for the game's own
 * frame. Unit records are created and positions stored while parsing; views and state changes
 * mostly go through addEvent and are applied later by processUnitEvent. ProcessKEvent runs the
 * lists in a fixed order, because later ones look up units that earlier ones create. Time 0 marks
 * the opening table, whose units other than players get their views without an event.
 */
using Port.Battle;

// Reads a battle-state frame: files positions, makes the records of new units, and queues everything else as events.
public partial class GameState
{
    public void ProcessKEvent(int eventId, byte[]? data)
    {
        if (eventId != NetConstants.TABLE_STATE)
            return;

        var frame = FlatTableState.parseTableState(new ByteBuf(data));
        var time = server_time = frame.ServerTime;
        var snapshot = new ServerUpdate { timeServer = time };
        // Positions come before additions, so a unit added by this same frame is not found here
        // and takes its place from its own record.
        frame.AUnitPos?.ForEach(record => FilePosition(record, snapshot));
        frame.AUnitAdd?.ForEach(record => processUnit(record, time));
        // Additions have already run, so a bomb that appears and changes within one frame is found
        // and its change is not dropped.
        frame.ABoom?.ForEach(record => addEventBoom(record, time));
        frame.APlayerState?.ForEach(record => addEventPlayerState(record, time));
        frame.AMonsterState?.ForEach(record => addEventBossState(record, time));
        frame.AJump?.ForEach(record => addEventJump(record, time));
        // Handed over last, when FilePosition has had its chance to fill in the current player's
        // state.
        onserverupdate_recieved(snapshot);
    }

    /// <summary>Adds or removes a unit. Those of the opening table, at time 0, get their views at once, except for players.</summary>
    public void processUnit(FlatUnitAdd record, float time)
    {
        var place = new Pos(record.Pos.Value.X, record.Pos.Value.Y);
        // An addition for which Create returns null goes on with a blank Unit. Only the removal of
        // an unknown id leaves null, which is logged and ends here.
        var unit = record.Add ? Create(record, place, hasUI: time == 0) ?? new Unit() : getUnit(record.Id);
        if (unit == null)
        {
            Log.Error($"NULLLLLLLLLLLLLLLLLLLLLLLLLLL {record.Type} unit.add {record.Add} ID= {record.Id} Pos {place.x} {place.y}");
            return;
        }

        // A removal leaves these fields alone, so the unit keeps its last known place until the
        // event is handled.
        if (record.Add)
            (unit.unitType, unit.pos, unit.avatar) = (record.Type, place, record.Avatar);
        // A square at time 0 already has its view and needs no event, while a player at time 0 is
        // still queued.
        if (time != 0 || record.Type == UnitUI.TYPE_PLAYER)
            addEvent(new UnitEventAdd { timeEvent = time, unit = unit, add = record.Add });
    }

    void FilePosition(FlatUnitPos record, ServerUpdate snapshot)
    {
        if (getUnit(record.Id) is not { } unit)
            return;

        var state = new ServerUpdate.UnitStatePos
        {
            id = record.Id,
            pos = new Pos(record.PosX, record.PosY),
            last_input_seq = record.LastInputSeq,
            timeServer = snapshot.timeServer,
        };
        // Each known unit keeps its history, but only the current player's state goes on into the
        // snapshot.
        unit.lstStatePos.Add(state);
        unit.last_pos = state.pos;
        if (unit != currentPlayer)
            return;

        snapshot.currentPlayerState = state;
        // Only the first position is taken here; once set, later frames do not overwrite it.
        unit.cur_state_pos ??= state.pos;
    }

    /// <summary>
    /// Returns null for a type not listed, for a player whose id is already in use, and when
    /// addMonster yields nothing. The avatar numbers depend on the type: a bomb needs three, for
    /// picture, length and player, and a monster two, for kind and health. A shorter list throws.
    /// </summary>
    Unit? Create(FlatUnitAdd record, Pos place, bool hasUI)
    {
        var (id, (x, y), look) = (record.Id, place, record.Avatar);
        switch (record.Type)
        {
            // The guard keeps a repeated record from replacing a player who is already in the
            // battle with a fresh one.
            case UnitUI.TYPE_PLAYER when getUnit(id) == null:
                return CreatePlayer(id, record.PlayerInfo.Value!);
            case UnitUI.TYPE_SQUARE or UnitUI.TYPE_SQUARE_SOFT or UnitUI.TYPE_CALTROPS or UnitUI.TYPE_DROP_SQUARE:
                return addSquare(id, record.Type, look[0], x, y, hasUI);
            case UnitUI.TYPE_ITEM:
                return addItem(id, look[0], x, y, hasUI);
            case UnitUI.TYPE_BOMB:
                return addBomb(id, look[0], x, y, length: look[1], playerId: look[2], hasUI);
            case UnitUI.TYPE_UNIT_FLY:
                return addUnitMoving(id, look[0], x, y, hasUI);
            case UnitUI.TYPE_MONSTER when addMonster(id, look[0], x, y, hasUI) is { } monster:
                monster.maxHp = monster.currHp = look[1];
                return monster;
            default:
                return null;
        }
    }

    Player CreatePlayer(int id, FlatPlayerInfo info)
    {
        var player = Enter(new Player
        {
            id = id,
            ownerId = info.Id,
            teamId = info.Team,
            screenName = info.Name,
            isZombie = info.isZombie > 0,
            maxHp = info.MaxHp,
            currHp = info.MaxHp,
            damage = info.Damage,
            speed = info.Speed,
            numberBoom = (int)info.BombNum,
            bombLength = (int)info.BombLength,
        });
        player.mAvatar.setData(info.Avatar);
        // The list alternates keys and values, and a last key without a value is ignored: 5, 2, 8,
        // 1, 9 stores 2 under 5 and 1 under 8.
        for (var i = 0; i + 1 < info.AItemLength; i += 2)
            player.lstItem[info.AItem[i]] = info.AItem[i + 1];
        // Compares the account's id, which is kept as ownerId, and not the unit's id in the
        // battle.
        if (info.Id == UserModel.getInstance().userId)
            currentPlayer = player;

        Log.Info($"TeamId>>{player.teamId}");
        Log.Info($"Number {player.numberBoom} Lenght {player.bombLength} Speed {player.speed}");
        return player;
    }

    void addEventBoom(FlatBoom record, float time)
    {
        var bomb = getUnit(record.Id) as Bomb;
        // A change to an unknown bomb is dropped, except for a boss's blast, which has no bomb to
        // find.
        if (bomb == null && record.Status != UnitUpdate.BOMB_BOSS_EXPLOSIVE)
            return;

        var news = new UnitEventBomb
        {
            timeEvent = time,
            status = record.Status,
            boomId = record.Id,
            posX = record.MPos.Value.X,
            posY = record.MPos.Value.Y,
            imageId = record.ImageId,
            playerThrow = record.PlayerUnitId,
        };
        // The lengths are taken only when there are exactly four, in the order up, right, down,
        // left.
        if (record.BombLength is [var up, var right, var down, var left])
            (news.lengUp, news.lengRight, news.lengDown, news.lengLeft) = (up, right, down, left);
        // The picture is set on arrival, ahead of the queued event that carries out the explosion.
        if (record.Status == UnitUpdate.BOMB_EXPLOSIVE)
            bomb?.imageId = record.ImageId;

        addEvent(news);
    }

    void addEventPlayerState(FlatPlayerState record, float time)
    {
        // The event carries the player itself, so it needs no second lookup when it is handled.
        if (getUnit(record.Id) is Player player)
            addEvent(new UnitEventPlayerState { timeEvent = time, mPlayer = player, status = record.Status, infor = record.Info });
    }

    /// <summary>
    /// Queued without checking that the monster exists; the event holds only its id.
    /// </summary>
    void addEventBossState(FlatMonsterState record, float time) =>
        addEvent(new UnitEventMonsterState { timeEvent = time, monsterID = record.Id, status = record.Status, infor = record.Info });

    void addEventJump(FlatUnitJumpPos record, float time)
    {
        // For the current player, the cell is read now because handling the event will move pos to
        // the target. Movement is locked at once rather than when the event is handled, so the
        // player cannot walk on in between.
        if (currentPlayer is { playerControl: { } view } && record.Id == currentPlayer.id)
        {
            var (x, y) = MapData.getBlock(currentPlayer.pos);
            PellJump.Seen(record.Id, x, y);
            view.lockMove = true;
        }

        // Queued for any id, since an unknown unit is ignored when the jump is applied.
        addEvent(new UnitEventJump { timeEvent = time, unitId = record.Id, type = record.Type, posX = record.PosX, posY = record.PosY });
    }
}
