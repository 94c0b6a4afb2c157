/// <summary>The view of a tower, which aims a laser at every player. It fires whenever the server has it attack.</summary>
public partial class TowerController : PlayerController
{
    /// <summary>
    /// Hides the base's number of the same name: this one is an index into lstAnimation. The
    /// three-argument setAnimation therefore has to name the base's constant in full.
    /// </summary>
    public new const int ANI_ATTACK = 1;

    const int ANI_IDLE = 0;
    const float AttackSeconds = 0.3f;

    static readonly string[] lstAnimation = ["Idle", "Attack"];

    public RigView aniTower = null!;
    public Node pointStart = null!;
    public bool flagAttack;
    public LineView? laserCurr;

    /// <summary>
    /// Runs parallel to lstTarget: the laser at an index belongs to the target at that index.
    /// FindTargets adds to both together, and a change to one must be matched in the other.
    /// </summary>
    readonly List<LineView> lstLaser = [];
    readonly List<PlayerController> lstTarget = [];

    public void AttackUnit() => StartRoutine(Attack(AttackSeconds));

    public void setAnimation(int index, bool loop) => aniTower.Rig.Play(lstAnimation[index], loop);

    /// <summary>
    /// Takes the base's animation numbers. An attack number starts the routine, death hides the
    /// avatar, and any other number is ignored, so the tower's idle loop plays on.
    /// </summary>
    public override void setAnimation(int aniIndex, bool loop, string call)
    {
        if (aniIndex is >= PlayerController.ANI_ATTACK and <= ANI_ATTACK_TOP)
            AttackUnit();
        else if (aniIndex == ANI_DIE)
            avatar.Active = false;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        for (var i = 0; flagAttack && i < lstLaser.Count; i++)
        {
            // An active laser is skipped, so each is aimed once per attack and keeps its end point
            // even if the target walks on.
            if (!lstLaser[i].Node.Active && !lstTarget[i].isDeath)
                Aim(lstLaser[i], lstTarget[i]);
        }
    }

    IEnumerable<Wait> Attack(float timeAttack)
    {
        FindTargets();
        setAnimation(ANI_ATTACK, loop: true);
        flagAttack = true;
        // During this wait OnFrame sees flagAttack and shows the lasers; hiding them afterwards
        // readies them for the next attack.
        yield return Wait.Seconds(timeAttack);

        setAnimation(ANI_IDLE, loop: true);
        flagAttack = lockMove = false;
        lstLaser.ForEach(laser => laser.Node.Active = false);
    }

    /// <summary>Done at each attack, since a tower of the opening table stands before the players have their views.</summary>
    void FindTargets()
    {
        foreach (var player in mGame?.gamecore.Players ?? [])
        {
            // A player without a view is passed over and can still be added at a later attack.
            if (player is not { type: Player.TYPE_PLAYER, playerControl: { } view } || lstTarget.Contains(view))
                continue;

            lstTarget.Add(view);
            lstLaser.Add(Templates.Require(LaserPath).Instantiate<LineView>(Node).Hidden());
        }
    }

    void Aim(LineView laser, PlayerController target)
    {
        laserCurr = laser;
        laser.Node.Active = true;
        laser.SetPoint(0, pointStart.Position);
        laser.SetPoint(1, target.Node.Position);
        // Fifty orders below the target's first part, so the beam passes behind the figure.
        laser.Node.Require<SortingLayerTrail>().setLayer(target.sorting.getLayerMin());
    }
}
