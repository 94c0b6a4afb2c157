namespace Zelk.Journeys;

/// <summary>A player who does anything at all, in every scene that it can reach, never meets a failure or a dead end.</summary>
public class MonkeyJourneys
{
    // A long run is asked for by these; the short one keeps the suite quick.
    const string ActionsVariable = "ZELK_MONKEY_ACTIONS";
    const string SeedVariable = "ZELK_MONKEY_SEED";
    const int ShortRun = 1_500;

    [Fact]
    public Task A_monkey_finds_no_failure_and_no_dead_end() => Journey.Run(world =>
    {
        var actions = int.TryParse(Environment.GetEnvironmentVariable(ActionsVariable), out var asked) ? asked : ShortRun;
        var seed = int.TryParse(Environment.GetEnvironmentVariable(SeedVariable), out var chosen) ? chosen : 14;
        // The game's fonts have no emoji, and a machine without an emoji font of its own shows them as gaps: that is noted,
        // and the run still checks that typing, moving over and deleting them breaks nothing.
        world.Log.Tolerate("miss: glyph U+1F");
        var monkey = new Monkey(world.PlayerInLobby(), seed).Play(actions);

        TestContext.Current.SendDiagnosticMessage(
            $"{monkey.Done} actions, {monkey.Restarts} restarts, by scene: {string.Join(", ", monkey.Scenes.Select(pair => $"{pair.Key} {pair.Value}"))}");
        Assert.Contains(Road.Lobby, monkey.Scenes.Keys);
        Assert.True(monkey.Scenes.Count > 1, "the monkey never left the lobby");
    });
}
