using Zelk.Desktop;
using Zelk.LocalServer;

namespace Zelk.Bench;

/// <summary>
/// A lobby left alone, then a battle of four with a chain of 20 bombs and its result, all with every frame measured; and how
/// soon the own figure moves after a key press over a slow line.
/// </summary>
static class GameFrames
{
    const int ChainLength = 20;

    public static IEnumerable<Row> Measure(bool quick)
    {
        using var window = new WindowTarget();
        var meter = new FrameMeter(window);
        List<FrameMeter.Sample> lobby = [], cold = [], warm = [], chain = [], turns = [];
        var (fighters, collections, keyFrames) = (0, 0, 0);
        var (sprites, bare, distinct) = (0, 0.0, 0.0);
        using var loop = new BareLoop.Scene(MostSprites, 1, (int)Screen.ReferenceSize.X, (int)Screen.ReferenceSize.Y);
        GlCalls.Counting = true;

        Journey.Run(world =>
        {
            world.UnloadsClients = false;
            var player = BenchRoad.InLobby(world, "bench");
            meter.Attach(player);
            player.Wait(quick ? 0.5 : 3);
            lobby = Record(meter, () => player.Wait(quick ? 0.5 : 4));

            // The first battle of the run meets every picture, sound and code path for the first time.
            BenchRoad.IntoBattle(player, RoomType.Team);
            // What the frames showed is noted only for their log, so that finding it costs the measured run nothing.
            meter.Note = BattleGrowth.Logging ? Showing : null;
            cold = Record(meter, () => BenchRoad.Win(Chain(player)).Wait(2));
            meter.Note = null;
            BenchRoad.Leave(player);

            BenchRoad.IntoBattle(player, RoomType.Team);
            fighters = player.World.Controls.InBattle(player.Account.Id, (battle, _) => battle.Fighters.Count);
            warm = Record(meter, () =>
            {
                meter.Turns = loop;
                chain = Record(meter, () => Chain(player));
                meter.Turns = null;
                turns = [.. meter.LoopSamples];
                meter.Recording = true;
                keyFrames = FramesToMove(player);
                BenchRoad.Win(player).Wait(2);
            });
            collections = meter.FullCollections;

            // The bare loop draws in the same window, on the game's thread, which holds the window's OpenGL context.
            sprites = (int)chain.Select(sample => (double)sample.Drawables).Median();
            bare = BareLoop.Measure(window, sprites, 1, (int)Screen.ReferenceSize.X, (int)Screen.ReferenceSize.Y);
            distinct = BareLoop.Measure(window, sprites, sprites, (int)Screen.ReferenceSize.X, (int)Screen.ReferenceSize.Y);
        }).GetAwaiter().GetResult();
        GlCalls.Counting = false;

        BattleGrowth.Log("the first battle", cold);
        BattleGrowth.Log("the usual battle's chain", chain);
        var whole = chain.Select(sample => sample.Whole).Median();
        var inTurns = turns.Select(sample => sample.Whole).Median();
        var calls = chain.Select(sample => sample.Calls).Percentile(0.99);
        var longest = cold.MaxBy(sample => sample.Whole);
        var lobbyBytes = lobby.Select(sample => (double)sample.Allocated).Median();
        var battleBytes = warm.Select(sample => (double)sample.Allocated).Median();

        yield return new Row(
            $"a whole frame in the window ({window.Surface}, median), {fighters} players and a chain of {ChainLength} bombs, against a bare loop of {sprites} sprites in it, drawn in turns with the frames",
            "at most 1.5 times",
            $"{Row.Ms(whole)} against {Row.Ms(inTurns)}: {whole / inTurns:0.00} times (the loop alone after the battle {Row.Ms(bare)}, " +
            $"{Row.Ms(distinct)} with a picture of its own for each sprite); update, draw calls into Skia, flush and swap {Split(chain)} against the loop's {Split(turns)}; " +
            $"OpenGL a frame: {BattleGrowth.Describe(BattleGrowth.Median(chain))}, the loop {BattleGrowth.Describe(BattleGrowth.Median(turns))}",
            whole <= 1.5 * inTurns);
        yield return new Row(
            "that frame's update and draw calls, without rasterising, 99th percentile", "2 ms", $"{Row.Ms(calls)} ({BattleGrowth.Slow(chain)})", calls <= 2);
        yield return new Row(
            "the longest frame of the first battle, first explosion and result popup included", "50 ms",
            $"{Row.Ms(longest.Whole)} (update {Row.Ms(longest.Update)})", longest.Whole <= 50);
        yield return new Row(
            "allocation for each frame (median; worst frame)", "idle lobby 1 KB, battle 16 KB; no full collection in a battle",
            $"lobby {Row.Kb(lobbyBytes)} ({Row.Kb(lobby.Max(sample => sample.Allocated))}); battle {Row.Kb(battleBytes)} " +
            $"({Row.Kb(warm.Max(sample => sample.Allocated))}); {collections} full collections",
            lobbyBytes <= 1024 && battleBytes <= 16 * 1024 && collections == 0);
        yield return new Row(
            "key press to the own figure moving, with 150 ms of delay each way", "the next frame or the one after",
            keyFrames > 0 ? $"frame {keyFrames} after the press" : "did not move", keyFrames is 1 or 2);
    }

