/*
 * Checks tweens on nodes by letting a stage run and reading the nodes at chosen moments: how a
 * chain hands over from one link to the next, and whose completion is reported.
 */
namespace Zelk.Engine.Tests;

public sealed class TweenTests
{
    [Fact]
    public void A_chain_starts_each_tween_from_where_the_last_ended()
    {
        using var game = new TestStage();
        var node = new Node("node");
        new TweenChain(node)
            .Then(() => node.TweenLocalPosition(new Vector2(10, 0), 0.19f, Ease.BackOut))
            .Pause(0.09f)
            .Then(() => node.TweenLocalPosition(new Vector2(10, 10), 0.4f))
            .Call(() => node.Name = "arrived")
            .Play();

        // Links end on whole steps of 0.02 s, so 0.19 and 0.09 take 0.2 and 0.1. The second move
        // starts at 0.3 and is half done at 0.5. X must be exactly 10, although BackOut overshoots
        // on its way.
        game.Run(0.5);
        Assert.Equal(10, node.LocalPosition.X);
        Assert.Equal(5, node.LocalPosition.Y, 0.01f);

        game.Run(0.3);
        Assert.Equal(("arrived", new Vector2(10)), (node.Name, node.LocalPosition));
    }

    [Fact]
    public void A_tween_outlasts_hiding_but_never_completes_on_a_destroyed_target()
    {
        using var game = new TestStage();
        Node[] nodes = [new("hidden") { Active = false }, new("destroyed")];
        var completed = new List<string>();
        foreach (var node in nodes)
            node.TweenScale(Vector2.Zero, 0.2f).OnComplete(() => completed.Add(node.Name));

        // Destroyed before the first step, so its tween has every chance to finish wrongly within
        // the second that follows.
        nodes[1].Destroy();
        game.Run(1);

        Assert.Equal(["hidden"], completed);
    }
}
