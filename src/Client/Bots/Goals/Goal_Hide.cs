/// <summary>Walks to a cell that no bomb will burn. With nowhere to go it completes at once.</summary>
public class Goal_Hide(AIPlayer bot) : Errand(bot, Bot_Goal_Types.goal_hide, "Process:HIDE")
{
    protected override bool Plan()
    {
        if (!m_bDestinationIsSet)
            RunForCover();
        return true;
    }

    void RunForCover()
    {
        if (PathUtil.findPalceToHide(m_pOwner.getPlayerMapPos(), m_pOwner.getCachedHeatMap()) is not { } place)
        {
            Log.Info(BotLog.Cornered);
            return;
        }

        if (m_pOwner.PathTo(place, m_pOwner.Grid) is not { Count: > 1 } path)
        {
            Log.Info(BotLog.NoWayToHide);
            return;
        }

        path.RemoveFirst();
        Walk(path);
    }
}
