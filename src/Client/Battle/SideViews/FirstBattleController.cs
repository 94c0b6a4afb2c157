/// <summary>The line-up of both teams, with a tip and the countdown, over the battle until it starts.</summary>
public partial class FirstBattleController : Component
{
    public const string TemplatePath = "Prefabs/Common/FirstBattle";

    /// <summary>
    /// From this many players on, a zombie battle gets the taller grid.
    /// </summary>
    const int Crowd = 4;

    public Label labelCount = null!;
    public Label labelTip = null!;
    public Animator aniBattle = null!;
    public Node left = null!;
    public Node right = null!;

    bool runEnd;

    public void setTime(float seconds) => labelCount.Text = $"{seconds}";

    public void end()
    {
        // A second call must not start the closing animation again, as its end destroys the node.
        if (!runEnd)
            aniBattle.Play(Closing);
        runEnd = true;
    }

    public void close() => Node.Destroy();

    protected override void OnStart()
    {
        var user = UserModel.getInstance();
        labelTip.Text = user.getTipGame();
        // Without a battle the tip still shows, but no cards are made.
        if (user.mBattle is not { } battle)
            return;

        var players = LineUp.Players(battle);
        // A user who is not in the opening table is counted to team 1.
        var ownTeam = players.Find(player => player.id == user.userId)?.team ?? 1;
        // The taller grid is scaled down further to fit the same banner: 360 / 580 is about 0.62,
        // and 360 / 400 is 0.9.
        left.Size = right.Size = new Vector2(600, battle.isZombieBattle && players.Count >= Crowd ? 580 : 400);
        left.LocalScale = right.LocalScale = new Vector2(RoomOnBanner / left.Height);

        var preItem = Util.createPrefab(SlotPath)!;
        foreach (var player in players)
        {
            var column = LineUp.IsRival(battle, player, ownTeam) ? right : left;
            preItem.Instantiate<PlayerFirstView>(column).initData(player, LineUp.AvatarOf(player));
        }
    }
}
