using System.Collections.Concurrent;

/// <summary>
/// Stands between the connections and the screens, from the first login scene to the end of the run. It hands out received
/// packets on the main thread, changes scenes, shows the loading spinner and deals with lost connections.
/// </summary>
public sealed partial class NetController : Component
{
    readonly ConcurrentQueue<PackageData> lstData = new();

    static Game Game => Game.GetInstance();

    static UserModel User => UserModel.getInstance();

    /// <summary>
    /// Queues a packet, from any thread. A screen that has just started a scene change can so have the next scene hear it too.
    /// </summary>
    public void addPackage(int serviceId, byte[]? data) => lstData.Enqueue(new PackageData(serviceId, data));

    /// <summary>Runs <paramref name="work"/> on the main thread, after the packets that are queued now.</summary>
    public void AfterQueuedPackets(Action work) => lstData.Enqueue(new PackageData(0, null) { Work = work });

    /// <summary>Hands a packet to every listener.</summary>
    public void backToScene(int serviceId, byte[]? data)
    {
        if (serviceId == NetConstants.WEAPON_STATUS)
            Port.UI.WeaponUi.Info(data);

        Game.TellListeners(listener => listener.ProcessKEvent(serviceId, data));
    }

    protected override void OnCreate() => Node.KeepAcrossScenes();

    protected override void OnStart() => Game.mNetController = this;

    protected override void OnFrame()
    {
        if (User.mBattle != null)
            processConnectInBattle();
        else
            processConnectOutBattle();

        Drain();
        WatchSpinner();
    }

    // A refused connect can answer within this loop, so a silent reconnect ends it: the retries must not all fall in one frame.
    void Drain()
    {
        while (!changeScene && lastReconnectFrame != Time.Frame && lstData.TryDequeue(out var packet))
        {
            try
            {
                Handle(packet);
            }
            catch (Exception error)
            {
                Log.Error($"Service {packet.serviceId} could not be handled: {error}");
            }
        }
    }

    void Handle(PackageData packet)
    {
        if (packet.Work != null)
        {
            packet.Work();
            return;
        }

        hiddenLoading();
        if (packet.serviceId == NetConstants.LIST_ACTION)
            K2Socket1.parse<ListAction>(packet.data).aAction.ForEach(action => processPackage(action.service, action.data));
        else
            processPackage(packet.serviceId, packet.data);
    }
}
