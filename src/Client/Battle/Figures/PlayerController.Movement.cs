using Port.Battle;

// The view walks, at its player's speed, toward the place that the model gives it.
public partial class PlayerController
{
    /// <summary>A figure that has not moved for this many seconds stands.</summary>
    public const float IdleAfter = 0.15f;

    public const float JumpHeight = 1;

    const float JumpSeconds = 0.5f;
    const float DashSeconds = 0.3f;
    const float PetLag = 0.3f;

    /// <summary>Where another player is heading: one entry at most.</summary>
    public readonly List<ActPlayerMove> lstPos = [];

    /// <summary>The last target.</summary>
    Vector2? lastMove;

    /// <summary>Seconds since the movement last changed.</summary>
    float tmpResetAnimation;

    public virtual void movePlayer(ActPlayerMove move)
    {
        if (isDeath || !mJump.isDone || (lockMove && move.isMoving))
            return;

        mPet?.speed = mPlayer.speed - PetLag;
        if (move.posMove.Equals(Node.Position))
            return;

        if (isMe())
        {
            MoveOwn(move);
        }
        else
        {
            lstPos.Clear();
            lstPos.Add(move);
        }

        mPet?.movePlayer(move);
    }

    public void jump(int direct, float x, float y)
    {
        Depart(new Vector2(x, y));
        if (isMe())
            JumpLand.Jumped(JumpSeconds);

        mJump.jump(Vector2.Zero, new Vector2(x, y), VxJump.TYPE_NONE, JumpHeight, JumpSeconds);
        mPet?.jump(direct, x, y, JumpSeconds);
        animationPlayer(getDirection(direct));
    }

    public void teleport(float x, float y)
    {
        Node.Position = new Vector2(x, y);
        Depart(Node.Position);
        mPet?.Node.Position = Node.Position;
    }

    public void dash(ActPlayerMove move)
    {
        move.direction = ActPlayerMove.Heading(lastMove ?? Node.Position, move.posMove, move.direction);
        animationPlayer(getDirection(move.direction));
        lastMove = move.posMove;
        Node.TweenPosition(move.posMove, DashSeconds).OnComplete(() => Depart(move.posMove));
    }

    protected override void OnFrame()
    {
        if (mGame?.AI is { } bot && !isDeath)
            SpawNameTitle(bot.currentGoal, idUser);
        if (isMe() && !isDeath)
            return;

        runAnimationStand();
        if (!isDeath)
            movePos();
    }

    /// <summary>Forgets where it was walking to, and frees the own player, whom the news of a jump had locked.</summary>
    void Depart(Vector2 target)
    {
        lstPos.Clear();
        lastMove = target;
        if (isMe())
            lockMove = hasEffect(PlayerStatus.STATUS_BURNING);
    }

    void MoveOwn(ActPlayerMove move)
    {
        if (lastMove != move.posMove)
        {
            tmpResetAnimation = 0;
            move.direction = ActPlayerMove.Heading(lastMove ?? Node.Position, move.posMove, move.direction);
            if (move.isMoving)
                animationPlayer(getDirection(move.direction));
        }

        StepToward(move.posMove);
    }

    void movePos()
    {
        // A reached head rests whatever its direction: the stop that would clear the direction is dropped when the view already
        // stands there, and the figure would run on the spot for good.
        if (!mJump.isDone || lockMove || lstPos is not [var head] || head.posMove.Equals(Node.Position))
            return;

        if (head.direction != ActPlayerMove.None)
        {
            tmpResetAnimation = 0;
            animationPlayer(getDirection(head.direction));
        }

        StepToward(head.posMove);
    }

    void StepToward(Vector2 target)
    {
        lastMove = target;
        var next = Maths.MoveTowards(Node.Position, target, Time.Delta * mPlayer.speed);
        if (float.IsFinite(next.X) && float.IsFinite(next.Y))
            Node.Position = next;
    }
}
