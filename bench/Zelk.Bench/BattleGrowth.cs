using Zelk.Desktop;
using Zelk.LocalServer;

namespace Zelk.Bench;

/// <summary>
/// How the battle frame's cost grows: with 2, 4 and 8 players around a chain of 20 bombs, and with 4 players around chains of
/// 20, 60 and 120. Each is drawn and shown in the window, against a bare loop of as many sprites in the same window, with
/// what each frame asked of OpenGL beside its time.
/// </summary>
static class BattleGrowth
{
    /// <summary>The frame with the most in it should cost at most this many times the frame of the usual battle.</summary>
    const double GrowthGoal = 2;

    static readonly (int Players, int Bombs)[] Cases = [(2, 20), (4, 20), (8, 20), (4, 60), (4, 120), (8, 120)];

    public static IEnumerable<Row> Measure(bool quick)
    {
        GlCalls.Counting = true;
        using var window = new WindowTarget();
        var meter = new FrameMeter(window);
        var results = new List<Result>();

        Journey.Run(world =>
        {
            world.UnloadsClients = false;
            var player = BenchRoad.InLobby(world, "growth");
            meter.Attach(player);

            // One battle first, so that nothing in the measured ones is met for the first time: the largest, with its bombs
            // burning, fighters caught in the flames and the result, as a player's earlier battles would have met them.
            var (warmPlayers, warmBombs) = Cases[^1];
            Enter(player, quick ? 4 : warmPlayers);
            Burn(player, quick ? 20 : warmBombs, quick ? 1 : 5);
            BenchRoad.Leave(BenchRoad.Win(player));

            foreach (var (players, bombs) in quick ? Cases[..2] : Cases)
            {
                Enter(player, players);
                var fighters = player.World.Controls.InBattle(player.Account.Id, (battle, _) => battle.Fighters.Count);
                meter.Clear();
                meter.Recording = true;
                var (laid, most) = Burn(player, bombs, quick ? 1 : 5);
                meter.Recording = false;
                var frames = meter.Samples.ToList();
                Log($"{players} players, {bombs} bombs", frames);

                var sprites = (int)frames.Select(sample => (double)sample.Drawables).Median();
                GlCalls.Take();
                var bare = BareLoop.Measure(window, sprites, 1, (int)Screen.ReferenceSize.X, (int)Screen.ReferenceSize.Y);
                var bareCalls = GlCalls.Take();
                results.Add(new Result(
                    fighters, bombs, laid, most, sprites, frames.Select(sample => sample.Whole).Median(), bare,
                    frames.Select(sample => sample.Calls).Percentile(0.99), Median(frames), PerFrame(bareCalls, BareLoop.FramesDrawn), Slow(frames)));
                BenchRoad.Leave(BenchRoad.Win(player));
            }
        }).GetAwaiter().GetResult();
        GlCalls.Counting = false;

        foreach (var result in results)
        {
            yield return new Row(
                $"the battle frame with {result.Players} players and {result.Bombs} bombs laid over the span, {result.MostAtOnce} at once ({window.Surface}, median), against a bare loop of {result.Sprites} sprites",
                "update and draw calls under 2 ms, 99th percentile",
                $"{Row.Ms(result.Whole)} against {Row.Ms(result.Bare)}: {result.Whole / result.Bare:0.00} times; update and draw calls {Row.Ms(result.Calls)} ({result.Slow}); " +
                $"OpenGL a frame: {Describe(result.Gl)}, the loop {Describe(result.BareGl)}",
                result.Calls <= 2);
        }

        // Rows are known by the bombs asked for: a board may have had room for fewer.
        if (results.Where(result => result is { Players: 4, Asked: 20 }).Cast<Result?>().FirstOrDefault() is { } usual && results.Count > 1)
        {
            var largest = results.MaxBy(result => (result.Players, result.Bombs))!;
            var perPlayer = Slope(results.Where(result => result.Asked == usual.Asked), result => result.Players);
            var perBomb = Slope(results.Where(result => result.Players == usual.Players), result => result.Bombs);
            yield return new Row(
                $"how the frame grows: {largest.Players} players and {largest.Bombs} bombs against {usual.Players} and {usual.Bombs}",
                $"at most {GrowthGoal} times",
                $"{Row.Ms(largest.Whole)} against {Row.Ms(usual.Whole)}: {largest.Whole / usual.Whole:0.00} times; " +
                $"{perPlayer:0.000} ms a player, {perBomb:0.000} ms a bomb",
                largest.Whole <= GrowthGoal * usual.Whole);
        }
    }

    /// <summary>
    /// How many frames took more than the goal for their update and draw calls, and in how many of those the collector ran or
    /// code was compiled on the game's thread; the rest are the frames' own drawing, or the machine's other work.
    /// </summary>
    public static string Slow(List<FrameMeter.Sample> frames)
    {
        var slow = frames.Where(sample => sample.Calls > 2).ToList();
        var collected = slow.Count(sample => sample.During is { Gen0: > 0 } or { Gen1: > 0 } or { Gen2: > 0 });
        var compiled = slow.Count(sample => sample.During.Compiled > 0);
        return $"{slow.Count} of {frames.Count} frames over 2 ms, {collected} of them with a collection and {compiled} compiling, " +
            $"the most drawables {frames.Max(sample => sample.Drawables)}";
    }

