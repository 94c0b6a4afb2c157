/*
 * Runs the battle from the table that PortNet already holds until the return to the lobby. OnStart
 * builds the map and units, subscribes to the connection and reports ready; OnReady then brings
 * the own unit id, without which no keys are read. Each frame reads keys, moves the views and
 * refreshes the HUD. OnEnd stops the keys and HUD and schedules BackToLobby.
 */
using Port.UI;

namespace Port.Battle;

/// <summary>
/// Plays a battle from the WebSocket room connection inside the battle scene. Only <see cref="PortBoot.OnScene"/> attaches it,
/// so it is off the game's running road.
/// </summary>
public sealed partial class PortBattle : Component
{
    const float MatchTime = 180;
    const float EndSeconds = 3;
    const float SmoothingRate = 0.1f;
    const string LobbyScene = "GameSelectScene";

    Camera? cam;
    int myId = -1;
    float startedAt = -1;
    float serverTime;
    float smoothDelta;
    bool ended;

    protected override void OnCreate() => walk = Walk;

    protected override void OnStart()
    {
        var net = PortNet.Ensure();
        cam = Camera.Main;
        if (net.BattleInit is not { } table)
        {
            Scenes.Load(LobbyScene);
            return;
        }

        HideUnusedHud();
        BuildMap(net.BattleMapId);
        table.aUnitAdd.ForEach(SpawnFromInit);
        net.OnK3 += OnFrame;
        net.OnReady += OnReady;
        net.OnBattleEnd += OnEnd;
        // Sent last, so that the map, the units and the handlers are in place before the answer
        // comes.
        net.SendReady();
    }

    protected override void OnFrame()
    {
        var playing = myId >= 0 && !ended;
        if (playing)
            ReadKeys();
        // Runs outside the playing test, so views go on gliding before the ready answer and after
        // the end.
        Animate();
        if (playing)
            Hud();
    }

    protected override void OnDestroy()
    {
        if (PortNet.I is not { } net)
            return;

        net.OnK3 -= OnFrame;
        net.OnReady -= OnReady;
        net.OnBattleEnd -= OnEnd;
    }

    static void HideUnusedHud()
    {
        PortUi.SetText("Canvas/TextCount", "");
        PortUi.Show("Canvas/Alert", false);
    }

    static void BackToLobby()
    {
        var net = PortNet.Ensure();
        net.CloseRoom();
        net.ConnectLobby();
        Scenes.Load(LobbyScene);
    }

    void OnReady(int unitId) => (myId, startedAt) = (unitId, Time.RealNow);

    void OnEnd(int opcode, byte[]? payload)
    {
        // Just the first end counts: a lost connection after the result neither changes the
        // message nor schedules a second return.
        if (ended)
            return;

        ended = true;
        PortToast.Show(opcode < 0 ? "Mất kết nối trận đấu" : "Kết thúc trận", EndSeconds);
        After(EndSeconds, BackToLobby);
    }

    void Hud()
    {
        // Counts down and stops at zero: a serverTime of 42.5 leaves 137 seconds, shown as 2:17.
        var seconds = (int)MathF.Max(0, MatchTime - serverTime);
        // Zero marks the first frame, which is taken as it is; later ones shift the average by a
        // tenth of the difference.
        smoothDelta = smoothDelta == 0 ? Time.Delta : Maths.Lerp(smoothDelta, Time.Delta, SmoothingRate);
        PortUi.SetText("Canvas/PanelTime/Time", $"{seconds / 60}:{seconds % 60:00}");
        PortUi.SetText("Canvas/PanelTime/Ping", $"Ping: {Maths.Round(PortNet.Ensure().PingMs)}ms");
        PortUi.SetText("Canvas/PanelTime/Fps", $"FPS: {Maths.Round(1 / MathF.Max(smoothDelta, 0.001f))}");
    }
}
