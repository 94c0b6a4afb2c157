/*
 * Checks the grid arithmetic, the belts and the two route searches on small maps drawn as text.
 * Grid turns a picture into cells and Trail turns a route back into text, so a case reads as
 * picture in, path out.
 */
using GridSearch;

namespace Zelk.Client.Tests;

public class GridTests
{
    /// <summary>
    /// ClientMove.GetBlock's arithmetic gives the same cells: the cast cuts toward zero, so (-0.9 +
    /// 0.275) / 0.55 = -1.14 becomes column -1, not -2.
    /// </summary>
    [Theory]
    [InlineData(0.274f, -0.274f, 0, 0)]
    [InlineData(0.275f, -0.275f, 1, 1)]
    [InlineData(-0.9f, 0, -1, 0)]
    [InlineData(0, 1, 0, 1)]
    public void A_point_belongs_to_one_cell(float x, float y, int column, int row) =>
        Assert.Equal(new MapPos(column, row), MapData.getBlock(x, y));

    /// <summary>
    /// Character n is the sign for key n, so the speed must be -1, 0 or 1 to index "-0+".
    /// </summary>
    [Theory]
    [InlineData(Square.TYPE_MOVE_LEFT, "--000+++000-")]
    [InlineData(Square.TYPE_MOVE_RIGHT, "++000---000+")]
    [InlineData(Square.TYPE_MOVE_UP, "00+++000---0")]
    [InlineData(Square.TYPE_MOVE_DOWN, "00---000+++0")]
    [InlineData(Square.TYPE_GRASS, "000000000000")]
    public void A_belt_helps_or_hinders_each_key(int type, string signs) =>
        Assert.Equal(signs, string.Concat(Enumerable.Range(0, 12).Select(key =>
            "-0+"[new Square { type = type }.getSpeedInConveyor(key) + 1])));

    /// <summary>
    /// The detour of nine cells beats the five through the box, even with a context. With the
    /// detour walled off, only a non-null context opens the box.
    /// </summary>
    [Theory]
    [InlineData("..x..|.###.|.....", null, "00 01 02 12 22 32 42 41 40")]
    [InlineData("..x..|.###.|.....", "rock", "00 01 02 12 22 32 42 41 40")]
    [InlineData("..x..|#####|.....", "rock", "00 10 20 30 40")]
    [InlineData("..x..|#####|.....", null, null)]
    public void A_weighted_route_breaks_a_box_only_when_it_must(string rows, string? context, string? route) =>
        Assert.Equal(route, Trail(new AStarWithWeight<Square, object?>(Grid(rows)).Search(new Point(0, 0), new Point(4, 0), context)));

    /// <summary>
    /// With notNext, the box beside the start is passed over for a farther one. No route gives an
    /// empty list here, where the weighted search gives null.
    /// </summary>
    [Theory]
    [InlineData(".x.|...|..x", false, "00 10")]
    [InlineData(".x.|...|..x", true, "00 01 02 12 22")]
    [InlineData(".#x|.#.|.#.", false, "")]
    [InlineData("x..|...|...", false, "00")]
    public void The_search_for_a_kind_goes_deep_first(string rows, bool notNext, string route) =>
        Assert.Equal(route, Trail(new BFS<Square, object?>(Grid(rows)).Search(new Point(0, 0), null, Square.TYPE_SQUARE_SOFT, notNext)));

    static string? Trail(LinkedList<Square>? route) =>
        route == null ? null : string.Join(' ', route.Select(cell => $"{cell.mPos.x}{cell.mPos.y}"));

    /// <summary>
    /// Rows are parted by '|', top row first, and must be as wide as the first.
    /// </summary>
    static Square[,] Grid(string picture)
    {
        var rows = picture.Split('|');
        var grid = MapData.Floor(rows[0].Length, rows.Length).map;
        foreach (var cell in grid)
            cell.type =
                rows[cell.mPos.y][cell.mPos.x] switch { '#' => Square.TYPE_SQUARE, 'x' => Square.TYPE_SQUARE_SOFT, _ => Square.TYPE_EMPTY };

        return grid;
    }
}
