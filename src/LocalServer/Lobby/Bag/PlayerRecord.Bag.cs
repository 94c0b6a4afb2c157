namespace Zelk.LocalServer;

public sealed partial class PlayerRecord
{
    /// <summary>Battles left whose experience is doubled.</summary>
    public int DoubleExpCharges { get; set; }
}
