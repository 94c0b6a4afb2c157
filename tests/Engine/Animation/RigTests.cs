/*
 * Checks how rigs are read, posed, played and drawn, mostly on a tiny rig held in the strings
 * below. An in-memory library serves those strings as files, Skin loads one skin from it, and Show
 * puts skin 1 on a node in the world. Some tests advance a player by hand and measure its reach;
 * others let the game run and collect the ended animations or read pixels. The expected positions
 * follow from the numbers in the strings, so a change there moves them.
 */
using System.Text;
using SkiaSharp;

namespace Zelk.Engine.Tests;

public class RigTests : UiTest
{
    /// <summary>
    /// A bone names its parent and its offset, so the hand rests at 20 + 30 = 50. Reach takes its
    /// time and turn from Raise, and the pose raises the hand by 7 in the side view only.
    /// </summary>
    const string Arm = """
        {
          "sheets": "parts",
          "look": "plain",
          "bones": { "arm": "root 20 0", "hand": "arm 30 0" },
          "views": { "front": "hand", "side": "hand" },
          "pose": { "side/hand.y": 7 },
          "animations": {
            "Rest": {},
            "Raise": { "time": 0.5, "keys": { "arm.turn": "linear 0 90" } },
            "Reach": { "like": "Raise", "view": "side", "keys": { "arm.scale": "2" } }
          }
        }
        """;

    /// <summary>
    /// The plain hand is centred on its pivot, while the flag spreads 40 to the right and 10 up
    /// from it, so its middle lies at (20, 5).
    /// </summary>
    const string Parts = """
        <svg xmlns="http://www.w3.org/2000/svg">
          <symbol id="plain_hand" viewBox="-5 -5 10 10" data-pivot="origin"><path d="M-5-5H5V5H-5z" fill="#fff"/></symbol>
          <symbol id="flag_hand" viewBox="0 -10 40 10" data-pivot="origin"><rect y="-10" width="40" height="10" fill="#fff"/></symbol>
        </svg>
        """;

    /// <summary>
    /// Skin 3 builds on skin 2 and lifts the arm by 100. The look of skin 4 is misspelt on purpose,
    /// for the test that expects an error.
    /// </summary>
    const string Skins = """
        {
          "base": "arm",
          "path": "{id}/Arm{id}",
          "skins": { "1": {}, "2": { "look": "flag" }, "3": { "like": "2", "pose": { "arm.y": 100 } }, "4": { "look": "flga" } }
        }
        """;

    readonly AssetLibrary library = new(
        new[] { ("Rigs/arm.rig.json", Arm), ("Rigs/parts.sheet.svg", Parts), ("Rigs/skins.rig.json", Skins) }
            .Select(file => (file.Item1, (Func<byte[]>)(() => Encoding.UTF8.GetBytes(file.Item2)))));

    /// <summary>
    /// Keys without a time share the gap between their neighbours evenly: after 0.4:0 the values 6,
    /// 12 and 0 fall on 0.6, 0.8 and 1, so 0.7 gives 9. Outside the pinned keys the nearest value
    /// holds. Eased in, halfway to 8 is 8 × 0.5² = 2.
    /// </summary>
    [Theory]
    [InlineData("3", 0.7f, 3)]
    [InlineData("linear 0 10 0", 0.25f, 5)]
    [InlineData("linear 0.2:4 0.6:8", 0.1f, 4)]
    [InlineData("linear 0.2:4 0.6:8", 0.9f, 8)]
    [InlineData("linear 0 0.4:0 6 12 0", 0.7f, 9)]
    [InlineData("0 in 8 out 0", 0.25f, 2)]
    [InlineData("0 in 8 out 0", 0.75f, 2)]
    public void Keys_are_spread_pinned_and_eased(string keys, float progress, float expected) =>
        Assert.Equal(expected, new RigTrack(0, RigChannel.X, keys).Sample(progress), 0.001f);

    /// <summary>
    /// For Reach, the hand's offset (30, 7) doubles to (60, 14), turns by 90 degrees to (-14, 60),
    /// and from the arm at (20, 0) ends at (6, 60). The flag adds its own middle: 50 + 20 = 70.
    /// </summary>
    [Theory]
    [InlineData(1, "Rest", false, 50, 0)]
    [InlineData(1, "Rest", true, -50, 0)]
    [InlineData(1, "Raise", false, 20, 30)]
    [InlineData(1, "Reach", false, 6, 60)]
    [InlineData(2, "Rest", false, 70, 5)]
    [InlineData(3, "Rest", false, 70, 105)]
    public void A_drawing_follows_its_bones_view_and_skin(int skin, string animation, bool flip, float x, float y)
    {
        var rig = new RigPlayer { Data = Skin(skin), FlipX = flip };
        rig.Play(animation, loop: false);
        // Far beyond the 0.5 s of Raise, so the last keys must hold.
        rig.Advance(5);

        Assert.Equal(x, rig.Reach().MidX, 0.01f);
        Assert.Equal(y, rig.Reach().MidY, 0.01f);
    }

