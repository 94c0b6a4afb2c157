using Zelk.Protocol;

// Which way the figure faces, and what it plays. There are no left animations: left is right mirrored.
public partial class PlayerController
{
    public const int ANI_IDLE_DOWN = 0;
    public const int ANI_IDLE_RIGHT = 1;
    public const int ANI_IDLE_TOP = 2;
    public const int ANI_RUN_DOWN = 3;
    public const int ANI_RUN_RIGHT = 4;
    public const int ANI_RUN_TOP = 5;
    public const int ANI_DIE = 6;
    public const int ANI_ATTACK = 7;
    public const int ANI_ATTACK_DOWN = 8;
    public const int ANI_ATTACK_RIGHT = 9;
    public const int ANI_ATTACK_TOP = 10;
    public const int ANI_PET_IDLE_DOWN = 11;
    public const int ANI_PET_IDLE_RIGHT = 12;
    public const int ANI_PET_IDLE_TOP = 13;
    public const int ANI_PET_RUN_DOWN = 14;
    public const int ANI_PET_RUN_RIGHT = 15;
    public const int ANI_PET_RUN_TOP = 16;
    public const int ANI_STUN = 17;

    const int IdleToRun = ANI_RUN_DOWN - ANI_IDLE_DOWN;

    static readonly string[] lstAnimation =
    [
        "Idle_Down", "Idle_Right", "Idle_Top", "Run_Down", "Run_Right", "Run_Top", "Die",
        "Attack", "Attack_Down", "Attack_Right", "Attack_Top",
        "Idle_Down_Pet", "Idle_Right_Pet", "Idle_Top_Pet", "Run_Down_Pet", "Run_Right_Pet", "Run_Top_Pet", "Stunned",
    ];

    public int animationIndex;

    /// <summary>The facing, as in <see cref="ActPlayerMove"/>.</summary>
    public int currentDirect = ActPlayerMove.Down;

    bool IsIdle => animationIndex is <= ANI_IDLE_TOP or (>= ANI_PET_IDLE_DOWN and <= ANI_PET_IDLE_TOP);

    bool IsRunning => animationIndex is (>= ANI_RUN_DOWN and <= ANI_RUN_TOP) or (>= ANI_PET_RUN_DOWN and <= ANI_PET_RUN_TOP);

    /// <summary>What to add to the index of an idle or a run for its riding form.</summary>
    int Riding => aniBike == null ? 0 : ANI_PET_IDLE_DOWN;

    /// <summary>A point one unit away in a direction.</summary>
    public Vector2 getDirection(int direct) => Node.Position + ActPlayerMove.Way(direct);

    public int getAnimationIdle() => animationIndex switch
    {
        ANI_ATTACK_RIGHT => ANI_IDLE_RIGHT,
        ANI_ATTACK_TOP => ANI_IDLE_TOP,
        _ => ANI_IDLE_DOWN,
    };

    public int getAnimationAttack() => animationIndex switch
    {
        ANI_IDLE_RIGHT or ANI_RUN_RIGHT => ANI_ATTACK_RIGHT,
        ANI_IDLE_TOP or ANI_RUN_TOP => ANI_ATTACK_TOP,
        _ => ANI_ATTACK_DOWN,
    };

    /// <summary>Plays an animation from its start, at the player's pace. <paramref name="call"/> only names the caller.</summary>
    public virtual void setAnimation(int aniIndex, bool loop, string call)
    {
        animationIndex = aniIndex;
        sorting.SortNow();
        if (isDeath)
            return;

        Play(aniSet);
        if (aniIndex != ANI_STUN && aniBike != null)
            Play(aniBike);

        void Play(RigView figure)
        {
            figure.Rig.Play(lstAnimation[aniIndex], loop);
            figure.Rig.Speed = mPlayer.getSpeedAnimation();
        }
    }

    /// <summary>Runs facing a point; the figure's own place makes it stand.</summary>
    public void animationPlayer(Vector2 nextPos)
    {
        if (isDeath || lockMove)
            return;

        var facing = ActPlayerMove.Heading(Node.Position, nextPos);
        if (facing != ActPlayerMove.None)
        {
            Mirror(facing is ActPlayerMove.Up or ActPlayerMove.Left);
            Run(facing);
        }
        else if (IsRunning)
        {
            setAnimation(animationIndex - IdleToRun, true, "stand");
        }
    }

    /// <summary>Runs facing the main direction of a key.</summary>
    public void animationPlayer(int key)
    {
        if (isDeath || !InputKey.IsMove(key))
            return;

        var (x, y) = Port.Battle.ClientMove.MapDir[key][0];
        if (x != 0)
            Mirror(x < 0);

        Run(ActPlayerMove.Heading(Vector2.Zero, new Vector2(x, -y)));
    }

    void Mirror(bool mirrored) => avatar.LocalScale = new Vector2(mirrored ? -1 : 1, 1);

    void Run(int facing)
    {
        currentDirect = facing;
        var run = Riding + facing switch { ActPlayerMove.Up => ANI_RUN_TOP, ActPlayerMove.Down => ANI_RUN_DOWN, _ => ANI_RUN_RIGHT };
        if (run != animationIndex)
            setAnimation(run, true, "run");
    }
}
