using System.Runtime.CompilerServices;

namespace Zelk.LocalServer;

/// <summary>
/// The activities' battles: one player alone against the monsters of a gate. A gate's own request opens the room and starts
/// its search at once, and the room ends with the battle.
/// </summary>
public sealed class ActivityMode(Rooms rooms, Presence presence, TimeProvider clock) : MonsterMode
{
    /// <summary>What one battle of an activity pays.</summary>
    public delegate IEnumerable<Reward> Earning(PlayerRecord player, Fighter fighter, Outcome outcome);

    readonly ConditionalWeakTable<Encounter, Earning> earnings = [];

    public override RoomType Type => RoomType.Activity;

    public override int RoomSize => 1;

    /// <summary>Puts the player in a room of their own that searches for this encounter, as a host's search would.</summary>
    public void Search(PlayerRecord player, Encounter encounter, Earning earn)
    {
        var room = rooms.Open(RoomType.Activity, player);
        room.Encounter = encounter;
        earnings.AddOrUpdate(encounter, earn);
        room.SearchingSince = clock.GetUtcNow();
        presence.Push(player.Id, NetConstants.HAVE_SEARCH_TEAM);
    }

    /// <summary>The rules of the monster battles of every activity.</summary>
    public static Breed Monster(int look, int level) => Bestiary.Of(look, 100 + 30 * level, 40 + 8 * level);

    protected override Encounter Plan(Room room, Request request) =>
        throw new Refusal("Hãy chọn một cửa của hoạt động", "Choose one of the activity's gates", "请选择活动的关卡");

    /// <summary>The gold picked up on the board is kept, however the battle ends.</summary>
    protected override IEnumerable<Reward> Earn(PlayerRecord player, Fighter fighter, Encounter encounter, Outcome outcome)
    {
        IEnumerable<Reward> earned = earnings.TryGetValue(encounter, out var earn) ? earn(player, fighter, outcome) : [];
        return fighter.GoldFound > 0 ? [.. earned, new Reward(RewardKind.Gold, fighter.GoldFound)] : earned;
    }
}
