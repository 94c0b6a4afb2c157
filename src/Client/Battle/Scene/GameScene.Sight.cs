// What lets the own player see more: the radar, the magnifier, and the sight of invisible things.
public partial class GameScene
{
    const float MagnifierReach = 3 * BoomConfig.squareEdge;
    const float MagnifiedAlpha = 0.7f;

    static readonly MapPos[] FlameWays = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];

    /// <summary>The views of the items and traps that are hidden until revealed.</summary>
    readonly Dictionary<int, UnitUI> lstItemInvisible = [];

    /// <summary>The radar's marks by cell, made when first needed.</summary>
    Node?[,] lstRada = new Node[0, 0];

    public bool hasAnitiRada() =>
        gamecore.Players.Any(player => player != gamecore.currentPlayer && player.playerControl?.hasAntiRada() == true);

    /// <summary>Marks hidden traps, and every cell that a bomb will burn.</summary>
    public void processRada()
    {
        if (OwnView?.hasRada() != true)
            return;

        stopRada();
        foreach (var view in lstUnit.Values)
        {
            if (view is BombUI { mExplosive: false, isJumping: false } bomb)
                MarkReach(bomb.Cell, bomb.mBomb.length);
            else if (view is { typeUnit: (int)UnitUI.UNIT_ID.TRAP, invisible: true })
                createRada(view.Cell.x, view.Cell.y);
        }
    }

    /// <summary>Marks a cell; false when no flame can pass there.</summary>
    public bool createRada(int x, int y)
    {
        if (gamecore.map.Find(x, y)?.explosiveAble() != true)
            return false;

        lstRada[x, y] ??= ShowAt(STR_RADA, MapData.getUnit(x, y));
        lstRada[x, y]?.Children[0].Active = true;
        return true;
    }

    public void stopRada()
    {
        foreach (var mark in lstRada)
            mark?.Children[0].Active = false;
    }

    public void processMagnify()
    {
        if (OwnView is not { } own || !own.hasMagnify())
            return;

        foreach (var view in lstItemInvisible.Values)
        {
            if (Vector2.Distance(view.Node.Position, own.Node.Position) <= MagnifierReach)
                Reveal(view, MagnifiedAlpha);
        }
    }

    public void stopMagnify()
    {
        foreach (var view in lstItemInvisible.Values)
            view.setInvisible(true);
    }

    /// <summary>Lets the other players and their bombs show through their invisibility.</summary>
    public void showInvisible()
    {
        foreach (var bomb in lstUnit.Values.OfType<BombUI>().Where(bomb => bomb.invisible))
            bomb.obj.Active = true;
        foreach (var player in gamecore.Players.Where(player => player != gamecore.currentPlayer))
            player.playerControl?.showInvisible();
    }

    static void Reveal(UnitUI view, float alpha)
    {
        view.setInvisible(false);
        view.setAlpha(alpha);
    }

    void MarkReach(MapPos centre, int length)
    {
        createRada(centre.x, centre.y);
        foreach (var way in FlameWays)
        {
            var reach = 1;
            while (reach <= length && createRada(centre.x + way.x * reach, centre.y + way.y * reach))
                reach++;
        }
    }
}
