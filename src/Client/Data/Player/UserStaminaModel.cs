/// <summary>The player's stamina and the countdown to its next point.</summary>
public class UserStaminaModel
{
    public int count;
    public int max;
    public long timeCountDown = BombConstant.TIMEFIXSTAMINA;
    public long timeNow = Timer.NowTicks;

    /// <summary>Runs the countdown. A call adds one point at most.</summary>
    public void calculateTime()
    {
        if (count >= max)
        {
            // Time spent at full stamina must not count towards the first point that is used.
            RestartCountdown();
            return;
        }

        if (Timer.calculatingTimePass(timeNow) < 1)
            return;

        Timer.CountDown(ref timeCountDown, ref timeNow);
        if (timeCountDown > 0)
            return;

        count++;
        RestartCountdown();
    }

    void RestartCountdown()
    {
        timeNow = Timer.NowTicks;
        timeCountDown = BombConstant.TIMEFIXSTAMINA;
    }
}
