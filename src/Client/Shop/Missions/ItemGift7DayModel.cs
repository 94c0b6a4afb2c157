/// <summary>The gift for one of the first seven days.</summary>
public class ItemGift7DayModel
{
    public int id;
    public string desc = "";
    public List<long> bonus = [];

    /// <summary>0 once it is taken.</summary>
    public int status = 1;
}
