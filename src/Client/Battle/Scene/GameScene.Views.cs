// Gives each unit its view, and takes it away again.
public partial class GameScene
{
    const int PlayerSortStep = 10;
    const int DroppedBlockHeight = 10;
    const float DropSeconds = 0.3f;

    /// <summary>The views by unit id. Players and monsters hold their own.</summary>
    readonly Dictionary<int, UnitUI> lstUnit = [];

    int playerSort;

    /// <summary>How the keys of a kind of cell begin; empty for a kind that has no pictures of its own.</summary>
    public static string SquarePrefix(int type) => type switch
    {
        Square.TYPE_SQUARE => STR_STONE,
        Square.TYPE_SQUARE_SOFT => STR_WOOD,
        Square.TYPE_GRASS => STR_GRASS,
        Square.TYPE_CALTROPS => STR_CALTROPS,
        Square.TYPE_PITS => STR_PITS,
        Square.TYPE_MOVE_LEFT => STR_MOVE_LEFT,
        Square.TYPE_MOVE_RIGHT => STR_MOVE_RIGHT,
        Square.TYPE_MOVE_UP => STR_MOVE_UP,
        Square.TYPE_MOVE_DOWN => STR_MOVE_DOWN,
        _ => "",
    };

    public UnitUI? getUnitUI(int id) => lstUnit.GetValueOrDefault(id);

    /// <summary>Makes the view of a unit that was just added.</summary>
    public void processUnitUI(UnitEventAdd added)
    {
        var unit = added.unit;
        var (id, (x, y), image) = (unit.id, unit.pos, unit.avatar.FirstOrDefault());
        switch (unit.unitType)
        {
            case UnitUI.TYPE_PLAYER when gamecore.getUnit(id) is Player { playerControl: null } player:
                AddPlayerView(player);
                break;
            case UnitUI.TYPE_SQUARE or UnitUI.TYPE_SQUARE_SOFT or UnitUI.TYPE_CALTROPS when image != 0:
                addSquareUI(id, unit.unitType, image, x, y);
                break;
            case UnitUI.TYPE_DROP_SQUARE:
                unit.unitType = UnitUI.TYPE_SQUARE;
                DropIn(addSquareUI(id, unit.unitType, image, x, y));
                break;
            case UnitUI.TYPE_ITEM when UnitUI.isTrap(image):
                addTrapUI(id, image, x, y, show: gamecore.isTeam(unit.avatar.ElementAtOrDefault(1)));
                break;
            case UnitUI.TYPE_ITEM:
                addItemUI(id, image, x, y);
                break;
            case UnitUI.TYPE_BOMB when unit is Bomb bomb:
                addBombUI(id, image, x, y, bomb.length, bomb.playerId);
                break;
            case UnitUI.TYPE_MONSTER:
                addMonsterUI(id, image, x, y);
                break;
            case UnitUI.TYPE_UNIT_FLY:
                addUnitMovingUI(id, image, x, y);
                break;
            case UnitUI.TYPE_ALERT when gamecore.map.Under(unit.pos)?.walkAbles() == true:
                ShowAt(STR_ALERT, unit.pos);
                break;
            case UnitUI.TYPE_EFFECT:
                ShowAt(STR_EFFECT + image, MapData.getUnit((int)x, (int)y));
                break;
        }
    }

    /// <summary>Shows a pooled object at a point of the world.</summary>
    public Node? ShowAt(string key, Vector2 place, string? template = null)
    {
        if (getObjPool(key, template) is not { } shown)
            return null;

        // An effect may last have hung on a figure.
        shown.SetParent(null);
        shown.Position = place;
        return shown;
    }

    /// <summary>Shows and registers a unit's view; a unit that has one keeps it.</summary>
    public Node? addUnitUI(int id, string key, float x, float y)
    {
        if (getUnitUI(id) is { } known)
            return known.Node;

        var shown = ShowAt(key, new Vector2(x, y));
        if (shown?.Get<UnitUI>() is { } view)
            Register(id, view);

        shown?.Get<VxSorting>()?.SortNow();
        return shown;
    }

