/// <summary>Walks a path, which must not be empty, and takes each cell off it as it goes.</summary>
public class Goal_FollowPath(AIPlayer bot, LinkedList<Square> path)
    : Goal_Composite<AIPlayer>(bot, Bot_Goal_Types.goal_follow_path)
{
    readonly LinkedList<Square> m_Path = path;

    public override void Activate()
    {
        m_iStatus = active;
        var next = m_Path.First!.Value;
        m_Path.RemoveFirst();
        AddSubgoal(new Goal_TraverseNode(m_pOwner, next, lastNode: m_Path.Count == 0));
    }

    public override int Process()
    {
        ActivateIfInactive();
        m_iStatus = ProcessSubgoals();
        if (isComplete() && m_Path.Count > 0)
            Activate();
        return m_iStatus;
    }

    public override void Terminate() => RemoveAllSubgoals();
}
