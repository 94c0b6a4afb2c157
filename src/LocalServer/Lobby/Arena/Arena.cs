namespace Zelk.LocalServer;

/// <summary>
/// The daily arena: one-against-one battles for points until 20:00, then the best sixteen play it out in four knock-out
/// stages, and the prizes go out by mail at 22:00. The rules and their numbers are in the local server's document.
/// </summary>
public sealed class Arena(
    Store store, Tables tables, Presence presence, Profiles profiles, Standings standings, Battles battles, Rooms rooms,
    ComputerOpponents opponents, Mail mail, Features features, Random random, TimeProvider clock) : Feature
{
    public const int Taking = 1;
    public const int NotTaking = 0;

    /// <summary>How many of the best the ranking shows: every visitor is sent it after each result.</summary>
    public const int Ranked = 100;

    /// <summary>How long a search waits for another person before it meets a computer entrant.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    /// <summary>The rest after each arena battle, before the next search.</summary>
    public static readonly TimeSpan Rest = TimeSpan.FromSeconds(20);

    /// <summary>How long a knock-out match waits for a person who has not come to the arena.</summary>
    public static readonly TimeSpan Grace = TimeSpan.FromMinutes(5);

    /// <summary>How long the two see each other's seat before their battle starts.</summary>
    public static readonly TimeSpan FaceOff = TimeSpan.FromSeconds(3);

    static readonly TimeSpan GrowthEvery = TimeSpan.FromMinutes(10);

    /// <summary>The ids of the computer's entrants, far above any account and apart from the other computer players.</summary>
    const long FirstComputer = 1_900_000_000;

    static readonly string[] ComputerNames =
    [
        "Sấm Sét", "Bom Tấn", "Lốc Xoáy", "Hổ Mang", "Diều Hâu", "Pháo Hoa", "Bão Cát", "Chớp Nhoáng", "Rồng Con", "Gió Lào",
        "Hạt Tiêu", "Nấm Độc", "Khói Đen", "Tia Chớp", "Mũi Tên", "Đá Tảng", "Kiến Lửa", "Ong Vò Vẽ", "Cáo Già", "Sói Xám",
        "Cú Mèo", "Báo Hoa", "Ngựa Ô", "Voi Con",
    ];

    static readonly Phrase Closed = new("Đấu trường chưa mở", "The arena is not open", "竞技场未开放");
    static readonly Phrase NoCharacter = new("Bạn chưa có nhân vật", "You have no character yet", "你还没有角色");
    static readonly Phrase NotInStage = new("Bạn không có trận ở vòng này", "You have no match in this stage", "你在本轮没有比赛");
    static readonly Phrase CallUp = new("Trận đấu trường của bạn sắp bắt đầu!", "Your arena match is about to start!", "你的竞技场比赛即将开始！");
    static readonly Phrase PrizeTitle = new("Phần thưởng đấu trường", "Arena prize", "竞技场奖励");

    static readonly (Phrase Text, Reward[] Prize)[] Prizes =
    [
        (new("Bạn đã tham gia đấu trường hôm nay.", "You fought in today's arena.", "你参加了今天的竞技场。"), [new(RewardKind.Medals, 10)]),
        (new("Bạn đã vào vòng 16 đấu trường.", "You reached the arena's last sixteen.", "你进入了竞技场十六强。"), [new(RewardKind.Medals, 40)]),
        (new("Bạn đã vào tứ kết đấu trường.", "You reached the arena's quarter-finals.", "你进入了竞技场八强。"), [new(RewardKind.Medals, 80)]),
        (new("Bạn đã vào bán kết đấu trường.", "You reached the arena's semi-finals.", "你进入了竞技场半决赛。"), [new(RewardKind.Medals, 120)]),
        (new("Bạn đã vào chung kết đấu trường.", "You reached the arena's final.", "你进入了竞技场决赛。"), [new(RewardKind.Medals, 200)]),
        (new("Bạn là nhà vô địch đấu trường!", "You are the arena's champion!", "你是竞技场冠军！"), [new(RewardKind.Medals, 300), new(RewardKind.Gems, 500)]),
    ];

    /// <summary>People who have come to the arena since they logged in, and have not left it.</summary>
    readonly HashSet<long> visitors = [];

    readonly Dictionary<long, DateTimeOffset> searching = [];

    /// <summary>Each arena battle's people, with the entrant they meet and the bracket's place that the battle decides.</summary>
    readonly Dictionary<long, (long Opponent, (int First, int Second, int Next)? Match)> fights = [];

    /// <summary>Battles whose two sides have been shown each other, and when each is to start.</summary>
    readonly List<(long[] Sides, List<Entrant> StandIns, DateTimeOffset At)> facing = [];

    /// <summary>How often, once a knock-out stage's grace is over, those who stay away are looked for.</summary>
    static readonly TimeSpan AbsentCheck = TimeSpan.FromSeconds(1);

    DateTimeOffset nextLook = DateTimeOffset.MinValue;
    (long Day, int Phase) looked;

    /// <summary>
    /// The day's entrants as last saved or changed, in the ranking's order: read whole once, then followed as entries are
    /// saved, so that no request reads every entrant.
    /// </summary>
    readonly Dictionary<long, ArenaEntrant> board = [];

    Ranked<(int Points, DateTimeOffset Since, bool IsPerson, long Id)> order = new(Best);
    long boardDay = -1;
    bool following;

    /// <summary>More points first; of two alike, the one who reached them first, then the computer's, then the lower id.</summary>
    static IComparer<(int Points, DateTimeOffset Since, bool IsPerson, long Id)> Best { get; } =
        Comparer<(int Points, DateTimeOffset Since, bool IsPerson, long Id)>.Create((a, b) =>
            a.Points != b.Points ? b.Points.CompareTo(a.Points) : (a.Since, a.IsPerson, a.Id).CompareTo((b.Since, b.IsPerson, b.Id)));

    DateTimeOffset Now => clock.GetUtcNow();

    /// <summary>The arena's card in the activities: open or not, the seconds left, and the phase's name.</summary>
    public (bool Open, long Seconds, Phrase Name) Card()
    {
        var phase = ArenaSchedule.Phase(Now);
        return phase == ArenaSchedule.Over ? (false, 0, ArenaSchedule.Closed) : (true, ArenaSchedule.SecondsLeft(Now), ArenaSchedule.Name(phase));
    }

    /// <summary>Whether somebody has come to the arena since logging in, and is still there.</summary>
    public bool Welcomes(long playerId) => visitors.Contains(playerId);

    /// <summary>Those in the arena who hear a chat line there: online, and in no room.</summary>
    public List<long> Audience(long speaker) =>
        [.. visitors.Where(id => id != speaker && presence.IsOnline(id) && rooms.Of(id) == null)];

    public override void OnLogin(Request request)
    {
        visitors.Remove(request.Player.Id);
        searching.Remove(request.Player.Id);
        CallOff(request.Player.Id);
    }

    public override void OnOffline(long playerId)
    {
        searching.Remove(playerId);
        CallOff(playerId);
    }

    public override void Step()
    {
        // A step reads the day's contest only when something in it may be due, as most steps find nothing to do.
        if (searching.Count == 0 && !facing.Exists(pair => pair.At <= Now) && Now < nextLook
            && (ArenaSchedule.Day(Now), ArenaSchedule.Phase(Now)) == looked)
            return;

        var contest = Today();
        GrowComputers(contest);
        foreach (var due in facing.Where(pair => pair.At <= Now).ToList())
        {
            facing.Remove(due);
            Launch(due.Sides, due.StandIns);
        }

        if (contest.Phase == ArenaSchedule.Group)
            MatchSearches(contest);
        else if (contest.Phase != ArenaSchedule.Over && Now - ArenaSchedule.Start(Now, contest.Phase) >= Grace)
            DecideAbsent(contest, contest.Phase);

        (looked, nextLook) = ((ArenaSchedule.Day(Now), ArenaSchedule.Phase(Now)), NextLook(contest));
    }

    /// <summary>
    /// When the contest is to be read next, short of a search, a battle about to start or a new phase: the computers' next
    /// growth, or in a knock-out stage the end of its grace and then once a second, for people who stay away.
    /// </summary>
    DateTimeOffset NextLook(ArenaContest contest) => contest.Phase switch
    {
        ArenaSchedule.Group => contest.Grown + GrowthEvery,
        ArenaSchedule.Over => DateTimeOffset.MaxValue,
        _ => ArenaSchedule.Start(Now, contest.Phase) + Grace is var graceEnds && graceEnds > Now ? graceEnds : Now + AbsentCheck,
    };

    [Serves(NetConstants.ARENA_JOIN)]
    void Join(Request request)
    {
        var player = request.Player;
        var contest = Today();
        var phase = contest.Phase;
        if (phase == ArenaSchedule.Group && player.HasCharacter && Find(contest, player.Id) == null)
            Enter(contest, new ArenaEntrant { Id = player.Id, Name = player.Name, Since = Now });

        visitors.Add(player.Id);
        var taking = phase == ArenaSchedule.Group ? player.HasCharacter : contest.IsStillIn(player.Id, phase);
        var me = Find(contest, player.Id);
        var rest = me != null && phase == ArenaSchedule.Group ? Seconds(me.RestsUntil - Now) : 0;
        request.Reply(phase, taking ? Taking : NotTaking, ArenaSchedule.SecondsLeft(Now), rest);
        request.Push(NetConstants.ARENA_LIST_USER, Ranking(BestHundred(), player, me?.Points ?? 0));

        if (contest.MatchOf(player.Id, phase) is { } match && !fights.ContainsKey(player.Id))
        {
            if (!contest.Present.Contains(player.Id))
                contest.Present.Add(player.Id);

            StartKnockOut(contest, match);
        }
    }

    [Serves(NetConstants.ARENA_SEARCH_BATTLE)]
    void Search(Request request)
    {
        var player = request.Player;
        var contest = Today();
        if (contest.Phase != ArenaSchedule.Group)
            throw new Refusal(Closed);
        if (!player.HasCharacter || Find(contest, player.Id) is not { } me)
            throw new Refusal(NoCharacter);
        if (me.RestsUntil > Now)
        {
            var seconds = Seconds(me.RestsUntil - Now);
            throw new Refusal($"Hãy nghỉ thêm {seconds} giây", $"Rest for {seconds} more seconds", $"请再休息{seconds}秒");
        }

        if (battles.IsPlaying(player.Id) || rooms.Of(player.Id) != null)
            throw new Refusal("Bạn đang bận", "You are busy", "你正忙");

        searching.TryAdd(player.Id, Now);
        request.Reply();
    }

    [Serves(NetConstants.ARENA_SEARCH_CANCLE)]
    void Cancel(Request request)
    {
        searching.Remove(request.Player.Id);
        request.Reply();
    }

    [Serves(NetConstants.ARENA_LIST_USER_KONOCK_OUT)]
    void ShowBracket(Request request)
    {
        var contest = Today();
        var list = new ProtoListUser();

        // The list ends with the last place decided, so that the champion's place is sent only once there is one.
        for (var place = 0; place <= Array.FindLastIndex(contest.Bracket, id => id != 0); place++)
        {
            var user = contest.Bracket[place] is var id and not 0 ? UserOf(contest, id) : new ProtoUser();
            user.gem = contest.Lost[place] ? 0 : 1;
            list.aUser.Add(user);
        }

        request.Reply(list);
    }

    /// <summary>Leaving: in a knock-out stage it gives the match up, which the waiting opponent hears.</summary>
    [Serves(NetConstants.ARENA_OUT)]
    void Leave(Request request)
    {
        var id = request.Player.Id;
        var contest = Today();
        visitors.Remove(id);
        searching.Remove(id);
        contest.Present.Remove(id);
        request.Reply(id);
        if (contest.MatchOf(id, contest.Phase) is not { } match || battles.IsPlaying(id))
            return;

        var opponent = contest.Bracket[match.First] == id ? contest.Bracket[match.Second] : contest.Bracket[match.First];
        facing.RemoveAll(pair => pair.Sides.Contains(id));
        fights.Remove(id);
        fights.Remove(opponent);
        contest.Decide(match, opponent);
        if (contest.Present.Contains(opponent))
            presence.Push(opponent, NetConstants.ARENA_OUT, Vector.Of(id));
    }

    /// <summary>What an arena battle pays, as the battle's mode settles it for a person.</summary>
    internal IEnumerable<Reward> Settle(PlayerRecord player, Outcome outcome)
    {
        var contest = Today();
        var (points, gold) = outcome == Outcome.Won ? (3, 200) : (1, 60);
        if (!fights.Remove(player.Id, out var fight))
            return [new Reward(RewardKind.Gold, gold)];

        if (Find(contest, player.Id) is { } me)
        {
            me.RestsUntil = Now + Rest;
            if (fight.Match == null && contest.Phase == ArenaSchedule.Group)
            {
                Score(me, points);
                me.Fought = true;
                if (Find(contest, fight.Opponent) is { IsComputer: true } computer)
                    Score(computer, outcome == Outcome.Won ? 1 : 3);
            }

            Note(me);
        }

        if (fight.Match is { } match && contest.Bracket[match.Next] == 0)
        {
            var winner = outcome switch
            {
                Outcome.Won => player.Id,
                Outcome.Drew => new[] { player.Id, fight.Opponent }.MinBy(id => KeyOf(board[id]), Best),
                _ => fight.Opponent,
            };
            contest.Decide(match, winner);
        }

        PushRankings();
        return [new Reward(RewardKind.Gold, gold)];
    }

    /// <summary>The day's contest, brought up to the phase of the clock.</summary>
    ArenaContest Today()
    {
        var day = ArenaSchedule.Day(Now);
        var saved = store.Find<ArenaContest>(day);
        var contest = saved ?? store.Add(new ArenaContest { Id = day, Entrants = Computers(), Grown = Now });
        if (boardDay != day)
            Fill(contest, fresh: saved == null);

        MoveOutPeople(contest);
        var phase = ArenaSchedule.Phase(Now);
        while (contest.Phase != phase && contest.Phase != ArenaSchedule.Over)
            Advance(contest);

        return contest;
    }

    List<ArenaEntrant> Computers() =>
        [.. ComputerNames.Select((name, index) => new ArenaEntrant { Id = FirstComputer + index, Name = name, IsComputer = true, Since = Now })];

    void Advance(ArenaContest contest)
    {
        var from = contest.Phase;
        if (from == ArenaSchedule.Group)
        {
            searching.Clear();
            contest.Draw(order.Top(order.Count).Select(key => board[key.Id]));
        }
        else
        {
            DecideAll(contest, from);
        }

        contest.Phase = from == ArenaSchedule.Final ? ArenaSchedule.Over : from + 1;
        contest.Present.Clear();
        if (contest.Phase == ArenaSchedule.Over)
            SendPrizes(contest);
        else
            StartStage(contest, contest.Phase);
    }

    /// <summary>Plays out the computers' own matches, and calls the people of the others to the arena.</summary>
    void StartStage(ArenaContest contest, int stage)
    {
        foreach (var match in ArenaContest.Matches(stage))
        {
            long[] sides = [contest.Bracket[match.First], contest.Bracket[match.Second]];
            var people = sides.Where(id => Find(contest, id) is { IsComputer: false }).ToList();
            if (sides.Contains(0))
                contest.Decide(match, sides.Max());
            else if (people.Count == 0)
                contest.Decide(match, ByChance(contest, sides[0], sides[1]));
            else
                people.ForEach(person => presence.Push(person, NetConstants.ARENA_ATENTION_BATTLE, Vector.Of(CallUp.In(store.Get<PlayerRecord>(person).Language))));
        }
    }

    /// <summary>After the grace, somebody who has not come loses; of two who have not, chance decides.</summary>
    void DecideAbsent(ArenaContest contest, int stage)
    {
        foreach (var match in ArenaContest.Matches(stage))
        {
            long first = contest.Bracket[match.First], second = contest.Bracket[match.Second];
            if (contest.Bracket[match.Next] != 0 || fights.ContainsKey(first) || fights.ContainsKey(second))
                continue;

            bool firstAway = IsAway(contest, first), secondAway = IsAway(contest, second);
            if (firstAway && secondAway)
                contest.Decide(match, ByChance(contest, first, second));
            else if (firstAway || secondAway)
                contest.Decide(match, firstAway ? second : first);
        }
    }

    /// <summary>At a stage's end every match has a winner: whoever came, else chance.</summary>
    void DecideAll(ArenaContest contest, int stage)
    {
        DecideAbsent(contest, stage);
        foreach (var match in ArenaContest.Matches(stage).Where(match => contest.Bracket[match.Next] == 0))
        {
            long first = contest.Bracket[match.First], second = contest.Bracket[match.Second];
            fights.Remove(first);
            fights.Remove(second);
            contest.Decide(match, ByChance(contest, first, second));
        }
    }

    bool IsAway(ArenaContest contest, long id) => Find(contest, id) is { IsComputer: false } && !contest.Present.Contains(id);

    /// <summary>Two computer entrants, or two people who never came: the one with more points is likelier to win.</summary>
    long ByChance(ArenaContest contest, long first, long second)
    {
        var (a, b) = (Find(contest, first)?.Points ?? 0, Find(contest, second)?.Points ?? 0);
        return random.Next(a + b + 2) <= a ? first : second;
    }

    void StartKnockOut(ArenaContest contest, (int First, int Second, int Next) match)
    {
        long first = contest.Bracket[match.First], second = contest.Bracket[match.Second];
        if (!IsReady(contest, first) || !IsReady(contest, second))
            return;

        StartBattle(contest, first, second, match);
    }

    bool IsReady(ArenaContest contest, long id) =>
        Find(contest, id) is { IsComputer: true } ||
        (contest.Present.Contains(id) && presence.IsOnline(id) && !battles.IsPlaying(id) && !fights.ContainsKey(id));

    /// <summary>Pairs the searches, oldest first; one that has waited long enough meets the computer entrant nearest in points.</summary>
    void MatchSearches(ArenaContest contest)
    {
        if (battles.Script.HoldsSearches)
            return;

        foreach (var gone in searching.Keys.Where(id => !presence.IsOnline(id)).ToList())
            searching.Remove(gone);

        var queue = searching.OrderBy(search => search.Value).Select(search => search.Key).ToList();
        for (var next = 0; next < queue.Count; next++)
        {
            var person = queue[next];
            if (next + 1 < queue.Count)
                StartBattle(contest, person, queue[++next], null);
            else if (Now - searching[person] >= Patience)
                StartBattle(contest, person, NearestComputer(contest, person), null);
        }
    }

    long NearestComputer(ArenaContest contest, long person)
    {
        var points = Find(contest, person)!.Points;
        return contest.Entrants.Where(entrant => entrant.IsComputer).MinBy(entrant => Math.Abs(entrant.Points - points))!.Id;
    }

    /// <summary>Shows the two sides each other; their battle starts after the face-off.</summary>
    void StartBattle(ArenaContest contest, long first, long second, (int First, int Second, int Next)? match)
    {
        long[] sides = [first, second];
        var peer = store.Get<PlayerRecord>(sides.First(id => !Find(contest, id)!.IsComputer));
        var standIns = sides.Index().Where(side => Find(contest, side.Item)!.IsComputer)
            .Select(side => StandIn(Find(contest, side.Item)!, side.Index + 1, peer)).ToList();
        foreach (var (index, person) in sides.Index().Where(side => !Find(contest, side.Item)!.IsComputer))
        {
            searching.Remove(person);
            var opponent = sides[1 - index];
            fights[person] = (opponent, match);
            var seen = standIns.Find(standIn => standIn.User.id == opponent)?.User ?? UserOf(contest, opponent);
            presence.Push(person, NetConstants.ARENA_ROOMINFOR, new ProtoListUser { aUser = { seen } });
        }

        facing.Add((sides, standIns, Now + FaceOff));
    }

    /// <summary>
    /// Calls off the face-off of somebody who has gone: one who closed the game while shown a rival would otherwise be taken
    /// into the battle at the next login, wherever they are, or lose it unseen. A person on the other side hears that the rival
    /// left, and searches on in the groups; in a knock-out the one who went has not come, as far as the grace is concerned.
    /// </summary>
    void CallOff(long playerId)
    {
        foreach (var called in facing.Where(pair => pair.Sides.Contains(playerId)).ToList())
        {
            facing.Remove(called);
            if (fights.Remove(playerId, out var own) && own.Match != null)
                Today().Present.Remove(playerId);

            if (fights.Remove(own.Opponent, out var other) && presence.IsOnline(own.Opponent))
            {
                presence.Push(own.Opponent, NetConstants.ARENA_OUT, Vector.Of(playerId));
                if (other.Match == null)
                    searching.TryAdd(own.Opponent, Now);
            }
        }
    }

    void Launch(long[] sides, List<Entrant> standIns)
    {
        var people = sides.Where(id => standIns.TrueForAll(standIn => standIn.User.id != id)).ToList();
        var lineup = new Lineup([.. sides.Select(id => people.Contains(id) ? new[] { id } : [])], TeamSize: 1) { StandIns = standIns };
        battles.Start(features.Get<ArenaMode>(), lineup);
    }

    /// <summary>A computer entrant as a fighter: a computer player that bears the entrant's name.</summary>
    Entrant StandIn(ArenaEntrant entrant, int team, PlayerRecord peer)
    {
        var fighter = opponents.Make(team, peer);
        fighter.User.id = entrant.Id;
        fighter.User.name = entrant.Name;
        return fighter;
    }

    ProtoUser UserOf(ArenaContest contest, long id) =>
        Find(contest, id) is { IsComputer: true } computer ? LookOf(computer) : profiles.Public(store.Get<PlayerRecord>(id));

    /// <summary>A computer entrant as lists show it: each wears a costume of its own, the same all day.</summary>
    ProtoUser LookOf(ArenaEntrant computer)
    {
        var costumes = tables.Rows("set_avatar").ToList();
        var costume = costumes[(int)(computer.Id - FirstComputer) % costumes.Count];
        var look = new PlayerRecord { Id = computer.Id, Name = computer.Name };
        look.Worn[Slot.Hero] = look.Worn[Slot.Picture] = look.GainHero(costume.Int("characterId")).Kind;
        (look.Worn[Slot.Costume], look.Worn[Slot.BombKind]) = (costume.Id, 1);
        return profiles.Public(look);
    }

    void Score(ArenaEntrant entrant, int points)
    {
        entrant.Points += points;
        entrant.Since = Now;
        Note(entrant);
    }

    /// <summary>An entrant of the day: a computer's in the contest, a person's in an entry of its own.</summary>
    ArenaEntrant? Find(ArenaContest contest, long id) =>
        contest.Entrants.Find(entrant => entrant.Id == id) ?? store.Find<ArenaEntry>(ArenaEntry.IdOf(contest.Id, id))?.Entrant;

    void Enter(ArenaContest contest, ArenaEntrant entrant)
    {
        store.Add(new ArenaEntry { Id = ArenaEntry.IdOf(contest.Id, entrant.Id), Entrant = entrant });
        Note(entrant);
    }

    /// <summary>
    /// Moves the people that a contest holds into entries of their own: a day saved before they had them, or one written
    /// straight into the contest. An entry that already exists is kept.
    /// </summary>
    void MoveOutPeople(ArenaContest contest)
    {
        var people = contest.Entrants.FindAll(entrant => !entrant.IsComputer);
        if (people.Count == 0)
            return;

        contest.Entrants.RemoveAll(entrant => !entrant.IsComputer);
        foreach (var person in people.Where(person => Find(contest, person.Id) == null))
            Enter(contest, person);
    }

    /// <summary>Reads the day's entrants whole, which a day just begun does without; once, the board follows their saves.</summary>
    void Fill(ArenaContest contest, bool fresh)
    {
        boardDay = contest.Id;
        board.Clear();
        order = new(Best);
        contest.Entrants.ForEach(Note);
        if (!fresh)
        {
            foreach (var entry in store.ReadAll<ArenaEntry, ArenaEntry>().Where(entry => ArenaEntry.DayOf(entry.Id) == contest.Id))
                Note(entry.Entrant);
        }

        if (following)
            return;

        following = true;
        store.Watch<ArenaEntry>((id, entry) => Saved(ArenaEntry.DayOf(id), id & uint.MaxValue, entry?.Entrant));
        store.Watch<ArenaContest>((day, saved) => saved?.Entrants.ForEach(entrant => Saved(day, entrant.Id, entrant)));
    }

    void Saved(long day, long id, ArenaEntrant? entrant)
    {
        if (day != boardDay)
            return;

        if (entrant != null)
            Note(entrant);
        else if (board.Remove(id, out var gone))
            order.Remove(KeyOf(gone));
    }

    /// <summary>Puts an entrant's points, as they stand now, in the board.</summary>
    void Note(ArenaEntrant entrant)
    {
        if (board.TryGetValue(entrant.Id, out var before))
            order.Remove(KeyOf(before));

        var copy = entrant.Copy();
        board[entrant.Id] = copy;
        order.Add(KeyOf(copy));
    }

    static (int, DateTimeOffset, bool, long) KeyOf(ArenaEntrant entrant) => (entrant.Points, entrant.Since, !entrant.IsComputer, entrant.Id);

    void GrowComputers(ArenaContest contest)
    {
        if (contest.Phase != ArenaSchedule.Group || Now - contest.Grown < GrowthEvery)
            return;

        contest.Grown = Now;
        foreach (var computer in contest.Entrants.Where(entrant => entrant.IsComputer))
        {
            if (random.Next(4) is var points and > 0)
                Score(computer, points);
        }
    }

    /// <summary>
    /// The ranking as one person sees it: first their own entry, with the points in its gold, then the best hundred; a client
    /// that is not among them shows its place as one past the last.
    /// </summary>
    ProtoListUser Ranking(List<ProtoUser> best, PlayerRecord player, long points)
    {
        var own = profiles.Public(player);
        own.gold = points;
        return Ranking(best, own);
    }

    static ProtoListUser Ranking(List<ProtoUser> best, ProtoUser own)
    {
        var list = new ProtoListUser();
        list.aUser.Add(own);
        list.aUser.AddRange(best);
        return list;
    }

    /// <summary>The best hundred, ranked once for all who are sent them.</summary>
    List<ProtoUser> BestHundred() =>
        [.. order.Top(Ranked).Select(key => board[key.Id]).Select(entrant => new ProtoUser { id = entrant.Id, name = entrant.Name, gold = entrant.Points })];

    /// <summary>
    /// Sends every visitor the ranking. A visitor's own entry is made of what the client reads of it, the id, the name and the
    /// points, from memory, so that a result does not read the record of everyone in the arena.
    /// </summary>
    void PushRankings()
    {
        var best = BestHundred();
        foreach (var id in visitors.Where(presence.IsOnline).ToList())
        {
            var entrant = board.GetValueOrDefault(id);
            var own = new ProtoUser { id = id, name = entrant?.Name ?? standings.Player(id)?.Name ?? "", gold = entrant?.Points ?? 0 };
            presence.Push(id, NetConstants.ARENA_LIST_USER, Ranking(best, own));
        }
    }

    void SendPrizes(ArenaContest contest)
    {
        if (contest.PrizesSent)
            return;

        contest.PrizesSent = true;
        var people = board.Values.Where(entrant => !entrant.IsComputer).Select(entrant => (entrant.Id, Reached: contest.Reached(entrant.Id), entrant.Fought));
        foreach (var group in people.Where(person => person.Reached > 0 || person.Fought).GroupBy(person => person.Reached).OrderByDescending(group => group.Key))
        {
            var (text, prize) = Prizes[group.Key];
            mail.SendToMany(group.Select(person => person.Id).Order(), PrizeTitle, text, prize);
        }
    }

    static long Seconds(TimeSpan span) => Math.Max(0, (long)Math.Ceiling(span.TotalSeconds));
}
