/// <summary>The offer of a helper for the boss adventure.</summary>
public class UserSupportBoss
{
    public int supportStatus;
    public int feeBuySupport;
    public int feeSkipTimeSupport;
    public TimeStruct timeRefresh = 0;
}
