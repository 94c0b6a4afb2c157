/*
 * Checks the order and conditions under which the engine calls into components, routines,
 * templates and scenes. Listener writes its label and the callback's name into a list, and Spy
 * points that list at the test's own heard, so one sequence shows how the callbacks of several
 * nodes interleave. A test then moves time with Step or Run and compares what was heard. Faulty
 * throws in its frame callback, and Writer formats text in its own.
 */
using System.Globalization;

namespace Zelk.Engine.Tests;

public sealed class LifecycleTests
{
    readonly List<string> heard = [];

    [Fact]
    public void A_frame_runs_its_callbacks_in_order()
    {
        using var game = new TestStage();
        game.Stage.On(FramePhase.Input, () => heard.Add("input"));
        game.Stage.On(FramePhase.Layout, () => heard.Add("layout"));
        var old = Spy("old");
        game.Step();
        old.StartRoutine(MakeAndDestroy());
        Spy("new");
        // Drops the first frame and the creation of new, leaving one frame to compare.
        heard.Clear();

        game.Step();

        // A node gets no fixed step before its start, so new is missing there. The routine resumes
        // between the frame and after-frame calls; late, made then, starts near the end of the
        // same frame, and old is destroyed after that.
        Assert.Equal(
            [
                "input", "old fixed", "new start", "old frame", "new frame", "late create", "late enable", "old after", "new after",
                "late start", "old disable", "old destroy", "layout",
            ],
            heard);

        IEnumerable<Wait> MakeAndDestroy()
        {
            // Shorter than a frame, so it is over at the next step.
            yield return Wait.Seconds(0.001f);
            Spy("late");
            old.Node.Destroy();
        }
    }

    [Fact]
    public void Creation_waits_for_the_whole_template_and_for_a_hidden_node_to_show()
    {
        using var game = new TestStage();
        var template = new Template("Prefabs/Box", () =>
        {
            var root = new Node("root");
            // Creation is held back until the builder returns, so OnCreate already sees the label
            // set on the next line.
            var spy = root.Add<Listener>();
            (spy.heard, spy.label) = (heard, "wired");
            Spy("hidden", root).Node.Active = false;
            return root;
        });

        var box = template.Instantiate();
        Assert.Equal("Box(Clone)", box.Name);
        Assert.Equal(["wired create", "wired enable"], heard);
        Assert.Null(Node.FindActive("hidden"));

        box.Require("hidden").Active = true;
        box.Active = false;
        // Skips the two entries checked above; hiding the box also disables its child, parent
        // first.
        Assert.Equal(["hidden create", "hidden enable", "wired disable", "hidden disable"], heard[2..]);
    }

    [Fact]
    public void A_destroyed_thing_lasts_to_the_end_of_the_frame_and_then_reads_as_absent()
    {
        using var game = new TestStage();
        var parent = new Node("parent");
        var (child, sibling) = (Spy("child", parent), Spy("sibling", parent));

        child.Node.Destroy();
        sibling.Destroy();
        Assert.True(child != null && parent.Find("child") != null);

        game.Step();
        // The variable was not reassigned: it is the component's own equality that makes a
        // destroyed one equal null.
        Assert.True(child == null);
        Assert.Equal("sibling", Assert.Single(parent.Children).Name);
        // Only the component was destroyed here, so its node lives on without it.
        Assert.Null(sibling.Node.Get<Listener>());
    }

    [Fact]
    public void A_scene_load_spares_kept_nodes_and_reports_between_creation_and_the_first_frame()
    {
        using var game = new TestStage();
        Scenes.Register("Next", () => Spy("scene"));
        Scenes.Loaded += name => heard.Add($"loaded {name}");
        // Called on the child, yet its parent is kept along with it, as the last lookup shows.
        new Node("child", new Node("kept")).KeepAcrossScenes();
        var dropped = new Node("dropped");

        var load = Scenes.LoadInBackground("Next");
        load.AllowActivation = false;
        game.Step(3);
        Assert.Equal((0.9f, ""), (load.Progress, Scenes.Active));

        load.AllowActivation = true;
        game.Step();
        Assert.Equal(["scene create", "scene enable", "loaded Next", "scene start"], heard[..4]);
        Assert.True(dropped.IsDestroyed);
        Assert.NotNull(Node.FindActive("kept/child"));
    }

