// What the popup shows: the outcome, the stars or the line-up, and the player's own rewards.
public partial class PopupEndGame
{
    public const string WIN = "Win";
    public const string LOSE = "Lose";
    public const string DRAW = "Draw";

    const int Nobody = -1;
    const int OwnSide = 1;
    const int OtherSide = 2;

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
        var won = endGame.teamWin != Nobody && endGame.teamWin == teamId;
        ShowOutcome(won ? WIN : endGame.teamWin == Nobody && RoomType != RoomModel.BOSS ? DRAW : LOSE);
        if (won)
            m_PanelLoseAction.hide();
        else if (RoomType == RoomModel.BOSS)
            m_PanelLoseAction.show();

        var battle = User.mBattle ?? new BattleModel();
        Tracking.Event(won ? "LevelWin" : "LevelLose", ("level", battle.table.mapId));
        if (RoomType == RoomModel.BOSS)
            ShowStars(endGame.star);
        else if (RoomType == RoomModel.TEAM)
            ShowLineUp(battle, teamId);

        foreach (var result in endGame.aResult)
        {
            Log.Info($"id>>{result.user?.id}");
            if (result.user is { } user && user.id == User.userId)
                TakeOwnResult(user, result.bonus, won);
        }

        StartRoutine(PopupShow());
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

    void ShowOutcome(string outcome)
    {
        VxSoundManager.getInstance().pauseMusic();
        VxSoundManager.getInstance().playSFX(outcome == WIN ? "win" : "lose");
        title.Color = outcome == WIN ? Look.Gold : Look.Lilac.WithAlpha(0.35f);
        animation.Rig.Data = Util.getRigDataAsset(RigType.Effect, outcome);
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

    void TakeOwnResult(ProtoUser user, List<long> bonus, bool won)
    {
        User.rank = user.rank;
        if (RoomType == RoomModel.TEAM && won)
            User.mWinrate.countWin++;
        else if (RoomType == RoomModel.TEAM)
            User.mWinrate.countLose++;

        panelItem.Active = false;
        if (bonus.Count == 0)
            return;

        // Only a preview: the grant itself comes with the reward answer.
        var rewards = RewardModel.parseListReward(bonus, preview: true);
        Log.Info($"Reward count {rewards.Count}");
        foreach (var reward in rewards)
        {
            if (LabelOf(reward) is { } label)
                (label.Node.Parent!.Active, label.Text) = (true, $"{reward.number}");
        }

        rewards.RemoveAll(reward => reward is UserEnergyReward or HeroExpReward || LabelOf(reward) != null);
        if (rewards.Count > 0)
            PopupGift.ShowPopupReward(rewards, false);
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
