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

    /// <summary>How many fighters of a closed round a step forgets, so that the end of a round never holds battles up.</summary>
    public const int ForgottenPerStep = 20;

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

    /// <summary>The standings of the round under way, as saved; see <see cref="BoardOf"/>.</summary>
    WarBoard? board;
    bool following;

    /// <summary>The fighters of closed rounds, still saved: a few go at each step.</summary>
    readonly HashSet<long> forgetting = [];

    /// <summary>The fighters of the boards of rounds closed since the start, to be forgotten after those of <see cref="forgetting"/>.</summary>
    readonly Queue<IEnumerator<long>> closedBoards = [];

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
        if (forgetting.Count > 0 || closedBoards.Count > 0)
            ForgetSome();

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
        var own = FighterOf(round, player.Id)?.Gate ?? 0;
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
        request.Push(NetConstants.TOP_CLAN_WAR_CLAN, ClanRanking(gate.Id, clan));
        request.Push(NetConstants.TOP_PERSON_WAR_CLAN, PersonRanking(round, gate.Id, player));
    }

    [Serves(NetConstants.JOIN_ROOM_WAR_CLAN)]
    void Join(Request request)
    {
        var (player, _) = Member(request);
        var gate = WarGate.Find(request.Number(0));
        var fighter = Enlist(Current(), player.Id);
        if (fighter.Gate != gate.Id && searching.ContainsKey(player.Id))
            throw new Refusal(Searching);

        fighter.Gate = gate.Id;
        request.Reply(SecondsLeft(Now), Seconds(fighter.RestsUntil - Now));
    }

    [Serves(NetConstants.TOP_CLAN_WAR_CLAN)]
    void TopClans(Request request)
    {
        var (_, clan) = Member(request);
        var gate = WarGate.Find(request.Number(0)).Id;
        Current();
        request.Reply(ClanRanking(gate, clan));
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
        var fighter = Enlist(round, player.Id);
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
        Current();
        var members = clan.Members.Select(member =>
        {
            var (points, battles) = Board.TotalFor(member.Id, clan.Id);
            return (Name: standings.Player(member.Id)?.Name ?? "", Points: points, Battles: battles);
        });
        request.Reply(Vector.Rows(members.OrderByDescending(member => member.Points).ThenByDescending(member => member.Battles)
            .Select(member => Vector.Of(member.Points, member.Battles).With(member.Name))));
    }

    [Serves(NetConstants.RANK_WAR_CLAN)]
    void Ranking(Request request)
    {
        var (player, _) = Member(request);
        var mode = request.Number(0, WarGate.Super, WarGate.Normal);
        Current();
        var (best, own, place) = Board.PlayersIn(mode, Ranked, player.Id);
        var rows = new List<CommonVector>
        {
            Vector.Of(player.Id, own?.Points ?? 0).With(place == 0 ? "" : $"{place}", player.Name, clans.Of(player)?.Name ?? ""),
        };
        rows.AddRange(best.ToList().Select((entry, index) => Vector.Of(entry.Id, entry.Points).With(
            $"{index + 1}", standings.Player(entry.Id)?.Name ?? "", standings.Clan(Board.ClanIn(mode, entry.Id))?.Name ?? "")));
        request.Reply(Vector.Rows(rows));
    }

    /// <summary>What a war battle pays a person, as the battle's mode settles it; the chat of the gate hears how it went.</summary>
    internal IEnumerable<Reward> Settle(PlayerRecord player, Outcome outcome)
    {
        if (!fights.Remove(player.Id, out var fight))
            return [];

        var round = Current();
        var won = outcome == Outcome.Won;
        var fighter = Enlist(round, player.Id);
        (fighter.Streak, fighter.RestsUntil) = (won ? fighter.Streak + 1 : 0, Now + Rest);
        var score = fighter.ScoreOf(player.ClanId, fight.Gate);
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

    /// <summary>The round under way, with its <see cref="Board"/>; one that has passed its end is closed first.</summary>
    WarRound Current()
    {
        var round = store.Single<WarRound>();
        var now = RoundAt(Now);
        if (round.Round == long.MinValue)
            round.Round = now;

        BoardOf(round.Round);
        if (round.HoldsOldParts)
            MoveOutParts(round);

        if (round.Round < now)
            Close(round, now);

        closesAt = Now.AddSeconds(SecondsLeft(Now));
        return round;
    }

    /// <summary>The standings of the round that <see cref="Current"/> last gave.</summary>
    WarBoard Board => board ?? throw new InvalidOperationException("The war's board is read after the round.");

    /// <summary>
    /// Reads a round's fighters whole, which a round just begun does without, and then follows their saves; those of earlier
    /// rounds, which were closed, are to be forgotten. A board left by a transaction that failed is read again.
    /// </summary>
    void BoardOf(long round, bool fresh = false)
    {
        if (board?.Round == round)
            return;

        board = new WarBoard(round);
        if (!fresh)
        {
            foreach (var saved in store.ReadAll<WarFighter, WarFighter>())
            {
                if (WarFighter.RoundOf(saved.Id) == round)
                    board.Note(WarFighter.PlayerOf(saved.Id), saved);
                else if (WarFighter.RoundOf(saved.Id) < round)
                    forgetting.Add(saved.Id);
            }
        }

        if (following)
            return;

        following = true;
        store.Watch<WarFighter>((id, saved) =>
        {
            if (board?.Round == WarFighter.RoundOf(id))
                board.Note(WarFighter.PlayerOf(id), saved);
        });
    }

    WarFighter? FighterOf(WarRound round, long playerId) => store.Find<WarFighter>(WarFighter.IdOf(round.Round, playerId));

    /// <summary>A player's part in the round, made when first asked for.</summary>
    WarFighter Enlist(WarRound round, long playerId) =>
        FighterOf(round, playerId) ?? store.Add(new WarFighter { Id = WarFighter.IdOf(round.Round, playerId) });

    /// <summary>
    /// Moves the fighters and chats that a round holds into documents of their own: a round saved before they had them, or
    /// one written straight into the round. Points for a fighter who has a document already are added to it.
    /// </summary>
    void MoveOutParts(WarRound round)
    {
        var scores = round.Scores.GroupBy(score => score.PlayerId).ToDictionary(group => group.Key, group => group.ToList());
        foreach (var playerId in round.Fighters.Keys.Union(scores.Keys).ToList())
        {
            var fighter = FighterOf(round, playerId);
            if (fighter == null && round.Fighters.TryGetValue(playerId, out var old))
                fighter = store.Add(new WarFighter { Id = WarFighter.IdOf(round.Round, playerId), Gate = old.Gate, Streak = old.Streak, RestsUntil = old.RestsUntil });

            fighter ??= Enlist(round, playerId);
            foreach (var earned in scores.GetValueOrDefault(playerId) ?? [])
            {
                var score = fighter.ScoreOf(earned.ClanId, earned.Gate);
                (score.Points, score.Battles, score.Since) = (score.Points + earned.Points, score.Battles + earned.Battles, Max(score.Since, earned.Since));
            }

            // At once too, since the round may close in this same look, before the save would tell the board.
            Board.Note(playerId, fighter);
        }

        foreach (var (gate, lines) in round.Chats)
        {
            var chat = ChatOf(round, gate);
            chat.Lines = [.. chat.Lines.Concat(lines).OrderBy(line => line.Id).TakeLast(ChatKept)];
        }

        (round.Scores, round.Fighters, round.Chats) = ([], [], []);
    }

    /// <summary>Removes some of the closed rounds' fighters; the rest wait for the next steps.</summary>
    void ForgetSome()
    {
        while (forgetting.Count < ForgottenPerStep && closedBoards.TryPeek(out var fighters))
        {
            if (fighters.MoveNext())
                forgetting.Add(fighters.Current);
            else
                closedBoards.Dequeue();
        }

        var batch = forgetting.Take(ForgottenPerStep).ToList();
        foreach (var id in batch)
        {
            if (store.Find<WarFighter>(id) is { } gone)
                store.Remove(gone);
        }

        store.AfterCommit(() => forgetting.ExceptWith(batch));
    }

    static DateTimeOffset Max(DateTimeOffset a, DateTimeOffset b) => a > b ? a : b;

    /// <summary>Each gate goes to its best clan, whose members, and the gate's best three, get its rewards; then all starts again.</summary>
    void Close(WarRound round, long next)
    {
        foreach (var clan in standings.Clans.Where(clan => clan.BonusCount > 0).Select(clan => store.Get<Clan>(clan.Id)).ToList())
            clan.Bonuses.Clear();

        foreach (var gate in WarGate.All)
        {
            var best = Board.ClansOn(gate.Id, int.MaxValue, 0).Best.Select(key => key.Id).FirstOrDefault(clan => store.Find<Clan>(clan) != null);
            if (best != 0)
                round.Holders[gate.Id] = best;

            if (round.Holders.TryGetValue(gate.Id, out var holderId) && store.Find<Clan>(holderId) is { } holder)
                Pay(gate, holder);
        }

        // The closed round's fighters go once the close is saved, a few at each step; its chats are left behind by their round.
        var closed = Board;
        store.AfterCommit(() => closedBoards.Enqueue(closed.FighterIds.GetEnumerator()));
        round.Round = next;
        BoardOf(next, fresh: true);
        searching.Clear();
    }

    void Pay(WarGate gate, Clan holder)
    {
        var text = new Phrase(
            $"Bang {holder.Name} giữ {gate.Name.Vietnamese} sau vòng chiến.",
            $"Clan {holder.Name} holds {gate.Name.In("en")} after the round.",
            $"公会{holder.Name}在本轮后占领了{gate.Name.In("cn")}。");
        // The letters go as mailings, a few at each step, since a round's end pays every gate at once.
        mail.SendToMany(holder.Members.Select(member => member.Id), RewardTitle, text, gate.Rewards);
        var best = Board.PlayersOn(gate.Id, Kept, 0).Best.ToList();
        foreach (var (index, player) in best.Index())
        {
            var place = index + 1;
            mail.SendToMany([player.Id], RewardTitle, new Phrase(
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

    /// <summary>A gate's chat for writing: one left from an earlier round starts again.</summary>
    WarChat ChatOf(WarRound round, int gate)
    {
        var chat = store.Find<WarChat>(gate) ?? store.Add(new WarChat { Id = gate, Round = round.Round });
        if (chat.Round != round.Round)
            (chat.Round, chat.Lines) = (round.Round, []);

        return chat;
    }

    List<WarLine> LinesOf(WarRound round, int gate) => store.Find<WarChat>(gate) is { } chat && chat.Round == round.Round ? chat.Lines : [];

    void Add(WarRound round, int gate, int type, PlayerRecord sender, Phrase text)
    {
        var lines = ChatOf(round, gate).Lines;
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
        var unread = readers.After(reader.Id, gate, after, LinesOf(round, gate), line => (line.Time, (long)line.Id));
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
    ListCommonVector ClanRanking(int gate, Clan own)
    {
        var (best, mine, place) = Board.ClansOn(gate, Ranked, own.Id);
        var rows = new List<CommonVector> { Vector.Of(mine?.Points ?? 0, own.Id).With(place == 0 ? "" : $"{place}", own.Name) };
        rows.AddRange(best.ToList().Select((entry, index) =>
            Vector.Of(entry.Points, entry.Id).With($"{index + 1}", standings.Clan(entry.Id)?.Name ?? "")));
        return Vector.Rows(rows);
    }

    /// <summary>Row 0 the asker, [points, id, win streak, the gate's players online] [place or "", name]; then the gate's best.</summary>
    ListCommonVector PersonRanking(WarRound round, int gate, PlayerRecord player)
    {
        var (best, own, place) = Board.PlayersOn(gate, Ranked, player.Id);
        var online = Board.JoinedTo(gate).Count(presence.IsOnline);
        var streak = FighterOf(round, player.Id)?.Streak ?? 0;
        var rows = new List<CommonVector>
        {
            Vector.Of(own?.Points ?? 0, player.Id, streak, online).With(place == 0 ? "" : $"{place}", player.Name),
        };
        rows.AddRange(best.ToList().Select((entry, index) =>
            Vector.Of(entry.Points, entry.Id).With($"{index + 1}", standings.Player(entry.Id)?.Name ?? "")));
        return Vector.Rows(rows);
    }

    string HolderName(WarRound round, int gate) =>
        round.Holders.TryGetValue(gate, out var id) ? standings.Clan(id)?.Name ?? "" : "";

    /// <summary>Only members of a clan play the war.</summary>
    (PlayerRecord Player, Clan Clan) Member(Request request) =>
        clans.Of(request.Player) is { } clan ? (request.Player, clan) : throw new Refusal(Clans.NoClan);

    /// <summary>The gate named by the request, which must be the one that the player joined this round.</summary>
    (PlayerRecord Player, WarRound Round, int Gate) OnOwnGate(Request request)
    {
        var (player, _) = Member(request);
        var gate = WarGate.Find(request.Number(0)).Id;
        var round = Current();
        if (FighterOf(round, player.Id)?.Gate != gate)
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
