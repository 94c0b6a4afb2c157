/// <summary>The effects that wait to be played after the next scene change.</summary>
public class UserEventEffect
{
    public const int LEVEL_UP = 0;
    public const int RANK_UP = 1;
    public const int RANK_DOWN = 2;
    public const int GOlD_HUNT = 3;
    public const int CRYSTAL = 4;

    public List<int> lstEvent = [];
}
