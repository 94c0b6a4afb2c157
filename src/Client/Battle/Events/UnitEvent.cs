/// <summary>Something that a battle-state frame reported, queued until the frame's event pass.</summary>
public abstract class UnitEvent
{
    /// <summary>The server's time of its frame.</summary>
    public float timeEvent;
}
