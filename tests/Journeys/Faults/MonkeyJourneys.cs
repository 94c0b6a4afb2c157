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
        var started = DateTime.UtcNow;
        var mai = Everything(world);
        var monkey = new Monkey(mai, seed) { Tend = () => Enrich(world, mai) }.Play(actions);

        var missed = GameScreens.All.Except(monkey.Reached.Keys).Except(ByOthers).Except(NothingOpens).ToList();
        TestContext.Current.SendDiagnosticMessage(
            $"{monkey.Done} actions in {DateTime.UtcNow - started:h\\:mm\\:ss}, {monkey.Restarts} restarts, by scene: " +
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
        world.Controls.AddClanBonus(mai.Account.Id, new("Hạng nhất vòng 1", "First of round 1", "第一轮第一名"), 3, new Reward(RewardKind.Gems, 50));
        return mai.EnterLobby();
    }

    // Enough intimacy for a proposal.
    const int Close = 20_000;

    // The second rank starts at 40 trophies, and a won battle brings 30.
    const int OneWinShort = 39;

    static void Rich(PlayerRecord player)
    {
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

    // The monkey logs out, registers and plays as a guest as well: every account that it makes is set up the same way by its
    // next login, clan and all, or half the game would stay locked for the rest of the run.
    static void Enrich(World world, Player mai)
    {
        LetWinOnce(world, mai);
        var store = world.Server.Get<Store>();
        var low = world.Controls.Do(() => store.All<PlayerRecord>().Where(player => player.Rank == 1 && player.Trophies < OneWinShort).Select(player => player.Id).ToList());
        foreach (var id in low)
            world.Controls.Edit(id, KeepOneWinShort);

        var poor = world.Controls.Do(() => store.All<PlayerRecord>().Where(player => player.Level < 40 && player.Name != "").Select(player => player.Id).ToList());
        foreach (var id in poor)
        {
            world.Controls.Edit(id, Rich);
            if (world.Controls.ClanOf(id) == null)
                world.Controls.GiveClan(id, $"Rồng {id}");
        }
    }
}
