/// <summary>Fetches an item.</summary>
public class Goal_Item(AIPlayer bot) : Errand(bot, Bot_Goal_Types.goal_item, "Process:ITEM")
{
    protected override bool Plan()
    {
        // A reactivated errand gets no subgoals here, so it completes at once instead of looking
        // for another item.
        if (m_bDestinationIsSet)
            return true;
        if (m_pOwner.PathToItem() is not { Count: > 1 } path)
            return false;

        Walk(path);
        return true;
    }
}
