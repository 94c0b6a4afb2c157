namespace Zelk.LocalServer;

public sealed partial class PlayerRecord
{
    /// <summary>The last finished battles, oldest first, each the encoded result that ended it.</summary>
    public List<byte[]> BattleLog { get; set; } = [];
}
