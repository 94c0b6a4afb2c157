/*
 * Gathers one tick's news for clients as records in the lists of a single state message.
 * `Simulation.Frame` makes one on demand, the rules add to it during the tick, and `Step` stamps
 * positions on it and hands it over; `CatchUp` fills one of its own. Calls only append, so two
 * reports on the same unit both stay, in the order of the calls.
 */
using Flat = com.flat;

namespace Zelk.LocalServer;

/// <summary>What clients are told of one tick.</summary>
public sealed class StateFrame
{
    const byte JumpType = 0;

    /// <summary>
    /// The lists are made here because the methods below add to them without a null check.
    /// </summary>
    public Flat.ProtoTableState State { get; } =
        new() { AUnitPos = [], AUnitAdd = [], ABoom = [], APlayerState = [], AMonsterState = [], AJump = [] };

    public List<byte[]> Bodies() => Flat.TableStateWriter.Write(State);

    /// <summary>
    /// What `look` means depends on the kind: an item sends its kind and its owner's id, or 0 for
    /// no owner.
    /// </summary>
    public void Add(UnitKind kind, int id, (float X, float Y) at, params int[] look)
    {
        var unit = new Flat.ProtoUnitAdd { Type = (byte)kind, Id = id, Add = true, Avatar = look };
        (unit.Pos.Value.X, unit.Pos.Value.Y) = at;
        State.AUnitAdd!.Add(unit);
    }

    public void Add(Pickup pickup) => Add(UnitKind.Item, pickup.Id, pickup.Cell.Centre, (int)pickup.Kind, pickup.Owner?.Id ?? 0);

    public void Add(LiveBomb bomb) =>
        Add(UnitKind.Bomb, bomb.Id, bomb.Cell.Centre, bomb.Owner.Loadout.BombImage, bomb.Length, bomb.Owner.Id);

    /// <summary>
    /// A removal shares the list with the additions and differs by leaving `Add` unset.
    /// </summary>
    public void Remove(UnitKind kind, int id) => State.AUnitAdd!.Add(new Flat.ProtoUnitAdd { Type = (byte)kind, Id = id });

    public void Place(int id, (float X, float Y) at, int acknowledged = 0) =>
        State.AUnitPos!.Add(new Flat.ProtoUnitPos { Id = id, PosX = at.X, PosY = at.Y, LastInputSeq = acknowledged });

    /// <summary>A unit's leap through the air, which ends where it lands.</summary>
    public void Jump(int id, (float X, float Y) to) =>
        State.AJump!.Add(new Flat.ProtoUnitJumpPos { Type = JumpType, Id = id, PosX = to.X, PosY = to.Y });

    public void Bomb(byte status, int id, Cell at = default, int flameImage = 0, int[]? arms = null)
    {
        var record = new Flat.ProtoBoom { Status = status, Id = id, ImageId = flameImage };
        (record.MPos.Value.X, record.MPos.Value.Y) = at;
        // Lengths are narrowed to signed bytes, so an arm must not exceed 127.
        record.BombLength = arms?.Select(arm => (sbyte)arm).ToArray();
        State.ABoom!.Add(record);
    }

    public void Tell(int unitId, Condition condition, float value) =>
        State.APlayerState!.Add(new Flat.ProtoPlayerState { Id = unitId, Status = [(int)condition], Info = [value] });

    public void Tell(int monsterId, MonsterCondition condition, float value) =>
        State.AMonsterState!.Add(new Flat.ProtoMonsterState { Id = monsterId, Status = [(int)condition], Info = [value] });

    /// <summary>
    /// An end is the condition's code with its sign turned, so code 5 would end as -5. `Lift` ends
    /// cool-downs with a plain `Tell` of 0 instead.
    /// </summary>
    public void TellEnd(int unitId, Condition condition) => Tell(unitId, (Condition)(-(int)condition), 0);
}