    [Fact]
    public void An_end_is_reported_once_and_a_loop_at_each_round()
    {
        var rig = Show().Rig;
        List<string> ended = [];
        rig.Completed += animation => ended.Add(animation.Name);

        rig.Play("Raise", loop: false);
        // An unknown name is turned down and leaves Raise playing, whose end is still reported.
        Assert.False(rig.Play("Missing", loop: true));
        Game.Run(2);
        Assert.Equal(["Raise"], ended);

        rig.Speed = 2;
        rig.Queue("Raise", loop: false);
        rig.Queue("Reach", loop: true);
        // At speed 2 this is 1.8 s of animation: Raise ends at 0.5, Reach completes rounds at 1
        // and 1.5, and the next would be at 2.
        Game.Run(0.9);
        Assert.Equal(["Raise", "Raise", "Reach", "Reach"], ended);
    }

    [Fact]
    public void What_a_handler_plays_goes_on_through_a_change_of_skin_and_in_a_clone()
    {
        var view = Show();
        view.Rig.Completed += _ => view.Rig.Play("Reach", loop: true);
        view.Rig.Play("Raise", loop: false);
        Game.Run(0.6);
        view.Rig.Data = Skin(2);

        var twin = view.Node.Clone().Get<RigView>()!.Rig;
        // Changes the original after the cloning, to show that the twin keeps an animation of its
        // own.
        view.Rig.Play("Rest", loop: true);

        Assert.Equal(("Arm2", "Reach", true), (twin.Data!.Name, twin.Current!.Name, twin.Loop));
    }

    [Fact]
    public void A_rig_is_drawn_tinted_in_the_world_and_on_a_canvas()
    {
        new Node("Camera").Add<Camera>().Background = Color.Black;
        Show().Color = Color.Red with { A = 0.5f };
        var graphic = Box(0, 0, 200, 200).Add<RigGraphic>();
        (graphic.Rig.Data, graphic.Color) = (Skin(1), Color.Blue);
        Game.Step();

        using var photo = new Photo();
        var inWorld = photo[Screen.Width / 2 + 50, Screen.Height / 2];
        // Half red over black comes out as 127 or 128, depending on rounding; adding 1 and halving
        // makes both 64.
        Assert.Equal((64, 0), ((inWorld.Red + 1) / 2, inWorld.Green));
        Assert.Equal(SKColors.Blue, photo[(int)graphic.Node.ScreenRect().X + 150, 100]);
    }

    [Fact]
    public void A_rig_is_built_from_a_texture_and_its_atlas()
    {
        var rig = new RigPlayer { Data = RigData.Build(Arm, """{ "hand": [4, 0, 8, 6, 0, 0] }""", new Texture(16, 16)) };

        // The region of 8 by 6 starts at the hand's place, (50, 0), and so ends at (58, 6).
        Assert.Equal(new SKRect(50, 0, 58, 6), rig.Reach());
    }

    /// <summary>
    /// In order: broken JSON, an atlas entry that is too short, a view of an undeclared bone, an
    /// animation that is like itself, and one that lasts no time. Each must give null and a single
    /// warning, not an exception.
    /// </summary>
    [Theory]
    [InlineData("{", "{}")]
    [InlineData(Arm, """{ "hand": [1] }""")]
    [InlineData("""{ "views": { "front": "hand" } }""", "{}")]
    [InlineData("""{ "views": { "front": "root" }, "animations": { "A": { "like": "A" } } }""", "{}")]
    [InlineData("""{ "views": { "front": "root" }, "animations": { "A": { "time": 0 } } }""", "{}")]
    public void A_rig_that_cannot_be_read_is_refused(string rig, string atlas)
    {
        Assert.Null(RigData.Build(rig, atlas, new Texture(1, 1)));
        Assert.Single(Game.Logged(LogLevel.Warning));
    }

    [Fact]
    public void A_misspelt_look_is_an_error()
    {
        using var test = new TestStage();

        Assert.Null(Skin(4));
        Assert.Contains("flga", Assert.Single(test.Logged(LogLevel.Error)));
    }

    [Fact]
    public void Playing_and_drawing_allocate_nothing()
    {
        using var surface = SKSurface.Create(new SKImageInfo(100, 100));
        var canvas = surface.Canvas;
        var rig = new RigPlayer { Data = Resources.Load<RigData>("Pack/Rig/Hero/1/Player1_SkeletonData") };
        // A first run outside the count lets compiling and first-use caches do their allocating.
        RunOnce();

        // The least of three runs, so that the runtime's own occasional work on a loaded machine is not counted.
        Assert.Equal(0, Enumerable.Range(0, 3).Min(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            RunOnce();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }));

        void RunOnce()
        {
            rig.Play("Run_Right", loop: true);
            for (var frame = 0; frame < 30; frame++)
            {
                rig.Advance(0.02f);
                // The alpha alternates so that both opaque and translucent drawing are counted.
                rig.Draw(canvas, Color.White with { A = frame % 2 == 0 ? 1 : 0.5f });
            }
        }
    }

    /// <summary>
    /// The library is asked in lower case, though its files and the skins' path pattern have
    /// capitals; the pattern turns id 2 into Arm2.
    /// </summary>
    RigData? Skin(int id) => library.Load<RigData>($"rigs/{id}/arm{id}");

    RigView Show() => new Node("Figure").Add<RigView>(view => view.Rig.Data = Skin(1));
}
