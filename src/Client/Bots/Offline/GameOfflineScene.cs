/// <summary>An offline level: blow the monster up before it catches the player or the time runs out.</summary>
public sealed partial class GameOfflineScene : LocalBattleScene
{
    public const string SceneName = "GameOfflineScene";
    public const int Costume = 67;

    const int FirstMap = 61;
    const int LastMap = 69;
    const int MonsterHealth = 100;
    const int BombImage = 1;
    const float OutcomeDelay = 0.8f;
    const int SecondsForThreeStars = 120;
    const int SecondsForTwoStars = 60;

    /// <summary>Without a login the user's id is 0, which must not own the monsters.</summary>
    const int NoOwner = -1;

    public readonly List<OffBomb> lstBomb = [];
    public readonly List<OffMonster> lstMonster = [];
    public int mapID = 1;
    public bool isShowEndGame;

    /// <summary>The stars that a win would earn now.</summary>
    public Node[] starsAtStake = [];

    /// <summary>
    /// The next id for monsters and bombs alike. Each unit added takes the value and moves it on,
    /// so no two of them share an id.
    /// </summary>
    int unitId = 5000;

    float TimeLeft => timeGame - gamecore.server_time;

    /// <summary>
    /// Uses the rounded time: 119.6 s becomes 120 and gives three stars, 59.4 s becomes 59 and
    /// gives one. The result is never 0, so a loss has to supply its own.
    /// </summary>
    int StarsNow => Maths.Round(TimeLeft) switch { >= SecondsForThreeStars => 3, >= SecondsForTwoStars => 2, _ => 1 };

    public static void Play(int level)
    {
        // Must be set before the load, because the new scene's Layout reads it for its caption.
        LevelScene.currLevel = level;
        Scenes.Load(SceneName);
    }

    public void PauseClick()
    {
        if (!isShowEndGame)
            PopupPause.ShowYourself();
    }

    public void addPlayer(int x, int y) => AddOwnPlayer(new MapPos(x, y), Costume);

    public void addMonster(int monsterId, int x, int y, int hp)
    {
        // Takes cell coordinates and places the unit at the world position that belongs to that
        // cell.
        var place = MapData.getUnit(x, y);
        var monster = gamecore.addMonster(unitId++, monsterId, place.x, place.y, hasUI: false)!;
        (monster.ownerId, monster.last_pos, monster.maxHp, monster.currHp) = (NoOwner, place, hp, hp);
        addMonsterUI(monster.id, monsterId, place.x, place.y);
        lstMonster.Add(new OffMonster(monster, gamecore));
    }

    public override void addBombPre(int x, int y)
    {
        // The base method reports no result, so the list's growth tells whether it took the bomb.
        // With one entry before and one after, no real bomb is laid.
        var ghosts = Own.lstBoomPre.Count;
        base.addBombPre(x, y);
        if (Own.lstBoomPre.Count > ghosts)
            addBomb(x, y);
    }

    public void addBomb(int x, int y)
    {
        var place = MapData.getUnit(x, y);
        var bomb = gamecore.addBomb(unitId++, BombImage, place.x, place.y, Own.bombLength, Own.id, hasUI: true)!;
        (bomb.unitType, bomb.avatar) = (UnitUI.TYPE_BOMB, [BombImage]);
        gamecore.addEvent(new UnitEventAdd { timeEvent = gamecore.server_time, unit = bomb, add = true });
        lstBomb.Add(new OffBomb(bomb));
    }

    public void explosiveBomb(Bomb bomb)
    {
        var blast = new UnitEventBomb { timeEvent = gamecore.server_time, status = UnitUpdate.BOMB_EXPLOSIVE, boomId = bomb.id };
        // All four arms get the bomb's full length here.
        blast.lengUp = blast.lengRight = blast.lengDown = blast.lengLeft = bomb.length;
        gamecore.addEvent(blast);
    }

    // Keys taken during a pause would all be walked at once after it.
    public override void addInputKey(int key, int idEquip)
    {
        // The caller's idEquip is dropped, and 0 is passed on instead.
        if (Time.Scale > 0)
            base.addInputKey(key, 0);
    }

    /// <summary>Decides the outcome, unless it has been decided, and shows it a moment later.</summary>
    public void showPopupEndGame(bool isWin)
    {
        if (isShowEndGame)
            return;

        // Set now and not after the delay, so that whatever happens in the 0.8 s between cannot
        // change the outcome. It also keeps the pause popup shut and freezes the star display.
        isShowEndGame = true;
        After(OutcomeDelay, () =>
        {
            var stars = isWin ? StarsNow : 0;
            Util.OpenPopup<PopupEndGameOffline>(PopupEndGameOffline.TemplatePath).showOffline(isWin, stars);
            if (isWin)
                DataManagerOffline.Record(LevelScene.currLevel, stars);
        });
    }

    protected override bool Breaks(Square square) => square.type == Square.TYPE_SQUARE_SOFT;

    protected override void Scorch(Player victim)
    {
        Hurt(victim, victim.maxHp);
        // The player's death loses at once. Otherwise the win needs both tests: the victim was a
        // walker still in the list, and none is left after its removal, which also ends its steps
        // in OnFrame.
        if (victim == Own)
            showPopupEndGame(isWin: false);
        else if (lstMonster.RemoveAll(walker => walker.mMonster == victim) > 0 && lstMonster.Count == 0)
            showPopupEndGame(isWin: true);
    }

    protected override void OnCreate()
    {
        setControl();
        // Drawn afresh each time the scene is created, whatever the level number, so replaying a
        // level can bring another map.
        mapID = Chance.Range(FirstMap, LastMap + 1);
        BuildLocalBattle(mapID);

        var file = MapData.Read(mapID)!;
        addPlayer(file.player_pos[0].x, file.player_pos[0].y);
        // Places the first listed monster alone; a null or empty list does not match the pattern
        // and places none.
        if (file.monsters is [var monster, ..])
            addMonster(monster.monsterId, monster.posX, monster.posY, MonsterHealth);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        BurnFuses();
        lstMonster.ForEach(walker => walker.processMonster(gamecore.server_time));
        OwnView?.healthBar?.Active = false;
        // Catches the monster's touch, which sets currHp to 0 without passing through Scorch. It
        // stays true on later frames, where showPopupEndGame returns early.
        if (Own.currHp <= 0 || TimeLeft <= 0)
            showPopupEndGame(isWin: false);

        for (var i = 0; i < starsAtStake.Length && !isShowEndGame; i++)
            starsAtStake[i].Active = i < StarsNow;
    }

    void BurnFuses()
    {
        foreach (var fuse in lstBomb)
        {
            fuse.processBomb();
            if (fuse.isExplosive)
                explosiveBomb(fuse.mBomb);
        }

        // Removal waits until the loop is over, since changing a list inside its own foreach
        // throws. It happens in the same frame as the blast, so a fuse cannot fire twice.
        lstBomb.RemoveAll(fuse => fuse.isExplosive);
    }
}
