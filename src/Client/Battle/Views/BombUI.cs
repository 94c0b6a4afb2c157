/// <summary>The view of a bomb. It removes itself when the server never confirms it, or never explodes it.</summary>
public partial class BombUI : GlidingUI
{
    public const float TIME_EXPLOSIVE = 5;

    const float GhostSeconds = 1.5f;
    const int PlainSkin = 1;

    /// <summary>Skins from here up have no table row.</summary>
    const int FirstSpecialSkin = 1000;

    /// <summary>How many confirmed bombs each player has laid in the battle of <see cref="s_effectGame"/>.</summary>
    static readonly Dictionary<int, int> s_effectNext = [];

    static GameScene? s_effectGame;

    public VxJump mJump = null!;

    /// <summary>Carries the rig, and is hidden for a bomb that the own player cannot see.</summary>
    public Node obj = null!;

    public RigView ani = null!;
    public Bomb mBomb = null!;

    /// <summary>Seconds since it was laid or last moved.</summary>
    float tmpTimeExplosive;

    public void setAvatar(int imageId)
    {
        var known = imageId >= FirstSpecialSkin || DatabaseModel.getInstance().dictBomb.ContainsKey(imageId);
        ani.Rig.Data = Util.getRigDataAsset(RigType.Bomb, $"{(known ? imageId : PlainSkin)}");
    }

    public void init(Bomb b)
    {
        mBomb = b;
        pickEffect();
    }

    public override void move(ActPlayerMove next)
    {
        resetJump();
        base.move(next);
    }

    public override void poolObject()
    {
        base.poolObject();
        resetJump();
        setAlpha(1);
        isJumping = invisible = false;
        obj.Active = true;
    }

    public override void setAlpha(float alpha) => ani.Alpha = alpha;

    public void setAutoInvisible(float seconds) => After(seconds, explosive);

    public void resetMove() => (posMove, isJumping) = (null, false);

    public void processBombTime() => tmpTimeExplosive += Time.Delta;

    public bool checkTimeOut() => tmpTimeExplosive > TIME_EXPLOSIVE;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (mGame is not { isTutorial: false } scene)
            return;

        processBombTime();
        if (tmpTimeExplosive > GhostSeconds && scene.gamecore.currentPlayer?.lstBoomPre.Remove(this) == true)
            explosive();
        else if (checkTimeOut())
            scene.removeBombUI(mBomb);
    }

    protected override void OnRemoved()
    {
        resetJump();
        StopRoutines();
        Node.Active = false;
    }

    /// <summary>A player's bombs go through the skin's idle variants in turn, and a ghost shows the one that its bomb will have.</summary>
    void pickEffect()
    {
        var variants = 0;
        while (ani.Rig.Has($"Idle_{variants + 1}"))
            variants++;
        if (variants == 0 || mGame == null)
            return;

        if (s_effectGame != mGame)
            s_effectNext.Clear();
        s_effectGame = mGame;

        var (own, isGhost) = (mGame.gamecore.currentPlayer, mBomb.id == 0);
        var turn = s_effectNext.GetValueOrDefault(isGhost ? own?.id ?? 0 : mBomb.playerId);
        if (isGhost)
            turn += own?.lstBoomPre.Count ?? 0;
        else
            s_effectNext[mBomb.playerId] = turn + 1;

        ani.Rig.Play($"Idle_{turn % variants + 1}", loop: true);
    }
}
