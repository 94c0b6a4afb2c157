/// <summary>The player's level and experience.</summary>
public class UserLevelModel
{
    public int currLevel = 1;
    public long expCurr;

    /// <summary>The double-experience charges left.</summary>
    public int numberX2Exp;

    public int NumberX2Exp
    {
        get => numberX2Exp;
        set => numberX2Exp = value;
    }

    /// <summary>Stores the level, and celebrates a rise. One from level 1 is passed over: that is also how a login looks.</summary>
    public void SetLevel(int level)
    {
        if (level > currLevel && currLevel != 1)
            Util.levelUp();

        currLevel = Math.Max(1, level);
    }

    public int getLevel() => currLevel;

    public void SetExp(long exp) => expCurr = exp;

    public long getExp() => expCurr;
}
