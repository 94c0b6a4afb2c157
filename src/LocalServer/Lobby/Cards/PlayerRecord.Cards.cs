namespace Zelk.LocalServer;

public sealed partial class PlayerRecord
{
    /// <summary>The mythic cards in the card mode's two slots: from the start, and from 1:30. 0 is an empty slot.</summary>
    public long[] CardSlots { get; set; } = [0, 0];
}
