/// <summary>One hunting gate: the monsters' level, the gold that it pays, the level that it needs, and the wait.</summary>
public class GateHuntingModel
{
    public long level;
    public long goldReward;
    public int levelRequired;
    public int countDown;
    public int fee;
}
