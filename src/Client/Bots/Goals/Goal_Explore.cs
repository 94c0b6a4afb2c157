/// <summary>Walks up to a soft box and lays a bomb beside it.</summary>
public class Goal_Explore(AIPlayer bot) : Errand(bot, Bot_Goal_Types.goal_explore, "Process:EXPLORE")
{
    Square? m_CurrentDestination;
    Square? m_TargetWall;

    /// <summary>What is left of the walk: the subgoal takes cells off this same list.</summary>
    LinkedList<Square>? m_currentPath;

    public override int Process()
    {
        if (base.Process() == completed && m_CurrentDestination != null)
        {
            m_pOwner.markBombInHeatMap(m_CurrentDestination.mPos);
            m_pOwner.justPutBombToExplore = true;
        }

        return m_iStatus;
    }

    /// <summary>Picks a box, and looks farther off when a bomb beside the first would leave nowhere to hide.</summary>
    public void CalculateTarget()
    {
        var (here, heatMap) = (m_pOwner.getPlayerMapPos(), m_pOwner.getCachedHeatMap());
        var found = PathUtil.findSoftWall(here, heatMap);
        if (found.Last?.Previous?.Value is not { mPos: var spot })
            return;

        PathUtil.markBombHeat(spot, m_pOwner.Battle.myBombLength, Time.Now, heatMap);
        if (PathUtil.findPalceToHide(spot, heatMap) == null)
            found = PathUtil.findSoftWall(here, m_pOwner.getCachedHeatMap(), excludeStartNode: true);
        if (found.Last is { Previous: { } beside } wall)
            (m_TargetWall, m_CurrentDestination) = (wall.Value, beside.Value);
    }

    public bool isPathOnHeat()
    {
        var here = m_pOwner.getPlayerMapPos();
        return m_currentPath != null
            && PathUtil.IsTooHot(m_currentPath.SkipWhile(cell => cell.mPos != here), m_pOwner.getCachedHeatMap());
    }

    protected override bool Plan()
    {
        if (!m_bDestinationIsSet)
            CalculateTarget();
        if (m_CurrentDestination == null)
            return false;

        m_currentPath = m_pOwner.PathTo(m_CurrentDestination, m_pOwner.getCachedHeatMap(), PathUtil.AroundHeat);
        if (m_currentPath == null)
            return false;

        m_currentPath.RemoveFirst();
        WalkAndBomb(m_currentPath);
        return true;
    }

    protected override bool IsPointless() =>
        m_TargetWall!.IsWalkable(null) || isPathOnHeat() || PathUtil.nearOtherPlayer(m_pOwner);
}
