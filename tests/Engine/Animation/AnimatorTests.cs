/*
 * Checks the animator, with particles and a physics body beside it, by running a small scene in
 * steps of game time and reading back positions, sprites and raised events. Each test gets a fresh
 * root with a child named Box, which the animator on the root finds by that name. Callbacks write
 * into one shared list, so its order is the order in which they ran. The expected numbers rest on
 * a step of 0.02 s.
 */
namespace Zelk.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the stage must stay above the nodes that are
    /// created while it is current.
    /// </summary>
    readonly TestStage game = new();
    readonly List<string> events = [];
    readonly Node root = new("Root");
    readonly Node box;
    readonly Animator animator;

    public AnimatorTests()
    {
        box = new Node("Box", root);
        animator = root.Add<Animator>();
    }

    [Fact]
    public void A_state_follows_its_keys_at_its_speed_and_then_leaves_the_node_alone()
    {
        // At speed 2 each run of 0.1 s covers 0.2 s of the state. At 0.8 s the last pair of keys
        // is half done, and QuadIn gives 30 + 100 × 0.5² = 55.
        animator.State("Slide", 1).X("Box", (0.2f, 10), (0.6f, 30), (1, 130, Ease.QuadIn)).AtEnd(() => events.Add("end"));
        animator.Speed = 2;
        List<float> places = [];
        for (var i = 0; i < 6; i++)
        {
            game.Run(0.1);
            places.Add(MathF.Round(box.LocalPosition.X));
        }

        // Moved by hand after the end, the box must stay put, while the normalized time still
        // counts on: 1 s at speed 2 gives 2.
        box.LocalPosition = Vector2.Zero;
        game.Run(0.4);

        Assert.Equal([10, 20, 30, 55, 130, 130], places);
        Assert.Equal(Vector2.Zero, box.LocalPosition);
        Assert.Equal(2, animator.NormalizedTime, 0.001f);
        Assert.Equal(["end"], events);
    }

    [Fact]
    public void A_loop_raises_every_event_in_order_even_when_a_frame_spans_several_laps()
    {
        // One step of 0.02 s meets a at 0, 0.008 and 0.016 and b at 0.006 and 0.014; the next b,
        // at 0.022, is out of reach.
        animator.State("Spin", 0.008f, loop: true).Event(0.006f, () => events.Add("b")).Event(0, () => events.Add("a"));

        game.Step();

        Assert.Equal("ababa", string.Concat(events));
    }

    [Fact]
    public void Disabling_holds_the_state_while_hiding_starts_the_first_one_afresh()
    {
        Sprite[] frames = [new(new Texture(1, 1), "one"), new(new Texture(1, 1), "two")];
        var view = box.Add<SpriteView>();
        animator.State("Wait", 0.1f).Frames("Box", frames).Then("Rise");
        animator.State("Rise", 1).Y("Box", (0, 0), (1, 100));
        game.Run(0.2);
        Assert.Equal(("Rise", "two"), (animator.Current!.Name, view.Sprite!.Name));

        var height = box.LocalPosition.Y;
        animator.Enabled = false;
        game.Run(0.2);
        animator.Enabled = true;
        game.Step();
        // Rise climbs 100 in one second, so one step adds 2; had the state run on while disabled,
        // the 0.2 s would have added 20 more.
        Assert.Equal(height + 2, box.LocalPosition.Y, 0.01f);

        root.Active = false;
        root.Active = true;
        Assert.Equal(("Wait", "one"), (animator.Current.Name, view.Sprite.Name));
    }

    [Fact]
    public void An_event_that_hides_the_node_ends_the_play()
    {
        // Both events fall within the same step, so the animator has to notice in the middle of
        // its play that the first one hid it.
        animator.State("Flash", 0.01f, loop: true).Event(0.002f, () => root.Active = false).Event(0.004f, () => events.Add("late"));

        game.Step(2);

        Assert.Empty(events);
    }

    [Fact]
    public void A_clone_moves_its_own_nodes_and_calls_its_own_scripts()
    {
        animator.AutoPlay = false;
        // The end callback is bound to the original root, yet in the clone it must destroy the
        // clone.
        animator.State("Leave", 0.1f).Scale("Box", (0, 1), (0.1f, 3)).AtEnd(root.Destroy);
        var clone = root.Clone();
        var clonedBox = clone.Require("Box");

        clone.Require<Animator>().Play("Leave");
        game.Run(0.2);

        Assert.Equal((3, true), (clonedBox.LocalScale.X, clone.IsDestroyed));
        Assert.Equal((1, false), (box.LocalScale.X, root.IsDestroyed));
    }

    [Fact]
    public void Particles_report_their_end_once_and_start_again_when_shown()
    {
        // Sparks may be born for 0.5 s and live for 0.5 s, so the last is gone after about 1 s:
        // between the checks at 0.9 s and 1.4 s.
        var sparks = box.Add<Particles>(sparks => (sparks.Duration, sparks.Life) = (0.5f, 0.5f));
        sparks.Ended.Add(() => events.Add("ended"));

        game.Run(0.9);
        Assert.True(sparks.IsAlive);
        game.Run(0.5);
        Assert.False(sparks.IsAlive);
        Assert.Equal(["ended"], events);

        box.Active = false;
        box.Active = true;
        Assert.True(sparks.IsAlive);
    }

    [Fact]
    public void A_force_acts_for_one_fixed_step()
    {
        var body = box.Add<Body>();
        game.Step();
        body.AddForce(new(0, 30));

        game.Run(1);

        // A force of 30 for 0.02 s leaves a speed of 0.6, which covers 0.6 in the second; a force
        // that stayed on would carry the body much further.
        Assert.Equal(0.6f, box.Position.Y, 0.001f);
    }

    public void Dispose() => game.Dispose();
}
