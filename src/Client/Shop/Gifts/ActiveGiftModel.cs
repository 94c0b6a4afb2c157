/// <summary>The countdown to the next gift for staying online.</summary>
public class ActiveGiftModel
{
    /// <summary>Seconds; 0 when the gift can be claimed, -1 when there is none.</summary>
    public long timeRemain = -1;

    public long timeNow;
    public bool needUpdate = true;

    public void initData(long seconds)
    {
        timeRemain = seconds;
        timeNow = Timer.NowTicks;
        needUpdate = false;
    }
}
