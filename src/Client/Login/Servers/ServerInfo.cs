/// <summary>The game server that the player chose, kept for the whole run.</summary>
public static class ServerInfo
{
    public static string mHost = "";
    public static int mPort;
    public static int serverId = -1;
}
