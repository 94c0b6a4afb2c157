namespace Zelk.LocalServer;

/// <summary>The server could not start because another program holds one of its ports.</summary>
public sealed class PortInUseException(int port, Exception cause)
    : IOException($"The local server needs port {port} on {Ports.Host}, but another program is using it.", cause)
{
    public int Port { get; } = port;
}
