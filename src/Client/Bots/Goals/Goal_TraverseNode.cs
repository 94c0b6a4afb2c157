/// <summary>Steps to the centre of a neighbouring cell, unless it is blocked or about to burn.</summary>
public class Goal_TraverseNode(AIPlayer bot, Square cell, bool lastNode) : Goal<AIPlayer>(bot, Bot_Goal_Types.goal_traverse_node)
{
    readonly Square m_Node = cell;
    readonly bool m_bLastNodeInPath = lastNode;

    SteeringBehaviors Steering => m_pOwner.GetSteering();

    public bool isStuck() => false;

    /// <summary>
    /// The cell is judged once, on entering the step. A refusal leaves the steering as it was, and
    /// heat that comes later does not stop a step under way.
    /// </summary>
    public override void Activate()
    {
        var here = m_pOwner.getPlayerSquare();
        if (!m_Node.IsWalkable(null) || !PathUtil.isHeatDiffWalkable(here, m_Node, m_pOwner.getCachedHeatMap()))
        {
            m_iStatus = failed;
            return;
        }

        m_iStatus = active;
        Steering.SetTarget(m_Node.mPos.x, m_Node.mPos.y);
        if (m_bLastNodeInPath)
            Steering.ArriveOn();
        else
            Steering.SeekOn();
    }

    public override int Process()
    {
        ActivateIfInactive();
        // Until the bot is there this is active, or failed if the activation refused the cell.
        if (!m_pOwner.isAtPosition(m_Node.mPos.x, m_Node.mPos.y))
            return m_iStatus;

        // Between cells the target stays set, and the next step's activation replaces it.
        if (m_bLastNodeInPath)
            Steering.RemoveTarget();
        return m_iStatus = completed;
    }

    /// <summary>
    /// The parent calls this when it drops the goal, not at the moment of completion. Either
    /// behaviour may be on, so both go off.
    /// </summary>
    public override void Terminate()
    {
        Steering.SeekOff();
        Steering.ArriveOff();
    }
}
