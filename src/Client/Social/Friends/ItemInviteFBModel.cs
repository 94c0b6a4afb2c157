/// <summary>A reward for inviting friends, with the player's progress towards it.</summary>
public class ItemInviteFBModel
{
    public int id;
    public string desc = "";

    /// <summary>0 closed, 1 open, 2 complete, 3 complete and received.</summary>
    public int status;

    public long currNum;
    public long maxNum;
    public List<long> bonus = [];
}
