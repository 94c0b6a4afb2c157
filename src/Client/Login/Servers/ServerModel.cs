/// <summary>One game server of the login answer.</summary>
public sealed class ServerModel
{
    public int id;
    public string serverName = "";
    public string ip = "";
    public int port;
    public bool newServer;

    /// <summary>The player has played there lately.</summary>
    public bool playing;

    public bool recommend;

    /// <summary>To be chosen at once.</summary>
    public bool selected;

    /// <summary>Null when the entry's address lacks a host or a port.</summary>
    public static ServerModel? Read(JsonTree entry)
    {
        if (entry["address"].Text.Split(':', StringSplitOptions.RemoveEmptyEntries) is not [var host, var digits, ..]
            || !ushort.TryParse(digits, out var port))
        {
            return null;
        }

        return new ServerModel
        {
            id = entry["id"].Int,
            serverName = entry["name"].Text,
            ip = host,
            port = port,
            newServer = entry["new"].Bool,
            playing = entry["recentLogin"].Bool,
            recommend = entry["recommend"].Bool,
            selected = entry["selected"].Bool,
        };
    }
}
