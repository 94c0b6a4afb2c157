/*
 * Checks how bots read danger and find their way: heat maps built from bombs, hiding places,
 * paths, steering and goals. Battle turns a text board into a game state, HeatMap runs the heat
 * calculation on it, and Draw turns the result back into text for comparison. BotAt puts a bot's
 * player on such a board.
 */
namespace Zelk.Client.Tests;

/// <summary>Boards are rows between bars: # hard, x soft, ~ water, a digit a bomb of that length, * heat, i an item.</summary>
public class HeatMapTests
{
    /// <summary>
    /// In the first case the flame of 3 spends a step on the water and heats two cells beyond it,
    /// while the soft block stops it on the left. In the last, the second bomb's flame ends at the
    /// third cell of its row, already heated by the first bomb, so the two cells after it stay
    /// free.
    /// </summary>
    [Theory]
    [InlineData(".x3~...", ".x*~**.")]
    [InlineData("..0..", "..*..")]
    [InlineData(".#.|.2.|...|...|...", ".#.|***|.*.|.*.|...")]
    [InlineData("..2..|.....|4....|.....", "*****|*.*..|***..|*....")]
    public void Flames_cross_water_and_stop_at_blocks_and_at_earlier_flames(string board, string heated) =>
        Assert.Equal(heated, Draw(HeatMap(board)));

    /// <summary>
    /// The start cell counts: four heated cells lead to column 4, five give null, and so does a
    /// block in the way.
    /// </summary>
    [Theory]
    [InlineData("****.", 4)]
    [InlineData("*****.", null)]
    [InlineData("**#.", null)]
    public Task A_hiding_place_lies_behind_fewer_than_five_heated_cells(string board, int? column) => Journey.Inside(_ =>
        Assert.Equal(column, PathUtil.findNotTooHeatPlaceToHide(new MapPos(0, 0), HeatMap(board))?.mPos.x));

    /// <summary>
    /// The count includes both start and goal. In the last case the way drops to the second row and
    /// comes back up: five cells instead of three.
    /// </summary>
    [Theory]
    [InlineData("..i", 3)]
    [InlineData(".*i", 0)]
    [InlineData(".*i|...", 5)]
    public void The_way_to_an_item_goes_round_the_heat(string board, int cells)
    {
        var heatMap = HeatMap(board);
        // The mark i only shows the place on the board. The item itself has to be added to the
        // square here.
        heatMap[2, 0].aItem.Add(new Item());
        Assert.Equal(cells, PathUtil.findPathToItem(new MapPos(0, 0), heatMap).Count);
    }

    /// <summary>
    /// The bomb lies at (0, 0). Two cells along the row are reached, three are not, and neither is
    /// a diagonal. A heated target is refused, except for the bomb's own cell.
    /// </summary>
    [Theory]
    [InlineData("...", 2, 0, true)]
    [InlineData(".x.", 2, 0, false)]
    [InlineData("..*", 2, 0, false)]
    [InlineData("....", 3, 0, false)]
    [InlineData("..|..", 1, 1, false)]
    [InlineData("*", 0, 0, true)]
    public void A_bomb_of_length_two_reaches_along_free_lines_only(string board, int x, int y, bool reaches) =>
        Assert.Equal(reaches, PathUtil.canExplodeMapPos(new MapPos(0, 0), 2, new MapPos(x, y), HeatMap(board)));

    [Fact]
    public Task A_step_into_old_heat_is_taken_only_out_of_heat_as_old() => Journey.Inside(client =>
    {
        // Lets the clock run on, so that the time set 2.5 seconds back does not fall below zero.
        client.Wait(3);
        var map = HeatMap(".**");
        var (cool, fresh, old) = (map[0, 0], map[1, 0], map[2, 0]);
        (fresh.heatTime, old.heatTime) = (Time.Now - 1, Time.Now - 2.5f);

        (Square From, Square To)[] steps = [(cool, fresh), (cool, old), (fresh, old), (old, fresh), (old, old), (old, cool)];
        // Heat one second old may be entered from a cool cell. Heat 2.5 seconds old may be entered
        // only from a cell heated as long ago, and leaving it is allowed either way.
        Assert.Equal([true, false, false, true, true, true],
            steps.Select(step => PathUtil.isHeatDiffWalkable(step.From, step.To, map)));
    });

