// What the popup shows: the outcome, the stars or the line-up, and the player's own rewards.
public partial class PopupEndGame
{
    public const string WIN = "Win";
    public const string LOSE = "Lose";
    public const string DRAW = "Draw";

    const int Nobody = -1;
    const int OwnSide = 1;
    const int OtherSide = 2;

    /// <summary>An amount with every digit in it, for each reward that the popup labels, as a preview lists them.</summary>
    const long RehearsedAmount = 1234567890;

    /// <summary>The scales between which a prize is drawn ahead, below which its pictures take their smallest rasters anyway.</summary>
    const float SmallestArrival = 1 / 16f, LargestArrival = 1.1f;

    /// <summary>The well holds four prizes in a row, labelled or not; more would spill out of it.</summary>
    const int WellCells = 4;

    const float OtherCellSize = 100;
    const float PrizeHeight = 146;

    static readonly long[] RehearsedBonus =
    [
        RewardModel.GOLD, RehearsedAmount, RewardModel.EXP, RehearsedAmount,
        RewardModel.TROPHY, RehearsedAmount, RewardModel.GEM, RehearsedAmount,
    ];

    public Label labelExp = null!;
    public Label labelGold = null!;
    public Label labelTrophy = null!;
    public Label labelDiamond = null!;
    public Node panelItem = null!;
    public Node transButton = null!;
    public Node parentReward = null!;
    public Node content = null!;
    public Node panelStar = null!;
    public Node panelPlayer = null!;
    public Image[] stars = [];
    public RigGraphic animation = null!;

    /// <summary>The light behind the outcome.</summary>
    public Image title = null!;

    public PlayerEndGameView[] lstPlayerViewTeam = [];
    public PlayerEndGameView[] lstPlayerViewEnemy = [];
    public PanelLoseAction m_PanelLoseAction = null!;

    static int RoomType => User.roomModel.currTypePlay;

    /// <param name="teamId">The player's own team.</param>
    public void show(ProtoEndgame endGame, int teamId)
    {
        Log.Info($"{teamId} {endGame.teamWin}");
        var won = Won(endGame, teamId);
        PlayOutcome(won ? WIN : LOSE);
        Tracking.Event(won ? "LevelWin" : "LevelLose", ("level", (User.mBattle ?? new BattleModel()).table.mapId));
        if (OwnResult(endGame) is { user: { } user })
            Record(user, won);

        var unlabelled = Fill(endGame, teamId);
        if (unlabelled.Count > 0)
            PopupGift.ShowPopupReward(unlabelled, false);

        StartRoutine(PopupShow());
    }

    /// <summary>
    /// Fills this copy, which is never shown, with both outcomes and a won result that labels every reward, so that the code,
    /// pictures and text of the real popup are met while the battle loads and not in the frame in which it ends. Filling
    /// plays nothing, sends nothing and leaves the player's record as it was; <see cref="show"/> does those.
    /// </summary>
    public void Rehearse()
    {
        var result = new ProtoPlayerResult { user = new ProtoUser { id = User.userId } };
        result.bonus.AddRange(RehearsedBonus);
        var endGame = new ProtoEndgame { teamWin = OwnSide };
        endGame.aResult.Add(result);

        ShowOutcome(LOSE);
        Fill(endGame, OwnSide);
        _ = VxSoundManager.Clip("win");
        _ = VxSoundManager.Clip("lose");
        content.LocalPosition = Vector2.Zero;

        // The prizes grow into view from nothing, past their size and back, and each rung of that growth is a raster of every
        // picture in them: the first battle made some 20 a frame there, on top of the popup's entrance.
        foreach (var prize in parentReward.Children)
            Renderer.Current.Rehearse(prize, SmallestArrival, LargestArrival);
    }

    static bool Won(ProtoEndgame endGame, int teamId) => endGame.teamWin != Nobody && endGame.teamWin == teamId;

    static ProtoPlayerResult? OwnResult(ProtoEndgame endGame) =>
        endGame.aResult.FirstOrDefault(result => result.user is { } user && user.id == User.userId);

    /// <summary>Shows a result, and gives the rewards that have no label of their own here.</summary>
    List<RewardModel> Fill(ProtoEndgame endGame, int teamId)
    {
        var won = Won(endGame, teamId);
        ShowOutcome(won ? WIN : endGame.teamWin == Nobody && RoomType != RoomModel.BOSS ? DRAW : LOSE);
        if (won)
            m_PanelLoseAction.hide();
        else if (RoomType == RoomModel.BOSS)
            m_PanelLoseAction.show();

        if (RoomType == RoomModel.BOSS)
            ShowStars(endGame.star);
        else if (RoomType == RoomModel.TEAM)
            ShowLineUp(User.mBattle ?? new BattleModel(), teamId);

        return OwnResult(endGame) is { } own ? ShowRewards(own.bonus) : [];
    }

