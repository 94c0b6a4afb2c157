using Zelk.LocalServer;

namespace Zelk.Journeys;

/// <summary>A player who does anything at all, in every scene that it can reach, never meets a failure or a dead end.</summary>
public class MonkeyJourneys
{
    /// <summary>A run this long reaches every screen of the game; shorter ones keep the suite quick.</summary>
    public const int LongRun = 200_000;

    // A long run is asked for by these; the short one keeps the suite quick.
    const string ActionsVariable = "ZELK_MONKEY_ACTIONS";
    const string SeedVariable = "ZELK_MONKEY_SEED";
    const int ShortRun = 1_500;

    // A long run says how far it has come now and then.
    const int ReportEvery = 20_000;

    // Screens that only another player opens: a lone monkey is never invited.
    static readonly string[] ByOthers = ["PopupNotifyDown"];

    // Screens that the game holds but no control of it opens: the classic server list (the restyled login picks a server
    // from its tiles), the store's purchase links, the picture chooser and the costume level-up confirmation, the character
    // unlock, the publisher's login (off in this build), the match log (no screen asks for it) and the online stage clear.
    // Should one of them become reachable, the run says so.
    static readonly string[] NothingOpens =
    [
        "PanelListServer", "PopupBuy", "PopupChangeAvatar", "PopupCharacter", "PopupLoginZov", "PopupLogs", "PopupUpgradeAvatar",
        "StageClear",
    ];

    [Fact]
    public Task A_monkey_finds_no_failure_and_no_dead_end() => Journey.Run(world =>
    {
        var actions = int.TryParse(Environment.GetEnvironmentVariable(ActionsVariable), out var asked) ? asked : ShortRun;
        var seed = int.TryParse(Environment.GetEnvironmentVariable(SeedVariable), out var chosen) ? chosen : 14;
        // The game's fonts have no emoji, and a machine without an emoji font of its own shows them as gaps: that is noted,
        // and the run still checks that typing, moving over and deleting them breaks nothing.
        world.Log.Tolerate("miss: glyph U+1F");
        var (started, gameStarted) = (DateTime.UtcNow, world.Clock.GetUtcNow());
        var mai = Everything(world);
        Monkey monkey = null!;
        monkey = new Monkey(mai, seed)
        {
            Tend = () =>
            {
                Enrich(world, mai, monkey.Reached);
                if (monkey.Done % ReportEvery == 0)
                    TestContext.Current.SendDiagnosticMessage($"{monkey.Done} actions in {DateTime.UtcNow - started:h\\:mm\\:ss}, reached {monkey.Reached.Count}, by scene: " +
                        $"{string.Join(", ", monkey.Scenes.Select(pair => $"{pair.Key} {pair.Value}"))}; not yet: {string.Join(", ", Missed(monkey))}");
            },
        };
        monkey.Play(actions);

        var missed = Missed(monkey);
        TestContext.Current.SendDiagnosticMessage(
            $"{monkey.Done} actions in {DateTime.UtcNow - started:h\\:mm\\:ss} " +
            $"({(world.Clock.GetUtcNow() - gameStarted).TotalHours:0.0} h on the game's clock), " +
            $"{monkey.Restarts} restarts ({monkey.TripsHome.Home} straight to the lobby, {monkey.TripsHome.AsGuest} of them as the guest), by scene: " +
            $"{string.Join(", ", monkey.Scenes.Select(pair => $"{pair.Key} {pair.Value}"))}\n" +
            $"reached {monkey.Reached.Count} of {GameScreens.All.Count} screens (at action): " +
            $"{string.Join(", ", monkey.Reached.Select(pair => $"{pair.Key} {pair.Value}"))}\nnever: {string.Join(", ", missed)}");
        Assert.Subset(GameScreens.All.ToHashSet(), NothingOpens.ToHashSet());
        Assert.Empty(NothingOpens.Intersect(monkey.Reached.Keys));
        Assert.Contains(Road.Lobby, monkey.Scenes.Keys);
        Assert.True(monkey.Scenes.Count > 1, "the monkey never left the lobby");
        if (actions >= LongRun)
            Assert.True(missed.Count == 0, $"In {actions} actions the monkey never saw {string.Join(", ", missed)}");
    });

