using System.Collections.Concurrent;

/// <summary>
/// Takes what one client's transport receives, on its socket thread. Service calls are queued for the main thread; battle states
/// go straight to the battle scene's own queue, or are held until there is a scene.
/// </summary>
public sealed class InputHandler(K2SocketHandler client)
{
    readonly ConcurrentQueue<PackageData> lstData = new();
    volatile BattleModel? battle;

    static NetController Controller => Game.GetInstance().mNetController;

    /// <summary>Names the battle that the next connection's states belong to. Those held for another battle are dropped.</summary>
    public void FollowBattle(BattleModel? record)
    {
        if (record != battle)
            lstData.Clear();
        battle = record;
    }

    public void ProcessPacket(string strMagic, K2Packet packet)
    {
        try
        {
            if (strMagic == BoomConfig.MAGIC_IN_GAME)
                TakeBattleState(packet.body);
            else
                QueueCalls(packet.body);
        }
        catch (Exception error)
        {
            Log.Error($"------ Error process packet: {error.Message}\\n{error.StackTrace}");
        }
    }

    public void processConnectStatus(bool status) =>
        Game.GetInstance().ProcessKEvent(status ? NetConstants.CONNECT_SOCKET_SUCCESS : NetConstants.CONNECT_SOCKET_FAIL, null);

    /// <summary>A failed connect that is not worth silent retries, each of which would wait as long again.</summary>
    public void processConnectTimeOut()
    {
        Controller.AfterQueuedPackets(Controller.GiveUpSilentReconnects);
        processConnectStatus(false);
    }

    /// <summary>The peer ended the connection. Whether that matters shows only after the packets that came before.</summary>
    public void processDisConnectRead() => Controller.AfterQueuedPackets(() =>
    {
        if (client.IsNeeded)
            Controller.showDisconected();
    });

    public KEvent GetKEventFromData(int serviceId, byte[]? data) => new(GetEventIdFromServiceId(serviceId));

    public int GetEventIdFromServiceId(int serviceId)
    {
        Log.Info("============== Un mapping event of service id:" + serviceId);
        return -1;
    }

    public Type? GetTypeOfProtoFromServiceId(int serviceId) => null;

    static void QueueCalls(byte[]? body)
    {
        foreach (var action in K2Socket1.parse<ResponseData>(body).actions)
        {
            Log.Info($"================== RECEIVED PACKAGE:{action.service} =================");
            Game.GetInstance().ProcessKEvent(action.service, action.data);
        }
    }

    void TakeBattleState(byte[]? body)
    {
        VxNetOffset.updateOffset();
        var record = battle ?? throw new InvalidOperationException("A battle state arrived outside a battle.");

        lstData.Enqueue(new PackageData(NetConstants.TABLE_STATE, body));
        while (record.mGame is { } scene && lstData.TryDequeue(out var state))
            scene.ProcessKEvent(state.serviceId, state.data);
    }
}
