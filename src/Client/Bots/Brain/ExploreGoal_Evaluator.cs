/// <summary>Wants to break boxes when there is nothing better to do.</summary>
public class ExploreGoal_Evaluator(double bias) : Goal_Evaluator(bias)
{
    const double Idle = 0.3;

    public override double CalculateDesirability(AIPlayer bot) => bot.justPutBombToExplore ? 0 : Idle * m_dCharacterBias;

    public override void SetGoal(AIPlayer bot) => bot.GetBrain().AddGoal_Explore();
}
