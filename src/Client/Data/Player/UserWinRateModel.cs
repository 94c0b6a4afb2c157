/// <summary>The player's wins and losses.</summary>
public class UserWinRateModel
{
    public int countWin;
    public int countLose;

    /// <summary>Wins in a row, as the server last said.</summary>
    public int winStreak;

    public int CountWin
    {
        get => countWin;
        set => countWin = value;
    }

    public int CountLose
    {
        get => countLose;
        set => countLose = value;
    }

    public float PercentWin() => countWin + countLose == 0 ? 0 : (float)countWin / (countWin + countLose) * 100;
}
