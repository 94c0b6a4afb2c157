namespace Zelk.LocalServer;

/// <summary>Which of a client's two connections something travels on.</summary>
public enum Line
{
    Lobby,
    Battle,
}
