/// <summary>The attacks that the player has left in one activity.</summary>
public class InfoAction
{
    public long timesAttack;
}
