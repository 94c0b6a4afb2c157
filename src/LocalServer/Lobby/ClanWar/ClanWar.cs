using com.proto;

namespace Zelk.LocalServer;

/// <summary>
/// The clan war: members of clans join a gate for the round, meet members of other clans on it one against one, and earn
/// points for themselves and their clan. A round ends every day at 21:00 on the players' clock; each gate then goes to its
/// best clan, whose members get its rewards. The rules and their numbers are in the local server's document.
/// </summary>
public sealed class ClanWar(
    Store store, Standings standings, Clans clans, Presence presence, Battles battles, ComputerOpponents opponents, Mail mail, Features features,
    TimeProvider clock) : Feature
{
    public const int Card = 5;
    public const int Ranked = 50;
    public const int ChatKept = 50;
    public const int LongestLine = 120;
    public const int Kept = 3;
    public const int VipShares = 3;

    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    public static readonly TimeSpan Rest = TimeSpan.FromSeconds(30);
    public static readonly TimeSpan RoundEnds = TimeSpan.FromHours(21);

    static readonly TimeSpan Offset = TimeSpan.FromHours(7);

    static readonly Phrase Switch = new(
        "Bạn đã có lãnh địa trong vòng này. Chuyển sang lãnh địa mới? Điểm đã có vẫn giữ ở lãnh địa cũ.",
        "You have a gate this round already. Move to this one? The points you have stay with the old gate.",
        "你本轮已有领地。要换到这里吗？已得积分留在原领地。");

    static readonly Phrase NotYours = new("Hãy vào lãnh địa của bạn trước", "Join this gate first", "请先加入该领地");
    static readonly Phrase Searching = new("Bạn đang tìm trận", "You are searching already", "你正在寻找对手");
    static readonly Phrase Busy = new("Bạn đang bận", "You are busy", "你正忙");
    static readonly Phrase RewardTitle = new("Quà lãnh địa", "Gate rewards", "领地奖励");

    readonly Dictionary<long, (int Gate, DateTimeOffset Since)> searching = [];
    readonly ChatReaders readers = new();
    readonly ChatPace pace = new(clock);

    /// <summary>Each war battle's people, with the gate, the other side's name and whether it was a defender.</summary>
    readonly Dictionary<long, Fight> fights = [];

    /// <summary>When the round under way ends; until then a step with nobody searching leaves the war's document alone.</summary>
    DateTimeOffset closesAt = DateTimeOffset.MinValue;

    DateTimeOffset Now => clock.GetUtcNow();

    /// <summary>The round of a moment: the number of 21:00s on the players' clock since the epoch, less one.</summary>
    public static long RoundAt(DateTimeOffset now) => (long)Math.Floor((now + Offset - RoundEnds).ToUnixTimeSeconds() / 86_400.0);

    /// <summary>Seconds to the end of the round under way.</summary>
    public static long SecondsLeft(DateTimeOffset now)
    {
        var end = DateTimeOffset.UnixEpoch.AddDays(RoundAt(now) + 1) + RoundEnds - Offset;
        return (long)Math.Ceiling((end - now).TotalSeconds);
    }

    /// <summary>The card of the activities: always open, with the seconds to the round's end.</summary>
    public CommonVector CardOf(string language) =>
        Vector.Of(Card, 1, SecondsLeft(Now)).With(new Phrase("Đang diễn ra", "Under way", "进行中").In(language));

    // A client forgets what it has read of the war rooms when it logs in, and asks from the start again.
    public override void OnLogin(Request request)
    {
        searching.Remove(request.Player.Id);
        readers.Forget(request.Player.Id);
    }

    public override void OnOffline(long playerId) => searching.Remove(playerId);

    public override void Step()
    {
        if (searching.Count == 0 && Now < closesAt)
            return;

        var round = Current();
        if (battles.Script.HoldsSearches)
            return;

        foreach (var gone in searching.Keys.Where(id => !presence.IsOnline(id)).ToList())
            searching.Remove(gone);

        var queue = searching.OrderBy(search => search.Value.Since).Select(search => search.Key).ToList();
        foreach (var person in queue)
        {
            if (!searching.TryGetValue(person, out var search))
                continue;

            var clan = store.Get<PlayerRecord>(person).ClanId;
            var rival = queue.FirstOrDefault(other => other != person && searching.TryGetValue(other, out var theirs) &&
                theirs.Gate == search.Gate && store.Get<PlayerRecord>(other).ClanId != clan);
            if (rival != 0)
                Launch(round, search.Gate, person, rival);
            else if (Now - search.Since >= Patience)
                Launch(round, search.Gate, person, 0);
        }
    }

    [Serves(NetConstants.MAP_WAR_STATUS)]
    void Status(Request request)
    {
        var (player, _) = Member(request);
        var mode = request.Number(0, WarGate.Super, WarGate.Normal);
        var round = Current();
        var own = round.Fighters.GetValueOrDefault(player.Id)?.Gate ?? 0;
        var rows = new List<CommonVector> { Vector.Of(SecondsLeft(Now), own).With(Switch.In(player.Language)) };
        rows.AddRange(WarGate.Of(mode).Select(gate => Vector.Of(gate.Id, gate.Stars).With(gate.Name.In(player.Language), HolderName(round, gate.Id))));
        request.Reply(Vector.Rows(rows));
    }

    [Serves(NetConstants.ROOM_PREVIEW_CLAN_WAR)]
    void Preview(Request request)
    {
        var (player, clan) = Member(request);
        var gate = WarGate.Find(request.Number(0));
        var round = Current();
        request.Reply(Vector.Rows(Vector.Of(Reward.Preview(gate.Rewards)), Vector.Of(Reward.Preview(gate.Vip))));
        request.Push(NetConstants.TOP_CLAN_WAR_CLAN, ClanRanking(round, gate.Id, clan));
        request.Push(NetConstants.TOP_PERSON_WAR_CLAN, PersonRanking(round, gate.Id, player));
    }

    [Serves(NetConstants.JOIN_ROOM_WAR_CLAN)]
    void Join(Request request)
    {
        var (player, _) = Member(request);
        var gate = WarGate.Find(request.Number(0));
        var fighter = Current().FighterOf(player.Id);
        if (fighter.Gate != gate.Id && searching.ContainsKey(player.Id))
            throw new Refusal(Searching);

        fighter.Gate = gate.Id;
        request.Reply(SecondsLeft(Now), Seconds(fighter.RestsUntil - Now));
    }

    [Serves(NetConstants.TOP_CLAN_WAR_CLAN)]
    void TopClans(Request request)
    {
        var (_, clan) = Member(request);
        request.Reply(ClanRanking(Current(), WarGate.Find(request.Number(0)).Id, clan));
    }

    [Serves(NetConstants.TOP_PERSON_WAR_CLAN)]
    void TopPlayers(Request request)
    {
        var (player, _) = Member(request);
        request.Reply(PersonRanking(Current(), WarGate.Find(request.Number(0)).Id, player));
    }

    [Serves(NetConstants.CHAT_LIST_WAR_CLAN)]
    void ChatList(Request request)
    {
        var (player, round, gate) = OnOwnGate(request);
        request.Reply(Lines(round, gate, player, request.Numbers.Count > 1 ? request.Numbers[1] : 0));
    }

    [Serves(NetConstants.CHAT_WAR_CLAN)]
    void Post(Request request)
    {
        var (player, round, gate) = OnOwnGate(request);
        pace.Check(player.Id);
        if (request.Text(0).Trim().Length == 0)
            throw new Refusal("Hãy nhập nội dung.", "Write something first.", "请输入内容。");

        var text = Texts.Line(request.Text(0), LongestLine, new Phrase(
            $"Tin nhắn dài từ 1 đến {LongestLine} ký tự",
            $"A message has 1 to {LongestLine} characters",
            $"消息须为1到{LongestLine}个字符"));

        Add(round, gate, WarLine.Words, player, new Phrase(text));
        pace.Posted(player.Id);
        request.Reply();
        request.Push(NetConstants.CHAT_LIST_WAR_CLAN, Lines(round, gate, player, request.Numbers.Count > 1 ? request.Numbers[1] : 0));
    }

    [Serves(NetConstants.MATCH_BATTLE_WAR_CLAN)]
    void Search(Request request)
    {
        var (player, round, gate) = OnOwnGate(request);
        var fighter = round.FighterOf(player.Id);
        if (fighter.RestsUntil > Now)
        {
            var seconds = Seconds(fighter.RestsUntil - Now);
            throw new Refusal($"Hãy nghỉ thêm {seconds} giây", $"Rest for {seconds} more seconds", $"请再休息{seconds}秒");
        }

        if (searching.ContainsKey(player.Id))
            throw new Refusal(Searching);
        if (battles.IsPlaying(player.Id) || features.Get<Rooms>().Of(player.Id) != null)
            throw new Refusal(Busy);

        searching[player.Id] = (gate, Now);
        request.Reply();
    }

    [Serves(NetConstants.DESTROY_MATCH_BATTLE_WAR_CLAN)]
    void Cancel(Request request)
    {
        searching.Remove(request.Player.Id);
        request.Reply();
    }

    [Serves(NetConstants.STATISTICAL_WAR_CLAN)]
    void Statistics(Request request)
    {
        var (_, clan) = Member(request);
        var round = Current();
        var members = clan.Members.Select(member =>
        {
            var scores = round.Scores.Where(score => score.PlayerId == member.Id && score.ClanId == clan.Id).ToList();
            return (Name: store.Find<PlayerRecord>(member.Id)?.Name ?? "", Points: scores.Sum(score => score.Points), Battles: scores.Sum(score => score.Battles));
        });
        request.Reply(Vector.Rows(members.OrderByDescending(member => member.Points).ThenByDescending(member => member.Battles)
            .Select(member => Vector.Of(member.Points, member.Battles).With(member.Name))));
    }

    [Serves(NetConstants.RANK_WAR_CLAN)]
    void Ranking(Request request)
    {
        var (player, _) = Member(request);
        var mode = request.Number(0, WarGate.Super, WarGate.Normal);
        var gates = WarGate.Of(mode).Select(gate => gate.Id).ToHashSet();
        var round = Current();
        var ranked = round.Scores.Where(score => gates.Contains(score.Gate)).GroupBy(score => score.PlayerId)
            .Select(group => (Id: group.Key, Points: group.Sum(score => score.Points), Since: group.Max(score => score.Since), Clan: group.Last().ClanId))
            .OrderByDescending(entry => entry.Points).ThenBy(entry => entry.Since).ToList();
        var place = ranked.FindIndex(entry => entry.Id == player.Id);
        var rows = new List<CommonVector>
        {
            Vector.Of(player.Id, place < 0 ? 0 : ranked[place].Points).With(place < 0 ? "" : $"{place + 1}", player.Name, clans.Of(player)?.Name ?? ""),
        };
        rows.AddRange(ranked.Take(Ranked).Select((entry, index) => Vector.Of(entry.Id, entry.Points)
            .With($"{index + 1}", store.Find<PlayerRecord>(entry.Id)?.Name ?? "", store.Find<Clan>(entry.Clan)?.Name ?? "")));
        request.Reply(Vector.Rows(rows));
    }

    /// <summary>What a war battle pays a person, as the battle's mode settles it; the chat of the gate hears how it went.</summary>
    internal IEnumerable<Reward> Settle(PlayerRecord player, Outcome outcome)
    {
        if (!fights.Remove(player.Id, out var fight))
            return [];

        var round = Current();
        var won = outcome == Outcome.Won;
        var fighter = round.FighterOf(player.Id);
        (fighter.Streak, fighter.RestsUntil) = (won ? fighter.Streak + 1 : 0, Now + Rest);
        var score = round.ScoreOf(player.Id, player.ClanId, fight.Gate);
        (score.Points, score.Battles, score.Since) = (score.Points + (won ? (fight.Defender ? 2 : 3) : 1), score.Battles + 1, Now);
        if (won && clans.Of(player) is { } clan)
            clans.Gain(clan, 20, 1);

        if (!fight.Told)
            Tell(round, fight, player, outcome);

        return outcome switch
        {
            Outcome.Won => [new(RewardKind.Gold, 300), new(RewardKind.Exp, 60)],
            Outcome.Drew => [new(RewardKind.Gold, 150), new(RewardKind.Exp, 35)],
            _ => [new(RewardKind.Gold, 80), new(RewardKind.Exp, 20)],
        };
    }

    /// <summary>The round under way; one that has passed its end is closed first.</summary>
    WarRound Current()
    {
        var round = store.Single<WarRound>();
        var now = RoundAt(Now);
        if (round.Round == long.MinValue)
            round.Round = now;

        if (round.Round < now)
            Close(round, now);

        closesAt = Now.AddSeconds(SecondsLeft(Now));
        return round;
    }

    /// <summary>Each gate goes to its best clan, whose members, and the gate's best three, get its rewards; then all starts again.</summary>
    void Close(WarRound round, long next)
    {
        foreach (var clan in standings.Clans.Where(clan => clan.BonusCount > 0).Select(clan => store.Get<Clan>(clan.Id)).ToList())
            clan.Bonuses.Clear();

        foreach (var gate in WarGate.All)
        {
            var best = round.Scores.Where(score => score.Gate == gate.Id && store.Find<Clan>(score.ClanId) != null)
                .GroupBy(score => score.ClanId).OrderByDescending(group => group.Sum(score => score.Points))
                .ThenBy(group => group.Max(score => score.Since)).FirstOrDefault();
            if (best != null)
                round.Holders[gate.Id] = best.Key;

            if (round.Holders.TryGetValue(gate.Id, out var holderId) && store.Find<Clan>(holderId) is { } holder)
                Pay(round, gate, holder);
        }

        (round.Round, round.Scores, round.Fighters, round.Chats) = (next, [], [], []);
        searching.Clear();
    }

    void Pay(WarRound round, WarGate gate, Clan holder)
    {
        var text = new Phrase(
            $"Bang {holder.Name} giữ {gate.Name.Vietnamese} sau vòng chiến.",
            $"Clan {holder.Name} holds {gate.Name.In("en")} after the round.",
            $"公会{holder.Name}在本轮后占领了{gate.Name.In("cn")}。");
        foreach (var member in holder.Members)
            mail.Send(store.Get<PlayerRecord>(member.Id), RewardTitle, text, gate.Rewards);

        var best = round.Scores.Where(score => score.Gate == gate.Id).GroupBy(score => score.PlayerId)
            .OrderByDescending(group => group.Sum(score => score.Points)).ThenBy(group => group.Max(score => score.Since)).Take(Kept);
        foreach (var (index, player) in best.Index())
        {
            var place = index + 1;
            mail.Send(store.Get<PlayerRecord>(player.Key), RewardTitle, new Phrase(
                $"Bạn đứng hạng {place} ở {gate.Name.Vietnamese}.", $"You came {place} on {gate.Name.In("en")}.", $"你在{gate.Name.In("cn")}排名第{place}。"), gate.Rewards);
        }

        clans.AddBonus(holder, new Phrase($"Quà VIP {gate.Name.Vietnamese}", $"VIP rewards of {gate.Name.In("en")}", $"{gate.Name.In("cn")}VIP奖励"), VipShares, gate.Vip);
    }

    void Launch(WarRound round, int gate, long person, long rival)
    {
        searching.Remove(person);
        searching.Remove(rival);
        var player = store.Get<PlayerRecord>(person);
        if (rival != 0)
        {
            var other = store.Get<PlayerRecord>(rival);
            var shared = new Fight(gate, false);
            (fights[person], fights[rival]) = (shared with { Rival = other.Name }, shared with { Rival = player.Name });
            fights[person].Pair = fights[rival].Pair = new Told();
            battles.Start(features.Get<ClanWarMode>(), new Lineup([[person], [rival]], TeamSize: 1));
            return;
        }

        var defender = opponents.Make(2, player);
        var holder = round.Holders.TryGetValue(gate, out var id) ? store.Find<Clan>(id) : null;
        defender.User.name = holder == null ? "Thủ vệ" : $"Thủ vệ {holder.Name}";
        fights[person] = new Fight(gate, true) { Rival = defender.User.name, Pair = new Told() };
        battles.Start(features.Get<ClanWarMode>(), new Lineup([[person], []], TeamSize: 1) { StandIns = [defender] });
    }

    /// <summary>The gate's chat hears once how a battle went.</summary>
    void Tell(WarRound round, Fight fight, PlayerRecord player, Outcome outcome)
    {
        fight.Pair.Done = true;
        var (me, them) = (player.Name, fight.Rival);
        var text = outcome switch
        {
            Outcome.Won => new Phrase($"{me} đã đánh bại {them}", $"{me} beat {them}", $"{me}击败了{them}"),
            Outcome.Drew => new Phrase($"{me} và {them} hòa nhau", $"{me} and {them} drew", $"{me}与{them}打成平手"),
            _ => new Phrase($"{them} đã đánh bại {me}", $"{them} beat {me}", $"{them}击败了{me}"),
        };
        Add(round, fight.Gate, WarLine.Result, player, text);
    }

    void Add(WarRound round, int gate, int type, PlayerRecord sender, Phrase text)
    {
        var lines = round.ChatOf(gate);
        // The server's clock, which lines of one second share: readers tell them apart by their rising ids.
        var time = Math.Max(Now.ToUnixTimeSeconds(), lines.LastOrDefault()?.Time ?? 0);
        lines.Add(new WarLine
        {
            Id = ++round.LastLineId,
            Time = time,
            Type = type,
            SenderId = sender.Id,
            Name = sender.Name,
            Picture = sender.Worn[Slot.Picture],
            Vip = sender.Vip,
            Text = text,
        });
        if (lines.Count > ChatKept)
            lines.RemoveAt(0);
    }

    ProtoListChat Lines(WarRound round, int gate, PlayerRecord reader, long after)
    {
        var (list, language) = (new ProtoListChat(), reader.Language);
        var unread = readers.After(reader.Id, gate, after, round.ChatOf(gate), line => (line.Time, (long)line.Id));
        list.aChat.AddRange(unread.Select(line => new ProtoChat
        {
            msgId = line.Id,
            time = line.Time,
            userId = line.SenderId,
            name = line.Name,
            avatar = $"{line.Picture}",
            vip = line.Vip,
            message = line.Text.In(language),
            msgType = line.Type,
        }));
        return list;
    }

    /// <summary>Row 0 the asker's clan, then the gate's best clans: [points, clan id] [place or "", name].</summary>
    ListCommonVector ClanRanking(WarRound round, int gate, Clan own)
    {
        var ranked = round.Scores.Where(score => score.Gate == gate).GroupBy(score => score.ClanId)
            .Select(group => (Id: group.Key, Points: group.Sum(score => score.Points), Since: group.Max(score => score.Since)))
            .OrderByDescending(entry => entry.Points).ThenBy(entry => entry.Since).ToList();
        var place = ranked.FindIndex(entry => entry.Id == own.Id);
        var rows = new List<CommonVector> { Vector.Of(place < 0 ? 0 : ranked[place].Points, own.Id).With(place < 0 ? "" : $"{place + 1}", own.Name) };
        rows.AddRange(ranked.Take(Ranked).Select((entry, index) =>
            Vector.Of(entry.Points, entry.Id).With($"{index + 1}", store.Find<Clan>(entry.Id)?.Name ?? "")));
        return Vector.Rows(rows);
    }

    /// <summary>Row 0 the asker, [points, id, win streak, the gate's players online] [place or "", name]; then the gate's best.</summary>
    ListCommonVector PersonRanking(WarRound round, int gate, PlayerRecord player)
    {
        var ranked = round.Scores.Where(score => score.Gate == gate).GroupBy(score => score.PlayerId)
            .Select(group => (Id: group.Key, Points: group.Sum(score => score.Points), Since: group.Max(score => score.Since)))
            .OrderByDescending(entry => entry.Points).ThenBy(entry => entry.Since).ToList();
        var place = ranked.FindIndex(entry => entry.Id == player.Id);
        var online = round.Fighters.Count(pair => pair.Value.Gate == gate && presence.IsOnline(pair.Key));
        var streak = round.Fighters.GetValueOrDefault(player.Id)?.Streak ?? 0;
        var rows = new List<CommonVector>
        {
            Vector.Of(place < 0 ? 0 : ranked[place].Points, player.Id, streak, online).With(place < 0 ? "" : $"{place + 1}", player.Name),
        };
        rows.AddRange(ranked.Take(Ranked).Select((entry, index) =>
            Vector.Of(entry.Points, entry.Id).With($"{index + 1}", store.Find<PlayerRecord>(entry.Id)?.Name ?? "")));
        return Vector.Rows(rows);
    }

    string HolderName(WarRound round, int gate) =>
        round.Holders.TryGetValue(gate, out var id) && store.Find<Clan>(id) is { } clan ? clan.Name : "";

    /// <summary>Only members of a clan play the war.</summary>
    (PlayerRecord Player, Clan Clan) Member(Request request) =>
        clans.Of(request.Player) is { } clan ? (request.Player, clan) : throw new Refusal(Clans.NoClan);

    /// <summary>The gate named by the request, which must be the one that the player joined this round.</summary>
    (PlayerRecord Player, WarRound Round, int Gate) OnOwnGate(Request request)
    {
        var (player, _) = Member(request);
        var gate = WarGate.Find(request.Number(0)).Id;
        var round = Current();
        if (round.Fighters.GetValueOrDefault(player.Id)?.Gate != gate)
            throw new Refusal(NotYours);

        return (player, round, gate);
    }

    static long Seconds(TimeSpan span) => Math.Max(0, (long)Math.Ceiling(span.TotalSeconds));

    sealed class Told
    {
        public bool Done { get; set; }
    }

    sealed record Fight(int Gate, bool Defender)
    {
        public string Rival { get; init; } = "";

        public Told Pair { get; set; } = new();

        public bool Told => Pair.Done;
    }
}
