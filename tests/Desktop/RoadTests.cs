using SkiaSharp;
using static Zelk.Desktop.Tests.Tool;

namespace Zelk.Desktop.Tests;

/// <summary>
/// A newcomer's first minutes in the real program, from an empty data folder, worked with nothing but the mouse and the keys.
/// The program is watched through the screen and its console, as a player and a maintainer would watch it.
/// </summary>
public sealed class RoadTests : IDisposable
{
    // Places in the window at its first size, 1136 × 640.
    static readonly SKPointI PlayNow = new(450, 582);
    static readonly SKPointI EnterGame = new(568, 463);
    static readonly SKPointI FirstHero = new(250, 235);
    static readonly SKPointI FirstHeroCard = new(195, 265);
    static readonly SKPointI HeroName = new(670, 507);
    static readonly SKPointI Begin = new(893, 505);
    static readonly SKPointI Middle = new(568, 320);

    /// <summary>Beside the tutorial's board: the violet curtain until the battle has come in.</summary>
    static readonly SKPointI Backdrop = new(60, 320);

    /// <summary>In the tutorial's hint at the top: parchment, or the key cap "Space" when the hint asks for a bomb.</summary>
    static readonly SKPointI HintKey = new(760, 58);

    static readonly SKRectI Board = new(265, 120, 870, 620);
    const int Cell = 55;
    const int Near = 12;

    readonly VirtualDisplay display = new();

    [Fact]
    public void A_newcomer_goes_from_the_intro_through_a_guest_login_and_a_hero_to_a_bomb_in_the_first_battle()
    {
        using var game = new RunningProgram(display, "--data", Path.Combine(display.Folder, "data"));
        var window = display.WaitForWindow();
        display.Do($"windowmove {window} 0 0 windowfocus --sync {window}");
        Eventually(true, () => game.Wrote("[intro] playing"));
        Soon(false, () => At(Middle) == SKColors.White);
        Save("01-intro");

        Eventually(true, () => game.Wrote("[intro] done"));
        ClickUntil(PlayNow, () => game.Wrote("/loginInstant?"));
        Save("02-guest");
        ClickUntil(EnterGame, () => game.Wrote("Connect to"));
        ClickUntil(FirstHero, () => IsGold(At(FirstHeroCard)));

        // Letters that a busy program drops leave the name empty, which the popup refuses; then the name is typed again.
        Attempt(() =>
        {
            Click(HeroName);
            display.Do("key ctrl+a");
            display.Do("type --delay 80 Hoa");
            Save("03-hero");
            Click(Begin);
        }, () => game.Wrote("LevelStart"));

        Eventually(false, () => IsViolet(At(Backdrop)));
        Eventually(true, () => Figure() != null);
        Save("04-tutorial");
        var start = Figure()!.Value;
        Walk("Down", "Up", figure => figure.Y, start.Y + Cell);

        // The lit cell is two to the right, with a crate behind it that stops the walk there.
        HoldUntil("Right", () => IsViolet(At(HintKey)));
        Assert.InRange(Figure()!.Value.X, start.X + 2 * Cell - Near, start.X + 2 * Cell + Near);
        Save("05-lit-cell");

        Attempt(() => display.Do("keydown space sleep 0.1 keyup space"), () => At(HintKey) == Parchment);
        Save("06-bomb");
        HoldUntil("Left", () => At(HintKey) != Parchment);
        Save("07-crate-blown");

        Assert.Equal(0, game.Quit());
        // Nothing went wrong, and a machine without a sound card hears of it once, in the game's own words.
        string[] faults = ["error:", "miss:", "ALSA lib"];
        Assert.DoesNotContain(game.Console, line => faults.Any(fault => line.StartsWith(fault, StringComparison.Ordinal)));
    }

    public void Dispose() => display.Dispose();

    static readonly SKColor Parchment = new(255, 250, 240);

    static bool IsGold(SKColor color) => color.Red > 200 && color.Green > 140 && color.Blue < 80;

    static bool IsViolet(SKColor color) => color.Blue > color.Red + 20 && color.Blue > color.Green + 40;

    SKColor At(SKPointI place) => display.ColorAt(place.X, place.Y);

    void Click(SKPointI place) => display.Do($"mousemove {place.X} {place.Y} click 1");

    void ClickUntil(SKPointI place, Func<bool> done) => Attempt(() => Click(place), done);

    /// <summary>Does something again while it has no effect: a screen that is still coming in lets a click through to nothing.</summary>
    static void Attempt(Action action, Func<bool> done)
    {
        for (var attempt = 1; ; attempt++)
        {
            action();
            if (attempt == 4)
            {
                Eventually(true, done);
                return;
            }

            if (Soon(true, done))
                return;
        }
    }

    void HoldUntil(string key, Func<bool> done)
    {
        display.Do($"keydown {key}");
        try
        {
            Eventually(true, done);
        }
        finally
        {
            display.Do($"keyup {key}");
        }
    }

    /// <summary>
    /// Holds a key until the own figure is near the goal along one axis, and steps back when a slow frame let it go too far.
    /// </summary>
    void Walk(string onward, string back, Func<SKPoint, float> along, float goal)
    {
        for (var attempt = 0; attempt < 4; attempt++)
        {
            var from = along(Figure()!.Value);
            if (MathF.Abs(from - goal) <= Near)
                return;

            var ahead = from < goal;
            HoldUntil(ahead ? onward : back, () => Figure() is { } figure && (ahead ? along(figure) >= goal - Near : along(figure) <= goal + Near));
            Thread.Sleep(300);
        }

        Assert.InRange(along(Figure()!.Value), goal - Near, goal + Near);
    }

    /// <summary>The middle of the own figure's pink hood on the board, or null while it is out of sight.</summary>
    SKPoint? Figure()
    {
        using var photo = display.Photograph();
        var pixels = photo.GetPixelSpan();
        List<SKPoint> hood = [];
        for (var y = Board.Top; y < Board.Bottom; y++)
        {
            for (var x = Board.Left; x < Board.Right; x++)
            {
                var at = 4 * (y * photo.Width + x);
                var (blue, green, red) = (pixels[at], pixels[at + 1], pixels[at + 2]);
                if (Math.Abs(red - 251) < 24 && Math.Abs(green - 147) < 30 && Math.Abs(blue - 185) < 30)
                    hood.Add(new SKPoint(x, y));
            }
        }

        if (hood.Count < 100)
            return null;

        // A pink flower elsewhere on the board should not pull the middle towards it.
        var middle = MiddleOf(hood);
        List<SKPoint> figure = [.. hood.Where(point => SKPoint.Distance(point, middle) < Cell)];
        return figure.Count > 0 ? MiddleOf(figure) : middle;
    }

    static SKPoint MiddleOf(List<SKPoint> points) => new(points.Average(point => point.X), points.Average(point => point.Y));

    void Save(string name)
    {
        var folder = Path.Combine(StageOptions.ShippedAssets, "..", "artifacts", "screens", "road");
        using var photo = display.Photograph();
        using var window = new SKBitmap(1136, 640);
        photo.ExtractSubset(window, new SKRectI(0, 0, 1136, 640));
        using var image = SKImage.FromBitmap(window);
        image.SavePng(Path.Combine(folder, name + ".png"));
    }
}
