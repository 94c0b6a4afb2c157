// Bombs: their views, their flights and their flames.
public partial class GameScene
{
    const string HopSound = "jumpBomb";

    /// <summary>The flame that burns last on each cell, by the cell and the flame's kind.</summary>
    readonly Dictionary<(MapPos Cell, int Kind), Node> burning = [];

    public void addBombUI(int id, int imgId, float x, float y, int length, int playerId)
    {
        if (gamecore.getUnit(id) is not Bomb { gameObj: null } bomb)
            return;

        var owner = gamecore.getUnit(playerId) as Player;
        var isOwn = owner != null && owner == gamecore.currentPlayer;
        if (isOwn)
            DropGhostsUpTo(owner!.lstBoomPre, MapData.getBlock(x, y));
        if (ShowBomb(bomb, imgId) is not { } view)
            return;

        Register(id, view);
        if (owner?.playerControl?.hasBombInvisible() == true)
        {
            view.invisible = true;
            view.setAlpha(UnitUI.SeeThrough);
            view.obj.Active = isOwn || OwnView?.hasAntiBombInvisible() == true;
        }

        addPlaySound("DropBomb");
        processRada();
    }

    /// <summary>Draws an explosion.</summary>
    public virtual void removeBombUI(Bomb bomb)
    {
        var cell = MapData.getBlock(bomb.pos);
        gamecore.Unfile(bomb);
        if (gamecore.currentPlayer?.lstBoomPre is { } ghosts && ghosts.Find(ghost => ghost.Cell == cell) is { } under)
        {
            ghosts.Remove(under);
            under.explosive();
        }

        lstUnit.Remove(bomb.id);
        bomb.View?.explosive();
        Blast(cell, BombModel.imgExplosive[bomb.imgExplosive], bomb.lengUp, bomb.lengRight, bomb.lengDown, bomb.lengLeft);
    }

    public void createBombBossUI(UnitEventBomb blast) =>
        Blast(new MapPos(blast.posX, blast.posY), blast.imageId, blast.lengUp, blast.lengRight, blast.lengDown, blast.lengLeft);

    /// <summary>
    /// Burns a cell. A cell that still burns with a flame of the same kind has that flame start over, as a second one on top of
    /// it would, which a chain's blasts would otherwise stack by the hundred.
    /// </summary>
    public void createExplosive(int x, int y, int img)
    {
        if (gamecore.map.Find(x, y) == null)
            return;

        var key = (new MapPos(x, y), img);
        Vector2 place = MapData.getUnit(x, y);
        if (burning.TryGetValue(key, out var flame) && flame is { Active: true, IsDestroyed: false } && flame.Position == place
            && flame.Get<Animator>() is { Current: { } playing } animator)
        {
            animator.Play(playing.Name);
            return;
        }

        if (ShowAt(STR_EXPLOSIVE + img, place) is { } shown)
            burning[key] = shown;
    }

    /// <summary>A throw by a signed offset in cells. Its last cell is left to the server's word on where the bomb lands.</summary>
    public void playerThrowBomb(int throwerId, Bomb bomb, int x, int y)
    {
        if (bomb.View is not { } view)
            return;

        if (gamecore.getUnit(throwerId) is Player { playerControl: { } thrower })
            thrower.animationPlayer(thrower.Node.Position + new Vector2(x, -y));

        view.firstJump(x - Math.Sign(x), y - Math.Sign(y));
        PlayNow(HopSound);
    }

    public void bombJump(Bomb bomb)
    {
        if (bomb.View is not { } view)
            return;

        view.firstJump(Math.Sign(view.directJump.X), Math.Sign(view.directJump.Y));
        PlayNow(HopSound);
    }

    public void bombSetPos(Bomb bomb, Pos p) => bomb.View?.jumpTo(p.x, p.y);

    /// <summary>The server answers in order, so the ghosts before the confirmed one were refused.</summary>
    static void DropGhostsUpTo(List<BombUI> ghosts, MapPos cell)
    {
        while (ghosts is [var oldest, ..])
        {
            ghosts.RemoveAt(0);
            oldest.explosive();
            if (oldest.Cell == cell)
                return;
        }
    }

    BombUI? ShowBomb(Bomb bomb, int imgId)
    {
        bomb.gameObj = ShowAt(STR_BOMB + imgId, MapData.CentreUnder(bomb.pos), BombTemplate)?.Require<BombUI>();
        bomb.gameObj?.init(bomb);
        return bomb.gameObj;
    }

    void Blast(MapPos centre, int img, int up, int right, int down, int left)
    {
        for (var x = -left; x <= right; x++)
            createExplosive(centre.x + x, centre.y, img);
        for (var y = -up; y <= down; y++)
        {
            if (y != 0)
                createExplosive(centre.x, centre.y + y, img);
        }

        addPlaySound("explosive");
    }
}
