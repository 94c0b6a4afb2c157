/*
 * Swaps the training rules held by the sender's room for a changed copy, once room and host are
 * checked, then pushes them to its members.
 */
namespace Zelk.LocalServer;

/// <summary>The host of a training room sets its rules (264): a starting health from the listed levels, or one-hit mode.</summary>
public sealed class Training(Rooms rooms, Presence presence) : Feature
{
    static readonly Phrase HostOnly = new("Chỉ chủ phòng được đổi", "Only the host can change this", "只有房主可以更改");
    static readonly Phrase NotTraining = new("Bạn không ở phòng luyện tập", "You are not in a training room", "你不在练习房间");

    [Serves(NetConstants.TRAINING_DAMAGE)]
    void Set(Request request)
    {
        if (rooms.Of(request.Player.Id) is not { Mode.Type: RoomType.Training } room)
            throw new Refusal(NotTraining);
        if (room.HostId != request.Player.Id)
            throw new Refusal(HostOnly);

        // The count of numbers picks the setting, and the other is kept: [0, 1] turns one-hit on,
        // [40000] sets the health. Anything else throws before the assignment, so the old rules
        // stand.
        room.Training = request.Numbers switch
        {
            [0, var one] when one is 0 or 1 => room.Training with { OneHit = one == 1 },
            [var level] when TrainingRules.Levels.Contains(level) => room.Training with { Health = level },
            _ => throw new Refusal(Refusal.Invalid),
        };
        presence.Push(room.Members, NetConstants.TRAINING_DAMAGE, room.Training.Vector());
    }
}