    static string? LogPath => Environment.GetEnvironmentVariable("ZELK_BENCH_FRAMES") is { Length: > 0 } path ? path : null;

    /// <summary>Whether the frames are written out.</summary>
    public static bool Logging => LogPath != null;

    /// <summary>Writes every frame of a row to the file that ZELK_BENCH_FRAMES names, when it names one.</summary>
    public static void Log(string row, List<FrameMeter.Sample> frames)
    {
        if (LogPath is not { } path)
            return;
        using var log = File.AppendText(path);
        log.WriteLine($"# {row}");
        foreach (var (frame, at) in frames.Select((frame, at) => (frame, at)))
        {
            var (gl, work) = (frame.Gl, frame.GlWork);
            log.WriteLine(
                $"{at} at {frame.At:0.000} s whole {frame.Whole:0.000} update {frame.Update:0.000} issue {frame.Issue:0.000} " +
                $"flush {frame.Flush:0.000} swap {frame.Swap:0.000} record {frame.DrawCalls:0.000} calls {frame.Calls:0.000} " +
                $"alloc {frame.UpdateAllocated}/{frame.DrawAllocated} drawables {frame.Drawables} " +
                $"rasters {frame.Rasters} in {frame.RasterMs:0.00} pages {frame.PagesPictured} heap trims {frame.HeapTrims} | " +
                $"gl {gl.Draws} draws {gl.TextureBinds} binds {gl.Programs} programs {gl.BytesUploaded / 1024} KB in {work.UploadMs:0.00}, " +
                $"{work.Compiled} compiled in {work.CompileMs:0.00} | update: {frame.InUpdate} | draw: {frame.InDraw} | record: {frame.InRecording}" +
                (frame.Note is { Length: > 0 } note ? $" | {note}" : ""));
        }
    }

    /// <summary>
    /// Lays <paramref name="bombs"/> bombs over <paramref name="seconds"/>: as many as the board has room for at first, then
    /// more wherever cells come free, a quarter of a second apart. Says how many were laid and the most that lay at once.
    /// </summary>
    static (int Laid, int MostAtOnce) Burn(Player player, int bombs, double seconds)
    {
        var (laid, most) = (0, 0);
        for (var waited = 0.0; waited < seconds; waited += 0.25)
        {
            if (laid < bombs)
            {
                var live = player.World.Controls.InBattle(player.Account.Id, (battle, _) =>
                {
                    laid += BattleField.LayChain(battle, bombs - laid);
                    return battle.Bombs.Count;
                });
                most = Math.Max(most, live);
            }

            player.Wait(0.25);
        }

        return (laid, most);
    }

    /// <summary>Into a battle of so many players: one against one, two against two, or four against four.</summary>
    static void Enter(Player player, int players)
    {
        var script = BenchRoad.Quiet with { Arrange = players > 4 ? battle => BattleField.AddComputers(battle, players) : null };
        player.World.Controls.Script(script);
        player.World.Controls.StartBattle(players <= 2 ? RoomType.Solo : RoomType.Team, player.Account.Id);
        BenchRoad.AfterCurtain(player, BenchRoad.BattleScene).WaitUntil(() => GameScene.Find()!.startGame).Wait(0.5);
    }

    /// <summary>Milliseconds of the frame for each one more of what <paramref name="by"/> counts, by least squares.</summary>
    static double Slope(IEnumerable<Result> results, Func<Result, int> by)
    {
        var points = results.Select(result => (X: (double)by(result), Y: result.Whole)).ToList();
        if (points.Count < 2)
            return double.NaN;
        var (meanX, meanY) = (points.Average(point => point.X), points.Average(point => point.Y));
        var spread = points.Sum(point => (point.X - meanX) * (point.X - meanX));
        return spread == 0 ? double.NaN : points.Sum(point => (point.X - meanX) * (point.Y - meanY)) / spread;
    }

    public static GlCalls.Counts Median(List<FrameMeter.Sample> frames) => new(
        MedianOf(frames, gl => gl.Draws), MedianOf(frames, gl => gl.TextureBinds), MedianOf(frames, gl => gl.Programs),
        MedianOf(frames, gl => gl.States), MedianOf(frames, gl => gl.Clips), MedianOf(frames, gl => gl.BytesUploaded));

    static long MedianOf(List<FrameMeter.Sample> frames, Func<GlCalls.Counts, long> count) =>
        (long)frames.Select(sample => (double)count(sample.Gl)).Median();

    public static GlCalls.Counts PerFrame(GlCalls.Counts total, int frames) => new(
        total.Draws / frames, total.TextureBinds / frames, total.Programs / frames, total.States / frames, total.Clips / frames,
        total.BytesUploaded / frames);

    public static string Describe(GlCalls.Counts gl) =>
        $"{gl.Draws} draws, {gl.TextureBinds} texture binds, {gl.Programs} programs, {gl.States} states, {gl.Clips} clips, {Row.Kb(gl.BytesUploaded)} uploaded";

    readonly record struct Result(
        int Players, int Asked, int Bombs, int MostAtOnce, int Sprites, double Whole, double Bare, double Calls, GlCalls.Counts Gl, GlCalls.Counts BareGl,
        string Slow);
}
