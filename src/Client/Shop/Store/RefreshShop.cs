/// <summary>A shop's automatic refresh: the seconds left as counted down since the server sent them, and the gems a forced one costs.</summary>
public sealed class RefreshShop(long remain, long fee)
{
    public const long None = -1;

    public long remain = remain;
    public long fee = fee;
    public TimeStruct timeRefresh = remain;
}
