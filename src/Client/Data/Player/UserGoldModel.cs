/// <summary>The player's gold.</summary>
public class UserGoldModel
{
    public long count;
}
