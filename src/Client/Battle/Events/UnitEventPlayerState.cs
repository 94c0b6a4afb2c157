/// <summary>Codes of <see cref="PlayerStatus"/>, each with its value.</summary>
public class UnitEventPlayerState : UnitEvent
{
    public Player? mPlayer;
    public int[] status = [];
    public float[] infor = [];
}
