/// <summary>Something that its owner works at, a frame at a time, until it is done or has failed.</summary>
public abstract class Goal<TOwner>(TOwner owner, int type)
{
    public const int active = 0;
    public const int inactive = 1;
    public const int completed = 2;
    public const int failed = 3;

    protected readonly int m_iType = type;
    protected readonly TOwner m_pOwner = owner;
    protected int m_iStatus = inactive;

    public abstract void Activate();

    /// <summary>Does one frame's work, and gives the status.</summary>
    public abstract int Process();

    public abstract void Terminate();

    public virtual bool HandleMessage(Telegram msg) => false;

    public virtual void AddSubgoal(Goal<TOwner> goal) => throw new InvalidOperationException("Cannot add goals to atomic goals");

    /// <summary>A hook for a debugging view. No goal draws anything.</summary>
    public virtual void Render()
    {
    }

    /// <inheritdoc cref="Render"/>
    public void RenderAtPos(float x, float y)
    {
    }

    public void ActivateIfInactive()
    {
        if (isInactive())
            Activate();
    }

    public void ReactivateIfFailed()
    {
        if (hasFailed())
            m_iStatus = inactive;
    }

    public bool isComplete() => m_iStatus == completed;

    public bool isActive() => m_iStatus == active;

    public bool isInactive() => m_iStatus == inactive;

    public bool hasFailed() => m_iStatus == failed;

    public int DoGetType() => m_iType;
}
