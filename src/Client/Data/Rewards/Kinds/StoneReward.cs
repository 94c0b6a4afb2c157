/// <summary>Saucer stones.</summary>
public class StoneReward() : StackReward(STONE)
{
    private protected override void Read(RewardValues values)
    {
        Log.Info("Stone");
        base.Read(values);
        // Logged after base.Read, because number is 0 until then.
        Log.Info($"Stone {number}");
    }
}
