/// <summary>A player fell.</summary>
public class ActPlayerDeath(Player mPlayer) : VxAction
{
    public Player mPlayer = mPlayer;
}
