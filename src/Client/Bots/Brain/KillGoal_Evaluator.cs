/// <summary>Wants to attack when no box is left, or an opponent is near.</summary>
public class KillGoal_Evaluator(double bias) : Goal_Evaluator(bias)
{
    const double NothingElseToDo = 0.9;
    const double OpponentNear = 0.6;

    public override double CalculateDesirability(AIPlayer bot) =>
        m_dCharacterBias
        * (PathUtil.noThingToExplore(bot.Grid) ? NothingElseToDo : PathUtil.nearOtherPlayer(bot) ? OpponentNear : 0);

    public override void SetGoal(AIPlayer bot) => bot.GetBrain().AddGoal_Kill();
}
