using static Bot_Goal_Types;

/// <summary>The bot's brain. Whenever its goal has ended, the evaluator that wants its own goal most sets the next.</summary>
public class Goal_Think(AIPlayer bot) : Goal_Composite<AIPlayer>(bot, goal_think)
{
    const double Bias = 1;

    readonly List<Goal_Evaluator> m_Evaluators =
    [
        new HideGoal_Evaluator(Bias),
        new WaitGoal_Evaluator(Bias),
        new KillGoal_Evaluator(Bias),
        new ExploreGoal_Evaluator(Bias),
        new ItemGoal_Evaluator(Bias),
    ];

    /// <summary>Every bot has the same character, so this is always 1.</summary>
    public static double RandInRange(double min, double max) => Bias;

    public override void Activate()
    {
        Arbitrate();
        m_iStatus = active;
    }

    public override int Process()
    {
        ActivateIfInactive();
        if (ProcessSubgoals() is completed or failed)
            m_iStatus = inactive;
        return m_iStatus;
    }

    public override void Terminate() => RemoveAllSubgoals();

    /// <summary>An urgent goal is taken without asking the evaluators after it. Otherwise the later one wins a tie.</summary>
    public void Arbitrate()
    {
        (Goal_Evaluator? Evaluator, double Score) best = (null, 0);
        foreach (var evaluator in m_Evaluators)
        {
            var score = evaluator.CalculateDesirability(m_pOwner);
            if (score >= best.Score)
                best = (evaluator, score);
            if (score == Goal_Evaluator.Urgent)
                break;
        }

        if (best.Evaluator == null)
            Log.Info("<Goal_Think::Arbitrate>: no evaluator selected");
        best.Evaluator?.RenderInfo(Vector2.Zero, null);
        best.Evaluator?.SetGoal(m_pOwner);
    }

    public bool notPresent(int GoalType) => m_SubGoals.isEmpty() || m_SubGoals.getFirst().DoGetType() != GoalType;

    public void AddGoal_Explore() => TurnTo(new Goal_Explore(m_pOwner));

    public void AddGoal_Item() => TurnTo(new Goal_Item(m_pOwner));

    public void AddGoal_Kill() => TurnTo(new Goal_Kill(m_pOwner));

    public void AddGoal_Wait() => TurnTo(new Goal_Wait(m_pOwner));

    public void AddGoal_Hide() => TurnTo(new Goal_Hide(m_pOwner));

    // This bot takes no orders and draws nothing, so the rest do nothing.
    public void AddGoal_MoveToPosition(float x, float y) { }

    public void AddGoal_GetItem(int itemType) { }

    public void AddGoal_AttackTarget() { }

    public void QueueGoal_MoveToPosition(float x, float y) { }

    public void RenderEvaluations(int left, int top) { }

    void TurnTo(Goal<AIPlayer> goal)
    {
        if (!notPresent(goal.DoGetType()))
            return;

        RemoveAllSubgoals();
        AddSubgoal(goal);
    }
}
