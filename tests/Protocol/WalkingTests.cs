/*
 * Runs ClientMove on a small walled map, where the centre of column c lies at x = 0.55 * c and
 * that of row r at y = -0.55 * r. ApplyInput and ApplyKey change the position array in place and
 * learn from IsFree which cells are open.
 */
using CsCheck;
using Port.Battle;

namespace Zelk.Protocol.Tests;

public class WalkingTests
{
    static readonly string[] Map =
    [
        "#######",
        "#.....#",
        "#.#.#.#",
        "#.....#",
        "#.....#",
        "#######",
    ];

    /// <summary>
    /// At speed 24 one step is 0.072. From y = -0.9 a blocked move right turns into a step up
    /// towards the open row at -0.55; from -1 the player stays. With only 0.05 left to a lane, the
    /// step ends on it.
    /// </summary>
    [Theory]
    [InlineData("along a lane", 0.55f, -0.55f, new byte[] { 0 }, 0.622f, -0.55f)]
    [InlineData("off the lane in the open", 0.55f, -1.7f, new byte[] { 0 }, 0.622f, -1.7f)]
    [InlineData("into a wall", 0.55f, -1.1f, new byte[] { 0 }, 0.55f, -1.1f)]
    [InlineData("the second direction when the first is blocked", 0.55f, -1.1f, new byte[] { 1 }, 0.55f, -1.028f)]
    [InlineData("sliding round a corner", 0.55f, -0.9f, new byte[] { 0 }, 0.55f, -0.828f)]
    [InlineData("too far from the corner to slide", 0.55f, -1f, new byte[] { 0 }, 0.55f, -1f)]
    [InlineData("lining up with a lane", 0.55f, -0.6f, new byte[] { 0 }, 0.55f, -0.55f)]
    [InlineData("stopping at the centre before a wall", 2.7f, -0.55f, new byte[] { 0, 0 }, 2.75f, -0.55f)]
    [InlineData("operands are no directions", 0.55f, -1.1f, new byte[] { 20, 9, 9, 27, 9, 200, 3 }, 0.55f, -1.028f)]
    public void A_player_walks(string how, float x, float y, byte[] keys, float toX, float toY)
    {
        float[] position = [x, y];

        ClientMove.ApplyInput(IsFree, position, keys, keys.Length, speed: 24);

        Assert.Equal((how, toX, toY), (how, position[0], position[1]));
    }

    [Fact]
    public void No_run_of_keys_leads_into_a_wall() => Gen.Select(Gen.Int[0, 11], Gen.Int[1, 12]).Array[60].Sample(runs =>
    {
        float[] position = [0.55f, -0.55f];
        foreach (var key in runs.SelectMany(run => Enumerable.Repeat(run.Item1, run.Item2)))
        {
            // The cell is checked after each single step, since a later one could lead back out of
            // a wall and hide the error.
            ClientMove.ApplyKey(IsFree, position, key, ClientMove.StepDist(30));
            ClientMove.GetBlock(position[0], position[1], out var x, out var y);
            Assert.True(IsFree(x, y));
        }
    });

    [Fact]
    public void Halves_round_to_even_and_cells_truncate_toward_zero()
    {
        // -0.3 lies more than half a cell left of the centre of column 0, yet still counts as
        // column 0.
        ClientMove.GetBlock(-0.3f, 0, out var x, out var y);

        Assert.Equal((0.062f, 0.188f, 0, 0), (ClientMove.Round(0.0625f), ClientMove.Round(0.1875f), x, y));
    }

    static bool IsFree(int x, int y) => Map[y][x] == '.';
}
