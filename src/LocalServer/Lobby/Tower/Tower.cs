using System.Globalization;

namespace Zelk.LocalServer;

/// <summary>
/// The endless tower's lobby side: the status of a player's or a room's floor (260), the floor list and the host's pick (262),
/// the season's leaderboard (263), the daily plays and the end of each season. The rules are in the local server's document.
/// </summary>
public sealed class Tower(Store store, Standings standings, Rooms rooms, Presence presence, Mail mail, TimeProvider clock) : Feature
{
    public const int PlaysADay = 5;

    /// <summary>How many floors above the highest own floor the list shows, locked.</summary>
    const int Ahead = 9;

    static readonly Phrase NotOpen = new("Tầng này chưa mở cho cả đội", "The whole team has not reached this floor yet", "全队尚未开启此层");
    static readonly Phrase HostPicks = new("Chỉ chủ phòng được chọn tầng", "Only the host picks the floor", "只有房主可以选择楼层");
    static readonly Phrase PrizeTitle = new("Phần thưởng mùa tháp", "Tower season prize", "爬塔赛季奖励");

    int checkedSeason;

    public int Season => TowerSeasons.Of(clock.GetUtcNow());

    /// <summary>The record of the current season; an older season's counts as none.</summary>
    public int Record(PlayerRecord player) => player.TowerSeason == Season ? player.TowerRecord : 0;

    /// <summary>The floor that the player climbs next.</summary>
    public int OwnFloor(PlayerRecord player) => Record(player) + 1;

    public int PlaysLeft(PlayerRecord player)
    {
        var today = GameDay.Of(clock.GetUtcNow()).DayNumber;
        if (player.TowerDay != today)
            (player.TowerDay, player.TowerPlays) = (today, 0);

        return Math.Max(0, PlaysADay - player.TowerPlays);
    }

    /// <summary>The lowest own floor among the room's members.</summary>
    public int Lowest(Room room) => room.Members.Min(member => OwnFloor(store.Get<PlayerRecord>(member)));

    /// <summary>The floor that the room fights: the host's pick while it is still open to all, else the lowest own floor.</summary>
    public int Fought(Room room) => room.TowerPick is > 0 and var pick && pick <= Lowest(room) ? pick : Lowest(room);

    public override void Step()
    {
        var season = Season;
        if (season == checkedSeason)
            return;

        var ledger = store.Single<TowerLedger>();
        for (var ended = ledger.Settled + 1; ended < season; ended++)
            Settle(ended);

        ledger.Settled = Math.Max(ledger.Settled, season - 1);
        checkedSeason = season;
    }

    [Serves(NetConstants.TOWER_STATUS)]
    void Status(Request request) => request.Reply(StatusFor(request.Player, TowerRoomOf(request.Player)));

    [Serves(NetConstants.TOWER_FLOORS)]
    void Floors(Request request)
    {
        var room = TowerRoomOf(request.Player);
        if (request.Numbers.Count > 0)
            Pick(request, room);

        request.Reply(FloorsFor(request.Player, room));
    }

    [Serves(NetConstants.TOWER_TOP)]
    void Top(Request request)
    {
        var place = standings.TowerPlaceOf(Season, request.Player.Id);
        var end = TowerSeasons.End(Season);
        var head = Vector.Of(place, Record(request.Player), GameDay.SecondsUntil(clock.GetUtcNow(), end))
            .With(end.AddTicks(-1).ToOffset(TimeSpan.FromHours(7)).ToString("dd/MM/yyyy", CultureInfo.InvariantCulture));

        var rows = standings.TowerTop(Season, TowerSeasons.Ranked).Select((player, i) => Vector.Of(i + 1, player.TowerRecord).With(player.Name));
        var prizes = TowerSeasons.Prizes.Select(prize => new CommonVector().With("PRIZE", prize.Label, TowerSeasons.Parts(prize)));
        request.Reply(new ProtoGameStatus { status = 1, info = Vector.Rows([head, .. rows, .. prizes]) });
    }

