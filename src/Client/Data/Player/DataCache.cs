/// <summary>Remembers when a reply last arrived, and for some its bytes, so that a screen need not ask again at once.</summary>
public class DataCache
{
    /// <summary>The key of the player's match history.</summary>
    public const int HISTORY_INFOR = 0;

    public DateTime lastTime;

    /// <summary>The lifetime in seconds.</summary>
    public int expTime = 60;

    public byte[]? data;

    public virtual bool expiredTimeCache() => Timer.calculatingTimePass(lastTime.Ticks) > expTime;
}
