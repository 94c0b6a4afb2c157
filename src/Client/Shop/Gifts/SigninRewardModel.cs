/// <summary>One day of the sign-in calendar.</summary>
public class SigninRewardModel
{
    public const int STT_CLAIM_FUTURE = 0;
    public const int STT_CLAIM_PASS = 1;
    public const int STT_CLAIM_TODAY = 2;

    public int days;
    public int status;

    /// <summary>Whether the day pays double from the VIP level in vipX2 on.</summary>
    public bool hasX2;

    public int vipX2;
    public RewardModel award = new();
}
