/// <summary>A received packet, or a connect-status event, waiting for its turn.</summary>
public sealed record PackageData(int serviceId, byte[]? data)
{
    /// <summary>Run in place of the packet's handling, for news of a connection that must not overtake its packets.</summary>
    public Action? Work { get; init; }
}
