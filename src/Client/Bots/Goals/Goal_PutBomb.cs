/// <summary>Lays a bomb where the bot stands, if it can get away afterwards. It decides in its first frame.</summary>
public class Goal_PutBomb(AIPlayer bot) : Goal<AIPlayer>(bot, Bot_Goal_Types.goal_put_bomb)
{
    public override void Activate() => m_iStatus = active;

    public override int Process()
    {
        m_pOwner.currentGoal = "Process:PUTBOMB";
        ActivateIfInactive();
        if (!IsSafe(m_pOwner.getPlayerSquare()))
            return m_iStatus = failed;

        m_pOwner.putBomb();
        return m_iStatus = completed;
    }

    public override void Terminate()
    {
    }

    bool IsSafe(Square here)
    {
        if (here.aBomb.Count > 0)
            return false;

        var heatMap = m_pOwner.getCachedHeatMap();
        if (PathUtil.findNotTooHeatPlaceToHide(here.mPos, heatMap) != null)
            return !PathUtil.isOnHeat(here, heatMap) && !PathUtil.isNeighborOnHeat(here, m_pOwner.Grid, heatMap);

        Log.Info(BotLog.TooHotToBomb);
        return false;
    }
}
