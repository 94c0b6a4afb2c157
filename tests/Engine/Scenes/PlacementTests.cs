/*
 * Checks that a node's world placement follows from its parent's size, pivot and scale, with y
 * growing upward. Each test builds a small tree on a stage of its own.
 */
namespace Zelk.Engine.Tests;

public sealed class PlacementTests
{
    [Fact]
    public void Anchored_rectangles_follow_their_parent()
    {
        using var game = new TestStage();
        var parent = new Node("parent") { Size = new Vector2(200, 100), Pivot = Vector2.Zero };
        var filling = new Node("filling", parent).Stretch(left: 10, top: 20, right: 30, bottom: 40);
        var corner = new Node("corner", filling) { AnchorMin = Vector2.One, AnchorMax = Vector2.One, Size = new Vector2(8) };
        // The filling spans x 10 to 170 and y 40 to 80, which puts its upper right corner here.
        // Reading it before the resize would expose a placement that was kept and not renewed.
        Assert.Equal(new Vector2(170, 80), corner.Position);

        parent.Size = new Vector2(400, 300);

        Assert.Equal(new Rect(10, 40, 360, 240), filling.WorldRect);
        Assert.Equal(new Vector2(370, 280), corner.Position);
    }

    [Theory]
    [InlineData(true, 50, 50, 100)]
    [InlineData(false, 1000, 0, 600)]
    public void Re_parenting_keeps_the_world_or_the_local_placement(bool keepWorld, float x, float y, float width)
    {
        using var game = new TestStage();
        var from = new Node("from") { Size = new Vector2(100), LocalPosition = new Vector2(50) };
        var to = new Node("to") { Size = new Vector2(300), LocalPosition = new Vector2(1000, 0), LocalScale = new Vector2(-2, 2) };
        var node = new Node("node", from).Stretch();

        // Without keepWorld the stretched node fills the new parent's 300 units, which the scale
        // of -2 makes 600 wide; the width stays positive.
        node.SetParent(to, keepWorld);

        Assert.Equal((new Vector2(x, y), width), (node.Position, node.WorldRect.Width));
    }

    [Fact]
    public void A_parent_scaled_to_nothing_spoils_no_numbers()
    {
        using var game = new TestStage();
        var parent = new Node("parent") { LocalScale = Vector2.Zero };
        var node = new Node("node") { LocalPosition = new Vector2(5, 6) };

        // Finding the local position means undoing a scale of zero, and an infinity or NaN kept
        // here would show once the scale is one.
        node.SetParent(parent, keepWorld: true);
        parent.LocalScale = Vector2.One;

        Assert.Equal(new Vector2(5, 6), node.Position);
    }
}