    /// <summary>A pick that is not taken still gets the floors as they stand, with a toast, so that the client's picker stays in step.</summary>
    void Pick(Request request, Room? room)
    {
        var floor = request.Number(0);
        if (room == null || room.HostId != request.Player.Id)
        {
            request.Toast(HostPicks);
            return;
        }

        if (floor < 1 || floor > Lowest(room))
        {
            request.Toast(NotOpen);
            return;
        }

        // Picking the floor that the team climbs follows the climb: after a win the room moves on to the next one.
        room.TowerPick = floor < Lowest(room) ? floor : 0;
        foreach (var member in room.Members)
            presence.Push(member, NetConstants.TOWER_STATUS, StatusFor(store.Get<PlayerRecord>(member), room));
    }

    Room? TowerRoomOf(PlayerRecord player) => rooms.Of(player.Id) is { Mode.Type: RoomType.Tower } room ? room : null;

    /// <summary>The floor that a room fights, or in the lobby the player's own floor.</summary>
    ProtoGameStatus StatusFor(PlayerRecord player, Room? room)
    {
        var members = room?.Members.Select(store.Get<PlayerRecord>).ToList() ?? [player];
        var floor = room == null ? OwnFloor(player) : Fought(room);
        var rule = TowerFloors.RuleOf(floor);
        var texts = new List<string>
        {
            $"Tầng {floor} · {rule.Name}: {rule.What}", rule.Key, rule.Name, rule.What, $"{floor}", $"{members.Count}", "", $"{PlaysADay}",
            $"{TowerFloors.Gold(floor)}", $"{OwnFloor(player)}",
        };
        texts.AddRange(members.Select(member => $"{member.Name}\t{OwnFloor(member)}"));

        var body = Vector.Of(TowerFloors.Faces(floor)).With(texts);
        return new ProtoGameStatus { status = 1, numberAtk = PlaysLeft(player), info = Vector.Rows([body]) };
    }

    ProtoGameStatus FloorsFor(PlayerRecord player, Room? room)
    {
        var members = room?.Members.Select(store.Get<PlayerRecord>).ToList() ?? [player];
        var lowest = members.Min(OwnFloor);
        var head = Vector.Of(room == null ? lowest : Fought(room), lowest, OwnFloor(player), members.Count, PlaysLeft(player), PlaysADay, Record(player));
        var last = members.Max(OwnFloor) + Ahead;
        var rows = Enumerable.Range(1, last).Select(floor => FloorRow(floor, lowest));
        return new ProtoGameStatus { status = 1, info = Vector.Rows([head, .. rows]) };
    }

    static CommonVector FloorRow(int floor, int lowest)
    {
        var (rule, state) = (TowerFloors.RuleOf(floor), floor < lowest ? 0 : floor == lowest ? 1 : 2);
        var parts = state == 0 ? $"{TowerFloors.Gold(floor)},0,0,0,0" : string.Join(',', TowerFloors.Parts(floor));
        var advice = TowerFloors.IsBoss(floor) ? "Boss gọi thêm quái: hạ boss là cả đàn ngã theo" : "";
        return Vector.Of([floor, TowerFloors.Gold(floor), state, TowerFloors.IsBoss(floor) ? 1 : 0, .. TowerFloors.Faces(floor)])
            .With(rule.Key, rule.Name, rule.What, "", advice, parts);
    }

    void Settle(int season)
    {
        var ranked = standings.TowerTop(season, TowerSeasons.Ranked).Select(standing => store.Get<PlayerRecord>(standing.Id)).ToList();
        foreach (var (i, player) in ranked.Index())
        {
            if (TowerSeasons.PrizeFor(i + 1, player.TowerRecord) is not { } prize)
                continue;

            var text = new Phrase(
                $"Bạn xếp hạng {i + 1} mùa tháp với kỷ lục tầng {player.TowerRecord}.",
                $"You came {i + 1} in the tower season, with a record of floor {player.TowerRecord}.",
                $"你在本赛季爬塔中排名第{i + 1}，纪录为第{player.TowerRecord}层。");
            mail.Send(player, PrizeTitle, text, TowerSeasons.Rewards(prize));
        }
    }
}
