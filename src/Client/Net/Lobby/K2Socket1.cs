using Port.Net;
using Zelk.Protocol;
using static NetConstants;

/// <summary>
/// The client of the lobby server, with one method for each request. A request returns at once; its reply reaches every
/// listening screen later, under the same service id.
/// </summary>
public partial class K2Socket1 : K2SocketHandler
{
    public const int HEADER_SIZE = K2.HeaderSize;

    /// <summary>The current transport, replaced on every connect.</summary>
    public RawSocket? mSocket;

    protected readonly byte[] inputBytes = new byte[InputPacket.ShortSize];
    protected readonly byte[] inputBytes2 = new byte[InputPacket.LongSize];

    readonly byte[] header = new byte[HEADER_SIZE];
    readonly byte[] inputData = new byte[HEADER_SIZE + InputPacket.ShortSize];
    readonly byte[] inputData2 = new byte[HEADER_SIZE + InputPacket.LongSize];
    bool hungUp;

    public override bool IsNeeded => !hungUp && !blockSend();

    /// <summary>Whether a frame sent now would go out: the client is connected, or about to be.</summary>
    public bool CanSend => mSocket is { IsConnecting: true } || IsSocketConnected();

    static NetController? Controller => Game.GetInstance().mNetController;

    public static byte[] Combine(byte[] first, byte[] second) => [.. first, .. second];

    /// <summary>Starts connecting. The outcome arrives as a connect-status event; what is sent meanwhile waits for it.</summary>
    public void Connect(string host, int port)
    {
        var user = UserModel.getInstance();
        mSocket?.Close();
        mHandler.FollowBattle(user.mBattle);
        hungUp = false;
        mSocket = new UniversalSocket(this) { id = user.idSocket++ };
        mSocket.Connect(host, port);
    }

    public void DisconnectSocket()
    {
        Log.Info("goi close disconnect Socket");
        hungUp = true;
        mSocket?.Close();
        mConnected = false;
    }

    public bool IsSocketConnected() => mSocket != null && mConnected;

    /// <summary>The lobby client sends nothing during a battle.</summary>
    public virtual bool blockSend() => UserModel.getInstance().mBattle != null;

    /// <summary>Whether a request goes without the spinner.</summary>
    public bool blockLoading(int serviceId) =>
        serviceId is CHAT_ICON or CLIENT_INPUT or CHAT_TEXT or READ_MSG or HOME_CHAT_HISTORY or GAME_PING or PING_IDLE;

    /// <summary>Whether a request shows the spinner at once, and not after a delay.</summary>
    public bool showLoadingNow(int serviceId) => serviceId is MATCH_SEARCH or LOGIN_SESSION or SPIN_STATUS or CHEST_STATUS;

    public void sendPingIdle() => SendProto(PING_IDLE);

    public void genUDID() => SendProto(GEN_UDID);

    public void SendProto(int serviceId, IProtoMessage? proto = null) => SendProto([serviceId], [proto]);

    /// <summary>Sends one request that holds a call for each service id, with the body at the same index.</summary>
    public void SendProto(int[] serviceId, IProtoMessage?[] proto)
    {
        var user = UserModel.getInstance();
        var request = new RequestData { session = user.mSave.sessionID };
        foreach (var (service, body) in serviceId.Zip(proto))
        {
            StartSpinner(service);
            request.actions.Add(new() { service = service, data = body == null ? null : Proto.ToBytes(body) });
        }

        var logged = serviceId.Where(service => user.debug && service != CLIENT_INPUT).Select(service => service + " ");
        Log.Info($"================== SENT PACKAGE: {string.Concat(logged)}================= ");
        SendPacket(new K2Packet(Proto.ToBytes(request)));
    }

    public void SendPacket(K2Packet packet)
    {
        if (blockSend())
            return;

        if (!CanSend)
        {
            Log.Info("------------------------------Socket not connected");
            Controller?.showDisconected();
            return;
        }

        // An input is worthless once it has waited for a connect, and would arrive before the join.
        if (packet.serviceId == CLIENT_INPUT && !mConnected)
            return;

        try
        {
            mSocket!.Send(Frame(packet));
        }
        catch (IOException error)
        {
            Log.Warning("-------- Error when send data: " + error.Message);
            Log.Warning("-------- " + error.StackTrace);
            mConnected = false;
        }
    }

    public byte[] parseBodyData(K2Packet packet) => Combine(HeaderOf(packet), packet.body ?? []);

    public byte[] CombineInputData(byte[] first, byte[] second) => Fill(inputData, first, second);

    public byte[] CombineInputData2(byte[] first, byte[] second) => Fill(inputData2, first, second);

    public void SuperLog(string tag, string msg)
    {
        var rule = new string('=', 61);
        foreach (var line in new[] { rule, rule, $"{tag}-------- ERROR SOCKET: {msg}", rule, rule })
            Log.Warning(line);
    }

    /// <summary>Sends a request whose body is the generic vector.</summary>
    protected void Send(int serviceId, IEnumerable<long> numbers, IEnumerable<string>? texts = null) =>
        SendProto(serviceId, Vector(numbers, texts ?? []));

    static CommonVector Vector(IEnumerable<long> numbers, IEnumerable<string> texts)
    {
        var vector = new CommonVector();
        vector.aNumber.AddRange(numbers);
        vector.aString.AddRange(texts);
        return vector;
    }

    static byte[] Fill(byte[] frame, byte[] first, byte[] second)
    {
        first.CopyTo(frame, 0);
        second.CopyTo(frame, first.Length);
        return frame;
    }

    void SendBoth(int first, int second, long[] numbers) => SendProto([first, second], [Vector(numbers, []), Vector(numbers, [])]);

    void SendSearch(int serviceId, string? name, long id) =>
        Send(serviceId, id == -1 ? [] : [id], string.IsNullOrEmpty(name) ? [] : [name]);

    void StartSpinner(int serviceId)
    {
        if (blockLoading(serviceId) || Controller is not { } controller)
            return;

        controller.Awaited = $"to service {serviceId}";
        if (showLoadingNow(serviceId))
            controller.showLoadingNow();
        else
            controller.showLoading();
    }

    byte[] Frame(K2Packet packet) => packet switch
    {
        { serviceId: CLIENT_INPUT, body.Length: InputPacket.ShortSize } => CombineInputData(HeaderOf(packet), packet.body),
        { serviceId: CLIENT_INPUT, body.Length: InputPacket.LongSize } => CombineInputData2(HeaderOf(packet), packet.body),
        _ => parseBodyData(packet),
    };

    byte[] HeaderOf(K2Packet packet)
    {
        K2.WriteHeader(header, 'K' << 8 | packet.header, packet.body?.Length ?? 0);
        return header;
    }
}
