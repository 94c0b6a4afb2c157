/*
 * Runs one battle over a room socket of its own, apart from the lobby's. The lobby's battle info
 * leads to JoinRoom, which only opens the socket; StepRoom, run each frame, then sends the join,
 * pings, and hands out what has arrived. Map data loads the battle scene, and K3 states go
 * undelayed to OnK3.
 */
using Port.Net;

namespace Port;

public sealed partial class PortNet
{
    const float PingInterval = 2;
    const int AdventureMode = 1;

    FramedSocket? room;
    /// <summary>
    /// Kept from JoinRoom until the socket opens, when the join request needs it.
    /// </summary>
    string roomToken = "";
    float nextPing;
    float pingSentAt;

    public event Action<K3Frame>? OnK3;

    /// <summary>Raised with the player's own unit id.</summary>
    public event Action<int>? OnReady;

    /// <summary>Raised with the end's opcode and payload, or with (-1, null) when the room socket closed by itself.</summary>
    public event Action<int, byte[]?>? OnBattleEnd;

    public ProtoInitTable? BattleInit { get; private set; }

    public int BattleMapId { get; private set; }

    public int MyUnitId { get; private set; } = -1;

    public float PingMs { get; private set; }

    /// <summary>
    /// True from JoinRoom on, so before the map data is there, and until CloseRoom; an end message
    /// alone does not clear it.
    /// </summary>
    public bool InBattle => room != null;

    public void StartAdventure(int mapId)
    {
        // Provisional: the map id in MAP_DATA replaces it.
        BattleMapId = mapId;
        Send(NetConstants.MATCH_SEARCH, new CommonVector { aNumber = { mapId, AdventureMode } });
    }

    public void SendRoom(int opcode, byte[]? payload = null) => room?.Send(K2.Frame(SessionId, opcode, payload));

    public void SendReady() => SendRoom(NetConstants.PLAYER_READY);

    public void LeaveBattle() => SendRoom(NetConstants.TABLE_LEAVE);

    public void SendInput(int seq, int timeMs, byte[] keys) => room?.Send(K2.Wrap(K2.MagicK3, K3.Input(seq, timeMs, keys)));

    /// <summary>Leaves the room socket without raising an event.</summary>
    public void CloseRoom()
    {
        room?.Dispose();
        room = null;
    }

    void JoinRoom(string teamKey)
    {
        // Disposing of the old room first means that its closing raises no end event in the new
        // battle.
        CloseRoom();
        roomToken = teamKey;
        room = new FramedSocket(WsBase + "/room");
        BattleInit = null;
        MyUnitId = -1;
        Log.Info("[port] battle: joining room");
    }

    void StepRoom()
    {
        if (room?.JustOpened() == true)
        {
            var join = new CommonVector { aString = { SessionId ?? "", Username ?? "", roomToken } };
            SendRoom(NetConstants.JOIN_BATTLE, Proto.ToBytes(join));
        }

        if (room is { IsGreeted: true })
            PingWhenDue();

        // Reads the field anew for each frame, so a listener that calls CloseRoom ends the loop.
        while (room?.Next() is var (magic, body))
        {
            if (magic == K2.MagicK2)
                K2.Messages(body).ForEach(DispatchRoom);
            else if (TryDecode(body) is { } state)
                OnK3?.Invoke(state);
        }

        // Over only once all received frames are taken, so a final end message is heard before the
        // -1.
        if (room is not { IsOver: true })
            return;

        // Closed before the event, so that a listener finds InBattle false.
        CloseRoom();
        OnBattleEnd?.Invoke(-1, null);
    }

    void PingWhenDue()
    {
        if (Time.RealNow < nextPing)
            return;

        pingSentAt = Time.RealNow;
        nextPing = pingSentAt + PingInterval;
        SendRoom(NetConstants.GAME_PING);
    }

    static K3Frame? TryDecode(byte[] body)
    {
        try
        {
            return K3.Decode(body);
        }
        catch (Exception error) when (error is FormatException or IndexOutOfRangeException)
        {
            // An unreadable state is dropped alone; the frames after it are still read.
            Log.Warning("[port] K3: " + error.Message);
            return null;
        }
    }

    void DispatchRoom(K2Message message)
    {
        switch (message.Opcode)
        {
            case NetConstants.TABLE_END_GAME or NetConstants.TABLE_LEAVE1:
                OnBattleEnd?.Invoke(message.Opcode, message.Payload);
                break;
            case NetConstants.MAP_DATA:
                // Stored before the scene loads, so that the scene can read it.
                BattleInit = Proto.Parse<ProtoInitTable>(message.Payload);
                BattleMapId = BattleInit.mapId;
                Log.Info($"[port] battle: MAP_DATA map {BattleMapId}, {BattleInit.aUnitAdd.Count} units");
                Scenes.Load(BattleScene);
                break;
            case NetConstants.PLAYER_READY:
                ReadOwnUnit(message.Payload ?? []);
                OnReady?.Invoke(MyUnitId);
                break;
            case NetConstants.GAME_PING:
                // Measured from the latest ping: sent at 10.00 s and answered at 10.08 s gives 80.
                PingMs = (Time.RealNow - pingSentAt) * 1000;
                break;
        }
    }

    void ReadOwnUnit(byte[] payload)
    {
        var reader = new ProtoReader(payload, 0, payload.Length);
        while (reader.Next())
        {
            // The bytes 08 05 are field 1 as a varint, giving unit 5. Without that field the id
            // stays as it was, -1 after JoinRoom.
            if (reader is { Field: 1, WireType: Wire.Varint })
                MyUnitId = (int)reader.Varint();
            else
                reader.Skip();
        }
    }
}
