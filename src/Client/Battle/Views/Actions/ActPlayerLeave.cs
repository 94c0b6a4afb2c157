/// <summary>A player left.</summary>
public class ActPlayerLeave(Player mPlayer) : VxAction
{
    public Player mPlayer = mPlayer;
}
