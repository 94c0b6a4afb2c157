/// <summary>One tier of the trophy ranks.</summary>
public class RankModel
{
    public int id;
    public string rankName = "";

    /// <summary>The trophies at which the tier begins.</summary>
    public int trophy;

    public int number;
    public int win;
    public int lose;

    /// <summary>How many players the tier holds; 0 or less for any number.</summary>
    public int max;

    public List<long> bonus = [];
}