    static List<string> Missed(Monkey monkey) => [.. GameScreens.All.Except(monkey.Reached.Keys).Except(ByOthers).Except(NothingOpens)];

    /// <summary>
    /// A player for whom every mode is open: in the Christmas season, rich, far enough up for every lock, in a clan with its
    /// war and a war bonus to share, with a friend close enough to marry, weapons to forge and mail to read, and one won
    /// battle short of the next rank.
    /// </summary>
    static Player Everything(World world)
    {
        world.Controls.Season(true);
        var friend = world.Controls.CreatePlayer("tung", hero: FirstCharacter.Boy);
        var mai = world.Launch("mai");
        mai.Account = world.Controls.CreatePlayer("mai", player =>
        {
            Rich(player);
            (player.Friends, player.Intimacy) = ([friend.Id], new() { [friend.Id] = Close });
        });
        world.Controls.Edit(friend.Id, player => (player.Friends, player.Intimacy) = ([mai.Account.Id], new() { [mai.Account.Id] = Close }));
        world.Controls.GiveClan(mai.Account.Id, "Rồng Vàng");
        world.Controls.JoinClan(friend.Id, mai.Account.Id);
        return mai.EnterLobby();
    }

    // Enough intimacy for a proposal.
    const int Close = 20_000;

    // The second rank starts at 40 trophies, and a won battle brings 30.
    const int OneWinShort = 39;

    static void Rich(PlayerRecord player)
    {
        Stock(player);
        KeepOneWinShort(player);
        (player.Level, player.Exp, player.Vip, player.Gold, player.Gems) = (40, 654_700, 5, 50_000_000, 500_000);
        (player.BossBadges, player.Medals, player.ClanMedals, player.LuckyStars) = (5_000, 5_000, 5_000, 200);
        player.Weapons.TryAdd(5, new Owned { Kind = 5, Level = 12 });
        player.Weapons.TryAdd(16, new Owned { Kind = 16, Level = 60 });
    }

    // Lost battles take trophies away: an account that has not yet risen is put back one win short.
    static void KeepOneWinShort(PlayerRecord player)
    {
        if (player.Rank == 1)
            player.Trophies = OneWinShort;
    }

    // Bombs laid at random seldom win a battle: while the first account has not yet risen a rank, a battle in which the
    // tending finds it is won for it, as a rival who walks into fire would.
    static void LetWinOnce(World world, Player mai)
    {
        if (mai.Scene != BattleRoad.Scene || world.Controls.Player(mai.Account.Id).Rank > 1)
            return;

        try
        {
            var rivals = world.Controls.InBattle(mai.Account.Id, (battle, me) =>
            {
                var falling = battle.Living.Where(me.IsRivalOf).ToList();
                falling.ForEach(battle.Fell);
                return falling.Count;
            });
            if (rivals > 0)
                TestContext.Current.SendDiagnosticMessage($"The tending let {rivals} rivals fall in the monkey's battle.");
        }
        catch (InvalidOperationException)
        {
            // The battle had just ended, or the monkey plays another account.
        }
    }

    // A card of each kind that opens a screen of its own in the bag: the rename, the two level transfers (with bombs and
    // gadgets to move levels between), the boxes that ask which gift and the egg.
    static readonly int[] Cards =
    [
        ItemUse.RenameCard, ItemConsumeModel.TRANS_LEVEL_BOMB, ItemConsumeModel.TRANS_LEVEL_GADGET, ItemUse.CostumeBox, ItemUse.BombBox,
        ItemUse.WeddingBox, ItemUse.Egg,
    ];

    // A wedding gift, for the friend's gift list and its picker of how many to give.
    const int WeddingGift = 31;

    // A crystal of each of the six elements, for a bomb's upgrade, whose outcome the game tells in a notice.
    static readonly int[] Crystals = [3, 8, 13, 18, 23, 28];

    static void Stock(PlayerRecord player)
    {
        foreach (var card in Cards.Where(card => player.Items.CountOf(card) == 0))
            player.Items.Put(card, 1);
        if (player.Items.CountOf(WeddingGift) == 0)
            player.Items.Put(WeddingGift, 1);
        foreach (var crystal in Crystals.Where(crystal => player.Materials.CountOf(crystal) == 0))
            player.Materials.Put(crystal, 2);

        while (player.Bombs.Count < 4)
            player.GainBomb(2 + player.Bombs.Count % 3, level: 1 + player.Bombs.Count);
        while (player.Gadgets.Count < 3)
            player.GainGadget(1 + player.Gadgets.Count, level: 1 + player.Gadgets.Count);
    }

