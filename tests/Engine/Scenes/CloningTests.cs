/*
 * Checks what a cloned subtree shares with the one it came from and what it gets anew. Card serves
 * both tests: its public fields hold references inside and outside the subtree, its signal holds
 * handlers, and its click count shows which instance a handler reached.
 */
namespace Zelk.Engine.Tests;

public sealed class CloningTests
{
    [Fact]
    public void References_into_the_subtree_are_remapped_and_others_are_shared()
    {
        using var game = new TestStage();
        var outside = new Node("outside");
        var root = new Node("card");
        var inside = new Node("inside", root) { Active = false, AnchoredPosition = new Vector2(3, 4) };
        var card = root.Add<Card>();
        (card.target, card.others, card.pairs) = (inside, [inside, outside], [(7, inside)]);
        // Brings the count to 1, so a clone that copied it would be seen.
        card.Count();

        var copy = root.Clone(outside).Require<Card>();

        var copiedInside = copy.Node.Require("inside");
        Assert.Equal("outside/card(Clone)", copy.Node.Path);
        Assert.Equal((false, new Vector2(3, 4)), (copiedInside.Active, copiedInside.AnchoredPosition));
        // This was recorded in OnCreate, so the references were remapped before the clone's
        // callback ran.
        Assert.Same(copiedInside, copy.TargetAtCreation);
        Assert.Equal([copiedInside, outside], copy.others);
        Assert.Equal([(7, copiedInside)], copy.pairs);
        Assert.Equal(0, copy.Clicks);
    }

    [Fact]
    public void Bound_handlers_come_along_retargeted_and_run_time_handlers_do_not()
    {
        using var game = new TestStage();
        var (card, outsider) = (new Node("card").Add<Card>(), new Node("outsider").Add<Card>());
        card.Clicked.Bind(card.Count);
        // The lambda reaches card through its closure, and that captured reference must be
        // retargeted too.
        card.Clicked.Bind(() => card.Count());
        card.Clicked.Bind(outsider.Count);
        card.Clicked.Add(() => Assert.Fail("A run-time handler was cloned."));

        var copy = card.Node.Clone().Require<Card>();
        copy.Clicked.Raise();
        copy.Clicked.Clear();
        // Adds nothing after Clear: the copy stays at 2, one for each handler bound to card, and
        // the outsider at 1.
        copy.Clicked.Raise();

        Assert.Equal((0, 2, 1), (card.Clicks, copy.Clicks, outsider.Clicks));
        Assert.Empty(game.Logged(LogLevel.Error));
    }

    sealed class Card : Component
    {
        public Node? target;
        public List<Node> others = [];
        public (int, Node)[] pairs = [];

        public Signal Clicked { get; } = new();

        public int Clicks { get; private set; }

        public Node? TargetAtCreation { get; private set; }

        public void Count() => Clicks++;

        protected override void OnCreate() => TargetAtCreation = target;
    }
}