    public Node? addSquareUI(int id, int type, int imgId, float x, float y) =>
        addUnitUI(id, (SquarePrefix(type) is { Length: > 0 } prefix ? prefix : STR_STONE) + imgId, x, y);

    /// <summary>Shows an item, which may have lain hidden until now.</summary>
    public void addItemUI(int id, int imgId, float x, float y)
    {
        if (lstItemInvisible.Remove(id, out var hidden))
            Reveal(hidden, alpha: 1);
        else
            addUnitUI(id, STR_ITEM + imgId, x, y);
    }

    public void addTrapUI(int id, int imgId, float x, float y, bool show)
    {
        if (getUnitUI(id) != null)
            return;

        if (show)
            addUnitUI(id, STR_ITEM + imgId, x, y);
        else
            addItemVisialbe(id, imgId, x, y);
    }

    /// <summary>Makes an item's view, and keeps it hidden until something reveals it.</summary>
    public void addItemVisialbe(int id, int imgId, float x, float y)
    {
        if (addUnitUI(id, STR_ITEM + imgId, x, y)?.Get<ItemUI>() is not { } view)
            return;

        view.setInvisible(true);
        lstItemInvisible[id] = view;
    }

    public void addUnitMovingUI(int id, int imgId, float x, float y)
    {
        if (gamecore.getUnit(id) is UnitMoving flier)
            flier.gameObj = addUnitUI(id, STR_UNIT_MOVING + imgId, x, y)?.Get<UnitMovingUI>();
    }

    /// <summary>Shows a monster where the model has it, whatever the coordinates say.</summary>
    public void addMonsterUI(int id, int monsterId, float x, float y)
    {
        if (gamecore.getUnit(id) is not Player { playerControl: null } monster
            || ShowAt(STR_MONSTER + monsterId, monster.pos) is not { } shown)
            return;

        shown.Name = STR_MONSTER + id;
        monster.playerControl = shown.Require<PlayerController>();
        monster.playerControl.initData(monster, "", 0, 1);
    }

    /// <summary>Removes a unit's view. It is forgotten too, since the pool will give it to another unit.</summary>
    public void removeUnitUI(int id)
    {
        lstItemInvisible.Remove(id);
        if (lstUnit.Remove(id, out var view))
            view.explosive();
    }

    /// <summary>Floats an amount of gold up from a point of the world.</summary>
    public void showGold(int point, Vector2 place)
    {
        if (getObjPool(STR_TEXT_GOLD) is not { } popUp)
            return;

        popUp.SetParent(Util.CanvasPanel);
        popUp.Stretch().Require("Child").Require<ToolTipChild>().initPos(place);
        popUp.Require("Child/Content/Text").Require<Label>().Text = $"{point}";
        addPlaySound("GetGold");
    }

    /// <summary>Hangs the effect of number <paramref name="v"/> on a figure.</summary>
    public void addEffect(PlayerController? view, float v)
    {
        if (view == null || v <= 0 || getObjPool(STR_EFFECT + v) is not { } effect)
            return;

        effect.SetParent(view.Node);
        (effect.LocalScale, effect.LocalPosition) = (Vector2.One, Vector2.Zero);
    }

    static void DropIn(Node? block)
    {
        if (block == null)
            return;

        block.LocalScale = Vector2.Zero;
        block.TweenScale(Vector2.One, DropSeconds, Ease.BackOut);
        var sorting = block.Require<VxSorting>();
        sorting.height = DroppedBlockHeight;
        sorting.sorting();
    }

    void Register(int id, UnitUI view)
    {
        view.id = id;
        lstUnit.TryAdd(id, view);
    }

    void AddPlayerView(Player player)
    {
        if (ShowAt(STR_PLAYER + 1, player.pos)?.Require<PlayerController>() is not { } view)
            return;

        player.playerControl = view;
        view.sorting.height = playerSort += PlayerSortStep;
        view.initData(player, player.screenName, player.ownerId, 1);
        view.initAvatar(player.mAvatar.getData());
        view.healthBar?.Active = true;
        if (startGame)
            view.showName();
    }
}
