/// <summary>The seconds until the gold chest and the gem chest are free.</summary>
public class OpenChestModel
{
    public long timeFreeRemainGold;
    public long timeFreeRemainGem;
    public long timeNowGold;
    public long timeNowGem;

    /// <summary>Set once the chest popup has closed, from when the lobby does the counting.</summary>
    public bool countUnderGround;

    public void SetTimeRemainGold(long seconds, long ticks) => (timeFreeRemainGold, timeNowGold) = (seconds, ticks);

    public void SetTimeRemainGem(long seconds, long ticks) => (timeFreeRemainGem, timeNowGem) = (seconds, ticks);

    public void calculateTime()
    {
        Timer.CountDown(ref timeFreeRemainGold, ref timeNowGold);
        Timer.CountDown(ref timeFreeRemainGem, ref timeNowGem);
    }
}
