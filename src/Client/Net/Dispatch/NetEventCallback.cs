/// <summary>Holds a receiver of packets that is no screen.</summary>
public sealed class NetEventCallback
{
    public Action<int, byte[]?>? netEventCallback;
}
