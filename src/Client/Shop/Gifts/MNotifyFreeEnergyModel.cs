/// <summary>The countdown to the free stamina.</summary>
public class MNotifyFreeEnergyModel
{
    public long deltaTime;
    public long timeNow;

    public void initData(long seconds)
    {
        deltaTime = seconds;
        timeNow = Timer.NowTicks;
    }

    public void calculateTime() => Timer.CountDown(ref deltaTime, ref timeNow);

    /// <summary>Whether the stamina can be taken now.</summary>
    public bool getStatus() => deltaTime <= 0;
}
