using static Zelk.LocalServer.RewardKind;

namespace Zelk.LocalServer;

/// <summary>
/// The daily missions, which start afresh each server day: battles played and won, chests opened and spins of the lucky
/// wheel count towards them. The rewards for inviting friends are listed but cannot be earned, since no social network is
/// connected.
/// </summary>
public sealed class Missions(Tables tables, Rewards rewards, Events events, Presence presence, TimeProvider clock) : Feature
{
    public const string InviteTable = "invite_friend";

    const int Open = 0;
    const int Done = 1;
    const int Claimed = 3;
    const int MissionDot = 7;
    const long ListEnd = -2;

    /// <summary>What a mission counts.</summary>
    public enum Deed { Battle, SoloWin, TeamWin, Chest, Spin }

    /// <summary>One daily mission: its id, the room type it belongs to, what it counts, how many and what it gives.</summary>
    public sealed record Mission(int Id, int Type, Deed Deed, int Goal, Phrase Text, params Reward[] Rewards);

    public static readonly Mission[] Daily =
    [
        new(1, 0, Deed.Battle, 3, new("Chơi 3 trận đấu", "Play 3 battles", "进行 3 场战斗"), new Reward(Gold, 1_000)),
        new(2, 0, Deed.SoloWin, 1, new("Thắng 1 trận đấu đơn", "Win a solo battle", "赢得 1 场单人战斗"), new Reward(Gems, 10)),
        new(3, 1, Deed.TeamWin, 2, new("Thắng 2 trận đấu đội", "Win 2 team battles", "赢得 2 场团队战斗"), new Reward(Gold, 2_000)),
        new(4, 0, Deed.Chest, 2, new("Mở 2 rương báu", "Open 2 chests", "开启 2 个宝箱"), new Reward(RewardKind.Item, 1, 4)),
        new(5, 0, Deed.Spin, 3, new("Quay vòng quay may mắn 3 lần", "Spin the lucky wheel 3 times", "转动幸运转盘 3 次"),
            new Reward(Gems, 5), new Reward(Gold, 500)),
    ];

    readonly HashSet<long> waiting = [];

    static readonly Phrase NotDone = new("Nhiệm vụ chưa hoàn thành", "That mission is not done yet", "任务尚未完成");
    static readonly Phrase NoNetwork = new("Chưa kết nối mạng xã hội", "No social network is connected", "未连接社交网络");

    /// <summary>Counts a deed towards the day's missions, and lights the player's dot when one is newly done.</summary>
    public void Record(PlayerRecord player, Deed deed, int times = 1)
    {
        StartDay(player);
        var finished = false;
        foreach (var mission in Daily.Where(mission => mission.Deed == deed))
        {
            var before = player.MissionProgress.GetValueOrDefault(mission.Id);
            player.MissionProgress[mission.Id] = Math.Min(mission.Goal, before + times);
            finished |= before < mission.Goal && player.MissionProgress[mission.Id] >= mission.Goal;
        }

        if (finished && presence.IsOnline(player.Id))
            presence.Push(player.Id, NetConstants.LIST_NOTIFY, Vector.Of(MissionDot, 1));
        else if (finished)
            waiting.Add(player.Id);
    }

    /// <summary>Lights the dot of those who finished a mission in a battle, once they are back in the lobby.</summary>
    public override void Step()
    {
        foreach (var id in waiting.Where(presence.IsOnline).ToList())
        {
            presence.Push(id, NetConstants.LIST_NOTIFY, Vector.Of(MissionDot, 1));
            waiting.Remove(id);
        }
    }

    /// <summary>Counts a battle's end for one who fought it.</summary>
    public void RecordBattle(PlayerRecord player, RoomType type, bool won)
    {
        if (type == RoomType.Training)
            return;

        events.RecordBattle(player);
        Record(player, Deed.Battle);
        if (won && type == RoomType.Solo)
            Record(player, Deed.SoloWin);
        if (won && type == RoomType.Team)
            Record(player, Deed.TeamWin);
    }

    public override void OnLogin(Request request) =>
        request.Push(NetConstants.LIST_NOTIFY, Vector.Of(MissionDot, Claimable(request.Player) ? 1 : 0));

    [Serves(NetConstants.MISSION_STATUS)]
    void List(Request request)
    {
        var player = request.Player;
        StartDay(player);
        var numbers = Daily.SelectMany(mission => (IEnumerable<long>)[
            mission.Id, mission.Type, StatusOf(player, mission), player.MissionProgress.GetValueOrDefault(mission.Id), mission.Goal,
            .. Reward.Preview(mission.Rewards), ListEnd,
        ]);
        request.Reply(Vector.Of(numbers).With([.. Daily.Select(mission => mission.Text.In(player.Language))]));
    }

    [Serves(NetConstants.RECIEVE_MISSION)]
    void Claim(Request request)
    {
        var player = request.Player;
        StartDay(player);
        var mission = Daily.FirstOrDefault(mission => mission.Id == request.Number(0)) ?? throw new Refusal(Refusal.Invalid);
        if (StatusOf(player, mission) != Done)
            throw new Refusal(NotDone);

        player.MissionsClaimed.Add(mission.Id);
        request.Reply([mission.Id, .. rewards.Grant(player, mission.Rewards)]);
        request.Push(NetConstants.LIST_NOTIFY, Vector.Of(MissionDot, Claimable(player) ? 1 : 0));
    }

    [Serves(NetConstants.STATUS_INVITE_FB)]
    void ListInvitations(Request request) => request.Reply(Vector.Rows(tables.Rows(InviteTable).Select(row =>
        Vector.Of([row.Id, Open, 0, row.Long("goal"), .. row.Numbers("bonus")]).With(Invitation(row).In(request.Player.Language)))));

    // The table words an invitation in Vietnamese; the other languages say the same of its goal.
    static Phrase Invitation(Row row)
    {
        var goal = row.Long("goal");
        return new(row.Text("desc"), goal == 1 ? "Invite a friend to the game" : $"Invite {goal} friends to the game", $"邀请{goal}位好友加入游戏");
    }

    [Serves(NetConstants.RECEIVE_REWARD_INVITE)]
    void ClaimInvitation(Request request) => throw new Refusal(NoNetwork);

    void StartDay(PlayerRecord player)
    {
        var today = Chests.DayOf(clock.GetUtcNow());
        if (player.MissionDay == today)
            return;

        (player.MissionDay, player.MissionProgress, player.MissionsClaimed) = (today, [], []);
    }

    bool Claimable(PlayerRecord player)
    {
        StartDay(player);
        return Daily.Any(mission => StatusOf(player, mission) == Done);
    }

    static int StatusOf(PlayerRecord player, Mission mission) =>
        player.MissionsClaimed.Contains(mission.Id) ? Claimed
        : player.MissionProgress.GetValueOrDefault(mission.Id) >= mission.Goal ? Done
        : Open;
}