    public void AnimationEndListener(RigAnimation track)
    {
        if (track.Name.StartsWith("Start", StringComparison.Ordinal))
            animation.Rig.Play("Loop", loop: true);
    }

    IEnumerable<Wait> PopupShow()
    {
        Node.Active = true;
        yield return Wait.NextFrame;
        Util.MoveGameObject(content, 0, 0, 0.3f, Ease.BackOut);
    }

    static void PlayOutcome(string outcome)
    {
        VxSoundManager.getInstance().pauseMusic();
        VxSoundManager.getInstance().playSFX(outcome == WIN ? "win" : "lose");
    }

    void ShowOutcome(string outcome)
    {
        title.Color = outcome == WIN ? Look.Gold : Look.Lilac.WithAlpha(0.35f);
        animation.Rig.Data = Util.getRigDataAsset(RigType.Effect, outcome);
        animation.Rig.Completed -= AnimationEndListener;
        animation.Rig.Completed += AnimationEndListener;
    }

    void ShowStars(int count)
    {
        Log.Info($"{count}");
        panelStar.Active = true;
        foreach (var star in stars.Take(count))
            star.Sprite = Util.createSprite("Images/GameScene/PopupEndGame/star");
    }

    void ShowLineUp(BattleModel battle, int teamId)
    {
        panelPlayer.Active = true;
        var sides = LineUp.Players(battle).ToLookup(player => LineUp.IsRival(battle, player, teamId));
        FillRows(lstPlayerViewTeam, sides[false], OwnSide);
        FillRows(lstPlayerViewEnemy, sides[true], OtherSide);
    }

    static void FillRows(PlayerEndGameView[] rows, IEnumerable<ProtoPlayerInfo> players, int side)
    {
        foreach (var (row, player) in rows.Zip(players))
        {
            row.initData(player, LineUp.AvatarOf(player).getAvatarId(PlayerAvatar.USER_AVATAR), side);
            row.Node.Active = true;
            row.btnReport.Node.Active = row.btnRequest.Node.Active = player.id != User.userId;
        }
    }

    static void Record(ProtoUser user, bool won)
    {
        User.rank = user.rank;
        if (RoomType == RoomModel.TEAM && won)
            User.mWinrate.countWin++;
        else if (RoomType == RoomModel.TEAM)
            User.mWinrate.countLose++;
    }

    List<RewardModel> ShowRewards(List<long> bonus)
    {
        panelItem.Active = false;
        if (bonus.Count == 0)
            return [];

        // Only a preview: the grant itself comes with the reward answer.
        var rewards = RewardModel.parseListReward(bonus, preview: true);
        Log.Info($"Reward count {rewards.Count}");
        foreach (var reward in rewards)
        {
            if (LabelOf(reward) is { } label)
                (label.Node.Parent!.Active, label.Text) = (true, $"{reward.number}");
        }

        rewards.RemoveAll(reward => reward is UserEnergyReward or HeroExpReward || LabelOf(reward) != null);
        ShowOthers(rewards);
        return rewards;
    }

    /// <summary>
    /// Lists beside the labelled prizes what the reward popup grants, so that a result that paid only in items, as a lost
    /// Santa hunt does, never reads as a battle without rewards.
    /// </summary>
    void ShowOthers(List<RewardModel> rewards)
    {
        var room = WellCells - parentReward.Children.Count(prize => prize.Active);
        foreach (var (reward, index) in rewards.Take(room).Select((reward, index) => (reward, index)))
        {
            // As tall as a labelled prize, with the picture level with theirs and the name where their amounts stand.
            var place = parentReward.Group($"Extra{index}", OtherCellSize, PrizeHeight);
            var cell = PopupGift.createItemGif(place, OtherCellSize, OtherCellSize);
            cell.Node.Pin(Alignment.Top, 0, -OtherCellSize / 2);
            cell.fillData(reward, needName: true);
        }
    }

    Label? LabelOf(RewardModel reward) => reward switch
    {
        GoldReward => labelGold,
        ExpReward => labelExp,
        TrophyReward => labelTrophy,
        GemReward => labelDiamond,
        _ => null,
    };
}
