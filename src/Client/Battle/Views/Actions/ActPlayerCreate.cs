/// <summary>A player came.</summary>
public class ActPlayerCreate(Player mPlayer) : VxAction
{
    public Player mPlayer = mPlayer;
}
