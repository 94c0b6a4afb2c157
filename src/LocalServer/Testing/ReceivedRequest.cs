namespace Zelk.LocalServer;

/// <summary>One action that reached the server. The player is 0 when its session was unknown.</summary>
public sealed record ReceivedRequest(Line Line, long PlayerId, int Service, byte[]? Data)
{
    public IReadOnlyList<long> Numbers => Proto.Parse<CommonVector>(Data).aNumber;

    public IReadOnlyList<string> Texts => Proto.Parse<CommonVector>(Data).aString;
}
