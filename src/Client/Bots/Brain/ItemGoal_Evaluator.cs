/// <summary>Wants to fetch an item that is not far off.</summary>
public class ItemGoal_Evaluator(double bias) : Goal_Evaluator(bias)
{
    const double ItemNear = 0.5;

    public override double CalculateDesirability(AIPlayer bot) => bot.hasItemAround() ? ItemNear * m_dCharacterBias : 0;

    public override void SetGoal(AIPlayer bot) => bot.GetBrain().AddGoal_Item();
}