    [Fact]
    public Task Goals_with_nothing_to_aim_at_fail_at_once() => Journey.Inside(_ =>
    {
        var scene = new Node("Script") { Active = false }.Add<GameScene>();
        scene.gamecore = Battle("..#x");
        scene.gamecore.currentPlayer = new Units.Player();
        var bot = new AIPlayer(scene);

        Goal<AIPlayer>[] goals = [new Goal_Explore(bot), new Goal_Kill(bot), new Goal_Item(bot)];
        Assert.All(goals, goal => Assert.Equal(Goal<AIPlayer>.failed, goal.Process()));
        Assert.False(bot.justPutBombToExplore);
    });

    [Fact]
    public Task Arriving_heads_for_the_first_cell_without_a_target_and_seeking_does_not() => Journey.Inside(_ =>
    {
        var steering = new SteeringBehaviors(BotAt("...|...", 2, 1));
        steering.SeekOn();
        Assert.Null(steering.Calculate());

        steering.ArriveOn();
        // With no target set, arriving steers from (2, 1) towards (0, 0), so the first key is
        // Left.
        Assert.Equal([GameInput.Left, GameInput.NONE], steering.Calculate());
    });

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public Task Only_an_item_still_lying_draws_the_bot(bool lying, bool drawn) => Journey.Inside(_ =>
    {
        var bot = BotAt("...", 0, 0);
        bot.Battle.addUnit(1, new Item { pos = MapData.getUnit(2, 0), add = lying });
        Assert.Equal(drawn, bot.hasItemAround());
    });

    static AIPlayer BotAt(string board, int x, int y)
    {
        var scene = new Node("Script") { Active = false }.Add<GameScene>();
        scene.gamecore = Battle(board);
        scene.gamecore.currentPlayer = new Units.Player { pos = MapData.getUnit(x, y) };
        return new AIPlayer(scene);
    }

    static GameState Battle(string board)
    {
        var rows = board.Split('|');
        // The first row sets the width, so the rows of a board have to be equally long.
        var battle = new GameState(null!) { map = MapData.Floor(rows[0].Length, rows.Length) };
        foreach (var (y, row) in rows.Index())
        {
            foreach (var (x, mark) in row.Index())
            {
                battle.map.getSquare(x, y).type = Kinds.GetValueOrDefault(mark);
                // Bombs are numbered in reading order, which decides whose flames are the earlier
                // ones.
                if (char.IsDigit(mark))
                    battle.addUnit(battle.lstUnit.Count, new Bomb { pos = MapData.getUnit(x, y), length = mark - '0' });
            }
        }

        return battle;
    }

    static Dictionary<char, int> Kinds => new()
    {
        ['.'] = Square.TYPE_EMPTY,
        ['#'] = Square.TYPE_SQUARE,
        ['x'] = Square.TYPE_SQUARE_SOFT,
        ['~'] = Square.TYPE_WATER,
        ['*'] = Square.TYPE_HEAT,
    };

    static Square[,] HeatMap(string board)
    {
        var battle = Battle(board);
        return PathUtil.buildHeatMap(battle, MapData.Floor(battle.map.row, battle.map.col).getMap());
    }

    /// <summary>
    /// Looks marks up backwards by type, so First throws on a type that Kinds does not list. The
    /// first index of the map is the column.
    /// </summary>
    static string Draw(Square[,] map) => string.Join('|', Enumerable.Range(0, map.GetLength(1)).Select(y =>
        string.Concat(Enumerable.Range(0, map.GetLength(0)).Select(x => Kinds.First(kind => kind.Value == map[x, y].type).Key))));
}
