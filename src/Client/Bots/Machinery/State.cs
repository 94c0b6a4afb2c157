/// <summary>One state of a <see cref="StateMachine{TOwner}"/>.</summary>
public class State<TOwner>
{
    public virtual void Enter(TOwner owner)
    {
    }

    public virtual void Execute(TOwner owner)
    {
    }

    public virtual void Exit(TOwner owner)
    {
    }
}
