namespace Zelk.LocalServer;

/// <summary>The way from a room into a battle, and back.</summary>
public sealed class Matchmaking(Rooms rooms, Battles battles, BattleResults results, Presence presence, TimeProvider clock)
    : Feature
{
    public override void Step()
    {
        if (battles.Script.HoldsSearches)
            return;

        var searching = rooms.All.Where(room => room.SearchingSince != null).OrderBy(room => room.SearchingSince);
        foreach (var queue in searching.GroupBy(room => room.Mode).Select(group => group.ToList()))
        {
            var oldest = queue[0];
            if (oldest.Mode.Match(queue, clock.GetUtcNow() - oldest.SearchingSince!.Value) is not { } lineup)
                continue;

            queue.FindAll(room => lineup.People.Contains(room.HostId)).ForEach(room => room.SearchingSince = null);
            battles.Start(oldest.Mode, lineup, oldest.MapId);
        }
    }

    /// <summary>A player who logs in afresh has walked out of any battle, but keeps what earlier ones earned.</summary>
    public override void OnLogin(Request request)
    {
        battles.Release(request.Player.Id);
        results.Collect(request.Player);
    }

    public override void OnOffline(long playerId)
    {
        if (rooms.Of(playerId) is { } room)
            rooms.CancelSearch(room);
    }

    /// <summary>Without a room, which is how the WebSocket client asks, it is a solo search.</summary>
    [Serves(NetConstants.MATCH_SEARCH)]
    void Search(Request request)
    {
        var room = rooms.Of(request.Player.Id) ?? rooms.Open(RoomType.Solo, request.Player);
        if (room.HostId != request.Player.Id)
            throw new Refusal("Chỉ chủ phòng mới bắt đầu được", "Only the host can start", "只有房主可以开始");

        if (room.Members.Any(member => !presence.IsOnline(member) || battles.IsPlaying(member)))
            throw new Refusal("Hãy chờ mọi người về phòng", "Wait until everybody is back in the room", "请等待所有人回到房间");

        if (room.SearchingSince == null)
            room.Mode.Choose(room, request);

        room.SearchingSince ??= clock.GetUtcNow();
        presence.Push(room.Members, NetConstants.HAVE_SEARCH_TEAM);
    }

    [Serves(NetConstants.CANCLE_GAME)]
    void Cancel(Request request)
    {
        if (rooms.Of(request.Player.Id) is { SearchingSince: not null } room)
            rooms.CancelSearch(room);
        else
            request.Reply();
    }

    [Serves(NetConstants.REJOIN_OUT_GAME)]
    void ComeBack(Request request)
    {
        var player = request.Player;
        battles.Release(player.Id);
        if (request.Numbers is [1] || rooms.Of(player.Id)?.Mode.RoomSize == 1)
            rooms.Leave(player.Id);

        // Somebody who is still reading the results is not ready for the next battle.
        rooms.Of(player.Id)?.Ready.Remove(player.Id);
        request.Push(NetConstants.SYN_REWARD, Vector.Of(results.Collect(player)));
    }
}
