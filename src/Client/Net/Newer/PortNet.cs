using Port.Net;

namespace Port;

/// <summary>
/// The newer network client: it logs in over HTTP, holds a lobby and a room WebSocket, and reports to its screens through events
/// on the main thread. It never reconnects by itself. The game's running road uses the classic client instead.
/// </summary>
public sealed partial class PortNet : Component
{
    public const string BattleScene = "GameScene";
    public const string Version = NetConstants.version;
    public const string ClientOs = "WEB";

    const string DeviceName = "Web";

    FramedSocket? lobby;

    /// <summary>Raised for every lobby message, after its own handling.</summary>
    public event Action<int, byte[]?>? OnMessage;

    /// <summary>Raised when <see cref="User"/> or <see cref="Moneys"/> has changed.</summary>
    public event Action? Changed;

    public event Action<string>? OnToast;

    /// <summary>Raised when the lobby socket is found closed, also after a failed connect.</summary>
    public event Action? Disconnected;

    public static PortNet? I { get; private set; }

    public string LoginBase { get; private set; } = "";

    public string WsBase { get; private set; } = "";

    public ProtoUser? User { get; private set; }

    /// <summary>The values of the last money sync, gold and gems first.</summary>
    public long[] Moneys { get; } = new long[5];

    public bool LobbyOpen => lobby is { IsOpen: true };

    public static PortNet Ensure()
    {
        if (I != null)
            return I;

        I = new Node("PortNet").Add<PortNet>();
        I.Node.KeepAcrossScenes();
        I.FindServers();
        return I;
    }

    public void FindServers()
    {
        LoginBase = WebConfig.LoginBase.TrimEnd('/');
        WsBase = WebConfig.Secure ? $"wss://{WebConfig.Host}/ws" : $"ws://{WebConfig.Host}:{WebConfig.WebSocketPort}";
        Log.Info($"[port] login {LoginBase}, ws {WsBase}");
    }

    public void ConnectLobby()
    {
        lobby?.Dispose();
        User = null;
        lobby = new FramedSocket(WsBase + "/lobby");
    }

    public void Send(int opcode, IProtoMessage? message = null) =>
        lobby?.Send(K2.Frame(SessionId, opcode, message == null ? null : Proto.ToBytes(message)));

    protected override void OnFrame()
    {
        StepRoom();
        StepLobby();
    }

    void StepLobby()
    {
        if (lobby?.JustOpened() == true)
            SendSessionLogin();

        while (lobby?.Next() is var (magic, body))
        {
            if (magic == K2.MagicK2)
                K2.Messages(body).ForEach(DispatchLobby);
        }

        if (lobby is not { IsOver: true })
            return;

        lobby.Dispose();
        lobby = null;
        Disconnected?.Invoke();
    }

    void SendSessionLogin() => Send(NetConstants.LOGIN_SESSION, new CommonVector
    {
        aNumber = { 0, 1 },
        aString = { SessionId ?? "", Username ?? "", Version, ClientOs, NetConstants.CP_CODE, DeviceName, Udid(), "" },
    });

    void DispatchLobby(K2Message message)
    {
        try
        {
            HandleLobby(message.Opcode, message.Payload);
        }
        catch (Exception error)
        {
            Log.Warning($"[port] opcode {message.Opcode}: {error.Message}");
        }

        OnMessage?.Invoke(message.Opcode, message.Payload);
    }

    void HandleLobby(int opcode, byte[]? payload)
    {
        switch (opcode)
        {
            case NetConstants.TOAST_MSG when Proto.Parse<CommonVector>(payload).aString is [var text, ..]:
                OnToast?.Invoke(text);
                break;
            case NetConstants.SERVER_BATTLE_INFO when Proto.Parse<CommonVector>(payload).aString is [_, _, var teamKey, ..]:
                JoinRoom(teamKey);
                break;
            case NetConstants.LOGIN_SESSION:
                User = Proto.Parse<ProtoLoginResponse>(payload).user ?? new ProtoUser();
                Changed?.Invoke();
                break;
            case NetConstants.SYNC_MONEYS:
                var amounts = Proto.Parse<CommonVector>(payload).aNumber;
                amounts.CopyTo(0, Moneys, 0, Math.Min(amounts.Count, Moneys.Length));
                Changed?.Invoke();
                break;
        }
    }
}
