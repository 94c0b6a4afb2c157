/// <summary>A top-level goal that is planned once, at its activation, and then works through the subgoals of that plan.</summary>
public abstract class Errand(AIPlayer bot, int type, string label) : Goal_Composite<AIPlayer>(bot, type)
{
    protected bool m_bDestinationIsSet;

    public override void Activate()
    {
        RemoveAllSubgoals();
        m_iStatus = Plan() ? active : failed;
        m_bDestinationIsSet = true;
    }

    public override int Process()
    {
        m_pOwner.currentGoal = label;
        ActivateIfInactive();
        if (hasFailed())
            return failed;

        if (IsPointless())
            Terminate();
        return m_iStatus = ProcessSubgoals();
    }

    public override void Terminate() => RemoveAllSubgoals();

    public override bool HandleMessage(Telegram msg) => true;

    /// <summary>Adds the subgoals; false when the errand cannot be done.</summary>
    protected abstract bool Plan();

    /// <summary>Whether to give up, which counts as having completed.</summary>
    protected virtual bool IsPointless() => false;

    protected void Walk(LinkedList<Square> path) => AddSubgoal(new Goal_FollowPath(m_pOwner, path));

    protected void WalkAndBomb(LinkedList<Square> path)
    {
        AddSubgoal(new Goal_PutBomb(m_pOwner));
        if (path.Count > 0)
            Walk(path);
    }
}
