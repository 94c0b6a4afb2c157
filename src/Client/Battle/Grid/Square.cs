using GridSearch;
using Zelk.Protocol;

/// <summary>One cell of the grid, and what lies on it. A block is also registered as a unit, by a second record of this type.</summary>
public class Square : Unit, IPathNode<object?>
{
    public const int TYPE_EMPTY = 0;
    public const int TYPE_SQUARE_SOFT = UnitUI.TYPE_SQUARE_SOFT;
    public const int TYPE_SQUARE = UnitUI.TYPE_SQUARE;
    public const int TYPE_WATER = UnitUI.TYPE_WATER;
    public const int TYPE_GRASS = UnitUI.TYPE_GRASS;
    public const int TYPE_CALTROPS = UnitUI.TYPE_CALTROPS;
    public const int TYPE_PITS = UnitUI.TYPE_PITS;
    public const int TYPE_MOVE_LEFT = UnitUI.TYPE_MOVE_LEFT;
    public const int TYPE_MOVE_RIGHT = UnitUI.TYPE_MOVE_RIGHT;
    public const int TYPE_MOVE_UP = UnitUI.TYPE_MOVE_UP;
    public const int TYPE_MOVE_DOWN = UnitUI.TYPE_MOVE_DOWN;

    /// <summary>In a path planner's copy of the grid: a flame will reach this cell.</summary>
    public const int TYPE_HEAT = 1066;

    /// <summary>What a path planner is told of a cell that holds items.</summary>
    public const int TYPE_HAS_ITEM = 1067;

    const int BreakingCost = 20;

    public int imageId;
    public int type;

    /// <summary>When the flame reaches a cell of <see cref="TYPE_HEAT"/>.</summary>
    public float heatTime;

    public MapPos mPos;
    public List<Bomb> aBomb = [];
    public List<Item> aItem = [];

    public Square()
    {
    }

    public Square(int type, MapPos mPos) => (this.type, this.mPos) = (type, mPos);

    public bool walkAbles() => explosiveAble() && aBomb.Count == 0;

    /// <summary>Whether a flame passes.</summary>
    public bool explosiveAble() =>
        type is TYPE_EMPTY or TYPE_GRASS or TYPE_CALTROPS or TYPE_PITS or (>= TYPE_MOVE_LEFT and <= TYPE_MOVE_DOWN);

    public bool isConveyor() => getKeyConveyorGenKey() >= 0 && aBomb.Count == 0;

    /// <summary>The direction key with which a belt pushes; -1 for any other cell.</summary>
    public int getKeyConveyorGenKey() => type switch
    {
        TYPE_MOVE_LEFT => InputKey.Left,
        TYPE_MOVE_RIGHT => InputKey.Right,
        TYPE_MOVE_UP => InputKey.Up,
        TYPE_MOVE_DOWN => InputKey.Down,
        _ => -1,
    };

    /// <summary>1 for a key that goes with the belt, -1 against it, and 0 across it or off a belt.</summary>
    public int getSpeedInConveyor(int key)
    {
        var belt = getKeyConveyorGenKey();
        if (belt < 0 || !InputKey.IsMove(key))
            return 0;

        // The twelve keys go round like a clock's hours.
        return Math.Abs(key - belt) switch
        {
            0 or 1 or 11 => 1,
            5 or 6 or 7 => -1,
            _ => 0,
        };
    }

    public float distance(Square other) => pos.distance(other.pos);

    public Vector2 toVector2() => new(mPos.x, mPos.y);

    /// <summary>The cell's centre in the world.</summary>
    public Vector2 toVector3() => MapData.getUnit(mPos);

    public bool IsWalkable(object? inContext) => (inContext, type) switch
    {
        ("rock", TYPE_SQUARE_SOFT) or ("markheat", TYPE_WATER) => true,
        ("heat", TYPE_HEAT) => aBomb.Count == 0,
        _ => walkAbles(),
    };

    public int Weight() => type == TYPE_SQUARE_SOFT ? BreakingCost : 0;

    public int NodeType(object? inContext) => inContext is "item" && aItem.Count > 0 ? TYPE_HAS_ITEM : type;

    public override string ToString() => $"( {mPos.x},{mPos.y})";
}
