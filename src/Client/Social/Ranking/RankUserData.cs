/// <summary>One player's entry in a leaderboard.</summary>
public class RankUserData
{
    public long userId;

    /// <summary>The trophy tier.</summary>
    public long rank;

    /// <summary>The value that the criterion ranks by.</summary>
    public long number;

    public string name = "";
    public PlayerAvatar avatar = new();
}
