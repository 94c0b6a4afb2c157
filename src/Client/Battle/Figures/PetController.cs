/// <summary>The view of a pet that follows its player's path, a cell behind.</summary>
public partial class PetController : Component
{
    public const int SKILL_UP = 0;
    public const int SKILL_RIGHT = 1;
    public const int SKILL_DOWN = 2;
    public const int SKILL_LEFT = 3;

    const int LongestPath = 10;
    const float JumpDelay = 0.16f;

    public RigView aniSet = null!;
    public VxJump mJump = null!;
    public PlayerController mPlayer = null!;
    public PetModel? mPetModel;
    public int avatarID;
    public float speed = 1.2f;
    public string animationPlaying = "Idle_Down";
    public bool isDie;

    /// <summary>A skill's animation is playing.</summary>
    public bool lockMove;

    /// <summary>The corners of the path still to walk.</summary>
    public readonly List<ActPlayerMove> lstPos = [];

    /// <summary>
    /// Seconds since the pet last followed a corner that has a direction. Past IdleAfter it stands.
    /// </summary>
    float tmpAnimation;

    public void setAvatar(PetModel record, int skin)
    {
        (mPetModel, avatarID) = (record, skin);
        aniSet.Node.Active = skin != 0;
        if (skin != 0)
            aniSet.Rig.Data = Util.getRigDataAsset(RigType.Pet, $"{skin}");
    }

    /// <summary>Despite the name, true shows the pet.</summary>
    public void setInvisible(bool shown) => aniSet.Node.Active = shown;

    /// <summary>
    /// Repeating the current name does nothing, so callers may ask every frame without restarting
    /// the animation. "Die" sets isDie for good, which stops looping here and all movement in
    /// OnFrame.
    /// </summary>
    public void setAnimation(string name)
    {
        if (name == animationPlaying)
            return;

        isDie |= name == "Die";
        animationPlaying = name;
        aniSet.Rig.Play(name, loop: !isDie && !IsSkill(name));
    }

    public Vector2 getDirection(int direct) => Node.Position + ActPlayerMove.Way(direct);

    /// <summary>
    /// Queues a corner of the player's path. Moves are ignored during a jump, and when the pet
    /// already stands on the target.
    /// </summary>
    public virtual void movePlayer(ActPlayerMove move)
    {
        var target = move.posMove;
        if (!mJump.isDone || target.Equals(Node.Position))
            return;

        // A pet that has fallen too far behind forgets its detour and heads straight for the
        // newest target.
        if (lstPos.Count > LongestPath)
            lstPos.Clear();

        // A step straight on extends the last corner: with (3, 0) queued to the right, a move
        // right to (4, 0) rewrites it as (4, 0). A turn adds a corner. It is stored as a copy
        // because later steps overwrite its posMove, which must not alter the caller's move.
        if (lstPos is [.., var last] && last.direction == move.direction && (last.posMove.x == target.x || last.posMove.y == target.y))
            last.posMove = target;
        else
            lstPos.Add(move.Copy());
    }

    public void jump(int direct, float x, float y, float time)
    {
        // A flying pet does not jump. It takes the landing point as one more corner and flies
        // there.
        if (mPetModel?.isFly(avatarID) == true)
        {
            movePlayer(new ActPlayerMove { direction = direct, posMove = new Pos(x, y) });
            return;
        }

        lstPos.Clear();
        // The old path is already cleared, so the pet waits in place before it leaps. Its facing
        // is worked out when the delay ends, from where it stands then.
        After(JumpDelay, () =>
        {
            mJump.jump(Vector2.Zero, new Vector2(x, y), VxJump.TYPE_NONE, PlayerController.JumpHeight, time);
            animationPlayer(getDirection(direct));
        });
    }

    /// <summary>
    /// Moves the pet onto its player and locks it there, drawn on the effect layer. The handler in
    /// OnStart returns it to the character layer and unlocks it when the skill's animation
    /// completes.
    /// </summary>
    public void doSkillAnimation(int direction)
    {
        if (isDie)
            return;

        // Only sideways skills set the mirroring, since left is the right animation flipped.
        if (direction is SKILL_RIGHT or SKILL_LEFT)
            Mirror(direction == SKILL_LEFT);

        (aniSet.Layer, Node.Position, lockMove) = (SortingLayer.Effect, mPlayer.Node.Position, true);
        setAnimation(direction switch { SKILL_DOWN => "Skill_Down", SKILL_RIGHT or SKILL_LEFT => "Skill_Right", _ => "Skill_Top" });
    }

    protected override void OnStart() => aniSet.Rig.Completed += animation =>
    {
        if (!IsSkill(animation.Name))
            return;

        (aniSet.Layer, lockMove) = (SortingLayer.Characters, false);
        setAnimation("Idle_Down");
    };

    protected override void OnFrame()
    {
        if (isDie || lockMove)
            return;

        tmpAnimation += Time.Delta;
        if (tmpAnimation > PlayerController.IdleAfter)
            animationPlayer(Node.Position);
        // The path waits while a jump is under way, so that the two do not both move the node.
        if (mJump.isDone && lstPos is [var head, ..])
            Follow(head);
    }

    static bool IsSkill(string animation) => animation.StartsWith("Skill", StringComparison.Ordinal);

    void Follow(ActPlayerMove head)
    {
        if (head.direction != ActPlayerMove.None)
        {
            tmpAnimation = 0;
            animationPlayer(getDirection(head.direction));
        }

        // A corner counts as reached from squareEdge away, not on the spot itself. This is what
        // keeps the pet trailing behind its player.
        if (Vector2.Distance(Node.Position, head.posMove) <= BoomConfig.squareEdge)
            lstPos.RemoveAt(0);
        else
            Node.Position = Maths.MoveTowards(Node.Position, head.posMove, speed * Time.Delta);
    }

    /// <summary>
    /// Faces the pet toward a point. Its own position gives no heading, so "Run_Right" becomes
    /// "Idle_Right", while a name without "Run" stays as it is and setAnimation ignores it.
    /// </summary>
    void animationPlayer(Vector2 nextPos)
    {
        var facing = ActPlayerMove.Heading(Node.Position, nextPos);
        if (facing is ActPlayerMove.Left or ActPlayerMove.Right)
            Mirror(facing == ActPlayerMove.Left);

        setAnimation(facing switch
        {
            _ when isDie => animationPlaying,
            ActPlayerMove.Up => "Run_Top",
            ActPlayerMove.Down => "Run_Down",
            ActPlayerMove.Left or ActPlayerMove.Right => "Run_Right",
            _ => animationPlaying.Replace("Run", "Idle"),
        });
    }

    void Mirror(bool mirrored) => Node.LocalScale = new Vector2(mirrored ? -1 : 1, 1);
}
