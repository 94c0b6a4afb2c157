/*
 * Tests movement and drawing order: stepping along a straight line, line equations, jumps and the
 * sorting of sprites by height on the screen. The first two are plain calculations, while jumps
 * and sorting need a client whose frames and time move on.
 */
namespace Zelk.Client.Tests;

public sealed class MotionTests
{
    [Theory]
    [InlineData(1, 0, 1, 10, 1, 2)]
    [InlineData(0, 3, -10, 3, -2, 3)]
    [InlineData(0, 0, 10, -5, 2, -1)]
    public void A_motion_of_five_steps_lands_on_the_fourth(float x0, float y0, float x1, float y1, float firstX, float firstY)
    {
        var mover = new VxMoving();
        mover.onMovingStraightSpeed(new(x0, y0), new(x1, y1), 0);

        // Reading PointTimeFixDealtaTime moves the mover one step on, so each point is read once
        // and before Moving. From (1, 0) to (1, 10) the steps are 2 long, but the fourth read goes
        // straight from 6 to 10.
        var points = Enumerable.Range(0, 4).Select(_ => (mover.PointTimeFixDealtaTime, mover.Moving)).ToList();

        Assert.Equal((new(firstX, firstY), true), points[0]);
        Assert.True(points[2].Moving);
        Assert.Equal((new(x1, y1), false), points[3]);
    }

    [Fact]
    public void A_line_keeps_a_vertical_one_as_its_x_and_parallel_ones_meet_at_the_origin()
    {
        var (vertical, rising) = (new LineEquation(1, 0, 1, 5), new LineEquation(0, 1, 2, 5));

        // A vertical line has no slope, so it is kept as (0, x), and both lookups give that x
        // whatever they are asked.
        Assert.Equal((new(0, 1), 1f, 1f), (vertical.GetLineEquation(), vertical.GetXFromY(7), vertical.GetYFromX(9)));
        Assert.Equal((new(2, 1), 7f, 2f), (rising.GetLineEquation(), rising.GetYFromX(3), rising.GetXFromY(5)));
        // The value is 2x + 1 - y: zero on the line, positive below it and negative above.
        Assert.Equal((0f, 1f, -1f), (rising.GetValue(0, 1), rising.GetValue(0, 0), rising.GetValue(0, 2)));
        Assert.Equal(new Vector2(1, 3), rising.GetIntersectionPoint(new LineEquation(-1, 4)));
        // Parallel lines give the same answer as lines that really cross at the origin, so a
        // caller cannot tell the two apart.
        Assert.Equal(Vector2.Zero, rising.GetIntersectionPoint(new LineEquation(2, -3)));
    }

    [Fact]
    public Task A_jump_peaks_at_half_its_height_and_reports_its_landing_once() => Journey.Inside(client =>
    {
        client.Show(() => Look.Scene());
        var (jumper, landings) = (new Node("Bomb").Add<VxJump>(), new List<Vector2>());
        jumper.eventJumpComplete += landings.Add;
        jumper.jump(Vector2.UnitX, new Vector2(-4, 0), VxJump.TYPE_ARROW, 2, 1);

        client.Wait(0.25);
        // A quarter of the way to the left, the jumper is mirrored and tilted.
        Assert.True(jumper.Node is { LocalScale.X: -1, Rotation: < 0 });
        client.Wait(0.25);
        // Height 2 and duration 1: halfway, at 0.5 seconds, it is 1 above the ground.
        Assert.Equal(1, jumper.Node.Position.Y, 0.01);
        client.Wait(1);
        Assert.Equal(new Vector2(-4, 0), jumper.Node.Position);
        // The event hands back the first argument of jump, not the place of landing.
        Assert.Equal([Vector2.UnitX], landings);
    });

    [Fact]
    public Task Lower_things_sort_in_front_and_keep_their_own_order() => Journey.Inside(client =>
    {
        client.Show(() => Look.Scene());
        var unit = new Node("Unit").Add<VxSorting>(sorting => (sorting.autoSort, sorting.height) = (true, 30)).Node;
        var hat = new Node("Hat", unit).Hidden().Add<SpriteView>(view => view.Order = 2);

        // The order is 1000 + height 30 + the hat's own 2 - 100 × y, with the last part cut
        // towards zero: y = 0.019 takes off 1 and gives 1031, y = -2 adds 200 and gives 1232. The
        // hat's 2 must not pile up from frame to frame.
        foreach (var (y, order) in new[] { (0.019f, 1031), (0.025f, 1030), (-0.019f, 1033), (-2, 1232) })
        {
            unit.Position = new Vector2(0, y);
            client.Frames(1);
            Assert.Equal(order, hat.Order);
        }
    });
}
