/// <summary>
/// A battle without a server: the scene keeps the clock, makes up the units, and judges the blasts. It hears no packets, and has
/// neither chat nor a way to leave a table.
/// </summary>
public abstract class LocalBattleScene : GameScene
{
    public const int PlayerId = 10000;

    protected const int FirstHero = 1;

    const int PlayerHealth = 500;
    const int EnemyHealth = 200;
    const int EnemyTeam = 2;
    const int PlainBomb = 1;
    const float Speed = 1.8f;

    /// <summary>The player's hero.</summary>
    protected int idCharc = FirstHero;

    public Player Own => gamecore.currentPlayer!;

    public MapPos OwnCell => MapData.getBlock(Own.pos);

    /// <summary>Adds an enemy that neither moves nor attacks.</summary>
    public void initPlayerEnemy(int blockX, int blockY, int idUnit)
    {
        var enemy = MakeFigure(idUnit, new MapPos(blockX, blockY), EnemyHealth, FirstHero, DefaultCostume(FirstHero));
        (enemy.teamId, enemy.ownerId, enemy.screenName) = (EnemyTeam, EnemyTeam, "Boomber");
        (enemy.unitType, enemy.monsterId, enemy.avatar) = (UnitUI.TYPE_MONSTER, 1, [1]);
    }

    /// <summary>Draws an explosion, and burns its centre, then right, left, down and up. Nothing stops a flame.</summary>
    public override void removeBombUI(Bomb bomb)
    {
        base.removeBombUI(bomb);
        var (x, y) = MapData.getBlock(bomb.pos);
        Burn(x, y);
        BurnArm(1, 0, bomb.lengRight);
        BurnArm(-1, 0, bomb.lengLeft);
        BurnArm(0, 1, bomb.lengDown);
        BurnArm(0, -1, bomb.lengUp);

        void BurnArm(int across, int down, int length)
        {
            for (var reach = 1; reach <= length; reach++)
                Burn(x + across * reach, y + down * reach);
        }
    }

    /// <summary>Hurts whoever is alive in a cell.</summary>
    public void hit(int x, int y)
    {
        var cell = new MapPos(x, y);
        foreach (var victim in gamecore.Players.Where(unit => unit.currHp > 0 && MapData.getBlock(unit.pos) == cell))
            Scorch(victim);
    }

    protected static int DefaultCostume(int hero) => DatabaseModel.getInstance().dataHero[hero].avatarIdDef;

    protected static void Hurt(Player victim, float damage)
    {
        victim.currHp -= damage;
        victim.playerControl?.hit();
        victim.playerControl?.ShowHealth();
        if (victim.currHp <= 0)
            victim.playerControl?.die();
    }

    /// <summary>What a flame does to a figure.</summary>
    protected abstract void Scorch(Player victim);

    /// <summary>Whether a flame clears a cell.</summary>
    protected abstract bool Breaks(Square square);

    protected void BuildLocalBattle(int mapId)
    {
        isTutorial = true;
        UserModel.getInstance().mBattle = new BattleModel();
        BuildBattle(mapId);
    }

    protected void AddOwnPlayer(MapPos cell, int costume, int pet = 0)
    {
        var (user, player) = (UserModel.getInstance(), MakeFigure(PlayerId, cell, PlayerHealth, idCharc, costume));
        (player.teamId, player.ownerId, player.screenName) = (1, user.userId, user.userName);
        (player.unitType, player.last_pos, player.cur_state_pos) = (UnitUI.TYPE_PLAYER, player.pos, player.pos);
        player.mAvatar.setAvatar(PlayerAvatar.PET, pet);
        gamecore.currentPlayer = player;
    }

    // No skill has an effect without a server, unless the scene gives it one.
    protected override void OfferSkills(Player player)
    {
    }

    protected override void OnStart()
    {
        VxPing.tmpPing = 0;
        UserModel.getInstance().mBattle?.mGame = this;
        PlayBattleMusic();
        VxSoundManager.getInstance().resumeMusic();
    }

    protected override void OnFrame()
    {
        gamecore.server_time += Time.Delta;
        base.OnFrame();

        // Nobody acknowledges inputs, so those that have been walked would pile up.
        Own.inputs.RemoveAll(input => input.seq <= Own.last_input_seq);
    }

    void Burn(int x, int y)
    {
        if (gamecore.map.Find(x, y) is not { } square)
            return;

        if (Breaks(square))
            gamecore.removeSquare(square.id);
        hit(x, y);
    }

    /// <summary>Registers a figure, whose view comes with the next frame's events.</summary>
    Player MakeFigure(int id, MapPos cell, int health, int hero, int costume)
    {
        var figure = new Player { id = id, pos = MapData.getUnit(cell), speed = Speed, numberBoom = 1, bombLength = 1 };
        figure.maxHp = figure.currHp = health;
        figure.mAvatar.createFakeData();
        figure.mAvatar.setAvatar(PlayerAvatar.CHARACTER, hero);
        figure.mAvatar.setAvatar(PlayerAvatar.AVATAR, costume);
        figure.mAvatar.setAvatar(PlayerAvatar.BOMB_IMAGE, PlainBomb);
        gamecore.addUnit(id, figure);
        gamecore.addEvent(new UnitEventAdd { unit = figure, add = true });
        return figure;
    }
}
