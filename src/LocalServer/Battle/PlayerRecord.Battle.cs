namespace Zelk.LocalServer;

public sealed partial class PlayerRecord
{
    /// <summary>What battles have earned and the player has not collected yet.</summary>
    public List<Reward> BattleRewards { get; set; } = [];
}
