/// <summary>Says how much a bot wants one kind of goal, from 0 to <see cref="Urgent"/>, and sets that goal.</summary>
public abstract class Goal_Evaluator(double bias)
{
    public const double Urgent = 1;

    protected readonly double m_dCharacterBias = bias;

    public abstract double CalculateDesirability(AIPlayer bot);

    public abstract void SetGoal(AIPlayer bot);

    /// <summary>A hook for a debugging view. No evaluator draws anything.</summary>
    public virtual void RenderInfo(Vector2 position, AIPlayer? bot)
    {
    }
}
