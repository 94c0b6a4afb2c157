/// <summary>
/// The model of one battle: its units, the events that wait to be shown, the server's snapshots and the clock. Only the main
/// thread touches it.
/// </summary>
public partial class GameState
{
    public const int BUFFER_SIZE = 20;

    public readonly GameScene mGame;
    public MapData map = new();
    public Player? currentPlayer;

    public readonly Dictionary<int, Unit> lstUnit = [];

    /// <summary>Players and monsters, in the order of their coming.</summary>
    public readonly List<int> lstPlayerId = [];

    public readonly List<int> lstUnitMove = [];
    public readonly List<int> lstItem = [];

    /// <summary>The flame length of the own player's last bomb.</summary>
    public int myBombLength = 1;

    public GameState(GameScene scene)
    {
        mGame = scene;
        walk = (x, y) => map.IsWalkable(x, y);
    }

    /// <summary>The players and monsters that are present.</summary>
    public IEnumerable<Player> Players => lstPlayerId.Select(getUnit).OfType<Player>().Where(player => player.add);

    public Unit? getUnit(int id) => lstUnit.GetValueOrDefault(id);

    public bool isTeam(int id) => getUnit(id) is Player { add: true } player && player.teamId == currentPlayer?.teamId;

    public void addUnit(int id, Unit unit)
    {
        lstUnit.Add(id, unit);
        if (unit.canMove)
            lstUnitMove.Add(id);
        if (unit is Player)
            lstPlayerId.Add(id);
        if (unit is Item)
            lstItem.Add(id);
    }

    public Unit addSquare(int id, int type, int imgId, float posX, float posY, bool hasUI)
    {
        var cell = MapData.getBlock(posX, posY);
        var unit = getUnit(id) ?? Enter(new Square { id = id, mPos = cell });
        if (type == UnitUI.TYPE_DROP_SQUARE)
            type = Square.TYPE_SQUARE;

        var square = map.getSquare(cell);
        (square.type, square.id) = (type, id);
        if (hasUI && imgId != 0)
            mGame.addSquareUI(id, type, imgId, posX, posY);

        return unit;
    }

    public Unit addItem(int id, int imgId, float posX, float posY, bool hasUI)
    {
        if (getUnit(id) is { } known)
            return known;

        var item = Enter(new Item { id = id, pos = new Pos(posX, posY) });
        if (hasUI)
            mGame.addUnitUI(id, GameScene.STR_ITEM + imgId, posX, posY);

        return item;
    }

    public Bomb? addBomb(int id, int imgId, float posX, float posY, int length, int playerId, bool hasUI)
    {
        if (getUnit(id) is { } known)
            return known as Bomb;

        var place = new Pos(posX, posY);
        var bomb = Enter(new Bomb { id = id, length = length, playerId = playerId, imageId = imgId, pos = place, lastPos = place });
        bomb.imgExplosive = DatabaseModel.getInstance().dictBomb.GetValueOrDefault(imgId)?.bombType ?? 0;
        bomb.time = Time.Now;
        map.Under(place)?.aBomb.Add(bomb);
        if (playerId == currentPlayer?.id)
        {
            myBombLength = length;
            currentPlayer.boomInMap++;
        }

        if (hasUI)
            mGame.addBombUI(id, imgId, posX, posY, length, playerId);

        return bomb;
    }

    public Player? addMonster(int id, int monsterId, float posX, float posY, bool hasUI)
    {
        if (getUnit(id) is { } known)
            return known as Player;

        var monster = Enter(new Player(Player.TYPE_MONSTER) { id = id, pos = new Pos(posX, posY), monsterId = monsterId });
        if (hasUI)
            mGame.addMonsterUI(id, monsterId, posX, posY);

        return monster;
    }

    public Unit addUnitMoving(int id, int imgId, float posX, float posY, bool hasUI)
    {
        if (getUnit(id) is { } known)
            return known;

        var flier = Enter(new UnitMoving { id = id, pos = new Pos(posX, posY) });
        if (hasUI)
            mGame.addUnitMovingUI(id, imgId, posX, posY);

        return flier;
    }

    public void removeSquare(int id)
    {
        if (getUnit(id) is not Square block)
            return;

        map.getSquare(block.mPos).type = Square.TYPE_EMPTY;
        mGame.removeUnitUI(id);
        block.add = false;
    }

    public void removeItem(int id)
    {
        getUnit(id)?.add = false;
        mGame.removeUnitUI(id);
    }

    public void removeBomb(Bomb bomb)
    {
        // A removal and an explosion may both come for one bomb, which is given back only once.
        if (bomb.add && bomb.playerId == currentPlayer?.id)
            currentPlayer.boomInMap--;

        bomb.add = false;
        mGame.removeBombUI(bomb);
    }

    /// <summary>Takes a bomb off the cell that it blocks.</summary>
    public void Unfile(Bomb bomb)
    {
        map.Under(bomb.pos)?.aBomb.Remove(bomb);
        if (bomb.lastPos is { } filedAt)
            map.Under(filedAt)?.aBomb.Remove(bomb);
    }

    void Refile(Bomb bomb, Pos place)
    {
        Unfile(bomb);
        bomb.lastPos = bomb.pos = place;
        map.Under(place)?.aBomb.Add(bomb);
    }

    T Enter<T>(T unit) where T : Unit
    {
        addUnit(unit.id, unit);
        return unit;
    }
}