    [Fact]
    public void Hiding_ends_routines_for_good_but_not_delayed_calls()
    {
        using var game = new TestStage();
        // This listener writes to its own list, so heard gets only the words of the routine and
        // the delayed call.
        var host = new Node("host").Add<Listener>();
        host.StartRoutine(Say("routine", Wait.Seconds(0.1f)));
        host.After(0.1f, () => heard.Add("delayed"));

        host.Node.Active = false;
        host.Node.Active = true;
        game.Run(1);

        Assert.Equal(["delayed"], heard);
    }

    [Fact]
    public void A_time_scale_of_zero_holds_game_waits_and_fixed_steps_only()
    {
        using var game = new TestStage();
        var host = new Node("host").Add<Listener>();
        host.StartRoutine(Say("game", Wait.Seconds(0.3f)));
        // The outer wait ends when the inner routine does, hence inner before real.
        host.StartRoutine(Say("real", Wait.For(Say("inner", Wait.RealSeconds(0.3f)))));

        Time.Scale = 0;
        game.Run(1);
        Assert.Equal(["inner", "real"], heard);
        // The label is empty here, which leaves the leading space.
        Assert.DoesNotContain(" fixed", host.heard);

        Time.Scale = 1;
        // The 0.3 seconds end on the fifteenth step, so none of the time at scale zero was
        // counted.
        game.Step(14);
        Assert.DoesNotContain("game", heard);
        game.Step();
        Assert.Contains("game", heard);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_frame_goes_on()
    {
        using var game = new TestStage();
        new Node("faulty").Add<Faulty>();
        Spy("sound");

        game.Step();

        Assert.Contains("sound frame", heard);
        Assert.Contains("Faulty on faulty", Assert.Single(game.Logged(LogLevel.Error)));
    }

    [Fact]
    public async Task Numbers_and_dates_are_written_alike_whatever_the_machines_language()
    {
        // German rules would write 2,5 and read 0.25 as 25, so the stage, made after this, has to
        // override them.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        using var game = new TestStage();
        var date = new DateTime(2026, 3, 2, 9, 30, 0);
        var written = new Node("writer").Add<Writer>(writer => writer.Write = () => $"{2.5} {date} {float.Parse("0.25")}");

        game.Step();

        Assert.Equal("2.5 03/02/2026 09:30:00 0.25", written.Text);
        // The text must come out the same on a pool thread.
        Assert.Equal(written.Text, await Task.Run(written.Write));
    }

    /// <summary>
    /// The Add callback sets list and label before OnCreate runs, or the create entry would miss
    /// the shared list.
    /// </summary>
    Listener Spy(string name, Node? parent = null) => new Node(name, parent).Add<Listener>(spy => (spy.heard, spy.label) = (heard, name));

    IEnumerable<Wait> Say(string word, Wait wait)
    {
        yield return wait;
        heard.Add(word);
    }

    sealed class Listener : Component
    {
        public List<string> heard = [];
        public string label = "";

        protected override void OnCreate() => Say("create");

        protected override void OnEnable() => Say("enable");

        protected override void OnStart() => Say("start");

        protected override void OnFixedStep() => Say("fixed");

        protected override void OnFrame() => Say("frame");

        protected override void OnAfterFrame() => Say("after");

        protected override void OnDisable() => Say("disable");

        protected override void OnDestroy() => Say("destroy");

        void Say(string what) => heard.Add($"{label} {what}");
    }

    sealed class Writer : Component
    {
        public Func<string> Write = () => "";

        public string Text { get; private set; } = "";

        protected override void OnFrame() => Text = Write();
    }

    sealed class Faulty : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException("broken");
    }
}
