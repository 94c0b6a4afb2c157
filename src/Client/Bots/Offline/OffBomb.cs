/// <summary>The fuse of a bomb in an offline level.</summary>
public sealed class OffBomb(Bomb bomb)
{
    const float FuseSeconds = 1.5f;

    public readonly Bomb mBomb = bomb;

    float tmpTime;

    public bool isExplosive => tmpTime >= FuseSeconds;

    public void processBomb() => tmpTime += Time.Delta;
}