    static void KeepClose(PlayerRecord player, long friend)
    {
        player.Friends.Add(friend);
        player.Intimacy[friend] = Math.Max(player.Intimacy.GetValueOrDefault(friend), Close);
    }

    // Experience one short of level 41: the next battle of any kind brings a level-up.
    static readonly long OneShortOfALevel = (long)MathF.Round(MathF.Pow(1.24f, 40) * 120) - 1;

    // What the rarer screens need, kept while the monkey has not seen them: a level and a rank to rise to, a letter to read,
    // a line in the world's chat from a player that it can report, a clan with a war bonus to share (or a new clan, once it
    // has left one and seen the founding of another) and cards for the bag.
    static void KeepWithinReach(World world, long id, long friend, IReadOnlyDictionary<string, int> reached)
    {
        world.Controls.Edit(id, player =>
        {
            Stock(player);
            if (!reached.ContainsKey("PopupLevelUp") && player.Level >= 40)
                (player.Level, player.Exp) = (40, OneShortOfALevel);

            if (!reached.ContainsKey("PopupRankUp") && player.Rank > 1)
                (player.Rank, player.Trophies) = (1, OneWinShort);
        });

        // The friend close enough to marry: the monkey may have parted with it from its card, and then no proposal can open.
        if (!reached.ContainsKey("PopupMarries"))
        {
            world.Controls.Edit(id, player => KeepClose(player, friend));
            world.Controls.Edit(friend, player => KeepClose(player, id));
        }

        if (world.Controls.ClanOf(id) == null && reached.ContainsKey("PopupClanCreate"))
            world.Controls.GiveClan(id, $"Rồng {reached.Count}");
        world.Controls.Do(() =>
        {
            var store = world.Server.Get<Store>();
            var player = store.Get<PlayerRecord>(id);
            if (player.UnreadLetters == 0)
                world.Server.Get<Mail>().Send(player, new("Thư của rừng", "A letter from the woods", "森林来信"), new("Chơi vui nhé!", "Have fun!", "玩得开心！"), [new Reward(RewardKind.Gold, 100)]);

            var clans = world.Server.Get<Clans>();
            if (clans.Of(player) is { } clan && !clan.Bonuses.Exists(bonus => bonus.Left > 0))
                clans.AddBonus(clan, new("Hạng nhất vòng 1", "First of round 1", "第一轮第一名"), 3, [new Reward(RewardKind.Gems, 50)]);

            var chat = store.Single<WorldChat>().Log;
            if (chat.Lines.LastOrDefault()?.SenderId != friend)
                chat.Post(store.Get<PlayerRecord>(friend), "Ai đánh một trận không?", world.Clock.GetUtcNow());
        });
    }

    // The monkey logs out, registers and plays as a guest as well: every account that it makes is set up the same way by its
    // next login, or half the game would stay locked for the rest of the run; and given a clan, once the monkey has seen
    // how one is founded.
    static void Enrich(World world, Player mai, IReadOnlyDictionary<string, int> reached)
    {
        LetWinOnce(world, mai);
        var tung = world.Controls.Do(() => world.Server.Get<Store>().All<PlayerRecord>().First(player => player.Name == "tung").Id);
        KeepWithinReach(world, mai.Account.Id, tung, reached);
        var store = world.Server.Get<Store>();
        var low = world.Controls.Do(() => store.All<PlayerRecord>().Where(player => player.Rank == 1 && player.Trophies < OneWinShort).Select(player => player.Id).ToList());
        foreach (var id in low)
            world.Controls.Edit(id, KeepOneWinShort);

        var poor = world.Controls.Do(() => store.All<PlayerRecord>().Where(player => player.Level < 40 && player.Name != "").Select(player => player.Id).ToList());
        foreach (var id in poor)
        {
            world.Controls.Edit(id, Rich);
            if (world.Controls.ClanOf(id) == null && reached.ContainsKey("PopupClanCreate"))
                world.Controls.GiveClan(id, $"Rồng {id}");
        }
    }
}
