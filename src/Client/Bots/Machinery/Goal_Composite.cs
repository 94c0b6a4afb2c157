/// <summary>A goal that works through a stack of subgoals: the one added last runs first.</summary>
public abstract class Goal_Composite<TOwner>(TOwner owner, int type) : Goal<TOwner>(owner, type)
{
    protected readonly SubgoalList m_SubGoals = [];

    public override bool HandleMessage(Telegram msg) => ForwardMessageToFrontMostSubgoal(msg);

    public override void AddSubgoal(Goal<TOwner> goal) => m_SubGoals.addFirst(goal);

    /// <summary>Drops the subgoals that finished in an earlier frame, and processes the one that is then in front.</summary>
    public int ProcessSubgoals()
    {
        while (!m_SubGoals.isEmpty() && m_SubGoals.getFirst() is var front && (front.isComplete() || front.hasFailed()))
        {
            front.Terminate();
            m_SubGoals.removeFirst();
        }

        if (m_SubGoals.isEmpty())
            return completed;

        var status = m_SubGoals.getFirst().Process();
        return status == completed && m_SubGoals.Count > 1 ? active : status;
    }

    public bool ForwardMessageToFrontMostSubgoal(Telegram msg) =>
        !m_SubGoals.isEmpty() && m_SubGoals.getFirst().HandleMessage(msg);

    public void RemoveAllSubgoals()
    {
        foreach (var goal in m_SubGoals)
            goal.Terminate();
        m_SubGoals.Clear();
    }

    /// <summary>The subgoals, the current one first.</summary>
    protected sealed class SubgoalList : LinkedList<Goal<TOwner>>
    {
        public bool isEmpty() => Count == 0;

        public Goal<TOwner> getFirst() => First!.Value;

        public void removeFirst() => RemoveFirst();

        public void addFirst(Goal<TOwner> goal) => AddFirst(goal);
    }
}
