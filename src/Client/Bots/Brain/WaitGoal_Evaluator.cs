/// <summary>Insists on one pause after each bomb laid at a box.</summary>
public class WaitGoal_Evaluator(double bias) : Goal_Evaluator(bias)
{
    public override double CalculateDesirability(AIPlayer bot)
    {
        if (!bot.justPutBombToExplore)
            return 0;

        bot.justPutBombToExplore = false;
        return Urgent;
    }

    public override void SetGoal(AIPlayer bot) => bot.GetBrain().AddGoal_Wait();
}
