/// <summary>Walks to where the nearest opponent stood and lays a bomb, while that would still reach the opponent.</summary>
public class Goal_Kill(AIPlayer bot) : Errand(bot, Bot_Goal_Types.goal_kill, "Process:KILL")
{
    Square? m_CurrentDestination;
    Player? m_CurrentTargetPlayer;

    /// <summary>
    /// Fixes both the opponent and the square where that opponent stands now. The square is not
    /// updated afterwards, so the walk does not chase an opponent who moves on.
    /// </summary>
    public void CalculateTarget()
    {
        m_CurrentTargetPlayer = PathUtil.getNearestOtherPlayer(m_pOwner);
        m_CurrentDestination = m_pOwner.getSquareOtherPlayer(m_CurrentTargetPlayer);
    }

    protected override bool Plan()
    {
        if (!m_bDestinationIsSet)
            CalculateTarget();
        // No path, or one of a single cell, fails the errand before any subgoal is added.
        if (m_CurrentDestination == null || m_pOwner.PathTo(m_CurrentDestination, m_pOwner.Grid) is not { Count: > 1 } path)
            return false;

        WalkAndBomb(path);
        return true;
    }

    /// <summary>
    /// Process asks this only after a plan has succeeded, so the destination is set. True empties
    /// the subgoals, and the errand then reports completed.
    /// </summary>
    protected override bool IsPointless()
    {
        var (spot, length) = (m_CurrentDestination!.mPos, m_pOwner.Battle.myBombLength);
        if (m_pOwner.getSquareOtherPlayer(m_CurrentTargetPlayer) is { } target
            && PathUtil.canExplodeMapPos(spot, length, target.mPos, m_pOwner.getCachedHeatMap()))
        {
            return false;
        }

        Log.Info(BotLog.OutOfReach);
        return true;
    }
}
