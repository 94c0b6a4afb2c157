/// <summary>A bomb was laid.</summary>
public class ActBombCreate(Bomb mBomb) : VxAction
{
    public Bomb mBomb = mBomb;
}
