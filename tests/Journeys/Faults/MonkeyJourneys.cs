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

    [Fact]
    public Task A_monkey_finds_no_failure_and_no_dead_end() => Journey.Run(world =>
    {
        var actions = int.TryParse(Environment.GetEnvironmentVariable(ActionsVariable), out var asked) ? asked : ShortRun;
        var seed = int.TryParse(Environment.GetEnvironmentVariable(SeedVariable), out var chosen) ? chosen : 14;
        // The game's fonts have no emoji, and a machine without an emoji font of its own shows them as gaps: that is noted,
        // and the run still checks that typing, moving over and deleting them breaks nothing.
        world.Log.Tolerate("miss: glyph U+1F");
        var started = DateTime.UtcNow;
        var monkey = new Monkey(Everything(world), seed) { Tend = () => Enrich(world) }.Play(actions);

        var missed = GameScreens.All.Except(monkey.Reached.Keys).Except(ByOthers).ToList();
        TestContext.Current.SendDiagnosticMessage(
            $"{monkey.Done} actions in {DateTime.UtcNow - started:h\\:mm\\:ss}, {monkey.Restarts} restarts, by scene: " +
            $"{string.Join(", ", monkey.Scenes.Select(pair => $"{pair.Key} {pair.Value}"))}\n" +
            $"reached {monkey.Reached.Count} of {GameScreens.All.Count} screens (at action): " +
            $"{string.Join(", ", monkey.Reached.Select(pair => $"{pair.Key} {pair.Value}"))}\nnever: {string.Join(", ", missed)}");
        Assert.Contains(Road.Lobby, monkey.Scenes.Keys);
        Assert.True(monkey.Scenes.Count > 1, "the monkey never left the lobby");
        if (actions >= LongRun)
            Assert.True(missed.Count == 0, $"In {actions} actions the monkey never saw {string.Join(", ", missed)}");
    });

    /// <summary>
    /// A player for whom every mode is open: in the Christmas season, rich, far enough up for every lock, in a clan with its
    /// war, with a friend to give to, weapons to forge and mail to read.
    /// </summary>
    static Player Everything(World world)
    {
        world.Controls.Season(true);
        var friend = world.Controls.CreatePlayer("tung", hero: FirstCharacter.Boy);
        var mai = world.Launch("mai");
        mai.Account = world.Controls.CreatePlayer("mai", player =>
        {
            Rich(player);
            (player.Friends, player.Intimacy) = ([friend.Id], new() { [friend.Id] = 500 });
        });
        world.Controls.Edit(friend.Id, player => (player.Friends, player.Intimacy) = ([mai.Account.Id], new() { [mai.Account.Id] = 500 }));
        world.Controls.GiveClan(mai.Account.Id, "Rồng Vàng");
        return mai.EnterLobby();
    }

    static void Rich(PlayerRecord player)
    {
        (player.Level, player.Exp, player.Vip, player.Gold, player.Gems) = (40, 654_700, 5, 50_000_000, 500_000);
        (player.BossBadges, player.Medals, player.ClanMedals, player.LuckyStars) = (5_000, 5_000, 5_000, 200);
        player.Weapons.TryAdd(5, new Owned { Kind = 5, Level = 12 });
        player.Weapons.TryAdd(16, new Owned { Kind = 16, Level = 60 });
    }

    // The monkey logs out, registers and plays as a guest as well: every account that it makes is set up the same way by its
    // next login, clan and all, or half the game would stay locked for the rest of the run.
    static void Enrich(World world)
    {
        var store = world.Server.Get<Store>();
        var poor = world.Controls.Do(() => store.All<PlayerRecord>().Where(player => player.Level < 40 && player.Name != "").Select(player => player.Id).ToList());
        foreach (var id in poor)
        {
            world.Controls.Edit(id, Rich);
            if (world.Controls.ClanOf(id) == null)
                world.Controls.GiveClan(id, $"Rồng {id}");
        }
    }
}
