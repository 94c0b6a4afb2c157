/// <summary>A bomb went off.</summary>
public class ActBombExplosive(Bomb mBomb) : VxAction
{
    public Bomb mBomb = mBomb;
}