    /// <summary>More than a battle frame of four has drawables; the loop in turns draws as many sprites as each frame had.</summary>
    const int MostSprites = 2048;

    /// <summary>The medians of the parts of a frame in the window, in milliseconds.</summary>
    static string Split(List<FrameMeter.Sample> frames) =>
        string.Join(" / ", new Func<FrameMeter.Sample, double>[] { s => s.Update, s => s.Issue, s => s.Flush, s => s.Swap }
            .Select(part => frames.Count == 0 ? "-" : frames.Select(part).Median().ToString("0.00")));

    /// <summary>The scene and the popups open, for the frames' log.</summary>
    static string Showing()
    {
        var popups = Util.CanvasPopupPanel.Children.Where(child => child.Active).Select(child => child.Name);
        return $"{Scenes.Active}; popups {string.Join(", ", popups)}";
    }

    /// <summary>Lays the chain, and lets it burn out.</summary>
    static Player Chain(Player player)
    {
        player.World.Controls.InBattle(player.Account.Id, (battle, _) => BattleField.LayChain(battle, ChainLength));
        return player.Wait(5);
    }

    /// <summary>The frames that pass while <paramref name="play"/> runs; an inner recording takes those it covers.</summary>
    static List<FrameMeter.Sample> Record(FrameMeter meter, Action play)
    {
        var from = meter.Samples.Count;
        if (!meter.Recording)
        {
            meter.Clear();
            from = 0;
        }

        meter.Recording = true;
        play();
        meter.Recording = false;
        return [.. meter.Samples.Skip(from)];
    }

    /// <summary>Over a line slowed by 150 ms each way: how many frames after a key press the own figure is drawn elsewhere.</summary>
    static int FramesToMove(Player player)
    {
        player.World.Controls.Delay(TimeSpan.FromMilliseconds(150), player.Account.Id);
        player.Wait(1);
        foreach (var key in new[] { Key.RightArrow, Key.LeftArrow, Key.DownArrow, Key.UpArrow })
        {
            var before = player.Read(OwnPlace);
            player.KeyDown(key);
            for (var frame = 1; frame <= 10; frame++)
            {
                if (player.Frames(1).Read(OwnPlace) != before)
                {
                    player.KeyUp(key).Wait(0.5);
                    return frame;
                }
            }

            player.KeyUp(key).Wait(0.5);
        }

        return 0;
    }

    static Vector2 OwnPlace() => Node.FindAll<PlayerController>().First(figure => figure.isMe()).Node.Position;
}
