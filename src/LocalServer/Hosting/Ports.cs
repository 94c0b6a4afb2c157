namespace Zelk.LocalServer;

/// <summary>The ports that the client expects, and that the server announces even when it listens on free ones.</summary>
public static class Ports
{
    public const string Host = "127.0.0.1";

    public const int Gate = 6662;
    public const int Lobby = 6664;
    public const int Battle = 6665;
    public const int WebSocket = 6670;
    public const int AccountApi = 8089;

    /// <summary>A port on which nothing listens.</summary>
    public const int Closed = 1;
}
